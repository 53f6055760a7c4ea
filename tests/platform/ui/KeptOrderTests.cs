/*
 * Compares the shared DrawOrder and HitTargets, which reuse earlier answers, with new instances
 * that have none to reuse. The main test takes a seeded random walk: Change alters a pool of
 * objects, AssertAsFresh compares the two sides, and Shape pictures each subtree to check what
 * Scene.ChangedUnder reports. Narrower tests cover fades and sorting, which leave
 * Scene.TreeVersion alone, and the bounded record behind ChangesSince. These ask the shared order
 * once before changing anything, since without an old answer there would be nothing to go stale.
 */
namespace Vantor.Tests;

/// <summary>
/// The shown canvases, what they show and their hit lists are kept from frame to frame; they must match what a fresh look would find.
/// </summary>
public sealed class KeptOrderTests
{
    [Fact]
    public void Whatever_is_done_to_the_tree_and_its_fades_the_kept_canvases_contents_and_hit_lists_match_fresh_ones()
    {
        for (var seed = 1; seed <= 40; seed++)
        {
            // Every choice of the walk comes from this one generator, so the seed and step in a
            // failure message are enough to replay it.
            var random = new Random(seed);
            List<SceneObject> pool = [];
            // Runs each time its scene is opened, also in the middle of the walk when Change opens
            // one, so the pool keeps gaining objects. About one hud in three is persistent.
            void Build(string name)
            {
                var hud = new SceneObject(name) { IsPersistent = random.Next(3) == 0 };
                hud.Add(new Canvas { SortingOrder = random.Next(3) });
                pool.Add(hud);
                // Each box goes under one of the two newest pool entries, which favours deep
                // chains over flat lists. Math.Min covers a pool that holds nothing but the hud
                // just added.
                for (var i = 0; i < 4; i++)
                    pool.Add(Box(pool[^(1 + random.Next(Math.Min(pool.Count, 2)))], $"{name} {i}"));
            }

            using var stage = new Stage(options => options with { Scenes = [new("one", () => Build("one")), new("two", () => Build("two"))] });
            var overlay = stage.Add(new Canvas()).Object;
            // The overlay survives scene changes, and Change is told not to remove, move or
            // deactivate it, so the pool always has at least one living object to draw.
            overlay.IsPersistent = true;
            pool.Add(overlay);
            for (var i = 0; i < 12; i++)
                pool.Add(Box(pool[random.Next(pool.Count)], $"box {i}"));

            // An instance brings a nested canvas with its own sorting, an image that is shown but
            // does not catch the pointer, and a box below them that does.
            var template = new Template("badge", root =>
            {
                Place(root);
                root.Add(new Image { CatchesPointer = false });
                root.Add(new Canvas { OverrideSorting = true, SortingOrder = 3 });
                Box(root, "badge mark");
            });

            for (var step = 0; step < 300; step++)
            {
                // The previous step, or a scene it opened, may have destroyed pool entries, and
                // those must not be drawn as targets.
                pool.RemoveAll(static target => target.IsDestroyed);
                var target = pool[random.Next(pool.Count)];
                var component = target.Components.Count > 0 ? target.Components[random.Next(target.Components.Count)] : null;
                // The version and the shapes must be taken before the change. The watched objects
                // are copied to a list of their own, because Change may add to the pool and the
                // indexes have to go on matching the shapes.
                var (version, watched) = (Scene.TreeVersion, pool.Where(static watched => !watched.IsDestroyed).ToList());
                var before = watched.ConvertAll(Shape);
                Change(stage, random, pool, template, target, target == overlay ? null : component, mayGo: target != overlay);
                // A frame follows only one step in three, so the comparison also meets changes
                // that no frame has processed yet.
                if (random.Next(3) == 0)
                    stage.Frames();
                // Asking the kept lists brings them up to date, so leaving out half of the checks
                // lets several changes pile up between two looks.
                if (random.Next(2) == 0)
                    AssertAsFresh($"seed {seed}, step {step}");

                // Whatever differs at or under an object must be reported as a possible change there.
                for (var i = 0; i < watched.Count; i++)
                {
                    // The check runs one way: a reported change with no visible difference is
                    // allowed, a difference with no report is not.
                    if (!watched[i].IsDestroyed && Shape(watched[i]) != before[i])
                        Assert.True(Scene.ChangedUnder(watched[i], version), $"seed {seed}, step {step}: under {watched[i]}");
                }
            }
        }
    }

