/*
 * Builds the staffing scene that the recruitment tests share and offers helpers to hire, to find
 * cards and to drag them. Hiring produces an employee with a figure, the roster makes a card for
 * those without a seat, and the departments hold slots that cards can be dropped on. The parts
 * refer to one another, so construction order matters: hiring and the canvas come first, then the
 * roster, then the departments, which register with it.
 */
namespace Vantor.Tests;

/// <summary>A bare staffing screen: recruitment, a roster, and two departments of two slots each.</summary>
public sealed class Office : Stage
{
    public static readonly string[] FaceParts = ["身体", "眼睛", "头发"];

    public Office() => Scene.Build(() =>
    {
        var logic = new SceneObject("逻辑");
        Canvas = new("画布");
        Canvas.Add<Canvas>();
        Canvas.Add<Raycaster>();
        Wallet = logic.Add<KRU数值脚本>();
        Manager = logic.Add<员工管理脚本>();
        Manager.招募脚本 = Hiring = logic.Add(new 招募员工脚本
        {
            员工预制体 = Card(),
            生成父对象 = new("候选人"),
            关联员工人物预制体 = new("人物", Rig),
            员工人物父对象 = new("人物"),
            关键词子对象列表 = [.. FaceParts],
            是否启用随机招募 = true,
        });

        var panel = Box(Canvas, "名册", new(-400, 0));
        Hint = panel.AddChild("提示").Add<PlainText>();
        Roster = panel.Add(new 员工生成脚本 { 员工预制体 = Card(), 生成父对象 = Box(panel, "卡片", default) });
        Departments = [Department("甲部", 200), Department("乙部", -200)];
    });

    public SceneObject Canvas { get; private set; } = null!;
    public KRU数值脚本 Wallet { get; private set; } = null!;
    public 员工管理脚本 Manager { get; private set; } = null!;
    public 招募员工脚本 Hiring { get; private set; } = null!;
    public 员工生成脚本 Roster { get; private set; } = null!;
    public TextGraphic Hint { get; private set; } = null!;
    public 部门管理列表脚本[] Departments { get; private set; } = [];

    /// <summary>
    /// Gives a root one resolver per face part, with labels 0 to 19 and 0 chosen. Figures and cards
    /// both use it, so their looks can be compared directly.
    /// </summary>
    public static void Rig(SceneObject root)
    {
        var library = new SpriteLibrary();
        foreach (var part in FaceParts)
        {
            for (var label = 0; label < 20; label++)
                library.Add(part, $"{label}", Sprite.White);
            var child = root.AddChild(part);
            child.Add<SpriteView>();
            child.Add(new SpriteResolver { Library = library, Category = part, Label = "0" });
        }

        // Has no resolver, so Face leaves it out and lists just the three parts.
        var back = root.AddChild("后发");
        back.Add<SpriteView>();
        root.Add(new zept员工头发颜色调整 { 前发对象 = root.Child("头发"), 后发对象 = back, 启动时自动加载 = false, 颜色改变时自动保存 = false });
    }

    /// <summary>
    /// Labels come in part order: with only the eyes set to 7 the result is "0 7 0".
    /// </summary>
    public static string Face(SceneObject? wearer) => string.Join(' ', wearer!.Resolvers().Select(part => part.Label));

    public static (Color Front, Color Back) Hair(SceneObject? wearer) =>
        (wearer!.Child("头发")!.Get<SpriteView>()!.Color, wearer.Child("后发")!.Get<SpriteView>()!.Color);

    public static SceneObject Box(SceneObject parent, string name, Vector2 position, float width = 100)
    {
        var box = parent.AddChild(name);
        (box.EnsureRect().AnchoredPosition, box.EnsureRect().Size) = (position, new(width, 100));
        return box;
    }

    /// <summary>Hires someone, and lets the roster and the departments catch up.</summary>
    public 员工信息 Hire(string id, string department = "", int slot = -1)
    {
        // An empty department leaves the employee unseated. The script may replace the id when it
        // is taken, so callers should read it from the returned object.
        var employee = new 员工信息 { 员工名称 = $"员工{id}", 员工id = id, 分配的部门 = department, 对应的部门槽位位置 = slot };
        Assert.True(Hiring.尝试招募员工(employee));
        // Long enough for the roster's periodic refresh; without it CardOf could find no card.
        Seconds(0.7f);
        return employee;
    }

    /// <summary>
    /// Throws for a seated employee, who has no card in the roster.
    /// </summary>
    public SceneObject CardOf(员工信息 employee) => Roster.员工ID到对象映射[employee.员工id];

    /// <summary>Presses on an object and carries it to a point, without letting go.</summary>
    public void Carry(SceneObject card, Vector2 to, float holdSeconds = 0)
    {
        Devices.MovePointer(card.Position.XY);
        Devices.SetButton(MouseButton.Left, true);
        // A short first move starts the drag before the card travels to its target.
        Devices.MovePointer(card.Position.XY + new Vector2(10, 0));
        Frames(2);
        Seconds(holdSeconds);
        Devices.MovePointer(to);
        Frames(2);
    }

    public void LetGo()
    {
        Devices.SetButton(MouseButton.Left, false);
        Frames(5);
    }

    /// <summary>
    /// Finish runs last, so extra components find the card complete. The texts ignore the pointer
    /// so that a press reaches the card itself.
    /// </summary>
    private static Template Card(Action<SceneObject>? finish = null) => new("卡片", card =>
    {
        card.EnsureRect();
        card.Add<Image>();
        Rig(card);
        card.AddChild("员工名称").Add(new PlainText { CatchesPointer = false });
        card.AddChild("员工ID").Add(new PlainText { CatchesPointer = false });
        finish?.Invoke(card);
    });

    private 部门管理列表脚本 Department(string name, float y)
    {
        var area = Box(Canvas, name, new(200, y), width: 300);
        Box(area, "槽位A", new(-50, 0)).Add<Image>();
        // A child without an image between the two slots; it must not be counted, so 槽位B stays
        // slot 2. The slots lie 50 to either side, which makes the department's centre equally
        // near to both.
        Box(area, "背景", default);
        Box(area, "槽位B", new(50, 0)).Add<Image>();
        var list = area.Add(new 部门管理列表脚本 { 部门名称 = name, 员工槽位父对象 = area, 员工预制体 = Card(card => card.Add<长按拖动按钮>()) });
        area.Add<部门拖动关联>();
        Roster.部门关联列表.Add(new() { 部门管理列表脚本 = list });
        return list;
    }
}
