/*
 * Boots a fresh game for each battle test and disposes it afterwards. Tests set up the enemy,
 * start a battle through Game, then pick units with Units and fell them with Kill.
 */
namespace Tervalon.Game.Tests;

/// <summary>A booted game, and what the tests of a battle share.</summary>
public abstract class BattleTest(string language = "English") : IDisposable
{
    protected const int Soldier = (int)CombatUnitType.Soldier;
    protected const int Cannon = (int)CombatUnitType.Cannon;
    protected const int Tank = (int)CombatUnitType.Tank;
    protected const int Ship = (int)CombatUnitType.Ship;
    protected const int Fighter = (int)CombatUnitType.Fighter;

    protected TestGame Game { get; } = TestGame.Boot(Saves.AfterTutorial, language: language);

    protected BattleManager Battle => Game.Battle;

    protected static List<Hero> Recruit => [new(HeroDataManager.StarterHero, lv: 1)];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    /// <summary>Rewrites the enemy of the first level, in the table's own form.</summary>
    protected static void SetEnemy(string troops, string heroes = "")
    {
        // Groups are parted by semicolons and begin with type and count. Call this before the
        // battle starts.
        var row = GameConfigManager.instance.m_LevelConfigDic[1];
        (row.soldierData, row.heroData) = (troops, heroes);
    }

    /// <summary>
    /// A new list of live units, so killing while looping over it is fine.
    /// </summary>
    protected List<CombatUnit> Units(bool isMe) =>
        Battle.Node.AllBelow<CombatUnit>().FindAll(unit => unit.IsLive && unit.Property.isMe == isMe);

    protected static void Kill(CombatUnit unit)
    {
        // Hits repeat until the unit counts as dead, even if one takes less than its full hp.
        while (!unit.isDied)
            unit.UnderAttack(unit.Property.hp);
    }
}
