using System.Text;
using SkiaSharp;

namespace Vantor.Tests;

/// <summary>
/// A moving sprite is copied straight onto the device's pixels; whatever is drawn after it must still land in its own space, as
/// if each thing were drawn alone.
/// </summary>
public sealed class EaselSpaceTests : Canvassed
{
    private static readonly Sprite Disc = Sprite.FromSvg("disc", new MemoryStream(Encoding.UTF8.GetBytes("""
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="0 0 100 100">
          <circle cx="50" cy="50" r="40" fill="#fff"/>
        </svg>
        """)));

    // Ten screen pixels a unit, a fraction of a pixel off the grid so that no snapping hides a wrong space.
    private static readonly Matrix3x2 Units = Matrix3x2.CreateScale(10) * Matrix3x2.CreateTranslation(0.3f, 0.6f);
    private static readonly Matrix3x2 Elsewhere = Matrix3x2.CreateScale(5) * Matrix3x2.CreateTranslation(55, 5);

    public static TheoryData<string> Orders => ["after a sprite", "after a restore", "after a diversion", "on the device"];

    [Theory]
    [MemberData(nameof(Orders))]
    public void A_fill_lands_where_it_would_alone_whatever_was_drawn_on_the_device_before_it(string order)
    {
        Assert.Equal(Picture(easel => Draw(easel, order)), Picture(easel => Alone(easel, order)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crowd_of_tinted_faded_scaled_and_turned_sprites_looks_as_if_each_were_drawn_at_once(bool holdsStill)
    {
        Assert.Equal(Picture(easel => Crowd(easel, holdsStill, atOnce: true)), Picture(easel => Crowd(easel, holdsStill, atOnce: false)));
    }

    /// <summary>
    /// Copies wait to be drawn together; a fill, a clip's end, a draw on the canvas itself and a sprite drawn as itself, which sets
    /// the paint that copies share, come between them. Taking the canvas draws those that wait at once.
    /// </summary>
    private static void Crowd(Easel easel, bool holdsStill, bool atOnce)
    {
        easel.HoldsStill = holdsStill;
        for (var i = 0; i < 48; i++)
        {
            var (x, y) = (i % 8 * 12.37f + i * 0.13f, i / 8 * 15.61f + i * 0.29f);
            var saved = default(Easel.State);
            if (i % 11 == 5)
            {
                saved = easel.Save();

                // Through the middle of the sprite, so that a copy drawn after the restore would show whole.
                easel.Place(Matrix3x2.CreateTranslation(x, y));
                easel.Clip(new Rect(0, 0, 14, 7));
            }

            var turn = i % 3 == 0 ? 0 : (i % 7 - 3) * 0.07f;
            easel.Place(Matrix3x2.CreateScale(i % 5 == 1 ? -0.13f : 0.13f, 0.12f + i % 4 * 0.01f) * Matrix3x2.CreateRotation(turn)
                * Matrix3x2.CreateTranslation(x, y));
            easel.CopiesPoses = i % 9 != 7;
            easel.Sprite(Disc, new(0, 0, 100, 100), new Color(i % 2 == 0 ? 1 : 0.6f, i % 3 == 0 ? 1 : 0.8f, 0.9f, i % 4 == 2 ? 0.45f : 1));
            if (atOnce)
                _ = easel.Canvas;

            if (i % 11 == 5)
                easel.Restore(saved);
            if (i % 7 == 3)
                easel.Fill(new(20, 40, 60, 20), new Color(0, 1, 0, 0.7f));
            if (i % 13 == 6)
                Square(easel);
        }

        easel.CopiesPoses = true;
    }

    private static void Draw(Easel easel, string order)
    {
        // The canvas holds the space when the sprite comes.
        easel.Place(Units);
        easel.Fill(new(8.5f, 1, 1, 1), new Color(0, 0, 1));
        Disk(easel);
        switch (order)
        {
            case "after a restore":
                var saved = easel.Save();
                easel.Place(Elsewhere);
                Disk(easel);
                easel.Restore(saved);
                break;
            case "after a diversion":
                using (var other = SKSurface.Create(new SKImageInfo(100, 100)))
                {
                    var before = easel.Divert(other.Canvas, easel.ScreenToDevice, new(default, Screen.Size));
                    easel.Place(Elsewhere);
                    Disk(easel);
                    easel.Resume(before);
                }

                break;
            case "on the device":
                easel.PlaceOnDevice();
                Square(easel);
                return;
        }

        easel.Fill(new(6, 6, 2.5f, 2.5f), new Color(1, 0, 0));
    }

    private static void Alone(Easel easel, string order)
    {
        easel.Place(Units);
        easel.Fill(new(8.5f, 1, 1, 1), new Color(0, 0, 1));
        if (order == "on the device")
        {
            easel.PlaceOnDevice();
            Square(easel);
            easel.Place(Units);
            Disk(easel);
            return;
        }

        easel.Place(Units);
        easel.Fill(new(6, 6, 2.5f, 2.5f), new Color(1, 0, 0));
        if (order == "after a restore")
        {
            easel.Place(Elsewhere);
            Disk(easel);
        }

        easel.Place(Units);
        Disk(easel);
    }

    /// <summary>A red square drawn on the canvas itself, in its pixels from the top left.</summary>
    private static void Square(Easel easel)
    {
        using var red = new SKPaint { Color = SKColors.Red };
        easel.Canvas.DrawRect(SKRect.Create(70, 10, 20, 20), red);
    }

    private static void Disk(Easel easel) => easel.Sprite(Disc, new(1.2f, 1.1f, 3, 3), Color.White);

    private static byte[] Picture(Action<Easel> draw)
    {
        using var easel = new Easel();
        using var surface = SKSurface.Create(new SKImageInfo(100, 100));
        easel.Begin(surface.Canvas, 1, Color.Black);
        draw(easel);
        easel.End();
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
