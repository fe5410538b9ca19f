namespace Brim.Manager;

public sealed partial class AudioManager
{
    /// <summary>The pieces of music.</summary>
    public enum MusicName
    {
        BaiTian, // day
        ZhongWu, // afternoon
        HeiYe, // night
        BeiZhan, // preparing for battle
        ZhanDou, // battle
        ShengLi, // victory
        ShiBai, // defeat
    }

    /// <summary>The sound effects. The action table refers to them by these names.</summary>
    public enum SoundName
    {
        LingSheng, // bell
        Chuang, // bed
        DianNaoZhuo, // computer desk
        QuanJi, // boxing
        XiaoBian, // urinal
        MaTong, // toilet
        XiZao, // shower
        XiShou, // hand washing
        ShiWuJia, // food shelf
        RanQiZhao, // gas stove
        YouZhaGuo, // fryer
        KaoXiang, // oven
        FanMaiJi, // vending machine
        ChiFan, // eating
        KeZhuo, // class desk
        YouYong, // swimming
        TiaoShuiTai, // diving board
        DiaoHuan, // rings
        PaoBuJi, // treadmill
        FeiXingQi, // flight trainer
        SheJi, // shooting
        YiDong, // moving target
        PaoJi, // gunnery
        BaoZha, // explosion
        LangMu, // navy trainer
        FeiJi, // aircraft
        TanChuJieMian, // panel opens
        DianJiUI, // interface click
        DianJiSheShi, // facility tap
        GuanBiJieMian, // panel closes
        HuoDeJiangLi, // reward gained
        JiaoSeShengJi, // character upgrade
        LingQuJiangLi, // reward claimed
        SheShiShengJi, // facility upgrade
        JieSuanHao, // good result
        JieSuanCha, // bad result
        XiuJian, // construction
        ZhaoPin, // hiring
        JunHao, // horn call
    }
}
