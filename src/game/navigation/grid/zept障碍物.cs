namespace Vantor.Game;

/// <summary>Marks its object as something that walkers stop at, and sees to it that the object has a collider.</summary>
public sealed class zept障碍物 : Component
{
    // Hints for debugging tools; the game itself reads none of them.
    public bool 运行时显示;
    public Color 矩形颜色 = Color.Red;
    public Color 填充颜色 = new(1, 0, 0, 0.2f);

    private Collider2D? _碰撞体2d;

    protected override void OnCreate()
    {
        _碰撞体2d = Get<Collider2D>();
        if (_碰撞体2d is null)
        {
            Log.Warning($"[zept障碍物] {Name} 未找到2D碰撞体，已自动添加盒形碰撞体");
            _碰撞体2d = Object.Add<BoxCollider2D>();
        }

        _碰撞体2d.Enabled = true;
    }

    /// <summary>The collider's rectangle in the world, as if it were not rotated.</summary>
    public Rect GetObstacleRect()
    {
        if (_碰撞体2d.OrNull() is not BoxCollider2D box)
            return _碰撞体2d.OrNull()?.Bounds.Flat ?? default;

        var size = box.Size * Object.WorldScale.XY;
        return new(box.Bounds.Center.XY - size / 2, size);
    }
}
