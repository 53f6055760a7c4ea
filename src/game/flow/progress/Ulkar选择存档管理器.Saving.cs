/*
 * Gathers the live day, points and picks into 当前存档数据 and writes that record twice, as a binary
 * save and as a JSON backup. A pick enters through 当Ulkar选择改变时存档, which updates the record before
 * 立即存档 writes it. 清除存档 deletes both files and then reaches the same 立即存档 through 创建新存档.
 */
namespace Vantor.Game;

public sealed partial class Ulkar选择存档管理器
{
    /// <summary>Writes the save and its backup, and says whether both were written.</summary>
    public bool 立即存档()
    {
        if (!验证必要组件())
            return false;

        // The day comes first, since the points below are filed under it and the counter is then
        // set from it.
        当前存档数据.当前天数 = Ulkar选择生成器脚本.当前天数;
        if (KRU数值脚本.IsAlive())
        {
            保存当前KRU数值(KRU数值脚本.KRU数值);
            保存每天的KRU数值(当前存档数据.当前天数, KRU数值脚本.KRU数值);
        }

        保存当前天数到Zept系统();
        当前存档数据.上次存档时间 = Now;
        当前存档数据.已选择Ulkar数量 = 当前存档数据.已选择的Ulkar列表.Count;

        var saved = 保存存档到文件(当前存档数据);
        // Runs even when the save has failed, so one bad write does not cost the other file.
        var backedUp = 创建JSON备份(当前存档数据);
        Log.InfoIf(启用调试日志 && saved && backedUp, $"自动存档成功! {Summary()}");
        return saved && backedUp;
    }

    /// <summary>Replaces both files with a fresh record of the running day and points, and says whether that worked.</summary>
    public bool 清除存档()
    {
        try
        {
            Delete(存档路径, "存档文件已清除");
            Delete(备份存档路径, "JSON备份文件已清除");
            var written = 创建新存档();
            Ulkar选择生成器脚本.OrNull()?.重新生成Ulkar选择器();
            return written;
        }
        catch (Exception failure)
        {
            Log.Error($"清除存档失败: {failure.Message}");
            return false;
        }

        static void Delete(string path, string done)
        {
            if (!DataFolder.Exists(path))
                return;

            DataFolder.Delete(path);
            Log.Info(done);
        }
    }

    private bool 创建新存档()
    {
        var now = Now;
        当前存档数据 = new()
        {
            创建时间 = now,
            上次存档时间 = now,
            当前天数 = Ulkar选择生成器脚本.OrNull()?.当前天数 ?? 1,
            当前KRU数值 = KRU数值脚本.OrNull()?.KRU数值 ?? 0,
        };
        // Also adds the day's points record when a wallet is linked, which the initializer above
        // leaves out.
        return 立即存档();
    }

    private void 当Ulkar选择改变时存档(Ulkar资料.Ulkar 选择的Ulkar, int 索引)
    {
        Log.InfoIf(启用调试日志, $"Ulkar选择改变: {选择的Ulkar.Ulkar名称} (索引: {索引})");
        保存选择的Ulkar(选择的Ulkar);
        // With this off, the pick stays in memory until another save writes it.
        if (选择改变时自动存档)
            立即存档();
    }

    private void 保存选择的Ulkar(Ulkar资料.Ulkar 选择的Ulkar)
    {
        if (Ulkar选择生成器脚本.OrNull() is not { 当前天数: var day } choice)
            return;

        (当前存档数据.当前天数, 当前存档数据.上次存档时间) = (day, Now);
        // A day keeps one pick: a second choice on day 3 overwrites the name, level and time of
        // the first instead of adding a record.
        if (当前存档数据.PickOf(day) is not { } pick)
            当前存档数据.已选择的Ulkar列表.Add(pick = new() { 第几天选择 = day });
        (pick.Ulkar名称, pick.Ulkar等级, pick.选择时间) = (选择的Ulkar.Ulkar名称, choice.获取Ulkar等级(选择的Ulkar.Ulkar名称), Now);
        更新完整Ulkar列表();
    }

    private void 更新完整Ulkar列表()
    {
        // Picks are kept in the order first recorded, so they are sorted here: days 5 and 2 come
        // out as 2, 5. Both lists are built from this one, so an index means the same pick in
        // each.
        var byDay = 当前存档数据.已选择的Ulkar列表.OrderBy(pick => pick.第几天选择).ToList();
        当前存档数据.完整Ulkar名称列表 = byDay.ConvertAll(pick => pick.Ulkar名称);
        当前存档数据.完整Ulkar等级列表 = byDay.ConvertAll(pick => pick.Ulkar等级);
    }

    private void 保存当前KRU数值(int points)
    {
        当前存档数据.当前KRU数值 = points;
        Log.InfoIf(启用调试日志, $"保存KRU数值: {points}");
    }

    private void 保存每天的KRU数值(int day, int points)
    {
        if (当前存档数据.PointsOf(day) is not { } record)
        {
            /// <summary>
            /// The rebuilt list holds this same object, so the points and time set below reach it.
            /// Sorting keeps the days ascending even when an earlier day is recorded late.
            /// </summary>
            record = new() { 天数 = day };
            当前存档数据.每天KRU数值列表 = [.. 当前存档数据.每天KRU数值列表.Append(record).OrderBy(other => other.天数)];
        }

        (record.KRU数值, record.记录时间) = (points, Now);
        Log.InfoIf(启用调试日志, $"保存第{day}天的KRU数值: {points}");
    }

    private void 保存当前天数到Zept系统() => PushDayIntoCounter("保存");

    private bool 保存存档到文件(Ulkar选择存档数据 存档数据) => Attempt.To(() => BinaryRecords.Save(存档路径, 存档数据), "保存存档失败: ");

    private bool 创建JSON备份(Ulkar选择存档数据 存档数据)
    {
        var written = Attempt.To(() => JsonRecords.Save(备份存档路径, 存档数据, pretty: true), "创建JSON备份失败: ");
        Log.InfoIf(启用调试日志 && written, $"JSON备份存档已创建: {备份存档路径}");
        return written;
    }

    private string Summary() => $"天数: {当前存档数据.当前天数}, 已选择: {当前存档数据.已选择Ulkar数量} 个Ulkar, KRU: {当前存档数据.当前KRU数值}";
}
