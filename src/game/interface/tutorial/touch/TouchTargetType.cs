namespace Guide;

/// <summary>What a touching step points at.</summary>
public enum TouchTargetType
{
    Default = 0,
    Room = 1,

    /// <summary>A control of the interface.</summary>
    UI = 2,

    /// <summary>A building that has not been bought.</summary>
    Building = 3,

    /// <summary>A piece of scenery that opens a window.</summary>
    TapObject = 4,

    /// <summary>A pinch of the map rather than a touch.</summary>
    Gesture = 5,
}
