namespace Vantor.Game;

/// <summary>Fades its object's content in while that travels to the left, into its place.</summary>
public sealed class 向左淡入效果 : Reveal
{
    private protected override float Side => 1;
}
