namespace Vantor.Tests;

public sealed class AnimatorTests
{
    [Fact]
    public void ClipsBlendFromTheRestPoseAndLeaveUntouchedChannelsAlone()
    {
        using var stage = new Stage();
        var figure = new SceneObject("figure");
        var arm = figure.AddChild("arm", new(0, 1, 0));
        var animator = figure.Add(new Animator
        {
            States = [new AnimationClip("raised", 1).Track("arm", Channel.Y, 2), new AnimationClip("rest", 0.5f, loops: false)],
        });
        stage.Frames();
        arm.LocalScale = new(-1, 1, 1);
        Assert.Equal(3, arm.LocalPosition.Y);

        animator.CrossFade("rest", 1);
        stage.Seconds(0.5f);
        animator.CrossFade("rest", 1);
        Assert.Equal(2, arm.LocalPosition.Y, 0.05f);

        stage.Seconds(0.6f);
        Assert.Equal((1f, -1f, true), (arm.LocalPosition.Y, arm.LocalScale.X, animator.NormalizedTime > 2));
    }

    [Fact]
    public void EachStateTurnsItsOwnPagesAndTheRestPictureComesBack()
    {
        using var stage = new Stage();
        Sprite[] pages = [.. "abc".Select(static name => Sprite.RoundedBox(name - 'a', Color.White))];
        var figure = new SceneObject("figure");
        var face = figure.AddChild("face", default).Add(new SpriteView { Sprite = Sprite.White });
        var animator = figure.Add(new Animator
        {
            States =
            [
                new AnimationClip("talk", 1).Frames("face", pages[0], pages[1]).Frames("nobody", pages[2]),
                new AnimationClip("blink", 1).Frames("face", pages[2]),
                new AnimationClip("still", 1).Track("face", Channel.X, 0),
            ],
        });

        stage.Frames();
        Assert.Same(pages[0], face.Sprite);
        animator.Play("blink");
        stage.Frames();
        Assert.Same(pages[2], face.Sprite);
        animator.Play("talk", 0.6f);
        stage.Frames();
        Assert.Same(pages[1], face.Sprite);
        animator.Play("still");
        stage.Frames();
        Assert.Same(Sprite.White, face.Sprite);
    }

    [Fact]
    public void PlayingOnAllocatesNothing()
    {
        using var stage = new Stage();
        var figure = new SceneObject("figure");
        figure.AddChild("arm", default).Add(new SpriteView { Sprite = Sprite.White });
        figure.Add(new Animator { States = [new AnimationClip("wave", 1).Track("arm", Channel.Y, 2).Frames("arm", Sprite.White)] });
        stage.Frames(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Frames(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
