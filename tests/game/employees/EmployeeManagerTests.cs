/*
 * Checks the hiring, numbering, saving, loading and armour of employees against a file in the
 * stage's data folder. Open() starts a manager that shares its roster with a recruitment script,
 * and Restart() ends that run so that the next Open() reads what was saved. Writes may finish
 * behind the play, so tests wait for a log line or finish the writes before they judge a
 * background save. OnDisk shows what was stored, _hired what is in memory, and Writes how many
 * saves reported success.
 */
namespace Vantor.Tests;

public sealed class EmployeeManagerTests : Stage
{
    private const string FileName = "员工数据.dat";

    private 员工管理脚本 _manager = null!;
    private List<员工信息> _hired = null!;

    private string FilePath => Path.Combine(DataFolder, FileName);
    private List<员工信息序列化> OnDisk => BinaryRecords.Load<员工存档数据>(FileName).员工列表;
    /// <summary>
    /// A save that was merely handed to the background logs another line and is not counted by
    /// that.
    /// </summary>
    private int Writes => Log.Infos.Count(line => line.StartsWith("员工数据保存成功"));

    [Fact]
    public void UnnumberedHiresAreNumberedAboveEveryNumericId()
    {
        // (无), 0 and the empty ID count as missing and are replaced, while abc and -3 stay.
        // Numbers are given in list order above those met so far: the first entry gets 1, and
        // after 12 come 13 and 14.
        Open("(无)", "12", "abc", "-3", "0", "");

        Assert.Equal(["1", "12", "abc", "-3", "13", "14"], _manager.获取所有员工ID());
        Assert.Equal(_hired, _manager.拥有的员工列表);
    }

    [Fact]
    public void AnEmployeeSurvivesARestartWithLookSeatAndGear()
    {
        var before = Open("7")[0];
        (before.分配的部门, before.对应的部门槽位位置, before.员工等级) = ("Vennic部", 3, 4);
        before.保存的精灵标签["眼睛"] = "C";
        before.同步头发颜色到预制体(Color.Magenta);
        _manager.装备防具(before, "Drossel");
        _manager.装备武器ByID("7", "扳手");
        _manager.设置员工上限(25);

        Restart();
        var after = Assert.Single(Open());

        // The level is not kept: it was 4 before the restart and comes back as 0.
        Assert.Equal((before.员工名称, "7", "Vennic部", 3, 0), (after.员工名称, after.员工id, after.分配的部门, after.对应的部门槽位位置, after.员工等级));
        Assert.Equal(("Drossel", "扳手", "C"), (after.装备的QVA防具, after.装备的QVA武器, after.保存的精灵标签["眼睛"]));
        Assert.Equal(new() { 子对象名称 = "身体", 分类 = "QVA防具", 标签 = "Drossel" }, after.保存的所有精灵解析器数据["身体"]);
        Assert.Equal((Color.Magenta, true), (after.保存的头发颜色数据.后发颜色, after.保存的头发颜色数据.是否来自发型调和脚本));
        // The saved cap of 25 less one employee leaves 24, so the cap survived too.
        Assert.Equal(24, _manager.获取剩余可招募数量());
        Assert.Empty(Log.Warnings);
    }

    [Fact]
    public void AnUnnumberedEntryNeverTakesTheNumberOfALaterOne()
    {
        // All IDs in the file count before the first entry is numbered. It gets 6, above the 5,
        // whereas 1 would clash with the next entry.
        BinaryRecords.Save(FileName, new 员工存档数据 { 员工列表 = [new(), new() { 员工ID = "1" }, new() { 员工ID = "5" }] });

        Assert.Equal(["6", "1", "5"], Open().Select(employee => employee.员工id));
    }

    [Fact]
    public void ArmourReplacesTheBodyAndGivesTheSameBodyBack()
    {
        var employee = Open("1")[0];
        var body = employee.对应的员工预制体!.Part("身体")!;

        _manager.装备防具(employee, "Drossel");
        Assert.Equal(("QVA防具", "Drossel"), (body.Category, body.Label));
        // An armour name that the library lacks leaves the worn piece in place.
        _manager.装备防具(employee, "没有这件");
        Assert.Equal("Drossel", body.Label);
        _manager.卸下防具(employee);
        Assert.Equal(("身体", "B"), (body.Category, body.Label));
    }

