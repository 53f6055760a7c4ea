/*
 * Sets the global Time.Scale from four buttons and tints the speed button that matches it. The
 * speed buttons go through RunAt and the pause button through 点击暂停. Time.Scale is the shared
 * state: Update reads it back each frame, so a scale set elsewhere also reaches 当前游戏倍速 and the
 * colours.
 */
namespace Vantor.Game;

/// <summary>The game speed: pause, 1×, 2× and 3×, with the button of the active speed highlighted.</summary>
public sealed class 倍数脚本 : Component
{
    public Button? 暂停按钮;
    public Button? 二倍速按钮;
    public Button? 三倍速按钮;
    public Button? 正常倍数按钮;
    public Color 正常颜色 = Color.White;
    public Color 选中颜色 = Color.Green;

    /// <summary>The speed as others read it: 0 while paused.</summary>
    public float 当前游戏倍速;

    private float 原始时间缩放 = 1;

    public bool 是否暂停 { get; private set; }

    protected override void Start()
    {
        Time.Scale = 当前游戏倍速 = 1;
        暂停按钮.OnClick(点击暂停);
        二倍速按钮.OnClick(点击二倍速);
        三倍速按钮.OnClick(点击三倍速);
        正常倍数按钮.OnClick(点击正常倍数);
        更新按钮颜色();
    }

    protected override void Update()
    {
        当前游戏倍速 = 是否暂停 ? 0 : Time.Scale;
        更新按钮颜色();
    }

    // The time scale outlives the scene, and the next one may have no control to unpause it.
    protected override void OnDestroy() => Time.Scale = 1;

    public void 点击暂停()
    {
        是否暂停 = !是否暂停;
        // Stored only on the way into a pause, because the scale is 0 by the time it ends. At 2×
        // the first click stores 2 and sets 0, and the second puts 2 back.
        if (是否暂停)
            原始时间缩放 = Time.Scale;
        Time.Scale = 是否暂停 ? 0 : 原始时间缩放;
        更新按钮颜色();
    }

    public void 点击正常倍数() => RunAt(1, "已经是正常倍数模式");

    public void 点击二倍速() => RunAt(2, "已经是二倍速模式");

    public void 点击三倍速() => RunAt(3, "已经是三倍速模式");

    public void 更新按钮颜色()
    {
        设置按钮颜色(正常倍数按钮, RunsAt(1) ? 选中颜色 : 正常颜色);
        设置按钮颜色(二倍速按钮, RunsAt(2) ? 选中颜色 : 正常颜色);
        设置按钮颜色(三倍速按钮, RunsAt(3) ? 选中颜色 : 正常颜色);
    }

    private static void 设置按钮颜色(Button? 按钮, Color 颜色)
    {
        // Update comes here every frame, so the colours are written only when one of them differs.
        if (按钮.IsAlive() && (按钮.Colors.Normal != 颜色 || 按钮.Colors.Selected != 颜色))
            按钮.Colors = 按钮.Colors with { Normal = 颜色, Selected = 颜色 };
    }

    /// <summary>
    /// False for every speed while paused, so RunAt lets any speed button end the pause, even that
    /// of the speed that was paused.
    /// </summary>
    private bool RunsAt(float speed) => !是否暂停 && MathF.Abs(Time.Scale - speed) < 0.01f;

    private void RunAt(float speed, string alreadyThere)
    {
        if (RunsAt(speed))
        {
            Log.Info(alreadyThere);
            return;
        }

        Log.Info($"{(是否暂停 ? "取消暂停，当前倍速：" : "当前倍速：")}{speed}");
        是否暂停 = false;
        Time.Scale = speed;
        更新按钮颜色();
    }
}
