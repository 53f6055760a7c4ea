namespace Vantor.Platform;

/// <summary>A choice of one text from a list that opens on a click. Its value is the index.</summary>
public sealed class Dropdown : ValueControl<int>, IClickHandler
{
    /// <summary>Shows the chosen option.</summary>
    public TextGraphic? Caption;

    /// <summary>A child that is active while the list is open. A click on it that no option takes closes it.</summary>
    public SceneObject? Popup;

    /// <summary>Where the options' buttons go, inside the popup.</summary>
    public SceneObject? List;

    /// <summary>A button with a text.</summary>
    public Template? OptionTemplate;

    /// <summary>The colour of the chosen option's text in the list.</summary>
    public Color ChosenColor = Color.White;

    /// <summary>The caption follows a change once the value is next set.</summary>
    public List<string> Options { get; set; } = [];

    public bool IsOpen => Popup.OrNull()?.IsActive ?? false;

    public void OnClick(PointerEvent e)
    {
        if (IsOpen)
            Close();
        else if (Accepts(e) && Options.Count > 0)
            Open();
    }

    protected override int Fit(int value) => Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));

    protected override void Show() => Caption.OrNull()?.Text = Options.ElementAtOrDefault(Value) ?? "";

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Open()
    {
        if (Popup?.Rect is not { } popup || List is null || OptionTemplate is null)
            return;

        for (var i = 0; i < Options.Count; i++)
            AddOption(OptionTemplate.Instantiate(List), i);
        Popup.SetActive(true);
        Layouts.RebuildNow(List);

        Hang(popup, below: true);
        if (UiSpace.WorldToScreen(UiSpace.CameraOf(Object), popup.WorldCorners()[0]).Y < 0)
            Hang(popup, below: false);
    }

    private void Close()
    {
        Popup.OrNull()?.SetActive(false);
        List.OrNull()?.DestroyChildren();
    }

    private void AddOption(SceneObject option, int index)
    {
        if (option.GetInChildren<TextGraphic>() is { } label)
            (label.Text, label.Color) = (Options[index], index == Value ? ChosenColor : label.Color);
        option.Get<Button>()?.Clicked.Add(() =>
        {
            Close();
            Value = index;
        });
    }

    private static void Hang(UiRect popup, bool below)
    {
        var (edge, gap) = (below ? 0 : 1, MathF.Abs(popup.AnchoredPosition.Y));
        popup.Set(new(0, edge), new(1, edge), new(0.5f, 1 - edge), new(0, below ? -gap : gap), popup.SizeDelta);
    }
}
