namespace Vantor.Content;

/// <summary>Shows the button that opens a panel only while the panel is closed, so that it never offers to open what is open.</summary>
public sealed class OpenerWhileClosed : Component
{
    public SceneObject? Panel;
    public SceneObject? Opener;

    protected override void LateUpdate() => Opener?.SetActive(Panel is { IsActive: false });
}
