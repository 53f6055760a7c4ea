namespace Vantor.Platform;

/// <summary>Finds the graphics under a point, in the reverse of the order in which they are drawn.</summary>
public static class UiHits
{
    /// <summary>Replaces the contents of <paramref name="hits"/>, top first.</summary>
    public static void At(Vector2 screenPoint, List<Graphic> hits)
    {
        hits.Clear();
        var order = Runtime.Shared<DrawOrder>();
        foreach (var sheet in order.Canvases())
        {
            if (!Matrix3x2.Invert(sheet.Root.PlaneToScreen, out var toPlane))
                continue;

            var point = Vector2.Transform(screenPoint, toPlane);
            foreach (ref readonly var item in order.Contents(sheet.Canvas))
            {
                if (item is { TakesPointer: true, Visual: Graphic { CatchesPointer: true } graphic }
                    && Covers(graphic.Object, point) && ShowsThrough(item.Mask, point))
                    hits.Add(graphic);
            }
        }

        hits.Reverse();
    }

    private static bool ShowsThrough(RectMask? mask, Vector2 point) =>
        mask is null || (Covers(mask.Object, point) && ShowsThrough(mask.Outer, point));

    private static bool Covers(SceneObject target, Vector2 point) =>
        target.EnsureRect().Local is { Width: > 0, Height: > 0 } box
        && Matrix3x2.Invert(target.ToPlane, out var toLocal)
        && box.Contains(Vector2.Transform(point, toLocal));
}
