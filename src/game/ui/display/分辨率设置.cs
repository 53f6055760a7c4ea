namespace Vantor.Game;

/// <summary>Offers screen resolutions in a dropdown, applies the chosen one and remembers it.</summary>
public sealed class 分辨率设置 : Component
{
    /// <summary>The options. A saved list replaces them.</summary>
    public List<string> 分辨率设置列表 = ["1280x720", "1360x768", "1366x768", "1600x900", "1920x1080", "2048x1152"];

    public string 当前分辨率 = "";
    public Dropdown? 分辨率下拉列表;
    public string 存档名称 = "分辨率存档.dat";

    private string 存档路径 = "";
    private 分辨率存档数据? 存档数据;

    /// <summary>The smallest of the options that the scene gives. A saved list cannot lower it.</summary>
    private Cell 最小分辨率;

    /// <summary>What the dropdown shows: the options that the monitor can hold, and the size in force.</summary>
    private List<string> 显示的分辨率列表 = [];

    protected override void Start()
    {
        当前分辨率 = $"{Screen.Width}x{Screen.Height}";
        最小分辨率 = Smallest(分辨率设置列表);
        存档路径 = DataFolder.PathOf(存档名称);
        if (!DataFolder.Exists(存档路径) || !Attempt.ToLoad(存档路径, Load, "加载分辨率存档失败: "))
            创建新存档();
        if (分辨率下拉列表.IsAlive())
            Offer(分辨率下拉列表);
    }

    private void Load()
    {
        var saved = BinaryRecords.Load<分辨率存档数据>(存档路径);
        if (string.IsNullOrEmpty(saved?.保存的分辨率))
        {
            存档数据 = saved;
            return;
        }

        // A size that no option could give would make a window off the screen, or one too large to be drawn at all.
        if (SizeOf(saved.保存的分辨率) is { } size && !Fits(size))
            throw new InvalidDataException($"{saved.保存的分辨率} 超出了显示器，或小于最小的分辨率 {最小分辨率.X}x{最小分辨率.Y}");

        存档数据 = saved;
        if (saved.分辨率列表 is [_, ..])
            分辨率设置列表 = saved.分辨率列表;
        设置分辨率(saved.保存的分辨率);
    }

    private void Offer(Dropdown dropdown)
    {
        if (!分辨率设置列表.Contains(当前分辨率))
            分辨率设置列表.Add(当前分辨率);

        // Options that are no size stay, and are ignored when chosen.
        显示的分辨率列表 = 分辨率设置列表.FindAll(option => option == 当前分辨率 || SizeOf(option) is not { } size || Fits(size));
        dropdown.Options = [.. 显示的分辨率列表];
        dropdown.Value = 显示的分辨率列表.IndexOf(当前分辨率);
        dropdown.Changed.Add(当下拉列表值改变时);
    }

    private void 当下拉列表值改变时(int 索引)
    {
        if (显示的分辨率列表.ElementAtOrDefault(索引) is { } option)
            Attempt.To(() => 设置分辨率(option), "设置分辨率失败: ");
    }

    /// <summary>Ignores a text that is not two parts, and throws if the parts are not a size.</summary>
    private void 设置分辨率(string resolution)
    {
        if (resolution.Split('x') is not [var width, var height])
            return;

        Screen.SetResolution(Pixels(width), Pixels(height), Screen.IsFullScreen);
        当前分辨率 = resolution;
        立即存档();

        int Pixels(string text) =>
            int.TryParse(text, out var pixels) && pixels > 0 ? pixels : throw new FormatException($"{resolution} 不是有效的分辨率");
    }

    private bool Fits(Cell size) =>
        size.X >= 最小分辨率.X && size.Y >= 最小分辨率.Y && size.X <= Screen.LargestSize.X && size.Y <= Screen.LargestSize.Y;

    private static Cell? SizeOf(string option) =>
        option.Split('x') is [var width, var height] && int.TryParse(width, out var x) && int.TryParse(height, out var y) ? new(x, y) : null;

    private static Cell Smallest(List<string> options)
    {
        var sizes = options.Select(SizeOf).OfType<Cell>().Where(size => size.X > 0 && size.Y > 0).ToList();
        return sizes is [] ? new(1, 1) : new(sizes.Min(size => size.X), sizes.Min(size => size.Y));
    }

    private void 创建新存档()
    {
        存档数据 = null;
        立即存档();
    }

    private void 立即存档()
    {
        存档数据 ??= new();
        存档数据.保存的分辨率 = 当前分辨率;
        存档数据.分辨率列表 = [.. 分辨率设置列表];
        存档数据.上次存档时间 = $"{Time.WallClock:yyyy-MM-dd HH:mm:ss}";
        Attempt.To(() => BinaryRecords.Save(存档路径, 存档数据), "保存分辨率存档失败: ");
    }
}
