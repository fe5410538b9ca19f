/*
 * Checks the arithmetic of CardSystem on cards made up for each case, without going through any
 * screen. The Card helper adds a row to the config table and, for an owned card, a level 1 entry
 * to the save, and the rules then combine what they find in both. xUnit builds a new instance for
 * each case, so each starts with its own SmallAcademy.
 */
using static Tervalon.Game.CardSystem;

namespace Tervalon.Game.Tests;

public sealed class CardRuleTests : IDisposable
{
    private readonly SmallAcademy _academy = new();

    public void Dispose() => _academy.Dispose();

    /// <summary>
    /// Levels 0 and 1 both give the base. Level 7 capped at 3 gives 0.1 + 2 × 0.05 = 0.2, while a
    /// maxLv of 0 means no cap: 0.1 + 6 × 0.05 = 0.4.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0.1f)]
    [InlineData(3, 1, 0.1f)]
    [InlineData(3, 7, 0.2f)]
    [InlineData(0, 7, 0.4f)]
    public void A_cards_value_grows_up_to_its_highest_level(int maxLv, int level, float value) =>
        Assert.Equal(
            value,
            GetAttributeCurLv(
                level,
                new()
                {
                    maxLv = maxLv,
                    attributeBase = 0.1f,
                    attributeAdd = 0.05f,
                }
            ),
            1e-5
        );

    /// <summary>
    /// A level costs level × factor chips, but at least one. In the second case 2 + 10 chips pay 3
    /// and then 6, and the 3 left fall short of 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 3, 1, 0)]
    [InlineData(1, 2, 10, 3, 3, 3)]
    [InlineData(1, 0, 2, 0, 3, 0)]
    public void Chips_buy_as_many_levels_as_they_cover(
        int level,
        int chips,
        int added,
        int factor,
        int newLevel,
        int left
    ) => Assert.Equal([newLevel, left], GetLvUpLvAndChip(level, chips, added, factor));

    [Fact]
    public void Owned_cards_of_one_kind_and_target_multiply()
    {
        Card("2", "2,-1", 0.2f);
        Card("2", "2,5", 0.2f);
        Card("2", "2,5", 0.5f, isOwned: false);
        Card("1", "2", 0.5f);
        Card("1", "5,3", 0.5f);
        Card("1", "6,1", 1);

        // The target -1 fits any item, so item 5 gets 0.8 × 0.8 and item 3 just 0.8.
        Assert.Equal(0.64f, GetCost(CardCostType.LvUpItem, 5), 1e-5);
        Assert.Equal(0.8f, GetCost(CardCostType.LvUpItem, 3), 1e-5);
        Assert.Equal((1f, 1f), (GetCost(CardCostType.CreateRoom), GetInCome(CardInComeType.Fund)));
        Assert.Equal(1.5f, GetInCome(CardInComeType.Graduation));
        // The bedroom has both room cards, 1.5 × 2; the kitchen has only the second.
        Assert.Equal(
            (3f, 2f),
            (Global.MoneyAddition((int)RoomID.BedRoom), Global.MoneyAddition((int)RoomID.BackKitchenRoom))
        );
    }

    [Fact]
    public void Time_and_property_cards_add_up()
    {
        Card("3", "0", 600.7f);
        Card("3", "0", 300.6f);
        Card("0,2", "3", 9, isOwned: false);
        Card("0,1", "3", 4);
        Card("0", "3", 8);
        Card("", "3", 16);
        Card("1", "3", 0.5f);

        // The fraction goes after adding: 901.3 becomes 901.
        Assert.Equal(901, GetAddOffLineTime());
        // Only the owned card with a property number, "0,1", counts.
        Assert.Equal(new CardProperty(StudentPropertyName.Mood, 4), GetProperty(RoomType.SuShe));
        Assert.Equal(new CardProperty(StudentPropertyName.Default, 0), GetProperty(RoomType.Shop));
    }

    [Fact]
    public void The_speed_factor_is_kept_until_it_is_worked_out_again()
    {
        Assert.Equal(1, SpeedFactor);
        Card("4", "0", 0.25f);
        Assert.Equal(1, SpeedFactor);

        GetStudentSpeedFactor();

        Assert.Equal(1.25f, SpeedFactor);
    }

    [Fact]
    public void A_random_sort_puts_the_first_element_last_and_the_rest_anywhere()
    {
        var orders = Enumerable
            .Range(0, 50)
            .Select(_ =>
            {
                List<char> letters = [.. "abc"];
                letters.RandomSort();
                return string.Concat(letters);
            });

        // Fifty tries make it very unlikely that either order is missed.
        Assert.Equal(["bca", "cba"], orders.Distinct().Order());
    }

    private void Card(string kind, string target, float value, bool isOwned = true)
    {
        var table = GameConfigManager.instance.CardConfigDic;
        // Relies on ids running from 1 without gaps; otherwise a row could be overwritten.
        var id = table.Count + 1;
        table[id] = new CardConfig
        {
            id = id,
            attributeType = kind,
            targetData = target,
            attributeBase = value,
        };
        if (isOwned)
            _academy.Save.GetData().CardSaveDic[id] = new CardData { curLv = 1 };
    }
}
