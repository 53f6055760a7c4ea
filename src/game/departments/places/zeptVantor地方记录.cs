namespace Vantor.Game;

/// <summary>
/// The table of the departments' places: it sends the selected employee by their go-buttons and lists who is heading where.
/// </summary>
public sealed partial class zeptVantor地方记录 : Component
{
    /// <summary>Filled when the scene is built.</summary>
    public List<部门分类> 地方列表 = [];

    /// <summary>A mirror of the walkers that existed when it was last rebuilt.</summary>
    public List<员工元素> 拥有的员工列表 = [];

    private IEnumerable<地方信息> Places => 地方列表.SelectMany(category => category.地方列表);

    protected override void Start()
    {
        绑定所有前往按钮事件();
        zept员工2d移动.请求同步事件 += On员工请求同步;
        zept员工2d移动.状态变更事件 += On员工状态变更;
        同步员工列表();
    }

    protected override void Update() => 同步员工列表状态();

    protected override void OnDestroy()
    {
        zept员工2d移动.请求同步事件 -= On员工请求同步;
        zept员工2d移动.状态变更事件 -= On员工状态变更;
    }

    public void 绑定所有前往按钮事件()
    {
        foreach (var place in Places)
            place.点击前往按钮.OnlyOnClick(() => 处理前往按钮点击(place));
    }

    public void 处理前往按钮点击(地方信息? 地方)
    {
        if (地方 is null || !地方.地方对象.IsAlive())
            Log.Warning($"[{Name}] 地方信息无效，无法前往");
        else if (zept员工2d移动.获取当前选中的员工() is not { } walker)
            Log.Info($"[{Name}] 没有选中的员工，无法前往 {地方.地方名称}");
        else if (!walker.是否选中())
            Log.Info($"[{Name}] 员工 {walker.Name} 未被选中，无法前往");
        else if (Dispatch(walker, 地方))
            Log.Info($"[{Name}] 员工 {walker.Name} 开始前往 {地方.地方名称}");
    }

    public void 让员工前往地方(zept员工2d移动 员工, string 地方名称)
    {
        if (PlaceNamed(地方名称) is { } place)
            Dispatch(员工, place);
        else
            Log.Warning($"[{Name}] 未找到名为 {地方名称} 的地方");
    }

    public Vantor部门地方UI? 获取部门UI(地方信息 地方) =>
        Scene.FindAll<Vantor部门地方UI>(includeInactive: true).Find(ui => ui.代表的地方 == 地方.地方对象 && ui.地方名称 == 地方.地方名称);

    public List<zept员工2d移动> 获取正在前往地方的员工(string 地方名称) => PlaceNamed(地方名称)?.正在前往的员工列表 ?? [];

    public bool 是否有员工正在前往(string 地方名称) => PlaceNamed(地方名称)?.正在前往的员工列表.Count > 0;

    public void 从地方移除员工(string 地方名称, zept员工2d移动 员工)
    {
        if (Places.Any(place => place.地方名称 == 地方名称 && place.正在前往的员工列表.Remove(员工)))
            Log.Info($"[{Name}] 员工 {员工.Name} 已从 {地方名称} 移除");
    }

    public void 从所有员工列表中移除员工(zept员工2d移动 员工)
    {
        foreach (var place in Places)
        {
            if (place.正在前往的员工列表.Remove(员工))
                Log.Info($"[{Name}] 员工 {员工.Name} 已从 {place.地方名称} 的员工列表中移除");
        }
    }

    private 地方信息? PlaceNamed(string name) => Places.FirstOrDefault(place => place.地方名称 == name);

    /// <summary>Returns whether the walker is new on the place's list. One that refuses the order is not listed.</summary>
    private bool Dispatch(zept员工2d移动 walker, 地方信息 place)
    {
        walker.同步前往部门(获取部门UI(place));
        if (!walker.是否前往目标 || walker.要到达的目标 != place.地方对象 || place.正在前往的员工列表.Contains(walker))
            return false;

        place.正在前往的员工列表.Add(walker);
        return true;
    }
}
