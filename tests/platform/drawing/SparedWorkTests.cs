/*
 * Checks that the painter's fingerprint holds while the picture stays the same and changes when
 * the picture does, and that a page hides the world only where it is opaque and covers it. The
 * first two tests each have a local Fingerprint function that steps the stage, draws and reads the
 * number; the last reads a single pixel instead.
 */
using SkiaSharp;

namespace Vantor.Tests;

/// <summary>What is left unpainted must never be something that could be seen.</summary>
public sealed class SparedWorkTests : Canvassed
{
    [Fact]
    public void The_fingerprint_changes_with_the_picture_and_only_then()
    {
        using var surface = SKSurface.Create(new SKImageInfo(100, 100));
        using var painter = new Painter();
        var square = Square(Color.Red, new(5), 2);
        var bar = Put(Overlay, new(0, 0, 80, 10), new Image { Kind = ImageKind.Filled, FillAmount = 0.5f });
        var text = Put(Overlay, new(0, 40, 100, 40), new PlainText { Text = "一", FontSize = 20 });
        // Run in order on one scene, each on top of those before, so disabling the text has to
        // come after its other changes. The two dots share a name and a size and differ only in
        // their pixel.
        Action[] changes =
        [
            () => square.Object.Position = new(6, 5, 0),
            () => square.Alpha = 0.5f,
            () => square.Sprite = Sprite.FromPixels("dot", 1, 1, [Color.Green]),
            () => square.Sprite = Sprite.FromPixels("dot", 1, 1, [Color.Cyan]),
            () => bar.FillAmount = 0.6f,
            () => bar.FillMethod = FillMethod.Vertical,
            () => bar.Tint = Color.Red,
            () => text.Text = "二",
            () => text.Color = Color.Green,
            () => text.Enabled = false,
            () => Camera.Background = Color.Cyan,
        ];

        Assert.All(changes, change =>
        {
            var before = Fingerprint();
            // A second drawing without a change has to give the same number, or the difference
            // asserted below would prove nothing.
            Assert.Equal(before, Fingerprint());
            change();
            Assert.NotEqual(before, Fingerprint());
        });

        int Fingerprint()
        {
            Stage.Frames();
            painter.Draw(surface.Canvas);
            return painter.Fingerprint;
        }
    }

    [Fact]
    public void A_lit_room_keeps_its_fingerprint_until_the_light_changes()
    {
        using var surface = SKSurface.Create(new SKImageInfo(100, 100));
        using var painter = new Painter();
        (Camera.IsOrthographic, Camera.Object.Position) = (false, new(0, 1, 0));
        new SceneObject("wall") { Position = new(0, 1, 5) }.Add(new BoxView { Size = new(40, 40, 1) });
        var light = Camera.Object.Add(new Light { SpotAngle = 30 });

        var before = Fingerprint();
        Assert.Equal(before, Fingerprint());
        // Only the angle of the spot differs between the readings, so the number has to take in
        // the light as well as the objects.
        light.SpotAngle = 40;
        Assert.NotEqual(before, Fingerprint());

        int Fingerprint()
        {
            Stage.Frames();
            painter.Draw(surface.Canvas);
            return painter.Fingerprint;
        }
    }

    [Theory]
    [InlineData(100, 0.5f)]
    [InlineData(99, 1)]
    public void The_world_shows_through_and_beside_a_page_that_does_not_hide_it(float width, float opacity)
    {
        Square(Color.Red, new(5), 20);
        Put(Overlay, new(0, 0, width, 100), new Image { Color = Color.Black }).Object.Add(new OpacityGroup { Alpha = opacity });

        // Column 99 is the last one. A page 99 wide leaves it bare and fully red, and a black page
        // at half opacity leaves about 0.5 of the red; a page that hid the world would leave 0.
        Assert.True(Pixel(99, 50).R > 0.4f);
    }
}
