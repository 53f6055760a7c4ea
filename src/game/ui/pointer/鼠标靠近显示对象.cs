namespace Vantor.Game;

/// <summary>Shows a target while the pointer is over this element, or near it.</summary>
public sealed class 鼠标靠近显示对象 : Component, IEnterHandler, IExitHandler
{
    private const string DefaultTarget = "显示对象";

    /// <summary>Without one, a child or else a sibling named "显示对象" serves.</summary>
    public SceneObject? 目标对象;

    /// <summary>Whether being near is enough.</summary>
    public bool 使用距离检测;

    /// <summary>From the element's edge, in its own units.</summary>
    public float 触发距离 = 50;

    /// <summary>Without one, the main camera serves.</summary>
    public Camera? 检测摄像机;

    private UiRect? 自身矩形;
    private Canvas? 父级画布;

    protected override void Start()
    {
        (自身矩形, 父级画布) = (Object.Rect, Object.GetInParent<Canvas>());
        if (自身矩形 is null || 父级画布 is null)
        {
            Log.Error(自身矩形 is null ? $"{nameof(鼠标靠近显示对象)} 必须挂载在带有矩形变换的UI对象上！" : "找不到父级Canvas，请确保UI对象在Canvas下！");
            Enabled = false;
            return;
        }

        目标对象 = 目标对象.OrNull() ?? Object.Child(DefaultTarget) ?? Object.Parent?.Child(DefaultTarget);
        if (目标对象 is null)
            Log.Warning($"{Name} 未设置目标对象！");
        目标对象?.SetActive(false);
        检测摄像机 = 检测摄像机.OrNull() ?? Camera.Main;
    }

    protected override void Update()
    {
        if (!使用距离检测 || !检测摄像机.IsAlive() || 自身矩形 is null || !UiSpace.ScreenToLocal(Object, Input.Pointer, 检测摄像机, out var pointer))
            return;

        var nearest = Vector2.Clamp(pointer, 自身矩形.Local.Min, 自身矩形.Local.Max);
        目标对象.OrNull()?.SetActive(Vector2.Distance(pointer, nearest) <= 触发距离);
    }

    public void OnEnter(PointerEvent e) => FollowHover(true);

    public void OnExit(PointerEvent e) => FollowHover(false);

    private void FollowHover(bool isOver)
    {
        if (!使用距离检测)
            目标对象.OrNull()?.SetActive(isOver);
    }
}
