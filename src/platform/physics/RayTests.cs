/*
 * Clips a ray against a box's three slabs, or solves for a sphere; a miss is infinity, so callers
 * can take the minimum of several results.
 */
namespace Vantor.Platform;

/// <summary>How far a ray goes before it enters a shape: infinity when it misses, or starts inside.</summary>
internal static class RayTests
{
    public const float Miss = float.PositiveInfinity;

    public static float Box(Ray ray, Vector3 center, Vector3 half)
    {
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, speed) = (ray.Origin[axis] - center[axis], ray.Direction[axis]);
            // A parallel ray never crosses these faces, and dividing by zero could give NaN.
            if (speed == 0)
            {
                if (MathF.Abs(start) > half[axis])
                    return Miss;
                continue;
            }

            // Start -5, speed 1 and half 1 give 4 and 6; negative speed swaps them.
            var (a, b) = ((-half[axis] - start) / speed, (half[axis] - start) / speed);
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }

        return enter >= 0 && enter <= leave ? enter : Miss;
    }

    public static float Sphere(Ray ray, Vector3 center, float radius)
    {
        var toCenter = center - ray.Origin;
        var along = Vector3.Dot(toCenter, ray.Direction);
        // With a unit direction, passing wide makes the root NaN, which fails the comparison
        // below.
        var distance = along - MathF.Sqrt(radius * radius - (toCenter.LengthSquared() - along * along));
        return distance >= 0 ? distance : Miss;
    }
}
