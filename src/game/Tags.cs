namespace Vantor.Game;

/// <summary>The tags by which components recognise objects.</summary>
public static class Tags
{
    /// <summary>An employee whom work areas count.</summary>
    public const string 员工 = "Vantor公司人员";

    /// <summary>A character that doors, room ranges and the charging zone act on.</summary>
    public const string Player = "Player";

    public const string 工作区域 = "工作区域";

    /// <summary>The mark of a bad evaluation.</summary>
    public const string 坏评 = "坏评";

    /// <summary>A creature.</summary>
    public const string Ulkar = "Ulkar";
}
