/*
 * Moves items between the bag and the slots by copying their data, not their objects. Each Update
 * re-reads the item list and then tests for a left click, which counts only while a slot is
 * selected. The clicked item is copied by Fill, and RemoveFromBag then frees its cells and
 * destroys it. TakeOut leads the other way, to 从槽位移除物品到背包, which creates a new object from the
 * slot's data.
 */
namespace Vantor.Game;

/// <summary>
/// The slots beside the bag. A click on a bag item moves it into the selected slot, which destroys its object;
/// a click on the selected slot builds the item anew in the bag.
/// </summary>
public sealed partial class zept背包ui物品栏 : SlotBar
{
    /// <summary>Holds the grid and every item; without one, an object named "背包" or "Inventory" is looked for.</summary>
    public SceneObject? 背包父对象;

    public 格子管理器? 关联的格子管理器;

    private readonly List<单元格覆盖脚本> 背包物品列表 = [];
    private readonly List<Graphic> _hits = [];

    protected override Color BlankIconColor => Color.White;

    private GridLayout? Grid => 关联的格子管理器.OrNull()?.获取网格布局组();

    protected override void Start()
    {
        base.Start();
        刷新背包物品列表();
        自动关联格子管理器();
        LogStarted();
        Log.Info($"检测到 {背包物品列表.Count} 个背包物品（带有单元格覆盖脚本）");
    }

    protected override void Update()
    {
        刷新背包物品列表();
        检测背包物品点击();
    }

    /// <summary>
    /// Returns the live list, which later refreshes clear and refill; copy it to keep a snapshot.
    /// </summary>
    public IReadOnlyList<单元格覆盖脚本> 获取背包物品列表()
    {
        刷新背包物品列表();
        return 背包物品列表;
    }

    public bool 将背包物品放入槽位(单元格覆盖脚本? item, int index)
    {
        if (!item.IsAlive())
        {
            Log.Warning("背包物品为空！");
            return false;
        }

        if (VacantSlot(index) is not { } slot)
            return false;

        Fill(slot, item.Object, item.GetHashCode());
        RemoveFromBag(item);
        Log.Info($"物品 {item.Name} 已从背包删除并添加到槽位 {index}");
        // One selection takes one item: the next bag click does nothing until a slot is selected
        // again.
        取消选中槽位();
        return true;
    }

    protected override SlotClickDetector DetectorOn(SceneObject slot) => slot.GetOrAdd<槽位点击检测>();

    protected override void OnSelected(槽位物品信息 slot) => Log.Info($"选中槽位 {slot.槽位索引}");

    protected override void TakeOut(int index) => 从槽位移除物品到背包(index);

    /// <summary>
    /// Clears the backgrounds of all items in these cells, as they share the name; a resting
    /// neighbour tints its own again in its next Update.
    /// </summary>
    private static void 清理物品占用的单元格背景(GridLayout grid, Footprint area)
    {
        var backgrounds = area.Indices()
            .Where(index => index < grid.Object.Children.Count)
            .SelectMany(index => grid.Object.Children[index].Children)
            .Where(child => child.Name.Contains(单元格覆盖脚本.BackgroundName));
        foreach (var background in backgrounds)
            background.Get<Image>()?.Color = Color.Clear;
    }

    private void 自动关联格子管理器()
    {
        if (关联的格子管理器.IsAlive() || Scene.Find<格子管理器>() is not { } found)
            return;

        关联的格子管理器 = found;
        Log.Info($"自动关联到格子管理器: {found.Name}");
    }

    private void 刷新背包物品列表()
    {
        背包父对象 = 背包父对象.OrNull() ?? Scene.FindObject("背包") ?? Scene.FindObject("Inventory");
        // Without a parent the list keeps its last contents, as it is cleared only below.
        if (背包父对象 is null)
            return;

        背包物品列表.Clear();
        背包父对象.CollectInChildren(背包物品列表, includeInactive: true);
    }

    private void 检测背包物品点击()
    {
        if (当前选中槽位 is not { } slot || !Input.WasPressed(MouseButton.Left))
            return;

        UiHits.At(Input.Pointer, _hits);
        if (_hits.Select(static hit => hit.Get<单元格覆盖脚本>()).FirstOrDefault(static item => item is not null) is { } clicked)
            将背包物品放入槽位(clicked, slot.槽位索引);
    }

    private void RemoveFromBag(单元格覆盖脚本 item)
    {
        // The area is worked out from the item's parent cell, so this must run while the item
        // still rests there.
        if (Grid is { } grid && item.获取物品占用的格子索引(grid) is { } area)
            清理物品占用的单元格背景(grid, area);
        item.清理物品覆盖标记();
        // The record is shared by all items, and a cell left in it would still count as taken.
        if (item.清理格子占用记录())
            Log.Info("已从占用格子记录中移除物品");

        item.Object.SetActive(false);
        item.Object.Destroy();
        刷新背包物品列表();
        Layouts.RebuildAll();
    }
}
