namespace Vantor.Platform;

/// <summary>A turned box with rounded corners, in the world. It serves as box (no radius), circle (no box) and point (neither).</summary>
/// <param name="Axis">The direction of the box's own x axis.</param>
internal readonly record struct Shape2D(Vector2 Center, Vector2 Axis, Vector2 Half, float Radius)
{
    public Rect Around
    {
        get
        {
            var reach = new Vector2(Reach(Vector2.UnitX), Reach(Vector2.UnitY));
            return new(Center - reach, reach * 2);
        }
    }

    private Vector2 Across => new(-Axis.Y, Axis.X);

    public static Shape2D Circle(Vector2 center, float radius) => new(center, Vector2.UnitX, default, MathF.Abs(radius));

    public static Shape2D Box(Vector2 center, Vector2 size) => new(center, Vector2.UnitX, Vector2.Abs(size) / 2, 0);

    /// <summary>Shapes that only touch overlap too.</summary>
    public bool Overlaps(in Shape2D other)
    {
        if (other.Half == default)
            return Vector2.Distance(NearestOfBox(other.Center), other.Center) <= Radius + other.Radius + 1e-6f;
        if (Half == default)
            return other.Overlaps(this);

        // Boxes turned alike share their axes, which need testing once.
        ReadOnlySpan<Vector2> axes = Axis == other.Axis ? [Axis, Across] : [Axis, Across, other.Axis, other.Across];
        foreach (var axis in axes)
        {
            if (MathF.Abs(Vector2.Dot(other.Center - Center, axis)) > Reach(axis) + other.Reach(axis))
                return false;
        }

        return true;
    }

    public Vector2 ClosestPoint(Vector2 point) => NearestOfBox(point).MovedTowards(point, Radius);

    /// <summary>How far a circle travels before it touches this shape: 0 if it starts on it, infinity if it misses.</summary>
    public float Sweep(Vector2 origin, Vector2 direction, float radius)
    {
        if (Overlaps(Circle(origin, radius)))
            return 0;

        // The circle's centre meets this shape grown by its radius: two crossed boxes and a disc at each corner.
        var ray = new Ray(ToLocal(origin - Center).WithZ(), ToLocal(direction).WithZ());
        var grown = Radius + radius;
        var nearest = MathF.Min(
            RayTests.Box(ray, default, new(Half.X + grown, Half.Y, 1)),
            RayTests.Box(ray, default, new(Half.X, Half.Y + grown, 1)));
        foreach (var corner in (ReadOnlySpan<Vector2>)[Half, -Half, new(Half.X, -Half.Y), new(-Half.X, Half.Y)])
            nearest = MathF.Min(nearest, RayTests.Sphere(ray, corner.WithZ(), grown));
        return nearest;
    }

    private float Reach(Vector2 direction) => Vector2.Dot(Vector2.Abs(ToLocal(direction)), Half) + Radius;

    private Vector2 ToLocal(Vector2 offset) => new(Vector2.Dot(offset, Axis), Vector2.Dot(offset, Across));

    private Vector2 NearestOfBox(Vector2 point)
    {
        var local = Vector2.Clamp(ToLocal(point - Center), -Half, Half);
        return Center + Axis * local.X + Across * local.Y;
    }
}
