using SkiaSharp;

namespace Vantor.Platform;

// Canvases and their graphics.
public sealed partial class Painter
{
    /// <summary>A graphic drawn straight away over fewer device pixels than this is not worth looking for what hides it.</summary>
    private const float LeastHiddenPixels = 16_384;

    /// <summary>Whether an overlay has a page that covers the whole screen, so that drawing the world would be wasted.</summary>
    private static bool HideTheWorld(ReadOnlySpan<List<UiItem>> overlays)
    {
        foreach (var items in overlays)
        {
            foreach (var item in items)
            {
                if (item is { Opacity: >= 1, Mask: null, Visual: Image image } && IsSolid(image) && CoversScreen(image))
                    return true;
            }
        }

        return false;

        static bool IsSolid(Image image) =>
            image is { Picture: null, Material: null, Kind: not ImageKind.Filled, Alpha: >= 1, Tint.A: >= 1 }
            && Running<MeshEffect>(image.Object) is null;

        // Edges are snapped to pixels, so less than half of one may be lacking.
        static bool CoversScreen(Image image) =>
            image.Object.ToPlane is { M12: 0, M21: 0 } toScreen && image.Area.Transformed(toScreen).Grown(0.1f) is var box
            && box.Contains(Vector2.Zero) && box.Contains(Screen.Size);
    }

    private void DrawCanvas(Canvas canvas, in Matrix3x2 planeToScreen) =>
        DrawItems(Runtime.Shared<DrawOrder>().Contents(canvas), planeToScreen);

    private void DrawItems(ReadOnlySpan<UiItem> items, in Matrix3x2 planeToScreen)
    {
        RectMask? mask = null;
        Easel.State unmasked = default;
        foreach (ref readonly var item in items)
        {
            if (item.Opacity <= 0)
                continue;

            if (item.Mask != mask)
            {
                if (mask is not null)
                    _easel.Restore(unmasked);
                if (item.Mask is not null)
                    unmasked = _easel.Save();
                Clip(mask = item.Mask, planeToScreen);
            }

            if (item.Visual is Graphic graphic)
                DrawGraphic(graphic, Placed(graphic.Object, planeToScreen), item.Opacity);
            else if (item.Visual is Renderer renderer)
                DrawFigurePart(renderer, planeToScreen, item.Opacity);
        }

        if (mask is not null)
            _easel.Restore(unmasked);
    }

    /// <summary>Never snapped: the parts of a figure move, and must stay together.</summary>
    private void DrawFigurePart(Renderer renderer, in Matrix3x2 planeToScreen, float opacity)
    {
        var snapped = _easel.SnapsToPixels;
        _easel.SnapsToPixels = false;
        DrawRenderer(renderer, planeToScreen, Color.White.WithAlpha(opacity));
        _easel.SnapsToPixels = snapped;
    }

    private void Clip(RectMask? mask, in Matrix3x2 planeToScreen)
    {
        for (; mask is not null; mask = mask.Outer)
        {
            _easel.Place(Placed(mask.Object, planeToScreen));
            _easel.Clip(mask.Box, mask.CornerRadius);
        }
    }

    private void DrawGraphic(Graphic graphic, in Matrix3x2 toScreen, float opacity)
    {
        var tint = graphic.Tint.Faded(opacity);
        if (graphic.Material is { } material && material.Color != graphic.Color)
            tint *= material.Color;

        var area = graphic.Area;
        if (tint.A <= 0 || !_easel.Shows(area, toScreen))
            return;

        _easel.Place(toScreen);
        var outline = Running<Outline>(graphic.Object);
        switch (graphic)
        {
            case TextGraphic text:
                _easel.Text(text.Layout, text.Box, text.Color, tint, outline);
                break;
            case Image { Kind: ImageKind.Filled, FillAmount: < 1 } image:
                DrawFilled(image, area, tint, toScreen);
                break;
            default:
                DrawPicture(graphic, area, tint, toScreen);
                if (outline is not null)
                    _easel.Frame(graphic.Picture, area, outline.Width, outline.Color.Faded(graphic.Alpha * tint.A));
                break;
        }
    }

    private void DrawFilled(Image image, Rect area, Color tint, in Matrix3x2 toScreen)
    {
        if (image.FillAmount <= 0)
            return;

        var whole = _easel.Save();
        if (image.FillMethod is FillMethod.Horizontal or FillMethod.Vertical)
        {
            _easel.Clip(FillShapes.Bar(image, area));
        }
        else
        {
            Span<Vector2> wedge = stackalloc Vector2[FillShapes.WedgeCorners];
            FillShapes.Wedge(image, area, wedge);
            _easel.Clip(wedge);
        }

        DrawPicture(image, area, tint, toScreen);
        _easel.Restore(whole);
    }

