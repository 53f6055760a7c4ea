/*
 * Decides which creatures are offered today and has a card made for them. After the set-up check
 * and a clean-up, a day rule that names a creature puts it on the first card, alone or with random
 * others; any other day is drawn at random. Draws leave out the creatures already held, compared
 * by name. The outcome is the list of offered creatures, and the panel is then shown or hidden
 * according to whether today's pick has been made.
 */
using Ulkar = Vantor.Game.Ulkar资料.Ulkar;

namespace Vantor.Game;

public sealed partial class Ulkar选择生成器
{
    private readonly List<Ulkar> 当前显示的Ulkar列表 = [];

    /// <summary>How many creatures are offered today.</summary>
    public int OfferCount => 当前显示的Ulkar列表.Count;

    public List<Ulkar> 获取当前显示的Ulkar列表() => [.. 当前显示的Ulkar列表];

    public Ulkar? 获取选择器上的Ulkar(int 索引) => 当前显示的Ulkar列表.ElementAtOrDefault(索引);

    /// <summary>Makes today's cards, even when the pick has been made and they lie hidden.</summary>
    public void 生成Ulkar选择器()
    {
        // Checked before the clean-up, so an incomplete set-up leaves the present cards alone.
        if (!验证必要组件())
            return;

        初始化已选择的Ulkar等级列表();
        // Must precede the rule lookup below, because it can replace the whole list of day rules.
        应用天数列表默认设置();
        清理Ulkar选择器();
        if (获取匹配的天数元素() is { 天数指定Ulkar.Length: > 0 } rule)
            生成指定Ulkar选择器(rule);
        else
            生成随机Ulkar选择器();
        检查并控制隐藏对象();
    }

    public void 重新生成Ulkar选择器()
    {
        // Cleans up here as well, so the old cards go even when the set-up check stops the new
        // ones.
        清理Ulkar选择器();
        生成Ulkar选择器();
    }

    public void 手动生成Ulkar选择器() => 生成Ulkar选择器();

    public void 手动重新生成Ulkar选择器() => 重新生成Ulkar选择器();

    public void 手动清理Ulkar选择器() => 清理Ulkar选择器();

    private bool 验证必要组件()
    {
        var problem = !Ulkar资料主脚本.IsAlive() ? "Ulkar选择生成器: 未关联Ulkar资料主脚本!"
            : Ulkar选择预制件 is null ? "Ulkar选择生成器: 未设置Ulkar选择预制件!"
            : 生成位置列表.Count == 0 ? "Ulkar选择生成器: 未设置生成位置列表!"
            : null;
        if (problem is not null)
            Log.Error(problem);
        return problem is null;
    }

    private void 初始化已选择的Ulkar等级列表()
    {
        // Makes empty entries that copy only the level names, so adding a held creature never
        // touches the catalogue's own lists. A pick is stored only under an entry with its level's
        // name.
        if (已选择的Ulkar等级列表.Count == 0 && Ulkar资料主脚本.IsAlive())
            已选择的Ulkar等级列表.AddRange(Ulkar资料主脚本.Ulkar等级列表.Select(level => new Ulkar资料.Ulkar等级 { 等级名称 = level.等级名称 }));
    }

    private void 生成随机Ulkar选择器()
    {
        当前显示的Ulkar列表.AddRange(获取随机Ulkar列表(每次生成数量));
        if (OfferCount == 0)
        {
            Log.Warning("Ulkar选择生成器: 没有可用的Ulkar数据!");
            return;
        }

        // Pairs creatures and positions by index and stops at the shorter list. A skipped position
        // does not shift the indices after it.
        foreach (var (index, (creature, position)) in 当前显示的Ulkar列表.Zip(生成位置列表).Index())
        {
            if (position.IsAlive())
                生成单个Ulkar选择器(creature, position, index);
            else
                Log.Warning($"Ulkar选择生成器: 生成位置列表中的第{index}个位置为空，跳过");
        }

        Log.Info($"Ulkar选择生成器: 已生成 {当前生成的Ulkar选择器列表.Count} 个Ulkar选择器");
    }

