namespace Vantor.Tests;

/// <summary>Something that a playthrough found on the screen.</summary>
public sealed class Shown(Playthrough game, SceneObject target)
{
    public SceneObject Object => target;

    /// <summary>The first text on it or under it.</summary>
    public string Text => target.GetInChildren<IText>()?.Text ?? "";

    /// <summary>Whether it is part of a control that can be used.</summary>
    public bool IsUsable => target.GetInParent<Control>()?.IsUsable ?? false;

    public void Click() => game.Click(target);

    public void Hover() => game.Hover(target);

    public void DragTo(Shown other, float holdSeconds = 0) => game.Drag(target, other.Object, holdSeconds);
}