    [Fact]
    public void ArmourChecksShareOneSaveAndNoneIsMadeWhileNothingChanges()
    {
        Open("1", "2", "3");
        // The timed save runs on game time, so stopping it leaves the armour checks as the cause
        // of each write counted here.
        Time.Scale = 0;
        CheckArmourForASecond();
        // Nine checks, three rounds over three employees, end in one write that holds all three.
        Assert.Equal((1, 3), (Writes, OnDisk.Count));

        _hired[1].分配的部门 = "Orlath部";
        CheckArmourForASecond();
        Assert.Equal((2, "Orlath部"), (Writes, OnDisk[1].分配的部门));

        // This changes the figure and not the record, so the check has to compare the sprites as
        // well.
        _hired[2].对应的员工预制体!.Part("眼睛")!.Set("眼睛", "C");
        CheckArmourForASecond();
        Assert.Equal("C", OnDisk[2].保存的所有精灵解析器数据!["眼睛"].标签);

        // Nothing in the roster changed, but a missing file must be reason enough to write again.
        File.Delete(FilePath);
        CheckArmourForASecond();
        Assert.Equal(3, OnDisk.Count);
    }

    [Fact]
    public void AReaderNeverSeesTheFileFromBeforeAHeldBackSave()
    {
        Open("1")[0].切换装备防具精灵解析器();

        Assert.False(File.Exists(FilePath));
        // The check has only queued its save, so Read must bring it to the disk before it opens
        // the file.
        Assert.Single(员工存档数据.Read(FilePath).员工列表);
    }

    [Fact]
    public void TheTimedSaveRunsOnGameTime()
    {
        Open("1");
        (_manager.自动存档间隔, Time.Scale) = (1, 0);
        Seconds(2);
        Assert.False(_manager.检查存档是否存在());

        Time.Scale = 1;
        Seconds(1.1f);
        Assert.Single(OnDisk);
    }

    /// <param name="sceneEndsFirst">Whether the scene ends while the failure is still on its way back, with the old file standing.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATimedSaveThatFailsBehindThePlayIsMadeAgain(bool sceneEndsFirst)
    {
        Open("1");
        _manager.保存员工存档();
        Assert.True(_manager.招募新员工(Figures.Employee("新人")));
        _manager.自动存档间隔 = 1;
        // A directory under the temporary file's name makes the write fail while the finished file
        // stays as it was.
        Directory.CreateDirectory(FilePath + ".tmp");

        if (sceneEndsFirst)
        {
            Until(() => Log.Infos.Any(line => line.StartsWith("员工数据交给后台保存", StringComparison.Ordinal)));
            // The failed write is over, but no frame has run in which the manager could hear of
            // it. With the obstacle removed, ending the scene must save the second employee.
            global::Vantor.Platform.DataFolder.FinishWrites();
            Directory.Delete(FilePath + ".tmp");
            Restart();
        }
        else
        {
            Until(() => Log.Errors.Any(line => line.StartsWith("保存失败：", StringComparison.Ordinal)));
            Assert.Equal(1, Writes);
            Directory.Delete(FilePath + ".tmp");
            Seconds(1.1f);
        }

        Assert.Equal(2, OnDisk.Count);
    }

    [Fact]
    public void TheLastEmployeeToLeaveDoesNotComeBack()
    {
        Open("1");
        _manager.保存员工存档();
        // The roster is now empty on purpose, so the empty list must replace the saved one. After
        // a failed load the opposite holds, and an empty roster must not overwrite the file.
        _manager.移除员工ByID("1");

        Restart();

        Assert.Empty(Open());
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("another class")]
    [InlineData("no list")]
    [InlineData("negative cap")]
    public void AnUnreadableFileIsReportedAndNotOverwrittenByTheEmptyRoster(string damage)
    {
        // The file with the negative cap holds a valid employee, so -5 alone must get it rejected.
        var bytes = damage switch
        {
            "garbage" => [1, 2, 3],
            "another class" => BinaryRecords.ToBytes(new zept员工头发颜色调整.头发颜色保存数据()),
            "negative cap" => BinaryRecords.ToBytes(new 员工存档数据 { 员工列表 = [new() { 员工ID = "1" }], 最高员工上限 = -5 }),
            _ => BinaryRecords.ToBytes(new 员工存档数据 { 员工列表 = null! }),
        };
        File.WriteAllBytes(FilePath, bytes);

        Assert.Empty(Open());
        Assert.Contains(Log.Errors, line => line.StartsWith($"加载失败：{FileName}: "));
        // Ending the run is a chance to save, and the empty roster must not use it.
        Restart();
        Assert.Equal(bytes, File.ReadAllBytes(FilePath));
    }

