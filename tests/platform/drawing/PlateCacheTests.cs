namespace Vantor.Tests;

public sealed class PlateCacheTests
{
    private static readonly SkiaSharp.SKSizeI Side = new(32, 32);

    [Fact]
    public void Images_past_the_budget_go_least_recently_used_first_and_unused_ones_go_in_time()
    {
        using var cache = new PlateCache(budgetBytes: 2 * 4 * 32 * 32);
        var (a, b, c) = (new PlateKey(1, 1), new PlateKey(2, 2), new PlateKey(3, 3));
        Keep(cache, a);
        Keep(cache, b);
        cache.EndFrame();
        Assert.NotNull(cache.Find(a));
        Keep(cache, c);
        cache.EndFrame();

        Assert.Null(cache.Find(b));
        Assert.NotNull(cache.Find(a));
        Assert.NotNull(cache.Find(c));
        Assert.InRange(cache.Bytes, 1, 2 * 4 * 32 * 32);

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

        Assert.Equal([0, 1, 1, 1, 0, 1, 1, 1, 2], runs);
    }

    private static void Keep(PlateCache cache, PlateKey key, bool provisional = false)
    {
        cache.Begin(Side).Clear(SkiaSharp.SKColors.Red);
        cache.End(key, Side, provisional);
    }
}
