/*
 * Runs a JPS4移动脚本 on a simulated stage and checks where it stops, whether it searches again and
 * what it logs. MoverTo places the mover and lets frames pass, so the first plan exists before a
 * test reads it or adds an obstacle.
 */
namespace Vantor.Tests;

public sealed class JumpPointTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(2, 1)]
    [InlineData(-0.5f, -0.5f)]
    [InlineData(1.24f, -0.76f)]
    [InlineData(3, 0)]
    public void It_reaches_a_target_in_an_empty_scene_with_one_search(float x, float y)
    {
        var mover = MoverTo(new(x, y));
        var path = mover.当前路径;
        _stage.Until(() => !mover.正在移动);

        Assert.InRange(Vector2.Distance(new(x, y), mover.Position.XY), 0, mover.到达距离);
        // Same compares references, so a second search fails here even if it yields equal points.
        Assert.Same(path, mover.当前路径);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(30, 0)]
    public void A_target_that_is_blocked_or_far_off_the_grid_stops_it(float x, float y)
    {
        // The box covers x from 0.8 to 1.2, so the target at 1 lies inside it.
        _stage.Add(new BoxCollider2D { Size = new(0.4f) }).Object.Position = new(1, 0, 0);
        Assert.False(MoverTo(new(x, y)).正在移动);
        Assert.Equal(["无法找到到达目标的路径!"], _stage.Log.Warnings);
    }

    [Fact]
    public void It_plans_again_round_a_post_that_turns_up_on_its_path()
    {
        var mover = MoverTo(new(2.5f, 0));
        var post = _stage.Add(new CircleCollider2D { Radius = 0.14f });
        post.Object.Position = new(1.5f, 0, 0);
        _stage.Until(() =>
        {
            // Checked at every poll, so cutting the corner fails even if the mover still arrives.
            Assert.True(Vector3.Distance(post.Position, mover.Position) > 0.3f);
            return !mover.正在移动;
        });
        Assert.Equal(2.5f, mover.Position.X, 0.2f);
    }

    private JPS4移动脚本 MoverTo(Vector2 target)
    {
        var mover = _stage.Add(new JPS4移动脚本 { 目标位置 = new("目标") { Position = target.WithZ() } });
        _stage.Frames();
        return mover;
    }
}
