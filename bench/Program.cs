/*
 * Times the game's stepping and drawing in a crowded day, then stepping alone in a small one, and
 * prints one figure a line. Given only --window, it counts frames in a real window instead. Each
 * day is a Shift driven by its own Measures, and results wait in shared locals until both are
 * disposed. Shift throws on disposal if errors were logged or staff died, so a failed day prints
 * no report.
 */
using System.Diagnostics;
using Vantor.Bench;

// The warm-up lets the staff spread out and the compiler finish; the full day goes first, so that the small one runs the same code.
const int WarmUpFrames = 1200, StepFrames = 1800, DrawnFrames = 100, WholeFrames = 600, AllocationFrames = 300, PanFrames = 240;

if (args is ["--window"])
{
    WindowBench.Run();
    return;
}

double stepFull, stepSmall, kilobytes, megabytes;
int collections;
Samples draws, floors, whole, pans, blits;

using (var full = new Shift(rooms: 40, employees: 50, creaturesOut: 2))
using (var measure = new Measures(full))
{
    // The samples are dropped; this only exercises the drawing code before it is timed.
    measure.Drawing(DrawnFrames / 2);
    measure.Steps(WarmUpFrames);
    // The count runs from process start, so the difference across the frames is kept.
    collections = GC.CollectionCount(0);
    whole = measure.WholeFrames(WholeFrames);
    collections = GC.CollectionCount(0) - collections;
    kilobytes = measure.KilobytesAFrame(AllocationFrames);
    (draws, floors) = measure.Drawing(DrawnFrames);
    pans = measure.Panning(PanFrames);
    blits = measure.Blits(DrawnFrames);
    stepFull = measure.Steps(StepFrames).Median;
    megabytes = Process.GetCurrentProcess().PeakWorkingSet64 / 1024.0 / 1024;
    if (args is [var picture])
        Screenshot.Save(picture);
}

using (var small = new Shift(rooms: 4, employees: 10, creaturesOut: 0))
using (var measure = new Measures(small))
{
    measure.Steps(WarmUpFrames);
    stepSmall = measure.Steps(StepFrames).Median;
}

// Of 600 whole frames, the 99th percentile is sorted index 599 * 99 / 100 = 593, so the six
// slowest are those ranked above it.
Console.WriteLine($"""
    step_ms_small {stepSmall:F3}
    step_ms_full {stepFull:F3}
    draw_ms_full {draws.Median:F2}
    draw_floor_ms {floors.Median:F2}
    draw_over_floor {draws.Median / floors.Median:F2}
    screen_blit_ms {blits.Median:F3}
    draw_over_blit {draws.Median / blits.Median:F1}
    draw_ms_pan {pans.Median:F2}
    pan_over_blit {pans.Median / blits.Median:F1}
    step_over_floor {stepFull / floors.Median:F3}
    step_growth {stepFull / stepSmall:F2}
    p99_over_median {whole.Percentile(99) / whole.Median:F2}
    whole_frame_ms {whole.Median:F2}
    slowest_frames {whole.Slowest(6)}
    alloc_kb_per_frame {kilobytes:F1}
    collections_in_whole_frames {collections}
    peak_memory_mb {megabytes:F0}
    """);
