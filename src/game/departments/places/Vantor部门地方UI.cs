/*
 * Sends the selected walker to this place's destination, either by the go-button or by a direct
 * call. The click path runs through SendOnClick and obeys 自动派遣员工. The public dispatch methods do
 * not consult that switch, but make their own checks and report the outcome as a bool.
 */
namespace Vantor.Game;

/// <summary>A place in a department whose go-button sends the selected employee there.</summary>
public sealed class Vantor部门地方UI : Place
{
    public override void 当按钮被点击()
    {
        // The button is hidden before any check, so it disappears even when nobody is sent.
        ShowButton(false);
        if (ClickedDestination() is not { } destination)
            return;

        if (获取当前选中的员工() is not { } walker)
            Log.Info($"没有选中的员工，无法派遣到 {地方名称}");
        else if (!walker.是否选中())
            Log.Info($"选中的员工 {walker.Name} 状态无效");
        else
            SendOnClick(walker, destination);
    }

    /// <summary>Sends a walker here, provided that it is selected.</summary>
    public bool 派遣员工到部门(zept员工2d移动? 员工)
    {
        if (!员工.IsAlive())
        {
            Log.Warning("派遣失败：员工为空");
            return false;
        }

        if (!代表的地方.IsAlive())
        {
            Log.Warning($"派遣失败：部门 {地方名称} 的【代表的地方】未设置");
            return false;
        }

        if (!员工.是否选中())
        {
            Log.Info($"派遣失败：员工 {员工.Name} 未被选中");
            return false;
        }

        // True means that the order was given; whether the walker accepts it or arrives is not
        // checked.
        员工.设置目标点(代表的地方);
        Log.Info($"成功派遣员工 {员工.Name} 前往部门 {地方名称}");
        return true;
    }

    public bool 派遣当前选中的员工()
    {
        if (获取当前选中的员工() is { } walker)
            return 派遣员工到部门(walker);

        Log.Info($"没有选中的员工可派遣到 {地方名称}");
        return false;
    }

    public bool 是否有员工被选中() => 获取当前选中的员工()?.是否选中() ?? false;

    public zept员工2d移动? 获取当前选中的员工() => zept员工2d移动.获取当前选中的员工();

    private void SendOnClick(zept员工2d移动 walker, SceneObject destination)
    {
        Log.Info($"选中的员工：{walker.Name} 正准备前往 {地方名称}");
        // The caller has already checked the destination and the selection, so this switch is the
        // last condition.
        if (!自动派遣员工)
        {
            Log.Info($"自动派遣已禁用，员工 {walker.Name} 未自动移动");
            return;
        }

        walker.设置目标点(destination);
        Log.Info($"已派遣员工 {walker.Name} 前往 {地方名称}，目标位置：{destination.Name}");
    }
}
