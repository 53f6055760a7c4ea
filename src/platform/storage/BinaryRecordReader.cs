/*
 * Read walks the decoded records and the expected type side by side, and calls itself through
 * ReadRecord, ReadList and ReadDictionary for whatever they contain. What does not fit the
 * expected type ends in an InvalidDataException, without conversion. Two counters span the whole
 * walk, one for array elements and one for nesting, so an instance serves a single file.
 */
using System.Collections;
using System.Formats.Nrbf;

namespace Vantor.Platform;

/// <summary>Turns decoded records into objects, led by the expected types and never by the names in the file.</summary>
/// <param name="fileSize">Bounds the work: a few bytes can claim a huge array, or refer to one list over and over.</param>
internal sealed class BinaryRecordReader(int fileSize)
{
    private const int DeepestNesting = 32;

    /// <summary>
    /// Shared by all arrays of the file: one of 100 bytes may claim 1224 elements in total. It is a
    /// long so that doubling a large size cannot overflow.
    /// </summary>
    private long _elementsLeft = 1024 + 2L * fileSize;
    private int _depth;

    public object? Read(object? stored, Type expected)
    {
        // Null for a value type passes on and is refused below, as it is neither a primitive of
        // the right type nor a class record.
        if (stored is null && !expected.IsValueType)
            return null;
        if (stored is float number && !float.IsFinite(number))
            throw new InvalidDataException("The file holds a number that is not finite.");
        // The types have to match exactly: a stored int is refused where a float is expected.
        if (expected.IsPrimitive || expected == typeof(string))
            return stored?.GetType() == expected ? stored : throw NotA(expected);
        // The depth rises only for class records and falls again once one is read. Records that
        // refer to each other in a circle therefore end here, at the 33rd level.
        if (stored is not ClassRecord record || ++_depth > DeepestNesting)
            throw NotA(expected);

        var value = BinaryRecords.Is(expected, typeof(List<>)) ? ReadList(record, expected)
            : BinaryRecords.Is(expected, typeof(Dictionary<,>)) ? ReadDictionary(record, expected)
            : ReadRecord(record, expected);
        _depth--;
        return value;
    }

    private object ReadRecord(ClassRecord record, Type expected)
    {
        if (record.TypeName.FullName != BinaryRecords.StoredName(expected))
            throw NotA(expected);

        // The value is held as an object, so for a structure SetValue fills this one box and not a
        // passing copy.
        var value = Activator.CreateInstance(expected, nonPublic: true)!;
        foreach (var field in BinaryRecords.FieldsOf(expected))
        {
            // A missing field is an error, while stored members that the type does not have are
            // never looked at.
            if (!record.HasMember(field.Name))
                throw new InvalidDataException($"The stored {expected.Name} lacks {field.Name}.");
            field.SetValue(value, Read(record.GetRawValue(field.Name), field.FieldType));
        }

        return value;
    }

    private IList ReadList(ClassRecord record, Type expected)
    {
        var list = NewCollection<IList>(record, expected);
        var items = Elements(record.GetArrayRecord("_items"));
        // The stored array may have spare room behind the items: with a length of 4 and a size of
        // 3, three are read.
        var count = record.GetInt32("_size");
        if (count < 0 || count > items.Length)
            throw NotA(expected);

        for (var i = 0; i < count; i++)
            list.Add(Read(items.GetValue(i), expected.GenericTypeArguments[0]));
        return list;
    }

    private IDictionary ReadDictionary(ClassRecord record, Type expected)
    {
        var map = NewCollection<IDictionary>(record, expected);
        var types = expected.GenericTypeArguments;
        // A dictionary stored empty has no KeyValuePairs member, which counts as no pairs. A
        // repeated key makes Add throw.
        foreach (ClassRecord pair in Elements(record.HasMember("KeyValuePairs") ? record.GetArrayRecord("KeyValuePairs") : null))
            map.Add(Read(pair.GetRawValue("key"), types[0])!, Read(pair.GetRawValue("value"), types[1]));
        return map;
    }

    /// <summary>
    /// Compares only the generic definition, such as List`1. The type arguments come from the
    /// expected type, and Read checks each element against them.
    /// </summary>
    private static T NewCollection<T>(ClassRecord record, Type expected) =>
        record.TypeName.IsConstructedGenericType
        && record.TypeName.GetGenericTypeDefinition().FullName == expected.GetGenericTypeDefinition().FullName
            ? (T)Activator.CreateInstance(expected)!
            : throw NotA(expected);

    private Array Elements(ArrayRecord? array)
    {
        // Charged against the claimed length before GetArray sets aside any memory for it.
        if (array is not null && (_elementsLeft -= array.Lengths[0]) < 0)
            throw new InvalidDataException("A stored list is longer than the file could hold.");

        return array switch
        {
            null => Array.Empty<object>(),
            SZArrayRecord<string> strings => strings.GetArray(),
            SZArrayRecord<int> integers => integers.GetArray(),
            SZArrayRecord<float> floats => floats.GetArray(),
            SZArrayRecord<bool> flags => flags.GetArray(),
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            _ => throw NotA(typeof(Array)),
        };
    }

    private static InvalidDataException NotA(Type expected) => new($"The file holds something else where a {expected.Name} belongs.");
}
