/*
 * Makes a button for each hired employee and tints it by status. 检查并刷新员工按钮父对象显示 compares the
 * parent's visibility with that of its previous call and, on a change from hidden to shown, has
 * MakeButtons replace the whole set. Each button carries a UI.员工按钮 with its employee, which
 * 更新员工按钮颜色优化 reads back to find the status. A click passes the same employee to 选择员工按钮点击.
 */
namespace Vantor.Game;

// One button for each hired employee, in the colour of the employee's status.
public sealed partial class 员工移动管理器
{
    /// <summary>Gets a <see cref="UI.员工按钮"/> and no text: what it shows is up to the template.</summary>
    public Template? 选择员工按钮预制体;

    /// <summary>The buttons are made anew each time that this comes into view.</summary>
    public SceneObject? 员工按钮父对象;
    public List<SceneObject> 生成的按钮列表 = [];

    /// <summary>
    /// Starts false, so a parent that is visible from the beginning also gets its buttons at the
    /// first check.
    /// </summary>
    private bool 员工按钮父对象上一帧显示状态;

    public void 生成员工选择按钮()
    {
        if (选择员工按钮预制体 is null)
            Log.Warning("未设置选择员工按钮预制体，无法生成按钮");
        else if (!员工按钮父对象.IsAlive())
            Log.Warning("未设置员工按钮父对象，无法生成按钮");
        else
            MakeButtons(选择员工按钮预制体, 员工按钮父对象);
    }

    public void 刷新员工按钮列表() => 生成员工选择按钮();

    public void 清除员工选择按钮()
    {
        // A button may already be gone, for instance destroyed along with its parent, hence
        // OrNull.
        生成的按钮列表.ForEach(static button => button.OrNull()?.DestroyNow());
        生成的按钮列表.Clear();
    }

    /// <summary>
    /// Idle employees, and any status not named here, get the white and grey set.
    /// </summary>
    private static (Color Normal, Color Highlighted, Color Pressed, Color Selected) ColoursOf(员工状态 status) => status switch
    {
        员工状态.待分配 => (new(0, 1, 1), new(0.5f, 1, 1), new(0, 0.8f, 0.8f), new(0, 1, 1)),
        员工状态.前往中 => (new(0, 1, 0), new(0.5f, 1, 0.5f), new(0, 0.8f, 0), new(0, 1, 0)),
        员工状态.工作中 => (Color.Hex(0xFFEB04), new(1, 1, 0.5f), new(0.8f, 0.8f, 0), Color.Hex(0xFFEB04)),
        _ => (Color.White, new(0.9f, 0.9f, 0.9f), new(0.6f, 0.6f, 0.6f), new(0.8f, 0.8f, 0.8f)),
    };

    private void MakeButtons(Template template, SceneObject parent)
    {
        // Comes before the check for an empty list, so the old buttons vanish even when nobody is
        // hired any more.
        清除员工选择按钮();
        FollowHiredList();
        if (拥有的员工列表.Count == 0)
        {
            Log.Info("没有已招募的员工，无需生成选择按钮");
            return;
        }

        foreach (var hire in 拥有的员工列表)
        {
            if (hire.对应的员工预制体.OrNull() is not { } figure)
            {
                Log.Warning($"员工 {hire.员工名称} 没有对应的预制体对象，跳过生成按钮");
                // Buttons can thus be fewer than hires: five hires, one without a figure, give
                // four.
                continue;
            }

            var button = template.Instantiate(parent);
            生成的按钮列表.Add(button);
            button.Add(new UI.员工按钮 { 关联的员工对象 = figure, 员工名称 = hire.员工名称, 员工id = hire.员工id });
            button.Get<Button>().OnClick(() => 选择员工按钮点击(figure));
        }

        DebugLog($"生成了 {生成的按钮列表.Count} 个员工选择按钮，对应 {拥有的员工列表.Count} 个员工");
    }

    private void 检查并刷新员工按钮父对象显示()
    {
        if (!员工按钮父对象.IsAlive())
            return;

        if (员工按钮父对象.IsActiveInScene && !员工按钮父对象上一帧显示状态)
        {
            DebugLog("检测到员工按钮父对象变为显示状态，正在刷新员工按钮...");
            生成员工选择按钮();
        }

        员工按钮父对象上一帧显示状态 = 员工按钮父对象.IsActiveInScene;
    }

    private void 更新员工按钮颜色优化()
    {
        foreach (var made in 生成的按钮列表)
        {
            if (made.OrNull()?.Get<UI.员工按钮>()?.关联的员工对象.OrNull() is not { } employee || made.Get<Button>() is not { } button)
                continue;

            var (normal, highlighted, pressed, selected) = ColoursOf(获取员工当前状态(employee));
            // Copies the button's colour set with four values replaced, so its other settings are
            // kept.
            button.Colors = button.Colors with { Normal = normal, Highlighted = highlighted, Pressed = pressed, Selected = selected };
        }
    }
}
