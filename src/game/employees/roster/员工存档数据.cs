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

    /// <summary>Reads the file, after any save that the manager still holds back. Throws when it cannot be read.</summary>
    public static 员工存档数据 Read(string path)
    {
        Scene.Find<员工管理脚本>()?.FlushSave();
        var saved = BinaryRecords.Load<员工存档数据>(path);
        if (saved.员工列表 is not null && saved.员工列表.TrueForAll(static entry => entry is not null))
            return saved;

        DataFolder.SetAside(path);
        throw new InvalidDataException("存档中的员工列表不完整");
    }
}
