/*
 * Checks how progress survives restarts, damaged files and failed writes, and how a new game
 * removes it. Most tests play a FlowRig to some day, call Restart to end that run, tamper with the
 * files if needed, and build a second rig that must load what is left. The binary save is tried
 * first and the JSON backup stands in for it; a file that cannot be used is renamed, not lost.
 * Saved reads the disk, so it shows what was written and not what a component remembers.
 */
using static Vantor.Tests.FlowRig;

namespace Vantor.Tests;

public sealed class ProgressSaveTests : Stage
{
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void The_next_run_finds_the_day_the_picks_and_the_points_as_last_spent(bool saveStartsFirst, int errors)
    {
        var before = PlayToDayTwo();
        before.Pick();
        before.Wallet.消耗KRU();
        var held = before.Held;
        Restart();

        // If the daily choice starts before the save, two errors are logged, but the loaded state
        // must be the same.
        var flow = new FlowRig(saveStartsFirst: saveStartsFirst);

        // The wallet starts at 10 and stands at 15 on day two; one point spent leaves 14. Day 3
        // has no record and gives -1.
        Assert.Equal((2, 14, false), (flow.Days.当前天数, flow.Wallet.KRU数值, flow.Panel.IsActive));
        Assert.Equal(held, flow.Held);
        Assert.Equal([10, 14, -1], new[] { 1, 2, 3 }.Select(flow.Save.获取指定天数的KRU数值));
        Assert.Equal(errors, Log.Errors.Count);
    }

    [Fact]
    public void The_end_of_the_scene_saves_the_points_although_the_wallet_goes_first()
    {
        var flow = new FlowRig();
        flow.Wallet.消耗KRU();
        // The wallet was added to this object before the save, so it is destroyed first, and the 9
        // must still reach the file.
        flow.Save.Object.DestroyNow();

        Assert.Equal(9, Saved().当前KRU数值);
    }

    [Fact]
    public void A_day_keeps_its_later_pick_and_the_names_are_listed_by_day()
    {
        var flow = new FlowRig(flow => flow.Choice.当前天数 = 3);
        flow.Pick(0);
        // The second pick on day 3 replaces the first. Day 1 is expected to yield Velloran, so
        // that name is avoided here; otherwise the two entries could not be told apart.
        var later = flow.Pick(flow.Offered[1] == "Velloran" ? 2 : 1);
        flow.Save.设置天数并存档(1);
        flow.Pick();

        // Day 1 was picked last but is listed first, so the order follows the day and not the
        // moment of picking.
        Assert.Equal(["Velloran", later], Saved().完整Ulkar名称列表);
        Assert.Equal([1, 3], Saved().每天KRU数值列表.Select(record => record.天数));
    }

    /// <summary>
    /// The first two cannot be read as this record at all: stray bytes, and a record of another
    /// class. The rest have the right type but a value that must be refused, such as a null list, a
    /// day of 0 or a billion, or negative points.
    /// </summary>
    public static TheoryData<byte[]> BadSaves =>
    [
        [1, 2, 3],
        BinaryRecords.ToBytes(new 主管身份.主管数据()),
        BinaryRecords.ToBytes(new Ulkar选择存档数据 { 已选择的Ulkar列表 = null! }),
        BinaryRecords.ToBytes(new Ulkar选择存档数据 { 当前天数 = -5 }),
        BinaryRecords.ToBytes(new Ulkar选择存档数据 { 当前天数 = 0 }),
        BinaryRecords.ToBytes(new Ulkar选择存档数据 { 当前天数 = 1_000_000_000 }),
        BinaryRecords.ToBytes(new Ulkar选择存档数据 { 每天KRU数值列表 = [new() { 天数 = 0, KRU数值 = 3 }] }),
        BinaryRecords.ToBytes(new Ulkar选择存档数据 { 当前KRU数值 = -1 }),
    ];

    [Theory]
    [MemberData(nameof(BadSaves))]
    public void An_unreadable_save_is_kept_aside_and_restored_from_its_backup(byte[] bad)
    {
        var held = PlayToDayTwo().Held;
        Restart();
        // Written after the restart, because the end of a run saves again and would overwrite the
        // bad bytes.
        File.WriteAllBytes(PathOf(SaveFile), bad);

        var flow = new FlowRig();
        Assert.Equal((2, 15), (flow.Days.当前天数, flow.Wallet.KRU数值));
        Assert.Equal(held, flow.Held);
        Assert.StartsWith($"加载存档失败: {SaveFile}: ", Assert.Single(Log.Errors));
        Assert.Single(Log.Warnings, line => line.Contains(BackupFile));
        Assert.Equal(bad, File.ReadAllBytes(Assert.Single(Directory.GetFiles(DataFolder, "*.unreadable"))));
        // The save file itself must be readable again, so loading from the backup also rewrites
        // it.
        Assert.Equal([10, 15], Saved().每天KRU数值列表.Select(record => record.KRU数值));
    }

