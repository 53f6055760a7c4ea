namespace Vantor.Game;

/// <summary>Quits the game when its object is clicked.</summary>
public sealed class 退出游戏按钮脚本 : Component, IClickHandler
{
    public void OnClick(PointerEvent e) => 退出游戏();

    public void 退出游戏() => Runtime.Quit();
}
