namespace Tervalon.Game.Tests;

/// <summary>
/// A careless player let loose again and again on the cards, the offers and the campaign, each time from one of
/// their screens, with diamonds, merit and heroes enough for every button there to do something.
/// </summary>
public sealed class RewardWanderingTests
{
    private const int Visits = 30;
    private const int MovesPerVisit = 20;

    public static TheoryData<string, int> Screens =>
        new()
        {
            { UIConst.Popup_CardBox, 1 },
            { UIConst.Popup_CardBag, 2 },
            { UIConst.Popup_LevelDesign, 3 },
            { UIConst.Popup_LevelDesign, 4 },
            { UIConst.Popup_HeroWnd, 5 },
            { UIConst.Popup_TroopsWnd, 6 },
            { UIConst.Popup_DoubleIncome, 7 },
            { UIConst.Popup_AD, 8 },
        };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Random_presses_from_a_screen_fail_nothing_and_always_lead_back_to_the_campus(
        string screen,
        int seed
    )
    {
        using var game = Wanderer.BootCampus(seed);
        game.Store.AddDiamond(5000);
        game.Store.AddMerit(50_000);
        game.WinLevelsUpTo(seed * 3);
        foreach (var hero in Heroes.All.Take(seed + 1))
            HeroDataManager.instance.AddHero(hero.Id);
        HeroDataManager.instance.AddSuiPianByQuality(0, 30);
        var hand = new Wanderer(game, seed);

        for (var visit = 0; visit < Visits; visit++)
        {
            EventManager.OnPopUI.BroadCastEvent(screen);
            hand.Wander(MovesPerVisit, stretch: MovesPerVisit);
        }

        Assert.Empty(hand.Strandings);
        Assert.Empty(game.Log.TakeErrors());
    }
}
