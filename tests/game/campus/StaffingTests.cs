/*
 * Checks hiring and dismissal as the game receives them, through the OnGuYong and OnJieGu events.
 * Each broadcast changes the money and the worker list of the stored building at once, so tests
 * can read both without running a frame. The person belonging to that entry walks in or out
 * afterwards. Helpers send a request for a cook and count the cooks of one canteen.
 */
namespace Tervalon.Game.Tests;

public sealed class StaffingTests
{
    private const int Lunch = 12;

    private static float CookPrice => GameConfigManager.instance.RoleConfig[RoleID.ChuShi].guYongCost;

    [Fact]
    public void A_hire_takes_exactly_its_price_and_walks_in()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(Lunch), money: 0);
        // With no money the request must leave the list as it was.
        Hire(WorkManager.AnyBuilding);
        Assert.Equal(0, Cooks(game, canteen: 0));

        game.Store.AddMoney(CookPrice);
        Hire(WorkManager.AnyBuilding);

        // The position is filled and paid in the store straight away; only the walk to the canteen
        // needs the game to run on.
        Assert.Equal((1, 0), (Cooks(game, canteen: 0), game.Money));
        game.RunUntil(() => game.Campus.GetWorkerAmountInBuilding(RoleID.ChuShi, BuildingID.Canteen, 0) == 1);
    }

    [Fact]
    public void A_hire_after_the_save_was_cleared_is_made_and_paid_once()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(Lunch));
        game.Store.Clear();
        // Brings the money to exactly twice the price, whatever Clear left. One payment leaves one
        // price over, while a second would leave nothing.
        game.Store.AddMoney(2 * CookPrice - game.Money);

        Hire(WorkManager.AnyBuilding);

        Assert.Equal((1, CookPrice), (Cooks(game, canteen: 0), game.Money));
    }

    /// <summary>
    /// Canteen 0 is built but full, and canteen 1 is not built yet. Neither may take a cook, nor
    /// may the search over all buildings, and the money must stay untouched.
    /// </summary>
    [Theory]
    [InlineData(WorkManager.AnyBuilding)]
    [InlineData(0)]
    [InlineData(1)]
    public void A_hire_with_no_free_position_in_a_built_building_is_refused_and_free(int canteen)
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.FullyStaffed, money: 100_000);
        var before = (Cooks(game, 0), Cooks(game, 1), game.Money);

        Hire(canteen);

        Assert.Equal(before, (Cooks(game, 0), Cooks(game, 1), game.Money));
    }

    [Fact]
    public void A_hire_for_any_building_passes_over_a_full_one()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.FullyStaffed, money: 100_000);
        // Building the second canteen opens new positions there, while the first is still full.
        game.Grant(game.Building(BuildingID.Canteen, 1));

        Hire(WorkManager.AnyBuilding);

        Assert.Equal(1, Cooks(game, canteen: 1));
    }

    [Fact]
    public void A_dismissal_sends_away_a_person_of_that_building()
    {
        using var game = TestGame.Boot(Saves.Finished + Saves.AtHour(Lunch));
        var employed = Cooks(game, canteen: 0);

        EventManager.OnJieGu.BroadCastEvent([(int)BuildingID.Canteen], 0);

        // The dismissed cook is still on the campus but no longer working. At lunch the rest are
        // at work, so exactly one may match.
        var leaver = Assert.Single(game.People<Worker>(RoleID.ChuShi), cook => !cook.IsWorking);
        Assert.Equal((0, employed - 1), (leaver.WorkBuildingIdx, Cooks(game, canteen: 0)));
    }

    [Fact]
    public void Automatic_staff_come_one_to_an_item_and_cannot_be_dismissed()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);
        var counters = game.Room(BuildingID.Canteen, room: 1)
            .items.FindAll(item => item.id == ItemID.DaCanTai);

        // Granting a counter brings its DaFan without any hiring event. The dismissal that follows
        // must not lower their number.
        counters.ForEach(game.Grant);
        EventManager.OnJieGu.BroadCastEvent([(int)BuildingID.Canteen], 0);

        Assert.Equal(counters.Count, game.Store.GetWorkerNumById(RoleID.DaFan));
    }

    private static void Hire(int canteen) => EventManager.OnGuYong.BroadCastEvent(RoleID.ChuShi, canteen);

    /// <summary>
    /// Counts entries in the stored building, not people on the campus: a new cook counts while
    /// still walking in, and a dismissed one stops counting before leaving.
    /// </summary>
    private static int Cooks(TestGame game, int canteen) =>
        game
            .Store.GetBuildingData(BuildingID.Canteen, canteen)
            .workers.Count(kind => kind == (int)RoleID.ChuShi);
}
