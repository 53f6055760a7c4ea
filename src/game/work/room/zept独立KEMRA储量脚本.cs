/*
 * Holds an amount with a maximum and, if wanted, follows the store that the evaluator links to.
 * Start finds an evaluator and enters this store there, unless a live one is already linked. That
 * link decides the source: if it names this store, adding is skipped; if it names another, that
 * one's amount replaces or raises this one at every interval. Reducing stops at 0 and adding stops
 * at the maximum.
 */
namespace Vantor.Game;

/// <summary>A room's store of the energy boxes that its works have paid.</summary>
public sealed class zept独立KEMRA储量脚本 : Component
{
    public float 当前独立KEMRA储量;
    public float 最大独立KEMRA储量;
    public 工作评价脚本? 关联工作评价脚本;
    public bool 执行一次工作结果;

    /// <summary>Whether it follows the evaluator's store, at start and at every interval.</summary>
    public bool 自动同步工作评价脚本储量 = true;
    public float 同步间隔 = 0.5f;

    /// <summary>Whether following replaces the amount; otherwise it adds to it.</summary>
    public bool 同步时覆盖储量;

    /// <summary>Whether an amount that is set is held to the maximum.</summary>
    public bool 同步时保持上限 = true;

    private float 同步计时器;

    private bool Follows => 自动同步工作评价脚本储量 && 关联工作评价脚本.IsAlive();

    protected override void Start()
    {
        自动双向关联();
        if (Follows)
            完全同步();
    }

    protected override void Update()
    {
        // The timer runs only while Follows holds, and restarts from 0 after each sync without
        // carrying over the rest.
        if (!Follows || (同步计时器 += Time.Delta) < 同步间隔)
            return;

        同步计时器 = 0;
        同步工作评价脚本储量();
    }

    protected override void OnDestroy()
    {
        // The evaluator may be linked to another store, and that link must stay.
        if (关联工作评价脚本?.独立KEMRA储量脚本 == this)
            关联工作评价脚本.独立KEMRA储量脚本 = null;
    }

    public float 增加KEMRA储量(float amount)
    {
        if (amount <= 0)
            return 当前独立KEMRA储量;

        var wanted = 当前独立KEMRA储量 + amount;
        // 90 plus 20 with a maximum of 100 gives 100. The cap applies here whatever 同步时保持上限 says.
        当前独立KEMRA储量 = MathF.Min(wanted, 最大独立KEMRA储量);
        Log.InfoIf(wanted > 最大独立KEMRA储量, $"KEMRA储量已达到上限: {当前独立KEMRA储量}/{最大独立KEMRA储量}");
        Log.Info($"KEMRA储量增加 {amount}，当前: {当前独立KEMRA储量}/{最大独立KEMRA储量}");
        return 当前独立KEMRA储量;
    }

    public float 减少KEMRA储量(float amount)
    {
        if (amount <= 0)
            return 当前独立KEMRA储量;

        var wanted = 当前独立KEMRA储量 - amount;
        当前独立KEMRA储量 = MathF.Max(wanted, 0);
        Log.InfoIf(wanted < 0, $"KEMRA储量已降到最低: {当前独立KEMRA储量}/{最大独立KEMRA储量}");
        Log.Info($"KEMRA储量减少 {amount}，当前: {当前独立KEMRA储量}/{最大独立KEMRA储量}");
        return 当前独立KEMRA储量;
    }

    public float 设置KEMRA储量(float amount)
    {
        var tooMuch = 同步时保持上限 && amount > 最大独立KEMRA储量;
        // With a maximum of 100, an amount of 120 becomes 100 while 同步时保持上限 is on and stays 120
        // while it is off. A negative amount becomes 0.
        当前独立KEMRA储量 = tooMuch ? 最大独立KEMRA储量 : MathF.Max(amount, 0);
        if (tooMuch)
            Log.Info($"设置KEMRA储量时超过上限，已限制为最大值: {当前独立KEMRA储量}/{最大独立KEMRA储量}");
        else if (amount < 0)
            Log.Info("设置KEMRA储量时低于0，已设置为0");
        else
            Log.Info($"设置KEMRA储量为: {当前独立KEMRA储量}/{最大独立KEMRA储量}");
        return 当前独立KEMRA储量;
    }

