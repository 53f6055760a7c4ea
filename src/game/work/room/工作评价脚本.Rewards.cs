/*
 * Settles a finished work: 完成工作 turns the evaluations into 工作结果, pays the store and the quota,
 * counts the work for the worker and raises 工作完成事件. The Work routine calls it after the last
 * evaluation and drops the worker's record once it returns, so steps that need the record must run
 * inside the call. Each payment checks its own target and logs a warning when that is missing, so
 * the other steps still run. The walk home outlasts the call, in a routine that watches the walker
 * and removes the temporary target.
 */
namespace Vantor.Game;

// The end of a work: its grade, what it pays, and the worker's way back.
public sealed partial class 工作评价脚本
{
    private const float BackWithin = 0.3f;

    /// <summary>Energy for the day's quota from each work, whatever its grade.</summary>
    public float 工作增加的Solvyn进度 = 10;
    public Solvyn进度条? Solvyn进度条脚本;
    public zept独立KEMRA储量脚本? 独立KEMRA储量脚本;

    /// <summary>Energy boxes for a good work: a fixed number, or a draw between two limits.</summary>
    public int 优工作固定获得独立Solvyn盒子 = 10, 优工作随机最小获得独立Solvyn盒子 = 5, 优工作随机最大获得独立Solvyn盒子 = 20;
    public bool 优工作是否采用随机获得独立Solvyn盒子 = true;

    /// <summary>The same for a fair work.</summary>
    public int 良工作固定获得独立Solvyn盒子 = 5, 良工作随机最小获得独立Solvyn盒子 = 2, 良工作随机最大获得独立Solvyn盒子 = 10;
    public bool 良工作是否采用随机获得独立Solvyn盒子 = true;

    /// <summary>The same for a poor work.</summary>
    public int 差工作固定获得独立Solvyn盒子 = 1, 差工作随机最小获得独立Solvyn盒子, 差工作随机最大获得独立Solvyn盒子 = 3;
    /// <summary>
    /// With these defaults a poor work draws from 0 to 3 boxes, so it may pay none.
    /// </summary>
    public bool 差工作是否采用随机获得独立Solvyn盒子 = true;

    /// <summary>Grades and pays the evaluations drawn so far.</summary>
    public void 完成工作()
    {
        var worker = 当前正在工作的员工?.员工对象.OrNull();
        // Must precede the payment, which picks the boxes by 工作结果; 开始工作 had reset that to 无.
        Grade();
        根据工作结果增加独立KEMRA储量();
        增加员工工作次数(worker);
        增加Solvyn进度();
        if (worker is not null)
            让员工返回原始位置(当前正在工作的员工);

        // Handlers receive the evaluator's own list, not a copy, and 开始工作 empties it for the next
        // work. The worker is null if it no longer exists.
        工作完成事件?.Invoke(worker, 工作评价列表, true);
        if (worker is null)
        {
            Log.Info("触发工作完成事件，但没有正在工作的员工");
            return;
        }

        Log.Info($"已触发工作完成事件，员工: {worker.Name}");
        ReportStore();
    }

    public float 获取当前KEMRA储量() => 独立KEMRA储量脚本.OrNull()?.当前独立KEMRA储量 ?? 0;

    public float 获取最大KEMRA储量() => 独立KEMRA储量脚本.OrNull()?.最大独立KEMRA储量 ?? 0;

    private void FindQuota()
    {
        if (Solvyn进度条脚本.IsAlive())
            return;

        if ((Solvyn进度条脚本 = Scene.Find<Solvyn进度条>()) is not null)
            Log.Info("自动找到Solvyn进度条脚本并赋值");
        else
            Log.Warning("场景中未找到Solvyn进度条脚本，请手动赋值！");
    }

    /// <summary>
    /// A store assigned beforehand is kept; otherwise one on this object wins over one elsewhere in
    /// the scene.
    /// </summary>
    private void FindStore()
    {
        if (独立KEMRA储量脚本.IsAlive())
            return;

        if ((独立KEMRA储量脚本 = Get<zept独立KEMRA储量脚本>()) is not null)
            Log.Info("自动从本游戏对象上找到独立KEMRA储量脚本并赋值");
        else if ((独立KEMRA储量脚本 = Scene.Find<zept独立KEMRA储量脚本>()) is not null)
            Log.Info("自动在场景中找到独立KEMRA储量脚本并赋值");
        else
            Log.Warning("场景中未找到独立KEMRA储量脚本，请手动赋值！");
    }

    private void Grade()
    {
        var good = 工作评价列表.Count(value => value >= 好评下限);
        // Divides by the planned number, not the number drawn, so missing evaluations count
        // against the grade. With 10 planned, 6 good ones give 0.6 and 优, 4 give 中等, and 3 give 差.
        var share = (float)good / 工作评价最大生成数量;
        工作结果 = share switch
        {
            >= 0.6f => 工作等第.优,
            >= 0.4f => 工作等第.中等,
            _ => 工作等第.差,
        };
        Log.Info($"工作完成！本次工作共获得 {工作评价最大生成数量} 次评价，其中优: {good} 次，差: {工作评价列表.Count - good} 次，结果: {工作结果}");
        Log.Info($"工作偏好统计 - 工作类型: {当前工作类型}, 理论优评概率: {获取当前工作偏好概率公有():P2}, 实际优评率: {share:P2}");
    }

