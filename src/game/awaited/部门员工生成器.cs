/*
 * Answers both employee lookups with null, so callers must cope without an element; 员工元素 groups
 * employee data, mover and target.
 */
namespace Vantor.Game;

public sealed class 部门员工生成器 : Component
{
    public 员工元素? 获取员工元素ByID(string? 员工ID) => null;

    public 员工元素? 获取员工元素(string? 员工名称) => null;

    public sealed class 员工元素
    {
        public zept员工2d移动? 员工移动脚本;
        public SceneObject? 要到达的目标;
        public bool 是否前往目标;

        public void 设置目标(SceneObject? target, bool go) { }

        public 员工信息? 员工数据;
    }
}
