/*
 * Keeps the panel's staff entries in step with the recruitment script and holds the operations on
 * departments and squads. Start builds the departments, caps them, finds the script and runs the
 * first sync; Update then repeats the sync at a fixed interval. Each sync matches entries to hired
 * records by ID, takes those who left out of their department, refreshes the squads from their
 * stored IDs and finally clears vacant posts. Squad IDs are therefore the lasting record, while
 * the entry lists beside them are rebuilt from 拥有的员工列表.
 */
namespace Vantor.Game;

/// <summary>
/// The management panel: the levels, heads and squads of eight departments, filled from the hired list. It stands apart from the
/// facility's slots, and nothing of it is saved.
/// </summary>
public sealed partial class 部门管理系统 : Component
{
    private const float 同步间隔 = 0.5f;

    /// <summary>The caps on every department's staff and squads.</summary>
    public int 部门默认最高人数 = 10, 部门默认最大小队数 = 3;
    public 招募员工脚本? 关联招募员工脚本;
    public 部门信息? 当前选中部门;
    public List<员工信息> 拥有的员工列表 = [];
    public List<部门信息> 所有部门 = [];
    public bool 是否有员工指定为部长, 是否有员工指定为队长;
    public int 已解锁部门数量;

    private float 上次同步时间;
    private readonly HashSet<string> _hiredIds = [];
    private readonly List<员工信息> _gone = [];

    public event 部门解锁事件? On部门解锁;
    public event 部门激活事件? On部门激活;
    public event 部门升级事件? On部门升级;
    public event 员工分配事件? On员工分配;

    protected override void Start()
    {
        // The order matters: the count and the caps need the departments to exist, and the sync
        // needs the recruitment script to have been looked up.
        初始化所有部门();
        已解锁部门数量 = 所有部门.Count(department => department.已解锁);
        应用全局限制();
        关联招募员工脚本 = 关联招募员工脚本.OrNull() ?? Scene.Find<招募员工脚本>();
        BindControls();
        同步员工列表();
    }

    protected override void Update()
    {
        if (Every.IsDue(ref 上次同步时间, 同步间隔))
            同步员工列表();
    }

    protected override void OnSettingsChanged() => 应用全局限制();

    protected override void OnDestroy() => 清理员工按钮();

    public void 同步员工列表()
    {
        // Without a script or a hired list nothing is touched, so a missing source does not count
        // as everyone having left.
        if (关联招募员工脚本.OrNull()?.已经招募的员工列表 is not { } hired)
            return;

        var before = 拥有的员工列表.Count;
        foreach (var record in hired)
        {
            // An existing entry is reused, so its department, rating and button survive the sync;
            // just the name is copied over each time.
            var entry = 根据ID获取员工(record.员工id);
            if (entry is null)
                拥有的员工列表.Add(entry = new() { 员工ID = record.员工id });
            entry.员工姓名 = record.员工名称 ?? "";
        }

        // Polled twice a second, so the sets are kept and the lookups are plain loops.
        _hiredIds.Clear();
        foreach (var record in hired)
            _hiredIds.Add(record.员工id);
        var gone = _gone;
        gone.Clear();
        // Those who left are collected first, because removing from a list inside its own foreach
        // throws.
        foreach (var entry in 拥有的员工列表)
        {
            if (!_hiredIds.Contains(entry.员工ID))
                gone.Add(entry);
        }

        foreach (var entry in gone)
            从所有部门移除员工(entry);
        if (gone.Count > 0)
            拥有的员工列表.RemoveAll(gone.Contains);
        // This has to follow the removal above, so that the ID lookups no longer find those who
        // left.
        同步所有部门小队信息();
        // The count alone would miss a swap: with 5 entries, one hire and one departure leave 5
        // again, and gone.Count catches it. A changed name by itself does not rebuild the buttons.
        if (gone.Count > 0 || 拥有的员工列表.Count != before)
            刷新员工按钮();
        检查部长和队长有效性();
    }

    public void 解锁部门(部门信息? 部门)
    {
        // The pattern rejects null as well as a department that is already unlocked, so the
        // counter rises once per unlocking.
        if (部门 is not { 已解锁: false })
            return;

        (部门.已解锁, 部门.解锁进度) = (true, 100);
        已解锁部门数量++;
        On部门解锁?.Invoke(部门);
        显示部门详情(部门);
    }

    public void 激活部门(部门信息? 部门)
    {
        if (部门 is not { 已解锁: true, 已激活: false })
            return;

        部门.已激活 = true;
        On部门激活?.Invoke(部门);
        显示部门详情(部门);
    }

    public void 升级部门(部门信息? 部门)
    {
        if (部门 is not { 已解锁: true, 已激活: true })
            return;

        部门.部门等级++;
        // Growth stops at the caps while the level goes on rising. With a cap of 10, a limit of 8
        // becomes 10 and then stays there.
        部门.最大员工数量 = Math.Min(部门.最大员工数量 + 2, 部门默认最高人数);
        部门.最大小队数量 = Math.Min(部门.最大小队数量 + 1, 部门默认最大小队数);
        On部门升级?.Invoke(部门);
        显示部门详情(部门);
    }

    public 员工信息? 根据ID获取员工(string 员工ID) => 部门信息.根据ID查找员工(员工ID, 拥有的员工列表);

    /// <summary>
    /// The leader is looked up among the whole staff; the department is checked for null and
    /// nothing more.
    /// </summary>
    public 员工信息? 获取部门队长(部门信息? 部门, string 队长ID) => 部门 is null || 队长ID == "" ? null : 根据ID获取员工(队长ID);

