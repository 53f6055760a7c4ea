namespace Vantor.Platform;

/// <summary>The window's client area, and what the game may ask of the window.</summary>
public static class Screen
{
    private static Display Display => Runtime.Current.Display;

    public static int Width => Display.Size.X;
    public static int Height => Display.Size.Y;
    public static Vector2 Size => Display.Size.ToVector();
    public static bool IsFullScreen => Display.IsFullScreen;

    /// <summary>The largest size that the window can take: its monitor's, or without a window what a frame in memory may be.</summary>
    public static Cell LargestSize => Display.LargestSize;

    /// <summary>The most frames a second to run; 0 or less follows the monitor.</summary>
    public static int FrameRateLimit
    {
        get => Display.FrameRateLimit;
        set => Display.FrameRateLimit = value;
    }

    /// <summary>A locked cursor is hidden and still gives the mouse axes.</summary>
    public static bool IsCursorLocked
    {
        get => Display.IsCursorLocked;
        set => Display.IsCursorLocked = value;
    }

    public static void SetResolution(int width, int height, bool fullScreen)
    {
        Display.Size = new(width, height);
        Display.IsFullScreen = fullScreen;
    }
}

/// <summary>
/// The state behind <see cref="Screen"/>. The window follows it after each frame and writes back what the player changes.
/// </summary>
public sealed class Display
{
    public Cell Size { get; set; }
    public bool IsFullScreen { get; set; }
    public bool IsCursorLocked { get; set; }
    public int FrameRateLimit { get; set; }
    public Cell LargestSize { get; set; } = new(8192, 8192);
}
