using System.Formats.Nrbf;
using System.Reflection;

namespace Vantor.Platform;

/// <summary>
/// Plain records in the .NET Remoting Binary Format. A record is a class of public fields: integers, floats, booleans, strings,
/// other records, lists and dictionaries. Reading builds only the classes that the expected root declares.
/// </summary>
public static class BinaryRecords
{
    public static void Save(string path, object record) => DataFolder.WriteBytes(path, ToBytes(record));

    /// <summary>Reads a file as <see cref="FromBytes{T}"/> does; a malformed one is set aside.</summary>
    public static T Load<T>(string path) where T : class => DataFolder.Read(path, FromBytes<T>);

    public static byte[] ToBytes(object record) => BinaryRecordWriter.Write(record);

    /// <summary>Throws <see cref="InvalidDataException"/> for anything but a well-formed <typeparamref name="T"/>.</summary>
    public static T FromBytes<T>(byte[] bytes) where T : class
    {
        try
        {
            var root = NrbfDecoder.Decode(new MemoryStream(bytes), new PayloadOptions { UndoTruncatedTypeNames = false });
            return (T)new BinaryRecordReader(bytes.Length).Read(root, typeof(T))!;
        }
        catch (Exception failure) when (failure is not InvalidDataException)
        {
            // The decoder reports bad input through half a dozen exception types.
            throw new InvalidDataException(failure.Message, failure);
        }
    }

    /// <summary>The name under which a record class is stored: no namespace, nested classes joined by a plus sign.</summary>
    internal static string StoredName(Type record) =>
        record.DeclaringType is { } outer ? $"{StoredName(outer)}+{record.Name}" : record.Name;

    internal static FieldInfo[] FieldsOf(Type record) => record.GetFields(BindingFlags.Instance | BindingFlags.Public);

    internal static bool Is(Type type, Type genericDefinition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == genericDefinition;
}
