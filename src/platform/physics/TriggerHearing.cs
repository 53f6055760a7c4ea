using System.Collections.Concurrent;

namespace Vantor.Platform;

/// <summary>Which trigger events a class of component does something with. Stays are heard apart, as most only hear of starts and ends.</summary>
[Flags]
internal enum TriggerHearing : byte
{
    None = 0,
    Flat = 1,
    FlatStay = 2,
    Solid = 4,
    SolidStay = 8,
}

internal static class TriggerHearings
{
    private static readonly ConcurrentDictionary<Type, TriggerHearing> Known = [];

    /// <summary>Worked out once a class, so that telling of a contact needs no test of interfaces.</summary>
    public static TriggerHearing Of(Type component) => Known.GetOrAdd(component, static type =>
        Of<Collider2D>(type, TriggerHearing.Flat, TriggerHearing.FlatStay) | Of<Collider3D>(type, TriggerHearing.Solid, TriggerHearing.SolidStay));

    /// <summary>The flags of the events of one dimension: all of them, and those of contacts that last.</summary>
    public static (TriggerHearing All, TriggerHearing Stays) For<TCollider>() =>
        typeof(TCollider) == typeof(Collider2D) ? (TriggerHearing.Flat, TriggerHearing.FlatStay) : (TriggerHearing.Solid, TriggerHearing.SolidStay);

    private static TriggerHearing Of<TCollider>(Type type, TriggerHearing hears, TriggerHearing hearsStays)
    {
        if (!typeof(ITriggerListener<TCollider>).IsAssignableFrom(type))
            return TriggerHearing.None;

        var map = type.GetInterfaceMap(typeof(ITriggerListener<TCollider>));
        var stay = Array.FindIndex(map.InterfaceMethods, static method => method.Name == nameof(ITriggerListener<>.OnTriggerStay));
        return map.TargetMethods[stay].DeclaringType == map.InterfaceType ? hears : hears | hearsStays;
    }
}
