namespace Vantor.Game;

/// <summary>The kinds of work: none, instinct, communication, insight and repression.</summary>
public enum 工作类型枚举
{
    无,
    本能,
    沟通,
    洞察,
    压迫,
}

/// <summary>The kinds of work as the words that evaluators and agents hold.</summary>
public static class 工作类型
{
    public const string 无 = "无";
    public const string 本能 = "本能";
    public const string 沟通 = "沟通";
    public const string 洞察 = "洞察";
    public const string 压迫 = "压迫";
}

/// <summary>The grades of a work: none yet, good, fair and poor.</summary>
public static class 工作等第
{
    public const string 无 = "无";
    public const string 优 = "优";
    public const string 中等 = "中等";
    public const string 差 = "差";
}
