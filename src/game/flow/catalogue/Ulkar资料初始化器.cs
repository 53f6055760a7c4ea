/*
 * Fills the catalogue from the rows of the table and reports the outcome in a status text. A
 * refill may first empty the levels, remembering rooms and pictures by creature name, and then
 * adds row by row, giving each new record what was remembered for it. After that it renumbers the
 * note titles, counts the creatures and rebuilds the buttons if the catalogue makes them at start.
 * The clear must come before the adds, since a name already present is skipped.
 */
namespace Vantor.Game;

/// <summary>Refills the catalogue from the built-in table, and answers a creature's choice hint, which only the table holds.</summary>
public sealed partial class Ulkar资料初始化器 : Component
{
    /// <summary>The catalogue to fill; without one, a refill takes the one on this object.</summary>
    public Ulkar资料? 目标Ulkar资料;
    public bool 启动时自动初始化;

    /// <summary>Whether a refill empties the catalogue first.</summary>
    public bool 清空现有数据 = true;

    /// <summary>Whether pictures are carried over a refill, by name.</summary>
    public bool 是否保留Ulkar图鉴图片设置 = true;

    /// <summary>Whether linked rooms are dropped instead of being carried over.</summary>
    public bool 清空Ulkar房间关联;
    public string 初始化状态 = "未初始化";
    public int 已添加Ulkar数量;

    /// <summary>
    /// Both memories are keyed by creature name and outlast a refill, so a creature added singly
    /// later gets its room and picture back too.
    /// </summary>
    private Dictionary<string, SceneObject> _临时房间关联字典 = [];
    private Dictionary<string, Sprite> _临时图鉴图片字典 = [];

    protected override void OnCreate()
    {
        if (启动时自动初始化)
            初始化Ulkar数据();
    }

    protected override void OnSettingsChanged() => 目标Ulkar资料 = 目标Ulkar资料.OrNull() ?? Get<Ulkar资料>();

    public void 初始化Ulkar数据()
    {
        目标Ulkar资料 = 目标Ulkar资料.OrNull() ?? Get<Ulkar资料>();
        if (目标Ulkar资料 is null)
        {
            Log.Error(初始化状态 = "错误：未找到Ulkar资料组件");
            return;
        }

        // An exception ends the refill and its message becomes the status; rows added up to that
        // point stay in the catalogue.
        try
        {
            Refill(目标Ulkar资料);
            Log.Info(初始化状态);
        }
        catch (Exception failure)
        {
            Log.Error(初始化状态 = $"初始化失败：{failure.Message}");
        }
    }

    public void 编辑器初始化() => 初始化Ulkar数据();

    /// <summary>Empties every level, and remembers rooms and pictures for the creatures that are added next.</summary>
    public void 清空调数据(bool 清空房间关联)
    {
        if (目标Ulkar资料.OrNull() is not { } catalogue)
            return;

        // Must run before the levels are emptied, since it reads their creatures. When no creature
        // has a room, the earlier memory is kept: after a manual clear, a refill clears the now
        // empty catalogue again, and the rooms from the first clear still come back.
        _临时房间关联字典 = 清空房间关联 ? [] : Remember(catalogue, creature => creature.对应的Ulkar房间.OrNull()) ?? _临时房间关联字典;
        _临时图鉴图片字典 = 是否保留Ulkar图鉴图片设置 ? Remember(catalogue, creature => creature.Ulkar图鉴图片) ?? _临时图鉴图片字典 : [];

        catalogue.清理按钮();
        // Empties the levels but keeps them, because adding a row looks its level up by name.
        catalogue.Ulkar等级列表.ForEach(level => level.Ulkar列表.Clear());
        已添加Ulkar数量 = 0;
        Log.Info($"已清空Ulkar资料中的数据{RoomsRemark(清空房间关联)}{(是否保留Ulkar图鉴图片设置 ? "（已保留图鉴图片）" : "（已清空图鉴图片）")}");
    }

    public void 编辑器清空调() => 清空调数据(清空Ulkar房间关联);

