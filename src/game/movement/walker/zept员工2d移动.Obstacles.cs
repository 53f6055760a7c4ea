/*
 * Probes for colliders that block the walker, and gives the body box that the arrival and door
 * checks compare with. Route following calls IsBlockedAhead before a step and asks for a new route
 * when it is blocked. Circle, rectangle and sweep all end in IsObstacle, which alone decides what
 * blocks.
 */
namespace Vantor.Game;

// Feeling for walls before a step.
public sealed partial class zept员工2d移动
{
    /// <summary>How many frames' walk ahead it feels.</summary>
    private const float LookAhead = 1.5f;

    public bool 启用障碍物避让 = true;
    public Vector2 障碍物检测矩形大小 = new(0.8f);
    public LayerMask 障碍物图层 = LayerMask.All;

    /// <summary>The centre of the probe, counted from the walker.</summary>
    public Vector2 碰撞检测偏移;

    /// <summary>Whether the probe is a circle instead of the rectangle.</summary>
    public bool 使用圆形碰撞检测;
    public float 圆形碰撞半径 = 0.4f;

    /// <summary>
    /// Shared with the door search. Each user clears it first, and a loop over it must not start
    /// another probe.
    /// </summary>
    private readonly List<Collider2D> _touched = [];

    public bool 检测两点之间是否有障碍物(Vector3 起点, Vector3 终点)
    {
        // The sweep takes only a radius, so a rectangle counts as a circle of half its longer
        // side: 0.8 by 0.8 gives 0.4.
        var radius = 使用圆形碰撞检测 ? 圆形碰撞半径 : MathF.Max(障碍物检测矩形大小.X, 障碍物检测矩形大小.Y) / 2;
        var way = 终点 - 起点;
        return 启用障碍物避让 && Physics2D.CircleCastAll(起点.XY, radius, way.XY, way.Length(), 障碍物图层).Exists(hit => IsObstacle(hit.Collider));
    }

    private bool IsBlockedAhead(float direction) => 检测预测位置是否有障碍物(Position.X + direction * 移动速度 * Time.Delta * LookAhead);

    private bool 检测预测位置是否有障碍物(float x)
    {
        if (!启用障碍物避让)
            return false;

        var center = new Vector2(x, Position.Y) + 碰撞检测偏移;
        _touched.Clear();
        return 使用圆形碰撞检测 ? 检测圆形范围内有障碍物(center) : 检测矩形范围内有障碍物(center);
    }

    private bool 检测圆形范围内有障碍物(Vector2 center) => AnyObstacle(Physics2D.OverlapCircleAll(center, 圆形碰撞半径, 障碍物图层, _touched));

    private bool 检测矩形范围内有障碍物(Vector2 center) => AnyObstacle(Physics2D.OverlapBoxAll(center, 障碍物检测矩形大小, 障碍物图层, _touched));

    private bool AnyObstacle(List<Collider2D> colliders)
    {
        foreach (var collider in colliders)
        {
            if (IsObstacle(collider))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Triggers and the walker's own collider never block. A solid door lets it pass unless it also
    /// carries zept障碍物.
    /// </summary>
    private bool IsObstacle(Collider2D collider) =>
        !collider.IsTrigger && collider != 关联2d碰撞体积 && (collider.Get<zept障碍物>() is not null || collider.Get<zept2df门系统>() is null);

    /// <summary>
    /// The size passed in counts only for a walker with neither collider nor sprite.
    /// </summary>
    private Bounds BodyBox(Vector3 fallbackSize) =>
        关联2d碰撞体积.OrNull()?.Bounds ?? 精灵渲染器.OrNull()?.Bounds ?? new(Position, fallbackSize);
}
