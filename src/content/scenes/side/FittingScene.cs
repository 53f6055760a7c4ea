/*
 * Builds a hall with one walking employee and, beside it, a panel of fitting tools. Portrait fills
 * the panel with a framed figure, an eye button and hair sliders, which work on that figure alone.
 * Selection then adds a button and a marker for the employee that Hall returns. Components are
 * joined by the references passed to them here.
 */
namespace Vantor.Content;

/// <summary>
/// A side scene for the small aids around one employee: a selection toggle, hair sliders, an eye rule and a frame to lean out of.
/// </summary>
internal static class FittingScene
{
    public static SceneDefinition Definition { get; } = new("fitting", Build) { OwnDataFolder = "fitting" };

    private static void Build()
    {
        Screens.Camera(5.2f, new(8.6f, 2.8f));
        var screen = Screens.Overlay();
        var panel = screen.Panel("试衣间").AsColumn().Width(440).At(Anchor.Right, Theme.Margin);
        panel.Heading("试衣间", "face");

        Portrait(panel);
        Selection(panel, Hall());
        screen.Instructions("调整发色，更换眼睛（第二种会遮住眉毛），或用按钮选中大厅里的员工");
    }

    private static zept员工2d移动 Hall()
    {
        var hall = new SceneObject("大厅");
        hall.Prop("facility/rock", 8.4f, 2.8f, Depth.Rock).Object.LocalScale = new(1.6f);
        hall.Prop("facility/hall", 0, -0.5f, Depth.Wall);
        hall.Prop("facility/hall-accent", 0, -0.5f, Depth.Trim, Theme.Departments[0]);
        hall.AddChild("招牌", new(6.25f, 5.2f, 0)).Add(new WorldText { Text = "试衣间", FontSize = 52, Bold = true, Color = Theme.Text });

        // The lane is the common measure: the floor is made from it, and the end walls take the
        // same rectangle with a height of 3.
        var lane = new Rect(0.75f, -0.25f, 11, FacilityPlan.Cell);
        var baker = hall.Add(new 行走区域烘焙器 { 路线精灵列表 = [hall.Floor("地面", lane)], 障碍物层 = LayerMask.Of(WorldLayers.Walls) });
        hall.Add(new 路线绘制器 { 烘焙器 = baker });
        hall.EndWalls(lane with { Height = 3 });
        hall.Add(new Ulkar房间工作区域 { 指定工作区域 = hall.Prop("marks/glow", 10, 0.3f, Depth.Furniture).Object });
        hall.Prop("facility/console", 10, 0, Depth.Door);

        var employee = WalkerFigure.Create().Instantiate(hall, new(5, 0, 0));
        employee.GetInChildren<TextGraphic>().Show("模特");
        // The walker must carry this component, since the selection button is bound to it.
        return employee.Get<zept员工2d移动>()!;
    }

    private static void Portrait(SceneObject panel)
    {
        var frame = panel.Group("展台").Height(300).Well("相框").At(Anchor.Center, 0, 0, 280, 300);
        var figure = EmployeeRig.AddPortrait(frame, frame.Group("人物").Fill(), 170);

        // The medal hangs over the frame's corner, and is let out of its mask.
        var medal = frame.Picture("奖章", Art.Get("marks/grade-good")).At(Anchor.TopRight, -32, -32, 96, 96).Object;
        frame.Add<Mask>();
        frame.Add(new 遮罩排除子对象 { 排除所有子对象 = false, 额外排除的子对象 = [medal], 拖动结束后恢复遮罩 = false });

        // The rig's own hair component would paint over the sliders' colour.
        frame.Get<zept员工头发颜色调整>()!.DestroyNow();

        // The parts are found by a piece of their name, and the rig must have them: a missing one
        // would fail here.
        var eyes = figure.FindContaining("眼睛")!.Get<SpriteResolver>()!;
        // Taken once, for both the rule and the button below. The rule uses labels[1], so the
        // category needs at least two labels.
        var labels = EmployeeRig.Library.Labels(eyes.Category).ToList();
        eyes.Object.Add(new zept2d员工眼睛捏脸限制调整
        {
            对方精灵解析器 = figure.FindContaining("眉毛")!.Get<SpriteResolver>(),
            精灵解析器显示限制列表 = [new() { 指定我方关键词标签列表 = [labels[1]], 对方关键词标签列表 = ["眉毛"] }],
        });
        // Steps to the next label and wraps round: with three labels, index 2 leads to 0. A label
        // that is not in the list gives -1, and so leads to the first.
        panel.Button("更换眼睛", "right").Does(() => eyes.Wear(eyes.Category, labels[(labels.IndexOf(eyes.Label) + 1) % labels.Count]));

        var opener = panel.Button("调整发色", "face");
        var sliders = panel.Column("发色", 8);
        // Initializers run from top to bottom and each makes its control in the column, so their
        // order is the order on screen: preview, red, green, blue.
        panel.Add(new zept2d员工头发颜色调整
        {
            颜色调整按钮 = opener,
            颜色面板 = sliders,
            目标对象 = figure.FindContaining("前发"),
            颜色预览图 = sliders.Box("预览", Color.White).Height(24),
            红色滑动条 = sliders.Slider("红", hue: Theme.Bad),
            绿色滑动条 = sliders.Slider("绿", hue: Theme.Good),
            蓝色滑动条 = sliders.Slider("蓝", hue: Theme.Mind),
        });
    }

    private static void Selection(SceneObject panel, zept员工2d移动 walker)
    {
        panel.Divider();
        panel.Button("选择员工").Object.Add(new UI按钮选择器 { 关联员工移动脚本 = walker, 选中按钮颜色 = Theme.Accent });
        // The offset is measured from the top of the walker's label, so the circle is centred 0.3
        // above it.
        panel.Add(new 选中员工显示器 { 圆形颜色 = Theme.Accent, 圆形大小 = 0.5f, 圆形偏移Y = WalkerFigure.LabelTop + 0.3f });
    }
}
