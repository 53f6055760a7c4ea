/*
 * Builds three gallery rows, one per method, each inside the row object that the caller passes in.
 * A method makes an Exhibit, puts pictures on its Stage, attaches the component that does the
 * effect, and wires buttons or sliders to that component. The methods keep nothing in the class,
 * so they can run in any order. What a control needs after the build lives in its closure.
 */
using static Vantor.Game.独立填充图像;

namespace Vantor.Content;

/// <summary>The exhibits that turn, light and fill pictures.</summary>
internal static class PictureExhibits
{
    private const string EmblemPath = "departments";

    public static void Rotation(SceneObject row)
    {
        var exhibit = new Exhibit(row, "旋转", "转向与自转");
        var arrow = exhibit.Stage.Icon("up", Theme.Accent, 96).Named("箭头").At(Anchor.Center, -88).Object;
        arrow.Add(new 鼠标点击旋转 { 目标旋转角度 = new(0, 0, -90), 控制按钮 = exhibit.Button("转向") });

        // Centres at -88 and 88 leave 72 between the 96 wide arrow and the 112 wide emblem.
        var spinner = exhibit.Stage.Picture("徽记", Art.Get("screens/emblem")).At(Anchor.Center, 88, 0, 112, 112).Object.Add<对象旋转脚本>();
        exhibit.Button("停 / 转").Does(spinner.切换旋转);
        // Negates whatever direction is current, so a second press restores the first.
        exhibit.Button("反转").Does(() => spinner.设置方向(-spinner.方向));
    }

    public static void Glow(SceneObject row)
    {
        var exhibit = new Exhibit(row, "发光与换图", "光晕向外扩散");
        var halo = exhibit.Stage.Picture("光晕", Art.Get("marks/glow")).At(Anchor.Center, 0, 0, 128, 128);
        halo.Color = Theme.Bad.WithAlpha(0.25f);
        var glow = halo.Object.Add(new UI外发光滤色 { 发光颜色 = Theme.Warn, 发光范围 = 20, 迭代次数 = 4, 滤色强度 = 1 });
        exhibit.Button("开关发光").Does(() => glow.Enabled = !glow.Enabled);

        // Must come before the next line, which reads the sprites back under the same path; the
        // converter is later given that path too.
        Sprites.Publish(EmblemPath, Art.All(EmblemPath));
        var emblem = exhibit.Stage.Picture("部门徽记", Sprites.All(EmblemPath)[0]).At(Anchor.Center, 0, 0, 64, 64);
        var converter = exhibit.Stage.Add(new PSBToImageConverter { targetImage = emblem });
        // Starts at 0 because sprite 0 is already on show. The increment comes first, so with
        // three departments the presses would load 1, 2, 0. The count comes from the names, so
        // each name needs a sprite at its index.
        var shown = 0;
        exhibit.Button("换个徽记").Does(() => converter.LoadSpriteFromPSBAsset(EmblemPath, ++shown % Departments.Names.Count));
    }

    public static void Fill(SceneObject row)
    {
        var exhibit = new Exhibit(row, "两段填充", "第二段填余下的部分");
        var dial = exhibit.Stage.Box("表盘", Theme.Line, Skin.Pill).At(Anchor.Center, 0, 0, 128, 128).Object;
        var fill = dial.Group("填充").Fill().Add(new 独立填充图像
        {
            Sprite = Skin.Pill,
            Color = Theme.Accent,
            方法1 = new() { 填充方法 = 填充方向.径向360度, 填充原点 = 填充原点位置.上, 填充总数 = 0.4f },
            方法2 = new() { 填充方法 = 填充方向.径向360度, 填充原点 = 填充原点位置.上, 填充总数 = 0.5f },
        });
        // Inset by the margin and added after the fill, so the coloured segments show as a ring
        // around it.
        dial.Box("盘心", Theme.Ground, Skin.Pill).Fill(Theme.Margin).Object.Icon("energy", Theme.Accent, 40).At(Anchor.Center);

        exhibit.Controls.Label("一段", TextStyle.Caption);
        // Both sliders start from the component's own values, so the amounts set above are the
        // only place to change them.
        exhibit.Controls.Slider("第一段", value: fill.方法1.填充总数).Changed.Bind(fill.设置方法1填充);
        exhibit.Controls.Label("二段", TextStyle.Caption);
        exhibit.Controls.Slider("第二段", value: fill.方法2.填充总数).Changed.Bind(fill.设置方法2填充);
    }
}
