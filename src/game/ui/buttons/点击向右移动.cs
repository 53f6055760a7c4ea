namespace Vantor.Game;

/// <summary>Has the button on its object move a target to the right, and back on the next press.</summary>
public sealed class 点击向右移动 : Component
{
    public SceneObject? 目标物体;

    /// <summary>In world units, which under an overlay canvas are screen pixels.</summary>
    public float 移动距离 = 2;

    public float 动画时长 = 0.5f;

    /// <summary>From the share of the time that has passed to the share of the way.</summary>
    public Curve 移动曲线 = Curve.Straight(0, 0, 1, 1);

    private Vector3 原始位置;
    private bool 是否已移动;
    private Routine? 当前移动协程;

    private bool 是否正在移动 => 当前移动协程 is { IsRunning: true };
    private Vector3 OtherEnd => 是否已移动 ? 原始位置 : 原始位置 + Vector3.Right * 移动距离;

    protected override void Start()
    {
        if (!目标物体.IsAlive())
        {
            Log.Warning("请拖入要移动的对象！");
            return;
        }

        原始位置 = 目标物体.Position;
        if (Get<Button>() is { } button)
            button.OnClick(切换移动);
        else
            Log.Error("这个脚本需要挂载在Button组件上，或者手动调用切换移动方法");
    }

    protected override void OnDisable() => Halt();

    public void 切换移动()
    {
        if (目标物体.IsAlive() && !是否正在移动)
            当前移动协程 = StartRoutine(平滑移动(目标物体));
    }

    public void 立即切换()
    {
        if (!目标物体.IsAlive())
            return;

        Halt();
        Arrive(目标物体);
    }

    private IEnumerable<Wait> 平滑移动(SceneObject target)
    {
        var start = target.Position;
        for (var 已用时间 = 0f; 已用时间 < 动画时长;)
        {
            已用时间 += Time.Delta;
            target.Position = start.LerpTo(OtherEnd, 移动曲线.At(已用时间 / 动画时长));
            yield return Wait.Frame;
        }

        Arrive(target);
    }

    private void Arrive(SceneObject target) => (target.Position, 是否已移动) = (OtherEnd, !是否已移动);

    private void Halt()
    {
        当前移动协程?.Stop();
        当前移动协程 = null;
    }
}
