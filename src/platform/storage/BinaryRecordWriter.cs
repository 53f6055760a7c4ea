/*
 * WriteGraph puts out a header, the library and then one record after another from a queue,
 * starting with the root. WriteClass and WriteArray describe a value's type and pass its contents
 * to WriteValue, which writes simple values and structures on the spot and queues other objects
 * under a new identifier. MembersOf decides which names and values a type is stored with, and
 * these have to agree with what BinaryRecordReader looks up. Identifiers come from one counter, so
 * each is used once.
 */
using System.Collections;
using System.Formats.Nrbf;
using static System.Formats.Nrbf.SerializationRecordType;

namespace Vantor.Platform;

/// <summary>Writes one object graph as [MS-NRBF] records, with lists and dictionaries in the forms that .NET gives them.</summary>
internal sealed class BinaryRecordWriter(BinaryWriter output)
{
    private const string Library = "Vantor, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const string Generic = "System.Collections.Generic";
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly Queue<(int Id, object Value)> _referenced = [];
    /// <summary>
    /// The identifier of the first record that described a type. The member count belongs to the
    /// key because a dictionary has three members when empty and four otherwise, and each form
    /// needs its own description.
    /// </summary>
    private readonly Dictionary<(Type, int MemberCount), int> _describedBy = [];
    /// <summary>
    /// Starts at the library's identifier, so the first one handed out is 3.
    /// </summary>
    private int _lastId = LibraryId;

