namespace Vantor.Content;

/// <summary>Shows a light while something is inside the trigger on its object.</summary>
public sealed class MotionLamp : Component, ITriggerListener<Collider2D>
{
    public Renderer? Light;

    public void OnTriggerEnter(Collider2D other) => Light.OrNull()?.Enabled = true;

    public void OnTriggerExit(Collider2D other) => Light.OrNull()?.Enabled = false;

    protected override void Start() => Light.OrNull()?.Enabled = false;
}
