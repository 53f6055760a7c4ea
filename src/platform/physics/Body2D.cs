namespace Vantor.Platform;

/// <summary>Moves its object in the physics steps. Nothing pushes it: 2D colliders only answer queries and raise triggers.</summary>
public sealed class Body2D : Component
{
    public bool IsKinematic = true;
    public Vector2 Velocity;

    private Vector2? _destination;

    /// <summary>Asks for a move, which happens in the next physics step.</summary>
    public void MoveTo(Vector2 position) => _destination = position;

    internal void Step()
    {
        if (_destination is null && Velocity == default)
            return;

        Object.Position = (_destination ?? Position.XY + Velocity * Time.PhysicsStep).WithZ(Position.Z);
        _destination = null;
    }
}
