namespace Vantor.Tests;

/// <summary>
/// A plate off the screen is passed over without a look at what it shows; whatever brings it into sight, it then shows as it is
/// now, never as it was last seen.
/// </summary>
public sealed class OffScreenPlateTests : Canvassed
{
    private SceneObject _sign = null!;
    private Image _bar = null!;
    private PlainText _label = null!;
    private Outline _outline = null!;
    private Image _clear = null!;

    /// <summary>
    /// A sign of 100 by 100 pixels whose right edge lies ten pixels left of the screen, with a clear strip, if asked for, that
    /// reaches out of it into sight and shows nothing while it stays clear.
    /// </summary>
    private void Build(bool withStrip)
    {
        _sign = new SceneObject("sign") { Position = new(-6, 5, 0), LocalScale = new(0.1f) };
        _sign.EnsureRect();
        _sign.Add(new Canvas { Mode = CanvasMode.World });
        Put(_sign, new(0, 0, 100, 100), new Image { Color = Color.Blue });
        _bar = Put(_sign, new(10, 10, 80, 20), new Image { Color = Color.Red, Kind = ImageKind.Filled, FillAmount = 0 });
        _label = Put(_sign, new(50, 60, 40, 30), new PlainText { Text = "a", FontSize = 20, Wraps = false, Color = Color.White });
        _outline = _label.Object.Add(new Outline { Color = Color.Yellow, Distance = new(1, 1) });
        if (withStrip)
            _clear = Put(_sign, new(60, 35, 90, 15), new Image { Color = Color.Green.WithAlpha(0) });
    }

    public static TheoryData<string> Changes() =>
    [
        "text grows", "shown", "outline widened", "moved", "resized", "root moved", "root grown", "panned to", "zoomed out", "added",
    ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_plate_off_the_screen_shows_as_it_is_once_something_brings_it_into_sight(string change)
    {
        Build(withStrip: change == "shown");
        using var kept = new Painter();

        // Its look keeps changing out of sight, as a bar that fills does.
        for (var frame = 1; frame <= 6; frame++)
        {
            _bar.FillAmount = frame / 6f;
            AssertSame(kept, $"out of sight, frame {frame}", inSight: false);
        }

        Change(change);
        for (var frame = 0; frame < 3; frame++)
            AssertSame(kept, $"{change}, frame {frame}", inSight: true);
    }

    private void Change(string change)
    {
        switch (change)
        {
            case "text grows": _label.Text = "aaaaaaaaaaaa"; break;
            case "shown": _clear.Color = Color.Green; break;
            case "outline widened": _outline.Distance = new(70, 1); break;
            case "moved": _bar.Object.LocalPosition += new Vector3(40, 0, 0); break;
            case "resized": _bar.Object.EnsureRect().SizeDelta += new Vector2(60, 0); break;
            case "root moved": _sign.Position += new Vector3(3, 0, 0); break;
            case "root grown": _sign.LocalScale = new(0.3f); break;
            case "panned to": Camera.Object.Position += new Vector3(-4, 0, 0); break;
            case "zoomed out": Camera.OrthographicSize *= 2; break;
            case "added": Put(_bar.Object, new(70, 0, 60, 20), new Image { Color = Color.Cyan }); break;
            default: throw new ArgumentOutOfRangeException(nameof(change), change, null);
        }
    }

    /// <summary>Compares with a painter that has never seen the sign, and so cannot take anything of it as known.</summary>
    /// <param name="inSight">Whether some of the sign shows, so that a stale or missing sign would be seen.</param>
    private void AssertSame(Painter kept, string when, bool inSight)
    {
        Stage.Frames();
        using var fresh = new Painter();
        var differ = Pixels.Differing(kept, fresh);
        Assert.True(differ == 0, $"{when}: {differ} pixels differ");
        Assert.Equal(inSight, fresh.Plates.Painted > 0);
    }
}
