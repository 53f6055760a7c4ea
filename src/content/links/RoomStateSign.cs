namespace Vantor.Content;

/// <summary>Says on a room's plate that it is being worked in or is cooling down, in place of the call to give an order.</summary>
public sealed class RoomStateSign : Component
{
    public 工作评价脚本? Room;
    public SceneObject? Sign;
    public TextGraphic? Caption;

    protected override void LateUpdate()
    {
        var state = !Room.IsAlive() ? null : Room.是否在冷却中() ? "冷却中" : Room.正在工作中 ? "工作中" : null;
        Sign?.SetActive(state is not null);
        Caption.Show(state ?? "");
    }
}