    /// <summary>
    /// An unknown department counts as unlimited, which leaves the default cap as the answer.
    /// </summary>
    public int 获取部门最大人数(部门类型 类型) => Math.Min(Department(类型)?.最大员工数量 ?? int.MaxValue, 部门默认最高人数);

    public int 获取部门最大小队数(部门类型 类型) => Math.Min(Department(类型)?.最大小队数量 ?? int.MaxValue, 部门默认最大小队数);

    /// <summary>
    /// Departments keep their stored limits when this changes; the new cap reaches them at the next
    /// upgrade or settings change.
    /// </summary>
    public void 设置部门默认最高人数(int 新人数) => 部门默认最高人数 = Math.Clamp(新人数, 1, 20);

    public void 设置部门默认最大小队数(int 新小队数) => 部门默认最大小队数 = Math.Clamp(新小队数, 1, 5);

    public void 添加小队(部门类型 类型, 小队信息 新小队)
    {
        if (Department(类型) is not { } department || department.小队列表.Count >= department.最大小队数量)
            return;

        department.小队列表.Add(新小队);
        department.当前小队数量 = department.小队列表.Count;
    }

    public void 移除小队(部门类型 类型, int 小队索引)
    {
        // The squad lookup doubles as the range check that RemoveAt needs.
        if (Squad(类型, 小队索引) is null || Department(类型) is not { } department)
            return;

        department.小队列表.RemoveAt(小队索引);
        department.当前小队数量 = department.小队列表.Count;
    }

    public List<员工信息> 获取部门员工(部门类型 类型) => [.. Department(类型)?.Posted ?? []];

    public List<员工信息> 获取未分配员工() => 拥有的员工列表.FindAll(entry => entry.所属部门 is null);

    public 员工信息? 获取小队队长(部门类型 类型, int 小队索引) => Squad(类型, 小队索引)?.队长对象;

    public List<员工信息> 获取小队队员(部门类型 类型, int 小队索引) => Squad(类型, 小队索引)?.队员列表 ?? [];

    public bool 是否为小队队长(员工信息? 员工, 部门类型 类型, int 小队索引) => 员工 is not null && Squad(类型, 小队索引)?.队长ID == 员工.员工ID;

    /// <summary>
    /// Clears the leader's ID and entry; 队长姓名 keeps the old name until the next sync.
    /// </summary>
    public void 移除小队队长(部门类型 类型, int 小队索引) => Squad(类型, 小队索引)?.SetLeader(null);

    /// <summary>
    /// Takes out the ID alone. The entry leaves 队员列表 when the next sync rebuilds that list.
    /// </summary>
    public void 移除小队队员(部门类型 类型, int 小队索引, string 员工ID) => Squad(类型, 小队索引)?.移除队员(员工ID);

    public void 添加小队队员(部门类型 类型, int 小队索引, 员工信息? 员工)
    {
        // A squad was found, so its department exists and the null-forgiving operator holds. The
        // head of a department cannot also join one of its squads as a member.
        if (员工 is null || Squad(类型, 小队索引) is not { } squad || Department(类型)!.IsHead(员工))
            return;

        squad.添加队员(员工);
        刷新员工按钮();
    }

    public void 添加员工(员工信息 新员工)
    {
        // The next sync drops this entry again unless its ID is on the hired list.
        拥有的员工列表.Add(新员工);
        刷新员工按钮();
    }

    public void 移除员工(员工信息 员工)
    {
        拥有的员工列表.Remove(员工);
        刷新员工按钮();
    }

    public void 清空所有员工()
    {
        拥有的员工列表.Clear();
        刷新员工按钮();
    }

    /// <summary>
    /// A null type matches no department, so removing someone unassigned does nothing.
    /// </summary>
    private 部门信息? Department(部门类型? type) => 所有部门.Find(department => department.部门类型 == type);

    /// <summary>
    /// A negative or too large index gives null, which turns the squad operations above into
    /// no-ops.
    /// </summary>
    private 小队信息? Squad(部门类型 type, int index) => Department(type)?.小队列表.ElementAtOrDefault(index);

    private void 从所有部门移除员工(员工信息 entry) => Department(entry.所属部门)?.移除员工(entry);

    private void 同步所有部门小队信息()
    {
        foreach (var department in 所有部门)
            department.同步所有小队信息(拥有的员工列表);
    }

    private void 检查部长和队长有效性()
    {
        foreach (var department in 所有部门)
            DropAbsentees(department);
        刷新人物名称显示();
    }

    private void DropAbsentees(部门信息 department)
    {
        if (department.部长 is { } head && 根据ID获取员工(head.员工ID) is null)
            department.部长 = null;
        // The sync has already emptied the leader's entry but kept the ID. Clearing the ID too
        // makes HasLeader false, so the post counts as vacant.
        if (department.FirstSquad is { 队长ID: not "" } squad && 根据ID获取员工(squad.队长ID) is null)
            squad.DismissLeader();
    }

    private void 应用全局限制()
    {
        foreach (var department in 所有部门)
        {
            // Limits are only ever lowered here: once 12 has become 10, raising the cap to 15
            // leaves it at 10.
            department.最大员工数量 = Math.Min(department.最大员工数量, 部门默认最高人数);
            department.当前员工数量 = Math.Min(department.当前员工数量, department.最大员工数量);
            department.最大小队数量 = Math.Min(department.最大小队数量, 部门默认最大小队数);
            department.当前小队数量 = Math.Min(department.当前小队数量, department.最大小队数量);
            // Squads beyond the limit are cut from the end, so the first squad, which takes the
            // appointments, is kept.
            department.小队列表 = [.. department.小队列表.Take(department.最大小队数量)];
        }
    }
}
