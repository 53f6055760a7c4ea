namespace Vantor.Game;

/// <summary>Moves a 2D body to a target along a jump-point path, over a grid of its own that it makes from the scene's colliders.</summary>
public sealed partial class JPS4移动脚本 : Component
{
    public SceneObject? 目标位置;
    public float 移动速度 = 5;

    /// <summary>A point of the path counts as passed within this.</summary>
    public float 路径点距离阈值 = 0.1f;
    public float 到达距离 = 0.2f;
    public LayerMask 障碍物层 = LayerMask.All;

    private int 当前路径索引;

    public IReadOnlyList<Vector2> 当前路径 { get; private set; } = [];
    public bool 正在移动 { get; private set; }

    private Body2D 刚体组件 => field ??= Object.GetOrAdd<Body2D>();

    protected override void Start()
    {
        if (目标位置.IsAlive())
            开始移动(目标位置.Position.XY);
        else
            Log.Error("请设置目标位置!");
    }

    protected override void PhysicsUpdate()
    {
        if (!正在移动)
            return;

        if (当前路径索引 < 当前路径.Count)
            FollowPath(当前路径[当前路径索引]);
        else if (目标位置.IsAlive())
            CloseIn(目标位置.Position.XY);
        else
            正在移动 = false;
    }

    public void 开始移动(Vector2 目标世界坐标)
    {
        目标位置 = 目标位置.OrNull() ?? new SceneObject("临时目标");
        目标位置.Position = 目标世界坐标.WithZ();
        重新计算路径();
    }

    public void 重新计算路径()
    {
        if (!目标位置.IsAlive())
            return;

        var cells = JPS4寻路(世界坐标转格子坐标(Position.XY), 世界坐标转格子坐标(目标位置.Position.XY));
        正在移动 = cells is not null;
        if (cells is null)
        {
            Log.Warning("无法找到到达目标的路径!");
            return;
        }

        (当前路径, 当前路径索引) = (cells.ConvertAll(格子坐标转世界坐标), 0);
        Log.Info($"路径计算成功! 路径点数量: {cells.Count}");
    }

    private void FollowPath(Vector2 point)
    {
        var next = StepTowards(point);
        if (检测碰撞(next))
        {
            重新计算路径();
            return;
        }

        刚体组件.MoveTo(next);
        if (Vector2.Distance(Position.XY, point) < 路径点距离阈值)
            当前路径索引++;
    }

    /// <summary>A path ends at a cell's centre; the rest of the way is straight, unless the target has left that cell.</summary>
    private void CloseIn(Vector2 target)
    {
        if (Vector2.Distance(Position.XY, target) < 到达距离)
        {
            正在移动 = false;
            Log.Info("已到达目标位置!");
        }
        else if (世界坐标转格子坐标(Position.XY) == 世界坐标转格子坐标(target))
        {
            刚体组件.MoveTo(StepTowards(target));
        }
        else
        {
            重新计算路径();
        }
    }

    private Vector2 StepTowards(Vector2 point) => Position.XY.MovedTowards(point, 移动速度 * Time.PhysicsStep);
}
