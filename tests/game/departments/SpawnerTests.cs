/*
 * Checks how saved employees become figures in a department's slots, and how orders pass between
 * list entries and walkers. The hall's two slots lie at X 4 and 6, so a figure's position tells
 * which slot it got. Load() writes a save file and runs 0.2 seconds, in which the spawner reads
 * it; Reload() then asks for a second reading. BuildFigure starts the hair at the label short, so
 * a restored long can be told from the default.
 */
namespace Vantor.Tests;

public sealed class SpawnerTests : IDisposable
{
    private const string Department = "Vennic部";

    private readonly Stage _stage = new();
    private readonly SceneObject _hall = new("Hall");
    private readonly 部门员工生成器 _spawner;

    public SpawnerTests()
    {
        _hall.AddChild("Slot 1", new(4, 0, 0));
        _hall.AddChild("Slot 2", new(6, 0, 0));
        _spawner = _stage.Add(new 部门员工生成器
        {
            员工预制体 = new("Walker", BuildFigure),
            部门列表 = [new() { 部门名称 = Department, 生成位置 = _hall }],
        });
    }

    private List<SceneObject> Figures => _spawner.部门列表[0].已生成的员工对象;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void SeatsTheSavedEmployeesAndCountsOnlyThoseItMade()
    {
        // Of the two employees saved for slot 1, 1 gets the figure and early gets none. loose has
        // slot -1 and away belongs to another department, so five records make two figures, in
        // slot order.
        Load(Saved("2", slot: 2), Saved("early", slot: 1), Saved("1", slot: 1), Saved("loose", slot: -1), Saved("away", 1, "Orlath部"));

        Assert.Equal([("员工_1_名1_Vennic部", 4f), ("员工_2_名2_Vennic部", 6f)], Figures.Select(figure => (figure.Name, figure.Position.X)));
        Assert.Contains("存档加载完成，共生成 2 名员工", _stage.Log.Infos);
    }

    [Fact]
    public void RestoresFaceAndHairFromNewSavesAndFromOldOnes()
    {
        var (modern, old) = (Saved("1", 1), Saved("2", 2));
        modern.保存的所有精灵解析器数据 = new() { ["头发"] = new() { 子对象名称 = "头发", 分类 = "头发", 标签 = "long" } };
        (modern.前发颜色G, modern.前发颜色B) = (0, 0);
        old.保存的精灵标签 = new() { ["头发"] = "long" };

        Load(modern, old);

        Assert.All(Figures, figure => Assert.Equal("long", figure.Part("头发")!.Label));
        // Green and blue were set to 0 and red was left at its default, so a restored colour is
        // pure red.
        Assert.Equal(Color.Red, Figures[0].FindContaining("头发")!.Get<SpriteView>()!.Color);
        Assert.Equal("名1", Figures[0].GetInChildren<TextGraphic>()!.Text);
    }

    [Fact]
    public void AFileOfAnotherKindCostsNobodyTheirFigure()
    {
        Load(Saved("1", 1));
        var figure = Figures.Single();

        // A single employee record can be decoded, but it is not the save class that the spawner
        // expects. The failed reading must leave the standing figures alone.
        BinaryRecords.Save(_spawner.存档文件名, Saved("2", 2));
        Reload();

        Assert.True(figure.IsAlive());
        Assert.Contains(_stage.Log.Errors, line => line.StartsWith($"加载存档失败：{_spawner.存档文件名}: "));
        Assert.DoesNotContain(_stage.Log.Errors, line => line.Contains($"{_spawner.存档文件名}: {_spawner.存档文件名}"));
    }

    [Fact]
    public void AFigureThatCannotBeDressedLeavesNothingBehind()
    {
        // Without this list the dressing fails once the figure exists, so the half-made walker has
        // to be removed again.
        _spawner.关键词子对象列表 = null!;

        Load(Saved("1", 1));

        Assert.Empty(Scene.FindAll<zept员工2d移动>());
        Assert.Contains(_stage.Log.Errors, line => line.StartsWith("生成员工 名1(ID:1) 失败："));
    }

    [Fact]
    public void AFigureOnTheSpawnPointIsNeverTakenForASlot()
    {
        // Only slots 1 and 2 exist, so both figures are placed directly under the hall, beside the
        // slot objects. On the reload these children must not be counted as slots 3 and 4, or the
        // second employee would be seated on a figure.
        Load(Saved("1", slot: 0), Saved("2", slot: 3));
        Reload();

        Assert.Equal([_hall, _hall], Figures.Select(figure => figure.OrNull()?.Parent));
    }

    [Fact]
    public void HandsOrdersToWalkersAndNotesThoseTheyGetElsewhere()
    {
        Load(Saved("1", 1));
        var entry = _spawner.获取员工元素ByID("1")!;
        var walker = entry.员工移动脚本!;
        SceneObject room = new("Room"), canteen = new("Canteen");

        (entry.要到达的目标, entry.是否前往目标) = (room, true);
        _stage.Seconds(0.15f);
        // The entry's flag is a request that is used up: the walker receives target and flag, and
        // the entry's own flag goes back to false.
        Assert.Equal((room, true, false), (walker.要到达的目标, walker.是否前往目标, entry.是否前往目标));

        walker.同步设置目标(canteen);
        _stage.Seconds(0.15f);
        // The other direction: a target given straight to the walker is copied into its entry.
        Assert.Same(canteen, entry.要到达的目标);

        _spawner.停止员工前往目标("名1");
        (entry.要到达的目标, entry.是否前往目标) = (null, true);
        // An order without a target is dropped, and its flag is cleared without setting the walker
        // off.
        _stage.Seconds(0.15f);
        Assert.False(walker.是否前往目标 || entry.是否前往目标);
    }

    private static 员工信息序列化 Saved(string id, int slot, string department = Department) =>
        new() { 员工ID = id, 员工名称 = $"名{id}", 分配的部门 = department, 对应的部门槽位位置 = slot };

    private static void BuildFigure(SceneObject root)
    {
        SpriteLibrary library = new();
        library.Add("头发", "short", Sprite.White);
        library.Add("头发", "long", Sprite.White);
        // A walker that wandered by itself would leave its slot and spoil the position checks.
        root.Add(new zept员工2d移动 { 是否随机移动 = false });
        root.AddChild("Name").Add<PlainText>();
        var hair = root.AddChild("Vantor公司员工2D").AddChild("头发");
        hair.Add<SpriteView>();
        hair.Add(new SpriteResolver { Library = library, Category = "头发", Label = "short" });
    }

    private void Load(params 员工信息序列化[] employees)
    {
        BinaryRecords.Save(_spawner.存档文件名, new 员工存档数据 { 员工列表 = [.. employees] });
        _stage.Seconds(0.2f);
    }

    private void Reload()
    {
        _spawner.重新加载();
        _stage.Seconds(0.2f);
    }
}
