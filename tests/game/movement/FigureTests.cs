/*
 * Checks the small components that dress and animate a figure: sorting order, facing, work pose,
 * walking by key and a flip-book of sprites. The tests share only the Stage, which runs frames and
 * simulated keys. They build their own objects, run frames so that the components start, then
 * change an input and read the visible result.
 */
namespace Vantor.Tests;

public sealed class FigureTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void FiguresUnderOneRootGetLayersOfTheirOwnThatNeverPileUp()
    {
        SceneObject root = new("Facility");
        var parts = Enumerable.Range(0, 3).Select(_ => Figure(root)).ToList();
        var loner = Figure(null);

        // The wait covers many frames, so an offset added again on a later frame would push the
        // orders past the expected values.
        _stage.Seconds(0.3f);

        // Offsets of 1000, 2000 and 3000 are added to the part's own 5. The result is sorted
        // because which figure gets which offset is left open.
        Assert.Equal([1005, 2005, 3005], parts.Select(part => part.SortingOrder).Order());
        Assert.Equal(5, loner.SortingOrder);

        static SpriteView Figure(SceneObject? parent) =>
            new SceneObject("Figure", parent).Add<zept员工覆盖控制>().Object.AddChild("Head").Add(new SpriteView { SortingOrder = 5 });
    }

    [Fact]
    public void ASeededShuffleDrawsFromTheLastPlaceDown()
    {
        SceneObject root = new("Facility");
        List<zept员工覆盖控制> figures = [.. "ABCD".Select(name => new SceneObject(name.ToString(), root).Add<zept员工覆盖控制>())];
        _stage.Frames();

        // Seed 7 draws 1, 2 and 1 for i = 4, 3 and 2: A B C D becomes A D C B (drawing from the front would give B D A C).
        Dice.Reseed(7);
        figures[0].重新随机分配优先级(figures);

        // The draw of 1 swaps D with B, giving A D C B; the draws of 2 and 1 then swap a place
        // with itself, so nothing more moves.
        Assert.Equal("ADCB", string.Concat(figures.OrderBy(figure => figure.渲染排序).Select(figure => figure.Name)));
    }

    [Fact]
    public void AFigureKeepsFacingTheWayItLastMoved()
    {
        var walker = _stage.Add(new zept员工2d移动 { 是否随机移动 = false });
        var body = walker.Object.AddChild("Body");
        body.LocalScale = new(-2, 2, 1);
        body.Add(new 跟随员工移动翻转 { 关联移动脚本 = walker });
        _stage.Frames();

        // A positive X scale faces left here. The steps of 0 must keep the last facing, and the
        // size of 2 must survive the flip.
        foreach (var (step, scale) in new[] { (-1, 2), (0, 2), (1, -2), (0, -2) })
        {
            walker.Object.Position += Vector3.Right * step;
            _stage.Frames();
            Assert.Equal(scale, body.LocalScale.X);
        }
    }

    [Fact]
    public void AFigureLeavesTheWorkPoseWhenTheWorkEnds()
    {
        var animator = _stage.Add(new Animator { States = [new("idle", 1), new("run", 1), new("work", 1)] });
        animator.Object.Add(new zept员工2d移动 { 是否随机移动 = false });
        // Detection is off so that the pose changes only through the explicit calls below.
        var pose = animator.Object.Add(new 员工工作动画脚本 { 自动检测工作状态 = false });
        _stage.Frames();

        pose.设置工作状态(true);
        _stage.Frames();
        Assert.True(animator.IsPlaying("work"));

        pose.设置工作状态(false);
        _stage.Frames();
        Assert.True(animator.IsPlaying("idle"));
    }

    [Fact]
    public void InputWalksTheObjectAndTheFirstIdleClipFollowsAfterTheDelay()
    {
        AnimationClip walk = new("Walk", 0.2f, loops: false);
        var animator = _stage.Add(new Animator { States = [new("Wave", 1), walk, new("Idle_A", 1), new("待机2", 1)] });
        animator.Object.Add(new 动画检测器 { 所有动画 = [new(walk) { 是行走动画 = true }] });

        _stage.Devices.SetKey(Key.W, true);
        _stage.Seconds(1);
        Assert.Equal(3, animator.Position.Z, 0.1);
        // One second is five lengths of this 0.2 second clip, which does not loop by itself. A
        // normalized time below 1.1 therefore shows that it was started again.
        Assert.True(animator.IsPlaying("Walk") && animator.NormalizedTime < 1.1f);

        _stage.Devices.SetKey(Key.W, false);
        _stage.Frames(3);
        Assert.True(animator.IsPlaying("Walk"));
        _stage.Frames(5);
        // Idle_A wins because it comes before 待机2, and Wave is passed over. The change falls
        // between three and eight frames after the key is released.
        Assert.True(animator.IsPlaying("Idle_A"));
    }

    [Fact]
    public void AFlipBookTurnsOnePageAFrameAtMostAndClampsJumps()
    {
        var book = _stage.Add(new 精灵动画播放器 { 精灵列表 = [Sprite.White, Sprite.White, Sprite.White], 帧率 = 600 });

        _stage.Frames(4);
        // At one page a frame, four frames over three pages go 2, 3, 1, 2, however high the rate
        // is.
        Assert.Equal("总帧数: 3, 当前帧: 2, 帧率: 600 FPS", book.获取动画信息());

        book.设置帧率(0.5f);
        book.跳转到帧(99);
        // The rate of 0.5 is raised to 1, and the jump to 99 ends on the last page.
        Assert.Equal("总帧数: 3, 当前帧: 3, 帧率: 1 FPS", book.获取动画信息());
    }
}
