namespace Vantor.Game;

// Who is on offer: their names, IDs and cards.
public sealed partial class 招募员工脚本
{
    private const int FewestCandidates = 3;
    private const int MostCandidates = 7;

    private static readonly string[] 名称数组 =
    [
        "艾伯特", "贝尔纳", "查理", "戴维", "爱德华", "弗兰克", "乔治", "亨利", "艾萨克", "杰克", "凯文", "刘易斯",
        "马克", "尼尔", "奥利弗", "保罗", "昆西", "罗伯特", "斯蒂文", "托马斯", "尤利塞斯", "维克多", "威廉", "泽维尔",
        "亚历珊德拉", "芭芭拉", "凯瑟琳", "戴安娜", "伊丽莎白", "弗朗西丝", "格蕾丝", "海伦", "艾琳", "简", "凯特", "劳拉",
        "玛丽", "南希", "奥利维亚", "帕特丽夏", "奎因", "瑞秋", "桑德拉", "特蕾莎", "乌苏拉", "维多利亚", "温蒂",
    ];

    public void 刷新要招募员工列表()
    {
        Log.Info("开始刷新要招募的员工列表...");
        生成父对象.OrNull()?.DestroyChildren();
        DrawCandidates();
        foreach (var candidate in 要招募的员工列表)
            Log.Info($"生成待招募员工: {candidate.员工名称}, 临时ID: {candidate.员工id}, 等级: {candidate.员工等级}");

        生成员工预制体();
        Log.Info($"刷新完成，生成了{要招募的员工列表.Count}个待招募员工");
    }

    public void 随机生成要招募员工()
    {
        DrawCandidates();
        生成员工预制体();
    }

    /// <summary>Makes a card for every candidate, which also gives each a new face.</summary>
    public void 生成员工预制体()
    {
        if (员工预制体 is null || !生成父对象.IsAlive())
        {
            Log.Error("请指定员工预制体和生成父对象");
            return;
        }

        生成父对象.DestroyChildren();
        foreach (var candidate in 要招募的员工列表)
        {
            var card = 员工预制体.Instantiate(生成父对象);
            card.Name = ObjectName(candidate);
            随机化员工预制体精灵解析器标签(card, candidate);
            card.GetOrAdd<员工按钮脚本>().初始化(this, candidate, card);
        }
    }

    /// <summary>The numeric IDs of the hired list, of its two mirrors and of the dead.</summary>
    public HashSet<int> 获取所有已使用的员工ID()
    {
        var ids = NumericIds([.. 已经招募的员工列表, .. 员工生成.OrNull()?.拥有的员工列表 ?? [], .. 员工管理.OrNull()?.拥有的员工列表 ?? []]);
        foreach (var dead in Scene.Find<员工人物管理脚本>()?.死亡员工列表 ?? [])
        {
            if (int.TryParse(dead.员工ID, out var id))
                ids.Add(id);
        }

        return ids;
    }

    /// <summary>The smallest fresh ID that nobody has, the dead included: a hire renumbered for a taken ID must not take another.</summary>
    public int 获取下一个可用ID() => IdsOutside(获取所有已使用的员工ID()).First();

    private void DrawCandidates()
    {
        int[] ids = [.. IdsOutside(获取所有已使用的员工ID()).Take(Dice.Range(FewestCandidates, MostCandidates + 1))];
        随机生成器.Shuffle(ids);
        要招募的员工列表.Clear();
        要招募的员工列表.AddRange(ids.Select(NewEmployee));
    }

    private 员工信息 NewEmployee(int id) => new() { 员工名称 = Dice.Pick(名称数组), 员工等级 = 初始招募等级, 员工id = $"{id}" };

    private bool HasTakenId(员工信息 employee) => int.TryParse(employee.员工id, out var id) && 获取所有已使用的员工ID().Contains(id);

    /// <summary>What an employee's candidate card and figure are called.</summary>
    private static string ObjectName(员工信息 employee) => $"{employee.员工名称},id{employee.员工id}";

    /// <summary>
    /// Numbers start at the manager's counter, which has passed every ID the roster ever held: an employee who died or
    /// left keeps their number, so that records, seats and figures kept by ID never take a newcomer for them.
    /// </summary>
    private IEnumerable<int> IdsOutside(HashSet<int> taken)
    {
        var first = Math.Max(1, 员工管理.OrNull()?.FirstFreshId ?? 1);
        return Enumerable.Range(first, int.MaxValue - first + 1).Where(id => !taken.Contains(id));
    }

    private static HashSet<int> NumericIds(List<员工信息> employees)
    {
        HashSet<int> ids = [];
        foreach (var employee in employees)
        {
            if (int.TryParse(employee?.员工id, out var id))
                ids.Add(id);
        }

        return ids;
    }
}
