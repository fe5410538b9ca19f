namespace Brim.Manager;

public sealed partial class BattleManager
{
    public readonly record struct UnitTemplate(CombatUnitType type, Template template);

    /// <summary>A unit that waits to enter the field.</summary>
    /// <param name="modelsLevel">A troop's grade, or a hero's id.</param>
    /// <param name="des">The place it takes up before the fight.</param>
    /// <param name="dir">The way it faces there.</param>
    public readonly record struct UnitDomain(
        CombatUnitType type,
        int modelsLevel,
        bool isMe,
        Vector3 des,
        Vector3 dir,
        float attack,
        float hp,
        float def,
        float dex
    );

    /// <summary>One side's totals. Fighters count in neither of them.</summary>
    public sealed record BattleData(float maxHP, float attack, List<int> heroIDs)
    {
        /// <summary>The full hit points of the units still standing.</summary>
        public float HP { get; set; } = maxHP;

        public bool IsBeaten => MathF.Round(HP, 1) <= 0;
    }
}
