/*
 * Mirrors the scene's walkers in 拥有的员工列表 and passes orders back to them. 同步员工列表 rebuilds the
 * mirror, Update refreshes it through 同步员工列表状态, and walker events update single entries in
 * between. A walker that appears after a rebuild has no entry until the next one, and its events
 * then change no entry.
 */
namespace Vantor.Game;

public sealed partial class zeptVantor地方记录
{
    /// <summary>The mirror of one walker, with the actions that wait to be applied to it.</summary>
    public sealed class 员工元素(string 名称, SceneObject? 对象, zept员工2d移动? 移动脚本)
    {
        public string 员工名称 = 名称;
        public SceneObject? 员工对象 = 对象;
        public zept员工2d移动? 员工移动脚本 = 移动脚本;
        public bool 是否被选择;
        public SceneObject? 要前往的目标;
        public bool 立即前往;
        public bool 停止前往;
        public bool 刷新信息;

        public void 同步信息()
        {
            if (!员工移动脚本.IsAlive())
                return;

            员工名称 = 员工移动脚本.Name;
            Mirror(员工移动脚本);
        }

        public void 应用设置()
        {
            if (!员工移动脚本.IsAlive())
                return;

            // Without a target no order is given, yet the flag is still cleared below.
            if (立即前往 && 要前往的目标.OrNull() is { } target)
            {
                员工移动脚本.同步设置目标(target);
                Log.Info($"[员工元素] 员工 {员工名称} 开始前往目标: {target.Name}");
            }

            // Stop comes after go, so when both flags are set the walker is stopped last.
            if (停止前往)
            {
                员工移动脚本.同步停止前往目标();
                Log.Info($"[员工元素] 员工 {员工名称} 停止前往目标");
            }

            if (刷新信息)
                同步信息();
            // Clearing the flags makes each request run once rather than on every frame.
            立即前往 = 停止前往 = 刷新信息 = false;
        }

        internal void Mirror(zept员工2d移动 walker) => (是否被选择, 要前往的目标) = (walker.员工是否被选择, walker.要到达的目标);
    }

    public void 同步员工列表()
    {
        // Entries are made anew, so any flags still waiting on the old ones are lost.
        拥有的员工列表.Clear();
        foreach (var walker in Scene.Each<zept员工2d移动>(includeInactive: true))
        {
            拥有的员工列表.Add(new(walker.Name, walker.Object, walker));
            拥有的员工列表[^1].同步信息();
        }

        Log.Info($"[{Name}] 已同步员工列表，共找到 {拥有的员工列表.Count} 名员工");
    }

    public void 刷新员工列表() => 同步员工列表();

    public void 同步员工列表状态()
    {
        foreach (var entry in 拥有的员工列表)
        {
            if (!entry.员工移动脚本.IsAlive())
                continue;

            // This overwrites the entry's target with the walker's own before the flags are
            // applied.
            entry.Mirror(entry.员工移动脚本);
            entry.应用设置();
        }
    }

    public void 同步单个员工信息(zept员工2d移动 员工) => EntryOf(员工)?.同步信息();

    public void 设置员工目标(string 员工名称, SceneObject? 目标)
    {
        if (拥有的员工列表.Find(entry => entry.员工名称 == 员工名称 && entry.员工移动脚本.IsAlive()) is not { } found)
            return;

        (found.要前往的目标, found.立即前往) = (目标, true);
        // Applied at once, because the next frame's mirroring would replace the target before it
        // could be used.
        found.应用设置();
    }

    private void On员工请求同步(zept员工2d移动 员工) => 同步单个员工信息(员工);

    private void On员工状态变更(zept员工2d移动 员工, string 变更类型, object? 数据)
    {
        if (变更类型 == WalkerEvents.目标改变)
            EntryOf(员工)?.要前往的目标 = 员工.要到达的目标;
        else if (变更类型 == WalkerEvents.选择状态改变)
            EntryOf(员工)?.是否被选择 = 员工.员工是否被选择;
        else if (变更类型 == WalkerEvents.停止前往)
            从所有员工列表中移除员工(员工);
    }

    private 员工元素? EntryOf(zept员工2d移动 walker) => 拥有的员工列表.Find(entry => entry.员工移动脚本 == walker);
}
