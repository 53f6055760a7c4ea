/*
 * Draws one small sign with two painters, one that may reuse its last look and one with that
 * switched off, and requires equal pixels frame by frame. Build stands the sign in the world or
 * lays it on the overlay and stores its parts in fields, Change alters one part by name, and
 * AssertSame steps the stage, draws both pictures and compares them. Build has to come first, as
 * the fields are null until then. Three settling frames follow, so that the change meets a sign
 * already shown as a plate or panel. The last test writes past a property and expects the painter
 * to throw.
 */
using System.Reflection;
using SkiaSharp;

namespace Vantor.Tests;

/// <summary>
/// A plate in the world, or a panel of the interface, is shown again from its last look only while nothing under it has changed;
/// every change that shows is seen.
/// </summary>
public sealed class PlateNoticeTests : Canvassed
{
    /// <summary>
    /// Held here as well as by _tinted, so that a test can recolour the material in place without
    /// touching the image that uses it.
    /// </summary>
    private readonly Material _material = new();
    private OpacityGroup _outerFade = null!;
    private SceneObject _sign = null!;
    private Image _back = null!;
    private Image _bar = null!;
    private PlainText _label = null!;
    private Outline _outline = null!;
    private OpacityGroup _innerFade = null!;
    private Image _faded = null!;
    private RectMask _mask = null!;
    private Image _tinted = null!;
    /// <summary>
    /// Set by Build. AssertSame picks its counter by it, and "root moved" the size of its step.
    /// </summary>
    private bool _onPanel;

    /// <summary>A sign of 60 by 60 in the middle of the screen, stood in the world or laid on the interface.</summary>
    private void Build(bool onPanel)
    {
        _onPanel = onPanel;
        // Either way the outer fade sits on the parent of the sign, so "outer fade" is a change
        // above the sign and not one under it.
        if (onPanel)
        {
            _outerFade = Put(Overlay, new(0, 0, 100, 100), new OpacityGroup());
            _sign = Put(_outerFade.Object, new(20, 20, 60, 60), new Image { Color = Color.Gray }).Object;
        }
        else
        {
            _outerFade = new SceneObject("above").Add(new OpacityGroup());
            // At a scale of 0.1 the 60 units of the sign become 6 in the world, which at ten
            // pixels to a unit cover 60 pixels, as the panel does.
            _sign = new SceneObject("sign", _outerFade.Object) { Position = new(5, 5, 0), LocalScale = new(0.1f) };
            _sign.EnsureRect().Size = new(60, 60);
            _sign.Add(new Canvas { Mode = CanvasMode.World });
        }

        // The bypass test looks for this name in the message of the exception, whichever branch
        // made the object.
        _sign.Name = "sign";
        _back = Put(_sign, new(0, 0, 60, 60), new Image { Color = Color.Blue });
        _bar = Put(_sign, new(5, 5, 50, 10), new Image { Color = Color.Red, Kind = ImageKind.Filled, FillAmount = 0.5f });
        _label = Put(_sign, new(5, 18, 50, 20), new PlainText { Text = "ab", FontSize = 12 });
        _outline = _label.Object.Add(new Outline { Color = Color.Black });
        // The group draws nothing itself. It puts a fade between the sign and _faded, so that
        // "inner fade" reaches the image only through its parent.
        var group = _sign.AddChild("group");
        group.EnsureRect().Set(default, default, default, new(5, 42), new(20, 12));
        _innerFade = group.Add(new OpacityGroup());
        _faded = Put(group, new(0, 0, 20, 12), new Image { Color = Color.Green });
        _mask = Put(_sign, new(30, 42, 25, 12), new RectMask());
        // Reaches past the mask on all sides: -5 to 35 across against 0 to 25, and -5 to 25 down
        // against 0 to 12. A new mask size therefore shows at once.
        Put(_mask.Object, new(-5, -5, 40, 30), new Image { Color = Color.Yellow });
        _tinted = Put(_sign, new(40, 18, 15, 20), new Image { Sprite = Sprite.White, Material = _material });
    }

