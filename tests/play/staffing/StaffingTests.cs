/*
 * Plays the staffing screen from the first hire to the start of the day, including what a restart
 * must keep. The constructor brings the game to staffing, so each test begins with nobody hired.
 * Hiring, seating and starting the day go through the steps in StaffingSteps, which also run the
 * frames that the roster needs to rebuild. Looks are compared as values: Face joins sprite labels,
 * and Likeness adds name, number, seat and hair colours. After a relaunch the morning has to be
 * passed before staffing can be used again.
 */
namespace Vantor.Tests;

public sealed class StaffingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so no test sees another's game, and Dispose ends
    /// it even when an assertion fails.
    /// </summary>
    private readonly Playthrough _game = Playthrough.Start(seed: 3, GameScene.Name);

    public StaffingTests() => _game.ReachStaffing();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Before_the_day_the_dossier_opens_and_the_title_is_one_click_away_with_the_hires_kept()
    {
        var hire = _game.Hire();
        _game.Click("图鉴");
        Assert.True(_game.IsShown("管理须知"));
        _game.AssertTextsFit();
        _game.Click("关闭");
        Assert.False(_game.IsShown("管理须知"));

        _game.Click("返回标题");
        _game.Frames(5);
        Assert.True(_game.IsShown("继续游戏"));
        // Reads the save file itself, so the hire has to be on disk by the time the title is
        // shown.
        Assert.Contains(hire.员工名称, File.ReadAllText(Path.Combine(_game.DataFolder, "员工数据.dat")));
    }

    [Fact]
    public void A_hire_left_waiting_is_pointed_out_while_the_day_can_already_start()
    {
        var (first, second) = (_game.Hire(), _game.Hire());
        _game.Seat(first);
        Assert.True(_game.IsShown("还有 1 名员工待命：把卡片拖进部门，或直接「开始管理」"));
        Assert.True(_game.Find("开始管理").IsUsable);

        _game.Seat(second);
        Assert.True(_game.IsShown("撤回在岗员工：拖动卡片半秒，在部门之外松手"));
    }

    [Fact]
    public void A_hire_wears_the_same_hair_on_the_roster_as_in_a_department()
    {
        var hire = _game.Hire();
        // Read before seating, because the employee's card then moves from the roster to a slot.
        var onRoster = HairOf(_game.RosterCard(hire));
        _game.Seat(hire);
        Assert.Equal(HairOf(_game.SlotList(0).员工槽位列表[0].生成的员工对象!), onRoster);
        Assert.Contains(hire.保存的头发颜色数据.前发颜色, onRoster);

        // Picks the parts with 发 in their names. The lists are compared in order, so both cards
        // must yield their parts in the same sequence.
        static List<Color> HairOf(SceneObject card) =>
            [.. card.Resolvers().Where(part => part.Name.Contains("发")).Select(part => part.Get<SpriteView>()!.Color)];
    }

    [Fact]
    public void A_newcomer_hires_seats_and_starts_the_day()
    {
        Assert.False(_game.Find("开始管理").IsUsable);
        _game.AssertTextsFit();
        _game.Click("招募员工");
        _game.Seconds(0.6f);
        _game.AssertTextsFit();
        var candidates = _game.FindAll("状态：可招募");
        Assert.InRange(candidates.Count, 3, 7);
        // Has to be the card that candidates[0] belongs to, since this face is compared with that
        // of the person hired by the click below.
        var face = Face(_game.Recruitment.生成父对象!.Children[0]);

        candidates[0].Click();
        _game.Frames(5);
        var hire = Assert.Single(_game.Staff);
        Assert.Equal(face, Face(_game.RosterCard(hire)));

        // Hiring is still open over the departments, and must give way to the drag.
        var slot = _game.SlotList(3).员工槽位列表[0];
        _game.PointerDown(_game.Reach(_game.RosterCard(hire)));
        _game.Glide(Stage.PointOn(_game.SlotList(3).Object));
        _game.Frames();
        // Checked while the pointer is still down: the hiring panel gives way and the slot changes
        // colour during the drag, not on the drop.
        Assert.False(_game.IsShown("刷新"));
        Assert.Equal(Theme.Warn, slot.槽位Transform!.Get<Image>()!.Color);
        _game.PointerUp();

        Assert.True(_game.IsShown($"✓ {hire.员工名称} 已放置到槽位 1 (Tundrel部)"));
        Assert.Equal(face, Face(slot.生成的员工对象!));
        _game.AssertTextsFit();
        _game.Click("开始管理");
        Assert.False(_game.IsShown("人员部署"));
        _game.AssertCleanLog();
    }

    [Fact]
    public void Candidate_cards_keep_their_places_so_a_second_click_on_the_same_spot_hires_nobody_else()
    {
        _game.Click("招募员工");
        var cards = _game.CandidateCards;
        var places = cards.ConvertAll(Stage.PointOn);
        var spot = _game.Reach(cards[0]);
        _game.Click(spot);
        _game.Click(spot);
        Assert.Single(_game.Staff);
        // The first cell stays empty and nobody moves up: with cards at p0, p1 and p2, the two
        // that are left must still be at p1 and p2.
        Assert.Equal(places[1..], _game.CandidateCards.ConvertAll(Stage.PointOn));

        // Each hire leaves its cell empty, and the last one leaves the hint.
        foreach (var card in _game.CandidateCards)
            _game.Click(card);
        _game.Frames();
        // One hire came from the double click and cards.Count - 1 from the loop, so the sum is
        // cards.Count.
        Assert.Equal(cards.Count, _game.Staff.Count);
        Assert.True(_game.IsShown("候选人都已入职"));

        _game.Click("刷新");
        Assert.False(_game.IsShown("候选人都已入职"));
        Assert.Equal(places[0], Stage.PointOn(_game.CandidateCards[0]));
        _game.AssertCleanLog();
    }

    [Fact]
    public void Paid_hires_cost_a_point_each_until_the_wallet_is_empty()
    {
        // Two points pay for exactly two hires: the random one leaves 1 KRU, the customised one
        // leaves 0, and the button is then disabled.
        Scene.Find<KRU数值脚本>()!.KRU数值 = 2;
        _game.Click("招募员工");
        _game.Click("随机招募");
        Assert.True(_game.IsShown("1 KRU"));

        _game.Click("自定义外观");
        _game.Click("下一个", within: _game.Find("眼睛选择").Object);
        _game.Click("招募此人");
        _game.Frames(5);

        Assert.Equal(2, _game.Staff.Count);
        // Staff is in hiring order, so index 1 is the customised employee, whose eyes were changed
        // before hiring.
        Assert.Equal(Face(_game.Recruitment.自定义员工预制件!), Face(_game.RosterCard(_game.Staff[1])));
        Assert.False(_game.Find("招募此人").IsUsable);
        _game.AssertCleanLog();
    }

    [Fact]
    public void A_click_shows_an_employee_in_the_preview_and_a_second_one_clears_it()
    {
        var hire = _game.Hire(2);
        var preview = _game.Find("已选择员工").Object;

        _game.Click(_game.RosterCard(hire));
        _game.Frames();
        Assert.True(_game.IsShown(hire.员工名称, preview));
        Assert.Equal(Face(hire.对应的员工预制体!), Face(preview));
        _game.AssertTextsFit();

        _game.Click(_game.RosterCard(hire));
        Assert.True(_game.IsShown("请选择人物", preview));
    }

    [Fact]
    public void A_seated_employee_is_dragged_back_to_the_roster()
    {
        var hire = _game.Hire();
        _game.Seat(hire, department: 9);
        var home = _game.Reach(_game.SlotList(9).员工槽位列表[0].生成的员工对象!);

        _game.PointerDown(home);
        // Follows the game's own hint for a recall: drag the card for half a second, then let go
        // outside the departments.
        _game.Glide(home + new Vector2(20, 0));
        _game.Seconds(0.5f);
        _game.Glide(Stage.PointOn(_game.Find("名册").Object));
        _game.PointerUp();
        _game.Seconds(1);

        Assert.Equal(0, _game.SlotList(9).获取已占据槽位数量());
        _game.Click(_game.RosterCard(hire));
        // The only employee is back on the roster, so no seat is filled and the day cannot start.
        Assert.False(_game.Find("开始管理").IsUsable);
    }

    [Fact]
    public void Names_faces_hair_and_seats_survive_a_restart()
    {
        _game.Hire(3);
        _game.Seat(_game.Staff[0], department: 4);
        _game.Seat(_game.Staff[2], department: 4);
        var before = _game.Staff.ConvertAll(Likeness);

        _game.Relaunch(GameScene.Name);
        _game.PassMorning();
        _game.Seconds(2);

        Assert.Equal(before, _game.Staff.ConvertAll(Likeness));
        // The middle hire was never seated, so the department must list the first and the third,
        // in the order of seating.
        Assert.Equal([_game.Staff[0], _game.Staff[2]], _game.SlotList(4).获取所有占据员工信息列表());
        Assert.Equal(Face(_game.Staff[1].对应的员工预制体!), Face(_game.RosterCard(_game.Staff[1])));
        Assert.All(_game.SlotList(4).员工槽位列表.Take(2), slot =>
            Assert.Equal(0, Vector2.Distance(Stage.PointOn(slot.槽位Transform!), Stage.PointOn(slot.生成的员工对象!)), 0.1f));
        _game.AssertCleanLog();
    }

    [Fact]
    public void The_dead_keep_their_numbers_so_later_deaths_are_recorded_and_nobody_shares_one()
    {
        _game.Hire(3);
        // Both employees are looked up before either dies, so the loss of the first cannot shift
        // the index of the second.
        Kill(_game.Staff[0], _game.Staff[2]);
        Kill(_game.Hire());
        var dead = Scene.Find<员工人物管理脚本>()!.死亡员工列表.ConvertAll(entry => entry.员工ID);
        Assert.Equal(3, dead.Distinct().Count());

        _game.Hire();
        _game.Relaunch(GameScene.Name);
        _game.PassMorning();
        _game.Hire();

        var ids = _game.Staff.ConvertAll(employee => employee.员工id);
        // One survivor of the first three, one hire before the restart and one after it make 3.
        Assert.Equal(3, ids.Distinct().Count());
        Assert.Empty(ids.Intersect(dead));
    }

    [Fact]
    public void Fifty_employees_fill_every_seat_and_no_more_are_hired()
    {
        // One more than the limit is asked for, and the count must stop at 50.
        _game.Hire(51);
        Assert.True(_game.IsShown("50 / 50"));

        _game.StartDay();

        // Pairs of department and seat are counted, so two employees in one seat would give 49.
        Assert.Equal(50, _game.Staff.DistinctBy(employee => (employee.分配的部门, employee.对应的部门槽位位置)).Count());
        Assert.Equal(50, _game.Staff.DistinctBy(employee => employee.员工id).Count());
        _game.AssertCleanLog();
    }

    private void Kill(params 员工信息[] employees)
    {
        // Setting the health to 0 is followed by three frames, in which the game can deal with the
        // deaths before the staff is read again.
        foreach (var employee in employees)
            employee.对应的员工预制体!.Get<zept血量属性>()!.强制设置血量(0);
        _game.Frames(3);
    }

    /// <summary>
    /// Holds labels only, so two wearers who differ just in colour have the same face; colours need
    /// a check of their own.
    /// </summary>
    private static string Face(SceneObject wearer) => string.Join(' ', wearer.Resolvers().Select(part => part.Label));

    /// <summary>
    /// The boxed tuple still compares by value, so likenesses taken before and after a restart can
    /// be equal although the objects behind them are new.
    /// </summary>
    private static object Likeness(员工信息 employee)
    {
        var hair = employee.对应的员工预制体!.Get<zept员工头发颜色调整>()!;
        return (employee.员工名称, employee.员工id, employee.分配的部门, employee.对应的部门槽位位置,
            Face(employee.对应的员工预制体), hair.前发对象颜色, hair.后发对象颜色);
    }
}
