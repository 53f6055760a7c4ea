namespace Vantor.Game;

/// <summary>Keeps a room's exit shut except while the room cools down after a work.</summary>
public sealed class zept工作房间内门控制 : Component
{
    public zept2df门系统? 关联门系统;

    /// <summary>The permission last given to the door.</summary>
    public bool 是否门可以传送另一个房间 = true;
    public 工作评价脚本? 关联工作评价脚本;

    protected override void Start() => 更新门系统状态();

    protected override void OnSettingsChanged() => 更新门系统状态();

    protected override void Update()
    {
        if (关联工作评价脚本.IsAlive() && 关联门系统.IsAlive() && 关联工作评价脚本.是否完成工作 != 是否门可以传送另一个房间)
            设置门可传送状态(关联工作评价脚本.是否完成工作);
    }

    public void 设置门可传送状态(bool 是否可以传送)
    {
        是否门可以传送另一个房间 = 是否可以传送;
        更新门系统状态();
    }

    public void 更新门系统状态()
    {
        if (关联门系统.IsAlive())
            关联门系统.是否可以传送另一个房间 = 是否门可以传送另一个房间;
        else
            Log.Warning($"游戏对象 {Name} 上的 zept工作房间内门控制 没有关联门系统脚本");
    }
}
