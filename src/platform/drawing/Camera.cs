namespace Vantor.Platform;

/// <summary>The eye on the world. An orthographic one always looks along +z, however its object is turned.</summary>
public sealed class Camera : Component
{
    /// <summary>The first camera that is running: the one that the window shows.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Scene.Each<Camera>())
            {
                if (camera.Enabled)
                    return camera;
            }

            return null;
        }
    }

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>What is nearer than this to a perspective camera is cut away.</summary>
    public float NearPlane { get; set; } = 0.05f;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The light that reaches everything in a perspective view.</summary>
    public Color AmbientLight { get; set; } = Color.White;

    public float Aspect => (float)Screen.Width / Screen.Height;

    private Quaternion Facing => IsOrthographic ? Quaternion.Identity : Object.Rotation;

    /// <param name="point">Pixels from the bottom left, with the distance in front of the camera as z.</param>
    public Vector3 ScreenToWorld(Vector3 point) =>
        Position + ((point.XY - Screen.Size / 2) / PixelsPerUnit(point.Z)).WithZ(point.Z).RotatedBy(Facing);

    /// <summary>Pixels from the bottom left, with the distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = WorldToView(point);
        return ViewToScreen(seen).WithZ(seen.Z);
    }

    public Ray ScreenToRay(Vector2 point)
    {
        var origin = ScreenToWorld(point.WithZ());
        return new(origin, IsOrthographic ? Vector3.Forward : (ScreenToWorld(point.WithZ(1)) - origin).Normalized);
    }

    internal Vector3 WorldToView(Vector3 point) => (point - Position).RotatedBy(Quaternion.Conjugate(Facing));

    internal Vector2 ViewToScreen(Vector3 point) => Screen.Size / 2 + point.XY * PixelsPerUnit(point.Z);

    internal float PixelsPerUnit(float distance) =>
        Screen.Height / 2f / (IsOrthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians));

    /// <summary>From the x-y plane to the screen. In perspective, the plane is a card at an object, facing the camera.</summary>
    internal Matrix3x2 PlaneToScreen(SceneObject card)
    {
        if (IsOrthographic)
            return Mapping(Position.XY, PixelsPerUnit(0), Screen.Size / 2);

        var seen = WorldToScreen(card.Position);
        return seen.Z < NearPlane ? default : Mapping(card.ToPlane.Translation, PixelsPerUnit(seen.Z), seen.XY);
    }

    private static Matrix3x2 Mapping(Vector2 from, float scale, Vector2 to) =>
        Matrix3x2.CreateScale(scale) with { Translation = to - from * scale };
}
