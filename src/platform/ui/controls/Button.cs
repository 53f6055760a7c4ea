namespace Vantor.Platform;

/// <summary>A control that answers a click of the left button.</summary>
public sealed class Button : Control, IClickHandler
{
    public Signal Clicked { get; } = new();

    public void OnClick(PointerEvent e)
    {
        if (Accepts(e))
            Clicked.Raise();
    }
}
