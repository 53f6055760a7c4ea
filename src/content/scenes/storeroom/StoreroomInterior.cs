namespace Vantor.Content;

/// <summary>The storeroom itself. It is closed on all six sides, since a fall out of it would be saved.</summary>
internal static class StoreroomInterior
{
    private const float Side = 12;
    private const float Height = 4.5f;

    private static readonly Color Wall = Color.Lerp(Theme.Line, Theme.Muted, 0.55f);

    /// <summary>Where a crate's bottom stands, and its edge.</summary>
    private static readonly (Vector3 Foot, float Edge)[] Crates =
    [
        (new(-2.4f, 0, 1), 1), (new(-3.6f, 0, 1.4f), 1.2f), (new(-3.6f, 1.2f, 1.4f), 0.8f), (new(3.4f, 0, 0.6f), 0.9f),
        (new(4.8f, 0, -3), 1.4f), (new(-4.9f, 0, -4.6f), 1.1f),
    ];

    public static BatteryCharger Build()
    {
        var room = new SceneObject("仓库");
        room.SolidBlock("地面", new(0, -0.5f, 0), new(Side, 1, Side), Color.Lerp(Theme.Line, Theme.Muted, 0.2f));
        room.SolidBlock("天花板", new(0, Height + 0.5f, 0), new(Side, 1, Side), Theme.Line);
        foreach (var outwards in (Vector3[])[Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right])
            AddWall(room, outwards);
        foreach (var (foot, edge) in Crates)
            room.Crate(foot, edge);

        AddRack(room.AddChild("货架", new(-3.4f, 0, 5.3f)), firstHue: 1);
        AddRack(room.AddChild("货架", new(3.4f, 0, 5.3f)), firstHue: 4);
        room.Block("门", new(0, 1.25f, -5.9f), new(1.6f, 2.5f, 0.1f), Theme.Raised);
        return AddCharger(room.AddChild("充电站", new(0, 0, 4.2f)));
    }

    private static void AddWall(SceneObject room, Vector3 outwards)
    {
        var across = Vector3.Abs(outwards);
        var along = new Vector3(across.Z, 0, across.X);
        var foot = outwards * Side / 2;
        room.SolidBlock("墙", foot + outwards / 2 + Vector3.Up * Height / 2, along * Side + across + Vector3.Up * Height, Wall);

        var run = along * (Side - 0.4f);
        room.Block("色带", foot - outwards * 0.02f + Vector3.Up * 1.1f, run + across * 0.04f + Vector3.Up * 0.16f, Theme.Warn);
        room.Block("管道", foot - outwards * 0.1f + Vector3.Up * 3.7f, run + across * 0.2f + Vector3.Up * 0.2f, Theme.Line);
    }

    private static void AddRack(SceneObject rack, int firstHue)
    {
        rack.Add(new BoxCollider3D { Center = new(0, 1.4f, 0), Size = new(3.2f, 2.8f, 1) });
        rack.Block("立柱", new(-1.55f, 1.4f, 0), new(0.1f, 2.8f, 1), Theme.Line);
        rack.Block("立柱", new(1.55f, 1.4f, 0), new(0.1f, 2.8f, 1), Theme.Line);
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var top = 0.4f + 0.9f * shelf;
            rack.Block("隔板", new(0, top - 0.04f, 0), new(3, 0.08f, 1), Theme.Muted);
            rack.Block("物资", new(0.3f * shelf - 0.9f, top + 0.25f, 0), new(0.8f, 0.5f, 0.6f), Theme.Departments[firstHue + shelf]);
            rack.Block("物资", new(0.5f + 0.25f * shelf, top + 0.18f, 0), new(0.5f, 0.36f, 0.5f), Theme.Text);
        }
    }

    private static BatteryCharger AddCharger(SceneObject station)
    {
        // Brighter than white, so that it can still be found with a dead flashlight; with little red, or the beam would bleach it.
        var glow = (Theme.Accent * 2.4f) with { R = 0.12f, A = 1 };
        station.Block("充电区", new(0, 0.02f, 0), new(2.2f, 0.04f, 2), glow);
        station.SolidBlock("机柜", new(0, 1.1f, 1.4f), new(1.3f, 2.2f, 0.6f), Theme.Raised);
        for (var bar = 0; bar < 3; bar++)
            station.Block("指示灯", new(0, 1.2f + 0.3f * bar, 1.08f), new(0.8f, 0.18f, 0.04f), glow);

        station.Add(new BoxCollider3D { IsTrigger = true, Center = Vector3.Up * 1.1f, Size = new(2.2f, 2, 2) });
        return station.Add<BatteryCharger>();
    }
}