    [Fact]
    public void AFileOverTheHiringCapBringsNoMoreAndIsKeptWholeAside()
    {
        BinaryRecords.Save(FileName, new 员工存档数据 { 员工列表 = [.. Enumerable.Range(1, 12).Select(i => new 员工信息序列化 { 员工ID = $"{i}" })] });
        var original = File.ReadAllBytes(FilePath);

        // The cap is 10 here, so the last two of the twelve saved employees are left out.
        Assert.Equal(Enumerable.Range(1, 10).Select(i => $"{i}"), Open().Select(employee => employee.员工id));
        Assert.Contains(FileName, Assert.Single(Log.Warnings));
        _manager.保存员工存档();

        Assert.Equal(10, OnDisk.Count);
        // Saving ten would lose the other two, so the file with all twelve is first set aside byte
        // for byte.
        Assert.Equal(original, File.ReadAllBytes(Assert.Single(Directory.GetFiles(DataFolder, "*.unreadable"))));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileWhole()
    {
        Open("1");
        _manager.保存员工存档();
        Directory.CreateDirectory(FilePath + ".tmp");

        Assert.True(_manager.招募新员工(Figures.Employee("新人")));
        _manager.保存员工存档();

        Assert.Contains(Log.Errors, line => line.StartsWith("保存失败："));
        Assert.Single(OnDisk);
    }

    [Fact]
    public void HiringFailsAtTheCapAndWithNowhereToPutTheRecord()
    {
        Open("1");
        _manager.设置员工上限(-4);
        Assert.False(_manager.招募新员工(new()));

        // With the cap off, only the missing recruitment script can refuse the hire.
        _manager.设置员工上限启用状态(false);
        _manager.招募脚本 = null;
        Assert.False(_manager.招募新员工(new()));
        Assert.DoesNotContain(Log.Infos, line => line.StartsWith("成功招募新员工"));
    }

    [Fact]
    public void TheArmourCheckFindsTheBodyAgainOnceTheFigureChanged()
    {
        var employee = Open("1")[0];
        employee.装备的QVA防具 = "Drossel";
        var figure = employee.对应的员工预制体!;
        var first = figure.Part("身体")!;
        employee.切换装备防具精灵解析器();
        Assert.Equal("Drossel", first.Label);

        // The old body stays, under another name and without its sprites; a new one takes its name.
        first.Object.Name = "旧";
        first.DestroyNow();
        var second = Figures.AddPart(figure, "身体", "C");
        employee.切换装备防具精灵解析器();
        // The check does not search for a lost body each time, so the new one still shows C. Once
        // 1.1 seconds have passed, it searches again and dresses it.
        Assert.Equal("C", second.Label);

        Seconds(1.1f);
        employee.切换装备防具精灵解析器();
        Assert.Equal(("QVA防具", "Drossel"), (second.Category, second.Label));
    }

    [Fact]
    public void OnlyPartsWithoutASavedLabelAreDrawn()
    {
        var employee = Open("1")[0];
        employee.保存的精灵标签["身体"] = "C";

        _manager.为员工随机标签(employee);

        // The body has a saved label, so it is neither drawn nor changed on the figure: the record
        // says C and the figure still shows B.
        Assert.Equal(("C", "B"), (employee.保存的精灵标签["身体"], employee.对应的员工预制体!.Part("身体")!.Label));
        Assert.Equal(employee.对应的员工预制体!.Part("眼睛")!.Label, employee.保存的精灵标签["眼睛"]);
        // The figure has no part of this name, so no label may be made up for it.
        Assert.DoesNotContain("头发", employee.保存的精灵标签.Keys);
    }

    /// <summary>Starts a manager over whatever is saved, and then hires one employee for each ID.</summary>
    private List<员工信息> Open(params string[] ids)
    {
        var recruitment = Add(new 招募员工脚本 { Enabled = false });
        (_manager, _hired) = (Add(new 员工管理脚本 { 招募脚本 = recruitment }), recruitment.已经招募的员工列表);
        // These frames let the manager load the file before the new hires join the list; the later
        // ones let it notice and number them.
        Frames();
        _hired.AddRange(ids.Select(id => Figures.Employee($"员工{id}", id)));
        Frames();
        return _hired;
    }

    /// <summary>Ends with every save made in it on the disk, and heard of.</summary>
    private void CheckArmourForASecond()
    {
        // Three rounds 0.33 seconds apart span about one second, enough for a held-back save to
        // start.
        for (var i = 0; i < 3; i++)
        {
            _hired.ForEach(employee => employee.切换装备防具精灵解析器());
            Seconds(0.33f);
        }

        global::Vantor.Platform.DataFolder.FinishWrites();
        // The outcome of a finished write is picked up in a frame; without this one, Writes could
        // lag behind the disk.
        Frames(1);
    }
}
