namespace Vantor.Game;

/// <summary>Slides and fades all that is drawn under its object, one transition at a time. The content is recorded at start.</summary>
public abstract class ContentFade : Component
{
    /// <summary>The length of a transition, in seconds of game time.</summary>
    public float 持续时间 = 1;

    public float 起始透明度;
    public float 结束透明度;

    private List<子对象信息> 子对象列表 = [];

    protected bool 正在执行动画 { get; private set; }

    protected override void Start()
    {
        // Layouts have not yet run for an object that has only just been shown.
        Layouts.RebuildAll();
        子对象列表 = [.. Object.Tree().Skip(1).Select(part => new 子对象信息(part)).Where(part => part.IsDrawn)];
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        正在执行动画 = false;
    }

    /// <summary>Replaces the alpha of all the content, so what was translucent does not stay so.</summary>
    public void 立即设置透明度(float 透明度)
    {
        foreach (var part in 子对象列表)
            part.设置子对象透明度(透明度);
    }

    /// <summary>Puts the content so far to the right of where it was recorded. Nested content also travels with its parent.</summary>
    protected void Shift(float offset)
    {
        foreach (var part in 子对象列表)
            part.Shift(offset);
    }

    /// <summary>Starts a transition, unless one runs or the object is inactive.</summary>
    protected void Play(Pose from, Pose to)
    {
        if (!正在执行动画 && Object.IsActiveInScene)
            StartRoutine(Transition(from, to));
    }

    private IEnumerable<Wait> Transition(Pose from, Pose to)
    {
        正在执行动画 = true;
        for (var 已过时间 = 0f; 已过时间 < 持续时间;)
        {
            已过时间 += Time.Delta;
            var t = 已过时间 / 持续时间;
            Show(new(Maths.Lerp(from.Offset, to.Offset, t), Maths.Lerp(from.Alpha, to.Alpha, t)));
            yield return Wait.Frame;
        }

        Show(to);
        正在执行动画 = false;
    }

    private void Show(Pose pose)
    {
        立即设置透明度(pose.Alpha);
        Shift(pose.Offset);
    }

    /// <summary>One end of a transition.</summary>
    protected readonly record struct Pose(float Offset, float Alpha);
}
