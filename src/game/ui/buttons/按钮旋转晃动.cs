namespace Vantor.Game;

/// <summary>Rocks its object to and fro, faster under the pointer.</summary>
public sealed class 按钮旋转晃动 : Component, IEnterHandler, IExitHandler
{
    private const float LongestStep = 0.033f;
    private const float SlowestSpeed = 0.1f;
    private const float SnapAngle = 0.01f;

    /// <summary>The widest swing, in degrees.</summary>
    public float 晃动角度 = 15;

    /// <summary>A speed of π is one whole swing a second.</summary>
    public float 正常晃动速度 = 30;

    public float 鼠标靠近晃动速度 = 180;

    /// <summary>How quickly speed and angle follow, per second.</summary>
    public float 晃动平滑度 = 8;

    private float 当前晃动速度;
    private float 当前Z角度;
    private bool 鼠标悬停;
    private Quaternion 原始旋转;
    private float 相位;

    protected override void OnCreate() => 原始旋转 = Object.LocalRotation;

    protected override void Start() => (原始旋转, 当前晃动速度, 相位) = (Object.LocalRotation, 正常晃动速度, Dice.Range(0, MathF.Tau));

    protected override void Update()
    {
        var step = MathF.Min(Time.Delta, LongestStep);
        if (step <= 0)
            return;

        var speed = Maths.Lerp(当前晃动速度, 鼠标悬停 ? 鼠标靠近晃动速度 : 正常晃动速度, step * 晃动平滑度);
        当前晃动速度 = MathF.Max(speed, SlowestSpeed);
        更新晃动(step);
    }

    protected override void OnDisable() => Object.LocalRotation = 原始旋转;

    public void OnEnter(PointerEvent e) => 鼠标悬停 = true;

    public void OnExit(PointerEvent e) => 鼠标悬停 = false;

    private void 更新晃动(float step)
    {
        相位 = (相位 + 2 * 当前晃动速度 * step) % MathF.Tau;
        var angle = 晃动角度 * MathF.Sin(相位);
        当前Z角度 = Maths.Lerp(当前Z角度, angle, step * 晃动平滑度);
        if (MathF.Abs(当前Z角度 - angle) < SnapAngle)
            当前Z角度 = angle;
        Object.LocalRotation = 原始旋转 * Quaternion.Euler(0, 0, 当前Z角度);
    }
}
