namespace Vantor.Game;

/// <summary>Ties a card to its employee, so that a click on it can select them.</summary>
public sealed class 员工组件 : Component
{
    public 员工信息? 员工信息;

    /// <summary>The roster panel. Slot cards leave it empty, and cannot be selected.</summary>
    public 员工生成脚本? 父脚本;

    public void 触发选择()
    {
        if (父脚本.IsAlive() && 员工信息 is not null)
            父脚本.切换员工选择状态(员工信息);
    }
}
