namespace Vantor.Game;

/// <summary>Moves a figure in 3D: it wanders on its body, or lets its agent walk it to a target or after one.</summary>
public sealed partial class 随机移动控制器 : Component
{
    public enum 移动状态
    {
        停止,
        移动中,
    }

    public string 移动动画名称 = "run";
    public string 停止动画名称 = "idle";

    /// <summary>Taken from the object when unset.</summary>
    public Animator? 动画控制器;
    public bool 启用详细日志;

    /// <summary>The heading: of unit length, or zero.</summary>
    public Vector3 当前移动方向;
    public float 当前移动速度;

    private 移动状态 当前状态;

    /// <summary>Whether a wander leg is running.</summary>
    public bool 正在移动 => 当前状态 == 移动状态.移动中;

    protected override void OnCreate()
    {
        刚体 = Get<Body3D>();
        动画控制器 ??= Get<Animator>();
        脚本附着的导航网格代理 ??= Get<NavAgent>();
        if (Agent is null)
            Log.Warning($"[{Name}] 未找到导航网格代理，请在场景中指定，或使用“获取导航网格代理组件”");
        上次记录位置 = 上次NavMesh位置 = Position;
    }

    protected override void Start()
    {
        初始位置 = Position;
        if (是否随机移动)
            Restart(ref 随机移动协程, 随机移动循环());
        else
            立即停止所有移动();
    }

    protected override void Update()
    {
        检查移动条件并响应();
        if (Agent is not { } agent)
            return;

        if (点击前往目标 && 要到达的目标.IsAlive())
            SetOut(agent, 要到达的目标);
        if (正在使用NavMesh移动 && HasArrived(agent))
            停止NavMesh移动();
    }

    public bool 是否正在移动() => 正在移动 || 正在使用NavMesh移动;

    /// <summary>Ends the wandering, unless a navigation ends with it: that always hands over to the wandering.</summary>
    public void 立即停止()
    {
        随机移动协程?.Stop();
        if (正在使用NavMesh移动)
            停止NavMesh移动();
        立即停止移动();
    }

    private void 检查移动条件并响应()
    {
        if (正在使用NavMesh移动)
        {
            if (!要到达的目标.IsAlive() || Agent is not { Enabled: true })
                立即停止所有移动();
            else if (NavMesh移动时播放动画 && 动画控制器.OrNull()?.IsPlaying(移动动画名称) == false)
                播放动画(移动动画名称);
        }
        else if (正在移动 && !是否随机移动)
        {
            Log.InfoIf(启用详细日志, $"[{Name}] 随机移动被禁用，立即停止移动");
            立即停止所有移动();
        }
    }

    /// <summary>Keeps the target, and leaves the wander routine as it is.</summary>
    private void 立即停止所有移动()
    {
        if (正在使用NavMesh移动)
            ReleaseAgent();
        if (正在移动)
            立即停止移动();
        当前移动速度 = 0;
        播放动画(停止动画名称);
        Log.InfoIf(启用详细日志, $"[{Name}] 已立即停止所有移动");
    }

    private void 播放动画(string 名称)
    {
        if (!string.IsNullOrEmpty(名称))
            动画控制器.OrNull()?.Play(名称);
    }
}
