using System.Text;

namespace Vantor.Tests;

/// <summary>A painter that keeps its panels as images must show the same pixels as one that draws them afresh, wherever they lie.</summary>
public sealed class KeptPanelTests : Canvassed
{
    private readonly SceneObject _layer;

    public KeptPanelTests()
    {
        _layer = Overlay.AddChild("layer");
        _layer.EnsureRect().Set(default, default, default, default, new(100, 100));
    }

    /// <summary>Places of a blue panel with a red part, counted from the screen's bottom left, in the order it stands at them.</summary>
    [Theory]
    [InlineData(-140f, 10f)]
    [InlineData(10f, 110f)]
    [InlineData(10f, 10f, -140f, 10f)]
    [InlineData(10f, 10f, 10f, 110f, 10f, -140f)]
    [InlineData(10f, 10f, -40f, -40f, 60f, 60f)]
    public void A_panel_moved_off_the_screen_or_partly_beyond_it_looks_as_drawn_afresh(params float[] places)
    {
        var panel = Panel(new(places[0], places[1], 80, 80), new(50, 10, 20, 20), Color.Red);
        using var kept = new Painter();
        using var fresh = new Painter { KeepsPanels = false };
        for (var i = 0; i < places.Length; i += 2)
        {
            panel.EnsureRect().Set(default, default, default, new(places[i], places[i + 1]), new(80, 80));
            for (var frame = 0; frame < 2; frame++)
                AssertSame(kept, fresh, $"at ({places[i]}, {places[i + 1]}), frame {frame}");
        }
    }

    [Fact]
    public void A_panel_past_the_right_edge_shows_its_hidden_part_once_the_screen_widens()
    {
        Panel(new(60, 10, 80, 80), new(50, 10, 20, 20), Color.Red);
        using var kept = new Painter();
        using var fresh = new Painter { KeepsPanels = false };
        AssertSame(kept, fresh, "before");
        AssertSame(kept, fresh, "kept");
        Assert.Equal((0, 1), kept.Panels);

        Screen.SetResolution(200, 100, false);
        AssertSame(kept, fresh, "wider");
        AssertSame(kept, fresh, "wider, kept");
    }

    /// <summary>
    /// A picture first made while its panel is painted is made at its very size, so the panel's image is final: it is not
    /// painted again in the next frame.
    /// </summary>
    [Fact]
    public void A_panel_painted_as_its_picture_is_first_made_is_kept_from_then_on()
    {
        var panel = Panel(new(10, 10, 80, 80), new(50, 10, 20, 20), Color.Red);
        const string ring = "<svg xmlns='http://www.w3.org/2000/svg' width='30' height='30'><circle cx='15' cy='15' r='11' fill='none' stroke='#f2c14e' stroke-width='3'/></svg>";
        Put(panel, new(10, 40, 30, 30), new Image { Sprite = Sprite.FromSvg("ring", new MemoryStream(Encoding.UTF8.GetBytes(ring))) });
        using var kept = new Painter();
        using var fresh = new Painter { KeepsPanels = false };
        AssertSame(kept, fresh, "first");
        Assert.Equal((1, 1), kept.Panels);
        AssertSame(kept, fresh, "kept");
        Assert.Equal((0, 1), kept.Panels);
    }

