namespace Vantor.Content;

/// <summary>How far back a picture stands in the facility. The employees are at 0.</summary>
public enum Depth
{
    Rock = -100,
    Duct,
    Wall,
    Trim,
    Room,
    Furniture,
    Door,
    Creature,

    /// <summary>In front of the employees, who would otherwise hide what attacks them, and behind their name plates.</summary>
    CreatureAtLarge = 1,
}

/// <summary>Puts pictures into the world.</summary>
public static class Scenery
{
    public static SpriteView Prop(this SceneObject parent, string art, float x, float y, Depth depth, Color? tint = null) => parent
        .AddChild(art[(art.LastIndexOf('/') + 1)..], new(x, y, 0))
        .Add(new SpriteView { Sprite = Art.Get(art), SortingOrder = (int)depth, Color = tint ?? Color.White });
}
