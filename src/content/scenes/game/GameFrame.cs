namespace Vantor.Content;

/// <summary>What the panels of the main scene share: the camera, the layers of the screen and the components that carry the day.</summary>
public sealed class GameFrame
{
    private const int StartingPoints = 10;

    private readonly SceneObject _tools;

    public GameFrame()
    {
        Camera = Screens.Camera();
        Layers = new(Screens.Overlay());
        Layers.Bar.Picture("顶部阴影", Art.Get("skin/shade")).Dock(Anchor.Top, 2 * TopBar.Height).PreserveAspect = false;
        _tools = Layers.Bar.Row("工具", 8).At(Anchor.TopLeft, Theme.Margin, TopBar.Height);

        // These start in the order they are added. The save must know its files before the choice asks it to load, and the task
        // strips the day-end button of the listeners that it has by then.
        Catalogue = AddCatalogue();
        Wallet = Logic.Add(new KRU数值脚本 { KRU数值 = StartingPoints });
        Days = Logic.Add(new zept天数系统 { 关联KRU数值脚本 = Wallet, 要切换的场景名称 = GameScene.Name });
        Save = Logic.Add(new Ulkar选择存档管理器 { KRU数值脚本 = Wallet, zept天数系统脚本 = Days });
        Choice = Logic.Add(new Ulkar选择生成器 { Ulkar资料主脚本 = Catalogue, Ulkar选择存档管理器脚本 = Save });
        Task = Logic.Add<任务脚本>();
        Quota = Logic.Add(new Solvyn进度条 { 当前Solvyn数量 = 0 });

        Save.Ulkar选择生成器脚本 = Days.Ulkar选择生成器脚本 = Choice;
        Days.Ulkar选择存档管理器脚本 = Save;
    }

    /// <summary>Always active, and first in the scene: the home of every component that hides a panel or must outlast one.</summary>
    public SceneObject Logic { get; } = new("逻辑");

    public Camera Camera { get; }
    public HudLayers Layers { get; }
    public Ulkar资料 Catalogue { get; }
    public KRU数值脚本 Wallet { get; }
    public zept天数系统 Days { get; }
    public Ulkar选择存档管理器 Save { get; }
    public Ulkar选择生成器 Choice { get; }
    public 任务脚本 Task { get; }
    public Solvyn进度条 Quota { get; }

    /// <summary>Adds a button to the row of icons under the top bar.</summary>
    public Button AddTool(string icon, string name) => _tools.IconButton(icon, name).WithTip(Anchor.BottomLeft);

    /// <summary>Filled now and not when play starts, since a later refill would drop what the other panels link to the creatures.</summary>
    private Ulkar资料 AddCatalogue()
    {
        var catalogue = Logic.Add(new Ulkar资料 { 启动时自动生成按钮 = false });
        Logic.Add<Ulkar资料初始化器>().初始化Ulkar数据();
        foreach (var creature in catalogue.Creatures)
            creature.Ulkar图鉴图片 = CreatureArt.Portrait(creature.Ulkar名称);
        return catalogue;
    }
}
