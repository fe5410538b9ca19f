namespace Tervalon.Game.Tests;

public sealed class OpeningGuideTests
{
    [Fact]
    public void A_new_game_leads_through_the_opening_guides_by_taps()
    {
        using var game = TestGame.Boot();
        game.RunUntil(() => GuideManager.IsStart && game.Guides.ActiveStep is not null);
        var steps = game.FollowGuides();
        Assert.False(GuideManager.IsRunning);
        Assert.Equal([1, 2, 3], game.Store.GetData().completeGuideIds);
        Assert.Equal(
            (2, 1, true),
            (
                game.SavedLevel(game.Item(BuildingID.Dormitory, room: 0, item: 0).Uid),
                game.Store.GetWorkerNumById(RoleID.ChuShi),
                game.Building(BuildingID.Teaching).IsBuilt
            )
        );
    }
}
