namespace Vantor.Content;

/// <summary>The template of one creature's containment room, with the creature in it.</summary>
public sealed class CreatureRoom
{
    /// <summary>Where the creature stands, counted from the room's spot on the lane.</summary>
    public static readonly Vector3 CreatureSpot = new(4.1f, FacilityPlan.RoomFloor, 0);

    public CreatureRoom(string creature, string level)
    {
        Root = new Template($"{creature} 收容室").Root;
        Skeleton = new(Root, creature);
        RoomWork.Equip(Skeleton.Evaluator, creature);

        var middle = FacilityPlan.RoomInterior.Center;
        Root.Prop($"rooms/{CreatureArt.Slug(creature)}", middle.X, middle.Y, Depth.Room);
        Leaf(Skeleton.Entrance);
        Leaf(Skeleton.Exit);

        Creature = Root.AddChild($"{creature}本体", CreatureSpot);
        Creature.AddTag(Tags.Ulkar);
        Animator = CreatureFigure.AddTo(Creature, creature);

        Root.Add<自动关联摄像机脚本>();
        Root.Add(new VantorUlkar收容室地方UI
        {
            地方名称 = creature,
            代表的地方 = Skeleton.WorkArea.Object,
            工作区域 = Skeleton.WorkArea,
            前往区域UI按钮 = Plate(creature, level),
        });
    }

    public SceneObject Root { get; }
    public RoomSkeleton Skeleton { get; }

    /// <summary>Stands at the creature's feet, and has its art under it.</summary>
    public SceneObject Creature { get; }
    public Animator Animator { get; }

    /// <summary>Draws a door of a room.</summary>
    public static void Leaf(zept2df门系统 door) => door.Object.Add(new DoorLeaf
    {
        Door = door,
        Leaf = door.Object.Prop("facility/room-door", 0, -FacilityPlan.DoorHeight, Depth.Door),
        Open = Art.Get("facility/room-door"),
        Shut = Art.Get("facility/room-door-closed"),
    });

    /// <summary>The whole room is one button, and the plate under it says so.</summary>
    private Button Plate(string creature, string level)
    {
        var room = Root.WorldCanvas("收容室", new(FacilityPlan.RoomInterior.Center.X, 4.9f), new(640, 410)).Group("收容室按钮").Fill();
        room.Add(new Image { Color = Color.Clear });

        var plate = room.Card("铭牌").Dock(Anchor.Bottom, 80);

        // Large enough to read with a whole department in view.
        var style = TextStyle.Strong with { Size = FacilityWorld.PlateFont };
        plate.Label(creature, style).At(Anchor.Left, 14, 0, 296, 72);
        plate.RiskPips(level, 16).At(Anchor.Left, 312);
        var call = plate.Group("安排工作").At(Anchor.Right, 4, 0, 224, 72).Skinned(Skin.PrimaryButton);
        call.Label("安排工作", style.In(Theme.Ground), Anchor.Center).Inset(bottom: 4);

        var busy = call.Box("忙碌", Theme.Panel).Fill(-2).Object;
        room.Add(new RoomStateSign { Room = Skeleton.Evaluator, Sign = busy, Caption = busy.Label("", style, Anchor.Center).Fill() });
        return room.Add(new Button { Target = call.Get<Image>(), Colors = Skin.BrightTints });
    }
}