    [Fact]
    public void A_fade_that_changes_under_a_kept_canvas_reaches_what_it_shows_multiplied_in_the_order_of_a_fresh_look()
    {
        using var stage = new Stage();
        var canvas = stage.Add(new Canvas());
        var outer = new SceneObject("outer", canvas.Object).Add(new OpacityGroup());
        var inner = new SceneObject("inner", outer.Object).Add(new OpacityGroup());
        var (faded, plain) = (Box(inner.Object, "faded"), Box(canvas.Object, "plain"));
        var order = Runtime.Shared<DrawOrder>();
        // Fills the kept contents, so that the fades below have an old answer to alter.
        order.Contents(canvas);
        var version = Scene.TreeVersion;

        // The pair (1, 0) also requires that a wholly faded item stays in the contents, since
        // Single has to find it.
        foreach (var (outerAlpha, innerAlpha) in new[] { (0.1f, 0.7f), (0.3f, 0.9f), (1f, 0f), (0.35f, 0.45f) })
        {
            (outer.Alpha, inner.Alpha) = (outerAlpha, innerAlpha);
            var kept = order.Contents(canvas).ToArray();
            Assert.Equal(new DrawOrder().Contents(canvas).ToArray(), kept);
            // Compared without tolerance. Float products can differ in the last bit with the order
            // of the factors, so the expected value multiplies from the outside in, as the
            // contents must.
            Assert.Equal(1f * outerAlpha * innerAlpha, kept.Single(item => item.Visual!.Object == faded).Opacity);
            Assert.Equal(1f, kept.Single(item => item.Visual!.Object == plain).Opacity);
        }

        // The fades left the version alone, so the contents cannot have relied on it to notice
        // them.
        Assert.Equal(version, Scene.TreeVersion);
    }

    [Fact]
    public void Canvases_that_move_or_take_another_layer_or_order_with_no_change_to_the_tree_are_sorted_again_as_afresh()
    {
        using var stage = new Stage();
        var plates = Enumerable.Range(0, 4).Select(i => stage.Add(new Canvas { Mode = CanvasMode.World }, $"plate {i}")).ToArray();
        // With no layer set on it, the nested canvas takes that of its root, plate 0, until one of
        // the changes below gives it its own.
        var nested = new SceneObject("nested", plates[0].Object).Add(new Canvas { OverrideSorting = true });
        var holder = new SceneObject("holder");
        // Plate 3 is moved only by moving its holder, so a check of the plate's own local position
        // would miss it.
        plates[3].Object.SetParent(holder);
        var order = Runtime.Shared<DrawOrder>();
        order.Canvases();
        var version = Scene.TreeVersion;

        // The changes add up: each is applied on top of those before it and compared with the
        // order that the previous one left.
        var changes = new (string What, Action Change)[]
        {
            ("a plate moves back", () => plates[1].Object.LocalPosition = new(0, 0, 2)),
            ("what holds a plate moves back", () => holder.LocalPosition = new(0, 0, 5)),
            ("a plate's order", () => plates[2].SortingOrder = 1),
            ("a root's layer, which its nested canvas takes", () => plates[0].SortingLayer = SortingLayer.UI),
            ("a nested canvas's own layer", () => nested.SortingLayer = SortingLayer.Background),
            ("a plate moves forward again", () => plates[1].Object.Position = default),
        };

        var before = order.Canvases().ToArray();
        foreach (var (what, change) in changes)
        {
            change();
            var kept = order.Canvases(checks: true).ToArray();
            Assert.True(new DrawOrder().Canvases().ToArray().SequenceEqual(kept), what);
            // Guards the test itself: if a change did not alter the order, a stale list would pass
            // the comparison above.
            Assert.False(kept.SequenceEqual(before), $"{what} leaves the order as it was");
            before = kept;
        }

        Assert.Equal(version, Scene.TreeVersion);
    }

