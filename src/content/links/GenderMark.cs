namespace Vantor.Content;

/// <summary>Outlines the gender button that matches the supervisor's choice, so that the form shows what was picked.</summary>
public sealed class GenderMark : Component
{
    public 主管身份? Profile;
    public string Gender = "";
    public SceneObject? Ring;

    protected override void LateUpdate() => Ring?.SetActive(Profile?.主管性别 == Gender);
}
