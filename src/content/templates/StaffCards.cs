/*
 * Builds employee cards as templates: each factory sizes the card and makes it a button, then adds
 * a portrait window and text lines set up from the bottom edge. The textHeight given to Window is
 * the strip that the Line calls fill, so change the two together. Line takes its width from the
 * card's rect, so the size has to be set before any line is added.
 */
namespace Vantor.Content;

/// <summary>The three cards that show an employee: as a candidate, in the roster and in a department's slot.</summary>
internal static class StaffCards
{
    public static readonly Vector2 CandidateSize = new(270, 336);
    public static readonly Vector2 RosterSize = new(151, 216);
    public static readonly Vector2 SlotSize = new(108, 118);

    private static readonly TextStyle Tiny = new(Theme.SmallestText, Theme.Muted);
    private static readonly TextStyle TinyName = new(Theme.SmallestText, Theme.Text);
    private static readonly Color PortraitWall = Color.Hex(0x3F5872);

    public static Template Candidate() => new("候选人卡片", card =>
    {
        card.Sized(CandidateSize.X, CandidateSize.Y).AsButton();
        EmployeeRig.AddPortrait(card, Window(card, textHeight: 120), 118);
        Line(card, "员工名称", TextStyle.Heading, bottom: 72).Text = "…";
        // Shares its row with the ID. Both boxes are 270 - 2 * 36 = 198 wide and lie on top of
        // each other, so only the opposite alignments keep the texts apart.
        Line(card, "员工等级", TextStyle.Caption, bottom: 42, Anchor.Left, margin: 36);
        Line(card, "员工ID", TextStyle.Caption, bottom: 42, Anchor.Right, margin: 36);
        Line(card, "员工状态", TextStyle.Small, bottom: 10);
    });

    public static Template Roster() => new("员工卡片", card =>
    {
        card.Sized(RosterSize.X, RosterSize.Y).AsButton();
        // Leaves a picture 151 - 2 * 8 = 135 wide and 216 - 8 - 92 = 116 high.
        var window = Window(card, textHeight: 92);
        EmployeeRig.AddFace(card, window, 92);
        ArmourTag(card, window, icon: true);
        Line(card, "员工名称", TextStyle.Small with { Bold = true }, bottom: 60);
        Line(card, "员工属性评级", Tiny, bottom: 33);
        Line(card, "员工ID", Tiny, bottom: 6);
        card.Add(new SelectionRing { Ring = card.Box("选中框", Theme.Accent, Skin.Frame).Fill().Hidden() });
    });

    public static Template Slot() => new("部门员工卡片", card =>
    {
        card.At(Anchor.Center, 0, 0, SlotSize.X, SlotSize.Y).AsButton();
        var window = Window(card, textHeight: 32, margin: 4);
        EmployeeRig.AddFace(card, window, 70);
        ArmourTag(card, window, icon: false);
        // The narrow margin gives the name 108 - 2 * 1 = 106 of the card's width.
        Line(card, "员工名称", TinyName, bottom: 3, margin: 1);
        card.Add<长按拖动按钮>();
    });

    private static SceneObject Window(SceneObject card, float textHeight, float margin = 8)
    {
        var window = card.Box("照片", PortraitWall).Inset(margin, margin, margin, textHeight).Object;
        window.Box("灯光", Color.White.WithAlpha(0.3f), Art.Get("marks/glow")).Fill().Kind = ImageKind.Simple;
        return window;
    }

    /// <summary>The worn armour's name on a pill at the top of the portrait; a slot card has no room for the icon.</summary>
    private static void ArmourTag(SceneObject card, SceneObject window, bool icon)
    {
        var tag = window.Box("防具标签", Theme.Ground.WithAlpha(0.85f), Skin.Pill).Object.AsRow(4, new(icon ? 8 : 6, 2)).At(Anchor.Top, 0, 4);
        if (icon)
            tag.Icon("armour", Theme.Accent, 18);
        // The pill starts hidden and its text empty, so a new card shows no armour until something
        // reveals the tag.
        card.Add(new WornArmourTag { Tag = tag.Hidden(), Text = tag.Label("", new TextStyle(Theme.SmallestText, Theme.Accent)) });
    }

    private static PlainText Line(
        SceneObject card, string name, TextStyle style, float bottom, Anchor align = Anchor.Center, float margin = 4) =>
        card.Label("", style, align).Named(name).At(Anchor.Bottom, 0, bottom, card.EnsureRect().Size.X - 2 * margin, style.Size * 1.35f);
}
