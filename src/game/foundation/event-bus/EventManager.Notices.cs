namespace Tervalon.Game;

// What the main screen and the marks over the campus are told.
public static partial class EventManager
{
    /// <summary>Show (true) or hide the main screen and the top bar.</summary>
    public static FEvent<bool> OnShowMainUI => Named<FEvent<bool>>();

    /// <summary>Float something over an object.</summary>
    public static FEvent<Node, ObjUIParameter> OnShowObjUI => Named<FEvent<Node, ObjUIParameter>>();

    /// <summary>Remove everything that floats over an object.</summary>
    public static FEvent<Node> RemoveObjUI => Named<FEvent<Node>>();

    public static FEvent<bool> ShowAllObjUI => Named<FEvent<bool>>();

    /// <summary>Report an amount earned or spent, and what for.</summary>
    public static FEvent<CurrencyType, float, string> OnShowEarnUI =>
        Named<FEvent<CurrencyType, float, string>>();

    /// <summary>Show a notice on the left for so many seconds.</summary>
    public static FEvent<UIMainUICtrl.LeftUIName, int> OnLeftUIShow =>
        Named<FEvent<UIMainUICtrl.LeftUIName, int>>();

    public static FEvent<UIMainUICtrl.LeftUIName> OnLeftUIHide => Named<FEvent<UIMainUICtrl.LeftUIName>>();
    public static FEvent OnRefreshTaskUI => Named<FEvent>();
    public static FEvent<bool> OnTaskRedPointShow => Named<FEvent<bool>>();
    public static FEvent OnShowBuildingRedPoint => Named<FEvent>();
    public static FEvent OnShowPropertyRedPoint => Named<FEvent>();

    /// <summary>The time until the next free card box, as text.</summary>
    public static FEvent<string> OnCardRedPointShow => Named<FEvent<string>>();

    /// <summary>The double-income time left, as text.</summary>
    public static FEvent<string> OnShowDoubleIncomeTime => Named<FEvent<string>>();

    /// <summary>Whether a rewarded video is ready.</summary>
    public static FEvent<bool> OnAdLoaded => Named<FEvent<bool>>();

    public static FEvent<AdType> OnAdsArrive => Named<FEvent<AdType>>();
    public static FEvent<AdType> OnAdsClose => Named<FEvent<AdType>>();

    /// <summary>Make (true) or withdraw the offer to skip the night.</summary>
    public static FEvent<bool> OnNightToDay => Named<FEvent<bool>>();

    /// <summary>Make (true) or withdraw the offer to take back dropouts.</summary>
    public static FEvent<bool> OnShowTuiXueAD => Named<FEvent<bool>>();

    public static FEvent<int, Node> OnEventUI => Named<FEvent<int, Node>>();
    public static FEvent<int, Node> OnTimeEnd => Named<FEvent<int, Node>>();
}
