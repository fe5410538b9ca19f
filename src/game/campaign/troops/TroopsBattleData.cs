namespace Brim.Data;

/// <summary>The battle figures of a troop type at one level, and how many of it are deployed.</summary>
/// <param name="peonum">The population that one unit takes.</param>
/// <param name="battlelimit">The most units of the type in one battle.</param>
/// <param name="modellevel">The grade, 1 to 5, which decides how the units look.</param>
public sealed record TroopsBattleData(
    int id,
    float atk,
    int hp,
    float def,
    float dex,
    int peonum,
    int battlelimit,
    int modellevel
)
{
    public int curNum { get; set; }

    public float strength => Config.strength(hp, atk, def, dex);
}
