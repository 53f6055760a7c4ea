/*
 * Matches the counter's day to an entry of 天数列表组 and shows that entry's object. Start restores the
 * shown flags and handles the current day; Update does so again when the counter differs from
 * 当前天数. 处理当前天数剧情 walks the entries not yet shown, shows the one for the day and can hide the rest.
 * Showing an entry sets its flag and saves at once, so the flag can outlast the run.
 */
namespace Vantor.Game;

/// <summary>Shows the entry of each story day, once under a save.</summary>
public sealed partial class zept天数剧情 : Component
{
    /// <summary>The entries; the first belongs to story day 1.</summary>
    public List<天数列表> 天数列表组 = [];
    public zept当前天数? 关联天数脚本;

    /// <summary>The story day last read from the counter.</summary>
    public int 当前天数;

    /// <summary>Whether the objects of entries that have not been shown yet are hidden.</summary>
    public bool 自动隐藏未激活对象 = true;

    /// <summary>Where copies of templates go; under this object when unset.</summary>
    public SceneObject? 生成对象的父节点;
    public string 存档文件名 = "zeptVantor剧情存档.json";

    /// <summary>
    /// No entry has day -1, so the first pass is not taken for a repeat.
    /// </summary>
    private int 上一次处理的天数 = -1;

    protected override void OnCreate() => 存档路径 = DataFolder.PathOf(存档文件名);

    protected override void Start()
    {
        // The flags must be back before the day is handled, or a story already shown would appear
        // again. The names come next because a copied object is named after its entry.
        加载存档();
        更新天数名称();
        更新当前天数();
        处理当前天数剧情();
    }

    protected override void Update()
    {
        if (!关联天数脚本.IsAlive() || 关联天数脚本.当前天数 == 当前天数)
            return;

        更新当前天数();
        处理当前天数剧情();
    }

    protected override void OnQuit() => 保存存档();

    protected override void OnDestroy() => 保存存档();

    public int 获取当前天数()
    {
        更新当前天数();
        return 当前天数;
    }

    public void 刷新当前剧情() => 处理当前天数剧情();

    /// <summary>
    /// Shows the entry whatever its flag says; a day without an entry does nothing.
    /// </summary>
    public void 显示指定天数剧情(int 天数)
    {
        if (EntryOf(天数) is not { } entry)
            return;

        显示或生成剧情对象(entry);
        entry.是否已经显示过 = true;
        保存存档();
    }

    public void 隐藏指定天数剧情(int 天数)
    {
        if (EntryOf(天数) is { } entry)
            隐藏剧情对象(entry);
    }

    public bool 是否已显示过(int 天数) => EntryOf(天数) is { 是否已经显示过: true };

    public List<int> 获取已显示过的天数列表() => [.. Enumerable.Range(1, 天数列表组.Count).Where(是否已显示过)];

    public void 重置显示标记(int 天数)
    {
        if (EntryOf(天数) is not { } entry)
            return;

        entry.是否已经显示过 = false;
        保存存档();
    }

    public void 重置所有显示标记()
    {
        天数列表组.ForEach(entry => entry.是否已经显示过 = false);
        保存存档();
    }

    public void 清除所有生成的实例()
    {
        foreach (var entry in 天数列表组)
        {
            // Equal references mean the scene's own object was shown, which is only hidden so that
            // it can be shown again. Another instance is a copy and is destroyed.
            if (entry.已生成的实例 == entry.指定的剧情对象)
                entry.已生成的实例?.SetActive(false);
            else
                entry.已生成的实例?.Destroy();
            entry.已生成的实例 = null;
        }

        重置所有显示标记();
    }

    public void 添加天数()
    {
        天数列表组.Add(new());
        重新排序并更新名称();
    }

    /// <summary>
    /// 索引 counts from 0, unlike the days: index 1 removes day 2, and the old day 3 becomes day 2
    /// and keeps its flag.
    /// </summary>
    public void 移除天数(int 索引)
    {
        if (天数列表组.ElementAtOrDefault(索引) is not { } entry)
            return;

        entry.已生成的实例?.Destroy();
        天数列表组.RemoveAt(索引);
        重新排序并更新名称();
    }

    /// <summary>
    /// Names follow the position in the list; the entries themselves are not reordered.
    /// </summary>
    public void 重新排序并更新名称()
    {
        更新天数名称();
        保存存档();
    }

    /// <summary>
    /// Day 1 is index 0. Day 0, or one past the end, gives null instead of an exception.
    /// </summary>
    private 天数列表? EntryOf(int day) => 天数列表组.ElementAtOrDefault(day - 1);

    private void 更新天数名称()
    {
        foreach (var (index, entry) in 天数列表组.Index())
            entry.天数名称 = $"第{index + 1}天";
    }

    /// <summary>
    /// Keeps the last day read when the counter is gone.
    /// </summary>
    private void 更新当前天数() => 当前天数 = 关联天数脚本.OrNull()?.当前天数 ?? 当前天数;

    private void 处理当前天数剧情()
    {
        if (当前天数 == 上一次处理的天数)
            return;

        上一次处理的天数 = 当前天数;
        // Entries already shown are left as they are. With three unshown entries on day 2, days 1
        // and 3 are hidden and day 2 is shown and flagged; on day 3 only 1 and 3 are visited.
        foreach (var day in Enumerable.Range(1, 天数列表组.Count).Where(day => !是否已显示过(day)))
        {
            if (day == 当前天数)
                显示指定天数剧情(day);
            else if (自动隐藏未激活对象)
                隐藏指定天数剧情(day);
        }
    }

    private void 显示或生成剧情对象(天数列表 entry)
    {
        if (entry.指定的剧情对象.OrNull() is not { } story)
        {
            Log.Warning($"天数 {entry.天数名称} 未指定剧情对象");
            return;
        }

        // A live instance is reused, so showing a day twice makes no second copy. Otherwise a
        // scene object serves as its own instance, and a template is copied.
        entry.已生成的实例 = entry.已生成的实例.OrNull() ?? (story.IsInScene ? story : Instantiate(story, entry.天数名称));
        entry.已生成的实例.SetActive(true);
    }

    private SceneObject Instantiate(SceneObject template, string dayName)
    {
        var instance = template.Copy(生成对象的父节点.OrNull() ?? Object);
        instance.Name = $"{dayName}_{template.Name}";
        Log.Info($"已生成天数剧情对象: {instance.Name}");
        return instance;
    }

    private static void 隐藏剧情对象(天数列表 entry)
    {
        // A template that has no copy yet is not in the scene and is left alone.
        if ((entry.已生成的实例.OrNull() ?? entry.指定的剧情对象) is { IsInScene: true } shown)
            shown.SetActive(false);
    }

    /// <summary>The story of one day.</summary>
    public sealed class 天数列表
    {
        public string 天数名称 = "";

        /// <summary>An object of the scene, which is shown itself, or the root of a template, which is copied.</summary>
        public SceneObject? 指定的剧情对象;
        /// <summary>
        /// Either a copy or the scene object itself; null until the entry is shown, and again after
        /// 清除所有生成的实例.
        /// </summary>
        public SceneObject? 已生成的实例;
        public bool 是否已经显示过;
    }
}
