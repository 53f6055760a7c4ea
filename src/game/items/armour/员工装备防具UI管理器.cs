namespace Vantor.Game;

/// <summary>The equip list: a button for each armour in stock, which puts it on the selected employee. It follows the stock.</summary>
public sealed class 员工装备防具UI管理器 : 防具按钮列表
{
    private const string CountName = "装备数量";
    private const float FirstCheck = 1;
    private const float CheckInterval = 0.5f;

    private readonly List<(QVA防具套装.防具数据 Armour, int Stock)> _shown = [];

    protected override void Start()
    {
        base.Start();
        if (防具脚本.IsAlive())
            CallRepeating(nameof(检查并更新UI), FirstCheck, CheckInterval);
    }

    protected override void OnDestroy() => CancelCalls(nameof(检查并更新UI));

    /// <summary>Rebuilds when the stock has changed, but never under a press, whose click would be lost.</summary>
    public void 检查并更新UI()
    {
        if (!防具脚本.IsAlive() || 生成的按钮列表.Exists(static button => button.Get<Button>() is { IsPressed: true }))
            return;

        if (!_shown.SequenceEqual(防具脚本.获取可制造防具列表().Where(Offers).Select(armour => (armour, armour.当前装备数量))))
            生成所有防具按钮();
    }

    public void 更新所有防具按钮() => 生成所有防具按钮();

    public void 手动刷新UI() => 生成所有防具按钮();

    protected override bool Offers(QVA防具套装.防具数据 armour) => armour.当前装备数量 > 0;

    protected override void Fill(SceneObject button, QVA防具套装.防具数据 armour)
    {
        var (name, label) = (armour.防具名称, button.GetInChildren<RichText>());
        label.Show(name);
        (label?.Name == CountName ? label : button.Child(CountName)?.Get<RichText>()).Show($"数量：{armour.当前装备数量}");
        if (Scene.Find<当前选择的员工装备脚本>() is { } panel)
            button.Get<Button>().OnClick(() => panel.处理直接装备防具(name));
        _shown.Add((armour, armour.当前装备数量));
    }

    protected override void Report(int buttons)
    {
        _shown.RemoveRange(0, _shown.Count - buttons);
        Log.Info($"防具UI管理器: 成功生成了 {buttons} 个可制造的防具按钮（装备数量>0）");
    }
}
