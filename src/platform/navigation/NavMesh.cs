namespace Vantor.Platform;

/// <summary>The walkable world of <see cref="NavAgent"/>s: every enabled <see cref="NavSurface"/> and <see cref="NavLink"/>.</summary>
public static class NavMesh
{
    /// <summary>Finds the nearest point of the mesh within a distance. When there is none, gives back the point asked for.</summary>
    public static bool Sample(Vector3 point, float within, out Vector3 found)
    {
        var nearest = NavGraph.Current.Nearest(point, within);
        found = nearest?.Position ?? point;
        return nearest is not null;
    }
}
