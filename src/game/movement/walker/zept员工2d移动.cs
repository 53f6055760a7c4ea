namespace Vantor.Game;

/// <summary>
/// The walker: moves an employee's figure through the facility. It only ever walks along x; floors and rooms are changed by doors.
/// This file holds its frame and its orders; routes, doors, wandering, selection and looks each have their own.
/// </summary>
public sealed partial class zept员工2d移动 : Component
{
    /// <summary>World units a second.</summary>
    public float 移动速度 = 2;

    /// <summary>The walker's own body. Taken from the figure when unset.</summary>
    public Collider2D? 关联2d碰撞体积;

    /// <summary>Taken from the figure when unset; the walker does without one.</summary>
    public zept工作效率? 工作效率脚本;

    /// <summary>Home. At the start, the nearest of the baker's homes replaces it.</summary>
    public SpriteView? 当前安排所在位置;
    public 路线绘制器? 路线绘制器引用;

    // Hints for debugging tools; the game itself reads none of them.
    public bool 显示行走路线 = true;
    public Color 行走路线颜色 = Color.Cyan;
    public float 行走路线线宽 = 0.08f;
    public float 传送冷却时间 = 1;
    public bool 传送时播放特效 = true;

    private SceneObject? _要到达的目标;
    private SpriteView? _原始安排位置;
    private 行走区域烘焙器? 行走区域烘焙器引用;

    /// <summary>Set while an order is being taken, so that a listener cannot slip another into the middle of it.</summary>
    private bool _正在同步;

    /// <summary>Raised after every selection and deselection.</summary>
    public static event Action<zept员工2d移动>? 请求同步事件
    {
        add => Shared.SyncRequested += value;
        remove => Shared.SyncRequested -= value;
    }

    /// <summary>Raised for every walker, with one of the <see cref="WalkerEvents"/> and its value.</summary>
    public static event Action<zept员工2d移动, string, object?>? 状态变更事件
    {
        add => Shared.StateChanged += value;
        remove => Shared.StateChanged -= value;
    }

    /// <summary>The target. An arrival clears it; a stop does not. Setting it is an order.</summary>
    public SceneObject? 要到达的目标 { get => _要到达的目标.OrNull(); set => 同步设置目标(value); }

    public bool 是否前往目标 { get; private set; }
    public bool 正在前往安排位置 { get; private set; }

    /// <summary>Where it is going, be that a target or home; null when it is going nowhere.</summary>
    public Vector3? Heading => ActiveTarget?.Position ?? (正在前往安排位置 ? _原始安排位置.OrNull()?.Position : null);

    private static Statics Shared => Runtime.Shared<Statics>();
    private static 场景门系统记录? DoorRecord => Scene.Find<场景门系统记录>();
    private SceneObject? ActiveTarget => 是否前往目标 ? 要到达的目标 : null;

    protected override void OnEnable()
    {
        // Deactivation kills the routine that would have ended a teleport.
        EndTeleport();
    }

    protected override void Start()
    {
        FindOwnParts();
        FindNavigation();
        确定当前安排所在位置();
        点击选择员工按钮.OrNull()?.Clicked.Add(选中员工);
        if (员工是否被选择)
            选中员工();

        启动随机移动协程();
        更新动画状态();
        更新碰撞体积边界缓存();
        DoorRecord?.注册移动脚本(this);
    }

    protected override void Update()
    {
        if (正在传送中 || AttendToDoors())
            return;

        if (ActiveTarget is { } target)
            Pursue(target);
        else if (IsFreeToWander)
            执行随机移动();
        else
            更新动画状态();

        更新选中颜色显示();
        _上一帧位置 = Position;
    }

    protected override void OnDestroy()
    {
        DoorRecord?.注销移动脚本(this);
        if (Shared.当前选中的员工 == this)
            Shared.当前选中的员工 = null;
    }

