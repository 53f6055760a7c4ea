/*
 * Lays out four panels over the corridor and binds their controls directly to one another, with no
 * state outside the scene's objects and the closures. Each panel starts in Section, which adds the
 * heading and divider, and is then filled by its own method. Most handlers only change a
 * neighbouring control, but the speed buttons set the global time scale.
 */
namespace Vantor.Content;

/// <summary>A showcase of the theme and of every control, each wired to something that shows it working.</summary>
public static class WidgetsScene
{
    private const float PanelHeight = 600;

    public static void Build()
    {
        Screens.Camera(halfHeight: 5.4f, center: new(0, 4));
        WidgetsCorridor.Build();

        var screen = Screens.Overlay();
        var panels = screen.Row("面板", Theme.Margin).At(Anchor.Top, 0, Theme.Margin, 1872, PanelHeight);
        Palette(Section(panels, "主题", "star"));
        // Created here to keep second place in the row, but filled last, because its first button
        // opens a dialog that is added to the screen after the panels and the instructions.
        var actions = Section(panels, "按钮", "target");
        Values(Section(panels, "数值与输入", "energy"));
        Roster(Section(panels, "列表", "people"));
        screen.Instructions("试试每一个控件；走廊里的员工经过灯下时，灯会亮起。");
        Actions(actions, About(screen));
    }

    private static SceneObject Section(SceneObject panels, string title, string icon)
    {
        var panel = panels.Panel(title).AsColumn().Wide().Tall();
        panel.Heading(title, icon);
        panel.Divider();
        return panel;
    }

    private static void Palette(SceneObject panel)
    {
        panel.Label("收容站", TextStyle.Title);
        panel.RichLabel("正文，<b>加粗</b>与<color=#4FD1C5>强调</color>");

        var swatches = panel.Row("色板", 8);
        foreach (var hue in (Color[])[Theme.Accent, Theme.Good, Theme.Warn, Theme.Bad, Theme.Mind, Theme.Muted])
            swatches.Box("色块", hue).Height(32).Wide();

        var emblems = panel.Grid("部门", new(64, 48), columns: 5);
        // The position in the department list also picks the picture, so colours and numbered art
        // must stay in the same order.
        foreach (var (index, hue) in Theme.Departments.Index())
            emblems.Picture("徽记", Art.Get($"departments/{index}")).Color = hue;

        var risks = panel.Column("风险等级", 4);
        foreach (var level in Theme.RiskLevels)
        {
            var row = risks.Row(level);
            var name = row.Label(level, TextStyle.Small).Wide();
            // The pips take their level from the label's text, so that text must be exactly a name
            // from the risk levels.
            row.RiskPips().Source = name;
        }
    }

    private static void Actions(SceneObject panel, Dialog about)
    {
        about.OpenedBy(panel.PrimaryButton("打开对话框", "info"));
        var plain = panel.Button("普通按钮");
        var danger = panel.DangerButton("危险操作", "warning");
        panel.Button("暂不可用", "lock").Interactable = false;

        var speeds = panel.Row("速度", align: Anchor.Center);
        // The position in this array is itself the time scale: 0 pauses, 1 is normal, and 2 and 3
        // are faster. Reordering the entries or inserting one changes what the buttons do.
        foreach (var (scale, (icon, name)) in new[] { ("pause", "暂停"), ("play", "常速"), ("fast", "两倍速"), ("faster", "三倍速") }.Index())
            speeds.IconButton(icon, name).Does(() => Time.Scale = scale);

        // Placed after the buttons so that it lies below them in the column; the two handlers that
        // write to it can therefore only be attached afterwards.
        var echo = panel.Well("回显").Tall().Label("还没有点击", TextStyle.Caption, Anchor.Center).Fill();
        plain.Does(() => echo.Text = "点击了普通按钮");
        danger.Does(() => echo.Text = "点击了危险操作");
    }

    private static void Values(SceneObject panel)
    {
        var amount = panel.Readout("能量", "energy", Theme.Accent);
        var slider = panel.Slider("能量滑条", max: 100);
        panel.Bar("生命", Theme.Bad, out var fill);
        var meter = panel.Meter("精神", Theme.Mind);
        slider.WholeNumbers = true;
        // Dividing by 100 relies on the slider's maximum of 100. At 60 the text reads 能量 60, the
        // bar is filled to 0.6 and the meter, which runs the other way, shows 0.4.
        slider.Changed.Bind(value => (amount.Text, fill.FillAmount, meter.Fraction) = ($"能量 {value}", value / 100, 1 - value / 100));
        // Set after the binding, so that the change reaches the three displays and they don't
        // start out of step with the slider.
        slider.Value = 60;

        var level = panel.Dropdown("等级", Theme.RiskLevels);
        var pips = panel.RiskPips(Theme.RiskLevels[0], size: 28);
        // The dropdown was filled from the same list, so its index can be used here unchanged.
        level.Changed.Bind(index => pips.Level = Theme.RiskLevels[index]);

        var name = panel.TextInput("姓名", "请输入你的名字", limit: 24);
        var greeting = panel.Paragraph("输入后按回车确认。", TextStyle.Caption);
        name.Submitted.Bind(text => greeting.Text = $"你好，{text}！");
    }

    private static void Roster(SceneObject panel)
    {
        var list = panel.ScrollList("名单", "名单是空的，点击“添加”放入一项。");
        var entry = new Template("条目", root =>
        {
            root.Skinned(Skin.Card).AsRow(padding: new(Theme.Gap, 8, 8, 8)).Icon("face", Theme.Muted);
            root.Label().Wide();
            // Removes the row whose root this builder was given; the other rows keep their
            // numbers.
            root.IconButton("trash", "删除", Theme.SmallControl).Does(root.Destroy);
        });

        // Counts entries ever made, not those present. Neither deleting nor clearing resets it, so
        // after the first twelve the next is number 13 even in an empty list.
        var made = 0;
        for (var i = 0; i < 12; i++)
            AddEntry();

        var buttons = panel.Row("操作");
        buttons.Button("添加", "plus").Wide().Does(AddEntry);
        buttons.Button("清空").Wide().Does(list.Items.DestroyChildren);

        // The number goes to the first plain text found in the new row. If there were none, the
        // assignment would be skipped and the counter would not advance.
        void AddEntry() => entry.Instantiate(list.Items).GetInChildren<PlainText>()?.Text = $"第 {++made} 号员工";
    }

    private static Dialog About(SceneObject screen)
    {
        var dialog = new Dialog(screen, "关于收容站", 880, 456).Closable();
        var row = dialog.Body.AsRow(Theme.Margin, 0);
        row.Picture("画像", Art.Get("creatures/velloran/portrait")).Sized(320, 320);

        var text = row.Column("说明").Wide().Tall();
        text.Paragraph("收容站开凿在深层岩石之中。对话框打开时，它后面的一切都不会响应点击；较长的文字会在框内自动换行。");
        text.Spacer();
        // Hides the dialog without destroying it, so the button in the actions panel can open it
        // again.
        text.PrimaryButton("知道了").Hides(dialog.Root);
        return dialog;
    }
}
