/*
 * Lets creatures out of their rooms and checks the alarm, the fight and the way home. xUnit builds
 * a new instance for each test, so the field starts a playthrough from a save that holds both
 * creatures, the constructor opens a day with four staff, and Dispose ends it. An escape comes
 * from a poor order or from Free; Send then puts staff on the creature, and the alarm's
 * disappearance is taken as the end of the escape.
 */
namespace Vantor.Tests;

public sealed class EscapeTests : IDisposable
{
    private const string Bird = EscapingCreature.BirdName;
    private const string Current = EscapingCreature.CurrentName;
    private const string Alarm = "Ulkar 出逃！";

    private readonly Playthrough _game = Playthrough.Start(seed: 5, GameScene.Name, prepare: () => LateGame.SaveCreatures(Bird, Current));

    public EscapeTests()
    {
        _game.PassMorning();
        _game.StartDay(staff: 4);
        _game.AwaitFacility();
    }

    private static Ulkar出逃列表 Registry => Scene.Find<Ulkar出逃列表>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APoorOrderFreesTheCurrentWhichIsBeatenAndASurvivorWorksAgain()
    {
        // The range takes the second and third employee, so the worker whose order frees the
        // creature is not among those sent to fight it.
        var (worker, squad) = (_game.Staff[0], _game.Staff[1..3]);
        var current = Scene.Find<Lumerant机制脚本>()!;
        _game.Order(worker, Current, "压迫");
        _game.Until(() => current.是否出逃, withinSeconds: 90);
        _game.WaitUntilShown(Alarm, withinSeconds: 0.6f);
        Assert.Contains(worker, _game.Staff);

        _game.Click("SUL", within: _game.Find("出逃面板").Object);
        Assert.True(_game.IsShown($"Ulkar: {Current}\n评级: SUL"));
        _game.Until(current.是否已到达门口, withinSeconds: 20);
        squad.ForEach(employee => Send(employee, Current));
        Assert.Equal(2, _game.FindAll("(员工名称)", within: Registry.选择员工镇压父对象).Count);
        _game.AssertTextsFit();

        _game.WaitUntilGone(Alarm, withinSeconds: 60);
        Assert.Equal((80, current.获取收容室位置()), (current.关联血量属性脚本!.当前血量, current.Position));

        // One of the squad may fall in the fight, so the next order goes to the first who is still
        // on the staff; if both were dead, First would throw.
        var (survivor, energy) = (squad.First(_game.Staff.Contains), _game.Quota.当前Solvyn数量);
        _game.Order(survivor, Bird);
        _game.Until(() => _game.Quota.当前Solvyn数量 > energy, withinSeconds: 90);
        Assert.Equal(1, _game.WalkerOf(survivor).工作效率脚本!.工作次数);
        _game.AssertCleanLog();
    }

    [Fact]
    public void APausedFightStrikesNoBlowAndThePlateFallsWithEachHit()
    {
        var current = Free<Lumerant机制脚本>();
        var plate = current.关联血量属性脚本!.血量显示文本!;
        // Somebody has to be close before the pause, so that a blow could fall at once if pausing
        // did not hold it back.
        _game.Until(() => _game.Staff.Any(employee => Vector3.Distance(_game.WalkerOf(employee).Position, current.Position) < 2), withinSeconds: 90);
        var nearest = _game.Staff.MinBy(employee => Vector3.Distance(_game.WalkerOf(employee).Position, current.Position))!;

        _game.Click("暂停");
        Send(nearest, Current);
        _game.Seconds(2);
        // Read after two paused seconds with a fighter already sent, so a blow struck meanwhile
        // would show here as less than 80.
        List<string> readings = [plate.Text];
        Assert.Equal("当前血量：80/80", readings[0]);

        _game.Click("1×");
        _game.Until(() => Note(plate.Text) == 3, withinSeconds: 10);
        Assert.Equal(["当前血量：80/80", "当前血量：70/80", "当前血量：60/80"], readings);

        // Adds a reading only when it differs from the last, so the list keeps the order of the
        // changes: 80, 70 and 60 make three entries, however many frames lie between.
        int Note(string reading)
        {
            if (reading != readings[^1])
                readings.Add(reading);
            return readings.Count;
        }
    }

    [Fact]
    public void RespondersWhoStrolledBeforeTakeUpTheirRoundsOnceTheCreatureIsBeaten()
    {
        var current = Free<Lumerant机制脚本>();
        var squad = _game.Staff[..2].ConvertAll(_game.WalkerOf);
        _game.Until(current.是否已到达门口, withinSeconds: 20);
        _game.Staff[..2].ForEach(employee => Send(employee, Current));
        _game.WaitUntilGone(Alarm, withinSeconds: 60);

        // Positions are taken once the alarm is gone, so the difference ten seconds later comes
        // from strolling and not from the fight.
        var where = squad.ConvertAll(walker => walker.Position.X);
        _game.Seconds(10);
        Assert.All(squad.Zip(where), pair => Assert.NotEqual(pair.Second, pair.First.Position.X));
        Assert.All(squad, walker => Assert.True(walker.是否随机移动));
    }

