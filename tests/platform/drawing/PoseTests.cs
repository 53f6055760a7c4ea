using System.Text;
using SkiaSharp;

namespace Vantor.Tests;

/// <summary>A turned or moving sprite is copied from an image made in nearly its pose, and must look as if drawn in the pose itself.</summary>
public sealed class PoseTests
{
    private static readonly ImageArtwork Figure = (ImageArtwork)Sprite.FromSvg("figure", new MemoryStream(Encoding.UTF8.GetBytes("""
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="60" viewBox="0 0 40 60">
          <rect x="2" y="20" width="36" height="38" rx="6" fill="#c04020"/>
          <circle cx="20" cy="11" r="9" fill="#2050e0"/>
          <rect x="8" y="30" width="4" height="20" fill="#fff"/>
        </svg>
        """))).Artwork;

    [Theory]
    [InlineData(0, false, false, 10.5f, 10.25f)]
    [InlineData(1.1f, false, false, 30.37f, 20.61f)]
    [InlineData(-0.9f, true, false, 50.13f, 40.88f)]
    [InlineData(7.3f, false, true, 20.2f, 75.4f)]
    [InlineData(-4.6f, true, true, 54.9f, 70.1f)]
    [InlineData(2.2f, false, false, -6.7f, -13.9f)]
    public void A_posed_image_copied_on_whole_pixels_looks_like_the_image_drawn_in_its_pose(float degrees, bool mirrorX, bool mirrorY,
        float x, float y)
    {
        using var cache = new RasterCache();

        // Poses are drawn in turn on one sheet: a larger one made first must leave nothing behind.
        var larger = cache.Get(Figure, new(80, 120), trimmed: true);
        Assert.True(Pose.TryOf(larger, SKMatrix.CreateRotationDegrees(30), out var largerPose, out _));
        Assert.NotNull(cache.Posed(larger, largerPose));

        var raster = cache.Get(Figure, new(40, 60), trimmed: true);
        var toDevice = SKMatrix.CreateTranslation(x, y)
            .PreConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PreConcat(SKMatrix.CreateScale(mirrorX ? -1.02f : 1.02f, mirrorY ? -0.97f : 0.97f));

        using var drawn = Surface();
        drawn.Canvas.SetMatrix(toDevice);
        drawn.Canvas.DrawImage(raster.Image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));

        Assert.True(Pose.TryOf(raster, toDevice, out var pose, out var whole));
        var posed = cache.Posed(raster, pose)!;
        using var copied = Surface();
        copied.Canvas.DrawImage(posed.Image, whole.X + posed.Offset.X, whole.Y + posed.Offset.Y, SKSamplingOptions.Default);

        // Rounding moves an edge by up to an eighth of a pixel, which shows only where it is sharp.
        var (ink, off10, off25) = Compare(drawn, copied);
        Assert.InRange(ink, 1000, 3000);
        Assert.InRange(off10, 0, ink * 15 / 100);
        Assert.Equal(0, off25);
    }

    [Fact]
    public void Poses_are_kept_until_they_outgrow_the_budget_and_then_the_least_recently_used_goes_first()
    {
        // Room for the figure and about four of its poses.
        using var cache = new RasterCache(budgetBytes: 60_000);
        var raster = cache.Get(Figure, new(40, 60), trimmed: true);
        var poses = Enumerable.Range(0, 6).Select(turn => Posed(raster, turn)).ToArray();
        var kept = poses.Select(pose => cache.Posed(raster, pose)!).ToArray();
        cache.EndFrame();

        // The figure and the first pose are used again, so the others go, oldest first, until the rest fit.
        cache.Get(Figure, new(40, 60), trimmed: true);
        Assert.Same(kept[0], cache.Posed(raster, poses[0]));
        cache.EndFrame();
        Assert.True(cache.Bytes <= 60_000);
        Assert.Same(kept[0], cache.Posed(raster, poses[0]));
        Assert.Same(kept[5], cache.Posed(raster, poses[5]));
        Assert.NotSame(kept[1], cache.Posed(raster, poses[1]));
    }

    [Fact]
    public void A_pose_not_yet_made_waits_once_the_frame_has_made_its_share_of_pixels()
    {
        using var cache = new RasterCache();
        var raster = cache.Get(Figure, new(40, 60), trimmed: true);
        cache.EndFrame();

        var waited = Enumerable.Range(0, 400).Count(turn => cache.Posed(raster, Posed(raster, turn)) is null);
        Assert.InRange(waited, 1, 399);
        cache.EndFrame();
        Assert.NotNull(cache.Posed(raster, Posed(raster, 399)));
    }

    [Fact]
    public void A_skewed_or_huge_stretch_has_no_pose()
    {
        using var cache = new RasterCache();
        var raster = cache.Get(Figure, new(40, 60), trimmed: true);
        Assert.False(Pose.TryOf(raster, SKMatrix.CreateSkew(0.3f, 0), out _, out _));
        Assert.False(Pose.TryOf(raster, SKMatrix.CreateScale(20, 20), out _, out _));
    }

    private static Pose Posed(Raster raster, int turn)
    {
        Pose.TryOf(raster, SKMatrix.CreateRotationDegrees(turn), out var pose, out _);
        return pose;
    }

    private static SKSurface Surface() => SKSurface.Create(new SKImageInfo(100, 100, SKColorType.Rgba8888, SKAlphaType.Premul));

    /// <summary>Pixels that either picture covers, and those whose channels differ by more than a tenth and a quarter.</summary>
    private static (int Ink, int Off10, int Off25) Compare(SKSurface a, SKSurface b)
    {
        using var left = a.Snapshot();
        using var right = b.Snapshot();
        using var one = left.PeekPixels();
        using var other = right.PeekPixels();
        var x = one.GetPixelSpan();
        var y = other.GetPixelSpan();
        var (ink, off10, off25) = (0, 0, 0);
        for (var i = 0; i < x.Length; i += 4)
        {
            var most = 0;
            for (var channel = 0; channel < 4; channel++)
                most = Math.Max(most, Math.Abs(x[i + channel] - y[i + channel]));
            ink += x[i + 3] > 0 || y[i + 3] > 0 ? 1 : 0;
            off10 += most > 25 ? 1 : 0;
            off25 += most > 64 ? 1 : 0;
        }

        return (ink, off10, off25);
    }
}
