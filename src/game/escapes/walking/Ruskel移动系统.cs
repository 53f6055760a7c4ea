namespace Vantor.Game;

/// <summary>
/// The walking creature. It keeps to the employees' floors and moves only sideways: it escapes through its room's door, or else walks
/// to a target, or else wanders.
/// </summary>
public sealed partial class Ruskel移动系统 : Component, IEscapeFlag
{
    private const float SlowestSpeed = 0.5f;

    /// <summary>The least move that turns the figure.</summary>
    private const float SmallestStep = 0.001f;

    /// <summary>How many steps ahead it feels for obstacles when it is going somewhere.</summary>
    private const float Foresight = 1.5f;

    public float 移动速度 = 3;
    public bool 是否随机移动 = true;
    public float 最小方向变更时间 = 1;
    public float 最大方向变更时间 = 3;
    public bool 启用障碍物避让 = true;
    public LayerMask 障碍物图层 = LayerMask.All;

    /// <summary>Without this it logs nothing, not even warnings.</summary>
    public bool 显示调试信息 = true;

    private readonly List<Collider2D> _touched = [];
    private Collider2D? 碰撞体组件;
    private SpriteView? 精灵渲染器;

    /// <summary>Of the wandering: -1 is left, 1 is right, and 0 stands until the next random turn.</summary>
    private int 当前移动方向 = 1;
    private float 下次方向变更时间;
    private float 上一次移动方向 = 1;

    ref bool IEscapeFlag.Escaped => ref 是否出逃;

    private float Stride => 移动速度 * Time.Delta;
    private string Side => 当前移动方向 == 1 ? "右" : "左";

    protected override void OnCreate()
    {
        (碰撞体组件, 精灵渲染器) = (Get<Collider2D>(), Get<SpriteView>());
        关联Ulkar房间范围脚本 ??= Object.GetInParent<Ulkar房间范围>();
        if ((关联路线绘制器脚本 ??= Scene.Find<路线绘制器>()) is null)
            Warn("未找到路线绘制器组件，A*寻路功能将不可用！");
    }

    protected override void Start()
    {
        保存原始状态();
        if (是否随机移动)
            设置随机方向变更时间();
        初始化出逃模式();
    }

    protected override void Update()
    {
        if (正在传送中)
            return;

        if (启用房间范围检测)
            处理房间范围检测();

        if (是否出逃)
            Escape();
        else if (Errand is { } target)
            WalkTo(target);
        else if (是否随机移动)
            Wander();

        if (启用门传送 && 是否有传送需求() && Every.IsDue(ref 上次门接触时间, 门接触检测间隔))
            检测并处理门传送();
        ForgetUsedDoors();
    }

    public void 设置移动速度(float 速度) => 移动速度 = MathF.Max(速度, SlowestSpeed);
    public float 获取移动速度() => 移动速度;
    public int 获取当前移动方向() => 当前移动方向;
    public bool 是否正在移动() => 当前移动方向 != 0 || 正在寻路移动 || 正在出逃模式中;
    public void 设置随机方向变更时间() => 下次方向变更时间 = Time.Now + Dice.Range(最小方向变更时间, 最大方向变更时间);

    public void 设置随机移动启用(bool 启用)
    {
        是否随机移动 = 启用;
        if (!启用)
            停止随机移动();
        else if (!是否前往目标 && !是否出逃)
            StartWandering();
    }

    public void 停止随机移动()
    {
        当前移动方向 = 0;
        Note("停止随机移动");
    }

    /// <summary>The target stays set.</summary>
    public void 强制停止移动()
    {
        停止随机移动();
        停止寻路移动();
        是否前往目标 = false;
        路径更新协程?.Stop();
        Note("强制停止移动");
    }

    public void 随机改变方向()
    {
        当前移动方向 = EitherWay();
        Note($"随机改变方向: {Side}");
    }

    public void 反转方向()
    {
        当前移动方向 = -当前移动方向;
        Note($"边界反转方向: {Side}");
    }

    private static int EitherWay() => Dice.Value() < 0.5f ? -1 : 1;

    private void StartWandering()
    {
        当前移动方向 = EitherWay();
        设置随机方向变更时间();
    }

    private void Wander()
    {
        if (IsBlockedAt(Vector2.Right * 当前移动方向 * Stride))
        {
            Note("随机移动被障碍物阻挡，反转方向");
            反转方向();
        }

        StepTowards(Position + Vector3.Right * 当前移动方向 * Stride);
        if (Time.Now < 下次方向变更时间)
            return;

        随机改变方向();
        设置随机方向变更时间();
    }

    /// <summary>Keeps its own height.</summary>
    private void StepTowards(Vector3 goal)
    {
        var before = Position;
        Object.Position = before.MovedTowards(goal with { Y = before.Y }, Stride);
        if (MathF.Abs(Position.X - before.X) <= SmallestStep)
            return;

        上一次移动方向 = Position.X - before.X;
        Face();
    }

    private void Face()
    {
        if (精灵渲染器.IsAlive())
            Object.LocalScale = Object.LocalScale with { X = MathF.CopySign(Object.LocalScale.X, 上一次移动方向) };
    }

    private bool IsBlockedTowards(Vector3 goal) => IsBlockedAt(Vector2.Right * Maths.Sign(goal.X - Position.X) * Stride * Foresight);

    private bool IsBlockedAt(Vector2 offset) => 启用障碍物避让 && Touching(offset, 障碍物图层).Exists(static other => !other.IsTrigger);

    /// <summary>What its body would touch, moved by an offset. The list is reused.</summary>
    private List<Collider2D> Touching(Vector2 offset, LayerMask layers)
    {
        _touched.Clear();
        if (碰撞体组件.OrNull() is { Bounds: var box } body)
            Physics2D.OverlapAreaAll(box.Min.XY + offset, box.Max.XY + offset, layers, _touched).Remove(body);
        return _touched;
    }

    private float DistanceTo(Vector3 point) => Vector3.Distance(Position, point);

    private void Note(string message) => Log.InfoIf(显示调试信息, $"[Ruskel移动系统] {message}");

    private void Warn(string message)
    {
        if (显示调试信息)
            Log.Warning($"[Ruskel移动系统] {message}");
    }
}
