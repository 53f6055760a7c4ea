using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantor.Tests;

/// <summary>
/// A strip of four tiles, 1024 by 256 pixels, that shows the world from 0 to 40 across and 0 to 10 up: a backdrop and a row of
/// squares on it, one to a tile.
/// </summary>
public sealed class SceneryTests : IDisposable
{
    private const int Width = 1024, Height = 256;

    private readonly Stage _stage = new(options => options with { ScreenSize = new(Width, Height) });
    private readonly Painter _tiled = new();
    private readonly Painter _fresh = new() { KeepsScenery = false };
    private readonly SKSurface _withTiles = SKSurface.Create(new SKImageInfo(Width, Height));
    private readonly SKSurface _without = SKSurface.Create(new SKImageInfo(Width, Height));

    public SceneryTests()
    {
        new SceneObject("camera") { Position = new(20, 5, -10) }.Add<Camera>().OrthographicSize = 5;
        Square(Color.Gray, new(20, 5), 40, order: -1);
    }

    [Fact]
    public void A_sprite_that_changes_under_others_repaints_only_its_tile_and_stays_beneath_what_covers_it()
    {
        var door = Square(Color.Red, new(5, 5), 4, order: 0);
        Square(Color.Blue, new(5, 5), 2, order: 2);
        for (var x = 15; x < 40; x += 10)
            Square(Color.Green, new(x, 5), 4, order: 1);

        var painted = new List<int>();
        for (var frame = 0; frame < 120; frame++)
        {
            if (frame == 60)
                door.Color = Color.Magenta;

            painted.Add(Draw());
            Assert.True(Pixels(_withTiles).SequenceEqual(Pixels(_without)), $"frame {frame} differs");
        }

        // All four at first; then the door's tile as it leaves the tiles, and again once it has kept its new look.
        Assert.Equal(4, painted[..60].Sum());
        Assert.Equal(2, painted[60..].Sum());
        Assert.Equal(SKColors.Blue, Pixel(5, 5));
        Assert.Equal(SKColors.Magenta, Pixel(3.5f, 5));
    }

    [Fact]
    public void The_background_still_shows_wherever_nothing_opaque_covers_the_device_whatever_was_there_before()
    {
        // A device larger than the screen, and a world whose middle is bare until a square settles there.
        using var left = SKSurface.Create(new SKImageInfo(2 * Width, 2 * Height));
        using var right = SKSurface.Create(new SKImageInfo(2 * Width, 2 * Height));
        Square(Color.Green, new(20, 5), 4, order: 1);
        var camera = Camera.Main!;
        camera.Background = new(0, 0.5f, 1);
        var background = camera.Background.ToSkia();
        for (var frame = 0; frame < 40; frame++)
        {
            _stage.Frames();
            left.Canvas.Clear(SKColors.Red);
            right.Canvas.Clear(SKColors.Yellow);
            _tiled.Draw(left.Canvas);
            _tiled.Draw(right.Canvas);
            Assert.True(Pixels(left).SequenceEqual(Pixels(right)), $"frame {frame} shows what was there before");
        }

        // Settled into tiles, which end at the screen's edges.
        Assert.Equal(0, _tiled.TilesPainted);
        using var image = left.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        Assert.Equal(background, bitmap.GetPixel((2 * Width) - 1, 10));
        Assert.Equal(background, bitmap.GetPixel(10, (2 * Height) - 1));
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[_tiled, _fresh, _withTiles, _without, _stage])
            owned.Dispose();
    }

    private static SpriteView Square(Color color, Vector2 at, float side, int order) =>
        new SceneObject("square") { Position = at.WithZ(), LocalScale = new(side) }
            .Add(new SpriteView { Sprite = Sprite.White, Color = color, SortingOrder = order });

    private int Draw()
    {
        _stage.Frames();
        _tiled.Draw(_withTiles.Canvas);
        _fresh.Draw(_without.Canvas);
        return _tiled.TilesPainted;
    }

    private static uint[] Pixels(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        return MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()).ToArray();
    }

    /// <summary>The pixel over a point of the world.</summary>
    private SKColor Pixel(float x, float y)
    {
        using var image = _withTiles.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel((int)(x * Width / 40), Height - 1 - (int)(y * Height / 10));
    }
}
