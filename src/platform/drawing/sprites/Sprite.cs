using System.Globalization;
using System.Xml;

namespace Vantor.Platform;

/// <summary>The widths, in pixels, of the edges that keep their size when a sprite is sliced.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top);

/// <summary>A picture with a size and a pivot. It never changes, so any number of objects and runs can share it.</summary>
public sealed class Sprite : IAsset
{
    public const float DefaultPixelsPerUnit = 100;

    private static readonly Vector2 Middle = new(0.5f);

    private Sprite(string name, Vector2 size, Artwork artwork) => (Name, Size, Artwork) = (name, size, artwork);

    /// <summary>A white square of one world unit.</summary>
    public static Sprite White { get; } = new(nameof(White), new(DefaultPixelsPerUnit), new BoxArtwork(0, Color.White, Color.Clear, 0));

    public string Name { get; }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>As fractions of the size, from the bottom left.</summary>
    public Vector2 Pivot { get; private init; } = Middle;
    public float PixelsPerUnit => DefaultPixelsPerUnit;
    public SpriteBorder Border { get; private init; }

    /// <summary>What it covers around its pivot, in world units.</summary>
    public Bounds Bounds => new(Area, 0);

    internal Rect Area => new(-Size * Pivot / PixelsPerUnit, Size / PixelsPerUnit);
    internal Artwork Artwork { get; }

    /// <summary>Reads the root's <c>width</c>, <c>height</c> and <c>data-pivot</c>; the shapes are read ahead of the first drawing, on another thread.</summary>
    public static Sprite FromSvg(string name, Stream svg)
    {
        using var text = new StreamReader(svg, leaveOpen: true);
        var markup = text.ReadToEnd();
        using var root = XmlReader.Create(new StringReader(markup));
        root.MoveToContent();

        if (Numbers($"{root["width"]} {root["height"]}") is not [> 0 and var width, > 0 and var height])
            throw new InvalidDataException($"The picture {name} has no width and height.");

        var pivot = Numbers(root["data-pivot"] ?? "") is [var x, var y] ? new(x, y) : Middle;
        return new(name, new(width, height), new SvgArtwork(markup, new(width, height))) { Pivot = pivot };
    }

    /// <param name="pixels">Row by row, from the bottom left.</param>
    public static Sprite FromPixels(string name, int width, int height, Color[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Math.Min(width, height));
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height);
        return new(name, new(width, height), new PixelArtwork(width, height, [.. pixels]));
    }

    /// <summary>A box whose corners and outline keep their size however far it is stretched. The outline lies inside its edge.</summary>
    public static Sprite RoundedBox(float radius, Color fill, Color outline = default, float outlineWidth = 0) =>
        new(nameof(RoundedBox), new(DefaultPixelsPerUnit), new BoxArtwork(radius, fill, outline, outlineWidth))
        {
            Border = new(radius, radius, radius, radius),
        };

    /// <summary>The same picture under another name or with another border.</summary>
    public Sprite With(string? name = null, SpriteBorder? border = null) =>
        new(name ?? Name, Size, Artwork) { Pivot = Pivot, Border = border ?? Border };

    public override string ToString() => Name;

    private static float[] Numbers(string list) => Array.ConvertAll(
        list.Split(' ', StringSplitOptions.RemoveEmptyEntries),
        static number => float.Parse(number, CultureInfo.InvariantCulture));
}
