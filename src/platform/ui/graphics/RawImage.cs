namespace Vantor.Platform;

/// <summary>Stretches a whole picture over its rectangle, or without one a plain colour.</summary>
public sealed class RawImage : Graphic
{
    public Sprite? Texture { get; set => ChangeLook(ref field, value); }

    internal override Sprite? Picture => Texture;
}
