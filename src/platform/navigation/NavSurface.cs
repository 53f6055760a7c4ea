namespace Vantor.Platform;

/// <summary>A piece of the navigation mesh, which is rebuilt whenever a piece comes, goes or moves.</summary>
public abstract class NavPiece : Component
{
    protected override void OnEnable() => NavGraph.Invalidate();

    protected override void OnDisable() => NavGraph.Invalidate();

    internal override void OnMoved() => NavGraph.Invalidate();

    internal override bool HearsMoves => true;
}

/// <summary>A level convex polygon that agents can walk on. Surfaces that share a corner or an edge are joined.</summary>
public sealed class NavSurface : NavPiece
{
    /// <summary>The corners as (x, z) in the object's space, in order round the polygon. Two corners make a strip.</summary>
    public List<Vector2> Corners = [];

    /// <summary>A strip of no depth along x.</summary>
    public static NavSurface Strip(float fromX, float toX) => new() { Corners = [new(fromX, 0), new(toX, 0)] };

    /// <summary>A rectangle whose y is the world's z.</summary>
    public static NavSurface Floor(Rect area) =>
        new() { Corners = [area.Min, new(area.Max.X, area.Y), area.Max, new(area.X, area.Max.Y)] };

    internal NavPolygon ToPolygon() => new([.. Corners.Select(corner => Object.LocalToWorld(new(corner.X, 0, corner.Y)))]);
}

/// <summary>A two-way jump between two points of the mesh. It is crossed at once, but counts its length.</summary>
public sealed class NavLink : NavPiece
{
    /// <summary>The ends, in the object's space.</summary>
    public Vector3 From, To;
}
