/*
 * Checks two simple movers: a chaser that heads for a target and can steer round obstacles, and a
 * pacer that goes to and fro around its starting place. Tests set the scene, run frames and read
 * positions.
 */
namespace Vantor.Tests;

public sealed class SimpleMoverTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(-0.3f, false)]
    public void Only_an_obstacle_ahead_turns_a_chaser_aside(float obstacleX, bool swerves)
    {
        _stage.Add(new CircleCollider2D { Radius = 0.1f }).Object.Position = new(obstacleX, 0.1f, 0);
        var chaser = _stage.Add(new 向目标移动 { 目标物体 = new("目标") { Position = new(3, 0, 0) } });
        _stage.Frames(5);
        // The circle spans y from 0 to 0.2 and touches the path from above, so swerving means
        // going below 0. Behind the chaser it must change nothing.
        Assert.Equal(swerves, chaser.Position.Y < 0);
        _stage.Until(chaser.获取到达状态);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, -2)]
    public void A_fast_chaser_lands_on_its_target_and_follows_on_only_if_set_to(bool stops, float endX)
    {
        var target = new SceneObject("目标") { Position = new(3, 0, 0) };
        var chaser = _stage.Add(new 向目标移动 { 目标物体 = target, 移动速度 = 100, 启用避障 = false, 到达后停止 = stops });
        _stage.Until(chaser.获取到达状态);
        target.Position = new(-2, 0, 0);
        _stage.Seconds(1);
        // The comparison is exact, so even at speed 100 the last step must end on the target.
        Assert.Equal(endX, chaser.Position.X);
    }

    [Fact]
    public void A_pacer_covers_its_range_and_never_leaves_it()
    {
        var pacer = _stage.Add(new 测试随机移动 { 最大移动距离 = 1 });
        pacer.Object.Position = new(10, 0, 0);
        List<float> places = [];
        for (var frame = 0; frame < 1200; frame++)
        {
            _stage.Frames();
            places.Add(pacer.Position.X);
        }

        // The pacer was placed at 10 before its first frame, so a range of 1 gives 9 to 11, with
        // both ends reached exactly.
        Assert.Equal((9, 11), (places.Min(), places.Max()));
    }
}
