namespace Vantor.Content;

/// <summary>What an escape needs: the mesh that it is fought on, creatures that break out, staff who fight, and the panel.</summary>
public static class Escapes
{
    /// <summary>A walker left any nearer to a wall would be blocked both ways.</summary>
    private const float WallClearance = 0.5f;

    private static readonly float[] WaypointXs = [6, 13, 22, 31, 40];

    public static void Build(GameFrame game, Staffing staffing, FacilityWorld facility)
    {
        LayMesh(facility);
        Fighter.AddTo(facility.Walker.Root);

        var registry = game.Logic.Add(new Ulkar出逃列表 { 关联的Ulkar资料 = game.Catalogue, 员工管理 = staffing.Manager });
        var waypoints = Waypoints(facility);
        EscapingCreature.Bird(facility.Rooms[EscapingCreature.BirdName], registry, waypoints);
        EscapingCreature.Current(facility.Rooms[EscapingCreature.CurrentName], registry, waypoints);
        WalkingCreature.AddTo(facility.Rooms[WalkingCreature.Name].Creature);
        EscapePanel.Build(game, registry, facility.Spawner);
    }

    /// <summary>A strip under every lane and room, joined wherever there are doors, open or not.</summary>
    private static void LayMesh(FacilityWorld facility)
    {
        var floors = facility.Skeleton.Floors;
        foreach (var floor in floors)
            floor.Root.Add(Strip(FacilityPlan.LaneStart, FacilityPlan.LaneEnd));
        foreach (var floor in floors.Skip(1))
            floor.Root.Add(new NavLink { From = new(FacilityPlan.LiftX, 0, 0), To = new(FacilityPlan.LiftX, -FacilityPlan.Storey, 0) });

        var (roomFloor, interior) = (Vector3.Up * FacilityPlan.RoomFloor, FacilityPlan.RoomInterior);
        foreach (var room in facility.Rooms.Values)
        {
            room.Root.AddChild("导航面", roomFloor).Add(Strip(interior.Min.X, interior.Max.X));
            room.Root.Add(new NavLink { To = roomFloor });
        }
    }

    private static NavSurface Strip(float leftWall, float rightWall) =>
        NavSurface.Strip(leftWall + WallClearance, rightWall - WallClearance);

    /// <summary>Only on the floors that the rooms fill, so that a creature stays where there is something to disturb.</summary>
    private static SceneObject Waypoints(FacilityWorld facility)
    {
        var waypoints = new SceneObject("走廊标点");
        for (var floor = 0; floor * FacilityPlan.RoomsPerDepartment < facility.Rooms.Count; floor++)
        {
            foreach (var x in WaypointXs)
                waypoints.AddChild("标点", new(x, FacilityPlan.LaneY(floor), 0));
        }

        return waypoints;
    }
}
