/*
 * Builds three gallery rows that react to the pointer, with no buttons beside the stage. Selection
 * sets out creatures with colliders and gives the selector a rectangle to draw with, while
 * SelectionArea decides which drags it follows. Dragging and Hovering attach components to objects
 * on the stage and leave the rest to them.
 */
namespace Vantor.Content;

/// <summary>The exhibits that answer the pointer itself.</summary>
internal static class PointerExhibits
{
    public static void Selection(SceneObject row)
    {
        var stage = new Exhibit(row, "框选", "按住左键拖出方框").Stage;
        foreach (var (index, slug) in ((string[])["pimsy", "velloran", "tharnic"]).Index())
        {
            // Indexes 0, 1 and 2 give offsets of -128, 0 and 128, which centres the three.
            var specimen = stage.Group(slug).At(Anchor.Center, (index - 1) * 128);
            // Must match the selector's layer mask below, or the creatures cannot be picked.
            specimen.Layer = WorldLayers.Creatures;
            specimen.Add<BoxCollider2D>();
            // The art sits in a child, so its scale of 64 and its drop of 56 leave the collider's
            // object unscaled and centred.
            var figure = specimen.AddChild("外观", new(0, -56, 0));
            figure.LocalScale = new(64);
            figure.Add(new SpriteView { Sprite = Exhibit.Creature(slug) });
        }

        var rectangle = Screens.Overlay("框选层", order: 1).Group("选框");
        // Goes on the same object as the selector, since it finds it with Get at each press.
        stage.Add<SelectionArea>();
        stage.Add(new 鼠标矩形选择
        {
            可选择层级 = LayerMask.Of(WorldLayers.Creatures),
            选择矩形UI = rectangle,
            矩形填充图片 = rectangle.Box("填充", Color.White).Fill(),
            矩形边框图片 = rectangle.Box("边框", Color.White, Skin.Frame).Fill(),
            高亮颜色 = new(1, 0.6f, 0.15f),
        });
        stage.Add<鼠标矩形选择控制>();
    }

    public static void Dragging(SceneObject row)
    {
        var kit = new Exhibit(row, "拖拽", "拖不出边框").Stage.Picture("急救箱", Art.Get("items/medkit")).At(Anchor.Center, 0, 0, 112, 112);
        kit.CatchesPointer = true;
        kit.Object.Add<UI边界限制器>();
        kit.Object.Add(new 拖拽隐藏图像 { 拖拽透明度 = 0.4f });
    }

    public static void Hovering(SceneObject row)
    {
        var stage = new Exhibit(row, "悬停", "把指针移上来").Stage;
        var wobbler = stage.Box("摇摆按钮", Theme.Accent, Skin.Pill).At(Anchor.Left, 32, -32, 168, Theme.ControlHeight);
        wobbler.Object.Label("摇一摇", TextStyle.Strong.In(Theme.Ground), Anchor.Center).Fill();
        wobbler.Wobble(8);
        stage.Label("指到我就变色", TextStyle.Body).At(Anchor.Left, 38, 48).LightOnHover(Theme.Warn);

        var shy = stage.Picture("胆小鬼", Exhibit.Creature("gorbel")).At(Anchor.Right, 24, 24, 144, 144).Object;
        shy.Label("别靠这么近！", TextStyle.Small.In(Theme.Warn)).Named("显示对象").At(Anchor.Top, 0, -24);
        // No reference to the label is passed here, so check how the component finds it before
        // renaming or moving it.
        shy.Add(new 鼠标靠近显示对象 { 使用距离检测 = true, 触发距离 = 32 });
    }
}
