/*
 * Builds a 3D room with a creature, a skeletal employee and a stack of crates between them. The
 * button's 员工移动控制器 drives the figure to a goal object beside the creature, going round the stack's
 * box collider. The other buttons stop it or put it back.
 */
namespace Vantor.Content;

/// <summary>A side scene for the button mover: a skeletal figure is sent round a stack of crates to a creature.</summary>
internal static class ErrandScene
{
    /// <summary>
    /// Shared by the creation of the figure and the button that returns it, so both agree on the
    /// start.
    /// </summary>
    private static readonly Vector3 StartingPlace = new(-5.2f, 0, -0.6f);

    public static SceneDefinition Definition { get; } = new("errand", Build) { OwnDataFolder = "errand" };

    private static void Build()
    {
        var camera = new SceneObject("主摄像机") { Position = new(0, 6.5f, -10.5f) };
        camera.Add(new Camera { IsOrthographic = false, FieldOfView = 42, Background = Theme.Ground });
        camera.LookAt(new(0, 0.2f, 0));
        AddRoom(new SceneObject("收容室"));

        var creature = new SceneObject("Gorbel") { Position = new(5.2f, 0, 0.4f) };
        CreatureFigure.AddTo(creature, "Gorbel");
        var figure = AddEmployee();

        var screen = Screens.Overlay();
        screen.Heading("派遣员工", "people").At(Anchor.TopLeft, 2 * Theme.Margin, Theme.Margin, 800, Theme.ControlHeight);
        screen.Instructions("点击「前往 Gorbel」，员工会探出一条绕过货箱的路线，到达后开始工作");

        var buttons = screen.Row("操作").At(Anchor.Bottom, 0, 104);
        var mover = buttons.PrimaryButton("前往 Gorbel", "right").Object.Add(new 员工移动控制器
        {
            员工对象 = figure,

            // The figure ends exactly on its goal, so that is a spot in front of the creature.
            Ulkar对象 = creature.AddChild("Gorbel", new(-1.5f, 0, -0.2f)),
            移动速度 = 3,
            到达后播放特殊动画 = true,
            到达动画名称 = EmployeeMotions.Work.Name,
        });
        buttons.Button("停下", "pause").Does(mover.停止移动);
        // The handlers run in the order they are bound: the mover is stopped and its state reset
        // before the figure is put back.
        buttons.Button("回到起点", "restart").Does(mover.停止移动).Does(mover.重置移动状态).Does(() => figure.Position = StartingPlace);
    }

    private static SceneObject AddEmployee()
    {
        var figure = new SceneObject("员工") { Position = StartingPlace };
        figure.Add(new WalkingLook { Art = EmployeeRig.AddTo(figure) });
        figure.Add(new Body3D { UsesGravity = false });
        // The mover names Work as its arrival animation, so that motion has to stay in this list.
        figure.Add(new SkeletonPlayer { Skeleton = new(EmployeeMotions.Idle, EmployeeMotions.Run, EmployeeMotions.Work) });
        return figure.Add(new zept员工 { 目标对象 = figure, 循环播放 = true }).Object;
    }

    private static void AddRoom(SceneObject room)
    {
        room.Block("地面", new(0, -0.26f, 0.4f), new(14, 0.5f, 6.4f), Theme.Line);
        room.Block("后墙", new(0, 1.3f, 3.8f), new(14, 2.6f, 0.4f), Theme.Raised);
        room.Block("色带", new(0, 1.1f, 3.57f), new(14, 0.14f, 0.04f), Theme.Warn);
        for (var bay = -2; bay <= 2; bay++)
        {
            room.Block("壁灯", new(2.8f * bay, 2.1f, 3.52f), new(1, 0.12f, 0.14f), Theme.Accent);
            // The slabs' tops lie at -0.003, above the ground block's top at -0.01 and just below
            // the figures' zero. Being 2.7 wide at a spacing of 2.8, they leave a seam of 0.1.
            room.Block("地板", new(2.8f * bay, -0.005f, 0.4f), new(2.7f, 0.004f, 6.2f), Color.Lerp(Theme.Line, Theme.Muted, 0.12f));
        }

        // At 7.2 and 0.4 thick, each wall has its inner face at 7, the edge of the 14-wide floor.
        foreach (var side in (int[])[-1, 1])
            room.Block("侧墙", new(7.2f * side, 1.05f, 0.6f), new(0.4f, 3.1f, 6.8f), Theme.Raised);

        // Routes graze what they go round, so the obstacle is wider than the crates by the figure's own width.
        var stack = room.AddChild("货箱堆", new(-1.2f, 0, 0.9f));
        // Relative to the stack it reaches 1.1 to each side and 2.2 along z, while the crates are
        // centred at -1.2, 0 and 1.2.
        stack.Add(new BoxCollider3D { Center = Vector3.Up, Size = new(2.2f, 2, 4.4f) });
        for (var crate = -1; crate <= 1; crate++)
            stack.Crate(new(0, 0, 1.2f * crate), 1.1f);
        stack.Crate(new(0, 1.1f, 1.2f), 0.8f);
    }
}
