namespace Vantor.Platform;

/// <summary>An upright character that is moved by hand and slides along solids. Disable it to put it somewhere else.</summary>
public sealed class CharacterBody : CapsuleCollider3D
{
    private const float GroundReach = 0.02f;

    private readonly List<Hit3D> _hits = [];

    /// <summary>Whether it stood on something after its last move.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How fast its last move really was.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Walks for one frame at a level velocity, and falls while there is nothing underfoot.</summary>
    public void SimpleMove(Vector3 velocity) =>
        Move(velocity with { Y = (IsGrounded ? 0 : MathF.Min(Velocity.Y, 0)) + Physics3D.Gravity.Y * Time.Delta } * Time.Delta);

    public void Move(Vector3 motion)
    {
        if (!IsRunning)
            return;

        // Feeling for the floor keeps it grounded through moves that have no downward part.
        var start = Position;
        Physics3D.Slide(this, IsGrounded && motion.Y <= 0 ? motion with { Y = MathF.Min(motion.Y, -GroundReach) } : motion, _hits);
        IsGrounded = _hits.Exists(static hit => hit.Normal.Y > 0);
        Velocity = Time.Delta > 0 ? (Position - start) / Time.Delta : default;
    }
}
