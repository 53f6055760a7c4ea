namespace Vantor.Game;

// Feeling out a route with rays, one step a frame.
public sealed partial class 员工移动控制器
{
    /// <summary>How far from the start the search may stray, in straight distances to the creature.</summary>
    private const float FarthestDetour = 1.5f;

    private static readonly Vector3 RayLift = new(0, 0.5f, 0);
    private static readonly float[] Swerves = [0, 30, -30, 60, -60, 90, -90, 120, -120, 150, -150, 180];

    /// <summary>Off, the figure heads straight for the creature.</summary>
    public bool 启用路线分析 = true;

    /// <summary>How far ahead a direction must be free.</summary>
    public float 路线检测半径 = 1.5f;
    public float 路线检测步长 = 0.5f;
    public int 最大分析尝试次数 = 50;

    private List<Vector3> 路线点列表 = [];

    public int 路线点数量 => 路线点列表.Count;

    /// <summary>Always leaves a route that ends at the creature: a search that gives up goes straight on from where it got to.</summary>
    private IEnumerable<Wait> 分析路线(Vector3 start, Vector3 end)
    {
        Follow([end]);
        if (!启用路线分析 || 检测点是否可达(start, end))
            yield break;

        List<Vector3> trail = [start];
        var probe = start;
        for (var attempt = 0; attempt < 最大分析尝试次数 && Vector3.Distance(probe, end) > 到达距离阈值; attempt++)
        {
            if (!TryExtend(trail, ref probe, end))
                break;
            yield return Wait.Frame;
        }

        if (trail[^1] != end)
            trail.Add(end);
        Follow(简化路线(trail));
    }

    /// <summary>Moves the probe one step on; false when the search is over.</summary>
    private bool TryExtend(List<Vector3> trail, ref Vector3 probe, Vector3 end)
    {
        var direction = 寻找可行方向(probe, (end - probe).Normalized);
        if (direction == default)
        {
            probe += new Vector3(Dice.Range(-1f, 1f), 0, Dice.Range(-1f, 1f)).Normalized * 路线检测步长;
            return true;
        }

        probe += direction * 路线检测步长;
        if (Vector3.Distance(trail[0], probe) > FarthestDetour * Vector3.Distance(trail[0], end))
        {
            Log.Warning("路线分析超出最大尝试距离");
            return false;
        }

        trail.Add(probe);
        return Vector3.Distance(probe, end) > 2 * 到达距离阈值;
    }

    private Vector3 寻找可行方向(Vector3 from, Vector3 wanted) => Swerves
        .Select(degrees => wanted.RotatedBy(Quaternion.Euler(0, degrees, 0)))
        .FirstOrDefault(direction => 检测方向可行(from, direction));

    /// <summary>Keeps only the points at which the way ahead goes out of sight.</summary>
    private List<Vector3> 简化路线(List<Vector3> trail)
    {
        List<Vector3> route = [trail[0]];
        for (var i = 1; i < trail.Count; i++)
        {
            if (i == trail.Count - 1 || !检测点是否可达(route[^1], trail[i + 1]))
                route.Add(trail[i]);
        }

        return route;
    }

    private bool 检测点是否可达(Vector3 from, Vector3 to) => IsClear(from, to - from, Vector3.Distance(from, to));

    private bool 检测方向可行(Vector3 from, Vector3 direction) => direction != default && IsClear(from, direction, 路线检测半径);

    private bool IsClear(Vector3 from, Vector3 direction, float distance) =>
        Physics3D.Raycast(from + RayLift, direction, distance)?.Collider.Object is not { } hit || hit == 员工对象 || hit == Ulkar对象;

    private void Follow(List<Vector3> route) => (路线点列表, 当前路线点索引) = (route, 0);
}
