/*
 * Checks a mover on a button's object that walks a figure to a creature object, and the adapter
 * that drives the figure's animations. The constructor builds the scene the tests share in shape:
 * a skeleton player with three clips, a hand below it, and a destination at x = 6. It ends by
 * running frames, so the components have started before a test changes properties or begins the
 * walk.
 */
namespace Vantor.Tests;

public sealed class ButtonMoverTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly SceneObject _figure;
    private readonly SceneObject _hand;
    private readonly SkeletonPlayer _player;
    private readonly zept员工 _adapter;
    private readonly Button _button;
    private readonly 员工移动控制器 _mover;

    public ButtonMoverTests()
    {
        var wave = new AnimationClip("interact", 1).Track("手", Channel.Y, 0, 2);
        _player = _stage.Add(new SkeletonPlayer { Skeleton = new(new AnimationClip("idle", 1), new AnimationClip("run", 1), wave) });
        _figure = _player.Object;
        _hand = _figure.AddChild("手");
        _adapter = _figure.Add(new zept员工 { 目标对象 = _figure });
        _button = _stage.Add(new Button());
        _mover = _button.Object.Add(new 员工移动控制器 { 员工对象 = _figure, Ulkar对象 = new("Gorbel") { Position = new(6, 0, 0) } });
        _stage.Frames();
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_figure_without_a_body_of_its_own_arrives_and_holds_its_last_pose()
    {
        _mover.到达后播放特殊动画 = true;
        _mover.开始移动();
        _stage.Until(() => _mover.是否已到达);
        // 1.5 seconds outlast the one-second clip whose track lifts the hand from 0 to 2, so a
        // height of exactly 2 is the held end pose and not a moment in passing.
        _stage.Seconds(1.5f);

        Assert.Equal(6, _figure.Position.X, 0.1f);
        Assert.Equal(2, _hand.LocalPosition.Y);
        Assert.Equal([false, false, true], _adapter.动画列表.Select(entry => entry.是否在执行动画));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Losing_the_figure_or_the_creature_on_the_way_is_no_arrival(bool figure)
    {
        _mover.开始移动();
        _stage.Seconds(0.2f);
        (figure ? _figure : _mover.Ulkar对象!).Destroy();
        // The extra time would let a late arrival show itself; the button must be usable again
        // although the walk failed.
        _stage.Seconds(2);

        Assert.Equal((false, false, true), (_mover.是否已到达, _mover.正在移动, _button.Interactable));
        Assert.Empty(_stage.Log.Errors);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void The_adapters_speed_only_reaches_the_figure_with_the_mirror_off(bool mirror, float speed)
    {
        (_adapter.自动同步动画状态, _adapter.播放速度) = (mirror, 2);
        _stage.Frames();
        // With the mirror on, the written 2 is back at 1 in the adapter too; with it off, both
        // hold 2.
        Assert.Equal((speed, speed), (_adapter.播放速度, _player.Speed));
    }

    [Fact]
    public void The_adapter_starts_with_the_first_animation_and_keeps_it_over_an_unknown_one()
    {
        _adapter.当前选中动画 = "fly";
        _adapter.设置目标动画("fly");
        _stage.Frames();
        Assert.Equal("idle", _adapter.当前选中动画);
    }
}
