/*
 * Tests how batteries are drained, switched, charged and replaced, and how the light and the label
 * follow. The fixture starts with three full batteries of 100 and no drain over time, so charge
 * changes through the calls in the tests alone.
 */
namespace Vantor.Tests;

public sealed class FlashlightTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly Light _light;
    private readonly zept手电筒电量 _flashlight;

    public FlashlightTests()
    {
        _light = _stage.Add(new Light());
        _flashlight = _light.Object.Add(new zept手电筒电量
        {
            手电筒对象 = _light.Object,
            当前电池数量 = 3,
            手电筒电量容量 = 100,
            每秒消耗多少电量 = 0,
            电量显示文本 = _stage.Add(new RichText()),
        });
        _stage.Frames();
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Switching_never_goes_back_to_an_earlier_battery()
    {
        _flashlight.切换到指定电池(2);
        // Battery 2 is the last. Draining it turns the light off although batteries 0 and 1 are
        // full, because there is no way back to them.
        _flashlight.减少电量(500);
        Assert.Equal(0, _light.Intensity);
        Assert.Equal([100, 100, 0], _flashlight.电池列表.Select(battery => battery.电池电量));

        _flashlight.设置是否消耗电量(false);
        Assert.Equal((1, "电量: ∞"), (_light.Intensity, _flashlight.电量显示文本!.Text));
    }

    [Fact]
    public void A_charger_fills_each_battery_to_its_own_capacity()
    {
        _flashlight.添加电池("小电池", 10, 30);
        _flashlight.减少电量(51.5f);
        // 100 - 51.5 = 48.5, and the label drops the fraction.
        Assert.Equal("电量: 48 / 100", _flashlight.电量显示文本!.Text);

        var charger = _stage.Add(new BatteryCharger { 充电量 = 40 });
        _stage.Frames();
        charger.给所有电池充电();
        // 48.5 + 40 = 88.5, the full ones stay at 100, and the small battery stops at its own 30
        // instead of 50.
        Assert.Equal([88.5f, 100, 100, 30], _flashlight.电池列表.Select(battery => battery.电池电量));
        Assert.Equal(88.5f, _flashlight.当前手电筒电量);
    }

    [Fact]
    public void A_battery_can_be_put_in_after_the_last_was_taken_out()
    {
        // Index 0 each time, because the remaining batteries move down after a removal.
        for (var left = 3; left > 0; left--)
            _flashlight.移除电池(0);
        _flashlight.添加电池("备用", 40, 100);
        _flashlight.初始化电池列表();

        _flashlight.减少电量(100);
        Assert.Equal(40, _flashlight.当前手电筒电量);
    }
}
