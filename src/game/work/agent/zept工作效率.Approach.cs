/*
 * Judges from the walker's current target whether the employee has reached a work area or is
 * heading for one. FollowApproach adds up frame time and, once per 路线检测间隔, has CheckArrival store
 * the area and the arrival flag. The wider question, IsApproaching, goes through tags, cached
 * colliders, physics queries and the route, so the timer asks it only while info logging is on.
 * The collider cache is filled in Start and changes only when 刷新工作区域缓存 runs again.
 */
namespace Vantor.Game;

// Whether the employee is on the way to a work area, and has arrived. Only the queries and the log show it.
public sealed partial class zept工作效率
{
    private const float ArrivedWithin = 0.5f;
    private const float NearTarget = 2;
    private const float NearPath = 1.5f;

    /// <summary>Whether passing near a work area counts as heading for one.</summary>
    public bool 启用路线检测 = true;
    public string 工作区域碰撞体积标签 = Tags.工作区域;
    public float 路线检测间隔 = 0.3f;

    private readonly List<Collider2D> 缓存的工作区域碰撞体列表 = [];
    private Collider2D? 当前工作区域碰撞体积;
    private float 路线检测计时器;
    private bool 已到达工作区域碰撞体积;
    private bool isInApproachingWorkArea;

    private bool 工作区域标签是否有效 => !string.IsNullOrEmpty(工作区域碰撞体积标签);

    /// <summary>
    /// Null unless the walker is alive, is walking and has a live target, so a halted walker counts
    /// as heading nowhere even if it still holds a target.
    /// </summary>
    private SceneObject? Heading => 移动脚本.OrNull() is { 是否前往目标: true } walker ? walker.要到达的目标.OrNull() : null;

    public bool 获取是否已到达工作区域碰撞体积() => 已到达工作区域碰撞体积;

    public Collider2D? 获取当前工作区域碰撞体积() => 当前工作区域碰撞体积;

    public void 刷新工作区域缓存()
    {
        缓存的工作区域碰撞体列表.Clear();
        foreach (var collider in Scene.Each<Collider2D>())
        {
            if (HasAreaTag(collider.Object) || 工作区域碰撞体积层.Contains(collider.Object.Layer))
                缓存的工作区域碰撞体列表.Add(collider);
        }

        Log.Info($"{Name} 缓存了 {缓存的工作区域碰撞体列表.Count} 个工作区域碰撞体");
    }

    /// <summary>
    /// The single | is deliberate in effect: IsApproaching runs, and logs its reason, even while
    /// isWorking already decides the result.
    /// </summary>
    public void 强制重新检测工作区域状态() =>
        Note(ref isInApproachingWorkArea, isWorking | IsApproaching(), "状态更新：正在前往工作区域", "状态更新：未在前往工作区域");

    private void FollowApproach()
    {
        if ((路线检测计时器 += Time.Delta) < 路线检测间隔)
            return;

        路线检测计时器 = 0;
        CheckArrival();
        if (Log.ShowsInfo)
            强制重新检测工作区域状态();
    }

    private void CheckArrival()
    {
        if (Heading is not { } target)
        {
            (当前工作区域碰撞体积, 已到达工作区域碰撞体积) = (null, false);
            return;
        }

        if (!目标是否是工作区域(target))
            return;

        // The collider may sit on the target or its parent, as 目标是否是工作区域 accepts both. An area
        // known by tag alone may have none; arrival is then still judged by distance.
        var area = target.Get<Collider2D>() ?? target.Parent?.Get<Collider2D>();
        var arrived = Vector3.Distance(Position, target.Position) < ArrivedWithin;
        Log.InfoIf(area is not null && area != 当前工作区域碰撞体积, $"{Name} 检测到工作区域碰撞体积: {area?.Name}");
        Log.InfoIf(arrived && !已到达工作区域碰撞体积, $"{Name} 已到达工作区域碰撞体积!");
        (当前工作区域碰撞体积, 已到达工作区域碰撞体积) = (area, arrived);
    }

    private bool IsApproaching()
    {
        if (Heading is not { } target)
            return false;

        if (目标是否是工作区域(target))
        {
            Log.Info($"{Name} 通过直接目标检测判定为前往工作区域，目标: {target.Name}");
            return true;
        }

        if (启用路线检测 && (RoomNear(target.Position, NearTarget) is not null || (移动脚本?.Route.Any(PassesWorkArea) ?? false)))
            return true;

        var nearRoom = currentWorkEvaluationScript.IsAlive()
            && Vector3.Distance(currentWorkEvaluationScript.Position, target.Position) < NearTarget;
        Log.InfoIf(nearRoom, $"{Name} 通过工作评价脚本接近检测判定为前往工作区域");
        return nearRoom;
    }

    private bool PassesWorkArea(Vector3 point)
    {
        // The cache can outlive its colliders, hence the IsAlive test before a position is read.
        if (缓存的工作区域碰撞体列表.Find(area => area.IsAlive() && Vector3.Distance(area.Position, point) < NearPath) is { } near)
        {
            Log.Info($"{Name} 路径点靠近工作区域: {near.Name}, 距离: {Vector3.Distance(near.Position, point)}");
            return true;
        }

        var room = RoomNear(point, NearPath);
        Log.InfoIf(room is not null, $"{Name} 路径点靠近工作评价脚本: {room?.Name}");
        return room is not null;
    }

    /// <summary>
    /// Around returns the shared _hits list, so FirstOrDefault must finish with it here. Returning
    /// the lazy query instead would let the next search change its contents.
    /// </summary>
    private 工作评价脚本? RoomNear(Vector3 point, float radius) =>
        Around(point.XY, radius).Select(hit => hit.Object.GetInParent<工作评价脚本>()).FirstOrDefault(room => room is not null);

    private bool 目标是否是工作区域(SceneObject target) => IsWorkArea(target) || (target.Parent is { } parent && IsWorkArea(parent));

    private bool IsWorkArea(SceneObject candidate) => RoomAreas.Contain(candidate)
        || HasAreaTag(candidate)
        || (candidate.Get<Collider2D>() is { } collider && 缓存的工作区域碰撞体列表.Contains(collider));

    /// <summary>
    /// An empty tag switches the tag test off; areas then count by room or cache.
    /// </summary>
    private bool HasAreaTag(SceneObject candidate) => 工作区域标签是否有效 && candidate.HasTag(工作区域碰撞体积标签);
}
