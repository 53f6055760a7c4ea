namespace Vantor.Content;

/// <summary>Every colour and measure of the game's look. Measures are pixels of the reference screen, on a grid of 8.</summary>
public static class Theme
{
    /// <summary>The space between neighbours.</summary>
    public const float Gap = 16;

    /// <summary>The space inside a panel's edge, and inside the screen's.</summary>
    public const float Margin = 24;

    public const float ControlHeight = 56;

    /// <summary>The least that is still easy to hit on the smallest screen.</summary>
    public const float SmallControl = 48;

    /// <summary>The least that is still easy to read on the smallest screen.</summary>
    public const float SmallestText = 21;

    public static readonly Vector2 ReferenceScreen = new(1920, 1080);

    public static readonly Color Ground = Color.Hex(0x0E141B);
    public static readonly Color Panel = Color.Hex(0x18222E);
    public static readonly Color Raised = Color.Hex(0x233142);
    public static readonly Color Line = Color.Hex(0x3A4D63);
    public static readonly Color Text = Color.Hex(0xE8EEF4);
    public static readonly Color Muted = Color.Hex(0x93A4B8);

    /// <summary>The one main action of a screen, energy and selection.</summary>
    public static readonly Color Accent = Color.Hex(0x4FD1C5);

    public static readonly Color Good = Color.Hex(0x7BD88F);
    public static readonly Color Warn = Color.Hex(0xF2C14E);
    public static readonly Color Bad = Color.Hex(0xEF6461);
    public static readonly Color Mind = Color.Hex(0x7AA2F7);

    /// <summary>Dims the screen behind a dialog.</summary>
    public static readonly Color Scrim = Color.Hex(0x070A0E).WithAlpha(0.76f);

    /// <summary>One hue for each department, in their fixed order.</summary>
    public static IReadOnlyList<Color> Departments { get; } =
        Hues(0xF2B45A, 0x5EC2F2, 0x8FD16A, 0xB392F0, 0xF08A5D, 0x52D6B4, 0xF283B6, 0x7F95F5, 0xD6D964, 0xE6DCC8);

    /// <summary>The risk levels, lowest first.</summary>
    public static IReadOnlyList<string> RiskLevels { get; } = ["ORRA", "VIMO", "KA", "SUL", "DRENN"];

    /// <summary>One hue for each of the <see cref="RiskLevels"/>.</summary>
    public static IReadOnlyList<Color> Risks { get; } = Hues(0x7BD88F, 0x5EC2F2, 0xF2C14E, 0xC08CF5, 0xEF6461);

    /// <summary>1 to 5 for a text that names a risk level, otherwise 0.</summary>
    public static int RiskRank(string text) => RiskLevels.ToList().FindIndex(text.Contains) + 1;

    public static Color Risk(string level) => RiskRank(level) is var rank and > 0 ? Risks[rank - 1] : Muted;

    private static Color[] Hues(params int[] hues) => Array.ConvertAll(hues, Color.Hex);
}
