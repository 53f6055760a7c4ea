/*
 * Tests a first-person look controller, its JSON settings files and a walking character with a
 * saved position. Tests write files into the stage's data folder before adding the component,
 * because loading happens as it starts. SetPaused(true) then triggers a save, which shows what
 * replaces a rejected file. Damaged files must produce one error, be kept with their exact text
 * under an .unreadable name, and leave the scene's values in force.
 */
namespace Vantor.Tests;

public sealed class FirstPersonTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_camera_that_starts_tilted_up_stays_so()
    {
        var camera = _stage.Add(new 摄像机控制器()).Object;
        // The tilt is set after the controller is added but before its first frame. Angles read
        // back between 0 and 360, so -20 is expected as 340.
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
        // Saving writes the scene's 50 over the broken text, so the next start finds a readable
        // file.
        Assert.Equal("""{"帧率限制":50}""", DataFolder.ReadText("帧率限制.json"));
    }

    /// <summary>
    /// Zero is a valid value that overrides the scene's 50, unlike the negative limit in the test
    /// below.
    /// </summary>
    [Fact]
    public void A_saved_limit_of_zero_means_none_and_is_no_damage()
    {
        DataFolder.WriteText("帧率限制.json", """{"帧率限制":0}""");
        var look = _stage.Add(new 摄像机控制器 { 帧率限制 = 50 });
        _stage.Frames();

        Assert.Equal((0, 0), (look.帧率限制, Screen.FrameRateLimit));
        Assert.Empty(_stage.Log.Errors);
    }

    /// <summary>
    /// Empty or blank text, a JSON null, a negative limit and numbers beyond the range of a float
    /// are all refused. The value 1e400 is well-formed JSON, so a syntax check alone would let it
    /// through.
    /// </summary>
    [Theory]
    [InlineData("帧率限制.json", "")]
    [InlineData("帧率限制.json", """{"帧率限制":-5}""")]
    [InlineData("是否开启帧率调试.json", "null")]
    [InlineData("视角灵敏度.json", " \n ")]
    [InlineData("视角灵敏度.json", """{"旋转灵敏度":1e400}""")]
    [InlineData("手机矩形模式控制.json", """{"矩形透明度":-1e400}""")]
    public void A_setting_that_makes_no_sense_is_kept_aside_and_the_scene_value_is_saved(string file, string json)
    {
        DataFolder.WriteText(file, json);
        var look = _stage.Add(new 摄像机控制器 { 帧率限制 = 50, 显示调试信息 = false, 旋转灵敏度 = 3, 矩形透明度 = 0.5f });
        _stage.Frames();
        Assert.Equal((50, false, 3f, 0.5f), (look.帧率限制, look.显示调试信息, look.旋转灵敏度, look.矩形透明度));
        Assert.Contains($": {file}: ", Assert.Single(_stage.Log.Errors));
        Assert.Equal(json, File.ReadAllText(Assert.Single(Directory.GetFiles(_stage.DataFolder, "*.unreadable"))));

        _stage.Runtime.SetPaused(true);
        // Saving must not report the bad file again, and the unusable number must not find its way
        // back into the new file.
        Assert.Single(_stage.Log.Errors);
        Assert.DoesNotContain("e400", DataFolder.ReadText(file));
    }

    /// <summary>
    /// The position and rotation are accepted only together. In the third case the position is
    /// readable but the rotation is missing, and the character must still not jump to (9, 9, 9).
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("""{"位置":{"x":9,"y":9,"z":9}}""")]
    [InlineData("""{"位置X":{"x":9,"y":9,"z":9},"旋转":{"x":0,"y":0,"z":0}}""")]
    [InlineData("""{"位置":{"x":1e400,"y":0,"z":0},"旋转":{"x":0,"y":0,"z":0}}""")]
    public void A_damaged_position_file_is_kept_aside_and_leaves_the_character_in_place_and_able_to_move(string json)
    {
        DataFolder.WriteText("player_position.json", json);
        // Gravity is off so that, with no floor in the scene, only the input moves the character.
        var walker = _stage.Add(new 角色移动与视角控制 { 重力 = 0 });
        walker.设置外部移动输入(new(0.2f, 0));
        _stage.Seconds(1);

        Assert.StartsWith("加载位置时出错: player_position.json: ", Assert.Single(_stage.Log.Errors));
        // One second of input carries it 5 units along x from the origin, which shows that neither
        // the start nor the movement was spoilt by the file.
        Assert.Equal(0, Vector3.Distance(new(5, 0, 0), walker.Position), 0.01f);
        Assert.Equal(json, File.ReadAllText(Assert.Single(Directory.GetFiles(_stage.DataFolder, "*.unreadable"))));

        _stage.Runtime.SetPaused(true);
        Assert.Single(_stage.Log.Errors);
    }
}
