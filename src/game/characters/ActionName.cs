namespace Constant;

/// <summary>The clips and actions of people that the code asks for by name. The design tables name the rest.</summary>
public static class ActionName
{
    /// <summary>Standing with a sack on the shoulder.</summary>
    public const string DaiJi_KangBao = "XS_kangbaodaiji";

    /// <summary>Standing with a suitcase.</summary>
    public const string DaiJi_XiangZi = "XS_tuoxiangdaiji";

    /// <summary>Walking with something in the arms.</summary>
    public const string BaoZheZou = "XS_baozhezou";

    /// <summary>Pulling a suitcase.</summary>
    public const string TuoXiang = "XS_tuoxiang";

    /// <summary>Walking with a sack on the shoulder.</summary>
    public const string KangBao = "XS_kangbao";

    /// <summary>Walking.</summary>
    public const string Zou = "XS_zou";

    /// <summary>Running.</summary>
    public const string Pao = "XS_pao";

    /// <summary>Hitting somebody.</summary>
    public const string DaRen = "SJSJ_daren";

    /// <summary>Sweeping.</summary>
    public const string DaSao = "XueSheng_dasao";

    /// <summary>Sleeping.</summary>
    public const string ShuiJiao = "XueSheng_sushe_shui";

    /// <summary>Calling out.</summary>
    public const string HuHan = "Suguan_hanhua";

    /// <summary>Washing.</summary>
    public const string XiShu = "XueSheng_sushe_xishou";

    /// <summary>On the toilet.</summary>
    public const string LaShi = "XueSheng_dunkeng_2";

    /// <summary>Handing over a parcel.</summary>
    public const string DiDongXi = "XueSheng_kuaidi_didongxi";

    /// <summary>Taking a parcel.</summary>
    public const string NaDongXi = "XueSheng_kuaidi_nadongxi";

    /// <summary>Paying at the till.</summary>
    public const string JieZhang = "XueSheng_ChaoShi_jiezhang";

    /// <summary>Taking payment.</summary>
    public const string ShouYin = "ShouYin_ChaoShi_shouyin";

    /// <summary>Squatting to pick up a parcel.</summary>
    public const string DunXiaNa = "XueSheng_kuaidi_dunxiana";

    /// <summary>The action of standing and waiting.</summary>
    public const int IdleID = 33;

    /// <summary>The action of listening to the graduation speech.</summary>
    public const int BiYeID = 75;

    /// <summary>The action of cheering.</summary>
    public const int HuanHuID = 76;

    /// <summary>The action of a dropout's protest.</summary>
    public const int TuiXueID = 77;

    /// <summary>Ways of standing idle. The second is listed twice so that it is drawn twice as often.</summary>
    public static IReadOnlyList<string> DaiJi_Zhan { get; } =
    ["XS_daiji_1", "XS_daiji_2", "XS_daiji_2", "XS_daiji_4", "XS_daiji_5"];

    /// <summary>Ways of sitting idle.</summary>
    public static IReadOnlyList<string> DaiJi_Zuo { get; } =
    ["XS_zuodaiji_1", "XS_zuodaiji_2", "XS_zhengzuo_1"];

    /// <summary>The dances of the fish that marks a good event.</summary>
    public static IReadOnlyList<string> Yu_TiaoWu { get; } =
    ["Yu_Huanhu", "Yu_Taikongwu", "Yu_The Floss", "Yu_Wudao"];

    /// <summary>Whether a clip is a way of walking, to be played in step with the person's speed.</summary>
    public static bool IsGait(string clip) => clip is Zou or BaoZheZou or TuoXiang or KangBao or Pao;
}