    [Fact]
    public void A_setting_made_before_attaching_and_a_top_object_taken_under_a_parent_are_noted_where_they_happen()
    {
        using var stage = new Stage();
        var canvas = stage.Add(new Canvas()).Object;
        var world = stage.Runtime.World;
        var from = world.TreeVersion;

        var badge = new SceneObject("badge");
        // These settings are made in the initializer, before the image belongs to an object, so at
        // that moment there is no place to note them under.
        badge.Add(new Image { CatchesPointer = false, Maskable = false, Enabled = false });
        badge.Add(new OpacityGroup { BlocksPointer = false });
        // The badge is a top object until now; the move has to be recorded against an object as
        // well.
        badge.SetParent(canvas);

        Assert.True(world.ChangesSince(from, out var changes));
        // A null entry would be a change recorded without saying where it happened.
        Assert.DoesNotContain(null, changes.ToArray());
    }

    /// <summary>
    /// The record of changes is bounded. One who looks in every frame, with a few changes since, keeps its answer when the record
    /// fills; one far behind has to look at everything again.
    /// </summary>
    [Fact]
    public void When_the_record_of_changes_fills_only_those_far_behind_lose_it()
    {
        using var stage = new Stage();
        var (lamp, shelf, world) = (new SceneObject("lamp"), new SceneObject("shelf"), stage.Runtime.World);
        var longAgo = world.TreeVersion;
        for (var frame = 0; frame < 1000; frame++)
        {
            var lately = world.TreeVersion;
            // Each toggle is recorded by itself, so 20 entries are expected and not one merged
            // entry. The even count leaves the lamp as active as it was.
            for (var i = 0; i < 20; i++)
                lamp.SetActive(!lamp.IsActive);

            Assert.True(world.ChangesSince(lately, out var changes), $"frame {frame}");
            Assert.Equal(Enumerable.Repeat(lamp, 20), changes.ToArray());
            Assert.True(Scene.ChangedUnder(lamp, lately));
            // The answer has to stay exact while the record fills: an object that nobody touched
            // must not be reported as changed.
            Assert.False(Scene.ChangedUnder(shelf, lately));
        }

        // 20,000 changes lie between this version and now, more than the record holds, so it must
        // say that it cannot answer.
        Assert.False(world.ChangesSince(longAgo, out _));
    }

    /// <summary>
    /// Makes one random change to the target, or none: the switch has no default, so a case whose
    /// condition fails does nothing. A false mayGo rules out deactivating, moving or destroying the
    /// target. The component is null when the target has none or is the overlay, which rules out
    /// the cases that need one.
    /// </summary>
    private static void Change(
        Stage stage, Random random, List<SceneObject> pool, Template template, SceneObject target, Component? component, bool mayGo)
    {
        switch (random.Next(21))
        {
            case 0 when mayGo:
                target.SetActive(!target.IsActive);
                break;
            // The IsWithin condition keeps an object from being put under itself or its own
            // descendants. One move in five makes the target a top object instead.
            case 1 when mayGo && pool[random.Next(pool.Count)] is var parent && !parent.IsWithin(target):
                target.SetParent(random.Next(5) == 0 ? null : parent, keepWorld: random.Next(2) == 0);
                break;
            case 2:
                // The index may lie beyond the last sibling, so the setter has to cope with that.
                target.SiblingIndex = random.Next(4);
                break;
            case 3:
                target.Add(new Canvas { OverrideSorting = random.Next(2) == 0, SortingOrder = random.Next(-2, 3) });
                break;
            case 4:
                target.Add(new Image { CatchesPointer = random.Next(3) != 0, Maskable = random.Next(2) == 0 });
                break;
            case 5:
                target.Add(new OpacityGroup { BlocksPointer = random.Next(2) == 0 });
                break;
            case 6:
                target.Add<RectMask>();
                break;
            case 7:
                target.Add(new Raycaster { Enabled = random.Next(2) == 0 });
                break;
            case 8:
                target.Add<SortingGroup>();
                break;
            case 9 when component is not null:
                component.DestroyNow();
                break;
            case 10 when component is not null:
                component.Enabled = !component.Enabled;
                break;
            case 11 when component is Graphic graphic:
                (graphic.CatchesPointer, graphic.Maskable) = (random.Next(2) == 0, random.Next(2) == 0);
                break;
            case 12 when component is OpacityGroup group:
                (group.BlocksPointer, group.Interactable) = (!group.BlocksPointer, random.Next(2) == 0);
                break;
            case 13 when component is Canvas canvas:
                (canvas.OverrideSorting, canvas.SortingOrder) = (!canvas.OverrideSorting, random.Next(-2, 3));
                break;
            // The further draw makes each of the two destroying cases come up about once in 63
            // steps.
            case 14 when mayGo && random.Next(3) == 0:
                target.Destroy();
                break;
            case 15 when mayGo && random.Next(3) == 0:
                target.DestroyNow();
                break;
            case 16:
                // Only the top object of an instance or a copy joins the pool, so the objects
                // inside it are not drawn as targets themselves.
                pool.Add(template.Instantiate(target));
                break;
            case 17:
                pool.Add(target.Copy(pool[random.Next(pool.Count)]));
                break;
            case 18:
                pool.Add(Box(target, $"box {pool.Count}"));
                break;
            case 19 when random.Next(4) == 0:
                stage.Runtime.Open(random.Next(2) == 0 ? "one" : "two");
                break;
            case 20 when component is OpacityGroup group:
                // Gives 0, 0.25, 0.5, 0.75 or 1, so both ends of the range occur.
                group.Alpha = random.Next(5) / 4f;
                break;
        }
    }

