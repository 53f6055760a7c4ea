namespace Vantor.Content;

/// <summary>Tells, on an entry of the staffing list, which creature its employee is chosen for.</summary>
public sealed class RotaEntry : Component
{
    public TextGraphic? Post;

    protected override void Update()
    {
        if (Get<员工工作组件>() is not { 关联员工移动管理器: { } dispatcher, 员工信息.对应的员工预制体: { } figure })
            return;

        var creature = ChosenFor(figure, dispatcher);
        Post.Show(creature ?? "未排班");
        Post?.Color = creature is null ? Theme.Muted : Theme.Accent;
    }

    private static string? ChosenFor(SceneObject figure, 员工移动管理器 dispatcher)
    {
        foreach (var entry in dispatcher.有员工的Ulkar列表)
        {
            if (entry.选择的员工.Contains(figure))
                return entry.Ulkar名称;
        }

        return null;
    }
}
