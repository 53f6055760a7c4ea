/*
 * Checks the creature catalogue, the table that fills it, and the views that follow it: dossier
 * labels, level tool, list with work panel, and picture display. The constructor sets up the
 * catalogue with its button prefab and labels, then adds the filling table to the same object, so
 * the tests start from a full catalogue. From there a test changes settings or raises clicks and
 * compares the texts, lists and events that result.
 */
using static Vantor.Tests.FlowRig;

namespace Vantor.Tests;

public sealed class CatalogueTests : Stage
{
    private readonly Ulkar资料 _catalogue;
    private readonly Ulkar资料初始化器 _table;

    public CatalogueTests()
    {
        _catalogue = Add(new Ulkar资料
        {
            Ulkar按钮预制体 = new("button", button =>
            {
                button.Add<Button>();
                button.AddChild("Ulkar名称").Add<PlainText>();
            }),
            Ulkar按钮父对象 = new("buttons"),
            Ulkar名称文本 = NewLabel(),
            Ulkar故事文本 = NewLabel(),
            Ulkar房间名称文本 = NewLabel(),
        });
        // Tests look up Pimsy and its button without running a frame, so the automatic fill must
        // be done by the time Add returns.
        _table = _catalogue.Object.Add(new Ulkar资料初始化器 { 启动时自动初始化 = true });
    }

    /// <summary>
    /// Looked up at each use because a refill replaces the entries; a stored reference would still
    /// point to the old one.
    /// </summary>
    private Ulkar资料.Ulkar Pimsy => _catalogue.查找UlkarByName("Pimsy")!;
    private (string, string) Shown => (_catalogue.Ulkar名称文本!.Text, _catalogue.Ulkar房间名称文本!.Text);

    [Fact]
    public void A_refill_files_twelve_creatures_under_their_levels()
    {
        // Each entry is a name and its number of notes, grouped by level; the groups hold 3, 3, 3,
        // 1 and 2, which makes twelve.
        Assert.Equal(
            [
                "Velloran 3,Tharnic 3,Pimsy 3",
                "Gorbel 3,Skarrow 3,Grembly 4",
                "Minthal 3,Pluvet 4,Crennack 3",
                "Fayolet 4",
                "Lorn Ruskel 5,Brovane 5",
            ],
            _catalogue.Ulkar等级列表.Select(level => string.Join(',', level.Ulkar列表.Select(one => $"{one.Ulkar名称} {one.管理须知列表.Count}"))));
        Assert.Equal(["管理须知1", "管理须知2", "管理须知3"], Pimsy.管理须知列表.Select(note => note.标题));
        Assert.Equal("初始化成功！已添加 12 个Ulkar （已保留房间关联）", _table.初始化状态);
        Assert.True(_table.是否已添加所有Ulkar());
        // Names are matched with regard to case: the lower-case form finds nothing, giving an
        // empty hint and null.
        Assert.Equal(("", null), (_table.获取选择提示("pimsy"), _catalogue.查找UlkarByName("pimsy")));
        Assert.Empty(Log.Warnings);
    }

