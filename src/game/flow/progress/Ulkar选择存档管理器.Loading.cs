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
            if (JsonRecords.Load<Ulkar选择存档数据>(备份存档路径) is not { } backup)
                return false;

            当前存档数据 = Whole(backup);
            应用存档数据();
            var written = 保存存档到文件(backup);
            Log.InfoIf(启用调试日志 && written, "从JSON备份恢复存档成功!");
            return written;
        }
        catch (Exception failure)
        {
            Log.Error($"从JSON备份恢复失败: {failure.Message}");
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

    private Ulkar选择存档数据? 加载存档从文件()
    {
        try
        {
            return DataFolder.Exists(存档路径) ? Whole(BinaryRecords.Load<Ulkar选择存档数据>(存档路径)) : null;
        }
        catch (Exception failure)
        {
            // A fresh record is about to replace both files, and the backup may be the last good copy.
            DataFolder.SetAside(存档路径);
            DataFolder.SetAside(备份存档路径);
            Log.Error($"加载存档失败: {failure.Message}");
            return null;
        }
    }

    /// <summary>Both formats can carry a null where the record needs a list or an entry.</summary>
    private static Ulkar选择存档数据 Whole(Ulkar选择存档数据 save)
    {
        IEnumerable<object?>?[] lists = [save.每天KRU数值列表, save.已选择的Ulkar列表, save.完整Ulkar名称列表, save.完整Ulkar等级列表];
        return lists.All(list => list?.Contains(null) == false) ? save : throw new InvalidDataException("存档内容不完整");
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
