/*
 * Builds the dossier dialog and hands its empty list and texts to the shared catalogue, which is
 * the link between the list and the page. Build lays out the frame and the notes, Entry furnishes
 * one row of the list from a template, and Profile makes the portrait and story. CreatureLikeness
 * and DossierNotes get the same catalogue, so nothing here passes a chosen creature along.
 */
namespace Vantor.Content;

/// <summary>The dossier: every creature in a list, and the chosen one's portrait, story and notes beside it.</summary>
public static class DossierPanel
{
    public static void Build(GameFrame game, Staffing staffing)
    {
        var dialog = new Dialog(game.Layers.Dialogs, "Ulkar 图鉴", 1600, 920).Closable().OpenedBy(game.AddTool("book", "图鉴"))
            .OpenedBy(staffing.DossierButton);
        var body = dialog.Body.AsRow(Theme.Margin, 0, Anchor.TopLeft);
        var catalogue = game.Catalogue;

        catalogue.Ulkar按钮父对象 = body.ScrollList("名单").Width(400).Items;
        catalogue.Ulkar按钮预制体 = new("图鉴条目", entry => Entry(entry, catalogue));
        // GameFrame creates the catalogue with this off. It is turned on only here, after the list
        // and the row template that the buttons need have been set.
        catalogue.启动时自动生成按钮 = true;

        var page = body.Column("档案", Theme.Margin).Wide().Tall();
        Profile(page.Row("简介", 32, Anchor.TopLeft), catalogue);
        var notes = page.Well("须知").AsColumn().Tall();
        notes.Heading("管理须知", "info", Theme.Warn);
        var lines = notes.RichParagraph().Tall();
        lines.LineSpacing = 1.35f;
        page.Add(new DossierNotes { Catalogue = catalogue, Notes = lines });
    }

    /// <summary>
    /// Runs for the template, so no creature is known yet: the widgets stay blank and
    /// CreatureLikeness receives them to fill.
    /// </summary>
    private static void Entry(SceneObject entry, Ulkar资料 catalogue)
    {
        entry.Height(Theme.ControlHeight).AsRow(12, new(8, Theme.Gap, 0, 0)).AsButton();
        var portrait = entry.Portrait(44);
        var name = entry.Label().Wide();
        var pips = entry.RiskPips(size: 14);
        var mark = entry.Box("选中", Theme.Accent, Skin.Frame).Fill();
        entry.Add(new CreatureLikeness { Catalogue = catalogue, Caption = name, Portrait = portrait, Pips = pips, SelectionMark = mark });
    }

    /// <summary>
    /// Assigns the catalogue's name, story and room texts as it builds them. The name must be set
    /// before the last line, which reads it back as the caption.
    /// </summary>
    private static void Profile(SceneObject row, Ulkar资料 catalogue)
    {
        var portrait = row.Portrait(360);
        var words = row.Column("文字").Wide().Tall();
        var title = words.Row("名称");
        catalogue.Ulkar名称文本 = title.Label("", TextStyle.Title).Wide();
        var pips = title.RiskPips();
        // Only the pips are given this label; the catalogue gets no risk text here.
        pips.Source = title.Label("", TextStyle.Strong);
        words.Divider();
        catalogue.Ulkar故事文本 = words.Paragraph().Tall();
        catalogue.Ulkar故事文本.LineSpacing = 1.25f;
        catalogue.Ulkar房间名称文本 = words.Label("", TextStyle.Caption);
        row.Add(new CreatureLikeness { Catalogue = catalogue, Caption = catalogue.Ulkar名称文本, Portrait = portrait, Pips = pips });
    }
}
