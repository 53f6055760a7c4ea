namespace Vantor.Game;

public sealed class 部门员工生成器 : Component
{
    public 员工元素? 获取员工元素ByID(string? 员工ID) => null;

    public sealed class 员工元素
    {
        public 员工信息? 员工数据;
    }
}
