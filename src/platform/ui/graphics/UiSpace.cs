namespace Vantor.Platform;

/// <summary>
/// Between the screen and the objects of an interface. An object under a canvas is always seen as that canvas is;
/// the camera that a caller gives only serves for objects under none.
/// </summary>
public static class UiSpace
{
    /// <summary>The camera through which an object's canvas is seen; null under an overlay.</summary>
    public static Camera? CameraOf(SceneObject target) => target.GetInParent<Canvas>()?.Root.Viewer;

    /// <summary>Whether a point lies in an object's rectangle, be it shown or not.</summary>
    public static bool Contains(SceneObject target, Vector2 screenPoint, Camera? camera = null) =>
        target.Rect is { } rect && ScreenToLocal(target, screenPoint, camera, out var local) && rect.Local.Contains(local);

    /// <summary>False when the object is scaled to nothing.</summary>
    public static bool ScreenToLocal(SceneObject target, Vector2 screenPoint, Camera? camera, out Vector2 local)
    {
        var invertible = Matrix3x2.Invert(ToScreen(target, camera), out var fromScreen);
        local = invertible ? Vector2.Transform(screenPoint, fromScreen) : default;
        return invertible;
    }

    /// <summary>Without a camera the point is taken to be under an overlay, where the world is the screen.</summary>
    public static Vector2 WorldToScreen(Camera? camera, Vector3 point) => (camera.OrNull()?.WorldToScreen(point) ?? point).XY;

    /// <summary>The upright box around an object's rectangle on the screen.</summary>
    public static Rect ScreenRect(SceneObject target) => (target.Rect?.Local ?? default).Transformed(ToScreen(target, null));

    private static Matrix3x2 ToScreen(SceneObject target, Camera? camera) =>
        target.ToPlane * (target.GetInParent<Canvas>()?.Root.PlaneToScreen ?? camera.OrNull()?.PlaneToScreen(target) ?? Matrix3x2.Identity);
}
