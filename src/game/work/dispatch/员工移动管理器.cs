namespace Vantor.Game;

/// <summary>
/// The assignment dispatcher: the player picks employees for a creature, and it sends them over the navigation mesh to the
/// creature's work area. It never starts a work; the evaluator there does.
/// </summary>
public sealed partial class 员工移动管理器 : Component
{
    private const int 任务更新间隔帧数 = 3;
    private const float 刷新间隔 = 0.1f;

    /// <summary>Looked up in the scene when unset, like the creature list and the recruitment.</summary>
    public Ulkar资料? Ulkar资料脚本;
    public Ulkar列表管理器? Ulkar列表管理器脚本;
    public 招募员工脚本? 关联招募脚本;

    /// <summary>Whether the catalogue's creatures are registered at the start.</summary>
    public bool 启动时自动加载 = true;

    /// <summary>Seconds before that; 0 for at once.</summary>
    public float 启动延迟加载时间 = 0.5f;

    /// <summary>The most employees that wait for, go to and work at one creature, all told.</summary>
    public int 最大员工分配数量 = 1;
    public bool 显示调试日志 = true;

    /// <summary>Everyone who is hired or can walk the mesh.</summary>
    public List<SceneObject> 员工对象列表 = [];

    private readonly Dictionary<SceneObject, 随机移动控制器?> 员工控制器缓存 = [];
    private readonly Dictionary<SceneObject, NavAgent?> 员工导航代理缓存 = [];
    private readonly Dictionary<SceneObject, 工作评价脚本?> Ulkar工作评价缓存 = [];
    private List<员工信息> 拥有的员工列表 = [];
    private float 上次刷新行为列表时间, 上次刷新员工按钮颜色时间, 上次刷新员工列表时间, 上次刷新槽位时间;
    private int 帧计数器;

    protected override void Start()
    {
        刷新员工列表();
        Ulkar资料脚本 = Ulkar资料脚本.OrNull() ?? Scene.Find<Ulkar资料>();
        Ulkar列表管理器脚本 = Ulkar列表管理器脚本.OrNull() ?? Scene.Find<Ulkar列表管理器>();
        关联招募脚本 = 关联招募脚本.OrNull() ?? Scene.Find<招募员工脚本>();
        if (Ulkar列表管理器脚本 is not null)
            DebugLog("员工移动管理器已准备就绪，将通过Update同步选中信息");
        if (启动时自动加载 && Ulkar资料脚本 is not null)
            ScheduleRegistration();

        员工按钮父对象上一帧显示状态 = 员工按钮父对象 is { IsActiveInScene: true };
        生成员工选择按钮();
        初始化槽位系统();
        点击执行路线行走按钮.OnClick(点击执行路线行走按钮关联方法);
        上次刷新行为列表时间 = 上次刷新员工按钮颜色时间 = 上次刷新员工列表时间 = 上次刷新槽位时间 = Time.Now;
    }

    protected override void Update()
    {
        更新选中信息();
        FollowHiredList();
        if ((帧计数器 = (帧计数器 + 1) % 任务更新间隔帧数) == 0)
            更新任务完成状态优化();
        if (Every.IsDue(ref 上次刷新员工按钮颜色时间, 刷新间隔))
            更新员工按钮颜色优化();
        if (Every.IsDue(ref 上次刷新员工列表时间, 2 * 刷新间隔))
            刷新员工列表();
        if (Every.IsDue(ref 上次刷新行为列表时间, 刷新间隔))
        {
            刷新员工行为列表优化();
            刷新当前在Ulkar的员工列表优化();
        }

        检查并刷新员工按钮父对象显示();
        if (HasSelection && Every.IsDue(ref 上次刷新槽位时间, 刷新间隔))
            更新槽位显示基于行为列表();
    }

    protected override void OnDestroy()
    {
        员工控制器缓存.Clear();
        员工导航代理缓存.Clear();
        Ulkar工作评价缓存.Clear();
        Ulkar名称缓存.Clear();
    }

    public void 刷新员工列表()
    {
        员工对象列表.Clear();
        foreach (var controller in Scene.Each<随机移动控制器>())
            员工对象列表.Add(controller.Object);
        foreach (var hire in 拥有的员工列表)
        {
            if (hire.对应的员工预制体.IsAlive() && !员工对象列表.Contains(hire.对应的员工预制体))
                员工对象列表.Add(hire.对应的员工预制体);
        }
    }

    public void 添加员工(SceneObject? 员工)
    {
        if (员工.IsAlive() && !员工对象列表.Contains(员工) && 员工.Get<随机移动控制器>() is not null)
            员工对象列表.Add(员工);
    }

    public List<SceneObject> 获取已招募员工对象列表() =>
        [.. 拥有的员工列表.Select(hire => hire.对应的员工预制体.OrNull()).OfType<SceneObject>()];

    public 员工信息? 从拥有列表中查找员工(SceneObject? 员工) =>
        员工.IsAlive() ? 拥有的员工列表.Find(hire => hire.对应的员工预制体 == 员工) : null;

    public List<员工信息> 获取拥有的员工列表() => 拥有的员工列表;

    public int 获取拥有员工数量() => 拥有的员工列表.Count;

    /// <summary>Each object is searched once, even when the search finds nothing.</summary>
    private static T? Remembered<T>(Dictionary<SceneObject, T?> cache, SceneObject? owner, Func<SceneObject, T?> find) where T : Component
    {
        if (!owner.IsAlive())
            return null;

        if (!cache.TryGetValue(owner, out var found))
            cache[owner] = found = find(owner);
        return found.OrNull();
    }

    private 随机移动控制器? 获取员工控制器(SceneObject? 员工) => Remembered(员工控制器缓存, 员工, static owner => owner.Get<随机移动控制器>());

    private NavAgent? 获取导航代理(SceneObject? 员工) => Remembered(员工导航代理缓存, 员工, static owner => owner.Get<NavAgent>());

    private 工作评价脚本? 获取工作评价脚本(SceneObject? creature) =>
        Remembered(Ulkar工作评价缓存, creature, static owner => owner.GetInChildren<工作评价脚本>(includeInactive: true));

    private void FollowHiredList() => 拥有的员工列表 = 关联招募脚本.OrNull()?.已经招募的员工列表 ?? 拥有的员工列表;

    private void DebugLog(string message) => Log.InfoIf(显示调试日志, $"[员工移动管理器] {message}");
}
