/*
 * Rebuilds the staffing entries in a routine spread over several frames. 尝试生成预制体 marks a build as
 * due and, if the object is active, starts the routine, which clears the old entries and fills a
 * new one for each record. The mark falls only after the last entry, so OnEnable or Update can
 * take up a build that was cut short. While the routine runs, Update leaves 拥有的员工列表 alone, because
 * the loop indexes it.
 */
namespace Vantor.Game;

// Building the entries, a few in each frame.
public sealed partial class 员工Ulkar工作脚本
{
    private const int EntriesPerFrame = 5;

    /// <summary>An employee's record holds nothing to rate.</summary>
    private const string Unrated = "评级：未评定";

    /// <summary>One entry, with texts on children named "员工名称" and "员工属性评级".</summary>
    public Template? 员工预制体;

    /// <summary>Holds the entries and nothing else.</summary>
    public SceneObject? 生成父对象;
    public List<SceneObject> 已生成的员工对象列表 = [];

    private Routine? 生成协程;
    private bool 需要重新生成;

    private bool 正在生成中 => 生成协程 is { IsRunning: true };

    private bool CanBuild => 员工预制体 is not null && 生成父对象.IsAlive() && 员工管理.IsAlive() && Object.IsActiveInScene;

    /// <summary>
    /// Destroyed entries and those without the component become null, and OfType drops them.
    /// </summary>
    private IEnumerable<员工工作组件> WorkComponents =>
        已生成的员工对象列表.Select(entry => entry.OrNull()?.Get<员工工作组件>()).OfType<员工工作组件>();

    public void 手动刷新预制体() => 尝试生成预制体();

    public void 刷新员工工作的Ulkar信息()
    {
        foreach (var work in WorkComponents)
            Brief(work);
    }

    /// <summary>
    /// Searches depth first. A child of that name settles the matter at its level, even if it
    /// carries no text.
    /// </summary>
    private static TextGraphic? TextNamed(SceneObject parent, string name) => parent.Child(name) is { } child
        ? child.Get<TextGraphic>()
        : parent.Children.Select(deeper => TextNamed(deeper, name)).FirstOrDefault(text => text is not null);

    private void Brief(员工工作组件 work) =>
        (work.当前工作的Ulkar名称, work.关联Ulkar列表管理器, work.关联员工移动管理器) = (当前选择的Ulkar名称, 关联Ulkar列表管理器, 关联员工移动管理器);

    /// <summary>The build stays due until one has run to its end.</summary>
    private void 尝试生成预制体()
    {
        需要重新生成 = true;
        if (Object.IsActiveInScene)
            Restart(ref 生成协程, 延迟生成员工预制体());
    }

    private IEnumerable<Wait> 延迟生成员工预制体()
    {
        yield return Wait.Frame;
        if (!CanBuild)
            yield break;

        清除生成的员工对象();
        yield return Wait.Frame;
        for (var i = 0; i < 拥有的员工列表.Count; i++)
        {
            // Twelve records are built as 5, 5 and 2, with pauses before indexes 5 and 10; i > 0
            // spares a pause before the first.
            if (i > 0 && i % EntriesPerFrame == 0)
                yield return Wait.Frame;
            安全实例化预制体(拥有的员工列表[i], i);
        }

        更新员工数量显示();
        需要重新生成 = false;
    }

    private void 清除生成的员工对象()
    {
        生成父对象?.DestroyChildren();
        已生成的员工对象列表.Clear();
    }

    private void 安全实例化预制体(员工信息 record, int index)
    {
        // Checked again for each entry, as the parent may be destroyed during the pauses after
        // CanBuild.
        if (员工预制体 is { } template && 生成父对象.OrNull() is { } parent)
            Attempt.To(() => Fill(template.Instantiate(parent), record, index), $"生成员工 {record.员工名称} 时发生错误: ");
    }

    private void Fill(SceneObject entry, 员工信息 record, int index)
    {
        var name = string.IsNullOrEmpty(record.员工名称) ? "无名" : record.员工名称;
        entry.Name = $"员工_{index + 1}_{name}";
        if (entry.Get<员工工作组件>() is { } work)
        {
            (work.员工信息, work.父脚本) = (record, this);
            Brief(work);
        }

        // The handler holds the record itself, not its index, so it stays right when the list is
        // refilled.
        entry.GetOrAdd<Button>().OnlyOnClick(() => OnEmployeeClicked(record.对应的员工预制体, record));
        TextNamed(entry, "员工名称").Show(name);
        TextNamed(entry, "员工属性评级").Show(Unrated);
        已生成的员工对象列表.Add(entry);
    }
}
