namespace Vantor.Content;

/// <summary>Makes what every scene starts from: a camera and canvases.</summary>
public static class Screens
{
    private const float CameraDistance = 10;

    /// <param name="halfHeight">Half the height of the view, in world units.</param>
    public static Camera Camera(float halfHeight = 5, Vector2 center = default) =>
        new SceneObject("主摄像机") { Position = center.WithZ(-CameraDistance) }
            .Add(new Camera { OrthographicSize = halfHeight, Background = Theme.Ground });

    /// <summary>A canvas over the whole screen. It is never smaller than the reference screen, whatever the window's shape.</summary>
    public static SceneObject Overlay(string name = "界面", int order = 0)
    {
        var overlay = new SceneObject(name);
        overlay.EnsureRect().Size = Theme.ReferenceScreen;
        overlay.Add(new Canvas { SortingOrder = order });
        overlay.Add(new CanvasScaler { ReferenceResolution = Theme.ReferenceScreen, KeepsAllInView = true });
        overlay.Add<Raycaster>();
        return overlay;
    }

    extension(SceneObject target)
    {
        /// <summary>A canvas that stands in the world, above the figures.</summary>
        /// <param name="center">In world units, from this object.</param>
        /// <param name="size">In the canvas's own pixels.</param>
        public SceneObject WorldCanvas(string name, Vector2 center, Vector2 size, int order = 0, float pixelsPerUnit = 100)
        {
            var canvas = target.AddChild(name, center.WithZ());
            canvas.EnsureRect().Size = size;
            canvas.LocalScale = new(1 / pixelsPerUnit);
            canvas.Add(new Canvas { Mode = CanvasMode.World, SortingLayer = SortingLayer.UI, SortingOrder = order });
            canvas.Add<Raycaster>();
            return canvas;
        }

        /// <summary>Lifts it out of its canvas's order and masks, for drawing and for the pointer.</summary>
        public SceneObject OnTop(int order)
        {
            var layer = target.GetInParent<Canvas>()?.SortingLayer ?? SortingLayer.Default;
            target.Add(new Canvas { OverrideSorting = true, SortingLayer = layer, SortingOrder = order });
            target.Add<Raycaster>();
            return target;
        }
    }
}
