/*
 * Puts the game through two kinds of abuse. One test fumbles at random in every scene for 600
 * seconds of game time and then, in the main scene, relaunches and plays up to a finished work
 * order. The other writes a senseless save before the scene opens and plays until the facility is
 * reached. Both end in AssertNothingThrown, and on the way the driver fails them if a control they
 * need is not there.
 */
namespace Vantor.Tests;

/// <summary>The game under input and saves that no careful player would give it.</summary>
public sealed class HardUseTests
{
    private const string Progress = "Ulkar选择存档.dat";
    private const string Staff = "员工数据.dat";

    private static readonly Cell[] Sizes = [new(1280, 720), new(1920, 1080), new(800, 600), new(2560, 1080), new(600, 900)];

    /// <summary>
    /// The values are actions, so a save is written only when its test runs and hands it to Start
    /// as the preparation. The key names the test case.
    /// </summary>
    private static readonly Dictionary<string, Action> SenselessSaves = new()
    {
        ["negative day"] = () => BinaryRecords.Save(Progress, new Ulkar选择存档数据 { 当前天数 = -5, 当前KRU数值 = int.MinValue }),
        ["huge day"] = () => BinaryRecords.Save(Progress, new Ulkar选择存档数据 { 当前天数 = int.MaxValue, 当前KRU数值 = int.MaxValue }),
        ["missing progress lists"] = () => BinaryRecords.Save(
            Progress, new Ulkar选择存档数据 { 每天KRU数值列表 = null!, 已选择的Ulkar列表 = null!, 完整Ulkar名称列表 = null! }),
        ["unknown creature"] = () => BinaryRecords.Save(Progress, new Ulkar选择存档数据
        {
            当前天数 = 3,
            已选择的Ulkar列表 = [new() { Ulkar名称 = "Nobody", Ulkar等级 = "?", 第几天选择 = 1 }, new() { Ulkar名称 = null! }, null!],
            每天KRU数值列表 = [null!],
        }),
        ["missing staff list"] = () => BinaryRecords.Save(Staff, new 员工存档数据 { 员工列表 = null!, 下一个员工ID = -1 }),
        ["odd employees"] = () => BinaryRecords.Save(Staff, new 员工存档数据
        {
            员工列表 =
            [
                new() { 员工ID = "1", 分配的部门 = "Vennic部", 对应的部门槽位位置 = 99, 保存的精灵标签 = null!, 保存的所有精灵解析器数据 = null! },
                new() { 员工ID = "1", 分配的部门 = "Nowhere", 对应的部门槽位位置 = 0, 装备防具 = "?", 前发颜色R = -1 },
                new() { 分配的部门 = null!, 保存的所有精灵解析器数据 = new() { ["眼睛"] = null!, ["嘴巴"] = new() { 分类 = "?", 标签 = null! } } },
                null!,
            ],
        }),
        ["missing story list"] = () => DataFolder.WriteText("zeptVantor剧情存档.json", """{ "天数列表存档": null }"""),
        ["endless store count"] = () => StoredSettings.Set("KEMRA_存档_设施_数量", int.MaxValue),
    };

    public static TheoryData<string> Scenes => ContentCheck.Scenes;
    public static TheoryData<string> Saves => [.. SenselessSaves.Keys];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void TenMinutesOfRandomInputThrowNothing(string scene)
    {
        using var game = Playthrough.Start(seed: 5, scene);
        // Seeded, so that a failing run can be repeated with the same choices.
        var random = new Random(5);
        game.FramesPerSecond = 20;
        if (scene == GameScene.Name)
        {
            game.ReachStaffing();
            game.StartDay(staff: 4);
        }

        while (Time.Now < 600)
        {
            Fumble(game, random);
            // Fumbling may lead into another scene. The return is left to chance, one round in
            // ten, so the other scene gets some of the input too.
            if (Scene.Name != scene && random.Next(10) == 0)
                game.Runtime.Open(scene);
            // A click can stop the game's time, by which this loop is measured. Setting the scale
            // back now and then lets the ten minutes pass.
            if (Time.Scale == 0 && random.Next(10) == 0)
                Time.Scale = 1;
        }

        AssertNothingThrown(game);
        if (scene != GameScene.Name)
            return;

        // Whatever state that left, the day can be started again and played.
        game.Runtime.Display.Size = Sizes[0];
        game.Relaunch(scene);
        game.PassMorning();
        game.StartDay(staff: 1);
        game.AwaitFacility();
        game.Order(game.Staff[0], game.HeldCreatures[0]);
        game.AwaitWork(game.HeldCreatures[0]);
    }

    [Theory]
    [MemberData(nameof(Saves))]
    public void ASaveThatMakesNoSenseLeavesADayThatCanBeStarted(string save)
    {
        using var game = Playthrough.Start(scene: GameScene.Name, prepare: SenselessSaves[save]);
        game.Seconds(1);
        game.PassMorning();
        game.Seat(game.Hire(), department: 1);
        game.Click("开始管理");
        game.AwaitFacility();
        game.Screenshot(Path.Combine(game.DataFolder, "screen.png"));

        AssertNothingThrown(game);
    }

    /// <summary>
    /// Only logged errors that mention an exception count; others are let through. Distinct keeps
    /// one that repeats each frame from flooding the message.
    /// </summary>
    private static void AssertNothingThrown(Playthrough game) =>
        Assert.Empty(game.Log.Errors.Where(line => line.Contains("Exception")).Distinct());

    /// <summary>One thing that a cat on the keyboard might do. Half of its clicks find a control, or little would ever open.</summary>
    private static void Fumble(Playthrough game, Random random)
    {
        // Of twelve numbers, 0 to 5 click, 6 and 7 drag, 8 presses a key and 9 uses the wheel and
        // the right button. A 10 changes the screen size one time in five; otherwise it does
        // nothing but let time pass, as 11 does.
        switch (random.Next(12))
        {
            case < 6:
                game.Click(Somewhere());
                break;
            case 6 or 7:
                game.Drag(Somewhere(), Somewhere(), random.Next(2) * 0.6f);
                break;
            case 8:
                game.Press(random.GetItems(Enum.GetValues<Key>(), 1)[0]);
                break;
            case 9:
                game.Devices.TurnWheel(random.Next(-3, 4));
                // The right button goes down one time in four and stays down until a later round
                // draws this case again and lets it go.
                game.Devices.SetButton(MouseButton.Right, random.Next(4) == 0);
                break;
            case 10 when random.Next(5) == 0:
                game.Runtime.Display.Size = Sizes[random.Next(Sizes.Length)];
                break;
        }

        game.Seconds(random.NextSingle() / 2);

        // Without any control, the point is a random one on the screen. A chosen control may be
        // covered or off the screen, since nothing here checks that it can be reached.
        Vector2 Somewhere() => Scene.FindAll<Control>() is { Count: > 0 } controls && random.Next(2) == 0
            ? Stage.PointOn(controls[random.Next(controls.Count)].Object)
            : new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
    }
}
