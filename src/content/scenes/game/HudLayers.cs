namespace Vantor.Content;

/// <summary>The full-screen layers of the main scene, back to front.</summary>
public sealed class HudLayers(SceneObject canvas)
{
    /// <summary>The top bar, the tools and whatever else stays up while the facility runs.</summary>
    public SceneObject Bar { get; } = canvas.Group("顶栏层").Fill();

    /// <summary>Panels that the player opens over the facility.</summary>
    public SceneObject Panels { get; } = canvas.Group("面板层").Fill();

    /// <summary>What must not be missed, such as an escape.</summary>
    public SceneObject Alerts { get; } = canvas.Group("警报层").Fill();

    public SceneObject Staffing { get; } = canvas.Group("人事层").Fill();
    public SceneObject Choice { get; } = canvas.Group("选择层").Fill();

    /// <summary>Windows that block everything else.</summary>
    public SceneObject Dialogs { get; } = canvas.Group("对话层").Fill();
}
