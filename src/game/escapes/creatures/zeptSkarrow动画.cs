/*
 * Wraps an Animator so that callers can ask for a state by name as often as they like. 播放动画
 * compares the name with the last one requested and, if a switch is due, starts the Switch
 * routine, which fades or cuts to the state and then waits; 是否正在切换动画 is true for as long as that
 * routine runs. The methods for moving, idling, attacking and the like all go through 播放动画, while
 * 立即播放动画 skips both the comparison and the fade.
 */
namespace Vantor.Game;

/// <summary>Plays the bird's animations by name, with a short cross-fade.</summary>
public sealed class zeptSkarrow动画 : Component
{
    /// <summary>Taken from the object when unset.</summary>
    public Animator? 动画组件;
    public string 待机动画名称 = "Idle";
    public string 移动动画名称 = "Run";
    public string 攻击动画名称 = "Attack";
    public string 被击中动画名称 = "Hit";
    public string 死亡动画名称 = "Death";

    /// <summary>The cross-fade as a share of the new state's length, and also the game seconds that a switch lasts.</summary>
    public float 动画淡入淡出时间 = 0.1f;
    public bool 自动播放默认动画 = true;
    public string 默认动画名称 = "Idle";

    /// <summary>
    /// The last name requested, not necessarily the state on screen. It is written before the
    /// switch begins.
    /// </summary>
    private string 当前播放的动画名称 = "";
    private Routine? 动画切换协程;

    /// <summary>While set, asking for the same state again restarts the switch.</summary>
    public bool 是否正在切换动画 => 动画切换协程 is { IsRunning: true };

    private Animator? Animator => 动画组件.OrNull();

    protected override void OnCreate()
    {
        if ((动画组件 ??= Get<Animator>()) is null)
            Log.Warning($"[{Name}] 未找到Animator组件，请手动添加");
    }

    protected override void Start()
    {
        if (自动播放默认动画 && !string.IsNullOrEmpty(默认动画名称))
            播放动画(默认动画名称);
    }

    protected override void OnSettingsChanged() => 动画组件 ??= Get<Animator>();

    public void 播放动画(string? 动画名称)
    {
        // The local copy is handed to the routine, so a switch keeps the animator that it was
        // started with.
        if (Animator is not { } animator)
            Log.Warning($"[{Name}] 动画组件为空，无法播放动画: {动画名称}");
        else if (string.IsNullOrEmpty(动画名称))
            Log.Warning($"[{Name}] 动画名称为空");
        else if (动画名称 != 当前播放的动画名称 || 是否正在切换动画)
            Restart(ref 动画切换协程, Switch(animator, 当前播放的动画名称 = 动画名称));
    }

    public void 立即播放动画(string? 动画名称)
    {
        // Without an animator the argument is not evaluated either, so the remembered name stays
        // as it was.
        if (!string.IsNullOrEmpty(动画名称))
            Animator?.Play(当前播放的动画名称 = 动画名称);
    }

    public void 停止动画()
    {
        动画切换协程?.Stop();
        Animator?.Enabled = false;
        Animator?.Enabled = true;
    }

    public void 播放移动动画() => 播放动画(移动动画名称);
    public void 播放待机动画() => 播放动画(待机动画名称);
    public void 播放攻击动画() => 播放动画(攻击动画名称);
    public void 播放被击中动画() => 播放动画(被击中动画名称);
    public void 播放死亡动画() => 播放动画(死亡动画名称);
    public void 根据移动状态播放动画(bool 是否在移动) => 播放动画(是否在移动 ? 移动动画名称 : 待机动画名称);

    public void 暂停动画() => 设置动画速度(0);
    /// <summary>
    /// Sets the speed to 1, whatever it was before the pause.
    /// </summary>
    public void 恢复动画() => 设置动画速度(1);
    public void 设置动画速度(float speed) => Animator?.Speed = speed;

    public void 设置Bool参数(string 参数名, bool 值) => Animator?.SetBool(参数名, 值);
    public void 设置Float参数(string 参数名, float 值) => Animator?.SetFloat(参数名, 值);
    public void 设置Int参数(string 参数名, int 值) => Animator?.SetInt(参数名, 值);
    public void 设置Trigger参数(string 参数名) => Animator?.SetTrigger(参数名);

    /// <summary>
    /// Falls back to the last requested name when the animator reports no current state, and gives
    /// an empty string when there is no animator.
    /// </summary>
    public string 获取当前动画名称() => Animator is { } animator ? animator.Current?.Name ?? 当前播放的动画名称 : "";
    public bool 是否正在播放动画(string 动画名称) => Animator?.IsPlaying(动画名称) == true;
    /// <summary>
    /// With no animator the comparison is between null and 1, which is false: nothing is playing,
    /// and 当前动画是否播放完毕 answers true.
    /// </summary>
    public bool 是否正在播放动画() => Animator?.NormalizedTime < 1;
    public bool 当前动画是否播放完毕() => !是否正在播放动画();

    public Animator? 获取动画组件() => 动画组件;
    public string 获取待机动画名称() => 待机动画名称;
    public string 获取移动动画名称() => 移动动画名称;
    public string 获取攻击动画名称() => 攻击动画名称;
    public void 设置待机动画名称(string name) => 待机动画名称 = name;
    public void 设置移动动画名称(string name) => 移动动画名称 = name;
    public void 设置攻击动画名称(string name) => 攻击动画名称 = name;

    private IEnumerable<Wait> Switch(Animator animator, string state)
    {
        if (动画淡入淡出时间 > 0)
            animator.CrossFade(state, 动画淡入淡出时间);
        else
            animator.Play(state);
        // With no fade the routine still lasts one frame, so 是否正在切换动画 has a moment in which it is
        // true.
        yield return 动画淡入淡出时间 > 0 ? Wait.Seconds(动画淡入淡出时间) : Wait.Frame;
    }
}
