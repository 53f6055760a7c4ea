/*
 * Paints small scenes with the help of the Canvassed base class and checks single pixels, for
 * sprites, masks, meshes, boxes, lights and outlines. Other tests check the camera's rays, the
 * image cache and the allocations of a repeated draw. In the flat scenes 10 pixels make a unit and
 * y counts up from the bottom, so pixel (40, 50) is the point (4, 5). The 3D scenes first call
 * LookInto3D, which makes the camera perspective and puts it at (0, 1, 0), and then set boxes
 * before it along z.
 */
using System.Text;
using SkiaSharp;

namespace Vantor.Tests;

public sealed class WorldPaintingTests : Canvassed
{
    /// <summary>Four units square, standing on its pivot, and empty but for a white top left quarter.</summary>
    private static readonly Sprite Quarter = Sprite.FromSvg("quarter", new MemoryStream(Encoding.UTF8.GetBytes(
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="400" height="400" viewBox="0 0 400 400" data-pivot="0.5 0">
          <rect width="200" height="200" fill="#fff"/>
        </svg>
        """)));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_sprite_stands_on_its_pivot_tinted_once_and_is_never_seen_edge_on(int density)
    {
        const int inked = 40;
        const int empty = 60;
        // Turned by 90 degrees the sprite would be edge on, yet it must show at full width.
        // Standing on its pivot at (5, 2) it covers x 3 to 7 and y 2 to 6, with the white quarter
        // at x 3 to 5 and y 4 to 6.
        var view = new SceneObject("figure") { Position = new(5, 2, 0), EulerAngles = new(0, 90, 0) }
            .Add(new SpriteView { Sprite = Quarter, Color = new(0.5f, 1, 0) });
        // The material gets the same tint as the view. Applied twice, the red of 0.5 would come
        // out as 0.25.
        view.Material.SetColor("_Color", view.Color);

        AssertPixel(new(0.5f, 1, 0), inked, 50, density);
        AssertPixel(Color.Black, empty, 50, density);
        AssertPixel(Color.Black, inked, 30, density);

        view.Enabled = false;
        AssertPixel(Color.Black, inked, 50, density);
        // The bounds still answer while the view is off, and they too ignore the turn.
        Assert.Equal(new Rect(3, 2, 4, 4), view.Bounds.Flat);
    }

    [Fact]
    public void Sorting_goes_by_layer_then_order_with_a_group_as_one()
    {
        // The group has the lowest order there is, so its red square lies under the green one
        // although both have int.MaxValue. The extremes also catch a comparison by subtraction, as
        // int.MinValue minus int.MaxValue wraps round to 1.
        var figure = Stage.Add(new SortingGroup { SortingOrder = int.MinValue });
        Square(Color.Red, new(5), 8, int.MaxValue, figure.Object);
        Square(Color.Cyan, new(5), 8, 0, figure.Object);
        Square(Color.Green, new(5), 4, int.MaxValue);
        // The layer goes before the order, so blue ends on top in spite of its -5.
        Square(Color.Blue, new(5), 2, -5).SortingLayer = SortingLayer.UI;

        AssertPixel(Color.Red, 15, 50);
        AssertPixel(Color.Green, 35, 50);
        AssertPixel(Color.Blue, 50, 50);
    }

    [Fact]
    public void A_sprite_mask_cuts_only_while_there_is_one()
    {
        var view = Square(Color.Red, new(5), 8);
        view.MaskInteraction = MaskInteraction.InsideMask;
        AssertPixel(Color.Red, 20, 50);

        // The mask is one unit wide, from 4.5 to 5.5, so pixel 50 stays and pixel 20 is cut.
        new SceneObject("mask") { Position = new(5, 5, 0) }.Add(new SpriteMask { Sprite = Sprite.White });
        AssertPixel(Color.Black, 20, 50);
        AssertPixel(Color.Red, 50, 50);
    }

    [Fact]
    public void A_copy_has_its_own_colour_and_keeps_its_quads()
    {
        var mesh = Stage.Add(new QuadMesh { Color = Color.Red });
        mesh.SetQuads([new(1, 1, 1, 1), new(3, 1, 1, 1)]);
        // The copy stands 5 units higher, so its second quad covers x 3 to 4 and y 6 to 7 and
        // shows only if the quads came along.
        mesh.Object.Copy(position: new(0, 5, 0)).Get<QuadMesh>()!.Color = Color.Green;

        AssertPixel(Color.Red, 35, 15);
        AssertPixel(Color.Black, 25, 15);
        AssertPixel(Color.Green, 35, 65);
    }

    [Fact]
    public void A_crate_stands_on_a_floor_that_reaches_behind_the_eye_and_a_wall_hides_a_card()
    {
        LookInto3D();
        // The crate's base and the floor's top meet at y 0. The floor spans z -20 to 20, while the
        // eye is at z 0.
        Box(Color.Red, new(0, 0.5f, 4), Vector3.One);
        Box(Color.Blue, new(0, -0.5f, 0), new(40, 1, 40));
        Box(Color.Green, new(0, 2, 8), new(20, 4, 1));
        // The card stands at z 9, behind the wall's back at 8.5, and its order of 9 must not bring
        // it forward.
        Square(Color.White, default, 5, order: 9).Object.Position = new(0, 2, 9);

        Assert.True(Pixel(50, 35) is { R: > 0.5f, G: 0, B: 0 });
        Assert.True(Pixel(50, 2) is { R: 0, G: 0, B: > 0.5f });
        Assert.True(Pixel(50, 60) is { R: 0, G: > 0.5f, B: 0 });
    }

    [Fact]
    public void A_card_is_not_cut_by_a_floor_tile_beside_its_foot()
    {
        LookInto3D();
        // The tile covers x 0 to 2.5 with its top at y 0. The card spans x 2 to 4 and reaches down
        // to y -0.95, so beyond the tile's edge it passes below the tile's level and must stay
        // whole there.
        Box(Color.Blue, new(1.25f, -0.05f, 6), new(2.5f, 0.1f, 4));
        Square(Color.White, default, 2, order: 0).Object.Position = new(3, 0.05f, 6);

        AssertPixel(Color.White, 82, 33);
    }

    [Fact]
    public void A_spot_light_shows_its_cone_on_a_wall()
    {
        LookInto3D();
        // Without ambient light the spot is the only source, so a black pixel on the wall is one
        // it does not light.
        Camera.AmbientLight = Color.Black;
        Box(Color.White, new(0, 1, 5), new(40, 40, 1));
        var light = Camera.Object.Add(new Light { SpotAngle = 30 });
        Assert.True(Pixel(50, 50).R > 0.5f);
        AssertPixel(Color.Black, 80, 50);

        light.Intensity = 0;
        AssertPixel(Color.Black, 50, 50);
    }

    /// <summary>Square faces across the view, half as wide as <paramref name="half"/> says, under a 30 degree cone from the eye.</summary>
    [Theory]
    [InlineData(0, 0, 5, 0.5f, true)]
    [InlineData(1.2f, 0, 5, 0.1f, true)] // about 14 degrees off the axis
    [InlineData(3, 0, 5, 0.5f, false)] // each side of the cone in turn
    [InlineData(-3, 0, 5, 0.5f, false)]
    [InlineData(0, 3, 5, 0.5f, false)]
    [InlineData(0, -3, 5, 0.5f, false)]
    [InlineData(3, 3, 5, 2.5f, true)] // its corner reaches in
    [InlineData(0, 0, -5, 0.5f, false)] // behind the light
    [InlineData(0, 0, 25, 0.5f, false)] // past its range
    [InlineData(0, 0, 19.5f, 2, true)]
    [InlineData(0, 0, 5, 40, true)] // a wall whose corners are all far outside
    public void Only_a_face_the_cone_may_reach_is_lit_by_the_shader(float x, float y, float z, float half, bool reached)
    {
        LookInto3D();
        // The cone opens 15 degrees to each side, so at distance 5 its radius is about 1.34. The
        // face at x 3 with half 0.5 begins at 2.5 and is missed, while the one at (3, 3) with half
        // 2.5 has a corner at (0.5, 0.5), well inside.
        Camera.Object.Add(new Light { SpotAngle = 30, Range = 20 });
        var center = Camera.Position + new Vector3(x, y, z);
        Span<Vector3> face = [new(-half, -half, 0), new(half, -half, 0), new(half, half, 0), new(-half, half, 0)];
        // The corners are turned into view space in place before Reach gets them.
        foreach (ref var corner in face)
            corner = Camera.WorldToView(center + corner);

        Span<Vector3> lit = stackalloc Vector3[Lighting.MostReachedCorners];
        Assert.Equal(reached, new Lighting(Camera).Reach(-Vector3.UnitZ, face, lit) > 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_boxs_picture_stands_upright_on_its_faces_and_takes_its_colour_in_any_light(bool lit)
    {
        LookInto3D();
        Camera.AmbientLight = lit ? Color.Black : Color.White;
        if (lit)
            Camera.Object.Add(new Light { SpotAngle = 120 });

        // Seen from the front and from the right, each face shows the white quarter once, at its top left.
        var box = Box(Color.Red, new(0, 1, 5), new(4, 4, 1));
        (box.Material.Texture, box.TextureSize) = (Quarter, new(4));
        AssertQuarters();

        // Turned a quarter about y, the box shows a side face. The size is swapped too, so this
        // face is again 4 by 4 at z 4.5 and the same pixels can be asked.
        box.Object.EulerAngles = new(0, -90, 0);
        box.Size = new(1, 4, 4);
        AssertQuarters();

        void AssertQuarters()
        {
            Assert.True(Pixel(42, 58) is { R: > 0.5f, G: < 0.05f, B: < 0.05f });
            foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(58, 58), (42, 42), (58, 42)])
                Assert.True(Pixel(x, y).R < 0.05f, $"({x}, {y}) is {Pixel(x, y)}");
        }
    }

    [Fact]
    public void A_boxs_outline_keeps_its_width_on_the_screen_at_any_distance()
    {
        LookInto3D();
        Camera.AmbientLight = Color.White;
        var box = Box(Color.White, new(0, 1, 5), new(4, 4, 1));
        (box.Outline, box.OutlineWidth) = (Color.Blue, 6 * 1080 / 100f);
        foreach (var distance in (ReadOnlySpan<float>)[5, 9])
        {
            box.Object.Position = new(0, 1, distance);
            // The left edge of the front face, which is half a unit nearer than the box's middle.
            // The 6 pixels of outline lie across it, so one pixel to either side is blue and 5
            // pixels away it has ended.
            var edge = (int)MathF.Round(Camera.WorldToScreen(new(-2, 1, distance - 0.5f)).X);
            foreach (var across in (ReadOnlySpan<int>)[-1, 1])
                Assert.True(Pixel(edge + across, 50) is { R: < 0.05f, B: > 0.9f }, $"{edge + across} is {Pixel(edge + across, 50)}");
            Assert.True(Pixel(edge - 5, 50).B < 0.05f);
            Assert.True(Pixel(edge + 5, 50).R > 0.5f);
            Assert.True(Pixel(50, 50).R > 0.5f);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ray_through_a_points_pixel_meets_that_point(bool orthographic)
    {
        (Camera.IsOrthographic, Camera.Object.EulerAngles) = (orthographic, new(10, -20, 0));
        var point = new Vector3(3, 6, 2);
        // ScreenToWorld needs the z of this result to undo the projection; the ray needs only x
        // and y.
        var pixel = Camera.WorldToScreen(point);
        var ray = Camera.ScreenToRay(pixel.XY);

        Assert.Equal(0, Vector3.Distance(point, Camera.ScreenToWorld(pixel)), 0.001f);
        // Holds only if the ray's direction has length 1, since At is given the plain distance
        // from the origin.
        Assert.Equal(0, Vector3.Distance(point, ray.At(Vector3.Distance(point, ray.Origin))), 0.001f);
    }

    [Fact]
    public void Images_are_kept_for_reuse_within_the_budget()
    {
        const int budget = 200_000;
        using var cache = new RasterCache(budget);
        var artwork = (ImageArtwork)Quarter.Artwork;
        var kept = cache.Get(artwork, new(20), trimmed: false);
        // At four bytes a pixel these pictures take 40,000 to 88,804 bytes, so a few rounds use up
        // the budget. The small one is asked for in each round and must survive as the same
        // object.
        for (var side = 100; side < 150; side++)
        {
            cache.Get(artwork, new(side), trimmed: false);
            Assert.Same(kept, cache.Get(artwork, new(20), trimmed: false));
            cache.EndFrame();
            Assert.InRange(cache.Bytes, 1, budget);
        }
    }

    [Fact]
    public void Drawing_an_unchanged_scene_again_allocates_nothing()
    {
        Square(Color.Red, new(5), 1).Sprite = Quarter;
        var panel = Put(Overlay, new(0, 0, 80, 80), new Image { Sprite = Sprite.RoundedBox(8, Color.Blue, Color.White, 2) }).Object;
        panel.Add<Mask>();
        Put(panel, new(0, 0, 80, 80), new RichText { Text = "员工<b>一号</b>" });
        using var painter = new Painter();
        using var surface = SKSurface.Create(new SKImageInfo(100, 100));
        var canvas = surface.Canvas;

        // The first frame fills the caches, and the second is the first to look anything up in them.
        painter.Draw(canvas);
        painter.Draw(canvas);

        // The counter covers this thread only, and the difference is worked out before
        // Assert.Equal runs, so the assertion's own allocations stay out.
        var before = GC.GetAllocatedBytesForCurrentThread();
        painter.Draw(canvas);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static BoxView Box(Color color, Vector3 at, Vector3 size) =>
        new SceneObject("box") { Position = at }.Add(new BoxView { Color = color, Size = size });

    private void LookInto3D() => (Camera.IsOrthographic, Camera.Object.Position) = (false, new(0, 1, 0));
}
