namespace Tervalon.Game;

// What happens on the campus, and what the player buys there.
public static partial class EventManager
{
    /// <summary>A building was bought and paid for.</summary>
    public static FEvent<BuildingID, int> OnBuildingCreate => Named<FEvent<BuildingID, int>>();

    /// <summary>A room was bought and paid for.</summary>
    public static FEvent<BuildingID, int, int> OnRoomCreate => Named<FEvent<BuildingID, int, int>>();

    /// <summary>An item's next level was bought and paid for.</summary>
    public static FEvent<BuildingID, int, int, int> OnItemLevelUp =>
        Named<FEvent<BuildingID, int, int, int>>();

    /// <summary>The building of this id and index now stands.</summary>
    public static FEvent<int, int> OnBuildingUnlock => Named<FEvent<int, int>>();

    public static FEvent<int> OnItemShowNextLv => Named<FEvent<int>>();
    public static FEvent<int> OnItemHideNextLv => Named<FEvent<int>>();
    public static FEvent OnHourLater => Named<FEvent>();

    /// <summary>A new hour began, so the business hours may have changed.</summary>
    public static FEvent OnCheckBusiness => Named<FEvent>();

    /// <summary>The staff changed.</summary>
    public static FEvent OnCheckLackWorker => Named<FEvent>();

    /// <summary>Hire one of this kind for the building at this index; at -1 staffing chooses.</summary>
    public static FEvent<RoleID, int> OnGuYong => Named<FEvent<RoleID, int>>();

    /// <summary>Dismiss one from the building of these ids at this index; at -1 staffing chooses.</summary>
    public static FEvent<int[], int> OnJieGu => Named<FEvent<int[], int>>();

    /// <summary>Dismiss whoever earns most, because the wages cannot be paid.</summary>
    public static FEvent OnJieGuCostHighest => Named<FEvent>();

    public static FEvent OnStudentInfoChange => Named<FEvent>();
    public static FEvent OnStudentRegister => Named<FEvent>();

    /// <summary>The graduation procession started (true) or ended.</summary>
    public static FEvent<bool> OnStudentBiYe => Named<FEvent<bool>>();

    /// <summary>The procession of dropouts started (true) or ended.</summary>
    public static FEvent<bool> OnStudentTuiXue => Named<FEvent<bool>>();
}
