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
}
