/*
 * Follows a flying creature through being wounded, raging, striking its attacker and returning to
 * its room, and checks its roaming and its animation wrapper. Loose supplies a bird already at the
 * door and Contain one still in its room, both with 80 health. Time moves just through Frames,
 * Seconds and Until, so each check holds for the moment reached by the calls before it.
 */
namespace Vantor.Tests;

public sealed class BirdTests : Ward
{
    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void AWoundSwellsItAndAfterTheDelayItBurstsOnTheAttackerAndFliesHome(float delay)
    {
        var bird = Loose(new Skarrow机制脚本 { 飞行高度 = 1.2f, 红温攻击延迟时间 = delay });
        var (health, attacker) = (HealthOf(bird), Bystander(-6));

        health.受到伤害(10, attacker.Object);
        // The extra 0.1 lets the swelling from 80 to 1000 finish, yet the attacker must still be
        // unhurt, even with a delay of 0.
        Seconds(delay + 0.1f);
        Assert.Equal((1000, 1000, 20), (health.当前血量, health.当前最大血量, attacker.当前血量));

        Until(() => attacker.当前血量 == 0, 3);
        // Two hits on the way home must leave health at the restored 80 of 80.
        bird.受到伤害(5, null);
        health.受到伤害(5);
        Assert.Equal((80, 80, true), (health.当前血量, health.当前最大血量, bird.是否出逃));

        Until(() => !bird.是否出逃);
        Seconds(1);
        Assert.True(bird.Position.IsCloseTo(Home + new Vector3(0, 1.2f, 0)));
        Assert.False(health.是否锁定当前血量);
    }

    [Fact]
    public void LeftAloneItRoamsAndGoesHomeAMinuteAfterTheDoor()
    {
        var bird = Loose(new Skarrow机制脚本 { 飞行高度 = 1.2f });
        Until(() => MathF.Abs(bird.Position.X) > 2);

        // Roaming has already used up some of the countdown, so it is restarted to measure the
        // minute from here.
        bird.重置出逃倒计时();
        Seconds(59.8f);
        Assert.False(bird.获取是否在返回收容室位置());
        Until(() => !bird.是否出逃, 15);
    }

    [Fact]
    public void ItNeedsAKnownAttackerAndRagesOnlyOnceUntilItIsReset()
    {
        var bird = Contain(new Skarrow机制脚本());
        var health = HealthOf(bird);
        bool Provokes(SceneObject? attacker)
        {
            health.受到伤害(1, attacker);
            Frames(2);
            return bird.获取是否处于红温();
        }

        Assert.False(Provokes(null));
        var first = Bystander(15).Object;
        Assert.True(Provokes(first));

        first.DestroyNow();
        Assert.False(Provokes(Bystander(15).Object));
        Assert.Equal(1000, health.当前最大血量);

        bird.重置红温();
        Frames();
        // The same unnamed hit that failed at the start provokes it now, after attackers have been
        // named and the rage has been reset.
        Assert.True(Provokes(null));
    }

    [Fact]
    public void ItGoesOnRoamingWhenSomethingElseKillsWhomItHunts()
    {
        var bird = Loose(new Skarrow机制脚本 { 飞行高度 = 1.2f, 是否随机移动 = true });
        var attacker = Bystander(15);
        HealthOf(bird).受到伤害(1, attacker.Object);
        Frames(2);

        attacker.受到伤害(20);
        Frames(2);

        Until(bird.获取是否在移动);
    }

    [Fact]
    public void AskingForThePlayingAnimationDoesNotRestartIt()
    {
        var animator = Add(new Animator { States = [new("Idle", 1), new("Run", 1), new("Hit", 0.5f, loops: false)] });
        var wrapper = animator.Object.Add<zeptSkarrow动画>();
        Frames();

        wrapper.根据移动状态播放动画(true);
        Seconds(0.5f);
        wrapper.播放移动动画();
        // Half a second into a one-second clip the time is near 0.5; a restart would bring it back
        // to about 0.
        Assert.Equal(("Run", true), (wrapper.获取当前动画名称(), animator.NormalizedTime > 0.4f));

        wrapper.播放被击中动画();
        Assert.False(wrapper.当前动画是否播放完毕());
        Seconds(0.6f);
        Assert.True(wrapper.当前动画是否播放完毕());
    }
}
