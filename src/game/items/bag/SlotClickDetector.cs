namespace Vantor.Game;

/// <summary>Tells a <see cref="SlotBar"/> that one of its slots was clicked. The bar puts one on each slot.</summary>
public abstract class SlotClickDetector : Component, IClickHandler
{
    private int 槽位索引;
    private SlotBar? 父物品栏;

    public void 初始化(int index, SlotBar bar) => (槽位索引, 父物品栏) = (index, bar);

    public void OnClick(PointerEvent e) => 父物品栏.OrNull()?.Toggle(槽位索引);
}

/// <summary>The click detector on a slot of the bag's bar.</summary>
public sealed class 槽位点击检测 : SlotClickDetector;

/// <summary>The click detector on a slot of the hotbar.</summary>
public sealed class zept物品栏位槽位点击检测 : SlotClickDetector;
