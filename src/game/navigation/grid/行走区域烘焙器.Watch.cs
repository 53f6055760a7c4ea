/*
 * Compares the current floor bounds with a snapshot, and the scene's doors with those last
 * collected, and asks for a bake when either differs. WatchForChanges drives this from Update. A
 * request bakes at once or, if the last one was under 0.2 seconds ago, sets a flag that a later
 * frame acts on.
 */
namespace Vantor.Game;

// The optional watch, which bakes again when floors or doors change.
public sealed partial class 行走区域烘焙器
{
    /// <summary>Real seconds between two bakes that the watch asks for.</summary>
    private const float 最小烘焙间隔 = 0.2f;
    private const float ShortestWatchPeriod = 0.1f;

    /// <summary>Whether floors and doors are watched for changes.</summary>
    public bool 运行时实时更新;

    /// <summary>Game seconds between two looks.</summary>
    public float 运行时更新间隔 = 0.5f;

    private Dictionary<SpriteView, Bounds> 上次精灵边界缓存 = [];
    private float 上次运行时更新;
    private float 上次烘焙时间;
    private bool 延迟烘焙已排队;

    private bool IsTooSoonToBake => Time.RealNow - 上次烘焙时间 < 最小烘焙间隔;

    public void 手动触发运行时更新() => 检查并更新运行时变化();

    public void 设置运行时实时更新(bool 开启)
    {
        运行时实时更新 = 开启;
        if (开启)
            缓存当前精灵边界();
    }

    public void 设置运行时更新间隔(float 间隔) => 运行时更新间隔 = MathF.Max(ShortestWatchPeriod, 间隔);

    /// <summary>Collects the room backgrounds afresh and asks for a bake.</summary>
    public void 刷新自动收集()
    {
        自动收集的精灵列表.Clear();
        自动收集收容房间背景对象();
        if (路线精灵列表.Count > 0 || 自动收集的精灵列表.Count > 0 || 场景中所有门.Count > 0)
            延迟烘焙();
    }

    private void WatchForChanges()
    {
        if (正在烘焙中)
            return;

        // Runs even with the watch off, because 刷新自动收集 and 手动触发运行时更新 can queue a bake too.
        if (延迟烘焙已排队 && !IsTooSoonToBake)
            执行烘焙();
        if (运行时实时更新 && Every.IsDue(ref 上次运行时更新, 运行时更新间隔))
            检查并更新运行时变化();
    }

    private void 检查并更新运行时变化()
    {
        var doorsChanged = 自动添加门为路线点 && DoorsChanged();
        // FloorsChanged comes first so that it runs even if a door changed; skipped, its snapshot
        // would stay old and the next look would report the same floor change again.
        if ((FloorsChanged() || doorsChanged) && !正在烘焙中)
        {
            Log.Info("[行走区域烘焙器] 检测到运行时变化，重新烘焙");
            延迟烘焙();
        }
    }

    private bool DoorsChanged()
    {
        var doors = Scene.FindAll<zept2df门系统>();
        var countChanged = doors.Count != 场景中所有门.Count;
        Log.InfoIf(countChanged, "[行走区域烘焙器] 检测到门数量变化");
        // Equal counts can hide a swap: with one of three doors destroyed and another added, only
        // the second test notices.
        return countChanged || !doors.TrueForAll(场景中所有门.Contains);
    }

    /// <summary>Compares the floors with the last snapshot, and takes a new one.</summary>
    private bool FloorsChanged()
    {
        var before = 上次精灵边界缓存;
        缓存当前精灵边界();

        var changed = false;
        foreach (var (sprite, bounds) in 上次精灵边界缓存)
        {
            // Remove takes each sprite still present out of the old snapshot, so whatever is left
            // in it afterwards has gone from the floors.
            var known = before.Remove(sprite, out var old);
            var moved = known && !(old.Center.IsCloseTo(bounds.Center) && old.Extents.IsCloseTo(bounds.Extents));
            Log.InfoIf(moved, $"[行走区域烘焙器] 检测到精灵边界变化: {sprite.Name}");
            changed |= moved || !known;
        }

        Log.InfoIf(before.Count > 0, "[行走区域烘焙器] 检测到精灵被删除");
        return changed || before.Count > 0;
    }

    private void 缓存当前精灵边界() => 上次精灵边界缓存 = 获取完整路线精灵列表().ToDictionary(sprite => sprite, sprite => sprite.Bounds);

    private void 延迟烘焙()
    {
        if (延迟烘焙已排队 || 正在烘焙中)
            return;

        if (IsTooSoonToBake)
            延迟烘焙已排队 = true;
        else
            执行烘焙();
    }

    private void 执行烘焙()
    {
        (上次烘焙时间, 延迟烘焙已排队) = (Time.RealNow, false);
        // Must precede the check and the measuring, which both read the lists filled here.
        CollectSources();
        if (!HasSomethingToBake)
            return;

        计算区域范围();
        StartBakeRoutine(异步烘焙可行走区域());
    }
}
