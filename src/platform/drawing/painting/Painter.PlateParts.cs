using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantor.Platform;

// A canvas of the world whose look keeps changing, such as a sign with a bar that fills, mostly does not: what it draws first and
// keeps is put down from an image, and only what follows is drawn straight.
public sealed partial class Painter
{
    /// <summary>The look of each graphic of the plate that is looked at, in the order of <see cref="_shown"/>.</summary>
    private readonly List<PlateKey> _partLooks = [];

    /// <summary>
    /// Draws an unsettled plate: the leading graphics that have held their looks from an image of them alone, at the place and
    /// size the plate's own image would have, and the rest straight over it, in order. The plate's graphics and their looks are
    /// those last noted.
    /// </summary>
    private void DrawInParts(Canvas canvas, ReadOnlySpan<UiItem> items, SceneObject root, in Matrix3x2 rootToDevice, Vector2 origin, SKRectI pixels)
    {
        var held = _plates.HeldRun(canvas, CollectionsMarshal.AsSpan(_partLooks), Time.Frame);
        var onDevice = rootToDevice with { Translation = origin };
        if (held == 0)
        {
            DrawAt(items, root, onDevice);
            return;
        }

        var split = held == _shown.Count ? items.Length : ItemOf(items, _shown[held].Graphic);
        var key = KeyOfRun(rootToDevice, pixels, held);
        var plate = _plates.Find(key, null) ?? Paint(items[..split], root, rootToDevice with { Translation = new(-pixels.Left, -pixels.Top) }, pixels.Size, key);
        var (left, top) = (pixels.Left + (int)origin.X, pixels.Top + (int)origin.Y);
        _easel.PlaceOnDevice();
        _easel.NoteDrawn((key, left, top));
        _easel.Canvas.DrawImage(plate.Image, left + plate.Offset.X, top + plate.Offset.Y, SKSamplingOptions.Default);
        if (split < items.Length)
            DrawAt(items[split..], root, onDevice);
    }

    /// <summary>
    /// Each graphic's part of what <see cref="LookOf"/> hashes, on its own: where nothing of a graphic has changed since the plate
    /// was last looked at, as its look was then. Where an effect moves a mesh of the plate, with no setting changed, each is
    /// hashed afresh.
    /// </summary>
    private void NoteLooksOfParts(SceneObject root, Glance glance)
    {
        _partLooks.Clear();
        var shown = CollectionsMarshal.AsSpan(_shown);
        var known = glance.Looks;
        if (!_reachVouched)
            known.Clear();
        if (known.Count > shown.Length)
            known.RemoveRange(shown.Length, known.Count - shown.Length);

        for (var i = 0; i < shown.Length; i++)
        {
            ref readonly var one = ref shown[i];
            if (i < known.Count && known[i].Holds(one))
            {
                if (ChecksNotices && LookOfPart(root, one) != known[i].Look)
                    throw new InvalidOperationException($"The plate {root.Name} changed with no notice of it.");
                _partLooks.Add(known[i].Look);
                continue;
            }

            var look = LookOfPart(root, one);
            var now = new KnownLook(one.Graphic, one.ToDevice, one.Area, one.Opacity, one.Graphic.Material?.Color, Time.Frame, look);
            if (i < known.Count)
                known[i] = now;
            else
                known.Add(now);
            _partLooks.Add(look);
        }
    }

    private static PlateKey LookOfPart(SceneObject root, in Shown shown)
    {
        var print = new PlatePrint();
        print.Add(shown.ToDevice);
        print.Add(shown.Opacity);
        for (var mask = shown.Mask; mask is not null; mask = mask.Outer)
            print.Add((Within(mask.Object, root), mask.Box, mask.CornerRadius));
        AddLook(ref print, shown);
        return print.ToKey();
    }

    /// <summary>The look of the first graphics of a plate alone, on an image that lies where the whole plate's would.</summary>
    private PlateKey KeyOfRun(in Matrix3x2 rootToDevice, SKRectI pixels, int count)
    {
        var print = new PlatePrint();
        print.Add((nameof(KeyOfRun), rootToDevice, pixels, count));
        foreach (var look in CollectionsMarshal.AsSpan(_partLooks)[..count])
            print.Add(look);
        return print.ToKey();
    }

    /// <summary>Where a graphic stands among the items; those before it that show nothing go with the graphics before them.</summary>
    private static int ItemOf(ReadOnlySpan<UiItem> items, Graphic graphic)
    {
        var index = 0;
        while (items[index].Visual != graphic)
            index++;
        return index;
    }
}
