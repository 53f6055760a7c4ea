/*
 * Turns animation clips into titled entries and plays them by title or by state name. 检测所有动画 gets
 * the clips from FindClips, rebuilds 所有动画 and then has 更新当前行走动画 pick the walk state, which the
 * movement code plays. Lookups by title search that list, so detection has to fill it first, while
 * 播放动画原名 goes straight to the animator.
 */
namespace Vantor.Game;

public sealed partial class 动画检测器
{
    /// <summary>One clip, with what the scene has noted about it.</summary>
    public sealed class 动画信息(AnimationClip? 剪辑)
    {
        public string 动画标题 = 剪辑?.Name ?? "未知";

        /// <summary>The name of the state that plays it.</summary>
        public string 动画名称 = 剪辑?.Name ?? "未知";
        public string 动画标签 = "";
        public float 动画长度 = 剪辑?.Length ?? 0;
        public bool 是否循环 = 剪辑?.Loops ?? false;
        public AnimationClip? 动画剪辑 = 剪辑;

        /// <summary>Marks the walk animation. The mark outlasts a rebuild of the list.</summary>
        public bool 是行走动画;
    }

    /// <summary>The clips to list; the animator's own when unset.</summary>
    public List<AnimationClip>? 动画控制器;
    public List<动画信息> 所有动画 = [];
    public bool 启动时自动检测 = true;

    /// <summary>
    /// A cache of the first marked entry's state name, null when none is marked. A changed mark
    /// reaches it when 更新当前行走动画 next runs, as it does at the start of a walk.
    /// </summary>
    private string? 当前行走动画名称;

    public void 检测所有动画()
    {
        if (FindClips() is not { } clips)
            return;

        // Marks are saved before the list is cleared, keyed by state name so that an edited title
        // does not lose them. The indexer lets entries share a name, the last mark winning, where
        // Add would throw.
        Dictionary<string, bool> walkMarks = [];
        所有动画.ForEach(entry => walkMarks[entry.动画名称] = entry.是行走动画);
        所有动画.Clear();
        if (clips.Count == 0)
        {
            Log.Warning("动画控制器中没有找到任何动画剪辑。");
            return;
        }

        foreach (var clip in clips)
        {
            所有动画.Add(new(clip) { 是行走动画 = walkMarks.GetValueOrDefault(clip.Name) });
            Log.InfoIf(显示调试信息, $"发现动画: {clip.Name} (长度: {clip.Length}秒, 循环: {clip.Loops})");
        }

        Log.InfoIf(显示调试信息, $"动画检测完成！共找到 {所有动画.Count} 个动画。");
        更新当前行走动画();
    }

    public void 更新动画控制器() => 检测所有动画();

    public void 播放动画(string 动画标题)
    {
        if (RequireAnimator() is not { } animator)
            return;

        if (获取动画信息(动画标题) is not { } entry)
        {
            Log.Warning($"未找到标题为 '{动画标题}' 的动画！");
            return;
        }

        animator.Play(entry.动画名称);
        Log.InfoIf(显示调试信息, $"开始播放动画: {动画标题}");
    }

    public void 播放动画原名(string 动画名称) => RequireAnimator()?.Play(动画名称);

    public string[] 获取所有动画标题() => [.. 所有动画.Select(entry => entry.动画标题)];

    public List<动画信息> 获取所有动画信息() => [.. 所有动画];

    public 动画信息? 获取动画信息(string 动画标题) => 所有动画.Find(entry => entry.动画标题 == 动画标题);

    public void 重置所有动画标题() => 所有动画.ForEach(entry => entry.动画标题 = entry.动画名称);

    private static bool MeansIdle(string name) => name.Contains("idle", StringComparison.OrdinalIgnoreCase) || name.Contains("待机");

    private List<AnimationClip>? FindClips()
    {
        // A null result leaves 所有动画 as it was; an empty list assigned by the scene is returned and
        // clears it. Once taken from the animator, the clips stay in 动画控制器 and later calls reuse
        // them.
        动画器组件 = 动画器组件.OrNull() ?? Get<Animator>();
        if (动画控制器 is null && 动画器组件 is { States.Count: 0 })
            Log.Error("Animator没有动画控制器，请先为它指定动画控制器！");
        else
            动画控制器 ??= 动画器组件?.States;
        return 动画控制器;
    }

    private Animator? RequireAnimator()
    {
        if (!动画器组件.IsAlive())
            Log.Error("Animator组件未找到！");
        return 动画器组件.OrNull();
    }

    private void 更新当前行走动画() => 当前行走动画名称 = 所有动画.Find(static entry => entry.是行走动画)?.动画名称;

    private string? 获取Idle动画名称() => 所有动画.Find(static entry => MeansIdle(entry.动画名称) || MeansIdle(entry.动画标题))?.动画名称;
}
