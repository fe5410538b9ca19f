using System.Text.Json.Serialization;

namespace Brim.Data;

/// <summary>The stored roster of heroes.</summary>
public sealed class SaveHeroData
{
    /// <summary>Every hero: the owned ones first, and then by id.</summary>
    [JsonRequired]
    public List<HeroData> mHeros = [];

    /// <summary>The fragments held of each quality.</summary>
    public List<int> mSuipian = [];
}
