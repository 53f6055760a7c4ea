using System.Runtime.InteropServices;

namespace Vantor.Platform;

/// <summary>
/// The broad phase: colliders filed under the square cells that their boxes cover, so that a query reads only the cells of
/// its own area and its cost follows what is near it rather than how many there are. A box that covers many cells, and a
/// query over such an area, is tried against every collider instead.
/// </summary>
internal sealed class CellIndex
{
    private const float CellSize = 4;
    private const long MostCells = 64;

    /// <summary>Shapes that only touch overlap, so boxes that nearly touch are near.</summary>
    private const float Slack = 1e-3f;

    private readonly CellMap _cells = new();
    private readonly List<Collider2D> _all = [];
    private readonly List<Collider2D> _wide = [];
    private long _query;

    public void Add(Collider2D collider)
    {
        collider.Filing = new(Span.Of(collider.Box), _all.Count);
        _all.Add(collider);
        File(collider, collider.Filing.Cells);
    }

    public void Remove(Collider2D collider)
    {
        Unfile(collider, collider.Filing.Cells);
        var last = _all[^1];
        _all[collider.Filing.Place] = last;
        last.Filing = last.Filing with { Place = collider.Filing.Place };
        _all.RemoveAt(_all.Count - 1);
    }

    /// <summary>Files a collider again after its box changed.</summary>
    public void Move(Collider2D collider)
    {
        var cells = Span.Of(collider.Box);
        if (cells == collider.Filing.Cells)
            return;

        Unfile(collider, collider.Filing.Cells);
        collider.Filing = collider.Filing with { Cells = cells };
        File(collider, cells);
    }

    /// <summary>Appends the colliders whose boxes reach into an area, each once, in no particular order.</summary>
    public void Query(Rect area, List<Collider2D> into)
    {
        var cells = Span.Of(area);
        if (cells.IsWide)
        {
            foreach (var collider in _all)
                TakeIfNear(collider, area, into);
            return;
        }

        // A collider filed under several of the cells is taken only the first time it is met.
        var query = ++_query;
        foreach (var collider in _wide)
            TakeIfNear(collider, area, into);
        for (var y = cells.Low.Y; y <= cells.High.Y; y++)
        {
            for (var x = cells.Low.X; x <= cells.High.X; x++)
            {
                if (_cells.Find(new(x, y)) is not { } filed)
                    continue;

                foreach (var collider in CollectionsMarshal.AsSpan(filed))
                {
                    if (collider.LastQuery != query)
                    {
                        collider.LastQuery = query;
                        TakeIfNear(collider, area, into);
                    }
                }
            }
        }
    }

    private static void TakeIfNear(Collider2D collider, Rect area, List<Collider2D> into)
    {
        var box = collider.Box;
        if (box.X <= area.Max.X + Slack && area.X <= box.Max.X + Slack && box.Y <= area.Max.Y + Slack && area.Y <= box.Max.Y + Slack)
            into.Add(collider);
    }

    private void File(Collider2D collider, Span cells)
    {
        if (cells.IsWide)
        {
            _wide.Add(collider);
            return;
        }

        for (var y = cells.Low.Y; y <= cells.High.Y; y++)
        {
            for (var x = cells.Low.X; x <= cells.High.X; x++)
                _cells.Make(new(x, y)).Add(collider);
        }
    }

    private void Unfile(Collider2D collider, Span cells)
    {
        if (cells.IsWide)
        {
            _wide.Remove(collider);
            return;
        }

        for (var y = cells.Low.Y; y <= cells.High.Y; y++)
        {
            for (var x = cells.Low.X; x <= cells.High.X; x++)
                _cells.Find(new(x, y))!.Remove(collider);
        }
    }

    /// <summary>
    /// The lists of the cells, in a dense block that grows to take in every cell used, as a facility is compact; cells so far out
    /// that the block would grow too large are looked up by their place instead.
    /// </summary>
    private sealed class CellMap
    {
        private const long MostInBlock = 1 << 16;

        private readonly Dictionary<Cell, List<Collider2D>> _outside = [];
        private List<Collider2D>?[] _block = [];
        private Cell _low;
        private int _width;
        private int _height;

        public List<Collider2D>? Find(Cell cell)
        {
            var (x, y) = (cell.X - _low.X, cell.Y - _low.Y);
            if ((uint)x < (uint)_width && (uint)y < (uint)_height)
                return _block[y * _width + x];
            return _outside.Count > 0 ? _outside.GetValueOrDefault(cell) : null;
        }

        public List<Collider2D> Make(Cell cell)
        {
            if (Find(cell) is { } known)
                return known;

            if (!TakeIn(cell))
                return _outside[cell] = [];

            return _block[(cell.Y - _low.Y) * _width + cell.X - _low.X] = [];
        }

        /// <summary>
        /// Grows the block to hold a cell, if it stays small enough. The block only grows, so a cell once left outside it would
        /// make it too large at any later time too, and never comes to lie inside it.
        /// </summary>
        private bool TakeIn(Cell cell)
        {
            var low = _width == 0 ? cell : new Cell(Math.Min(_low.X, cell.X), Math.Min(_low.Y, cell.Y));
            var high = _width == 0 ? cell : new Cell(Math.Max(_low.X + _width - 1, cell.X), Math.Max(_low.Y + _height - 1, cell.Y));
            var (width, height) = ((long)high.X - low.X + 1, (long)high.Y - low.Y + 1);
            if (width * height > MostInBlock)
                return false;

            var block = new List<Collider2D>?[width * height];
            for (var y = 0; y < _height; y++)
                Array.Copy(_block, y * _width, block, (y + _low.Y - low.Y) * width + _low.X - low.X, _width);
            (_block, _low, _width, _height) = (block, low, (int)width, (int)height);
            return true;
        }
    }

    /// <summary>Where a collider is filed: its cells, and its place in the list of all.</summary>
    internal readonly record struct Entry(Span Cells, int Place);

    /// <summary>The cells that a box covers, from its lowest corner to its highest.</summary>
    internal readonly record struct Span(Cell Low, Cell High)
    {
        /// <summary>Too many cells to walk: the box is tried by every query, and such a query tries every box.</summary>
        public bool IsWide => (long)(High.X - Low.X + 1) * (High.Y - Low.Y + 1) > MostCells;

        public static Span Of(Rect box) => new(CellAt(box.Min - new Vector2(Slack)), CellAt(box.Max + new Vector2(Slack)));

        // Far-off and undefined coordinates are held to a range in which counting cells cannot overflow.
        private static Cell CellAt(Vector2 point) => new(Whole(point.X), Whole(point.Y));

        private static int Whole(float coordinate) =>
            float.IsNaN(coordinate) ? 0 : (int)Math.Clamp(MathF.Floor(coordinate / CellSize), -1 << 24, 1 << 24);
    }
}
