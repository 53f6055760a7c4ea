/*
 * Saves the amounts of the stores under 关联父对象 and gives them back by object name. Start loads the
 * stored entries if wanted, and an entry whose store does not exist yet goes to _waiting. Every
 * frame FollowStores notes new and destroyed stores, so that an amount moves from a destroyed
 * store to its successor. A save first builds 储量存档列表 from the present stores and the waiting
 * entries, then writes that list out; it runs at the interval and, if switched on, on pause, quit
 * and destruction.
 */
namespace Vantor.Game;

/// <summary>Keeps the amounts of the stores under one object in the stored settings, by the names of their objects.</summary>
public sealed class zeptUlkar独立Solvyn存档脚本 : Component
{
    private const string 存档键前缀 = "KEMRA_存档_";
    private const string 最后存档时间键 = "KEMRA_最后存档时间";

    /// <summary>More entries than any facility has rooms: a stored count beyond it is damage.</summary>
    private const int MostEntries = 10_000;

    /// <summary>The object above the stores. Its name is part of the keys.</summary>
    public SceneObject? 关联父对象;
    public bool 启用自动存档 = true;
    public float 自动存档间隔 = 30;
    public bool 启动时自动恢复 = true;

    /// <summary>Whether it also saves on pause, quit and destruction.</summary>
    public bool 销毁时自动保存 = true;
    public List<KEMRA存档数据> 储量存档列表 = [];

    // Rooms are made after the start and may be rebuilt, so an entry waits here for as long as its store is absent.
    private readonly List<KEMRA存档数据> _waiting = [];
    private readonly HashSet<zept独立KEMRA储量脚本> _known = [];
    private float 上次存档时间;

    /// <summary>
    /// With a parent named A the count lies under KEMRA_存档_A_数量 and the first name under
    /// KEMRA_存档_A_0_名称, so a renamed parent no longer finds its earlier entries.
    /// </summary>
    private string Prefix => 存档键前缀 + 关联父对象?.Name;
    private string CountKey => $"{Prefix}_数量";
    private int StoredCount => Math.Min(StoredSettings.GetInt(CountKey), MostEntries);

    protected override void Start()
    {
        if (启动时自动恢复)
            读取恢复所有储量();
        上次存档时间 = Time.Now;
    }

    protected override void Update()
    {
        // Runs even when saving is off, since handing amounts to rebuilt stores does not depend on
        // it.
        FollowStores();
        if (!启用自动存档 || !关联父对象.IsAlive() || Time.Now - 上次存档时间 < 自动存档间隔)
            return;

        自动存档();
        上次存档时间 = Time.Now;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            OnQuit();
    }

    protected override void OnQuit()
    {
        if (销毁时自动保存)
            自动存档();
    }

    protected override void OnDestroy() => OnQuit();

    public void 自动存档()
    {
        if (!启用自动存档)
            return;

        存档所有储量();
        写入存储设置();
        Log.InfoIf(关联父对象.IsAlive(), $"自动存档完成 - {Time.WallClock}");
    }

    public void 手动触发自动存档() => 自动存档();

    public void 存档所有储量()
    {
        if (!关联父对象.IsAlive())
        {
            Log.Warning("关联父对象为空，无法存档！");
            return;
        }

        // Catches stores destroyed since the last frame; otherwise their amounts would be in
        // neither part of the list below.
        FollowStores();
        储量存档列表 = [.. 关联父对象.GetAllInChildren<zept独立KEMRA储量脚本>().Select(EntryOf), .. _waiting];
        Log.Info($"已存档 {储量存档列表.Count} 个对象的KEMRA储量");
    }

    public void 写入存储设置()
    {
        if (!关联父对象.IsAlive())
            return;

        // Entries left from a longer earlier list are not deleted here, but loading stops at this
        // count.
        StoredSettings.Set(CountKey, 储量存档列表.Count);
        foreach (var (i, entry) in 储量存档列表.Index())
        {
            StoredSettings.Set(NameKey(i), entry.对象名称);
            StoredSettings.Set(AmountKey(i), entry.当前KEMRA储量);
        }

        StoredSettings.Set(最后存档时间键, $"{Time.WallClock}");
        StoredSettings.Save();
        Log.Info($"已写入 {储量存档列表.Count} 条储量存档");
    }

