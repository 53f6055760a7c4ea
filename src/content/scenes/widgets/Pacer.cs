namespace Vantor.Content;

/// <summary>Walks a figure that is drawn facing left back and forth about the origin.</summary>
public sealed class Pacer : Component
{
    /// <summary>How far it goes to each side.</summary>
    public float Reach = 4;
    public float Speed = 1.6f;

    private float _walked;

    protected override void Update()
    {
        _walked = Maths.Repeat(_walked + Speed * Time.Delta, 4 * Reach);
        Object.LocalPosition = Object.LocalPosition with { X = Reach - Maths.PingPong(_walked, 2 * Reach) };
        Object.LocalScale = new(_walked < 2 * Reach ? 1 : -1, 1, 1);
    }
}
