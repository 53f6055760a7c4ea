namespace Vantor.Game;

/// <summary>The escape panel's registry: polls which creatures are out, lists them, and sends employees against them.</summary>
public sealed partial class Ulkar出逃列表 : Component
{
    /// <summary>Copied at creation and by <see cref="同步Ulkar数据"/>; changes in between are not seen.</summary>
    public Ulkar资料? 关联的Ulkar资料;
    public bool 自动检测出逃 = true;

    /// <summary>Game seconds between two polls.</summary>
    public float 检测间隔 = 0.5f;

    /// <summary>Needs the children "(Ulkar名称)" and "(Ulkar属性评级)".</summary>
    public Template? 关联Ulkar按钮预制件;
    public SceneObject? 生成Ulkar按钮预制件父对象;
    public SceneObject? Ulkar信息显示UI;
    public SceneObject? 当前选择的Ulkar对象;

    /// <summary>Who was out at the last poll, in the catalogue's order.</summary>
    public List<string> 当前出逃的Ulkar列表 = [];
    public List<Ulkar等级> Ulkar等级列表 = [.. Ulkar资料.RiskLevels.Select(name => new Ulkar等级 { 等级名称 = name })];

    /// <summary>The catalogue as it was when the scene was built.</summary>
    public List<Ulkar等级> 同步的Ulkar等级列表 = [];

    private readonly Dictionary<string, SceneObject> 已生成的Ulkar按钮字典 = [];
    private readonly List<string> 上一次出逃列表 = [];
    private float 上次检测时间;

    private IEnumerable<Ulkar> Creatures => Ulkar等级列表.SelectMany(level => level.Ulkar列表);

    protected override void OnCreate()
    {
        同步Ulkar数据();
        员工管理 ??= Scene.Find<员工管理脚本>();
        关联招募员工脚本 ??= Scene.Find<招募员工脚本>();
        同步员工列表();
    }

    protected override void Update()
    {
        if (自动检测出逃 && Every.IsDue(ref 上次检测时间, 检测间隔))
            更新出逃列表();
    }

    protected override void OnSettingsChanged()
    {
        if (关联的Ulkar资料.IsAlive())
            (Ulkar等级列表, 同步的Ulkar等级列表) = (CopyOf(关联的Ulkar资料), CopyOf(关联的Ulkar资料));
    }

    public void 同步Ulkar数据()
    {
        if (!关联的Ulkar资料.IsAlive())
            return;

        Ulkar等级列表 = CopyOf(关联的Ulkar资料);
        更新出逃列表();
    }

    public void 更新出逃列表()
    {
        上一次出逃列表.Clear();
        上一次出逃列表.AddRange(当前出逃的Ulkar列表);
        当前出逃的Ulkar列表.Clear();
        foreach (var level in Ulkar等级列表)
            level.CollectEscaped(当前出逃的Ulkar列表);
        Log.InfoIf(当前出逃的Ulkar列表.Count > 0, $"当前有 {当前出逃的Ulkar列表.Count} 个Ulkar出逃: {string.Join(", ", 当前出逃的Ulkar列表)}");

        foreach (var creature in 上一次出逃列表)
        {
            if (检查Ulkar是否出逃(creature))
                continue;

            Log.Info($"Ulkar [{creature}] 已不再出逃，清除其镇压记录和按钮");
            清除Ulkar派遣记录(creature);
            清除选择员工镇压父对象下的按钮(creature);
        }

        ShowCreatureButtons();
        if (自动生成员工按钮)
            生成员工按钮();
    }

    public void 手动同步出逃列表() => 更新出逃列表();

    public void 刷新出逃脚本缓存()
    {
        foreach (var creature in Creatures.Where(creature => creature.指定的Ulkar对象.IsAlive()))
            creature.出逃脚本 = creature.指定的Ulkar对象?.Get<Ulkar是否出逃脚本>();
    }

    public string 获取Ulkar评级(string Ulkar名称)
    {
        foreach (var level in Ulkar等级列表)
        {
            foreach (var creature in level.Ulkar列表)
            {
                if (creature.Ulkar名称 == Ulkar名称)
                    return level.等级名称;
            }
        }

        return "";
    }

    public SceneObject? 获取Ulkar对象(string Ulkar名称) =>
        Creatures.FirstOrDefault(creature => creature.Ulkar名称 == Ulkar名称)?.指定的Ulkar对象.OrNull();

    /// <summary>As of the last poll.</summary>
    public bool 检查Ulkar是否出逃(string Ulkar名称) => 当前出逃的Ulkar列表.Contains(Ulkar名称);

    /// <summary>As of now.</summary>
    public List<string> 获取指定等级出逃Ulkar(string 等级名称)
    {
        List<string> escaped = [];
        Ulkar等级列表.Find(level => level.等级名称 == 等级名称)?.CollectEscaped(escaped);
        return escaped;
    }

    public void 选择并显示Ulkar信息(string Ulkar名称)
    {
        当前选择的Ulkar对象 = 获取Ulkar对象(Ulkar名称);
        if (!Ulkar信息显示UI.IsAlive())
        {
            Log.Warning("未设置Ulkar信息显示UI对象");
            return;
        }

        Ulkar信息显示UI.SetActive(true);
        Ulkar信息显示UI.GetInChildren<RichText>().Show($"Ulkar: {Ulkar名称}\n评级: {获取Ulkar评级(Ulkar名称)}");
        Log.Info($"显示Ulkar信息UI: {Ulkar名称}");
    }

    public void 隐藏Ulkar信息UI()
    {
        if (!Ulkar信息显示UI.IsAlive())
            return;

        Ulkar信息显示UI.SetActive(false);
        当前选择的Ulkar对象 = null;
    }

    private static List<Ulkar等级> CopyOf(Ulkar资料 catalogue) => catalogue.Ulkar等级列表.ConvertAll(level => new Ulkar等级
    {
        等级名称 = level.等级名称,
        Ulkar列表 = level.Ulkar列表.ConvertAll(creature => new Ulkar
        {
            Ulkar名称 = creature.Ulkar名称,
            指定的Ulkar对象 = creature.指定的Ulkar对象,
            Ulkar的故事 = creature.Ulkar的故事,
            观察等级 = creature.观察等级,
            管理须知列表 = creature.管理须知列表.ConvertAll(note => new 管理须知元素 { 标题 = note.标题, 文本 = note.文本 }),
        }),
    });
}
