namespace Brim.Data;

/// <summary>Who uses one point of an item, and how they look doing it.</summary>
public sealed class PointConfig
{
    public int RoleId;

    /// <summary>Action ids: "," separates the levels, "|" the random choices within a level.</summary>
    public string ActionName = "";

    /// <summary>What is held in the hand during the use.</summary>
    public string WorkingObj = "";

    /// <summary>What is held afterwards; "|" separates the levels.</summary>
    public string AfterObj = "";
}
