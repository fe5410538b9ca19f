/*
 * Ties the game's music and sound names to their clips and registers them as one Bank. Two further
 * interface sounds are registered singly, under paths of their own. Music lists plain pairs, while
 * Effects passes every sound through Near, Far or Signal, which set its two distances. The bare
 * clip names come from the sound classes imported here, so a name found in two of them would be
 * ambiguous.
 */
using static Brim.Manager.AudioManager;
using static Tervalon.Content.HouseholdSounds;
using static Tervalon.Content.SignalSounds;
using static Tervalon.Content.TrainingSounds;

namespace Tervalon.Content;

/// <summary>Which clip plays for each name, and how far it carries.</summary>
public static class Soundtrack
{
    public static void AddTo(Catalogue catalogue)
    {
        // The tables are built inside the function, so registering the bank does not itself ask
        // for any of the clips.
        catalogue.Add(BankPath, () => new Bank(Music(), Effects()));
        catalogue.Add(
            InterfaceSounds.PathOf(InterfaceSounds.GeneralGroup, InterfaceSounds.ClickName),
            () => Click
        );
        // The name is written out here because it has no constant beside ClickName. It must match
        // the name used by whoever looks the sound up.
        catalogue.Add(InterfaceSounds.PathOf(InterfaceSounds.GeneralGroup, "xiaohao"), () => Bugle);
    }

    /// <summary>
    /// The music has no distances, unlike the effects below.
    /// </summary>
    private static MusicDomain[] Music() =>
        [
            new(MusicName.BaiTian, MorningMarch.Clip),
            new(MusicName.ZhongWu, AfternoonWaltz.Clip),
            new(MusicName.HeiYe, Lullaby.Clip),
            new(MusicName.BeiZhan, Muster.Clip),
            new(MusicName.ZhanDou, BattleMusic.Charge),
            new(MusicName.ShengLi, BattleMusic.Victory),
            new(MusicName.ShiBai, BattleMusic.Defeat),
        ];

    /// <summary>
    /// Choosing a helper sets both distances at once. Changing a sound from Near to Far raises
    /// MaxDistance from 60 to 110 but lowers OnlyOneDistance from 22 to 14, so it carries further
    /// and its sources may also play closer together. Signal goes to 200 and 0, and with a distance
    /// of 0 no neighbouring source holds it back. A new SoundName needs a line here to get a clip
    /// from this bank.
    /// </summary>
    private static SoundDomain[] Effects() =>
        [
            Far(SoundName.LingSheng, SchoolBell),
            Near(SoundName.Chuang, Snore),
            Near(SoundName.DianNaoZhuo, Typing),
            Near(SoundName.QuanJi, Boxing),
            Near(SoundName.XiaoBian, Trickle),
            Near(SoundName.MaTong, Flush),
            Near(SoundName.XiZao, Shower),
            Near(SoundName.XiShou, Tap),
            Near(SoundName.ShiWuJia, Shelf),
            Near(SoundName.RanQiZhao, Stove),
            Near(SoundName.YouZhaGuo, Fryer),
            Near(SoundName.KaoXiang, Oven),
            Near(SoundName.FanMaiJi, VendingMachine),
            Near(SoundName.ChiFan, Eating),
            Near(SoundName.KeZhuo, Writing),
            Near(SoundName.YouYong, Swimming),
            Far(SoundName.TiaoShuiTai, Dive),
            Near(SoundName.DiaoHuan, Rings),
            Near(SoundName.PaoBuJi, Treadmill),
            Near(SoundName.FeiXingQi, FlightTrainer),
            Far(SoundName.SheJi, Rifle),
            Far(SoundName.YiDong, MovingTarget),
            Far(SoundName.PaoJi, Cannon),
            Far(SoundName.BaoZha, Explosion),
            Near(SoundName.LangMu, SwingingBeam),
            Far(SoundName.FeiJi, Aircraft),
            Signal(SoundName.TanChuJieMian, PanelOpens),
            Signal(SoundName.DianJiUI, Select),
            Signal(SoundName.DianJiSheShi, FacilityTapped),
            Signal(SoundName.GuanBiJieMian, PanelCloses),
            Signal(SoundName.HuoDeJiangLi, RewardGained),
            Signal(SoundName.JiaoSeShengJi, Promotion),
            Signal(SoundName.LingQuJiangLi, RewardClaimed),
            Signal(SoundName.SheShiShengJi, FacilityRaised),
            Signal(SoundName.JieSuanHao, Profit),
            Signal(SoundName.JieSuanCha, Loss),
            Signal(SoundName.XiuJian, Construction),
            Signal(SoundName.ZhaoPin, Hiring),
            Signal(SoundName.JunHao, HornCall),
        ];

    /// <summary>Heard when the camera comes close, and about once to a room.</summary>
    private static SoundDomain Near(SoundName name, AudioClip clip) =>
        new(name, clip, MaxDistance: 60, OnlyOneDistance: 22);

    /// <summary>Heard across a district.</summary>
    private static SoundDomain Far(SoundName name, AudioClip clip) =>
        new(name, clip, MaxDistance: 110, OnlyOneDistance: 14);

    /// <summary>An answer to the player, which is never held back.</summary>
    private static SoundDomain Signal(SoundName name, AudioClip clip) =>
        new(name, clip, MaxDistance: 200, OnlyOneDistance: 0);
}
