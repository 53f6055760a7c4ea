using SkiaSharp;

namespace Vantor.Tests;

/// <summary>Plates kept as images must come out as the same pixels as plates painted afresh, wherever they move.</summary>
public sealed class PlateImagesTests
{
    [Fact]
    public void A_busy_day_looks_the_same_with_kept_plates_as_without_while_plates_move_change_come_and_go()
    {
        using var game = FramePixels.BusyDay(out var crowd);
        var plates = Scene.FindAll<Canvas>().FindAll(canvas => canvas.Mode == CanvasMode.World && canvas.IsRunning);
        var label = plates.Select(plate => plate.Object.GetInChildren<TextGraphic>()).First(text => text is not null)!;
        var comer = plates.First(plate => plate.Object.GetInChildren<TextGraphic>() != label).Object;

        using var kept = new Painter();
        using var fresh = new Painter { KeepsPlates = false };
        var info = new SKImageInfo((int)Screen.Width, (int)Screen.Height);
        using var withImages = SKSurface.Create(info);
        using var without = SKSurface.Create(info);
        var camera = Camera.Main!;
        var (mismatches, painted, shown, freshPainted, bare, apart) = (new List<string>(), 0, 0, 0, 0, 0);
        for (var frame = 0; frame < 500; frame++)
        {
            var phase = frame / 100;
            if (frame % 100 == 0)
                camera.OrthographicSize *= phase is 1 or 2 ? 0.6f : phase == 3 ? 1 / 0.36f : 1;
            camera.Object.Position += new Vector3(0.013f * (phase - 2), 0.004f, 0);
            if (frame % 60 == 30)
                label.Text = $"{label.Text[..Math.Min(label.Text.Length, 6)]} {frame}";
            if (frame % 80 == 40)
                comer.SetActive(!comer.IsActive);

            game.Frames();
            crowd.Watch();
            kept.Draw(withImages.Canvas);
            fresh.Draw(without.Canvas);
            (painted, shown, freshPainted) = (painted + kept.Plates.Painted, shown + kept.Plates.Shown, freshPainted + fresh.Plates.Painted);
            bare += kept.Plates.Shown == 0 ? 1 : 0;
            var differ = FramePixels.Differences(withImages, kept, without, fresh);
            apart += differ.StandIns;
            if (differ.Count > 0)
                mismatches.Add($"frame {frame}: {differ.Count} pixels, at most {differ.Most}");
        }

        Assert.Empty(mismatches);
        Assert.Equal(shown, freshPainted);

        // Where one stood in, the other mostly drew the same stand-in, so that nearly every pixel is compared.
        Assert.InRange(apart, 0, 10);

        // Every frame shows the plates in sight as plates, moving figures in front of the scenery or not.
        Assert.Equal(0, bare);

        // Moving, most plates are shown again from the images they already have.
        Assert.InRange(painted, 1, shown / 5);
    }
}
