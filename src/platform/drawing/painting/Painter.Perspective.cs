/*
 * Draws the world's items through a perspective camera with no depth buffer in these steps,
 * ordering whole items instead. DrawInPerspective gathers those that show, each with its solid in
 * view space and its bounds on screen, then visits them in turn. A visit first recurses into the
 * unvisited items that overlap it and lie behind it, then draws its own. The two lists are shared
 * by the recursion and refilled on each call, so they must not change while items are being drawn.
 */
namespace Vantor.Platform;

// Boxes and cards, from back to front. Each thing first has drawn whatever it covers.
public sealed partial class Painter
{
    private readonly List<(WorldItem Item, Solid Solid, Rect OnScreen)> _solids = [];
    /// <summary>
    /// Runs parallel to _solids: both are cleared and added to together, so one index serves both.
    /// </summary>
    private readonly List<bool> _reached = [];

    private void DrawInPerspective(Camera camera)
    {
        _solids.Clear();
        _reached.Clear();
        foreach (var item in _world)
        {
            // Anything but a box is ordered and lit as the single point of its anchor.
            var solid = item.Visual is BoxView box ? Solid.Of(box, camera) : new(camera.WorldToView(item.Anchor.Position));
            var onScreen = item.Visual is BoxView ? Silhouette(solid, camera) : CardArea(item, camera);
            if (!_easel.Shows(onScreen, Matrix3x2.Identity))
                continue;

            _solids.Add((item, solid, onScreen));
            _reached.Add(false);
        }

        var lighting = new Lighting(camera);
        for (var i = 0; i < _solids.Count; i++)
            DrawAfterThoseBehind(i, camera, lighting);
    }

    private void DrawAfterThoseBehind(int index, Camera camera, in Lighting lighting)
    {
        if (_reached[index])
            return;

        // Marked before the recursion, not after the drawing, so that items which lie behind one
        // another in a ring still end it and each is drawn once.
        _reached[index] = true;
        var (item, solid, onScreen) = _solids[index];
        for (var i = 0; i < _solids.Count; i++)
        {
            var other = _solids[i];
            // Equal solids have no depth order, so the earlier in the list goes first: of equals
            // at 2 and 5, visiting 5 draws 2 before it, while visiting 2 leaves 5 for later.
            if (!_reached[i] && other.OnScreen.Overlaps(onScreen) && (other.Solid == solid ? i < index : other.Solid.IsBehind(solid)))
                DrawAfterThoseBehind(i, camera, lighting);
        }

        if (item.Visual is BoxView box)
            DrawBox(solid, box, camera, lighting);
        else
            DrawFlat(item.Visual, camera.PlaneToScreen(item.Anchor), lighting.At(solid.Center));
    }

    /// <summary>The faces, and then one line around them all.</summary>
    private void DrawBox(in Solid solid, BoxView box, Camera camera, in Lighting lighting)
    {
        Span<Vector3> corners = stackalloc Vector3[Solid.MostFaceCorners];
        Span<Vector2> outlines = stackalloc Vector2[Solid.MostFaceCorners * Solid.FaceCount];
        Span<int> counts = stackalloc int[Solid.FaceCount];
        Span<Vector3> reached = stackalloc Vector3[Lighting.MostReachedCorners];
        var (color, drawn, faces) = (box.Color, 0, 0);
        using var pattern = _easel.Pattern(box.Material.Texture, out var patternKey);
        _easel.Place(Matrix3x2.Identity);
        for (var face = 0; face < Solid.FaceCount; face++)
        {
            var count = solid.Face(face, camera.NearPlane, corners, out var normal);
            if (count == 0)
                continue;

            // Corners of the drawn faces are packed end to end for the line around them: two faces
            // of four take 0 to 3 and 4 to 7, with counts 4 and 4. A skipped face leaves no gap.
            var outline = outlines.Slice(drawn, count);
            for (var i = 0; i < count; i++)
                outline[i] = camera.ViewToScreen(corners[i]);
            using var picture = pattern is null
                ? null
                : lighting.Placed(new FacePicture(pattern.Shader, pattern.Pixels / box.TextureSize, solid.Surface(face)));
            var ambient = lighting.Ambient(color, normal);
            using var plain = Lighting.Unlit(ambient, picture);
            var shadingKey = HashCode.Combine(lighting, color, normal, corners[0], patternKey);
            var reach = lighting.Reach(normal, corners[..count], reached);
            if (reach == 0)
            {
                _easel.Polygon(outline, ambient, plain, shadingKey);
            }
            else
            {
                using var lit = lighting.Lit(color, normal, corners[0], picture);
                var (lighted, whole) = (Around(reached[..reach], camera), Around(outline));
                // The union equals the lighted bounds only if they hold the whole face: 0 to 100
                // holds 20 to 80, but not 20 to 120, which needs the unlit paint too.
                if (lighted.Including(whole) == lighted)
                    _easel.Polygon(outline, ambient, lit, shadingKey);
                else
                    _easel.Polygon(outline, ambient, plain, lit, lighted, shadingKey);
            }

            (drawn, counts[faces++]) = (drawn + count, count);
        }

        // Widths are for a screen 1080 high, so 2 becomes 4 at 2160.
        if (box.Outline.A > 0 && box.OutlineWidth > 0 && faces > 0)
            _easel.Edges(outlines[..drawn], counts[..faces], box.OutlineWidth * Screen.Height / 1080, box.Outline);
    }

    private static Rect Around(ReadOnlySpan<Vector3> corners, Camera camera)
    {
        // Starts from a corner, since an empty rectangle would draw in the screen's origin; there
        // must be at least one.
        var around = new Rect(camera.ViewToScreen(corners[0]), default);
        foreach (var corner in corners[1..])
            around = around.Including(new(camera.ViewToScreen(corner), default));
        return around;
    }

    private static Rect Around(ReadOnlySpan<Vector2> corners)
    {
        var around = new Rect(corners[0], default);
        foreach (var corner in corners[1..])
            around = around.Including(new(corner, default));
        return around;
    }

    private static Rect Silhouette(in Solid solid, Camera camera)
    {
        Span<Vector3> corners = stackalloc Vector3[Solid.MostFaceCorners];
        Rect? around = null;
        for (var face = 0; face < Solid.FaceCount; face++)
        {
            foreach (var corner in corners[..solid.Face(face, camera.NearPlane, corners, out _)])
            {
                var point = new Rect(camera.ViewToScreen(corner), default);
                around = around?.Including(point) ?? point;
            }
        }

        return around ?? default;
    }

    private static Rect CardArea(in WorldItem item, Camera camera)
    {
        var (area, toPlane) = item.Visual is Renderer renderer
            ? (renderer.Area, renderer.ToPlane)
            : (item.Anchor.EnsureRect().Local, item.Anchor.ToPlane);
        return area.Transformed(toPlane * camera.PlaneToScreen(item.Anchor));
    }
}
