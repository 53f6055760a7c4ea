/*
 * Checks how selecting walkers shows in a marker, a name label, a counting record and toggle
 * buttons. Walker adds one that does not wander, and StartedRecord adds a record with its panel
 * and text and runs frames so that it has started. Tests then select or click and compare what the
 * different displays say.
 */
namespace Vantor.Tests;

public sealed class SelectionTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TheMarkerAndTheNameFollowTheSelection()
    {
        var (ann, bo) = (Walker("Ann"), Walker("Bo"));
        var label = _stage.Add(new PlainText());
        label.Object.Add<选中员工显示器>();
        _stage.Frames();
        Assert.Equal("当前选中员工：无", label.Text);

        foreach (var walker in new[] { ann, bo })
        {
            walker.选中员工();
            _stage.Seconds(0.25f);
        }

        Assert.Equal("当前选中员工：Bo", label.Text);
        // Selecting Bo has to take the marker off Ann, so she is left without children.
        Assert.Empty(ann.Object.Children);
        Assert.Equal("圆形指示器_Bo", bo.Object.Children.Single().Name);
    }

    [Fact]
    public void ClearingReachesWalkersMadeAfterTheRecordStarted()
    {
        var record = StartedRecord();
        // This walker is made after the record has started, so a list gathered once at the start
        // would miss it.
        var late = Walker("Late");
        late.选中员工();
        Assert.Equal("选择了1个员工", record._关联选择员工文本!.Text);

        record.清除所有选中();

        Assert.False(late.是否选中());
        Assert.False(record._选择了员工要显示的UI!.IsActive);
    }

    [Fact]
    public void ADestroyedWalkerIsNoLongerCounted()
    {
        var record = StartedRecord();
        List<int> counts = [];
        record.注册数量变化回调(counts.Add);
        var walker = Walker("Ann");

        walker.选中员工();
        walker.Object.Destroy();
        _stage.Frames(2);

        // Registering reports nothing by itself: the first entry comes from the selection and the
        // second from the destruction.
        Assert.Equal([1, 0], counts);
    }

    [Theory]
    [InlineData(false, "选择员工")]
    [InlineData(true, "已选择")]
    public void ASecondToggleTurnsTheFirstOffUnlessSeveralAreAllowed(bool several, string firstCaption)
    {
        var toggles = new[] { "Ann", "Bo" }
            .Select(name => Walker(name).Object.Add(new UI按钮选择器 { 允许多选 = several, 按钮文字 = _stage.Add(new PlainText()) }))
            .ToList();
        // The frames come first because the Button read below was not added here by hand.
        _stage.Frames();

        toggles.ForEach(toggle => toggle.Get<Button>()!.Clicked.Raise());

        Assert.Equal(firstCaption, toggles[0].按钮文字!.Text);
        Assert.Equal(several ? toggles : [toggles[1]], UI按钮选择器.获取所有选中的选择器());
        // Even when both toggles stay on, only the last clicked employee is selected, so the two
        // states may differ.
        Assert.Equal([false, true], toggles.Select(toggle => toggle.获取关联员工()!.是否选中()));
    }

    private zept员工2d移动 Walker(string name) => _stage.Add(new zept员工2d移动 { 是否随机移动 = false }, name);

    private 选择员工记录 StartedRecord()
    {
        var record = _stage.Add(new 选择员工记录 { _选择了员工要显示的UI = new("Panel"), _关联选择员工文本 = _stage.Add(new PlainText()) });
        _stage.Frames();
        return record;
    }
}
