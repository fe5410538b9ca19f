namespace Brim.Data;

/// <summary>The routine that a student follows inside one kind of room.</summary>
public sealed class EventConfig
{
    public int roomId;
    public int roomGetType;

    /// <summary>Whether a student who is already inside wanders about first.</summary>
    public bool isHaveIdle;

    public List<int> startTargetItemIds = [];
    public List<ItemEventConfig> events = [];
}
