/*
 * Works in two passes over one map from originals to copies. CopyStructure first builds the
 * objects, rectangles and blank components and enters them in _copies; only then does CopyFields
 * fill the components, with CopyValue deciding whether a value is shared, looked up or copied. The
 * order matters because a component may refer to another that stands later in the tree. Each call
 * of Copy has its own map, while the field lists found by reflection are kept per type across
 * calls.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vantor.Platform;

/// <summary>Copies an object tree with its components' settings, pointing references inside the tree at the copy.</summary>
internal sealed class TreeCopier
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> CopiedFields = [];

    /// <summary>
    /// Compared by reference, since two records that are equal by value still need a copy each.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _components = [];

    /// <summary>The copy lies outside the scene and has no parent.</summary>
    public static SceneObject Copy(SceneObject original)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyStructure(original, null);
        foreach (var component in copier._components)
            copier.CopyFields(component, copier._copies[component]);
        return copy;
    }

    private SceneObject CopyStructure(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(original.Name, parent, inScene: false)
        {
            Layer = original.Layer,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        _copies[original] = copy;
        copy.SetActive(original.IsActive);
        foreach (var tag in original.Tags)
            copy.AddTag(tag);

        if (original.Rect is { } rect)
        {
            // CopyFrom works out the position from the parent's rectangle. That one is already
            // final here, because a parent is finished before CopyStructure goes on to its
            // children.
            copy.EnsureRect().CopyFrom(rect);
            _copies[rect] = copy.EnsureRect();
        }

        foreach (var component in original.Components)
        {
            // The constructor runs, even a non-public one, so a field that FieldsOf leaves out
            // keeps what the constructor and Attach gave it.
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            copy.Attach(twin);
            _copies[component] = twin;
            _components.Add(component);
        }

        foreach (var child in original.Children)
            CopyStructure(child, copy);
        return copy;
    }

    /// <summary>
    /// The order of the cases carries the rules. The map is asked before the Entity case, so an
    /// object inside the tree becomes its copy while one outside stays shared. Null has to be gone
    /// by then, as it cannot be a key. Enums are kept out of CopyRecord, and they end up with
    /// numbers and other plain values in the last case.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or IAsset or Routine => value,
        _ when _copies.TryGetValue(value, out var copy) => copy,
        Entity or UiRect => value,
        Delegate listeners => CopyListeners(listeners),
        ISignal signal => CopySignal(signal),
        Array array => CopyArray(array),
        IDictionary map => CopyMap(map),
        IList list when IsList(list.GetType()) => CopyList(list),
        ITuple => CopyRecord(value),
        _ when IsOurs(value.GetType()) && !value.GetType().IsEnum => CopyRecord(value),
        _ when IsSet(value.GetType()) => Activator.CreateInstance(value.GetType(), value),
        _ => value,
    };

    /// <summary>
    /// Each listener is bound again to the copy of its target, so a handler on a component of the
    /// tree calls the twin. Static listeners have no target and stay as they are. Combining an
    /// empty list gives null, which is also the result for null.
    /// </summary>
    private Delegate? CopyListeners(Delegate? listeners) => Delegate.Combine([.. (listeners?.GetInvocationList() ?? []).Select(listener =>
        listener.Target is null ? listener : Delegate.CreateDelegate(listener.GetType(), CopyValue(listener.Target), listener.Method))]);

    private ISignal CopySignal(ISignal signal)
    {
        var copy = Blank(signal);
        copy.Bound = CopyListeners(signal.Bound);
        return copy;
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        // Only arrays of references match here; the clone of an int[] is already complete.
        if (copy is object?[] items)
        {
            for (var i = 0; i < items.Length; i++)
                items[i] = CopyValue(items[i]);
        }

        return copy;
    }

    private IDictionary CopyMap(IDictionary map)
    {
        var copy = Blank(map);
        foreach (DictionaryEntry entry in map)
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }

    private IList CopyList(IList list)
    {
        var copy = Blank(list);
        foreach (var item in list)
            copy.Add(CopyValue(item));
        return copy;
    }

    /// <summary>Copies a plain record, or the variables that a listener has captured.</summary>
    private object CopyRecord(object record)
    {
        var copy = RuntimeHelpers.GetUninitializedObject(record.GetType());
        // Entered before the fields are read, so that a record that leads back to itself finds
        // this copy instead of recursing without end. No constructor has run; the fields are all
        // that fills it.
        _copies[record] = copy;
        CopyFields(record, copy);
        return copy;
    }

    private void CopyFields(object original, object copy)
    {
        foreach (var field in FieldsOf(original.GetType()))
            field.SetValue(copy, CopyValue(field.GetValue(original)));
    }

    /// <summary>
    /// Enters the empty copy before the caller fills it, for the same reason as in CopyRecord.
    /// </summary>
    private T Blank<T>(T original) where T : class => (T)(_copies[original] = Activator.CreateInstance(original.GetType())!);

    private static bool IsOurs(Type type) => type.Namespace?.StartsWith(nameof(Vantor), StringComparison.Ordinal) ?? false;

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    private static bool IsSet(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>);

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (CopiedFields.TryGetValue(type, out var fields))
            return fields;

        // Reflection does not return the private fields of a base class, so each class lists its
        // own and the recursion adds those above. Entities are narrowed to their settings; other
        // types give up every field, as a record made without a constructor needs them all.
        var own = type.GetFields(OwnFields).Where(field => !type.IsAssignableTo(typeof(Entity)) || IsSetting(field));
        return CopiedFields[type] = [.. own, .. type.BaseType is { } parent ? FieldsOf(parent) : []];
    }

    /// <summary>A public field, a marked one, or the store of a public property that is not privately set.</summary>
    private static bool IsSetting(FieldInfo field)
    {
        if (field.IsPublic || field.IsDefined(typeof(SettingAttribute)))
            return true;

        // For a property Speed, the store "<Speed>k__BackingField" splits into an empty string,
        // "Speed" and "k__BackingField". A field with an ordinary name does not split into these
        // three parts and is no setting.
        return field.Name.Split('<', '>') is ["", var name, "k__BackingField"]
            && field.DeclaringType!.GetProperty(name, OwnFields) is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } };
    }
}
