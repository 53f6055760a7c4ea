namespace Vantor.Platform;

/// <summary>A surface as it lies in the world, with the junctions of the graph that are on it.</summary>
internal sealed class NavPolygon(Vector3[] corners)
{
    private readonly (Vector3 Low, Vector3 High) _box = corners.Length == 0
        ? default
        : (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));

    public Vector3[] Corners => corners;
    public List<int> Junctions { get; } = [];

    /// <summary>No point of the surface is nearer than this, as none lies outside the box around its corners.</summary>
    public float LeastDistance(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, _box.Low, _box.High));

    public Vector3 ClosestPoint(Vector3 point)
    {
        point.Y = corners[0].Y;
        var (closest, leftOfAny, rightOfAny) = (corners[0], false, false);
        for (var i = 0; i < corners.Length; i++)
        {
            var (start, edge) = (corners[i], corners[(i + 1) % corners.Length] - corners[i]);
            var side = Vector3.Cross(edge, point - start).Y;
            leftOfAny |= side > 0;
            rightOfAny |= side < 0;

            var onEdge = start + edge * Maths.Clamp01(Vector3.Dot(point - start, edge) / MathF.Max(edge.LengthSquared(), 1e-12f));
            if (Vector3.DistanceSquared(point, onEdge) < Vector3.DistanceSquared(point, closest))
                closest = onEdge;
        }

        var inside = corners.Length > 2 && !(leftOfAny && rightOfAny);
        return inside ? point : closest;
    }
}
