/*
 * Sets up a hall where a trainee walks onto a mat and a countdown begins. Build makes the post
 * with its trigger area, then a ClockIn that ties together the trainee's 工作执行器, the sign and the
 * countdown. The countdown also has its own buttons, and a separate flip-book bird shares the
 * control row.
 */
namespace Vantor.Content;

/// <summary>A side scene with a figure that the keys move, a post that notices it, a countdown and a flip-book bird.</summary>
internal static class DrillScene
{
    private const float PostSize = 3;

    public static SceneDefinition Definition { get; } = new("drill", Build) { OwnDataFolder = "drill" };

    private static void Build()
    {
        var court = Forecourt.Hall("候场厅", "演练厅");
        var post = court.AddChild("岗位", new(4, 0, -1.5f));
        post.Mat(default, PostSize, Theme.Warn);
        // A trigger, so the trainee can walk into it instead of being stopped. It has the mat's
        // size, so what is seen is what counts.
        var area = post.Add(new BoxCollider3D { Size = new(PostSize), IsTrigger = true });

        var screen = Screens.Overlay();
        var controls = screen.Panel("操作").AsRow(padding: new(Theme.Margin, 12)).At(Anchor.Bottom, 0, 96);
        post.Add(new ClockIn
        {
            Worker = AddTrainee(court).Add(new 工作执行器 { 员工工作区域碰撞体 = area }),
            Sign = post.AddChild("标牌", new(0, 0.2f, -2.6f)).Add(new WorldText { Text = "等待到岗", FontSize = 36, Color = Theme.Warn }),
            Countdown = AddCountdown(controls),
        });
        // The countdown's controls were already added while ClockIn was being made, so this line
        // falls between them and the bird's.
        controls.Box("分隔线", Theme.Line, Sprite.White).Sized(2, 40);
        AddBird(court, controls);
        screen.Instructions("用 WASD 或方向键走上黄色地垫，倒计时就会开始");
    }

    private static SceneObject AddTrainee(SceneObject court)
    {
        var figure = court.AddChild("员工", new(-4, 0, -1.5f));
        var clips = figure.AddEmployeeCard().States;
        // Centred at half its height, so the body's foot is at the figure's origin.
        figure.Add(new CharacterBody { Radius = 0.4f, Height = EmployeeRig.Height, Center = Vector3.Up * EmployeeRig.Height / 2 });
        figure.Add(new 动画检测器 { 根据移动方向旋转 = false, 所有动画 = clips.ConvertAll(Describe) });
        return figure;

        // The clip is recognised by its exact name, so renaming "run" would leave no walking
        // animation.
        static 动画检测器.动画信息 Describe(AnimationClip clip) => new(clip) { 是行走动画 = clip.Name == "run" };
    }

    private static 精确倒计时 AddCountdown(SceneObject controls)
    {
        // The component sits on the control panel itself; its readout must be assigned for the
        // time to be seen.
        var countdown = controls.Add<精确倒计时>();
        countdown.显示文本 = controls.Readout("倒计时", "clock", Theme.Warn, TextStyle.Title).Width(160);
        controls.PrimaryButton("开始", "play").Does(countdown.开始倒计时);
        controls.Button("停止", "pause").Does(countdown.停止倒计时);
        controls.Button("重置", "restart").Does(countdown.重置倒计时);
        return countdown;
    }

    private static void AddBird(SceneObject court, SceneObject controls)
    {
        var bird = court.AddChild("Skarrow", new(-7, 0.6f, -3));
        var flipBook = bird.Add(new 精灵动画播放器
        {
            精灵渲染器 = bird.Add<SpriteView>(),
            精灵列表 = [Art.Get("creatures/skarrow/wings-up"), Art.Get("creatures/skarrow/wings-down")],
            帧率 = 4,
        });
        controls.Label("振翅速度", TextStyle.Caption);
        // The rate is read at the click, not when the button is made, so each click steps from the
        // current value: the first one asks for 3.
        controls.IconButton("minus", "振翅减慢").Does(() => flipBook.设置帧率(flipBook.帧率 - 1));
        controls.IconButton("plus", "振翅加快").Does(() => flipBook.设置帧率(flipBook.帧率 + 1));
    }
}
