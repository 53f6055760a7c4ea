/*
 * Plays the storeroom as the walking player: moving, looking, the cursor, the bag button and the
 * flashlight. The scene opens with the bag on screen, so the constructor closes it before each
 * test. Character is looked up at each use and so gives the new figure after a relaunch.
 */
namespace Vantor.Tests;

public sealed class StoreroomTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.Start(scene: "storeroom");

    public StoreroomTests()
    {
        _game.Click("关闭");
        _game.Seconds(0.5f);
    }

    private static SceneObject Character => Scene.FindTagged(Tags.Player)[0];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_player_walks_where_they_look_jumps_meets_the_wall_and_returns_to_the_same_spot()
    {
        // The view turns 0.2 degrees per pixel, so 450 pixels make the 90 degrees that are checked
        // after the relaunch.
        _game.Devices.MovePointer(default, motion: new(450, -100));
        _game.Hold(Key.S, 3);
        var atTheWall = Character.Position;
        Assert.InRange(atTheWall.X, -5.6f, -3);
        _game.Hold(Key.S, 1);
        // Another second of walking changes nothing, which shows that the wall stopped the player
        // and not the end of the key press.
        Assert.Equal(atTheWall.X, Character.Position.X, 0.01f);

        _game.Press(Key.Space);
        _game.Seconds(0.45f);
        Assert.InRange(Character.Position.Y - atTheWall.Y, 1, 1.3f);
        // Lets the jump end, since the position after the relaunch is compared with the one on the
        // ground, height included.
        _game.Seconds(1);

        _game.Relaunch("storeroom");
        _game.Seconds(0.5f);
        Assert.Equal(0, Vector3.Distance(atTheWall, Character.Position), 0.02f);
        Assert.Equal(90, Camera.Main!.Object.EulerAngles.Y, 0.1f);
        _game.AssertCleanLog();
    }

    [Fact]
    public void Alt_frees_the_cursor_for_dragging_the_view_and_for_opening_the_bag()
    {
        Assert.True(Screen.IsCursorLocked);
        _game.Press(Key.LeftAlt);
        _game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(100, 0));
        Assert.Equal(20, Character.EulerAngles.Y, 0.1f);

        _game.Click("打开背包");
        _game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(100, 0));
        // Still 20 and not 40: with the bag open, the same drag no longer turns the view.
        Assert.Equal(20, Character.EulerAngles.Y, 0.1f);
        Assert.Contains(LabelOverlay.Labels, label => label.Text == "UI状态: 显示");
    }

    [Fact]
    public void The_bag_button_is_offered_only_while_the_bag_is_closed()
    {
        _game.Press(Key.LeftAlt);
        _game.Click("打开背包");
        _game.Frames();
        Assert.True(_game.IsShown("随身背包"));
        Assert.False(_game.IsShown("打开背包"));

        _game.Click("关闭");
        _game.Frames();
        Assert.True(_game.IsShown("打开背包"));
    }

    [Fact]
    public void The_flashlight_runs_through_its_batteries_and_lights_again_only_at_the_charger()
    {
        var light = Scene.Find<Light>()!;
        _game.WaitUntilShown("可用电池: 0 / 3", withinSeconds: 80);
        _game.Press(Key.F);
        Assert.Equal(0, light.Intensity);

        _game.Hold(Key.W, 2.5f);
        Assert.True(_game.IsShown("按 F 为所有电池充电"));
        // The key that had no effect on the empty lamp now charges all three batteries, and the
        // light is on afterwards.
        _game.Press(Key.F);
        Assert.True(_game.IsShown("可用电池: 3 / 3"));
        Assert.True(light.Intensity > 0);
    }

    [Theory]
    [InlineData(-1.3f, 2.8f)]
    [InlineData(-0.8f, 2.6f)]
    public void The_stripe_on_the_wall_stays_behind_the_charger(float x, float z)
    {
        Character.Position = new(x, 1, z);
        _game.Devices.MovePointer(default, motion: new(120, 0));
        _game.Seconds(0.3f);

        // Projects a point of the stripe without regard to what stands before it, so the pixel
        // there tells which of the two is drawn in front.
        var stripe = Camera.Main!.WorldToScreen(new(0.9f, 1.1f, 5.96f));
        using var picture = Screenshot.Take();
        // Screen y counts from the bottom and picture rows from the top, hence the flip.
        var seen = picture.GetPixel((int)stripe.X, picture.Height - (int)stripe.Y);
        Assert.True(seen.Blue > seen.Red, $"The cabinet is blue, not {seen}.");
    }
}
