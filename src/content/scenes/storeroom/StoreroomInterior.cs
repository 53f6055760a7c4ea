namespace Vantor.Content;

/// <summary>The storeroom itself. It is closed on all six sides, since a fall out of it would be saved.</summary>
internal static class StoreroomInterior
{
    private const float Side = 12;
    private const float Height = 4.5f;

    private static readonly Color Trim = Color.Lerp(Theme.Line, Theme.Muted, 0.5f);

    /// <summary>Where the lamps hang on each wall, from its middle: the middle of each repeat of the wall's picture.</summary>
    private static readonly float[] LampsAlong = [-3, 3];

    /// <summary>Where a crate's bottom stands, and its edge.</summary>
    private static readonly (Vector3 Foot, float Edge)[] Crates =
    [
        (new(-2.4f, 0, 1), 1), (new(-3.6f, 0, 1.4f), 1.2f), (new(-3.6f, 1.2f, 1.4f), 0.8f), (new(3.4f, 0, 0.6f), 0.9f),
        (new(4.8f, 0, -3), 1.4f), (new(-4.9f, 0, -4.6f), 1.1f),
    ];

    public static BatteryCharger Build()
    {
        var room = new SceneObject("仓库");
        room.SolidBlock("地面", new(0, -0.5f, 0), new(Side, 1, Side), StoreroomLook.Paint).Painted("floor", new(2));
        room.SolidBlock("天花板", new(0, Height + 0.5f, 0), new(Side, 1, Side), StoreroomLook.Paint).Painted("ceiling", new(3));
        foreach (var outwards in (Vector3[])[Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right])
            AddWall(room, outwards);
        foreach (var (foot, edge) in Crates)
            room.StoreCrate(foot, edge);

        AddRack(room.AddChild("货架", new(-3.4f, 0, 5.3f)), firstHue: 1);
        AddRack(room.AddChild("货架", new(3.4f, 0, 5.3f)), firstHue: 4);
        AddDoor(room.AddChild("门框", new(0, 0, -5.9f)));
        return AddCharger(room.AddChild("充电站", new(0, 0, 4.2f)));
    }

    /// <summary>The wall's picture carries the rock above it, its panels, the stripe and the pools under the lamps.</summary>
    private static void AddWall(SceneObject room, Vector3 outwards)
    {
        var across = Vector3.Abs(outwards);
        var along = new Vector3(across.Z, 0, across.X);
        var foot = outwards * Side / 2;
        room.SolidBlock("墙", foot + outwards / 2 + Vector3.Up * Height / 2, along * Side + across + Vector3.Up * Height, StoreroomLook.Paint)
            .Painted("wall", new(Side / 2, Height));

        var run = along * (Side - 0.4f);
        room.Block("管道", foot - outwards * 0.14f + Vector3.Up * 3.86f, run + across * 0.2f + Vector3.Up * 0.2f, StoreroomLook.Copper).Inked();
        room.Block("线管", foot - outwards * 0.06f + Vector3.Up * 3.5f, run + across * 0.08f + Vector3.Up * 0.08f, Theme.Line).Inked();
        foreach (var at in LampsAlong)
            room.WallLamp(foot + along * at + Vector3.Up * 3.3f, outwards);
    }

    private static void AddRack(SceneObject rack, int firstHue)
    {
        rack.Add(new BoxCollider3D { Center = new(0, 1.4f, 0), Size = new(3.2f, 2.8f, 1) });
        rack.Block("立柱", new(-1.55f, 1.4f, 0), new(0.1f, 2.8f, 1), Theme.Line).Inked();
        rack.Block("立柱", new(1.55f, 1.4f, 0), new(0.1f, 2.8f, 1), Theme.Line).Inked();
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var top = 0.4f + 0.9f * shelf;
            rack.Block("隔板", new(0, top - 0.04f, 0), new(3, 0.08f, 1), Theme.Muted).Inked();
            rack.Block("物资", new(0.3f * shelf - 0.9f, top + 0.25f, 0), new(0.8f, 0.5f, 0.6f), StoreroomLook.Carton(Theme.Departments[firstHue + shelf]))
                .Painted("carton", new(0.8f, 0.5f));
            rack.Block("物资", new(0.5f + 0.25f * shelf, top + 0.18f, 0), new(0.5f, 0.36f, 0.5f), StoreroomLook.Carton(Theme.Text))
                .Painted("carton", new(0.5f, 0.36f));
        }
    }

    /// <summary>The door with its frame and the sign above it, which glows so that the way out is found in the dark.</summary>
    private static void AddDoor(SceneObject frame)
    {
        frame.Block("门", new(0, 1.25f, 0), new(1.6f, 2.5f, 0.1f), StoreroomLook.Paint).Painted("door", new(1.6f, 2.5f));
        frame.Block("门柱", new(-0.92f, 1.3f, 0.02f), new(0.24f, 2.6f, 0.16f), Trim).Inked();
        frame.Block("门柱", new(0.92f, 1.3f, 0.02f), new(0.24f, 2.6f, 0.16f), Trim).Inked();
        frame.Block("门楣", new(0, 2.7f, 0.02f), new(2.08f, 0.2f, 0.16f), Trim).Inked();
        frame.Block("出口灯", new(0, 3.05f, 0.06f), new(0.7f, 0.26f, 0.1f), Theme.Raised).Inked();
        frame.Block("出口灯面", new(0, 3.05f, 0.12f), new(0.56f, 0.14f, 0.04f), StoreroomLook.Glow(Theme.Good));
    }

    private static BatteryCharger AddCharger(SceneObject station)
    {
        // Brighter than white, so that it can still be found with a dead flashlight; with little red, or the beam would bleach it.
        var glow = (Theme.Accent * 2.4f) with { R = 0.12f, A = 1 };
        station.Block("充电区边", new(0, 0.01f, 0), new(2.36f, 0.02f, 2.16f), Theme.Raised).Inked();
        station.Block("充电区", new(0, 0.02f, 0), new(2.2f, 0.04f, 2), glow).Inked(Color.Lerp(Theme.Accent, Theme.Ground, 0.6f));
        station.SolidBlock("机柜", new(0, 1.1f, 1.4f), new(1.3f, 2.2f, 0.6f), StoreroomLook.Paint).Painted("cabinet", new(1.3f, 2.2f));
        for (var bar = 0; bar < 3; bar++)
            station.Block("指示灯", new(0, 1.2f + 0.3f * bar, 1.08f), new(0.8f, 0.18f, 0.04f), glow).Inked();
        station.Block("电缆", new(0.45f, 2.75f, 1.55f), new(0.12f, 1.1f, 0.12f), Theme.Ground).Inked();

        station.Add(new BoxCollider3D { IsTrigger = true, Center = Vector3.Up * 1.1f, Size = new(2.2f, 2, 2) });
        return station.Add<BatteryCharger>();
    }
}
