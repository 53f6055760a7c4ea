namespace Vantor.Content;

/// <summary>Outlines a department's button in the management panel while its detail is open.</summary>
public sealed class OpenDepartmentRing : Component
{
    public 部门管理系统? Panel;
    public 部门管理系统.部门类型 Department;
    public Graphic? Ring;

    protected override void LateUpdate() =>
        Ring?.Object.SetActive(Panel is { 部门界面.IsActive: true, 当前选中部门: { } open } && open.部门类型 == Department);
}
