/*
 * Checks that what is kept between frames, the sorted entries of a WorldOrder and the tiles of a
 * Painter, stays equal to what is worked out afresh. The ordering test applies random edits with
 * Change and compares Keys, read from the kept order, with Fresh, which walks the scene. The tile
 * tests run a frame of the stage, draw it with one painter that keeps scenery and one that does
 * not, and compare the Pixels of both surfaces. The remaining tests cover a change that raises no
 * notice, and a reader of RendererChanges that falls behind.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantor.Tests;

/// <summary>The world's renderers are gathered in order once and kept; what is kept must match a fresh gathering.</summary>
public sealed class WorldOrderTests
{
    [Fact]
    public void Whatever_is_done_to_the_tree_the_keys_and_the_looks_the_kept_order_matches_a_fresh_one()
    {
        for (var seed = 1; seed <= 30; seed++)
        {
            var random = new Random(seed);
            using var stage = new Stage();
            List<SceneObject> pool = [];
            // The first figure has no parent. Each later one is a root one time in three, else a
            // child of a figure already made, so the tree can grow several levels deep.
            for (var i = 0; i < 24; i++)
                pool.Add(Figure(pool.Count == 0 || random.Next(3) == 0 ? null : pool[random.Next(pool.Count)], random, $"figure {i}"));

            var order = new WorldOrder();
            for (var step = 0; step < 200; step++)
            {
                // Destroyed objects leave the pool first, so the target is not one of them. When
                // the last is gone the seed ends early, as Next(0) gives 0 and would index an
                // empty list.
                if (pool.RemoveAll(static target => target.IsDestroyed) > 0 && pool.Count == 0)
                    break;

                var target = pool[random.Next(pool.Count)];
                Change(random, pool, target);
                // A frame runs in one step of four and the order is read in one of two, so edits
                // pile up in varying numbers and are read both with and without a frame after
                // them.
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
        // An orthographic size of 5 is half the height of the view, so 64 pixels show 10 units at
        // 6.4 pixels each, and 256 pixels span x from 0 to 40 round the camera at 20.
        using var stage = new Stage(options => options with { ScreenSize = new(256, 64) });
        using var tiled = new Painter();
        using var fresh = new Painter { KeepsScenery = false };
        using var withTiles = SKSurface.Create(new SKImageInfo(256, 64));
        using var without = SKSurface.Create(new SKImageInfo(256, 64));
        new SceneObject("camera") { Position = new(20, 5, -10) }.Add<Camera>().OrthographicSize = 5;
        List<SpriteView> squares = [];
        // Squares 4 units wide at x 5, 15, 25 and 35. The first covers 3 to 7, about pixels 19 to
        // 45, so it stays inside the first 64 columns, and the others sit alike in the next three.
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
            // Read straight after the draw, so entry n belongs to frame n. Frames 0 to 39 are left
            // out of the sums below as time to settle.
            painted.Add(tiled.TilesPainted);
            Assert.True(Pixels(withTiles).SequenceEqual(Pixels(without)), $"frame {frame} differs");
        }

        // Once settled, only the square switched off and on again paints its tile, as it goes and at once as it comes back.
        Assert.Equal(0, painted[40..80].Sum());
        Assert.Equal([1, 1], painted[80..82]);
        Assert.Equal(0, painted[82..].Sum());
    }

    /// <summary>Each change is made to squares long kept in the tiles, and must show in the next frame, checks of notices or not.</summary>
    public static TheoryData<string> Changes => ["moved", "recoloured", "shared colour", "other sprite", "reordered", "group reordered",
        "reparented", "into view", "switched off and on"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_to_a_settled_renderer_is_drawn_at_once(string change)
    {
        using var stage = new Stage(options => options with { ScreenSize = new(64, 64) });
        using var tiled = new Painter();
        using var fresh = new Painter { KeepsScenery = false };
        using var withTiles = SKSurface.Create(new SKImageInfo(64, 64));
        using var without = SKSurface.Create(new SKImageInfo(64, 64));
        new SceneObject("camera") { Position = new(0, 0, -10) }.Add<Camera>().OrthographicSize = 5;
        // Only the left square hangs under the group, so an order given to the group shifts it
        // against the right one.
        var group = new SceneObject("group").Add<SortingGroup>();
        // They overlap between -0.5 and 0.5, where the right one is drawn over the left.
        var left = Square("left", new(-0.5f, 0), Color.Green, group.Object);
        var right = Square("right", new(0.5f, 0), Color.Blue, null);
        var elsewhere = new SceneObject("elsewhere") { Position = new(3, 3, 0) };
        // The setting is static, so the finally block puts it back; otherwise a failure here would
        // change how later tests in the process draw.
        var checks = Painter.ChecksNotices;
        try
        {
            // Without the checks, only the pixels tell whether a change was missed.
            Painter.ChecksNotices = false;
            // Forty frames let the tiles take the squares in. No tile painted in the last draw
            // shows that the picture now comes from what was kept.
            Frames(40);
            Assert.Equal(0, tiled.TilesPainted);
            Assert.Equal(Color.Blue.ToSkia(), At(0, 0));

            // Make applies the change and gives a point where it can be seen, with the colour due
            // there. Some changes first run frames of their own, so that the step under test still
            // meets a settled picture.
            var (where, expected) = Make(change);
            Frames(1);
            Assert.Equal(expected.ToSkia(), At(where.X, where.Y));
            // One frame had to be enough to show the change; these check that the tiles, once
            // settled again, hold the new look.
            Frames(40);
            Assert.Equal(expected.ToSkia(), At(where.X, where.Y));
        }
        finally
        {
            Painter.ChecksNotices = checks;
        }

        (Vector2 Where, Color Expected) Make(string change)
        {
            switch (change)
            {
                // The left square now covers x -2 to 0 and y -4 to -2, which was empty before, so
                // green there can only come from the move.
                case "moved":
                    left.Object.Position = new(-1, -3, 0);
                    return (new(-1, -3), Color.Green);
                case "recoloured":
                    right.Color = Color.Red;
                    return (new(1, 0), Color.Red);
                case "shared colour":
                    // The left square is given the right one's material, which is then coloured from outside either.
                    left.Material = right.Material;
                    // The swap of materials settles first, which leaves the colour as the only
                    // news. It is set through the right square, but x -1 is covered by the left
                    // one alone, so the left must be repainted too.
                    Frames(40);
                    right.Material.Color = Color.Magenta;
                    return (new(-1, 0), Color.Magenta);
                case "other sprite":
                    right.Sprite = null;
                    return (new(1, 0), Color.Black);
                case "reordered":
                    right.SortingOrder = -1;
                    return (new(0, 0), Color.Green);
                // The left square's own order stays as it was; the group's order alone lifts it
                // over the right one.
                case "group reordered":
                    group.SortingOrder = 1;
                    return (new(0, 0), Color.Green);
                // The local place (0.5, 0) is kept under a parent at (3, 3), which puts the middle
                // of the square at (3.5, 3).
                case "reparented":
                    right.Object.SetParent(elsewhere, keepWorld: false);
                    return (new(3.5f, 3), Color.Blue);
                // At x 500 the square settles far outside a view that ends at 5. Brought to x 1 it
                // covers 0 to 2, above the right square, so red is due where blue was.
                case "into view":
                    var far = Square("far", new(500, 0), Color.Red, null);
                    Frames(40);
                    far.Object.Position = new(1, 0, 0);
                    return (new(1, 0), Color.Red);
                // A frame is drawn while the square is off, so green shows at the overlap, and its
                // return must repaint a picture that no longer holds it.
                default:
                    right.Object.SetActive(false);
                    Frames(1);
                    Assert.Equal(Color.Green.ToSkia(), At(0, 0));
                    right.Object.SetActive(true);
                    return (new(0, 0), Color.Blue);
            }
        }

        void Frames(int count)
        {
            // Comparing after each frame catches a stale tile even if a later frame would have put
            // it right.
            for (var i = 0; i < count; i++)
            {
                stage.Frames();
                tiled.Draw(withTiles.Canvas);
                fresh.Draw(without.Canvas);
                Assert.True(Pixels(withTiles).SequenceEqual(Pixels(without)), $"{change}: the kept tiles differ from a fresh picture");
            }
        }

        // Pixels of the kept picture, by world units from the middle of the view, up being up.
        SKColor At(float x, float y)
        {
            // The middle of the view is pixel (32, 32), and y is turned over because bitmap rows
            // run down. The point (-1, -3) gives 25.6 and 51.2, cut to pixel (25, 51).
            using var image = withTiles.Snapshot();
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.GetPixel((int)(32 + x * 6.4f), (int)(32 - y * 6.4f));
        }
    }

    [Fact]
    public void A_renderer_changed_behind_the_painters_back_fails_the_check()
    {
        using var stage = new Stage(options => options with { ScreenSize = new(64, 64) });
        using var painter = new Painter();
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        new SceneObject("camera") { Position = new(0, 0, -10) }.Add<Camera>();
        var square = Square("square", default, Color.Green, null);
        stage.Frames();
        // The first draw gives the painter a kept state of the square, with which the next draw
        // can compare.
        painter.Draw(surface.Canvas);

        // Writing into the array of materials is the one change that a renderer cannot hear of.
        square.Materials[0] = new() { Color = Color.Red };
        stage.Frames();
        var failure = Assert.Throws<InvalidOperationException>(() => painter.Draw(surface.Canvas));
        Assert.Contains("square", failure.Message);
    }

    [Fact]
    public void A_reader_of_the_changes_that_fell_behind_is_told_so_and_one_that_kept_up_hears_each_change_once()
    {
        using var stage = new Stage();
        var changes = new RendererChanges();
        var renderers = Enumerable.Range(0, 3).Select(i => new SceneObject($"sprite {i}").Add(new SpriteView { Changes = changes })).ToList();
        // Both readers start at the same mark. Only late moves on each round, while early stays
        // behind.
        var (early, late) = (changes.End, changes.End);
        for (var round = 0; round < 10_000; round++)
        {
            // The first changes its look, the second moves and then changes its look, the third only moves.
            renderers[0].NoteChange();
            renderers[1].Object.Position += Vector3.One;
            renderers[1].NoteChange();
            renderers[2].Object.Position += Vector3.One;
            renderers[0].NoteChange();
            // Five edits give three entries, one for each renderer in the order first noted,
            // though the first was noted twice. Looks is true if any edit of the round touched the
            // look, so the second counts as true although it moved first.
            Assert.True(changes.Since(late, out var heard));
            Assert.Equal(renderers, heard.ToArray().Select(static noted => noted.Renderer));
            Assert.Equal([true, true, false], heard.ToArray().Select(static noted => noted.Looks));
            late = changes.End;
        }

        Assert.False(changes.Since(early, out _));
    }

    private static SpriteView Square(string name, Vector2 place, Color color, SceneObject? parent) =>
        new SceneObject(name, parent) { Position = place.WithZ(), LocalScale = new(2) }.Add(new SpriteView { Sprite = Sprite.White, Color = color });

    /// <summary>Renderers, some in sorting groups, some under canvases, many with the same layer, order and depth.</summary>
    private static SceneObject Figure(SceneObject? parent, Random random, string name)
    {
        var figure = new SceneObject(name, parent) { Position = new(0, 0, random.Next(3)) };
        if (random.Next(3) == 0)
            figure.Add(new SortingGroup { SortingOrder = random.Next(3) });
        if (random.Next(8) == 0)
            figure.Add(new Canvas { Mode = CanvasMode.World });
        // Next(3) gives 0, 1 or 2 sprites, so some figures are mere links or groups in the tree
        // and others hold two renderers on one object.
        for (var part = random.Next(3); part > 0; part--)
            figure.Add(new SpriteView { Sprite = Sprite.White, SortingOrder = random.Next(3) });
        return figure;
    }

    private static void Change(Random random, List<SceneObject> pool, SceneObject target)
    {
        // Null when the target has no components. Cases that need one then fail their guard and
        // the step changes nothing, as it does when an extra chance in a guard fails.
        var component = target.Components.Count > 0 ? target.Components[random.Next(target.Components.Count)] : null;
        switch (random.Next(20))
        {
            case 0:
                target.SetActive(!target.IsActive);
                break;
            // A parent that lies within the target is refused, since taking it would close the
            // tree into a loop.
            case 1 when pool[random.Next(pool.Count)] is var parent && !parent.IsWithin(target):
                target.SetParent(random.Next(5) == 0 ? null : parent);
                break;
            // Nothing asks whether a group is there already, so an object can hold several, some
            // switched off, and Fresh has to choose among them.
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
            // Destroy here and DestroyNow in the next case come up once in 60 steps each, which
            // lets the pool last.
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

            // Looks change, some through a material that two renderers hold.
            case 16 when component is Renderer renderer:
                renderer.Alpha = random.Next(2);
                break;
            // A renderer without a sprite must stay in the order, since Fresh lists running
            // renderers whatever their sprite.
            case 17 when component is SpriteView view:
                view.Sprite = random.Next(2) == 0 ? null : Sprite.White;
                break;
            // Two renderers now share one material, so the alpha of 0 or 1 set through one must
            // count for both.
            case 18 when component is Renderer renderer && pool[random.Next(pool.Count)].Get<Renderer>() is { } other:
                renderer.Material = other.Material;
                other.Material.Color = new(1, 1, 1, random.Next(2));
                break;
            case 19:
                target.LocalScale = new(random.Next(1, 3));
                target.LocalEulerAngles = new(0, 0, random.Next(4) * 30);
                break;
        }
    }

    /// <summary>
    /// The running renderers with no canvas at or above them, each with its outermost running group and whether it is clear,
    /// fully sorted.
    /// </summary>
    private static List<(Renderer, SortingGroup?, SortKey, SortKey, bool)> Fresh()
    {
        // Works from the scene alone and keeps nothing between calls, which is why it can serve as
        // the measure. The last value of each result is true where the colour's alpha is above 0.
        List<(Renderer Renderer, SortingGroup? Group, SortKey Key, SortKey Own)> found = [];
        foreach (var renderer in Scene.FindAll<Renderer>().Where(static renderer => renderer.IsRunning))
        {
            List<SceneObject> above = [];
            for (var at = renderer.Object; at is not null; at = at.Parent)
                above.Add(at);
            // Only the presence of a canvas is asked, so one that is switched off counts as well.
            if (above.Any(static target => target.Components.OfType<Canvas>().Any()))
                continue;

            // The list runs from the renderer's own object up to the root, so the last running
            // group is the outermost. Among several on one object, the last in its component list
            // wins.
            var group = above.SelectMany(static target => target.Components.OfType<SortingGroup>()).LastOrDefault(static group => group.IsRunning);
            var own = SortKey.Of(renderer, renderer.SortingLayer, renderer.SortingOrder);
            found.Add((renderer, group, group is null ? own : SortKey.Of(group, group.SortingLayer, group.SortingOrder), own));
        }

        // The renderer's own key decides only on a tie, so the members of a group stay together.
        // List.Sort is not stable, so the result is fixed only where both keys together tell two
        // renderers apart.
        found.Sort(static (a, b) => a.Key.CompareTo(b.Key) is not 0 and var order ? order : a.Own.CompareTo(b.Own));
        return found.ConvertAll(static entry => (entry.Renderer, entry.Group, entry.Key, entry.Own, entry.Renderer.Color.A > 0));
    }

    /// <summary>The kept order, with every renderer that said nothing read again and checked against what was kept.</summary>
    private static List<(Renderer, SortingGroup?, SortKey, SortKey, bool)> Keys(WorldOrder order)
    {
        List<(Renderer, SortingGroup?, SortKey, SortKey, bool)> keys = [];
        // Culling is off because Fresh lists renderers wherever they stand.
        foreach (var i in order.Renderers(new(Matrix3x2.Identity, default, Culls: false), checks: true))
            keys.Add((order.At(i).Renderer, order.At(i).Group, order.At(i).Key, order.At(i).Own, order.At(i).Shown));
        return keys;
    }

    private static uint[] Pixels(SKSurface surface)
    {
        // The span points into the image, which is disposed on return, so the pixels are copied
        // out, four bytes to a uint.
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        return MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()).ToArray();
    }
}
