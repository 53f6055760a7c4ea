namespace Vantor.Platform;

/// <summary>An unseen shape, inside which alone the sprites that ask for it are shown.</summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }
}
