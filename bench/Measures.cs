using SkiaSharp;

namespace Vantor.Bench;

/// <summary>The measurements that can be taken of a running day. Drawing goes to memory.</summary>
internal sealed class Measures(Shift shift) : IDisposable
{
    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo((int)Screen.Width, (int)Screen.Height));
    private readonly Painter _painter = new();

    /// <summary>Frames without drawing.</summary>
    public Samples Steps(int frames)
    {
        var steps = new Samples();
        for (var i = 0; i < frames; i++)
        {
            shift.KeepBusy();
            steps.Time(() => shift.Step());
        }

        return steps;
    }

    /// <summary>Each frame is drawn, and then its recorded calls are replayed, so that both meet the same load on the machine.</summary>
    public (Samples Draws, Samples Floors) Drawing(int frames)
    {
        var (draws, floors) = (new Samples(), new Samples());
        using var recorder = new SKPictureRecorder();
        for (var i = 0; i < frames; i++)
        {
            shift.KeepBusy();
            shift.Step(() => draws.Time(Draw));
            _painter.Draw(recorder.BeginRecording(_surface.Canvas.DeviceClipBounds));
            using var calls = recorder.EndRecording();
            floors.Time(() => calls.Playback(_surface.Canvas));
        }

        return (draws, floors);
    }

    /// <summary>
    /// Frames with drawing. One of them bakes the walkable area again, and one gives everybody a new order; in the second half the
    /// camera pans, and zooms in by a step.
    /// </summary>
    public Samples WholeFrames(int frames)
    {
        var whole = new Samples();
        for (var i = 0; i < frames; i++)
        {
            whole.Time(() =>
            {
                if (i == frames / 3)
                    Scene.Find<行走区域烘焙器>()!.烘焙可行走区域();
                if (i == frames / 2)
                    shift.OrderEveryone();
                if (i > frames / 2)
                    shift.Pan();
                if (i == frames * 3 / 4)
                    Shift.Zoom(0.9f);
                shift.KeepBusy();
                shift.Step(Draw);
            });
        }

        Shift.Frame();
        return whole;
    }

    /// <summary>The drawing of frames in which the camera pans.</summary>
    public Samples Panning(int frames)
    {
        var pans = new Samples();
        for (var i = 0; i < frames; i++)
        {
            shift.KeepBusy();
            shift.Pan();
            shift.Step(() => pans.Time(Draw));
        }

        Shift.Frame();
        return pans;
    }

    /// <summary>One image the size of the screen, blended onto it.</summary>
    public Samples Blits(int count)
    {
        using var bitmap = new SKBitmap(_surface.Canvas.DeviceClipBounds.Width, _surface.Canvas.DeviceClipBounds.Height);
        bitmap.Erase(new SKColor(40, 80, 120, 200));
        using var image = SKImage.FromBitmap(bitmap);
        var blits = new Samples();
        for (var i = 0; i < count; i++)
            blits.Time(() => _surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
        return blits;
    }

    /// <summary>The mean over frames with drawing, so that autosaves and new routes count too.</summary>
    public double KilobytesAFrame(int frames)
    {
        Action draw = Draw;
        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < frames; i++)
        {
            shift.KeepBusy();
            shift.Step(draw);
        }

        return (GC.GetTotalAllocatedBytes(precise: true) - before) / 1024.0 / frames;
    }

    public void Dispose()
    {
        _painter.Dispose();
        _surface.Dispose();
    }

    private void Draw() => _painter.Draw(_surface.Canvas);
}
