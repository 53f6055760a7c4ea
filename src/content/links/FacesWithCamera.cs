namespace Vantor.Content;

/// <summary>Turns a character to where the camera it carries is looking, so that it walks that way. It stays upright.</summary>
public sealed class FacesWithCamera : Component
{
    public SceneObject? Camera;

    protected override void LateUpdate()
    {
        if (!Camera.IsAlive())
            return;

        var view = Camera.Rotation;
        Object.EulerAngles = new(0, view.EulerAngles.Y, 0);
        Camera.Rotation = view;
    }
}
