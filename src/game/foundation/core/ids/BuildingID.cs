namespace Constant;

/// <summary>A kind of building. Lu is the army, Hai the navy and Kong the air force.</summary>
public enum BuildingID
{
    Office = 1,
    Register = 2,
    Dormitory = 3,
    Canteen = 4,
    Teaching = 5,
    Clinic = 6,
    Delivery = 7,
    Shop = 8,
    TuShuGuan = 9, // library
    YouYongGuan = 10, // swimming hall
    Lu_TiNeng = 11, // fitness ground
    Lu_FeiXing = 12, // flight training
    Lu_ZhangAi = 13, // obstacle course
    Lu_YiDongSheJi = 14, // moving-target range
    Lu_GuDingSheJi = 15, // fixed-target range
    Lu_Tank = 16,
    Park1 = 17,
    Park2 = 18,
    Hai_LangMu = 19, // swinging log
    Hai_FanGun = 20, // rolling training
    Hai_BoJi = 21, // close combat
    Hai_PaoJi = 22, // gunnery
    Kong_KongJiang = 23, // airborne training
    Kong_FanGun = 24, // rolling training
    Kong_MoNi = 25, // simulator
    Kong_PaoJi = 26, // gunnery
}
