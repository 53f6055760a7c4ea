using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantor.Tests;

/// <summary>The world's renderers are gathered in order once and kept; what is kept must match a fresh gathering.</summary>
public sealed class WorldOrderTests
{
    [Fact]
    public void Whatever_is_done_to_the_tree_and_the_keys_the_kept_order_matches_a_fresh_one()
    {
        for (var seed = 1; seed <= 30; seed++)
        {
            var random = new Random(seed);
            using var stage = new Stage();
            List<SceneObject> pool = [];
            for (var i = 0; i < 24; i++)
                pool.Add(Figure(pool.Count == 0 || random.Next(3) == 0 ? null : pool[random.Next(pool.Count)], random, $"figure {i}"));

            var order = new WorldOrder();
            for (var step = 0; step < 200; step++)
            {
                pool.RemoveAll(static target => target.IsDestroyed);
                var target = pool[random.Next(pool.Count)];
                Change(random, pool, target);
                if (random.Next(4) == 0)
                    stage.Frames();
                if (random.Next(2) == 0)
                    Assert.True(Keys(order).SequenceEqual(Fresh()), $"seed {seed}, step {step}");
            }
        }
    }

    [Fact]
    public void Still_squares_stay_in_the_tiles_while_the_tree_changes_at_them_and_one_is_back_at_once_after_a_frame_switched_off()
    {
        using var stage = new Stage(options => options with { ScreenSize = new(256, 64) });
        using var tiled = new Painter();
        using var fresh = new Painter { KeepsScenery = false };
        using var withTiles = SKSurface.Create(new SKImageInfo(256, 64));
        using var without = SKSurface.Create(new SKImageInfo(256, 64));
        new SceneObject("camera") { Position = new(20, 5, -10) }.Add<Camera>().OrthographicSize = 5;
        List<SpriteView> squares = [];
        for (var x = 5; x < 40; x += 10)
        {
            squares.Add(new SceneObject("square") { Position = new(x, 5, 0), LocalScale = new(4) }
                .Add(new SpriteView { Sprite = Sprite.White, Color = Color.Green }));
        }

        var painted = new List<int>();
        for (var frame = 0; frame < 120; frame++)
        {
            // A change to the tree at each square, which leaves it as it looks.
            foreach (var square in squares)
                square.Object.Name = $"square {frame}";

            if (frame == 80)
                squares[1].Object.SetActive(false);
            if (frame == 81)
                squares[1].Object.SetActive(true);

            stage.Frames();
            tiled.Draw(withTiles.Canvas);
            fresh.Draw(without.Canvas);
            painted.Add(tiled.TilesPainted);
            Assert.True(Pixels(withTiles).SequenceEqual(Pixels(without)), $"frame {frame} differs");
        }

        // Once settled, only the square switched off and on again paints its tile, as it goes and at once as it comes back.
        Assert.Equal(0, painted[40..80].Sum());
        Assert.Equal([1, 1], painted[80..82]);
        Assert.Equal(0, painted[82..].Sum());
    }

    /// <summary>Renderers, some in sorting groups, some under canvases, many with the same layer, order and depth.</summary>
    private static SceneObject Figure(SceneObject? parent, Random random, string name)
    {
        var figure = new SceneObject(name, parent) { Position = new(0, 0, random.Next(3)) };
        if (random.Next(3) == 0)
            figure.Add(new SortingGroup { SortingOrder = random.Next(3) });
        if (random.Next(8) == 0)
            figure.Add(new Canvas { Mode = CanvasMode.World });
        for (var part = random.Next(3); part > 0; part--)
            figure.Add(new SpriteView { Sprite = Sprite.White, SortingOrder = random.Next(3) });
        return figure;
    }

    private static void Change(Random random, List<SceneObject> pool, SceneObject target)
    {
        var component = target.Components.Count > 0 ? target.Components[random.Next(target.Components.Count)] : null;
        switch (random.Next(16))
        {
            case 0:
                target.SetActive(!target.IsActive);
                break;
            case 1 when pool[random.Next(pool.Count)] is var parent && !parent.IsWithin(target):
                target.SetParent(random.Next(5) == 0 ? null : parent);
                break;
            case 2:
                target.Add(new SortingGroup { SortingOrder = random.Next(3), Enabled = random.Next(3) != 0 });
                break;
            case 3 when random.Next(3) == 0:
                target.Add(new Canvas { Mode = CanvasMode.World });
                break;
            case 4:
                target.Add(new SpriteView { Sprite = Sprite.White, SortingOrder = random.Next(3) });
                break;
            case 5 when component is not null:
                component.DestroyNow();
                break;
            case 6 when component is not null:
                component.Enabled = !component.Enabled;
                break;
            case 7 when random.Next(3) == 0:
                target.Destroy();
                break;
            case 8 when random.Next(3) == 0:
                target.DestroyNow();
                break;
            case 9:
                pool.Add(target.Copy(pool[random.Next(pool.Count)]));
                break;
            case 10:
                pool.Add(Figure(target, random, $"figure {pool.Count}"));
                break;

            // Keys change with no change to the tree.
            case 11 or 12:
                target.Position = target.Position with { Z = random.Next(3) };
                break;
            case 13 when component is Renderer renderer:
                (renderer.SortingOrder, renderer.SortingLayer) = (random.Next(3), (SortingLayer)random.Next(-1, 2));
                break;
            case 14 when component is SortingGroup group:
                group.SortingOrder = random.Next(3);
                break;
            case 15:
                foreach (var moved in pool.Where(_ => random.Next(4) == 0))
                    moved.LocalPosition += new Vector3(0, 0, random.Next(-1, 2));
                break;
        }
    }

    /// <summary>The running renderers with no canvas at or above them, each with its outermost running group, fully sorted.</summary>
    private static List<(Renderer, SortingGroup?, SortKey, SortKey)> Fresh()
    {
        List<(Renderer Renderer, SortingGroup? Group, SortKey Key, SortKey Own)> found = [];
        foreach (var renderer in Scene.FindAll<Renderer>().Where(static renderer => renderer.IsRunning))
        {
            List<SceneObject> above = [];
            for (var at = renderer.Object; at is not null; at = at.Parent)
                above.Add(at);
            if (above.Any(static target => target.Components.OfType<Canvas>().Any()))
                continue;

            var group = above.SelectMany(static target => target.Components.OfType<SortingGroup>()).LastOrDefault(static group => group.IsRunning);
            var own = SortKey.Of(renderer, renderer.SortingLayer, renderer.SortingOrder);
            found.Add((renderer, group, group is null ? own : SortKey.Of(group, group.SortingLayer, group.SortingOrder), own));
        }

        found.Sort(static (a, b) => a.Key.CompareTo(b.Key) is not 0 and var order ? order : a.Own.CompareTo(b.Own));
        return found.ConvertAll(static entry => (entry.Renderer, entry.Group, entry.Key, entry.Own));
    }

    private static List<(Renderer, SortingGroup?, SortKey, SortKey)> Keys(WorldOrder order)
    {
        List<(Renderer, SortingGroup?, SortKey, SortKey)> keys = [];
        foreach (var i in order.Renderers(new Everything()))
            keys.Add((order.At(i).Renderer, order.At(i).Group, order.At(i).Key, order.At(i).Own));
        return keys;
    }

    private static uint[] Pixels(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        return MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()).ToArray();
    }

    private readonly struct Everything : IRendererTest
    {
        public bool Shows(Renderer renderer, out int look)
        {
            look = 0;
            return true;
        }
    }
}
