/*
 * Links a button to the scene object of its place.
 */
namespace Vantor.Game;

public sealed class Vantor部门地方UI : Component
{
    public SceneObject? 代表的地方;
    public Button? 前往区域UI按钮;
}
