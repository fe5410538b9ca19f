/*
 * Gathers the fixed numbers of game balance with a handful of values that change during a run. The
 * constants are compiled in, while the writable properties and the rubbish factor keep nothing
 * themselves: each reads or writes one RunState object, which the current host supplies. The
 * formulas in the other part of this class use the same object, so RefreshRubbishFactor stores a
 * result there that RubbishFactor then returns. Outside code can read that factor but has no
 * setter for it.
 */
namespace Constant;

/// <summary>The game's named constants, and the few values that are filled in while it runs.</summary>
public static partial class Config
{
    public const float REALSECOND_GAMEMINUTE = 0.5f;
    public const int DARK_HOUR = 18;
    public const int LIGHT_HOUR = 4;
    public const int SKY_TRANSITION_DURATION = 2;

    public const int MAX_OFFLINETIME = 3600;
    public const float OFFLINE_EARN_COEFF = 0.08f;
    public const int REWARD_DOUBLE_INCOME_TIME = 900;
    public const int MAX_DOUBLE_INCOME_TIME = 7200;

    public const int STUDENT_PORPERTY_INIT = 140;
    public const int STUDENT_PORPERTY_MAX = 200;
    public const float BUFF_GOOD_THRESHOLD = 0.8f;
    public const float BUFF_BAD_THRESHOLD = 0.2f;
    public const float STUDENT_BIYE_MONEY = 500; // for a graduation
    public const float STUDENT_RUXUE_MONEY = 100; // for an admission
    public const float FUND = 5;
    public const int BUS_MAX_NUM = 24;
    public const float ROLE_RADIUS = 0.5f;

    public const int MAP_MAX_STAR_NUM = 5;
    public const int TASK_MAX_NUM = 1;
    public const int ACHIEVEMENT_MAX_NUM = 3;
    public const int MAX_SOLDIER_NUM = 200;
    public const int HERO_SUIPIAN_MAX = 5; // fragments

    public const int GUIDE_MAX_SOLDIER = 5;
    public const float GUIDE_TRIGGER_MONEY_CONDITION = 5000;
    public const int GUIDE_TRIGGER_MONEY_TASK_ID = 33;

    /// <summary>
    /// This and the next value are marks on one scale, not two separate chances.
    /// Global.GetSpecialEventType draws from 0 up to SPECIAL_BAD_PROB and picks a good event when
    /// the draw is below this mark, so 40 and 100 give 40% good and 60% bad. Raising the second
    /// alone makes good events rarer.
    /// </summary>
    public const float SPECIAL_GOOD_PROB = 40;
    public const float SPECIAL_BAD_PROB = 100;
    public const int SPECIAL_INTERVAL = 60;
    public const int SPECIAL_GOOD_BUFF_TIME = 600;
    public const float DIALOG_SHOW_DURATION = 5;

    public const float AD_MIN_NORMAL = 3;
    public const float AD_MAX_NORMAL = 4;
    public const float AD_MIN_GOOD = 6;
    public const float AD_MAX_GOOD = 7;
    public const int AD_CD_INTERVAL_MIN = 45;
    public const int AD_CD_INTERVAL_MAX = 55;
    public const int Ad_ReLoad_Interval = 30;
    public const float SheShiAdCoefficient = 1; // on the income of facilities

    public const int CREATE_RUBBISH_CD = 30;
    public const int CLEAR_BASE_CD = 15;
    public const int RubbishTypeCounts = 10;

    public const int Timeout = 1;

    /// <summary>The product key that every report carries.</summary>
    public const string Pkg = "tervalon";

    /// <summary>From a person's feet to what floats above them.</summary>
    public static readonly Vector3 ROLE_OFFSET = new(0, 6, 0);

    /// <summary>From a battle unit to what floats above it.</summary>
    public static readonly Vector3 BATTLE_UINT_OFFSET = new(0, 16, 0);

    public static bool DEBUG => Global.IsDebug;

    public static string Channel
    {
        get => State.Channel;
        set => State.Channel = value;
    }

    public static string UID
    {
        get => State.Uid;
        set => State.Uid = value;
    }

    public static bool isFirstLogin
    {
        get => State.IsFirstLogin;
        set => State.IsFirstLogin = value;
    }

    public static int StayAdTime
    {
        get => State.StayAdTime;
        set => State.StayAdTime = value;
    }

    public static float AdCD
    {
        get => State.AdCd;
        set => State.AdCd = value;
    }

    public static double AdReward
    {
        get => State.AdReward;
        set => State.AdReward = value;
    }

    /// <summary>How much faster students lose their properties for the rubbish in the dormitories.</summary>
    public static float RubbishFactor => State.RubbishFactor;

    /// <summary>
    /// Looked up on each access instead of being kept in a static field, so that values follow
    /// whichever host is current.
    /// </summary>
    private static RunState State => Host.Current.Get<RunState>();

    private sealed class RunState
    {
        public string Channel = "unknow";
        public string Uid = "";
        public bool IsFirstLogin;
        public int StayAdTime;
        public float AdCd;
        public double AdReward;
        /// <summary>
        /// Starts at 1, which is neutral for a factor and equals what RefreshRubbishFactor gives
        /// for a count of 0. For a count of 16 it stores 1 + 0.035 * 5.657, rounded to 1.2.
        /// </summary>
        public float RubbishFactor = 1;
    }
}
