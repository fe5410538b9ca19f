namespace Objects.Battle;

/// <summary>The ranks in which the units that move over land line up behind their point.</summary>
public static class Formation
{
    public const float Spacing = 10;

    private const int FewestColumns = 5;

    /// <summary>Each rank fills from the centre, first to the right and then to the left.</summary>
    public static Vector3 Offset(CombatUnitType type, Node point, int index, int unitTotalCount)
    {
        if (!isLuAndCanMoveUnit(type))
            return Vector3.Zero;

        var columns = Math.Max((int)MathF.Ceiling(MathF.Sqrt(unitTotalCount)), FewestColumns);
        var (row, column) = Math.DivRem(index, columns);
        var across = column % 2 == 1 ? column / 2 + 1 : -(column / 2);
        return (point.Right * across - point.Forward * row) * Spacing;
    }

    /// <summary>Whether it is a land unit that can move.</summary>
    private static bool isLuAndCanMoveUnit(CombatUnitType type) =>
        type is CombatUnitType.Soldier or CombatUnitType.Tank or CombatUnitType.Hero;
}
