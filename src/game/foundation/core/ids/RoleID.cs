namespace Constant;

/// <summary>A kind of person.</summary>
public enum RoleID
{
    EveryOne = 0,
    XueSheng = 1, // student
    KuaiDiYuan = 2, // parcel clerk
    GuiTaiYuan = 3, // counter clerk
    ShouYinYuan = 4, // cashier
    LaoShi = 5, // teacher
    YiSheng = 6, // doctor
    ChuShi = 7, // cook
    SuGuan = 8, // dormitory keeper
    DaFan = 9, // canteen server
    XiaoZhang = 10, // head of the academy
    DengJiYuan = 11, // registrar
    TuShuGuan = 12, // librarian
    Soldier = 13,
    Swim = 14, // pool attendant
}
