namespace Vantor.Content;

/// <summary>Outlines a roster card while its employee is the selected one.</summary>
public sealed class SelectionRing : Component
{
    public Graphic? Ring;

    protected override void LateUpdate() =>
        Ring?.Object.SetActive(Get<员工组件>() is { 员工信息: { } employee, 父脚本: { } roster } && roster.当前选择的员工 == employee);
}
