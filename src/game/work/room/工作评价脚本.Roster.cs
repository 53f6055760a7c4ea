namespace Vantor.Game;

// Who stands in the work area, and the works that start because somebody does.
public sealed partial class 工作评价脚本 : ITriggerListener<Collider2D>
{
    /// <summary>Whether a work starts by itself once somebody has stood in the idle area for the interval.</summary>
    public bool 启用自动工作 = true;
    public float 自动工作检测间隔 = 0.5f;

    /// <summary>Whether an employee touches the evaluator's own trigger.</summary>
    public bool 是否碰撞体积内有Vantor公司人员;

    /// <summary>The employees now in the work area.</summary>
    public List<员工工作记录> Vantor公司员工列表 = [];

    /// <summary>The worker's record, during a work.</summary>
    public 员工工作记录? 当前正在工作的员工;

    /// <summary>The worker, or between works whoever would be picked next.</summary>
    public SceneObject? 当前正在对其工作的员工;
    public zept员工2d移动? 当前正在工作的员工的移动脚本;

    private readonly List<Collider2D> _hits = [];

    /// <summary>The worker is named every frame, and a figure without a walker is reported once.</summary>
    /// <summary>What each employee has been warned of: a missing part stays missing, and would be said at every work.</summary>
    private readonly HashSet<(SceneObject, string)> _warned = [];
    private float 自动工作检测计时器;
    private bool 已触发自动工作;

    protected override void Update()
    {
        ListEmployees();
        NameCurrentEmployee(当前正在工作的员工?.员工对象.OrNull() ?? 选择工作次数最少的员工()?.员工对象);

        var someonePresent = 是否碰撞体积内有Vantor公司人员 || Vantor公司员工列表.Count > 0;
        if (!启用自动工作 || 正在工作中 || !someonePresent || 是否在冷却中())
        {
            (自动工作检测计时器, 已触发自动工作) = (0, false);
        }
        else if ((自动工作检测计时器 += Time.Delta) >= 自动工作检测间隔)
        {
            自动工作检测计时器 = 0;
            StartUnasked();
        }

        if (someonePresent && Input.WasPressed(Key.F))
            StartByKey();
    }

    void ITriggerListener<Collider2D>.OnTriggerEnter(Collider2D other)
    {
        if (!IsEmployee(other))
            return;

        是否碰撞体积内有Vantor公司人员 = true;
        Log.Info($"碰撞体进入: {other.Name}");
        if (!Vantor公司员工列表.Exists(record => record.员工对象 == other.Object))
            Vantor公司员工列表.Add(new 员工工作记录().Describe(other.Object));
    }

    void ITriggerListener<Collider2D>.OnTriggerExit(Collider2D other)
    {
        if (!IsEmployee(other))
            return;

        if (!EmployeesAround(Get<Collider2D>()).Exists(hit => hit.Object != other.Object))
            是否碰撞体积内有Vantor公司人员 = false;
        Log.Info($"碰撞体离开: {other.Name}");
        if (Vantor公司员工列表.FindLastIndex(record => record.员工对象 == other.Object) is var index and >= 0)
            Vantor公司员工列表.RemoveAt(index);
    }

    public int 获取工作区域内员工数量() => Vantor公司员工列表.Count;

    public List<员工工作记录> 获取工作区域内员工列表() => [.. Vantor公司员工列表];

    public 员工工作记录? 获取当前正在工作的员工() => 当前正在工作的员工;

    public 员工工作记录? 获取工作次数最少的员工() => 选择工作次数最少的员工();

    public SceneObject? 获取当前正在对其工作的员工() => 当前正在对其工作的员工;

    public zept员工2d移动? 获取当前正在工作的员工的移动脚本() => 当前正在工作的员工的移动脚本;

    public bool 检查是否有工作效率员工() => Agents().Any();

