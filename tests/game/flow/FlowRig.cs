/*
 * Builds the small world in which the flow tests play: components on one object, linked to one
 * another, with a card template and three places for the day's cards. Tests read the public
 * components directly, and act through Pick, which clicks a card as a player would. The file
 * names, NewButton and NewLabel also serve tests that need no rig.
 */
namespace Vantor.Tests;

/// <summary>The catalogue, daily choice, save, wallet and day counter, linked as the main scene links them.</summary>
internal sealed class FlowRig
{
    public const string SaveFile = "Ulkar选择存档.dat";
    public const string BackupFile = "Ulkar选择存档备份.json";

    /// <param name="adjust">Changes settings before anything starts.</param>
    /// <param name="saveStartsFirst">Whether the save or the daily choice starts first.</param>
    public FlowRig(Action<FlowRig>? adjust = null, bool saveStartsFirst = true) => Scene.Build(() =>
    {
        var logic = new SceneObject("logic");
        logic.Add(Catalogue);
        logic.Add(new Ulkar资料初始化器 { 启动时自动初始化 = true });
        logic.Add(Wallet);
        logic.Add(Days);
        // The order in which components are added settles which starts first. Naming Component
        // gives both branches a common type.
        logic.Add<Component>(saveStartsFirst ? Save : Choice);
        logic.Add<Component>(saveStartsFirst ? Choice : Save);

        Choice.Ulkar资料主脚本 = Catalogue;
        Choice.Ulkar选择存档管理器脚本 = Save;
        // Cards are copied from this template, so it needs the Button that Pick clicks and the two
        // named labels.
        Choice.Ulkar选择预制件 = new("card", card =>
        {
            card.Add<Button>();
            card.AddChild("Ulkar等级").Add<PlainText>();
            card.AddChild("Ulkar名称").Add<PlainText>();
        });
        Choice.如果对应的天数选择的有Ulkar要隐藏的对象 = Panel = new("panel");
        Choice.生成位置列表 = [Panel.AddChild("0"), Panel.AddChild("1"), Panel.AddChild("2")];
        (Save.Ulkar选择生成器脚本, Save.KRU数值脚本, Save.zept天数系统脚本) = (Choice, Wallet, Days);
        (Days.Ulkar选择生成器脚本, Days.关联KRU数值脚本, Days.Ulkar选择存档管理器脚本) = (Choice, Wallet, Save);
        // Runs after the links above, so a test can replace any of them as well as the plain
        // settings.
        adjust?.Invoke(this);
    });

    public Ulkar资料 Catalogue { get; } = new() { 启动时自动生成按钮 = false };
    public Ulkar选择生成器 Choice { get; } = new() { 是否让天数列表使用默认设置 = true };
    public Ulkar选择存档管理器 Save { get; } = new();
    public KRU数值脚本 Wallet { get; } = new() { KRU数值 = 10 };
    public zept天数系统 Days { get; } = new();
    /// <summary>
    /// Null until the build callback has assigned it.
    /// </summary>
    public SceneObject Panel { get; private set; } = null!;

    /// <summary>
    /// Goes through the places in order. Pick uses one index for both this list and Offered, so the
    /// two must stay in the same order.
    /// </summary>
    public List<SceneObject> Cards => [.. Panel.Children.SelectMany(position => position.Children)];
    public List<string> Offered => Choice.获取当前显示的Ulkar列表().ConvertAll(creature => creature.Ulkar名称);
    public List<string> Held => [.. Choice.已选择的Ulkar等级列表.SelectMany(level => level.Ulkar列表).Select(creature => creature.Ulkar名称)];

    public static Button NewButton() => new SceneObject("button").Add<Button>();

    public static PlainText NewLabel() => new SceneObject("label").Add<PlainText>();

    public string Pick(int index = 0)
    {
        Cards[index].Get<Button>()!.Clicked.Raise();
        // Read after the click, so the name is right as long as a pick leaves the offered list in
        // place.
        return Offered[index];
    }
}
