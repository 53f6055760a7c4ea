namespace Vantor.Game;

/// <summary>Counts seconds of game time down to zero on a label.</summary>
public sealed class 精确倒计时 : Component
{
    public float 倒计时设置时间 = 10;

    /// <summary>The seconds left.</summary>
    public float 倒计时时间;

    /// <summary>Without a label, the time goes to the log.</summary>
    public TextGraphic? 显示文本;

    private Routine? 倒计时协程;

    public bool 是否倒计时中 => 倒计时协程 is { IsRunning: true };

    protected override void OnEnable() => 重置倒计时();

    protected override void OnSettingsChanged()
    {
        if (是否倒计时中)
            return;

        倒计时时间 = 倒计时设置时间;
        if (IsRunning)
            更新显示();
    }

    /// <summary>Goes on from the time left, or starts afresh when none is.</summary>
    public void 开始倒计时()
    {
        停止倒计时();
        if (倒计时时间 <= 0)
            倒计时时间 = 倒计时设置时间;
        倒计时协程 = StartRoutine(CountDown());
    }

    public void 停止倒计时()
    {
        倒计时协程?.Stop();
        倒计时协程 = null;
    }

    public void 重置倒计时()
    {
        倒计时时间 = 倒计时设置时间;
        更新显示();
    }

    public void 更新显示()
    {
        if (显示文本.IsAlive())
            显示文本.Text = $"{倒计时时间:F1} 秒";
        else
            Log.Info($"倒计时: {倒计时时间:F1} 秒");
    }

    private IEnumerable<Wait> CountDown()
    {
        while (倒计时时间 > 0)
        {
            倒计时时间 = MathF.Max(倒计时时间 - Time.Delta, 0);
            更新显示();
            yield return Wait.Frame;
        }

        Log.Info("倒计时结束！");
        更新显示();
    }
}
