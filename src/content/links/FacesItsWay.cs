namespace Vantor.Content;

/// <summary>Mirrors a figure's flat art to face the way the figure goes.</summary>
public sealed class FacesItsWay : Component
{
    private const float LeastStep = 0.05f;

    /// <summary>Drawn facing left.</summary>
    public SceneObject? Art;

    private float _lastX;

    protected override void LateUpdate()
    {
        var step = Position.X - _lastX;
        if (MathF.Abs(step) < LeastStep)
            return;

        Art?.LocalScale = new(step > 0 ? -1 : 1, 1, 1);
        _lastX = Position.X;
    }
}
