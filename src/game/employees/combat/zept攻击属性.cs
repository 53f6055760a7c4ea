namespace Vantor.Game;

/// <summary>A creature's attack values, and a plain way to strike with them.</summary>
public sealed class zept攻击属性 : Attacker
{
    private const float PruneInterval = 0.5f;

    public int 基础攻击;

    /// <summary>The damage of one attack. Starts as <see cref="基础攻击"/>; a negative value heals.</summary>
    public int 当前攻击;

    /// <summary>The attack rate, which the creature's behaviour reads.</summary>
    public float 攻击速度;

    /// <summary>The targets that the creature's behaviour has found nearby.</summary>
    public SceneObject[]? 当前攻击对象列表;

    private float 清理计时器;
    private bool 是否已初始化;

    protected override void OnEnable() => 初始化();

    protected override void Update()
    {
        if (!自动清除无效记录 || 攻击对象记录.Count == 0 || (清理计时器 += Time.Delta) < PruneInterval)
            return;

        清理计时器 = 0;
        清除无效攻击记录();
    }

    protected override void OnDestroy() => 清除所有攻击记录();

    /// <summary>Takes effect only once.</summary>
    public void 初始化()
    {
        if (!是否已初始化)
            重置攻击力();
        是否已初始化 = true;
    }

    public void 执行攻击(SceneObject? 目标)
    {
        记录攻击对象(目标);
        目标.OrNull()?.Get<zept血量属性>()?.受到伤害(当前攻击, Object);
    }

    public void 批量攻击(SceneObject?[]? 目标列表)
    {
        foreach (var target in 目标列表 ?? [])
            执行攻击(target);
    }

    public void 攻击范围内目标()
    {
        var 攻击范围平方 = 攻击范围 * 攻击范围;
        foreach (var target in 当前攻击对象列表 ?? [])
        {
            if (target.IsAlive() && Vector3.DistanceSquared(Position, target.Position) <= 攻击范围平方)
                执行攻击(target);
        }
    }

    public void 记录攻击对象(SceneObject? 攻击目标) => Record(攻击目标);

    public void 清除无效攻击记录() => 攻击对象记录.DropDestroyed();

    public void 清除所有攻击记录() => 攻击对象记录.Clear();

    public void 增加攻击力(int 增加量) => 当前攻击 += 增加量;

    public void 设置攻击力(int 新攻击力) => 当前攻击 = Math.Max(新攻击力, 0);

    public void 重置攻击力() => 当前攻击 = 基础攻击;
}
