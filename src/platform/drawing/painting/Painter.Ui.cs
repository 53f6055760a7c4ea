namespace Vantor.Platform;

// Canvases and their graphics.
public sealed partial class Painter
{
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

    private static T? Running<T>(SceneObject target) where T : Component
    {
        foreach (var component in target.ComponentSpan)
        {
            if (component is T { IsRunning: true } found)
                return found;
        }

        return null;
    }
}
