namespace Vantor.Content;

/// <summary>The unseen pieces that lanes and rooms are both made of. Positions are in the parent's space.</summary>
public static class Fixtures
{
    private const float WallThickness = 0.3f;

    private static readonly Vector2 Doorway = new(1, 2.5f);

    /// <summary>A hidden sprite for the baker to take as floor.</summary>
    public static SpriteView Floor(this SceneObject parent, string name, Rect area)
    {
        var floor = parent.AddChild(name, area.Center.WithZ());
        floor.LocalScale = area.Size.WithZ(1);
        return floor.Add(new SpriteView { Sprite = Sprite.White, Enabled = false });
    }

    /// <summary>Closes both ends of an area.</summary>
    public static void EndWalls(this SceneObject parent, Rect area)
    {
        foreach (var x in (float[])[area.Min.X - WallThickness / 2, area.Max.X + WallThickness / 2])
        {
            var wall = parent.AddChild("墙", new(x, area.Center.Y, 0));
            wall.Layer = WorldLayers.Walls;
            wall.Add(new BoxCollider2D { Size = new(WallThickness, area.Height) });
            wall.Add<zept障碍物>();
        }
    }

    /// <summary>A door that takes walkers from, and sets them down on, a point of the floor.</summary>
    public static zept2df门系统 Door(this SceneObject parent, string name, Vector2 threshold)
    {
        var door = parent.AddChild(name, new(threshold.X, threshold.Y + FacilityPlan.DoorHeight, 0));
        door.Layer = WorldLayers.Doors;
        door.Add(new BoxCollider2D { Size = Doorway, IsTrigger = true });
        return door.Add(new zept2df门系统 { 目标偏移 = new(0, -FacilityPlan.DoorHeight), 注册到行走区域烘焙器 = false });
    }
}
