/*
 * Plays the daily choice of a creature through FlowRig, which joins the catalogue, the day
 * counter, the choice panel and the cards. A test picks a card, which adds to the held creatures
 * and closes the panel, then switches the day to get new cards. Rules for single days and the seed
 * are set through the rig's callback or between days, before the draw they should affect.
 */
namespace Vantor.Tests;

public sealed class DailyChoiceTests : Stage
{
    [Fact]
    public void Twelve_days_take_in_every_creature_once_and_the_thirteenth_offers_none()
    {
        var flow = new FlowRig();
        var card = Assert.Single(flow.Cards);
        Assert.Equal("Ulkar选择器_Velloran_0", card.Name);
        Assert.Equal(["ORRA", "Velloran"], card.GetAllInChildren<PlainText>().Select(text => text.Text));

        for (var day = 1; day <= 12; day++)
        {
            Assert.True(flow.Panel.IsActive);
            // Day 1 has a single card. Later days offer three until fewer remain: day 10 has 3
            // left, day 11 has 2 and day 12 has 1.
            Assert.Equal(day == 1 ? 1 : Math.Min(3, 13 - day), flow.Offered.Except(flow.Held).Count());
            Assert.Equal(flow.Pick(), flow.Catalogue.获取当前选择的Ulkar名称());
            Assert.False(flow.Panel.IsActive);
            flow.Days.切换天数();
        }

        Assert.Equal(flow.Catalogue.获取所有Ulkar名称().Order(), flow.Held.Order());
        Assert.Empty(flow.Cards);
        Assert.Contains("Ulkar选择生成器: 没有可用的Ulkar数据!", Log.Warnings);
    }

    [Fact]
    public void A_forced_creature_leads_the_cards_even_when_held_and_is_not_held_twice()
    {
        var flow = new FlowRig();
        flow.Pick();
        flow.Choice.对应的天数Ulkar选择设置列表.Add(new() { 对应的天数 = 2, 天数指定Ulkar = "Velloran" });
        flow.Days.切换天数();

        Assert.Equal(3, flow.Offered.Distinct().Count());
        // Pick returns the forced name although it is already held, and the held list must not
        // grow by it.
        Assert.Equal("Velloran", flow.Pick());
        Assert.Equal(["Velloran"], flow.Held);
        Assert.All(flow.Choice.对应的天数Ulkar选择设置列表, rule => Assert.True(rule.是否被选择));
    }

    [Fact]
    public void An_unknown_forced_creature_gives_a_random_day_and_an_empty_position_no_card()
    {
        var flow = new FlowRig(flow =>
        {
            flow.Choice.是否让天数列表使用默认设置 = false;
            flow.Choice.对应的天数Ulkar选择设置列表 = [new() { 天数指定Ulkar = "Nobody" }];
            flow.Choice.生成位置列表[1] = null;
        });

        // Three names are drawn, but the emptied second position gets no card, which leaves two.
        Assert.Equal((3, 2), (flow.Offered.Count, flow.Cards.Count));
        Assert.Contains("找不到指定的Ulkar: Nobody，将使用正常生成", Log.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_fixed_seed_repeats_the_draw(bool fixedSeed)
    {
        // Day 2 is used because day 1 offers one creature, which could not show a different draw.
        var flow = new FlowRig(flow => (flow.Choice.当前天数, flow.Choice.使用固定随机种子) = (2, fixedSeed));
        var first = flow.Offered;
        flow.Choice.重新生成Ulkar选择器();

        Assert.Equal(fixedSeed, first.SequenceEqual(flow.Offered));
    }
}
