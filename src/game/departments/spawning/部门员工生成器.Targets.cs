/*
 * Carries walk orders between the department entries and the walkers on their figures. The public
 * methods find an entry and act on it at once, while HandOverTargets goes through all entries at
 * intervals and has Reconcile settle what differs. A pending order in an entry takes precedence
 * over the target its walker already has.
 */
namespace Vantor.Game;

public sealed partial class 部门员工生成器
{
    /// <summary>
    /// If several employees share the name, the first entry found gets the order; 设置员工目标ByID tells
    /// them apart.
    /// </summary>
    public void 设置员工目标(string 员工名称, SceneObject? 目标, bool 前往)
    {
        if (获取员工元素(员工名称) is not { } entry)
        {
            Log.Warning($"未找到员工: {员工名称}");
            return;
        }

        entry.设置目标(目标, 前往);
        Log.Info($"手动设置员工 {员工名称} 的目标为: {目标?.Name}, 是否前往: {前往}");
    }

    public void 设置员工目标ByID(string 员工ID, SceneObject? 目标, bool 前往)
    {
        if (获取员工元素ByID(员工ID) is not { } entry)
        {
            Log.Warning($"未找到员工ID: {员工ID}");
            return;
        }

        entry.设置目标(目标, 前往);
        Log.Info($"手动设置员工 {entry.员工名称} (ID:{员工ID}) 的目标为: {目标?.Name}, 是否前往: {前往}");
    }

    public void 停止员工前往目标(string 员工名称)
    {
        if (获取员工元素(员工名称) is not { } entry)
            return;

        entry.停止前往目标();
        Log.Info($"停止员工 {员工名称} 前往目标");
    }

    public void 同步员工状态从移动脚本(string 员工名称)
    {
        if (获取员工元素(员工名称) is not { } entry)
            return;

        entry.从移动脚本同步状态();
        Log.Info($"从移动脚本同步员工 {员工名称} 状态");
    }

    /// <summary>
    /// The walker's state wins here: its flag overwrites the entry's, so an order not yet handed
    /// over is dropped.
    /// </summary>
    public void 同步所有员工状态()
    {
        foreach (var entry in Entries)
            entry.从移动脚本同步状态();
        Log.Info("已同步所有员工状态");
    }

    private IEnumerable<Wait> HandOverTargets()
    {
        // The flag is read once per round, so clearing it during the wait still lets one more pass
        // run.
        while (持续同步员工目标)
        {
            yield return Wait.Seconds(同步检测间隔);
            foreach (var department in 部门列表)
                department.部门拥有的员工列表.ForEach(static entry => Reconcile(entry));
        }
    }

    /// <summary>Pushes a pending order to the walker, or else notes the target that the walker has got from elsewhere.</summary>
    private static void Reconcile(员工元素 entry)
    {
        if (entry.员工移动脚本.OrNull() is not { } walker)
            return;

        // Catches orders written straight into the entry's public fields. 同步目标 clears the flag, so
        // each is handed over once.
        if (entry.是否前往目标 && entry.要到达的目标.IsAlive())
        {
            Log.Info($"[部门员工生成器] 同步检测：员工 {entry.员工名称} 的【是否前往目标】为true，同步到移动脚本，目标: {entry.要到达的目标.Name}");
            entry.同步目标();
        }
        else if (entry.是否前往目标)
        {
            Log.Warning($"[部门员工生成器] 同步检测：员工 {entry.员工名称} 的【是否前往目标】为true但没有目标，重置标志");
            entry.是否前往目标 = false;
        }
        else if (walker.是否前往目标 && walker.要到达的目标.OrNull() is { } target && target != entry.要到达的目标)
        {
            // Only the target is copied. Setting the entry's flag too would send the walker its
            // own target again on the next pass.
            entry.要到达的目标 = target;
            Log.Info($"[部门员工生成器] 同步检测：员工 {entry.员工名称} 的目标从移动脚本同步回，目标: {target.Name}");
        }
    }
}
