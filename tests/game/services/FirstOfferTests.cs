/*
 * Sets the tutorial step in a freshly booted game and checks, three seconds later, that the first
 * ad offer came once at step 3 and not at all at steps 2 and 4.
 */
namespace Tervalon.Game.Tests;

public sealed class FirstOfferTests
{
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 0)]
    public void The_first_offer_comes_once_when_the_tutorial_reaches_building(int guide, int offers)
    {
        using var game = TestGame.Boot(_ =>
            GameConfigManager.instance.GuideConfig.TryAdd(1, new() { id = 1 })
        );
        List<AdType> arrivals = [];
        EventManager.OnAdsArrive.Subscribe(arrivals.Add);

        game.Store.SetGuideStepId(guide);
        game.Run(3);

        // A video is ready in every row, so a missing offer is down to the step.
        Assert.True(AdManager.GetInstance().IsRewardLoaded);
        Assert.Equal(Enumerable.Repeat(AdType.Right_AD_Money_1, offers), arrivals);
    }
}
