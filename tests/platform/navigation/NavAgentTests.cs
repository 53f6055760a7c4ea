/*
 * Checks walking and sampling on navigation surfaces. The tests of NavAgentTests share one layout,
 * built anew for each: strips from x 0 to 10 at heights 0 and 8, a link between them at x 2, and
 * the agent at x 6 on the lower one. NavMeshTests instead compares NavMesh.Sample with a search
 * through all surfaces.
 */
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
        // The destination is drawn to (5, 8, 0) on the upper strip, so the way is 4 to the link, 8
        // along it and 3 beyond.
        Assert.Equal((4 + 8 + 3f, PathStatus.Complete), (_agent.RemainingDistance, _agent.PathStatus));

        // Walking 4 and then 2, as the agent stops 1 short, takes 3 seconds at speed 2, or 180
        // frames at 60 a second. Time spent on the link would leave it short of x 4.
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
        // Without the link the agent gets no nearer than (9, 0, 0), 3 away and right under the
        // destination.
        Assert.Equal((3f, PathStatus.Partial), (_agent.RemainingDistance, _agent.PathStatus));
    }

    /// <summary>
    /// Height 1 is within the reach of 2. Height 4 is 4 away from both strips, so the point comes
    /// back as it was.
    /// </summary>
    [Theory]
    [InlineData(1, true, 0)]
    [InlineData(4, false, 4)]
    public void ASampleGivesTheMeshPointOrElseThePointAskedFor(float height, bool found, float foundHeight) =>
        Assert.Equal((found, new Vector3(5, foundHeight, 0)), (NavMesh.Sample(new(5, height, 0), 2, out var point), point));

    [Fact]
    public void ItSnapsEvenWhilePausedButNotFromAfarOrWhenDisabled()
    {
        // With time stopped, a lift of 1.2 is still undone in one frame, while a lift of 4 stays
        // and takes the agent off the mesh.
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

public sealed class NavMeshTests
{
    [Fact]
    public void A_sample_finds_the_nearest_point_of_all_surfaces_within_reach()
    {
        var random = new Random(3);
        using var stage = new Stage();
        List<NavSurface> surfaces = [];
        for (var i = 0; i < 25; i++)
        {
            var (x, z) = (random.NextSingle() * 60 - 30, random.NextSingle() * 20 - 10);
            var surface = random.Next(3) == 0
                ? NavSurface.Strip(x, x + random.NextSingle() * 8)
                : NavSurface.Floor(new(x, z, random.NextSingle() * 8, random.NextSingle() * 4));
            surfaces.Add(stage.Add(surface));
            surface.Object.Position = new(0, random.Next(3) * 4, 0);
        }

        for (var probe = 0; probe < 300; probe++)
        {
            var point = new Vector3(random.NextSingle() * 80 - 40, random.NextSingle() * 10 - 1, random.NextSingle() * 30 - 15);
            var within = (float[])[0.5f, 2, 12, float.MaxValue];
            var reach = within[random.Next(within.Length)];
            var nearest = surfaces.Select(surface => surface.ToPolygon().ClosestPoint(point))
                .MinBy(candidate => Vector3.Distance(candidate, point));

            // Distances are compared instead of points, as two surfaces may be equally near.
            var found = NavMesh.Sample(point, reach, out var sampled);
            Assert.Equal(Vector3.Distance(nearest, point) <= reach, found);
            if (found)
                Assert.Equal(Vector3.Distance(nearest, point), Vector3.Distance(sampled, point), 4);
        }
    }
}
