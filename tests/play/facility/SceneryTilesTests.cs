using SkiaSharp;

namespace Vantor.Tests;

/// <summary>Scenery kept in tiles must come out as the same pixels as scenery drawn afresh.</summary>
public sealed class SceneryTilesTests
{
    [Fact]
    public void A_busy_day_looks_the_same_with_tiles_as_without_through_pans_zooms_doors_and_lights()
    {
        using var game = FramePixels.BusyDay(out var crowd);

        using var tiled = new Painter();
        using var fresh = new Painter { KeepsScenery = false };
        var info = new SKImageInfo((int)Screen.Width, (int)Screen.Height);
        using var withTiles = SKSurface.Create(info);
        using var without = SKSurface.Create(info);
        var camera = Camera.Main!;
        var (mismatches, painted, apart) = (new List<string>(), 0, 0);
        for (var frame = 0; frame < 600; frame++)
        {
            var phase = frame / 100;
            if (phase % 2 == 0)
                camera.Object.Position += new Vector3(0.07f * (phase - 2), 0.01f, 0);
            else if (frame % 100 == 50)
                camera.OrthographicSize *= phase == 3 ? 0.8f : 1.25f;

            game.Frames();
            crowd.Watch();
            tiled.Draw(withTiles.Canvas);
            fresh.Draw(without.Canvas);
            painted += tiled.TilesPainted;
            var differ = FramePixels.Differences(withTiles, tiled, without, fresh);
            apart += differ.StandIns;
            if (differ.Count > 0)
                mismatches.Add($"frame {frame}: {differ.Count} pixels, at most {differ.Most}");
        }

        Assert.Empty(mismatches);

        // Where one stood in, the other mostly drew the same stand-in, so that nearly every pixel is compared.
        Assert.InRange(apart, 0, 10);

        // Most frames paint no tile at all.
        Assert.InRange(painted, 1, 400);
    }
}
