namespace Vantor.Platform;

/// <summary>Hears of the solids that the <see cref="Body3D"/> of its object runs into.</summary>
public interface ICollisionListener3D
{
    void OnCollisionEnter(Hit3D contact) { }

    void OnCollisionStay(Hit3D contact) { }
}

/// <summary>
/// Moves its object by velocity, forces and gravity. With a solid collider it slides along other solids. It never tumbles.
/// </summary>
public sealed class Body3D : Component
{
    /// <summary>A kinematic body only moves when it is told to.</summary>
    public bool IsKinematic;
    public bool UsesGravity = true;

    /// <summary>The share of its velocity that it loses in a second.</summary>
    public float Drag;
    public Vector3 Velocity;

    private readonly List<Hit3D> _contacts = [];
    private readonly HashSet<Collider3D> _touchedBefore = [];
    private Vector3 _acceleration;
    private Vector3? _destination;

    /// <summary>Accelerates it for the next physics step.</summary>
    public void Accelerate(Vector3 acceleration) => _acceleration += acceleration;

    /// <summary>Asks for a move, which happens in the next physics step.</summary>
    public void MoveTo(Vector3 position) => _destination = position;

    internal void Step()
    {
        if (_destination is { } destination)
            Object.Position = destination;
        if (!IsKinematic)
        {
            Velocity += (_acceleration + (UsesGravity ? Physics3D.Gravity : default)) * Time.PhysicsStep;
            Velocity *= Maths.Clamp01(1 - Drag * Time.PhysicsStep);
            Move(Velocity * Time.PhysicsStep);
        }

        (_acceleration, _destination) = (default, null);
    }

    private void Move(Vector3 motion)
    {
        if (Get<Collider3D>() is not { IsRunning: true, IsTrigger: false } collider)
        {
            Object.Position += motion;
            return;
        }

        _touchedBefore.Clear();
        foreach (var contact in _contacts)
            _touchedBefore.Add(contact.Collider);

        Physics3D.Slide(collider, motion, _contacts);
        foreach (var contact in _contacts)
        {
            Velocity -= contact.Normal * Vector3.Dot(Velocity, contact.Normal);
            foreach (var listener in Object.GetAll<ICollisionListener3D>())
            {
                Action<Hit3D> tell = _touchedBefore.Contains(contact.Collider) ? listener.OnCollisionStay : listener.OnCollisionEnter;
                Guarded(_ => tell(contact));
            }
        }
    }
}