    public float 获取最高工作效率() => Agents().Aggregate(0f, (best, agent) => MathF.Max(best, agent.工作效率));

    private IEnumerable<zept工作效率> Agents() =>
        Vantor公司员工列表.Select(record => record.员工对象.OrNull()?.Get<zept工作效率>()).OfType<zept工作效率>();

    private bool IsEmployee(Collider2D collider) => collider.Object != Object && collider.Object.HasTag(Tags.员工);

    /// <summary>The employees in the circle that is as wide as a collider. The list is good until the next call.</summary>
    private List<Collider2D> EmployeesAround(Collider2D? area)
    {
        _hits.Clear();
        if (area.IsAlive())
            Physics2D.OverlapCircleAll(area.Position.XY, area.Bounds.Extents.X, into: _hits);
        for (var i = _hits.Count - 1; i >= 0; i--)
        {
            if (!IsEmployee(_hits[i]))
                _hits.RemoveAt(i);
        }

        return _hits;
    }

    private void ListEmployees()
    {
        var (present, roster) = (EmployeesAround(员工工作区域碰撞体), Vantor公司员工列表);
        if (roster.Count > present.Count)
            roster.RemoveRange(present.Count, roster.Count - present.Count);

        // A record serves again for the same employee, except the worker's, which must keep the place where the work began.
        for (var i = 0; i < present.Count; i++)
        {
            if (i == roster.Count)
                roster.Add(new());
            else if (roster[i] == 当前正在工作的员工 || roster[i].员工对象 != present[i].Object)
                roster[i] = new();
            roster[i].Describe(present[i].Object);
        }
    }

    private 员工工作记录? 选择工作次数最少的员工()
    {
        员工工作记录? least = null;
        foreach (var record in Vantor公司员工列表)
        {
            if (record.员工对象.IsAlive() && (least is null || record.工作次数 < least.工作次数))
                least = record;
        }

        return least;
    }

    private void NameCurrentEmployee(SceneObject? employee)
    {
        当前正在对其工作的员工 = employee;
        当前正在工作的员工的移动脚本 = employee?.Get<zept员工2d移动>();
        if (employee is not null && 当前正在工作的员工的移动脚本 is null)
            WarnOnce(employee, $"员工 {employee.Name} 身上没有找到 zept员工2d移动 脚本！");
    }

    private void WarnOnce(SceneObject employee, string warning)
    {
        if (_warned.Add((employee, warning)))
            Log.Warning(warning);
    }

    private void StartUnasked()
    {
        if (Vantor公司员工列表.Count == 0)
        {
            Log.Info("工作区域内没有员工，无法自动工作");
        }
        else if (选择工作次数最少的员工() is not { } pick)
        {
            Log.Warning("无法选择员工进行自动工作");
        }
        else if (!已触发自动工作)
        {
            已触发自动工作 = true;
            Log.Info($"检测到员工 [{pick.员工对象名称}] 工作次数最少（工作次数: {pick.工作次数}），自动开始工作！");
            开始工作();
        }
    }

    private void StartByKey()
    {
        if (正在工作中)
            Log.Info("正在工作中，请等待当前工作完成！");
        else if (是否在冷却中())
            Log.Info($"工作冷却中，剩余冷却时间: {当前冷却时间} 秒");
        else
            开始工作();
    }

    /// <summary>One employee in the work area.</summary>
    public sealed class 员工工作记录
    {
        public string 员工对象名称 = "";
        public SceneObject? 员工对象;

        /// <summary>Works completed, as the employee's agent counts them.</summary>
        public int 工作次数;

        /// <summary>Where the employee stood when listed.</summary>
        public Vector3 原始位置;

        internal 员工工作记录 Describe(SceneObject employee)
        {
            (员工对象名称, 员工对象, 工作次数, 原始位置) = (employee.Name, employee, employee.Get<zept工作效率>()?.工作次数 ?? 0, employee.Position);
            return this;
        }
    }
}
