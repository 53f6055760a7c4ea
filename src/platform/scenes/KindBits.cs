using System.Collections.Concurrent;

namespace Vantor.Platform;

/// <summary>
/// One of 64 bits for each class of component. An object keeps the bits of the classes it holds, so that most searches for a
/// class it does not hold end at one test; classes that share a bit only cost a look at the list.
/// </summary>
internal static class KindBits
{
    private static readonly ConcurrentDictionary<Type, ulong> Known = [];
    private static int _given;

    public static ulong Of(Type type) => Known.GetOrAdd(type, static _ => 1UL << (Interlocked.Increment(ref _given) & 63));
}
