/*
 * Routes clicks on employees, departments and position buttons according to cancel mode, the open
 * detail view and the chosen position. BindControls wires the buttons; from then on the handlers
 * read those shared states and hand the work to the assignment rules or the detail view.
 * SelectPosition and 更新取消选择模式UI keep the colours and labels in step with the states, so change a
 * state through the methods that call them.
 */
namespace Vantor.Game;

// The buttons and modes that decide what a click means.
public sealed partial class 部门管理系统
{
    private const float MessageSeconds = 3;

    public List<部门按钮项> 部门按钮列表 = [];
    public List<部门界面按钮项> 对应的部门界面按钮 = [];
    public Button? 部长按钮, 队长按钮;
    public SceneObject? 部门员工槽位按钮父对象;
    public List<Button> 部门员工槽位 = [];

    /// <summary>Cancel mode, in which clicks take assignments back.</summary>
    public bool 是否是取消选择;
    public Button? 取消选择模式切换按钮;
    public PlainText? 取消选择模式状态文本;

    /// <summary>What the next click on an employee appoints them to.</summary>
    public 当前选中职位 当前选中职位类型;

    /// <summary>The message line.</summary>
    public PlainText? 分配结果文本;
    public Color 按钮默认颜色 = Color.White, 按钮选中颜色 = Color.Red, 取消选择模式按钮颜色 = Color.Green;

    /// <summary>
    /// Filled by BindControls; if two entries name the same department type, the later button is
    /// the one kept here.
    /// </summary>
    private readonly Dictionary<部门类型, Button> 部门按钮映射表 = [];

    public void 选择员工(员工信息? 员工)
    {
        if (员工 is null)
            return;

        // The order matters: cancel mode wins over everything, and without an open department a
        // click only shows information. Only then does the chosen position decide between a plain
        // transfer and an appointment.
        if (是否是取消选择)
            取消员工分配(员工);
        else if (当前选中部门 is null || !是否部门界面打开)
            显示员工信息(员工);
        else if (当前选中职位类型 == 当前选中职位.无)
            分配员工到部门(员工, 当前选中部门);
        else
            分配员工到职位(员工, 当前选中部门, 当前选中职位类型);
        刷新所有员工按钮颜色();
    }

    public void 选择部门(部门信息? 部门)
    {
        if (是否是取消选择)
            取消整个部门(部门);
        else if (部门 is not null)
            OpenDetail(部门);
    }

    public void 切换取消选择模式()
    {
        是否是取消选择 = !是否是取消选择;
        // Drops a pending appointment, so that it does not take effect on the first click after
        // cancel mode ends.
        if (是否是取消选择)
            SelectPosition(当前选中职位.无);
        显示提示信息(是否是取消选择 ? "已进入取消选择模式，点击员工或部门可取消分配" : "已退出取消选择模式");
        更新取消选择模式UI();
    }

    public Button? 获取部门按钮(部门类型 类型) => 部门按钮映射表.GetValueOrDefault(类型);

    public void 查找所有部门员工槽位()
    {
        Predicate<Button> isSlot = button => button.Name.Contains("槽位");
        部门员工槽位 = 部门员工槽位按钮父对象?.GetAllInChildren<Button>(includeInactive: true).FindAll(isSlot) ?? [];
        // Searches the whole scene when the parent is unlinked or has no slots beneath it.
        if (部门员工槽位.Count == 0)
            部门员工槽位 = Scene.FindAll<Button>(includeInactive: true).FindAll(isSlot);
    }

    /// <summary>Shows a message. Its clearing also takes any later message with it.</summary>
    public void 显示提示信息(string message)
    {
        分配结果文本.Show(message);
        // Each message starts its own clearing: one shown at 0 s and another at 2 s are both gone
        // at 3 s, the second after a single second.
        CallLater(nameof(清除提示文本), MessageSeconds);
    }

    /// <summary>
    /// A highlight of 1 keeps the colour unchanged under the pointer, so that hovering does not
    /// blur which button is selected.
    /// </summary>
    public void 更新按钮颜色(Button? button, bool 是否选中) => Paint(button, 是否选中 ? 按钮选中颜色 : 按钮默认颜色, highlight: 1);

    private void 清除提示文本() => 分配结果文本.Show("");

