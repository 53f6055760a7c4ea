namespace Vantor.Game;

/// <summary>Makes a card follow a drag that has been held for a while, and glide back to its place when let go.</summary>
public sealed partial class 长按拖动按钮 : Component, IDragStartHandler, IDragHandler, IDragEndHandler
{
    public bool 需要长按 = true;
    /// <summary>Game seconds from the start of the drag gesture until the card follows.</summary>
    public float 长按时间阈值 = 0.5f;
    /// <summary>Whether the card becomes the last of its siblings while it is dragged.</summary>
    public bool 拖拽时置顶 = true;
    public float 返回动画时长 = 0.2f;
    public Curve 返回曲线 = Curve.EaseInOut(0, 0, 1, 1);
    /// <summary>Opacity of the block that keeps the card's cell in a grid.</summary>
    public float 占位符透明度 = 0.5f;
    /// <summary>Whether the card's parts ignore masks while it is dragged.</summary>
    public bool 临时取消遮罩 = true;

    private Vector2 原始位置;
    private int 原始兄弟索引;
    private SceneObject? 原始父级;
    private UiRect? 矩形变换;
    private Canvas? 父级画布;
    private OpacityGroup? 画布组;
    private 遮罩排除子对象? 遮罩排除器;
    private bool 是否正在长按;
    private float 长按计时;
    private Vector2 拖拽偏移量;

    /// <summary>True from the end of the hold until the card is back in its place.</summary>
    public bool 是否处于拖拽中 { get; private set; }

    private Vector2 Place { get => 矩形变换?.AnchoredPosition ?? default; set => 矩形变换?.AnchoredPosition = value; }

    protected override void OnCreate()
    {
        (矩形变换, 原始父级, 画布组) = (Object.Rect, Object.Parent, Get<OpacityGroup>());
        父级画布 = Object.GetInParent<Canvas>();
        遮罩排除器 = Object.GetInParent<遮罩排除子对象>();
        父级网格布局 = Object.GetInParent<GridLayout>();
        初始化遮罩组件();
        if (矩形变换 is null)
            Log.Error($"长按拖动按钮：{Name} 没有矩形变换");
        if (父级画布 is null)
            Log.Error($"长按拖动按钮：{Name} 不在任何画布之下");
    }

    protected override void Start() => (原始位置, 原始兄弟索引) = (Place, Object.SiblingIndex);

    protected override void Update()
    {
        if (!需要长按 || !是否正在长按 || 是否处于拖拽中)
            return;

        长按计时 += Time.Delta;
        if (长按计时 >= 长按时间阈值)
            开始拖拽逻辑();
    }

    protected override void OnDisable()
    {
        是否正在长按 = false;
        if (!是否处于拖拽中)
            return;

        LetGo();
        Settle();
        销毁占位符();
    }

    public void OnDragStart(PointerEvent pointer)
    {
        拖拽偏移量 = OnCanvas(pointer) - Place ?? default;
        if (需要长按)
            (是否正在长按, 长按计时) = (true, 0);
        else
            开始拖拽逻辑();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (是否处于拖拽中 && OnCanvas(pointer) is { } point)
            Place = point - 拖拽偏移量;
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        (是否正在长按, 长按计时) = (false, 0);
        if (是否处于拖拽中)
            返回原始位置动画();
    }

    private void 开始拖拽逻辑()
    {
        if (是否处于拖拽中)
            return;

        是否处于拖拽中 = true;
        临时取消所有遮罩();
        LeaveGrid();
        遮罩排除器.OrNull()?.排除正在拖动的对象(Object);
        if (拖拽时置顶)
            Object.SiblingIndex = int.MaxValue;
        画布组.OrNull()?.Alpha = 1;
        Log.Info($"开始拖拽: {Name}");
    }

    private void 返回原始位置动画()
    {
        LetGo();
        if (Object.IsActiveInScene)
            StartRoutine(平滑移动协程(Place));
        else
            On返回动画完成();
    }

    private IEnumerable<Wait> 平滑移动协程(Vector2 from)
    {
        for (var elapsed = 0f; elapsed < 返回动画时长;)
        {
            elapsed += Time.Delta;
            Place = from.LerpTo(原始位置, 返回曲线.At(Maths.Clamp01(elapsed / 返回动画时长)));
            yield return Wait.Frame;
        }

        On返回动画完成();
    }

    private void On返回动画完成()
    {
        Settle();
        RejoinGrid();
        Log.Info($"拖拽结束，已返回原位置: {Name}");
    }

    /// <summary>Undoes what made the card float, and ends any earlier way back.</summary>
    private void LetGo()
    {
        StopAllRoutines();
        恢复所有遮罩();
        画布组.OrNull()?.Alpha = 1;
        if (父级网格布局.IsAlive())
            CatchPointer(true);
    }

    private void Settle()
    {
        是否处于拖拽中 = false;
        Place = 原始位置;
        if (拖拽时置顶 && Object.SiblingIndex != 原始兄弟索引)
            Object.SiblingIndex = 原始兄弟索引;
    }

    private Vector2? OnCanvas(PointerEvent pointer) =>
        父级画布.IsAlive() && UiSpace.ScreenToLocal(父级画布.Object, pointer.Position, pointer.Camera, out var point) ? point : null;
}
