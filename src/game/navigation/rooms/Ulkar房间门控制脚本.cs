namespace Vantor.Game;

/// <summary>A note on a door for whoever builds the scene: whether it leads to a containment room.</summary>
public sealed class Ulkar房间门控制脚本 : Component
{
    public zept2df门系统? 关联门系统;
    public bool 是否会到达Ulkar房间;
}
