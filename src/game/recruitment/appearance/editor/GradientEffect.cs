namespace Vantor.Game;

/// <summary>Colours each vertex of a graphic by where it lies in the graphic's rectangle.</summary>
public abstract class GradientEffect : MeshEffect
{
    public override void Modify(List<UiVertex> vertices)
    {
        if (Object.Rect?.Local is not { Width: > 0, Height: > 0 } area)
            return;

        for (var i = 0; i < vertices.Count; i++)
        {
            if (ColorAt((vertices[i].Position - area.Min) / area.Size) is var (r, g, b, a))
                vertices[i] = vertices[i] with { Color = new(To8Bits(r), To8Bits(g), To8Bits(b), To8Bits(a)) };
        }
    }

    /// <summary>Null leaves the vertex as it is.</summary>
    /// <param name="place">From (0, 0) at the bottom left to (1, 1) at the top right.</param>
    protected abstract Color? ColorAt(Vector2 place);

    private static float To8Bits(float channel) => MathF.Round(Maths.Clamp01(channel) * byte.MaxValue) / byte.MaxValue;
}
