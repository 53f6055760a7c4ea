namespace Vantor.Platform;

/// <summary>Something the player operates with the pointer. It shows its state by tinting a graphic.</summary>
public abstract class Control : Component, IEnterHandler, IExitHandler, IPressHandler, IReleaseHandler
{
    private const float DisabledCaptionAlpha = 0.45f;

    /// <summary>Real time that a change of tint takes.</summary>
    private const float FadeSeconds = 0.1f;

    private bool _isHovered;
    private Color? _goal;
    private Color _fadeStart;
    private float _fade;
    private (long TreeVersion, bool Allow) _groups = (-1, false);

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that is tinted; by default the one on its own object.</summary>
    public Graphic? Target { get; set; }

    public ColorSet Colors { get; set; } = new();

    /// <summary>Texts and icons that are dimmed while it cannot be used.</summary>
    public List<Graphic> Captions { get; } = [];

    /// <summary>Whether the left button went down on it and is still held.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Whether it is running and interactable, and no opacity group above forbids it.</summary>
    public bool IsUsable => Interactable && IsRunning && GroupsAllow();

    protected bool IsSelected => Pointer.Selected == Object;

    public void OnEnter(PointerEvent e) => _isHovered = true;

    public void OnExit(PointerEvent e) => _isHovered = false;

    public virtual void OnPress(PointerEvent e) => IsPressed |= Accepts(e);

    public void OnRelease(PointerEvent e) => IsPressed &= e.Button != MouseButton.Left;

    protected bool Accepts(PointerEvent e) => e.Button == MouseButton.Left && IsUsable;

    protected override void OnEnable()
    {
        Target ??= Get<Graphic>();
        _isHovered = Pointer.IsOver(Object);
    }

    protected override void OnDisable() => (IsPressed, _goal) = (false, null);

    protected override void LateUpdate()
    {
        var usable = IsUsable;
        FadeTo(StateColor(usable));
        foreach (var caption in Captions)
            caption.Tint = Color.White.WithAlpha(usable ? 1 : DisabledCaptionAlpha);
    }

    private Color StateColor(bool usable) =>
        !usable ? Colors.Disabled
        : IsPressed ? Colors.Pressed
        : _isHovered ? Colors.Highlighted
        : IsSelected ? Colors.Selected
        : Colors.Normal;

    private void FadeTo(Color goal)
    {
        // Most controls stand still at their tint, and then the graphic is not even looked at.
        if ((goal == _goal && _fade >= 1) || !Target.IsAlive())
            return;

        // A control that has just appeared takes its tint at once, so that lists which are rebuilt do not flicker.
        if (goal != _goal)
            (_fadeStart, _fade, _goal) = (_goal is null ? goal : Target.Tint, 0, goal);
        if (_fade >= 1)
            return;

        _fade += Time.RealDelta / FadeSeconds;
        Target.Tint = _fade < 1 ? Color.Lerp(_fadeStart, goal, _fade) : goal;
    }

    /// <summary>The groups above follow from the shape of the tree, so their answer is kept while that stays the same.</summary>
    private bool GroupsAllow()
    {
        var version = Runtime.Current.World.TreeVersion;
        if (_groups.TreeVersion != version)
            _groups = (version, GroupsAllow(Object));
        return _groups.Allow;
    }

    private static bool GroupsAllow(SceneObject? under)
    {
        for (; under is not null; under = under.Parent)
        {
            if (under.Get<OpacityGroup>() is { Enabled: true, Interactable: false })
                return false;
        }

        return true;
    }
}
