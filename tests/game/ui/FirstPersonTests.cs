namespace Vantor.Tests;

public sealed class FirstPersonTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_camera_that_starts_tilted_up_stays_so()
    {
        var camera = _stage.Add(new 摄像机控制器()).Object;
        camera.EulerAngles = new(-20, 0, 0);
        _stage.Frames(2);
        Assert.Equal(340, camera.EulerAngles.X, 0.01f);
    }

    [Fact]
    public void Only_the_first_finger_that_lands_in_the_rectangle_turns_the_view()
    {
        var camera = _stage.Add(new 摄像机控制器 { 是矩形模式 = true }).Object;
        (int Finger, TouchPhase Phase, float X)[] touches =
        [
            (1, TouchPhase.Began, 100), (1, TouchPhase.Moved, 640), (2, TouchPhase.Began, 640), (3, TouchPhase.Began, 650),
            (3, TouchPhase.Moved, 700), (2, TouchPhase.Moved, 840),
        ];
        foreach (var (finger, phase, x) in touches)
        {
            _stage.Devices.SetFinger(finger, phase, new(x, 360));
            _stage.Frames();
        }

        Assert.Equal(100, camera.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void Saved_settings_hold_over_the_scene_and_a_broken_file_spoils_only_its_own()
    {
        DataFolder.WriteText("帧率限制.json", "{oops");
        DataFolder.WriteText("视角灵敏度.json", """{"旋转灵敏度":1.5}""");
        var look = _stage.Add(new 摄像机控制器 { 帧率限制 = 50 });
        _stage.Frames();
        Assert.Equal((50, 1.5f), (Screen.FrameRateLimit, look.旋转灵敏度));
        Assert.StartsWith("加载帧率限制存档失败: ", Assert.Single(_stage.Log.Errors));

        _stage.Runtime.SetPaused(true);
        Assert.Equal("""{"帧率限制":50}""", DataFolder.ReadText("帧率限制.json"));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"位置":{"x":9,"y":9,"z":9}}""")]
    public void An_incomplete_position_file_leaves_the_character_in_place_and_able_to_move(string json)
    {
        DataFolder.WriteText("player_position.json", json);
        var walker = _stage.Add(new 角色移动与视角控制 { 重力 = 0 });
        walker.设置外部移动输入(new(0.2f, 0));
        _stage.Seconds(1);

        Assert.StartsWith("加载位置时出错: ", Assert.Single(_stage.Log.Errors));
        Assert.Equal(0, Vector3.Distance(new(5, 0, 0), walker.Position), 0.01f);
    }
}
