namespace Vantor.Platform;

/// <summary>The nine places in a box, row by row from the top.</summary>
public enum Alignment
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}
