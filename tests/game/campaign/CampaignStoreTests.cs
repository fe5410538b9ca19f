/*
 * Plays a campaign of three levels through LeveDesignManager and checks what is open, what is won,
 * the hourly income and the stored text. Every test gets its own SmallAcademy, which can restart
 * its host or plant a stored text, and Dispose ends it.
 */
namespace Tervalon.Game.Tests;

public sealed class CampaignStoreTests : IDisposable
{
    private readonly SmallAcademy _academy = new();

    private static LeveDesignManager Campaign => LeveDesignManager.instance;

    /// <summary>
    /// Pairs of open and won, in the order of the levels.
    /// </summary>
    private static IEnumerable<(bool, bool)> Progress =>
        Campaign.GetAllState().Values.Select(level => (level.isSelect, level.isFinished));

    public void Dispose() => _academy.Dispose();

    [Fact]
    public void A_first_win_opens_the_next_level_and_starts_the_income_which_later_wins_keep()
    {
        Assert.Equal([(true, false), (false, false), (false, false)], Progress);

        Campaign.RecordWin(1);
        Campaign.RecordWin(2);
        Assert.Equal(20, Campaign.KeepHoursMony);
        // An income unlike the 20 that the first win gave shows whether the repeated win resets
        // it. The final 61 includes this 26; with 20 in its place it would be 55.
        Campaign.GetLevelState(2).ZhengfuMoney = 26;
        Campaign.RecordWin(2);
        Campaign.RecordWin(3);
        // What follows is read after a restart, so it has to come from storage.
        _academy.RestartHost();

        Assert.Equal(61, Campaign.KeepHoursMony);
        // The keys are compared as they are spelt, so renaming one of these stored members breaks
        // this test as it would break existing saves.
        Assert.StartsWith(
            """{"SavelDataDic":{"1":{"isSelect":true,"isFinished":true,"isGarrison":false,"KeepVaule":0,"ZhengfuMoney":0},""",
            _academy.Stored(LeveDesignManager.Key)
        );
    }

    [Fact]
    public void Stepping_back_undoes_the_last_win_but_never_closes_the_first_level()
    {
        Campaign.RecordWin(1);
        Campaign.RecordWin(2);

        Campaign.BackOnLevel();
        Assert.Equal([(true, true), (true, false), (false, false)], Progress);
        Assert.Equal(0, Campaign.KeepHoursMony);

        // The first of these steps reopens level 1 as not won, and the second finds nothing left
        // to undo.
        Campaign.BackOnLevel();
        Campaign.BackOnLevel();
        Assert.Equal([(true, false), (false, false), (false, false)], Progress);
    }

    [Fact]
    public void A_stored_campaign_that_lacks_levels_can_still_be_played_on()
    {
        // Level 1 is won but not marked open, levels 2 and 3 are absent, and 77 is not in the
        // campaign. Loading must open 1 and 2, and leave out 77 with its income of 5.
        _academy.Plant(
            LeveDesignManager.Key,
            """{"SavelDataDic":{"1":{"isFinished":true},"77":{"ZhengfuMoney":5}}}"""
        );

        Assert.Equal([(true, true), (true, false), (false, false)], Progress);
        Assert.Equal(0, Campaign.KeepHoursMony);
    }

    [Fact]
    public void A_levels_texts_give_its_enemies_and_rewards()
    {
        Assert.Equal([new Hero(101, 2), new Hero(102, 3)], Campaign.GetHeroData(1));
        Assert.Equal([new Armory(1, SoliderLv: 3, SoliderCount: 20)], Campaign.GetSoliderData(1));
        Assert.Equal(
            [new(RewardType.money, 500), new(RewardType.hero, 102)],
            Campaign.FirstPassRewards(1).ToList()
        );
        Assert.Equal(
            [new(RewardType.merit, 5), new(RewardType.diamond, 1)],
            Campaign.AgainPassRewards(1).ToList()
        );
        // Level 2's 20 is the income that the first test expects after two wins.
        Assert.Equal(
            (new Garrison(0, 0), new Garrison(20, 0)),
            (Campaign.GetGarrison(1), Campaign.GetGarrison(2))
        );
    }
}
