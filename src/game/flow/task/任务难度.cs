namespace Vantor.Game;

/// <summary>How hard the daily task is, easiest first.</summary>
public enum 任务难度
{
    非常简单,
    简单,
    轻松,
    一般,
    困难,
    极难,
    噩梦,
    地狱,
    九死一生,
}
