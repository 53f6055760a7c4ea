/*
 * Bundles the size, colour and weight that Labels copies into each text it writes, falling back to
 * Body when the style is null.
 */
namespace Vantor.Content;

/// <summary>The game's type scale.</summary>
public sealed record TextStyle(float Size, Color Color, bool Bold = false)
{
    public static readonly TextStyle Display = new(72, Theme.Text, Bold: true);
    public static readonly TextStyle Title = new(40, Theme.Text, Bold: true);
    public static readonly TextStyle Heading = new(30, Theme.Text, Bold: true);
    public static readonly TextStyle Body = new(26, Theme.Text);
    public static readonly TextStyle Strong = new(26, Theme.Text, Bold: true);
    public static readonly TextStyle Small = new(22, Theme.Text);

    /// <summary>Hints, units and the names of values.</summary>
    public static readonly TextStyle Caption = new(22, Theme.Muted);

    /// <summary>
    /// Returns a copy, so the shared styles stay unchanged: Body.In(Theme.Muted) is still 26 and
    /// not bold.
    /// </summary>
    public TextStyle In(Color color) => this with { Color = color };
}
