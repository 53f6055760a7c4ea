/*
 * Runs a work order from the room's button to the employee's walk. Every frame it scans the scene
 * for room places and gives each new one a record, whose button opens the panel and sets 选择的Ulkar.
 * A kind button passes the kind of work to that room's evaluator and shows the employee list; a
 * row's button then hands the room's area to the employee's entry in the generator and clears the
 * selection. While 选择的Ulkar is null, Update keeps the panel hidden. 工作部门员工选择 reads the selected
 * room and kind from here, and this class binds that list's row buttons in return.
 */
namespace Vantor.Game;

/// <summary>The work-order panel: a room's button opens it, the player picks a kind of work and an employee, and off they go.</summary>
public sealed class 工作ui打开脚本 : Component
{
    /// <summary>One record for each room in the scene.</summary>
    public List<UlkarUI关联数据> 关联的VantorUlkar收容室地方UI列表 = [];

    /// <summary>The panel.</summary>
    public SceneObject? 要显示的指定UI;

    /// <summary>The room whose panel is open.</summary>
    public UlkarUI关联数据? 选择的Ulkar;
    public Button? 本能关联按钮, 沟通关联按钮, 洞察关联按钮, 压迫关联按钮;

    /// <summary>The employee list, shown once a kind of work is picked.</summary>
    public SceneObject? 点击工作类型按钮要显示的对象;
    /// <summary>
    /// Keeps its value when the panel closes; 工作部门员工选择 copies it every frame as its own kind of
    /// work.
    /// </summary>
    public 工作类型枚举 选择的工作类型;
    public 工作部门员工选择? 关联工作部门员工选择;
    public 部门员工生成器? 关联部门员工生成器;
    public List<员工槽位元素> 生成的员工槽位列表 = [];

    /// <summary>Asks the next frame to close the panel.</summary>
    public bool 是否清空选择的Ulkar;

    /// <summary>
    /// Places that already have a record. The scan runs each frame, and this set stops it from
    /// adding and binding a place twice.
    /// </summary>
    private readonly HashSet<VantorUlkar收容室地方UI> _listed = [];

    private (Button? Button, 工作类型枚举 Type)[] TypeButtons =>
        [(本能关联按钮, 工作类型枚举.本能), (沟通关联按钮, 工作类型枚举.沟通), (洞察关联按钮, 工作类型枚举.洞察), (压迫关联按钮, 工作类型枚举.压迫)];

    protected override void OnEnable()
    {
        绑定所有按钮事件();
        绑定工作类型按钮事件();
    }

    protected override void Start()
    {
        自动关联所有地方UI();
        绑定工作类型按钮事件();
        Hide();
        关联部门员工生成器 = 关联部门员工生成器.OrNull() ?? Scene.Find<部门员工生成器>();
    }

    protected override void Update()
    {
        即时检测关联UlkarUI();
        // Only the selection is dropped here; the check at the end of this Update then hides the
        // panel in the same frame.
        if (是否清空选择的Ulkar)
            (选择的Ulkar, 是否清空选择的Ulkar) = (null, false);
        if (Input.WasPressed(MouseButton.Left))
            检测点击区域();
        更新员工槽位列表();
        if (选择的Ulkar is null)
            要显示的指定UI?.SetActive(false);
    }

    protected override void OnDisable()
    {
        // OnEnable binds these buttons again from the records, because the scan skips places it
        // already knows.
        关联的VantorUlkar收容室地方UI列表.ForEach(room => room.关联VantorUlkar收容室地方UI脚本?.前往区域UI按钮?.Clicked.RemoveAll());
        Array.ForEach(TypeButtons, pair => pair.Button?.Clicked.RemoveAll());
    }

    public void 控制UI显示(UlkarUI关联数据 room)
    {
        if (!要显示的指定UI.IsAlive())
        {
            Log.Warning("要显示的指定UI未设置！");
            return;
        }

        选择的Ulkar = room;
        要显示的指定UI.SetActive(true);
        Log.Info($"点击前往区域UI按钮，显示指定UI，选择的Ulkar：{room.Ulkar名称}");
        if (room.关联工作评价脚本.IsAlive())
            Log.Info($"Ulkar [{room.Ulkar名称}] 已关联工作评价脚本，当前工作类型: {room.关联工作评价脚本.当前工作类型}");
        else
            Log.Warning($"Ulkar [{room.Ulkar名称}] 没有关联工作评价脚本");
    }

    public void 清空选择的Ulkar()
    {
        if (选择的Ulkar is null)
            return;

        Log.Info($"清空选择的Ulkar: {选择的Ulkar.Ulkar名称}");
        选择的Ulkar = null;
        Hide();
    }

    /// <summary>The room takes the kind of work at once, whether or not somebody is sent.</summary>
    public void 处理工作类型按钮点击(工作类型枚举 type)
    {
        选择的工作类型 = type;
        if (选择的Ulkar is null)
        {
            Log.Info("未选择Ulkar，无法设置工作类型");
        }
        else if (选择的Ulkar.关联工作评价脚本.OrNull() is { } room)
        {
            room.设置工作类型(工作类型枚举转字符串(type));
            Log.Info($"已将Ulkar [{选择的Ulkar.Ulkar名称}] 的工作类型设置为: {room.当前工作类型}");
        }
        else
        {
            Log.Warning($"选择的Ulkar [{选择的Ulkar.Ulkar名称}] 没有关联工作评价脚本，无法设置工作类型");
        }

        点击工作类型按钮要显示的对象?.SetActive(true);
        Log.Info($"点击了{type}按钮，当前选择的工作类型：{选择的工作类型}");
    }

