namespace Vantor.Game;

/// <summary>Turns the scene's floor sprites and doors into the grid that routes are searched on. One to a scene.</summary>
public sealed partial class 行走区域烘焙器 : Component
{
    /// <summary>Floor areas where figures may walk.</summary>
    public List<SpriteView?> 路线精灵列表 = [];

    /// <summary>The employees' homes. They are floor as well.</summary>
    public List<SpriteView?> 员工行走路线 = [];

    /// <summary>Layers whose colliders block a cell.</summary>
    public LayerMask 障碍物层 = LayerMask.All;

    /// <summary>Exceptions to <see cref="障碍物层"/>.</summary>
    public LayerMask 非障碍物层;
    public float 网格单元大小 = 0.5f;

    /// <summary>Whether the backgrounds of containment rooms, found by the two keywords, count as floor.</summary>
    public bool 自动收集收容房间背景 = true;
    public string 收容房间关键词 = "收容房间";
    public string 背景子对象关键词 = "Ulkar房间背景";

    /// <summary>Whether doors widen the area and make the cells around them walkable.</summary>
    public bool 自动添加门为路线点 = true;

    /// <summary>Whether every floor sprite is made a home, in place of the homes that the scene lists.</summary>
    public bool 员工行走路线同步路线精灵;

    /// <summary>Whether it bakes when the scene starts.</summary>
    public bool 自动烘焙 = true;

    // Hints for debugging tools; the game itself reads none of them.
    public bool 实时监控新对象 = true;
    public bool 自动同步矩形变换 = true;
    public Color 门节点颜色 = Color.Green;
    public float 门节点显示大小 = 0.4f;
    public Color 门连接线颜色 = new(0.5f, 1, 0.5f, 0.6f);
    public bool 显示调试线框 = true;
    public bool 显示原始精灵边界 = true;
    public bool 显示门连接线 = true;
    public bool 在编辑模式下实时更新 = true;

    private readonly Dictionary<Cell, List<Cell>> 门传送连接 = [];
    private Bounds 烘焙区域边界;

    /// <summary>The size of the next bake. It runs two frames ahead of <see cref="可行走网格"/>.</summary>
    private WalkGrid _measured;
    private WalkGrid? 可行走网格;

    public bool 正在烘焙中 { get; private set; }

    /// <summary>The grid as it stands, which during a bake is only partly filled.</summary>
    public WalkGrid Grid => 可行走网格 ?? _measured;

    protected override void OnEnable()
    {
        自动收集收容房间背景对象();
        同步员工行走路线();
        ResumeCutOffBake();
    }

    protected override void OnDisable() => NoteCutOffBake();

    protected override void Start()
    {
        if (可行走区域显示)
            CreateDisplay();
        if (自动添加门为路线点)
            收集场景中的门();
        同步员工行走路线();

        if (HasSomethingToBake)
        {
            计算区域范围();
            if (自动烘焙)
                StartBakeRoutine(延迟启动烘焙());
        }
        else
        {
            Log.Warning("[行走区域烘焙器] 未指定路线精灵，也未找到门。请在组件上添加路线精灵，或在场景中放置门");
        }

        if (运行时实时更新)
            缓存当前精灵边界();
    }

    protected override void Update()
    {
        if (Input.WasPressed(Key.R) && !正在烘焙中 && (路线精灵列表.Count > 0 || 场景中所有门.Count > 0))
            StartBakeRoutine(RebakeNextFrame());
        WatchForChanges();
    }

    protected override void OnDestroy() => DestroyDisplay();

    public float 获取网格单元大小() => 网格单元大小;
    public Bounds 获取烘焙区域边界() => 烘焙区域边界;
    public bool[,]? 获取可行走网格() => 可行走网格?.Cells;
    public Vector2 获取网格原点() => _measured.Origin;
    public int 获取网格宽() => _measured.Width;
    public int 获取网格高() => _measured.Height;

    /// <summary>For each door's cell, the cells of its destinations as of the last bake.</summary>
    public IReadOnlyDictionary<Cell, List<Cell>> 获取门传送连接() => 门传送连接;

    public Cell? 世界坐标转网格坐标(Vector2 世界位置) => _measured.CellAt(世界位置);

    public bool 是否可行走(Vector2 世界位置) => Grid.CellAt(世界位置) is { } cell && Grid.IsWalkable(cell);

    /// <summary>The point itself if it is walkable or nothing is; otherwise the centre of a walkable cell near it.</summary>
    public Vector2 获取最近可行走位置(Vector2 世界位置) =>
        !是否可行走(世界位置) && Grid.WalkableAround(世界位置) is { } cell ? Grid.CenterOf(cell) : 世界位置;
}
