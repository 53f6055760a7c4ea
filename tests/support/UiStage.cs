namespace Vantor.Tests;

/// <summary>A stage with an overlay canvas whose units are screen pixels.</summary>
public abstract class UiStage : Stage
{
    protected UiStage() => Overlay = Add(new Canvas()).Object;

    protected SceneObject Overlay { get; }

    /// <summary>An image whose bottom left corner is counted from its parent's.</summary>
    protected static SceneObject Box(SceneObject parent, string name, float x = 0, float y = 0, float width = 100, float height = 100)
    {
        var box = new SceneObject(name, parent);
        box.EnsureRect().Set(default, default, default, new(x, y), new(width, height));
        box.Add<Image>();
        return box;
    }
}
