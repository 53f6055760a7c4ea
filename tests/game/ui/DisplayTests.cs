/*
 * Tests the resolution dropdown, its save file and the component that sets a canvas scaler's match
 * value from the screen size. Open adds the settings with a dropdown and runs a frame so that they
 * load the record and fill the options. Restart followed by Open checks what survives on disk.
 * Saved reads the file anew at each use, so the assertions see what was written and not what is in
 * memory.
 */
namespace Vantor.Tests;

public sealed class DisplayTests : Stage
{
    /// <summary>
    /// This constant hides System.IO.File inside the class, which is why the tests spell out the
    /// full name when they read bytes.
    /// </summary>
    private const string File = "分辨率存档.dat";

    private static 分辨率存档数据 Saved => BinaryRecords.Load<分辨率存档数据>(File);

    [Fact]
    public void An_unlisted_screen_size_is_offered_last_and_a_choice_outlasts_a_restart()
    {
        Screen.SetResolution(1000, 700, fullScreen: true);
        var dropdown = Open();
        // Six sizes come from the settings and the current 1000x700 is appended, so it sits at
        // index 6 as the seventh option, while the saved list still holds six.
        Assert.Equal((6, "1000x700"), (dropdown.Value, dropdown.Options[6]));
        Assert.Equal(("1000x700", 6), (Saved.保存的分辨率, Saved.分辨率列表.Count));

        dropdown.Value = 3;
        Assert.Equal((1600, 900, true), (Screen.Width, Screen.Height, Screen.IsFullScreen));

        Restart();
        dropdown = Open();
        Assert.Equal((1600, 3, 7), (Screen.Width, dropdown.Value, Saved.分辨率列表.Count));

        // Below the smallest option, the old window's size is no longer offered once another is in force.
        Assert.DoesNotContain("1000x700", dropdown.Options);
    }

    /// <summary>
    /// The cases cover text that is not a number, sizes of zero or less, sizes beyond the 1920x1080
    /// monitor and one below the smallest option. Null stands for a record of another class.
    /// </summary>
    [Theory]
    [InlineData("widexhigh")]
    [InlineData("0x-5")]
    [InlineData("0x0")]
    [InlineData("-5x-5")]
    [InlineData("99999x99999")]
    [InlineData("20000x20000")]
    [InlineData("2048x1152")]
    [InlineData("1000x600")]
    [InlineData(null)]
    public void A_bad_file_is_reported_once_kept_aside_and_replaced_by_the_real_size(string? resolution)
    {
        Runtime.Display.LargestSize = new(1920, 1080);
        BinaryRecords.Save(File, resolution is null ? new Stranger() : new 分辨率存档数据 { 保存的分辨率 = resolution, 分辨率列表 = ["800x600"] });
        // The bytes are taken before Open, because opening moves the bad file aside and writes a
        // new one under its name.
        var bad = System.IO.File.ReadAllBytes(Path.Combine(DataFolder, File));
        var dropdown = Open();
        Assert.StartsWith($"加载分辨率存档失败: {File}: ", Assert.Single(Log.Errors));
        Assert.Equal(("1280x720", 1280), (Saved.保存的分辨率, Screen.Width));
        Assert.Equal(bad, System.IO.File.ReadAllBytes(Assert.Single(Directory.GetFiles(DataFolder, "*.unreadable"))));
        Assert.DoesNotContain("800x600", dropdown.Options);

        // The replacement must load cleanly, or the same error would return at each start.
        Restart();
        Open();
        Assert.Empty(Log.Errors);
    }

    [Theory]
    [InlineData(1920, 1080, new[] { "1280x720", "1360x768", "1366x768", "1600x900", "1920x1080" })]
    [InlineData(1366, 768, new[] { "1280x720", "1360x768", "1366x768" })]
    public void Only_the_sizes_that_the_monitor_holds_are_offered(int width, int height, string[] offered)
    {
        Runtime.Display.LargestSize = new(width, height);
        var dropdown = Open();
        Assert.Equal(offered, dropdown.Options);

        dropdown.Value = offered.Length - 1;
        Assert.Equal((width, height), (Screen.Width, Screen.Height));
        // The monitor limits what is offered, not what is stored: 2048x1152 stays in the saved
        // list for a larger screen.
        Assert.Contains("2048x1152", Saved.分辨率列表);
    }

    [Fact]
    public void An_empty_record_and_options_that_are_no_size_change_nothing()
    {
        BinaryRecords.Save(File, new 分辨率存档数据 { 分辨率列表 = ["640x480"] });
        var dropdown = Open(new() { 分辨率设置列表 = ["800X600", "axb"] });
        // Neither the capital X nor the letters parse as a size, so choosing them leaves both
        // screen and record alone. The current size is still appended as the third option.
        dropdown.Value = 0;
        dropdown.Value = 1;

        Assert.Equal(["800X600", "axb", "1280x720"], dropdown.Options);
        Assert.Equal(("", 1280), (Saved.保存的分辨率, Screen.Width));
    }

    [Fact]
    public void The_scaler_follows_the_width_except_at_the_sizes_of_the_table()
    {
        var scaler = Add(new CanvasScaler());
        var adapter = scaler.Object.Add<屏幕分辨率适配>();
        Assert.Equal((0, "无"), (scaler.MatchHeight, adapter.当前匹配的分辨率));

        Screen.SetResolution(1024, 768, false);
        Frames();
        Assert.Equal(0.7f, scaler.MatchHeight);
        Assert.Contains("屏幕分辨率适配: 精确匹配到 [平板4:3] 1024x768, 匹配值=0.7, 比例=4:3", Log.Infos);

        Screen.SetResolution(1080, 1920, false);
        // No frame runs after this call, so adding an entry has to apply it at once. The ratio is
        // reduced by the common divisor 120: 1080:1920 becomes 9:16.
        adapter.添加分辨率配置("竖屏", new(1080, 1920), 1);
        Assert.Equal((1, "9:16"), (scaler.MatchHeight, adapter.分辨率配置![^1].分辨率比例));
        Assert.Equal("无效", new 屏幕分辨率适配.目标分辨率().获取分辨率比例());
    }

    private Dropdown Open(分辨率设置? settings = null)
    {
        // The settings component is added first and receives its dropdown by assignment, which has
        // to happen before the frame below fills the options.
        var dropdown = Add(settings ?? new()).分辨率下拉列表 = Add(new Dropdown());
        Frames();
        return dropdown;
    }

    /// <summary>
    /// Has a field of the same name as the real record, so that a matching field alone is not
    /// enough for the file to be accepted.
    /// </summary>
    private sealed class Stranger
    {
        public string 保存的分辨率 = "640x480";
    }
}
