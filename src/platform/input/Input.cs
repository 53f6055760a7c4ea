namespace Vantor.Platform;

/// <summary>What the player is doing in this frame. Positions are pixels from the bottom left.</summary>
public static class Input
{
    private const float AxisPerPixel = 0.1f;

    private static InputDevices Devices => Runtime.Current.Devices;

    public static Vector2 Pointer => Devices.Pointer;

    /// <summary>Wheel movement: +0.1 for each notch forward.</summary>
    public static float Wheel => Devices.Wheel;

    /// <summary>The fingers on the screen. The first also acts as the left button.</summary>
    public static IReadOnlyList<Touch> Touches => Devices.Touches;

    public static bool IsHeld(MouseButton button) => Devices.Buttons.Held.Contains(button);
    public static bool WasPressed(MouseButton button) => Devices.Buttons.Pressed.Contains(button);
    public static bool WasReleased(MouseButton button) => Devices.Buttons.Released.Contains(button);

    public static bool IsHeld(Key key) => !Devices.IsTyping && Devices.Keys.Held.Contains(key);
    public static bool WasPressed(Key key) => !Devices.IsTyping && Devices.Keys.Pressed.Contains(key);

    /// <summary>Whether a named button, such as "Jump", went down in this frame.</summary>
    public static bool WasPressed(string button) => button == "Jump" && WasPressed(Key.Space);

    /// <summary>Reads "Horizontal", "Vertical", "Mouse X", "Mouse Y" or "Mouse ScrollWheel".</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
        "Vertical" => Either(Key.W, Key.Up) - Either(Key.S, Key.Down),
        "Mouse X" => Devices.PointerMotion.X * AxisPerPixel,
        "Mouse Y" => Devices.PointerMotion.Y * AxisPerPixel,
        "Mouse ScrollWheel" => Wheel,
        _ => throw new ArgumentException($"There is no axis named {name}.", nameof(name)),
    };

    private static int Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1 : 0;
}
