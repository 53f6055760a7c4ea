namespace Vantor.Content;

/// <summary>Ties a creature to the registry and its room, lets it be hurt only while it is out, and sends it home when beaten.</summary>
public sealed class EscapeLink : Component
{
    public string CreatureName = "";
    public RoamingCreature? Creature;
    public Ulkar出逃列表? Registry;
    public Ulkar房间范围? Room;
    public CreaturePoses? Poses;

    /// <summary>Shown while it is out.</summary>
    public SceneObject? HealthPlate;

    private bool _wasOut;

    protected override void Start()
    {
        Registry?.关联的Ulkar资料?.查找UlkarByName(CreatureName)?.指定的Ulkar对象 = Object;
        Registry?.同步Ulkar数据();
    }

    protected override void LateUpdate()
    {
        if (Creature is not { 关联血量属性脚本: { } health } creature)
            return;

        if (!health.是否存活())
            Subdue(creature, health);
        Room?.更新是否出逃状态();
        if (creature.是否出逃 == _wasOut)
            return;

        _wasOut = creature.是否出逃;
        health.设置血量锁定(!_wasOut);
        health.清除所有攻击来源();
        HealthPlate?.SetActive(_wasOut);
        Object.GetInChildren<SortingGroup>()?.SortingOrder = (int)(_wasOut ? Depth.CreatureAtLarge : Depth.Creature);
        if (!_wasOut)
            ReadmitWorkers(creature.关联的工作评价脚本?.Object);
    }

    private void Subdue(RoamingCreature creature, zept血量属性 health)
    {
        creature.受到伤害(0, health.获取最近攻击者());
        health.当前最大血量属性 = health.基础最大血量;
        health.强制设置血量(health.基础血量);
        health.Enabled = true;
        (creature as Skarrow机制脚本)?.重置红温();
        Poses?.Collapse();
    }

    /// <summary>Whoever was pushed back out during the escape counts the entrance as used, until he is given his order anew.</summary>
    private static void ReadmitWorkers(SceneObject? workArea)
    {
        foreach (var walker in Scene.Each<zept员工2d移动>())
        {
            if (!walker.是否前往目标 || walker.要到达的目标 != workArea)
                continue;

            walker.同步停止前往目标();
            walker.同步设置目标(workArea);
        }
    }
}
