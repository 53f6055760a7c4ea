namespace Vantor.Platform;

public enum ImageKind
{
    Simple,

    /// <summary>The sprite's border keeps its size and only the middle stretches.</summary>
    Sliced,

    /// <summary>Only a share of it is shown.</summary>
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial90,
    Radial180,
    Radial360,
}

/// <summary>Where a fill starts: a corner for <see cref="FillMethod.Radial90"/>, otherwise an edge.</summary>
public enum FillOrigin
{
    Left,
    Top,
    Right,
    Bottom,
    BottomLeft,
    TopLeft,
    TopRight,
    BottomRight,
}

/// <summary>Shows a sprite in its rectangle, or without one a plain colour.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set => ChangeLook(ref field, value); }
    public ImageKind Kind { get; set => ChangeLook(ref field, value); }
    public FillMethod FillMethod { get; set => ChangeLook(ref field, value); }
    public FillOrigin FillOrigin { get; set => ChangeLook(ref field, value); }
    /// <summary>The share that a filled image shows, from 0 to 1.</summary>
    public float FillAmount { get; set => ChangeLook(ref field, Maths.Clamp01(value)); } = 1;

    /// <summary>Whether the sprite keeps its proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set => ChangeLook(ref field, value); }

    internal override Sprite? Picture => Sprite;

    internal override Rect Area
    {
        get
        {
            if (!PreserveAspect || Sprite is null)
                return Box;

            var room = Box.Size / Sprite.Size;
            var size = Sprite.Size * MathF.Min(room.X, room.Y);
            return new(Box.Center - size / 2, size);
        }
    }

    /// <summary>Gives the rectangle the sprite's own size in canvas units.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null)
            return;

        var rect = Object.EnsureRect();
        rect.AnchorMax = rect.AnchorMin;
        rect.SizeDelta = Sprite.Area.Size * Sprite.DefaultPixelsPerUnit;
    }
}
