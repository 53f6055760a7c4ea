/*
 * Ties a Ulkar's name to a work area and a button.
 */
namespace Vantor.Game;

public sealed class VantorUlkar收容室地方UI : Component
{
    public string? 对应的Ulkar名称;
    public Collider2D? 工作区域;
    public Button? 前往区域UI按钮;
}