    /// <summary>
    /// Fills the list only and touches no store. Returns false if nothing is stored for this parent
    /// or no entry has a name.
    /// </summary>
    public bool 从存储设置加载()
    {
        if (!关联父对象.IsAlive() || !StoredSettings.Has(CountKey))
            return false;

        储量存档列表.Clear();
        for (var i = 0; i < StoredCount; i++)
        {
            if (StoredSettings.GetString(NameKey(i)) is { Length: > 0 } name)
                储量存档列表.Add(new() { 对象名称 = name, 当前KEMRA储量 = StoredSettings.GetFloat(AmountKey(i)) });
        }

        Log.Info($"已加载 {储量存档列表.Count} 条储量存档");
        return 储量存档列表.Count > 0;
    }

    public void 读取恢复所有储量()
    {
        if (!关联父对象.IsAlive())
        {
            Log.Warning("关联父对象为空，无法读取恢复！");
            return;
        }

        if (!从存储设置加载())
        {
            Log.Info("没有找到自动存档数据");
            return;
        }

        var stores = 关联父对象.GetAllInChildren<zept独立KEMRA储量脚本>();
        _known.UnionWith(stores);
        _waiting.Clear();
        foreach (var entry in 储量存档列表)
        {
            if (stores.Find(store => store.Name == entry.对象名称) is { } store)
                Restore(store, entry);
            else
                _waiting.Add(entry);
        }

        Log.Info("储量恢复完成！");
    }

    public void 清空存档()
    {
        储量存档列表.Clear();
        _waiting.Clear();
        if (!关联父对象.IsAlive())
            return;

        // StoredCount is read from the settings on each pass, so the count key must go after the
        // entries; deleting it first would take away the loop's bound.
        for (var i = 0; i < StoredCount; i++)
        {
            StoredSettings.Delete(NameKey(i));
            StoredSettings.Delete(AmountKey(i));
        }

        StoredSettings.Delete(CountKey);
        StoredSettings.Save();
        Log.Info("已清空储量存档列表及其存储的数据");
    }

    public string 获取最后存档时间() => StoredSettings.GetString(最后存档时间键, "从未存档");

    public void 设置自动存档间隔(float seconds) => 自动存档间隔 = MathF.Max(seconds, 1);

    private string NameKey(int index) => $"{Prefix}_{index}_名称";

    private string AmountKey(int index) => $"{Prefix}_{index}_储量";

    /// <summary>Keeps the amount of a store that has gone, and hands it to the next one of that name.</summary>
    private void FollowStores()
    {
        // Modern .NET allows removing from a HashSet while enumerating it, but not adding, so
        // Retire must not add to _known. This loop comes first: it puts the amount of a destroyed
        // store into _waiting, where the second loop finds it for a new store of the same name.
        foreach (var store in _known)
        {
            if (!store.IsAlive() && _known.Remove(store))
                Retire(store);
        }

        foreach (var store in Scene.Each<zept独立KEMRA储量脚本>())
        {
            if (!_known.Contains(store) && 关联父对象.IsAlive() && store.Object.IsWithin(关联父对象))
                Welcome(store);
        }
    }

    /// <summary>
    /// A successor may have been welcomed while the old store still lived; it then gets the amount
    /// directly.
    /// </summary>
    private void Retire(zept独立KEMRA储量脚本 store)
    {
        if (_known.FirstOrDefault(successor => successor.IsAlive() && successor.Name == store.Name) is { } rebuilt)
            Restore(rebuilt, EntryOf(store));
        else
            _waiting.Add(EntryOf(store));
    }

    private void Welcome(zept独立KEMRA储量脚本 store)
    {
        _known.Add(store);
        if (_waiting.Find(entry => entry.对象名称 == store.Name) is { } entry && _waiting.Remove(entry))
            Restore(store, entry);
    }

    private static KEMRA存档数据 EntryOf(zept独立KEMRA储量脚本 store) => new() { 对象名称 = store.Name, 当前KEMRA储量 = store.当前独立KEMRA储量 };

    private static void Restore(zept独立KEMRA储量脚本 store, KEMRA存档数据 entry)
    {
        // Goes through the store's own setter, so a maximum of 50 cuts a saved 80 to 50 while
        // 同步时保持上限 is on.
        store.设置KEMRA储量(entry.当前KEMRA储量);
        Log.Info($"恢复对象 [{entry.对象名称}] 的储量为: {entry.当前KEMRA储量}");
    }

    /// <summary>One store's amount.</summary>
    public sealed class KEMRA存档数据
    {
        public string 对象名称 = "";
        public float 当前KEMRA储量;
    }
}
