namespace Vantor.Platform;

/// <summary>Whether a sprite shows only inside the scene's sprite masks.</summary>
public enum MaskInteraction
{
    None,
    InsideMask,
}

/// <summary>Shows a sprite. Under a canvas it is drawn as part of that interface, where one world unit is one of the canvas's.</summary>
public sealed class SpriteView : Renderer
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Ignored while the scene has no <see cref="SpriteMask"/>, and under a canvas, whose own masks clip it instead.</summary>
    public MaskInteraction MaskInteraction { get; set => Change(ref field, value); }

    internal override Rect Area => Sprite?.Area ?? default;
}
