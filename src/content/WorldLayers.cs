namespace Vantor.Content;

/// <summary>The layers by which physics queries tell the world's objects apart.</summary>
public static class WorldLayers
{
    public const int Walls = 8;
    public const int Employees = 9;
    public const int Creatures = 10;
    public const int Doors = 11;

    /// <summary>Work areas, healing zones and other triggers.</summary>
    public const int Zones = 12;
}
