/*
 * Boots a game with the tutorial behind it and holds the campaign's data against what a battle
 * needs. One test passes the level numbers through LevelFaults, which uses Troops and WarValue to
 * judge a level's fighters, its growth and its rewards. The others compare the points of the two
 * sides and look up picture paths. They gather faults as text and hand them to Faults.AssertNone,
 * so a single run lists them together.
 */
namespace Tervalon.Game.Tests;

/// <summary>What the battle relies on in the level, troop and hero tables and on the battlefield.</summary>
public sealed class CampaignCheck : IDisposable
{
    private const float CannonRange = 200;

    /// <summary>
    /// Enum values come sorted, so the slice drops the lowest one. The picture test also drops the
    /// highest with [..^1].
    /// </summary>
    private static readonly CombatUnitType[] Kinds = Enum.GetValues<CombatUnitType>()[1..];

    private readonly TestGame _game = TestGame.Boot(Saves.AfterTutorial);

    private static LeveDesignManager Campaign => LeveDesignManager.instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_level_has_an_enemy_that_fights_back_and_is_stronger_than_the_last()
    {
        // The numbers must run from 1 without a gap, because LevelFaults compares each level above
        // 1 with level - 1.
        Assert.Equal(Enumerable.Range(1, LeveDesignManager.LastLevel), Campaign.GetAllState().Keys);
        Faults.AssertNone(Campaign.GetAllState().Keys.SelectMany(LevelFaults));
    }

    [Fact]
    public void Both_sides_have_their_points_and_every_cannon_reaches_every_other()
    {
        var (mine, theirs) = (_game.Battle.MyPointsGroup, _game.Battle.EnemyPointsGroup);
        // Cannon and Fighter need a numbered point but no spawner point.
        var entering = Kinds.Except([CombatUnitType.Cannon, CombatUnitType.Fighter]);
        var needed = Kinds
            .Select(kind => $"Point_{kind}_1")
            .Concat(entering.Select(kind => $"Point_{kind}_Spawner"));
        // Matches by part of the name, so a side may have more cannon points than the
        // Point_Cannon_1 that is required.
        IEnumerable<Node> Cannons(Node side) => side.Children.Where(point => point.Name.Contains("Cannon"));

        Assert.Equal(Kinds, _game.Battle.UnitTemplates.Select(entry => entry.type));
        // Distance is the same both ways, so pairing mine with theirs once is enough. A gap of
        // exactly 200 still passes.
        Faults.AssertNone([
            .. from side in new[] { mine, theirs }
            from name in needed
            where side.Find(name) is null
            select $"{side} lacks {name}",
            .. from one in Cannons(mine)
            from other in Cannons(theirs)
            where Vector3.Distance(one.Position, other.Position) > CannonRange
            select $"{one} cannot reach {other}",
        ]);
    }

    [Fact]
    public void Every_hero_troop_and_reward_has_its_pictures()
    {
        var heroes = HeroDataManager.instance.mCurHeroData.mHeros.Select(hero =>
            HeroDataManager.instance.GetHeroConfig(hero.id)
        );
        string[] paths =
        [
            .. heroes.SelectMany(hero =>
                new[]
                {
                    CampaignPictures.Hero(hero.id),
                    CampaignPictures.HeroHead(hero.id),
                    CampaignPictures.Skill(hero.id),
                    CampaignPictures.HeadBackground(hero.type),
                    CampaignPictures.Fragment(hero.type),
                    $"{CardSystem.CARD_ICON_PATH}/{hero.id}",
                }
            ),
            .. from kind in Kinds[..^1]
            from grade in Enumerable.Range(1, BattleUnits.Grades)
            select CampaignPictures.Troop(kind, grade),
            .. new[] { RewardType.money, RewardType.diamond, RewardType.merit }.Select(
                CampaignPictures.Award
            ),
        ];

        Faults.AssertNone(paths.Where(path => Picture.Find(path) is null));
    }

    private static IEnumerable<string> LevelFaults(int level)
    {
        // All is true for an empty list, so a level with neither heroes nor troops is reported
        // too. One hero is enough to pass. Without heroes, some troop other than a Fighter must
        // have atk above 0.
        if (
            Campaign.GetHeroData(level).Count == 0
            && Troops(level)
                .All(entry => entry.Figures.atk <= 0 || entry.Figures.id == (int)CombatUnitType.Fighter)
        )
            yield return $"Level {level} has nobody on the ground who can attack.";
        // An equal value is a fault as well: 500 after 500 is reported, 501 is not. Level 1 has
        // nothing before it to compare with.
        if (level > 1 && WarValue(level) <= WarValue(level - 1))
            yield return $"Level {level} is no stronger than the one before.";

        var rewards = Campaign.FirstPassRewards(level).Concat(Campaign.AgainPassRewards(level));
        foreach (var (type, value) in rewards)
        {
            // For a hero reward the value is a hero id that must be found. For other types it is
            // an amount that must be above zero.
            if (
                type == RewardType.hero ? HeroDataManager.instance.GetHeroDataByID(value) is null : value <= 0
            )
                yield return $"Level {level} pays {type} {value}.";
        }
    }

    private static IEnumerable<(TroopsBattleData Figures, int Count)> Troops(int level) =>
        Campaign
            .GetSoliderData(level)
            .Select(entry =>
                (
                    TroopsDataManager.instance.GetTroopsBattleData(entry.SoliderID, entry.SoliderLv),
                    entry.SoliderCount
                )
            );

    /// <summary>
    /// Strength times head count, plus the heroes at one star. Three soldiers of strength 20 and a
    /// hero of 50 give 110.
    /// </summary>
    private static float WarValue(int level) =>
        Troops(level).Sum(entry => entry.Figures.strength * entry.Count)
        + Campaign
            .GetHeroData(level)
            .Sum(hero => HeroDataManager.instance.GetHeroBattleData(hero.id, hero.lv, star: 1).strength());
}
