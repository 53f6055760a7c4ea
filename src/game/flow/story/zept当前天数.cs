namespace Vantor.Game;

/// <summary>The story's own day counter. It is apart from the game's, and is not saved.</summary>
public sealed class zept当前天数 : Component
{
    public int 当前天数;
}
