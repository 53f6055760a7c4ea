/*
 * Walks a shared component list by index without copying it, skipping destroyed components and,
 * unless asked otherwise, those on inactive objects.
 */
namespace Vantor.Platform;

/// <summary>The live components of one class, for <c>foreach</c>. The scene may change during the walk.</summary>
public struct ComponentWalk<T> where T : Component
{
    private readonly List<Component> _components;
    private readonly bool _includeInactive;
    private int _index = -1;

    internal ComponentWalk(List<Component> components, bool includeInactive)
    {
        _components = components;
        _includeInactive = includeInactive;
    }

    public readonly T Current => (T)_components[_index];

    public readonly ComponentWalk<T> GetEnumerator() => this;

    public bool MoveNext()
    {
        // Count is read afresh at each step, so components appended during the walk are visited
        // too, and no enumerator is there to be invalidated.
        while (++_index < _components.Count)
        {
            var component = _components[_index];
            if (!component.IsDestroyed && (_includeInactive || component.Object.IsActiveInScene))
                return true;
        }

        return false;
    }
}
