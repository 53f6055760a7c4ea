namespace Vantor.Game;

/// <summary>A log of the doors that walkers have crossed. The first one made outlives its scene; later ones destroy their object.</summary>
public sealed class 场景门系统记录 : Component
{
    // Hints for debugging tools; the game itself reads none of them.
    public bool 显示门连接线 = true;
    public Color 门连接线颜色 = Color.Yellow;
    public float 门连接线宽度 = 0.05f;
    public bool 显示员工路径记录 = true;

    private readonly Dictionary<zept2df门系统, HashSet<zept2df门系统>> _门连接记录 = [];
    private readonly Dictionary<zept员工2d移动, List<Vector3>> _员工路径记录 = [];
    private readonly HashSet<zept员工2d移动> _已注册员工 = [];

    public static 场景门系统记录? 实例 => Runtime.Shared<Statics>()._实例.OrNull();

    protected override void OnCreate()
    {
        if (实例 is { } first)
        {
            first.ForgetDestroyedDoors();
            Object.Destroy();
            return;
        }

        Runtime.Shared<Statics>()._实例 = this;
        Object.IsPersistent = true;
    }

    public void 注册移动脚本(zept员工2d移动? 员工)
    {
        if (员工 is null)
            return;

        _已注册员工.Add(员工);
        _员工路径记录.TryAdd(员工, []);
    }

    public void 注销移动脚本(zept员工2d移动? 员工)
    {
        if (员工 is not null && _已注册员工.Remove(员工))
            _员工路径记录.Remove(员工);
    }

    public void 记录门连接(zept2df门系统? 源门, zept2df门系统? 目标门, zept员工2d移动? 员工)
    {
        if (!源门.IsAlive() || !目标门.IsAlive())
            return;

        LinksOf(源门).Add(目标门);
        LinksOf(目标门).Add(源门);
        Trail(员工)?.AddRange(源门.Position, 目标门.Position);
    }

    public void 清除员工路径记录(zept员工2d移动? 员工) => Trail(员工)?.Clear();

    /// <summary>The positions of the doors that a walker has crossed since it last arrived: source, then destination.</summary>
    public List<Vector3>? Trail(zept员工2d移动? 员工) => 员工 is null ? null : _员工路径记录.GetValueOrDefault(员工);

    public Dictionary<zept2df门系统, HashSet<zept2df门系统>> 获取所有门连接() => _门连接记录;

    /// <summary>Forgets every crossing. A walker leaves no trail again until it registers anew.</summary>
    public void 清除所有记录()
    {
        _门连接记录.Clear();
        _员工路径记录.Clear();
    }

    private HashSet<zept2df门系统> LinksOf(zept2df门系统 door) =>
        _门连接记录.TryGetValue(door, out var links) ? links : _门连接记录[door] = [];

    /// <summary>Keeps the record from holding on to every earlier day's scene.</summary>
    private void ForgetDestroyedDoors()
    {
        foreach (var (door, links) in _门连接记录)
        {
            links.RemoveWhere(static other => !other.IsAlive());
            if (!door.IsAlive())
                _门连接记录.Remove(door);
        }
    }

    private sealed class Statics
    {
        public 场景门系统记录? _实例;
    }
}
