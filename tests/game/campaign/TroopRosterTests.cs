/*
 * Checks the troop roster that TroopsDataManager.instance keeps: unlocking, figures by level and
 * one-key deployment. Each test has its own SmallAcademy, whose small tables give the expected
 * numbers and whose store shows what was saved.
 */
namespace Tervalon.Game.Tests;

public sealed class TroopRosterTests : IDisposable
{
    private readonly SmallAcademy _academy = new();

    private static TroopsDataManager Roster => TroopsDataManager.instance;

    public void Dispose() => _academy.Dispose();

    [Fact]
    public void A_building_unlocks_its_type_and_never_lowers_a_level()
    {
        Assert.Equal([2], Roster.GetUnLockBattles());
        List<int> announced = [];
        EventManager.OnShowUnLocking.Subscribe((_, id) => announced.Add(id));
        Roster.GetCurTroops(1).lv = 12;

        // Type 1 is already at 12 and must stay there, while type 2 goes from locked to level 1.
        Roster.BuildingUnlock(1);
        Roster.BuildingUnlock(2);
        _academy.RestartHost();

        Assert.Contains(2, announced);
        Assert.Empty(Roster.GetUnLockBattles());
        Assert.Equal(
            """{"mTroopsList":{"1":{"id":1,"lv":12},"2":{"id":2,"lv":1}}}""",
            _academy.Stored(TroopsDataManager.Key)
        );
    }

    /// <summary>
    /// Neighbouring rows prove the tips: level 10 promises 2 more at 11, and the limit goes from 5
    /// to 7 there.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 1, 5, 10, "grade at 10")]
    [InlineData(1, 10, 2, 5, 20, "2 more at 11")]
    [InlineData(1, 11, 2, 7, 20, "grade at 20")]
    [InlineData(1, 60, 5, 15, 160, "2 more at 61")]
    [InlineData(1, 100, 5, 23, 160, "MAX")]
    [InlineData(2, 1, 1, 2, 90, "1 more at 5")]
    public void Grade_and_battle_limit_rise_in_steps_that_the_tip_foretells(
        int id,
        int level,
        int grade,
        int limit,
        int hp,
        string tip
    )
    {
        var figures = Roster.GetTroopsBattleData(id, level);

        Assert.Equal((grade, limit, hp), (figures.modellevel, figures.battlelimit, figures.hp));
        Assert.Equal(tip, Roster.GetUpgTip(id, level));
    }

    /// <summary>
    /// The rows fit costs of 10 and 30: of 100, two strong units take 60 and the remaining 40 buy
    /// four weak ones. A negative budget buys none.
    /// </summary>
    [Theory]
    [InlineData(100, 4, 2)]
    [InlineData(999, 5, 2)]
    [InlineData(29, 2, 0)]
    [InlineData(-20, 0, 0)]
    public void One_key_deployment_spends_the_population_on_the_strongest_first(
        int budget,
        int weak,
        int strong
    )
    {
        Roster.BuildingUnlock(2);

        Assert.Equal([weak, strong], Roster.OneKeyBattle(budget).Select(type => type.curNum));
    }
}
