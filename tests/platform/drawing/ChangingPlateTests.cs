using SkiaSharp;

namespace Vantor.Tests;

/// <summary>A world sign whose bar fills in every frame keeps an image of what stays, and draws only the bar and what lies on it.</summary>
public sealed class ChangingPlateTests : Canvassed
{
    private readonly SKImageInfo _info = new(100, 100);

    [Fact]
    public void A_sign_with_a_filling_bar_is_put_down_as_its_kept_start_then_the_bar_and_what_follows_it_in_order()
    {
        var sign = new SceneObject("sign") { Position = new(5, 5, 0), LocalScale = new(0.1f) };
        sign.EnsureRect();
        sign.Add(new Canvas { Mode = CanvasMode.World });
        Put(sign, new(0, 0, 100, 100), new Image { Color = Color.Blue });
        Put(sign, new(10, 70, 80, 25), new RichText { Text = "一二", FontSize = 20 });
        var bar = Put(sign, new(10, 20, 80, 20), new Image { Color = Color.Red, Kind = ImageKind.Filled, FillAmount = 0 });

        // It holds, but lies over the bar, so it must not go into the image under it.
        Put(sign, new(40, 10, 20, 40), new Image { Color = Color.Green });

        using var kept = new Painter();
        using var fresh = new Painter { KeepsPlates = false };
        using var withImages = SKSurface.Create(_info);
        using var without = SKSurface.Create(_info);
        using var whole = SKSurface.Create(_info);
        var counts = new List<(int Painted, int Shown)>();
        for (var frame = 1; frame <= 40; frame++)
        {
            bar.FillAmount = frame / 40f;
            Stage.Frames();
            kept.Draw(withImages.Canvas);
            fresh.Draw(without.Canvas);
            Assert.True(Same(withImages, without), $"frame {frame}: kept and fresh differ");

            // A painter that has not seen the sign before puts it down whole, from one image of it all.
            using (var first = new Painter())
                first.Draw(whole.Canvas);
            Assert.True(Same(withImages, whole), $"frame {frame}: differs from the sign drawn whole");
            Assert.Equal(kept.Plates.Shown, fresh.Plates.Painted);
            counts.Add(kept.Plates);
        }

        // Once the sign is seen to keep changing it is drawn straight for a frame; then the rest is painted once and only put down.
        var straight = counts.IndexOf((0, 0));
        Assert.InRange(straight, 1, 9);
        Assert.Equal((1, 1), counts[straight + 1]);
        Assert.All(counts[(straight + 2)..], count => Assert.Equal((0, 1), count));
        Assert.Equal(Color.Blue, At(withImages, 5, 5));
        Assert.Equal(Color.Red, At(withImages, 85, 30));
        Assert.Equal(Color.Green, At(withImages, 50, 30));
    }

    private static bool Same(SKSurface one, SKSurface other)
    {
        using var a = one.Snapshot();
        using var b = other.Snapshot();
        using var pa = a.PeekPixels();
        using var pb = b.PeekPixels();
        return pa.GetPixelSpan().SequenceEqual(pb.GetPixelSpan());
    }

    /// <summary>The colour of a pixel, counted from the bottom left.</summary>
    private static Color At(SKSurface surface, int x, int y)
    {
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        var pixel = bitmap.GetPixel(x, 99 - y);
        return new(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
    }
}
