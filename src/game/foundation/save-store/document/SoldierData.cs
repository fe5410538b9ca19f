namespace Brim.Data;

/// <summary>A soldier in training.</summary>
public sealed class SoldierData
{
    public int id;

    /// <summary>The soldier's barracks.</summary>
    public int junYingId;

    public float trainingValue;
}
