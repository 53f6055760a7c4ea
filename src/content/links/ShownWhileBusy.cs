namespace Vantor.Content;

/// <summary>Shows an object while a room works or cools down.</summary>
public sealed class ShownWhileBusy : Component
{
    public 工作评价脚本? Room;
    public SceneObject? Target;

    protected override void Update() => Target?.SetActive(Room is { 正在工作中: true } or { 是否完成工作: true });
}