    /// <summary>
    /// Compares canvases, then contents, then hits. The canvases must be found equal first, because
    /// the later loops walk the fresh list and use it for both sides. The message names the first
    /// difference, with the seed and step from the caller.
    /// </summary>
    private static void AssertAsFresh(string when)
    {
        var (keptOrder, freshOrder) = (Runtime.Shared<DrawOrder>(), new DrawOrder());
        var kept = keptOrder.Canvases().ToArray();
        var fresh = freshOrder.Canvases().ToArray();
        Assert.True(kept.SequenceEqual(fresh), $"{when}: canvases {Names(kept)}, afresh {Names(fresh)}");
        foreach (var sheet in fresh)
        {
            var (keptItems, freshItems) = (keptOrder.Contents(sheet.Canvas).ToArray(), freshOrder.Contents(sheet.Canvas).ToArray());
            Assert.True(keptItems.SequenceEqual(freshItems), $"{when}: {sheet.Canvas} shows {Names(keptItems)}, afresh {Names(freshItems)}");
        }

        var freshTargets = new HitTargets();
        foreach (var sheet in fresh)
        {
            var keptHits = Hits(Runtime.Shared<HitTargets>().Of(sheet.Canvas).Items);
            var freshHits = Hits(freshTargets.Of(sheet.Canvas).Items);
            Assert.True(keptHits.SequenceEqual(freshHits), $"{when}: hits on {sheet.Canvas} {Names(keptHits)}, afresh {Names(freshHits)}");
        }

        // Only the visual and its mask are compared, so a difference in another field of the item
        // does not count as a different hit. The span is copied to an array because LINQ cannot
        // work on a span.
        static (Component? Visual, RectMask? Mask)[] Hits(ReadOnlySpan<UiItem> items) => [.. items.ToArray().Select(static item => (item.Visual, item.Mask))];
        static string Names<T>(IEnumerable<T> items) => string.Join(", ", items);
    }

    /// <summary>What a search of an object's subtree could tell apart.</summary>
    private static string Shape(SceneObject top) =>
        $"{Own(top)}[{string.Join(",", top.Children.Select(Shape))}]";

    /// <summary>
    /// The hash code tells apart objects that share a name. Alpha and the sorting settings are left
    /// out, so ChangedUnder need not report them, in keeping with the tests where they change while
    /// TreeVersion stays the same.
    /// </summary>
    private static string Own(SceneObject target) =>
        $"{target.GetHashCode()}:{target.Name}:{target.IsActive}:{string.Join("+", target.Components.Select(static component =>
            $"{component.GetType().Name}:{component.Enabled}:{component is OpacityGroup { Interactable: true }}:{component is OpacityGroup { BlocksPointer: true }}"))}";

    private static SceneObject Box(SceneObject parent, string name)
    {
        var box = new SceneObject(name, parent);
        Place(box);
        box.Add<Image>();
        return box;
    }

    private static void Place(SceneObject target) => target.EnsureRect().Set(default, default, default, new(10, 10), new(80, 80));
}
