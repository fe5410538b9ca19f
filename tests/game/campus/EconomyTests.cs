/*
 * Checks the hourly balance of income and wages, and what time away from the game does to the
 * hour, the double income and the profit pop-up. CheckEarn is called directly for the first; for
 * the rest the game is paused, restarted, killed or stopped by hand while its calendar moves on.
 * The moment of leaving is kept in the save, so several tests turn on when it is written and when
 * it is read.
 */
namespace Tervalon.Game.Tests;

public sealed class EconomyTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(600, 2)]
    public void An_hour_pays_rent_and_fund_less_wages(int doubleIncomeSeconds, int factor)
    {
        using var game = TestGame.Boot(
            Saves.AfterTutorial
                + Saves.FullyStaffed
                + Saves.Students(2)
                + (save => save.maps[0].doubleIncomeTime = doubleIncomeSeconds),
            money: 1000
        );
        var rent = game.Store.GetBuildEarn(game.Store.GetBuildingData(BuildingID.Dormitory, 0));
        var fund = 2 * 5 * (1 + game.Store.GetStarByMap(MapID.JunShi) / 10);
        // Both are read before CheckEarn changes the money. The factor applies to rent and fund
        // but not to wages.
        var (before, wages) = (game.Money, game.Store.GetSumCost());

        game.Time.CheckEarn();

        Assert.True(rent > 0 && wages > 0);
        Assert.Equal(before + (rent + fund) * factor - wages, game.Money, tolerance: 0.01f);
    }

    [Fact]
    public void Wages_that_cannot_be_paid_cost_one_member_of_staff_and_are_taken_anyway()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.FullyStaffed + Saves.AtHour(12), money: 0);
        // Makes the wages far exceed an empty purse plus whatever the hour brings in.
        GameConfigManager.instance.RoleConfig[RoleID.ChuShi].hourCost = 10_000;
        var cooks = game.Store.GetWorkerNumById(RoleID.ChuShi);

        game.Time.CheckEarn();

        Assert.Equal(cooks - 1, game.Store.GetWorkerNumById(RoleID.ChuShi));
        // The full wages are due, even for the cook who leaves: three cooks cost 30,000, and a
        // debt beyond 27,000 leaves room for income but not for charging only two.
        Assert.True(game.Money < -9000 * cooks);
    }

    /// <summary>
    /// 615 seconds turn 14 o'clock into 10 and bring the pop-up. 240 are too few for either, yet
    /// still use up double income. A calendar that went backwards changes nothing.
    /// </summary>
    [Theory]
    [InlineData(615, 10, true, 1000 - 615)]
    [InlineData(240, 14, false, 1000 - 240)]
    [InlineData(-3600, 14, false, 1000)]
    public void Time_away_moves_the_hour_and_uses_up_double_income(
        int secondsAway,
        int hour,
        bool isPaid,
        int doubleIncomeLeft
    )
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(14));
        var popups = new List<string>();
        EventManager.OnPopUI.AddEventHandler(popups.Add);
        game.Store.SetDoubleIncomeTime(1000);

        game.PauseFor(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal((hour, isPaid), (game.Hour, popups.Contains(UIConst.Popup_OfflineProfit)));
        Assert.InRange(game.Store.GetDoubleIncomeTime(), doubleIncomeLeft - 1, doubleIncomeLeft);
    }

    [Fact]
    public void A_restart_counts_the_time_away_once()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(14), money: 123);
        var online = game.Time.OnlineTime;

        game.Restart(away: TimeSpan.FromSeconds(605));

        // The same shift made twice would turn 14 into 6 rather than 10. The money stays at 123,
        // so returning by itself pays nothing out.
        Assert.Equal((10, 123), (game.Hour, game.Money));
        Assert.True(game.Time.OnlineTime > online * 1.2f);
    }

    [Fact]
    public void A_game_killed_after_play_has_been_away_only_since_its_last_save()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(14));
        game.Restart();
        game.Store.SetDoubleIncomeTime(1000);
        // The half hour puts the kill between two hourly saves. Were the absence counted from the
        // restart instead, the hours played would pass for time away.
        game.RunHours(12.5f);
        var (hour, doubleIncome) = (game.Hour, game.Store.GetDoubleIncomeTime());

        game.RestartAfterKill(away: TimeSpan.FromSeconds(20));
        game.Run(1);

        Assert.Equal((hour, false), (game.Hour, IsOffered(game)));
        // The time away, and what was played since the last hourly save, with the boot.
        Assert.InRange(game.Store.GetDoubleIncomeTime(), doubleIncome - 60, doubleIncome - 20);
    }

    [Fact]
    public void A_save_before_the_time_away_is_counted_keeps_the_moment_of_leaving()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(14));
        // Stops the clock as on leaving; the save then falls between the return and the check. If
        // it stored the present moment, no time away would be left and the hour would stay at 14.
        game.Time.ResetManager();
        game.Calendar.Advance(TimeSpan.FromSeconds(615));
        game.Store.SaveGame();

        game.Time.StartCheckOffline(isInit: false);
        game.Run(1);

        Assert.Equal((10, true), (game.Hour, IsOffered(game)));
    }

    [Fact]
    public void A_new_game_starts_at_nine_however_long_it_was_left()
    {
        using var game = TestGame.Boot();

        game.Restart(away: TimeSpan.FromMinutes(7));

        Assert.Equal(9, game.Hour);
    }

    /// <summary>
    /// The first value reads as midnight, 90 seconds before now. \"12\" and \"-1\" are numbers, but
    /// like empty text and words they must give zero rather than a huge absence or an exception.
    /// </summary>
    [Theory]
    [InlineData("-8584975396854775808", 90)]
    [InlineData("", 0)]
    [InlineData("yesterday", 0)]
    [InlineData("12", 0)]
    [InlineData("-1", 0)]
    public void A_leaving_time_that_cannot_be_read_is_no_time_away(string stored, int seconds)
    {
        var now = new DateTime(2024, 1, 1, 0, 1, 30, DateTimeKind.Utc);

        Assert.Equal(TimeSpan.FromSeconds(seconds), LeavingTime.Since(stored, now));
    }

    /// <summary>
    /// A pop-up that does not exist counts as not offered, just like a hidden one.
    /// </summary>
    private static bool IsOffered(TestGame game) =>
        PopUpManager.GetInstance().GetUIPopup(UIConst.Popup_OfflineProfit) is { IsVisible: true };
}
