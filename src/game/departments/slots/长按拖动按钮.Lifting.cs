/*
 * Lifts a dragged card out of the masks and grid around it and puts it back afterwards. 初始化遮罩组件
 * records the card's parts once, at creation, and SetMasking switches their masking off and on
 * from that record. LeaveGrid runs as the drag starts and leaves a placeholder in the card's cell;
 * RejoinGrid runs once the card has glided back. Both do nothing for a card that has no grid above
 * it.
 */
namespace Vantor.Game;

// What frees a dragged card from its surroundings: the masks that would clip it, and the grid that would close its gap.
public sealed partial class 长按拖动按钮
{
    private List<(SpriteView Sprite, bool WasMasked)> 子物体Sprite渲染器数组 = [];
    private List<(Graphic Graphic, bool WasMasked)> 子物体UI图形数组 = [];
    private List<SpriteMask> 子物体遮罩数组 = [];
    private GridLayout? 父级网格布局;
    private LayoutElement? 布局元素;
    private SceneObject? 占位符对象;

    private Vector2 Size => 矩形变换?.Size ?? default;

    private void 初始化遮罩组件()
    {
        // Each part is stored with its state before any drag, which 恢复所有遮罩 relies on. Anything
        // added to the card later is not in these lists.
        子物体Sprite渲染器数组 = Parts<SpriteView>().ConvertAll(static sprite => (sprite, sprite.MaskInteraction != MaskInteraction.None));
        子物体UI图形数组 = Parts<Graphic>().ConvertAll(static graphic => (graphic, graphic.Maskable));
        子物体遮罩数组 = Parts<SpriteMask>();

        List<T> Parts<T>() where T : class => Object.GetAllInChildren<T>(includeInactive: true);
    }

    private void 临时取消所有遮罩() => SetMasking(false);

    /// <summary>Only whether a part was masked is recorded, so a sprite that showed outside its mask comes back inside it.</summary>
    private void 恢复所有遮罩() => SetMasking(true);

    private void SetMasking(bool on)
    {
        if (!临时取消遮罩)
            return;

        // A part that was unmasked at creation stays so in both directions, since on && wasMasked
        // is false for it either way.
        foreach (var (sprite, wasMasked) in 子物体Sprite渲染器数组)
            sprite.OrNull()?.MaskInteraction = on && wasMasked ? MaskInteraction.InsideMask : MaskInteraction.None;
        foreach (var (graphic, wasMasked) in 子物体UI图形数组)
            graphic.OrNull()?.Maskable = on && wasMasked;
        foreach (var mask in 子物体遮罩数组)
            mask.OrNull()?.Enabled = on;
    }

    private void LeaveGrid()
    {
        if (!父级网格布局.IsAlive())
            return;

        占位符对象 = 占位符对象.OrNull() ?? 创建占位符();
        占位符对象.SetActive(true);
        // The element kept from an earlier drag is reused if it still exists, so repeated drags do
        // not pile them up.
        布局元素 = 布局元素.OrNull() ?? Object.Add<LayoutElement>();
        (布局元素.PreferredWidth, 布局元素.PreferredHeight) = (Size.X, Size.Y);
        CatchPointer(false);
    }

    private void RejoinGrid()
    {
        if (!父级网格布局.IsAlive())
            return;

        销毁占位符();
        // The parent must come before the index, because a sibling index counts within the current
        // parent.
        Object.SetParent(原始父级.OrNull());
        Object.SiblingIndex = 原始兄弟索引;
        // A card that had its own LayoutElement now has two, so the one added by LeaveGrid goes. A
        // card with none keeps the added one for the next drag.
        if (Object.GetAll<LayoutElement>().Count > 1)
            布局元素.OrNull()?.Destroy();
    }

    private void CatchPointer(bool catches)
    {
        var group = Object.GetOrAdd<OpacityGroup>();
        (group.Alpha, group.BlocksPointer) = (1, catches);
    }

    private SceneObject 创建占位符()
    {
        // Taking the card's own index holds its cell: for a card at 2, the block becomes 2 and the
        // cards after it keep their places.
        var block = new SceneObject($"占位符_{Name}", 原始父级.OrNull()) { SiblingIndex = 原始兄弟索引 };
        block.EnsureRect().CopyFrom(Object.EnsureRect());
        block.Add(new LayoutElement { PreferredWidth = Size.X, PreferredHeight = Size.Y });
        block.Add(new OpacityGroup { Alpha = 占位符透明度, Interactable = false, BlocksPointer = false });
        block.Add(new Image { Color = Color.Gray.WithAlpha(占位符透明度) });
        return block;
    }

    private void 销毁占位符()
    {
        // OnDisable calls this too, with or without a placeholder, so a missing one must be
        // harmless.
        占位符对象.OrNull()?.Destroy();
        占位符对象 = null;
    }
}
