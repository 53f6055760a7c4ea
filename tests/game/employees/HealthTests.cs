/*
 * Checks hit points and mind points: damage, locks, displays, regeneration, healing zones, and
 * what happens to employees who die. Direct calls change a value at once, whereas regeneration,
 * healing pulses and the removal of the dead need frames or seconds to run. In the walker tests a
 * hired employee and its walker are two figures with the same ID, and the registry carries a death
 * from the walker over to the hired list.
 */
namespace Vantor.Tests;

public sealed class HealthTests : Stage
{
    /// <summary>
    /// A blow of 0.005 against 20 is ignored, yet 0.005 points left can still be taken, or the
    /// target could never die. Negative damage heals up to the maximum: 10 and 30 give 20, not 40.
    /// </summary>
    [Theory]
    [InlineData(20, 5, 15)]
    [InlineData(20, 0.005f, 20)]
    [InlineData(10, -30, 20)]
    [InlineData(20, 50, 0)]
    [InlineData(0.005f, 1, 0)]
    public void DamageIsClampedAndOnlyTheLastBlowMayBeTiny(float before, float damage, float after)
    {
        var health = Figures.Mortal(points: before);
        var mind = Add(new zept精神属性 { 当前精神值 = before, 当前最大精神值 = 20 });

        health.受到伤害(damage);
        mind.精神损失(damage);

        Assert.Equal((after, after), (health.当前血量, mind.当前精神值));
        // Reaching 0 through damage also switches the component off.
        Assert.Equal((after > 0, after > 0), (health.Enabled, mind.Enabled));
    }

    [Fact]
    public void TheLockStopsEverythingButForce()
    {
        var health = Figures.Mortal(points: 10);
        health.设置血量锁定(true);

        health.受到伤害(3, new("怪物"));
        health.治疗(5);
        Assert.Equal(10, health.当前血量);
        // A blow that the lock stops does not count as an attack, so its source is not remembered.
        Assert.Null(health.获取最近攻击者());

        health.强制设置血量(4);
        Assert.Equal((4, true), (health.当前血量, health.是否锁定当前血量));
    }

    [Fact]
    public void AttackersAreRememberedOnceAndNamedAtTheOneDeath()
    {
        var health = Figures.Mortal();
        health.最大记录攻击来源数量 = 3;
        SceneObject[] attackers = [new("甲"), new("乙"), new("丙"), new("丁")];
        // With room for three, the second blow from 甲 adds nothing and does not renew its place. 丁
        // then pushes out 甲 as the oldest, and the destruction of 丙 leaves 乙 and 丁.
        foreach (var index in (int[])[0, 1, 2, 0, 3])
            health.受到伤害(1, attackers[index]);
        attackers[2].DestroyNow();
        Frames();
        Assert.Equal([attackers[1], attackers[3]], health.攻击来源对象列表);

        health.受到伤害(99);
        // The target is already dead, so this blow must not log the attackers a second time.
        health.受到伤害(99);
        Assert.Single(Log.Infos, "攻击过此对象的对象: 乙, 丁, ");
    }

    [Fact]
    public void LabelAndBarFollowTheValueAndTheBarCanSetIt()
    {
        var fill = Add(new Image());
        var (label, bar) = (Add(new PlainText()), Add(new Slider { Max = 100, Fill = fill.Object }));
        var health = Add(new zept血量属性 { 基础血量 = 40, 基础最大血量 = 50, 血量显示文本 = label, 血量条 = bar });
        Frames();
        // The bar shows a percentage: 40 of 50 is 80.
        Assert.Equal(("当前血量：40/50", 80, Color.Green), (label.Text, bar.Value, fill.Color));

        health.当前血量 = 25;
        Frames();
        Assert.Equal((50, health.血量条警告颜色, health.警告颜色), (bar.Value, fill.Color, label.Color));

        // Moving the bar sets the value in turn: 20 percent of 50 is 10. Label and colour follow
        // without a frame in between.
        bar.Value = 20;
        Assert.Equal(("当前血量：10/50", Color.Red), (label.Text, fill.Color));

        health.当前最大血量属性 = -5;
        // A negative maximum counts as 0 and pulls the value down with it, but unlike a fatal blow
        // it leaves the component on.
        Assert.Equal((0, true), (health.当前血量, health.Enabled));
    }

    [Fact]
    public void TheMindFindsTheBarOnItsOwnObject()
    {
        // The bar is not assigned to the component, which must find it on the object they share. 5
        // of 20 then shows as 25.
        var bar = Add(new Slider());
        var mind = bar.Object.Add(new zept精神属性 { 基础精神值 = 5, 基础最大精神值 = 20 });
        Frames();

        Assert.Equal((25, 5), (bar.Value, mind.当前精神值));
    }

