/*
 * Cuts a vertex list into grids of MeshSide by MeshSide points and paints them in list order, so
 * later grids land on top. Each grid overwrites the same three arrays, then is drawn through one
 * fixed triangle list. An image sprite gives a texture; a box sprite gives its fill, and its
 * rounding by a clip.
 */
using SkiaSharp;

namespace Vantor.Platform;

// The meshes of graphics whose effects move or recolour their vertices.
internal sealed partial class Easel
{
    private static readonly ushort[] MeshTriangles = [.. GridTriangles(Graphic.MeshSide)];

    private readonly SKPoint[] _meshPoints = new SKPoint[Graphic.MeshSide * Graphic.MeshSide];
    private readonly SKPoint[] _meshTexels = new SKPoint[Graphic.MeshSide * Graphic.MeshSide];
    private readonly SKColor[] _meshColors = new SKColor[Graphic.MeshSide * Graphic.MeshSide];

    /// <summary>Draws a graphic's mesh, in the shape of its sprite.</summary>
    public void Mesh(IReadOnlyList<UiVertex> vertices, Sprite? sprite, Rect area, Color tint)
    {
        for (var first = 0; first < vertices.Count; first += _meshPoints.Length)
            MeshLayer(vertices, first, sprite, area, tint);
    }

    private void MeshLayer(IReadOnlyList<UiVertex> vertices, int first, Sprite? sprite, Rect area, Color tint)
    {
        var image = sprite?.Artwork is ImageArtwork artwork ? _rasters.Get(artwork, PixelsFor(sprite, area), trimmed: false).Image : null;
        var box = sprite?.Artwork as BoxArtwork;
        for (var i = 0; i < Math.Min(vertices.Count - first, _meshPoints.Length); i++)
        {
            var (position, color, uv) = vertices[first + i];
            Note((position, color * tint, uv, sprite));
            _meshPoints[i] = position.Flipped();
            _meshColors[i] = (color * tint * (box?.Fill ?? Color.White)).ToSkia();
            // Texels count in image pixels from the top, while uv runs upward: (0.5, 0.25) on 64
            // by 64 gives (32, 48).
            _meshTexels[i] = image is null ? default : new(uv.X * image.Width, (1 - uv.Y) * image.Height);
        }

        var before = Save();
        // A later grid shifted by (3, 4) from the first gets its clip grown by 5, so the shift
        // isn't cut off.
        if (box is { Radius: > 0 })
            Clip(area.Grown(Vector2.Distance(vertices[first].Position, vertices[0].Position)), box.Radius);
        using var texture = image?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        (_tile.Color, _tile.Shader) = (SKColors.White, texture);
        _canvas.DrawVertices(SKVertexMode.Triangles, _meshPoints, _meshTexels, _meshColors, SKBlendMode.Modulate, MeshTriangles, _tile);
        // Tiles shares this paint, and the shader is disposed on return.
        _tile.Shader = null;
        Restore(before);
    }

    /// <summary>
    /// Two triangles per cell, skipping the last column and row, which start none: with side 3,
    /// corner 0 yields 0, 1, 3 and 3, 1, 4.
    /// </summary>
    private static IEnumerable<ushort> GridTriangles(int side) =>
        from corner in Enumerable.Range(0, side * (side - 1))
        where corner % side < side - 1
        from offset in (int[])[0, 1, side, side, 1, side + 1]
        select (ushort)(corner + offset);
}
