namespace Vantor.Content;

/// <summary>
/// Grows a canvas that stands in the world as the camera draws back, so that its smallest text never reads smaller than the smallest
/// text of the panels. Its bottom edge stays put, and it can be lifted above that.
/// </summary>
public sealed class LeastScreenSize : Component
{
    /// <summary>The font size of its smallest text, in the canvas's own units.</summary>
    public float SmallestFont = TextStyle.Body.Size;

    /// <summary>The most it grows, so that a view of the whole station is not buried under labels.</summary>
    public float MostGrowth = 1.75f;

    /// <summary>Whether <see cref="PlatesApart"/> may move it clear of its neighbours.</summary>
    public bool KeepsApart;

    /// <summary>World units above its place, as a neighbour asks.</summary>
    public float Lift;

    /// <summary>World units to the right of its place, as a neighbour asks.</summary>
    public float Shift;

    private Vector3 _scale, _position;
    private float _unitsPerPoint;

    /// <summary>How much it is grown now; 1 when near enough to read as it is.</summary>
    public float Growth { get; private set; } = 1;

    /// <summary>Its size in the world at its present growth.</summary>
    public Vector2 Footprint => Object.EnsureRect().Size * _unitsPerPoint * Growth;

    /// <summary>The middle of its bottom edge, where it would stand without a lift.</summary>
    public Vector2 Place => (Object.Parent?.Position ?? default).XY + (_position.XY - new Vector2(0, Object.EnsureRect().Size.Y * _unitsPerPoint / 2));

    protected override void Start()
    {
        (_scale, _position) = (Object.LocalScale, Object.LocalPosition);
        _unitsPerPoint = Object.WorldScale.Y;
    }

    protected override void LateUpdate()
    {
        if (Camera.Main is not { IsOrthographic: true } camera)
            return;

        // Screen pixels for a point of type: the panels' smallest text is SmallestText on the reference screen, so compare in its terms.
        var shown = SmallestFont * _unitsPerPoint * Theme.ReferenceScreen.Y / (2 * camera.OrthographicSize);
        Growth = Maths.Clamp(Theme.SmallestText / shown, 1, MostGrowth);
        Object.LocalScale = _scale * Growth;
        var rise = Object.EnsureRect().Size.Y * _unitsPerPoint * (Growth - 1) / 2 + Lift;
        Object.LocalPosition = _position + new Vector3(Shift, rise, 0);
    }
}
