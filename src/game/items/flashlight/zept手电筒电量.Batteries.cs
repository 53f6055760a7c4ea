namespace Vantor.Game;

// The batteries, and which of them is in use.
public sealed partial class zept手电筒电量
{
    /// <summary>-1 once the last battery has been removed.</summary>
    private int 当前使用的电池索引;

    private BatteryItem? CurrentBattery => HasBattery(当前使用的电池索引) ? 电池列表[当前使用的电池索引] : null;

    public void 初始化电池列表()
    {
        if (电池列表.Length != 当前电池数量)
            电池列表 = [.. Enumerable.Range(0, 当前电池数量).Select(index => HasBattery(index) ? 电池列表[index] : FullBattery(index + 1))];
        TakeChargeOfCurrentBattery();
    }

    /// <summary>Only looks onwards: an earlier battery is never taken up again, even after a recharge.</summary>
    public void 切换到下一个电池()
    {
        if (!自动更换电池)
            return;

        var from = Math.Min(当前使用的电池索引 + 1, 电池列表.Length);
        if (Array.FindIndex(电池列表, from, static battery => battery.电池电量 > 0) is var next and >= 0)
            切换到指定电池(next);
        else
            Log.Info("没有可用的电池了！");
    }

    public void 切换到指定电池(int 电池索引)
    {
        if (!HasBattery(电池索引))
            return;

        当前使用的电池索引 = 电池索引;
        TakeChargeOfCurrentBattery();
        Refresh();
    }

    public void 添加电池(string 电池名称, float 电池电量, float 电池容量)
    {
        电池列表 = [.. 电池列表, new() { 电池名称 = 电池名称, 电池电量 = 电池电量, 电池容量 = 电池容量 }];
        当前电池数量 = 电池列表.Length;
        更新电池文本显示();
    }

    /// <summary>The current battery keeps its number, so removing an earlier one moves on to the next.</summary>
    public void 移除电池(int 电池索引)
    {
        if (!HasBattery(电池索引))
            return;

        电池列表 = [.. 电池列表[..电池索引], .. 电池列表[(电池索引 + 1)..]];
        当前电池数量 = 电池列表.Length;
        当前使用的电池索引 = Math.Min(Math.Max(当前使用的电池索引, 0), 当前电池数量 - 1);
        TakeChargeOfCurrentBattery();
        Refresh();
    }

    internal void TakeChargeOfCurrentBattery() => 当前手电筒电量 = CurrentBattery?.电池电量 ?? 当前手电筒电量;

    private bool HasBattery(int index) => index >= 0 && index < 电池列表.Length;

    private BatteryItem FullBattery(int number) => new() { 电池名称 = $"电池 {number}", 电池电量 = 手电筒电量容量, 电池容量 = 手电筒电量容量 };

    /// <summary>One battery. Only a charger heeds its capacity.</summary>
    public sealed class BatteryItem
    {
        public string 电池名称 = "电池";
        public float 电池电量 = 100;
        public float 电池容量 = 100;
    }
}
