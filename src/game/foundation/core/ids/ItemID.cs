namespace Constant;

/// <summary>
/// A kind of item: its <see cref="RoomID"/> × 100 + a serial that runs through the building.
/// </summary>
public enum ItemID
{
    // OfficeRoom
    BanGongZhuo = 10101, // office desk

    // RegisterRoom
    BaoDaoDian = 20101, // registration desk
    BaoDaoBanDeng = 20102, // waiting bench

    // BedRoom
    Chuang = 30101, // bed
    ZhuoZi = 30102, // desk
    YiGui = 30103, // wardrobe
    XiaoZhuoZi = 30104, // bedside table
    TV_SS = 30105, // television
    DengZi = 30106, // stool
    BiDeng = 30107, // wall lamp
    KongTiao_SS = 30108, // air conditioner
    ShuJia = 30109, // bookshelf
    Wifi = 30110,
    QianJiTai = 30111, // dressing table

    // BathhouseRoom
    XiaoBianChi_SS = 30212, // urinal
    MaTong_SS = 30213, // toilet
    MuYu_SS = 30214, // shower
    XiShouTai = 30215, // washbasin

    // BackKitchenRoom
    ShiWuJia = 40101, // food rack
    RanQiTai = 40102, // gas range
    DunZhuGuo = 40103, // stew pot
    XiShouChi = 40104, // sink
    YouZhaGuo = 40105, // deep fryer
    XiWanChi = 40106, // dishwashing sink
    KaoXiang = 40107, // oven
    DaKaoXiang = 40108, // large oven
    WeiBoLu = 40109, // microwave
    XiaoKaoXiang = 40110, // small oven
    BingXiang = 40111, // fridge

    // CanteenRoom
    DaCanTai = 40212, // serving counter
    ZiDongFanMaiJi = 40213, // vending machine
    CanZhuo = 40214, // dining table

    // NavyClassRoom
    JiangTai_Hai = 50101, // lectern
    HeiBan = 50102, // blackboard
    TV_JS = 50103, // television
    SaPan_Hai = 50104, // sand table
    TouYing_Hai = 50105, // projector
    KongTiao_JS = 50106, // air conditioner
    YingXiang = 50107, // loudspeaker
    ZhongBiao = 50108, // clock
    ZhuangShiHua = 50109, // picture
    LaJiTong = 50110, // bin
    HuaPen = 50111, // pot plant
    KeZhuo_Hai = 50112, // school desk

    // ArmyClassRoom
    JiangTai_Lu = 50213, // lectern
    KeZhuo_Lu = 50214, // school desk
    SaPan_Lu = 50215, // sand table
    TouYing_Lu = 50216, // projector

    // AirForceClassRoom
    JiangTai_Kong = 50317, // lectern
    KeZhuo_Kong = 50318, // school desk
    SaPan_Kong = 50319, // sand table
    TouYing_Kong = 50320, // projector

    // ToiletRoom
    XianShiQi_JS = 50421, // urinal
    MaTong_JS = 50422, // toilet

    // ClinicRoom
    QianTai = 60101, // reception
    QuHaoJi = 60102, // ticket machine
    PaiYi = 60103, // row of seats
    YaoFang = 60104, // pharmacy
    BingChuang = 60105, // sickbed
    XiaoZhuo = 60106, // side table
    KongTiao_YY = 60107, // air conditioner
    CT = 60108, // scanner
    JianChaShi = 60109, // examination room
    ShouShuShi = 60110, // operating theatre

    // DeliveryRoom
    ShouYinTai_KD = 70101, // counter
    HuoJia_KD = 70102, // shelves

    // ShopRoom
    ShouYinTai_XMB = 80101, // till
    GouWuLan = 80102, // baskets
    AnJian = 80103, // security gate
    HuoJia_XMB = 80104, // shelves
    ShouMaiJi = 80105, // vending machine
    BingGui = 80106, // freezer
    ShengXianGui = 80107, // fresh-food cabinet
    ShuiGuoTan = 80108, // fruit stand
    ChangHuoJia = 80109, // long shelves

    // TuShuGuanRoom
    QianTai_TSG = 90101, // front desk
    BaiJian = 90102, // ornament
    ShuZhuo_TSG = 90103, // reading desk
    XiuXiQu = 90104, // lounge
    ShuJia_TSG = 90105, // bookshelf
    DiaoDeng = 90106, // chandelier
    KongTiao_TSG = 90107, // air conditioner

    // YouYongGuanRoom
    GuiTai_YYG = 100101, // counter
    ChuWuGui = 100102, // lockers
    XiuXiDeng = 100103, // bench
    XiaoYongChi = 100104, // small pool
    DaYongChi = 100105, // large pool
    TiaoShuiTai = 100106, // diving platform
    TangYi = 100107, // deckchair

    // Lu_TiNengRoom
    AnMa = 110101, // pommel horse
    YangWoQiZuo = 110102, // sit-up bench
    DiaoHuan = 110103, // rings
    ShuangGang = 110104, // parallel bars
    PaoBuJi = 110105, // treadmill
    ChangDaMen = 110106, // gate

    // Lu_FeiXingRoom
    DanGang = 120101, // horizontal bar
    XuanYi = 120102, // spinning chair
    FeiXing = 120103, // flight trainer
    TaiKongYi = 120104, // gyroscope

    // Lu_ZhangAiRoom
    MeiHuaZhuang = 130101, // stepping posts
    PaTi = 130102, // ladder
    PuFu = 130103, // crawling net
    PanDeng = 130104, // climbing wall
    PaoDao = 130105, // running track

    // Lu_YiDongSheJiRoom
    SheJiBa = 140101, // moving target

    // Lu_GuDingSheJiRoom
    SheJiTai = 150101, // firing stand
    GuDingBa = 150102, // fixed target
    SheJiDao = 150103, // firing lane
    ChangDiDengGuang = 150104, // floodlights
    DaMen = 150105, // gate

    // Lu_TankGarageRoom
    TanKeCheKu = 160101, // tank garage

    // Lu_TankFireRoom
    XiuXiQu_TanKe = 160202, // rest area
    TanKeWei = 160203, // tank bay
    PaoJiWei = 160204, // firing position
    TanKePaoDao = 160205, // tank track
    LiaoWangTa = 160206, // watchtower
    LuDeng = 160207, // street lamp

    // Park1Room
    TingCheWei = 170101, // parking space
    ZhiShiPai = 170102, // signpost
    LuZhang = 170103, // barrier
    ChongDianZhuang = 170104, // charging post

    // Hai_LangMuRoom
    LangMu_HaiJun = 190101, // swinging log

    // Hai_FanGunRoom
    XuanTi_HaiJun = 200101, // revolving ladder

    // Hai_BoJiRoom
    MuRenZhuang_HaiJun = 210101, // wooden dummy

    // Hai_PaoJiRoom
    GaoShePao_HaiJun = 220101, // anti-aircraft gun
    XiuXiQu_HaiJun = 220102, // rest area
    GeLiDai_HaiKong = 220103, // safety barrier

    // Kong_KongJiangRoom
    KongJiang_KongJun = 230101, // parachute tower
    JiangLuoTai_KongJun = 230102, // landing pad
    JiKu_KongJun = 230103, // hangar

    // Kong_FanGunRoom
    GunLun_KongJun = 240101, // rolling wheel

    // Kong_MoNiRoom
    MoNiFeiXing_KongJun = 250101, // flight simulator

    // Kong_PaoJiRoom
    KangPao_KongJun = 260101, // gun
    KangPaoPaoBa_KongJun = 260102, // gun target
}
