namespace Vantor.Game;

/// <summary>Four stats that a scene can note on a figure. No rule reads them.</summary>
public sealed class 员工当前属性 : Component
{
    public 属性 勇气 = new();
    public 属性 谨慎 = new();
    public 属性 自律 = new();
    public 属性 正义 = new();

    /// <summary>A stat's level and value.</summary>
    public sealed class 属性
    {
        public string 等级 = "1级";
        public int 数值 = 20;
    }
}
