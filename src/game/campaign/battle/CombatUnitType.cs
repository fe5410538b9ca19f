namespace Constant;

/// <summary>The kinds of unit in a battle. The five troop types have these numbers in the troop table too.</summary>
public enum CombatUnitType
{
    Default = 0,
    Soldier = 1,
    Cannon = 2,
    Tank = 3,
    Ship = 4,
    Fighter = 5,
    Hero = 6,
}
