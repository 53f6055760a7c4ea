namespace Vantor.Platform;

/// <summary>Texts and boxes above everything else, in pixels from the top left. Each lasts for one frame.</summary>
public static class LabelOverlay
{
    /// <summary>What this frame has asked for so far.</summary>
    public static IReadOnlyList<OverlayLabel> Labels => Pending;

    private static List<OverlayLabel> Pending => Runtime.Shared<List<OverlayLabel>>();

    /// <summary>A text set from the top left of its box.</summary>
    public static void Text(Rect rect, string text, float size, Color color) => Pending.Add(new(rect, color, text, size));

    public static void Box(Rect rect, Color color) => Pending.Add(new(rect, color));

    internal static void Clear() => Pending.Clear();
}

/// <summary>One text of the <see cref="LabelOverlay"/>, or without a text one box.</summary>
public readonly record struct OverlayLabel(Rect Rect, Color Color, string? Text = null, float FontSize = 0);
