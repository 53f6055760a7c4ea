/*
 * Checks that what a canvas shows and what the pointer hits agree, through sorting, masks,
 * opacity, fills and scaling. The base class supplies a screen of 100 by 100 pixels, a camera and
 * an empty overlay canvas. Tests put graphics on these with Put and Square, then compare Hits,
 * listed from the top down, with pixels of a screenshot. Many change a property after the first
 * picture, so that anything remembered from an earlier frame would show.
 */
namespace Vantor.Tests;

public sealed class CanvasTests : Canvassed
{
    private static readonly Rect Whole = new(0, 0, 100, 100);

    [Fact]
    public void What_is_drawn_on_top_is_hit_first()
    {
        // At a scale of 0.1 the sign's 100 units span the 10 world units in view, so it fills the
        // screen.
        var sign = new SceneObject("sign") { Position = new(5, 5, 0), LocalScale = new(0.1f) };
        sign.EnsureRect();
        sign.Add(new Canvas { Mode = CanvasMode.World, SortingOrder = 99 });
        var inWorld = Put(sign, Whole, new Image { Color = Color.Cyan });
        var raised = Put(Overlay, new(0, 0, 20, 100), new Image { Color = Color.Red });
        raised.Object.Add(new Canvas { OverrideSorting = true, SortingOrder = 1 });
        var first = Put(Overlay, new(0, 0, 60, 100), new Image { Color = Color.Green });
        var second = Put(Overlay, new(0, 0, 40, 100), new Image { Color = Color.Blue });
        // A clear graphic shows nothing but is still hit. It is just 10 high, so the pixel checks
        // at height 50 miss it.
        var unseen = Put(Overlay, new(0, 0, 100, 10), new Image { Color = Color.Clear });

        // The nested canvas with order 1 comes first, then siblings from last to first. The world
        // canvas stays below the overlay in spite of its order of 99.
        Assert.Equal([raised, unseen, second, first, inWorld], Hits(10, 5));
        foreach (var (x, top) in new[] { (10, raised), (30, second), (50, first), (70, inWorld) })
        {
            Assert.Same(top, Hits(x, 50)[0]);
            AssertPixel(top.Color, x, 50);
        }

        // Sprites and world canvases share one sorting order, so 100 covers the sign's 99 at x =
        // 70, while the overlay at x = 50 stays on top.
        Square(Color.White, new(5), 10, order: 100);
        AssertPixel(Color.White, 70, 50);
        AssertPixel(Color.Green, 50, 50);
    }

    [Fact]
    public void World_canvases_at_different_depths_are_each_hit_where_they_are_seen()
    {
        // In perspective a near sign looks larger than a far one of the same size, so each has its own mapping to the screen.
        Camera.IsOrthographic = false;
        var near = Sign(z: 0, order: 0);
        var far = Sign(z: 10, order: 1);
        // A canvas without graphics, in front by its order, must add no hits and hide none.
        var empty = new SceneObject("empty") { Position = new(5, 5, 5) };
        empty.EnsureRect();
        empty.Add(new Canvas { Mode = CanvasMode.World, SortingOrder = 2 });

        // The sorting order decides before depth, so the far sign comes first.
        Assert.Equal([far, near], Hits(50, 50));
        // The camera is 10 from the near sign and 20 from the far one, so the near one looks twice
        // as large. Seven pixels from the middle lies within the near sign alone, and twelve lies
        // outside both.
        Assert.Equal([near], Hits(43, 50));
        Assert.Equal([near], Hits(50, 57));
        Assert.Empty(Hits(38, 50));

        static Image Sign(float z, int order)
        {
            var sign = new SceneObject("sign") { Position = new(5, 5, z), LocalScale = new(0.02f) };
            sign.EnsureRect();
            sign.Add(new Canvas { Mode = CanvasMode.World, SortingOrder = order });
            return Put(sign, Whole, new Image());
        }
    }

