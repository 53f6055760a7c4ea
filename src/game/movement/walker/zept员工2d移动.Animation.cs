namespace Vantor.Game;

// Running or standing, and facing the way it goes.
public sealed partial class zept员工2d移动
{
    private const float SmallestMove = 0.001f;
    private const float FadeFraction = 0.1f;

    public string 移动动画名称 = "run";
    public string 停止动画名称 = "idle";

    /// <summary>Taken from the figure when unset.</summary>
    public Animator? 动画控制器;

    private SpriteView? 精灵渲染器;
    private string 当前播放的动画 = "";
    private bool 正在移动;
    private Vector3 _上一帧位置;

    /// <summary>Takes the animator back after another component has played a state of its own on it.</summary>
    public void ReplayAnimation() => 播放动画(当前播放的动画);

    private void 更新动画状态()
    {
        if (正在传送中)
            return;

        if (ActiveTarget is not null)
        {
            RunFromTheStart();
            return;
        }

        正在移动 = Vector3.Distance(Position, _上一帧位置) > SmallestMove;
        FadeTo(正在移动 ? 移动动画名称 : 停止动画名称);
    }

    private void AnimateWalk()
    {
        if (IsWaitingAtClosedDoor)
            FadeTo(停止动画名称);
        else if (正在寻路移动 && 当前播放的动画 != 移动动画名称)
            RunFromTheStart();
    }

    private void RunFromTheStart()
    {
        当前播放的动画 = 移动动画名称;
        动画控制器.OrNull()?.Play(移动动画名称);
    }

    private void FadeTo(string state)
    {
        if (当前播放的动画 != state)
            播放动画(当前播放的动画 = state);
    }

    private void 播放动画(string state)
    {
        if (state != "")
            动画控制器.OrNull()?.CrossFade(state, FadeFraction);
    }

    /// <summary>Mirrors a figure that has its sprite on this object. The art faces left.</summary>
    private void 更新水平翻转(float direction)
    {
        if (精灵渲染器.IsAlive() && direction != 0)
            Object.LocalScale = Object.LocalScale with { X = MathF.CopySign(Object.LocalScale.X, -direction) };
    }
}
