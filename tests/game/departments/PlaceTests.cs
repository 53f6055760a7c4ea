/*
 * Checks how a click on a place's button sends the selected walker there, which department a place
 * name belongs to, and how a registry tracks who is on the way. The constructor builds one walker,
 * one button and one place on a stage and runs frames before any test clicks. Tests that need the
 * registry call Registry(), which adds it to that same stage, so it watches the same walker.
 */
namespace Vantor.Tests;

public sealed class PlaceTests : IDisposable
{
    private const string Lounge = "Orlath休息室";

    private readonly Stage _stage = new();
    private readonly zept员工2d移动 _walker;
    private readonly Vantor部门地方UI _place;
    private readonly Button _button;

    public PlaceTests()
    {
        _walker = _stage.Add(new zept员工2d移动());
        _button = _stage.Add(new Button());
        _place = _stage.Add(new Vantor部门地方UI { 地方名称 = Lounge, 代表的地方 = new("Sofa"), 前往区域UI按钮 = _button });
        _stage.Frames();
    }

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClickHidesTheButtonAndSendsTheSelectedWalkerIfThePlaceDispatches(bool dispatches)
    {
        _place.自动派遣员工 = dispatches;
        _walker.选中员工();

        _button.Clicked.Raise();

        Assert.False(_button.Object.IsActive);
        Assert.Equal(dispatches ? _place.代表的地方 : null, _walker.要到达的目标);
    }

    /// <summary>
    /// First means first in the registry's order, not in the text: Orlath stands before Vennic in
    /// the first name, yet Vennic部 wins. Ommar食堂 also yields Vennic部, so Ommar without 本部 does not
    /// select Ommar本部.
    /// </summary>
    [Theory]
    [InlineData("Orlath与Vennic之间", "Vennic部")]
    [InlineData("Ommar本部的Quorsk仓库", "Quorsk部")]
    [InlineData("Ommar本部大厅", "Ommar本部")]
    [InlineData("Ommar食堂", "Vennic部")]
    public void APlaceBelongsToTheFirstDepartmentThatItsNameMentions(string place, string department) =>
        Assert.Equal(department, Registry().根据地方名称获取分类(place));

    [Fact]
    public void TheRegistryListsAWalkerOnceAndUntilItIsStopped()
    {
        var registry = Registry();
        // With a pointer selection the dispatch gets listed; the refusal test leaves it unset and
        // expects no listing.
        Pointer.Selected = _button.Object;
        for (var press = 0; press < 2; press++)
        {
            _walker.选中员工();
            _button.Clicked.Raise();
        }

        Assert.Equal([_walker], registry.获取正在前往地方的员工(Lounge));

        _walker.同步停止前往目标();
        Assert.False(registry.是否有员工正在前往(Lounge));
    }

    [Fact]
    public void AWalkerThatRefusesTheDispatchIsNotListed()
    {
        var registry = Registry();
        _walker.选中员工();

        // No button is being pressed, so the walker turns both orders down.
        _button.Clicked.Raise();
        registry.让员工前往地方(_walker, Lounge);

        Assert.False(registry.是否有员工正在前往(Lounge));
        Assert.DoesNotContain(_stage.Log.Infos, line => line.Contains("开始前往"));
    }

    private zeptVantor地方记录 Registry()
    {
        var registry = _stage.Add(new zeptVantor地方记录());
        registry.NotifySettingsChanged();
        _stage.Frames();
        return registry;
    }
}
