namespace Vantor.Game;

// Who can be sent, and where in the scene each of them is.
public sealed partial class Ulkar出逃列表
{
    /// <summary>How a walker's name begins; its employee's ID and name follow.</summary>
    private const string WalkerPrefix = "员工_";

    /// <summary>Looked for at creation when unset.</summary>
    public 员工管理脚本? 员工管理;

    /// <summary>The source of employees when there is no manager. Looked for at creation when unset.</summary>
    public 招募员工脚本? 关联招募员工脚本;
    public List<员工信息> 员工列表 = [];

    /// <summary>The objects that can fight, by their names.</summary>
    private readonly Dictionary<string, SceneObject> 员工对象映射 = [];

    private List<员工信息>? Hired => (关联招募员工脚本.OrNull() ?? Scene.Find<招募员工脚本>())?.已经招募的员工列表;

    /// <summary>From 1 for the lowest risk level to 5 for the highest; 0 for anything else.</summary>
    public static int 获取评级等级(string 评级) => Ulkar资料.RiskLevels.ToList().IndexOf(评级) + 1;

    /// <summary>No rule singles anybody out for a risk level, so everybody is offered.</summary>
    public static List<员工信息> 筛选适合的员工(List<员工信息> 员工, string 评级) => [];

    public List<员工信息> 获取出逃Ulkar可用员工(string Ulkar名称) => 筛选适合的员工(获取可用员工列表(), 获取Ulkar评级(Ulkar名称));

    public Dictionary<string, List<员工信息>> 获取所有出逃Ulkar推荐员工() =>
        当前出逃的Ulkar列表.Distinct().ToDictionary(creature => creature, 获取出逃Ulkar可用员工);

    public void 刷新员工列表() => 同步员工列表();

    public void 设置员工管理脚本(员工管理脚本? 脚本)
    {
        员工管理 = 脚本;
        同步员工列表();
    }

    public void 同步员工列表()
    {
        if ((员工管理.OrNull()?.拥有的员工列表 ?? Hired) is { } source)
        {
            员工列表.Clear();
            foreach (var employee in source)
            {
                if (employee is not null)
                    员工列表.Add(employee);
            }

            Log.Info($"{(员工管理.IsAlive() ? "" : "从招募脚本")}同步员工列表完成，当前员工数量：{员工列表.Count}");
        }

        构建员工对象映射();
    }

    public void 构建员工对象映射()
    {
        员工对象映射.Clear();
        foreach (var fighter in Scene.Each<zeptVantor员工属性>())
        {
            员工对象映射[fighter.Name] = fighter.Object;
            Log.Info($"添加员工对象映射: {fighter.Name}");
        }

        Log.Info($"员工对象映射构建完成，共 {员工对象映射.Count} 个员工");
    }

    /// <summary>The first of the registry's, the manager's and the recruiter's own lists that has anybody in it.</summary>
    public List<员工信息> 获取可用员工列表()
    {
        if (员工列表.Count > 0)
            return 员工列表;
        if (员工管理.OrNull()?.拥有的员工列表 is { Count: > 0 } managed)
            return managed;
        if (Hired is { Count: > 0 } hired)
            return hired;

        if (!_toldNobodyIsLeft)
            Log.Warning("未找到可用的员工数据");
        return [];
    }

    public SceneObject? 获取员工游戏对象(员工信息? 员工)
    {
        if (员工 is not { 员工名称: var name, 员工id: var id })
            return null;

        var found = Mapped($"{name}_{id}") ?? Mapped(name) ?? Map(Scene.FindObject(name)) ?? Map(FighterNamedAfter(name, id));
        if (found is null)
            Log.Warning($"无法找到员工游戏对象: {name} (ID:{id})");
        return found;
    }

    private SceneObject? Mapped(string key)
    {
        var found = 员工对象映射.GetValueOrDefault(key).OrNull();
        Log.InfoIf(found is not null, $"通过映射找到员工对象: {key}");
        return found;
    }

    private SceneObject? Map(SceneObject? found) => found is null ? null : 员工对象映射[found.Name] = found;

    /// <summary>Names repeat, so a walker has to bear the ID as well.</summary>
    private static SceneObject? FighterNamedAfter(string name, string id)
    {
        var found = Scene.FindAll<zeptVantor员工属性>().Find(fighter => fighter.Name.Contains(name)
            && (!fighter.Name.StartsWith(WalkerPrefix, StringComparison.Ordinal)
                || fighter.Name.StartsWith($"{WalkerPrefix}{id}_", StringComparison.Ordinal)));
        Log.InfoIf(found is not null, $"通过遍历zeptVantor员工属性找到员工: {found?.Name}");
        return found?.Object;
    }
}
