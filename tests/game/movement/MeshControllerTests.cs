/*
 * Checks a controller that either wanders at random inside a box or walks to a target through a
 * navigation agent. The class derives from Stage, so tests run frames directly on themselves.
 * Figure builds the floor, agent, body and controller and returns the started controller, whose
 * mode the tests then switch and observe.
 */
namespace Vantor.Tests;

public sealed class MeshControllerTests : Stage
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAFollowerKeepsUpWithItsTargetAndKeepsItAfterwards(bool follows)
    {
        var (figure, target) = (Figure(new() { 是否随机移动 = false }), Site.Spot(5));
        figure.设置NavMesh目标(target, follows);
        // The walk must be under way before the target jumps, or both cases would head for the new
        // place.
        Frames(2);

        target.Position = new(-8, 0, 0);
        Until(() => !figure.是否正在移动());

        // The agent stops 1 short: at 4 for the old target at 5, or at -7 when it follows to -8.
        Assert.Equal(follows ? -7 : 4, figure.Position.X, 0.05f);
        Assert.Equal((follows ? target : null, false), (figure.要到达的目标, figure.脚本附着的导航网格代理!.Enabled));
    }

    [Fact]
    public void ARequestWaitsForItsTargetAndWanderingResumesWhenThatIsGone()
    {
        var figure = Figure(new() { 点击前往目标 = true });
        Assert.True(figure.正在移动);

        figure.要到达的目标 = Site.Spot(15);
        Frames();
        Assert.Equal((false, true), (figure.正在移动, figure.正在使用NavMesh移动));

        // The target goes while the figure is still on its way, so wandering has to resume without
        // an arrival.
        figure.要到达的目标.DestroyNow();
        Until(() => figure.正在移动);
        Assert.False(figure.正在使用NavMesh移动);
    }

    [Fact]
    public void ItWandersInsideItsBoxWithPausesUntilItIsSwitchedOff()
    {
        var figure = Figure(new() { 移动区域范围 = new(2) });
        var (farthest, rests) = (0f, false);
        for (var frame = 0; frame < 1200; frame++)
        {
            Frames();
            farthest = MathF.Max(farthest, MathF.Max(MathF.Abs(figure.Position.X), MathF.Abs(figure.Position.Z)));
            rests |= figure.当前移动速度 == 0;
        }

        // The lower bound proves that the edge of the box is reached; the upper one allows a small
        // overshoot.
        Assert.InRange(farthest, 2, 2.15f);
        Assert.True(rests);

        // Switching off in the middle of a leg shows that the leg itself is cut short.
        Until(() => figure.正在移动);
        figure.设置是否随机移动(false);
        var place = figure.Position;
        Seconds(4);
        Assert.Equal(place, figure.Position);
    }

    [Fact]
    public void ALegGoesOnAfterBouncingOffASolid()
    {
        var figure = Figure(new() { 是否是无限移动时间 = true });
        figure.Object.Add<SphereCollider3D>();
        var heading = figure.当前移动方向;
        new SceneObject("柱子") { Position = heading * 3 }.Add<SphereCollider3D>();

        // A dot product below -0.9 means the heading is almost reversed, as after a head-on
        // bounce.
        Until(() => Vector3.Dot(figure.当前移动方向, heading) < -0.9f);

        Assert.True(figure.正在移动);
    }

    private 随机移动控制器 Figure(随机移动控制器 controller)
    {
        Add(NavSurface.Floor(new(-20, -20, 40, 40)));
        // The agent starts disabled, since wandering does not use it.
        var figure = Add(new NavAgent { StoppingDistance = 1, Enabled = false }).Object;
        figure.Add(new Body3D { UsesGravity = false });
        figure.Add(controller);
        Frames();
        return controller;
    }
}