    private void 生成指定Ulkar选择器(对应的天数Ulkar选择设置 rule)
    {
        Log.Info($"当前天数为{当前天数}，使用指定Ulkar: {rule.天数指定Ulkar}");
        rule.第几天选择的 = 当前天数;
        // Looked up in the whole catalogue, without the filter for held creatures; an unknown name
        // falls back to a random offer.
        if (Ulkar资料主脚本?.查找UlkarByName(rule.天数指定Ulkar) is not { } forced)
        {
            Log.Error($"找不到指定的Ulkar: {rule.天数指定Ulkar}，将使用正常生成");
            生成随机Ulkar选择器();
            return;
        }

        // Index 0 exists because the set-up check refuses an empty position list.
        if ((rule.指定生成位置.OrNull() ?? 生成位置列表[0].OrNull()) is not { } position)
        {
            Log.Error("没有可用的生成位置");
            return;
        }

        Offer(forced, position, 0);
        if (rule.是否其他两个预制件不生成)
            Log.Info($"是否其他两个预制件不生成为true，只生成指定的Ulkar: {forced.Ulkar名称}");
        else
            OfferOthersBeside(forced);
        Log.Info($"Ulkar选择生成器: 已生成 {当前生成的Ulkar选择器列表.Count} 个Ulkar选择器（使用指定Ulkar模式）");
    }

    private void OfferOthersBeside(Ulkar forced)
    {
        // One place goes to the forced card: 3 cards and 3 positions leave 2 others, while a
        // single position leaves 0. The count also keeps index + 1 below within the position list.
        var count = Math.Min(每次生成数量, 生成位置列表.Count) - 1;
        if (count <= 0)
            return;

        foreach (var (index, creature) in 获取其他随机Ulkar列表(count, forced).Index())
        {
            if (生成位置列表[index + 1].OrNull() is { } position)
                Offer(creature, position, index + 1);
        }
    }

    private void Offer(Ulkar creature, SceneObject position, int index)
    {
        当前显示的Ulkar列表.Add(creature);
        生成单个Ulkar选择器(creature, position, index);
    }

    private List<Ulkar> 获取所有Ulkar列表() => [.. Ulkar资料主脚本.OrNull()?.Creatures ?? []];

    private List<Ulkar> 排除已选择的Ulkar(IEnumerable<Ulkar> Ulkar列表)
    {
        // Names are compared, not records, so a held creature stays excluded even when the
        // catalogue has a new record for it.
        var held = 已选择的Ulkar等级列表.SelectMany(level => level.Ulkar列表).Select(creature => creature.Ulkar名称).ToHashSet();
        var byHeld = Ulkar列表.ToLookup(creature => held.Contains(creature.Ulkar名称));
        foreach (var creature in byHeld[true])
            Log.Info($"排除已选择的Ulkar: {creature.Ulkar名称}");
        return [.. byHeld[false]];
    }

    private List<Ulkar> 获取随机Ulkar列表(int 数量) => Draw(
        排除已选择的Ulkar(获取所有Ulkar列表()),
        Math.Min(数量, 生成位置列表.Count),
        noun: "Ulkar",
        whenEmpty: "没有可用的Ulkar数据（所有Ulkar可能都已被选择过了）");

    /// <summary>
    /// The forced creature leaves the pool before the draw, so it cannot come up again even when
    /// repeats are allowed.
    /// </summary>
    private List<Ulkar> 获取其他随机Ulkar列表(int 数量, Ulkar 排除Ulkar) => Draw(
        排除已选择的Ulkar(获取所有Ulkar列表().Where(creature => creature.Ulkar名称 != 排除Ulkar.Ulkar名称)),
        数量,
        noun: "其他Ulkar",
        whenEmpty: "排除指定Ulkar和已选择Ulkar后没有其他可用的Ulkar数据");

    private List<Ulkar> Draw(List<Ulkar> pool, int count, string noun, string whenEmpty)
    {
        // Must return here, because endless picks need at least one creature to choose from.
        if (pool.Count == 0)
        {
            Log.Warning(whenEmpty);
            return [];
        }

        // Reseeds before each draw, not once, so every draw starts from the same seed.
        if (使用固定随机种子)
            Dice.Reseed(固定随机种子);
        // Without repeats the pool limits the result: 2 creatures and a count of 3 give 2, while
        // with repeats they give 3.
        List<Ulkar> drawn = [.. (允许重复生成 ? EndlessPicks(pool) : Dice.Shuffled(pool)).Take(count)];
        Log.Info($"随机选择了 {drawn.Count} 个{noun}");
        return drawn;
    }

    /// <summary>
    /// Never ends by itself; it yields one pick at a time, and the caller must bound it, as Take
    /// does.
    /// </summary>
    private static IEnumerable<Ulkar> EndlessPicks(List<Ulkar> pool)
    {
        while (true)
            yield return Dice.Pick(pool);
    }
}