    /// <summary>Sends an employee to the open room. Names repeat, so the ID decides when there is one.</summary>
    public void 处理员工工作按钮点击(string name, string? id = null)
    {
        Log.Info($"员工 [{name}] 点击了工作按钮");
        if (选择的Ulkar?.工作区域.OrNull() is not { } area)
        {
            Log.Warning("未选择Ulkar或工作区域为空，无法设置员工目标");
        }
        else if (!关联部门员工生成器.IsAlive())
        {
            Log.Error("未关联部门员工生成器");
        }
        else if (关联部门员工生成器.EntryOf(name, id) is not { } entry || !entry.员工移动脚本.IsAlive())
        {
            Log.Warning($"未找到员工 [{name}] 的员工元素");
        }
        else
        {
            (entry.要到达的目标, entry.是否前往目标) = (area.Object, true);
            Log.Info($"设置员工 [{name}] 的目标为: {area.Name}，是否前往目标: 是");
            // Closes the panel only after an order was given; after each failure above it stays
            // open for another try.
            清空选择的Ulkar();
        }
    }

    /// <summary>
    /// 本能 has no arm of its own: it falls to the default, as would a value outside the four kinds.
    /// </summary>
    public static string 工作类型枚举转字符串(工作类型枚举 type) => type switch
    {
        工作类型枚举.沟通 => 工作类型.沟通,
        工作类型枚举.洞察 => 工作类型.洞察,
        工作类型枚举.压迫 => 工作类型.压迫,
        _ => 工作类型.本能,
    };

    public static 工作评价脚本? 获取子对象上的工作评价脚本(SceneObject? room)
    {
        var evaluator = room?.GetInChildren<工作评价脚本>();
        if (evaluator is not null)
            Log.Info($"在 {room?.Name} 的子对象中找到了工作评价脚本");
        else if (room is not null)
            Log.Warning($"在 {room.Name} 及其子对象中未找到工作评价脚本");
        return evaluator;
    }

    /// <summary>
    /// Tests each active part that has a rectangle, not just the panel's own, so a click on a child
    /// that sticks out of the panel still counts as inside.
    /// </summary>
    public static bool 是否点击在UI及其子对象上(SceneObject panel, Vector2 point) =>
        panel.Tree().Any(part => part is { IsActiveInScene: true, Rect: not null } && UiSpace.Contains(part, point));

    private void Hide()
    {
        要显示的指定UI?.SetActive(false);
        点击工作类型按钮要显示的对象?.SetActive(false);
    }

    private void 检测点击区域()
    {
        if (要显示的指定UI is { IsActiveInScene: true } panel && !是否点击在UI及其子对象上(panel, Input.Pointer))
            清空选择的Ulkar();
    }

    private void 自动关联所有地方UI()
    {
        // Both collections are emptied together: a place left in _listed would be skipped by the
        // scan and get no record.
        关联的VantorUlkar收容室地方UI列表.Clear();
        _listed.Clear();
        即时检测关联UlkarUI();
        Log.Info($"自动关联了 {_listed.Count} 个VantorUlkar收容室地方UI对象");
    }

    private void 即时检测关联UlkarUI()
    {
        关联的VantorUlkar收容室地方UI列表.RemoveAll(static room => !room.关联VantorUlkar收容室地方UI脚本.IsAlive());
        _listed.RemoveWhere(static place => !place.IsAlive());
        foreach (var place in Scene.Each<VantorUlkar收容室地方UI>())
        {
            if (!_listed.Add(place))
                continue;

            // Name, area and evaluator are read once, when the place is first seen; a later change
            // on the place does not reach this record.
            UlkarUI关联数据 room = new()
            {
                Ulkar名称 = place.对应的Ulkar名称 ?? "",
                关联VantorUlkar收容室地方UI脚本 = place,
                工作区域 = place.工作区域,
                关联工作评价脚本 = 获取子对象上的工作评价脚本(place.Object),
            };
            关联的VantorUlkar收容室地方UI列表.Add(room);
            BindRoom(room);
        }
    }

    private void 绑定所有按钮事件() => 关联的VantorUlkar收容室地方UI列表.ForEach(BindRoom);

    private void BindRoom(UlkarUI关联数据 room) => (room.关联VantorUlkar收容室地方UI脚本?.前往区域UI按钮).OnlyOnClick(() => 控制UI显示(room));

    private void 绑定工作类型按钮事件()
    {
        foreach (var (button, type) in TypeButtons)
            button.OnlyOnClick(() => 处理工作类型按钮点击(type));
    }

    /// <summary>Takes over the list's work buttons whenever it has made new ones.</summary>
    private void 更新员工槽位列表()
    {
        if (关联工作部门员工选择.OrNull()?.当前槽位列表 is not { } slots)
            return;
        // Compares the count and the first row's object, which is enough because 刷新槽位 replaces all
        // rows together. Three rows rebuilt as three new ones keep the count, but the first object
        // differs, so the buttons are bound again. The zero check keeps slots[0] from being read
        // on an empty list.
        if (slots.Count == 生成的员工槽位列表.Count && (slots.Count == 0 || slots[0].槽位对象 == 生成的员工槽位列表[0].槽位对象))
            return;

        生成的员工槽位列表 = slots.ConvertAll(slot =>
            new 员工槽位元素 { 员工名称 = slot.槽位名称, 员工id = slot.员工id, 槽位对象 = slot.槽位对象, 点击工作按钮 = slot.槽位选择按钮 });
        生成的员工槽位列表.ForEach(绑定员工槽位按钮事件);
    }

    private void 绑定员工槽位按钮事件(员工槽位元素 slot)
    {
        var button = slot.点击工作按钮?.Get<Button>();
        button.OnlyOnClick(() => 处理员工工作按钮点击(slot.员工名称, slot.员工id));
        slot.已绑定事件 = button is not null;
    }
}
