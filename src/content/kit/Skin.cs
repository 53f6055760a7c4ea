namespace Vantor.Content;

/// <summary>
/// The surfaces that panels and controls are made of. They carry their own colours, so an untinted one is on theme and any tint
/// that the game puts on it leaves light text readable.
/// </summary>
public static class Skin
{
    public static Sprite Panel => Sliced("panel", 32);
    public static Sprite Button => Sliced("button", 16);
    public static Sprite PrimaryButton => Sliced("button-primary", 16);
    public static Sprite DangerButton => Sliced("button-danger", 16);
    public static Sprite Shadow => Sliced("shadow", 95);
    public static Sprite Pip => Art.Get("skin/pip");
    public static Sprite Card { get; } = Sprite.RoundedBox(12, Theme.Raised, Theme.Line, 2);

    /// <summary>A card that answers the pointer: at rest, <see cref="Tints"/> dims it to about a plain one.</summary>
    public static Sprite LitCard { get; } = Sprite.RoundedBox(12, Color.Hex(0x2E4056), Color.Hex(0x5B7696), 2);

    /// <summary>A recess: a slot, a field, the ground of a list.</summary>
    public static Sprite Well { get; } = Sprite.RoundedBox(10, Color.Hex(0x101821), Color.Hex(0x2B3A4D), 2);

    public static Sprite Field { get; } = Sprite.RoundedBox(10, Color.Hex(0x131C27), Color.Hex(0x6683A3), 2);

    /// <summary>The groove of a bar or slider.</summary>
    public static Sprite Track { get; } = Sprite.RoundedBox(64, Color.Hex(0x0A0F14), Color.Hex(0x2B3A4D), 1.5f);

    public static Sprite Knob { get; } = Sprite.RoundedBox(64, Color.White, Theme.Ground, 3);

    /// <summary>White, to be coloured.</summary>
    public static Sprite Rounded { get; } = Sprite.RoundedBox(8, Color.White, Color.Clear, 0);

    /// <summary>White with fully round ends, to be coloured.</summary>
    public static Sprite Pill { get; } = Sprite.RoundedBox(64, Color.White, Color.Clear, 0);

    /// <summary>A white outline, to be coloured: the mark of a selection.</summary>
    public static Sprite Frame { get; } = Sprite.RoundedBox(12, Color.Clear, Color.White, 4);

    /// <summary>A tint can only darken, so a control rests dimmed and shows its full colour under the pointer.</summary>
    public static ColorSet Tints { get; } = new()
    {
        Normal = Grey(0.78f),
        Highlighted = Color.White,
        Pressed = Grey(0.58f),
        Selected = Grey(0.78f),
        Disabled = Grey(0.55f).WithAlpha(0.55f),
    };

    /// <summary>For bright surfaces, which turn muddy when they are dimmed as far.</summary>
    public static ColorSet BrightTints { get; } = Tints with { Normal = Grey(0.88f), Selected = Grey(0.88f), Pressed = Grey(0.7f) };

    private static Sprite Sliced(string name, float edge) => Art.Get($"skin/{name}").With(border: new(edge, edge, edge, edge));

    private static Color Grey(float level) => new(level, level, level);
}
