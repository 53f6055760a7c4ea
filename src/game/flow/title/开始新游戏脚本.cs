namespace Vantor.Game;

/// <summary>The new-game button. It deletes the progress save and its backup, touches no other saved data and loads no scene.</summary>
public sealed class 开始新游戏脚本 : Component
{
    public string Ulkar存档文件名 = Ulkar选择存档管理器.SaveFile;
    public string Ulkar备份存档文件名 = Ulkar选择存档管理器.BackupFile;
    public bool 显示成功提示 = true;

    /// <summary>Whether finding nothing, and failing, are logged.</summary>
    public bool 显示失败提示 = true;

    /// <summary>A running progress save to clear as well.</summary>
    public Ulkar选择存档管理器? Ulkar存档管理器;

    /// <summary>A daily choice whose cards are made anew.</summary>
    public Ulkar选择生成器? Ulkar选择生成器脚本;
    public bool 启用调试日志 = true;

    /// <summary>The button on this object, when unset.</summary>
    public Button? 新游戏按钮;

    private string Ulkar存档路径 = "";
    private string Ulkar备份存档路径 = "";

    protected override void Start()
    {
        if ((新游戏按钮.OrNull() ?? Get<Button>()) is { } button)
        {
            button.Clicked.Add(开始新游戏);
            Log.InfoIf(启用调试日志, $"开始新游戏脚本已绑定到按钮: {Name}");
        }
        else
            Log.Warning($"开始新游戏脚本: 游戏对象 {Name} 上没有找到Button组件，请手动调用开始新游戏()方法");
        初始化存档路径();
    }

    protected override void OnSettingsChanged() => 初始化存档路径();

    public void 开始新游戏()
    {
        Log.InfoIf(启用调试日志, "开始新游戏: 正在清除Ulkar选择存档...");
        var foundSave = 是否有Ulkar存档();
        删除存档文件(Ulkar存档路径);
        删除存档文件(Ulkar备份存档路径);
        var deleted = !是否有Ulkar存档();
        var cleared = ClearRunningSave();
        if (Ulkar选择生成器脚本.IsAlive() && Attempt.To(Ulkar选择生成器脚本.重新生成Ulkar选择器, "重新生成Ulkar选择器失败: "))
            Log.InfoIf(启用调试日志, "已重新生成Ulkar选择器");

        if (!deleted || !cleared)
        {
            if (显示失败提示)
                Log.Error("<color=red>开始新游戏过程中发生错误，部分操作可能未完成</color>");
        }
        else if (foundSave || Ulkar存档管理器.IsAlive())
            Log.InfoIf(显示成功提示, "<color=green>开始新游戏成功! 已清除Ulkar选择存档</color>");
        else
            Log.InfoIf(显示失败提示, "<color=yellow>开始新游戏: 没有找到需要删除的存档文件</color>");
    }

    public void 手动删除Ulkar存档() => 开始新游戏();

    /// <summary>The day that the progress save has reached, from the backup when the save cannot be read; 0 without either.</summary>
    public int 存档天数() => ReadDay(Ulkar存档路径, BinaryRecords.Load<Ulkar选择存档数据>) ?? ReadDay(Ulkar备份存档路径, JsonRecords.Load<Ulkar选择存档数据>) ?? 0;

    /// <summary>What a new game would throw away, in words, or nothing while the save has not gone past day 1.</summary>
    public string? 会失去的进度() => 存档天数() is var day and > 1
        ? $"现有的存档已经到了第 {day} 天。新游戏从第 1 天重来，收容的 Ulkar 一并放弃；员工和主管档案会留下。"
        : null;

    public bool 是否有Ulkar存档() => DataFolder.Exists(Ulkar存档路径) || DataFolder.Exists(Ulkar备份存档路径);

    public string 获取存档信息() => $"Ulkar选择存档状态:\n主存档: {Presence(Ulkar存档路径)}\n备份存档: {Presence(Ulkar备份存档路径)}";

    public void 显示存档信息() => Log.Info(获取存档信息());

    public string 获取主存档路径() => Ulkar存档路径;

    public string 获取备份存档路径() => Ulkar备份存档路径;

    private void 初始化存档路径()
    {
        Ulkar存档路径 = DataFolder.PathOf(Ulkar存档文件名);
        Ulkar备份存档路径 = DataFolder.PathOf(Ulkar备份存档文件名);
        Log.InfoIf(启用调试日志, $"开始新游戏脚本 - 存档路径: {Ulkar存档路径}");
        Log.InfoIf(启用调试日志, $"开始新游戏脚本 - 备份路径: {Ulkar备份存档路径}");
    }

    private void 删除存档文件(string path)
    {
        if (!DataFolder.Exists(path))
            Log.InfoIf(启用调试日志, $"存档文件不存在，无需删除: {path}");
        else if (Attempt.To(() => DataFolder.Delete(path), $"删除存档文件失败 {path}: "))
            Log.InfoIf(启用调试日志, $"已删除存档文件: {path}");
    }

    private bool ClearRunningSave()
    {
        if (Ulkar存档管理器.OrNull() is not { } save)
            return true;

        var cleared = false;
        Attempt.To(() => cleared = save.清除存档(), "清除Ulkar选择存档管理器数据失败: ");
        Log.InfoIf(启用调试日志 && cleared, "已同步清除Ulkar选择存档管理器中的数据");
        return cleared;
    }

    private static int? ReadDay(string path, Func<string, Ulkar选择存档数据> load)
    {
        try
        {
            return DataFolder.Exists(path) ? load(path).当前天数 : null;
        }
        catch (Exception)
        {
            // An unreadable file holds no day to speak of; the reader has kept a copy of it, and the main scene reports it.
            return null;
        }
    }

    private static string Presence(string path) => DataFolder.Exists(path) ? "存在" : "不存在";
}
