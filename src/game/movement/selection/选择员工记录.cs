/*
 * Tracks which walkers are selected and passes changes in their number to callbacks and a panel.
 * Until the first selection event, Update recounts from the walkers' flags; from then on 处理员工状态变更
 * edits the list and sets 当前选中员工数量, whose setter does the notifying. Recount writes the field
 * directly, so a caller that wants the panel current refreshes it afterwards. It reads the last
 * scan, so walkers spawned since then count only after a new one.
 */
namespace Vantor.Game;

/// <summary>The scene's one record of the selected walkers, with a panel that counts them.</summary>
public sealed class 选择员工记录 : Component
{
    /// <summary>Seconds between background recounts.</summary>
    public float _更新间隔 = 0.2f;
    public bool _实时更新 = true;

    /// <summary>Active exactly while somebody is selected.</summary>
    public SceneObject? _选择了员工要显示的UI;
    public TextGraphic? _关联选择员工文本;

    private readonly List<zept员工2d移动> _当前选中员工列表 = [];
    private List<zept员工2d移动> _所有员工列表 = [];
    private int _当前选中员工数量;
    private float _上次更新时间;

    /// <summary>The background recount runs only until the walkers' events take over.</summary>
    private bool _需要更新 = true;
    private Action<int>? _选中数量变化回调;

    /// <summary>The scene's record; where there is none, a new one that survives scene loads.</summary>
    public static 选择员工记录 实例 => _实例 = _实例.OrNull()
        ?? Scene.Find<选择员工记录>()
        ?? new SceneObject(nameof(选择员工记录)) { IsPersistent = true }.Add<选择员工记录>();

    public int 当前选中员工数量
    {
        get => _当前选中员工数量;
        set
        {
            var before = _当前选中员工数量;
            if (value == before)
                return;

            // Stored before the callbacks run, so a callback that reads the record sees the new
            // count; the panel follows after them.
            _当前选中员工数量 = value;
            _选中数量变化回调?.Invoke(value);
            Log.Info($"[选择员工记录] 选中员工数量变化: {before} -> {value}");
            更新UI显示();
        }
    }

    public List<zept员工2d移动> 当前选中员工列表 => [.. _当前选中员工列表];
    public List<zept员工2d移动> 所有员工列表 => [.. _所有员工列表];

    private static ref 选择员工记录? _实例 => ref Runtime.Shared<Statics>().Instance;

    protected override void OnCreate()
    {
        if (_实例.IsAlive() && _实例 != this)
            Object.Destroy();
        else
            _实例 = this;
    }

    /// <summary>
    /// The event is static and would keep calling a disabled record, so OnDisable has to take off
    /// what is added here.
    /// </summary>
    protected override void OnEnable() => zept员工2d移动.状态变更事件 += 处理员工状态变更;

    protected override void OnDisable() => zept员工2d移动.状态变更事件 -= 处理员工状态变更;

    protected override void Start()
    {
        刷新所有员工列表();
        更新选中统计();
        更新UI显示();
    }

    protected override void Update()
    {
        // A walker that is destroyed gives up its selection without an event.
        if (_当前选中员工列表.RemoveAll(static walker => !walker.IsAlive()) > 0)
            当前选中员工数量 = _当前选中员工列表.Count;

        if (_实时更新 && Every.IsDue(ref _上次更新时间, _更新间隔))
            更新选中统计();
    }

    public int 获取选中数量() => _当前选中员工数量;

    public List<zept员工2d移动> 获取选中员工列表() => 当前选中员工列表;

    public bool 是否有选中员工() => _当前选中员工数量 > 0;

    /// <summary>
    /// Null when nobody is selected. The order is that of the selection events, or that of the scan
    /// after a recount.
    /// </summary>
    public zept员工2d移动? 获取第一个选中的员工() => _当前选中员工列表.FirstOrDefault();

    public int 获取总员工数量() => _所有员工列表.Count;

    public void 标记需要更新() => _需要更新 = true;

    public void 注册数量变化回调(Action<int> 回调) => _选中数量变化回调 += 回调;

    public void 移除数量变化回调(Action<int> 回调) => _选中数量变化回调 -= 回调;

    public void 清除所有选中()
    {
        刷新所有员工列表();
        // Each deselection announces an event whose handler edits _当前选中员工列表. Looping over the scan
        // instead keeps the enumeration valid.
        foreach (var walker in _所有员工列表.Where(walker => walker.员工是否被选择))
            walker.取消选中员工();

        // A disabled record hears no events, so this is what empties its list then.
        Recount();
        更新UI显示();
        Log.Info("[选择员工记录] 已清除所有选中");
    }

    public void 强制立即更新()
    {
        刷新所有员工列表();
        Recount();
        更新UI显示();
    }

    public void 完全刷新()
    {
        刷新所有员工列表();
        强制立即更新();
    }

    public void 处理员工状态变更(zept员工2d移动? 员工, string 事件类型, object? 事件数据)
    {
        if (!员工.IsAlive() || 事件类型 != WalkerEvents.选择状态改变)
            return;

        // Anything but true, null included, counts as deselected. The Contains check keeps a
        // walker that is selected again from being counted twice.
        if (事件数据 is not true)
            _当前选中员工列表.Remove(员工);
        else if (!_当前选中员工列表.Contains(员工))
            _当前选中员工列表.Add(员工);

        // Switching from one walker to another comes as two events, since 选中员工 deselects the old
        // one first: the count goes 1, 0, 1 and callbacks hear both changes.
        当前选中员工数量 = _当前选中员工列表.Count;
        _需要更新 = false;
    }

    private void 刷新所有员工列表()
    {
        _所有员工列表 = Scene.FindAll<zept员工2d移动>();
        Log.Info($"[选择员工记录] 刷新员工列表，找到 {_所有员工列表.Count} 个员工");
    }

    private void 更新选中统计()
    {
        if (_需要更新)
            Recount();
    }

    /// <summary>Counts the last scan's selected walkers, and tells nobody.</summary>
    private void Recount()
    {
        _当前选中员工列表.Clear();
        foreach (var walker in _所有员工列表)
        {
            if (walker.IsAlive() && walker.员工是否被选择)
                _当前选中员工列表.Add(walker);
        }

        _当前选中员工数量 = _当前选中员工列表.Count;
    }

    private void 更新UI显示()
    {
        _选择了员工要显示的UI.OrNull()?.SetActive(是否有选中员工());
        _关联选择员工文本.Show($"选择了{_当前选中员工数量}个员工");
    }

    private sealed class Statics
    {
        public 选择员工记录? Instance;
    }
}
