/*
 * Runs a routine that walks the list and, for each live text, waits for a fade-in and then a
 * pause. 显示协程 holds that outer routine, so starting again first stops the old one and two walks do
 * not overlap. A run begins by setting the texts to 初始透明度.
 */
namespace Vantor.Game;

/// <summary>Fades a list of texts in, one after another.</summary>
public sealed class 文本依次显示控制器 : Component
{
    public List<TextGraphic?> 文本列表 = [];
    public float 淡入时间 = 1.5f;

    /// <summary>The pause after each fade.</summary>
    public float 停留时间 = 0.5f;

    /// <summary>Never waited; it only lengthens the estimate of <see cref="移动后延时切换场景"/>.</summary>
    public float 间隔时间 = 0.3f;
    public bool 启动时自动播放 = true;
    public float 初始透明度;

    private Routine? 显示协程;

    protected override void Start()
    {
        重置透明度();
        if (启动时自动播放)
            开始依次显示();
    }

    public bool 是否正在播放() => 显示协程 is { IsRunning: true };

    public void 开始依次显示()
    {
        显示协程?.Stop();
        显示协程 = StartRoutine(ShowInTurn());
    }

    /// <summary>A fade that is under way is a routine of its own, and still finishes.</summary>
    public void 停止并隐藏()
    {
        显示协程?.Stop();
        设置所有文本透明度(0);
    }

    public void 重置透明度() => 设置所有文本透明度(初始透明度);

    public void 设置所有文本透明度(float 透明度) => 文本列表.ForEach(text => text.OrNull()?.Alpha = Maths.Clamp01(透明度));

    public void 添加文本(TextGraphic? 新文本)
    {
        // A text already listed is refused, so adding it again does not make it fade twice in a
        // run.
        if (!新文本.IsAlive() || 文本列表.Contains(新文本))
            return;

        文本列表.Add(新文本);
        新文本.Alpha = 初始透明度;
    }

    public void 移除文本(TextGraphic? 文本) => 文本列表.Remove(文本);

    public void 清空列表() => 文本列表.Clear();

    public int 获取文本数量() => 文本列表.Count;

    private IEnumerable<Wait> ShowInTurn()
    {
        重置透明度();
        // Indexing rereads the count on each pass, so a text appended during a run is shown too,
        // where a foreach would throw.
        for (var i = 0; i < 文本列表.Count; i++)
        {
            if (文本列表[i].OrNull() is not { } text)
            {
                Log.Warning($"文本列表第 {i} 个对象为空，已跳过");
                continue;
            }

            yield return Wait.For(StartRoutine(FadeIn(text)));
            yield return Wait.Seconds(停留时间);
        }

        Log.Info("所有文本显示完毕！");
    }

    private IEnumerable<Wait> FadeIn(TextGraphic text)
    {
        var (from, elapsed) = (text.Alpha, 0f);
        // With a fade time of 0 or less the loop is skipped, which also avoids dividing by zero,
        // and the text is fully opaque at once.
        while (elapsed < 淡入时间)
        {
            elapsed += Time.Delta;
            text.Alpha = Maths.SmoothStep(from, 1, elapsed / 淡入时间);
            yield return Wait.Frame;
        }

        text.Alpha = 1;
    }
}
