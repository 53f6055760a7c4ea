using System.Runtime.CompilerServices;

namespace Vantor.Platform;

// Searches under an object go depth first, the object itself first. Unless asked, they pass over what is switched off below it.
public sealed partial class SceneObject
{
    /// <summary>The object's first component of a class or interface.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? Get<T>() where T : class
    {
        // Most lookups are for a sealed class, and most of those for one that the object does not hold, which a bit tells.
        return MayHold<T>() ? Find<T>() : null;
    }

    /// <summary>The object's first component whose class has that name.</summary>
    public Component? Get(string typeName) => _components.Find(component => component.GetType().Name == typeName);

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>The nearest such component on the object or above it.</summary>
    public T? GetInParent<T>() where T : class
    {
        for (var at = this; at is not null; at = at.Parent)
        {
            if (at.Get<T>() is { } found)
                return found;
        }

        return null;
    }

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].IsActive)
                found = _children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list that the caller keeps, for searches made every frame.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        if (MayHold<T>())
        {
            foreach (var component in _components)
            {
                if (component is T match)
                    found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.IsActive)
                child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>The direct child of exactly that name, active or not.</summary>
    public SceneObject? Child(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name)
                return child;
        }

        return null;
    }

    /// <summary>The first object of the tree, active or not, whose name contains the keyword.</summary>
    public SceneObject? FindContaining(string keyword)
    {
        var found = Name.Contains(keyword) ? this : null;
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].FindContaining(keyword);
        return found;
    }

    /// <summary>The object and everything under it, active or not.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        Stack<SceneObject> pending = new([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next._children.Count - 1; i >= 0; i--)
                pending.Push(next._children[i]);
        }
    }

    /// <summary>False only if it certainly holds no component of that class.</summary>
    internal bool MayHold<T>() where T : class => !Kind<T>.IsSealed || (_kindBits & Kind<T>.Bit) != 0;

    private T? Find<T>() where T : class
    {
        // A sealed class is found by the classes kept beside the components, without reading any of them.
        if (Kind<T>.IsSealed)
        {
            var kinds = KindSpan;
            for (var i = 0; i < kinds.Length; i++)
            {
                if (kinds[i].Type == typeof(T))
                    return (T)(object)_components[i];
            }

            return null;
        }

        foreach (var component in ComponentSpan)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    private static class Kind<T>
    {
        public static readonly bool IsSealed = typeof(T).IsSealed;
        public static readonly ulong Bit = IsSealed ? KindBits.Of(typeof(T)) : ~0UL;
    }
}
