/*
 * Checks the hero roster that HeroDataManager.instance keeps, over a SmallAcademy whose stored
 * data a test can plant, read back and reload by restarting the host. Roster reduces the list to
 * ids and unlock flags, so its order is tested too: owned heroes first, then locked ones.
 */
namespace Tervalon.Game.Tests;

public sealed class HeroRosterTests : IDisposable
{
    private readonly SmallAcademy _academy = new();

    private static HeroDataManager Heroes => HeroDataManager.instance;

    private static IEnumerable<(int, bool)> Roster =>
        Heroes.mCurHeroData.mHeros.Select(hero => (hero.id, hero.isunlock));

    public void Dispose() => _academy.Dispose();

    [Fact]
    public void A_new_hero_joins_the_owned_and_a_second_copy_turns_into_fragments()
    {
        Assert.Equal([(101, true), (102, false), (103, false)], Roster);

        Heroes.AddHero(103);
        Heroes.AddHero(103);
        _academy.RestartHost();

        Assert.Equal([(101, true), (103, true), (102, false)], Roster);
        // The second 103 became 5 fragments of quality 2 and none of quality 3, stored as the
        // third entry of mSuipian.
        Assert.Equal((5, 0), (Heroes.GetSuiPianByQuality(2), Heroes.GetSuiPianByQuality(3)));
        var stored = _academy.Stored(HeroDataManager.Key);
        Assert.StartsWith("""{"mHeros":[{"id":101,"level":1,"star":1,"isunlock":true},""", stored);
        Assert.EndsWith("""],"mSuipian":[0,0,5]}""", stored);
    }

    [Fact]
    public void An_older_roster_lists_only_the_owned_heroes()
    {
        // No isunlock is given here, yet both listed heroes must load as unlocked and the missing
        // 102 as locked.
        _academy.Plant(HeroDataManager.Key, """{"mHeros":[{"id":103,"level":4,"star":2},{"id":101}]}""");

        Assert.Equal([(101, true), (103, true), (102, false)], Roster);
        Assert.Equal(4, Heroes.GetOwnHeroBattleDataByID(103)?.level);
        Assert.Null(Heroes.GetOwnHeroBattleDataByID(102));
    }

    [Fact]
    public void Heroes_grow_by_level_and_star_and_rank_by_strength_then_quality()
    {
        Heroes.AddHero(102);
        Heroes.AddHero(103);

        Assert.Equal(180, Heroes.GetHeroBattleData(101, level: 3, star: 2).hp);
        Assert.Equal([102, 103, 101], Heroes.GetCurSortBattleDatas().Select(hero => hero.id));
    }
}
