namespace Constant;

/// <summary>How a routine picks among the rooms of its kind.</summary>
public enum RoleEventRoomGetType
{
    /// <summary>The least crowded on the campus.</summary>
    Default,

    /// <summary>The one with the student's bed.</summary>
    Register,

    /// <summary>The least crowded in the student's own dormitory (su she).</summary>
    InSushe,
}

/// <summary>How a routine picks a point among the items of one kind.</summary>
public enum RoleEventItemGetType
{
    Default,

    /// <summary>One that nobody uses or is heading for.</summary>
    NoStudent,

    /// <summary>One with the shortest queue.</summary>
    MinQueue,

    /// <summary>The student's own bed.</summary>
    Register,
}

/// <summary>What ends the use of an item.</summary>
public enum RoleEventItemConditionType
{
    Default,

    /// <summary>The item's use time is up.</summary>
    Self,

    /// <summary>The night is over.</summary>
    SleepTime,

    /// <summary>An item that follows this one is free.</summary>
    CheckTarget,

    /// <summary>The worker opposite has served the student.</summary>
    WaitWoker,

    /// <summary>The lesson is over.</summary>
    Study,

    /// <summary>One of the room's start items is free.</summary>
    CheckAllStartItems,
}

/// <summary>What floats over a student who uses an item.</summary>
public enum RoleEventItemHeadUIType
{
    Nothing,
    Progress,
    Property,
}

/// <summary>What a use brings: the gains of the item or of its whole room, and the room's money or merit.</summary>
public enum RoleEventItemAddValueType
{
    Nothing,
    Money,
    PropertyOneItem,
    PropertyRoom,
    MoneyAndPropertyOneItem,
    MoneyAndPropertyRoom,
    Merit,
    MeritAndPropertyOneItem,
}
