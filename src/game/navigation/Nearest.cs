namespace Vantor.Game;

/// <summary>The choice of a door or a home by distance.</summary>
public static class Nearest
{
    /// <summary>The live component nearest to a point; of equally near ones, the first. Without a point, the first live one.</summary>
    public static T? NearestTo<T>(this List<T?> candidates, Vector3? point) where T : Component
    {
        var (nearest, least) = (default(T), float.PositiveInfinity);
        foreach (var candidate in candidates)
        {
            if (!candidate.IsAlive())
                continue;

            var distance = Vector3.Distance(candidate.Position, point ?? candidate.Position);
            if (distance < least)
                (nearest, least) = (candidate, distance);
        }

        return nearest;
    }
}
