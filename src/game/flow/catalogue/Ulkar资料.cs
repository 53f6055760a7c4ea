namespace Vantor.Game;

/// <summary>The catalogue of every creature, grouped by risk level. A name is a creature's key, and the first exact match wins.</summary>
public sealed partial class Ulkar资料 : Component
{
    /// <summary>The risk levels, lowest first.</summary>
    public static readonly IReadOnlyList<string> RiskLevels = ["ORRA", "VIMO", "KA", "SUL", "DRENN"];

    public List<Ulkar等级> Ulkar等级列表 = [.. RiskLevels.Select(name => new Ulkar等级 { 等级名称 = name })];

    /// <summary>One dossier button: a button on the root and a text somewhere under it.</summary>
    public Template? Ulkar按钮预制体;
    public SceneObject? Ulkar按钮父对象;
    public bool 启动时自动生成按钮 = true;

    /// <summary>The creature that the dossier shows.</summary>
    public Ulkar? 选择的Ulkar;
    public TextGraphic? Ulkar名称文本;
    public TextGraphic? Ulkar故事文本;
    public 房间关联数据 房间关联器 = new();
    public TextGraphic? Ulkar房间名称文本;
    public 等级调整数据 等级调整器 = new();

    /// <summary>Every creature, level by level.</summary>
    public IEnumerable<Ulkar> Creatures => Ulkar等级列表.SelectMany(level => level.Ulkar列表);

    protected override void OnCreate()
    {
        if (启动时自动生成按钮)
            生成Ulkar按钮();
        更新UlkarUI显示();
    }

    protected override void OnDestroy() => 清理按钮();

    public Ulkar? 查找UlkarByName(string? 名称) => Locate(名称)?.Creature;

    public string? 获取Ulkar当前等级(string? 名称) => Locate(名称)?.Level.等级名称;

    public Ulkar? 按房间查找Ulkar(SceneObject? 房间) =>
        房间.IsAlive() ? Creatures.FirstOrDefault(creature => creature.对应的Ulkar房间 == 房间) : null;

    public SceneObject? 获取Ulkar关联房间(string 名称) => 查找UlkarByName(名称)?.对应的Ulkar房间;

    public List<Ulkar> 获取所有已关联房间的Ulkar() => [.. Creatures.Where(creature => creature.已关联房间())];

    public List<Ulkar> 获取所有未关联房间的Ulkar() => [.. Creatures.Where(creature => !creature.已关联房间())];

    public List<string> 获取所有Ulkar名称() => [.. Creatures.Select(creature => creature.Ulkar名称)];

    public int 获取Ulkar总数() => Ulkar等级列表.Sum(level => level.Ulkar列表.Count);

    public Ulkar等级? LevelNamed(string 等级名称) => Ulkar等级列表.Find(level => level.等级名称 == 等级名称);

    private (Ulkar等级 Level, Ulkar Creature)? Locate(string? name)
    {
        foreach (var level in Ulkar等级列表)
        {
            foreach (var creature in level.Ulkar列表)
            {
                if (creature.Ulkar名称 == name)
                    return (level, creature);
            }
        }

        return null;
    }
}
