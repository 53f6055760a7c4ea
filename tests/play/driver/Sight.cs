using System.Text.RegularExpressions;

namespace Vantor.Tests;

/// <summary>Judges what a player can see and reach on the screen as it is now.</summary>
internal static partial class Sight
{
    private const float Faint = 0.05f;
    private const float Opaque = 0.9f;

    public static Rect ScreenArea => new(Vector2.Zero, Screen.Size);

    /// <summary>The texts that are drawn, without their tags.</summary>
    public static IEnumerable<(SceneObject Object, string Reading)> Texts() =>
        from component in Scene.FindAll<Component>()
        where component is IText { Text.Length: > 0 } && component.IsRunning && component is not Graphic { Alpha: < Faint }
        select (component.Object, Tag().Replace(((IText)component).Text, ""));

    /// <summary>Whether it can be seen, or scrolled into sight.</summary>
    public static bool IsShown(SceneObject target)
    {
        var place = ScrollerOf(target)?.Object ?? target;
        return Opacity(target) >= Faint && ScreenArea.Contains(Stage.PointOn(place))
            && !Above(place).Any(graphic => graphic.Alpha * Opacity(graphic.Object) >= Opaque && !IsKin(graphic.Object, place));
    }

    public static bool IsClickable(SceneObject target) =>
        target.GetInParent<IClickHandler>() is not null && Obstacle(ScrollerOf(target)?.Object ?? target) is null;

    /// <summary>What would take a press aimed at the object, if that is a stranger to it.</summary>
    public static SceneObject? Obstacle(SceneObject target) =>
        Above(target).FirstOrDefault()?.Object is { } top && !IsKin(top, target) ? top : null;

    public static ScrollView? ScrollerOf(SceneObject target) =>
        target.GetInParent<ScrollView>() is { Content: { } content } view && target.IsWithin(content) ? view : null;

    public static string PathOf(SceneObject target) => target.Parent is { } parent ? $"{PathOf(parent)}/{target.Name}" : target.Name;

    public static IEnumerable<string> TextFaults() =>
        from text in Scene.FindAll<TextGraphic>()
        where text is { IsRunning: true, Text.Length: > 0 } && Opacity(text.Object) >= Faint
        let fault = FaultOf(text)
        where fault is not null
        select $"{PathOf(text.Object)} {fault}: {text.Text}";

    private static string? FaultOf(TextGraphic text)
    {
        if (text.Overflows && text.Object.GetInParent<TextInput>()?.Label != text)
            return $"overflows its box of {text.Object.EnsureRect().Size}";
        if (text.Object.GetInParent<Canvas>()?.Root.Mode != CanvasMode.Overlay)
            return null;
        if (text.ShownFontSize < Theme.SmallestText - 0.01f)
            return $"is set at {text.ShownFontSize}";

        // A text wholly outside is parked there, as on a panel that slides in.
        var box = UiSpace.ScreenRect(text.Object);
        var isCut = ScreenArea.Overlaps(box) && !(ScreenArea.Contains(box.Min + Vector2.One) && ScreenArea.Contains(box.Max - Vector2.One));
        return isCut && text.Object.GetInParent<RectMask>() is null ? "runs off the screen" : null;
    }

    /// <summary>The graphics that catch the pointer in front of the object's middle, top first.</summary>
    private static IEnumerable<Graphic> Above(SceneObject target)
    {
        // For a moment its own graphics catch the pointer too, which shows where it lies among the hits.
        var own = target.GetAllInChildren<Graphic>().FindAll(graphic => !graphic.CatchesPointer);
        var group = target.GetInParent<OpacityGroup>() is { BlocksPointer: false } passive ? passive : null;
        List<Graphic> hits = [];
        group?.BlocksPointer = true;
        own.ForEach(graphic => graphic.CatchesPointer = true);
        UiHits.At(Stage.PointOn(target), hits);
        own.ForEach(graphic => graphic.CatchesPointer = false);
        group?.BlocksPointer = false;
        return hits.TakeWhile(hit => !hit.Object.IsWithin(target) && !target.IsWithin(hit.Object));
    }

    /// <summary>Whether both belong to one control.</summary>
    private static bool IsKin(SceneObject first, SceneObject second) =>
        first.GetInParent<Control>() is { } control and not Dropdown && control == second.GetInParent<Control>();

    private static float Opacity(SceneObject? target) =>
        target is null ? 1
        : target.Get<Canvas>() is { Enabled: false } || target.LocalScale.X * target.LocalScale.Y == 0 ? 0
        : (target.Get<OpacityGroup>()?.Alpha ?? 1) * Opacity(target.Parent);

    [GeneratedRegex("</?(color|size|b)(=[^>]*)?>")]
    private static partial Regex Tag();
}
