namespace Vantor.Content;

/// <summary>A seated employee in the facility: the one who walks, works and gets hurt.</summary>
public static class WalkerFigure
{
    /// <summary>How high above the feet the name and the bars reach.</summary>
    public const float LabelTop = 2.5f;

    /// <summary>Where the signs of the corridor start, above the plates.</summary>
    public const float SignsAbove = 2.85f;

    private const float RegenerationPerSecond = 0.2f;
    private const float NameSize = 36;
    private const float PlateHeight = 80;

    public static Template Create() => new("行走员工", static root =>
    {
        var walker = WalkerSkeleton.AddTo(root);
        walker.移动速度 = 2.5f;
        EmployeeRig.AddTo(root).Add(new 跟随员工移动翻转 { 关联移动脚本 = walker });
        root.Add(new 员工工作动画脚本 { 动画控制器 = EmployeeRig.Animate(root), 员工移动脚本 = walker });
        root.Add<zept员工覆盖控制>();
        root.Add<自动关联摄像机脚本>();

        // The spawner writes the name into the first text. The plate is opaque, so that of two that overlap one stays legible.
        var label = root.WorldCanvas("名牌", new(0, LabelTop - PlateHeight / 200), new(156, PlateHeight), order: 2);
        // It grows no higher than the healer's sign and the rooms' names, whose lower edges are at SignsAbove.
        label.Add(new LeastScreenSize { SmallestFont = NameSize, KeepsApart = true, MostGrowth = (SignsAbove - LabelTop) * 100 / PlateHeight + 1 });
        var plate = label.Box("底板", Theme.Ground).Fill().Object;
        plate.Label("", TextStyle.Strong with { Size = NameSize }, Anchor.Center).Dock(Anchor.Top, 48);

        var body = root.WorldCanvas("点选范围", new(0, EmployeeRig.Height / 2), new(100, EmployeeRig.Height * 100), order: 2);
        walker.点击选择员工按钮 = body.Group("选择员工").Fill().AsButton();
        walker.点击选择员工按钮.Target!.Color = Color.Clear;

        var (health, mind) = EmployeeFigure.AddVitals(root);
        (health.血量条, health.启用血量条自动颜色, health.血量条固定颜色) = (Gauge(label, "血量", Theme.Bad, 48), false, Theme.Bad);
        (mind.精神条, mind.启用精神条自动颜色, mind.精神条固定颜色) = (Gauge(label, "精神", Theme.Mind, 62), false, Theme.Mind);
        root.Add(new zept血量恢复 { 每秒恢复多少血量 = RegenerationPerSecond });
    });

    private static Slider Gauge(SceneObject label, string name, Color hue, float fromTop)
    {
        var gauge = label.Meter(name, hue).At(Anchor.Top, 0, fromTop, 140, 13);
        (gauge.Max, gauge.Value) = (100, 100);
        return gauge;
    }
}