    /// <summary>
    /// Gives each change twice, once for the world and once for the panel. A name has to match a
    /// case in Change, or the default there throws.
    /// </summary>
    public static TheoryData<string, bool> Changes()
    {
        string[] changes =
        [
            "text", "alignment", "font size", "outline colour", "outline distance", "colour", "tint", "fill amount", "fill kind",
            "sprite", "moved", "scaled", "turned", "resized", "pivot", "anchors", "sibling order", "hidden", "disabled",
            "outline off", "inner fade", "outer fade", "material colour", "material", "mask resized", "added", "destroyed",
            "moved out", "root moved", "root resized", "copied in", "moved in", "pooled", "outline added",
            "zoomed", "screen resized",
        ];
        var data = new TheoryData<string, bool>();
        foreach (var change in changes)
        {
            data.Add(change, false);
            data.Add(change, true);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_sign_looks_as_drawn_afresh_after_a_change_under_it(string change, bool onPanel)
    {
        Build(onPanel);
        using var kept = new Painter();
        using var fresh = new Painter { KeepsPlates = false, KeepsPanels = false };
        for (var frame = 0; frame < 3; frame++)
            AssertSame(kept, fresh, $"settling, frame {frame}");

        // The first frame after the change would betray a stale look, and the two that follow a
        // wrong look that was kept anew.
        Change(change);
        for (var frame = 0; frame < 3; frame++)
            AssertSame(kept, fresh, $"{change}, frame {frame}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sign_that_an_effect_shades_looks_as_drawn_afresh_after_a_change_of_colour(bool onPanel)
    {
        Build(onPanel);
        // The effect works on the vertices, so the colour seen is not the one set: magenta (1, 0,
        // 1) comes out as (0.5, 0, 0.5). A new colour has to pass through the effect again.
        _back.Object.Add<Darker>();
        using var kept = new Painter();
        using var fresh = new Painter { KeepsPlates = false, KeepsPanels = false };
        for (var frame = 0; frame < 3; frame++)
            AssertSame(kept, fresh, $"settling, frame {frame}");

        _back.Color = Color.Magenta;
        for (var frame = 0; frame < 3; frame++)
            AssertSame(kept, fresh, $"recoloured, frame {frame}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_change_that_bypasses_its_notice_fails_the_check_rather_than_show_a_stale_sign(bool onPanel)
    {
        Build(onPanel);
        using var kept = new Painter();
        using var fresh = new Painter { KeepsPlates = false, KeepsPanels = false };
        for (var frame = 0; frame < 3; frame++)
            AssertSame(kept, fresh, $"settling, frame {frame}");

        // Writing the backing field runs no setter code, so the painter is not told of the change.
        // The field is found by name, which works only while Color is an auto-implemented property
        // declared on Graphic itself; otherwise GetField gives null and the test stops here.
        typeof(Graphic).GetField("<Color>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(_back, Color.White);
        // The frame is stepped and drawn by hand, because Draw is meant to throw here and
        // AssertSame expects a finished picture.
        Stage.Frames();
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Width, (int)Screen.Height));
        Assert.Contains("sign", Assert.Throws<InvalidOperationException>(() => kept.Draw(surface.Canvas)).Message);
    }

    private void Change(string change)
    {
        switch (change)
        {
            case "text": _label.Text = "abc"; break;
            case "alignment": _label.Alignment = Alignment.Right; break;
            case "font size": _label.FontSize = 16; break;
            case "outline colour": _outline.Color = Color.White; break;
            case "outline distance": _outline.Distance = new(3, 3); break;
            case "colour": _back.Color = Color.Magenta; break;
            case "tint": _bar.Tint = new(0.5f, 1, 1); break;
            case "fill amount": _bar.FillAmount = 0.9f; break;
            case "fill kind": _bar.FillMethod = FillMethod.Vertical; break;
            case "sprite": _tinted.Sprite = Sprite.RoundedBox(8, Color.White); break;
            case "moved": _bar.Object.LocalPosition += new Vector3(3, 2, 0); break;
            case "scaled": _bar.Object.LocalScale = new(0.5f, 1, 1); break;
            case "turned": _faded.Object.LocalEulerAngles = new(0, 0, 30); break;
            case "resized": _bar.Object.EnsureRect().SizeDelta = new(30, 15); break;
            case "pivot": _bar.Object.EnsureRect().Pivot = new(0.5f, 0.5f); break;
            case "anchors": _back.Object.EnsureRect().AnchorMax = new(0.5f, 0.5f); break;
            // An index far beyond the number of siblings asks for the last place, whereas the blue
            // ground was added first.
            case "sibling order": _back.Object.SiblingIndex = int.MaxValue; break;
            case "hidden": _mask.Object.SetActive(false); break;
            case "disabled": _bar.Enabled = false; break;
            case "outline off": _outline.Enabled = false; break;
            case "inner fade": _innerFade.Alpha = 0.4f; break;
            case "outer fade": _outerFade.Alpha = 0.6f; break;
            // Only the shared material changes; no property of _tinted is set. The next case does
            // the opposite and swaps the material itself.
            case "material colour": _material.Color = Color.Cyan; break;
            case "material": _tinted.Material = new() { Color = Color.Red }; break;
            case "mask resized": _mask.Object.EnsureRect().SizeDelta = new(10, 6); break;
            case "added": Put(_faded.Object, new(2, 2, 6, 6), new Image { Color = Color.White }); break;
            case "destroyed": _faded.Object.DestroyNow(); break;
            case "moved out": _label.Object.SetParent(null); break;
            // The panel moves by whole pixels, the world sign by 0.37 and -0.21 units, which is
            // 3.7 and 2.1 pixels, so its edges also land differently within a pixel.
            case "root moved": _sign.Position += _onPanel ? new Vector3(3, -2, 0) : new Vector3(0.37f, -0.21f, 0); break;
            case "root resized": _sign.EnsureRect().SizeDelta = new(40, 50); break;
            case "copied in": _faded.Object.Copy(_sign).EnsureRect().AnchoredPosition = new(30, 30); break;
            // The image is complete before it joins the sign, so the arrival of a child is what
            // has to be noticed.
            case "moved in": Put(new SceneObject("elsewhere"), new(0, 0, 8, 8), new Image { Color = Color.White }).Object.SetParent(_sign, false); break;
            case "pooled": Pool(); break;
            case "outline added": _back.Object.Add(new Outline { Color = Color.Red, Distance = new(2, 2) }); break;
            // Nothing in the sign changes, only the view of it: with 0.8 of the height in sight, a
            // world sign is drawn 1 / 0.8 = 1.25 times as large.
            case "zoomed": Camera.OrthographicSize *= 0.8f; break;
            // AssertSame reads the screen size at each call, so its surfaces follow to 90 by 80.
            case "screen resized": Screen.SetResolution(90, 80, false); break;
            default: throw new ArgumentOutOfRangeException(nameof(change), change, null);
        }
    }

    private sealed class Darker : MeshEffect
    {
        public override void Modify(List<UiVertex> vertices)
        {
            // The with expression yields a changed copy, which has to be stored back at its index
            // to take effect.
            for (var i = 0; i < vertices.Count; i++)
                vertices[i] = vertices[i] with { Color = vertices[i].Color * new Color(0.5f, 0.5f, 0.5f) };
        }
    }

    /// <summary>The label goes back to a pool out of sight, is changed there, and comes back.</summary>
    private void Pool()
    {
        var pool = new SceneObject("pool");
        _label.Object.SetActive(false);
        _label.Object.SetParent(pool, false);
        // Set while the label hangs under the pool and is inactive, so its return has to make the
        // sign show "xyz" in place of "ab".
        _label.Text = "xyz";
        _label.Object.SetParent(_sign, false);
        _label.Object.SetActive(true);
    }

    /// <summary>
    /// The start of the text given as when is more than a message: with "settling" it also demands
    /// exactly one panel or plate shown, which proves that the kept path is in use before anything
    /// is changed.
    /// </summary>
    private void AssertSame(Painter kept, Painter fresh, string when)
    {
        // One step serves both painters, so they draw the same state of the scene.
        Stage.Frames();
        var info = new SKImageInfo((int)Screen.Width, (int)Screen.Height);
        using var withImages = SKSurface.Create(info);
        using var without = SKSurface.Create(info);
        kept.Draw(withImages.Canvas);
        fresh.Draw(without.Canvas);
        // Once changed, a panel that lets its ground through is drawn straight away.
        if (when.StartsWith("settling", StringComparison.Ordinal))
            Assert.Equal(1, _onPanel ? kept.Panels.Shown : kept.Plates.Shown);
        using var one = withImages.Snapshot();
        using var other = without.Snapshot();
        using var a = one.PeekPixels();
        using var b = other.PeekPixels();
        // The bytes are compared without tolerance, so a difference of one level in one channel
        // fails.
        Assert.True(a.GetPixelSpan().SequenceEqual(b.GetPixelSpan()), $"{when}: the kept plate differs");
    }
}
