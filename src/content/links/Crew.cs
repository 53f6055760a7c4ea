/*
 * Staffs the scene and keeps its figures in order. Start tops up the recruits, then gives each one
 * that has a figure a standing place, and the pairs go into a list that the rest relies on. Update
 * uses it to animate and separate those at work, and Recall to send everyone back.
 */
namespace Vantor.Content;

/// <summary>Hires the dispatcher scene's employees unless they are saved, lines them up, and calls them back to their places.</summary>
public sealed class Crew : Component
{
    private const float Spacing = 2.6f;
    private const float ElbowRoom = 1;

    private static readonly string[] Names = ["青禾", "望舒", "石楠", "白榆", "南星", "迟雨"];

    public 招募员工脚本? Recruitment;
    public 员工移动管理器? Dispatcher;

    private readonly List<(SceneObject Figure, SceneObject Place)> _line = [];

    protected override void Start()
    {
        if (Recruitment is null)
            return;

        // Skips as many names as there are employees already: with two saved, hiring resumes at
        // the third name with id "3".
        foreach (var (index, name) in Names.Index().Skip(Recruitment.获取当前员工数量()))
            Recruitment.尝试招募员工(new() { 员工名称 = name, 员工id = $"{index + 1}" });
        foreach (var hire in Recruitment.已经招募的员工列表)
        {
            if (hire.对应的员工预制体 is { } figure)
                LineUp(figure, hire.员工名称);
        }
    }

    protected override void Update()
    {
        foreach (var (figure, _) in _line)
        {
            if (!IsAtWork(figure))
                continue;

            // Started only when not already playing, so the motion is not begun anew each frame.
            if (figure.Get<Animator>() is { } animator && !animator.IsPlaying("work"))
                animator.Play("work");
            MakeRoom(figure);
        }
    }

    /// <summary>Drops every pick and choice too.</summary>
    public void Recall()
    {
        Dispatcher?.清空所有任务();
        Dispatcher?.从Ulkar资料加载();
        foreach (var (figure, place) in _line)
            Dispatcher?.前往指定目标(figure, place);
    }

    /// <summary>
    /// A figure without a movement controller, or a missing dispatcher, yields null and so counts
    /// as not at work.
    /// </summary>
    private bool IsAtWork(SceneObject figure) =>
        figure.Get<随机移动控制器>()?.是否正在移动() == false && Dispatcher?.获取员工当前状态(figure) == 员工移动管理器.员工状态.工作中;

    /// <summary>Agents do not avoid each other, so those who share a work area shuffle apart.</summary>
    private void MakeRoom(SceneObject figure)
    {
        foreach (var (other, _) in _line)
        {
            var apart = figure.Position.X - other.Position.X;
            // Moves one unit per second away from the other. At equal X the first figure goes
            // right, and the other then sees a negative gap and goes left.
            if (other != figure && MathF.Abs(apart) < ElbowRoom && IsAtWork(other))
                figure.Position += Vector3.Right * MathF.CopySign(Time.Delta, apart);
        }
    }

    private void LineUp(SceneObject figure, string name)
    {
        // The list's count before adding is this figure's index, so six figures stand from -6.5 to
        // 6.5, centred on zero.
        var place = Object.AddChild("待命处", figure.Position with { X = (_line.Count - (Names.Length - 1) / 2f) * Spacing });
        (figure.Name, figure.Position) = (name, place.Position);
        figure.GetInChildren<WorldText>()?.Text = name;
        figure.Get<Animator>()?.Play("idle", Dice.Value());
        _line.Add((figure, place));
    }
}
