namespace Vantor.Game;

public abstract partial class SlotBar
{
    /// <summary>What a slot keeps of an item: enough to build it again, but not its value or quality.</summary>
    public sealed class 槽位物品信息(int index, SceneObject slot)
    {
        public const int NoId = -1;

        private const string OneCell = "1x1";

        public int 槽位索引 { get; } = index;
        public SceneObject 槽位对象 { get; internal set; } = slot;
        public bool 是否有物品 { get; private set; }

        /// <summary>Null once the object has been destroyed, as a bag item is when it is taken.</summary>
        public SceneObject? 当前物品对象 { get => field.OrNull(); private set; }

        public string 物品名称 { get; private set; } = "";
        public int 物品ID { get; private set; } = NoId;
        public Sprite? 物品图标 { get; private set; }
        public string 物品大小配置 { get; private set; } = OneCell;
        public bool 物品旋转状态 { get; private set; }
        public Template? 物品模型预制件 { get; internal set; }
        public int 物品数量 { get; private set; }

        /// <summary>Reads the size and the turn from the item itself.</summary>
        public void 设置物品(SceneObject? item, int id, int count)
        {
            var cover = item?.Get<单元格覆盖脚本>();
            设置物品(item, id, cover?.物品大小 ?? OneCell, cover?.是否是旋转的 ?? false, count);
        }

        public void 设置物品(SceneObject? item, int id, string size, bool turned, int count)
        {
            (当前物品对象, 是否有物品, 物品名称) = (item, item.IsAlive(), item?.Name ?? "");
            (物品ID, 物品大小配置, 物品旋转状态, 物品数量) = (id, size, turned, count);
            物品图标 = item?.Get<Image>()?.Sprite ?? 物品图标;
            物品模型预制件 = item?.Get<物品模型>()?.物品预制件 ?? 物品模型预制件;
        }

        /// <summary>The size and the turn keep their last values.</summary>
        public void 清空槽位()
        {
            (物品图标, 物品模型预制件) = (null, null);
            设置物品(null, NoId, 物品大小配置, 物品旋转状态, 0);
        }

        public void 从背包槽位同步(槽位物品信息? source)
        {
            if (source is null)
            {
                清空槽位();
                return;
            }

            (是否有物品, 当前物品对象, 物品名称) = (source.是否有物品, source.当前物品对象, source.物品名称);
            (物品ID, 物品数量, 物品大小配置, 物品旋转状态) = source.Identity;
            (物品图标, 物品模型预制件) = (source.物品图标, source.物品模型预制件);
        }

        /// <summary>Whether both are empty, or both hold the same item.</summary>
        internal bool Matches(槽位物品信息 other) => 是否有物品 == other.是否有物品 && (!是否有物品 || Identity == other.Identity);

        private (int, int, string, bool) Identity => (物品ID, 物品数量, 物品大小配置, 物品旋转状态);
    }
}
