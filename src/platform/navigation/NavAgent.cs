namespace Vantor.Platform;

public enum PathStatus
{
    Complete,

    /// <summary>The destination cannot be reached; the path ends as near to it as it can.</summary>
    Partial,
    Invalid,
}

/// <summary>
/// Walks its object over the <see cref="NavMesh"/>. Before the per-frame steps it snaps the object to the mesh and then advances,
/// so writing the position is a warp. A disabled agent ignores calls and never touches its object.
/// </summary>
public sealed class NavAgent : Component
{
    private const float SnapDistance = 2;

    public float Speed = 3.5f;
    public float Radius = 0.5f;
    public float StoppingDistance;

    private readonly List<NavCorner> _path = [];
    private Vector3 _velocity;
    private bool _stopped;

    /// <summary>While set, it keeps its path but stands still.</summary>
    public bool IsStopped { get => _stopped; set => _stopped = IsRunning ? value : _stopped; }

    /// <summary>How it moved in this frame.</summary>
    public Vector3 Velocity { get => _velocity; set => _velocity = IsRunning ? value : _velocity; }

    public Vector3 Destination { get; private set; }
    public PathStatus PathStatus { get; private set; }

    /// <summary>The length of the path, links included; 0 without one. It is known as soon as the destination is set.</summary>
    public float RemainingDistance { get; private set; }

    public bool HasPath => _path.Count > 0;
    public bool IsOnMesh => IsRunning && Footing is not null;

    /// <summary>The path from where it stands.</summary>
    public Vector3[] Corners => [.. _path.Select(corner => corner.Position)];

    private NavPoint? Footing => NavGraph.Current.Nearest(Position, SnapDistance);

    /// <summary>Heads for the point of the mesh nearest to a destination. False when it is disabled or not on the mesh.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!IsRunning || Footing is not { } footing)
            return false;

        Destination = destination;
        Plan(footing);
        return true;
    }

    public void ClearPath()
    {
        _path.Clear();
        RemainingDistance = 0;
    }

    protected override void OnDisable()
    {
        ClearPath();
        (_velocity, _stopped) = (default, false);
    }

    internal static void StepAll()
    {
        foreach (var agent in Scene.Each<NavAgent>())
        {
            if (agent.IsRunning)
                agent.Step();
        }
    }

    private void Step()
    {
        _velocity = default;
        if (Footing is not { } footing)
            return;

        Object.Position = footing.Position;
        if (!HasPath)
            return;

        Plan(footing);
        if (_stopped || Time.Delta == 0 || RemainingDistance <= StoppingDistance)
            return;

        // A hair past the stopping distance, so that "within it" holds despite rounding.
        Advance(MathF.Min(Speed * Time.Delta, RemainingDistance - StoppingDistance + 1e-3f));
        if (_velocity != default)
            Object.Rotation = Quaternion.LookingAlong(_velocity);
    }

    private void Plan(NavPoint footing)
    {
        var graph = NavGraph.Current;
        var end = graph.Nearest(Destination, float.MaxValue) ?? footing;
        PathStatus = graph.Joined(footing.Polygon, end.Polygon) ? PathStatus.Complete : PathStatus.Partial;
        if (PathStatus == PathStatus.Partial)
            end = graph.Nearest(Destination, float.MaxValue, footing.Polygon) ?? footing;

        graph.FindPath(footing, end, _path);
        Measure();
    }

    private void Advance(float stride)
    {
        var position = _path[0].Position;
        while (_path.Count > 1 && (stride > 0 || _path[1].ByLink))
        {
            var (corner, byLink) = _path[1];
            var distance = byLink ? 0 : Vector3.Distance(position, corner);
            if (distance > 1e-4f)
                _velocity = (corner - position) / distance * Speed;
            position = byLink ? corner : position.MovedTowards(corner, stride);
            if (distance <= stride)
                _path.RemoveAt(0);
            stride -= distance;
        }

        Object.Position = position;
        _path[0] = new(position, false);
        Measure();
        if (_path.Count == 1)
            ClearPath();
    }

    private void Measure()
    {
        RemainingDistance = 0;
        for (var i = 1; i < _path.Count; i++)
            RemainingDistance += Vector3.Distance(_path[i - 1].Position, _path[i].Position);
    }
}
