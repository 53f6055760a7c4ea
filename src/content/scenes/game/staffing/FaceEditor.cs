using Channel = Vantor.Game.UI图像底色渐变.渐变颜色类型;

namespace Vantor.Content;

/// <summary>The face editor: a live preview, four part steppers, three sliders for the hair colour, and the hire button.</summary>
internal static class FaceEditor
{
    private const float PreviewWidth = 464;
    private const float PreviewScale = 340;
    private const float FooterHeight = 80;

    /// <summary>The mix colours only the preview's front hair, so the back hair is kept dark enough to pass for its shadow.</summary>
    private static readonly Color BackHair = Theme.Line;

    public static void Build(SceneObject parent, 招募员工脚本 recruitment)
    {
        var body = parent.Group("编辑").Inset(bottom: FooterHeight);
        var hair = Preview(body.Well("展台").Dock(Anchor.Left, PreviewWidth));
        var controls = body.Column("选项", 12).Inset(left: PreviewWidth + Theme.Margin + 8);

        controls.Heading("五官与发型", "face").Height(Theme.SmallControl);
        var hairStepper = Stepper<zept2d员工头发调整>(controls, hair.Object, "头发");
        Stepper<zept2d员工眉毛部件调整>(controls, hair.Object, "眉毛");
        Stepper<zept2d员工眼睛部件调整>(controls, hair.Object, "眼睛");
        Stepper<zept2d员工嘴巴部件调整>(controls, hair.Object, "嘴巴");
        controls.Spacer();

        // The blend comes after its gradients, whose colours it reads when it is enabled. A stepper that is linked to it tints its part.
        controls.Heading("发色", "star").Height(Theme.SmallControl);
        var mixer = controls.Card("调色").AsColumn(0, new(Theme.Margin, 8));
        var blend = new zept员工发型调和
        {
            关联渐变1 = ChannelSlider(mixer, "红", Channel.红色, 214),
            关联渐变2 = ChannelSlider(mixer, "绿", Channel.绿色, 132),
            关联渐变3 = ChannelSlider(mixer, "蓝", Channel.蓝色, 76),
            关联头发颜色调整 = hair,
        };
        recruitment.关联zept员工发型调和脚本 = hairStepper.关联发型调和脚本 = parent.Group("调和").Add(blend);
        recruitment.自定义员工预制件 = hair.Object;

        var footer = parent.Row("操作").Dock(Anchor.Bottom, Theme.ControlHeight);
        footer.Icon("info", Theme.Accent, 24);
        footer.Label("挑选五官、调好发色，再招募这位新同事", TextStyle.Small).Wide();
        recruitment.自定义招募按钮 = footer.Button("招募此人（1 KRU）", "hire");
    }

    private static zept员工头发颜色调整 Preview(SceneObject stage)
    {
        var light = stage.Picture("灯光", Art.Get("marks/glow")).At(Anchor.Center, 0, -40, PreviewWidth, PreviewWidth);
        light.Color = Theme.Accent.WithAlpha(0.55f);
        var figure = stage.Group("捏脸预览").Fill();
        EmployeeRig.AddPortrait(figure, figure, PreviewScale);
        EmployeeRig.Animate(figure);

        var hair = figure.GetOrAdd<zept员工头发颜色调整>();
        hair.Dye(hair.前发对象颜色, BackHair);
        return hair;
    }

    private static T Stepper<T>(SceneObject parent, SceneObject figure, string keyword) where T : PartStepper, new()
    {
        var part = figure.Part(keyword);
        var row = parent.Card($"{keyword}选择").AsRow(8, new(Theme.Margin, 12, 0, 0)).Height(76);
        row.Label(keyword, TextStyle.Strong).Wide();
        var previous = row.IconButton("left", "上一个");
        var number = row.Label("1", TextStyle.Heading.In(Theme.Accent), Anchor.Right).Named("编号").Width(48);
        row.Label($"/ {part?.Choices().Count}", TextStyle.Caption).Width(56);
        return row.Add(new T { 精灵解析器 = part, 切换上一个按钮 = previous, 选择编号文本 = number, 切换下一个按钮 = row.IconButton("right", "下一个") });
    }

    private static UI图像底色渐变 ChannelSlider(SceneObject parent, string name, Channel channel, float startingValue)
    {
        var row = parent.Row(name).Height(Theme.ControlHeight + 8);
        row.Label(name, TextStyle.Strong);

        // The gradient takes the place of the slider's own fill, and lies under the knob.
        var slider = row.Slider($"{name}色滑动条", hue: Color.Clear);
        var track = slider.Fill!.Parent!.Box("渐变", Color.White, Skin.Pill).Fill(-4).Object;
        track.SiblingIndex = slider.Fill.SiblingIndex;
        return track.Add(new UI图像底色渐变
        {
            颜色选择 = channel,
            方向 = UI图像底色渐变.渐变方向方向.水平从左到右,
            颜色设置选择 = startingValue,
            关联滑动条 = slider,
        });
    }
}
