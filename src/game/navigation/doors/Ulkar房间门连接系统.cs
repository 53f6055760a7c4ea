namespace Vantor.Game;

/// <summary>Links the doors below its object to one another: the two doors of a room, or every landing of a lift.</summary>
public sealed class Ulkar房间门连接系统 : Component
{
    /// <summary>A door from elsewhere that is linked along with them.</summary>
    public zept2df门系统? 关联的门系统;

    /// <summary>Whether they are linked at the start.</summary>
    public bool 自动关联子对象门系统 = true;

    /// <summary>Whether they lose their other links first.</summary>
    public bool 清空原有关联;
    public bool 包括隐藏子对象;

    /// <summary>Whether every door leads to every other; otherwise they form a ring.</summary>
    public bool 互相双向连接 = true;

    /// <summary>Whether they are linked again whenever a door comes or goes.</summary>
    public bool 开启持续检测;
    public float 检测间隔毫秒 = 500;

    /// <summary>How many doors the last linking found below the object.</summary>
    public int 找到的子门数量;

    /// <summary>The doors of the last successful linking.</summary>
    public List<zept2df门系统> 已关联的门列表 = [];

    private HashSet<zept2df门系统> 上次检测的门系统哈希 = [];
    private Routine? 持续检测协程;

    protected override void Start()
    {
        if (自动关联子对象门系统)
            执行关联();
        if (开启持续检测)
            启动持续检测();
    }

    public List<zept2df门系统> 收集子对象门系统() => Object.GetAllInChildren<zept2df门系统>(包括隐藏子对象).FindAll(door => door.Object != Object);

    public List<zept2df门系统> 获取所有关联门系统() => [.. 已关联的门列表];

    public bool 是否包含门系统(zept2df门系统? door) => door is not null && 已关联的门列表.Contains(door);

    public void 执行关联()
    {
        已关联的门列表.Clear();
        找到的子门数量 = 收集子对象门系统().Count;
        var doors = AllDoors();
        if (doors.Count < 2)
        {
            Log.Warning($"Ulkar房间门连接系统 {Name} 需要至少2个门系统才能建立关联，当前找到 {doors.Count} 个");
            return;
        }

        if (清空原有关联)
            Unlink(doors);
        if (互相双向连接)
            建立互相双向连接(doors);
        else
            建立单向连接(doors);
        Remember(doors);
        Log.Info($"Ulkar房间门连接系统 {Name} 完成关联，共关联 {doors.Count} 个门系统");
    }

    public void 刷新关联() => 执行关联();

    public void 建立互相双向连接(IReadOnlyList<zept2df门系统?> doors)
    {
        foreach (var door in doors)
        {
            foreach (var other in doors)
                door.OrNull()?.添加目的地(other);
        }
    }

    /// <summary>Links each door to the next. Doors that link both ways make the ring run both ways.</summary>
    public void 建立单向连接(IReadOnlyList<zept2df门系统?> doors)
    {
        for (var i = 0; i < doors.Count; i++)
            doors[i].OrNull()?.添加目的地(doors[(i + 1) % doors.Count]);
    }

    public void 添加门系统(zept2df门系统? 新门)
    {
        if (!新门.IsAlive())
            return;

        LinkAllPairs([.. AllDoors(), 新门]);
        Log.Info($"Ulkar房间门连接系统 {Name} 添加了新门系统 {新门.Name}");
    }

    public void 移除门系统(zept2df门系统? 要移除的门)
    {
        var doors = AllDoors();
        if (!要移除的门.IsAlive() || !doors.Remove(要移除的门))
            return;

        要移除的门.清除所有目的地(true);
        LinkAllPairs(doors);
        Log.Info($"Ulkar房间门连接系统 {Name} 移除了门系统 {要移除的门.Name}");
    }

    public void 清除所有关联()
    {
        Unlink(AllDoors());
        Remember([]);
        找到的子门数量 = 0;
        Log.Info($"Ulkar房间门连接系统 {Name} 已清除所有关联");
    }

    public void 启动持续检测() => Restart(ref 持续检测协程, Watch(检测间隔毫秒 / 1000));

    public void 停止持续检测() => 持续检测协程?.Stop();

    public void 执行持续检测()
    {
        if (!上次检测的门系统哈希.SetEquals(AllDoors()))
            执行关联();
    }

    public void 更新上次检测哈希集() => 上次检测的门系统哈希 = [.. 已关联的门列表.Where(door => door.IsAlive())];

    private static void Unlink(List<zept2df门系统> doors) => doors.ForEach(static door => door.清除所有目的地(true));

    private IEnumerable<Wait> Watch(float period)
    {
        yield return Wait.Seconds(period);
        while (开启持续检测)
        {
            执行持续检测();
            yield return Wait.Seconds(period);
        }
    }

    private List<zept2df门系统> AllDoors()
    {
        var doors = 收集子对象门系统();
        if (关联的门系统.IsAlive() && !doors.Contains(关联的门系统))
            doors.Add(关联的门系统);
        return doors;
    }

    private void LinkAllPairs(List<zept2df门系统> doors)
    {
        建立互相双向连接(doors);
        Remember(doors);
    }

    private void Remember(List<zept2df门系统> doors)
    {
        已关联的门列表 = doors;
        更新上次检测哈希集();
    }
}
