using System.Runtime.InteropServices;

namespace Vantor.Game;

/// <summary>The roster: a card for every employee who has no seat yet, to be selected or dragged onto a department.</summary>
public sealed partial class 员工生成脚本 : Component
{
    /// <summary>How near a card must come to a slot to snap to it, in screen pixels.</summary>
    public float 中心对齐阈值 = 50;
    /// <summary>Whether a drop takes the first free slot of the department under the pointer, rather than the nearest slot.</summary>
    public bool 自动按序放置到空槽位 = true;
    public 员工管理脚本? 员工管理;
    /// <summary>The departments that take drops, and whose seated employees get no card.</summary>
    public List<部门关联条目> 部门关联列表 = [];
    /// <summary>The roster card.</summary>
    public Template? 员工预制体;
    /// <summary>Holds the cards and nothing else.</summary>
    public SceneObject? 生成父对象;
    public 员工信息? 当前选择的员工;
    /// <summary>Holds <see cref="当前选择的员工"/>, or nobody.</summary>
    public List<员工信息> 选择的员工列表 = [];
    public List<SceneObject> 已生成的员工对象列表 = [];
    /// <summary>Mirrors the manager's roster.</summary>
    public List<员工信息> 拥有的员工列表 = [];
    /// <summary>Everyone who sits in a slot of a linked department.</summary>
    public List<员工信息> 分配到部门的员工列表 = [];
    public 员工信息? 当前正在拖拽的员工;
    public SceneObject? 当前正在拖拽的员工对象;
    public string 当前拖拽的员工ID = "";
    public bool 是否启用随机招募按钮 = true;
    /// <summary>Names the parts that a card draws when the employee has no saved look. The manager's list replaces it at start.</summary>
    public List<string> 关键词子对象列表 = ["身体", "眼睛", "头发"];
    /// <summary>The cards, and the walkers that the department spawner registers.</summary>
    public Dictionary<SceneObject, 员工信息> 显示中的员工映射 = [];
    /// <inheritdoc cref="显示中的员工映射"/>
    public Dictionary<string, SceneObject> 员工ID到对象映射 = [];

    private readonly HashSet<员工信息> _seated = [];
    private Canvas? 主画布;

    /// <summary>An employee was selected (true) or deselected; after a clear-all, once more with nobody.</summary>
    public event Action<员工信息?, bool>? 员工选择状态改变事件;
    public event Action<员工信息?, bool>? 员工拖拽开始事件;
    public event Action<员工信息?, bool>? 员工拖拽结束事件;
    /// <summary>A drop was tried: the employee, the slot's index or -1, and whether it succeeded.</summary>
    public event Action<员工信息, int, bool>? 员工放置到槽位事件;

    private bool IsShown => Object.IsActiveInScene;

    protected override void OnEnable()
    {
        if (需要重新生成)
            尝试生成预制体();
    }

    protected override void Start()
    {
        员工管理 = 员工管理.OrNull() ?? Scene.Find<员工管理脚本>();
        if (员工管理 is null)
        {
            Log.Error("未找到员工管理脚本，请手动关联");
            return;
        }

        if (员工管理.关键词子对象列表.Count > 0)
            关键词子对象列表 = [.. 员工管理.关键词子对象列表];
        主画布 = Object.GetInParent<Canvas>() ?? Scene.Find<Canvas>();
        同步员工列表();
        尝试生成预制体();
    }

    protected override void Update()
    {
        if (!员工管理.IsAlive())
            return;

        if (!正在生成中)
            KeepCardsCurrent();
        if (等待激活后清除)
        {
            等待激活后清除 = false;
            执行清除所有选择();
        }

        FollowDrag();
    }

    protected override void OnDisable()
    {
        生成协程?.Stop();
        EndRebuild(stillPending: true);
        ForgetDrag();
    }

    public void 外部同步分配到部门的员工列表() => 同步分配到部门的员工列表();

    public void 手动刷新预制体()
    {
        同步员工列表();
        刷新未放置员工();
    }

    public void 点击随机招募按钮() => Log.Info(是否启用随机招募按钮 ? "执行随机招募逻辑" : "随机招募按钮已禁用");

    private void KeepCardsCurrent()
    {
        var before = 拥有的员工列表.Count;
        同步员工列表();
        if (CanBuild && (需要重新生成 || 拥有的员工列表.Count != before))
            刷新未放置员工();
        if (!正在生成中)
            即时检测并移除已放置员工();
    }

    private void 同步员工列表()
    {
        if (!员工管理.IsAlive())
            return;

        var owned = 员工管理.拥有的员工列表;
        if (!CollectionsMarshal.AsSpan(owned).SequenceEqual(CollectionsMarshal.AsSpan(拥有的员工列表)))
        {
            拥有的员工列表.Clear();
            拥有的员工列表.AddRange(owned.OfType<员工信息>());
        }

        if (当前选择的员工 is { } selected && !拥有的员工列表.Contains(selected))
            DeselectQuietly(selected);
        同步分配到部门的员工列表();
    }

    private void 同步分配到部门的员工列表()
    {
        分配到部门的员工列表.Clear();
        _seated.Clear();
        foreach (var entry in 部门关联列表)
        {
            if (!entry.部门管理列表脚本.IsAlive())
                continue;

            foreach (var slot in entry.部门管理列表脚本.员工槽位列表)
            {
                if (slot is { 是否被占据: true, 关联的员工信息: { } employee } && _seated.Add(employee))
                    分配到部门的员工列表.Add(employee);
            }
        }
    }
}
