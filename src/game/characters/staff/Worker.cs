namespace Objects;

/// <summary>A member of staff.</summary>
public class Worker : Role
{
    public BuildingID WorkBuildingId { get; set; }
    public int WorkBuildingIdx { get; set; }

    /// <summary>The shift is on.</summary>
    public bool IsWorking { get; set; }

    /// <summary>Ends the shift. False when it was already over.</summary>
    public bool Dismissal()
    {
        var wasWorking = IsWorking;
        IsWorking = false;
        return wasWorking;
    }
}
