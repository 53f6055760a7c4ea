using System.Runtime.InteropServices;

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

    /// <summary>A comparison, not a comparer: sorting part of a list with a comparer makes a new delegate at every call.</summary>
    private static readonly Comparison<Plate> AlongTheFloor = static (a, b) => a.Place.X.CompareTo(b.Place.X);

    private readonly List<Plate> _plates = [];
    private readonly List<Run> _runs = [];

    /// <summary>The view's left and right edges in the world, which a run of plates is kept between so that none is cut off.</summary>
    private (float Left, float Right) _view = (float.NegativeInfinity, float.PositiveInfinity);

    protected override void LateUpdate()
    {
        _plates.Clear();
        foreach (var plate in Scene.Each<LeastScreenSize>())
        {
            if (plate.KeepsApart)
                _plates.Add(new(plate, plate.Place));
        }

        // One floor after another, and along each from the left. A floor is told by nearness, since someone riding the lift or
        // stepping off it stands a little above the others, and must still be laid in their row by x.
        _plates.Sort(static (a, b) => a.Place.Y.CompareTo(b.Place.Y));
        var share = MathF.Min(1, Glide * Time.RealDelta);
        _view = Camera.Main is { IsOrthographic: true } view
            ? (view.Position.X - view.OrthographicSize * view.Aspect, view.Position.X + view.OrthographicSize * view.Aspect)
            : (float.NegativeInfinity, float.PositiveInfinity);
        for (var start = 0; start < _plates.Count;)
        {
            var end = start + 1;
            while (end < _plates.Count && MathF.Abs(_plates[end].Place.Y - _plates[start].Place.Y) < _plates[start].Sign.Footprint.Y)
                end++;
            CollectionsMarshal.AsSpan(_plates).Slice(start, end - start).Sort(AlongTheFloor);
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
            while (_runs.Count > 0 && LeftOf(_runs[^1]) + _runs[^1].Width > LeftOf(run))
            {
                run = _runs[^1].Join(run);
                _runs.RemoveAt(_runs.Count - 1);
            }

            _runs.Add(run);
        }

        foreach (var run in _runs)
        {
            // Each takes its own width, since a creature's plate is wider than an employee's.
            var left = LeftOf(run);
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

    /// <summary>Centred on the places of its plates, unless that would cut one off at the view's edge.</summary>
    private float LeftOf(Run run) => MathF.Max(_view.Left, MathF.Min(run.Sum / run.Count - run.Width / 2, _view.Right - run.Width));

    private readonly record struct Plate(LeastScreenSize Sign, Vector2 Place);

    /// <param name="Sum">Of the places' x, for the middle.</param>
    /// <param name="Width">Of all its plates side by side.</param>
    private readonly record struct Run(int First, int Count, float Sum, float Width)
    {
        public Run Join(Run next) => new(First, Count + next.Count, Sum + next.Sum, Width + next.Width);
    }
}
