namespace Constant;

/// <summary>Where each field of an object uid begins.</summary>
public enum BitShift
{
    ItemIdx = 4,
    RoomIdx = 12,
    BuildingIdx = 20,
    BuildingID = 24,
}
