namespace Objects.Battle;

/// <summary>A warship. It fights other ships first, and then shells the shore.</summary>
public sealed class ShipUnit : WalkingUnit
{
    public override CombatUnitType type => CombatUnitType.Ship;
}
