namespace Vantor.Content;

/// <summary>The working parts of a containment room, the same for every creature: doors, floor, walls, gates and work area.</summary>
public sealed class RoomSkeleton
{
    /// <summary>The exit is open only this long after a work, so it must outlast the walk to it.</summary>
    private const float CooldownSeconds = 10;

    /// <summary>Fills an empty root, which stands on the lane. The work area bears the creature's name.</summary>
    public RoomSkeleton(SceneObject root, string creature)
    {
        // The room takes the first door below it for its exit.
        Exit = root.Door("出口", new(0, FacilityPlan.RoomFloor));
        Entrance = root.Door("入口", default);

        var interior = root.AddChild("收容房间");
        Background = interior.Floor("Ulkar房间背景", FacilityPlan.RoomInterior);
        interior.EndWalls(FacilityPlan.RoomInterior);

        var work = root.AddChild(creature, FacilityPlan.WorkSpot);
        work.Layer = WorldLayers.Zones;
        work.AddTag(Tags.工作区域);
        WorkArea = work.Add(new BoxCollider2D { IsTrigger = true });
        Evaluator = work.Add(new 工作评价脚本 { 员工工作区域碰撞体 = WorkArea, 冷却时间 = CooldownSeconds });

        var links = root.Add<Ulkar房间门连接系统>();
        root.Add(new Ulkar房间关联 { 关联Ulkar房间门连接系统脚本 = links, 入口对象 = Entrance });
        root.Add(new zept工作房间内门控制 { 关联门系统 = Exit, 关联工作评价脚本 = Evaluator });
        Range = root.Add(new Ulkar房间范围 { 精灵渲染器 = Background, 关联门系统 = Exit });

        Exit.关联Ulkar房间范围 = Range;
        Exit.Ulkar是否可以传送另一个房间 = true;
        Exit.注册到行走区域烘焙器 = true;
    }

    public zept2df门系统 Exit { get; }
    public zept2df门系统 Entrance { get; }
    public SpriteView Background { get; }
    public Collider2D WorkArea { get; }
    public 工作评价脚本 Evaluator { get; }
    public Ulkar房间范围 Range { get; }
}
