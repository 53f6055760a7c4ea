namespace Vantor.Platform;

/// <summary>Hears of the triggers that the colliders of its object meet, and of what meets its own triggers.</summary>
/// <typeparam name="TCollider"><see cref="Collider2D"/> or <see cref="Collider3D"/>.</typeparam>
public interface ITriggerListener<TCollider>
{
    void OnTriggerEnter(TCollider other) { }

    void OnTriggerStay(TCollider other) { }

    void OnTriggerExit(TCollider other) { }
}
