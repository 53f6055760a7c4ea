/*
 * Tests the face editor's controls: label steppers, the hair colour blend, visibility rules,
 * gradients and the resolver manager. The class is itself a Stage, so components are added
 * straight to it and the test runner disposes it after each case. Figures supplies the parts, and
 * most tests change a label, slider or colour, let frames pass if the component needs them, and
 * read the resulting sprite or label.
 */
using static Vantor.Game.UI图像底色渐变;

namespace Vantor.Tests;

public sealed class FaceEditingTests : Stage
{
    /// <summary>
    /// An unknown label behaves like index -1 among A, B and C: forward gives 0, which is A, and
    /// back gives -2, which wraps to 1, which is B.
    /// </summary>
    [Theory]
    [InlineData("C", true, "A", "1")]
    [InlineData("A", false, "C", "3")]
    [InlineData("?", true, "A", "1")]
    [InlineData("?", false, "B", "2")]
    public void SteppersWrapAround(string from, bool forward, string to, string number)
    {
        var (part, label) = (Figures.AddPart(new("脸"), "眼睛", from), Add(new PlainText()));
        var (previous, next) = (Add(new Button()), Add(new Button()));
        Add(new zept2d员工眼睛部件调整 { 精灵解析器 = part, 选择编号文本 = label, 切换上一个按钮 = previous, 切换下一个按钮 = next });
        Frames();
        // An unknown label has no number, so the text stays empty until the first step.
        Assert.Equal(from == "?", label.Text == "");

        (forward ? next : previous).Clicked.Raise();

        Assert.Equal((to, number), (part.Label, label.Text));
    }

    [Fact]
    public void BrowsFollowTheBlendAtOnceAndHairAtItsNextStep()
    {
        var blend = Add(new zept员工发型调和());
        var brows = Add(new zept2d员工眉毛部件调整 { 精灵解析器 = Figures.AddPart(new("脸"), "眼睛"), 关联发型调和脚本 = blend });
        var hair = Add(new zept2d员工头发调整 { 精灵解析器 = Figures.AddPart(new("脸"), "眼睛"), 关联发型调和脚本 = blend });
        Frames();

        blend.融合颜色显示 = Color.Red;
        Seconds(0.05f);
        Assert.Equal((Color.Red, Color.White), (brows.精灵解析器!.Get<SpriteView>()!.Color, hair.头发颜色));

        // Stepping to another label is what makes the hair fetch the blended colour.
        hair.切换下一个头发标签();
        Assert.Equal(Color.Red, hair.精灵解析器!.Get<SpriteView>()!.Color);
    }

    [Fact]
    public void EyesHideTheOtherPartUnlessTheyCallForPupils()
    {
        var face = new SceneObject("脸");
        var (eyes, other, pupil) = (Figures.AddPart(face, "眼睛"), Figures.AddPart(face, "身体", "B"), Figures.AddPart(face, "眼睛"));
        eyes.Object.Add(new zept2d员工眼睛捏脸限制调整
        {
            对方精灵解析器 = other,
            精灵解析器显示限制列表 = [new() { 指定我方关键词标签列表 = ["", "A", "C"], 对方关键词标签列表 = ["B"] }],
            必须显示标签列表 = [new() { 我方标签 = "C", 关联对方瞳孔精灵解析器 = pupil, 对方必须显示标签 = "B" }],
        });

        (string, bool, bool)[] cases = [("A", false, false), ("B", true, false), ("C", true, true)];
        // A is only on the hiding list, so the other part disappears. B is on neither list. C is
        // on both, and the must-show rule wins, bringing back the other part as well as the pupil.
        foreach (var (label, otherShown, pupilShown) in cases)
        {
            eyes.Set("眼睛", label);
            Frames();
            Assert.Equal((otherShown, pupilShown), (other.Object.IsActive, pupil.Object.IsActive));
        }

        // Relies on C being the last case, as that rule also sets the pupil's label.
        Assert.Equal("B", pupil.Label);
    }

