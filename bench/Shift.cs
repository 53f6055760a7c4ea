using Vantor.Tests;

namespace Vantor.Bench;

/// <summary>A day in the real main scene, at top speed and fully zoomed out, in which nobody is left without an order.</summary>
internal sealed class Shift : IDisposable
{
    private const float FrameSeconds = 1 / 60f;

    /// <summary>A player's pan: one screen width in this many seconds.</summary>
    private const float PanSeconds = 2;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vantor-bench-");
    private readonly Runtime _runtime;
    private readonly List<zept员工2d移动> _staff;
    private readonly List<工作评价脚本> _rooms;
    private readonly List<RoamingCreature> _runaways;
    private int _ordersGiven;
    private float _panning = 1;

    public Shift(int rooms, int employees, int creaturesOut, Cell? screen = null)
    {
        _runtime = new(new(_folder.FullName) { Scenes = SceneList.All, Seed = 1, ScreenSize = screen ?? new(1280, 720) });
        LateGame.Save(rooms, employees);
        _runtime.Open(GameScene.Name);
        Run(frames: 20);
        RepeatRoomsUpTo(rooms);
        Press("合上日志");
        Press("开始管理");
        Press("3×");
        ZoomOut();
        while (!Scene.Find<行走区域烘焙器>()!.IsSettled)
            Step();

        _staff = Scene.FindAll<zept员工2d移动>();
        _rooms = Scene.FindAll<工作评价脚本>();
        _runaways = [.. Scene.FindAll<RoamingCreature>().Take(creaturesOut)];
        if ((_rooms.Count, _staff.Count, _runaways.Count, Time.Scale) != (rooms, employees, creaturesOut, 3))
            throw new InvalidOperationException($"The day began with {_rooms.Count} rooms and {_staff.Count} employees.");

        // Deaths would lighten the load as the run goes on.
        _staff.ForEach(static walker => walker.Get<zept血量属性>()!.设置血量锁定(true));
        OrderEveryone();
    }

    public Runtime Runtime => _runtime;

    public void Step(Action? draw = null) => _runtime.Step(FrameSeconds, draw);

    /// <summary>Moves the camera by a frame's pan, turning back at the edge of the facility.</summary>
    public void Pan()
    {
        var camera = Camera.Main!;
        var limits = camera.Get<摄像机拖动控制器>()!;
        var x = camera.Position.X + _panning * camera.OrthographicSize * 2 * camera.Aspect * FrameSeconds / PanSeconds;
        if (x < limits.最小边界.X || x > limits.最大边界.X)
            (_panning, x) = (-_panning, Maths.Clamp(x, limits.最小边界.X, limits.最大边界.X));
        camera.Object.Position = camera.Position with { X = x };
    }

    /// <summary>One notch of the wheel.</summary>
    public static void Zoom(float factor) => Camera.Main!.OrthographicSize *= factor;

    /// <summary>Back to the whole facility, as the day began.</summary>
    public static void Frame()
    {
        var camera = Camera.Main!;
        camera.OrthographicSize = camera.Get<摄像机拖动控制器>()!.最大正交大小;
        camera.Object.Position = new(FacilityPlan.LaneEnd / 2, camera.OrthographicSize - 1, camera.Position.Z);
    }

    /// <summary>Sends out again whoever has come home, employee or creature.</summary>
    public void KeepBusy()
    {
        foreach (var walker in _staff)
        {
            if (!walker.是否前往目标 && Vector3.Distance(walker.Position, walker.当前安排所在位置!.Position) < 1)
                Order(walker);
        }

        foreach (var creature in _runaways)
            creature.是否出逃 = true;
    }

    public void OrderEveryone() => _staff.ForEach(Order);

    public void Dispose()
    {
        var (errors, survivors) = (_runtime.Log.Errors.Distinct().ToList(), _staff.Count(static walker => walker.IsAlive()));
        _runtime.Dispose();
        _folder.Delete(recursive: true);
        if (errors.Count > 0 || survivors < _staff.Count)
            throw new InvalidOperationException($"The day went wrong, with {survivors} employees left:\n{string.Join('\n', errors)}");
    }

    private void Order(zept员工2d移动 walker)
    {
        walker.工作效率脚本!.当前工作类型 = 工作类型.洞察;
        walker.同步设置目标(_rooms[_ordersGiven++ % _rooms.Count].Object);
    }

    /// <summary>There are only twelve creatures, so further rooms hold the same ones under other names.</summary>
    private void RepeatRoomsUpTo(int rooms)
    {
        var held = Scene.Find<Ulkar选择生成器>()!.已选择的Ulkar等级列表;
        var originals = held.SelectMany(static level => level.Ulkar列表).ToList();
        for (var i = originals.Count; i < rooms; i++)
        {
            var original = originals[i % originals.Count];
            var twin = new Ulkar资料.Ulkar { Ulkar名称 = $"{original.Ulkar名称} {i}", 对应的Ulkar房间 = original.对应的Ulkar房间 };
            held[^1].Ulkar列表.Add(twin);
            Scene.Find<Ulkar资料>()!.Ulkar等级列表[^1].Ulkar列表.Add(twin);
        }
    }

    /// <summary>Presses the button with that caption, if the day shows one.</summary>
    private void Press(string caption)
    {
        Scene.FindAll<TextGraphic>().Find(text => text.Text == caption)?.Object.GetInParent<Button>()!.Clicked.Raise();
        Run(frames: 30);
    }

    /// <summary>The pointer stays over the facility, as a player's does.</summary>
    private void ZoomOut()
    {
        Frame();
        _runtime.Devices.MovePointer(Screen.Size / 2, Vector2.Zero);
        Run(frames: 30);
    }

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
            Step();
    }
}
