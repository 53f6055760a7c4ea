namespace Vantor.Game;

/// <summary>An employee's fighting: chases the present target and hits it at a fixed interval while it is in range.</summary>
public partial class zeptVantor员工属性 : Attacker
{
    public float 基础攻击 = 10;

    /// <summary>The damage of one hit. Starts as <see cref="基础攻击"/>; creatures read it to tell what hurt them.</summary>
    public float 当前攻击伤害 = 10;

    /// <summary>Game seconds between two hits.</summary>
    public float 攻击间隔 = 1;

    /// <summary>Nobody is hit until this is on. The dispatch against an escape sets it.</summary>
    public bool 自动攻击;

    /// <summary>Whether coming into range also sets <see cref="是否在攻击中"/>.</summary>
    public bool 进入范围自动攻击 = true;

    /// <summary>Whether leaving the range clears it again.</summary>
    public bool 离开范围停止攻击 = true;
    public bool 是否在攻击中;

    private float 攻击计时器;

    public zeptVantor员工属性() => 攻击范围 = 5;

    protected override void OnCreate()
    {
        FindController();
        当前攻击伤害 = 基础攻击;
    }

    protected override void Start() => (攻击计时器, 是否在攻击中) = (0, false);

    protected override void Update()
    {
        更新攻击系统();
        if (自动清除无效记录)
            清除无效攻击记录();
    }

    protected override void LateUpdate() => 跟随目标();

    protected override void OnSettingsChanged() => 当前攻击伤害 = MathF.Max(当前攻击伤害, 0);

    public void 攻击目标对象(Component? 目标)
    {
        if (!目标.IsAlive())
            return;

        记录攻击对象(目标.Object);
        if (!尝试对目标造成伤害(目标, 当前攻击伤害))
            return;

        Log.Info($"【攻击信息】{Name} 攻击了 {目标.Name}，造成 {当前攻击伤害} 点伤害！");
        On攻击(目标);
    }

    /// <summary>True when the target has hit points, even if they are locked.</summary>
    public bool 尝试对目标造成伤害(Component? 目标, float 伤害值)
    {
        var health = HealthOf(目标);
        health?.受到伤害(伤害值, Object);
        return health is not null;
    }

    public void 记录攻击对象(SceneObject? 攻击目标) => Log.InfoIf(Record(攻击目标), $"[{Name}] 记录了攻击对象: {攻击目标?.Name}");

    public void 清除所有攻击记录()
    {
        攻击对象记录.Clear();
        Log.Info($"[{Name}] 已清除所有攻击对象记录");
    }

    public void 清除无效攻击记录()
    {
        var dropped = 攻击对象记录.DropDestroyed();
        Log.InfoIf(dropped > 0, $"[{Name}] 清除了 {dropped} 个无效攻击记录");
    }

    public void 设置当前攻击伤害(float 新伤害)
    {
        当前攻击伤害 = MathF.Max(新伤害, 0);
        Log.Info($"[{Name}] 攻击伤害已设置为: {当前攻击伤害}");
    }

    public void 增加攻击伤害(float 增加量)
    {
        当前攻击伤害 += 增加量;
        Log.Info($"[{Name}] 攻击伤害增加 {增加量}，当前攻击伤害: {当前攻击伤害}");
    }

    public void 重置攻击伤害()
    {
        当前攻击伤害 = 基础攻击;
        Log.Info($"[{Name}] 攻击伤害已重置为 {当前攻击伤害}");
    }

    public float 获取当前攻击伤害() => 当前攻击伤害;

    public bool 获取攻击状态() => 是否在攻击中;

    public void 设置攻击状态(bool 状态) => 是否在攻击中 = 状态;

    /// <summary>Only logs: the hit points are in <see cref="zept血量属性"/>.</summary>
    public void 受到伤害(float 伤害值) => Log.Info($"[{Name}] 受到 {伤害值} 点伤害");

    /// <summary>Runs after every hit that lands.</summary>
    protected virtual void On攻击(Component 目标)
    {
    }

    private void 更新攻击系统()
    {
        if (攻击计时器 > 0)
            攻击计时器 -= Time.Delta;

        清理死亡目标();
        if (攻击目标 is not { } target)
            是否在攻击中 = false;
        else if (自动攻击)
            Fight(target);
    }

    private void Fight(Component target)
    {
        var inRange = DistanceTo(target) <= 攻击范围;
        if (进入范围自动攻击)
            FollowRange(target, inRange);
        // A paused game strikes no blow, not even the first one that a new target allows at once.
        if (!inRange || 攻击计时器 > 0 || Time.Scale <= 0)
            return;

        攻击目标对象(target);
        攻击计时器 = 攻击间隔;
    }

    private void FollowRange(Component target, bool inRange)
    {
        if (inRange && !是否在攻击中)
        {
            是否在攻击中 = true;
            Log.Info($"[{Name}] 进入攻击范围，准备攻击 [{target.Name}]");
        }
        else if (!inRange && 是否在攻击中 && 离开范围停止攻击)
        {
            是否在攻击中 = false;
            Log.Info($"[{Name}] 离开攻击范围，停止攻击 [{target.Name}]");
        }
    }

    private float DistanceTo(Component target) => Vector3.Distance(Position, target.Position);
}
