/*
 * Fills a grid with employee portraits and puts one 精灵解析器管理器 over them all. The manager collects
 * the resolvers once, after the portraits exist, and the buttons then act on its entries, either
 * all at random or those whose name holds a keyword.
 */
namespace Vantor.Content;

/// <summary>A side scene for the sprite resolver manager: a row of employees whose parts it draws, steps and switches.</summary>
internal static class FacesScene
{
    private const string Armour = "QVA防具";
    private const string Body = "身体";
    private const int Columns = 7;
    private const int Rows = 2;

    public static SceneDefinition Definition { get; } = new("faces", Build) { OwnDataFolder = "faces" };

    private static void Build()
    {
        Screens.Camera();
        var page = Screens.Overlay().Page("面孔");
        page.Heading("员工面孔", "face").At(Anchor.Top, 0, 48, 1800, Theme.ControlHeight);

        var gallery = page.Grid("员工", new(240, 344), Columns, 20).At(Anchor.Top, 0, 128, 1800, 708);
        // Steps of 0.618 round the colour wheel keep neighbours apart: the hues run 0, 0.618,
        // 0.236, 0.854.
        for (var i = 0; i < Columns * Rows; i++)
            AddEmployee(gallery, Color.FromHsv(i * 0.618f % 1, 0.45f, 0.9f));

        var manager = gallery.Add<精灵解析器管理器>();
        // Has to follow the loop, as it gathers the resolvers of the children present now.
        manager.自动收集子对象精灵解析器();
        manager.批量设置随机标签开关(true);

        var buttons = page.Row("操作").At(Anchor.Bottom, 0, 136);
        buttons.PrimaryButton("全部随机", "dice").Does(manager.执行随机标签切换);
        foreach (var keyword in EmployeeRig.Keywords)
            buttons.Button($"下一个{keyword}").Does(() => EntriesOf(manager, keyword).ForEach(manager.切换精灵解析器标签));
        buttons.Button("穿脱防具", "armour").Does(() => EntriesOf(manager, Body).ForEach(entry => ToggleArmour(manager, entry)));
        page.Instructions("点击按钮，随机或逐个更换所有员工的部件");
    }

    private static void AddEmployee(SceneObject gallery, Color hair)
    {
        var card = gallery.Card("员工");
        EmployeeRig.AddPortrait(card, card, 180);
        EmployeeRig.Animate(card).StartPhase = Dice.Value();
        card.GetOrAdd<zept员工头发颜色调整>().Dye(hair, hair);
    }

    /// <summary>
    /// An entry without a name compares as null, not true, and is left out.
    /// </summary>
    private static List<精灵解析器管理器.精灵解析器信息> EntriesOf(精灵解析器管理器 manager, string keyword) =>
        manager.精灵解析器详情列表.FindAll(entry => entry.列表元素名称?.Contains(keyword) == true);

    private static void ToggleArmour(精灵解析器管理器 manager, 精灵解析器管理器.精灵解析器信息 body)
    {
        // The category to switch to is set before the call that applies it. Armour goes back to
        // the body, and any other category goes to armour.
        body.要切换的分类名称 = body.当前解析器分类 == Armour ? Body : Armour;
        manager.切换精灵解析器分类(body);
    }
}