    /// <summary>
    /// Returns false without a catalogue, for an unknown level or for a name already present; an
    /// existing record is never overwritten.
    /// </summary>
    public bool 添加Ulkar到等级(Ulkar原始数据 row)
    {
        if (!目标Ulkar资料.IsAlive())
            return false;
        if (目标Ulkar资料.LevelNamed(row.等级) is not { } level)
        {
            Log.Error($"找不到等级 '{row.等级}'，无法添加Ulkar '{row.名称}'");
            return false;
        }

        if (目标Ulkar资料.查找UlkarByName(row.名称) is not null)
        {
            Log.Warning($"Ulkar '{row.名称}' 已存在，跳过添加");
            return false;
        }

        // A new record starts with one blank note; the empty list replaces it, so a row with two
        // notes yields two and not three.
        var creature = new Ulkar资料.Ulkar { Ulkar名称 = row.名称, Ulkar的故事 = row.故事, 管理须知列表 = [] };
        row.管理须知列表.ForEach(creature.添加管理须知);
        var restored = RestoreRoomAndPicture(creature);
        level.Ulkar列表.Add(creature);
        Log.Info($"已添加Ulkar: {row.名称} 到等级 {row.等级}，选择提示: {row.选择提示}{restored}");
        return true;
    }

    /// <summary>
    /// Adds the record alone: the count, the status and the buttons change only with a refill.
    /// </summary>
    public bool 手动添加Ulkar(string 名称)
    {
        if (RowNamed(名称) is { } row)
            return 添加Ulkar到等级(row);

        Log.Error($"找不到名为 '{名称}' 的Ulkar数据");
        return false;
    }

    public List<string> 获取已添加Ulkar列表() => 目标Ulkar资料.OrNull()?.获取所有Ulkar名称() ?? [];

    /// <summary>
    /// Compares whole sets of names, so an extra creature counts too: with A and B in the table and
    /// A, B and C in the catalogue this is false, although nothing is missing.
    /// </summary>
    public bool 是否已添加所有Ulkar() => 获取Ulkar数据().Select(row => row.名称).ToHashSet().SetEquals(获取已添加Ulkar列表());

    public List<string> 获取缺失Ulkar列表() => [.. 获取Ulkar数据().Select(row => row.名称).Except(获取已添加Ulkar列表())];

    public string 获取选择提示(string 名称) => RowNamed(名称)?.选择提示 ?? "";

    private Ulkar原始数据? RowNamed(string name) => 获取Ulkar数据().Find(row => row.名称 == name);

    private void Refill(Ulkar资料 catalogue)
    {
        // Without the clear, rows whose names are present are refused and logged, and their
        // records stay as they were.
        if (清空现有数据)
            清空调数据(清空Ulkar房间关联);
        foreach (var row in 获取Ulkar数据())
        {
            if (!添加Ulkar到等级(row))
                Log.Warning($"添加Ulkar '{row.名称}' 失败");
        }

        // Notes are added with bracketed titles such as "（管理须知1）"; this turns them into "管理须知1".
        catalogue.验证所有标题();
        // Counts the whole catalogue, not this run's additions: 4 creatures kept and 2 added give
        // 6.
        已添加Ulkar数量 = catalogue.获取Ulkar总数();
        初始化状态 = $"初始化成功！已添加 {已添加Ulkar数量} 个Ulkar {RoomsRemark(清空Ulkar房间关联)}";
        if (catalogue.启动时自动生成按钮)
            catalogue.生成Ulkar按钮();
    }

    /// <summary>Gives back what a clear remembered, and says what that was.</summary>
    private string RestoreRoomAndPicture(Ulkar资料.Ulkar creature)
    {
        var (name, restored) = (creature.Ulkar名称, "");
        if (_临时房间关联字典.TryGetValue(name, out var room))
        {
            creature.对应的Ulkar房间 = room;
            restored += $"，已保留房间关联: {room.Name}";
            Log.Info($"恢复Ulkar '{name}' 的房间关联: {room.Name}");
        }

        if (_临时图鉴图片字典.TryGetValue(name, out var picture))
        {
            creature.Ulkar图鉴图片 = picture;
            restored += $"，已保留图鉴图片: {picture.Name}";
            Log.Info($"恢复Ulkar '{name}' 的图鉴图片: {picture.Name}");
        }

        return restored;
    }

    /// <summary>One thing of each creature, by name; null when no creature has it.</summary>
    private static Dictionary<string, T>? Remember<T>(Ulkar资料 catalogue, Func<Ulkar资料.Ulkar, T?> thingOf) where T : class
    {
        // Stays null until something is found, which lets the caller tell "nothing to remember"
        // from a memory and keep its older one.
        Dictionary<string, T>? things = null;
        foreach (var creature in catalogue.Creatures)
        {
            if (thingOf(creature) is { } thing)
                (things ??= [])[creature.Ulkar名称] = thing;
        }

        return things;
    }

    private static string RoomsRemark(bool dropped) => dropped ? "（已清空房间关联）" : "（已保留房间关联）";
}
