/*
 * Keeps the staffing list in step with the employee manager and the creature list. Start finds the
 * linked components and requests the first build; Update takes over the creature selection, copies
 * the manager's records and requests a rebuild when their number changes. A click runs through the
 * checks of OnEmployeeClicked and ends in AssignEmployeeToUlkar, which writes to the dispatcher's
 * entry for the creature. Without a live 员工管理, Update does nothing.
 */
namespace Vantor.Game;

/// <summary>
/// The creature staffing list: one entry for each owned employee. A click chooses that employee for the selected creature,
/// and the dispatcher's next route walk sends everyone so chosen.
/// </summary>
public sealed partial class 员工Ulkar工作脚本 : Component
{
    /// <summary>Looked up in the scene when unset, like the creature list and the dispatcher.</summary>
    public 员工管理脚本? 员工管理;
    public Ulkar列表管理器? 关联Ulkar列表管理器;
    public 员工移动管理器? 关联员工移动管理器;

    /// <summary>Only shown: it never keeps an entry out.</summary>
    public int 最高员工上限 = 10;
    public bool 启用员工上限 = true;
    public TextGraphic? 员工数量显示文本;

    /// <summary>A copy of the manager's list, without its missing records.</summary>
    public List<员工信息> 拥有的员工列表 = [];
    public string? 当前选择的Ulkar名称;

    /// <summary>
    /// Null until the first display, so that one always counts as a change.
    /// </summary>
    private (int Count, int? Limit)? _shownCount;

    protected override void OnEnable()
    {
        // False before the first build is requested, so the first enabling does nothing and leaves
        // the build to Start.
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

        Link(ref 关联Ulkar列表管理器);
        Link(ref 关联员工移动管理器);
        同步员工列表(员工管理);
        尝试生成预制体();
    }

    protected override void Update()
    {
        if (!员工管理.IsAlive())
            return;

        if (关联Ulkar列表管理器.OrNull() is { } list && list.当前选中的Ulkar名称 != 当前选择的Ulkar名称)
            设置当前选择的Ulkar(list.当前选中的Ulkar名称);
        // A running build indexes 拥有的员工列表 across frames; refilling it now could shift or remove
        // records under the loop.
        if (正在生成中)
            return;

        // Taken before the sync overwrites the list: going from 3 records to 4 then shows as a
        // change and leads to a rebuild.
        var before = 拥有的员工列表.Count;
        同步员工列表(员工管理);
        if (CanBuild && (需要重新生成 || 拥有的员工列表.Count != before))
            尝试生成预制体();
    }

    protected override void OnDisable()
    {
        生成协程?.Stop();
        // Set even after a finished build, so each return to view builds the entries anew.
        需要重新生成 = true;
    }

    /// <summary>
    /// Zero and negative limits become 1.
    /// </summary>
    public void 设置员工上限(int 新上限) => 最高员工上限 = Math.Max(新上限, 1);

    public void 设置员工上限启用状态(bool 是否启用) => 启用员工上限 = 是否启用;

    public string? 获取当前选择的Ulkar() => 当前选择的Ulkar名称;

    /// <summary>
    /// With a live creature list linked, the next Update puts that list's selection back.
    /// 分配员工到当前Ulkar is unaffected, as it sets the name and uses it within one call.
    /// </summary>
    public void 设置当前选择的Ulkar(string? 名称)
    {
        当前选择的Ulkar名称 = 名称;
        OnSelectedUlkarChanged(名称);
    }

