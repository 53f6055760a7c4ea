using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Vantor.Platform;

[Flags]
public enum MemberScope
{
    Public = BindingFlags.Public,
    NonPublic = BindingFlags.NonPublic,
    Any = Public | NonPublic,
}

/// <summary>Reaches instance members by name, for the few contracts that cannot be typed. Every lookup is cached.</summary>
public static class Members
{
    private static readonly Dictionary<(Type, string, MemberScope), MemberInfo[]> Known = [];

    /// <summary>Whether the target has a field, property or method of that name.</summary>
    public static bool Has(object target, string name, MemberScope scope = MemberScope.Any) => Find(target, name, scope).Length > 0;

    /// <summary>Reads a field or property. False when there is none, or when its value is not a <typeparamref name="T"/>.</summary>
    public static bool TryGet<T>(object target, string name, [MaybeNullWhen(false)] out T value, MemberScope scope = MemberScope.Any)
    {
        var read = Find(target, name, scope) switch
        {
            [FieldInfo field, ..] => field.GetValue(target),
            [PropertyInfo { CanRead: true } property, ..] => property.GetValue(target),
            _ => null,
        };
        value = read is T typed ? typed : default;
        return read is T;
    }

    /// <summary>Writes a field or property. False when there is none that takes a <typeparamref name="T"/>.</summary>
    public static bool TrySet<T>(object target, string name, T value, MemberScope scope = MemberScope.Any)
    {
        switch (Find(target, name, scope))
        {
            case [FieldInfo field, ..] when field.FieldType.IsAssignableFrom(typeof(T)):
                field.SetValue(target, value);
                return true;
            case [PropertyInfo { CanWrite: true } property, ..] when property.PropertyType.IsAssignableFrom(typeof(T)):
                property.SetValue(target, value);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Calls the first method of that name which takes the arguments. False when there is none.</summary>
    public static bool TryCall(object target, string name, MemberScope scope = MemberScope.Any, params object?[] arguments)
    {
        foreach (var member in Find(target, name, scope))
        {
            if (member is MethodInfo method && Takes(method, arguments))
            {
                method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
                return true;
            }
        }

        return false;
    }

    private static bool Takes(MethodInfo method, object?[] arguments) =>
        method.GetParameters() is var parameters
        && parameters.Length == arguments.Length
        && parameters.Zip(arguments).All(static pair =>
            pair.Second is null ? !pair.First.ParameterType.IsValueType : pair.First.ParameterType.IsInstanceOfType(pair.Second));

    private static MemberInfo[] Find(object target, string name, MemberScope scope)
    {
        var key = (target.GetType(), name, scope);
        if (Known.TryGetValue(key, out var members))
            return members;

        List<MemberInfo> found = [];
        for (var type = target.GetType(); type is not null; type = type.BaseType)
            found.AddRange(type.GetMember(name, BindingFlags.Instance | BindingFlags.DeclaredOnly | (BindingFlags)scope));
        return Known[key] = [.. found];
    }
}
