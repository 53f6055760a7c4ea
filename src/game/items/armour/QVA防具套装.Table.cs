/*
 * Builds the catalogue that 初始化防具数据 puts into 防具套装列表. BuiltInTable lists the armours by level
 * through Group and Armour, and makes new objects at each call. The entries leave here without an
 * ID: 初始化防具数据 walks the groups in order and joins each name to a counter that runs on across
 * groups. Emberlin, fifth after the four of ORRA, becomes Emberlin_5, and its stock is kept under
 * Armor_Emberlin_5_Count. An entry added to any group but the last therefore shifts the numbers,
 * and the stock keys, of the groups after it.
 */
namespace Vantor.Game;

public sealed partial class QVA防具套装
{
    // An entry's name and position make up the key of its stock: never rename or reorder, only append.
    private static 等级分类[] BuiltInTable() =>
    [
        Group(
            "ORRA",
            Armour("Ashwick", 0.8f, 0.9f, 0.8f, 2, 0, "衬里存着炉灰的余温，休息时缓慢恢复血量。"),
            Armour("Burlin", 1, 0.9f, 0.9f, 2, 0),
            Armour("Cobbet", 0.8f, 0.8f, 0.8f, 2, 0),
            Armour("Dunnock", 0.8f, 0.9f, 1, 2, 0, "领口偶尔传出鸟鸣，使穿戴者缓慢恢复精神。")),
        Group(
            "VIMO",
            Armour("Emberlin", 1, 0.6f, 0.9f, 2, 0),
            Armour("Fenwold", 1.4f, 1.4f, 1.1f, 2, 0),
            Armour("Garnock", 1, 0.8f, 0.7f, 2, 0),
            Armour("Haldrin", 1, 0.9f, 0.6f, 2, 2),
            Armour("Ibbeth", 1, 1, 0.9f, 2, 2, "鞋跟装有簧片，战斗时移动更快。"),
            Armour("Jorrel", 0.8f, 1, 1, 2, 0),
            Armour("Kestwin", 1.1f, 0.7f, 1.5f, 2, 0),
            Armour("Drossel", 0.7f, 1.2f, 0.8f, 2, 0, madeFrom: "Lorn Ruskel", cost: 30),
            Armour("Tovvin", 0.7f, 0.8f, 1.2f, 2, 0, madeFrom: "Skarrow", cost: 25),
            Armour("Lathom", 1.1f, 1.2f, 1.4f, 2, 0),
            Armour("Marlock", 0.9f, 0.8f, 0.9f, 2, 2),
            Armour("Nethrin", 1.3f, 1, 0.7f, 2, 0),
            Armour("Oakhelm", 1.4f, 1, 0.6f, 2, 2),
            Armour("Pellam", 1, 1.5f, 1, 2, 0),
            Armour("Quillet", 1.4f, 0.9f, 1.2f, 2, 2),
            Armour("Rusken", 1.2f, 1.5f, 1, 2, 0)),
        Group(
            "KA",
            Armour("Sedgely", 1.1f, 1.2f, 0.7f, 1.5f, 2),
            Armour("Tallow", 0.8f, 0.9f, 0.9f, 1.5f, 3),
            Armour("Umbrel", 0.5f, 0.6f, 0.5f, 1.5f, 3),
            Armour("Varnick", 1.2f, 0.9f, 1.3f, 1.5f, 0),
            Armour("Wexley", 1.3f, 1.2f, 1, 1.5f, 2),
            Armour("Yarrowen", 0.7f, 0.8f, 0.6f, 1.5f, 2),
            Armour("Zinnet", 1.1f, 0.8f, 1.2f, 1.5f, 2),
            Armour("Aldrith", 0.9f, 0.7f, 1, 1.5f, 0, "每次工作开始时结出一层薄壳，挡下第一次伤害。"),
            Armour("Brindle", 1.1f, 1, 1.3f, 1.5f, 3),
            Armour("Calder", 0.8f, 1, 0.6f, 1.5f, 3),
            Armour("Dovrin", 0.5f, 0.8f, 0.9f, 1.5f, 3, "轻微的磕碰会顺着纹路滑开，不造成伤害。"),
            Armour("Elmsworth", 0.8f, 0.6f, 1, 1.5f, 0, "受击时溅出火星，灼伤身旁的敌人。"),
            Armour("Flintock", 0.7f, 0.9f, 1.2f, 1.5f, 2),
            Armour("Gossam", 0.5f, 0.5f, 1, 1.5f, 0)),
        Group(
            "SUL",
            Armour("Hearnel", 0.5f, 0.8f, 0.9f, 2, 4),
            Armour("Isenwick", 0.4f, 0.9f, 0.8f, 1.5f, 4),
            Armour("Jaspel", 0.9f, 0.6f, 1, 1.5f, 3),
            Armour("Korrith", 0.5f, 0.8f, 1.3f, 1.5f, 3),
            Armour("Lumsden", 0.7f, 1.1f, 0.8f, 1.5f, 3),
            Armour("Mordaine", 0.6f, 0.8f, 1, 1.5f, 4, "血量越低，甲片咬合得越紧。"),
            Armour("Nivelle", 0.6f, 0.9f, 1.3f, 2, 4),
            Armour("Orrick", 0.4f, 0.9f, 0.4f, 2, 4),
            Armour("Palisar", 1.1f, 0.6f, 0.9f, 1.5f, 2),
            Armour("Quenby", 0.9f, 0.8f, 1.3f, 1.5f, 3),
            Armour("Mirrow", 0.8f, 0.8f, 0.8f, 1.5f, 2, madeFrom: "Lumerant", cost: 40),
            Armour("Ravelin", 0.5f, 1.1f, 0.7f, 1.5f, 3),
            Armour("Sablet", 1, 0.7f, 0.5f, 0.8f, 4),
            Armour("Thessel", 0.4f, 0.4f, 0.4f, 1.5f, 3),
            Armour("Ulvane", 0.6f, 1.3f, 0.6f, 2, 3, "同伴在附近时，双方都缓慢恢复精神。"),
            Armour("Vesperin", 0.4f, 1.2f, 1.1f, 1.5f, 3),
            Armour("Wyrlow", 0.7f, 0.9f, 0.4f, 2, 3),
            Armour("Xanthel", 0.5f, 1.2f, 0.8f, 1.5f, 3, "静立片刻后，表面凝成一面护盾。"),
            Armour("Ysmere", 1, 0.7f, 1.1f, 1.5f, 2)),
        Group(
            "DRENN",
            Armour("Zorrant", 0.3f, 0.3f, 0.5f, 1, 5),
            Armour("Anvarre", 0.5f, 0.5f, 0.2f, 1.5f, 5),
            Armour("Belgrath", 0.3f, 0.5f, 0.5f, 0.25f, 5, "吸收一部分伤害，稍后化为血量归还。"),
            Armour("Cindrel", 0.3f, 0.5f, 0.3f, 0.5f, 5),
            Armour("Duskarn", 0.5f, 0.3f, 0.2f, 0.5f, 6, "周围的空气变得沉重，附近的所有人持续受到伤害。"),
            Armour("Everhold", 0.2f, 0.4f, 0.4f, 1, 5, "每天一次，把致命的一击留在甲上。"),
            Armour("Fathomel", 0.3f, 0.6f, 0.3f, 1, 5, "战斗持续得越久，步伐越轻快。"),
            Armour("Grauwen", 0.3f, 0.5f, 0.4f, 1, 5),
            Armour("Halcyre", 0.3f, 0.4f, 0.2f, 1, 5, "穿戴者身边风平浪静，微小的精神伤害无法触及。")),
    ];

