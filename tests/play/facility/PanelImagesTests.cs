/*
 * Draws each frame of a running game twice, with a painter that keeps panels and with one set not
 * to, each on its own surface, and compares the pixels through FramePixels. Differing frames are
 * gathered as texts, so a failure lists them all instead of stopping at the first. Counts of
 * panels shown from images prove that the keeping was really at work.
 */
using SkiaSharp;

namespace Vantor.Tests;

/// <summary>Panels of the interface kept as images must come out as the same pixels as panels drawn afresh, whatever changes on them.</summary>
public sealed class PanelImagesTests
{
    [Fact]
    public void A_busy_day_with_an_escape_looks_the_same_with_kept_panels_as_without_through_hovers_scrolls_and_new_texts()
    {
        using var game = FramePixels.BusyDay(out _);
        Scene.FindAll<RoamingCreature>()[0].是否出逃 = true;
        var list = game.WaitUntilShown("出逃面板").Object.GetInChildren<ScrollView>()!.Object;
        var day = game.Find("天数").Object.GetInChildren<TextGraphic>()!;
        // The order matters for the wheel below: the second point lies on the list, where the
        // pointer rests during frames 25 to 49 of each hundred.
        var hovered = (Vector2[])[Stage.PointOn(game.Find("2×").Object), Stage.PointOn(list), new(640, 360), Stage.PointOn(game.Find("1×").Object)];

        using var kept = new Painter();
        using var fresh = new Painter { KeepsPanels = false };
        var info = new SKImageInfo((int)Screen.Width, (int)Screen.Height);
        using var withImages = SKSurface.Create(info);
        using var without = SKSurface.Create(info);
        var (mismatches, painted, shown) = (new List<string>(), 0, 0);
        for (var frame = 0; frame < 400; frame++)
        {
            if (frame % 25 == 0)
                game.Devices.MovePointer(hovered[frame / 25 % hovered.Length]);
            // Turns at frames 40, 140, 240 and 340, while the pointer is on the list: 240 / 25 % 4
            // is 1. The turn at 240 goes the other way.
            if (frame % 100 == 40)
                game.Devices.TurnWheel(frame == 240 ? 2 : -3);
            if (frame % 60 == 30)
                day.Text = $"{frame}";

            // The game advances once for both drawings; a step between them would make the pixels
            // differ for reasons unrelated to panels.
            game.Frames();
            kept.Draw(withImages.Canvas);
            fresh.Draw(without.Canvas);
            (painted, shown) = (painted + kept.Panels.Painted, shown + kept.Panels.Shown);
            // If this painter also used kept images, the comparison would no longer be against
            // panels drawn afresh.
            Assert.Equal(0, fresh.Panels.Shown);
            if (FramePixels.Differences(withImages, kept, without, fresh) is { Count: > 0 } differ)
                mismatches.Add($"frame {frame}: {differ.Count} pixels, at most {differ.Most}");
        }

        Assert.Empty(mismatches);

        // Most panels are put down again from the images they already have.
        Assert.InRange(painted, 1, shown / 5);
    }

    /// <summary>The hotbar's slots stand on a ground that lets light through, so blended as one image they would round otherwise.</summary>
    [Fact]
    public void The_storeroom_looks_the_same_with_kept_panels_as_without_where_slots_stand_on_a_ground_that_lets_light_through()
    {
        using var game = Playthrough.Start(scene: "storeroom");
        using var kept = new Painter();
        using var fresh = new Painter { KeepsPanels = false };
        var info = new SKImageInfo((int)Screen.Width, (int)Screen.Height);
        using var withImages = SKSurface.Create(info);
        using var without = SKSurface.Create(info);
        var (mismatches, shown) = (new List<string>(), 0);
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frames();
            kept.Draw(withImages.Canvas);
            fresh.Draw(without.Canvas);
            shown += kept.Panels.Shown;
            if (FramePixels.Differences(withImages, kept, without, fresh) is { Count: > 0 } differ)
                mismatches.Add($"frame {frame}: {differ.Count} pixels, at most {differ.Most}");
        }

        Assert.Empty(mismatches);
        // Without a single panel shown from an image, matching pixels would say nothing about
        // keeping them.
        Assert.NotEqual(0, shown);
    }
}
