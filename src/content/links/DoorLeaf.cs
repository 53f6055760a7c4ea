namespace Vantor.Content;

/// <summary>Draws a door open or shut, as it lets employees through or not.</summary>
public sealed class DoorLeaf : Component
{
    public zept2df门系统? Door;
    public SpriteView? Leaf;
    public Sprite? Open, Shut;

    protected override void Update() => Leaf?.Sprite = Door is { 是否可以传送另一个房间: true } ? Open : Shut;
}
