namespace Vantor.Platform;

/// <summary>A line that the player types into. It has the keyboard while it is the selected object.</summary>
public sealed partial class TextInput : Control, IDragHandler
{
    private readonly LineEditor _editor = new();
    [Setting] private string _text = "";

    /// <summary>The most characters it takes; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Setting it cuts to the limit, and raises <see cref="Changed"/> if that changes it.</summary>
    public string Text
    {
        get => _text;
        set
        {
            if (value == _text)
                return;

            Editor.Reset(value);
            Publish();
        }
    }

    public Signal<string> Changed { get; } = new();

    /// <summary>Raised by the Enter key.</summary>
    public Signal<string> Submitted { get; } = new();

    public bool HasFocus { get; private set; }

    private static InputDevices Devices => Runtime.Current.Devices;

    private LineEditor Editor
    {
        get
        {
            _editor.Limit = CharacterLimit;
            return _editor;
        }
    }

    public override void OnPress(PointerEvent e)
    {
        base.OnPress(e);
        PlaceCaret(e, selecting: false);
    }

    public void OnDrag(PointerEvent e) => PlaceCaret(e, selecting: true);

    protected override void OnEnable()
    {
        base.OnEnable();
        Editor.Reset(_text);
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    protected override void Update()
    {
        if (!IsSelected || !IsUsable)
        {
            Blur();
            return;
        }

        HasFocus = true;
        for (var i = 0; HasFocus && i < Devices.Keystrokes.Count; i++)
            Take(Devices.Keystrokes[i]);
        Show();
    }

    private void Take(Keystroke stroke)
    {
        // While the input method is composing, the keys are its own.
        if (stroke.Text is null && Devices.Composition != "")
            return;

        if (stroke.Key is Key.Enter or Key.Escape)
        {
            Blur();
            if (stroke.Key == Key.Enter)
                Submitted.Raise(_text);
            return;
        }

        Editor.Apply(stroke, Devices.Clipboard);
        Publish();
    }

    private void Publish()
    {
        var before = _text;
        (_text, _blinkStart) = (_editor.Text, Time.RealNow);
        Show();
        if (_text != before)
            Changed.Raise(_text);
    }

    private void Blur()
    {
        if (!HasFocus)
            return;

        HasFocus = false;
        if (IsSelected)
            Pointer.Selected = null;

        // Another input may have taken the keyboard earlier in this frame.
        if (Pointer.Selected?.Get<TextInput>() is not { HasFocus: true })
            Devices.TypingArea = null;
        Show();
    }
}
