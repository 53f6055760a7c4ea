namespace Vantor.Game;

/// <summary>Moves its object by the two input axes, with the walk animation while it moves and the idle one soon after it stops.</summary>
public sealed partial class 动画检测器 : Component
{
    private const float DeadZone = 0.1f;

    /// <summary>A walk that does not loop is started again when it has got this far.</summary>
    private const float NearlyOver = 0.95f;

    public enum RotateMode
    {
        Immediate,
        Smooth,
    }

    public bool 显示调试信息;
    public float 移动速度 = 3;

    /// <summary>The share of the remaining turn that a smooth turn makes in a second.</summary>
    public float 旋转速度 = 10;

    /// <summary>Seconds without input before the idle animation.</summary>
    public float 动画停止延迟 = 0.1f;

    /// <summary>Whether the object's top points along y when it turns; otherwise along z.</summary>
    public bool 使用Y轴为向上 = true;
    public bool 根据移动方向旋转 = true;
    public RotateMode 旋转模式 = RotateMode.Smooth;

    /// <summary>Moves at full speed along the input's direction; otherwise each axis moves it by its own amount.</summary>
    public bool 移动时同时旋转 = true;

    private Animator? 动画器组件;
    private CharacterBody? 角色控制器;
    private bool 正在移动;
    private float 移动停止计时器;
    private Vector3 移动方向;

    protected override void Start()
    {
        动画器组件 = Get<Animator>();
        角色控制器 = Get<CharacterBody>();
        if (启动时自动检测)
            检测所有动画();
        更新当前行走动画();
    }

    protected override void Update()
    {
        处理移动和动画();
        if (根据移动方向旋转 && 正在移动)
            根据移动方向旋转对象();
    }

    public void 面向方向(Vector3 方向) => Turn(方向, 1);

    public void 立即停止()
    {
        (正在移动, 移动停止计时器, 移动方向) = (false, 0, default);
        if (获取Idle动画名称() is { } idle)
            动画器组件.OrNull()?.Play(idle);
    }

    private void 处理移动和动画()
    {
        var (sideways, forwards) = (Input.Axis("Horizontal"), Input.Axis("Vertical"));
        if (MathF.Abs(sideways) > DeadZone || MathF.Abs(forwards) > DeadZone)
        {
            Move(forwards * Object.Forward + sideways * Object.Right);
            移动停止计时器 = 动画停止延迟;
            if (正在移动)
                确保行走动画持续播放();
            else
                开始行走动画();
        }
        else if (正在移动)
        {
            移动停止计时器 -= Time.Delta;
            if (移动停止计时器 <= 0)
                停止行走动画();
            else
                确保行走动画持续播放();
        }
    }

    private void Move(Vector3 input)
    {
        移动方向 = input.Normalized;
        if (角色控制器.IsAlive())
            角色控制器.SimpleMove(移动方向 * 移动速度);
        else
            Object.Position += (移动时同时旋转 ? 移动方向 : input) * 移动速度 * Time.Delta;
    }

    private void 根据移动方向旋转对象() => Turn(移动方向, 旋转模式 == RotateMode.Smooth ? Time.Delta * 旋转速度 : 1);

    private void Turn(Vector3 direction, float share)
    {
        if (!direction.IsCloseTo(default))
            Object.Rotation = Object.Rotation.SlerpTo(Quaternion.LookingAlong(direction, 使用Y轴为向上 ? Vector3.Up : Vector3.Forward), share);
    }

    private void 开始行走动画()
    {
        正在移动 = true;
        更新当前行走动画();
        if (!string.IsNullOrEmpty(当前行走动画名称))
            Play(当前行走动画名称, "开始播放行走动画");
        else if (显示调试信息)
            Log.Warning("未标记行走动画，无法播放");
    }

    private void 确保行走动画持续播放()
    {
        if (string.IsNullOrEmpty(当前行走动画名称))
            更新当前行走动画();
        if (string.IsNullOrEmpty(当前行走动画名称) || !动画器组件.IsAlive())
            return;

        if (!动画器组件.IsPlaying(当前行走动画名称))
            Play(当前行走动画名称, "重新播放行走动画");
        else if (动画器组件 is { Current.Loops: false, NormalizedTime: >= NearlyOver })
            Play(当前行走动画名称, "动画即将结束，重新开始");
    }

    private void 停止行走动画()
    {
        正在移动 = false;
        if (获取Idle动画名称() is { } idle)
            Play(idle, "切换到Idle动画");
        Log.InfoIf(显示调试信息, "移动停止");
    }

    private void Play(string state, string reason)
    {
        if (!动画器组件.IsAlive())
            return;

        动画器组件.Play(state);
        Log.InfoIf(显示调试信息, $"{reason}: {state}");
    }
}
