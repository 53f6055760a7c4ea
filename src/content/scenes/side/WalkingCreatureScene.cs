/*
 * Builds a corridor with one containment room and a creature that a button sends out of it. Build
 * draws the corridor, Room adds the doors and the room's bounds, and the creature is then placed
 * as the room's child. AddControls joins the two: its button hands the creature the room object,
 * which carries both the bounds and the exit door.
 */
namespace Vantor.Content;

/// <summary>A side scene for the escape of the walking creature, which nothing in the facility sets free.</summary>
internal static class WalkingCreatureScene
{
    /// <summary>
    /// The corridor's length, its right end and the camera's centre follow from this, but the
    /// camera's size of 5.6 does not.
    /// </summary>
    private const int Bays = 2;

    /// <summary>Where the room's doors are, counted from the corridor's left end.</summary>
    private const float DoorX = 1.5f;

    public static SceneDefinition Definition { get; } = new("walking-creature", Build) { OwnDataFolder = "walking-creature" };

    private static void Build()
    {
        var length = Bays * FacilityPlan.RoomPitch;
        Screens.Camera(5.6f, new(length / 2, 3));
        var site = new SceneObject("走廊");
        site.Prop("facility/rock", length / 2, 3, Depth.Rock).Object.LocalScale = new(1.6f);
        for (var bay = 0; bay < Bays; bay++)
            FacilityScenery.Bay(site, bay * FacilityPlan.RoomPitch, Theme.Departments[0]);
        site.Prop("facility/corridor-end", length, FacilityScenery.Footing, Depth.Wall);
        site.Prop("facility/corridor-end", 0, FacilityScenery.Footing, Depth.Wall).Object.LocalScale = new(-1, 1, 1);
        site.EndWalls(new(0, 0, length, FacilityPlan.RoomInterior.Height));

        var room = Room(site.AddChild("收容室", new(DoorX, 0, 0)));
        var figure = room.Object.AddChild(WalkingCreature.Name, CreatureRoom.CreatureSpot);
        CreatureFigure.AddTo(figure, WalkingCreature.Name);
        AddControls(WalkingCreature.AddTo(figure), room);
    }

    /// <summary>
    /// The exit stands at the room's floor height and the entrance at the holder's origin, both at
    /// the same x. Only the exit is given a destination, so the link made here runs one way.
    /// </summary>
    private static Ulkar房间范围 Room(SceneObject root)
    {
        var interior = FacilityPlan.RoomInterior;
        root.Prop($"rooms/{CreatureArt.Slug(WalkingCreature.Name)}", interior.Center.X, interior.Center.Y, Depth.Room);
        root.EndWalls(interior);

        var (exit, entrance) = (root.Door("出口", new(0, FacilityPlan.RoomFloor)), root.Door("入口", default));
        exit.添加目的地(entrance);
        CreatureRoom.Leaf(exit);
        CreatureRoom.Leaf(entrance);
        return root.Add(new Ulkar房间范围 { 精灵渲染器 = root.Floor("范围", interior), 关联门系统 = exit });
    }

    /// <summary>
    /// The escape button disables itself when clicked, so it works once per load. Loading the scene
    /// again by name builds a fresh creature and an enabled button.
    /// </summary>
    private static void AddControls(Ruskel移动系统 creature, Ulkar房间范围 room)
    {
        var screen = Screens.Overlay();
        screen.Heading(WalkingCreature.Name, "warning", Theme.Bad).At(Anchor.Top, 0, 48, 1800, Theme.ControlHeight);

        var buttons = screen.Row("操作").At(Anchor.Bottom, 0, 104);
        var free = buttons.DangerButton("开始出逃", "warning");
        free.Does(() => creature.开始出逃(room)).Does(() => free.Interactable = false);
        buttons.Button("重新收容", "restart").Does(() => Scene.Load(Definition.Name));
        screen.Instructions("它会走到门口，穿门而出，然后在走廊里游荡");
    }
}
