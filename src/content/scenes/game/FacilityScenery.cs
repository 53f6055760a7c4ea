namespace Vantor.Content;

/// <summary>What the facility looks like: the rock, and on each floor the shaft, the hall and the corridor with its bays.</summary>
public static class FacilityScenery
{
    /// <summary>The art of halls and corridors reaches this far below the lane.</summary>
    public const float Footing = -0.5f;
    private const float HallX = 3;
    private const float CorridorX = 15.5f;
    private const int FurnitureSets = 5;

    private static readonly Vector2 RockTile = new(16, 8);

    /// <summary>Dims the door of an empty bay. A room's own door covers it.</summary>
    private static readonly Color Disused = Color.Hex(0x8794A0);

    public static void Build(FacilitySkeleton facility)
    {
        Rock(new SceneObject("岩层"));
        foreach (var (index, floor) in facility.Floors.Index())
        {
            var art = floor.Root.AddChild("布景");
            Hall(art, floor.Name, index);
            Corridor(art, Theme.Departments[index]);
            HealingZones.AddTo(art);
        }
    }

    /// <summary>A length of corridor with the shuttered place for a room over it.</summary>
    public static void Bay(SceneObject art, float left, Color hue)
    {
        var door = left + FacilityPlan.RoomSpot(0, 0).X - CorridorX;
        art.Prop("facility/corridor", left, Footing, Depth.Wall);
        art.Prop("facility/corridor-accent", left, Footing, Depth.Trim, hue);
        art.Prop("facility/room-door-closed", door, 0, Depth.Furniture, Disused);
        art.Prop("facility/duct", door, 3.38f, Depth.Duct);
        art.Prop("facility/room-empty", door + FacilityPlan.RoomInterior.Center.X, FacilityPlan.RoomInterior.Center.Y, Depth.Wall);
    }

    /// <summary>Reaches further than the camera can look, even on a very wide screen.</summary>
    private static void Rock(SceneObject rock)
    {
        for (var column = -3; column <= 6; column++)
        {
            for (var row = -3; row <= 13; row++)
                rock.Prop("facility/rock", column * RockTile.X, row * RockTile.Y + 3.5f, Depth.Rock);
        }
    }

    private static void Hall(SceneObject art, string name, int index)
    {
        var hue = Theme.Departments[index];
        art.Prop("facility/shaft", FacilityPlan.LiftX, 3.5f, Depth.Wall);
        art.Prop("facility/lift-door", FacilityPlan.LiftX, 0, Depth.Door);
        art.Prop("facility/hall", HallX, Footing, Depth.Wall);
        art.Prop("facility/hall-accent", HallX, Footing, Depth.Trim, hue);
        art.Prop($"facility/props-{index % FurnitureSets}", HallX, Footing, Depth.Furniture);

        var sign = art.WorldCanvas("门牌", new(9.25f, 5.2f), new(400, 80), order: -1).AsRow(padding: 0, align: Anchor.Center);
        sign.Picture("徽记", Art.Get($"departments/{index}")).Sized(52, 52).Color = hue;
        sign.Label(name, TextStyle.Title with { Size = FacilityWorld.PlateFont });
    }

    private static void Corridor(SceneObject art, Color hue)
    {
        for (var bay = 0; bay < FacilityPlan.RoomsPerDepartment; bay++)
            Bay(art, CorridorX + bay * FacilityPlan.RoomPitch, hue);
        art.Prop("facility/corridor-end", CorridorX + FacilityPlan.RoomsPerDepartment * FacilityPlan.RoomPitch, Footing, Depth.Wall);
    }
}
