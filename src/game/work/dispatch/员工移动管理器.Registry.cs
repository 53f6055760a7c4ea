/*
 * Keeps the list of creatures that can receive employees, fills it from the catalogue or one call
 * at a time, and holds the picks that wait for each creature under its name. Loading empties the
 * list first, then passes each placed creature through 添加Ulkar, which does the checks. The sending
 * and slot code reach the waiting picks through PendingFor, and the snapshots take their creature
 * objects and names from here.
 */
namespace Vantor.Game;

// The creatures that employees can be assigned to.
public sealed partial class 员工移动管理器
{
    private const int MostChosen = 5;

    public List<Ulkar员工分配信息> 有员工的Ulkar列表 = [];

    /// <summary>By creature name, the employees who are picked and not yet sent.</summary>
    private readonly Dictionary<string, List<SceneObject>> Ulkar待分配员工 = [];
    private readonly Dictionary<SceneObject, string> Ulkar名称缓存 = [];
    private readonly List<SceneObject> _creatureObjects = [];

    private IEnumerable<Ulkar资料.Ulkar> PlacedCreatures =>
        Ulkar资料脚本.OrNull()?.Creatures.Where(static creature => creature.指定的Ulkar对象.IsAlive()) ?? [];

    /// <summary>
    /// The name is the key: a second creature with a name already listed is refused with a warning.
    /// The count is held between 1 and 5, so 0 becomes 1 and 9 becomes 5.
    /// </summary>
    public void 添加Ulkar(string? 名称, SceneObject? 对象, int 分配数量)
    {
        if (string.IsNullOrEmpty(名称) || !对象.IsAlive())
            Log.Warning("Ulkar名称或对象不能为空！");
        else if (EntryNamed(名称) is not null)
            Log.Warning($"Ulkar [{名称}] 已存在于列表中！");
        else
            有员工的Ulkar列表.Add(new() { Ulkar名称 = 名称, Ulkar对象 = 对象, 分配员工数量 = Math.Clamp(分配数量, 1, MostChosen) });
    }

    /// <summary>Replaces the registry, and the choices in it, by the catalogue's creatures.</summary>
    /// <param name="默认分配数量">Ignored: every creature gets <see cref="最大员工分配数量"/>.</param>
    public void 从Ulkar资料加载(int 默认分配数量 = 1)
    {
        if (!Ulkar资料脚本.IsAlive())
        {
            Log.Warning("未关联Ulkar资料脚本！");
            return;
        }

        // Cleared only after the catalogue check, so a failed load keeps the old entries. Waiting
        // picks are kept apart, by name, and survive the reload.
        有员工的Ulkar列表.Clear();
        foreach (var creature in PlacedCreatures)
            添加Ulkar(creature.Ulkar名称, creature.指定的Ulkar对象, 最大员工分配数量);
    }

    public void 重新加载Ulkar资料()
    {
        Ulkar资料脚本 = Ulkar资料脚本.OrNull() ?? Scene.Find<Ulkar资料>();
        延迟加载Ulkar资料();
    }

    public void 自动检测并加载Ulkar资料() => 重新加载Ulkar资料();

    public void 清空Ulkar分配列表()
    {
        有员工的Ulkar列表.Clear();
        Ulkar待分配员工.Clear();
    }

    public Ulkar员工分配信息? EntryNamed(string? name) => 有员工的Ulkar列表.Find(entry => entry.Ulkar名称 == name);

    private void ScheduleRegistration()
    {
        if (启动延迟加载时间 > 0)
            CallLater(nameof(延迟加载Ulkar资料), 启动延迟加载时间);
        else
            从Ulkar资料加载();
    }

    private void 延迟加载Ulkar资料()
    {
        if (Ulkar资料脚本.IsAlive())
            从Ulkar资料加载();
    }

    /// <summary>
    /// Hands out the stored list itself, made empty on the first request, so a caller's Remove or
    /// Clear changes the waiting picks.
    /// </summary>
    private List<SceneObject> PendingFor(string creature)
    {
        if (!Ulkar待分配员工.TryGetValue(creature, out var pending))
            Ulkar待分配员工[creature] = pending = [];
        return pending;
    }

    /// <summary>The catalogue's creatures, then those that are only registered. The list is good until the next call.</summary>
    private List<SceneObject> 获取所有Ulkar对象优化()
    {
        _creatureObjects.Clear();
        _creatureObjects.AddRange(PlacedCreatures.Select(static creature => creature.指定的Ulkar对象!));
        foreach (var entry in 有员工的Ulkar列表)
        {
            if (entry.Ulkar对象.IsAlive() && !_creatureObjects.Contains(entry.Ulkar对象))
                _creatureObjects.Add(entry.Ulkar对象);
        }

        return _creatureObjects;
    }

    /// <summary>
    /// The first name found for an object is kept until OnDestroy clears the cache, so a later
    /// change of name is not seen.
    /// </summary>
    private string 获取Ulkar名称缓存版(SceneObject creature) =>
        Ulkar名称缓存.TryGetValue(creature, out var name) ? name : Ulkar名称缓存[creature] = NameOf(creature);

    private string NameOf(SceneObject creature) =>
        PlacedCreatures.FirstOrDefault(known => known.指定的Ulkar对象 == creature)?.Ulkar名称
        ?? 有员工的Ulkar列表.Find(entry => entry.Ulkar对象 == creature)?.Ulkar名称
        ?? creature.Name;
}
