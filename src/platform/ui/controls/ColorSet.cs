namespace Vantor.Platform;

/// <summary>The tints of a control, one for each of its states.</summary>
public readonly record struct ColorSet()
{
    public Color Normal { get; init; } = Color.White;
    public Color Highlighted { get; init; } = new(0.96f, 0.96f, 0.96f);
    public Color Pressed { get; init; } = new(0.78f, 0.78f, 0.78f);
    public Color Selected { get; init; } = new(0.96f, 0.96f, 0.96f);
    public Color Disabled { get; init; } = new(0.78f, 0.78f, 0.78f, 0.5f);
}
