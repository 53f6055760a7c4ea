namespace Vantor.Game;

public sealed partial class Ulkar列表管理器
{
    private readonly List<SceneObject> 已生成按钮列表 = [];
    private readonly List<Ulkar按钮数据> 已生成按钮数据列表 = [];

    public void 生成所有Ulkar按钮()
    {
        清除所有按钮();
        if (!Ulkar资料脚本.IsAlive())
            Log.Error("Ulkar资料脚本为空！");
        else if (Ulkar按钮预制体 is null)
            Log.Error("Ulkar按钮预制体未赋值！");
        else if (!生成父对象.IsAlive())
            Log.Error("生成父对象未赋值！");
        else if (获取所有Ulkar数据() is not { Count: > 0 } creatures)
            Log.Warning("没有找到任何Ulkar数据！");
        else
        {
            creatures.ForEach(creature => Enlist(Ulkar按钮预制体.Instantiate(生成父对象), creature));
            Log.Info($"成功生成 {已生成按钮列表.Count} 个Ulkar按钮");
        }
    }

    public void 刷新列表() => 生成所有Ulkar按钮();

    public void 清除所有按钮()
    {
        已生成按钮列表.ForEach(button => button.Destroy());
        已生成按钮列表.Clear();
        已生成按钮数据列表.Clear();
    }

    public List<Ulkar按钮数据> 获取所有按钮数据() => 已生成按钮数据列表;

    public Component? 获取按钮关键词组件(int 索引, string 关键词) =>
        已生成按钮数据列表.ElementAtOrDefault(索引)?.关键词组件字典.GetValueOrDefault(关键词);

    public Ulkar按钮数据? 根据Ulkar名称获取按钮数据(string 名称) => 已生成按钮数据列表.Find(entry => entry.关联的Ulkar数据?.Ulkar名称 == 名称);

    public Ulkar按钮数据? 根据Ulkar数据获取按钮数据(Ulkar资料.Ulkar creature) => 已生成按钮数据列表.Find(entry => entry.关联的Ulkar数据 == creature);

    private void Enlist(SceneObject button, Ulkar资料.Ulkar creature)
    {
        var entry = new Ulkar按钮数据
        {
            按钮对象 = button,
            按钮组件 = button.Get<Button>(),
            文本组件 = 使用富文本组件 ? null : button.GetInChildren<PlainText>(),
            富文本组件 = 使用富文本组件 ? button.GetInChildren<RichText>() : null,
            关联的Ulkar数据 = creature,
        };
        DefaultLabel(entry).Show(creature.Ulkar名称);
        搜索并存储关键词组件(button, entry);
        设置Ulkar名称文本(entry, creature.Ulkar名称);
        entry.按钮组件.OnClick(() => 选择Ulkar(creature));
        已生成按钮列表.Add(button);
        已生成按钮数据列表.Add(entry);
    }

    private void 搜索并存储关键词组件(SceneObject button, Ulkar按钮数据 entry)
    {
        foreach (var text in button.GetAllInChildren<TextGraphic>(includeInactive: true))
        {
            string[] keywords = [文本组件关键词, Ulkar名称关键词, text is RichText ? 富文本组件关键词 : ""];
            foreach (var keyword in keywords.Where(keyword => keyword != "" && text.Name.Contains(keyword)))
                entry.关键词组件字典[keyword] = text;
        }
    }

    private void 设置Ulkar名称文本(Ulkar按钮数据 entry, string 名称) =>
        (entry.关键词组件字典.GetValueOrDefault(Ulkar名称关键词) ?? DefaultLabel(entry)).Show(名称);

    private TextGraphic? DefaultLabel(Ulkar按钮数据 entry) => 使用富文本组件 ? entry.富文本组件 : entry.文本组件;

    /// <summary>One button of the list, with its parts and its creature.</summary>
    public sealed class Ulkar按钮数据
    {
        public SceneObject? 按钮对象;
        public Button? 按钮组件;
        public PlainText? 文本组件;
        public RichText? 富文本组件;
        public Dictionary<string, TextGraphic> 关键词组件字典 = [];
        public Ulkar资料.Ulkar? 关联的Ulkar数据;
    }
}
