namespace Vantor.Content;

/// <summary>
/// Shifts a figure's 2D collider up or down by the figure's z. Work areas ignore depth, and would otherwise count everybody who
/// passes in front of them.
/// </summary>
public sealed class Footprint : Component
{
    protected override void OnEnable() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow() => Get<Collider2D>()?.Offset = new(0, Position.Z);
}
