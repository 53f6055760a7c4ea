namespace Vantor.Game;

/// <summary>One button for each creature of the catalogue. A pick opens the work panel, which polls the two selection fields.</summary>
public sealed partial class Ulkar列表管理器 : Component
{
    public Ulkar资料? Ulkar资料脚本;
    public Template? Ulkar按钮预制体;
    public SceneObject? 生成父对象;

    /// <summary>A text of either kind on an object whose name contains this is recorded under it.</summary>
    public string 文本组件关键词 = "Text";

    /// <summary>A rich text on an object whose name contains this is recorded under it.</summary>
    public string 富文本组件关键词 = nameof(RichText);

    /// <summary>The text on an object whose name contains this receives the creature's name.</summary>
    public string Ulkar名称关键词 = "Ulkar名称";

    /// <summary>Which kind of text is a button's default label.</summary>
    public bool 使用富文本组件 = true;
    public SceneObject? Ulkar工作面板;

    /// <summary>The state that a pick gives the panel, unless it toggles.</summary>
    public bool 显示时激活 = true;

    /// <summary>Whether a pick toggles the panel.</summary>
    public bool 切换显示状态;
    public string? 当前选中的Ulkar名称;
    public SceneObject? 选择的Ulkar对象;

    protected override void Start() => 生成所有Ulkar按钮();

    public List<Ulkar资料.Ulkar> 获取所有Ulkar数据() => [.. Ulkar资料脚本.OrNull()?.Creatures ?? []];

    public void 选择Ulkar(Ulkar资料.Ulkar creature)
    {
        Log.Info($"选择了Ulkar: {creature.Ulkar名称}");
        当前选中的Ulkar名称 = creature.Ulkar名称;
        选择的Ulkar对象 = creature.指定的Ulkar对象;
        Ulkar资料脚本.OrNull()?.设置选择的Ulkar(creature);
        显示Ulkar工作面板();
    }

    public void 手动选择Ulkar(Ulkar资料.Ulkar? creature)
    {
        if (creature is not null)
            选择Ulkar(creature);
    }

    /// <summary>Selects in the catalogue only: this list's selection and the panel stay as they are.</summary>
    public bool 手动选择Ulkar(string 名称) => Ulkar资料脚本.IsAlive() && Ulkar资料脚本.通过名称选择Ulkar(名称);

    public void 显示Ulkar工作面板()
    {
        if (!Ulkar工作面板.IsAlive())
        {
            Log.Warning("Ulkar工作面板未设置！");
            return;
        }

        Ulkar工作面板.SetActive(切换显示状态 ? !Ulkar工作面板.IsActive : 显示时激活);
        Log.Info($"{(切换显示状态 ? "切换" : "设置")}Ulkar工作面板显示状态为: {Ulkar工作面板.IsActive}");
    }

    public void 手动显示Ulkar工作面板() => 显示Ulkar工作面板();

    public void 设置Ulkar工作面板(SceneObject? 面板) => Ulkar工作面板 = 面板;

    public string? 获取当前选中的Ulkar名称() => 当前选中的Ulkar名称;

    public SceneObject? 获取当前选中的Ulkar对象() => 选择的Ulkar对象;
}
