using System.Text.Json.Serialization;

namespace Brim.Data;

/// <summary>The stored campaign: every level, by its id.</summary>
public sealed class SaveLevelData
{
    [JsonRequired]
    public Dictionary<int, Level> SavelDataDic = [];
}
