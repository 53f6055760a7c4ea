/*
 * Edits faces through the buttons and sliders a player uses, then reads the result from the
 * figures in the scene. One test follows a custom face from the editor through hiring and a
 * restart, the other checks the faces scene, where one button must change one kind of part.
 */
namespace Vantor.Tests;

public sealed class FaceEditorTests
{
    [Fact]
    public void TheFaceThatWasEditedIsHiredForAPointAndKeptAcrossARestart()
    {
        using var game = Playthrough.Start(scene: GameScene.Name);
        game.ReachStaffing();
        game.Click("招募员工");
        game.Click("自定义外观");
        var (wallet, recruitment) = (Scene.Find<KRU数值脚本>()!, Scene.Find<招募员工脚本>()!);
        var points = wallet.KRU数值;

        foreach (var (part, button) in ((string, string)[])[("头发", "下一个"), ("头发", "下一个"), ("眉毛", "上一个"), ("眼睛", "下一个"), ("嘴巴", "上一个")])
            game.Click(button, within: game.Find($"{part}选择").Object);
        // Red at its lowest with green and blue at their highest gives exactly cyan, which is
        // compared below.
        DragToEnd(game, "红色滑动条", -1);
        DragToEnd(game, "绿色滑动条", 1);
        DragToEnd(game, "蓝色滑动条", 1);
        Assert.True(game.IsShown("3", within: game.Find("头发选择").Object));
        Assert.Equal(Color.Cyan, recruitment.自定义员工预制件!.Part("头发")!.Get<SpriteView>()!.Color);
        game.AssertTextsFit();

        game.Click("招募此人");
        Assert.Equal(points - 1, wallet.KRU数值);
        game.Seconds(1);
        game.AssertCleanLog();
        game.Relaunch(GameScene.Name);
        game.Seconds(1);

        var figure = Assert.Single(Scene.Find<招募员工脚本>()!.已经招募的员工列表).对应的员工预制体!;
        // Two steps forward bring the hair to 3 and one brings the eyes to 2, while one step back
        // lands the brows on 6 and the mouth on 8.
        Assert.Equal(["身体1", "眼睛2", "头发3", "眉毛6", "嘴巴8"], EmployeeRig.Keywords.Select(keyword => figure.Part(keyword)!.Label));
        Assert.All(["前发", "后发"], side => Assert.Equal(Color.Cyan, figure.FindContaining(side)!.Get<SpriteView>()!.Color));
    }

    [Fact]
    public void TheFacesSceneRedrawsAndDressesItsEmployees()
    {
        using var game = Playthrough.Start(scene: "faces");
        var parts = Scene.Find<精灵解析器管理器>()!.获取所有有效精灵解析器();
        var before = parts.ConvertAll(part => part.Label);

        game.Click("下一个眼睛");
        // Comparing the two truths checks both directions: eyes must have a new label, other parts
        // their old one.
        Assert.All(parts.Zip(before), pair => Assert.Equal(pair.First.Name == "眼睛", pair.First.Label != pair.Second));

        game.Click("穿脱防具");
        game.Click("全部随机");
        Assert.All(parts.FindAll(part => part.Name == "身体"), body => Assert.Equal("QVA防具", body.Category));
        game.AssertTextsFit();
        game.AssertCleanLog();
    }

    private static void DragToEnd(Playthrough game, string slider, int direction)
    {
        var middle = game.Reach(game.Find(slider).Object);
        game.Drag(middle, middle + new Vector2(direction * 220, 0));
    }
}
