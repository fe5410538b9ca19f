namespace Tervalon.Game;

// An object uid names a building, room, item or point of the campus. From the top bit down it holds the
// building id (8 bits) and the indices of building (4), room (8), item (8) and point (4), each plus one: 0
// means absent.
public static partial class Global
{
    public const uint BuildingIdMaskMe = 0xff000000;
    public const uint BuildingIdxMaskMe = 0x00f00000;
    public const uint RoomMaskMe = 0x000ff000;
    public const uint ItemMaskMe = 0x00000ff0;
    public const uint PointMaskMe = 0x0000000f;

    public const uint BuildingIdMask = BuildingIdMaskMe;
    public const uint BuildingIdxMask = BuildingIdMask | BuildingIdxMaskMe;
    public const uint RoomMask = BuildingIdxMask | RoomMaskMe;
    public const uint ItemMask = RoomMask | ItemMaskMe;
    public const uint PointMask = ItemMask | PointMaskMe;

    public static uint GetBuildingUid(int bId, int bIdx) =>
        (uint)bId << (int)BitShift.BuildingID | Pack(bIdx, BitShift.BuildingIdx);

    public static uint GetRoomUid(int bId, int bIdx, int rIdx) => GetRoomUid(GetBuildingUid(bId, bIdx), rIdx);

    public static uint GetRoomUid(uint bUid, int rIdx) => GetBuildingUid(bUid) | Pack(rIdx, BitShift.RoomIdx);

    public static uint GetItemUid(uint rUid, int iIdx) => GetRoomUid(rUid) | Pack(iIdx, BitShift.ItemIdx);

    public static uint GetPointUid(uint iUid, int pIdx) => GetItemUid(iUid) | (uint)(pIdx + 1);

    /// <summary>The uid of the building that contains the object.</summary>
    public static uint GetBuildingUid(uint uid) => uid & BuildingIdxMask;

    /// <summary>The uid of the room that contains the object.</summary>
    public static uint GetRoomUid(uint uid) => uid & RoomMask;

    /// <summary>The uid of the item that contains the point.</summary>
    public static uint GetItemUid(uint uid) => uid & ItemMask;

    public static BuildingID GetBuildingID(uint uid) => (BuildingID)(uid >> (int)BitShift.BuildingID);

    public static int GetBuildingIdx(uint uid) => Unpack(uid & BuildingIdxMaskMe, BitShift.BuildingIdx);

    public static int GetRoomIdx(uint uid) => Unpack(uid & RoomMaskMe, BitShift.RoomIdx);

    public static int GetItemIdx(uint uid) => Unpack(uid & ItemMaskMe, BitShift.ItemIdx);

    public static int GetPointIdx(uint uid) => (int)(uid & PointMaskMe) - 1;

    /// <summary>Whether the uid names a room or something in one.</summary>
    public static bool IsRoom(uint uid) => (uid & RoomMaskMe) != 0;

    /// <summary>Whether the uid names an item or one of its points.</summary>
    public static bool IsItem(uint uid) => (uid & ItemMaskMe) != 0;

    public static bool IsPoint(uint uid) => (uid & PointMaskMe) != 0;

    private static uint Pack(int index, BitShift shift) => (uint)(index + 1) << (int)shift;

    private static int Unpack(uint bits, BitShift shift) => (int)(bits >> (int)shift) - 1;
}
