namespace Vantor.Game;

/// <summary>Turns an employee's death into their removal from the game, and keeps the list of the dead.</summary>
public sealed partial class 员工人物管理脚本 : Component
{
    public 招募员工脚本? 关联招募脚本;

    /// <summary>This frame's hired employees that have a figure.</summary>
    public List<员工人物元素> 员工人物对象列表 = [];

    /// <summary>Those who died in this scene, in order, one entry an ID.</summary>
    public List<员工人物元素> 死亡员工列表 = [];

    private readonly Dictionary<string, 部门员工生成器.员工元素> _walkersById = [];

    /// <summary>
    /// Every walker's hit points are read each frame, and finding them means a search of its many components, so each walker's
    /// are kept with the version of the tree in which they were found.
    /// </summary>
    private readonly Dictionary<SceneObject, (zept血量属性? Health, long Version)> _healthOf = [];

    protected override void Start()
    {
        关联招募脚本 = 关联招募脚本.OrNull() ?? Scene.Find<招募员工脚本>();
        更新员工人物列表();
    }

    protected override void Update()
    {
        更新员工人物列表();
        检查并处理死亡员工();
    }

    public void 更新员工人物列表()
    {
        if (!关联招募脚本.IsAlive())
            return;

        var count = 0;
        foreach (var employee in 关联招募脚本.已经招募的员工列表)
        {
            if (获取员工人物对象(employee) is { } figure)
                List(count++, employee, figure);
        }

        员工人物对象列表.RemoveRange(count, 员工人物对象列表.Count - count);
    }

    /// <summary>An employee has two bodies, the figure and the walker that takes the blows, and dies with either.</summary>
    public void 检查并处理死亡员工()
    {
        if (!关联招募脚本.IsAlive())
            return;

        var hired = 关联招募脚本.已经招募的员工列表;
        var spawner = Scene.Find<部门员工生成器>();

        // One index a frame, rather than a search of every department for each employee.
        _walkersById.Clear();
        spawner?.IndexById(_walkersById);
        for (var i = 0; i < hired.Count; i++)
        {
            var employee = hired[i];
            var figure = 获取员工人物对象(employee);
            var entry = employee.员工id is { } id ? _walkersById.GetValueOrDefault(id) : spawner?.获取员工元素ByID(null);
            var walker = 获取员工人物对象(entry?.员工数据);
            if ((figure is not null && 获取员工当前血量(figure) <= 0) || (walker is not null && HealthOf(walker)?.当前血量 <= 0))
            {
                hired.RemoveAt(i--);
                RecordDeath(employee);
                figure?.Destroy();
                walker?.Destroy();
            }
        }
    }

    /// <summary>Hires the dead employee again, under the same name and ID but with nothing else of the old record.</summary>
    public bool 恢复死亡员工(string 员工ID, float 恢复血量)
    {
        if (!关联招募脚本.IsAlive() || 死亡员工列表.Find(entry => entry.员工ID == 员工ID) is not { } dead)
            return false;

        死亡员工列表.Remove(dead);
        关联招募脚本.已经招募的员工列表.Add(new() { 员工名称 = dead.员工名称, 员工id = dead.员工ID, 对应的员工预制体 = dead.员工预制体 });
        dead.员工预制体.OrNull()?.Get<zept血量属性>()?.当前血量属性 = 恢复血量;
        Log.Info($"员工 {dead.员工名称} (ID:{员工ID}) 已从死亡中恢复");
        return true;
    }

    public void 清空死亡员工列表()
    {
        死亡员工列表.Clear();
        Log.Info("死亡员工列表已清空");
    }

    /// <summary>Last frame's entry is used again while it is still about the same employee.</summary>
    private void List(int index, 员工信息 employee, SceneObject figure)
    {
        if (index == 员工人物对象列表.Count)
            员工人物对象列表.Add(new(employee.员工名称, employee.员工id, figure));
        else if (员工人物对象列表[index] is var old && (old.员工名称, old.员工ID, old.员工预制体) != (employee.员工名称, employee.员工id, figure))
            员工人物对象列表[index] = new(employee.员工名称, employee.员工id, figure);
        员工人物对象列表[index].当前血量 = 获取员工当前血量(figure);
    }

    /// <summary>The walker's first hit points, which only a component that comes or goes on it can change.</summary>
    private zept血量属性? HealthOf(SceneObject walker)
    {
        if (_healthOf.TryGetValue(walker, out var kept) && !Scene.ChangedUnder(walker, kept.Version))
            return kept.Health;

        // The walkers of the dead and of earlier hires are let go once enough of them may have gathered.
        if (_healthOf.Count > 2 * 关联招募脚本!.已经招募的员工列表.Count + 16)
        {
            foreach (var gone in _healthOf.Keys.Where(static gone => !gone.IsAlive()).ToList())
                _healthOf.Remove(gone);
        }

        var health = walker.Get<zept血量属性>();
        _healthOf[walker] = (health, Scene.TreeVersion);
        return health;
    }

    private void RecordDeath(员工信息 employee)
    {
        if (死亡员工列表.Exists(entry => entry.员工ID == employee.员工id))
            return;

        死亡员工列表.Add(new(employee.员工名称, employee.员工id, employee.对应的员工预制体));
        Log.Info($"员工 {employee.员工名称} (ID:{employee.员工id}) 已死亡，已从已招募列表中移除并加入死亡员工列表");
    }
}
