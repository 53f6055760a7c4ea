/*
 * Converts employees between the live record and the entry stored in the employee file. On a save,
 * From copies each roster record into an entry, and the manager keeps those entries as its picture
 * of the file. Before a later automatic save, Matches compares them with the roster, so that
 * unchanged data is not written again. On a load, ToRecord builds new records from the entries. A
 * new field belongs in all three methods; one missing from Matches could change without causing an
 * automatic save.
 */
namespace Vantor.Game;

/// <summary>One employee in the employee file. The names and the order of its fields are the format.</summary>
public sealed class 员工信息序列化
{
    public string? 员工名称;

    /// <summary>Part of the format, but never written and never read.</summary>
    public string? 员工评级;
    /// <summary>
    /// A null here becomes an empty ID in ToRecord, which the record's IsNumbered counts as
    /// unnumbered.
    /// </summary>
    public string? 员工ID;
    public string? 装备防具;
    public string? 装备武器;
    public Dictionary<string, string>? 保存的精灵标签 = [];
    public Dictionary<string, 精灵解析器保存数据>? 保存的所有精灵解析器数据 = [];
    public string? 分配的部门 = "";
    public int 对应的部门槽位位置 = -1;
    public float 前发颜色R = 1, 前发颜色G = 1, 前发颜色B = 1, 前发颜色A = 1;
    public float 后发颜色R = 1, 后发颜色G = 1, 后发颜色B = 1, 后发颜色A = 1;
    public bool 是否来自发型调和脚本;

    private Color Front
    {
        get => new(前发颜色R, 前发颜色G, 前发颜色B, 前发颜色A);
        init => (前发颜色R, 前发颜色G, 前发颜色B, 前发颜色A) = value;
    }

    private Color Back
    {
        get => new(后发颜色R, 后发颜色G, 后发颜色B, 后发颜色A);
        init => (后发颜色R, 后发颜色G, 后发颜色B, 后发颜色A) = value;
    }

    /// <summary>An entry that shares nothing with the record.</summary>
    public static 员工信息序列化 From(员工信息 employee) => new()
    {
        员工名称 = employee.员工名称,
        员工ID = employee.员工id,
        装备防具 = employee.装备的QVA防具,
        装备武器 = employee.装备的QVA武器,
        保存的精灵标签 = new(employee.保存的精灵标签),
        保存的所有精灵解析器数据 = DeepCopy(employee.保存的所有精灵解析器数据),
        分配的部门 = employee.分配的部门,
        对应的部门槽位位置 = employee.对应的部门槽位位置,
        Front = employee.保存的头发颜色数据.前发颜色,
        Back = employee.保存的头发颜色数据.后发颜色,
        是否来自发型调和脚本 = employee.保存的头发颜色数据.是否来自发型调和脚本,
    };

    /// <summary>A new record, as yet without a figure.</summary>
    public 员工信息 ToRecord() => new()
    {
        员工名称 = 员工名称 ?? "",
        员工id = 员工ID ?? "",
        装备的QVA防具 = 装备防具 ?? "",
        装备的QVA武器 = 装备武器 ?? "",
        保存的精灵标签 = 保存的精灵标签 ?? [],
        保存的所有精灵解析器数据 = DeepCopy(保存的所有精灵解析器数据 ?? []),
        分配的部门 = 分配的部门 ?? "",
        对应的部门槽位位置 = 对应的部门槽位位置,
        保存的头发颜色数据 = new() { 前发颜色 = Front, 后发颜色 = Back, 是否来自发型调和脚本 = 是否来自发型调和脚本 },
    };

    /// <summary>Whether <see cref="From"/> would give this same entry. Allocates nothing.</summary>
    internal bool Matches(员工信息 employee) =>
        (员工名称, 员工ID, 装备防具, 装备武器) == (employee.员工名称, employee.员工id, employee.装备的QVA防具, employee.装备的QVA武器)
        && (分配的部门, 对应的部门槽位位置) == (employee.分配的部门, employee.对应的部门槽位位置)
        && employee.保存的头发颜色数据 is var hair
        && (Front, Back, 是否来自发型调和脚本) == (hair.前发颜色, hair.后发颜色, hair.是否来自发型调和脚本)
        && HaveSamePairs(保存的精灵标签, employee.保存的精灵标签)
        && HaveSamePairs(保存的所有精灵解析器数据, employee.保存的所有精灵解析器数据);

    /// <summary>
    /// Clones each look as well as the dictionary, so that later changes to the record cannot reach
    /// the entry it is compared with. Pairs without a value are dropped.
    /// </summary>
    private static Dictionary<string, 精灵解析器保存数据> DeepCopy(Dictionary<string, 精灵解析器保存数据> parts) =>
        parts.Where(static pair => pair.Value is not null).ToDictionary(static pair => pair.Key, static pair => pair.Value with { });

    /// <summary>
    /// Order does not matter: with equal counts, finding each present key with an equal value is
    /// enough. Keys a, b against a, c pass the count but fail at c. A null dictionary matches
    /// nothing, not even an empty one.
    /// </summary>
    private static bool HaveSamePairs<T>(Dictionary<string, T>? saved, Dictionary<string, T> present) where T : class
    {
        if (saved?.Count != present.Count)
            return false;

        foreach (var (key, value) in present)
        {
            if (!saved.TryGetValue(key, out var savedValue) || !Equals(savedValue, value))
                return false;
        }

        return true;
    }
}
