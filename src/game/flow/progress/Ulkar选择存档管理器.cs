/*
 * Owns the record 当前存档数据 and decides when it is read and written. Start works out the paths,
 * checks the links, subscribes to the selector's picks and then loads; later picks, day changes,
 * quitting and destruction lead to 立即存档 unless switched off. The day is held by the selector, the
 * counter and the record, and 设置天数并存档 brings them into line.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantor.Game;

/// <summary>Keeps the progress between runs: loads it at the start, and saves after a pick, at a day change and at the end.</summary>
public sealed partial class Ulkar选择存档管理器 : Component
{
    internal const string SaveFile = "Ulkar选择存档.dat";
    internal const string BackupFile = "Ulkar选择存档备份.json";

    /// <summary>Required: without it nothing is loaded or saved.</summary>
    public Ulkar选择生成器? Ulkar选择生成器脚本;
    public KRU数值脚本? KRU数值脚本;
    public zept天数系统? zept天数系统脚本;
    public string 存档文件名 = SaveFile;
    public string 备份存档文件名 = BackupFile;
    public bool 启动时自动加载 = true;
    public bool 选择改变时自动存档 = true;
    public bool 天数改变时自动存档 = true;
    public bool 启用调试日志 = true;

    private Ulkar选择存档数据 当前存档数据 = new();

    // Both stay empty until the start step, so that a load asked for earlier cannot touch a file.
    private string 存档路径 = "";
    private string 备份存档路径 = "";

    /// <summary>
    /// Either switch is enough to save at quit and on destruction.
    /// </summary>
    private bool SavesByItself => 选择改变时自动存档 || 天数改变时自动存档;
    private static string Now => $"{Time.WallClock:yyyy-MM-dd HH:mm:ss}";

    protected override void Start()
    {
        存档路径 = DataFolder.PathOf(存档文件名);
        备份存档路径 = DataFolder.PathOf(备份存档文件名);
        Log.InfoIf(启用调试日志, $"存档路径: {存档路径}\n备份存档路径: {备份存档路径}");
        if (!验证必要组件())
            return;

        绑定事件();
        if (启动时自动加载)
            加载Ulkar选择存档();
    }

    protected override void OnQuit()
    {
        if (SavesByItself && 立即存档())
            Log.InfoIf(启用调试日志, "游戏退出前已自动存档");
    }

    protected override void OnDestroy()
    {
        解绑事件();
        if (SavesByItself)
            立即存档();
    }

    public void 设置天数并存档(int 新天数)
    {
        if (!Ulkar选择生成器脚本.IsAlive())
            return;

        // 立即存档 takes the day from the selector, so the selector must have the new day before the
        // save.
        Ulkar选择生成器脚本.设置当前天数(新天数);
        当前存档数据.当前天数 = 新天数;
        保存当前天数到Zept系统();
        // Must come before the save, which copies the wallet into this day's record. If day 4 is
        // recorded with 7 points and the wallet holds 12, the wallet goes to 7; with no record it
        // keeps 12, and the save files 12 under day 4.
        恢复指定天数的KRU数值(新天数);
        if (天数改变时自动存档 && 立即存档())
            Log.InfoIf(启用调试日志, $"天数已改为 {新天数} 并自动存档");
    }

    public void 手动存档()
    {
        立即存档();
        Log.Info("已执行手动存档");
    }

    public void 手动加载存档()
    {
        加载Ulkar选择存档();
        Log.Info("已执行手动加载存档");
    }

    /// <summary>
    /// Hands out the live record, not a copy: changes to it go into the next save, and a load puts
    /// another object in its place.
    /// </summary>
    public Ulkar选择存档数据 获取存档数据() => 当前存档数据;

    public int 获取存档的当前天数() => 当前存档数据.当前天数;

    /// <summary>The points recorded for a day, or -1.</summary>
    public int 获取指定天数的KRU数值(int 天数) => 当前存档数据.PointsOf(天数)?.KRU数值 ?? -1;

    /// <summary>
    /// Recording a new day replaces this list, so a caller that keeps it misses later days.
    /// </summary>
    public List<每天KRU数值存档> 获取所有KRU数值记录() => 当前存档数据.每天KRU数值列表;

    public string 获取存档信息() => $"""
        天数: {当前存档数据.当前天数}
        已选择Ulkar: {当前存档数据.已选择Ulkar数量}
        当前KRU数值: {当前存档数据.当前KRU数值}
        记录的KRU天数: {当前存档数据.每天KRU数值列表.Count}
        上次存档时间: {当前存档数据.上次存档时间}
        创建时间: {当前存档数据.创建时间}
        JSON备份存在: {(DataFolder.Exists(备份存档路径) ? "是" : "否")}
        """;

    /// <summary>
    /// Only the selector is required; a missing wallet or counter is logged and the work goes on
    /// without it. The attribute lets callers use the selector without another null check once this
    /// returns true.
    /// </summary>
    [MemberNotNullWhen(true, nameof(Ulkar选择生成器脚本))]
    private bool 验证必要组件()
    {
        if (!Ulkar选择生成器脚本.IsAlive())
        {
            Log.Error("Ulkar选择存档管理器: 未关联Ulkar选择生成器脚本!");
            return false;
        }

        if (!KRU数值脚本.IsAlive())
            Log.Warning("Ulkar选择存档管理器: 未关联KRU数值脚本，KRU数值将不会被存档!");
        if (!zept天数系统脚本.IsAlive())
            Log.Warning("Ulkar选择存档管理器: 未关联zept天数系统脚本，天数将不会被同步!");
        return true;
    }

    private void 绑定事件() => Ulkar选择生成器脚本?.当Ulkar选择改变 += 当Ulkar选择改变时存档;

    private void 解绑事件() => Ulkar选择生成器脚本?.当Ulkar选择改变 -= 当Ulkar选择改变时存档;
}
