namespace Vantor.Game;

/// <summary>The quality of a bag item, lowest first. Each is named after its tint; the last cycles through the rainbow.</summary>
public enum 物品品质
{
    白,
    绿,
    蓝,
    紫,
    红,
    黑,
    彩色,
}
