namespace Vantor.Game;

/// <summary>The root of the employee file. The names and the order of its fields are the format.</summary>
public sealed class 员工存档数据
{
    public List<员工信息序列化> 员工列表 = [];
    public int 最高员工上限 = 10;
    public bool 启用员工上限 = true;
    public int 下一个员工ID = 1;

    /// <summary>Whether the file exists, counting a save that the manager still holds back.</summary>
    public static bool Exists(string? path)
    {
        Scene.Find<员工管理脚本>()?.FlushSave();
        return DataFolder.Exists(path);
    }

    /// <summary>
    /// Reads the file, after any save that the manager still holds back. Throws when it cannot be read. A file with more employees
    /// than the manager may hold brings only the first of them, and is kept aside so that the rest are not lost.
    /// </summary>
    /// <param name="report">Whether to warn of a file that holds too many; one reader of the file says it for all.</param>
    public static 员工存档数据 Read(string path, bool report = true)
    {
        var manager = Scene.Find<员工管理脚本>();
        manager?.FlushSave();
        var saved = BinaryRecords.Load<员工存档数据>(path);
        if (saved.员工列表 is null || !saved.员工列表.TrueForAll(static entry => entry is not null))
            throw Unreadable("存档中的员工列表不完整");
        if (saved.最高员工上限 < 0)
            throw Unreadable($"存档中的员工上限为负数: {saved.最高员工上限}");

        if (manager?.载入上限 is { } cap && saved.员工列表.Count > cap)
        {
            DataFolder.SetAside(path);
            if (report)
                Log.Warning($"{Path.GetFileName(path)} 中有 {saved.员工列表.Count} 名员工，超过上限 {cap}，只加载前 {cap} 名；原文件已另存");
            saved.员工列表.RemoveRange(cap, saved.员工列表.Count - cap);
        }

        return saved;

        InvalidDataException Unreadable(string what)
        {
            DataFolder.SetAside(path);
            return new(what);
        }
    }
}
