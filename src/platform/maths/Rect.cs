namespace Vantor.Platform;

/// <summary>An axis-aligned rectangle, given by its corner of least x and y and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    /// <summary>The rectangle between two opposite corners, in either order.</summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public bool Overlaps(Rect other) =>
        other.X < X + Width && X < other.X + other.Width && other.Y < Y + Height && Y < other.Y + other.Height;

    /// <summary>Wider by a margin all round, or narrower by a negative one.</summary>
    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public Rect Including(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest rectangle around this one once it is transformed.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var size = Vector2.Abs(new(matrix.M11, matrix.M12)) * MathF.Abs(Width)
            + Vector2.Abs(new(matrix.M21, matrix.M22)) * MathF.Abs(Height);
        return new(Vector2.Transform(Center, matrix) - size / 2, size);
    }
}
