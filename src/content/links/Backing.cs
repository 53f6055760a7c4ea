namespace Vantor.Content;

/// <summary>Shows the dimming around a window for as long as the game keeps the window itself switched on.</summary>
public sealed class Backing : Component
{
    public SceneObject? Window;
    public SceneObject? Behind;

    protected override void LateUpdate() => Behind?.SetActive(Window is { IsActive: true });
}
