/*
 * Turns a fixed table of items into draggable bodies in the bag. AddTo walks the table in order,
 * and Add gives each body its picture, its size in cells, its price and quality, and a template
 * for the model held in the hand. Model builds that template from coloured boxes, so a new item
 * needs only a table entry and its picture.
 */
namespace Vantor.Content;

/// <summary>What the bag holds at the start, largest first so that it packs well.</summary>
internal static class BagItems
{
    /// <summary>
    /// This and the next colour must stay above the table: static fields are initialised in textual
    /// order, and the table reads both.
    /// </summary>
    private static readonly Color Steel = Color.Lerp(Theme.Muted, Theme.Text, 0.5f);
    private static readonly Color Brown = Color.Lerp(Theme.Warn, Theme.Ground, 0.3f);

    /// <summary>The boxes of a model are given in centimetres, from the hand.</summary>
    private static readonly Item[] All =
    [
        new("能量核心", "core", new(2, 3), 25000, 物品品质.彩色,
            new(new(0, -10, 0), new(17, 4, 17), Theme.Muted), new(default, new(12, 16, 12), Theme.Accent),
            new(new(0, 10, 0), new(17, 4, 17), Theme.Muted), new(new(0, 13, 0), new(6, 2, 6), Theme.Warn)),
        new("急救箱", "medkit", new(2, 2), 850, 物品品质.红,
            new(default, new(24, 17, 8), Theme.Text), new(new(0, 9.5f, 0), new(9, 2, 2), Theme.Muted),
            new(new(0, 0, -4.5f), new(10, 3, 1), Theme.Good), new(new(0, 0, -4.5f), new(3, 10, 1), Theme.Good)),
        new("凿岩钻", "drill", new(3, 1), 3200, 物品品质.蓝,
            new(default, new(18, 10, 9), Theme.Warn), new(new(-11, 0, 0), new(4, 7, 7), Theme.Muted),
            new(new(-19, 0, 0), new(12, 3, 3), Steel), new(new(4, -10, 0), new(5, 10, 5), Theme.Muted)),
        new("口粮", "ration", new(2, 1), 15, 物品品质.白,
            new(new(-7, 0, 0), new(7, 9, 4), Brown), new(default, new(7, 9, 4), Theme.Text), new(new(7, 0, 0), new(7, 9, 4), Brown)),
        new("扳手", "wrench", new(1, 2), 120, 物品品质.黑,
            new(new(0, -6, 0), new(4, 14, 3), Theme.Bad), new(new(0, 4, 0), new(3, 6, 2), Steel), new(new(0, 9, 0), new(10, 4, 2), Steel),
            new(new(-3.5f, 13.5f, 0), new(3, 5, 2), Steel), new(new(3.5f, 13.5f, 0), new(3, 5, 2), Steel)),
        new("晶簇", "crystal", new(1, 1), 1500, 物品品质.紫,
            new(new(0, -7, 0), new(15, 3, 9), Theme.Muted), new(new(0, 2.5f, 0), new(5, 16, 5), Theme.Accent),
            new(new(-4.5f, -1, 0), new(3, 9, 3), Theme.Accent), new(new(4.5f, 0, 0), new(3, 11, 3), Theme.Accent)),
        new("药剂", "vial", new(1, 1), 60, 物品品质.绿,
            new(new(0, -3, 0), new(10, 10, 10), Theme.Good), new(new(0, 5, 0), new(4, 6, 4), Theme.Text),
            new(new(0, 9.5f, 0), new(3, 3, 3), Brown)),
    ];

    /// <summary>
    /// The seven items cover 19 of the bag's 54 cells. The bag must be shown for them to find their
    /// places, so a new entry should keep the order by size.
    /// </summary>
    public static void AddTo(SceneObject bag)
    {
        foreach (var item in All)
            Add(bag, item);
    }

    /// <summary>
    /// The size is passed as text, width first, so the core's 2 by 3 cells become "2x3". The
    /// leftward offset depends on the width alone: odd widths give -0.5 (3 % 2 * -0.5 for the
    /// drill), even ones 0 (the medkit).
    /// </summary>
    private static void Add(SceneObject bag, Item item)
    {
        var body = bag.Group(item.Name).OnTop(单元格覆盖脚本.RestingOrder);
        body.Add(new Image { Sprite = Art.Get($"items/{item.Art}") });

        // This offset keeps the preview of a tall item under it.
        body.Add(new 单元格覆盖脚本 { 物品大小 = $"{item.Size.X}x{item.Size.Y}", 基础未旋转向左偏移 = item.Size.X % 2 * -0.5f });
        body.Add(new 物品价值 { 价值 = item.Value, 品质 = item.Quality, 文本大小 = TextStyle.Strong.Size });
        body.Add(new 物品模型 { 物品预制件 = Model(item) });

        // The value is written in the inverse of the tint, which is dark for the pale qualities.
        var value = body.Label("", TextStyle.Strong, Anchor.BottomLeft).Named(物品价值.TextName).Inset(left: 8, bottom: 2);
        // This comparison relies on the declared order of the qualities: those before 红 get the
        // light outline, 红 and those after it the dark one.
        value.Object.Add(new Outline { Color = item.Quality < 物品品质.红 ? Theme.Text : Theme.Ground, Distance = new(3) });
    }

    /// <summary>
    /// Dividing by 100 turns the table's centimetres into world units, so the drill's tip, centred
    /// at -19, lies 0.19 to the side of the hand.
    /// </summary>
    private static Template Model(Item item) => new(item.Name, root =>
    {
        foreach (var part in item.Parts)
            root.Block("部件", part.Center / 100, part.Size / 100, part.Color).Inked();
    });

    /// <summary>
    /// The size counts columns, then rows. The art name selects the picture only; the item's name
    /// labels both the body and the model.
    /// </summary>
    private sealed record Item(string Name, string Art, Cell Size, int Value, 物品品质 Quality, params Part[] Parts);

    /// <summary>
    /// The size holds full edge lengths around the centre. The medkit's cross, 1 deep at z -4.5,
    /// thus spans -5 to -4 and sits flush on the body, whose front is at -4.
    /// </summary>
    private readonly record struct Part(Vector3 Center, Vector3 Size, Color Color);
}
