/*
 * Builds the hiring panel over the departments and wires its two pages. Build makes the panel,
 * then a tab for each page, links the tabs so that showing one hides the other, and finally fills
 * both bodies, the candidates here and the custom look through FaceEditor. Both fillers write into
 * the one 招募员工脚本 passed in, so it ends up holding the buttons and the card parent made here.
 */
namespace Vantor.Content;

/// <summary>Hiring, on two tabs: the candidates and the face editor. It covers the departments and leaves the roster in view.</summary>
internal static class HiringPanel
{
    private const float HeaderHeight = 88;

    public static void Build(SceneObject parent, Button opener, 招募员工脚本 recruitment, StaffingGuide guide)
    {
        var panel = guide.HiringPanel = parent.Panel("招募").Fill();
        parent.Add(new 员工招募捏脸UI显示 { 触发按钮 = opener, 要显示的UI列表 = [panel] });

        var header = panel.Group("标题栏").Dock(Anchor.Top, HeaderHeight).AsRow(padding: new(Theme.Margin, 0));
        header.Box("分隔线", Theme.Line, Sprite.White).Dock(Anchor.Bottom, 2);
        var candidates = new Tab(header.Button("候选人", "people"), Body(panel, "候选人"));
        var editor = new Tab(header.Button("自定义外观", "face"), Body(panel, "捏脸"));
        // Both tabs must exist before either is linked, because each lists the other's body and
        // mark as the things to hide. Just one gets shownFirst, so the panel starts on the
        // candidates.
        parent.Add(candidates.Replacing(editor, shownFirst: true));
        parent.Add(editor.Replacing(candidates, shownFirst: false));
        header.Spacer();
        header.Button("返回部门", "department").Hides(panel);

        Candidates(candidates.Body, recruitment);
        FaceEditor.Build(editor.Body, recruitment);
    }

    /// <summary>
    /// Both bodies cover the same area below the header, which is why only one may be visible at a
    /// time.
    /// </summary>
    private static SceneObject Body(SceneObject panel, string name) =>
        panel.Group(name).Inset(Theme.Margin, Theme.Margin, HeaderHeight + Theme.Margin, Theme.Margin);

    private static void Candidates(SceneObject body, 招募员工脚本 recruitment)
    {
        recruitment.员工预制体 = StaffCards.Candidate();
        var cards = recruitment.生成父对象 = body.Grid("候选卡片", StaffCards.CandidateSize, columns: 4).Inset(bottom: 80);
        cards.Add(new CandidatePlaces { Recruitment = recruitment });
        var hint = body.Paragraph("候选人都已入职\n点击「刷新」查看下一批", TextStyle.Caption, Anchor.Center).Inset(bottom: 80);
        body.Add(new EmptyHint { List = cards, Hint = hint });

        var footer = body.Row("操作").Dock(Anchor.Bottom, Theme.ControlHeight);
        footer.Icon("info", Theme.Accent, 24);
        footer.Label("点击卡片即可招募，招募与刷新都免费", TextStyle.Small).Wide();
        recruitment.刷新要招募员工按钮 = footer.Button("刷新", "refresh");
        recruitment.随机招募员工按钮 = footer.Button("随机招募（1 KRU）", "dice");
    }

    private sealed record Tab(Button Button, SceneObject Body)
    {
        /// <summary>
        /// Made with the tab, on its button, so the highlight can be shown and hidden together with
        /// the body.
        /// </summary>
        private readonly SceneObject _mark = Button.Object.Box("当前", Theme.Accent, Skin.Frame).Fill().Object;

        public 员工招募捏脸UI显示 Replacing(Tab other, bool shownFirst) => new()
        {
            触发按钮 = Button,
            要显示的UI列表 = [Body, _mark],
            隐藏其他UI组 = true,
            其他UI组列表 = [other.Body, other._mark],
            开始时隐藏所有UI = !shownFirst,
        };
    }
}
