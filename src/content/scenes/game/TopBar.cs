namespace Vantor.Content;

/// <summary>The day and the points on the left, the quota in the middle, the ways out and the speed on the right.</summary>
public static class TopBar
{
    /// <summary>How far down the screen the bar reaches, with the gap under it.</summary>
    public const float Height = PlateHeight + 2 * Theme.Gap;

    public const float PlateHeight = 80;
    public const float QuotaWidth = 720;

    public static void Build(GameFrame game)
    {
        var bar = game.Layers.Bar;

        // The panels stand apart, and a storey seen between them reads as a room half hidden; the band behind them shows none.
        bar.Box("顶栏底", Theme.Ground, Sprite.White).Dock(Anchor.Top, Height);
        Status(game, Plate(bar, "状态", Theme.Margin).At(Anchor.TopLeft, Theme.Margin, Theme.Gap));
        Quota(game, Plate(bar, "配额", Theme.Margin).Width(QuotaWidth).At(Anchor.Top, 0, Theme.Gap));

        // The corner is where the button that starts the day was, so a double click on that must not find an exit there.
        var right = bar.Row("控制").At(Anchor.TopRight, Theme.Margin, Theme.Gap);
        Exits(game, Plate(right, "离开", 12, spacing: 8));
        Speed(game, Plate(right, "速度", 12, spacing: 8));
    }

    private static SceneObject Plate(SceneObject parent, string name, float padding, float spacing = Theme.Gap) =>
        parent.Panel(name).AsRow(spacing, new(padding, 0)).Height(PlateHeight);

    private static void Status(GameFrame game, SceneObject plate)
    {
        game.Days.关联天数文本 = plate.Readout("天数", "calendar", Theme.Muted, TextStyle.Heading);
        plate.Box("分隔线", Theme.Line, Sprite.White).Sized(2, 40);
        game.Wallet.数值显示文本 = plate.Readout("点数", "points", Theme.Warn, TextStyle.Heading);
        plate.Label("KRU", TextStyle.Caption);
    }

    private static void Quota(GameFrame game, SceneObject plate)
    {
        plate.Icon("energy", Theme.Accent);
        plate.Label("Solvyn", TextStyle.Caption);
        game.Quota.进度条滑块 = plate.Meter("能量", Theme.Accent, 28);
        game.Quota.显示文本 = plate.Label("", TextStyle.Strong, Anchor.Right).Width(128);
    }

    private static void Speed(GameFrame game, SceneObject plate)
    {
        var speed = game.Logic.Add(new 倍数脚本 { 正常颜色 = Theme.Raised, 选中颜色 = Color.Lerp(Theme.Panel, Theme.Accent, 0.66f) });
        speed.暂停按钮 = plate.IconButton("pause", "暂停");
        speed.正常倍数按钮 = SpeedButton("1×");
        speed.二倍速按钮 = SpeedButton("2×");
        speed.三倍速按钮 = SpeedButton("3×");

        var sign = game.Layers.Bar.Box("已暂停", Theme.Warn, Skin.Pill).Object.AsRow(8, new(Theme.Gap, 8));
        sign.Icon("pause", Theme.Ground, 24);
        sign.Label("已暂停", TextStyle.Strong.In(Theme.Ground));
        game.Logic.Add(new PauseSign { Speed = speed, Sign = sign.At(Anchor.TopRight, 112, Height).Hidden() });

        Button SpeedButton(string caption)
        {
            var button = plate.Group(caption).Sized(72, Theme.ControlHeight).AsButton(Skin.Rounded);
            button.Colors = button.Colors with { Highlighted = Color.Lerp(Theme.Line, Theme.Muted, 0.3f), Pressed = Theme.Line };
            button.Object.Label(caption, TextStyle.Strong, Anchor.Center).Fill();
            return button;
        }
    }

    private static void Exits(GameFrame game, SceneObject plate)
    {
        var scenes = game.Logic.Add<场景切换器>();
        var restart = plate.IconButton("restart", "重新开始今天").WithTip(Anchor.BottomRight);
        var home = plate.IconButton("home", "返回标题").WithTip(Anchor.BottomRight);

        // Both start the day over, the one now and the other at the next continue, so both ask while energy is gathered.
        var again = new Confirmation(game.Layers.Dialogs, "重新开始今天？", "重新开始");
        again.Confirm.Does(scenes.重新加载当前场景);
        again.Guards(restart, () => Loss(game.Quota, "会作废，今天从头再来。"));
        var leave = new Confirmation(game.Layers.Dialogs, "返回标题？", "回到标题");
        leave.Confirm.Does(scenes.返回主菜单);
        leave.Guards(home, () => Loss(game.Quota, "不会保留：继续游戏时，今天从头再来。"));
    }

    private static string? Loss(Solvyn进度条 quota, string fate) =>
        quota.当前Solvyn数量 > 0 ? $"今天已经收集的 {quota.当前Solvyn数量} 点 Solvyn {fate}" : null;
}