    /// <summary>
    /// The order matters: the creature can only be looked up once a name is selected and a
    /// dispatcher is present to supply the catalogue. The first check that fails gives the message.
    /// </summary>
    internal void OnEmployeeClicked(SceneObject? employee, 员工信息? record)
    {
        Log.Info($"点击了员工: {(record?.员工名称 is { Length: > 0 } name ? name : "未知")}");
        if (当前选择的Ulkar名称 is not { Length: > 0 } selected)
            Refuse("没有选中的Ulkar，无法分配员工！", "请先选择一个Ulkar！");
        else if (关联员工移动管理器.OrNull() is not { } dispatcher)
            Refuse("未关联员工移动管理器，无法分配员工！", "未找到员工移动管理器！");
        else if (!employee.IsAlive() || employee.Get<随机移动控制器>() is null)
            Refuse($"员工 {employee.OrNull()?.Name} 没有随机移动控制器组件！", "该员工无法移动！");
        else if (查找Ulkar对象(selected, dispatcher.Ulkar资料脚本.OrNull()) is not { } creature)
            Refuse($"未找到Ulkar对象: {selected}", $"未找到Ulkar {selected} 的对象！");
        else
            AssignEmployeeToUlkar(selected, creature, employee);
    }

    private static void Link<T>(ref T? link) where T : Component
    {
        if (!link.IsAlive() && (link = Scene.Find<T>()) is not null)
            Log.Info($"自动找到{typeof(T).Name}并关联");
    }

    /// <summary>
    /// Tries the catalogue's live object, then a scene object by name, then a tagged object whose
    /// name merely contains it. In that last step "X1" would also accept "X12", so it comes after
    /// the stricter ones.
    /// </summary>
    private static SceneObject? 查找Ulkar对象(string name, Ulkar资料? catalogue) =>
        catalogue?.Creatures.FirstOrDefault(creature => creature.Ulkar名称 == name && creature.指定的Ulkar对象.IsAlive())?.指定的Ulkar对象
        ?? Scene.FindObject(name)
        ?? Scene.FindTagged(Tags.Ulkar).Find(tagged => tagged.Name.Contains(name));

    private static void Refuse(string warning, string tip)
    {
        Log.Warning(warning);
        ShowTipMessage(tip);
    }

    private static void ShowTipMessage(string tip) => Log.Info(tip);

    private void AssignEmployeeToUlkar(string name, SceneObject creature, SceneObject employee)
    {
        if (关联员工移动管理器?.EntryNamed(name) is null)
            关联员工移动管理器?.添加Ulkar(name, creature, 1);
        // Looked up a second time because the entry may only just have been added; if there is
        // still none, nothing is assigned.
        if (关联员工移动管理器?.EntryNamed(name) is not { } entry)
            return;

        // Tested before the limit, so clicking a chosen employee of a full creature reports the
        // existing assignment and not a lack of room.
        if (entry.选择的员工.Contains(employee))
        {
            Log.Info($"员工 {employee.Name} 已经分配给Ulkar {name}");
            ShowTipMessage($"员工 {employee.Name} 已经分配给了 {name}！");
        }
        else if (entry.选择的员工.Count < entry.分配员工数量)
        {
            entry.选择的员工.Add(employee);
            Log.Info($"成功将员工 {employee.Name} 分配给Ulkar {name}");
            ShowTipMessage($"已将 {employee.Name} 分配给 {name}");
        }
        else
        {
            Refuse($"Ulkar {name} 已经达到员工分配上限 ({entry.分配员工数量})", $"Ulkar {name} 的员工数量已达上限！");
        }
    }

    private void OnSelectedUlkarChanged(string? newUlkarName)
    {
        Log.Info($"当前选择的Ulkar已变更为: {newUlkarName}");
        foreach (var work in WorkComponents)
            work.当前工作的Ulkar名称 = newUlkarName;
    }

    private void 同步员工列表(员工管理脚本 manager)
    {
        拥有的员工列表.Clear();
        拥有的员工列表.AddRange(manager.拥有的员工列表.OfType<员工信息>());
        更新员工数量显示();
    }

    private void 更新员工数量显示()
    {
        (int Count, int? Limit) now = (拥有的员工列表.Count, 启用员工上限 ? 最高员工上限 : null);
        // Limit is null while the limit is off, so switching it turns (3, 10) into (3, null) and
        // redraws the text. Nothing is remembered while the text is missing, so one linked later
        // is still filled.
        if (now == _shownCount || !员工数量显示文本.IsAlive())
            return;

        _shownCount = now;
        员工数量显示文本.Text = 启用员工上限 ? $"员工数量: {now.Count}/{now.Limit}" : $"员工数量: {now.Count}";
    }
}
