/*
 * Changes the labels that the listed resolvers wear: at random for flagged entries at the start,
 * at random within a newly requested category, or one step along the current choices. Wear is the
 * path for all of them and keeps the entry's label in step with its resolver. The entries'
 * category and label list are copies, so the switches by category and by step read them again
 * afterwards.
 */
namespace Vantor.Game;

public sealed partial class 精灵解析器管理器
{
    /// <summary>Whether random labels come from <see cref="随机种子"/>, and so repeat. A switch of category never does.</summary>
    public bool 使用统一随机种子;
    public int 随机种子;

    private Random? 随机生成器;

    /// <summary>Draws from the labels that the entries hold, and only afterwards reads the libraries again.</summary>
    public void 执行随机标签切换()
    {
        var flagged = LinkedEntries.Where(static entry => entry.游戏开始随机标签).ToList();
        var switched = flagged.Count(DrawStartingLabel);
        刷新所有信息();
        Log.Info($"随机标签切换完成: 共 {flagged.Count} 个启用了随机标签的解析器，成功切换 {switched} 个");
    }

    /// <summary>
    /// Draws from the entry's copied label list and puts the label on under the copied category,
    /// without reading either from the resolver first.
    /// </summary>
    public void 为单个解析器设置随机标签(精灵解析器信息 信息)
    {
        if (!信息.精灵解析器.IsAlive() || 获取随机标签(信息) is not { Length: > 0 } label)
            return;

        Wear(信息, 信息.当前解析器分类, label);
        Log.Info($"手动随机切换 [{信息.列表元素名称}]: 切换到 '{label}'");
    }

    /// <summary>Goes to a random label of the entry's requested category.</summary>
    public void 切换精灵解析器分类(精灵解析器信息 信息)
    {
        if (信息.精灵解析器.OrNull() is not { Library: not null } resolver || 信息.要切换的分类名称 is not { Length: > 0 } category)
            return;

        // Cleared before the outcome is known, so a category that fails is not tried again at the
        // next settings change.
        信息.要切换的分类名称 = "";
        if (resolver.LabelsOf(category) is not { Count: > 0 } labels)
            Log.Warning($"分类 '{category}' 不存在或没有标签");
        else if (Dice.Pick(labels) is not { Length: > 0 } label)
            Log.Warning($"分类 '{category}' 下没有可用的标签");
        else
        {
            Log.Info($"切换精灵解析器分类 [{信息.列表元素名称}]: 从分类 '{信息.当前解析器分类}' 切换到 '{category}'，随机标签为 '{label}'");
            Wear(信息, category, label);
            更新标签列表(信息);
        }
    }

    /// <summary>Goes to the next label, and from the last to the first.</summary>
    public void 切换精灵解析器标签(精灵解析器信息 信息)
    {
        if (信息.精灵解析器.OrNull() is not { } resolver || resolver.ChoiceIndex() is not (>= 0 and var index))
            return;

        var labels = resolver.Choices();
        // The remainder wraps the step: with 3 labels, index 2 gives (2 + 1) % 3 = 0.
        Wear(信息, resolver.Category, labels[(index + 1) % labels.Count]);
        更新标签列表(信息);
    }

    private static void Wear(精灵解析器信息 entry, string? category, string label)
    {
        entry.精灵解析器?.Wear(category, label);
        entry.标签 = label;
    }

    private void 初始化随机生成器()
    {
        随机生成器 = new(随机种子);
        Log.Info(使用统一随机种子 ? $"使用统一随机种子: {随机种子}" : "使用独立随机种子（基于系统时间）");
    }

    /// <summary>
    /// Null means an empty list, while an empty string is a blank label that was drawn;
    /// DrawStartingLabel words its warning by that difference.
    /// </summary>
    private string? 获取随机标签(精灵解析器信息 信息) => 信息.解析器当前拥有的标签列表 switch
    {
        [] => null,
        var labels when 使用统一随机种子 && 随机生成器 is not null => labels[随机生成器.Next(labels.Count)],
        var labels => Dice.Pick(labels),
    };

    private bool DrawStartingLabel(精灵解析器信息 entry)
    {
        var label = 获取随机标签(entry);
        if (string.IsNullOrEmpty(label))
        {
            Log.Warning($"精灵解析器 [{entry.列表元素名称}] {(label is null ? "的标签列表为空，无法随机切换" : "没有可用的标签")}");
            return false;
        }

        Log.Info($"随机切换精灵解析器 [{entry.列表元素名称}]: 从 '{entry.标签}' 切换到 '{label}'");
        Wear(entry, entry.当前解析器分类, label);
        return true;
    }
}
