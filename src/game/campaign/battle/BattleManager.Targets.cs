namespace Brim.Manager;

// Whom the units can strike. Fighters are never targets.
public sealed partial class BattleManager
{
    /// <summary>The targets of the side that <paramref name="isMe"/> names, within a range of a place.</summary>
    public List<CombatUnit> GetTargetsInRange(bool isMe, Vector3 pos, float range, bool isOnYPlane)
    {
        return SideOf(isMe).Units.FindAll(unit => unit.IsTarget && DistanceTo(unit.Node.Position) <= range);

        float DistanceTo(Vector3 place) =>
            isOnYPlane ? Global.GetDistanceOnYPlane(pos, place) : Vector3.Distance(pos, place);
    }

    /// <summary>The nearest opponent; ships look for ships first, and all others look for them last.</summary>
    /// <param name="range">0 for any distance.</param>
    public CombatUnit? GetNearestTargetUnit(CombatUnit me, float range)
    {
        var position = me.Node.Position;
        var (nearest, isPreferred, shortest) = ((CombatUnit?)null, false, float.MaxValue);
        foreach (var unit in SideOf(!me.Property.isMe).Units)
        {
            var prefers = unit.type == CombatUnitType.Ship == (me.type == CombatUnitType.Ship);
            if (!unit.IsTarget || (isPreferred && !prefers))
                continue;

            var distance = Vector3.Distance(position, unit.Node.Position);
            if ((range == 0 || distance <= range) && (prefers != isPreferred || distance < shortest))
                (nearest, isPreferred, shortest) = (unit, prefers, distance);
        }
        return nearest;
    }
}
