namespace Constant;

/// <summary>How often a student may visit a kind of room.</summary>
public enum StudentActivityLimitType
{
    /// <summary>Whenever it likes, even while the room is closed.</summary>
    NoLimit,

    /// <summary>Once in each business window.</summary>
    TimeLineLimit,

    /// <summary>Once a day.</summary>
    OneDayLimit,

    /// <summary>Once in three hours.</summary>
    HourLimit,
}
