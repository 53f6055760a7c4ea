/*
 * Tries out the controls of the gallery scene: selecting and dragging with the pointer, turning
 * pages, hiding and restoring things, and changing pictures and grids. Every test starts in a
 * fresh gallery that has run for half a second, and disposal also checks the log, so an error
 * logged on the way fails a test whose own checks passed. Most steps click and then wait for the
 * movement to end before they look.
 */
namespace Vantor.Tests;

public sealed class GalleryTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.Start(scene: GalleryScene.Name);

    public GalleryTests() => _game.Seconds(0.5f);

    public void Dispose()
    {
        // The using block disposes of the playthrough even when the check of the log throws.
        using (_game)
            _game.AssertCleanLog();
    }

    [Fact]
    public void A_held_drag_shows_the_rectangle_and_tints_the_creatures_in_it()
    {
        // The drag starts beside one creature and ends on the far side of the other, so the
        // rectangle spans both and leaves the third out.
        _game.PointerDown(PointOn("pimsy") + new Vector2(-30, 50));
        _game.Seconds(0.3f);
        _game.Glide(PointOn("velloran") + new Vector2(40, -50));
        Assert.True(Named("选框").IsActive);

        _game.PointerUp();
        // Read after the release: the tint must outlast the drag.
        Assert.Equal([true, true, false], ((string[])["pimsy", "velloran", "tharnic"]).Select(IsTinted));

        static bool IsTinted(string name) => Named(name).GetInChildren<SpriteView>()!.Color != Color.White;
    }

    [Fact]
    public void The_dragged_kit_fades_and_stays_on_its_stage()
    {
        var kit = Named("急救箱");
        _game.PointerDown(Stage.PointOn(kit));
        // Pulls towards the screen's far corner, beyond the stage; the kit must stop where its own
        // corner meets that of its parent.
        _game.Glide(Screen.Size);
        Assert.Equal(0.4f, kit.Get<Image>()!.Alpha);
        Assert.False(Named("选框").IsActive);

        _game.PointerUp();
        Assert.InRange(Vector2.Distance(UiSpace.ScreenRect(kit).Max, UiSpace.ScreenRect(kit.Parent!).Max), 0, 0.1f);
    }

    [Fact]
    public void The_pages_come_to_rest_in_place_however_fast_the_clicks()
    {
        var home = Stage.PointOn(_game.Find("Minthal").Object);
        // Clicks without waiting in between, 14 times forward and 26 times back, so that clicks
        // fall into slides that are still running.
        for (var i = 0; i < 40; i++)
            _game.Click(i % 3 == 0 ? "下一页" : "上一页");

        foreach (var (button, shown, gone) in ((string, string, string)[])[("下一页", "Pluvet", "Minthal"), ("上一页", "Minthal", "Pluvet")])
        {
            _game.Seconds(0.5f);
            _game.Click(button);
            _game.Seconds(0.5f);
            Assert.Equal(1, _game.Find(shown).Object.Get<Graphic>()!.Alpha);
            Assert.False(_game.IsShown(gone));
        }

        // The first page must be back where it was before the clicks; a slide cut short would
        // leave an offset.
        Assert.InRange(Vector2.Distance(home, Stage.PointOn(_game.Find("Minthal").Object)), 0, 0.1f);
    }

    /// <summary>
    /// The first value is the button that hides, the second the thing hidden, and the rest are
    /// clicked in order to bring it back. Some buttons undo themselves; the last row needs two
    /// clicks.
    /// </summary>
    [Theory]
    [InlineData("全关", "vial", "全开")]
    [InlineData("晶体", "crystal", "晶体")]
    [InlineData("收一件", "wrench", "复原")]
    [InlineData("收两件", "core", "复原")]
    [InlineData("知道了", "知道了", "复原")]
    [InlineData("推过去 / 拉回来", "drill", "推过去 / 拉回来", "找回")]
    public void What_one_button_puts_away_others_bring_back(string hide, string thing, params string[] wayBack)
    {
        ClickAndWait(hide);
        Assert.False(Named(thing).IsActive);

        Array.ForEach(wayBack, ClickAndWait);
        Assert.True(Named(thing).IsActive);
    }

    [Fact]
    public void The_pictures_and_grids_answer_their_controls()
    {
        ClickAndWait("转向");
        Assert.Equal(270, Named("箭头").EulerAngles.Z, 0.1f);

        var emblem = Named("部门徽记").Get<Image>()!.Sprite;
        ClickAndWait("换个徽记");
        Assert.NotSame(emblem, Named("部门徽记").Get<Image>()!.Sprite);

        _game.Click("第一段");
        Assert.Equal(0.75f, Scene.Find<独立填充图像>()!.FillAmount, 0.02f);

        // Measured before the clicks, because the expected height is given as growth over it.
        var oneRow = Named("底板").Rect!.Size.Y;
        Array.ForEach(["加两格", "加两格", "拉高", "拉高"], ClickAndWait);
        Assert.Equal(oneRow + 44, Named("底板").Rect!.Size.Y);
        Assert.Equal(70, Named("网格").Get<GridLayout>()!.CellSize.Y);
    }

    /// <summary>
    /// Includes inactive objects, since the tests ask whether a hidden thing is inactive and must
    /// find it for that.
    /// </summary>
    private static SceneObject Named(string name) => Scene.FindObject(name, includeInactive: true)!;

    private static Vector2 PointOn(string name) => Stage.PointOn(Named(name));

    private void ClickAndWait(string button)
    {
        _game.Click(button);
        _game.Seconds(0.6f);
    }
}
