namespace Vantor.Content;

/// <summary>Explains buttons that show only an icon.</summary>
public static class Tips
{
    private const float Height = 44;
    private const int TipOrder = 100;

    /// <summary>Shows the button's name under one of its bottom corners while the pointer is over it.</summary>
    public static Button WithTip(this Button button, Anchor corner)
    {
        var tip = button.Object.Box("提示", Theme.Ground.WithAlpha(0.92f)).Object.AsRow(0, new(12, 0)).Height(Height);
        tip.Label(button.Name, TextStyle.Small);
        tip.At(corner, 0, -Height - 8).Hidden();

        // Above whatever panel lies under the button, and never in the pointer's way.
        tip.OnTop(TipOrder).GetAllInChildren<Graphic>().ForEach(static graphic => graphic.CatchesPointer = false);

        var events = button.Object.Add<PointerEvents>();
        events.On(PointerEventKind.Enter).Bind(_ => tip.SetActive(true));
        events.On(PointerEventKind.Exit).Bind(_ => tip.SetActive(false));
        return button;
    }
}
