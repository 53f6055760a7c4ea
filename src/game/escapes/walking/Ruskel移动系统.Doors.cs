namespace Vantor.Game;

// Passing through whatever door it touches on its way.
public sealed partial class Ruskel移动系统
{
    private const float 门接触检测间隔 = 0.3f;

    /// <summary>Game seconds for which it does nothing after passing a door.</summary>
    private const float TransitSeconds = 0.1f;

    /// <summary>Game seconds that it must stay away before it takes the same door again.</summary>
    private const float ForgetSeconds = 0.5f;

    public bool 启用门传送 = true;
    public float 传送冷却时间 = 1;

    /// <summary>Game seconds after which a passage that has not ended is ended by force.</summary>
    public float 门传送超时时间 = 0.2f;

    /// <summary>Whether it takes up again what it was doing before the door.</summary>
    public bool 传送后继续前往目标 = true;
    public bool 随机移动是否使用门;

    private readonly HashSet<zept2df门系统> 已使用门记录 = [];
    private float 上次传送时间 = float.NegativeInfinity;
    private float 上次门接触时间, 传送后到达计数器;
    private Vector3 上一次传送位置;
    private bool 正在传送中;
    private Routine? 门传送超时协程;

    public bool 是否有传送需求() => 是否出逃 || Errand is not null || (是否随机移动 && 随机移动是否使用门);
    public float 获取传送冷却剩余时间() => MathF.Max(传送冷却时间 - (Time.Now - 上次传送时间), 0);
    public bool 获取是否正在传送中() => 正在传送中;
    public void 设置启用门传送(bool 启用) => 启用门传送 = 启用;
    public void 设置随机移动是否使用门(bool 使用) => 随机移动是否使用门 = 使用;

    private bool AdmitsCreatures(zept2df门系统 door) => Room is { 是否出逃: true } && door.Ulkar是否可以传送另一个房间;

    private void 检测并处理门传送()
    {
        if (正在传送中 || 获取传送冷却剩余时间() > 0 || 检测接触到的门() is not { } door || 已使用门记录.Contains(door))
            return;

        var asCreature = AdmitsCreatures(door);
        if (asCreature)
            Note($"Ulkar出逃，门 {door.Name} 允许Ulkar传送，执行强制传送");

        if (!asCreature && !door.是否可以传送另一个房间)
            Note($"门 {door.Name} 不允许传送另一个房间，跳过");
        else if (获取传送目标门(door) is { } destination)
            执行门传送(door, destination, asCreature);
    }

    private zept2df门系统? 检测接触到的门() =>
        Touching(default, LayerMask.All).Find(static other => other.Get<zept2df门系统>() is not null)?.Get<zept2df门系统>();

    private zept2df门系统? 获取传送目标门(zept2df门系统 door) => (Errand ?? (是否出逃 ? 缓存的门系统目标.OrNull() : null)) is { } goal
        ? door.目的地列表.NearestTo(goal.Position)
        : door.目的地列表.FirstOrDefault().OrNull();

    private void 执行门传送(zept2df门系统 door, zept2df门系统 destination, bool asCreature)
    {
        var (kind, permit) = asCreature ? ("Ulkar强制传送", "（使用Ulkar传送权限）") : ("传送", "");
        Note($"{kind}: {Name} 从 {door.Name} 到 {destination.Name}{permit}");
        Restart(ref 门传送超时协程, 门传送超时检测(destination));
        StartRoutine(结束传送(kind, errand: Pass(door, destination), wasEscaping: 是否出逃));
    }

    /// <summary>Halts on the far door, and returns the target that it was walking to.</summary>
    private SceneObject? Pass(zept2df门系统 door, zept2df门系统 destination)
    {
        var errand = Errand;
        (正在传送中, 上次传送时间, 上一次传送位置, 传送后到达计数器) = (true, Time.Now, Position, 0);
        已使用门记录.Add(door);
        强制停止移动();
        Object.Position = destination.Position;
        return errand;
    }

    private IEnumerable<Wait> 结束传送(string kind, SceneObject? errand, bool wasEscaping)
    {
        yield return Wait.Seconds(TransitSeconds);
        正在传送中 = false;
        if (传送后继续前往目标 && errand.IsAlive())
        {
            SetOutFor(errand);
            Note($"{kind}后继续前往目标: {errand.Name}");
        }
        else if (传送后继续前往目标 && wasEscaping)
        {
            设置是否出逃(true);
        }
        else if (传送后继续前往目标 && 是否随机移动)
        {
            StartWandering();
        }

        Face();
        Note($"{kind}完成");
    }

    private IEnumerable<Wait> 门传送超时检测(zept2df门系统 destination)
    {
        yield return Wait.Seconds(门传送超时时间);
        if (正在传送中 && destination.IsAlive())
            Object.Position = destination.Position;
        正在传送中 = false;
    }

    private void ForgetUsedDoors()
    {
        var isAway = 已使用门记录.Count > 0 && DistanceTo(上一次传送位置) > 3 * 到达目标停止距离;
        传送后到达计数器 = isAway ? 传送后到达计数器 + Time.Delta : 0;
        if (传送后到达计数器 > ForgetSeconds)
            已使用门记录.Clear();
    }
}
