using Ulkar = Vantor.Game.Ulkar资料.Ulkar;

namespace Vantor.Game;

/// <summary>The daily choice: offers up to three creatures on cards, and keeps the collection of those that the facility holds.</summary>
public sealed partial class Ulkar选择生成器 : Component
{
    private const int CardsADay = 3;

    public Ulkar资料? Ulkar资料主脚本;

    /// <summary>The parents of the cards, by card index.</summary>
    public List<SceneObject?> 生成位置列表 = [];

    /// <summary>One card: a button, and texts named "Ulkar名称" and "Ulkar等级".</summary>
    public Template? Ulkar选择预制件;
    public int 每次生成数量 = CardsADay;
    public bool 启动时自动生成 = true;

    /// <summary>Whether one draw may offer a creature twice.</summary>
    public bool 允许重复生成;
    public bool 使用固定随机种子;
    public int 固定随机种子;
    public int 当前天数 = 1;

    /// <summary>Whether today's pick has been made.</summary>
    public bool 当前天数是否选择的有Ulkar;

    /// <summary>The day rules; the first one of a day wins.</summary>
    public List<对应的天数Ulkar选择设置> 对应的天数Ulkar选择设置列表 = [];

    /// <summary>Replaces the day rules with the default table, once.</summary>
    public bool 是否让天数列表使用默认设置;

    /// <summary>The popup that shows a card's hint, in a text named "选择提示文本".</summary>
    public SceneObject? Ulkar选择提示对象;

    /// <summary>The held creatures: the catalogue's own records, in one entry for each of its levels.</summary>
    public List<Ulkar资料.Ulkar等级> 已选择的Ulkar等级列表 = [];

    /// <summary>Inactive once today's pick has been made.</summary>
    public SceneObject? 如果对应的天数选择的有Ulkar要隐藏的对象;
    public Ulkar选择存档管理器? Ulkar选择存档管理器脚本;

    /// <summary>Raised after every pick, with the creature and its card's index.</summary>
    public event Action<Ulkar, int>? 当Ulkar选择改变;

    protected override void Start()
    {
        Ulkar选择存档管理器脚本.OrNull()?.加载Ulkar选择存档();
        if (如果对应的天数选择的有Ulkar要隐藏的对象.OrNull() is { } panel)
        {
            panel.SetActive(!当前天数是否选择的有Ulkar);
            Log.Info(当前天数是否选择的有Ulkar ? "游戏一开始，当前天数已选择Ulkar，隐藏对象设置为隐藏" : "游戏一开始，当前天数未选择Ulkar，隐藏对象设置为显示");
        }

        if (启动时自动生成)
            生成Ulkar选择器();
    }

    protected override void OnDestroy() => 清理Ulkar选择器();

    protected override void OnSettingsChanged()
    {
        if (每次生成数量 != CardsADay)
        {
            每次生成数量 = CardsADay;
            Log.Warning("Ulkar选择生成器: 每次生成数量已被强制设置为3");
        }

        应用天数列表默认设置();
    }

    public int 获取当前天数() => 当前天数;

    public void 设置当前天数(int 新天数)
    {
        当前天数 = 新天数;
        当前天数是否选择的有Ulkar = Ulkar选择存档管理器脚本.OrNull()?.获取存档数据().PickOf(新天数) is not null;
        检查并控制隐藏对象();
        重新生成Ulkar选择器();
    }

    public void 当Ulkar选择器被点击(Ulkar Ulkar数据, int 索引)
    {
        Log.Info($"Ulkar选择器被点击: {Ulkar数据.Ulkar名称}, 索引: {索引}");
        当前天数是否选择的有Ulkar = true;
        添加Ulkar到等级列表(Ulkar数据);
        更新天数选择状态();
        检查并控制隐藏对象();
        Ulkar资料主脚本.OrNull()?.设置选择的Ulkar(Ulkar数据);
        当Ulkar选择改变?.Invoke(Ulkar数据, 索引);
    }

    public void 检查并控制隐藏对象()
    {
        if (如果对应的天数选择的有Ulkar要隐藏的对象.OrNull() is not { } panel)
            return;

        panel.SetActive(!当前天数是否选择的有Ulkar);
        if (当前天数是否选择的有Ulkar)
            Log.Info($"当前天数 {当前天数} 已选择Ulkar，已隐藏对象: {panel.Name}");
        else
            Log.Info($"当前天数 {当前天数} 未选择Ulkar，对象保持显示");
    }

    /// <summary>Marks a day's rule as picked, and says whether the day has one.</summary>
    internal bool MarkRulePicked(int day)
    {
        if (RuleOf(day) is not { } rule)
            return false;

        (rule.第几天选择的, rule.是否被选择) = (day, true);
        return true;
    }

    private 对应的天数Ulkar选择设置? RuleOf(int day) => 对应的天数Ulkar选择设置列表.Find(rule => rule.对应的天数 == day);

    private 对应的天数Ulkar选择设置? 获取匹配的天数元素() => RuleOf(当前天数);

    private void 应用天数列表默认设置()
    {
        if (!是否让天数列表使用默认设置)
            return;

        对应的天数Ulkar选择设置列表 = [new() { 天数指定Ulkar = "Velloran", 是否其他两个预制件不生成 = true }];
        是否让天数列表使用默认设置 = false;
        Log.Info("已应用天数列表默认设置（第一天：Velloran）");
    }

    private void 更新天数选择状态()
    {
        if (MarkRulePicked(当前天数))
            Log.Info($"天数 {当前天数} 的选择状态已更新为已选择，第几天选择的: {当前天数}");
    }

    private void 添加Ulkar到等级列表(Ulkar creature)
    {
        var name = creature.Ulkar名称;
        if (Ulkar资料主脚本.OrNull()?.获取Ulkar当前等级(name) is not { Length: > 0 } level)
        {
            Log.Warning($"无法获取Ulkar {name} 的等级信息");
            return;
        }

        var held = 已选择的Ulkar等级列表.Find(entry => entry.等级名称 == level)?.Ulkar列表;
        if (held is null || held.Exists(other => other.Ulkar名称 == name))
            return;

        held.Add(creature);
        Log.Info($"已将Ulkar {name} 添加到等级 {level} 的已选择列表");
    }

    /// <summary>A day rule: it can force a creature onto the cards of one day.</summary>
    public sealed class 对应的天数Ulkar选择设置
    {
        public string 天数名称 = "第一天";
        public int 对应的天数 = 1;

        /// <summary>The forced creature; empty leaves the day to chance.</summary>
        public string 天数指定Ulkar = "";

        /// <summary>The parent of the forced card; the first position when unset.</summary>
        public SceneObject? 指定生成位置;

        /// <summary>Whether the forced card is the only one.</summary>
        public bool 是否其他两个预制件不生成;
        public int 第几天选择的;
        public bool 是否被选择;
    }
}
