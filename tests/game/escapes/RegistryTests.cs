/*
 * Exercises the list that offers employees against escaped creatures and records who was sent to
 * which. The constructor builds two creatures, two employees and their fighters, hands them to the
 * registry, lets both creatures escape and polls once, so each test starts with the offers in
 * place. Tests then tap offers by name, change the creatures or the staff, and poll again before
 * reading buttons, targets or warnings.
 */
namespace Vantor.Tests;

public sealed class RegistryTests : Ward
{
    private readonly Ulkar出逃列表 _registry;
    /// <summary>
    /// Both share a name, and one id is the beginning of the other, so matching by name or by part
    /// of an id would pick the wrong person. The creature names 鸟 and 大鸟 overlap in the same way.
    /// </summary>
    private readonly List<员工信息> _staff = [new() { 员工名称 = "阿青", 员工id = "11" }, new() { 员工名称 = "阿青", 员工id = "1" }];
    private readonly List<zeptVantor员工属性> _fighters;
    private readonly RoamingCreature _bird, _bigBird;

    public RegistryTests()
    {
        var catalogue = Add(new Ulkar资料 { 启动时自动生成按钮 = false });
        (_bird, _bigBird) = (Contain(new Lumerant机制脚本(), "鸟"), Contain(new Lumerant机制脚本(), "大鸟"));
        // The creature of the later level is filed first, so the expected order, 大鸟 before 鸟,
        // cannot come from the order of filing.
        catalogue.Ulkar等级列表[3].Ulkar列表.Add(new() { Ulkar名称 = "鸟", 指定的Ulkar对象 = _bird.Object });
        catalogue.Ulkar等级列表[1].Ulkar列表.Add(new() { Ulkar名称 = "大鸟", 指定的Ulkar对象 = _bigBird.Object });
        // With no speed and no reach the fighters stay put and leave their targets alone, so
        // assignments change just through the registry.
        _fighters = _staff.ConvertAll(employee => Add(new zeptVantor员工属性 { 跟随速度 = 0, 攻击范围 = 0 }, $"员工_{employee.员工id}_阿青_一部"));

        _registry = Add(new Ulkar出逃列表
        {
            关联的Ulkar资料 = catalogue,
            员工列表 = _staff,
            关联Ulkar按钮预制件 = ButtonWith("(Ulkar名称)", "(Ulkar属性评级)"),
            关联员工按钮预制件 = ButtonWith("(员工名称)", "(员工属性评级)", "(Ulkar名称)"),
            生成Ulkar按钮预制件父对象 = new("出逃"),
            生成员工按钮预制件父对象 = new("员工"),
            选择员工镇压父对象 = new("已派遣"),
            Ulkar信息显示UI = Add(new RichText()).Object,
        });
        _bird.是否出逃 = _bigBird.是否出逃 = true;
        Poll();
    }

    private IReadOnlyList<SceneObject> Offered => _registry.生成员工按钮预制件父对象!.Children;
    /// <summary>
    /// The names are read anew at each use, so a test sees the state after its latest poll.
    /// </summary>
    private IEnumerable<string> Sent => _registry.选择员工镇压父对象!.Children.Select(button => button.Name);

    [Fact]
    public void EscapedCreaturesAreListedByRiskUntilTheyAreBack()
    {
        var buttons = _registry.生成Ulkar按钮预制件父对象!.Children;
        var labels = buttons.SelectMany(button => button.GetAllInChildren<RichText>());
        Assert.Equal(["大鸟", "VIMO", "鸟", "SUL"], labels.Select(label => label.Text));
        // Two creatures times two employees.
        Assert.Equal(4, Offered.Count);

        buttons[1].Get<Button>()!.Clicked.Raise();
        Assert.Equal("Ulkar: 鸟\n评级: SUL", _registry.Ulkar信息显示UI!.Get<RichText>()!.Text);

        _bird.被镇压();
        _bigBird.强制返回收容室();
        Poll();
        Assert.Empty(buttons.Concat(Offered));
    }

    [Fact]
    public void ATapSendsThatEmployeeOnceAndNotHisNamesake()
    {
        var dispatches = 0;
        _registry.On派遣员工处理 += (_, _) => dispatches++;

        var button = Tap("鸟_阿青_1");
        // The used offer stays in the list and can be raised again, so the count of 1 proves that
        // the repeat is ignored.
        Tap("鸟_阿青_1");

        Assert.Equal([null, _bird.Object], _fighters.Select(fighter => fighter.攻击目标?.Object));
        Assert.Equal((1, true), (dispatches, _fighters[1].自动攻击));
        Assert.Equal((Color.Red, false), (button.Get<Image>()!.Color, button.Interactable));
        Assert.Equal(["鸟_阿青_1_选中员工按钮"], Sent);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhoeverIsCalledOffOneCreatureGoesOnAgainstTheOther(bool byRecall)
    {
        Tap("大鸟_阿青_1");
        Tap("鸟_阿青_1");
        Tap("鸟_阿青_11");

        if (byRecall)
            _bird.被镇压();
        else
            _staff.ForEach(employee => _registry.移除已派遣员工("鸟", employee.员工名称, employee.员工id));
        Poll();

        // Employee 1 was sent to 大鸟 and then to 鸟, so losing 鸟 sends him back to 大鸟; employee 11
        // had no other target and ends with none.
        Assert.Equal([null, _bigBird.Object], _fighters.Select(fighter => fighter.攻击目标?.Object));
        Assert.Equal(["大鸟_阿青_1_选中员工按钮"], Sent);
        Assert.Single(Offered, button => !button.Get<Button>()!.Interactable);
    }

    [Fact]
    public void RepairGivesALostTargetBack()
    {
        Tap("鸟_阿青_1");
        _fighters[1].清空攻击目标();

        _registry.验证并修复员工攻击目标();

        Assert.Equal(_bird.Object, _fighters[1].攻击目标?.Object);
    }

    [Fact]
    public void TheLastEmployeesButtonsGoWithThemAndNobodyLeftIsToldOnceAWhile()
    {
        var everyone = _staff.ToList();
        // The registry works on this same list, so it is emptied in place, and a copy is kept to
        // refill it.
        _staff.Clear();
        Poll();
        Poll();
        Poll();

        Assert.Empty(Offered);
        Assert.Equal(["未找到可用的员工数据", "没有可用的员工来生成按钮"], Log.Warnings);

        _staff.AddRange(everyone);
        Poll();
        _staff.Clear();
        Poll();
        Poll();
        // Having staff again in between re-arms the warning, so a second shortage is reported once
        // more.
        Assert.Equal(2, Log.Warnings.Count(warning => warning == "没有可用的员工来生成按钮"));
    }

    private static Template ButtonWith(params string[] labels) => new("按钮", root =>
    {
        root.Add<Button>();
        Array.ForEach(labels, label => root.AddChild(label).Add<RichText>());
    });

    private void Poll() => Seconds(0.6f);

    private Button Tap(string key)
    {
        // Single fails on no match or several, so the key must name creature, employee and id
        // exactly.
        var button = Offered.Single(offer => offer.Name == $"{key}_员工按钮").Get<Button>()!;
        button.Clicked.Raise();
        return button;
    }
}
