namespace Vantor.Game;

/// <summary>
/// One department's row of slots. It saves nothing: it keeps itself in step with the department name and the slot number in each
/// employee's record. Slots are indexed from 0, and records count them from 1.
/// </summary>
public sealed partial class 部门管理列表脚本 : Component
{
    /// <summary>The department's identity, as employees' records hold it.</summary>
    public string 部门名称 = "默认部门";
    public SceneObject? 当前员工;
    /// <summary>Each child whose name contains "槽位" is a slot. Its rectangle is the department's drop area.</summary>
    public SceneObject? 员工槽位父对象;
    public Color 已占槽位文本颜色 = Color.Green;
    public Color 未占槽位文本颜色 = Color.Gray;
    public Color 已占用槽位背景颜色 = new(0.8f, 1, 0.8f);
    public Color 未占用槽位背景颜色 = new(1, 1, 1, 0.5f);
    public Color 高亮槽位背景颜色 = new(1, 1, 0.5f, 0.8f);
    public Color 错误槽位背景颜色 = new(1, 0.5f, 0.5f, 0.8f);
    /// <summary>The card that shows a seated employee.</summary>
    public Template? 员工预制体;
    /// <summary>Where the cards go; without it, each goes under its slot.</summary>
    public SceneObject? 员工预制体父对象;
    /// <summary>Whether a card is moved to its slot's position.</summary>
    public bool 自动调整位置 = true;
    /// <summary>The names by which a card's name text is looked for, in order and separated by commas.</summary>
    public string 名称子对象关键词 = "员工名称,Name,名称,文本,Text";
    public bool 自动创建名称文本 = true;
    public 员工生成脚本? 员工生成脚本引用;
    public List<string> 关键词子对象列表 = ["身体", "眼睛", "头发"];
    /// <summary>Whether <see cref="关键词子对象列表"/> is taken from the roster at start.</summary>
    public bool 自动同步精灵解析器设置 = true;
    /// <summary>Whether an employee without a saved look gets a random one.</summary>
    public bool 自动加载精灵解析器标签 = true;
    public 员工管理脚本? 员工管理脚本引用;
    /// <summary>Whether the department's employees are seated at start.</summary>
    public bool 自动加载存档部门分配 = true;
    /// <summary>Whether the slots are reconciled with the records at intervals.</summary>
    public bool 启用即时生成 = true;
    /// <summary>Game seconds between two such passes.</summary>
    public float 检测生成间隔 = 0.5f;
    public List<槽位> 员工槽位列表 = [];

    private readonly HashSet<string> 已生成员工ID缓存 = [];
    private Routine? 即时检测协程;

    protected override void OnEnable()
    {
        if (启用即时生成 && 即时检测协程 is null)
            启动即时检测协程();
        刷新所有槽位预制体();
    }

    protected override void Start()
    {
        更新槽位列表();
        if (自动同步精灵解析器设置)
            同步精灵解析器设置();
        if (自动加载存档部门分配)
            加载存档部门分配();
        if (启用即时生成)
            启动即时检测协程();
    }

    protected override void OnDisable()
    {
        即时检测协程?.Stop();
        即时检测协程 = null;
    }

    public bool 检查槽位是否被占据(int 槽位索引) => SlotAt(槽位索引)?.是否被占据 ?? false;

    public string 获取槽位员工名称(int 槽位索引) => SlotAt(槽位索引)?.员工名称 ?? "";

    public string 获取槽位员工ID(int 槽位索引) => SlotAt(槽位索引)?.员工名id ?? "";

    public 员工信息? 获取槽位员工信息(int 槽位索引) => SlotAt(槽位索引)?.关联的员工信息;

    public bool 检查员工是否在部门中(string 员工ID) => 已生成员工ID缓存.Contains(员工ID) || 查找员工所在槽位索引(员工ID) >= 0;

    public int 查找员工所在槽位索引(string 员工ID)
    {
        for (var i = 0; i < 员工槽位列表.Count; i++)
        {
            if (员工槽位列表[i].是否被占据 && 员工槽位列表[i].员工名id == 员工ID)
                return i;
        }

        return -1;
    }

    public int 查找第一个空槽位索引() => 员工槽位列表.FindIndex(static slot => !slot.是否被占据);

    /// <summary>The slot that the record names if it is free, or else the first free one, or else -1.</summary>
    public int 查找指定槽位位置或空槽位(员工信息 员工) =>
        SlotAt(员工.对应的部门槽位位置 - 1) is { 是否被占据: false } ? 员工.对应的部门槽位位置 - 1 : 查找第一个空槽位索引();

    public List<string> 获取所有占据员工ID列表()
    {
        List<string> ids = [];
        CollectSeatedIds(ids);
        return ids;
    }

    public List<员工信息> 获取所有占据员工信息列表() =>
        [.. 员工槽位列表.Where(static slot => slot.是否被占据).Select(static slot => slot.关联的员工信息).OfType<员工信息>()];

    public int 获取已占据槽位数量() => 员工槽位列表.Count(static slot => slot.是否被占据);

    public int 获取槽位总数() => 员工槽位列表.Count;

    /// <summary>Whether a screen point lies in the department's drop area.</summary>
    internal bool AreaContains(Vector2 point, Camera? camera) =>
        员工槽位父对象.OrNull() is { Rect: not null } area && UiSpace.Contains(area, point, camera);

    internal void CollectSeatedIds(ICollection<string> ids)
    {
        foreach (var slot in 员工槽位列表)
        {
            if (slot is { 是否被占据: true, 员工名id.Length: > 0 })
                ids.Add(slot.员工名id);
        }
    }

    private void 更新槽位列表()
    {
        员工槽位列表.Clear();
        if (!员工槽位父对象.IsAlive())
        {
            Log.Warning("部门管理列表脚本：未设置员工槽位父对象");
            return;
        }

        foreach (var child in 员工槽位父对象.Children.Where(static child => child.Name.Contains("槽位")))
            员工槽位列表.Add(new() { 槽位名称 = $"槽位{员工槽位列表.Count + 1}", 槽位Transform = child });
        刷新所有槽位显示();
        Log.Info($"部门 {部门名称}：已更新 {员工槽位列表.Count} 个槽位");
    }

    private 槽位? SlotAt(int index) => index >= 0 && index < 员工槽位列表.Count ? 员工槽位列表[index] : null;

    private void ForEachSlot(Action<int> act)
    {
        for (var i = 0; i < 员工槽位列表.Count; i++)
            act(i);
    }

    /// <summary>One seat of a department.</summary>
    public sealed class 槽位
    {
        public string 槽位名称 = "";
        public string 员工名称 = "";
        public string 员工名id = "";
        /// <summary>The slot's object, whose image is its background and whose first text is its label.</summary>
        public SceneObject? 槽位Transform;
        public bool 是否被占据;
        /// <summary>The seated employee's card.</summary>
        public SceneObject? 生成的员工对象;
        public Color 自定义背景颜色 = Color.White;
        public bool 使用自定义颜色;
        public 员工信息? 关联的员工信息;
    }
}
