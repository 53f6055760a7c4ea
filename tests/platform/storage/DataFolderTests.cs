/*
 * Checks how the data folder and the settings kept in settings.json behave on disk when a write
 * fails, the content is broken or the stage restarts. Each test has its own Stage, which supplies
 * the folder and the log. Saved settings may still be waiting to be written, so a test that reads
 * the file past DataFolder first calls FinishWrites.
 */
namespace Vantor.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AWriteThatFailsHalfWayLeavesTheOldFileWhole()
    {
        DataFolder.WriteText("save", "old");
        Assert.Throws<IOException>(() => DataFolder.Write("save", stream =>
        {
            stream.Write("ne"u8);
            throw new IOException("The disk is full.");
        }));

        // Single also demands that the failed write leaves no second, half-written file behind.
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(_stage.DataFolder))));
    }

    [Fact]
    public void IdenticalBytesAreNotRewritten()
    {
        var longAgo = new DateTime(2001, 1, 1);
        DataFolder.WriteText("save", "same");
        // A date far in the past makes any rewrite visible, however coarse the file system's clock
        // is.
        File.SetLastWriteTime(DataFolder.PathOf("save"), longAgo);
        DataFolder.WriteText("save", "same");

        Assert.Equal(longAgo, File.GetLastWriteTime(DataFolder.PathOf("save")));
    }

    [Fact]
    public void SettingsSurviveARestartAndAnUnreadableFileIsKept()
    {
        DataFolder.WriteText("settings.json", "{ broken");
        StoredSettings.Set("数量", "several");
        StoredSettings.Set("数量", 3);
        Assert.Single(_stage.Log.Errors);
        // Save is not called here, so the restart itself has to bring the value to disk.
        _stage.Restart();

        // The second Set replaced the text with a number, so nothing of "several" may come back.
        Assert.Equal((3, ""), (StoredSettings.GetInt("数量"), StoredSettings.GetString("数量")));
        Assert.Equal("{ broken", File.ReadAllText(Assert.Single(Directory.GetFiles(_stage.DataFolder, "*.unreadable"))));
    }

    [Fact]
    public void FloatsThatAreNotNumbersAreSavedAndComeBack()
    {
        // JSON has no number literal for NaN or infinity; the ordinary text set below shows that
        // such values do not spoil the rest of the file.
        StoredSettings.Set("缺失", float.NaN);
        StoredSettings.Set("上限", float.PositiveInfinity);
        StoredSettings.Set("名字", "保留");
        StoredSettings.Save();
        _stage.Restart();

        Assert.Empty(_stage.Log.Errors);
        // Tuples compare with Equals, under which NaN equals NaN; with == this could not hold.
        Assert.Equal((float.NaN, float.PositiveInfinity, "保留"),
            (StoredSettings.GetFloat("缺失"), StoredSettings.GetFloat("上限"), StoredSettings.GetString("名字")));
    }

    [Fact]
    public void SettingsWrittenBehindThePlayKeepTheirOrderAndTheirFailures()
    {
        StoredSettings.Set("天数", 4);
        StoredSettings.Save();
        // ReadText must already give the saved text, although FinishWrites has not been called.
        Assert.Contains("\"天数\": 4", DataFolder.ReadText("settings.json"));

        // A write of the same file made after a save is not undone by it.
        StoredSettings.Set("天数", 5);
        StoredSettings.Save();
        DataFolder.WriteText("settings.json", "{}");
        DataFolder.FinishWrites();
        Assert.Equal("{}", File.ReadAllText(DataFolder.PathOf("settings.json")));

        DataFolder.Delete("settings.json");
        // A directory in the file's place makes the coming write fail.
        Directory.CreateDirectory(DataFolder.PathOf("settings.json"));
        StoredSettings.Save();
        // The failure is expected in the log in use before the restart, so that log is held on to
        // first.
        var log = _stage.Log;
        _stage.Restart();
        Assert.Contains(log.Errors, error => error.StartsWith("Could not save the stored settings: settings.json", StringComparison.Ordinal));
    }

    [Fact]
    public void TheLogFileStaysBounded()
    {
        using var log = new LogFile(DataFolder.PathOf("log"), largestSize: 1000);
        for (var i = 0; i < 500; i++)
            log.Write(new(LogLevel.Error, "again"));

        // The sum takes in every file in the folder. 500 messages of five letters come to at least
        // 2500 bytes, so an unbounded log would exceed the upper limit.
        Assert.InRange(Directory.GetFiles(_stage.DataFolder).Sum(file => new FileInfo(file).Length), 1000, 2200);
    }
}
