/*
 * Plays the armour panel on the staffing screen. A click in the 可制造 list crafts a piece into the
 * 库存 list, and a click there puts it on the employee whose roster card was clicked before. The
 * tests therefore hire and pick a card first wherever armour is worn through the panel. Results
 * are read from the sprites' labels, the stock counts and the employee record, two of them after a
 * relaunch.
 */
namespace Vantor.Tests;

public sealed class ArmourPlayTests
{
    [Fact]
    public void ArmourIsCraftedWornSwappedAndKeptOverARestart()
    {
        using var game = Playthrough.Start(scene: GameScene.Name);
        game.ReachStaffing();
        game.Click(game.RosterCard(game.Hire()));
        game.Click("防具");
        var (craft, stock) = (game.Find("可制造").Object, game.Find("库存").Object);
        game.Click("Tovvin", craft);
        game.Click("Tovvin", craft);
        game.Click("Mirrow", craft);
        // Two Tovvin and one Mirrow were ordered, so the 2 is Tovvin's count.
        game.WaitUntilShown("数量：2");
        game.AssertTextsFit();

        game.Click("Mirrow", stock);
        game.Click("卸下防具");
        Assert.True(game.IsShown("无QVA防具"));
        game.Click("Mirrow", stock);
        game.Click("Tovvin", stock);
        game.Seconds(1);
        Assert.Contains(Scene.FindObject("员工详情")!.GetAllInChildren<SpriteResolver>(), part => part.Label == "Tovvin");

        game.Relaunch(GameScene.Name);
        game.Seconds(1);
        game.Click("防具");
        // Wearing takes one of the two Tovvin, and the swap returns the only Mirrow, so both kinds
        // read 1 and the text is found twice.
        Assert.Equal(("Tovvin", 2), (game.Staff[0].装备的QVA防具, game.FindAll("数量：1").Count));
    }

    [Fact]
    public void WornArmourIsShownOnTheCardsAndOnlyWornArmourCanBeTakenOff()
    {
        using var game = Playthrough.Start(scene: GameScene.Name);
        game.ReachStaffing();
        var (wearer, other) = (game.Hire(), game.Hire());
        game.Click(game.RosterCard(wearer));
        game.Click("防具");
        Assert.False(game.Find("卸下防具").IsUsable);
        Assert.False(game.IsShown("防具标签", game.RosterCard(wearer)));

        game.Click("Tovvin", game.Find("可制造").Object);
        game.WaitUntilShown("数量：1");
        game.Click("Tovvin", game.Find("库存").Object);
        game.Frames(2);
        Assert.True(game.Find("卸下防具").IsUsable);
        Assert.True(game.IsShown("Tovvin", game.RosterCard(wearer)));
        Assert.False(game.IsShown("防具标签", game.RosterCard(other)));
        game.AssertTextsFit();

        game.Click("关闭", game.Find("防具面板").Object);
        game.Seat(wearer);
        Assert.True(game.IsShown("Tovvin", game.SlotList(0).员工槽位列表[0].生成的员工对象));
    }

    [Fact]
    public void HiringFromTheOpenArmourPanelOpensTheCandidatesAndCraftsNothing()
    {
        using var game = Playthrough.Start(scene: GameScene.Name);
        game.ReachStaffing();
        game.Hire();
        game.Click("防具");
        game.Click("Drossel", game.Find("可制造").Object);
        game.WaitUntilShown("数量：1");

        for (var click = 0; click < 3; click++)
            game.Click("招募员工");
        game.Frames(2);
        Assert.True(game.IsShown("刷新"), game.ShownTexts);
        Assert.False(game.IsShown("防具面板"), game.ShownTexts);
        game.Click("防具");
        // The count is still 1, so none of the three clicks reached a craft card and made a second
        // Drossel.
        Assert.True(game.IsShown("数量：1"), game.ShownTexts);
    }

    [Fact]
    public void ArmourIsWornToWorkWhenTheDayStartsRightAfterALoad()
    {
        using var game = Playthrough.Start(scene: GameScene.Name);
        game.ReachStaffing();
        var employee = game.Hire();
        // Goes straight to the script, so the panel is never opened in this test and the label
        // checked at the end cannot come from it.
        Scene.Find<员工管理脚本>()!.装备防具(employee, "Tovvin");
        game.Seat(employee);

        game.Relaunch(GameScene.Name);
        game.StartDay();
        game.AwaitFacility();

        Assert.Equal("Tovvin", game.WalkerOf(employee).Object.Part("身体")!.Label);
    }

    [Fact]
    public void ASlowClickSurvivesAChangeOfStock()
    {
        using var game = Playthrough.Start(scene: GameScene.Name);
        game.ReachStaffing();
        game.Click(game.RosterCard(game.Hire()));
        game.Click("防具");
        game.Click("Tovvin");
        var card = game.WaitUntilShown("数量：1").Object;
        game.Click("Drossel");

        // The Drossel just ordered changes the stock around this press, which lasts 1.2 seconds.
        // The card pressed must still be there to take the release, or nothing would be worn.
        game.PointerDown(game.Reach(card));
        game.Seconds(1.2f);
        game.PointerUp();
        Assert.Equal("Tovvin", game.Staff[0].装备的QVA防具);
    }
}
