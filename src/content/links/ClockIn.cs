namespace Vantor.Content;

/// <summary>Lights a sign and starts a countdown when a worker's flag turns on.</summary>
public sealed class ClockIn : Component
{
    public 工作执行器? Worker;
    public WorldText? Sign;
    public 精确倒计时? Countdown;

    protected override void Update()
    {
        if (Worker is not { 是否正在对Ulkar进行工作: true })
            return;

        Sign?.Text = "已到岗";
        Sign?.Color = Theme.Good;
        Countdown?.开始倒计时();
        Enabled = false;
    }
}
