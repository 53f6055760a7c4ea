namespace Vantor.Game;

/// <summary>Holds an employee's animator in the work state for as long as the employee works.</summary>
public sealed class 员工工作动画脚本 : Component
{
    private const float FadeFraction = 0.1f;

    public Animator? 动画控制器;
    public string 工作动画名称 = "work";
    public zept员工2d移动? 员工移动脚本;

    /// <summary>Polls the working state; otherwise <see cref="设置工作状态"/> gives it.</summary>
    public bool 自动检测工作状态 = true;
    public float 工作状态检测间隔 = 0.2f;
    public zept工作效率? 工作效率脚本;

    private bool 上次工作状态;
    private Routine? 工作状态检测协程;

    /// <summary>The work state's name while it is requested, otherwise empty.</summary>
    public string 当前播放动画 { get; private set; } = "";

    private bool IsWorking => 工作效率脚本.OrNull()?.当前员工是否正在工作 ?? 员工移动脚本.OrNull()?.获取是否正在工作中() ?? false;

    protected override void Start()
    {
        动画控制器 = 动画控制器.OrNull() ?? Get<Animator>();
        员工移动脚本 = 员工移动脚本.OrNull() ?? Get<zept员工2d移动>();
        工作效率脚本 = 工作效率脚本.OrNull() ?? Get<zept工作效率>();
        if (自动检测工作状态 && (员工移动脚本 is not null || 工作效率脚本 is not null))
            启动工作状态检测();
    }

    protected override void OnDestroy() => 工作状态检测协程?.Stop();

    public void 启动工作状态检测() => Restart(ref 工作状态检测协程, Poll());

    public void 播放工作动画()
    {
        if (!动画控制器.IsAlive() || string.IsNullOrEmpty(工作动画名称))
            return;

        动画控制器.CrossFade(工作动画名称, FadeFraction);
        当前播放动画 = 工作动画名称;
    }

    public void 停止工作动画()
    {
        if (!动画控制器.IsAlive())
            return;

        当前播放动画 = "";

        // The walker believes that its own state has been playing all along, and would never ask for it again.
        员工移动脚本.OrNull()?.ReplayAnimation();
    }

    public void 设置工作状态(bool 是否工作中)
    {
        if (!自动检测工作状态)
            Follow(是否工作中);
    }

    public bool 获取工作状态() => 上次工作状态;

    public void 手动刷新工作状态() => Follow(IsWorking);

    private IEnumerable<Wait> Poll()
    {
        while (true)
        {
            yield return Wait.Seconds(工作状态检测间隔);

            // The request is repeated because the walker may have put its own state on the animator since.
            if (IsWorking && 上次工作状态)
                播放工作动画();
            else
                手动刷新工作状态();
        }
    }

    private void Follow(bool working)
    {
        if (working == 上次工作状态)
            return;

        上次工作状态 = working;
        if (working)
            播放工作动画();
        else
            停止工作动画();
    }
}
