namespace Vantor.Game;

// The slots' labels and background colours.
public sealed partial class 部门管理列表脚本
{
    private static readonly string[] LabelNames = ["槽位文本", "员工名称", "Text", "文本"];

    public void 更新槽位显示(int 槽位索引)
    {
        if (SlotAt(槽位索引) is not { } slot || !slot.槽位Transform.IsAlive())
            return;

        if (查找槽位文本组件(slot.槽位Transform) is { } label)
            (label.Text, label.Color) = slot.是否被占据 ? (slot.员工名称, 已占槽位文本颜色) : ("空槽位", 未占槽位文本颜色);
        更新槽位背景颜色(槽位索引);
    }

    public void 刷新所有槽位显示() => ForEachSlot(更新槽位显示);

    public static TextGraphic? 查找槽位文本组件(SceneObject 槽位对象) => 槽位对象.GetInChildren<TextGraphic>()
        ?? LabelNames.Select(name => 槽位对象.Child(name)?.Get<TextGraphic>()).FirstOrDefault(static label => label is not null);

    public void 更新槽位背景颜色(int 槽位索引)
    {
        if (SlotAt(槽位索引) is { } slot && slot.槽位Transform.OrNull()?.Get<Image>() is { } background)
            background.Color = slot.使用自定义颜色 ? slot.自定义背景颜色 : slot.是否被占据 ? 已占用槽位背景颜色 : 未占用槽位背景颜色;
    }

    /// <summary>Gives a slot a background that outlasts every repaint, until it is reset.</summary>
    public void 设置槽位颜色(int 槽位索引, Color 颜色)
    {
        if (SlotAt(槽位索引) is not { } slot)
            return;

        (slot.自定义背景颜色, slot.使用自定义颜色) = (颜色, true);
        更新槽位背景颜色(槽位索引);
    }

    public void 设置多个槽位颜色(int[] 槽位索引数组, Color 颜色)
    {
        foreach (var index in 槽位索引数组)
            设置槽位颜色(index, 颜色);
    }

    public void 重置槽位颜色(int 槽位索引)
    {
        SlotAt(槽位索引)?.使用自定义颜色 = false;
        更新槽位背景颜色(槽位索引);
    }

    public void 重置所有槽位颜色() => ForEachSlot(重置槽位颜色);

    /// <param name="高亮持续时间">Game seconds; with 0 the highlight stays until it is reset.</param>
    public void 高亮槽位(int 槽位索引, float 高亮持续时间) => Flash(槽位索引, 高亮槽位背景颜色, 高亮持续时间);

    /// <param name="错误持续时间">Game seconds; with 0 the mark stays until it is reset.</param>
    public void 标记错误槽位(int 槽位索引, float 错误持续时间) => Flash(槽位索引, 错误槽位背景颜色, 错误持续时间);

    private void Flash(int index, Color colour, float seconds)
    {
        设置槽位颜色(index, colour);
        if (seconds > 0)
            StartRoutine(ResetLater());

        IEnumerable<Wait> ResetLater()
        {
            yield return Wait.Seconds(seconds);
            重置槽位颜色(index);
        }
    }
}
