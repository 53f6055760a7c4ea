using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantor.Platform;

/// <summary>Plain records as JSON, keyed by the names of their public members.</summary>
public static class JsonRecords
{
    private const int DeepestNesting = 32;

    private static readonly ConcurrentDictionary<Type, MemberInfo[]> Checked = [];

    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true, IndentSize = 4 };

    /// <summary>Throws <see cref="InvalidDataException"/> for a number that is not finite, unless its member allows one.</summary>
    public static string ToJson<T>(T record, bool pretty = false)
    {
        if (record is not null && NonFinite(record, 0) is { } where)
            throw new InvalidDataException($"{typeof(T).Name}{where} is not a finite number, and is not saved.");
        return JsonSerializer.Serialize(record, pretty ? Pretty : Compact);
    }

    /// <summary>
    /// Gives null for an empty text or JSON's null, and throws <see cref="InvalidDataException"/> for a malformed one, or one
    /// whose numbers overflow to infinity.
    /// </summary>
    public static T? FromJson<T>(string json) where T : class
    {
        T? record;
        try
        {
            record = string.IsNullOrWhiteSpace(json) ? null : JsonSerializer.Deserialize<T>(json.TrimStart('\uFEFF'), Compact);
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException or ArgumentException)
        {
            throw new InvalidDataException(failure.Message, failure);
        }

        return record is not null && NonFinite(record, 0) is { } where
            ? throw new InvalidDataException($"{typeof(T).Name}{where} is not a finite number.")
            : record;
    }

    public static void Save<T>(string path, T record, bool pretty = false) => DataFolder.WriteText(path, ToJson(record, pretty));

    /// <summary>
    /// Reads a file as <see cref="FromJson{T}"/> does, except that an empty one is malformed too: no save writes one. A malformed
    /// file is set aside.
    /// </summary>
    public static T Load<T>(string path) where T : class =>
        DataFolder.Read(path, bytes => FromJson<T>(Encoding.UTF8.GetString(bytes)) ?? throw new InvalidDataException("It holds no record."));

    /// <summary>
    /// The first member, from the root down, that holds NaN or an infinity, as a path from <paramref name="value"/> (empty for the
    /// value itself); members marked to allow them are passed over. The path is spelled out only for what is found, as a save
    /// looks at every entry of its dictionaries.
    /// </summary>
    private static string? NonFinite(object? value, int depth)
    {
        switch (value)
        {
            case null or string or bool or decimal or Enum:
                return null;
            case float number:
                return float.IsFinite(number) ? null : "";
            case double number:
                return double.IsFinite(number) ? null : "";
            case IDictionary map:
                foreach (DictionaryEntry entry in map)
                {
                    if (NonFinite(entry.Value, depth + 1) is { } found)
                        return $"[{entry.Key}]{found}";
                }

                return null;
            case IEnumerable items:
                var index = 0;
                foreach (var item in items)
                {
                    if (NonFinite(item, depth + 1) is { } found)
                        return $"[{index}]{found}";
                    index++;
                }

                return null;
        }

        var type = value.GetType();
        if (type.IsPrimitive || depth > DeepestNesting)
            return null;

        foreach (var member in Checked.GetOrAdd(type, CheckedMembers))
        {
            var held = member is FieldInfo field ? field.GetValue(value) : ((PropertyInfo)member).GetValue(value);
            if (NonFinite(held, depth + 1) is { } found)
                return $".{member.Name}{found}";
        }

        return null;
    }

    /// <summary>The members of a class whose numbers must be finite, looked for once.</summary>
    private static MemberInfo[] CheckedMembers(Type type)
    {
        const BindingFlags members = BindingFlags.Instance | BindingFlags.Public;
        return [.. type.GetFields(members).Cast<MemberInfo>().Concat(type.GetProperties(members)).Where(IsChecked)];
    }

    private static bool IsChecked(MemberInfo member) =>
        member.GetCustomAttribute<JsonNumberHandlingAttribute>()?.Handling.HasFlag(JsonNumberHandling.AllowNamedFloatingPointLiterals) != true
        && !member.IsDefined(typeof(JsonIgnoreAttribute))
        && member switch
        {
            FieldInfo => true,
            // Only what is written: read-only properties are not, and may compute without end.
            PropertyInfo { CanRead: true, SetMethod.IsPublic: true } property => property.GetIndexParameters().Length == 0,
            _ => false,
        };
}
