/*
 * Plays clips on small figures and reads the moved parts back after a set number of frames or
 * seconds. The first state in the list plays without being asked for, and clips find their parts
 * by child name. Tracks work from the rest pose that a part had at the start, so the tests also
 * look at what happens to channels and pictures that the current clip leaves alone.
 */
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
        // No clip has a scale track, so this change made in play must still be there at the end.
        arm.LocalScale = new(-1, 1, 1);
        // The track is added to the rest height: 1 + 2 = 3.
        Assert.Equal(3, arm.LocalPosition.Y);

        animator.CrossFade("rest", 1);
        stage.Seconds(0.5f);
        // Asking again for the state already being faded to must not restart the fade. Half way
        // from 3 to 1 the arm is at 2, and 0.6 seconds later the fade of one second is over.
        animator.CrossFade("rest", 1);
        Assert.Equal(2, arm.LocalPosition.Y, 0.05f);

        stage.Seconds(0.6f);
        // The clip lasts 0.5 seconds and does not loop, but its time runs on: 1.1 / 0.5 = 2.2.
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
        // Two pages share the clip of one second, so a start at 0.6 falls in the second half and
        // shows the second page.
        animator.Play("talk", 0.6f);
        stage.Frames();
        Assert.Same(pages[1], face.Sprite);
        // This clip moves the face but has no pages for it, so the picture from before the
        // animation returns.
        animator.Play("still");
        stage.Frames();
        Assert.Same(Sprite.White, face.Sprite);
    }

    [Fact]
    public void ATurnFollowsItsTrackAndIsPutBackAfterSomethingElseTurnsThePart()
    {
        using var stage = new Stage();
        var figure = new SceneObject("figure");
        var arm = figure.AddChild("arm", default);
        var animator = figure.Add(new Animator
        {
            States = [new AnimationClip("swing", 1).Track("arm", Channel.Roll, 0, 90, 0), new AnimationClip("held", 1).Track("arm", Channel.Roll, 45)],
        });

        List<float> rolls = [];
        for (var i = 0; i < 3; i++)
        {
            // Fifteen frames are a quarter of a second, so the samples fall midway up, on the
            // middle key and midway down.
            stage.Frames(15);
            rolls.Add(arm.LocalEulerAngles.Z);
        }

        Assert.Equal([45f, 90f, 45f], rolls, static (a, b) => MathF.Abs(a - b) < 0.01f);

        animator.Play("held");
        stage.Frames();
        // Something outside the animator turns the arm. The held value does not change between
        // frames, so the animator must write it again and not skip it as already set.
        arm.LocalEulerAngles = new(0, 0, 10);
        stage.Frames();
        Assert.Equal(45, arm.LocalEulerAngles.Z, 0.01f);

        animator.Play("swing", 0.5f);
        stage.Frames();
        Assert.Equal(90, arm.LocalEulerAngles.Z, 1f);
    }

    [Fact]
    public void PlayingOnAllocatesNothing()
    {
        using var stage = new Stage();
        var figure = new SceneObject("figure");
        figure.AddChild("arm", default).Add(new SpriteView { Sprite = Sprite.White });
        figure.Add(new Animator { States = [new AnimationClip("wave", 1).Track("arm", Channel.Y, 2).Frames("arm", Sprite.White)] });
        // The first frames may allocate while things are set up, so they are left out of the
        // count.
        stage.Frames(3);

        // The counter covers this thread alone and includes what the stage itself does in a frame.
        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Frames(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