    private void DrawPicture(Graphic graphic, Rect area, Color tint, in Matrix3x2 toScreen)
    {
        if (Running<MeshEffect>(graphic.Object) is not null)
            _easel.Mesh(graphic.Vertices, graphic.Picture, area, tint);
        else if (graphic.Alpha <= 0)
            return;
        else if (graphic is Image { Kind: ImageKind.Sliced } && _easel.SnapsToPixels && !IsPlainBox(graphic.Picture))
            DrawSlicedKept(graphic.Picture, area, graphic.Color * tint, toScreen);
        else if (graphic is Image { Kind: ImageKind.Sliced })
            _easel.Sliced(graphic.Picture, area, graphic.Color * tint);
        else
            _easel.Sprite(graphic.Picture, area, graphic.Color * tint);
    }

    /// <summary>
    /// A square box without an outline, snapped, covers whole pixels: filled straight away it gives the pixels its image would,
    /// and an image of it would be painted anew whenever its colour changes, as when it pulses.
    /// </summary>
    private static bool IsPlainBox(Sprite? picture) =>
        picture?.Artwork is null or BoxArtwork { Radius: <= 0, Outline.A: <= 0 } or BoxArtwork { Radius: <= 0, OutlineWidth: <= 0 };

    /// <summary>
    /// The rows of device pixels of a large image that the largest plain box drawn after it covers from side to side with its own
    /// colour, but for an edge that it may only half cover. None for a small image, or a box that lets anything through, is
    /// clipped, is not upright or leaves part of those rows to the image.
    /// </summary>
    private (int Top, int Bottom)? HiddenLater(in UiItem item, ReadOnlySpan<UiItem> later)
    {
        if (item.Visual is not Image image || Running<MeshEffect>(image.Object) is not null || Running<Outline>(image.Object) is not null
            || image.Object.ToPlane * _easel.ScreenToDevice is not { M12: 0, M21: 0 } toDevice)
            return null;

        var box = image.Area.Transformed(toDevice);
        if (box.Width * box.Height < LeastHiddenPixels)
            return null;

        // With a pixel to spare for smoothed edges, and none beyond the screen, where nothing is seen.
        var screen = new Rect(default, Screen.Size).Transformed(_easel.ScreenToDevice);
        var left = MathF.Max(MathF.Floor(box.Min.X) - 1, MathF.Floor(screen.Min.X));
        var right = MathF.Min(MathF.Ceiling(box.Max.X) + 1, MathF.Ceiling(screen.Max.X));
        var (top, bottom) = ((int)MathF.Floor(box.Min.Y) - 1, (int)MathF.Ceiling(box.Max.Y) + 1);
        (int Top, int Bottom)? best = null;
        foreach (ref readonly var cover in later)
        {
            if (cover is not { Opacity: >= 1, Mask: null, Visual: Image { Kind: ImageKind.Simple or ImageKind.Sliced, Material: null } solid }
                || !IsPlainBox(solid.Picture) || (solid.Color * solid.Tint).A < 1 || solid.Picture?.Artwork is BoxArtwork { Fill.A: < 1 }
                || Running<MeshEffect>(solid.Object) is not null || Running<Outline>(solid.Object) is not null
                || solid.Object.ToPlane * _easel.ScreenToDevice is not { M12: 0, M21: 0 } coverToDevice)
                continue;

            // Where the box lands once its edges are snapped, as it is filled; an edge within the image may be half covered.
            var exact = solid.Area.Transformed(coverToDevice);
            var min = Vector2.Round(exact.Min, MidpointRounding.AwayFromZero);
            var max = Vector2.Max(Vector2.Round(exact.Max, MidpointRounding.AwayFromZero), min + Vector2.One);
            if (min.X > left || max.X < right)
                continue;

            var (from, to) = (Math.Max((int)min.Y + 1, top), Math.Min((int)max.Y - 1, bottom));
            if (to - from > (best is var (t, b) ? b - t : 0))
                best = (from, to);
        }

        return best;
    }

    private static T? Running<T>(SceneObject target) where T : Component
    {
        // Most objects hold no such component, which a bit tells for a sealed class.
        if (!target.MayHold<T>())
            return null;

        foreach (var component in target.ComponentSpan)
        {
            if (component is T { IsRunning: true } found)
                return found;
        }

        return null;
    }
}
