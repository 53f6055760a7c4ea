namespace Vantor.Content;

/// <summary>The form in which the supervisor signs on. It starts open, and the profile hides it once there is one.</summary>
public static class ProfilePanel
{
    public static void Build(SceneObject logic, SceneObject canvas)
    {
        var dialog = new Dialog(canvas, "主管登记", 720, 456);
        var profile = logic.Add(new 主管身份 { 主管信息对象 = dialog.Root });

        var form = dialog.Body.AsColumn(Theme.Margin, 0);
        form.Label("欢迎来到 Vantor 研究站。下井之前，请先签个名。", TextStyle.Body.In(Theme.Muted));
        profile.主管名称输入框 = form.TextInput("主管名称", "点击这里输入名字", limit: 16);

        var gender = form.Row("性别");
        profile.关联性别文本 = gender.Label().Wide();
        profile.男按钮 = Choice(gender, profile, "男", "male");
        profile.女按钮 = Choice(gender, profile, "女", "female");

        // The confirm button appears over this hint as soon as there is a name.
        form.Spacer();
        var footer = form.Group("确认").Height(72);
        footer.Label("填好名字就可以上任了", TextStyle.Caption, Anchor.Center).Fill();
        profile.确定按钮 = footer.PrimaryButton("确定", "check").Fill();
    }

    private static Button Choice(SceneObject row, 主管身份 profile, string gender, string icon)
    {
        var button = row.Button(gender, icon).Width(160);
        var ring = button.Object.Box("选中框", Theme.Accent, Skin.Frame).Fill().Hidden().Object;
        button.Object.Add(new GenderMark { Profile = profile, Gender = gender, Ring = ring });
        return button;
    }
}
