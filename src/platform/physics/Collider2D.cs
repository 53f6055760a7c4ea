namespace Vantor.Platform;

/// <summary>A flat shape that queries find and that triggers notice, for as long as it is enabled.</summary>
public abstract class Collider2D : Component
{
    private bool _stale;

    /// <summary>Whether overlaps with it raise trigger events.</summary>
    public bool IsTrigger { get; set { field = value; Changed(); } }

    /// <summary>The shape's centre in the object's space.</summary>
    public Vector2 Offset { get; set { field = value; Changed(); } }

    public Bounds Bounds => new(ShapeNow.Around, Position.Z);

    /// <summary>Where the broad phase files it.</summary>
    internal CellIndex.Entry Filing { get; set; }

    /// <summary>The broad phase's last query that met it, so that a query takes it once.</summary>
    internal long LastQuery { get; set; }

    /// <summary>The shape as the broad phase last saw it.</summary>
    internal Shape2D Shape { get; private set; }

    /// <summary>The box around that shape.</summary>
    internal Rect Box { get; private set; }

    /// <summary>Every move and change of a running collider marks it stale, so until then the shape last seen is the one it has.</summary>
    private Shape2D ShapeNow => IsRunning && !_stale ? Shape : ShapeAt(Object.ToPlane);

    public bool Contains(Vector2 point) => ShapeNow.Overlaps(Shape2D.Circle(point, 0));

    public Vector2 ClosestPoint(Vector2 point) => ShapeNow.ClosestPoint(point);

    /// <summary>The other colliders that it overlaps; appended to <paramref name="into"/> if that is given.</summary>
    public List<Collider2D> Overlapping(LayerMask? mask = null, List<Collider2D>? into = null)
    {
        into = Physics2D.All(ShapeNow, mask, into);
        into.Remove(this);
        return into;
    }

    protected override void OnEnable() => Space2D.Current.Add(this);

    protected override void OnDisable() => Space2D.Current.Remove(this);

    internal override void OnMoved() => Changed();

    internal override bool HearsMoves => true;

    internal void Settle()
    {
        _stale = false;
        Shape = ShapeAt(Object.ToPlane);
        Box = Shape.Around;
    }

    private protected abstract Shape2D ShapeAt(in Matrix3x2 placement);

    private protected void Changed()
    {
        if (_stale || !IsRunning)
            return;

        _stale = true;
        Space2D.Current.Invalidate(this);
    }
}

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set { field = value; Changed(); } } = Vector2.One;

    private protected override Shape2D ShapeAt(in Matrix3x2 placement)
    {
        var (x, y) = (placement.X, placement.Y);
        var axis = x == default ? Vector2.UnitX : Vector2.Normalize(x);
        return new(Vector2.Transform(Offset, placement), axis, Vector2.Abs(Size) * new Vector2(x.Length(), y.Length()) / 2, 0);
    }
}

public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set { field = value; Changed(); } } = 0.5f;

    private protected override Shape2D ShapeAt(in Matrix3x2 placement) =>
        Shape2D.Circle(Vector2.Transform(Offset, placement), Radius * MathF.Max(placement.X.Length(), placement.Y.Length()));
}
