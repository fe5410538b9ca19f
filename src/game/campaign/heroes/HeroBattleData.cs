namespace Brim.Data;

/// <summary>
/// A hero's battle figures at one level and star. Its type is its quality, its name a text key.
/// </summary>
public sealed record HeroBattleData(
    int id,
    int type,
    int star,
    int level,
    string name,
    int hp,
    float atk,
    float def,
    float dex
)
{
    public int strength() => Config.strength(hp, atk, def, dex);
}
