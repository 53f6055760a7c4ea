namespace Vantor.Platform;

/// <summary>Finds the graphics under a point, in the reverse of the order in which they are drawn.</summary>
public static class UiHits
{
    /// <summary>Whether each answer kept from before is found again and compared, so that a change left unnoted fails.</summary>
    public static bool ChecksKept { get; set; }

    /// <summary>Replaces the contents of <paramref name="hits"/>, top first.</summary>
    /// <param name="most">The search ends once it has found so many.</param>
    public static void At(Vector2 screenPoint, List<Graphic> hits, int most = int.MaxValue)
    {
        hits.Clear();
        if (most > 0)
            Runtime.Shared<HitSheets>().Find(screenPoint, hits, most);
    }

    /// <summary>Adds the canvas's targets under a point of its root's plane, top first, until there are so many.</summary>
    /// <returns>Whether all its targets were looked at.</returns>
    internal static bool Within(ReadOnlySpan<UiItem> items, Vector2 point, List<Graphic> hits, int most)
    {
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (hits.Count >= most)
                return false;
            if (items[i].Visual is Graphic graphic && Covers(graphic.Object, point) && ShowsThrough(items[i].Mask, point))
                hits.Add(graphic);
        }

        return true;
    }

    private static bool ShowsThrough(RectMask? mask, Vector2 point) =>
        mask is null || (Covers(mask.Object, point) && ShowsThrough(mask.Outer, point));

    private static bool Covers(SceneObject target, Vector2 point) =>
        target.EnsureRect().Local is { Width: > 0, Height: > 0 } box
        && Matrix3x2.Invert(target.ToPlane, out var toLocal)
        && box.Contains(Vector2.Transform(point, toLocal));
}