    [Fact]
    public void The_order_of_canvases_follows_their_sorting_orders_from_frame_to_frame()
    {
        var canvases = new[] { Color.Red, Color.Green, Color.Blue }.Select(color =>
        {
            var image = Put(Overlay, Whole, new Image { Color = color });
            image.Object.Add(new Canvas { OverrideSorting = true });
            return image;
        }).ToArray();

        void AssertOnTop(Image top)
        {
            Assert.Same(top, Hits(50, 50)[0]);
            AssertPixel(top.Color, 50, 50);
        }

        // With equal orders the canvas made last is on top.
        AssertOnTop(canvases[2]);
        canvases[0].Object.Get<Canvas>()!.SortingOrder = 5;
        AssertOnTop(canvases[0]);
        canvases[1].Object.Get<Canvas>()!.SortingOrder = 6;
        AssertOnTop(canvases[1]);
        // A disabled canvas takes its image out of both the picture and the hits, so the next
        // highest order shows.
        canvases[1].Object.Get<Canvas>()!.Enabled = false;
        AssertOnTop(canvases[0]);
        canvases[1].Object.Get<Canvas>()!.Enabled = true;
        canvases[0].Object.Get<Canvas>()!.SortingOrder = 0;
        canvases[1].Object.Get<Canvas>()!.SortingOrder = 0;
        // With the orders equal again, the place in the tree decides as it did at first.
        AssertOnTop(canvases[2]);
    }

    [Fact]
    public void Masks_clip_pixels_hits_and_sprites_alike()
    {
        // The outer mask keeps x below 50 and the inner one y below 50, so only the bottom left
        // quarter of the screen shows the content.
        var outer = Put(Overlay, new(0, 0, 50, 100), new RectMask()).Object;
        var inner = Put(outer, new(0, 0, 100, 50), new Image { Color = Color.Black }).Object;
        inner.Add<Mask>();
        var content = Put(inner, new(10, 0, 90, 100), new Image { Color = Color.Red });
        // Under the overlay, sprites are placed in pixels: this one spans 40 to 60 each way and
        // crosses the edges of both masks.
        Square(Color.Green, new(50), 20, parent: inner).MaskInteraction = MaskInteraction.InsideMask;

        AssertPixel(Color.Black, 5, 25);
        AssertPixel(Color.Red, 25, 25);
        AssertPixel(Color.Green, 45, 45);
        // The first point is cut off by the outer mask alone, the second by the inner one alone.
        foreach (var (x, y) in new[] { (55, 45), (45, 55) })
        {
            AssertPixel(Color.Black, x, y);
            Assert.Empty(Hits(x, y));
        }

        // The point lies outside both masks, so an unmaskable graphic must escape them in the
        // picture and in the hits.
        content.Maskable = false;
        AssertPixel(Color.Red, 75, 75);
        Assert.Equal([content], Hits(75, 75));
    }

    [Fact]
    public void An_opacity_group_reaches_sprites_and_nested_canvases()
    {
        var group = Put(Overlay, Whole, new OpacityGroup { Alpha = 0.5f, BlocksPointer = false }).Object;
        Put(group, new(0, 0, 20, 20), new Image()).Object.Add(new Canvas { OverrideSorting = true });
        Square(Color.White, new(70), 20, parent: group);

        // White at half opacity over the black screen gives grey, both in the nested canvas and on
        // the sprite.
        AssertPixel(Color.Gray, 10, 10);
        AssertPixel(Color.Gray, 70, 70);
        Assert.Empty(Hits(10, 10));

        // Opacity is no part of the tree's shape, so it must reach what is drawn from frame to frame, above a canvas and within one.
        group.Get<OpacityGroup>()!.Alpha = 1;
        AssertPixel(Color.White, 10, 10);
        AssertPixel(Color.White, 70, 70);

        // The nested canvas has its own sorting but still disappears with the canvas above it.
        Overlay.Get<Canvas>()!.Enabled = false;
        AssertPixel(Color.Black, 10, 10);
    }

    /// <summary>
    /// Each row gives a point inside the filled quarter and one outside. Horizontal from the right
    /// covers x from 75 to 100, so 85 is full and 65 empty. Radial90 turns 22.5 degrees from the
    /// left edge about the bottom left corner: (20, 90) lies about 13 degrees from that edge and
    /// (60, 90) about 34. Radial360 from the top covers the top right quarter.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 85, 50, 65, 50)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 50, 15, 50, 35)]
    [InlineData(FillMethod.Radial90, FillOrigin.BottomLeft, 20, 90, 60, 90)]
    [InlineData(FillMethod.Radial180, FillOrigin.Bottom, 10, 20, 30, 80)]
    [InlineData(FillMethod.Radial360, FillOrigin.Top, 95, 95, 75, 25)]
    public void A_quarter_fill_starts_at_its_origin(FillMethod method, FillOrigin origin, int fullX, int fullY, int emptyX, int emptyY)
    {
        Put(Overlay, Whole, new Image { Kind = ImageKind.Filled, FillMethod = method, FillOrigin = origin, FillAmount = 0.25f });

        AssertPixel(Color.White, fullX, fullY);
        AssertPixel(Color.Black, emptyX, emptyY);
    }

