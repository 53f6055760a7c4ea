namespace Vantor.Game;

public sealed partial class Ulkar选择存档管理器
{
    public void 加载Ulkar选择存档()
    {
        if (!验证必要组件())
            return;
        if (加载存档从文件() is not { } save)
        {
            Log.InfoIf(启用调试日志, "没有找到存档文件，将创建新存档");
            创建新存档();
            return;
        }

        当前存档数据 = save;
        应用存档数据();
        Log.InfoIf(启用调试日志, $"加载存档成功! 上次存档时间: {save.上次存档时间}, {Summary()}");
        Log.InfoIf(启用调试日志, $"共记录了 {save.每天KRU数值列表.Count} 天的KRU数值");
    }

    /// <summary>Takes the backup as the progress and rewrites the save from it. Nothing calls this by itself.</summary>
    public bool 从JSON备份恢复()
    {
        if (!DataFolder.Exists(备份存档路径))
        {
            Log.Warning("JSON备份文件不存在!");
            return false;
        }

        try
        {
            var backup = JsonRecords.Load<Ulkar选择存档数据>(备份存档路径);
            当前存档数据 = Whole(backup);
            应用存档数据();
            var written = 保存存档到文件(backup);
            Log.InfoIf(启用调试日志 && written, "从JSON备份恢复存档成功!");
            return written;
        }
        catch (Exception failure)
        {
            Log.Error($"从JSON备份恢复失败: {备份存档文件名}: {failure.Message}");
            return false;
        }
    }

    public void 从JSON备份恢复菜单()
    {
        if (从JSON备份恢复())
            Log.Info("已从JSON备份恢复存档");
        else
            Log.Error("从JSON备份恢复失败");
    }

    /// <summary>
    /// The save, or else its backup, which then writes the save again. Null when neither can be read, and the start is fresh.
    /// </summary>
    private Ulkar选择存档数据? 加载存档从文件()
    {
        var save = 读取(存档路径, () => BinaryRecords.Load<Ulkar选择存档数据>(存档路径));

        // Read at every load, so that a damaged backup is kept aside before the next save writes over it.
        var backup = 读取(备份存档路径, () => JsonRecords.Load<Ulkar选择存档数据>(备份存档路径));
        if (save is not null && backup is null && DataFolder.Exists(备份存档路径))
            创建JSON备份(save);
        if (save is not null || backup is null)
            return save;

        Log.Warning($"无法读取 {存档文件名}，已从JSON备份 {备份存档文件名} 恢复存档: 天数 {backup.当前天数}");
        保存存档到文件(backup);
        return backup;
    }

    /// <summary>Null for a missing file, and for one that fails, which is then kept aside and named in the log.</summary>
    private static Ulkar选择存档数据? 读取(string path, Func<Ulkar选择存档数据> read)
    {
        Ulkar选择存档数据? save = null;
        if (DataFolder.Exists(path))
            Attempt.ToLoad(path, () => save = Whole(read()), "加载存档失败: ");
        return save;
    }

    /// <summary>Both formats can carry a null where the record needs a list or an entry, and numbers that no game reaches.</summary>
    private static Ulkar选择存档数据 Whole(Ulkar选择存档数据 save)
    {
        IEnumerable<object?>?[] lists = [save.每天KRU数值列表, save.已选择的Ulkar列表, save.完整Ulkar名称列表, save.完整Ulkar等级列表];
        if (!lists.All(list => list?.Contains(null) == false))
            throw new InvalidDataException("存档内容不完整");
        if (!Ulkar选择存档数据.IsDay(save.当前天数)
            || save.每天KRU数值列表.Exists(record => !Ulkar选择存档数据.IsDay(record.天数) || record.KRU数值 < 0)
            || save.已选择的Ulkar列表.Exists(pick => !Ulkar选择存档数据.IsDay(pick.第几天选择)))
            throw new InvalidDataException($"存档中有不可能的天数（第 1 到 {Ulkar选择存档数据.LastReachableDay} 天之外）或负的KRU数值");
        return save.当前KRU数值 >= 0 && save.已选择Ulkar数量 >= 0 ? save : throw new InvalidDataException("存档中有负的KRU数值或数量");
    }

    private void 应用存档数据()
    {
        if (Ulkar选择生成器脚本.OrNull() is not { } choice)
            return;

        var day = 当前存档数据.当前天数;
        if (day > 0)
        {
            choice.当前天数 = day;
            Log.InfoIf(启用调试日志, $"从存档恢复天数: {day}");
        }

        恢复KRU数值();
        恢复指定天数的KRU数值(day);
        从Zept系统恢复天数();
        choice.当前天数是否选择的有Ulkar = 当前存档数据.PickOf(day) is not null;
        恢复已选择的Ulkar等级列表(choice);
        choice.重新生成Ulkar选择器();
    }

    private void 恢复KRU数值()
    {
        if (!KRU数值脚本.IsAlive())
            return;

        KRU数值脚本.KRU数值 = 当前存档数据.当前KRU数值;
        Log.InfoIf(启用调试日志, $"恢复KRU数值: {KRU数值脚本.KRU数值}");
    }

    private void 恢复指定天数的KRU数值(int 天数)
    {
        if (!KRU数值脚本.IsAlive())
            return;

        if (当前存档数据.PointsOf(天数) is { } record)
        {
            KRU数值脚本.KRU数值 = record.KRU数值;
            Log.InfoIf(启用调试日志, $"恢复第{天数}天的KRU数值: {record.KRU数值}");
        }
        else
            Log.InfoIf(启用调试日志, $"未找到第{天数}天的KRU数值记录，保持当前KRU数值: {KRU数值脚本.KRU数值}");
    }

    private void 从Zept系统恢复天数() => PushDayIntoCounter("恢复");

    private void PushDayIntoCounter(string verb)
    {
        if (!zept天数系统脚本.IsAlive())
            return;

        zept天数系统脚本.当前天数 = 当前存档数据.当前天数;
        Log.InfoIf(启用调试日志, $"{verb}天数到zept天数系统: {当前存档数据.当前天数}");
    }

    private void 恢复已选择的Ulkar等级列表(Ulkar选择生成器 choice)
    {
        if (choice.Ulkar资料主脚本.OrNull() is not { } catalogue)
            return;

        choice.已选择的Ulkar等级列表.Clear();
        foreach (var level in catalogue.Ulkar等级列表)
        {
            var held = 当前存档数据.已选择的Ulkar列表
                .Where(pick => pick.Ulkar等级 == level.等级名称)
                .Select(pick => catalogue.查找UlkarByName(pick.Ulkar名称))
                .OfType<Ulkar资料.Ulkar>();
            choice.已选择的Ulkar等级列表.Add(new() { 等级名称 = level.等级名称, Ulkar列表 = [.. held] });
        }

        恢复天数选择状态(choice);
    }

    private void 恢复天数选择状态(Ulkar选择生成器 choice)
    {
        foreach (var pick in 当前存档数据.已选择的Ulkar列表)
        {
            if (choice.MarkRulePicked(pick.第几天选择))
                Log.Info($"恢复天数选择状态: 第{pick.第几天选择}天已选择Ulkar {pick.Ulkar名称}");
        }
    }
}
