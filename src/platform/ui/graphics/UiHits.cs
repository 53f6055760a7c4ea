namespace Vantor.Platform;

/// <summary>Finds the graphics under a point, in the reverse of the order in which they are drawn.</summary>
public static class UiHits
{
    /// <summary>Replaces the contents of <paramref name="hits"/>, top first.</summary>
    /// <param name="most">The search ends once it has found so many.</param>
    public static void At(Vector2 screenPoint, List<Graphic> hits, int most = int.MaxValue)
    {
        hits.Clear();
        var sheets = Runtime.Shared<DrawOrder>().Canvases();
        var targets = Runtime.Shared<HitTargets>();

        // The world's canvases share one camera's mapping, which is turned round once for all of them.
        Matrix3x2? mapping = null;
        var (inverts, point) = (false, default(Vector2));
        for (var sheet = sheets.Length - 1; sheet >= 0 && hits.Count < most; sheet--)
        {
            // Many world canvases show nothing that takes the pointer, and then where they stand does not matter.
            var items = targets.Of(sheets[sheet].Canvas);
            if (items.IsEmpty)
                continue;

            var planeToScreen = sheets[sheet].Root.PlaneToScreen;
            if (planeToScreen != mapping)
            {
                (mapping, inverts) = (planeToScreen, Matrix3x2.Invert(planeToScreen, out var toPlane));
                point = Vector2.Transform(screenPoint, toPlane);
            }

            if (!inverts)
                continue;

            for (var i = items.Length - 1; i >= 0 && hits.Count < most; i--)
            {
                if (items[i].Visual is Graphic graphic
                    && Covers(graphic.Object, point) && ShowsThrough(items[i].Mask, point))
                    hits.Add(graphic);
            }
        }
    }

    private static bool ShowsThrough(RectMask? mask, Vector2 point) =>
        mask is null || (Covers(mask.Object, point) && ShowsThrough(mask.Outer, point));

    private static bool Covers(SceneObject target, Vector2 point) =>
        target.EnsureRect().Local is { Width: > 0, Height: > 0 } box
        && Matrix3x2.Invert(target.ToPlane, out var toLocal)
        && box.Contains(Vector2.Transform(point, toLocal));
}
