using System.Globalization;
using System.Text.RegularExpressions;

namespace Tervalon.Game.Tests;

/// <summary>
/// One card of each kind of effect, owned or not, in two games that are otherwise the same: what the campus
/// really charges, pays, gives or allows differs by the card's value.
/// </summary>
public sealed class CardEffectTests
{
    /// <summary>Card, what it changes, and what that comes to with a card of value v.</summary>
    public static TheoryData<int, string, float> Cards =>
        new()
        {
            { 11, "the price of raising a bunk", 1 - 0.05f },
            { 25, "the price of a building", 1 - 0.08f },
            { 19, "the price of a room", 1 - 0.05f },
            { 13, "the fund's hourly income", 1 + 0.2f },
            { 6, "the income of a kind of room", 1 + 0.1f },
            { 15, "the money earned while away", 1 + 0.15f },
            { 27, "a student's walking speed", 1 + 0.05f },
        };

    [Theory]
    [MemberData(nameof(Cards))]
    public void A_card_changes_what_it_names_by_its_value(int card, string figure, float factor)
    {
        var without = Measure(figure, card: null);
        var with = Measure(figure, card);

        // Money on screen is rounded to four figures.
        Assert.Equal(factor, with / without, 2e-3);
    }

    [Fact]
    public void A_property_card_adds_its_points_to_what_its_room_gives()
    {
        const int MoodInBedrooms = 3;
        var without = Measure("the mood that a bedroom gives", card: null);
        var with = Measure("the mood that a bedroom gives", MoodInBedrooms);

        Assert.Equal(2, with - without, 1e-4);
    }

    [Fact]
    public void A_time_card_lengthens_the_longest_time_away_that_is_paid()
    {
        const int QuarterHour = 21;
        var without = Measure("the time away that is paid", card: null);
        var with = Measure("the time away that is paid", QuarterHour);

        Assert.True(without > 0);
        Assert.Equal(900, with - without, 1e-4);
    }

    /// <summary>Boots a small campus with a card at level 1 or none, and measures one figure in it.</summary>
    private static float Measure(string figure, int? card)
    {
        using var game = TestGame.Boot(
            Saves.AfterTutorial
                + Saves.AtHour(10)
                + Saves.Students(4)
                + (
                    save =>
                    {
                        if (card is { } id)
                            save.CardSaveDic[id] = new CardData { curLv = 1 };
                    }
                ),
            money: 1_000_000
        );
        return figure switch
        {
            "the price of raising a bunk" => Spent(
                game,
                () =>
                {
                    game.Tap(game.Item(BuildingID.Dormitory, room: 0, item: 0).Parent);
                    game.Tap("CostButton");
                }
            ),
            "the price of a building" => Config.GetBuidlingCost(BuildingID.Clinic, 0),
            "the price of a room" => Spent(game, () => BuyRoom(game)),
            "the fund's hourly income" => Fund(game),
            "the income of a kind of room" => Global.MoneyAddition(RoomWithIncomeCard()),
            "the money earned while away" => AwayEarnings(game),
            "a student's walking speed" => Walkers(game).Average(student => student.AI.MaxSpeed),
            "the mood that a bedroom gives" => MoodGain(game),
            "the time away that is paid" => PaidAway(game),
            _ => throw new ArgumentException(figure),
        };
    }

    private static float Spent(TestGame game, Action buy)
    {
        var before = game.Money;
        buy();
        game.Run(1);
        return before - game.Money;
    }

    private static void BuyRoom(TestGame game)
    {
        var dormitory = game.Campus.GetBuildings().First(building => building.id == BuildingID.Dormitory);
        var room = dormitory.rooms.First(room => !room.IsBuilt);
        EventManager.OnShowRoomUI.BroadCastEvent(dormitory.id, dormitory.Index, room.index);
        game.Tap("BuyButton");
    }

    private static float Fund(TestGame game)
    {
        game.Time.GetSumEarn(out _, out _, out var fund);
        return fund;
    }

    /// <summary>A room of the type that the first room-income card names.</summary>
    private static int RoomWithIncomeCard() =>
        (int)GameConfigManager.instance.RoomConfig.Values.First(room => (int)room.type == 6).id;

    /// <summary>Stays away, and reads the offer that greets the player on coming back.</summary>
    private static OfflineProfit Away(TestGame game, TimeSpan time)
    {
        game.PauseFor(time);
        game.Run(1);
        game.AwaitPanes();
        return game.Shown<Popup>(UIConst.Popup_OfflineProfit).Node.Get<OfflineProfit>();
    }

    private static float AwayEarnings(TestGame game) =>
        float.Parse(
            Away(game, TimeSpan.FromMinutes(40)).offlineProfitText.Text[1..],
            CultureInfo.InvariantCulture
        );

    /// <summary>The hours of a long absence that the offer says are paid, in seconds.</summary>
    private static float PaidAway(TestGame game)
    {
        var said = Regex.Match(Away(game, TimeSpan.FromHours(5)).offlineTip.Text, @"([\d.]+) h of it");
        return 3600 * float.Parse(said.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    private static List<Student> Walkers(TestGame game)
    {
        game.Run(3);
        return [.. game.Campus.RoleDic[RoleID.XueSheng].OfType<Student>()];
    }

    private static float MoodGain(TestGame game)
    {
        var bedroom = game.Item(BuildingID.Dormitory, room: 0, item: 0).Parent;
        var gains = new Dictionary<int, float> { [(int)StudentPropertyName.Mood] = 0 };
        Student.PropertyAddition(gains, bedroom);
        return gains[(int)StudentPropertyName.Mood];
    }
}
