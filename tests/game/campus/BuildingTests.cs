/*
 * Buys buildings, rooms and items on a campus booted from the save after the tutorial, then reads
 * the outcome from the live objects, the store or EventManager. Handlers are added after the boot
 * and before the purchases they watch, so events raised by the boot stay out of the counts.
 */
namespace Tervalon.Game.Tests;

public sealed class BuildingTests
{
    [Fact]
    public void Buying_everything_in_turn_ends_at_five_stars_and_survives_a_restart()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);

        // Going by Index matters, because a building has to be on offer already when its turn
        // comes.
        foreach (var building in game.Campus.GetBuildings().OrderBy(building => building.Index))
        {
            Assert.True(building.IsPreBuilt, $"{building.Node} is not on offer");
            if (!building.IsBuilt)
                game.Grant(building);
            foreach (var room in building.rooms)
                Finish(game, room);
            game.Step();
        }
        Assert.Equal(5, game.Store.GetStarByMap(MapID.JunShi));
        // The text sought is the log's complaint that no prefab matches a path, so a level without
        // a model fails here.
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("路径没有找到对应预制体"));

        game.Restart();
        Assert.All(game.Campus.GetItems(), item => Assert.True(game.Campus.ItemIsMaxLv(item)));
    }

    [Fact]
    public void Buildings_of_one_kind_are_offered_one_after_another()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);
        var (second, third) = (
            game.Building(BuildingID.Dormitory, 1),
            game.Building(BuildingID.Dormitory, 2)
        );
        var offers = new List<int>();
        EventManager.OnShowBuildingUI.AddEventHandler((_, index) => offers.Add(index));

        // The first tap comes while the second dormitory is unbought: it must put the marker there
        // and raise no offer. Had it raised one, offers would hold more than the 2 from the last
        // tap.
        game.Tap(third);
        Assert.Equal((true, false), (ShowsMarker(second.FocusTransform), ShowsMarker(third.FocusTransform)));
        game.Grant(second);
        game.Tap(third);

        Assert.Equal([2], offers);
        Assert.True(second.rooms[0].IsBuilt);
    }

    [Fact]
    public void Every_room_bought_changes_the_earnings_and_offers_the_next_even_the_last()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);
        var forSale = game.Building(BuildingID.Dormitory).rooms.FindAll(room => !room.IsBuilt);
        var (earnChanges, bedChanges) = (0, 0);
        EventManager.OnEarnChanged.AddEventHandler(() => earnChanges++);
        EventManager.OnStudentInfoChange.AddEventHandler(() => bedChanges++);

        foreach (var room in forSale)
        {
            // Compares the whole list, so exactly one unbought room may be on offer, and the
            // purchase before must have put it there by the time Grant returns.
            Assert.Equal([room], forSale.Where(each => !each.IsBuilt && each.IsPreBuilt));
            game.Grant(room);
        }

        Assert.Equal((forSale.Count, forSale.Count), (earnChanges, bedChanges));
    }

    [Fact]
    public void Items_of_a_room_that_is_not_bought_count_for_nothing()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);
        var beds = game.Campus.GetItemPointAmount(ItemID.Chuang, RoleID.XueSheng);

        game.Grant(game.Room(BuildingID.Dormitory, room: 2));

        // Zero beds would satisfy the doubling below whatever was counted, so the range rules that
        // out.
        Assert.InRange(beds, 1, 8);
        Assert.Equal(2 * beds, game.Campus.GetItemPointAmount(ItemID.Chuang, RoleID.XueSheng));
    }

    [Fact]
    public void A_saved_level_above_the_table_is_lowered()
    {
        using var game = TestGame.Boot(
            Saves.AfterTutorial
                + (save => save.maps[0].buildings.First(each => each.id == 3).rooms[0].items[0].Lv = 9)
        );
        var bed = game.Item(BuildingID.Dormitory, room: 0, item: 0);

        Assert.Equal((5, 5), (bed.Lv, game.SavedLevel(bed.Uid)));
    }

    [Fact]
    public void Buying_a_training_ground_unlocks_its_troop_type_only()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);
        var unlocked = new List<int>();
        EventManager.OnShowUnLocking.AddEventHandler((_, troop) => unlocked.Add(troop));

        // The clinic is bought first so that anything it unlocked would show up as an extra entry.
        game.Grant(game.Building(BuildingID.Clinic));
        game.Grant(game.Building(BuildingID.Lu_Tank));

        var troops = GameConfigManager.instance.TroopsConfigDic.Values;
        Assert.Equal(
            troops.Where(troop => troop.unlockbuilding == (int)BuildingID.Lu_Tank).Select(troop => troop.id),
            unlocked
        );
    }

    private static bool ShowsMarker(Node ground) => ground.Child(CampusNodes.PurchaseMarker).IsLive;

    private static void Finish(TestGame game, Room room)
    {
        Assert.True(room.IsBuilt || room.IsPreBuilt, $"{room.Node} is not on offer");
        if (!room.IsBuilt)
            game.Grant(room);
        foreach (var item in room.items)
        {
            // Ends only if the purchases keep raising the level. The model must follow at once: at
            // level 3 its name has to end in 3, and a missing model fails too.
            while (!game.Campus.ItemIsMaxLv(item))
            {
                game.Grant(item);
                Assert.EndsWith($"{item.Lv}", item.Model?.Name);
            }
        }
    }
}
