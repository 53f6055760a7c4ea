/*
 * Checks the delays that Every.Stagger gives within one frame and after it.
 */
namespace Vantor.Tests;

public sealed class EveryTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Checks_begun_in_one_frame_are_spread_over_the_period_and_the_next_frame_starts_afresh()
    {
        // A period of 2 in steps of 0.1 has 20 places, 0 to 1.9, so calls 21 and 22 begin again.
        var delays = Enumerable.Range(0, 22).Select(_ => Every.Stagger(2)).ToList();
        _stage.Frames();
        var later = (Every.Stagger(2), Every.Stagger(2));

        Assert.Equal([0f, 0.1f, 0.2f], delays[..3]);
        Assert.Equal(20, delays.Take(20).Distinct().Count());
        Assert.All(delays, delay => Assert.InRange(delay, 0, 1.9f + 1e-5f));
        Assert.Equal([0f, 0.1f], delays[20..]);
        Assert.Equal((0f, 0.1f), later);
    }
}
