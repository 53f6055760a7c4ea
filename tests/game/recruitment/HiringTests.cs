/*
 * Exercises the recruitment script through Office: drawing candidates, the clicked, random and
 * custom ways of hiring, and the numbering of employees. Ids are the shared thread, since the
 * current roster, removed staff, the dead and a loaded file all limit which number may be given
 * next. Most tests hire through Office.Hire, which lets the roster catch up, and then compare the
 * candidate list, cards, figures and wallet.
 */
namespace Vantor.Tests;

public sealed class HiringTests : IDisposable
{
    private readonly Office _office = new();

    private 招募员工脚本 Hiring => _office.Hiring;

    public void Dispose() => _office.Dispose();

    [Fact]
    public void Candidates_are_three_to_seven_and_take_the_smallest_ids_never_given()
    {
        _office.Hire("1");
        // Id 2 stays used up after the removal, and the gap at 3 and 4 is not filled either:
        // candidates start at 6, past the highest id given.
        _office.Manager.移除员工(_office.Hire("2"));
        _office.Hire("5");
        HashSet<int> counts = [];
        // Sixty draws make a missing size very unlikely: with five equally likely sizes, the
        // chance is below one in 100,000.
        for (var i = 0; i < 60; i++)
        {
            Hiring.刷新要招募员工列表();
            _office.Frames();
            var ids = Hiring.要招募的员工列表.Select(candidate => int.Parse(candidate.员工id)).Order().ToList();
            // Starting at 6 on every round shows that candidates who are merely redrawn do not use
            // up numbers.
            Assert.Equal(Enumerable.Range(6, ids.Count), ids);
            Assert.Equal(ids.Count, Hiring.生成父对象!.Children.Count);
            counts.Add(ids.Count);
        }

        Assert.Equal([3, 4, 5, 6, 7], counts.Order());
    }

    [Fact]
    public void A_clicked_candidate_is_hired_for_free_and_keeps_face_and_hair()
    {
        _office.Seconds(0.6f);
        var (candidate, card) = (Hiring.要招募的员工列表[0], Hiring.生成父对象!.Children[0]);
        // Read before the click, because hiring destroys the card.
        var (face, hair) = (Office.Face(card), Office.Hair(card));
        Assert.Equal(candidate.员工名称, card.Child("员工名称")!.Get<PlainText>()!.Text);

        card.Get<Button>()!.Clicked.Raise();
        _office.Frames(4);

        Assert.Equal([candidate], _office.Manager.拥有的员工列表);
        Assert.DoesNotContain(candidate, Hiring.要招募的员工列表);
        Assert.False(card.IsAlive());
        Assert.Equal(face, Office.Face(candidate.对应的员工预制体));
        Assert.Equal(face, Office.Face(_office.CardOf(candidate)));
        Assert.Equal(hair, Office.Hair(candidate.对应的员工预制体));
    }

    /// <summary>
    /// The first row succeeds and pays one point. The others each break one condition: the switch
    /// is off, the wallet is empty, or the one employee already fills the cap. A refusal must leave
    /// headcount and points alone.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 10, 2, 1)]
    [InlineData(false, 2, 10, 1, 2)]
    [InlineData(true, 0, 10, 1, 0)]
    [InlineData(true, 2, 1, 1, 2)]
    public void A_random_hire_costs_a_point_only_when_it_happens(bool allowed, int points, int cap, int headcount, int pointsLeft)
    {
        _office.Hire("20");
        (Hiring.是否启用随机招募, _office.Wallet.KRU数值, Hiring.最高员工上限) = (allowed, points, cap);

        Hiring.随机招募一个员工();
        _office.Frames();

        Assert.Equal((headcount, pointsLeft), (Hiring.获取当前员工数量(), _office.Wallet.KRU数值));
        Assert.Equal(Hiring.要招募的员工列表.Count, Hiring.生成父对象!.Children.Count);
    }

