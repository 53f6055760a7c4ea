namespace Vantor.Game;

/// <summary>The armour catalogue, by risk level, with the stock of each kind. The stock is kept in the stored settings.</summary>
public sealed partial class QVA防具套装 : Component
{
    /// <summary>Left empty, it is filled from the built-in table.</summary>
    public List<等级分类> 防具套装列表 = [];
    public Ulkar资料? Ulkar资料引用;

    private int _nextId = 1;

    /// <summary>Every entry, in catalogue order.</summary>
    public IEnumerable<防具数据> Entries => 防具套装列表.SelectMany(group => group.防具列表);

    protected override void OnCreate()
    {
        if (防具套装列表.Count == 0)
            初始化防具数据();
        加载装备数量();
        Ulkar资料引用 = Ulkar资料引用.OrNull() ?? Scene.Find<Ulkar资料>();
    }

    protected override void OnDisable() => 保存装备数量();

    protected override void OnDestroy() => 保存装备数量();

    protected override void OnQuit() => 保存装备数量();

    public void 初始化防具数据()
    {
        防具套装列表.Clear();
        _nextId = 1;
        foreach (var group in BuiltInTable())
        {
            group.防具列表.ForEach(armour => armour.防具ID = 生成唯一ID(armour.防具名称));
            防具套装列表.Add(group);
        }
    }

    public void 加载装备数量()
    {
        foreach (var armour in Entries)
            armour.当前装备数量 = StoredSettings.GetInt(KeyOf(armour), armour.当前装备数量);
        Log.Info("装备数量已加载");
    }

    public void 保存装备数量()
    {
        foreach (var armour in Entries)
            StoredSettings.Set(KeyOf(armour), armour.当前装备数量);
        StoredSettings.Save();
        Log.Info("装备数量已保存");
    }

    public string 生成唯一ID(string 防具名称)
    {
        string id;
        do
            id = $"{防具名称}_{_nextId++}";
        while (是否ID已存在(id));
        return id;
    }

    public bool 是否ID已存在(string id) => 通过ID查找防具(id) is not null;

    public 防具数据? 通过名称查找防具(string? 名称) => Entries.FirstOrDefault(armour => armour.防具名称 == 名称);

    public 防具数据? 通过ID查找防具(string id) => Entries.FirstOrDefault(armour => armour.防具ID == id);

    public List<防具数据> 获取可制造防具列表() => [.. Entries.Where(armour => armour.可制造)];

    public string 获取防具等级分类(防具数据 防具) => 防具套装列表.Find(group => group.防具列表.Contains(防具))?.等级名称 ?? "未知";

    /// <summary>Writes one entry to the log.</summary>
    public bool 通过防具名称加载数据(string 防具名称) => Describe(通过名称查找防具(防具名称), $"未找到名称为 '{防具名称}' 的QVA防具");

    /// <summary>Writes the entry that is made from a creature to the log.</summary>
    public bool 通过Ulkar加载防具(string? Ulkar名称)
    {
        if (string.IsNullOrEmpty(Ulkar名称))
            return Describe(null, "Ulkar名称为空，无法加载防具");

        var armourName = Ulkar名称 switch
        {
            "Lorn Ruskel" => "Drossel",
            "Skarrow" => "Tovvin",
            "Lumerant" => "Mirrow",
            _ => Ulkar名称,
        };
        return Describe(
            Entries.FirstOrDefault(armour => armour.对应Ulkar名称 == Ulkar名称 || armour.防具名称 == armourName),
            $"未找到Ulkar '{Ulkar名称}' 对应的QVA防具");
    }

    private static string KeyOf(防具数据 armour) => $"Armor_{armour.防具ID}_Count";

    private bool Describe(防具数据? armour, string whenMissing)
    {
        if (armour is null)
        {
            Log.Warning(whenMissing);
            return false;
        }

        string[] lines =
        [
            $"========== QVA防具数据 [{armour.防具名称}] ==========",
            $"防具ID: {armour.防具ID}",
            $"防具名称: {armour.防具名称}",
            $"对应Ulkar: {armour.对应Ulkar名称}",
            $"物理抗性: {armour.物理抗性}",
            $"精神抗性: {armour.精神抗性}",
            $"侵蚀抗性: {armour.侵蚀抗性}",
            $"灵魂抗性: {armour.灵魂抗性}",
            $"装备要求等级: {armour.装备要求等级}",
            $"消耗KEMRA储量: {armour.消耗KEMRA储量}",
            $"套装特效描述: {armour.套装特效描述}",
            $"当前装备数量: {armour.当前装备数量}",
            $"装备数量上限: {armour.装备数量上限}",
            $"可制造: {armour.可制造}",
            $"等级分类: {获取防具等级分类(armour)}",
            new('=', 50),
        ];
        Array.ForEach(lines, Log.Info);
        return true;
    }

    /// <summary>One kind of armour. Only its name, stock, cap and whether it can be crafted take part in any rule.</summary>
    public sealed class 防具数据
    {
        public string 防具ID = "";
        public string 防具名称 = "";

        /// <summary>Multipliers for physical, mind, erosion and soul damage.</summary>
        public float 物理抗性, 精神抗性, 侵蚀抗性, 灵魂抗性;
        public int 装备要求等级;
        public string 套装特效描述 = "";

        /// <summary>The stock, and its cap.</summary>
        public int 当前装备数量, 装备数量上限 = 999;
        public bool 可制造;
        public string 对应Ulkar名称 = "";
        public int 消耗KEMRA储量;
    }

    /// <summary>The armours of one risk level.</summary>
    public sealed class 等级分类
    {
        public string 等级名称 = "";
        public List<防具数据> 防具列表 = [];
    }
}
