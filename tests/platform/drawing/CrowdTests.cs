using System.Text;
using SkiaSharp;

namespace Vantor.Tests;

/// <summary>
/// The copies of a crowd's sprites wait to be drawn together; whatever comes between them must still find them drawn, so that the
/// picture is the one that drawing each at once gives.
/// </summary>
public sealed class CrowdTests : Canvassed
{
    private static readonly Sprite Figure = Sprite.FromSvg("figure", new MemoryStream(Encoding.UTF8.GetBytes("""
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="60" viewBox="0 0 40 60">
          <rect x="2" y="20" width="36" height="38" rx="6" fill="#c04020" fill-opacity="0.8"/>
          <circle cx="20" cy="11" r="9" fill="#2050e0"/>
          <rect x="8" y="30" width="4" height="20" fill="#fff"/>
        </svg>
        """)));

    private static readonly SKPaint White = new() { Color = SKColors.White };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crowd_of_tinted_faded_scaled_and_turned_figures_looks_as_if_each_were_drawn_at_once(bool holdsStill)
    {
        var waiting = Picture(easel => Crowd(easel, holdsStill, drawAtOnce: false));
        var atOnce = Picture(easel => Crowd(easel, holdsStill, drawAtOnce: true));
        Assert.Equal(atOnce, waiting);
    }

    private static void Crowd(Easel easel, bool holdsStill, bool drawAtOnce)
    {
        easel.HoldsStill = holdsStill;
        for (var i = 0; i < 48; i++)
        {
            var saved = default(Easel.State);
            if (i % 11 == 5)
            {
                saved = easel.Save();
                // Clipped through the middle of the figure, so that a copy drawn after the restore shows whole.
                easel.Place(Matrix3x2.CreateTranslation(i % 8 * 12, i / 8 * 16));
                easel.Clip(new Rect(2, 0, 10, 8));
            }

            var turn = i % 3 == 0 ? 0 : (i % 7 - 3) * 0.07f;
            var (x, y) = (i % 8 * 12.37f + i * 0.13f, i / 8 * 15.61f + i * 0.29f);
            easel.Place(Matrix3x2.CreateScale(i % 5 == 1 ? -0.27f : 0.27f, 0.25f + i % 4 * 0.02f) * Matrix3x2.CreateRotation(turn)
                * Matrix3x2.CreateTranslation(x, y));

            // Some turned ones are drawn themselves, as in a kept picture, with the paint that copies share, after a faded copy.
            easel.CopiesPoses = i % 9 != 7;
            var color = new Color(i % 2 == 0 ? 1 : 0.6f, i % 3 == 0 ? 1 : 0.8f, 1, i % 4 == 2 ? 0.45f : 1);
            easel.Sprite(Figure, new(-20, 0, 40, 60), color);
            if (drawAtOnce)
                _ = easel.Canvas;

            if (i % 11 == 5)
                easel.Restore(saved);
            if (i % 7 == 3)
                easel.Fill(new(0, 20, 40, 6), new Color(0, 1, 0, 0.7f));
            if (i % 13 == 6)
                easel.Canvas.DrawRect(SKRect.Create(x, 100 - y - 10, 4, 4), White);
        }

        easel.CopiesPoses = true;
    }

    private static byte[] Picture(Action<Easel> draw)
    {
        using var easel = new Easel();
        using var surface = SKSurface.Create(new SKImageInfo(100, 100));
        easel.Begin(surface.Canvas, 1, new Color(0.2f, 0.25f, 0.3f));
        draw(easel);
        easel.End();
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