    [Fact]
    public void Taken_ids_renumber_a_clicked_hire_and_make_a_random_hire_redraw()
    {
        Hiring.启用员工上限 = false;
        _office.Wallet.KRU数值 = 1;
        // Candidates number at most seven, so filling ids 1 to 7 makes whichever one the random
        // hire picks collide.
        for (var id = 1; id <= 7; id++)
            _office.Hire($"{id}");

        Assert.Equal("8", _office.Hire("3").员工id);
        Hiring.随机招募一个员工();

        // The collision hires nobody and costs nothing; it only replaces the candidates with ones
        // numbered past 8.
        Assert.Equal((8, 1), (Hiring.获取当前员工数量(), _office.Wallet.KRU数值));
        Assert.All(Hiring.要招募的员工列表, candidate => Assert.True(int.Parse(candidate.员工id) > 8));
    }

    [Fact]
    public void A_hire_that_brings_the_id_of_someone_dead_is_given_a_free_one()
    {
        _office.Add(new 员工人物管理脚本 { 关联招募脚本 = Hiring }).死亡员工列表.Add(new("艾琳", "1", null));

        Assert.Equal("2", _office.Hire("1").员工id);
    }

    [Fact]
    public void After_a_file_with_a_low_counter_numbers_go_on_past_the_roster_and_the_dead()
    {
        _office.Add(new 员工人物管理脚本 { 关联招募脚本 = Hiring }).死亡员工列表.Add(new("艾琳", "7", null));
        // Contains one employee without an id and a counter that lies below ids already in use, so
        // loading has to correct both.
        BinaryRecords.Save("员工数据.dat", new 员工存档数据 { 员工列表 = [new() { 员工ID = "4" }, new()], 下一个员工ID = 1 });
        _office.Manager.Enabled = false;
        // Enabling the manager again makes it read the file just written. The employee without an
        // id becomes 8, past the dead 7.
        _office.Manager.Enabled = true;

        Assert.Equal(["4", "8"], Hiring.已经招募的员工列表.Select(employee => employee.员工id));
        Assert.Equal("9", _office.Hire("7").员工id);
        Hiring.刷新要招募员工列表();
        Assert.All(Hiring.要招募的员工列表, candidate => Assert.True(int.Parse(candidate.员工id) > 9));
    }

    [Fact]
    public void A_custom_hire_wears_the_previews_face_and_the_mixed_colour()
    {
        var preview = Hiring.自定义员工预制件 = new Template("预览", Office.Rig).Instantiate();
        preview.Part("眼睛")!.WearLabel("7");
        // Disabled, so the colour set here is not recomputed from gradients.
        Hiring.关联zept员工发型调和脚本 = _office.Add(new zept员工发型调和 { Enabled = false, 融合颜色显示 = Color.Cyan });
        _office.Wallet.KRU数值 = 1;

        Hiring.自定义招募员工();
        _office.Seconds(1);

        var hire = Assert.Single(Hiring.已经招募的员工列表);
        Assert.Equal(0, _office.Wallet.KRU数值);
        Assert.All([hire.对应的员工预制体, _office.CardOf(hire)], wearer =>
            Assert.Equal(("0 7 0", (Color.Cyan, Color.Cyan)), (Office.Face(wearer), Office.Hair(wearer))));
    }

    [Fact]
    public void A_lost_figure_is_made_again_even_while_paused_and_strays_are_cleared()
    {
        var employee = _office.Hire("1");
        var stray = Hiring.员工人物父对象!.AddChild("杂物");
        // No such label exists in the library, so the rebuilt figure must choose a valid one and
        // write it back to the employee.
        employee.保存的精灵标签["眼睛"] = "已删除";
        employee.对应的员工预制体!.DestroyNow();
        // The rebuild has to run on a clock that ignores the time scale.
        Time.Scale = 0;

        // The card is rebuilt first, and must not be taken for the figure.
        _office.Roster.手动刷新预制体();
        _office.Seconds(0.6f);

        Assert.Equal("员工1,id1", Assert.Single(Hiring.员工人物父对象.Children).Name);
        Assert.Equal(employee.对应的员工预制体!.Part("眼睛")!.Label, employee.保存的精灵标签["眼睛"]);
        Assert.False(stray.IsAlive());
    }
}