    /// <summary>
    /// The numbers are those of the format and go into the file as they are.
    /// </summary>
    private enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new BinaryRecordWriter(output).WriteGraph(root);
        return stream.ToArray();
    }

    private void WriteGraph(object root)
    {
        // After the record type come the root's identifier, a header identifier of -1 and the
        // format version, 1.0.
        Begin(SerializedStreamHeader, RootId, -1, 1, 0);
        Begin(BinaryLibrary, LibraryId);
        output.Write(Library);

        _referenced.Enqueue((RootId, root));
        // Writing a value can queue more, so this runs until nothing new is referred to. An object
        // reached by two references is written twice, under two identifiers, and the graph has to
        // be free of circles for the queue to run dry.
        while (_referenced.TryDequeue(out var next))
        {
            if (next.Value is Array array)
                WriteArray(next.Id, array);
            else
                WriteClass(next.Id, next.Value);
        }

        Begin(MessageEnd);
    }

    private void WriteClass(int id, object value)
    {
        var type = value.GetType();
        var members = MembersOf(value);
        if (_describedBy.TryGetValue((type, members.Length), out var first))
        {
            // Names the earlier record in place of the description. That record is already in the
            // stream, because a type is entered only when its description is being written.
            Begin(ClassWithId, id, first);
        }
        else
        {
            _describedBy[(type, members.Length)] = id;
            Describe(id, type, members);
        }

        foreach (var member in members)
            WriteValue(member.Value);
    }

    /// <summary>
    /// The format wants all names first, then all type bytes, then the details of those types that
    /// need any. Merging these loops into one would make the record unreadable.
    /// </summary>
    private void Describe(int id, Type type, Member[] members)
    {
        Begin(IsSystem(type) ? SystemClassWithMembersAndTypes : ClassWithMembersAndTypes, id);
        output.Write(NameOf(type));
        output.Write(members.Length);
        Array.ForEach(members, member => output.Write(member.Name));
        Array.ForEach(members, member => output.Write((byte)BinaryTypeOf(member.Type)));
        Array.ForEach(members, member => WriteTypeDetails(member.Type));
        // Only classes from the library name it; a system class record has no place for it.
        if (!IsSystem(type))
            output.Write(LibraryId);
    }

    private void WriteArray(int id, Array array)
    {
        var element = array.GetType().GetElementType()!;
        if (element == typeof(string))
        {
            // The record type already says what the elements are, so no element type follows.
            Begin(ArraySingleString, id, array.Length);
        }
        else if (element.IsPrimitive)
        {
            Begin(ArraySinglePrimitive, id, array.Length);
            WriteTypeDetails(element);
        }
        else
        {
            const byte singleDimension = 0;
            Begin(BinaryArray, id);
            output.Write(singleDimension);
            output.Write(array.Rank);
            output.Write(array.Length);
            output.Write((byte)BinaryTypeOf(element));
            WriteTypeDetails(element);
        }

        // Primitive elements follow as bare values, as the type in front tells a reader their
        // size; strings and objects each bring a record of their own.
        foreach (var item in array)
            WriteValue(item);
    }

    private void WriteValue(object? value)
    {
        // The primitive cases have to stand before ValueType, which would match them too. Other
        // primitives, such as long, do not get this far, since PrimitiveCode throws while their
        // type is being described.
        switch (value)
        {
            case null:
                Begin(ObjectNull);
                break;
            case int integer:
                output.Write(integer);
                break;
            case float number:
                // It could be written, but never read back: the file it replaced would be lost for nothing.
                output.Write(float.IsFinite(number) ? number : throw new InvalidDataException("A number that is not finite is not saved."));
                break;
            case bool flag:
                output.Write(flag);
                break;
            case string text:
                // Each string gets a new identifier and is written in full, even if the same text
                // came before.
                Begin(BinaryObjectString, ++_lastId);
                output.Write(text);
                break;
            case ValueType:
                // Structures are written in place, under negative identifiers.
                WriteClass(-++_lastId, value);
                break;
            default:
                // Only the reference is written here; the object itself follows when its turn in
                // the queue comes. Recursion is thus limited to structures within structures.
                Begin(MemberReference, ++_lastId);
                _referenced.Enqueue((_lastId, value));
                break;
        }
    }

    /// <summary>
    /// Strings and string arrays need no details and write nothing. Primitives add a code, system
    /// classes a name, and library classes a name and the library's identifier.
    /// </summary>
    private void WriteTypeDetails(Type type)
    {
        var kind = BinaryTypeOf(type);
        if (kind is BinaryType.Primitive or BinaryType.PrimitiveArray)
            output.Write(PrimitiveCode(type.GetElementType() ?? type));
        if (kind is BinaryType.SystemClass or BinaryType.Class)
            output.Write(NameOf(type));
        if (kind is BinaryType.Class)
            output.Write(LibraryId);
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> integers)
    {
        output.Write((byte)record);
        foreach (var integer in integers)
            output.Write(integer);
    }

    /// <summary>
    /// The type kept with each member is the declared one, so a field that holds null can still be
    /// described. Arrays, which are lists too, do not come here, because WriteGraph sends them to
    /// WriteArray.
    /// </summary>
    private static Member[] MembersOf(object value)
    {
        var type = value.GetType();
        var arguments = type.GenericTypeArguments;
        switch (value)
        {
            case IList list:
                // The array is made to measure, so a list of three items has an _items of length 3
                // whatever its capacity.
                return [ArrayOf("_items", arguments[0], list), Integer("_size", list.Count), Integer("_version", 0)];
            case IDictionary map:
                var comparer = Activator.CreateInstance(typeof(DefaultComparer<>).MakeGenericType(arguments[0]))!;
                Member[] head = [Integer("Version", 0), new("Comparer", comparer.GetType(), comparer), Integer("HashSize", map.Count)];
                // KeyValuePairs is left out when there are none, and ReadDictionary allows for
                // that.
                return map.Count == 0 ? head : [.. head, ArrayOf("KeyValuePairs", typeof(KeyValuePair<,>).MakeGenericType(arguments), map)];
            case ValueType when BinaryRecords.Is(type, typeof(KeyValuePair<,>)):
                // The stored names are lower case, while the values come from the public
                // properties Key and Value.
                return [new("key", arguments[0], Property("Key")), new("value", arguments[1], Property("Value"))];
            default:
                return [.. BinaryRecords.FieldsOf(type).Select(field => new Member(field.Name, field.FieldType, field.GetValue(value)))];
        }

        object? Property(string name) => type.GetProperty(name)!.GetValue(value);

        static Member Integer(string name, int integer) => new(name, typeof(int), integer);

        static Member ArrayOf(string name, Type element, ICollection items)
        {
            var array = Array.CreateInstance(element, items.Count);
            items.CopyTo(array, 0);
            return new(name, array.GetType(), array);
        }
    }

    /// <summary>
    /// Strings are tested before the system classes, as their type belongs to the core library too.
    /// An array of objects is judged by its element, since an array type reports its element's
    /// assembly.
    /// </summary>
    private static BinaryType BinaryTypeOf(Type type) => type switch
    {
        { IsPrimitive: true } => BinaryType.Primitive,
        _ when type == typeof(string) => BinaryType.String,
        _ when type == typeof(string[]) => BinaryType.StringArray,
        _ when type.GetElementType() is { IsPrimitive: true } => BinaryType.PrimitiveArray,
        _ => IsSystem(type) ? BinaryType.SystemClass : BinaryType.Class,
    };

    /// <summary>
    /// These codes belong to the format and differ from the TypeCode numbers, where Int32 is 9.
    /// </summary>
    private static byte PrimitiveCode(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => 1,
        TypeCode.Int32 => 8,
        TypeCode.Single => 11,
        _ => throw new NotSupportedException($"A record cannot hold a {type.Name}."),
    };

    /// <summary>
    /// A generic type counts as a system class even with arguments from the library, so a list of
    /// the program's own records is still described as a system list.
    /// </summary>
    private static bool IsSystem(Type type) => type.IsGenericType || type.Assembly == typeof(object).Assembly;

    /// <summary>
    /// A List&lt;int&gt; becomes "System.Collections.Generic.List`1[[System.Int32, mscorlib,
    /// ...]]". Each argument carries its assembly in its own brackets, and nested generics are
    /// named by recursion. Core types are written under mscorlib, not under the assembly they are
    /// loaded from.
    /// </summary>
    private static string NameOf(Type type)
    {
        if (type.IsArray)
            return NameOf(type.GetElementType()!) + "[]";
        if (!type.IsGenericType)
            return IsSystem(type) ? type.FullName! : BinaryRecords.StoredName(type);

        var name = BinaryRecords.Is(type, typeof(DefaultComparer<>)) ? "GenericEqualityComparer`1" : type.Name;
        var arguments =
            type.GenericTypeArguments.Select(argument => $"[{NameOf(argument)}, {(IsSystem(argument) ? SystemLibrary : Library)}]");
        return $"{Generic}.{name}[{string.Join(',', arguments)}]";
    }

    private readonly record struct Member(string Name, Type Type, object? Value);

    /// <summary>Stands for the framework's comparer, which a stored dictionary names and which has no members.</summary>
    private sealed class DefaultComparer<T>;
}
