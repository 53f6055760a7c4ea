namespace Vantor.Content;

/// <summary>Shows an object while an employee is selected in the facility.</summary>
public sealed class ShownWhileSelected : Component
{
    public SceneObject? Target;

    protected override void Update() => Target?.SetActive(zept员工2d移动.获取当前选中的员工().IsAlive());
}
