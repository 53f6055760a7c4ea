/*
 * Builds the panel that lists escaped creatures and the staff to send against them, together with
 * a coloured frame around the screen. Build fills the registry (Ulkar出逃列表) with parents to put
 * cards under and templates to make them from, so the lists themselves start empty. The helpers
 * shape the cards and attach the components that keep them current. The finished panel and the
 * frame both go to an EscapeAlarm, and both start hidden.
 */
namespace Vantor.Content;

/// <summary>Up for as long as a creature is out: who has escaped, who can be sent against it, and who has been.</summary>
public static class EscapePanel
{
    private const float Width = 456;
    /// <summary>
    /// The extra 56 leaves a strip under the top bar, where TopBar hangs its pause sign in the same
    /// corner.
    /// </summary>
    private const float Top = TopBar.Height + 56;
    private const float Bottom = 88;
    private const float EdgeWidth = 10;

    /// <summary>Light, because the registry writes on it in black, and tints it red once its employee is sent.</summary>
    private static readonly Sprite OrderCard = Sprite.RoundedBox(10, Color.Hex(0xCBD6E2), Color.Clear, 0);

    public static void Build(GameFrame game, Ulkar出逃列表 registry, 部门员工生成器 spawner)
    {
        // The panel stays under the windows, whose buttons it would cover; the glowing edge shows through everything.
        var panel = game.Layers.Bar.Panel("出逃面板").AsColumn(12, Theme.Gap);
        // Anchored to the whole right edge, so the height is relative to the parent's and the
        // negative value shortens it. Top is 80 + 56 = 136 plus two gaps, and Bottom is 88, so a
        // layer 1080 high would leave 856 less two gaps.
        panel.Rect!.Set(Vector2.Right, Vector2.One, Vector2.One, new(-Theme.Margin, -Top), new(Width, -Top - Bottom));
        Header(panel);
        registry.生成Ulkar按钮预制件父对象 = panel.Column("出逃的Ulkar", 8);
        registry.关联Ulkar按钮预制件 = new("Ulkar按钮", card => CreatureCard(card, game.Catalogue));
        registry.Ulkar信息显示UI = Details(panel, registry, game.Camera);

        panel.Label("点击员工，派去镇压", TextStyle.Strong.In(Theme.Warn));
        registry.生成员工按钮预制件父对象 = List(panel.Well("可派遣").Tall(2), "没有员工可派了。点击右上角的“重新开始今天”。");
        registry.关联员工按钮预制件 = new("员工按钮", card => EmployeeCard(card, spawner));
        panel.Label("已派出", TextStyle.Caption);
        registry.选择员工镇压父对象 = List(panel.Well("已派遣").Tall(), "还没有人前去镇压");

        game.Logic.Add(new EscapeAlarm { Registry = registry, Panel = panel.Hidden(), Edge = Edge(game.Layers.Alerts).Hidden() });
    }

    private static void Header(SceneObject panel)
    {
        var header = panel.Box("警报", Theme.Bad).Height(64).Object.AsRow(12, 0, Anchor.Center);
        header.Icon("warning", Theme.Ground, 40);
        header.Label("Ulkar 出逃！", TextStyle.Heading.In(Theme.Ground));
    }

    private static SceneObject List(SceneObject well, string emptyHint) => well.ScrollList("名单", emptyHint).Fill(8).Items;

    private static OpacityGroup Edge(SceneObject layer)
    {
        var edge = layer.Group("警报边框").Fill();
        // The cast gives the collection expression a type, which foreach cannot infer by itself.
        foreach (var side in (Anchor[])[Anchor.Top, Anchor.Bottom, Anchor.Left, Anchor.Right])
            edge.Box("边", Theme.Bad, Sprite.White).Dock(side, EdgeWidth);
        return edge.Add<OpacityGroup>();
    }

    private static void CreatureCard(SceneObject card, Ulkar资料 catalogue)
    {
        card.Height(88).AsButton();
        var portrait = card.Portrait(72);
        portrait.Object.Parent!.At(Anchor.Left, 8);
        var name = card.RichLabel("", TextStyle.Strong).Named("(Ulkar名称)").At(Anchor.TopLeft, 96, 8, 240, 40);
        var pips = card.RiskPips().At(Anchor.BottomLeft, 96, 16);
        card.Label("", TextStyle.Caption).Named("(Ulkar属性评级)").At(Anchor.BottomLeft, 224, 10, 112, 32);
        card.Icon("info", Theme.Muted).At(Anchor.Right, 20);
        card.Add(new CreatureLikeness { Catalogue = catalogue, Caption = name, Portrait = portrait, Pips = pips });
    }

    private static SceneObject Details(SceneObject panel, Ulkar出逃列表 registry, Camera camera)
    {
        var details = panel.Card("Ulkar信息").Height(88).AsRow(8, new(Theme.Gap, 0));
        details.RichParagraph("", TextStyle.Small, Anchor.Left).Wide();
        // Looks up the chosen creature at the moment of the press. With none chosen it falls back
        // to the camera's own position, so nothing moves. The camera keeps its Z: from (5, 0,
        // -10), a creature at (22, 3, 0) brings it to (22, 3, -10).
        details.Button("定位", "target").Does(() =>
            camera.Object.Position = (registry.当前选择的Ulkar对象 ?? camera.Object).Position with { Z = camera.Position.Z });
        details.IconButton("close", "关闭信息").Does(registry.隐藏Ulkar信息UI);
        return details.Hidden();
    }

    private static void EmployeeCard(SceneObject card, 部门员工生成器 spawner)
    {
        // White as the disabled tint leaves the card's colour as it is, so the red of an employee
        // already sent is not dimmed.
        card.Height(64).AsButton(OrderCard).Colors = Skin.BrightTints with { Disabled = Color.White };
        var small = TextStyle.Small.In(Color.Black);
        card.Label("", TextStyle.Strong.In(Color.Black)).Named("(员工名称)").At(Anchor.TopLeft, 12, 2, 156, 40);
        var grade = card.Label("", small, Anchor.Center).Named("(员工属性评级)").At(Anchor.Left, 168, 0, 80, 40);
        card.RichLabel("", small, Anchor.Right).Named("(Ulkar名称)").At(Anchor.Right, 12, 0, 96, 40);
        card.Icon("sword", Theme.Ground, 24).At(Anchor.Right, 108);
        card.Bar("血量", Theme.Good, out var health, 12).At(Anchor.BottomLeft, 12, 8, 144, 12);
        // The grade label is passed on as the remark as well as being named, so it can be written
        // from two sides.
        card.Add(new DispatchCardStatus { Spawner = spawner, Health = health, Remark = grade });
    }
}
