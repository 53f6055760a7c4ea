namespace Vantor.Game;

/// <summary>Dresses a preview figure as the employee selected in the roster. With nobody selected, it keeps the last look.</summary>
public sealed class 加载选中员工精灵标签 : Component
{
    public 员工生成脚本? 关联员工生成脚本;
    /// <summary>The preview figure, a live object.</summary>
    public SceneObject? 指定选择的员工预制体;
    /// <summary>Names the parts of the preview that are dressed.</summary>
    public List<string> 关键词子对象列表 = ["身体", "眼睛", "头发"];

    protected override void Start() => 关联员工生成脚本 = 关联员工生成脚本.OrNull() ?? Scene.Find<员工生成脚本>();

    protected override void Update() => 加载选中员工的精灵标签();

    public void 手动加载选中员工标签() => 加载选中员工的精灵标签();

    public void 加载选中员工的精灵标签()
    {
        if (关联员工生成脚本.OrNull()?.当前选择的员工 is not { } employee || !指定选择的员工预制体.IsAlive())
            return;

        foreach (var keyword in 关键词子对象列表)
            指定选择的员工预制体.Part(keyword)?.WearSaved(employee);
    }
}
