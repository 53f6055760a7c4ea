namespace Vantor.Game;

/// <summary>A block of cells in a grid of so many columns. Cells past the right edge fall into the next row.</summary>
/// <param name="Start">The column and row of its upper left cell.</param>
/// <param name="Span">How many columns and rows it covers.</param>
internal readonly record struct Footprint(Cell Start, Cell Span, int GridColumns)
{
    public int Count => Span.X * Span.Y;

    /// <summary>The grid index of its n-th cell, in reading order.</summary>
    public int this[int n] => Start.X + n % Span.X + (Start.Y + n / Span.X) * GridColumns;

    public static Footprint At(int index, Cell span, int gridColumns) =>
        new(new(index % gridColumns, index / gridColumns), span, gridColumns);

    public bool Fits(int gridRows) => Start is { X: >= 0, Y: >= 0 } && Start.X + Span.X <= GridColumns && Start.Y + Span.Y <= gridRows;

    /// <summary>The part of it that lies inside the grid.</summary>
    public Footprint Clipped(int gridRows)
    {
        Cell from = new(Math.Max(Start.X, 0), Math.Max(Start.Y, 0));
        Cell to = new(Math.Min(Start.X + Span.X, GridColumns), Math.Min(Start.Y + Span.Y, gridRows));
        return to.X > from.X && to.Y > from.Y ? new(from, to - from, GridColumns) : default;
    }

    public HashSet<int> Indices()
    {
        HashSet<int> indices = [];
        for (var n = 0; n < Count; n++)
            indices.Add(this[n]);
        return indices;
    }
}
