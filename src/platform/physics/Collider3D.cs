namespace Vantor.Platform;

/// <summary>A solid or a trigger volume: a box with rounded corners that keeps to the world's axes, however its object turns.</summary>
public abstract class Collider3D : Component
{
    public bool IsTrigger;

    /// <summary>The shape's centre in the object's space.</summary>
    public Vector3 Center;

    public Bounds Bounds
    {
        get
        {
            var (core, radius) = Shape;
            return core with { Size = core.Size + new Vector3(2 * radius) };
        }
    }

    private (Bounds Core, float Radius) Shape
    {
        get
        {
            var (size, radius) = Measure(Vector3.Abs(Object.WorldScale));
            return (new(Object.LocalToWorld(Center), size), radius);
        }
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var (core, radius) = Shape;
        return core.ClosestPoint(point).MovedTowards(point, radius);
    }

    protected override void OnDisable() => Runtime.Shared<Simulation>().Triggers3D.Drop(this);

    internal float DistanceAlong(Ray ray)
    {
        var (core, radius) = Shape;
        return core.Size == default ? RayTests.Sphere(ray, core.Center, radius) : RayTests.Box(ray, core.Center, Bounds.Extents);
    }

    /// <summary>The size of the box inside the rounding, and the rounding's radius.</summary>
    private protected abstract (Vector3 Core, float Radius) Measure(Vector3 scale);
}

public sealed class BoxCollider3D : Collider3D
{
    public Vector3 Size = Vector3.One;

    private protected override (Vector3, float) Measure(Vector3 scale) => (Size * scale, 0);
}

public sealed class SphereCollider3D : Collider3D
{
    public float Radius = 0.5f;

    private protected override (Vector3, float) Measure(Vector3 scale) =>
        (default, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>An upright capsule.</summary>
public class CapsuleCollider3D : Collider3D
{
    public float Radius = 0.5f;
    public float Height = 2;

    private protected override (Vector3, float) Measure(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return (new(0, MathF.Max(Height * scale.Y - 2 * radius, 0), 0), radius);
    }
}