    private void 根据工作结果增加独立KEMRA储量()
    {
        if (独立KEMRA储量脚本.OrNull() is not { } store)
        {
            Log.Warning("独立KEMRA储量脚本未关联，无法增加独立KEMRA储量！");
            return;
        }

        var (grade, boxes) = 工作结果 switch
        {
            工作等第.优 => ("优", Boxes(
                优工作是否采用随机获得独立Solvyn盒子, 优工作固定获得独立Solvyn盒子, 优工作随机最小获得独立Solvyn盒子, 优工作随机最大获得独立Solvyn盒子)),
            工作等第.中等 => ("良", Boxes(
                良工作是否采用随机获得独立Solvyn盒子, 良工作固定获得独立Solvyn盒子, 良工作随机最小获得独立Solvyn盒子, 良工作随机最大获得独立Solvyn盒子)),
            _ => ("差", Boxes(
                差工作是否采用随机获得独立Solvyn盒子, 差工作固定获得独立Solvyn盒子, 差工作随机最小获得独立Solvyn盒子, 差工作随机最大获得独立Solvyn盒子)),
        };
        Log.Info($"{grade}工作结果，获得独立Solvyn盒子: {boxes}");
        store.增加KEMRA储量(boxes);
        Log.Info($"独立KEMRA储量已更新为: {store.当前独立KEMRA储量}/{store.最大独立KEMRA储量}");
    }

    private static int Boxes(bool random, int fixedCount, int oneLimit, int otherLimit)
    {
        if (!random)
        {
            Log.Info($"采用固定获得独立Solvyn盒子: {fixedCount}");
            return fixedCount;
        }

        // The limits may be set either way round. Dice.Range leaves out its upper bound, hence the
        // 1 added: limits of 5 and 20 become Range(5, 21).
        var (least, most) = (Math.Min(oneLimit, otherLimit), Math.Max(oneLimit, otherLimit));
        var count = Dice.Range(least, most + 1);
        Log.Info($"采用随机获得独立Solvyn盒子: {count} (范围: {least}-{most})");
        return count;
    }

    private void 增加员工工作次数(SceneObject? worker)
    {
        if (worker is null || 当前正在工作的员工 is not { } record)
        {
            Log.Warning("没有正在工作的员工，无法增加工作次数！");
            return;
        }

        // The agent's count below is the lasting one: Describe fills each listed record from it
        // every frame, and puts 0 for an employee without an agent.
        record.工作次数++;
        Log.Info($"本脚本记录 - 员工 [{worker.Name}] 工作次数增加至: {record.工作次数}");
        if (worker.Get<zept工作效率>() is not { } agent)
        {
            WarnOnce(worker, $"员工 [{worker.Name}] 身上没有找到 zept工作效率 脚本，无法增加其工作次数！");
            return;
        }

        agent.工作次数++;
        Log.Info($"zept工作效率脚本 - 员工 [{worker.Name}] 工作次数增加至: {agent.工作次数}");
    }

    private void 增加Solvyn进度()
    {
        if (Solvyn进度条脚本.OrNull() is not { } quota)
        {
            Log.Warning("Solvyn进度条脚本未赋值，无法增加Solvyn进度！");
            return;
        }

        quota.增加Solvyn(Maths.RoundToInt(工作增加的Solvyn进度));
        Log.Info($"工作增加Solvyn: {工作增加的Solvyn进度}，当前Solvyn: {quota.当前Solvyn数量}/{quota.Solvyn最大进度上限}");
    }

    /// <summary>
    /// Sends the worker back only if its target is still the work area. The IsAlive test keeps a
    /// missing target from equalling a missing area collider, as both would be null.
    /// </summary>
    private void 让员工返回原始位置(员工工作记录? record)
    {
        if (record is not { 员工对象: { } worker })
        {
            Log.Warning("员工记录为空，无法让员工返回原始位置");
        }
        else if (worker.Get<zept员工2d移动>() is not { } walker)
        {
            WarnOnce(worker, $"员工 [{worker.Name}] 没有 zept员工2d移动 组件，无法返回原始位置");
        }
        else if (walker.要到达的目标.IsAlive() && walker.要到达的目标 == 员工工作区域碰撞体?.Object)
        {
            Log.Info($"员工 [{worker.Name}] 要到达的目标是工作区域，准备返回原始位置: {record.原始位置}");
            // The walker follows an object, not a point, so a bare one is placed where the record
            // says the employee stood.
            var spot = new SceneObject("临时返回目标") { Position = record.原始位置 };
            walker.同步设置目标(spot);
            StartRoutine(ClearAway(spot, walker));
        }
        else
        {
            Log.Info($"员工 [{worker.Name}] 不是前往工作区域，无需返回原始位置");
        }
    }

    private static IEnumerable<Wait> ClearAway(SceneObject spot, zept员工2d移动 walker)
    {
        // Ends on arrival, but also when the walker or the spot is gone or the target has changed,
        // so the spot is cleared in those cases too.
        yield return Wait.Until(() =>
            !walker.IsAlive() || !spot.IsAlive() || walker.要到达的目标 != spot || Vector3.Distance(walker.Position, spot.Position) < BackWithin);
        yield return Wait.Seconds(Tick);

        // A newer order, or the walk home, is not ours to cancel.
        if (walker.IsAlive() && (walker.要到达的目标.OrNull() ?? spot) == spot)
            walker.同步停止前往目标();
        spot.Destroy();
        Log.Info("员工已返回原始位置，临时目标已清理");
    }

    /// <summary>
    /// Only writes the store's figures to the log; no display is touched here.
    /// </summary>
    private void ReportStore()
    {
        if (独立KEMRA储量脚本.OrNull() is not { } store)
        {
            Log.Warning("独立KEMRA储量脚本未关联，无法刷新显示！");
            return;
        }

        Log.Info("=== 刷新独立KEMRA储量显示 ===");
        Log.Info($"当前独立储量: {store.当前独立KEMRA储量}");
        Log.Info($"最大独立储量: {store.最大独立KEMRA储量}");
        Log.Info($"独立储量百分比: {store.获取储量百分比():P}");
    }
}
