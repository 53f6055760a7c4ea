/*
 * Checks that unreadable, oversized or malformed files and non-finite numbers end in a plain
 * exception naming the trouble, without large allocations or loss of the old content. Files are
 * placed in the Stage's data folder and read back through JsonRecords or BinaryRecords. A damaged
 * regular file is moved aside with the ending .unreadable, while something that is not a regular
 * file stays where it is. The last two tests turn to logging: a full disk, and how failures are
 * written down.
 */
using System.Diagnostics;

namespace Vantor.Tests;

/// <summary>What stands in place of a file, or what a file holds, that the readers and writers must turn into a plain failure.</summary>
public sealed class DamagedFilesTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The other kinds need mkfifo, mknod or /dev/zero, which Windows lacks.
    /// </summary>
    public static TheoryData<string> NotFiles => OperatingSystem.IsWindows() ? ["folder"] : ["folder", "pipe", "device", "link to a device"];

    [Theory]
    [MemberData(nameof(NotFiles))]
    public void WhatIsNotARegularFileIsRefusedBeforeItIsReadAndNeverWrittenOver(string kind)
    {
        var path = DataFolder.PathOf("存档.json");
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                Process.Start("mkfifo", path).WaitForExit();
                break;
            case "device":
                Process.Start("mknod", [path, "c", "1", "5"]).WaitForExit();
                break;
            case "link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
        }

        // Confirms that the set-up worked: without something at the path, the failures below would
        // prove nothing.
        Assert.True(DataFolder.Exists("存档.json"));
        var clock = Stopwatch.StartNew();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var failure = Assert.Throws<InvalidDataException>(() => JsonRecords.Load<Record>("存档.json"));
        // Reading /dev/zero would go on without end, and opening a pipe that has no writer would
        // block, so the refusal has to come before any reading.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 5);
        Assert.Contains("存档.json", failure.Message);

        Assert.Contains("存档.json", Assert.Throws<IOException>(() => JsonRecords.Save("存档.json", new Record())).Message);
        // Neither an aside copy nor a temporary file may remain, so the refused save must clean up
        // or stop early.
        Assert.Empty(Directory.GetFiles(_stage.DataFolder, "*.unreadable"));
        Assert.Empty(Directory.GetFiles(_stage.DataFolder, "*.tmp"));
        Assert.Empty(_stage.Log.Warnings);
    }

    [Fact]
    public void AFileLargerThanAnySaveIsMovedAsideUnread()
    {
        var path = DataFolder.PathOf("settings.json");
        // The block closes the file before the load, which has to move it. SetLength gives it 1
        // GiB without writing any content.
        using (var sparse = File.Create(path))
            sparse.SetLength(1L << 30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<InvalidDataException>(() => JsonRecords.Load<Record>("settings.json"));
        // The bound is about a thousandth of the file's size, so the content cannot have been
        // loaded into memory.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);

        Assert.False(File.Exists(path));
        Assert.Equal(1L << 30, new FileInfo(Assert.Single(Directory.GetFiles(_stage.DataFolder, "*.unreadable"))).Length);
    }

    /// <summary>
    /// 1e400 and 1e309 exceed even a double, whose limit is about 1.8e308. -1e39 fits a double but
    /// not the float field, whose limit is about 3.4e38. The list and the nested map show that the
    /// check goes below the top level.
    /// </summary>
    [Theory]
    [InlineData("""{ "数值": 1e400 }""")]
    [InlineData("""{ "数值": -1e39 }""")]
    [InlineData("""{ "列表": [1, 1e400] }""")]
    [InlineData("""{ "映射": { "甲": { "数值": 1e999 } } }""")]
    [InlineData("""{ "倍数": 1e309 }""")]
    public void ANumberThatOverflowsToInfinityIsALoadFailureAndTheFileIsKept(string json)
    {
        DataFolder.WriteText("存档.json", json);

        Assert.Contains("存档.json", Assert.Throws<InvalidDataException>(() => JsonRecords.Load<Record>("存档.json")).Message);
        Assert.Equal(json, File.ReadAllText(Assert.Single(Directory.GetFiles(_stage.DataFolder, "*.unreadable"))));
    }

    /// <summary>
    /// The text null is valid JSON but yields no record, so it counts as empty.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(" \n\t ")]
    [InlineData("null")]
    public void AnEmptyJsonFileIsALoadFailureAndIsKept(string json)
    {
        DataFolder.WriteText("存档.json", json);

        Assert.Contains("存档.json", Assert.Throws<InvalidDataException>(() => JsonRecords.Load<Record>("存档.json")).Message);
        Assert.Single(Directory.GetFiles(_stage.DataFolder, "*.unreadable"));
    }

    [Fact]
    public void ASaveOfANumberThatIsNotFiniteFailsAndLeavesTheOldFile()
    {
        JsonRecords.Save("存档.json", new Record { 数值 = 1 });
        BinaryRecords.Save("存档.dat", new Record { 数值 = 1 });

        // Writing 映射 = { ... } adds to the dictionary the record already made, so that field must
        // not start as null.
        var json = Assert.Throws<InvalidDataException>(() => JsonRecords.Save("存档.json", new Record { 映射 = { ["甲"] = new() { 数值 = float.NaN } } }));
        // The message gives the path down to the bad number; the trailing space shows that the
        // path ends there.
        Assert.Contains("Record.映射[甲].数值 ", json.Message);
        var listed = Assert.Throws<InvalidDataException>(() => JsonRecords.Save("存档.json", new Record { 列表 = { 1, 2, float.NaN } }));
        Assert.Contains("Record.列表[2] ", listed.Message);
        Assert.Throws<InvalidDataException>(() => BinaryRecords.Save("存档.dat", new Record { 数值 = float.PositiveInfinity }));

        // Reading back the 1 saved first shows that the failed saves did not touch either file.
        Assert.Equal(1, JsonRecords.Load<Record>("存档.json")!.数值);
        Assert.Equal(1, BinaryRecords.Load<Record>("存档.dat").数值);
    }

    [Fact]
    public void ABinaryRecordHoldingANumberThatIsNotFiniteIsALoadFailure()
    {
        // The writer refuses such numbers, so a finite one is written and then patched. 12345.5 is
        // unusual enough for its four bytes to be found in the right place.
        var bytes = BinaryRecords.ToBytes(new Record { 数值 = 12345.5f, 列表 = [1, 2] });
        var at = bytes.AsSpan().IndexOf(BitConverter.GetBytes(12345.5f));
        foreach (var number in new[] { float.NaN, float.PositiveInfinity, float.NegativeInfinity })
        {
            BitConverter.TryWriteBytes(bytes.AsSpan(at), number);
            Assert.Throws<InvalidDataException>(() => BinaryRecords.FromBytes<Record>(bytes));
        }
    }

    [Fact]
    public void ALogFileOnAFullDiskIsGivenUpWithOneComplaint()
    {
        // Where the system has no such device, the test passes without checking anything.
        if (!File.Exists("/dev/full"))
            return;

        var complaints = new StringWriter();
        var log = new LogFile("/dev/full", complaints: complaints);
        for (var i = 0; i < 3; i++)
            log.Write(new(LogLevel.Error, "again"));
        // Closed before the complaints are read, so that a failure on closing is counted as well.
        log.Dispose();

        Assert.Single(complaints.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("/dev/full", complaints.ToString());
    }

    [Fact]
    public void AFailureOfAFileIsLoggedWithoutItsStack()
    {
        foreach (var failure in new Exception[] { new IOException("No space left on device"), new InvalidOperationException("a fault") })
        {
            try
            {
                // Thrown for real, because an exception gets its stack trace only when it is
                // thrown.
                throw failure;
            }
            catch (Exception thrown)
            {
                Log.Error(thrown);
            }
        }

        // The whole entry is compared, so nothing may follow the message. The other exception is a
        // program fault and keeps its stack.
        Assert.Equal("IOException: No space left on device", _stage.Log.Errors.First());
        Assert.Contains(" at ", _stage.Log.Errors.Last());
    }

    public sealed class Record
    {
        public float 数值;
        public List<float> 列表 = [];
        public Dictionary<string, Record> 映射 = [];
        /// <summary>
        /// A property among fields, and a double, so that both kinds of member and the wider range
        /// are covered.
        /// </summary>
        public double 倍数 { get; set; }
    }
}
