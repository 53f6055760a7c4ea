using SkiaSharp;

namespace Vantor.Tests;

/// <summary>A frame painted in bands on several cores must come out as the same pixels as one painted in one pass.</summary>
public sealed class PictureBandsTests
{
    [Fact]
    public void A_busy_frame_painted_in_bands_matches_one_pass()
    {
        using var game = Playthrough.Start(scene: GameScene.Name, prepare: LateGame.SaveFullHouse);
        game.PassMorning();
        game.StartDay();
        game.Seconds(1);
        using var painter = new Painter();

        // Band edges fall mid-sprite and mid-label, and an odd height splits unevenly.
        AssertBandsMatch(painter, 1280, 720, "the first view");
        AssertBandsMatch(painter, 1917, 1079, "the first view");

        // Room walls and floors cross the band edges at some heights of the camera and not at others, drawn back or not.
        var camera = Camera.Main!;
        var (start, size) = (camera.Object.Position, camera.OrthographicSize);
        foreach (var drawnBack in (ReadOnlySpan<float>)[1, 1.5f])
        {
            for (var down = -1f; down <= 1; down += 0.1f)
            {
                (camera.Object.Position, camera.OrthographicSize) = (start + new Vector3(0, down, 0), size * drawnBack);
                AssertBandsMatch(painter, 1280, 720, $"{down:F1} down, drawn back {drawnBack}");
            }
        }
    }

    private static void AssertBandsMatch(Painter painter, int width, int height, string view)
    {
        using var recorder = new SKPictureRecorder();
        painter.Draw(recorder.BeginRecording(SKRect.Create(width, height)), height / Screen.Height);
        using var picture = recorder.EndRecording();
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var whole = new SKBitmap(info);
        using var banded = new SKBitmap(info);
        using (var canvas = new SKCanvas(whole))
            picture.Playback(canvas);
        PictureBands.Play(picture, info, banded.GetPixels(), banded.RowBytes);

        var (expected, actual) = (whole.Pixels, banded.Pixels);
        var rows = Enumerable.Range(0, expected.Length).Where(i => expected[i] != actual[i]).Select(i => i / width).Distinct().ToList();
        Assert.True(rows.Count == 0, $"{width} x {height}, {view}: pixels differ in rows {string.Join(", ", rows)}");
        Assert.True(expected.Distinct().Count() > 16, $"{width} x {height}, {view} shows nearly nothing");
    }
}