    [Fact]
    public void TheBlendMixesItsRunningGradientsIntoTheFrontHair()
    {
        var slider = Add(new Slider());
        var red = Add(new UI图像底色渐变 { 关联滑动条 = slider });
        var green = Add(new UI图像底色渐变 { 颜色选择 = 渐变颜色类型.绿色, 颜色设置选择 = 127.5f });
        var hair = Figures.AddHair(new("预览"));
        var blend = Add(new zept员工发型调和 { 关联渐变1 = red, 关联渐变3 = green, 关联头发颜色调整 = hair });

        slider.Value = 1;
        // A front colour that the blend must overwrite; the back hair stays black, because only
        // the front receives the blend.
        hair.SetFrontHairColor(Color.Blue);
        Frames();
        // Red is full from the slider, and green is 127.5 of 255, hence 0.5.
        Assert.Equal((new(1, 0.5f, 0), Color.Black), (hair.前发对象!.Get<SpriteView>()!.Color, hair.后发对象颜色));

        red.Enabled = false;
        // Beyond the top of the range, so it counts as full green. Red is disabled and drops out
        // of the mix.
        green.设置颜色值(300);
        Assert.Equal(Color.Green, blend.融合颜色显示);

        green.Enabled = false;
        blend.更新融合颜色显示();
        // With no gradient running the blend falls back to white, not black.
        Assert.Equal(Color.White, blend.融合颜色显示);
    }

    [Theory]
    [InlineData(渐变方向方向.水平从左到右, 0, 1)]
    [InlineData(渐变方向方向.水平从右到左, 1, 0)]
    [InlineData(渐变方向方向.垂直从上到下, 0, 1)]
    [InlineData(渐变方向方向.对角从右上到左下, 0.5f, 0.5f)]
    [InlineData(渐变方向方向.径向渐变, 1, 1)]
    public void AGradientPaintsItsImage(渐变方向方向 direction, float bottomLeft, float topRight)
    {
        var image = new SceneObject("图").EnsureRect().Object.Add<Image>();
        image.Object.Add(new UI图像底色渐变 { 颜色选择 = 渐变颜色类型.蓝色, 方向 = direction });

        // The first vertex is the bottom left corner and the last the top right.
        Assert.Equal(bottomLeft, image.Vertices[0].Color.B, 0.01);
        Assert.Equal(topRight, image.Vertices[^1].Color.B, 0.01);
        // Blanking blue leaves the other channels, which must be untouched black.
        Assert.All(image.Vertices, vertex => Assert.Equal(Color.Black, vertex.Color with { B = 0 }));
    }

    [Fact]
    public void TheSimplePanelColoursItsTarget()
    {
        var (target, green, panel) = (Add(new SpriteView()), Add(new Slider()), new SceneObject("面板"));
        Add(new zept2d员工头发颜色调整 { 目标对象 = target.Object, 绿色滑动条 = green, 颜色面板 = panel });
        Frames();

        green.Value = 0;

        // Only green has a slider, so red and blue keep their full values and the white sprite
        // turns magenta.
        Assert.Equal((Color.Magenta, false), (target.Color, panel.IsActive));
    }

    [Fact]
    public void TheSameSeedGivesTheSameLook()
    {
        var looks = ((int[])[5, 5, 6]).Select(seed =>
        {
            var manager = Manager(parts: 12);
            (manager.使用统一随机种子, manager.随机种子) = (true, seed);
            // Seed and mode are set first, so that any label drawn from here on uses them.
            manager.批量设置随机标签开关(true);
            Frames();
            return string.Concat(manager.获取所有有效精灵解析器().Select(part => part.Label));
        }).ToList();

        // Twelve parts make it very unlikely that seeds 5 and 6 agree by chance.
        Assert.Equal(looks[0], looks[1]);
        Assert.NotEqual(looks[0], looks[2]);
    }

    [Fact]
    public void TheManagerStepsLabelsAndSwitchesOnlyToCategoriesThatExist()
    {
        var manager = Manager(parts: 1);
        var (entry, part) = (manager.精灵解析器详情列表[0], manager.根据标签查找精灵解析器("身体")!);

        manager.切换精灵解析器标签(entry);
        entry.要切换的分类名称 = "没有";
        manager.切换精灵解析器分类(entry);
        // The step wraps from C to A. The unknown category changes nothing on the part, and the
        // request is cleared.
        Assert.Equal(("身体", "A", ""), (part.Category, part.Label, entry.要切换的分类名称));
        // This lookup found the part at the start and now finds nothing, although its category is
        // unchanged, so it does not go by the current category.
        Assert.Null(manager.根据标签查找精灵解析器("身体"));

        entry.要切换的分类名称 = "QVA防具";
        manager.NotifySettingsChanged();
        Assert.Equal(("QVA防具", "Drossel"), (part.Category, Assert.Single(entry.解析器当前拥有的标签列表)));
    }

    private 精灵解析器管理器 Manager(int parts)
    {
        var manager = Add(new 精灵解析器管理器());
        for (var i = 0; i < parts; i++)
            Figures.AddPart(manager.Object, "身体", "C");
        // Gathers the children present at this moment, so the parts have to be added first.
        manager.自动收集子对象精灵解析器();
        return manager;
    }
}
