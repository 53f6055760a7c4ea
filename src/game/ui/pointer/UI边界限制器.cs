namespace Vantor.Game;

/// <summary>Lets its object be dragged, and keeps it inside its parent's rectangle.</summary>
public sealed class UI边界限制器 : Component, IDragStartHandler, IDragHandler
{
    /// <summary>Whether it is held inside in every frame, and not only while it is dragged.</summary>
    public bool 启用实时限制;

    private UiRect? 自身矩形;
    private UiRect? 父级矩形;

    /// <summary>From the pointer to the pivot, so that the object stays held where it was taken.</summary>
    private Vector2 _grip;

    protected override void Start()
    {
        (自身矩形, 父级矩形) = (Object.Rect, Object.Parent?.Rect);
        if (父级矩形 is null)
        {
            Log.Error($"UI对象 {Name} 需要一个带有矩形变换的父对象！");
            Enabled = false;
        }

        钳制位置到父边界内();
    }

    protected override void Update()
    {
        if (启用实时限制)
            钳制位置到父边界内();
    }

    public void OnDragStart(PointerEvent e) => _grip = Object.LocalPosition.XY - InParent(e.PressPosition, e.Camera) ?? default;

    public void OnDrag(PointerEvent e)
    {
        if (InParent(e.Position, e.Camera) is { } pointer)
            Object.LocalPosition = (pointer + _grip).WithZ();
        钳制位置到父边界内();
    }

    public void 强制钳制位置() => 钳制位置到父边界内();

    private Vector2? InParent(Vector2 screenPoint, Camera? camera) =>
        父级矩形 is not null && UiSpace.ScreenToLocal(父级矩形.Object, screenPoint, camera, out var local) ? local : null;

    private void 钳制位置到父边界内()
    {
        if (自身矩形 is null || 父级矩形 is null)
            return;

        var (at, min, max) = (Object.LocalPosition, 父级矩形.Local.Min - 自身矩形.Local.Min, 父级矩形.Local.Max - 自身矩形.Local.Max);
        Object.LocalPosition = new(Maths.Clamp(at.X, min.X, max.X), Maths.Clamp(at.Y, min.Y, max.Y), 0);
    }
}
