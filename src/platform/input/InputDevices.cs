namespace Vantor.Platform;

/// <summary>One thing typed: a piece of text, or else a key, repeats included.</summary>
internal readonly record struct Keystroke(string? Text, Key Key, bool Shift, bool Control);

/// <summary>The one road by which input enters a run. The window and the tests both report here; the next frame takes it up.</summary>
public sealed class InputDevices
{
    private const float WheelPerNotch = 0.1f;

    private readonly Queue<Action> _reports = [];
    private int? _leadingFinger;

    /// <summary>Where the focused text input is on the screen, for the input method; null when nothing is being typed.</summary>
    public Rect? TypingArea { get; internal set; }

    /// <summary>The system's clipboard. A run without a window keeps one of its own.</summary>
    public IClipboard Clipboard { get; set; } = new PrivateClipboard();

    internal bool IsTyping => TypingArea is not null;
    internal Vector2 Pointer { get; private set; } = new(-1, -1);
    internal Vector2 PointerMotion { get; private set; }
    internal float Wheel { get; private set; }
    internal Switches<MouseButton> Buttons { get; } = new();
    internal Switches<Key> Keys { get; } = new();
    internal List<Touch> Touches { get; } = [];
    internal List<Keystroke> Keystrokes { get; } = [];

    /// <summary>The input method's unfinished text.</summary>
    internal string Composition { get; private set; } = "";

    /// <summary>Reports the pointer's place. A locked pointer stays put and gives its <paramref name="motion"/> instead.</summary>
    public void MovePointer(Vector2 position, Vector2? motion = null) => _reports.Enqueue(() =>
    {
        PointerMotion += motion ?? position - Pointer;
        Pointer = position;
    });

    public void SetButton(MouseButton button, bool down) => _reports.Enqueue(() => Buttons.Set(button, down));

    public void TurnWheel(float notches) => _reports.Enqueue(() => Wheel += notches * WheelPerNotch);

    public void SetKey(Key key, bool down) => _reports.Enqueue(() =>
    {
        Keys.Set(key, down);
        if (down)
            Keystrokes.Add(new(null, key, Holds(Key.LeftShift, Key.RightShift), Holds(Key.LeftControl, Key.RightControl)));
    });

    public void Type(string text) => _reports.Enqueue(() =>
    {
        Composition = "";
        Keystrokes.Add(new(text, Key.None, false, false));
    });

    public void Compose(string text) => _reports.Enqueue(() => Composition = text);

    public void SetFinger(int fingerId, TouchPhase phase, Vector2 position) =>
        _reports.Enqueue(() => ApplyFinger(fingerId, phase, position));

    internal void BeginFrame()
    {
        Buttons.BeginFrame();
        Keys.BeginFrame();
        Keystrokes.Clear();
        (PointerMotion, Wheel) = (default, 0);
        Touches.RemoveAll(static touch => touch.Phase is TouchPhase.Ended or TouchPhase.Canceled);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary, Delta = default };

        // A frame ends at a change of button, so that even the quickest click is a press, where it fell, and then a release.
        while (!Buttons.AnyChanged && _reports.TryDequeue(out var apply))
            apply();
    }

    private bool Holds(Key left, Key right) => Keys.Held.Contains(left) || Keys.Held.Contains(right);

    private void ApplyFinger(int fingerId, TouchPhase phase, Vector2 position)
    {
        var index = Touches.FindIndex(touch => touch.FingerId == fingerId);
        if (index < 0)
        {
            if (Touches.Count == 0)
                _leadingFinger = fingerId;
            Touches.Add(new(fingerId, phase, position, default));
        }
        else
        {
            var before = Touches[index];
            var stillBeginning = before.Phase == TouchPhase.Began && phase == TouchPhase.Moved;
            Touches[index] = new(fingerId, stillBeginning ? TouchPhase.Began : phase, position, before.Delta + position - before.Position);
        }

        if (fingerId != _leadingFinger)
            return;

        Pointer = position;
        Buttons.Set(MouseButton.Left, phase is not (TouchPhase.Ended or TouchPhase.Canceled));
    }

    private sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}

/// <summary>Where copied text goes and pasted text comes from.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
