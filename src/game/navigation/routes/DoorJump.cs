namespace Vantor.Game;

/// <summary>A place where a route leaves by one door and goes on from another.</summary>
/// <param name="Index">The route point at which <paramref name="From"/> stands.</param>
public readonly record struct DoorJump(int Index, zept2df门系统 From, zept2df门系统 To)
{
    /// <summary>Whether both doors still exist and are still linked.</summary>
    public bool IsIntact => From.IsAlive() && To.IsAlive() && From.目的地列表.Contains(To);
}
