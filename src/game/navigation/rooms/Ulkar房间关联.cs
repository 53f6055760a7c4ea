namespace Vantor.Game;

/// <summary>Finds a room's exit, background and evaluator below itself, and keeps the entrance shut while the room cools down.</summary>
public sealed class Ulkar房间关联 : Component
{
    private const string BackgroundKeyword = "Ulkar房间背景";

    public SceneObject? Ulkar房间内的员工;

    /// <summary>Replaced by the first door found below the object.</summary>
    public zept2df门系统? 出口对象;
    public zept2df门系统? 入口对象;
    public Ulkar房间门连接系统? 关联Ulkar房间门连接系统脚本;

    /// <summary>The room's background. Replaced by the one found below the object.</summary>
    public SceneObject? Ulkar房间范围;

    /// <summary>Replaced by the one found below the object.</summary>
    public 工作评价脚本? 关联工作评价脚本;
    public bool 是否在冷却;

    private zept2df门系统? 自动检测到的出口门;
    private SceneObject? 自动检测到的房间范围;
    private 工作评价脚本? 自动检测到的工作评价脚本;
    private bool 已记录原始状态;
    private (long TreeVersion, bool Linked) _searched = (-1, false);

    protected override void Start()
    {
        刷新出口检测();
        刷新房间范围检测();
        刷新工作评价脚本检测();
    }

    protected override void Update()
    {
        // The searches find the same as last time while the room's part of the tree is as it was.
        var linked = 关联Ulkar房间门连接系统脚本.IsAlive();
        if (_searched.Linked != linked || Scene.ChangedUnder(Object, _searched.TreeVersion))
        {
            if (linked)
                刷新出口检测();
            刷新房间范围检测();
            刷新工作评价脚本检测();
        }

        _searched = (Scene.TreeVersion, linked);
        更新冷却状态();
    }

    public zept2df门系统? 获取当前出口门() => 自动检测到的出口门;
    public SceneObject? 获取当前房间范围() => 自动检测到的房间范围;
    public 工作评价脚本? 获取当前工作评价脚本() => 自动检测到的工作评价脚本;
    public bool 获取冷却状态() => 是否在冷却;
    public int 获取剩余冷却时间() => 关联工作评价脚本.OrNull()?.当前冷却时间 ?? 0;

    public void 刷新出口检测()
    {
        if (Detect(static child => child.GetInChildren<zept2df门系统>(includeInactive: true), ref 自动检测到的出口门, ref 出口对象) is { } exit)
            LinkToEntrance(exit);
    }

    public void 刷新房间范围检测() => Detect(static child => child.FindContaining(BackgroundKeyword), ref 自动检测到的房间范围, ref Ulkar房间范围);

    public void 刷新工作评价脚本检测()
    {
        var found = Detect(static child => child.GetInChildren<工作评价脚本>(includeInactive: true), ref 自动检测到的工作评价脚本, ref 关联工作评价脚本);
        if (found is not null)
            Log.Info($"自动检测到工作评价脚本: {found.Name}");
    }

    /// <summary>Opens or shuts the entrance. Opening does not restore an earlier state.</summary>
    public void 设置入口门传送状态(bool 是否可以传送)
    {
        if (入口对象.IsAlive())
        {
            Log.InfoIf(!是否可以传送 && !已记录原始状态, $"记录入口门原始状态 - 入口门: {入口对象.是否可以传送另一个房间}");
            已记录原始状态 = true;
            入口对象.是否可以传送另一个房间 = 是否可以传送;
            Log.Info($"设置入口门 {入口对象.Name} 的'是否可以传送另一个房间' = {是否可以传送}");
        }

        已记录原始状态 &= !是否可以传送;
    }

    /// <summary>Searches the children, and lets a changed result replace the setting. Returns the result if it is new.</summary>
    private T? Detect<T>(Func<SceneObject, T?> search, ref T? detected, ref T? setting) where T : class
    {
        T? found = null;
        for (var i = 0; found is null && i < Object.Children.Count; i++)
            found = search(Object.Children[i]);
        return found == detected ? null : setting = detected = found;
    }

    private void LinkToEntrance(zept2df门系统 exit)
    {
        if (关联Ulkar房间门连接系统脚本.OrNull() is not { } links)
            return;

        if (links.自动关联子对象门系统 && links.是否包含门系统(exit))
            links.刷新关联();
        if (入口对象.IsAlive() && links.是否包含门系统(入口对象))
            links.建立互相双向连接([exit, 入口对象]);
    }

    private void 更新冷却状态()
    {
        var cooling = 获取剩余冷却时间() > 0;
        if (cooling == 是否在冷却)
            return;

        是否在冷却 = cooling;
        if (cooling)
            Log.Info($"房间 {Name} 进入冷却状态，剩余冷却时间: {获取剩余冷却时间()}秒");
        else
            Log.Info($"房间 {Name} 冷却状态结束");
        设置入口门传送状态(!cooling);
    }
}
