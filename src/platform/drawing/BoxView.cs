namespace Vantor.Platform;

/// <summary>A flat-coloured box, for a perspective camera. An orthographic one sees it as a rectangle.</summary>
public sealed class BoxView : Renderer
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds Bounds
    {
        get
        {
            var shape = Shape;
            return new(shape.Translation, (Vector4.Abs(shape.X) + Vector4.Abs(shape.Y) + Vector4.Abs(shape.Z)).AsVector3());
        }
    }

    /// <summary>Takes the cube of size one around the origin to this box in the world.</summary>
    internal Matrix4x4 Shape => Matrix4x4.CreateScale(Size) * Matrix4x4.CreateTranslation(Center) * Object.ToWorld;

    internal override Rect Area => new Bounds(Center, Size).Flat;
}
