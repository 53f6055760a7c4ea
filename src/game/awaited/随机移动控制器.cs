/*
 * Offers a movement flag and calls to set or stop a target.
 */
namespace Vantor.Game;

public sealed class 随机移动控制器 : Component
{
    public bool 正在使用NavMesh移动;

    public void 设置NavMesh目标(SceneObject? 目标, bool 是否跟随) { }

    public void 停止NavMesh移动公开() { }
}
