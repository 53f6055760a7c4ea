namespace Vantor.Content;

/// <summary>Shows a hint while the player stands where a charger works.</summary>
public sealed class ShownInChargingZone : Component
{
    public BatteryCharger? Charger;
    public SceneObject? Hint;

    protected override void Update() => Hint.OrNull()?.SetActive(Charger.IsAlive() && Charger.玩家在范围内);
}
