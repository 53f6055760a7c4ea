/*
 * Extends Stage with what navigation tests share: a baker, a drawer and builders for floors,
 * walls, doors and walkers. Floors are queued in the baker's list and count only once Bake runs,
 * because automatic baking is off. Tower does the whole sequence itself, while tests that add
 * lanes or doors afterwards must bake again.
 */
namespace Vantor.Tests;

/// <summary>A stage with a baker and a drawer, on which a test lays out floors, doors and walkers.</summary>
internal sealed class Site : Stage
{
    public const int WallLayer = 8;

    public Site()
    {
        Baker = Add(new 行走区域烘焙器 { 自动烘焙 = false, 障碍物层 = LayerMask.Of(WallLayer) });
        Drawer = Add(new 路线绘制器());
    }

    public 行走区域烘焙器 Baker { get; }
    public 路线绘制器 Drawer { get; }

    /// <summary>Three baked lanes at y = 0, 8 and 16, joined by a lift at x = 1.5.</summary>
    public zept2df门系统[] Tower()
    {
        var lifts = Enumerable.Range(0, 3).Select(floor => Door(1.5f, 8 * floor)).ToArray();
        foreach (var lift in lifts)
        {
            Lane(lift.Position.Y - 1);
            // Links every lift to all three, itself included, so any floor reaches any other in
            // one jump.
            Array.ForEach(lifts, lift.添加目的地);
        }

        Bake();
        return lifts;
    }

    /// <summary>
    /// The strip is centred on y, half a unit high, and runs from x = -0.25 to 12.25.
    /// </summary>
    public SpriteView Lane(float y) => Floor(new(-0.25f, y - 0.25f, 12.5f, 0.5f));

    public SpriteView Floor(Rect area)
    {
        var floor = Sheet("地面", area);
        Baker.路线精灵列表.Add(floor);
        return floor;
    }

    public void Bake() => Baker.烘焙可行走区域();

    public static SpriteView Sheet(string name, Rect area, SceneObject? parent = null) =>
        new SceneObject(name, parent) { Position = area.Center.WithZ(), LocalScale = area.Size.WithZ(1) }
            .Add(new SpriteView { Sprite = Sprite.White });

    public static SceneObject Spot(float x, float y = 0) => new("目标") { Position = new(x, y, 0) };

    /// <summary>
    /// The default layer is the one in the baker's obstacle mask; another layer gives a collider
    /// outside that mask.
    /// </summary>
    public static Collider2D Wall(float x, float y = 0, int layer = WallLayer) =>
        new SceneObject("墙") { Position = new(x, y, 0), Layer = layer }.Add(new BoxCollider2D { Size = new(0.2f) });

    /// <summary>A door one unit above a floor, which it sets walkers down on.</summary>
    public static zept2df门系统 Door(float x, float floor, SceneObject? parent = null)
    {
        var door = new SceneObject($"门{x}/{floor}", parent) { Position = new(x, floor + 1, 0) };
        // Reaches from 0.25 below the floor to 2.25 above it, so a walker standing on the floor
        // overlaps it.
        door.Add(new BoxCollider2D { Size = new(1, 2.5f), IsTrigger = true });
        return door.Add(new zept2df门系统 { 目标偏移 = new(0, -1), 注册到行走区域烘焙器 = false });
    }

    /// <summary>A walker that has started and stands still.</summary>
    public zept员工2d移动 Walker(float x, float y = 0, Action<zept员工2d移动>? adjust = null)
    {
        var figure = new SceneObject("员工") { Position = new(x, y, 0) };
        figure.AddTag(Tags.Player);
        // The offset is half the height, which puts the walker's Position at its feet.
        figure.Add(new BoxCollider2D { Size = new(0.6f, 1.5f), Offset = new(0, 0.75f), IsTrigger = true });
        figure.Add(new Animator { States = [new("idle", 1), new("run", 1)] });
        var walker = figure.Add(new zept员工2d移动 { 是否随机移动 = false, 到达阈值 = 0.5f, 路径更新间隔 = 1 });
        // Runs before the first frames, so changed settings are in place when the walker starts.
        adjust?.Invoke(walker);
        Frames();
        return walker;
    }

    public void Arrives(zept员工2d移动 walker, SceneObject target)
    {
        Until(() => !walker.是否前往目标, 30);
        // Matches the 到达阈值 that Walker sets; a test that raises the threshold can fail here.
        Assert.InRange(Vector3.Distance(walker.Position, target.Position), 0, 0.5f);
    }

    public int Logged(string text) => Log.Infos.Concat(Log.Warnings).Concat(Log.Errors).Count(line => line.Contains(text));
}
