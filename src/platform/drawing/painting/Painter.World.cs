using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantor.Platform;

/// <summary>A renderer or canvas of the world, with its place in the order of drawing.</summary>
/// <param name="Key">That of its sorting group, or else its own.</param>
/// <param name="Anchor">Where it stands as a card in a perspective view: its group, its root canvas or itself.</param>
internal readonly record struct WorldItem(SortKey Key, SortKey KeyInGroup, Component Visual, SceneObject Anchor) : IComparable<WorldItem>
{
    public int CompareTo(WorldItem other) =>
        Key.CompareTo(other.Key) is not 0 and var order ? order : KeyInGroup.CompareTo(other.KeyInGroup);
}

// What the camera sees.
public sealed partial class Painter
{
    private readonly List<WorldItem> _world = [];

    private void DrawWorld(Camera camera, ReadOnlySpan<Sheet> sheets)
    {
        _world.Clear();
        var planeToScreen = camera.PlaneToScreen(camera.Object);
        foreach (var renderer in Scene.Each<Renderer>())
        {
            if (renderer is { IsRunning: true, Alpha: > 0 }
                && (!camera.IsOrthographic || _easel.Shows(renderer.Area, renderer.ToPlane * planeToScreen)))
                Gather(renderer);
        }

        foreach (var sheet in sheets)
        {
            if (!sheet.Key.IsOverlay)
                _world.Add(new(sheet.Key, default, sheet.Canvas, sheet.Root.Object));
        }

        _world.Sort();
        if (camera.IsOrthographic)
        {
            foreach (ref readonly var item in CollectionsMarshal.AsSpan(_world))
                DrawFlat(item.Visual, planeToScreen, Color.White);
        }
        else
        {
            DrawInPerspective(camera);
        }
    }

    /// <summary>Lists a renderer with its outermost group, unless a canvas above it is to draw it.</summary>
    private void Gather(Renderer renderer)
    {
        SortingGroup? group = null;
        for (var above = renderer.Object; above is not null; above = above.Parent)
        {
            foreach (var component in above.ComponentSpan)
            {
                if (component is Canvas)
                    return;
                if (component is SortingGroup { IsRunning: true } found)
                    group = found;
            }
        }

        var own = SortKey.Of(renderer, renderer.SortingLayer, renderer.SortingOrder);
        var key = group is null ? own : SortKey.Of(group, group.SortingLayer, group.SortingOrder);
        _world.Add(new(key, own, renderer, group?.Object ?? renderer.Object));
    }

    private void DrawFlat(Component visual, in Matrix3x2 planeToScreen, Color light)
    {
        if (visual is Canvas canvas)
            DrawCanvas(canvas, planeToScreen);
        else if (visual is SpriteView { MaskInteraction: not MaskInteraction.None } view && Scene.Find<SpriteMask>() is not null)
            DrawMasked(view, planeToScreen, light);
        else
            DrawRenderer((Renderer)visual, planeToScreen, light);
    }

    private void DrawMasked(SpriteView view, in Matrix3x2 planeToScreen, Color light)
    {
        var before = _easel.Save();
        _easel.Place(view.ToPlane * planeToScreen);
        _easel.Clip(view.Area);
        _easel.BeginLayer(SKBlendMode.SrcOver);
        DrawRenderer(view, planeToScreen, light);

        _easel.BeginLayer(SKBlendMode.DstIn);
        foreach (var mask in Scene.Each<SpriteMask>())
        {
            if (mask is { IsRunning: true, Sprite: { } shape })
                DrawSprite(shape, mask.Object.ToPlane * planeToScreen, Color.White);
        }

        _easel.Restore(before);
    }

    private void DrawRenderer(Renderer renderer, in Matrix3x2 planeToScreen, Color tint)
    {
        var (toScreen, color) = (renderer.ToPlane * planeToScreen, renderer.Color * tint);
        if (color.A <= 0 || !_easel.Shows(renderer.Area, toScreen))
            return;

        if (renderer is SpriteView { Sprite: { } sprite })
        {
            DrawSprite(sprite, toScreen, color);
            return;
        }

        _easel.Place(toScreen);
        if (renderer is WorldText text)
            _easel.Text(text.Layout, text.Box, text.Color, tint, Running<Outline>(text.Object));
        else if (renderer is QuadMesh mesh)
            _easel.Tiles(mesh.Quads, color);
        else
            _easel.Fill(renderer.Area, color);
    }

    private void DrawSprite(Sprite sprite, in Matrix3x2 toScreen, Color color)
    {
        _easel.Place(Matrix3x2.CreateScale(1 / sprite.PixelsPerUnit) * toScreen);
        _easel.Sprite(sprite, new(-sprite.Size * sprite.Pivot, sprite.Size), color);
    }
}
