namespace Vantor.Content;

/// <summary>A figure that something else moves faces its way, runs while it moves, and covers what is behind it.</summary>
public sealed class WalkingLook : Component
{
    /// <summary>Longer than a physics step, since a body stands still in the frames between two.</summary>
    private const float GlanceSeconds = 0.06f;
    private const float LeastStep = 0.01f;

    /// <summary>Drawn facing left, with a sorting group.</summary>
    public SceneObject? Art;
    public Animator? Animator;

    private Vector3 _lastPlace;
    private float _lastGlance;

    /// <summary>Seen from above, what stands lower on the screen is nearer.</summary>
    public static int OrderAt(float y) => 100 - Maths.RoundToInt(y * 10);

    protected override void Start() => _lastPlace = Position;

    protected override void LateUpdate()
    {
        if (!Art.IsAlive() || !Every.IsDue(ref _lastGlance, GlanceSeconds))
            return;

        var step = Position - _lastPlace;
        _lastPlace = Position;
        if (MathF.Abs(step.X) > LeastStep)
            Art.LocalScale = Art.LocalScale with { X = -Maths.Sign(step.X) };
        Art.Get<SortingGroup>()?.SortingOrder = OrderAt(Position.Y);
        Animator.OrNull()?.CrossFade((step.Length() > LeastStep ? EmployeeMotions.Run : EmployeeMotions.Idle).Name, 0.1f);
    }
}