    /// <summary>
    /// Translucent parts that stick out over a panel's edge round otherwise blended as one image, so such a panel is drawn
    /// straight away; more such looks than are remembered must not bring one back from a faulty image.
    /// </summary>
    [Fact]
    public void A_look_whose_image_came_out_otherwise_is_never_shown_from_it_even_once_forgotten()
    {
        Screen.SetResolution(400, 300, false);
        for (var i = 0; i < 300; i++)
        {
            Put(_layer, new(i % 20 * 20 - 5, i / 20 * 20 - 5, 18, 18), new Image { Color = new Color(i % 7 / 7f, i % 11 / 11f, i % 5 / 5f) });
            var panel = Panel(new(i % 20 * 20 + 0.37f, i / 20 * 20 + 0.61f, 8.3f, 8.3f), new(4, 4, 8, 8), new Color(0.7f, 0.2f, 0.9f, 0.3f));
            Put(panel, new(-2, -2, 7, 7), new Image { Color = new Color(0.1f, 0.8f, 0.35f, 0.03f + (i % 13 * 0.07f)) });
            Put(panel, new(-3, 1, 7, 7), new Image { Color = new Color(0.9f, 0.5f, 0.05f, 0.05f + (i % 17 * 0.05f)) });
        }

        using var kept = new Painter();
        using var fresh = new Painter { KeepsPanels = false };
        for (var frame = 0; frame < 3; frame++)
            AssertSame(kept, fresh, $"frame {frame}");

        // Those that do blend as drawn are still put down from their images.
        Assert.InRange(kept.Panels.Shown - kept.Panels.Painted, 1, 299);
    }

    /// <summary>
    /// The opaque middle of a panel's image is copied as it is and only the rest blended: the half-covered pixels of its rounded
    /// corners and the clear ones around it must still let the stripes beneath show as they do drawn afresh.
    /// </summary>
    [Fact]
    public void A_rounded_panel_over_stripes_looks_as_drawn_afresh_at_its_corners_and_edges()
    {
        for (var i = 0; i < 10; i++)
            Put(_layer, new(i * 10, 0, 10, 100), new Image { Color = new Color(i / 9f, 1 - (i / 9f), i % 3 / 2f) });

        var rounded = Sprite.RoundedBox(6, Color.White);
        var panel = Put(_layer, new(12.4f, 20.7f, 70, 60), new Image { Sprite = rounded, Kind = ImageKind.Sliced, Color = Color.Blue }).Object;
        Put(panel, new(4, 26, 50, 8), new Image { Sprite = rounded, Kind = ImageKind.Sliced, Color = new Color(1, 0.8f, 0.1f, 0.45f) });
        Put(panel, new(3, 50, 20, 20), new Image { Sprite = rounded, Kind = ImageKind.Sliced, Color = Color.Red });
        using var kept = new Painter();
        using var fresh = new Painter { KeepsPanels = false };
        for (var frame = 0; frame < 3; frame++)
            AssertSame(kept, fresh, $"frame {frame}");

        Assert.Equal((0, 1), kept.Panels);
    }

    /// <summary>Which panel holds each graphic is kept with what the overlay shows, until a change under it moves a graphic.</summary>
    [Fact]
    public void A_part_taken_from_one_panel_into_another_is_drawn_with_its_new_panel_as_afresh()
    {
        var left = Panel(new(5, 10, 40, 60), new(5, 5, 10, 10), Color.Red);
        var right = Panel(new(55, 10, 40, 60), new(5, 40, 10, 10), Color.Green);
        var moving = Put(left, new(20, 30, 12, 12), new Image { Color = Color.Yellow }).Object;
        using var kept = new Painter();
        using var fresh = new Painter { KeepsPanels = false };
        AssertSame(kept, fresh, "before");
        AssertSame(kept, fresh, "kept");

        moving.SetParent(right, keepWorld: false);
        AssertSame(kept, fresh, "moved");
        AssertSame(kept, fresh, "moved, kept");
        Assert.Equal((0, 2), kept.Panels);
    }

    private SceneObject Panel(Rect rect, Rect part, Color color)
    {
        var panel = Put(_layer, rect, new Image { Color = Color.Blue }).Object;
        Put(panel, part, new Image { Color = color });
        return panel;
    }

    private void AssertSame(Painter kept, Painter fresh, string when)
    {
        Stage.Frames(3);
        var differ = Pixels.Differing(kept, fresh);
        Assert.True(differ == 0, $"{when}: {differ} pixels differ");
    }
}
