namespace Vantor.Game;

/// <summary>
/// What the creatures of the navigation mesh have in common. After a work with more bad marks than good ones the creature leaves by
/// its door, roams, and attacks whatever has hit points, until it is suppressed or forced home.
/// </summary>
public abstract partial class RoamingCreature : Component, IEscapeFlag
{
    private const int RememberedSources = 3;

    private static readonly string[] DamageFields = ["当前攻击伤害", "攻击伤害", "伤害"];

    public bool 是否出逃;

    /// <summary>The room's evaluator, whose finished works decide the escape. Taken from the object when unset.</summary>
    public 工作评价脚本? 关联的工作评价脚本;

    /// <summary>Its own hit points. Taken from the object when unset.</summary>
    public zept血量属性? 关联血量属性脚本;

    /// <summary>Its home. Without it, home is where it starts.</summary>
    public SceneObject? 收容室位置;

    /// <summary>Who hit it last, newest first.</summary>
    public List<SceneObject> 伤害来源对象列表 = [];

    private Vector3? 初始位置;
    private string 最近伤害原因 = "无";
    private bool 上一次出逃状态;

    /// <summary>Set only while the suppression runs.</summary>
    private bool 已被镇压;

    ref bool IEscapeFlag.Escaped => ref 是否出逃;

    protected Vector3 Home => 初始位置 ??= 收容室位置.OrNull()?.Position ?? Position;

    protected override void Start()
    {
        FindParts();
        初始位置 = Home;
        (原始随机移动状态, 原始目标位置, 上一次出逃状态) = (是否随机移动, 目标位置, 是否出逃);
        设置工作评价脚本(关联的工作评价脚本);
        ArmAttack();
    }

    protected override void Update()
    {
        FollowEscapeFlag();
        Act();
    }

    protected override void OnDestroy() => 设置工作评价脚本(null);

    protected override void OnSettingsChanged()
    {
        FindParts();
        重新选择目标最小间隔 = MathF.Max(重新选择目标最小间隔, 1);
        if (重新选择目标最小间隔 > 重新选择目标最大间隔)
            重新选择目标最大间隔 = 重新选择目标最小间隔 + 5;
    }

    public bool 获取是否已被镇压() => 已被镇压;
    public Vector3 获取收容室位置() => 初始位置 ?? default;
    public List<SceneObject> 获取伤害来源列表() => 伤害来源对象列表;
    public SceneObject? 获取最近伤害来源() => 伤害来源对象列表.FirstOrDefault();
    public string 获取最近伤害原因() => 最近伤害原因;
    public void 清除伤害来源列表() => 伤害来源对象列表.Clear();
    public zept血量属性? 获取血量属性脚本() => 关联血量属性脚本;
    public virtual void 设置血量属性脚本(zept血量属性? 脚本) => 关联血量属性脚本 = 脚本;

    public void 设置工作评价脚本(工作评价脚本? 脚本)
    {
        关联的工作评价脚本?.工作完成事件 -= 处理工作完成事件;
        关联的工作评价脚本 = 脚本;
        关联的工作评价脚本?.工作完成事件 += 处理工作完成事件;
    }

    public void 处理工作完成事件(SceneObject? 员工, List<int> 评价列表, bool 成功) =>
        是否出逃 |= 成功 && 评价列表.Count(mark => mark < 工作评价脚本.好评下限) * 2 > 评价列表.Count;

    /// <summary>Records a hit and suppresses the creature, whatever the amount.</summary>
    public virtual void 受到伤害(int 伤害值, SceneObject? 伤害来源)
    {
        if (已被镇压)
            return;

        最近伤害原因 = DescribeHit(伤害值, 伤害来源.OrNull());
        if (伤害来源.IsAlive())
            伤害来源对象列表 = [.. 伤害来源对象列表.Prepend(伤害来源).Distinct().Take(RememberedSources)];
        被镇压();
    }

    public void 被镇压()
    {
        if (已被镇压)
            return;

        已被镇压 = true;
        强制返回收容室();
    }

    /// <summary>Ends the escape at once. The next frame sees the flag fall and restores the orders from before the escape.</summary>
    public void 强制返回收容室()
    {
        是否出逃 = false;
        Halt();
        StopFighting();
        DropPlans();
        OnRecaptured();
        Object.Position = Home;
        已被镇压 = false;
    }

    /// <summary>Runs when the creature is put home from outside.</summary>
    protected virtual void OnRecaptured()
    {
    }

    protected void FollowEscapeFlag()
    {
        if (是否出逃 == 上一次出逃状态)
            return;

        上一次出逃状态 = 是否出逃;
        if (是否出逃)
            触发逃离();
        else
            取消逃离();
    }

    protected void Act()
    {
        if (!是否出逃)
        {
            Halt();
            return;
        }

        Fight();
        if (!IsObsessed && Agent is { } agent)
            Move(agent);
        KeepAwayFromDoors();
        攻击目标 = 当前攻击目标;
    }

    protected float DistanceTo(SceneObject other) => Vector3.Distance(Position, other.Position);

    private void FindParts()
    {
        Agent ??= Get<NavAgent>();
        关联的工作评价脚本 ??= Get<工作评价脚本>();
        关联攻击属性脚本 ??= Get<zept攻击属性>();
        关联血量属性脚本 ??= Get<zept血量属性>();
    }

    private static string DescribeHit(int damage, SceneObject? source)
    {
        if (source is null)
            return $"受到 {damage} 点伤害，来源未知";

        foreach (var component in source.Components)
        {
            foreach (var field in DamageFields)
            {
                if (Members.TryGet<object>(component, field, out var value))
                    return $"受到 {value} 点伤害，来源: {source.Name}，脚本: {component.GetType().Name}.{field}";
            }
        }

        return $"受到 {damage} 点伤害，来源: {source.Name}";
    }
}
