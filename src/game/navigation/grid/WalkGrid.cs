namespace Vantor.Game;

/// <summary>Square cells laid over the world, and which of them can be walked on.</summary>
/// <param name="Origin">The lower left corner of cell (0, 0).</param>
public readonly record struct WalkGrid(Vector2 Origin, float CellSize, int Width, int Height)
{
    /// <summary>The eight steps to a cell's neighbours. Their order settles ties between equally good routes.</summary>
    public static readonly Cell[] Around = [new(-1, -1), new(-1, 0), new(-1, 1), new(0, -1), new(0, 1), new(1, -1), new(1, 0), new(1, 1)];

    /// <summary>Indexed [x, y]. Null for a grid that is only measured, where nothing is walkable.</summary>
    public bool[,]? Cells { get; init; }

    public int Count => Width * Height;

    public bool Contains(Cell cell) => cell.X >= 0 && cell.X < Width && cell.Y >= 0 && cell.Y < Height;

    public bool IsWalkable(Cell cell) => Cells is not null && Contains(cell) && Cells[cell.X, cell.Y];

    /// <summary>The cell that holds a point, or null outside the grid.</summary>
    public Cell? CellAt(Vector2 point) => UnboundedCellAt(point) is var cell && Contains(cell) ? cell : null;

    public Vector2 CenterOf(Cell cell) => Origin + CellSize * (cell.ToVector() + new Vector2(0.5f));

    public Rect Area(Cell corner, int width = 1, int height = 1) =>
        new(Origin + CellSize * corner.ToVector(), CellSize * new Vector2(width, height));

    /// <summary>The walkable cells, column by column.</summary>
    public IEnumerable<Cell> WalkableCells()
    {
        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Height; y++)
            {
                if (IsWalkable(new(x, y)))
                    yield return new(x, y);
            }
        }
    }

    /// <summary>The first walkable cell on ever larger square rings around a point.</summary>
    public Cell? WalkableAround(Vector2 point)
    {
        var middle = UnboundedCellAt(point);
        for (var radius = 1; radius < Math.Max(Width, Height); radius++)
        {
            for (var dx = -radius; dx <= radius; dx++)
            {
                var stride = Math.Abs(dx) == radius ? 1 : 2 * radius;
                for (var dy = -radius; dy <= radius; dy += stride)
                {
                    if (IsWalkable(middle + new Cell(dx, dy)))
                        return middle + new Cell(dx, dy);
                }
            }
        }

        return null;
    }

    /// <summary>Covers the walkable cells with rectangles, each grown first to the right and then upward.</summary>
    public List<Rect> WalkableRectangles()
    {
        var uncovered = WalkableCells().ToHashSet();
        List<Rect> rectangles = [];
        foreach (var corner in WalkableCells().Where(uncovered.Contains))
        {
            var (width, height) = (1, 0);
            while (uncovered.Contains(corner + new Cell(width, 0)))
                width++;
            for (; Row(height).All(uncovered.Contains); height++)
                uncovered.ExceptWith(Row(height));
            rectangles.Add(Area(corner, width, height));

            IEnumerable<Cell> Row(int dy) => Enumerable.Range(0, width).Select(dx => corner + new Cell(dx, dy));
        }

        return rectangles;
    }

    private Cell UnboundedCellAt(Vector2 point) =>
        new(Maths.FloorToInt((point.X - Origin.X) / CellSize), Maths.FloorToInt((point.Y - Origin.Y) / CellSize));
}
