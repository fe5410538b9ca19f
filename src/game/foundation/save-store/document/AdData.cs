namespace Brim.Data;

/// <summary>The counters of one ad slot on one day.</summary>
public sealed class AdData
{
    public string lastOpenDate = "";
    public int playAdCount;
    public int refuseAdCount;
}
