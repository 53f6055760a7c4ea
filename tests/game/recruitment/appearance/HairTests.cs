/*
 * Checks that hair keeps the colours it was given: those in a shared save file, those dyed on
 * before something else repaints it, and those copied into an employee record. The tests build a
 * figure's hair, step simulated time with Frames or Seconds so that the component can react, then
 * read colours back from the renderers or the record. RandomHair prepares file-backed hair with
 * both random flags on, and Shown reads the sprite's colour.
 */
namespace Vantor.Tests;

public sealed class HairTests : Stage
{
    [Fact]
    public void TheSharedFileWinsOverRandomColours()
    {
        var first = RandomHair();
        Frames();
        Assert.NotEqual(Color.Black, first.前发对象颜色);
        // Only the back flag is cleared here. The second hair is built with both flags on, so its
        // false back flag shows that the flag is loaded from the file along with the colours.
        first.是否随机后发颜色 = false;
        first.SetBothHairColors(Color.Red, Color.Blue);

        var second = RandomHair();
        Frames();

        Assert.Equal((Color.Red, Color.Blue, false), (Shown(second.前发对象), Shown(second.后发对象), second.是否随机后发颜色));
    }

    [Fact]
    public void AFileOfAnotherClassIsReportedAndNothingIsDrawn()
    {
        // The file name is right but the record class is not. Black afterwards shows that a failed
        // load does not fall back to random colours, although both flags are on.
        BinaryRecords.Save("hairColors.dat", new 员工存档数据());

        var hair = RandomHair();
        Frames();

        Assert.StartsWith("加载颜色数据失败: hairColors.dat: ", Assert.Single(Log.Errors));
        Assert.Equal(Color.Black, Shown(hair.前发对象));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RepaintedHairIsPutBack(bool onATimer)
    {
        var hair = Figures.AddHair(new("员工"));
        hair.每帧强制刷新 = onATimer;
        hair.Dye(Color.Red, Color.Green);
        Frames();

        hair.后发对象!.Get<SpriteView>()!.Color = Color.Blue;
        Seconds(0.15f);

        Assert.Equal(Color.Green, Shown(hair.后发对象));
        // Green comes back within 0.15 seconds in both modes, but the recovery message is expected
        // only when the refresh flag is off.
        Assert.Equal(!onATimer, Log.Infos.Contains("检测到外部颜色修改，已强制恢复"));
    }

    [Fact]
    public void HairBehindAnotherRendererIsPutBackOnBoth()
    {
        var figure = new SceneObject("员工");
        var hair = Figures.AddHair(figure);
        var back = figure.AddChild("盒后");
        var (box, sprite) = (back.Add<BoxView>(), back.Add<SpriteView>());
        hair.后发对象 = back;
        hair.Dye(Color.Red, Color.Green);
        Frames();

        sprite.Color = box.Color = Color.Blue;
        Seconds(0.15f);

        Assert.Equal((Color.Green, Color.Green), (sprite.Color, box.Color));
    }

    [Fact]
    public void ARendererThatTakesTheSpritesPlaceLaterIsPutBackToo()
    {
        var hair = Figures.AddHair(new("员工"));
        hair.Dye(Color.Red, Color.Green);
        Seconds(0.25f);

        var back = hair.后发对象!;
        back.Get<SpriteView>()!.Destroy();
        // The frame lets the destroyed sprite go before the box arrives, so the component has to
        // pick up a renderer that was not there when the hair was dyed.
        Frames();
        var box = back.Add<BoxView>();
        box.Color = Color.Blue;
        Seconds(0.15f);

        Assert.Equal(Color.Green, box.Color);
    }

    [Fact]
    public void ARecordKeepsWhatItsSettersSetAndBlackCountsAsNothing()
    {
        var (employee, changes) = (Figures.Employee("简"), 0);
        employee.头发颜色变化事件 += () => changes++;
        employee.关联的头发颜色调整脚本!.Dye(Color.Cyan, Color.Cyan);
        employee.加载头发颜色数据();
        Assert.Equal(Color.Cyan, employee.获取前发颜色());

        employee.设置后发颜色(Color.Red);
        // The reset hair must not overwrite the record on the next load: front stays cyan from the
        // first load, back stays red from the setter, and the event is raised once in all.
        employee.关联的头发颜色调整脚本.重置为默认颜色();
        employee.加载头发颜色数据();

        Assert.Equal((Color.Cyan, Color.Red, 1), (employee.获取前发颜色(), employee.获取后发颜色(), changes));
    }

    private static Color Shown(SceneObject? hair) => hair!.Get<SpriteView>()!.Color;

    private static zept员工头发颜色调整 RandomHair()
    {
        var hair = Figures.AddHair(new("员工"), usesFile: true);
        hair.是否随机前发颜色 = hair.是否随机后发颜色 = true;
        return hair;
    }
}
