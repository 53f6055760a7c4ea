using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantor.Tests;

/// <summary>Compares two drawings of the same frame.</summary>
internal static class FramePixels
{
    /// <summary>A full house at work at three times the speed, everyone sent somewhere by the crowd.</summary>
    public static Playthrough BusyDay(out Crowd crowd)
    {
        var game = Playthrough.Start(scene: GameScene.Name, prepare: LateGame.SaveFullHouse);
        game.PassMorning();
        game.StartDay();
        game.Seconds(1);
        game.Until(() => Scene.Find<行走区域烘焙器>()!.IsSettled);
        Time.Scale = 3;
        crowd = new Crowd(Scene.FindAll<工作评价脚本>().ConvertAll(room => room.Object));
        return game;
    }

    /// <summary>
    /// How many pixels differ, and by how much at most in any channel, outside where one painter drew a sprite from what stood in
    /// for its image and the other did not draw the same there (two painters that made their images in another order may differ
    /// there), and how many such places there are.
    /// </summary>
    public static (int Count, int Most, int StandIns) Differences(SKSurface a, Painter onA, SKSurface b, Painter onB)
    {
        var apart = Unmatched(onA.StandIns, onB.StandIns).Concat(Unmatched(onB.StandIns, onA.StandIns)).ToList();
        using var left = a.Snapshot();
        using var right = b.Snapshot();
        using var one = left.PeekPixels();
        using var other = right.PeekPixels();
        var x = MemoryMarshal.Cast<byte, uint>(one.GetPixelSpan());
        var y = MemoryMarshal.Cast<byte, uint>(other.GetPixelSpan());
        var (count, most) = (0, 0);
        for (var i = 0; i < x.Length; i++)
        {
            if (x[i] == y[i] || Within(apart, i % one.Width, i / one.Width))
                continue;

            count++;
            for (var shift = 0; shift < 32; shift += 8)
                most = Math.Max(most, Math.Abs((int)((x[i] >> shift) & 0xFF) - (int)((y[i] >> shift) & 0xFF)));
        }

        return (count, most, apart.Count);
    }

    /// <summary>Where <paramref name="these"/> drew a stand-in that <paramref name="others"/> did not draw in the same place.</summary>
    private static IEnumerable<SKRectI> Unmatched(
        IReadOnlyList<(SKRectI Where, int What)> these, IReadOnlyList<(SKRectI Where, int What)> others)
    {
        var left = others.CountBy(standIn => standIn).ToDictionary();
        foreach (var standIn in these)
        {
            if (left.GetValueOrDefault(standIn) is > 0 and var count)
                left[standIn] = count - 1;
            else
                yield return standIn.Where;
        }
    }

    private static bool Within(IReadOnlyList<SKRectI> rects, int x, int y)
    {
        foreach (var rect in rects)
        {
            if (rect.Contains(x, y))
                return true;
        }

        return false;
    }
}