    [Fact]
    public void Rows_that_exist_or_have_no_level_are_refused()
    {
        // Dropping the last level takes Lorn Ruskel and Brovane with it. The second run, told not
        // to clear, adds nothing: ten names exist already and two have no level, so the count of
        // 10 is of those present.
        _catalogue.Ulkar等级列表.RemoveAt(4);
        _table.清空现有数据 = false;
        _table.初始化Ulkar数据();

        Assert.Equal(10, _table.已添加Ulkar数量);
        Assert.Equal(["Lorn Ruskel", "Brovane"], _table.获取缺失Ulkar列表());
        Assert.Contains("Ulkar 'Pimsy' 已存在，跳过添加", Log.Warnings);
        Assert.Contains("找不到等级 'DRENN'，无法添加Ulkar 'Brovane'", Log.Errors);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_refill_carries_over_only_what_it_is_told_to_whatever_an_earlier_clear_remembered(bool dropRooms, bool keepPictures)
    {
        (Pimsy.对应的Ulkar房间, Pimsy.Ulkar图鉴图片, Pimsy.指定的Ulkar对象) = (new("room"), Sprite.White, new("body"));
        // This clear runs under the earlier settings and leaves remembered links behind. The
        // settings changed after it must still decide what the refill restores; the assigned body
        // is dropped in each case.
        _table.编辑器清空调();

        (_table.清空Ulkar房间关联, _table.是否保留Ulkar图鉴图片设置) = (dropRooms, keepPictures);
        _table.初始化Ulkar数据();

        Assert.Equal((!dropRooms, keepPictures, null), (Pimsy.已关联房间(), Pimsy.Ulkar图鉴图片 is not null, Pimsy.指定的Ulkar对象));
    }

    [Fact]
    public void The_dossier_follows_the_selection()
    {
        List<string?> changes = [];
        _catalogue.当选择的Ulkar改变 += creature => changes.Add(creature?.Ulkar名称);

        _catalogue.Ulkar按钮父对象!.Child("按钮_Pimsy")!.Get<Button>()!.Clicked.Raise();
        // Passing null is ignored: the labels keep Pimsy and no event is raised. An explicit clear
        // is what reports null.
        _catalogue.设置选择的Ulkar(null);
        Assert.Equal(("Pimsy", "房间: 未关联"), Shown);

        Assert.True(_catalogue.关联Ulkar房间("Pimsy", new("温室")));
        Assert.Equal(("Pimsy", "房间: 温室"), Shown);

        _catalogue.清除选择的Ulkar();
        Assert.Equal(("未选择Ulkar", "未关联房间"), Shown);
        Assert.Equal(["Pimsy", null], changes);
    }

    [Theory]
    [InlineData("VIMO", "成功: 将 'Pimsy' 从 ORRA 移动到 VIMO", "Gorbel,Grembly,Pimsy,Skarrow")]
    [InlineData("ORRA", "提示: 'Pimsy' 已经在 ORRA 等级中", "Gorbel,Skarrow,Grembly")]
    [InlineData("X", "错误: 找不到等级 'X'", "Gorbel,Skarrow,Grembly")]
    [InlineData("", "错误: 请填写完整的Ulkar名称和等级", "Gorbel,Skarrow,Grembly")]
    public void An_author_moves_a_creature_to_another_level(string level, string status, string secondLevel)
    {
        // The tick acts as a button: the settings change runs the move, and the tick is taken back
        // whether or not the move succeeded.
        var tool = _catalogue.等级调整器 = new() { Ulkar名称 = "Pimsy", 调整后的等级 = level, 点击调整 = true };
        _catalogue.NotifySettingsChanged();

        Assert.Equal((status, false), (tool.调整结果信息, tool.点击调整));
        // A successful move leaves the level sorted by name, whereas a refused one keeps the order
        // of the fill.
        Assert.Equal(secondLevel, string.Join(',', _catalogue.Ulkar等级列表[1].Ulkar列表.Select(creature => creature.Ulkar名称)));
    }

    [Fact]
    public void A_pick_in_the_list_toggles_the_work_panel_and_a_pick_by_name_reaches_only_the_catalogue()
    {
        var panel = new SceneObject("work");
        var list = Add(new Ulkar列表管理器
        {
            Ulkar资料脚本 = _catalogue,
            Ulkar按钮预制体 = _catalogue.Ulkar按钮预制体,
            生成父对象 = new("list"),
            Ulkar工作面板 = panel,
            切换显示状态 = true,
        });
        Frames();

        Assert.Equal("Pimsy", Assert.IsType<PlainText>(list.获取按钮关键词组件(2, "Ulkar名称")).Text);
        // Twelve entries have indexes 0 to 11, so 12 is the first one past the end.
        Assert.Null(list.获取按钮关键词组件(12, "Ulkar名称"));
        list.根据Ulkar名称获取按钮数据("Pimsy")!.按钮组件!.Clicked.Raise();
        Assert.True(list.手动选择Ulkar("Gorbel"));
        // The click hides the panel, which starts active. Picking Gorbel by name must neither
        // toggle it back nor change the list's own selection, though the catalogue moves on.
        Assert.Equal(("Pimsy", "Gorbel", false), (list.当前选中的Ulkar名称, _catalogue.获取当前选择的Ulkar名称(), panel.IsActive));
    }

    [Fact]
    public void The_picture_shows_only_while_a_creature_that_has_one_is_being_worked_with()
    {
        var image = new SceneObject("picture").Add<Image>();
        var display = Add(new Ulkar信息显示 { 当前选择的Ulkar图鉴显示 = image });
        Pimsy.Ulkar图鉴图片 = Sprite.White;

        foreach (var (name, shown) in new[] { ("Pimsy", true), ("Gorbel", false), ("Pimsy", true), (null, false) })
        {
            // The new record carries just a name, so the picture has to come from the catalogue's
            // entry. Coming back to Pimsy after Gorbel shows that hiding is not final.
            display.当前选择的Ulkar = name is null ? null : new() { Ulkar名称 = name };
            Frames();
            Assert.Equal((shown, shown), (image.Enabled, image.Sprite is not null));
        }
    }
}
