namespace Vantor.Game;

/// <summary>Gives each figure under one scene root a draw priority of its own, so that overlapping figures never interleave.</summary>
public sealed class zept员工覆盖控制 : Component
{
    private const int OrdersPerPriority = 1000;
    private const int MostOverlapsExamined = 10;

    /// <summary>When set, the priorities are dealt anew in every frame in which it touches another figure.</summary>
    public Collider2D? 关联碰撞体积;

    /// <summary>The figure's priority, from 1; 0 until one has been dealt.</summary>
    public int 渲染排序;

    private readonly Dictionary<Renderer, int> 子物体原始排序 = [];
    private readonly List<Collider2D> _overlaps = [];

    private static List<zept员工覆盖控制> 所有实例 => Runtime.Shared<List<zept员工覆盖控制>>();

    protected override void OnEnable()
    {
        所有实例.Add(this);
        CallLater(nameof(更新渲染优先级), 0.1f);
    }

    protected override void OnDisable() => 所有实例.Remove(this);

    protected override void Start() => 更新渲染优先级();

    protected override void Update()
    {
        if (TouchesFigure(except: this))
            更新渲染优先级();
    }

    public void 更新渲染优先级()
    {
        var group = 所有实例.FindAll(figure => figure.Object.Root == Object.Root);
        if (group.Count <= 1)
            return;

        if (渲染排序 == 0 || TouchesFigure(except: null))
            重新随机分配优先级(group);
        else
            应用渲染排序值();
    }

    public void 重新随机分配优先级(List<zept员工覆盖控制> 所有控件)
    {
        // From the last place down: a seeded run depends on this exact order of draws.
        List<zept员工覆盖控制> shuffled = [.. 所有控件];
        for (var i = shuffled.Count; i >= 2; i--)
        {
            var j = Dice.Range(0, i);
            (shuffled[i - 1], shuffled[j]) = (shuffled[j], shuffled[i - 1]);
        }

        foreach (var (index, figure) in shuffled.Index())
        {
            figure.渲染排序 = index + 1;
            figure.应用渲染排序值();
        }
    }

    public void 应用渲染排序值()
    {
        foreach (var renderer in Object.GetAllInChildren<Renderer>(includeInactive: true))
        {
            子物体原始排序.TryAdd(renderer, renderer.SortingOrder);
            renderer.SortingOrder = 子物体原始排序[renderer] + 渲染排序 * OrdersPerPriority;
        }
    }

    private bool TouchesFigure(zept员工覆盖控制? except)
    {
        if (!关联碰撞体积.IsAlive())
            return false;

        _overlaps.Clear();
        关联碰撞体积.Overlapping(into: _overlaps);
        for (var i = 0; i < Math.Min(_overlaps.Count, MostOverlapsExamined); i++)
        {
            if (_overlaps[i].Get<zept员工覆盖控制>() is { } figure && figure != except)
                return true;
        }

        return false;
    }
}
