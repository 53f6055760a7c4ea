namespace Vantor.Platform;

/// <summary>A spot light that shines along its object's forward direction onto boxes and cards.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which it has faded to nothing.</summary>
    public float Range { get; set; } = 20;

    /// <summary>The full width of the cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 45;
}
