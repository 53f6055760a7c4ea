namespace Vantor.Game;

/// <summary>The everyday uses of a control that a scene may have left unlinked: without the control, nothing happens.</summary>
public static class OptionalControls
{
    public static void Show(this TextGraphic? label, string text) => label.OrNull()?.Text = text;

    public static void OnClick(this Button? button, Action listener) => button.OrNull()?.Clicked.Add(listener);

    /// <summary>Drops the listeners that code added before.</summary>
    public static void OnlyOnClick(this Button? button, Action listener)
    {
        button?.Clicked.RemoveAll();
        button.OnClick(listener);
    }
}