    public SceneObject? 获取要到达的目标() => 要到达的目标;
    public bool 获取是否前往目标() => 是否前往目标;
    public bool 获取是否正在前往安排位置() => 正在前往安排位置;

    /// <summary>Home as it was at the start.</summary>
    public SpriteView? 获取原始安排位置() => _原始安排位置;

    public void 设置行走区域烘焙器(行走区域烘焙器? baker) => 行走区域烘焙器引用 = baker;

    /// <summary>Sends the walker to a target, which deselects it and ends its wandering for good.</summary>
    public void 同步设置目标(SceneObject? 新目标)
    {
        if (_正在同步 || (是否前往目标 && 新目标 == 要到达的目标))
            return;

        TakeOrder(新目标, isHome: false);
        Announce(WalkerEvents.目标改变, 新目标);
    }

    /// <inheritdoc cref="同步设置目标"/>
    public void 设置目标点(SceneObject? 新目标) => 同步设置目标(新目标);

    /// <summary>Sends the walker home. It stays selected.</summary>
    public void 前往安排所在位置()
    {
        if (_正在同步 || !当前安排所在位置.IsAlive())
            return;

        TakeOrder(当前安排所在位置.Object, isHome: true);
        Announce(WalkerEvents.前往安排位置, 当前安排所在位置);
    }

    /// <summary>Calls the walk off.</summary>
    public void 同步停止前往目标()
    {
        if (_正在同步)
            return;

        (是否前往目标, 正在前往安排位置, 当前关联的部门UI) = (false, false, null);
        停止所有移动();
        ForgetUsedDoors();
        启动随机移动协程();
        更新动画状态();
        Announce(WalkerEvents.停止前往);
    }

    /// <inheritdoc cref="同步停止前往目标"/>
    public void 停止前往目标() => 同步停止前往目标();

    /// <summary>Drops the route but keeps the order, so the next frame sets out again.</summary>
    public void 停止移动()
    {
        停止所有移动();
        更新动画状态();
    }

    private void TakeOrder(SceneObject? target, bool isHome)
    {
        _正在同步 = true;
        try
        {
            停止所有移动();
            ForgetUsedDoors();
            (_要到达的目标, 是否前往目标, 正在前往安排位置, 是否随机移动) = (target, true, isHome, false);
            if (是否被选中 && !isHome)
                取消选中员工();
            开始前往目标();
        }
        finally
        {
            _正在同步 = false;
        }
    }

    private void 停止所有移动()
    {
        路径更新协程?.Stop();
        _loopRestart?.Stop();
        门传送后路径更新协程?.Stop();
        门传送超时协程?.Stop();
        停止随机移动();
        停止寻路移动();
        EndTeleport();
    }

    private void FindOwnParts()
    {
        动画控制器 ??= Get<Animator>();
        关联2d碰撞体积 ??= Get<Collider2D>();
        工作效率脚本 ??= Get<zept工作效率>();
        精灵渲染器 = Get<SpriteView>();
        原始颜色 = 精灵渲染器?.Color ?? default;
        _上一帧位置 = Position;
    }

    private void FindNavigation()
    {
        路线绘制器引用 = Scene.Find<路线绘制器>();
        if (路线绘制器引用 is null)
            Log.Error($"[{Name}] 未找到路线绘制器组件，A*寻路功能将不可用！");
        行走区域烘焙器引用 = (路线绘制器引用?.烘焙器).OrNull() ?? Scene.Find<行走区域烘焙器>();
    }

    private void 确定当前安排所在位置() =>
        _原始安排位置 = 当前安排所在位置 = 行走区域烘焙器引用?.员工行走路线.NearestTo(Position) ?? 当前安排所在位置;

    private void Announce(string key, object? value = null) => Shared.StateChanged?.Invoke(this, key, value);

    private sealed class Statics
    {
        public zept员工2d移动? 当前选中的员工;
        public Action<zept员工2d移动>? SyncRequested;
        public Action<zept员工2d移动, string, object?>? StateChanged;
    }
}
