namespace Vantor.Content;

/// <summary>
/// The top of the staffing screen: the ways to the dossier and back to the title, its three steps, the points, the headcount and the
/// button that starts the day.
/// </summary>
internal static class StaffingHeader
{
    private static readonly string[] Steps = ["招募人手", "拖入部门", "开始今天"];

    /// <summary>The header's buttons. The dossier and the title are reachable before the day starts, as they are during it.</summary>
    public readonly record struct Buttons(Button Start, Button Dossier, Button Home);

    public static Buttons Build(SceneObject header, StaffingGuide guide)
    {
        header.AsRow(Theme.Margin, new(Theme.Margin + 8, Theme.Margin, 0, 0));
        header.Icon("people", Theme.Accent, 44);
        header.Label("人员部署", TextStyle.Title);
        var ways = header.Row("去处", 8);
        var home = ways.IconButton("home", "返回标题").WithTip(Anchor.BottomLeft);
        var dossier = ways.IconButton("book", "图鉴").WithTip(Anchor.BottomLeft);
        header.Spacer();

        var steps = header.Row("步骤", 8);
        foreach (var (index, step) in Steps.Index())
        {
            if (index > 0)
                steps.Icon("right", Theme.Line, 24);
            guide.StepMarks.Add(Step(steps, index + 1, step));
        }

        header.Spacer();
        guide.Headcount = header.Readout("人数", "people", Theme.Muted);
        guide.Points = header.Readout("点数", "points", Theme.Warn);
        guide.StartButton = header.PrimaryButton("开始管理", "play").Sized(264, 72);
        return new(guide.StartButton, dossier, home);
    }

    /// <summary>Makes one step, and returns the outline that marks it as the present one.</summary>
    private static SceneObject Step(SceneObject steps, int number, string text)
    {
        var step = steps.Well(text).AsRow(12, new(12, Theme.Margin, 0, 0)).Height(Theme.ControlHeight);
        var badge = step.Box("序号", Theme.Line, Skin.Pill).Sized(34, 34).Object;
        badge.Label($"{number}", TextStyle.Small with { Bold = true }, Anchor.Center).Fill();
        step.Label(text);
        return step.Box("当前", Theme.Accent, Skin.Frame).Fill().Object;
    }
}