    /// <summary>
    /// The list that params builds from the arguments becomes the group's own, in the order
    /// written. level is also the text that 获取防具等级分类 gives back for an armour in the group.
    /// </summary>
    private static 等级分类 Group(string level, params List<防具数据> armours) => new() { 等级名称 = level, 防具列表 = armours };

    /// <summary>
    /// The four multipliers share a type, so two swapped by mistake still compile: Sedgely's 1.1,
    /// 1.2, 0.7, 1.5, 2 read as physical, mind, erosion, soul and a required level of 2. madeFrom
    /// has to match the creature's name exactly, as 通过Ulkar加载防具 compares the two with ==.
    /// </summary>
    private static 防具数据 Armour(
        string name, float physical, float mind, float erosion, float soul, int level,
        string effect = "", string madeFrom = "", int cost = 0)
    {
        // Craftable follows from madeFrom alone: Drossel names Lorn Ruskel and is craftable at
        // cost 30, while Ashwick names nothing and is not. 获取可制造防具列表 passes on only craftable
        // entries, so the others get no button in the craft or equip list. Stock and cap start at
        // the defaults of 防具数据, 0 and 999.
        return new()
        {
            防具名称 = name,
            物理抗性 = physical,
            精神抗性 = mind,
            侵蚀抗性 = erosion,
            灵魂抗性 = soul,
            装备要求等级 = level,
            套装特效描述 = effect,
            可制造 = madeFrom != "",
            对应Ulkar名称 = madeFrom,
            消耗KEMRA储量 = cost,
        };
    }
}
