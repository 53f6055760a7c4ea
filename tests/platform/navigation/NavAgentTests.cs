namespace Vantor.Tests;

public sealed class NavAgentTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly NavAgent _agent;
    private readonly NavLink _lift;

    public NavAgentTests()
    {
        _stage.Add(NavSurface.Strip(0, 10));
        _stage.Add(NavSurface.Strip(0, 10)).Object.Position = new(0, 8, 0);
        _lift = _stage.Add(new NavLink { From = new(2, 0, 0), To = new(2, 8, 0) });
        _agent = _stage.Add(new NavAgent { Speed = 2, StoppingDistance = 1 });
        _agent.Object.Position = new(6, 0, 0);
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ALinkCountsItsLengthButTakesNoTime()
    {
        _agent.SetDestination(new(5, 9, 3));
        Assert.Equal((4 + 8 + 3f, PathStatus.Complete), (_agent.RemainingDistance, _agent.PathStatus));

        for (var frame = 0; frame < 190; frame++)
        {
            _stage.Frames();
            Assert.True(_agent.Position.Y is 0 or 8);
        }

        Assert.Equal(4, _agent.Position.X, 0.01f);
        Assert.InRange(_agent.RemainingDistance, 0.9f, 1);
    }

    [Fact]
    public void AnUnreachableDestinationGivesAPartialPath()
    {
        _lift.Enabled = false;
        _agent.SetDestination(new(9, 8, 0));
        Assert.Equal((3f, PathStatus.Partial), (_agent.RemainingDistance, _agent.PathStatus));
    }

    [Theory]
    [InlineData(1, true, 0)]
    [InlineData(4, false, 4)]
    public void ASampleGivesTheMeshPointOrElseThePointAskedFor(float height, bool found, float foundHeight) =>
        Assert.Equal((found, new Vector3(5, foundHeight, 0)), (NavMesh.Sample(new(5, height, 0), 2, out var point), point));

    [Fact]
    public void ItSnapsEvenWhilePausedButNotFromAfarOrWhenDisabled()
    {
        Time.Scale = 0;
        Assert.Equal(0, HeightAfterLifting(1.2f));
        Assert.Equal(4, HeightAfterLifting(4));
        Assert.False(_agent.IsOnMesh);

        _agent.Enabled = false;
        Assert.Equal(1.2f, HeightAfterLifting(1.2f));
        Assert.False(_agent.SetDestination(default));
    }

    private float HeightAfterLifting(float height)
    {
        _agent.Object.Position = new(6, height, 0);
        _stage.Frames();
        return _agent.Position.Y;
    }
}
