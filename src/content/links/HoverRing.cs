namespace Vantor.Content;

/// <summary>Rings a large card in the accent while the pointer is over it, so that it is plain which card a hint beside it speaks of.</summary>
public sealed class HoverRing : Component, IEnterHandler, IExitHandler
{
    public SceneObject? Ring;

    public void OnEnter(PointerEvent e) => Ring?.SetActive(true);

    public void OnExit(PointerEvent e) => Ring?.SetActive(false);

    protected override void OnDisable() => Ring?.SetActive(false);
}
