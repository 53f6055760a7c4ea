/*
 * Copies the roster's selection and lays it over the slot buttons by position, so entry 0 goes to
 * the first button. Each selection event redraws the whole row: sync the copy, blank the old
 * slots, then bind and fill the current ones. A click does not edit the copy; it asks the roster
 * to toggle the employee, and the roster's event brings the next redraw.
 */
namespace Vantor.Game;

/// <summary>Shows the roster's selection on a row of buttons. A click on a filled one deselects that employee.</summary>
public sealed class 已选择员工显示脚本 : Component
{
    private const string NoName = "请选择人物";
    private const string NoRating = "无";

    public List<员工信息> 已选择的员工列表 = [];
    public 员工生成脚本? 员工生成器;
    /// <summary>Every active button under it is a slot. A slot's labels are told apart by the words that they show.</summary>
    public SceneObject? 槽位父对象;

    private readonly List<SceneObject> 已生成的显示项列表 = [];
    private readonly Dictionary<Button, 员工信息?> 槽位按钮映射 = [];

    protected override void Start()
    {
        员工生成器 = 员工生成器.OrNull() ?? Scene.Find<员工生成脚本>();
        if (员工生成器 is null)
        {
            Log.Warning("未找到员工生成脚本，无法自动同步选择状态");
        }
        else
        {
            员工生成器.员工选择状态改变事件 += OnSelectionChanged;
            Log.Info("已订阅员工选择状态改变事件");
        }

        // Draws once now, because a selection made before the subscription raised no event here.
        刷新已选择员工显示();
    }

    protected override void OnDestroy()
    {
        员工生成器?.员工选择状态改变事件 -= OnSelectionChanged;
        foreach (var button in SlotButtons())
            button.Clicked.RemoveAll();
    }

    public void 手动刷新显示()
    {
        刷新已选择员工显示();
        Log.Info("手动刷新已选择员工显示完成");
    }

    public int 获取已选择员工数量() => 获取已选择的员工列表().Count;

    /// <summary>
    /// Syncs before answering and returns a new list, so a caller may change it without touching
    /// the display. If the roster is gone, the last copy is returned.
    /// </summary>
    public List<员工信息> 获取已选择的员工列表()
    {
        同步选择列表();
        return [.. 已选择的员工列表];
    }

    private void OnSelectionChanged(员工信息? employee, bool selected)
    {
        刷新已选择员工显示();
        Log.Info($"已选择员工显示脚本：处理选择状态改变，当前已选择员工数量: {已选择的员工列表.Count}");
    }

    private void 同步选择列表()
    {
        if (!员工生成器.IsAlive())
            return;

        已选择的员工列表.Clear();
        已选择的员工列表.AddRange(员工生成器.选择的员工列表);
        Log.Info($"同步选择列表完成，当前已选择员工数量: {已选择的员工列表.Count}");
    }

    private void 刷新已选择员工显示()
    {
        同步选择列表();
        // Blanking must come before filling: a name label is recognised by its placeholder, which
        // the last employee's name overwrote. It also reaches slots filled last time whose buttons
        // are no longer active.
        已生成的显示项列表.ForEach(清空槽位显示);
        已生成的显示项列表.Clear();
        槽位按钮映射.Clear();
        if (!槽位父对象.IsAlive())
        {
            Log.Warning("未关联槽位父对象，无法生成员工显示");
            return;
        }

        foreach (var (index, button) in SlotButtons().Index())
        {
            // This runs on every redraw, so without the removal each pass would add one more
            // handler to the button.
            button.Clicked.RemoveAll();
            button.Clicked.Add(() => 处理槽位按钮点击(index));
            // Slots past the end of the selection are mapped to null: with one employee and three
            // buttons, the first is filled and the other two are blanked.
            if ((槽位按钮映射[button] = 已选择的员工列表.ElementAtOrDefault(index)) is { } employee)
                更新槽位显示(button.Object, employee);
            else
                清空槽位显示(button.Object);
            已生成的显示项列表.Add(button.Object);
        }

        Log.Info($"刷新显示完成 - 已选择员工数量: {已选择的员工列表.Count}, 总槽位数: {槽位按钮映射.Count}");
    }

    private void 处理槽位按钮点击(int index)
    {
        if (SlotButtons().ElementAtOrDefault(index) is not { } button || !槽位按钮映射.TryGetValue(button, out var employee))
            return;

        if (employee is null)
        {
            Log.Info("点击了空槽位，但无员工可选择");
        }
        else if (员工生成器.IsAlive())
        {
            Log.Info($"点击槽位按钮，取消选择员工: {employee.员工名称}");
            // Deselects because the employee is in the roster's selection. While the roster is
            // hidden, the toggle waits until it is shown.
            员工生成器.切换员工选择状态(employee);
        }
    }

    private List<Button> SlotButtons() => 槽位父对象.OrNull()?.GetAllInChildren<Button>() ?? [];

    private static void 更新槽位显示(SceneObject slot, 员工信息 employee)
    {
        foreach (var label in slot.GetAllInChildren<TextGraphic>())
        {
            if (IsNameLabel(label))
                label.Text = employee.员工名称;
            else if (IsRatingLabel(label))
                label.Text = NoRating;
        }
    }

    /// <summary>
    /// With labels "张三" and "无", the first matches neither test but has index 0, so it becomes
    /// NoName, and the second stays NoRating.
    /// </summary>
    private static void 清空槽位显示(SceneObject slot)
    {
        // A label that shows an employee's name no longer says what it is; only its place as the first one does.
        foreach (var (index, label) in slot.GetAllInChildren<TextGraphic>().Index())
            label.Text = IsNameLabel(label) || (index == 0 && !IsRatingLabel(label)) ? NoName : NoRating;
    }

    private static bool IsNameLabel(TextGraphic label) => label.Text.ContainsAnyOf("员工名称", NoName);

    private static bool IsRatingLabel(TextGraphic label) => label.Text.ContainsAnyOf(NoRating, "评级");
}
