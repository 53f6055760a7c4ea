/*
 * Late in every frame picks one state from the creature's condition, plays it only when it differs
 * from the last, and then mirrors the art by its scale. A hit is noticed by comparing health with
 * the frame before; Collapse is called by EscapeLink when the creature is beaten. Both only set a
 * time until which their state may show.
 */
namespace Vantor.Content;

/// <summary>Plays the state that fits what a creature is doing, and mirrors its art where the agent would turn it edge-on.</summary>
public sealed class CreaturePoses : Component
{
    /// <summary>How far it must have turned sideways for the art to follow.</summary>
    private const float LeastTurn = 0.1f;

    public RoamingCreature? Creature;
    public zeptSkarrow动画? Player;

    private SceneObject? _art;
    private string _state = CreatureFigure.IdleState;
    private float _lastPoints, _hurtUntil, _downUntil;

    protected override void Start() => _art = Object.Child(CreatureFigure.Facing);

    protected override void LateUpdate()
    {
        if (Creature is not { 关联血量属性脚本.当前血量: var points } creature)
            return;

        // The last points start at 0, so the first reading, like a refill, is a rise and no hit.
        if (points < _lastPoints)
            _hurtUntil = Time.Now + CreatureMotions.HitSeconds;
        _lastPoints = points;

        if (StateOf(creature) is var state && state != _state)
            Player?.播放动画(_state = state);
        Face(SideOf(creature));
    }

    public void Collapse() => _downUntil = Time.Now + CreatureMotions.DeathSeconds;

    private string StateOf(RoamingCreature creature) => creature switch
    {
        _ when Time.Now < _downUntil => CreatureMotions.Death,
        { 正在攻击: true } => CreatureMotions.Attack,
        _ when Time.Now < _hurtUntil => CreatureMotions.Hit,
        Skarrow机制脚本 bird when bird.获取是否处于红温() => CreatureMotions.Rage,
        _ => creature.获取是否在移动() ? CreatureMotions.Run : CreatureFigure.IdleState,
    };

    private float SideOf(RoamingCreature creature) => creature switch
    {
        Skarrow机制脚本 { 红温指定攻击目标: { } hunted } => hunted.Position.X - Position.X,
        { 是否出逃: true } => Object.Forward.X,
        _ => -1,
    };

    private void Face(float side)
    {
        // The art faces left at scale 1: a side of -1 gives 1, a side of 2 gives -1. Within 0.1 it
        // keeps its last facing.
        if (MathF.Abs(side) > LeastTurn)
            _art?.LocalScale = new(-MathF.Sign(side), 1, 1);
        // Must follow SideOf, which reads the turn that this wipes out.
        Object.Rotation = Quaternion.Identity;
    }
}
