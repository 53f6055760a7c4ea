namespace Vantor.Game;

/// <summary>Keeps the current day in the caption of the day-end button.</summary>
public sealed class zeptVantor点击结算脚本 : Component
{
    public TextGraphic? 结算文本;
    public zept天数系统? 天数系统引用;

    private (TextGraphic? Label, int Day) _shown;

    protected override void Start() => 更新结算文本();

    protected override void Update() => 更新结算文本();

    public void 更新结算文本()
    {
        if (!天数系统引用.IsAlive() || _shown == (结算文本, 天数系统引用.当前天数))
            return;

        _shown = (结算文本, 天数系统引用.当前天数);
        结算文本.Show($"DAY{_shown.Day}结束管理");
    }
}
