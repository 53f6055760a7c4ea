namespace Vantor.Content;

/// <summary>Turns the creature of a room template into one that can break out, fight and be beaten.</summary>
public static class EscapingCreature
{
    public const string BirdName = "Skarrow";
    public const string CurrentName = "Fayolet";

    private const float HitPoints = 80;

    /// <summary>As large as the employees' names, so that the plate reads as well as theirs at any zoom.</summary>
    private const float PlateFont = 36;

    private const float PlateHeight = 84;

    /// <summary>Employees have about 20 HP.</summary>
    private const float Damage = 3;

    /// <summary>At 1 or less its roaming stalls, and from 1.5 it never counts as home.</summary>
    private const float FlightHeight = 1.2f;

    public static void Bird(CreatureRoom room, Ulkar出逃列表 registry, SceneObject waypoints)
    {
        // A wider burst would kill through the ceiling.
        Equip(room, BirdName, new Skarrow机制脚本 { 飞行高度 = FlightHeight, 红温爆发范围半径 = 2.5f }, registry, waypoints, FlightHeight);
        room.Animator.States.AddRange(CreatureMotions.Bird);

        // The corridors are too low for its flight height, so it is drawn from the floor and its clips lift it.
        foreach (var part in room.Creature.Children)
            part.LocalPosition += Vector3.Down * FlightHeight;
    }

    public static void Current(CreatureRoom room, Ulkar出逃列表 registry, SceneObject waypoints)
    {
        Equip(room, CurrentName, new Lumerant机制脚本 { 到达标点后等待最小时间 = 1, 到达标点后等待最大时间 = 3 }, registry, waypoints, 0);
        room.Animator.States.AddRange(CreatureMotions.Current);
    }

    /// <param name="height">How far above the floor it moves.</param>
    private static void Equip(CreatureRoom room, string name, RoamingCreature behaviour, Ulkar出逃列表 registry, SceneObject waypoints, float height)
    {
        var (body, skeleton) = (room.Creature, room.Skeleton);
        behaviour.关联的工作评价脚本 = skeleton.Evaluator;
        behaviour.Ulkar门口位置 = skeleton.Entrance.Object;
        behaviour.收容室位置 = room.Root.AddChild("收容位置", CreatureRoom.CreatureSpot);
        behaviour.走廊标点父对象 = waypoints;
        (behaviour.是否随机移动, behaviour.伤害, behaviour.障碍物检测层) = (true, Damage, LayerMask.Of(WorldLayers.Walls));
        skeleton.Range.关联Ulkar脚本 = behaviour;

        // Among the employees' name plates and as high, so that it is laid beside theirs and stays under the signs and the rooms' names.
        var plate = body.WorldCanvas("血量牌", new(0, WalkerFigure.LabelTop - PlateHeight / 200 - height), new(400, PlateHeight), order: 3);
        plate.Add(new LeastScreenSize
        {
            SmallestFont = PlateFont,
            KeepsApart = true,
            MostGrowth = (WalkerFigure.SignsAbove - WalkerFigure.LabelTop) * 100 / PlateHeight + 1,
        });
        body.Add(new NavAgent { Speed = 2, StoppingDistance = 0.1f });
        body.Add<zept攻击属性>();
        behaviour.关联血量属性脚本 = body.Add(Health(plate));
        body.Add(behaviour);
        body.Add(new Ulkar是否出逃脚本 { 关联的是否出逃脚本 = behaviour });

        var poses = body.Add(new CreaturePoses { Creature = behaviour, Player = body.Add<zeptSkarrow动画>() });
        body.Add(new EscapeLink
        {
            CreatureName = name,
            Creature = behaviour,
            Registry = registry,
            Room = skeleton.Range,
            Poses = poses,
            HealthPlate = plate.Hidden(),
        });
    }

    private static zept血量属性 Health(SceneObject plate)
    {
        plate.Box("底", Theme.Ground).Fill();
        plate.Box("框", Theme.Bad, Skin.Frame).Fill();
        var label = plate.Label("", TextStyle.Strong with { Size = PlateFont }, Anchor.Center).Dock(Anchor.Top, 50, 4);
        var bar = plate.Meter("血量", Theme.Bad).At(Anchor.Bottom, 0, 10, 368, 18);
        (bar.Max, bar.Value) = (100, 100);
        return new()
        {
            基础血量 = HitPoints,
            基础最大血量 = HitPoints,
            当前血量 = HitPoints,
            当前最大血量 = HitPoints,
            是否锁定当前血量 = true,
            血量显示文本 = label,
            启用自动颜色 = false,
            血量条 = bar,
            启用血量条自动颜色 = false,
            血量条固定颜色 = Theme.Bad,
        };
    }
}
