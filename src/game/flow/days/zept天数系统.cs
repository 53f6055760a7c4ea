namespace Vantor.Game;

/// <summary>The game's day counter, which runs the change to the next day.</summary>
public sealed class zept天数系统 : Component
{
    private const int PointsADay = 5;

    public Button? 点击切换天数按钮;
    public TextGraphic? 关联天数文本;
    public Ulkar选择存档管理器? Ulkar选择存档管理器脚本;
    public Ulkar选择生成器? Ulkar选择生成器脚本;
    public KRU数值脚本? 关联KRU数值脚本;

    /// <summary>The scene to load after a day change; none while empty.</summary>
    public string 要切换的场景名称 = "";

    [Setting] private int 当前天数内部 = 1;

    public int 当前天数
    {
        get => 当前天数内部;
        set
        {
            if (当前天数内部 == value)
                return;

            当前天数内部 = value;
            更新天数显示();
        }
    }

    protected override void Start()
    {
        点击切换天数按钮.OnClick(切换天数);
        更新天数显示();
    }

    public void 更新天数显示() => 关联天数文本.Show($"天数：{当前天数}");

    /// <summary>Goes to the next day whatever the quota says: the scene decides when its button can be reached.</summary>
    public void 切换天数()
    {
        当前天数++;
        Ulkar选择生成器脚本.OrNull()?.设置当前天数(当前天数);
        关联KRU数值脚本.OrNull()?.增加KRU(PointsADay);
        Ulkar选择存档管理器脚本.OrNull()?.设置天数并存档(当前天数);
        if (要切换的场景名称 != "")
            Scene.Load(要切换的场景名称);
    }
}
