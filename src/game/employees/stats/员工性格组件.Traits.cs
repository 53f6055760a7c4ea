/*
 * Lists the personality traits and the bonuses that 员工属性 adds to a figure's courage and prudence.
 * It casts them to int, so a fraction would be dropped.
 */
namespace Vantor.Game;

public sealed partial class 员工性格组件
{
    /// <summary>
    /// Courage comes first, then prudence; a negative number lowers the stat. With a base of 20 in
    /// both, 优柔寡断的 gives courage 23 and prudence 18.
    /// </summary>
    private static readonly 性格数据[] 所有性格类型 =
    [
        new("不务正业的", -2, 0),
        new("忧郁的", 0, 0),
        new("胆小的", 3, 0),
        new("温柔的", 0, 3),
        new("诚实的", 0, 0),
        new("友善的", 0, 3),
        new("优柔寡断的", 3, -2),
        new("开朗的", 0, 0),
        new("迟钝的", 3, 0),
        new("细心的", 0, -2),
        new("真诚的", -2, 0),
        new("活泼的", 0, 0),
        new("懒惰的", 3, 0),
        new("勇敢的", 0, -2),
        new("安静的", -2, 3),
        new("闷骚的", 0, 3),
        new("傲慢的", 5, 3),
        new("敢于牺牲的", 3, 3),
        new("乐观的", 5, 3),
        new("悲观的", 3, 5),
        new("冷血的", 3, 3),
        new("慷慨的", 3, 3),
        new("谦虚的", 3, 3),
        new("神经质的", 3, 3),
        new("谨慎的", 3, 3),
        new("古怪的", 3, 5),
        new("大胆的", 5, 3),
        new("激进的", 5, 3),
        new("镇定的", 3, 5),
        new("恶毒的", 3, 3),
        new("残忍的", 3, 5),
        new("苛刻的", 3, 3),
        new("狡猾的", 3, 5),
        new("端正的", 3, 3),
        new("强壮的", 3, 3),
    ];

    /// <summary>A personality trait, with what it adds to courage and prudence.</summary>
    public sealed record 性格数据(string 性格名称, float 勇气加成, float 谨慎加成);
}
