namespace Vantor.Game;

// The move itself. Whether it is permitted is the caller's business; the door only keeps its cooldown.
public sealed partial class zept2df门系统
{
    /// <summary>Game seconds for which an object counts as on its way, however short the cooldown is set.</summary>
    private const float TransitSeconds = 0.2f;

    private readonly Dictionary<SceneObject, float> 最后传送时间记录 = [];

    /// <summary>Whether this door's cooldown for an object has run out.</summary>
    public bool 是否可以传送(SceneObject? traveller) =>
        traveller.IsAlive() && SecondsSinceLeaving(traveller) >= 强制传送冷却时间 && !IsInTransit(traveller);

    /// <inheritdoc cref="是否可以传送"/>
    public bool 是否可以无视限制传送(SceneObject? traveller) => 是否可以传送(traveller);

    /// <summary>The destination nearest to where the employee is heading, or else the first.</summary>
    public zept2df门系统? 获取强制传送目标门(zept员工2d移动? walker) => walker.IsAlive() ? 目的地列表.NearestTo(walker.Heading) : null;

    /// <summary>The destination nearest to where the creature is heading, or else the first.</summary>
    public zept2df门系统? 获取合适的传送目标门(Ruskel移动系统? creature) =>
        creature.IsAlive() ? 目的地列表.NearestTo((creature.缓存的门系统目标.OrNull() ?? creature.要到达的目标.OrNull())?.Position) : null;

    /// <summary>Moves an employee to another door. False while the cooldown runs.</summary>
    public bool 执行强制传送(zept员工2d移动? walker, zept2df门系统? 目标门) => SendEmployee(walker, 目标门, "强制传送");

    /// <inheritdoc cref="执行强制传送"/>
    public bool 执行无视限制强制传送(zept员工2d移动? walker, zept2df门系统? 目标门) => SendEmployee(walker, 目标门, "Ulkar强制传送");

    /// <summary>Moves a creature exactly onto another door. False while the cooldown runs.</summary>
    public bool 执行出逃Ulkar强制传送(SceneObject? creature, zept2df门系统? 目标门) =>
        creature.IsAlive() && 目标门.IsAlive() && Send(creature, 目标门, 目标门.Position, "出逃Ulkar强制传送");

    private bool SendEmployee(zept员工2d移动? walker, zept2df门系统? destination, string kind)
    {
        if (!walker.IsAlive() || !destination.IsAlive())
            return false;

        var place = 保持相对偏移 ? walker.Position - Position + destination.Position : destination.ArrivalPoint;
        if (!Send(walker.Object, destination, place, kind))
            return false;

        var scale = walker.Object.LocalScale;
        if (传送后面向 is 1 or 2)
            walker.Object.LocalScale = scale with { X = MathF.CopySign(scale.X, 传送后面向 == 1 ? -1 : 1) };
        return true;
    }

    private bool Send(SceneObject traveller, zept2df门系统 destination, Vector3 place, string kind)
    {
        if (!是否可以传送(traveller))
        {
            Log.Info($"[门系统] {traveller.Name} 传送冷却中，无法传送");
            return false;
        }

        最后传送时间记录[traveller] = Time.Now;
        Log.InfoIf(播放传送特效, $"[门系统] {kind}: {traveller.Name} 从 {Name} 到 {destination.Name}");
        traveller.Position = place;
        Log.Info($"[门系统] {kind}完成: {traveller.Name} -> {destination.Name}");
        return true;
    }

    private bool IsInTransit(SceneObject traveller) => SecondsSinceLeaving(traveller) < TransitSeconds;

    private float SecondsSinceLeaving(SceneObject traveller) => Time.Now - 最后传送时间记录.GetValueOrDefault(traveller, float.NegativeInfinity);
}
