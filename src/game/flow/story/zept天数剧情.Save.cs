namespace Vantor.Game;

public sealed partial class zept天数剧情
{
    private string 存档路径 = "";

    public bool 存档是否存在() => DataFolder.Exists(存档路径);

    public string 获取存档路径() => 存档路径;

    public void 保存存档()
    {
        var save = new 存档数据 { 天数列表存档 = [.. 天数列表组.Select(entry => new 天数存档项(entry.天数名称, entry.是否已经显示过))] };
        if (Attempt.To(() => JsonRecords.Save(存档路径, save, pretty: true), "保存存档失败: "))
            Log.Info($"存档已保存: {存档路径}");
    }

    public void 加载存档()
    {
        if (!存档是否存在())
            Log.Info("存档文件不存在，将创建新存档");
        else if (Attempt.ToLoad(存档路径, RestoreFlags, "加载存档失败: "))
            Log.Info($"存档已加载: {存档路径}");
    }

    public void 清除存档()
    {
        if (存档是否存在() && Attempt.To(() => DataFolder.Delete(存档路径), "清除存档失败: "))
            Log.Info("存档已清除");
        重置所有显示标记();
    }

    /// <summary>Flags go by position alone; the saved names are not compared.</summary>
    private void RestoreFlags()
    {
        var file = JsonRecords.Load<存档数据>(存档路径);
        foreach (var (entry, saved) in 天数列表组.Zip(file.天数列表存档 ?? throw new InvalidDataException("缺少天数列表存档")))
            entry.是否已经显示过 = saved.是否已经显示过;
    }

    /// <summary>The root of the story save.</summary>
    public sealed class 存档数据
    {
        public List<天数存档项> 天数列表存档 = [];
    }

    /// <summary>Whether the story of one day has been shown.</summary>
    public sealed record 天数存档项(string 天数名称, bool 是否已经显示过);
}
