namespace Vantor.Game;

/// <summary>
/// Puts the saved employees into their departments as walking figures, and carries walk orders to them.
/// It builds records of its own from the employee file and never writes anything back.
/// </summary>
public sealed partial class 部门员工生成器 : Component
{
    public 员工管理脚本? 关联员工管理脚本;

    /// <summary>The roster in whose maps the figures are registered.</summary>
    public 员工生成脚本? 关联员工生成脚本;
    public Template? 员工预制体;
    public List<部门数据> 部门列表 = [];
    public string 存档文件名 = "员工数据.dat";

    /// <summary>Not used: a figure is a child of its slot.</summary>
    public SceneObject? 生成父对象;
    public bool 游戏开始时生成 = true;
    public float 生成延迟时间 = 0.1f;

    /// <summary>Keeps handing pending targets to the walkers. Once cleared, only a reload starts that again.</summary>
    public bool 持续同步员工目标 = true;
    public float 同步检测间隔 = 0.1f;

    /// <summary>Name keywords of the figure's parts whose sprites are restored.</summary>
    public List<string> 关键词子对象列表 = ["身体", "眼睛", "头发", "眉毛", "嘴巴"];

    /// <summary>Name keyword of the child that holds the figure's sprites.</summary>
    public string Vantor公司员工2D关键词 = "Vantor公司员工2D";

    private string 存档路径 = "";
    private bool 正在生成;
    private Routine? 同步协程;

    private IEnumerable<员工元素> Entries => 部门列表.SelectMany(department => department.部门拥有的员工列表);

    protected override void Start()
    {
        存档路径 = DataFolder.PathOf(存档文件名);
        关联员工管理脚本 = 关联员工管理脚本.OrNull() ?? Scene.Find<员工管理脚本>();
        关联员工生成脚本 = 关联员工生成脚本.OrNull() ?? Scene.Find<员工生成脚本>();
        if (游戏开始时生成)
            重新加载();
    }

    protected override void OnDestroy() => 同步协程?.Stop();

    /// <summary>Replaces every figure from the file, after the usual delay.</summary>
    public void 重新加载() => StartRoutine(LoadAfterDelay());

    public void 清空所有生成的员工()
    {
        同步协程?.Stop();
        清空所有部门数据();
    }

    public void 清空所有部门数据()
    {
        foreach (var department in 部门列表)
        {
            department.RemoveFigures();
            department.槽位员工映射.Clear();
        }
    }

    public 部门数据? 获取部门数据(string 部门名称) => 部门列表.Find(department => department.部门名称 == 部门名称);

    public List<员工信息> 获取部门员工列表(string 部门名称) =>
        获取部门数据(部门名称)?.部门拥有的员工列表.ConvertAll(entry => entry.员工数据) ?? [];

    public int 获取员工总数() => 部门列表.Sum(department => department.已生成的员工对象.Count);

    public 员工元素? 获取员工元素(string? 员工名称) => Entries.FirstOrDefault(entry => entry.员工名称 == 员工名称);

    public 员工元素? 获取员工元素ByID(string? 员工ID)
    {
        // Polled for every employee, so it does not allocate.
        foreach (var department in 部门列表)
        {
            foreach (var entry in department.部门拥有的员工列表)
            {
                if (entry.员工数据.员工id == 员工ID)
                    return entry;
            }
        }

        return null;
    }

    /// <summary>Fills an index by ID in which, as in <see cref="获取员工元素ByID"/>, the first entry of an ID stands for it.</summary>
    public void IndexById(Dictionary<string, 员工元素> index)
    {
        index.Clear();
        foreach (var department in 部门列表)
        {
            foreach (var entry in department.部门拥有的员工列表)
            {
                if (entry.员工数据.员工id is { } id)
                    index.TryAdd(id, entry);
            }
        }
    }

    private IEnumerable<Wait> LoadAfterDelay()
    {
        yield return Wait.Seconds(生成延迟时间);
        加载存档并生成员工();
        if (持续同步员工目标)
            Restart(ref 同步协程, HandOverTargets());
    }
}
