namespace Vantor.Platform;

/// <summary>Marks the listeners of either dimension; testing for it is much cheaper than for the generic interface.</summary>
public interface ITriggerListener;

/// <summary>Hears of the triggers that the colliders of its object meet, and of what meets its own triggers.</summary>
/// <typeparam name="TCollider"><see cref="Collider2D"/> or <see cref="Collider3D"/>.</typeparam>
public interface ITriggerListener<TCollider> : ITriggerListener
{
    void OnTriggerEnter(TCollider other) { }

    void OnTriggerStay(TCollider other) { }

    void OnTriggerExit(TCollider other) { }
}
