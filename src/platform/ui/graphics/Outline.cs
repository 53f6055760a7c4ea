namespace Vantor.Platform;

/// <summary>Draws a line around the text or image on its object.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set => ChangeLook(ref field, value); } = Color.Black.WithAlpha(0.5f);

    /// <summary>How far it reaches out, sideways and up and down.</summary>
    public Vector2 Distance { get; set => ChangeLook(ref field, value); } = Vector2.One;

    internal float Width => MathF.Max(MathF.Abs(Distance.X), MathF.Abs(Distance.Y));
}
