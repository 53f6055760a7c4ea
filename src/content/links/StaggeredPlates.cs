namespace Vantor.Content;

/// <summary>
/// Lifts the name plates of employees who stand close together onto rows above one another, so that every name stays readable.
/// It runs every frame for the whole staff, so it sorts once and looks back only as far as a plate is wide.
/// </summary>
public sealed class StaggeredPlates : Component
{
    /// <summary>The most rows that plates climb to; a crowd beyond that overlaps.</summary>
    public int Rows = 3;

    /// <summary>How quickly a plate glides to its row, per second, so that passers-by do not make plates jump.</summary>
    public float Glide = 14;

    /// <summary>From one row to the next, in plate heights; the gap keeps the rows apart.</summary>
    public float RowPitch = 1.1f;

    private readonly List<Plate> _plates = [];

    protected override void LateUpdate()
    {
        _plates.Clear();
        foreach (var plate in Scene.Each<LeastScreenSize>())
        {
            if (plate.Staggers)
                _plates.Add(new(plate, plate.Place, 0));
        }

        _plates.Sort(static (a, b) => a.Place.X.CompareTo(b.Place.X));
        var share = MathF.Min(1, Glide * Time.RealDelta);
        for (var i = 0; i < _plates.Count; i++)
        {
            var plate = _plates[i];
            var size = plate.Sign.Footprint;
            var row = RowFor(i, size, RowPitch * size.Y);
            _plates[i] = plate with { Row = row };
            plate.Sign.Lift += (row * RowPitch * size.Y - plate.Sign.Lift) * share;
        }
    }

    /// <summary>The lowest row where the plate clears every plate to its left that it would otherwise touch.</summary>
    private int RowFor(int index, Vector2 size, float pitch)
    {
        var place = _plates[index].Place;
        for (var row = 0; row < Rows; row++)
        {
            var clear = true;
            for (var j = index - 1; j >= 0 && place.X - _plates[j].Place.X < size.X && clear; j--)
            {
                var other = _plates[j];
                clear = MathF.Abs(place.Y + row * pitch - (other.Place.Y + other.Row * pitch)) >= size.Y;
            }

            if (clear)
                return row;
        }

        return 0;
    }

    private readonly record struct Plate(LeastScreenSize Sign, Vector2 Place, int Row);
}
