/*
 * Exercises a cache of painted images: what it keeps and drops, and when it judges a look steady
 * enough to keep. An image is made by painting on the canvas that Begin returns and closing with
 * End or EndCut, which files it under a key for Find. EndFrame moves the cache's time on, so the
 * tests of age and steadiness call it between steps. Each test has a cache of its own.
 */
namespace Vantor.Tests;

public sealed class PlateCacheTests
{
    private static readonly SkiaSharp.SKSizeI Side = new(32, 32);

    [Fact]
    public void Images_past_the_budget_go_least_recently_used_first_and_unused_ones_go_in_time()
    {
        // Room for two images of 32 by 32 pixels at four bytes each, 8192 bytes, so the third must
        // push one out.
        using var cache = new PlateCache(budgetBytes: 2 * 4 * 32 * 32);
        var (a, b, c) = (new PlateKey(1, 1), new PlateKey(2, 2), new PlateKey(3, 3));
        Keep(cache, a);
        Keep(cache, b);
        cache.EndFrame();
        // This lookup counts as a use: it leaves b, though kept after a, as the least recently
        // used when c comes.
        Assert.NotNull(cache.Find(a));
        Keep(cache, c);
        cache.EndFrame();

        Assert.Null(cache.Find(b));
        Assert.NotNull(cache.Find(a));
        Assert.NotNull(cache.Find(c));
        Assert.InRange(cache.Bytes, 1, 2 * 4 * 32 * 32);

        // The two that are left fit the budget, so only going unused can remove them.
        for (var frame = 0; frame < 200; frame++)
            cache.EndFrame();
        Assert.Equal((0, 0L), (cache.Count, cache.Bytes));
    }

    [Fact]
    public void A_provisional_image_is_not_kept()
    {
        using var cache = new PlateCache();
        Keep(cache, new(1, 1), provisional: true);
        Assert.Null(cache.Find(new(1, 1)));
    }

    [Theory]
    [InlineData(1, "TTTFFT")]
    [InlineData(2, "TTTTTTFFFFTT")]
    public void A_look_that_changes_in_three_frames_in_a_row_is_not_kept_until_it_holds_however_often_a_frame_is_drawn(int draws, string expected)
    {
        using var cache = new PlateCache();
        var owner = new object();
        var settled = "";
        for (var frame = 0; frame < 6; frame++)
        {
            for (var draw = 0; draw < draws; draw++)
            {
                // The looks run 0, 1, 2, 3, 4, 4: frame 3 brings the third change in a row and
                // gives F, frame 4 a fourth, and frame 5 holds and gives T. A second draw in a
                // frame repeats its answer, neither counting as a change nor as holding.
                settled += cache.IsSettled(owner, new(frame < 4 ? frame : 4, 0), frame) ? "T" : "F";
                cache.EndFrame();
            }
        }

        Assert.Equal(expected, settled);
    }

    /// <summary>The second graphic changes in every frame; frame 3 does not show the plate, and from frame 6 the bar is gone.</summary>
    [Fact]
    public void The_run_of_first_graphics_that_hold_ends_at_one_that_keeps_changing_or_is_new_to_its_place()
    {
        using var cache = new PlateCache();
        var owner = new object();
        var (box, text) = (new PlateKey(1, 1), new PlateKey(2, 2));
        var runs = new List<int>();
        foreach (var frame in new long[] { 0, 1, 2, 2, 4, 5, 6, 7, 8 })
        {
            PlateKey[] looks = frame < 6 ? [box, new(100 + (int)frame, 0), text] : frame == 6 ? [box] : [box, text];
            runs.Add(cache.HeldRun(owner, looks, frame));
            cache.EndFrame();
        }

        // Frame 4 gives 0 because frame 3 was missed. In frame 7 the text is new to second place,
        // so only the box counts; in frame 8 both have held.
        Assert.Equal([0, 1, 1, 1, 0, 1, 1, 1, 2], runs);
    }

    /// <summary>Each case paints a rectangle, or nothing, on a plate 32 pixels square, after a larger plate filled the scratch.</summary>
    [Theory]
    [InlineData(5, 7, 12, 9, 5, 7, 7, 2)]
    [InlineData(0, 0, 32, 32, 0, 0, 32, 32)]
    [InlineData(31, 0, 40, 1, 31, 0, 1, 1)]
    [InlineData(0, 0, 0, 0, 0, 0, 1, 1)]
    public void A_cut_image_keeps_only_what_was_painted_and_where_it_lies(int left, int top, int right, int bottom, int x, int y, int width, int height)
    {
        using var cache = new PlateCache();
        cache.Begin(new(64, 64)).Clear(SkiaSharp.SKColors.Blue);
        cache.End(new(9, 9), new(64, 64), provisional: false);

        var colour = new SkiaSharp.SKColor(200, 40, 10, 128);
        using var paint = new SkiaSharp.SKPaint { Color = colour };
        cache.Begin(Side).DrawRect(new SkiaSharp.SKRect(left, top, right, bottom), paint);
        var plate = cache.EndCut(new(1, 1), Side, provisional: false);

        Assert.Equal((x, y, width, height), (plate.Offset.X, plate.Offset.Y, plate.Image.Width, plate.Image.Height));
        using var pixels = plate.Image.PeekPixels();
        // An empty rectangle still yields an image, of one clear pixel. Blue left from the larger
        // plate would raise the alpha above 128 or widen the cut.
        var painted = right > left ? colour : SkiaSharp.SKColors.Transparent;
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
                Assert.Equal(painted.Alpha, pixels.GetPixelColor(column, row).Alpha);
        }
    }

    [Fact]
    public void A_plate_found_before_stands_only_for_as_long_as_it_is_kept()
    {
        using var cache = new PlateCache();
        var key = new PlateKey(1, 1);
        cache.Begin(Side).Clear(SkiaSharp.SKColors.Red);
        var first = cache.EndCut(key, Side, provisional: false);
        Assert.Same(first, cache.Find(key, first));

        cache.Begin(Side).Clear(SkiaSharp.SKColors.Green);
        var second = cache.EndCut(key, Side, provisional: false);
        // The plate passed in is only a hint: once another is filed under the key, that one is
        // returned.
        Assert.Same(second, cache.Find(key, first));

        cache.Forget(key);
        Assert.Null(cache.Find(key, second));
        cache.Keeps = false;
        Keep(cache, key);
        Assert.Null(cache.Find(key, second));
    }

    private static void Keep(PlateCache cache, PlateKey key, bool provisional = false)
    {
        cache.Begin(Side).Clear(SkiaSharp.SKColors.Red);
        cache.End(key, Side, provisional);
    }
}
