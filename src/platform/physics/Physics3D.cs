namespace Vantor.Platform;

/// <summary>Where a ray or a moving body met a collider.</summary>
public readonly record struct Hit3D(Collider3D Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Queries in space. They see only 3D colliders, triggers included.</summary>
public static class Physics3D
{
    /// <summary>The gap that a moving body keeps to what stops it.</summary>
    private const float Skin = 1e-3f;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>The nearest hit. A ray ignores a collider that it starts in.</summary>
    public static Hit3D? Raycast(Vector3 origin, Vector3 direction, float distance = float.MaxValue, LayerMask? mask = null)
    {
        var ray = new Ray(origin, direction.Normalized);
        Collider3D? nearest = null;
        foreach (var collider in Scene.Each<Collider3D>())
        {
            if (Passes(collider, mask) && collider.DistanceAlong(ray) is var along && along <= distance && float.IsFinite(along))
                (nearest, distance) = (collider, along);
        }

        if (nearest is null)
            return null;

        var justBefore = ray.At(distance - 10 * Skin);
        return new(nearest, ray.At(distance), (justBefore - nearest.ClosestPoint(justBefore)).Normalized, distance);
    }

    /// <summary>The colliders that reach into a sphere; appended to <paramref name="into"/> if that is given.</summary>
    public static List<Collider3D> OverlapSphere(Vector3 center, float radius, LayerMask? mask = null, List<Collider3D>? into = null)
    {
        into ??= [];
        foreach (var collider in Scene.Each<Collider3D>())
        {
            if (Passes(collider, mask) && Vector3.Distance(collider.ClosestPoint(center), center) <= radius)
                into.Add(collider);
        }

        return into;
    }

    /// <summary>Moves a collider's object one axis at a time, so that it slides along the solids it meets; lists those.</summary>
    internal static void Slide(Collider3D mover, Vector3 motion, List<Hit3D> hits)
    {
        hits.Clear();
        for (var axis = 0; axis < 3; axis++)
        {
            if (motion[axis] == 0)
                continue;

            var direction = Vector3.Zero;
            direction[axis] = Maths.Sign(motion[axis]);
            var (box, travel) = (mover.Bounds, MathF.Abs(motion[axis]));
            Collider3D? obstacle = null;
            foreach (var solid in Scene.Each<Collider3D>())
            {
                if (!solid.IsRunning || solid.IsTrigger || solid.Object.IsWithin(mover.Object))
                    continue;

                // Sweeping a box against a box is casting its centre against the two sizes added up.
                var reach = solid.Bounds.Extents + box.Extents - new Vector3(Skin);
                var gap = RayTests.Box(new(box.Center, direction), solid.Bounds.Center, reach) - 2 * Skin;
                if (gap <= travel)
                    (obstacle, travel) = (solid, MathF.Max(gap, 0));
            }

            mover.Object.Position += direction * travel;
            if (obstacle is not null)
                hits.Add(new(obstacle, obstacle.ClosestPoint(mover.Bounds.Center), -direction, travel));
        }
    }

    private static bool Passes(Collider3D collider, LayerMask? mask) =>
        collider.IsRunning && (mask?.Contains(collider.Object.Layer) ?? true);
}
