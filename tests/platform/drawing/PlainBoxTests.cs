using SkiaSharp;

namespace Vantor.Tests;

/// <summary>
/// A square box of the interface is filled straight onto the screen; it must give the pixels that painting it into an image of
/// its own and blending that image would, whatever its alpha and wherever its edges fall within a pixel.
/// </summary>
public sealed class PlainBoxTests : Canvassed
{
    private static readonly Color[] Grounds = [new(0.9f, 0.1f, 0.3f), new(0.05f, 0.6f, 0.95f), new(0.5f, 0.5f, 0.5f), new(1, 0.95f, 0.02f)];

    [Theory]
    [InlineData(1f, 10.3f, 20.6f, 50.45f, 7.5f)]
    [InlineData(0.5f, 10.3f, 20.6f, 50.45f, 7.5f)]
    [InlineData(0.37f, 0.5f, 0.5f, 98.5f, 9.5f)]
    [InlineData(0.02f, -3.2f, 40.7f, 30.1f, 10.49f)]
    [InlineData(0.999f, 60.5f, 89.5f, 50f, 20f)]
    [InlineData(0.61f, 33.33f, 12.12f, 0.4f, 70.7f)]
    public void A_pulsing_white_strip_blends_as_its_own_image_would(float alpha, float x, float y, float width, float height)
    {
        var layer = Overlay.AddChild("layer");
        layer.EnsureRect().Set(default, default, default, default, new(100, 100));
        for (var i = 0; i < Grounds.Length; i++)
            Put(layer, new(i * 25, 0, 25, 100), new Image { Color = Grounds[i] });

        var edge = layer.AddChild("edge");
        edge.EnsureRect().Set(default, default, default, default, new(100, 100));
        var group = edge.Add(new OpacityGroup { Alpha = 0 });
        var red = new Color(0.86f, 0.22f, 0.19f);
        Put(edge, new(x, y, width, height), new Image { Sprite = Sprite.White, Kind = ImageKind.Sliced, Color = red });

        using var painter = new Painter();
        Stage.Frames(2);
        using var ground = Drawn(painter);
        group.Alpha = alpha;
        Stage.Frames(1);
        using var drawn = Drawn(painter);

        using var expected = BlendedAsImage(ground, red * Color.White.Faded(alpha), Snapped(x, y, width, height));
        AssertSame(expected, drawn);
    }

    /// <summary>
    /// A large shade is not drawn where a solid square box drawn after it covers it. The same box on a canvas of its own, drawn
    /// later still, hides nothing of the shade beforehand, so both must come out alike; a box that lets anything through must
    /// leave the shade under it.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 400f, 40f)]
    [InlineData(1f, 10.5f, 20.49f, 150.5f, 30.5f)]
    [InlineData(0.99f, 10.5f, 20.49f, 150.5f, 30.5f)]
    [InlineData(1f, -20.3f, 90.7f, 100f, 80f)]
    [InlineData(1f, 300.2f, 5.5f, 0.7f, 0.4f)]
    [InlineData(1f, -5f, 40.5f, 410f, 30.3f)]
    [InlineData(0.995f, -5f, 40.5f, 410f, 30.3f)]
    [InlineData(1f, -5f, 150.5f, 410f, 60f)]
    [InlineData(1f, 0f, 250f, 400f, 20.5f)]
    [InlineData(1f, 0.5f, 250f, 399f, 20.5f)]
    public void A_shade_under_a_solid_box_looks_as_it_does_with_the_box_drawn_apart(float alpha, float x, float y, float width, float height)
    {
        Screen.SetResolution(400, 300, false);
        var later = Stage.Add(new Canvas { SortingOrder = 1 }).Object;
        var (shared, apart) = (Layer(Overlay), Layer(later));
        Color[] pixels = [Color.Red, new(0, 0, 1, 0.3f), Color.Clear, new(1, 1, 1, 0.7f), Color.Green, new(1, 0, 1, 0.5f), new(0, 1, 1, 0.1f), Color.White];
        Put(shared, new(0, 180, 400, 120), new Image { Sprite = Sprite.FromPixels("stripes", 4, 2, pixels), Color = new(1, 1, 1, 0.8f) });
        var solid = new Image { Sprite = Sprite.White, Kind = ImageKind.Sliced, Color = new(0.2f, 0.3f, 0.4f, alpha) };
        var box = Put(shared, new(x, 300 - y - height, width, height), solid);

        using var painter = new Painter();
        Stage.Frames(2);
        using var together = Drawn(painter);
        box.Object.SetParent(apart, keepWorld: false);
        Stage.Frames(2);
        using var separate = Drawn(painter);

        AssertSame(separate, together);

        static SceneObject Layer(SceneObject canvas)
        {
            var layer = canvas.AddChild("layer");
            layer.EnsureRect().Set(default, default, default, default, new(400, 300));
            return layer;
        }
    }

    private static void AssertSame(SKImage expected, SKImage drawn)
    {
        var differ = Pixels.Differing(expected, drawn);
        Assert.True(differ == 0, $"{differ} pixels differ");
    }

    private static SKImage Drawn(Painter painter)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Width, (int)Screen.Height));
        painter.Draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>The device pixels of a box on the screen, y up, with its edges moved to the nearest whole pixels.</summary>
    private static SKRect Snapped(float x, float y, float width, float height)
    {
        static float Round(float value) => MathF.Round(value, MidpointRounding.AwayFromZero);
        var (left, top) = (Round(x), Round(Screen.Height - y - height));
        return new(left, top, MathF.Max(Round(x + width), left + 1), MathF.Max(Round(Screen.Height - y), top + 1));
    }

    private static SKImage BlendedAsImage(SKImage ground, Color color, SKRect box)
    {
        var info = new SKImageInfo(ground.Width, ground.Height);
        using var alone = SKSurface.Create(info);
        alone.Canvas.Clear(SKColors.Transparent);
        using (var fill = new SKPaint { Color = color.ToSkia(), IsAntialias = true })
            alone.Canvas.DrawRect(box, fill);
        using var image = alone.Snapshot();
        using var both = SKSurface.Create(info);
        both.Canvas.DrawImage(ground, 0, 0, SKSamplingOptions.Default);
        both.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        return both.Snapshot();
    }
}