    private void BindControls()
    {
        // Comes first because it finds the view's own buttons and hides the view.
        初始化UI组件();
        foreach (var item in 部门按钮列表)
        {
            // Entries with a missing button or an unknown department are skipped. OnClick adds to
            // the listeners, so running this method twice would make one click act twice.
            if (item.按钮.IsAlive() && Department(item.部门类型) is { } department)
                (部门按钮映射表[item.部门类型] = item.按钮).OnClick(() => 选择部门(department));
        }

        foreach (var item in 对应的部门界面按钮)
        {
            // These buttons open the view directly, so they do so in cancel mode too, where 选择部门
            // would empty the department.
            if (Department(item.部门类型) is { } department)
                item.按钮.OnClick(() => OpenDetail(department));
        }

        部长按钮.OnlyOnClick(() => ClickPosition(当前选中职位.部长));
        队长按钮.OnlyOnClick(() => ClickPosition(当前选中职位.队长));
        查找所有部门员工槽位();
        取消选择模式切换按钮.OnlyOnClick(切换取消选择模式);
        更新取消选择模式UI();

        if (取消选择模式切换按钮 is null)
            Log.Warning("【部门管理系统】取消选择模式切换按钮未赋值");
        if (部长名称文本 is null)
            Log.Warning("【部门管理系统】部长名称文本未赋值，无法显示部长名称");
        if (队长名称文本 is null)
            Log.Warning("【部门管理系统】队长名称文本未赋值，无法显示队长名称");
        刷新人物名称显示();
    }

    private void ClickPosition(当前选中职位 position)
    {
        if (是否是取消选择)
        {
            // Vacate runs first and shows a message of its own through the dismissal; the text it
            // returns then replaces that.
            显示提示信息(Vacate(position));
            return;
        }

        // A second click on the same button takes the choice back. The message below reads the new
        // state: 部长 clicked twice first asks for an employee, then says the choice is cancelled.
        SelectPosition(当前选中职位类型 == position ? 当前选中职位.无 : position);
        显示提示信息(当前选中职位类型 == position ? $"请点击员工按钮来设置为{position}" : $"已取消{position}选择模式");
    }

    /// <summary>Dismisses whoever holds a position in the selected department, and says how that went.</summary>
    private string Vacate(当前选中职位 position)
    {
        switch (position, 当前选中部门)
        {
            case (当前选中职位.部长, { 部长: not null }):
                取消部长(当前选中部门);
                break;
            // Catches a head's post that is empty, and also a missing department, so that the
            // cases below deal with the leader only.
            case (当前选中职位.部长, _):
                return "当前没有部长可以取消";
            case (_, { FirstSquad.HasLeader: true }):
                取消队长(当前选中部门);
                break;
            default:
                return 当前选中部门?.FirstSquad is null ? "当前没有小队或队长可以取消" : "当前没有队长可以取消";
        }

        return $"已取消 {当前选中部门?.部门名称} 的{position}";
    }

    /// <summary>
    /// Keeps the choice and both button colours together; 无 matches neither button and so paints
    /// both in the default colour.
    /// </summary>
    private void SelectPosition(当前选中职位 position)
    {
        当前选中职位类型 = position;
        更新按钮颜色(部长按钮, position == 当前选中职位.部长);
        更新按钮颜色(队长按钮, position == 当前选中职位.队长);
    }

    private void 更新取消选择模式UI()
    {
        // The label is a PlainText under the toggle if there is one, otherwise any TextGraphic
        // there; with neither, the text is skipped.
        var toggle = 取消选择模式切换按钮.OrNull()?.Object;
        (toggle?.GetInChildren<PlainText>() ?? toggle?.GetInChildren<TextGraphic>()).Show(是否是取消选择 ? "取消模式: 开启" : "取消模式: 关闭");
        Paint(取消选择模式切换按钮, 是否是取消选择 ? 取消选择模式按钮颜色 : 按钮默认颜色);
        取消选择模式状态文本.Show(是否是取消选择 ? "取消选择模式: 开启" : "取消选择模式: 关闭");
        取消选择模式状态文本?.Color = 是否是取消选择 ? 取消选择模式按钮颜色 : Color.Gray;
    }

    private void 显示员工信息(员工信息 entry) => 显示提示信息(
        $"选中员工: {entry.员工姓名}\n当前所属部门: {DepartmentName(entry)}\n等级: {entry.员工等级}\n评级: {entry.员工评级}\n请先选择一个部门来分配员工");

    private static string DepartmentName(员工信息 entry) => entry.所属部门?.ToString() ?? "未分配";

    /// <summary>
    /// Derives the button's states from one colour: with the default factor, a red of 0.5 becomes
    /// 0.55 under the pointer and 0.4 when pressed.
    /// </summary>
    private static void Paint(Button? button, Color color, float highlight = 1.1f)
    {
        if (button.IsAlive())
            button.Colors =
                button.Colors with { Normal = color, Highlighted = color * highlight, Pressed = color * 0.8f, Selected = color };
    }
}
