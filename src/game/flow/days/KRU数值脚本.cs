namespace Vantor.Game;

/// <summary>The wallet of points, which pay for hiring.</summary>
public sealed class KRU数值脚本 : Component
{
    private const int Cap = 999;

    /// <summary>The points. The progress save writes them directly, so the display and the cap catch up every frame.</summary>
    public int KRU数值;
    public TextGraphic? 数值显示文本;
    public 招募员工脚本? 关联招募员工脚本;

    private (TextGraphic? Label, int Points) _shown;

    protected override void Start()
    {
        更新数值显示();
        if (关联招募员工脚本.IsAlive())
            return;

        关联招募员工脚本 = Scene.Find<招募员工脚本>();
        if (关联招募员工脚本 is null)
            Log.Warning("KRU数值脚本：未找到招募员工脚本，请手动关联");
        else
            Log.Info("KRU数值脚本：已自动关联招募员工脚本");
    }

    protected override void Update() => 更新数值显示();

    public bool 是否有足够KRU(int 所需数量) => KRU数值 >= 所需数量;

    /// <summary>Spends one point, if there is one.</summary>
    public bool 消耗KRU()
    {
        if (KRU数值 <= 0)
        {
            Log.Warning($"KRU不足！当前KRU：{KRU数值}，需要1点KRU来招募员工");
            return false;
        }

        KRU数值--;
        更新数值显示();
        Log.Info($"消耗1点KRU，剩余KRU：{KRU数值}");
        return true;
    }

    public void 增加KRU(int 数量)
    {
        if (数量 <= 0)
            return;

        KRU数值 = (int)Math.Min((long)KRU数值 + 数量, Cap);
        更新数值显示();
        Log.Info($"增加{数量}点KRU，当前KRU：{KRU数值}");
    }

    public void 更新数值显示()
    {
        KRU数值 = Math.Min(KRU数值, Cap);
        if (_shown == (数值显示文本, KRU数值))
            return;

        _shown = (数值显示文本, KRU数值);
        数值显示文本.Show($"{KRU数值}");
    }
}
