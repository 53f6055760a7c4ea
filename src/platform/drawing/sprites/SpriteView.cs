namespace Vantor.Platform;

public enum MaskInteraction
{
    None,
    InsideMask,
    OutsideMask,
}

/// <summary>Shows a sprite. Under a canvas it is drawn as part of that interface, where one world unit is one of the canvas's.</summary>
public sealed class SpriteView : Renderer
{
    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Ignored while the scene has no <see cref="SpriteMask"/>, and under a canvas, whose own masks clip it instead.</summary>
    public MaskInteraction MaskInteraction { get; set; }

    internal override Rect Area => Sprite?.Area ?? default;

    internal override Matrix3x2 ToPlane =>
        FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Object.ToPlane : Object.ToPlane;
}
