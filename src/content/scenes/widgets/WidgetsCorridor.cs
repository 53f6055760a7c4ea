/*
 * Builds the scenery once and then leaves it to run by itself. The pacer moves the figure's root,
 * while the animator moves the parts beneath it, so the walk cycle and the travel don't disturb
 * each other. Trigger boxes on the figure and the light let the lamp component switch the light.
 * Pictures go through one helper, which sets their place and sorting order.
 */
namespace Vantor.Content;

/// <summary>The world behind the showcase: a corridor, a figure that paces it, and a lamp that its passing lights.</summary>
internal static class WidgetsCorridor
{
    private const float SectionWidth = 7;
    /// <summary>
    /// For i = -1 the section is placed at 0 * 7 - 4.1 = -4.1, so the point this far into it falls
    /// at x = 0, where Build puts the light.
    /// </summary>
    private const float LampInSection = 4.1f;

    /// <summary>
    /// Listed back to front: the index is added to 3, giving orders 3 to 9, between the feet at 2
    /// and the hand at 12. A name containing "hair" also gets the tint.
    /// </summary>
    private static readonly string[] FigureParts = ["back-hair", "body-1", "head", "mouth-1", "eyes-1", "brows-1", "hair-1"];

    public static void Build()
    {
        var corridor = new SceneObject("走廊");
        for (var i = -3; i < 3; i++)
        {
            var left = (i + 1) * SectionWidth - LampInSection;
            Show(corridor, "facility/corridor", new(left, -0.5f), -2);
            Show(corridor, "facility/corridor-accent", new(left, -0.5f), -1).Color = Theme.Accent;
            Show(corridor, "facility/room-door", new(left + 1.5f, 0), -1);
            Show(corridor, "facility/rock", new(i * 16, 0), -3);
            Show(corridor, "facility/rock", new(i * 16, 8), -3);
        }

        Show(corridor, "creatures/velloran/body", new(7, 0), 0);
        Show(corridor, "creatures/velloran/detail", new(7, 0), 1);
        Figure(corridor.AddChild("员工"));

        var light = Show(corridor, "facility/light", new(0, 1.6f), 1);
        light.Color = Theme.Warn.WithAlpha(0.7f);
        // Reaches 1 to each side and the figure's box 0.3, so they overlap while the figure is
        // within 1.3 of the origin, out of the 4 it paces.
        light.Object.Add(new BoxCollider2D { IsTrigger = true, Size = new(2, 3) });
        light.Object.Add(new MotionLamp { Light = light });
    }

    private static void Figure(SceneObject figure)
    {
        Show(figure, "employees/foot", new(-0.14f, 0), 2).Object.Name = "前脚";
        Show(figure, "employees/foot", new(0.09f, 0), 2).Object.Name = "后脚";

        var torso = figure.AddChild("上身");
        foreach (var (order, part) in FigureParts.Index())
            Show(torso, $"employees/{part}", default, 3 + order).Color = part.Contains("hair") ? Theme.Departments[4] : Color.White;
        Show(torso, "employees/hand", new(0.25f, 0.4f), 12).Object.Name = "手";

        // Tracks find their parts by name, which is why the feet and hand are renamed after Show.
        // The feet take opposite values, and the torso rises twice a cycle, once for each step.
        var walk = new AnimationClip("run", 0.6f)
            .Track("上身", Channel.Y, 0, 0.06f, 0, 0.06f, 0)
            .Track("前脚", Channel.X, -0.08f, 0.2f, -0.08f)
            .Track("后脚", Channel.X, 0.08f, -0.2f, 0.08f)
            .Track("手", Channel.X, 0.04f, -0.16f, 0.04f);
        figure.Add(new Animator { States = [walk] });
        figure.Add(new BoxCollider2D { IsTrigger = true, Size = new(0.6f, 1.5f), Offset = new(0, 0.75f) });
        figure.Add<Pacer>();
    }

    private static SpriteView Show(SceneObject parent, string art, Vector2 place, int order) =>
        parent.AddChild(art, place.WithZ()).Add(new SpriteView { Sprite = Art.Get(art), SortingOrder = order });
}