    [Fact]
    public void A_mesh_effect_shades_until_it_is_disabled()
    {
        var effect = Put(Overlay, Whole, new Image()).Object.Add<RedRamp>();
        // Red rises from 0 at the left edge to 1 at x = 100, so x = 30 shows 0.3.
        AssertPixel(new(0.3f, 0, 0), 30, 50);

        effect.Enabled = false;
        AssertPixel(Color.White, 30, 50);
    }

    [Theory]
    [InlineData(CanvasMode.Overlay)]
    [InlineData(CanvasMode.Camera)]
    public void A_scaled_canvas_follows_the_screen(CanvasMode mode)
    {
        Overlay.Get<Canvas>()!.Mode = mode;
        // Matching the height alone gives a scale of 200 / 100 = 2, so the screen of 400 by 200
        // becomes a canvas of 200 by 100 units.
        Overlay.Add(new CanvasScaler { ReferenceResolution = new(100), MatchHeight = 1 });
        var image = Put(Overlay, new(10, 10, 10, 10), new Image());
        Screen.SetResolution(400, 200, fullScreen: false);
        Stage.Frames();

        Assert.Equal(new(200, 100), Overlay.Rect!.Size);
        // The image spans pixels 20 to 40. Pixel (38, 22) is canvas point (19, 11), which is (9,
        // 1) from the image's bottom left corner at (10, 10).
        Assert.True(UiSpace.ScreenToLocal(image.Object, new(38, 22), null, out var local));
        Assert.Equal(0, Vector2.Distance(new(9, 1), local), 0.01f);
        AssertPixel(Color.White, 38, 22);
        AssertPixel(Color.Black, 42, 22);
    }

    [Fact]
    public void Only_the_canvases_that_the_tree_and_their_modes_make_screen_sized_follow_the_screen()
    {
        Stage.Frames();
        var sign = new SceneObject("sign").Add(new Canvas { Mode = CanvasMode.World });
        sign.Object.EnsureRect().Size = new(3);
        var later = new SceneObject("later");
        // Inactive while the first frames run, so it has to catch up with the screen once it is
        // switched on.
        later.SetActive(false);
        later.Add<Canvas>();
        Stage.Frames();
        Assert.Equal(new(3), sign.Object.Rect!.Size);

        // A world canvas that becomes an overlay, an overlay switched on and one made in play fit at once; one that is put
        // under another canvas keeps the size it had.
        sign.Mode = CanvasMode.Overlay;
        later.SetActive(true);
        var made = new SceneObject("made").Add<Canvas>();
        Overlay.SetParent(sign.Object);
        Screen.SetResolution(300, 200, fullScreen: false);
        Stage.Frames();
        Assert.All([sign, later.Get<Canvas>()!, made], canvas => Assert.Equal(new(300, 200), canvas.Object.Rect!.Size));
        Assert.Equal(new(100, 100), Overlay.Rect!.Size);

        // The roles are swapped: the sign leaves the screen and keeps its last fitted size, while
        // the overlay is a root again and follows the new resolution.
        sign.Mode = CanvasMode.World;
        Overlay.SetParent(null);
        Screen.SetResolution(200, 200, fullScreen: false);
        Stage.Frames();
        Assert.Equal(new(300, 200), sign.Object.Rect!.Size);
        Assert.Equal(new(200, 200), Overlay.Rect!.Size);
    }

    [Fact]
    public void The_label_overlay_counts_from_the_top_and_lasts_one_frame()
    {
        LabelOverlay.Box(new(0, 0, 10, 10), Color.Red);
        // The box covers the top 10 rows, which are heights 90 to 100 when counted from the bottom
        // as AssertPixel does.
        AssertPixel(Color.Red, 5, 95);

        Stage.Frames();
        AssertPixel(Color.Black, 5, 95);
    }

    private sealed class RedRamp : MeshEffect
    {
        public override void Modify(List<UiVertex> vertices)
        {
            // The vertex is written back into the list because the with expression makes a changed
            // copy.
            for (var i = 0; i < vertices.Count; i++)
                vertices[i] = vertices[i] with { Color = new(vertices[i].Position.X / 100, 0, 0) };
        }
    }
}
