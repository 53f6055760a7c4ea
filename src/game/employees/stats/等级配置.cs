namespace Vantor.Game;

/// <summary>One row of a level table: the level gives either a fixed value or one drawn from a range.</summary>
public abstract class 等级配置
{
    public string 等级名称 = "新等级";
    public bool 是否使用固定数值 = true;

    protected abstract (int Fixed, int Min, int Max) Values { get; }

    /// <summary>A random row draws anew each time it is asked.</summary>
    public int BaseValue()
    {
        var (value, min, max) = Values;
        return 是否使用固定数值 ? value : Dice.Range(Math.Min(min, max), Math.Max(min, max) + 1);
    }
}

/// <inheritdoc/>
public sealed class 勇气等级配置 : 等级配置
{
    public int 勇气固定数值;
    public int 最小勇气数值;
    public int 最大勇气数值 = 100;

    protected override (int, int, int) Values => (勇气固定数值, 最小勇气数值, 最大勇气数值);
}

/// <inheritdoc/>
public sealed class 谨慎等级配置 : 等级配置
{
    public int 谨慎固定数值;
    public int 最小谨慎数值;
    public int 最大谨慎数值 = 100;

    protected override (int, int, int) Values => (谨慎固定数值, 最小谨慎数值, 最大谨慎数值);
}