    /// <summary>
    /// A share and not a percentage: 25 of 100 gives 0.25. The check avoids dividing by a maximum
    /// of 0.
    /// </summary>
    public float 获取储量百分比() => 最大独立KEMRA储量 > 0 ? 当前独立KEMRA储量 / 最大独立KEMRA储量 : 0;

    public void 同步工作评价脚本储量()
    {
        if (StoreToFollow("储量") is not { 当前独立KEMRA储量: var amount } source)
            return;

        // Adding takes the source's whole amount each time, not its change since the last sync. It
        // is skipped when the source is this store, because 40 would otherwise double to 80.
        if (同步时覆盖储量)
        {
            设置KEMRA储量(amount);
            Log.Info($"同步储量（覆盖模式）：当前储量已更新为 {当前独立KEMRA储量}");
        }
        else if (source != this)
        {
            增加KEMRA储量(amount);
            Log.Info($"同步储量（累加模式）：增加了 {amount}，当前总储量为 {当前独立KEMRA储量}");
        }
    }

    public void 同步最大储量()
    {
        if (StoreToFollow("最大储量") is not { } source)
            return;

        最大独立KEMRA储量 = source.最大独立KEMRA储量;
        Log.Info($"同步最大储量：最大储量已更新为 {最大独立KEMRA储量}");
        if (!同步时保持上限 || 当前独立KEMRA储量 <= 最大独立KEMRA储量)
            return;

        当前独立KEMRA储量 = 最大独立KEMRA储量;
        Log.Info($"由于最大储量更新，当前储量已调整为上限值: {当前独立KEMRA储量}/{最大独立KEMRA储量}");
    }

    public void 完全同步()
    {
        // The maximum comes first because the amount is held to it: with a maximum still at 0,
        // adding 30 would leave 0.
        同步最大储量();
        同步工作评价脚本储量();
        Log.Info("完全同步完成：已同步最大储量和当前储量");
    }

    /// <summary>Has the running work graded and paid now. It is paid again when it ends.</summary>
    public void 执行工作结果()
    {
        if (!关联工作评价脚本.IsAlive())
        {
            Log.Error("关联工作评价脚本为空，无法执行工作结果！");
        }
        else if (关联工作评价脚本.当前正在工作的员工 is null)
        {
            Log.Warning("当前没有正在工作的员工，无法执行工作结果！");
        }
        else
        {
            Log.Info("=== 手动执行工作结果 ===");
            关联工作评价脚本.CallLater(nameof(工作评价脚本.完成工作), 0);
            Log.Info("工作结果已执行完成！");
        }
    }

    public void 自动关联工作评价脚本()
    {
        if (关联工作评价脚本.IsAlive())
            return;

        if ((关联工作评价脚本 = Get<工作评价脚本>()) is not null)
            Log.Info($"自动从本对象获取工作评价脚本: {关联工作评价脚本.Name}");
        else if ((关联工作评价脚本 = Scene.Find<工作评价脚本>()) is not null)
            Log.Info($"自动找到工作评价脚本: {关联工作评价脚本.Name}");
        else
            Log.Warning("未找到工作评价脚本，请手动关联！");
    }

    public void 自动双向关联()
    {
        自动关联工作评价脚本();
        if (关联工作评价脚本 is not { } room)
            return;

        if (room.独立KEMRA储量脚本.IsAlive())
        {
            Log.Info($"工作评价脚本已关联其他独立KEMRA储量脚本: {room.独立KEMRA储量脚本.Name}");
            return;
        }

        room.独立KEMRA储量脚本 = this;
        Log.Info($"已设置工作评价脚本 [{room.Name}] 的独立KEMRA储量脚本引用为本脚本");
    }

    /// <summary>
    /// Gives the store that the evaluator links to, which may be this very one. A null result has
    /// already been logged, so callers just return.
    /// </summary>
    private zept独立KEMRA储量脚本? StoreToFollow(string what)
    {
        var store = 关联工作评价脚本.OrNull()?.独立KEMRA储量脚本.OrNull();
        if (!关联工作评价脚本.IsAlive())
            Log.Warning($"关联工作评价脚本为空，无法同步{what}！");
        else if (store is null)
            Log.Warning($"关联工作评价脚本中的独立KEMRA储量脚本为空，无法同步{what}！");
        return store;
    }
}
