/*
 * Checks BinaryRecords by round trips, by reading its output with the platform's NrbfDecoder, and
 * by feeding it damaged bytes. The tests share the bytes of one sample that holds nulls, defaults,
 * a list and a map. Damage goes into copies through AssertHarmless or Renamed, so the shared bytes
 * stay intact.
 */
using System.Formats.Nrbf;
using System.Text;
using CsCheck;

namespace Vantor.Tests;

public sealed class BinaryRecordsTests
{
    private static readonly 存档 Sample = new()
    {
        名称 = "主管",
        条目 = [new() { 数值 = 1.5f, 开关 = true }, null, new()],
        文本 = ["甲", "乙"],
        映射 = new() { ["眼睛"] = new() { 数值 = 2 }, ["空"] = null },
        天数 = -3,
    };

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Sample.
    /// </summary>
    private static readonly byte[] Bytes = BinaryRecords.ToBytes(Sample);

    [Fact]
    public void RecordsListsAndMapsSurviveARoundTrip()
    {
        // The records define no equality, so their JSON texts are compared. The empty record
        // covers a null string and a null list.
        foreach (var record in new[] { Sample, new() })
            Assert.Equal(JsonRecords.ToJson(record), JsonRecords.ToJson(BinaryRecords.FromBytes<存档>(BinaryRecords.ToBytes(record))));
    }

    [Fact]
    public void AnotherImplementationReadsTheStandardForms()
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(Bytes));
        var map = root.GetClassRecord("映射")!;

        Assert.Equal("BinaryRecordsTests+存档", root.TypeName.FullName);
        Assert.Equal(["名称", "条目", "文本", "映射", "天数"], root.MemberNames);
        Assert.True(root.GetClassRecord("文本")!.TypeNameMatches(typeof(List<string>)));
        Assert.Equal(["Version", "Comparer", "HashSize", "KeyValuePairs"], map.MemberNames);
        Assert.Contains("GenericEqualityComparer`1[[System.String", map.GetClassRecord("Comparer")!.TypeName.FullName);
    }

    [Fact]
    public void AnyLibraryNameIsAcceptedButNoForeignClass()
    {
        // Replacements must have as many UTF-8 bytes as what they replace, because the format
        // stores lengths before its strings.
        Assert.Equal("主管", BinaryRecords.FromBytes<存档>(Renamed("Vantor,", "Others,")).名称);
        Assert.Throws<InvalidDataException>(() => BinaryRecords.FromBytes<存档>(Renamed("+一项", "+恶意")));
        Assert.Throws<InvalidDataException>(() => BinaryRecords.FromBytes<存档>(Renamed("Generic.List", "Generic.Evil")));
        Assert.Throws<InvalidDataException>(() => BinaryRecords.FromBytes<一项>(Bytes));
    }

    /// <summary>
    /// Tries lengths from 0 up to one byte short of the whole.
    /// </summary>
    [Fact]
    public void EveryTruncationIsALoadFailure() =>
        Assert.All(Enumerable.Range(0, Bytes.Length), length =>
            Assert.Throws<InvalidDataException>(() => BinaryRecords.FromBytes<存档>(Bytes[..length])));

    [Fact]
    public void FlippedBitsNeverCrashOrAllocateMuch() =>
        Gen.Int[0, Bytes.Length * 8 - 1].Array[1, 4].Sample(
            bits => AssertHarmless(bytes => Array.ForEach(bits, bit => bytes[bit / 8] ^= (byte)(1 << bit % 8))), iter: 3000, threads: 1);

    [Fact]
    public void AHugeLengthAnywhereNeverCrashesOrAllocatesMuch()
    {
        // Steps byte by byte, so that wherever a length field starts, some round overwrites
        // exactly its four bytes.
        for (var at = 0; at < Bytes.Length - 4; at++)
            AssertHarmless(bytes => BitConverter.TryWriteBytes(bytes.AsSpan(at), 0x7FFF_FFC0));
    }

    private static void AssertHarmless(Action<byte[]> damage)
    {
        var bytes = Bytes.ToArray();
        damage(bytes);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var failure = Record.Exception(() => BinaryRecords.FromBytes<存档>(bytes));

        // Damage may go unnoticed, as in a changed number, so a successful read passes too; any
        // other exception fails.
        Assert.True(failure is null or InvalidDataException, failure?.ToString());
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4_000_000);
    }

    /// <summary>
    /// Latin-1 maps each byte to one character and back, so text replacement leaves the other bytes
    /// untouched.
    /// </summary>
    private static byte[] Renamed(string from, string to) =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(Bytes).Replace(Raw(from), Raw(to)));

    private static string Raw(string text) => Encoding.Latin1.GetString(Encoding.UTF8.GetBytes(text));

    public sealed class 存档
    {
        public string? 名称;
        public List<一项?> 条目 = [];
        public List<string>? 文本;
        public Dictionary<string, 一项?> 映射 = [];
        public int 天数;
    }

    public sealed class 一项
    {
        public float 数值;
        public bool 开关;
    }
}
