/*
 * Shares the held creatures out among the departments and makes a room for each at its
 * department's position. Every frame 自动安排Ulkar rebuilds the departments' creature lists from the
 * chosen levels, and 根据Ulkar生成房间 then compares each list with the department's positions. The two
 * are tied by index: creature i of a department belongs to position i. Only a position whose
 * creature differs goes on to House, which replaces the room there.
 */
namespace Vantor.Game;

/// <summary>Deals the held creatures out to the departments, four to each in the order of their levels, and makes their rooms.</summary>
public sealed partial class zeptVantor部门Ulkar : Component
{
    public const int RoomsPerDepartment = 4;

    public Ulkar资料? 关联Ulkar资料脚本;
    public Ulkar选择生成器? 关联Ulkar选择生成器;

    /// <summary>Filled when the scene is built.</summary>
    public List<部门分类> 部门列表 = [];

    private readonly List<Ulkar资料.Ulkar> _held = [];

    protected override void Start() => 根据Ulkar生成房间();

    protected override void Update()
    {
        // The deal comes first, so that the rooms follow this frame's lists and not those of the
        // frame before.
        自动安排Ulkar();
        根据Ulkar生成房间();
    }

    protected override void OnSettingsChanged()
    {
        // Missing departments are added before the trim and the naming, so that they take part in
        // the deal that the closing Update makes at once.
        补全缺失的分类();
        foreach (var department in 部门列表)
        {
            department.限制位置数量();
            department.NameUnnamedPositions();
        }

        Update();
    }

    /// <summary>When nothing is held, the last deal stays.</summary>
    public void 自动安排Ulkar()
    {
        if (!关联Ulkar选择生成器.IsAlive())
            return;

        _held.Clear();
        foreach (var level in 关联Ulkar选择生成器.已选择的Ulkar等级列表)
            _held.AddRange(level.Ulkar列表);
        if (_held.Count == 0)
            return;

        foreach (var department in 部门列表)
            department.部门安排的Ulkar列表.Clear();

        var capacity = 部门列表.Count * RoomsPerDepartment;
        // Departments fill up one after another: with 10 held and 3 departments, i = 9 gives 9 / 4
        // = 2, so the third department gets the last two. The bound on capacity keeps that index
        // inside 部门列表.
        for (var i = 0; i < Math.Min(_held.Count, capacity); i++)
            部门列表[i / RoomsPerDepartment].部门安排的Ulkar列表.Add(_held[i]);
        if (_held.Count > capacity)
            Log.Warning($"[{Name}] 共有 {_held.Count} 个Ulkar，但部门最多只能容纳 {capacity} 个，有 {_held.Count - capacity} 个Ulkar未被分配");
    }

    /// <summary>Makes a room wherever a position's creature has changed.</summary>
    public void 根据Ulkar生成房间()
    {
        if (!关联Ulkar资料脚本.IsAlive())
        {
            Log.Warning("未关联Ulkar资料脚本，无法生成房间");
            return;
        }

        foreach (var department in 部门列表)
        {
            var (creatures, positions) = (department.部门安排的Ulkar列表, department.Ulkar房间生成位置列表);
            for (var i = 0; i < creatures.Count; i++)
            {
                // A position added here has no spawn point, so House links the creature to it but
                // makes no copy of the room.
                if (i == positions.Count)
                    department.AddPosition(null);
                if (positions[i].关联的Ulkar != creatures[i])
                    House(creatures[i], department, i);
            }
        }
    }

    public void 手动生成所有房间() => 根据Ulkar生成房间();

    /// <summary>The positions keep their creatures, so a room comes back only when its creature changes.</summary>
    public void 销毁所有房间()
    {
        foreach (var position in 部门列表.SelectMany(department => department.Ulkar房间生成位置列表))
            position.Instance.OrNull()?.DestroyNow();
        Log.Info("已销毁所有生成的Ulkar房间");
    }

    /// <summary>
    /// A known name gives the department's own list, so changes to it act on the layout; an unknown
    /// one gives a new, empty list.
    /// </summary>
    public List<Ulkar房间位置> 获取部门房间位置(string 部门名称) => DepartmentNamed(部门名称)?.Ulkar房间生成位置列表 ?? [];

    public List<SceneObject> 获取部门生成位置(string 部门名称) =>
        [.. 获取部门房间位置(部门名称).Select(position => position.生成位置.OrNull()).OfType<SceneObject>()];

    public void 设置部门生成位置(string 部门名称, IEnumerable<SceneObject?> 位置列表)
    {
        if (DepartmentNamed(部门名称) is not { } department)
            return;

        // The new positions have no creature linked yet, so the next pass houses the creatures
        // already dealt at them.
        department.Ulkar房间生成位置列表.Clear();
        foreach (var point in 位置列表.Take(RoomsPerDepartment))
            department.AddPosition(point);
    }

    public void 初始化部门分类()
    {
        部门列表.Clear();
        补全缺失的分类();
    }

    /// <summary>
    /// Existing departments keep their place and missing ones go to the end, which matters because
    /// the deal follows list order.
    /// </summary>
    public void 补全缺失的分类() =>
        部门列表.AddRange([.. Departments.Names.Where(name => DepartmentNamed(name) is null).Select(name => new 部门分类(name))]);

    private 部门分类? DepartmentNamed(string name) => 部门列表.Find(department => department.分类名称 == name);

    private void House(Ulkar资料.Ulkar creature, 部门分类 department, int index)
    {
        var position = department.Ulkar房间生成位置列表[index];
        position.Instance.OrNull()?.Destroy();
        // The creature is linked before the template and the spawn point are checked, so a failed
        // attempt is not repeated each frame: on the next pass the position already matches.
        position.设置关联Ulkar并生成房间(creature, 关联Ulkar资料脚本);
        if (creature.对应的Ulkar房间.OrNull() is not { } template)
            return;

        if (position.生成位置.OrNull() is not { } point)
        {
            Log.Warning($"房间位置 {position.房间名称} 的生成位置未设置");
            return;
        }

        var room = template.Copy(point, point.Position, point.Rotation);
        room.Name = $"{department.分类名称}_{creature.Ulkar名称}_房间";
        if (room.Get<VantorUlkar收容室地方UI>() is { } place)
        {
            place.对应的Ulkar名称 = creature.Ulkar名称;
            Log.Info($"已设置房间 '{room.Name}' 的收容室UI对应的Ulkar名称为: {creature.Ulkar名称}");
        }

        // Overwrites the template that the linking step stored in 生成的Ulkar房间, and records the copy
        // as the one to destroy when the creature changes.
        position.生成的Ulkar房间 = position.Instance = room;
        Log.Info($"已在 {department.分类名称} 的槽位 {index + 1} 生成Ulkar '{creature.Ulkar名称}' 的房间");
    }
}