    /// <summary>
    /// Two full seconds fit into 2.5, so 3 rises by 5 twice to 13. 19.5 stops at the maximum of 20,
    /// and 0 stays 0 because the dead do not heal.
    /// </summary>
    [Theory]
    [InlineData(3, 13)]
    [InlineData(19.5f, 20)]
    [InlineData(0, 0)]
    public void RegenerationHealsTheLivingOnceASecond(float before, float after)
    {
        var health = Figures.Mortal(points: before);
        health.Object.AddChild("恢复").Add<zept血量恢复>();

        Seconds(2.5f);

        Assert.Equal(after, health.当前血量);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(500)]
    public void TheZoneHealsEachCarrierInItOncePerPulseAtAnyFrameRate(int framesPerSecond)
    {
        FramesPerSecond = framesPerSecond;
        var (inside, locked, outside) = (Patient(1), Patient(-1), Patient(4));
        // A second collider on the same carrier must not earn it a second helping in one pulse.
        inside.Object.Add<CircleCollider2D>();
        locked.设置血量锁定(true);
        var area = Add(new SpriteView { Sprite = Sprite.White });
        // This makes the area 4 wide, a radius of 2, so the patients at 1 and -1 are inside and
        // the one at 4 is not.
        area.Object.LocalScale = new(4 / Sprite.White.Bounds.Size.X);
        var zone = Add(new 恢复范围 { 关联恢复范围 = area, 冷却时间 = 1 });
        zone.设置恢复数值(3, 2);

        Seconds(1.5f);
        zone.手动触发恢复();

        // One timed and one manual pulse give 1 + 2 × 3 = 7 hit points and 1 + 2 × 2 = 5 mind
        // points. The lock holds back hit points only.
        Assert.Equal((7, 1, 1), (inside.当前血量, locked.当前血量, outside.当前血量));
        Assert.Equal((5, 5), (inside.Get<zept精神属性>()!.当前精神值, locked.Get<zept精神属性>()!.当前精神值));
    }

    [Fact]
    public void ADeadEmployeeLeavesTheHiredListAndCanBeBroughtBack()
    {
        var (dying, living, bodiless) = (Figures.Employee("甲", "1"), Figures.Employee("乙", "2"), new 员工信息 { 员工id = "3" });
        var recruitment = Add(new 招募员工脚本 { Enabled = false, 已经招募的员工列表 = [dying, living, bodiless] });
        var registry = Add(new 员工人物管理脚本 { 关联招募脚本 = recruitment });
        dying.对应的员工预制体!.Get<zept血量属性>()!.受到伤害(20);
        Frames(2);

        // An employee without a figure is not taken for dead and stays hired, but gets no entry in
        // the registry's list.
        Assert.Equal([living, bodiless], recruitment.已经招募的员工列表);
        Assert.False(dying.对应的员工预制体.IsAlive());
        Assert.Equal("2", Assert.Single(registry.员工人物对象列表).员工ID);

        Assert.True(registry.恢复死亡员工("1", 5));
        // The first call used up the record of the death, so the same employee cannot return
        // twice.
        Assert.False(registry.恢复死亡员工("1", 5));
        Frames();
        Assert.Equal("甲", recruitment.已经招募的员工列表[^1].员工名称);
    }

    [Fact]
    public void AnEmployeeDiesWithTheirWalkerButNotWithoutOne()
    {
        List<员工信息> hired = [Figures.Employee("甲", "1"), Figures.Employee("乙", "2")];
        var (figure, survivor) = (hired[0].对应的员工预制体, hired[1]);
        var walkers = hired.ConvertAll(employee => Figures.Employee(employee.员工名称, employee.员工id));
        var department = new 部门员工生成器.部门数据 { 部门拥有的员工列表 = walkers.ConvertAll(walker => new 部门员工生成器.员工元素(walker, null)) };
        Add(new 部门员工生成器 { Enabled = false, 部门列表 = [department] });
        Add(new 员工人物管理脚本 { 关联招募脚本 = Add(new 招募员工脚本 { Enabled = false, 已经招募的员工列表 = hired }) });

        walkers[0].对应的员工预制体!.Get<zept血量属性>()!.受到伤害(20);
        // This figure vanishes without having lost its hit points, which does not count as a
        // death, so its employee stays hired.
        walkers[1].对应的员工预制体!.DestroyNow();
        Frames();

        Assert.Equal([survivor], hired);
        Assert.False(figure.IsAlive() || walkers[0].对应的员工预制体.IsAlive());
    }

    [Fact]
    public void AWalkerIsWatchedFrameAfterFrameThroughItsHitPointsAsTheyAreNow()
    {
        List<员工信息> hired = [Figures.Employee("甲", "1"), Figures.Employee("乙", "2"), Figures.Employee("丙", "3")];
        var walkers = hired.ConvertAll(employee => Figures.Employee(employee.员工名称, employee.员工id));
        var department = new 部门员工生成器.部门数据 { 部门拥有的员工列表 = walkers.ConvertAll(walker => new 部门员工生成器.员工元素(walker, null)) };
        Add(new 部门员工生成器 { Enabled = false, 部门列表 = [department] });
        Add(new 员工人物管理脚本 { 关联招募脚本 = Add(new 招募员工脚本 { Enabled = false, 已经招募的员工列表 = hired }) });
        // The registry must have seen the walkers alive before they change, or values kept from an
        // earlier frame would go unnoticed.
        Frames(2);
        Assert.Equal(3, hired.Count);

        // The first is hurt in place; the second's hit points are swapped for spent ones, which is all that a frame may see of it.
        var (hurt, swapped, survivor) = (walkers[0].对应的员工预制体!, walkers[1].对应的员工预制体!, hired[2]);
        hurt.Get<zept血量属性>()!.受到伤害(20);
        swapped.Get<zept血量属性>()!.DestroyNow();
        swapped.Add(new zept血量属性 { 当前血量 = 0, 当前最大血量 = 20 });
        Frames();

        Assert.Equal([survivor], hired);
        Assert.False(hurt.IsAlive() || swapped.IsAlive());
    }

    /// <summary>
    /// Starts at 1 of 20 in both values, so that neither pulse reaches the maximum and hides a
    /// wrong amount.
    /// </summary>
    private static zept血量属性 Patient(float x)
    {
        var health = Figures.Mortal(points: 1, x: x);
        health.Object.Add(new zept精神属性 { 当前精神值 = 1, 当前最大精神值 = 20 });
        health.Object.Add<BoxCollider2D>();
        return health;
    }
}
