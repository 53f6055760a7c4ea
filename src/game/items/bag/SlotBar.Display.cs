namespace Vantor.Game;

// The slots' backgrounds and icons.
public abstract partial class SlotBar
{
    private const string IconName = "物品图标";
    private const float IconMargin = 0.1f;

    private readonly Dictionary<int, Image> 槽位背景字典 = [];

    /// <summary>The colour of the square that stands in for an item without a picture.</summary>
    protected abstract Color BlankIconColor { get; }

    // At once, or an icon that is shown again in the same frame would go with the old one.
    protected static void 清除槽位图标(槽位物品信息 slot)
    {
        while (slot.槽位对象.Child(IconName) is { } icon)
            icon.DestroyNow();
    }

    protected void 显示槽位图标(槽位物品信息 slot, Sprite? picture)
    {
        if (slot.槽位对象.Child(IconName) is not { } icon)
        {
            icon = new(IconName, slot.槽位对象);
            icon.EnsureRect().Set(new(IconMargin), new(1 - IconMargin), new(0.5f), default, default);
        }

        var image = icon.GetOrAdd<Image>();
        (image.Sprite, image.Color, image.PreserveAspect) = (picture, picture is null ? BlankIconColor : Color.White, true);
    }

    /// <summary>Leaves the selected slot highlighted.</summary>
    protected void 更新单个槽位背景颜色(int index)
    {
        if (index != 当前选中槽位索引)
            槽位背景字典.GetValueOrDefault(index)?.Color = 槽位是否有物品(index) ? 有物品槽位颜色 : 无物品槽位颜色;
    }

    private void 更新所有槽位背景颜色()
    {
        foreach (var index in 槽位背景字典.Keys)
            更新单个槽位背景颜色(index);
    }

    private void 初始化槽位背景()
    {
        槽位背景字典.Clear();
        foreach (var slot in 槽位物品列表)
        {
            槽位背景字典[slot.槽位索引] = slot.槽位对象.GetOrAdd<Image>();
            DetectorOn(slot.槽位对象).初始化(slot.槽位索引, this);
        }
    }
}
