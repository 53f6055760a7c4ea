/*
 * Shows a bag item's value as a short text and colours its cells by quality. Start finds or makes
 * the text child, then attaches the cover script; until then the update methods return without
 * effect. Tints go through Tint, which also gives the text the inverse colour. Update compares the
 * cover script's drag flag with its own copy: a drag stops the rainbow routine, and its end sets
 * the colours anew.
 */
namespace Vantor.Game;

/// <summary>Writes a bag item's value in its lower left corner, and tints its cells by its quality.</summary>
public sealed class 物品价值 : Component
{
    /// <summary>The child that carries the text. A scene may provide it, to style the text.</summary>
    public const string TextName = "ValueText";

    /// <summary>
    /// One blend takes a third of a second, so the seven colours come round in about 2.3 seconds.
    /// </summary>
    private const float HuesPerSecond = 3;

    private static readonly Color[] 彩虹颜色 =
        [Color.Red, new(1, 0.5f, 0), new(1, 235 / 255f, 4 / 255f), Color.Green, Color.Blue, new(0.3f, 0, 0.5f), new(0.5f, 0, 1)];

    public int 价值 = 10;
    public float 文本大小 = 24;
    public 物品品质 品质;

    private TextGraphic? valueText;
    private 单元格覆盖脚本? cellCoverScript;
    private Routine? 颜色渐变协程;
    private bool 正在拖动;

    protected override void Start()
    {
        valueText = 创建或获取文本子对象();
        更新文本显示();
        cellCoverScript = Object.GetOrAdd<单元格覆盖脚本>();
        更新物品颜色();
    }

    protected override void Update()
    {
        if (IsDragging() == 正在拖动)
            return;

        正在拖动 = !正在拖动;
        if (正在拖动)
            暂停品质颜色效果();
        else
            更新物品颜色();
    }

    protected override void OnSettingsChanged()
    {
        更新文本显示();
        更新物品颜色();
    }

    public int 获取价值() => 价值;

    public void 设置价值(int value)
    {
        价值 = value;
        更新文本显示();
    }

    public 物品品质 获取品质() => 品质;

    public void 设置品质(物品品质 quality)
    {
        品质 = quality;
        更新物品颜色();
    }

    public bool IsDragging() => cellCoverScript.IsAlive() && cellCoverScript.正在拖动;

    public void 暂停品质颜色效果() => 颜色渐变协程?.Stop();

    /// <summary>Also restarts the rainbow, which dies whenever the item is hidden.</summary>
    public void 恢复品质颜色效果() => 更新物品颜色();

    /// <summary>
    /// Integer division drops the remainder: 999 stays "999", while 1000 and 1999 both read "1K".
    /// </summary>
    private static string 格式化价值文本(int value) => value < 1000 ? $"{value}" : $"{value / 1000}K";

    private static Color 获取品质颜色(物品品质 quality) => quality switch
    {
        物品品质.绿 => new(0.5f, 1, 0.5f),
        物品品质.蓝 => new(0.5f, 0.5f, 1),
        物品品质.紫 => new(0.8f, 0.5f, 1),
        物品品质.红 => new(0.7f, 0.2f, 0.2f),
        物品品质.黑 => new(0.2f, 0.2f, 0.2f),
        物品品质.彩色 => 彩虹颜色[0],
        _ => Color.White,
    };

    private TextGraphic 创建或获取文本子对象()
    {
        if (Object.Child(TextName) is not { } textChild)
        {
            textChild = new(TextName, Object);
            var rect = textChild.EnsureRect();
            rect.Set(default, default, default, default, rect.Size);
        }

        return textChild.Get<TextGraphic>() ?? textChild.Add(new RichText { Alignment = Alignment.BottomLeft, CatchesPointer = false });
    }

    private void 更新文本显示()
    {
        if (valueText.IsAlive())
            (valueText.Text, valueText.FontSize) = (格式化价值文本(价值), 文本大小);
    }

    private void 更新物品颜色()
    {
        if (!cellCoverScript.IsAlive())
            return;

        // The old routine must end first, or it would go on tinting over the new quality.
        暂停品质颜色效果();
        (cellCoverScript.可放置颜色, cellCoverScript.不可放置颜色) = (Color.Green, Color.Red);
        Tint(获取品质颜色(品质));
        // A hidden item gets just the first hue, and needs 恢复品质颜色效果 once it is shown.
        if (品质 == 物品品质.彩色 && Object.IsActiveInScene)
            颜色渐变协程 = StartRoutine(彩虹渐变效果());
    }

    private IEnumerable<Wait> 彩虹渐变效果()
    {
        var (current, progress) = (0, 0f);
        while (true)
        {
            yield return Wait.Frame;
            // A quality change during a drag can start the routine again; it then waits here with
            // its hue unchanged.
            if (正在拖动)
                continue;

            progress += Time.Delta * HuesPerSecond;
            if (progress >= 1)
                (current, progress) = (After(current), 0);
            Tint(Color.Lerp(彩虹颜色[current], 彩虹颜色[After(current)], progress));
        }

        static int After(int hue) => (hue + 1) % 彩虹颜色.Length;
    }

    private void Tint(Color tint)
    {
        if (!cellCoverScript.IsAlive())
            return;

        cellCoverScript.填充颜色 = tint;
        cellCoverScript.强制更新重叠();
        // A tint of (0.5, 1, 0.5) gives a text of (0.5, 0, 0.5). Alpha is set separately, so the
        // text stays opaque.
        valueText.OrNull()?.Color = (Color.White - tint).WithAlpha(1);
    }
}
