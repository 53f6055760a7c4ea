/*
 * Checks the profile's gender choice and the resolution list on the title, and that the chosen
 * resolution outlives a relaunch and holds in other scenes. Each test owns its playthrough and
 * ends with a clean log.
 */
namespace Vantor.Tests;

public sealed class TitleTests
{
    [Fact]
    public void The_chosen_gender_is_marked_and_a_resolution_picked_on_the_title_is_kept_after_a_restart()
    {
        using var game = Playthrough.Start();
        game.Click("点击这里输入名字");
        game.Type("林");
        // Picks both in turn, so the second round shows that the mark moves back as well.
        foreach (var (pick, other) in ((string, string)[])[("女", "男"), ("男", "女")])
        {
            game.Click(pick);
            Assert.True(Ring(pick).IsActive);
            Assert.False(Ring(other).IsActive);
        }

        game.Click("确定");
        game.Seconds(1);
        game.Click("分辨率列表");
        game.Click("1600x900");
        Assert.Equal(new(1600, 900), Screen.Size);

        game.Relaunch();
        game.WaitUntilShown("1600x900");
        Assert.Equal(new(1600, 900), Screen.Size);
        game.AssertCleanLog();

        // Climbs from the label to its button, then takes the ring among that button's children,
        // so each gender is checked by its own ring.
        SceneObject Ring(string gender) => game.Find(gender).Object.GetInParent<Button>()!.Object.Child("选中框")!;
    }

    [Fact]
    public void Every_scene_opens_at_the_resolution_chosen_on_the_title_even_one_that_keeps_its_saves_apart()
    {
        using var game = Playthrough.Start();
        game.SignOn();
        game.Click("分辨率列表");
        game.Click("1920x1080");

        foreach (var scene in (string[])["storeroom", "dispatcher", GameScene.Name, "widgets"])
        {
            game.Relaunch(scene);
            game.Frames(2);
            Assert.Equal((scene, new Vector2(1920, 1080)), (Scene.Name, Screen.Size));
            game.AssertCleanLog();
        }
    }
}
