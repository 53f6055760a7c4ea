namespace Vantor.Game;

// Scanning for victims, choosing one, chasing it and hitting it.
public abstract partial class RoamingCreature
{
    /// <summary>Game seconds for which it stands still after a hit.</summary>
    private const float StrikeSeconds = 0.5f;

    /// <summary>The damage of a hit, unless the attack component has a value of its own.</summary>
    public float 伤害 = 10;

    /// <summary>How far it notices victims, through walls and floors.</summary>
    public float 攻击范围半径 = 5;

    /// <summary>Game seconds between two hits at an attack rate of 1.</summary>
    public float 攻击冷却时间 = 1.5f;

    /// <summary>How far a hit reaches.</summary>
    public float 攻击距离 = 2;
    public float 攻击检测间隔 = 0.5f;

    /// <summary>A hint for debugging tools; the game itself does not read it.</summary>
    public bool 显示攻击范围调试 = true;

    /// <summary>Whether it chases its victim, and now and then picks another.</summary>
    public bool 持续追踪攻击目标 = true;
    public float 重新选择目标最小间隔 = 10;
    public float 重新选择目标最大间隔 = 30;

    /// <summary>Holds its attack values and the victims in sight. Taken from the object when unset.</summary>
    public zept攻击属性? 关联攻击属性脚本;

    /// <summary>A copy of the present victim, for others to read.</summary>
    public SceneObject? 攻击目标;

    private readonly List<Collider3D> _nearby = [];
    private float 上次攻击时间, 上次攻击检测时间;
    private Routine? 攻击协程, 重新选择目标协程;

    /// <summary>Whether it has just dealt a hit.</summary>
    public bool 正在攻击 { get; private set; }

    protected SceneObject? 当前攻击目标 { get; set; }
    protected Victims Victims { get; } = new();
    protected zept攻击属性? Attack => 关联攻击属性脚本.OrNull();

    /// <summary>While set, the creature's own rules choose and pursue the victim, and it does not roam.</summary>
    protected virtual bool IsObsessed => false;

    protected virtual bool HoldsBack => false;

    private SceneObject[] InSight => Attack?.当前攻击对象列表 ?? [];

    public SceneObject? 获取当前攻击目标() => 当前攻击目标;
    public SceneObject[]? 获取攻击列表() => Attack?.当前攻击对象列表;
    public zept攻击属性? 获取攻击属性脚本() => 关联攻击属性脚本;
    public void 设置攻击属性脚本(zept攻击属性? 脚本) => 关联攻击属性脚本 = 脚本;
    public void 手动同步攻击列表到攻击属性() => Scan();

    public void 从攻击属性脚本获取攻击列表()
    {
        Prune();
        ChooseNearest();
    }

    public void 添加攻击目标(SceneObject? 目标)
    {
        if (!目标.IsAlive() || !Victims.HasHitPoints(目标) || Attack is not { } attack || InSight.Contains(目标))
            return;

        attack.当前攻击对象列表 = [.. InSight, 目标];
        ChooseNearest();
    }

    public void 清除攻击列表()
    {
        Attack?.当前攻击对象列表 = null;
        当前攻击目标 = null;
        Victims.Clear();
        StopRepicking();
    }

    public void 更新攻击属性()
    {
        Attack?.基础攻击 = (int)伤害;
        if (Attack is { 当前攻击: 0 } attack)
            attack.重置攻击力();
    }

    public void 设置持续追踪目标(bool 启用)
    {
        持续追踪攻击目标 = 启用;
        if (!启用)
            StopRepicking();
    }

    public void 手动重新选择攻击目标()
    {
        if (是否出逃 && !IsObsessed && Array.FindAll(InSight, Victims.IsValid) is { Length: > 0 } candidates)
            当前攻击目标 = Dice.Pick(candidates);
    }

    protected void StopFighting()
    {
        攻击协程?.Stop();
        正在攻击 = false;
        清除攻击列表();
    }

    protected void StartRepicking()
    {
        if (当前攻击目标.IsAlive() && 持续追踪攻击目标 && 重新选择目标协程 is not { IsRunning: true })
            重新选择目标协程 = StartRoutine(Repick());
    }

    protected void StopRepicking() => 重新选择目标协程?.Stop();

    /// <summary>If the victim is within reach: stands, faces it and hits as often as the cooldown allows.</summary>
    protected bool Engage(SceneObject victim)
    {
        if (DistanceTo(victim) > 攻击距离)
            return false;

        Agent?.ClearPath();
        if ((victim.Position - Position).Level is var offset && !offset.IsCloseTo(default))
            Object.Rotation = Quaternion.LookingAlong(offset);
        if (!Every.IsDue(ref 上次攻击时间, Attack is { 攻击速度: > 0 and var rate } ? 攻击冷却时间 / rate : 攻击冷却时间))
            return true;

        Strike(victim, Attack?.当前攻击 ?? (int)伤害);
        Restart(ref 攻击协程, FollowThrough());
        return true;
    }

    protected void Strike(SceneObject victim, int damage)
    {
        Attack?.记录攻击对象(victim);
        Victims.Wound(victim, damage, Object);
    }

    private void ArmAttack()
    {
        if (Attack is not { } attack)
            return;

        if (attack.基础攻击 == 0)
            attack.基础攻击 = (int)伤害;
        if (attack.当前攻击 == 0)
            attack.当前攻击 = (int)伤害;
        if (attack.攻击速度 == 0)
            attack.攻击速度 = 1;
    }

    private void Fight()
    {
        if (Every.IsDue(ref 上次攻击检测时间, 攻击检测间隔))
            Scan();
        Prune();
        if (HoldsBack)
            return;

        if (当前攻击目标 is not { } victim)
        {
            正在攻击 = false;
            return;
        }

        var inReach = victim.IsAlive() && Engage(victim);
        if (!Victims.IsValid(victim))
            Abandon(victim);
        else if (!inReach && 持续追踪攻击目标 && !正在攻击 && !IsObsessed)
            Agent?.SetDestination(victim.Position);
    }

    private void Scan()
    {
        if (Attack is not { } attack)
            return;

        _nearby.Clear();
        Physics3D.OverlapSphere(Position, 攻击范围半径, into: _nearby);
        attack.当前攻击对象列表 = [.. _nearby.Select(collider => collider.Object).Where(found => found != Object && Victims.HasHitPoints(found))];
        if (!Victims.IsValid(当前攻击目标))
            ChooseNearest();
    }

    private void Prune()
    {
        foreach (var victim in InSight)
        {
            if (!Victims.IsValid(victim))
                Forget(victim);
        }
    }

    private void Forget(SceneObject victim)
    {
        Victims.Forget(victim);
        Attack?.当前攻击对象列表 = Array.FindAll(InSight, other => other != victim);
    }

    private void Abandon(SceneObject victim)
    {
        Forget(victim);
        当前攻击目标 = null;
        ChooseNearest();
        if (当前攻击目标 is null)
            StopRepicking();
    }

    private void ChooseNearest()
    {
        if (IsObsessed)
            return;

        当前攻击目标 = InSight.Where(Victims.IsValid).MinBy(DistanceTo);
        StartRepicking();
    }

    private IEnumerable<Wait> FollowThrough()
    {
        正在攻击 = true;
        yield return Wait.Seconds(StrikeSeconds);
        正在攻击 = false;
    }

    private IEnumerable<Wait> Repick()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(重新选择目标最小间隔, 重新选择目标最大间隔));
            手动重新选择攻击目标();
        }
    }
}
