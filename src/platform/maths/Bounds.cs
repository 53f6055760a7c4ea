namespace Vantor.Platform;

/// <summary>An axis-aligned box that includes its edges. Flat things have zero depth.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Bounds(Rect rect, float z) : this(rect.Center.WithZ(z), rect.Size.WithZ())
    {
    }

    /// <summary>Half the size.</summary>
    public Vector3 Extents => Size / 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;
    public Rect Flat => new(Min.XY, Size.XY);

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public bool Intersects(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);
}
