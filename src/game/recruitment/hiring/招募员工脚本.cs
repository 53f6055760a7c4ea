namespace Vantor.Game;

/// <summary>Recruitment: offers candidates, hires them, and owns the master list that every other list of employees mirrors.</summary>
public sealed partial class 招募员工脚本 : Component
{
    // The two routines run on real time; the snapshot ages on game time.
    private const float 装备检测间隔 = 0.33f;
    private const float 人物生成间隔 = 0.5f;
    private const float 列表快照间隔 = 0.5f;

    /// <summary>The candidate card.</summary>
    public Template? 员工预制体;
    /// <summary>Holds the candidate cards and nothing else.</summary>
    public SceneObject? 生成父对象;
    public List<员工信息> 要招募的员工列表 = [];
    /// <summary>Everyone who has been hired, in hiring order.</summary>
    public List<员工信息> 已经招募的员工列表 = [];
    public int 最高员工上限 = 10;
    public bool 启用员工上限 = true;
    /// <summary>The figure that each hire gets in the world.</summary>
    public Template? 关联员工人物预制体;
    /// <summary>Holds the figures and nothing else. It must be active, or a figure never gets its health.</summary>
    public SceneObject? 员工人物父对象;
    public Button? 刷新要招募员工按钮;
    public Button? 随机招募员工按钮;
    public Button? 自定义招募按钮;
    /// <summary>The face editor's live preview, whose look a custom hire takes.</summary>
    public SceneObject? 自定义员工预制件;
    public zept员工发型调和? 关联zept员工发型调和脚本;
    /// <summary>The hair colour of the last custom hire; white until there has been one.</summary>
    public Color 生成的员工预制体的发型颜色 = Color.White;
    /// <summary>Names the face parts whose labels a record keeps. Any other part loses its look at hire and at each load.</summary>
    public List<string> 关键词子对象列表 = ["眼睛", "头发", "眉毛", "嘴巴"];
    public int 初始招募等级 = 1;
    /// <summary>Whether candidates, and figures without saved colours, get random hair.</summary>
    public bool 随机头发颜色 = true;
    public string 前发关键词 = "前发";
    public string 后发关键词 = "后发";
    public bool 是否启用随机招募;
    public 员工管理脚本? 员工管理;
    public 员工生成脚本? 员工生成;

    private readonly List<员工信息> 员工列表快照 = [];
    private float 上次列表快照时间;
    private Routine? 员工装备检测协程;
    private Routine? 员工人物生成协程;

    private Random 随机生成器 => field ??= Dice.NewGenerator();

    protected override void OnEnable()
    {
        初始化所有员工精灵解析器();
        启动性能优化协程();
    }

    protected override void Start()
    {
        员工管理 = 员工管理.OrNull() ?? Scene.Find<员工管理脚本>();
        员工管理?.同步已招募员工();
        员工生成 = 员工生成.OrNull() ?? Scene.Find<员工生成脚本>();

        随机生成要招募员工();
        即时检测并生成员工人物();
        刷新要招募员工按钮.OnClick(刷新要招募员工列表);
        随机招募员工按钮.OnClick(随机招募一个员工);
        自定义招募按钮.OnClick(自定义招募员工);
        初始化所有员工精灵解析器();
        启动性能优化协程();
    }

    protected override void LateUpdate()
    {
        if (Time.Now - 上次列表快照时间 <= 列表快照间隔)
            return;

        上次列表快照时间 = Time.Now;
        员工列表快照.Clear();
        员工列表快照.AddRange(已经招募的员工列表);
    }

    protected override void OnDisable()
    {
        员工装备检测协程?.Stop();
        员工人物生成协程?.Stop();
    }

    public bool 是否可以招募() => 获取剩余可招募数量() > 0;

    public int 获取剩余可招募数量() => 启用员工上限 ? Math.Max(最高员工上限 - 获取当前员工数量(), 0) : int.MaxValue;

    public int 获取当前员工数量() => 已经招募的员工列表.Count;

    public int 获取最高员工上限() => 最高员工上限;

    public bool 获取员工上限启用状态() => 启用员工上限;

    public void 设置员工上限(int 新上限) => 最高员工上限 = Math.Max(新上限, 1);

    public void 设置员工上限启用状态(bool 是否启用) => 启用员工上限 = 是否启用;

    public void 打印员工上限信息() =>
        Log.Info($"员工数量：{Headcount}，上限限制：{(启用员工上限 ? "启用" : "禁用")}，剩余可招募：{获取剩余可招募数量()}");

    public void 初始化所有员工精灵解析器()
    {
        foreach (var employee in 已经招募的员工列表)
            employee.初始化精灵解析器设置();
    }

    /// <summary>Shows each employee's armour on the figure. It walks the snapshot, as others change the hired list meanwhile.</summary>
    public void 检测并切换员工装备防具精灵()
    {
        foreach (var employee in 员工列表快照)
        {
            if (employee.对应的员工预制体.IsAlive())
                employee.切换装备防具精灵解析器();
        }
    }

    /// <summary>Starts the upkeep of figures and armour looks afresh.</summary>
    public void 启动性能优化协程()
    {
        Restart(ref 员工装备检测协程, Repeat(装备检测间隔, 检测并切换员工装备防具精灵));
        Restart(ref 员工人物生成协程, Repeat(人物生成间隔, 即时检测并生成员工人物));
    }

    private static IEnumerable<Wait> Repeat(float realSeconds, Action act)
    {
        while (true)
        {
            yield return Wait.RealSeconds(realSeconds);
            act();
        }
    }
}
