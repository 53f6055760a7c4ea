namespace Vantor.Content;

/// <summary>Shows the preview figure, in the selected employee's hair colours, only while there is a selection to show.</summary>
public sealed class SelectionPreview : Component
{
    public 员工生成脚本? Roster;
    public SceneObject? Figure;
    public SceneObject? Placeholder;

    protected override void Start() => Roster?.员工选择状态改变事件 += Show;

    private void Show(员工信息? employee, bool selected)
    {
        Figure?.SetActive(selected);
        Placeholder?.SetActive(!selected);
        if (selected && employee?.保存的头发颜色数据 is { } hair)
            Figure?.Get<zept员工头发颜色调整>()?.Dye(hair.前发颜色, hair.后发颜色);
    }
}
