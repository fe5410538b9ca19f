/*
 * Fixes the strings that stand for views and popups, and the set of displays that float over
 * objects. It holds no state and runs no code: callers pass a constant on, and the compiler copies
 * its value into them, so an assembly built separately keeps the old string until it is rebuilt.
 * The values are all different, so one string points to one screen.
 */
namespace Constant;

/// <summary>
/// The names by which views and popups are asked for, and under which their layouts are kept.
/// </summary>
public static class UIConst
{
    public const string UIMain = "Main";
    public const string UICenter = "Center";
    /// <summary>
    /// The value is spelled differently from the member name, and the value is what a lookup gets,
    /// so a layout kept under "Money" would not match it.
    /// </summary>
    public const string UIMoney = "Monney";
    public const string Popup_NewBuilding = "NewBuilding";

    /// <summary>Hiring staff.</summary>
    public const string Popup_ZhaoMu = "ZhaoMuYuanGong";

    /// <summary>Management.</summary>
    public const string Popup_GuanLi = "GuanLi";

    public const string Popup_Map = "Map";
    public const string Popup_Schedule = "Schedule";
    public const string Popup_Task = "Task";
    public const string Popup_AD = "AD";
    public const string Popup_Setting = "Setting";
    public const string Popup_DoubleIncome = "DoubleIncome";
    public const string Popup_OfflineProfit = "OfflineProfit";
    public const string Popup_NightToDay = "NightToDay";
    public const string Popup_ChangeScene = "ChangeScene";

    /// <summary>The barracks.</summary>
    public const string Popup_JunYing = "JunYing";

    public const string Popup_CardBag = "CardBag";
    public const string Popup_CardItemMessage = "CardItemMessage";
    public const string Popup_CardBox = "CardBox";
    public const string Popup_DrawCards = "DrawCards";
    public const string Popup_Toast = "Toast";
    public const string Popup_Dialog = "Dialog";
    public const string Popup_TrainingStandard = "TrainingStandard";
    public const string Popup_SevenLogin = "SevenLogin";
    public const string Popup_DebugPanel = "DebugPanel";
    public const string Popup_LevelDesign = "LevelDesign";
    public const string Popup_HeroWnd = "HeroWnd";
    /// <summary>
    /// This constant and the next begin with Popuo_, so a text search for Popup_ passes over both.
    /// </summary>
    public const string Popuo_HeroTalent = "HeroTalent";
    public const string Popuo_LevelAdvert = "LevelAdvert";
    public const string Popup_BattleSettleDialog = "BattleSettleDialog";
    public const string Popup_MapPanel = "MapPanel";
    public const string Popup_EventUIDialog = "EventUIDialog";
    public const string Popup_TroopsWnd = "TroopsWnd";
    public const string Popup_TroopsUnlock = "TroopsUnlock";
    public const string Popup_Broadcast = "Broadcast";

    /// <summary>The offer to take back dropouts.</summary>
    public const string Popup_TuiXueAD = "TuiXueAD";

    public const string Popup_Answer = "Answer";

    /// <summary>The kinds of display that float over people and objects.</summary>
    public enum ObjectUIType
    {
        /// <summary>
        /// Numbering is implicit and starts here at 0, so an unset field of this type reads as
        /// Default.
        /// </summary>
        Default,
        CircleProgress,
        PropertyProgress,
        Expression,
        MoneyNum,
        /// <summary>
        /// Counting up from Default gives 5; a member inserted above would shift it to 6.
        /// </summary>
        DialogBubble,
    }
}
