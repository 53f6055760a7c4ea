namespace Vantor.Content;

/// <summary>
/// Moves the name plates of employees who stand close together apart along their floor, so that every name stays readable. They stay
/// at their own height, under the signs and the rooms' names. It runs every frame for the whole staff, so it sorts once.
/// </summary>
public sealed class PlatesApart : Component
{
    /// <summary>How quickly a plate glides to its place, per second, so that passers-by do not make plates jump.</summary>
    public float Glide = 14;

    /// <summary>Between two plates side by side, in plate widths.</summary>
    public float Gap = 0.04f;

    private const float Settled = 0.002f;

    private readonly List<Plate> _plates = [];
    private readonly List<Run> _runs = [];

    protected override void LateUpdate()
    {
        _plates.Clear();
        foreach (var plate in Scene.Each<LeastScreenSize>())
        {
            if (plate.KeepsApart)
                _plates.Add(new(plate, plate.Place));
        }

        // One floor after another, and along each from the left.
        _plates.Sort(static (a, b) => a.Place.Y != b.Place.Y ? a.Place.Y.CompareTo(b.Place.Y) : a.Place.X.CompareTo(b.Place.X));
        var share = MathF.Min(1, Glide * Time.RealDelta);
        for (var start = 0; start < _plates.Count;)
        {
            var end = start + 1;
            while (end < _plates.Count && MathF.Abs(_plates[end].Place.Y - _plates[start].Place.Y) < _plates[start].Sign.Footprint.Y)
                end++;
            Spread(start, end, share);
            start = end;
        }
    }

    /// <summary>
    /// Lays the plates of one floor side by side where they would touch: each run of touching plates is centred on the places of its
    /// plates, and runs that then touch are joined.
    /// </summary>
    private void Spread(int start, int end, float share)
    {
        _runs.Clear();
        for (var i = start; i < end; i++)
        {
            var width = _plates[i].Sign.Footprint.X * (1 + Gap);
            var run = new Run(i, 1, _plates[i].Place.X, width);
            while (_runs.Count > 0 && _runs[^1].Right > run.Left)
            {
                run = _runs[^1].Join(run);
                _runs.RemoveAt(_runs.Count - 1);
            }

            _runs.Add(run);
        }

        foreach (var run in _runs)
        {
            // Each takes its own width, since a creature's plate is wider than an employee's.
            var left = run.Left;
            for (var k = 0; k < run.Count; k++)
            {
                var sign = _plates[run.First + k].Sign;
                var width = sign.Footprint.X * (1 + Gap);
                var shift = run.Count == 1 ? 0 : left + width / 2 - _plates[run.First + k].Place.X;
                left += width;

                // Settled exactly, so that a plate at rest is not laid out again every frame.
                var glided = sign.Shift + (shift - sign.Shift) * share;
                sign.Shift = MathF.Abs(shift - glided) < Settled ? shift : glided;
                sign.Lift = 0;
            }
        }
    }

    private readonly record struct Plate(LeastScreenSize Sign, Vector2 Place);

    /// <param name="Sum">Of the places' x, for the middle.</param>
    /// <param name="Width">Of all its plates side by side.</param>
    private readonly record struct Run(int First, int Count, float Sum, float Width)
    {
        public float Left => Sum / Count - Width / 2;
        public float Right => Left + Width;

        public Run Join(Run next) => new(First, Count + next.Count, Sum + next.Sum, Width + next.Width);
    }
}
