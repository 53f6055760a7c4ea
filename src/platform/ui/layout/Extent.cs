namespace Vantor.Platform;

/// <summary>A direction of layout. Its value indexes a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>The room that something asks of a layout along one axis.</summary>
/// <param name="Flexible">Its weight when spare room is shared out; below 0 for no opinion.</param>
public readonly record struct Extent(float Min, float Preferred, float Flexible = -1);

/// <summary>The space kept clear inside each edge of a rectangle.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float all) : this(all, all)
    {
    }

    public Padding(float sides, float topAndBottom) : this(sides, sides, topAndBottom, topAndBottom)
    {
    }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
    public Vector2 Total => new(Horizontal, Vertical);

    public static implicit operator Padding(float all) => new(all);
}
