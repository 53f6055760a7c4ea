namespace Vantor.Content;

/// <summary>The unseen places of one department.</summary>
/// <param name="Root">Stands at x = 0 on the lane.</param>
/// <param name="Slots">Has one marker for each seat as its children, and nothing else.</param>
/// <param name="RoomSpots">Where its containment rooms go.</param>
public sealed record DepartmentFloor(
    string Name, SceneObject Root, zept2df门系统 Lift, SceneObject Slots, IReadOnlyList<SceneObject> RoomSpots);

/// <summary>The facility as walkers know it, without any art: lanes, homes, walls, the lift, and what finds routes through them.</summary>
public sealed class FacilitySkeleton
{
    private const float LaneWallHeight = 3;

    private readonly SceneObject _lift;

    public FacilitySkeleton()
    {
        Root = new("设施");
        var navigation = Root.AddChild("寻路");
        Baker = navigation.Add(new 行走区域烘焙器 { 网格单元大小 = FacilityPlan.Cell, 障碍物层 = LayerMask.Of(WorldLayers.Walls) });
        navigation.Add(new 路线绘制器 { 烘焙器 = Baker });

        // Alone on an object of its own, because at every reload the newcomer destroys that object.
        new SceneObject("门记录").Add<场景门系统记录>();

        _lift = Root.AddChild("电梯");
        _lift.Add<Ulkar房间门连接系统>();
        Floors = [.. Departments.Names.Select(AddDepartment)];
    }

    /// <summary>An ancestor of every slot and room spot.</summary>
    public SceneObject Root { get; }
    public 行走区域烘焙器 Baker { get; }

    /// <summary>From the bottom up, in the order of <see cref="Departments.Names"/>.</summary>
    public IReadOnlyList<DepartmentFloor> Floors { get; }

    private DepartmentFloor AddDepartment(string name, int index)
    {
        var root = Root.AddChild(name, new(0, FacilityPlan.LaneY(index), 0));
        var lane = Rect.Between(new(FacilityPlan.LaneStart, -FacilityPlan.Cell / 2), new(FacilityPlan.LaneEnd, FacilityPlan.Cell / 2));
        Baker.路线精灵列表.Add(root.Floor("通道", lane));
        root.EndWalls(lane with { Height = LaneWallHeight });

        var slots = root.AddChild("生成位置");
        var home = new Vector2(FacilityPlan.Cell);
        for (var slot = 0; slot < FacilityPlan.SlotsPerDepartment; slot++)
        {
            var marker = slots.AddChild($"站位{slot + 1}", FacilityPlan.Slot(0, slot));
            Baker.员工行走路线.Add(root.Floor($"{name}岗位{slot + 1}", new(marker.LocalPosition.XY - home / 2, home)));
        }

        var lift = _lift.Door($"{name}电梯门", new(FacilityPlan.LiftX, FacilityPlan.LaneY(index)));
        var spots = Enumerable.Range(0, FacilityPlan.RoomsPerDepartment)
            .Select(room => root.AddChild($"房间位{room + 1}", FacilityPlan.RoomSpot(0, room)));
        return new(name, root, lift, slots, [.. spots]);
    }
}
