/*
 * Turns a click or a direct call into a scene load. Start finds the button and binds 执行场景切换, which
 * picks a method by 切换方式; the paths by name and by index check their setting first, and the chosen
 * method ends in one of the 加载场景 overloads. The gradual load goes its own way, by name only, with
 * a routine that logs its progress.
 */
namespace Vantor.Game;

/// <summary>Goes to another scene: in the configured way when its button is clicked, and in any way that a scene binds.</summary>
public sealed class 场景切换器 : Component
{
    public enum 切换模式
    {
        通过名称,
        通过索引,
        下一个场景,
        上一个场景,
    }

    /// <summary>The progress at which a gradual load hands over.</summary>
    private const float Loaded = 0.9f;

    public string? 目标场景名称;

    /// <summary>The button on this object, when unset.</summary>
    public Button? 切换按钮;
    public 切换模式 切换方式;
    public int 场景索引编号;

    protected override void Start() => 初始化按钮();

    public void 执行场景切换()
    {
        Action? change = 切换方式 switch
        {
            切换模式.通过名称 => 通过名称切换场景,
            切换模式.通过索引 => 通过索引切换场景,
            切换模式.下一个场景 => 切换到下一个场景,
            切换模式.上一个场景 => 切换到上一个场景,
            _ => null,
        };
        change?.Invoke();
    }

    public void 通过名称切换场景()
    {
        if (string.IsNullOrEmpty(目标场景名称))
            Log.Error("错误：场景名称为空！请设置目标场景名称。");
        else
            加载场景(目标场景名称);
    }

    public void 通过索引切换场景()
    {
        if (场景索引编号 >= 0 && 场景索引编号 < Scene.Count)
            加载场景(场景索引编号);
        else
            Log.Error($"错误：场景索引 {场景索引编号} 超出范围！有效范围：0-{Scene.Count - 1}");
    }

    public void 切换到下一个场景() => 加载场景((Scene.Index + 1) % Scene.Count);

    /// <summary>
    /// The count is added before the remainder because C# gives a negative remainder for -1: from
    /// scene 0 of 5, (0 + 5 - 1) % 5 is 4.
    /// </summary>
    public void 切换到上一个场景() => 加载场景((Scene.Index + Scene.Count - 1) % Scene.Count);

    public void 重新加载当前场景() => 加载场景(Scene.Index);

    public void 返回主菜单() => 加载场景(0);

    public void 退出游戏() => Runtime.Quit();

    public void 加载场景(string 名称)
    {
        Log.Info($"正在切换到场景：{名称}");
        Scene.Load(名称);
    }

    public void 加载场景(int 索引)
    {
        Log.Info($"正在切换到场景索引：{索引}");
        Scene.Load(索引);
    }

    public void 异步切换场景(string? 名称)
    {
        if (!string.IsNullOrEmpty(名称))
            StartRoutine(ReportProgress(Scene.LoadGradually(名称)));
    }

    private void 初始化按钮()
    {
        切换按钮 = 切换按钮.OrNull() ?? Get<Button>();
        切换按钮.OnClick(执行场景切换);
    }

    private static IEnumerable<Wait> ReportProgress(SceneLoad? load)
    {
        while (load is { IsDone: false })
        {
            // A progress of 0.45 is logged as 50%, and the clamp holds anything past 0.9 at 100%.
            Log.Info($"加载进度：{Maths.Clamp01(load.Progress / Loaded) * 100}%");
            yield return Wait.Frame;
        }
    }
}
