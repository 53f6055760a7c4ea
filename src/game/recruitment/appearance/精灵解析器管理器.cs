namespace Vantor.Game;

/// <summary>Keeps a list of the sprite resolvers that make up a look, and gives the flagged ones a random label at the start.</summary>
public sealed partial class 精灵解析器管理器 : Component
{
    /// <summary>The objects that <see cref="从关联对象收集"/> looks at.</summary>
    public List<SceneObject> 关联对象列表 = [];

    /// <summary>Filled by one of the two collecting operations while the scene is built; the start step does not collect.</summary>
    public List<精灵解析器信息> 精灵解析器详情列表 = [];

    private IEnumerable<精灵解析器信息> LinkedEntries => 精灵解析器详情列表.Where(static entry => entry.精灵解析器.IsAlive());

    protected override void Start()
    {
        初始化随机生成器();
        执行随机标签切换();
        显示所有精灵解析器信息();
    }

    protected override void OnSettingsChanged()
    {
        刷新所有信息();
        foreach (var entry in LinkedEntries.Where(static entry => entry.要切换的分类名称 != entry.当前解析器分类))
            切换精灵解析器分类(entry);
    }

    public void 自动收集子对象精灵解析器()
    {
        精灵解析器详情列表.Clear();
        Object.GetAllInChildren<SpriteResolver>(includeInactive: true).ForEach(Collect);
        Log.Info($"已收集 {精灵解析器详情列表.Count} 个精灵解析器");
    }

    public void 从关联对象收集()
    {
        精灵解析器详情列表.Clear();
        foreach (var linked in 关联对象列表.Where(Liveness.IsAlive))
        {
            if (linked.Get<SpriteResolver>() is { } resolver)
                Collect(resolver);
            else
                Log.Warning($"对象 {linked.Name} 没有精灵解析器组件");
        }

        Log.Info($"已从关联对象列表收集 {精灵解析器详情列表.Count} 个精灵解析器");
    }

    public void 刷新所有信息()
    {
        foreach (var entry in LinkedEntries)
            更新标签列表(entry);
    }

    public void 批量设置随机标签开关(bool 是否启用)
    {
        foreach (var entry in LinkedEntries)
            entry.游戏开始随机标签 = 是否启用;
        刷新所有信息();
        Log.Info($"批量设置随机标签: {(是否启用 ? "启用" : "禁用")}");
    }

    public SpriteResolver? 根据标签查找精灵解析器(string 标签) => LinkedEntries.FirstOrDefault(entry => entry.标签 == 标签)?.精灵解析器;

    public List<SpriteResolver> 获取所有有效精灵解析器() => [.. LinkedEntries.Select(static entry => entry.精灵解析器!)];

    public void 显示所有精灵解析器信息()
    {
        Log.Info($"=== {Name} 管理的精灵解析器信息 ===");
        foreach (var (index, entry) in 精灵解析器详情列表.Index())
        {
            var (heading, flag) = ($"[{index}] 列表元素名称: {entry.列表元素名称}", $"随机标签启用: {entry.游戏开始随机标签}");
            if (entry.精灵解析器.IsAlive())
            {
                Log.Info($"{heading}, 分类: {entry.当前解析器分类}, 标签: {entry.标签}, 对象: {entry.精灵解析器.Name}, "
                    + $"拥有标签数量: {entry.解析器当前拥有的标签列表.Count}, {flag}");
            }
            else
                Log.Warning($"{heading}, 标签: {entry.标签}, 精灵解析器为空, {flag}");
        }
    }

    /// <summary>Reads the resolver's category, and that category's labels, into the entry.</summary>
    private static void 更新标签列表(精灵解析器信息 信息)
    {
        信息.当前解析器分类 = 信息.精灵解析器?.Category;
        信息.解析器当前拥有的标签列表 = [.. 信息.精灵解析器?.Choices() ?? []];
    }

    private void Collect(SpriteResolver resolver)
    {
        var entry = new 精灵解析器信息 { 精灵解析器 = resolver, 列表元素名称 = resolver.Name, 标签 = resolver.Name, 要切换的分类名称 = "" };
        if (resolver.Library is not null)
            更新标签列表(entry);
        精灵解析器详情列表.Add(entry);
    }

    /// <summary>One resolver, with what was last read of it.</summary>
    public sealed class 精灵解析器信息
    {
        public string? 列表元素名称;
        public SpriteResolver? 精灵解析器;

        /// <summary>The object's name when just collected; afterwards the label last set by the manager.</summary>
        public string? 标签;
        public string? 当前解析器分类;

        /// <summary>The category for the next switch, which clears it.</summary>
        public string? 要切换的分类名称;
        public List<string> 解析器当前拥有的标签列表 = [];
        public bool 游戏开始随机标签;
    }
}
