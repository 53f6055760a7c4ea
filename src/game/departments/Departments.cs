namespace Vantor.Game;

/// <summary>The facility's ten departments. A department is known by its name everywhere.</summary>
public static class Departments
{
    /// <summary>From the lowest floor to the highest.</summary>
    public static readonly IReadOnlyList<string> Names =
        ["Vennic部", "Orlath部", "Pirrow部", "Tundrel部", "Beltis部", "Gathra部", "Sulvek部", "Forunn部", "Quorsk部", "Ommar本部"];
}
