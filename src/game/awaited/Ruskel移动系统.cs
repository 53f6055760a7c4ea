/*
 * Carries an escape flag and two object links as plain public state.
 */
namespace Vantor.Game;

public sealed class Ruskel移动系统 : Component
{
    public bool 是否出逃;
    public SceneObject? 缓存的门系统目标;
    public SceneObject? 要到达的目标;
}
