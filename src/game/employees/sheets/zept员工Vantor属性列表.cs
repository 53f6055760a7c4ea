/*
 * Links the panel to the roster. Start finds the manager and the roster panel, subscribes to the
 * roster's events, syncs the sheets and picks one to show. From then on a selection event updates
 * the chosen employee through Select, which brings up the matching sheet, and then switches two
 * groups of objects that are shown in opposite cases. The function keys in Update print, raise,
 * sync or refresh by hand.
 */
namespace Vantor.Game;

/// <summary>The attribute panel: keeps a stat sheet for each employee and shows that of the one selected in the roster.</summary>
public sealed partial class zept员工Vantor属性列表 : Component
{
    public 员工管理脚本? 关联员工管理脚本;
    public 员工生成脚本? 关联员工生成脚本;

    /// <summary>The employee whom the roster last reported as selected.</summary>
    public 员工信息? 当前选择的员工;
    public List<SceneObject> 员工选中时显示的对象列表 = [];
    public List<SceneObject> 无员工选中时显示的对象列表 = [];

    /// <summary>When set, the panel leaves the objects of <see cref="员工选中时显示的对象列表"/> alone.</summary>
    public bool 是否取消员工选中时显示的对象列表对象显示限制;

    /// <summary>
    /// Decides which group of objects is shown. It can be true while 当前选择的员工 is null, as after
    /// 设置当前选择的员工ByID.
    /// </summary>
    private bool 当前是否有员工选中;

    protected override void Start()
    {
        关联员工管理脚本 = 关联员工管理脚本.OrNull() ?? Scene.Find<员工管理脚本>();
        关联员工生成脚本 = 关联员工生成脚本.OrNull() ?? Scene.Find<员工生成脚本>();
        绑定生成脚本事件();
        从管理脚本同步员工();
        // 设置当前员工 does nothing on an empty list, so a default sheet is added to have one to show.
        if (员工列表.Count == 0)
            添加默认员工();
        设置当前员工(当前员工索引);
        // 设置当前员工 does not draw when it falls back to the first sheet, so this call covers a
        // starting index outside the list.
        Redraw();

        // Without the restriction the panel starts as if somebody were selected, though nobody is.
        设置是否有员工选中(是否取消员工选中时显示的对象列表对象显示限制);
        // Only the flag is reset. The objects keep the state they were just given until the next
        // refresh.
        当前是否有员工选中 = false;
    }

    protected override void Update()
    {
        if (Input.WasPressed(Key.F1))
            打印当前员工信息();
        if (Input.WasPressed(Key.F2))
            随机提升属性();
        if (Input.WasPressed(Key.F3))
            从管理脚本同步员工();
        if (Input.WasPressed(Key.F4))
            Log.Info(当前选择的员工 is { } chosen ? $"当前选中的生成脚本员工: {chosen.员工名称} (ID: {chosen.员工id})" : "当前没有选中任何员工");
        if (Input.WasPressed(Key.F5))
        {
            更新所有显示对象状态();
            Log.Info($"刷新显示对象状态，当前是否有员工选中: {当前是否有员工选中}");
        }
    }

    protected override void OnDestroy()
    {
        if (关联员工生成脚本 is not { } roster)
            return;

        // Detaching must mirror 绑定生成脚本事件, or the roster would go on calling a destroyed panel.
        roster.员工选择状态改变事件 -= 处理员工选择状态改变;
        roster.员工拖拽开始事件 -= 处理员工拖拽开始;
        roster.员工拖拽结束事件 -= 处理员工拖拽结束;
    }

    public List<员工信息> 获取已选择的员工列表() => 关联员工生成脚本.OrNull()?.获取已选择的员工列表() ?? [];

    public 员工信息? 获取当前选中的生成脚本员工() => 当前选择的员工;

    public bool 获取是否有员工选中() => 当前是否有员工选中;

    public void 设置是否有员工选中(bool 是否选中)
    {
        当前是否有员工选中 = 是否选中;
        更新所有显示对象状态();
    }

    /// <summary>Shows that employee's sheet without changing the selection.</summary>
    public void 设置当前选择的员工ByID(string 员工ID)
    {
        // An ID that the roster panel does not list leaves both the sheet and the objects as they
        // are.
        if (关联员工生成脚本.OrNull()?.拥有的员工列表.Find(employee => employee.员工id == 员工ID) is not { } found)
            return;

        同步选中员工Vantor属性(found);
        设置是否有员工选中(true);
    }

    public void 清除所有员工选择()
    {
        if (!关联员工生成脚本.IsAlive())
            return;

        关联员工生成脚本.清除所有选择();
        Select(null);
        刷新显示对象状态();
        Redraw();
    }

    public void 处理员工选择状态改变(员工信息? 员工, bool 是否选中)
    {
        if (员工 is not null && 是否选中)
        {
            Select(员工);
            Log.Info($"已选择员工: {员工.员工名称} (ID: {员工.员工id})");
        }
        else if (员工 is not null && 员工 == 当前选择的员工)
        {
            // Losing the chosen employee moves the choice to the last one the roster panel still
            // lists as selected; with none left this passes null, which clears the choice.
            // Deselecting anyone else does not change it.
            Select(获取已选择的员工列表().LastOrDefault());
            Log.InfoIf(当前选择的员工 is null, "已取消所有员工选择");
        }

        更新所有显示对象状态();
        Redraw();
    }

    public void 刷新显示对象状态() => 更新所有显示对象状态();

    /// <summary>
    /// The null-conditional access is needed because the message may be built even when 员工 is null.
    /// </summary>
    private static void 处理员工拖拽开始(员工信息? 员工, bool 是否拖拽) =>
        Log.InfoIf(员工 is not null && 是否拖拽, $"员工开始拖拽: {员工?.员工名称}");

    private static void 处理员工拖拽结束(员工信息? 员工, bool 是否拖拽) =>
        Log.InfoIf(员工 is not null && !是否拖拽, $"员工拖拽结束: {员工?.员工名称}");

    /// <summary>
    /// Meant to run once, from Start: a second call would attach the handlers twice and handle each
    /// event twice.
    /// </summary>
    private void 绑定生成脚本事件()
    {
        if (关联员工生成脚本 is not { } roster)
            return;

        roster.员工选择状态改变事件 += 处理员工选择状态改变;
        roster.员工拖拽开始事件 += 处理员工拖拽开始;
        roster.员工拖拽结束事件 += 处理员工拖拽结束;
    }

    /// <summary>With nobody selected, the last sheet stays on show.</summary>
    private void Select(员工信息? employee)
    {
        (当前选择的员工, 当前是否有员工选中) = (employee, employee is not null);
        // The selection is stored first because this call redraws, and the profile names the
        // chosen employee.
        同步选中员工Vantor属性(employee);
    }

    private void 更新所有显示对象状态()
    {
        if (!是否取消员工选中时显示的对象列表对象显示限制)
            员工选中时显示的对象列表.ForEach(shown => shown.OrNull()?.SetActive(当前是否有员工选中));
        无员工选中时显示的对象列表.ForEach(shown => shown.OrNull()?.SetActive(!当前是否有员工选中));
    }
}
