namespace Vantor.Platform;

/// <summary>
/// A flat-coloured box, for a perspective camera. An orthographic one sees it as a rectangle. The material's texture, if any,
/// repeats across every face, upright on the sides, and multiplies the colour.
/// </summary>
public sealed class BoxView : Renderer
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The world size of one repeat of the texture, from each face's top left corner.</summary>
    public Vector2 TextureSize { get; set; } = Vector2.One;

    /// <summary>Drawn along the edges of every face seen, as wide on the screen however far the box is.</summary>
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>In pixels of a screen 1080 high.</summary>
    public float OutlineWidth { get; set; }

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

    /// <summary>Few are shown, mostly in perspective, so its shape is read in every frame rather than followed.</summary>
    internal override bool Unsaid => true;
}
