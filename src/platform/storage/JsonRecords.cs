using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vantor.Platform;

/// <summary>Plain records as JSON, keyed by the names of their public members.</summary>
public static class JsonRecords
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true, IndentSize = 4 };

    public static string ToJson<T>(T record, bool pretty = false) => JsonSerializer.Serialize(record, pretty ? Pretty : Compact);

    /// <summary>Gives null for an empty text or JSON's null, and throws <see cref="InvalidDataException"/> for a malformed one.</summary>
    public static T? FromJson<T>(string json) where T : class
    {
        try
        {
            return string.IsNullOrWhiteSpace(json) ? null : JsonSerializer.Deserialize<T>(json.TrimStart('\uFEFF'), Compact);
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException(failure.Message, failure);
        }
    }

    public static void Save<T>(string path, T record, bool pretty = false) => DataFolder.WriteText(path, ToJson(record, pretty));

    /// <summary>Reads a file as <see cref="FromJson{T}"/> does; a malformed one is set aside.</summary>
    public static T? Load<T>(string path) where T : class => DataFolder.Read(path, bytes => FromJson<T>(Encoding.UTF8.GetString(bytes)));
}