    [Theory]
    [InlineData("{ broken")]
    [InlineData("")]
    [InlineData(" null ")]
    [InlineData("""{ "当前天数": -5 }""")]
    public void A_damaged_backup_is_kept_aside_and_only_both_damaged_start_afresh(string backup)
    {
        PlayToDayTwo();
        Restart();
        File.WriteAllText(PathOf(BackupFile), backup);

        // The save is sound, so day 2 loads, yet the backup is examined and reported too.
        Assert.Equal(2, new FlowRig().Days.当前天数);
        Assert.StartsWith($"加载存档失败: {BackupFile}: ", Assert.Single(Log.Errors));
        Assert.Equal(backup, File.ReadAllText(Assert.Single(Directory.GetFiles(DataFolder, "*.unreadable"))));

        Restart();
        File.WriteAllBytes(PathOf(SaveFile), [1, 2, 3]);
        File.WriteAllText(PathOf(BackupFile), backup);
        Assert.Equal(1, new FlowRig().Days.当前天数);
        // Messages have the form "text: file: reason", so piece 1 is the file name. The order
        // shows that the save is tried before the backup.
        Assert.Equal([SaveFile, BackupFile], Log.Errors.Select(line => line.Split(": ")[1]));
        // The backup was already set aside once above; the same damage again adds no further copy.
        Assert.Equal(2, Directory.GetFiles(DataFolder, "*.unreadable").Length);
    }

    [Fact]
    public void A_failed_write_keeps_the_last_save_and_is_never_reported_as_a_success()
    {
        var flow = PlayToDayTwo();
        BlockWrites(SaveFile);
        Log.Clear();

        flow.Days.切换天数();
        Assert.False(flow.Save.从JSON备份恢复());
        Assert.Equal(2, Saved().当前天数);
        // Ending the run before the log is read brings messages from the shutdown into the checks
        // below.
        Runtime.Dispose();

        Assert.DoesNotContain(Log.Infos, line => line.Contains("自动存档") || line.Contains("恢复存档成功"));
        Assert.All(Log.Errors, line => Assert.StartsWith("保存存档失败: ", line));
    }

    [Fact]
    public void The_backup_restores_the_progress_and_the_save_file()
    {
        var flow = PlayToDayTwo();
        var backup = File.ReadAllText(PathOf(BackupFile));
        flow.Days.切换天数();
        // Moving on to day 3 rewrites the backup, so the text kept from day 2 is put back to give
        // the restore something older to return to.
        File.WriteAllText(PathOf(BackupFile), backup);

        Assert.True(flow.Save.从JSON备份恢复());
        Assert.Equal((2, 15, 2), (flow.Days.当前天数, flow.Wallet.KRU数值, Saved().当前天数));
    }

    [Theory]
    [InlineData(BackupFile, "green")]
    [InlineData("员工数据.dat", "yellow")]
    public void New_game_deletes_the_progress_and_nothing_else(string file, string verdict)
    {
        File.WriteAllText(PathOf(file), "");

        // Green means that progress was deleted, yellow that there was none. The unrelated staff
        // file must still exist afterwards.
        Assert.Equal(verdict, NewGame(new()));
        Assert.Equal(file != BackupFile, File.Exists(PathOf(file)));
    }

    [Fact]
    public void New_game_reports_only_the_failure_when_the_linked_save_cannot_be_cleared()
    {
        var flow = new FlowRig();
        Assert.Equal("green", NewGame(new() { Ulkar存档管理器 = flow.Save }));

        BlockWrites(SaveFile);
        // NewGame demands exactly one verdict, so a green line beside the red one would fail here.
        Assert.Equal("red", NewGame(new() { Ulkar存档管理器 = flow.Save }));
    }

    [Fact]
    public void New_game_reports_only_the_failure_when_a_file_cannot_be_deleted()
    {
        // Permissions do not stop the root user, whereas nobody can delete this file.
        if (OperatingSystem.IsLinux())
            Assert.Equal("red", NewGame(new() { Ulkar存档文件名 = "/proc/version" }));
    }

    /// <summary>
    /// Leaves one creature picked on day 1 and an unspent wallet of 15 on day 2, the figures that
    /// the tests above rely on.
    /// </summary>
    private static FlowRig PlayToDayTwo()
    {
        var flow = new FlowRig();
        flow.Pick();
        flow.Days.切换天数();
        return flow;
    }

    private static Ulkar选择存档数据 Saved() => BinaryRecords.Load<Ulkar选择存档数据>(SaveFile);

    private string PathOf(string file) => Path.Combine(DataFolder, file);

    /// <summary>
    /// Saves are written to a .tmp file first. A directory of that name makes this step fail and
    /// leaves the existing save untouched.
    /// </summary>
    private void BlockWrites(string file) => Directory.CreateDirectory(PathOf($"{file}.tmp"));

    /// <summary>Presses the button and gives the colour of the one verdict that it logs.</summary>
    private string NewGame(开始新游戏脚本 newGame)
    {
        var button = NewButton();
        button.Object.Add(newGame);
        // The component needs its start to listen to the button. The log is cleared afterwards, so
        // the verdict comes from the click.
        Frames();
        Log.Clear();
        button.Clicked.Raise();
        // Splitting "<color=green>" at '=' and '>' puts the colour at index 1.
        return Assert.Single(Log.Infos.Concat(Log.Errors), line => line.StartsWith("<color=")).Split('=', '>')[1];
    }
}
