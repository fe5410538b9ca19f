/*
 * Plays the three opening guides of a new game by taps, on a wide and on a tall screen.
 * FollowGuides returns the steps it went through, and the touch steps among them must match those
 * of the guides' own lists, in order.
 */
namespace Tervalon.Game.Tests;

public sealed class OpeningGuideTests
{
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(720, 1280)]
    public void A_new_game_leads_through_the_opening_guides_by_taps(int width, int height)
    {
        using var game = TestGame.Boot(adjust: options => options with { ScreenSize = new(width, height) });
        game.RunUntil(() => game.Guides.StepsOf(1)[0].IsActive);

        var steps = game.FollowGuides();

        Assert.Equal(
            [.. new[] { 1, 2, 3 }.SelectMany(game.Guides.StepsOf).OfType<TouchGuide>()],
            steps.OfType<TouchGuide>()
        );
        Assert.False(GuideManager.IsRunning);
        Assert.Equal([1, 2, 3], game.Store.GetData().completeGuideIds);
        // These are the lasting results of the taps: an item raised to level 2, one worker taken
        // on and the teaching building standing.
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
