namespace Vantor.Platform;

/// <summary>The part of a filled <see cref="Image"/> that shows.</summary>
internal static class FillShapes
{
    public const int WedgeCorners = 10;

    /// <summary>In sizes of the image: far enough that the wedge's rim lies outside it.</summary>
    private const float WedgeReach = 2;

    public static Rect Bar(Image image, Rect area)
    {
        var (share, far) = image.FillMethod == FillMethod.Horizontal
            ? (new Vector2(image.FillAmount, 1), FillOrigin.Right)
            : (new Vector2(1, image.FillAmount), FillOrigin.Top);
        var size = area.Size * share;
        return new(image.FillOrigin == far ? area.Max - size : area.Min, size);
    }

    public static void Wedge(Image image, Rect area, Span<Vector2> corners)
    {
        var (hub, start, span) = Sweep(image.FillMethod, image.FillOrigin);
        corners[0] = area.Min + area.Size * hub;
        for (var i = 1; i < corners.Length; i++)
            corners[i] = corners[0] + area.Size * WedgeReach * Direction(start - span * image.FillAmount * (i - 1) / (corners.Length - 2));
    }

    /// <summary>The hub of a fill, as a fraction of the image, and where and how far it runs clockwise, in degrees.</summary>
    private static (Vector2 Hub, float Start, float Span) Sweep(FillMethod method, FillOrigin origin)
    {
        float edge = origin switch { FillOrigin.Right => 0, FillOrigin.Top => 90, FillOrigin.Left => 180, _ => 270 };
        return (method, origin) switch
        {
            (FillMethod.Radial360, _) => (new(0.5f), edge, 360),
            (FillMethod.Radial180, _) => (new Vector2(0.5f) + Direction(edge) / 2, edge - 90, 180),
            (_, FillOrigin.TopLeft) => (new(0, 1), 0, 90),
            (_, FillOrigin.TopRight) => (new(1, 1), 270, 90),
            (_, FillOrigin.BottomRight) => (new(1, 0), 180, 90),
            _ => (new(0, 0), 90, 90),
        };
    }

    private static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
