namespace Vantor.Tests;

/// <summary>Saves from far into a game, for <see cref="Playthrough.Start"/> to prepare.</summary>
internal static class LateGame
{
    private static readonly (string Name, string Level)[] Creatures =
    [
        ("Velloran", "ORRA"), ("Tharnic", "ORRA"), ("Pimsy", "ORRA"), ("Gorbel", "VIMO"), ("Skarrow", "VIMO"), ("Grembly", "VIMO"),
        ("Minthal", "KA"), ("Pluvet", "KA"), ("Crennack", "KA"), ("Fayolet", "SUL"), ("Lorn Ruskel", "DRENN"), ("Brovane", "DRENN"),
    ];

    /// <summary>These creatures are held, one for each day so far.</summary>
    public static void SaveCreatures(params string[] names) => BinaryRecords.Save("Ulkar选择存档.dat", new Ulkar选择存档数据
    {
        当前天数 = names.Length,
        已选择的Ulkar列表 = [.. Creatures.Where(pick => names.Contains(pick.Name))
            .Select((pick, i) => new 已选择Ulkar存档 { Ulkar名称 = pick.Name, Ulkar等级 = pick.Level, 第几天选择 = i + 1 })],
    });

    /// <summary>Every creature is held and every slot of every department is taken.</summary>
    public static void SaveFullHouse() => Save(Creatures.Length, FacilityPlan.DepartmentCount * FacilityPlan.SlotsPerDepartment);

    /// <summary>The least dangerous creatures are held, and the slots are taken from the first department on.</summary>
    public static void Save(int creatures, int employees)
    {
        SaveCreatures([.. Creatures.Take(creatures).Select(pick => pick.Name)]);
        var staff = Enumerable.Range(0, employees).Select(i => new 员工信息序列化
        {
            员工名称 = $"员工{i + 1}",
            员工ID = $"{i + 1}",
            分配的部门 = Departments.Names[i / FacilityPlan.SlotsPerDepartment],
            对应的部门槽位位置 = i % FacilityPlan.SlotsPerDepartment,
        }).ToList();
        BinaryRecords.Save("员工数据.dat", new 员工存档数据 { 员工列表 = staff, 最高员工上限 = staff.Count, 下一个员工ID = staff.Count + 1 });
    }
}
