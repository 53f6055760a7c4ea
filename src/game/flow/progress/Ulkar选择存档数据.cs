namespace Vantor.Game;

// The names and order of the fields in this file are the format of the progress save and of its backup.

/// <summary>The saved progress: the day, the points, and what was held and picked on each day.</summary>
public sealed class Ulkar选择存档数据
{
    /// <summary>Far beyond any day that is played: each takes a full energy quota, minutes of work.</summary>
    public const int LastReachableDay = 100_000;

    public int 存档版本 = 1;
    public string 创建时间 = "";
    public string 上次存档时间 = "";
    public int 当前天数 = 1;
    public int 当前KRU数值;

    /// <summary>At most one record a day, sorted by day.</summary>
    public List<每天KRU数值存档> 每天KRU数值列表 = [];

    /// <summary>At most one record a day, in the order first recorded.</summary>
    public List<已选择Ulkar存档> 已选择的Ulkar列表 = [];

    /// <summary>The picks' names, by day.</summary>
    public List<string> 完整Ulkar名称列表 = [];

    /// <summary>The picks' risk levels, by day.</summary>
    public List<string> 完整Ulkar等级列表 = [];
    public int 已选择Ulkar数量;

    public static bool IsDay(int day) => day is >= 1 and <= LastReachableDay;

    public 已选择Ulkar存档? PickOf(int day) => 已选择的Ulkar列表.Find(pick => pick.第几天选择 == day);

    public 每天KRU数值存档? PointsOf(int day) => 每天KRU数值列表.Find(points => points.天数 == day);
}

/// <summary>The creature picked on one day.</summary>
public sealed class 已选择Ulkar存档
{
    public string Ulkar名称 = "";
    public string Ulkar等级 = "";
    public int 第几天选择;
    public string 选择时间 = "";
}

/// <summary>The points last held on one day.</summary>
public sealed class 每天KRU数值存档
{
    public int 天数;
    public int KRU数值;
    public string 记录时间 = "";
}
