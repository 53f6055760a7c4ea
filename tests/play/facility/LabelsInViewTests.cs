namespace Vantor.Tests;

/// <summary>What floats over the facility leaves its signs, the rooms' names and the employees' names readable.</summary>
public sealed class LabelsInViewTests
{
    [Fact]
    public void TheSelectedEmployeesPanelCoversNoSignAndNoNamePlate()
    {
        using var game = Playthrough.Start(scene: GameScene.Name, prepare: () => LateGame.Save(creatures: 8, employees: 10));
        game.PassMorning();
        game.StartDay();
        game.AwaitFacility();
        game.Click(game.WalkerOf(game.Staff[5]).点击选择员工按钮!);

        foreach (var size in (Cell[])[new(1280, 720), new(1920, 1080)])
        {
            game.Runtime.Display.Size = size;
            game.Frames(2);
            Assert.Empty(WorldTextsUnder(game.Find("选中的员工").Object));
        }
    }

    [Fact]
    public void AnEscapedCreaturesHitPointsStandBesideTheNamesOfThoseAroundIt()
    {
        using var game = Playthrough.Start(seed: 5, GameScene.Name, prepare: () => LateGame.SaveCreatures(EscapingCreature.CurrentName));
        game.PassMorning();
        game.StartDay(staff: 4);
        game.AwaitFacility();
        var current = Scene.Find<Lumerant机制脚本>()!;
        current.是否出逃 = true;
        game.WaitUntilShown("Ulkar 出逃！");

        // In the middle of the staff, held there by a pause while the plates make room.
        game.Click("暂停");
        current.Object.Position = game.WalkerOf(game.Staff[1]).Position;
        game.Seconds(1);
        var plate = game.Find("当前血量").Object.GetInParent<Canvas>()!.Root.Object;
        Assert.Empty(WorldTextsUnder(plate));
    }

    /// <summary>The texts of the world, other than its own, that are shown where the object is.</summary>
    private static List<string> WorldTextsUnder(SceneObject cover)
    {
        var area = UiSpace.ScreenRect(cover);
        return
        [
            .. from text in Scene.FindAll<TextGraphic>()
               where text is { IsRunning: true, Text.Length: > 0 } && !text.Object.IsWithin(cover)
                   && text.Object.GetInParent<Canvas>()?.Root.Mode == CanvasMode.World
                   && UiSpace.ScreenRect(text.Object).Overlaps(area)
               select text.Text,
        ];
    }
}
