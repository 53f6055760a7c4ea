/*
 * Runs the dossier: one button for each creature, the current selection and the texts that
 * describe it. A click, a choice by name and a clear all end in Select, which stores the creature,
 * redraws the texts and then raises the event. The buttons are kept in a list, so that a rebuild
 * or a clean-up can destroy exactly those made here.
 */
namespace Vantor.Game;

public sealed partial class Ulkar资料
{
    private readonly List<SceneObject> 已生成的按钮列表 = [];

    /// <summary>Raised after every change of the selection, with null when it was cleared.</summary>
    public event Action<Ulkar?>? 当选择的Ulkar改变;

    /// <summary>
    /// Null is refused and the old selection stays; 清除选择的Ulkar is the way to clear it.
    /// </summary>
    public void 设置选择的Ulkar(Ulkar? creature)
    {
        if (creature is null)
        {
            Log.Warning("尝试设置选择的Ulkar为null");
            return;
        }

        Select(creature);
        Log.Info($"已选择Ulkar: {creature.Ulkar名称}");
    }

    public bool 通过名称选择Ulkar(string 名称)
    {
        if (查找UlkarByName(名称) is not { } creature)
        {
            Log.Warning($"找不到名称为 '{名称}' 的Ulkar");
            return false;
        }

        设置选择的Ulkar(creature);
        return true;
    }

    public void 清除选择的Ulkar()
    {
        Select(null);
        Log.Info("已清除选择的Ulkar");
    }

    public string 获取当前选择的Ulkar名称() => 选择的Ulkar?.Ulkar名称 ?? "";

    public string 获取当前选择的Ulkar故事() => 选择的Ulkar?.Ulkar的故事 ?? "";

    public SceneObject? 获取当前选择的Ulkar房间() => 选择的Ulkar?.对应的Ulkar房间;

    public void 当Ulkar按钮被点击(Ulkar creature)
    {
        Log.Info($"Ulkar按钮被点击: {creature.Ulkar名称}");
        设置选择的Ulkar(creature);
    }

    public void 生成Ulkar按钮()
    {
        // Checked before the clean-up, so a missing template or parent leaves the existing buttons
        // in place.
        if (Ulkar按钮预制体 is null || !Ulkar按钮父对象.IsAlive())
        {
            Log.Error(Ulkar按钮预制体 is null ? "未设置Ulkar按钮预制体!" : "未设置Ulkar按钮父对象!");
            return;
        }

        清理按钮();
        foreach (var creature in Creatures)
        {
            var button = Ulkar按钮预制体.Instantiate(Ulkar按钮父对象);
            button.Name = $"按钮_{creature.Ulkar名称}";
            button.GetInChildren<TextGraphic>().Show(creature.Ulkar名称);
            // The handler captures the record itself, so a click still reaches the right creature
            // after it changes level.
            button.Get<Button>().OnClick(() => 当Ulkar按钮被点击(creature));
            已生成的按钮列表.Add(button);
        }

        Log.Info($"已生成 {已生成的按钮列表.Count} 个Ulkar按钮");
    }

    /// <summary>
    /// The list is emptied after the objects are destroyed, so a second call finds nothing to do.
    /// </summary>
    public void 清理按钮()
    {
        已生成的按钮列表.ForEach(button => button.DestroyNow());
        已生成的按钮列表.Clear();
    }

    public void 手动生成按钮() => 生成Ulkar按钮();

    public void 手动清理按钮() => 清理按钮();

    /// <summary>
    /// Redraws from the selected record on demand; whoever changes that record, as a room link
    /// does, must call this for the texts to follow.
    /// </summary>
    public void 更新UlkarUI显示()
    {
        if (选择的Ulkar is not { } creature)
        {
            Ulkar名称文本.Show("未选择Ulkar");
            Ulkar故事文本.Show("请点击选择一个Ulkar");
            Ulkar房间名称文本.Show("未关联房间");
            return;
        }

        if (!Ulkar名称文本.IsAlive())
            Log.Warning("Ulkar名称文本组件未设置，无法显示Ulkar名称");
        if (!Ulkar故事文本.IsAlive())
            Log.Warning("Ulkar故事文本组件未设置，无法显示Ulkar故事");

        Ulkar名称文本.Show(creature.Ulkar名称);
        Ulkar故事文本.Show(string.IsNullOrEmpty(creature.Ulkar的故事) ? "（暂无故事内容）" : creature.Ulkar的故事);
        // A room that no longer exists reads like one never linked: "房间: 未关联".
        Ulkar房间名称文本.Show($"房间: {creature.对应的Ulkar房间.OrNull()?.Name ?? "未关联"}");
    }

    /// <summary>
    /// The event comes last, so listeners find the new selection and texts already in place.
    /// Choosing the same creature again raises it again.
    /// </summary>
    private void Select(Ulkar? creature)
    {
        选择的Ulkar = creature;
        更新UlkarUI显示();
        当选择的Ulkar改变?.Invoke(creature);
    }
}
