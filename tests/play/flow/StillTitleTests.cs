/*
 * Paints the title off screen a second apart and compares the painter's fingerprints, which must
 * differ under a hover and match without one.
 */
using SkiaSharp;

namespace Vantor.Tests;

public sealed class StillTitleTests
{
    [Fact]
    public void The_title_needs_repainting_only_while_the_pointer_rocks_its_first_button()
    {
        using var game = Playthrough.Start();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        using var painter = new Painter();
        game.SignOn();

        game.Hover("新游戏");
        Assert.NotEqual(Later(), Later());

        // One unit inside the far corner, away from the button.
        game.Hover(Screen.Size - Vector2.One);
        Assert.Equal(Later(), Later());

        int Later()
        {
            game.Seconds(1);
            painter.Draw(surface.Canvas);
            return painter.Fingerprint;
        }
    }
}
