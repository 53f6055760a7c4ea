namespace Vantor.Content;

/// <summary>The facility in play: its rooms, its walking staff, the places to send them to, and the camera over it all.</summary>
public sealed class FacilityWorld
{
    private FacilityWorld(GameFrame game, Staffing staffing)
    {
        FacilityScenery.Build(Skeleton);
        AimCamera(game.Camera);
        var layout = LayOutRooms(game);
        HallPlaces.Build(game, Skeleton);
        SelectionPanel.Build(game);
        game.Logic.Add<PlatesApart>();
        game.Logic.Add(new zeptUlkar独立Solvyn存档脚本 { 关联父对象 = Skeleton.Root });

        Spawner = game.Logic.Add(new 部门员工生成器
        {
            关联员工管理脚本 = staffing.Manager,
            关联员工生成脚本 = staffing.Roster,
            员工预制体 = Walker,
            游戏开始时生成 = false,
            部门列表 = [.. Skeleton.Floors.Select(floor => new 部门员工生成器.部门数据 { 部门名称 = floor.Name, 生成位置 = floor.Slots })],
        });
        staffing.StartButton.Does(Spawner.重新加载).Does(() => ShowFirstDepartment(game.Camera, layout.部门列表[0].部门安排的Ulkar列表.Count));
        game.Layers.Bar.Instructions("点击收容室安排工作，攒满能量即可结束今天 · 右键拖动视角 · 滚轮缩放 · 点击员工可调动");
        var deaths = game.Layers.Alerts.Notice("阵亡通知", "warning", Theme.Bad, out var deathText);
        game.Logic.Add(new DeathNotice { Notice = deaths, Text = deathText });
    }

    public FacilitySkeleton Skeleton { get; } = new();
    public 部门员工生成器 Spawner { get; }

    /// <summary>What every seated employee is made from.</summary>
    public Template Walker { get; } = WalkerFigure.Create();

    /// <summary>The room templates, by creature.</summary>
    public Dictionary<string, CreatureRoom> Rooms { get; } = [];

    public static FacilityWorld Build(GameFrame game, Staffing staffing) => new(game, staffing);

    /// <summary>The type of the rooms' and halls' plates, which do not grow as the view draws back.</summary>
    public const float PlateFont = 50;

    /// <summary>
    /// Frames it from the lift to its last room, with its floor clear of the line of instructions. On a narrow screen it stops drawing
    /// back where the plates would grow too small to read, and shows the lift end. The top bar's edge falls between two storeys, so that
    /// no room, sign or plate starts under it.
    /// </summary>
    private static void ShowFirstDepartment(Camera camera, int rooms)
    {
        const float Left = -0.5f, LeastHalfHeight = 6.8f, LaneAboveBottom = 0.38f, StoreySlack = 0.05f;
        var mostHalfHeight = PlateFont / 100 * Theme.ReferenceScreen.Y / 2 / Theme.SmallestText;
        var right = FacilityPlan.RoomSpot(0, Math.Max(rooms, 1)).X - 0.3f;
        var halfHeight = Maths.Clamp((right - Left) / 2 / camera.Aspect, LeastHalfHeight, mostHalfHeight);

        // The view's height that the bar leaves clear, for each unit of half height, and the storeys that it holds over the floor's room.
        // A storey that does not fit whole is drawn back for, where the plates allow: part of one would stand under the bar.
        var uiScale = MathF.Min(Screen.Width / Theme.ReferenceScreen.X, Screen.Height / Theme.ReferenceScreen.Y);
        var clear = 2 * (1 - TopBar.Height * uiScale / Screen.Height);
        var storeys = Math.Max(1, (int)MathF.Ceiling((clear - LaneAboveBottom) * halfHeight / FacilityPlan.Storey - StoreySlack));
        var wholeStoreys = storeys * FacilityPlan.Storey / (clear - LaneAboveBottom);
        if (wholeStoreys <= mostHalfHeight)
            halfHeight = MathF.Max(halfHeight, wholeStoreys);
        else
            storeys = Math.Max(1, storeys - 1);

        camera.OrthographicSize = halfHeight;
        // Centred while the whole department fits, as on a wide screen; otherwise from the lift end.
        var middle = Left + MathF.Min(halfHeight * camera.Aspect, (right - Left) / 2);
        camera.Object.Position = new(middle, storeys * FacilityPlan.Storey - (clear - 1) * halfHeight, camera.Position.Z);
    }

    private static void AimCamera(Camera camera)
    {
        ShowFirstDepartment(camera, rooms: 1);
        camera.Object.Add(new 摄像机拖动控制器
        {
            长按判定时间 = 0,
            拖动速度 = 12,
            移动端拖动速度 = 12,
            移动端缩放速度 = 1,
            缩放速度 = 10,
            最大正交大小 = 20,
            最小边界 = new(4, 1),
            最大边界 = new(FacilityPlan.LaneEnd - 4, FacilityPlan.LaneY(FacilityPlan.DepartmentCount - 1) + 5),
        });
        camera.Object.Add<自动关联摄像机脚本>();
    }

    private zeptVantor部门Ulkar LayOutRooms(GameFrame game)
    {
        foreach (var creature in game.Catalogue.Creatures)
        {
            var room = Rooms[creature.Ulkar名称] = new(creature.Ulkar名称, game.Catalogue.获取Ulkar当前等级(creature.Ulkar名称) ?? "");
            creature.对应的Ulkar房间 = room.Root;
        }

        var layout = game.Logic.Add(new zeptVantor部门Ulkar { 关联Ulkar资料脚本 = game.Catalogue, 关联Ulkar选择生成器 = game.Choice });
        layout.初始化部门分类();
        foreach (var floor in Skeleton.Floors)
            layout.设置部门生成位置(floor.Name, floor.RoomSpots);
        return layout;
    }
}
