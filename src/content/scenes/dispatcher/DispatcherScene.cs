namespace Vantor.Content;

/// <summary>A side scene for the dispatcher: three creatures along the back of a court, and a crew to send to them.</summary>
internal static class DispatcherScene
{
    private const int MostPerCreature = 3;
    private const float BayWidth = 6.7f;

    /// <summary>Wide enough for three side by side.</summary>
    private const float WorkRadius = 1.4f;

    /// <summary>What is high up is nearer the camera, and so seems this much farther from the middle.</summary>
    private const float Parallax = 0.06f;

    private static readonly (string Name, string Level, string Story)[] Creatures =
    [
        ("Velloran", "ORRA", "抱着提灯的绒蛾，很怕生。"),
        ("Gorbel", "VIMO", "蟾蜍模样的陶窑，肚里总有余烬。"),
        ("Minthal", "KA", "玻璃角的霜鹿，身边的空气会结冰。"),
    ];

    public static SceneDefinition Definition { get; } = new("dispatcher", Build) { OwnDataFolder = "dispatcher" };

    private static void Build()
    {
        var court = Forecourt.Build(focus: new(0, -0.7f, -2.2f));
        var logic = new SceneObject("逻辑");
        var catalogue = logic.Add(new Ulkar资料 { 启动时自动生成按钮 = false });
        foreach (var (index, (name, level, story)) in Creatures.Index())
        {
            var creature = AddBay(court, name, level, (index - 1) * BayWidth);
            catalogue.LevelNamed(level)?.Ulkar列表
                .Add(new() { Ulkar名称 = name, Ulkar的故事 = story, 指定的Ulkar对象 = creature, Ulkar图鉴图片 = CreatureArt.Portrait(name) });
        }

        // These start in the order they are added: saved employees are loaded before the crew fills the gaps.
        var manager = logic.Add(new 员工管理脚本 { 关键词子对象列表 = EmployeeRig.Keywords });
        var recruitment = manager.招募脚本 = logic.Add(new 招募员工脚本
        {
            关键词子对象列表 = EmployeeRig.Keywords,
            关联员工人物预制体 = Figure(),
            员工人物父对象 = new("员工人物") { Position = new(0, 0, -4.95f) },

            // Candidates are always drawn, though this scene offers none.
            员工预制体 = new("候选人"),
            生成父对象 = new SceneObject("候选人").Hidden(),
        });
        var crew = logic.Add(new Crew { Recruitment = recruitment });
        crew.Dispatcher = logic.Add(new 员工移动管理器 { 最大员工分配数量 = MostPerCreature, 启动延迟加载时间 = 0, 显示调试日志 = false });
        DispatcherDesk.Build(catalogue, crew.Dispatcher, crew);
    }

    /// <summary>Returns the creature's object, which holds the work area.</summary>
    private static SceneObject AddBay(SceneObject court, string name, string level, float x)
    {
        court.Flat("收容室", new(x, 0, Forecourt.Back)).Prop($"rooms/{CreatureArt.Slug(name)}", 0, 1.75f, Depth.Room);
        var creature = court.AddChild(name, new(x, 0, 0));
        creature.AddTag(Tags.Ulkar);
        CreatureFigure.AddTo(creature.AddChild("本体", new(2, 0.35f, Forecourt.Back - 0.4f)), name);
        creature.Mat(default, 2 * WorkRadius, Theme.Risk(level));

        var area = creature.AddChild("工作区域");
        var evaluator = area.Add(new 工作评价脚本
        {
            员工工作区域碰撞体 = area.Add(new CircleCollider2D { Radius = WorkRadius, IsTrigger = true }),
            基础工作速度 = 1,
            冷却时间 = 3,
        });
        RoomWork.Equip(evaluator, name);
        if (area.GetInChildren<Canvas>()?.Object is { } board)
            board.LocalPosition = new(0.3f - x * Parallax, 3.1f, Forecourt.Back - 0.3f);

        // Nobody heals here, and a dispatched employee works until recalled.
        area.Get<工作伤害>()?.设置伤害数值(0, 0, 0, 0);
        return creature;
    }

    private static Template Figure() => new("员工人物", static root =>
    {
        root.AddTag(Tags.员工);
        root.AddEmployeeCard();
        // The name joins the figure's card, which stands at the feet: on its own it would be seen from its own height, off the head.
        root.Add<SortingGroup>();
        root.AddChild("名牌", new(0, EmployeeRig.Height + 0.3f, 0)).Add(new WorldText { FontSize = 26, Bold = true, Color = Theme.Text, SortingOrder = 1 });
        EmployeeFigure.AddVitals(root);
        root.Add(new CircleCollider2D { Radius = 0.2f });
        root.Add<Footprint>();
        root.Add(new Body3D { UsesGravity = false });
        root.Add(new NavAgent { Speed = 2.2f, StoppingDistance = 0.1f, Enabled = false });
        root.Add(new 随机移动控制器 { 是否随机移动 = false, 限制移动区域 = false });
    });
}
