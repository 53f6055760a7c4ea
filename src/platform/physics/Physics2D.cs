using System.Runtime.InteropServices;

namespace Vantor.Platform;

/// <summary>Where a ray or a moving circle first touched a collider.</summary>
public readonly record struct Hit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance);

/// <summary>
/// Queries in the x-y plane. They see every move at once, find triggers too, and answer in scene order or by distance.
/// Those that give a list append to <c>into</c> when a caller that asks every frame passes one.
/// </summary>
public static class Physics2D
{
    private const float FarthestCast = 10_000;

    public static Collider2D? OverlapPoint(Vector2 point, LayerMask? mask = null) => First(Shape2D.Circle(point, 0), mask);

    public static Collider2D? OverlapCircle(Vector2 center, float radius, LayerMask? mask = null) =>
        First(Shape2D.Circle(center, radius), mask);

    public static Collider2D? OverlapBox(Vector2 center, Vector2 size, LayerMask? mask = null) => First(Shape2D.Box(center, size), mask);

    public static List<Collider2D> OverlapCircleAll(Vector2 center, float radius, LayerMask? mask = null, List<Collider2D>? into = null) =>
        All(Shape2D.Circle(center, radius), mask, into);

    public static List<Collider2D> OverlapBoxAll(Vector2 center, Vector2 size, LayerMask? mask = null, List<Collider2D>? into = null) =>
        All(Shape2D.Box(center, size), mask, into);

    /// <summary>The colliders in the box between two opposite corners.</summary>
    public static List<Collider2D> OverlapAreaAll(Vector2 a, Vector2 b, LayerMask? mask = null, List<Collider2D>? into = null) =>
        All(Shape2D.Box((a + b) / 2, b - a), mask, into);

    /// <summary>The nearest hit. A ray that starts in a collider hits it at distance 0.</summary>
    public static Hit2D? Raycast(Vector2 origin, Vector2 direction, float distance = FarthestCast, LayerMask? mask = null) =>
        Cast(origin, 0, direction, distance, mask, null);

    public static Hit2D? CircleCast(Vector2 origin, float radius, Vector2 direction, float distance, LayerMask? mask = null) =>
        Cast(origin, radius, direction, distance, mask, null);

    public static List<Hit2D> CircleCastAll(
        Vector2 origin, float radius, Vector2 direction, float distance, LayerMask? mask = null, List<Hit2D>? into = null)
    {
        Cast(origin, radius, direction, distance, mask, into ??= []);
        into.Sort(static (a, b) => (a.Distance, a.Collider.Order).CompareTo((b.Distance, b.Collider.Order)));
        return into;
    }

    internal static List<Collider2D> All(in Shape2D shape, LayerMask? mask, List<Collider2D>? into)
    {
        into ??= [];
        var start = into.Count;
        foreach (var collider in Space2D.Current.Candidates(shape.Around))
        {
            if (Passes(collider, mask) && collider.Shape.Overlaps(shape))
                into.Add(collider);
        }

        Space2D.InSceneOrder(CollectionsMarshal.AsSpan(into)[start..]);
        return into;
    }

    /// <summary>The first in scene order; a candidate that comes later than one found needs no test.</summary>
    private static Collider2D? First(in Shape2D shape, LayerMask? mask)
    {
        Collider2D? first = null;
        foreach (var collider in Space2D.Current.Candidates(shape.Around))
        {
            if ((first is null || collider.Order < first.Order) && Passes(collider, mask) && collider.Shape.Overlaps(shape))
                first = collider;
        }

        return first;
    }

    private static Hit2D? Cast(Vector2 origin, float radius, Vector2 direction, float distance, LayerMask? mask, List<Hit2D>? all)
    {
        (direction, distance) = (direction.Normalized, MathF.Min(distance, FarthestCast));
        var path = Rect.Between(origin, origin + direction * distance);
        Hit2D? nearest = null;
        foreach (var collider in Space2D.Current.Near(new(path.Min - new Vector2(radius), path.Size + new Vector2(2 * radius))))
        {
            var travelled = Passes(collider, mask) ? collider.Shape.Sweep(origin, direction, radius) : RayTests.Miss;
            if (travelled > distance)
                continue;

            // The normal is taken from just short of the contact, where the centre is certainly outside the shape.
            var justBefore = origin + direction * (travelled - 1e-3f);
            var normal = travelled > 0 ? (justBefore - collider.Shape.ClosestPoint(justBefore)).Normalized : -direction;
            var hit = new Hit2D(collider, collider.Shape.ClosestPoint(origin + direction * travelled), normal, travelled);
            all?.Add(hit);
            if (nearest is not { } best || travelled < best.Distance)
                nearest = hit;
        }

        return nearest;
    }

    private static bool Passes(Collider2D collider, LayerMask? mask) => mask?.Contains(collider.Object.Layer) ?? true;
}
