/*
 * Shows one department's figures, posts and squads, and offers the action its state allows.
 * OpenDetail fills the view and then makes it visible; 显示部门详情 alone selects and redraws without
 * opening, which is how the assignment rules refresh it. 当前选中部门 is the state shared with the click
 * handling, and the name labels are drawn from it. 关闭部门详情 clears it together with the chosen
 * position and the message.
 */
namespace Vantor.Game;

// The detail view of the selected department.
public sealed partial class 部门管理系统
{
    public SceneObject? 部门界面;
    public Button? 退出部门界面按钮;
    public PlainText? 部门名称文本, 部门类型Text, 部门等级文本, 员工数量文本, 小队数量文本, 解锁进度文本, 部门描述文本, 部长信息文本, 小队信息文本;

    /// <summary>Left unset, they are the view's children of the same names.</summary>
    public Button? 解锁按钮, 升级按钮, 激活按钮;
    public RichText? 部长名称文本, 队长名称文本;

    /// <summary>
    /// Kept apart from the selection, since a department can be selected while the view is closed;
    /// employee clicks assign only when both are set.
    /// </summary>
    private bool 是否部门界面打开;

    public void 显示部门详情(部门信息? 部门)
    {
        if (部门 is null)
            return;

        当前选中部门 = 部门;
        更新UI信息(部门);
        更新按钮状态(部门);
        刷新人物名称显示();
    }

    public void 关闭部门详情()
    {
        // Without a view there is nothing to close, and the selection stays.
        if (!部门界面.IsAlive())
            return;

        部门界面.SetActive(false);
        (当前选中部门, 是否部门界面打开) = (null, false);
        SelectPosition(当前选中职位.无);
        清除提示文本();
        刷新人物名称显示();
    }

    public void 刷新人物名称显示()
    {
        // Done before the labels are written, because it may change the posts they show.
        if (当前选中部门 is not null)
            DropAbsentees(当前选中部门);
        更新部长名称显示();
        更新队长名称显示();
    }

    public void 更新人物名称显示By部门(部门信息? 部门)
    {
        if (部门 is null)
            return;

        (var selected, 当前选中部门) = (当前选中部门, 部门);
        // The labels read the selected department, so the given one takes its place for this call
        // and the selection is put back afterwards.
        刷新人物名称显示();
        当前选中部门 = selected;
    }

    private void 更新部长名称显示()
    {
        // A head with an empty name is treated as no head, both in the label and in the flag.
        var head = 当前选中部门?.部长 is { 员工姓名: not "" } named ? named : null;
        是否有员工指定为部长 = head is not null;
        部长名称文本.Show(head?.员工姓名 ?? Nobody);
    }

    private void 更新队长名称显示()
    {
        // Here the leader's ID decides, not the name: a squad whose leader ID is empty shows
        // nobody.
        var squad = 当前选中部门?.FirstSquad is { 队长ID: not "" } led ? led : null;
        是否有员工指定为队长 = squad is not null;
        队长名称文本.Show(squad?.队长姓名 ?? Nobody);
    }

    private void 初始化UI组件()
    {
        // The child is looked up by the field's own name, so renaming the field also changes which
        // child is found. A button already linked is kept.
        解锁按钮 ??= 部门界面?.Child(nameof(解锁按钮))?.Get<Button>();
        升级按钮 ??= 部门界面?.Child(nameof(升级按钮))?.Get<Button>();
        激活按钮 ??= 部门界面?.Child(nameof(激活按钮))?.Get<Button>();
        退出部门界面按钮.OnlyOnClick(关闭部门详情);
        部门界面?.SetActive(false);
    }

    private void OpenDetail(部门信息 department)
    {
        显示部门详情(department);
        部门界面?.SetActive(true);
        // Stays false when no view is linked, so employee clicks then go on showing information
        // instead of assigning.
        是否部门界面打开 = 部门界面.IsAlive();
    }

    private void 更新UI信息(部门信息 department)
    {
        部门名称文本.Show($"部门: {department.部门名称}");
        部门类型Text.Show($"类型: {department.部门类型}");
        部门等级文本.Show($"等级: Lv.{department.部门等级}");
        员工数量文本.Show($"员工: {department.当前员工数量}/{department.最大员工数量} (全局上限: {部门默认最高人数})");
        小队数量文本.Show($"小队: {department.当前小队数量}/{department.最大小队数量} (全局上限: {部门默认最大小队数})");
        解锁进度文本.Show($"解锁进度: {department.解锁进度}%");
        部门描述文本.Show(获取部门描述(department.部门类型));
        部长信息文本.Show($"部长: {(department.部长 is { } head ? $"{head.员工姓名} (ID: {head.员工ID})" : Nobody)}");
        小队信息文本.Show(department.小队列表.Count == 0 ? "暂无小队" : $"小队信息:\n{string.Concat(department.小队列表.Select(Describe))}");
    }

    private string Describe(小队信息 squad)
    {
        var members = squad.队员列表.Count == 0
            ? "  队员: 无"
            : $"  队员 ({squad.队员列表.Count}人): {string.Join(", ", squad.队员列表.Select(member => member.员工姓名))}";
        // The leader's name is looked up by ID among the employees owned, not taken from the name
        // stored in the squad.
        return $"【{squad.小队名称}】\n  队长: {部门信息.获取队长姓名(squad.队长ID, 拥有的员工列表)} (ID: {squad.队长ID})\n{members}\n";
    }

    /// <summary>
    /// Exactly one button is enabled at a time: unlock while locked, activate once unlocked,
    /// upgrade when both are done.
    /// </summary>
    private void 更新按钮状态(部门信息 department)
    {
        Offer(解锁按钮, !department.已解锁, 解锁部门);
        Offer(升级按钮, department is { 已解锁: true, 已激活: true }, 升级部门);
        Offer(激活按钮, department is { 已解锁: true, 已激活: false }, 激活部门);

        void Offer(Button? button, bool allowed, Action<部门信息> action)
        {
            button?.Interactable = allowed;
            // Replaces the former listener, since this runs on every redraw; added listeners would
            // pile up and act on departments shown earlier.
            button.OnlyOnClick(() => action(department));
        }
    }
}
