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
        using var recorder = new SKPictureRecorder();

        // Band edges fall mid-sprite and mid-label, and an odd height splits unevenly.
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(1280, 720), (1917, 1079)])
        {
            painter.Draw(recorder.BeginRecording(SKRect.Create(width, height)), height / Screen.Height);
            using var picture = recorder.EndRecording();
            var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            using var whole = new SKBitmap(info);
            using var banded = new SKBitmap(info);
            using (var canvas = new SKCanvas(whole))
                picture.Playback(canvas);
            PictureBands.Play(picture, info, banded.GetPixels(), banded.RowBytes);

            var (expected, actual) = (whole.Pixels, banded.Pixels);
            var differ = expected.Zip(actual).Count(static pair => pair.First != pair.Second);
            Assert.True(differ == 0, $"{width} x {height}: {differ} pixels differ");
            Assert.True(expected.Distinct().Count() > 16, $"{width} x {height} shows nearly nothing");
        }
    }
}
