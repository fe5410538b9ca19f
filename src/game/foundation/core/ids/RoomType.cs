namespace Constant;

/// <summary>What a room is for.</summary>
public enum RoomType
{
    Default = 0,
    BanGongShi = 1, // office
    BaoDao = 2, // registration
    SuShe = 3, // bedroom
    SuSheWSJ = 4, // bathhouse
    ShiTangHC = 5, // canteen kitchen
    ShiTangQT = 6, // canteen hall
    JiaoShi = 7, // classroom
    JiaoShiWSJ = 8, // toilet of the teaching building
    YiWuShi = 9, // clinic
    KuaiDi = 10, // parcel station
    Shop = 11,
    TuShuGuan = 12, // library
    YouYongGuan = 13, // swimming hall
    TingCheChang = 14, // car park
    LuJun = 15, // army training
    HaiJun = 16, // navy training
    KongJun = 17, // air force training
}
