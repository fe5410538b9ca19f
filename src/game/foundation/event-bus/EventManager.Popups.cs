namespace Tervalon.Game;

// Requests to open a popup or the room drawer.
public static partial class EventManager
{
    /// <summary>Open the popup of this name.</summary>
    public static FEvent<string> OnPopUI => Named<FEvent<string>>();

    /// <summary>Offer a building for sale.</summary>
    public static FEvent<BuildingID, int> OnShowBuildingUI => Named<FEvent<BuildingID, int>>();

    /// <summary>Offer a room for sale.</summary>
    public static FEvent<BuildingID, int, int> OnShowRoomUI => Named<FEvent<BuildingID, int, int>>();

    /// <summary>Open the room drawer on an item; if false, the current task's item comes first.</summary>
    public static FEvent<BuildingID, int, int, int, bool> OnShowBagUI =>
        Named<FEvent<BuildingID, int, int, int, bool>>();

    /// <summary>Open the room drawer on the item that a task points at.</summary>
    public static FEvent<BuildingID, int, int, int> OnShowTaskBagUI =>
        Named<FEvent<BuildingID, int, int, int>>();

    /// <summary>The room drawer closed.</summary>
    public static FEvent OnHideBagUI => Named<FEvent>();

    /// <summary>Open the management popup on this page.</summary>
    public static FEvent<int> OnShowGuanLiUI => Named<FEvent<int>>();

    /// <summary>Open the card bag on this page, with the name of the popup to return to.</summary>
    public static FEvent<int, string> OnShowCardUI => Named<FEvent<int, string>>();

    /// <summary>Open the named popup on these cards.</summary>
    public static FEvent<string, List<CardItemStruct>> OnShowCardItemUI =>
        Named<FEvent<string, List<CardItemStruct>>>();

    /// <summary>Open the named popup on the goods just drawn.</summary>
    public static FEvent<string, List<GoodsConfig>> OnShowDrawCardsUI =>
        Named<FEvent<string, List<GoodsConfig>>>();

    /// <summary>Open the ad offer on this page, with this reward factor.</summary>
    public static FEvent<int, float> OnShowADUI => Named<FEvent<int, float>>();

    /// <summary>Change scene for this level: into battle if true, else back.</summary>
    public static FEvent<int, bool> OnShowChangeScene => Named<FEvent<int, bool>>();

    public static FEvent<Dialog.DialogInfoDomain> OnShowDialog => Named<FEvent<Dialog.DialogInfoDomain>>();

    /// <summary>Announce a message about a place.</summary>
    public static FEvent<string, Vector3> OnShowBroadcast => Named<FEvent<string, Vector3>>();

    /// <summary>Show a text in the named toast popup.</summary>
    public static FEvent<string, string> OnShowToast => Named<FEvent<string, string>>();

    /// <summary>Announce a troop type as unlocked (true) or as improved.</summary>
    public static FEvent<bool, int> OnShowUnLocking => Named<FEvent<bool, int>>();
}
