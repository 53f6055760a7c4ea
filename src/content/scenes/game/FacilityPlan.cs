namespace Vantor.Content;

/// <summary>
/// The facility's measurements, in world units. Every floor and door lies on a centre of the half-unit walking grid, and separate
/// areas keep a blocked row or column between them; move one and routes may run through ceilings.
/// </summary>
public static class FacilityPlan
{
    public const float Cell = 0.5f;

    /// <summary>From one department's lane to the next, going up.</summary>
    public const float Storey = 8;
    /// <summary>The inner face of the lift shaft's outer wall, beyond which there is only rock.</summary>
    public const float LaneStart = 0.25f;
    public const float LaneEnd = 44.25f;
    public const float LiftX = 1.5f;

    /// <summary>How far a door stands above its floor, which keeps its cells off the routes that only pass it.</summary>
    public const float DoorHeight = 1;

    public const int SlotsPerDepartment = 5;
    public const int RoomsPerDepartment = 4;
    public const float RoomPitch = 7;

    /// <summary>How far a room's floor is above its lane.</summary>
    public const float RoomFloor = 4;

    private const float FirstSlotX = 4.5f;
    private const float SlotPitch = 2;
    private const float FirstRoomX = 17;

    public static int DepartmentCount => Departments.Names.Count;

    /// <summary>A room's inside, counted from its spot on the lane.</summary>
    public static Rect RoomInterior => new(-1, RoomFloor - Cell / 2, 6, 3);

    /// <summary>Where a room's worker is sent, counted from its spot. Every door must stay well over 1.5 away from it.</summary>
    public static Vector3 WorkSpot => new(3, RoomFloor, 0);

    public static float LaneY(int department) => Storey * department;

    /// <summary>Where an employee is spawned and goes home to.</summary>
    public static Vector3 Slot(int department, int slot) => new(FirstSlotX + SlotPitch * slot, LaneY(department), 0);

    /// <summary>Where a room's root stands: on the lane, under its two doors.</summary>
    public static Vector3 RoomSpot(int department, int room) => new(FirstRoomX + RoomPitch * room, LaneY(department), 0);
}
