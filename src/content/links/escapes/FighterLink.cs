namespace Vantor.Content;

/// <summary>Takes a walker off his rounds for as long as he has a creature to fight, and sets him down on a lane afterwards.</summary>
public sealed class FighterLink : Component
{
    public zeptVantor员工属性? Combat;

    /// <summary>Faces left unless it is mirrored.</summary>
    public SceneObject? Art;

    private zept员工2d移动? _walker;
    private bool _isAway, _isSwinging, _wasStrolling;

    protected override void Start()
    {
        _walker = Get<zept员工2d移动>();

        // Each keeps a distance of his own, so that a squad does not stand on one spot.
        Get<NavAgent>()?.StoppingDistance = Dice.Range(1.3f, 1.9f);
    }

    protected override void LateUpdate()
    {
        if (Combat is not { 移动控制器: { } chase } combat || _walker is not { } walker || (combat.攻击目标 is null && !_isAway))
            return;

        if (combat.攻击目标 is { } target)
            Pursue(walker, chase, target.Position - Position, combat.最小攻击距离);
        else
            StandDown(walker, chase);
        Swing(walker, combat.是否在攻击中 && Get<NavAgent>()?.Velocity == Vector3.Zero);

        // The agent and the combat both turn him, which would show his name and bars edge-on.
        Object.Rotation = Quaternion.Identity;
    }

    private void Pursue(zept员工2d移动 walker, 随机移动控制器 chase, Vector3 toTarget, float nearEnough)
    {
        // With his collider on he would start a work in every work area that he crosses.
        walker.关联2d碰撞体积?.Enabled = false;
        _wasStrolling |= !_isAway && walker.是否随机移动;
        walker.是否随机移动 = false;
        if (walker.是否前往目标 || !_isAway)
            walker.同步停止前往目标();
        _isAway = true;

        // The controller never takes a chase up again by itself.
        chase.点击前往目标 |= !chase.正在使用NavMesh移动 && toTarget.Length() > nearEnough;
        if (_isSwinging)
            Art?.LocalScale = Art.LocalScale with { X = MathF.CopySign(Art.LocalScale.X, -toTarget.X) };
    }

    /// <summary>A chase often ends inside a room, whose exit opens only after a work.</summary>
    private void StandDown(zept员工2d移动 walker, 随机移动控制器 chase)
    {
        chase.点击前往目标 = false;
        foreach (var room in Scene.Each<Ulkar房间范围>())
        {
            if (room.是否在房间范围内(Position) && !room.执行无视限制强制传送(walker))
                return;
        }

        walker.关联2d碰撞体积?.Enabled = true;
        _isAway = false;

        // Whoever strolled about before he was sent takes up his rounds again where the fight left him.
        if (_wasStrolling)
        {
            (walker.是否随机移动, _wasStrolling) = (true, false);

            // The chase moved him in the last frame, which would count as a stroll already under way.
            walker.停止随机移动();
            walker.重新启动随机移动();
        }
    }

    private void Swing(zept员工2d移动 walker, bool swinging)
    {
        if (swinging)
            walker.动画控制器?.CrossFade(EmployeeMotions.Fight.Name, 0.1f);
        else if (_isSwinging)
            walker.ReplayAnimation();
        _isSwinging = swinging;
    }
}
