/*
 * Finds nearest points and shortest paths over the running surfaces and links of the scene.
 * Invalidate only marks the shared graph as stale; the next read of Current rebuilds polygons,
 * junctions and links, then fills the two route tables. Queries combine those tables with straight
 * legs from the start to a junction and from a junction to the end. Junctions are known by their
 * index in one list, which the polygons, links and tables all use, so they must be rebuilt
 * together.
 */
namespace Vantor.Platform;

/// <summary>A point on the mesh.</summary>
internal readonly record struct NavPoint(NavPolygon Polygon, Vector3 Position);

/// <summary>A corner of a path, and whether it is reached by a link.</summary>
internal readonly record struct NavCorner(Vector3 Position, bool ByLink);

/// <summary>
/// The mesh as a graph of junctions: link ends, and corners that surfaces share. The shortest ways between all junctions are worked
/// out once, so that an agent can afford a fresh path in every frame.
/// </summary>
internal sealed class NavGraph
{
    private const float SamePlace = 0.01f;
    private const float LinkReach = 2;

    private readonly List<NavPolygon> _polygons = [];
    private readonly List<Vector3> _junctions = [];
    private readonly HashSet<(int, int)> _links = [];
    private float[,] _distance = new float[0, 0];
    /// <summary>
    /// The junction to go to first on the way from row to column; meaningful only where the
    /// distance is finite.
    /// </summary>
    private int[,] _next = new int[0, 0];
    private bool _stale;

    public static NavGraph Current
    {
        get
        {
            var graph = Runtime.Shared<NavGraph>();
            if (graph._stale)
                graph.Rebuild();
            return graph;
        }
    }

    public static void Invalidate() => Runtime.Shared<NavGraph>()._stale = true;

    /// <param name="reachableFrom">If given, only surfaces that can be reached from this one count.</param>
    public NavPoint? Nearest(Vector3 point, float within, NavPolygon? reachableFrom = null)
    {
        NavPoint? nearest = null;
        foreach (var polygon in _polygons)
        {
            // A surface that lies wholly out of reach is passed by; the margin covers rounding.
            if (polygon.LeastDistance(point) > within * 1.0001f + 1e-4f)
                continue;

            var candidate = polygon.ClosestPoint(point);
            // Each hit shrinks the reach to its own distance, so later surfaces must be as near or
            // nearer. Without a starting surface, the polygon is compared with itself, which lets
            // Rebuild call this before the distances are renewed.
            if (Vector3.Distance(candidate, point) is var distance && distance <= within && Joined(reachableFrom ?? polygon, polygon))
                (nearest, within) = (new(polygon, candidate), distance);
        }

        return nearest;
    }

    /// <summary>
    /// One junction can stand for its whole polygon, since all junctions on a polygon are
    /// neighbours. A polygon without junctions is joined only to itself.
    /// </summary>
    public bool Joined(NavPolygon a, NavPolygon b) =>
        a == b || (a.Junctions is [var from, ..] && b.Junctions is [var to, ..] && float.IsFinite(_distance[from, to]));

    /// <summary>Lists the corners from one point to another that is joined to it, both included.</summary>
    public void FindPath(NavPoint start, NavPoint end, List<NavCorner> path)
    {
        path.Clear();
        path.Add(new(start.Position, false));
        if (start.Polygon != end.Polygon)
        {
            var (at, last) = BestJunctions(start, end);
            path.Add(new(_junctions[at], false));
            // Follows the table one step at a time: a route 0, 2, 5 adds 2 and then 5, as 0 is
            // already in the path. If both polygons share the best junction, nothing is added
            // here.
            for (; at != last; at = _next[at, last])
                path.Add(new(_junctions[_next[at, last]], _links.Contains((at, _next[at, last]))));
        }

        path.Add(new(end.Position, false));
    }

    private (int First, int Last) BestJunctions(NavPoint start, NavPoint end)
    {
        // The initial pair is returned if no route is finite, so callers must pass joined points.
        var (best, shortest) = ((0, 0), float.PositiveInfinity);
        foreach (var first in start.Polygon.Junctions)
        {
            foreach (var last in end.Polygon.Junctions)
            {
                var length = Vector3.Distance(start.Position, _junctions[first]) + _distance[first, last]
                    + Vector3.Distance(_junctions[last], end.Position);
                if (length < shortest)
                    (best, shortest) = ((first, last), length);
            }
        }

        return best;
    }

    private void Rebuild()
    {
        // Cleared first, so that an Invalidate during the rebuild still causes another one.
        _stale = false;
        _polygons.Clear();
        _junctions.Clear();
        _links.Clear();
        _polygons.AddRange(Scene.FindAll<NavSurface>().Where(surface => surface.IsRunning).Select(surface => surface.ToPolygon()));

        // A corner counts when a second polygon lies within SamePlace of it, even if it touches
        // the middle of that one's edge.
        foreach (var corner in _polygons.SelectMany(polygon => polygon.Corners).Where(corner => PolygonsAt(corner).Skip(1).Any()))
            JunctionAt(corner);
        foreach (var link in Scene.FindAll<NavLink>().Where(link => link.IsRunning))
        {
            // A link works both ways, and only if both ends find a surface within LinkReach.
            if (End(link, link.From) is { } from && End(link, link.To) is { } to)
                _links.UnionWith([(from, to), (to, from)]);
        }

        FindShortestWays();
    }

    private int? End(NavLink link, Vector3 local) =>
        Nearest(link.Object.LocalToWorld(local), LinkReach) is { } point ? JunctionAt(point.Position) : null;

    private IEnumerable<NavPolygon> PolygonsAt(Vector3 point) =>
        _polygons.Where(polygon => Vector3.Distance(polygon.ClosestPoint(point), point) < SamePlace);

    private int JunctionAt(Vector3 point)
    {
        var known = _junctions.FindIndex(junction => Vector3.Distance(junction, point) < SamePlace);
        if (known >= 0)
            return known;

        // The count is the index that the point is about to take, so the polygons must be told
        // before it is added.
        foreach (var polygon in PolygonsAt(point))
            polygon.Junctions.Add(_junctions.Count);
        _junctions.Add(point);
        return _junctions.Count - 1;
    }

    /// <summary>Floyd and Warshall's algorithm.</summary>
    private void FindShortestWays()
    {
        var count = _junctions.Count;
        // Pairs each junction with itself too, which puts zeros on the diagonal.
        var neighbours =
            _polygons.SelectMany(polygon => polygon.Junctions.SelectMany(_ => polygon.Junctions, (a, b) => (a, b))).ToHashSet();
        neighbours.UnionWith(_links);
        (_distance, _next) = (new float[count, count], new int[count, count]);
        for (var a = 0; a < count; a++)
        {
            for (var b = 0; b < count; b++)
            {
                _distance[a, b] = neighbours.Contains((a, b)) ? Vector3.Distance(_junctions[a], _junctions[b]) : float.PositiveInfinity;
                _next[a, b] = b;
            }
        }

        for (var via = 0; via < count; via++)
        {
            for (var a = 0; a < count; a++)
            {
                for (var b = 0; b < count; b++)
                {
                    // The margin keeps rounding from replacing a route with an equal one: 3 + 4
                    // replaces 7.5 but not 7.005. The first step towards b becomes the first step
                    // towards via.
                    if (_distance[a, via] + _distance[via, b] < _distance[a, b] - SamePlace)
                        (_distance[a, b], _next[a, b]) = (_distance[a, via] + _distance[via, b], _next[a, via]);
                }
            }
        }
    }
}
