/*
 * Gives drawing tests a shared scene and the means to fill and read it: Put and Square add
 * content, Pixel and AssertPixel look at a screenshot, and Hits asks what lies under a point.
 * Stage is set by its initializer, which runs before the constructor body, so it exists when the
 * camera and canvas are made. Points count from the bottom left of the screen.
 */
namespace Vantor.Tests;

/// <summary>A black screen of 100 by 100 pixels that shows the world from 0 to 10 each way, under an empty overlay canvas.</summary>
public abstract class Canvassed : IDisposable
{
    protected Canvassed()
    {
        Camera = new SceneObject("camera") { Position = new(5, 5, -10) }.Add<Camera>();
        Overlay = Stage.Add(new Canvas()).Object;
    }

    protected Stage Stage { get; } = new(options => options with { ScreenSize = new(100, 100) });
    protected Camera Camera { get; }
    protected SceneObject Overlay { get; }

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts a component on a new rectangle, counted from the parent's bottom left.</summary>
    protected static T Put<T>(SceneObject parent, Rect rect, T component) where T : Component
    {
        var child = parent.AddChild(typeof(T).Name);
        // Anchors and pivot are all zero, so the rectangle's minimum is its offset from the
        // parent's corner.
        child.EnsureRect().Set(default, default, default, rect.Min, rect.Size);
        return child.Add(component);
    }

    /// <summary>
    /// The position is the square's centre in world space, even under a parent.
    /// </summary>
    protected static SpriteView Square(Color color, Vector2 at, float side, int order = 0, SceneObject? parent = null) =>
        new SceneObject("square", parent) { Position = at.WithZ(), LocalScale = new(side) }
            .Add(new SpriteView { Sprite = Sprite.White, Color = color, SortingOrder = order });

    protected static Color Pixel(int x, int y, int density = 1)
    {
        using var picture = Screenshot.Take(density);
        // Picture rows count from the top, so the height is turned over: at density 1, y = 95 of
        // 100 reads row 4. A higher density enlarges the picture, while x and y stay in screen
        // units.
        var pixel = picture.GetPixel(x * density, picture.Height - 1 - y * density);
        return new(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
    }

    protected static void AssertPixel(Color expected, int x, int y, int density = 1)
    {
        var seen = Pixel(x, y, density);
        // The colours may lie up to 0.03 apart, which absorbs rounding to 8 bits, such as 127 /
        // 255 for a half. Opacity is not compared.
        Assert.True(new Vector3(seen.R - expected.R, seen.G - expected.G, seen.B - expected.B).Length() < 0.03f, $"({x}, {y}) is {seen}");
    }

    protected static List<Graphic> Hits(float x, float y)
    {
        List<Graphic> hits = [];
        UiHits.At(new(x, y), hits);
        return hits;
    }
}
