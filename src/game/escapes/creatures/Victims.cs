using System.Diagnostics.CodeAnalysis;

namespace Vantor.Game;

/// <summary>
/// A creature's view of whatever it can hurt: objects with <see cref="zept血量属性"/>, or with any component that has a <c>当前血量</c>.
/// It deals in whole points, rounded up, and looks each object's component up only once.
/// </summary>
public sealed class Victims
{
    private const string HitPoints = nameof(zept血量属性.当前血量);

    private readonly Dictionary<SceneObject, Component> 目标血量组件缓存 = [];

    /// <summary>The component that holds an object's hit points.</summary>
    public static Component? FindCarrier(SceneObject victim) =>
        victim.Get<zept血量属性>() ?? victim.Components.FirstOrDefault(component => Members.Has(component, HitPoints));

    public bool HasHitPoints(SceneObject victim) => Carrier(victim) is not null;

    public bool IsValid([NotNullWhen(true)] SceneObject? victim) => victim.IsAlive() && PointsOf(victim) > 0;

    /// <summary>Never takes more than is left. A damage of 0 or less is written straight in, past lock and maximum.</summary>
    public void Wound(SceneObject victim, int damage, SceneObject attacker)
    {
        var points = PointsOf(victim);
        var left = Math.Max(points - damage, 0);
        if (Carrier(victim) is zept血量属性 health && left < points)
            health.受到伤害(points - left, attacker);
        else if (Carrier(victim) is { } carrier && !Members.TrySet<float>(carrier, HitPoints, left))
            Members.TrySet(carrier, HitPoints, left);
    }

    public void Forget(SceneObject victim) => 目标血量组件缓存.Remove(victim);

    public void Clear() => 目标血量组件缓存.Clear();

    private int PointsOf(SceneObject victim) => Carrier(victim) switch
    {
        zept血量属性 health => Maths.CeilToInt(health.当前血量),
        { } other when Members.TryGet(other, HitPoints, out float points) => Maths.CeilToInt(points),
        { } other when Members.TryGet(other, HitPoints, out int points) => points,
        _ => 0,
    };

    private Component? Carrier(SceneObject victim)
    {
        if (!目标血量组件缓存.TryGetValue(victim, out var carrier) && (carrier = FindCarrier(victim)) is not null)
            目标血量组件缓存[victim] = carrier;
        return carrier;
    }
}
