namespace Vantor.Content;

/// <summary>Lorn Ruskel, who paces between the walls of its room.</summary>
public static class WalkingCreature
{
    public const string Name = "Lorn Ruskel";

    /// <param name="figure">Stands on the floor and has its art. It is raised to the doors' height, or it could never reach one.</param>
    public static Ruskel移动系统 AddTo(SceneObject figure)
    {
        figure.Layer = WorldLayers.Creatures;
        figure.LocalPosition += Vector3.Up * FacilityPlan.DoorHeight;
        figure.Add(new BoxCollider2D { Size = new(1.6f, 1.8f), IsTrigger = true });
        figure.Get<Animator>()!.States = [CreatureMotions.Pacing];

        // The behaviour mirrors only an object with a sprite view, and takes unmirrored art to face right.
        figure.Add<SpriteView>();
        var art = figure.Child(CreatureFigure.Facing)!;
        (art.LocalPosition, art.LocalScale) = (Vector3.Down * FacilityPlan.DoorHeight, new(-1, 1, 1));

        var behaviour = figure.Add(new Ruskel移动系统
        {
            移动速度 = 0.8f,
            最小方向变更时间 = 3,
            最大方向变更时间 = 7,
            障碍物图层 = LayerMask.Of(WorldLayers.Walls),
            启用门传送 = false,
            显示调试信息 = false,
        });
        figure.Add(new Ulkar是否出逃脚本 { 关联的是否出逃脚本 = behaviour });
        return behaviour;
    }
}
