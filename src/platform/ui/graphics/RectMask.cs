namespace Vantor.Platform;

/// <summary>Clips all that is under its object to the object's rectangle, for drawing and for the pointer.</summary>
public class RectMask : Component
{
    /// <summary>The next mask above it, as of the last walk of its canvas.</summary>
    internal RectMask? Outer { get; set; }

    internal Rect Box => Object.EnsureRect().Local;
    internal virtual float CornerRadius => 0;
}