    [Fact]
    public void TwoCreaturesOutAreBothListed()
    {
        Free<Lumerant机制脚本>();
        Free<Skarrow机制脚本>();
        // Both creatures raise the same alarm text, so the second wait in Free can be met by the
        // first alarm; this gives the list time to show both.
        _game.Seconds(0.6f);

        Assert.All([Bird, Current], name => Assert.True(_game.IsShown(name, within: Registry.生成Ulkar按钮预制件父对象), name));
        _game.AssertTextsFit();
    }

    [Fact]
    public void TheBirdRagesKillsItsAttackerWhoseDeathIsToldAndFliesHome()
    {
        var bird = Free<Skarrow机制脚本>();
        var (attacker, health) = (_game.Staff[0], bird.关联血量属性脚本!);
        _game.Until(bird.是否已到达门口);
        Send(attacker, Bird);

        _game.Until(bird.获取是否处于红温, withinSeconds: 40);
        _game.Frames();
        Assert.Equal("当前血量：1000/1000", health.血量显示文本!.Text);
        _game.Until(() => !_game.Staff.Contains(attacker), withinSeconds: 4);
        _game.WaitUntilShown($"员工 {attacker.员工名称} 已阵亡", withinSeconds: 0.2f);
        _game.Frames();
        Assert.True(_game.IsShown("已阵亡", within: Registry.选择员工镇压父对象));
        _game.AssertTextsFit();

        _game.WaitUntilGone(Alarm, withinSeconds: 35);
        // The maximum that rage had raised to 1000 must be back at 80, with the health full and
        // locked again.
        Assert.Equal((80, 80, true), (health.当前血量, health.当前最大血量, health.是否锁定当前血量));
        _game.WaitUntilGone("已阵亡", withinSeconds: 9);
        _game.AssertCleanLog();
    }

    [Fact]
    public void WhoeverFollowsTheBirdHomeStartsNoWorkAndIsLetOutAgain()
    {
        var bird = Free<Skarrow机制脚本>();
        var (follower, room) = (_game.WalkerOf(_game.Staff[0]), _game.Room(Bird).Get<Ulkar房间范围>()!);
        _game.Until(bird.是否已到达门口);
        // Locked before the follower is sent, so that the bird is still unbeaten when it is sent
        // home by hand.
        bird.关联血量属性脚本!.设置血量锁定(true);
        Send(_game.Staff[0], Bird);
        _game.Until(() => follower.Get<zeptVantor员工属性>()!.是否在攻击中, withinSeconds: 40);

        bird.手动启动返回收容室();
        _game.Until(() => room.是否在房间范围内(follower.Position), withinSeconds: 30);
        _game.WaitUntilGone(Alarm);
        _game.Seconds(2);
        // The follower was seen inside the room just before, so being outside now means they were
        // let out, and no work may have begun on the way.
        Assert.Equal((false, false), (room.是否在房间范围内(follower.Position), _game.Evaluator(Bird).正在工作中));

        _game.Order(_game.Staff[0], Bird);
        _game.Until(() => _game.Evaluator(Bird).正在工作中, withinSeconds: 30);
    }

    [Fact]
    public void AWorkerSentDuringAnEscapeBeginsOnceTheCreatureIsBack()
    {
        var current = Free<Lumerant机制脚本>();
        // Without its attack and damage the creature cannot kill the worker during the thirty
        // seconds of waiting.
        current.Get<zept攻击属性>()!.Destroy();
        current.伤害 = 0;
        _game.Order(_game.Staff[0], Current);
        _game.Seconds(30);
        Assert.False(_game.Evaluator(Current).正在工作中);

        current.被镇压();

        _game.Until(() => _game.Evaluator(Current).正在工作中);
    }

    /// <summary>
    /// Sets the escape flag directly, which spares the test a poor work, and returns once the alarm
    /// is on the screen. The creature must be in the scene already.
    /// </summary>
    private T Free<T>() where T : RoamingCreature
    {
        var creature = Scene.Find<T>()!;
        creature.是否出逃 = true;
        _game.WaitUntilShown(Alarm);
        return creature;
    }

    /// <summary>
    /// The button's name joins creature, employee name and id, so it picks one person for one
    /// creature even among namesakes.
    /// </summary>
    private void Send(员工信息 employee, string creature) => _game.Click($"{creature}_{employee.员工名称}_{employee.员工id}_员工按钮");
}
