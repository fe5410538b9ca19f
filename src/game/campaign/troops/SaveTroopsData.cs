using System.Text.Json.Serialization;

namespace Brim.Data;

/// <summary>The stored roster of troops: every type, by its id.</summary>
public sealed class SaveTroopsData
{
    [JsonRequired]
    public Dictionary<int, Troops> mTroopsList = [];
}
