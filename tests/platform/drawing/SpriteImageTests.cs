/*
 * Checks how a world sprite looks when mirrored, tinted or snapped to whole pixels, and how
 * RasterCache rations the making of such images. The drawing tests place Quarter in the scene,
 * draw it once or many times with a Painter and read pixels back; repeated draws without movement
 * let it pass for still. The cache test needs no scene: it asks RasterCache directly and marks the
 * frames with EndFrame. The last test reads an SVG picture and renders it without showing it.
 */
using System.Text;
using SkiaSharp;

namespace Vantor.Tests;

/// <summary>World sprites are kept as images at the size, tint and way round they are shown at.</summary>
public sealed class SpriteImageTests : Canvassed
{
    /// <summary>Four units square, standing on its pivot, and empty but for a white top left quarter.</summary>
    private static readonly Sprite Quarter = Svg("quarter", """
        <svg xmlns="http://www.w3.org/2000/svg" width="400" height="400" viewBox="0 0 400 400" data-pivot="0.5 0">
          <rect width="200" height="200" fill="#fff"/>
        </svg>
        """);

    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(-1, 1, false)]
    [InlineData(1, -1, false)]
    [InlineData(-1, -1, true)]
    [InlineData(-1, 1, true)]
    public void A_sprite_turned_over_shows_its_quarter_in_the_mirrored_corner_tinted_whether_moving_or_still(int x, int y, bool still)
    {
        // The three channels differ, so a mix-up of their order would show.
        var tint = new Color(0.5f, 1, 0);
        new SceneObject("figure") { Position = new(5, 3, 0), LocalScale = new(x, y, 1) }.Add(new SpriteView { Sprite = Quarter, Color = tint });
        using var painter = new Painter();
        using var surface = SKSurface.Create(new SKImageInfo(100, 100));
        // One draw catches the sprite before it can count as still; forty draws in one place let
        // it settle.
        for (var frame = 0; frame < (still ? 40 : 1); frame++)
            painter.Draw(surface.Canvas);

        // The picture covers 3 to 7 across and 3 up to 7, or, turned upside down, 3 down to -1.
        var (near, far) = x > 0 ? (40, 60) : (60, 40);
        // Upright, the white quarter spans 3 to 5 units across and 5 to 7 up, so pixel (40, 60),
        // at 4 and 6 units, lies inside it. Upside down it spans 1 down to -1, so pixel 5 is
        // inside and pixel 20, at 2 units, falls in the empty half by the pivot.
        var (top, bottom) = y > 0 ? (60, 40) : (5, 20);
        AssertNear(tint, Pixel(surface, near, top));
        // The other three quarters are empty and have to show the black ground.
        foreach (var (px, py) in (ReadOnlySpan<(int, int)>)[(far, top), (near, bottom), (far, bottom)])
            AssertNear(Color.Black, Pixel(surface, px, py));
    }

    [Fact]
    public void A_sprite_that_keeps_still_goes_on_whole_pixels_and_one_that_moves_where_it_falls()
    {
        // Half a pixel off the grid, so that its edge falls across a column of pixels until it is snapped.
        new SceneObject("figure") { Position = new(5.05f, 3, 0) }.Add(new SpriteView { Sprite = Quarter });
        using var painter = new Painter();
        using var surface = SKSurface.Create(new SKImageInfo(100, 100));
        painter.Draw(surface.Canvas);
        var moving = Row(surface);

        for (var frame = 0; frame < 40; frame++)
            painter.Draw(surface.Canvas);
        var still = Row(surface);

        // A column half covered by white comes out near the middle of the range, well inside 10 to
        // 245.
        Assert.Contains(moving, level => level is > 10 and < 245);
        Assert.DoesNotContain(still, level => level is > 0 and < 255);
        // The quarter is 2 units wide, or 20 pixels. Once snapped it fills exactly 20 columns and
        // leaves none partly covered.
        Assert.Equal(20, still.Count(level => level == 255));

        // The white quarter runs from 3.05 to 5.05 units, 30.5 to 50.5 pixels, along the row at 6.5 units.
        static byte[] Row(SKSurface surface)
        {
            // Columns 25 to 54 take in the quarter with a margin on both sides. Bitmap rows count
            // from the top, hence 100 - 66.
            using var image = surface.Snapshot();
            using var bitmap = SKBitmap.FromImage(image);
            return [.. Enumerable.Range(25, 30).Select(x => bitmap.GetPixel(x, 100 - 66).Red)];
        }
    }

    [Fact]
    public void A_tint_or_a_turn_that_cannot_be_made_in_this_frame_waits_while_the_plain_image_always_comes()
    {
        var artwork = (ImageArtwork)Quarter.Artwork;
        using var cache = new RasterCache();
        // Spends the first frame, so that the limit on pixels applies to the requests below.
        cache.Get(artwork, new(100), trimmed: true);
        cache.EndFrame();

        // Past the first frame, one frame makes only so many pixels.
        var red = new Variant(SKColors.Red, default);
        // This large image is still made but uses up the share of the frame, so the mirrored one
        // after it gets null. The plain image is made regardless.
        Assert.NotNull(cache.Get(artwork, new(1000), trimmed: true, red));
        Assert.Null(cache.Get(artwork, new(1000), trimmed: true, new(SKColors.Red, (true, false))));
        Assert.NotNull(cache.Get(artwork, new(1000), trimmed: true, Variant.Plain));

        // A new frame brings a new share, so the request that has just got null now succeeds.
        cache.EndFrame();
        var mirrored = cache.Get(artwork, new(1000), trimmed: true, new(SKColors.Red, (true, false)));
        Assert.NotNull(mirrored);
        // Asking again gives the same object, while the one that is not mirrored stays a separate
        // entry.
        Assert.Same(mirrored, cache.Get(artwork, new(1000), trimmed: true, new(SKColors.Red, (true, false))));
        Assert.NotSame(mirrored, cache.Get(artwork, new(1000), trimmed: true, red));
    }

    [Fact]
    public void A_picture_is_read_before_it_is_first_shown_and_then_shows_as_drawn()
    {
        var sprite = Svg("ahead", """
            <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40"><rect width="20" height="20" fill="#fff"/></svg>
            """);
        var artwork = (SvgArtwork)sprite.Artwork;
        // Nothing here shows or renders the sprite before this wait, so IsRead can turn true only
        // through reading ahead. The limit of 20 seconds makes a read that never ends fail the
        // test.
        Assert.True(SpinWait.SpinUntil(() => artwork.IsRead, TimeSpan.FromSeconds(20)));

        using var bitmap = new SKBitmap(40, 40, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        // Cleared first, so that the empty pixel checked below does not depend on what the new
        // bitmap's memory held.
        bitmap.Erase(SKColors.Empty);
        artwork.Render(bitmap);
        Assert.Equal((SKColors.White, SKColors.Empty), (bitmap.GetPixel(5, 5), bitmap.GetPixel(30, 30)));
    }

    private static Sprite Svg(string name, string markup) => Sprite.FromSvg(name, new MemoryStream(Encoding.UTF8.GetBytes(markup)));

    /// <summary>
    /// Measures the distance between the colours over red, green and blue, leaving alpha out. The
    /// limit of 0.01 is about two and a half steps of 255, enough for rounding.
    /// </summary>
    private static void AssertNear(Color expected, Color seen) =>
        Assert.True(new Vector3(seen.R - expected.R, seen.G - expected.G, seen.B - expected.B).Length() < 0.01f, $"{seen}, not {expected}");

    /// <summary>
    /// Takes y from the bottom, as the world does: y = 0 is row 99. The surface has to be 100
    /// pixels high.
    /// </summary>
    private static Color Pixel(SKSurface surface, int x, int y)
    {
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        var pixel = bitmap.GetPixel(x, 100 - 1 - y);
        return new(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
    }
}
