/*
 * Builds four cards, each pairing stage objects with the components that show, hide or move them.
 * The methods don't depend on one another: each makes its Exhibit, fills the stage and wires the
 * buttons, with Item and Page making the pictures and text pages. Objects are made before the
 * component or button that refers to them.
 */
namespace Vantor.Content;

/// <summary>The exhibits in which buttons show, hide and move things.</summary>
internal static class PanelExhibits
{
    public static void Fades(SceneObject row)
    {
        var exhibit = new Exhibit(row, "淡入淡出", "点多快都可以");
        exhibit.Stage.Add<RectMask>();
        var panel = exhibit.Stage.Group("面板").Fill();
        // The first page is a child of the panel that carries the effect, while the second sits
        // beside that panel on the stage and starts hidden.
        var (first, second) = (Page(panel, "Minthal", "玻璃鹿角冻住空气"), Page(exhibit.Stage, "Pluvet", "破伞下的一片雨云").Hidden());
        var (back, forth) = (exhibit.Button("上一页"), exhibit.Button("下一页"));
        // One entry serves both directions: the forward button swaps the first page for the
        // second, and the back button names the same two pages in reverse.
        panel.Add(new 向左淡出效果
        {
            移动距离 = 0,
            持续时间 = 0.4f,
            淡入对象开始距离 = 96,
            UI控制列表 = [new() { 触发按钮 = forth, 隐藏的UI对象 = first, 淡出对象 = second, 反向触发按钮 = back, 反向淡出对象 = second, 反向淡回对象 = first }],
        });
    }

    public static void Toggles(SceneObject row)
    {
        var exhibit = new Exhibit(row, "显示与隐藏", "逐个或一起切换");
        var shelf = exhibit.Stage.Row("物品", 40, Anchor.Center).Fill();
        (string Name, string Art)[] items = [("药剂", "vial"), ("晶体", "crystal")];
        exhibit.Stage.Add(new 地图显示隐藏控制
        {
            控制列表 = [.. items.Select(item => new 地图显示隐藏控制.控制目标 { 目标名称 = item.Name, 目标对象 = Item(shelf, item.Art) })],
            模式 = 地图显示隐藏控制.控制模式.分别控制,
            显示所有按钮 = exhibit.Button("全开"),
            隐藏所有按钮 = exhibit.Button("全关"),
            单个控制按钮预设 = new("开关", root => root.AsTextButton().Wide()),
            按钮父节点 = exhibit.Controls,
        });
        // A child of the stage and not of the shelf, so it takes no place in the row of items.
        var hint = exhibit.Stage.Label("都收起来了", TextStyle.Caption, Anchor.Center).Fill();
        exhibit.Stage.Add(new zept取消滑动区域 { 指定的父对象 = shelf, 要隐藏的对象 = hint.Object });
    }

    public static void Dismissal(SceneObject row)
    {
        var exhibit = new Exhibit(row, "点击收起", "三种收起的办法");
        exhibit.Stage.Add<RectMask>();
        var (core, wrench) = (Item(exhibit.Stage, "core").At(Anchor.Left, 16), Item(exhibit.Stage, "wrench").At(Anchor.Left, 112));
        var notice = exhibit.Stage.Button("知道了", "check").At(Anchor.Right, 24, 0, 176, Theme.ControlHeight).Object;
        notice.Add<OpacityGroup>();
        // Kept in a variable because the restoring button below must reset it, besides showing the
        // two items again.
        var sinker = notice.Add<UI按钮点击移动隐藏>();

        exhibit.Button("收一件").Object.Add(new 按钮控制隐藏 { 目标对象 = wrench });
        exhibit.Button("收两件").Object.Add(new UI按钮隐藏对象 { 要隐藏的对象列表 = [core, wrench] });
        exhibit.Button("复原").Shows(core).Shows(wrench).Does(sinker.重置按钮);
    }

    public static void Sliding(SceneObject row)
    {
        var exhibit = new Exhibit(row, "滑动与遮罩", "滑出去的会被隐藏");
        exhibit.Stage.Add<Mask>();
        var cart = exhibit.Stage.Group("推车").Fill();
        Item(cart, "ration").At(Anchor.Left, 24);
        // Both items ride on the cart, but only the drill gets the component that hides it at the
        // mask, so the ration has no such check.
        var drill = Item(cart, "drill").At(Anchor.Right, 24, 0, 176, 96);
        drill.Add<遮罩检测隐藏>();

        var slide = exhibit.Button("推过去 / 拉回来");
        slide.Object.Add(new 点击向右移动 { 目标物体 = cart, 移动距离 = 2.6f, 移动曲线 = Curve.EaseInOut(0, 0, 1, 1) });
        // Shows the drill again without moving the cart.
        exhibit.Button("找回").Width(120).Shows(drill);
    }

    private static SceneObject Item(SceneObject parent, string art) => parent.Picture(art, Art.Get($"items/{art}")).Sized(112, 112).Object;

    private static SceneObject Page(SceneObject parent, string creature, string line)
    {
        var page = parent.Group("页面").Fill();
        // The portrait ends at 16 + 128 = 144, which leaves 24 before the texts at 168. A wider
        // portrait needs both labels moved.
        page.Picture("画像", CreatureArt.Portrait(creature)).At(Anchor.Left, 16, 0, 128, 128);
        page.Label(creature, TextStyle.Heading).At(Anchor.Left, 168, -20);
        page.Label(line, TextStyle.Caption).At(Anchor.Left, 168, 24);
        return page;
    }
}
