/*
 * Puts five employees in a fenced court and switches them between random walking and a shared
 * target. Build makes the court, the mat and the figures; the two buttons then run Gather or
 * Release over the same list of controllers.
 */
namespace Vantor.Content;

/// <summary>A side scene for the 3D wanderer: employees stroll, bounce off walls and each other, and gather on request.</summary>
internal static class WanderScene
{
    /// <summary>
    /// Each figure takes the department colour at its index, so this must not exceed their number.
    /// </summary>
    private const int Count = 5;

    public static SceneDefinition Definition { get; } = new("wander", Build) { OwnDataFolder = "wander" };

    private static void Build()
    {
        var court = Forecourt.Hall("休息厅", "活动厅");
        var spot = court.AddChild("集合点", new(0, 0, -2));
        spot.Mat(default, 4, Theme.Accent);
        // ToList creates the figures now and only once; a lazy sequence would add new ones at each
        // pass.
        var wanderers = Enumerable.Range(0, Count).Select(index => AddWanderer(court, index)).ToList();

        var screen = Screens.Overlay();
        var buttons = screen.Row("操作").At(Anchor.Bottom, 0, 104);
        buttons.PrimaryButton("集合", "target").Does(() => wanderers.ForEach(wanderer => Gather(wanderer, spot)));
        buttons.Button("自由漫步", "dice").Does(() => wanderers.ForEach(Release));
        screen.Instructions("员工会随意走动，撞到东西就转向。按“集合”，他们会走到青色地垫上");
    }

    private static 随机移动控制器 AddWanderer(SceneObject court, int index)
    {
        // Integer division centres the row: x runs -6, -3, 0, 3, 6, while z alternates between 0
        // and -3.
        var figure = court.AddChild("员工", new((index - Count / 2) * 3, 0, index % 2 * -3));
        figure.AddEmployeeCard().StartPhase = Dice.Value();
        figure.Get<zept员工头发颜色调整>()?.Dye(Theme.Departments[index], Theme.Departments[index]);
        figure.Add(new SphereCollider3D { Radius = 0.4f, Center = Vector3.Up });
        // The sphere's lowest point is 0.6 above the feet, so gravity would sink the figure that
        // far into the ground.
        figure.Add(new Body3D { UsesGravity = false });
        // Stopping 1.6 from the target leaves a figure on the mat, which reaches 2 from its
        // centre.
        figure.Add(new NavAgent { StoppingDistance = 1.6f, Enabled = false });
        return figure.Add(new 随机移动控制器 { 移动速度范围 = new(1.5f, 3), 限制移动区域 = false });
    }

    /// <summary>
    /// Random walking is turned off before the target is set, so that the two do not compete.
    /// </summary>
    private static void Gather(随机移动控制器 wanderer, SceneObject spot)
    {
        wanderer.设置是否随机移动(false);
        wanderer.设置NavMesh目标(spot);
    }

    private static void Release(随机移动控制器 wanderer) => wanderer.设置是否随机移动(true);
}
