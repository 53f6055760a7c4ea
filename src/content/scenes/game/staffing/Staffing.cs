namespace Vantor.Content;

/// <summary>The staff of the main scene, and the screen on which the player hires and seats them before each day.</summary>
public sealed class Staffing
{
    private const float HeaderHeight = 112;
    private const float FooterHeight = 56;
    private const float SideWidth = 680;
    private const float DetailsHeight = 352;

    private Staffing(GameFrame game)
    {
        Page = game.Layers.Staffing.Page("人员部署");
        Page.Box("底栏", Theme.Ground.WithAlpha(0.92f), Sprite.White).Dock(Anchor.Bottom, FooterHeight);

        // The roster takes the first text under its object as the drop hint, so that text is made before any other.
        Page.Label("", TextStyle.Strong, Anchor.Center).Named("放置提示").At(Anchor.BottomRight, Theme.Margin, 8, DepartmentBoard.Size.X, 40);
        Roster = Page.Add(new 员工生成脚本 { 员工预制体 = StaffCards.Roster() });
        (Manager, Recruitment) = StaffLogic.Build(game, Roster);

        var guide = Page.Add(new StaffingGuide { Recruitment = Recruitment, Roster = Roster, Wallet = game.Wallet });
        var header = StaffingHeader.Build(Page.Group("标题栏").Dock(Anchor.Top, HeaderHeight), guide);
        StartButton = header.Start.Does(Manager.保存员工存档).Hides(Page);
        DossierButton = header.Dossier;
        header.Home.Does(Manager.保存员工存档).Does((game.Logic.Get<场景切换器>() ?? game.Logic.Add<场景切换器>()).返回主菜单);
        var advice = Page.Row("下一步", 12).At(Anchor.BottomLeft, Theme.Margin + 8, 8, SideWidth, 40);
        advice.Icon("info", Theme.Accent, 24);
        guide.Advice = advice.Label("", TextStyle.Small).Wide();

        var body = Page.Group("正文").Inset(Theme.Margin, Theme.Margin, HeaderHeight, FooterHeight);
        var side = body.Group("员工").Dock(Anchor.Left, SideWidth);
        var hire = RosterPanel.Build(side.Panel("待命员工").Inset(bottom: DetailsHeight + Theme.Gap), Roster, guide);
        SelectedEmployeePanel.Build(side.Panel("员工详情").Dock(Anchor.Bottom, DetailsHeight), Manager, Roster);

        var main = body.Group("部门").Inset(left: SideWidth + Theme.Gap);
        DepartmentBoard.Build(main, Manager, Roster);
        HiringPanel.Build(main, hire, Recruitment, guide);
        // The armour panel lies over the hiring one, which would open unseen beneath it.
        hire.Does(ArmourPanel.Build(game, main, hire.Object.Parent!, Roster).退出装备面板);
    }

    /// <summary>The whole screen. <see cref="StartButton"/> hides it for the day.</summary>
    public SceneObject Page { get; }

    public 员工管理脚本 Manager { get; }
    public 招募员工脚本 Recruitment { get; }
    public 员工生成脚本 Roster { get; }

    /// <summary>Saves the employee file and closes the screen; whatever is bound to it later runs after that.</summary>
    public Button StartButton { get; }

    /// <summary>Opens the dossier before the day starts.</summary>
    public Button DossierButton { get; }

    public static Staffing Build(GameFrame game) => new(game);
}
