namespace Brim.Data;

/// <summary>An activity that students choose from.</summary>
public sealed class RoomCondition
{
    public int roomType;

    /// <summary>Lower comes first.</summary>
    public int priority;

    public List<int> targetProperties = [];
    public int roomLimitType;
}
