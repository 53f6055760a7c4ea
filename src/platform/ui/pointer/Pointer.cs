namespace Vantor.Platform;

/// <summary>How the pointer stands to the user interface.</summary>
public static class Pointer
{
    private static PointerDispatcher Dispatcher => Runtime.Current.Pointer;

    /// <summary>The object of the control that was pressed last; null after a press anywhere else.</summary>
    public static SceneObject? Selected
    {
        get => Dispatcher.Selected.OrNull();
        set => Dispatcher.Selected = value;
    }

    /// <summary>The object of the topmost graphic under the pointer.</summary>
    public static SceneObject? Hovered => Dispatcher.Hovered.OrNull();

    public static bool IsOverUi => Dispatcher.Hovered is not null;

    /// <summary>Whether the pointer is on that object or on one under it.</summary>
    public static bool IsOver(SceneObject target) => Hovered?.IsWithin(target) ?? false;
}
