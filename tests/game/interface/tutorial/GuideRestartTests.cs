/*
 * Boots a game, follows its guides for a given number of steps, restarts it and follows them again
 * to the end. The store's guide id, read before the restart, tells which guide must come back, and
 * it must come back at its first step. Half the runs of each theory also empty the purse after the
 * restart, so a guide that asks for a purchase has to end without one.
 */
namespace Tervalon.Game.Tests;

/// <summary>A player who quits in the middle of a guide finds it again from its start, and can finish it.</summary>
public sealed class GuideRestartTests
{
    /// <summary>The steps of the opening guides, 1 to 3, one after another.</summary>
    private const int OpeningSteps = 27;

    /// <summary>Every step of the opening guides; at every other one the player has spent everything.</summary>
    public static TheoryData<int, bool> QuitPoints =>
        [.. Enumerable.Range(0, OpeningSteps).Select(step => (step, step % 2 == 1))];

    [Theory]
    [MemberData(nameof(QuitPoints))]
    public void Quitting_at_any_step_of_the_opening_and_coming_back_never_leaves_the_player_stuck(
        int quitAt,
        bool isBroke
    )
    {
        using var game = TestGame.Boot();
        game.RunUntil(() => game.Guides.ActiveStep is not null);
        game.FollowGuides(most: quitAt);
        var guide = game.Store.GetGuideStepId();

        game.Restart();
        if (isBroke)
            game.Store.CostMoney(game.Money);
        game.RunUntil(() => game.Guides.ActiveStep is not null);
        // The resumed step is the guide's first, whatever step the player had reached when
        // quitting.
        Assert.Same(game.Guides.ActiveStep, FirstStepOf(game, guide));
        game.FollowGuides();

        Assert.False(GuideManager.IsRunning);
        Assert.Equal([1, 2, 3], game.Store.GetData().completeGuideIds.Order());
        // A drawer that opens on a tap shows that the guide has given the campus back to the
        // player.
        game.Tap(game.Room(BuildingID.Dormitory, 0));
        Assert.True(Drawer.AnyOpen);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void A_clinic_guide_broken_off_at_its_purchase_starts_again_and_ends_with_or_without_the_money(
        int quitAt,
        bool isBroke
    )
    {
        using var game = TestGame.Boot(
            Saves.AfterTutorial
                + (save => save.completeGuideIds.Remove(100))
                + (save => save.maps[0].taskCompletedIds.Add(33)),
            money: 4990
        );
        // The balance goes from 4990 to 5000, which brings on the clinic guide now that task 33 is
        // in the save.
        game.Store.AddMoney(10);
        game.RunUntil(() => game.Guides.ActiveStep is not null);
        game.FollowGuides(most: quitAt);

        game.Restart();
        if (isBroke)
            game.Store.CostMoney(game.Money);
        game.RunUntil(() => game.Guides.ActiveStep is not null);
        game.FollowGuides();

        // A broke player's guide ends and is recorded as complete too, but the clinic stays
        // unbuilt.
        Assert.Equal((false, !isBroke), (GuideManager.IsRunning, game.Building(BuildingID.Clinic).IsBuilt));
        Assert.Contains(100, game.Store.GetData().completeGuideIds);
    }

    /// <summary>
    /// An id without a guide gives null, which fails the comparison with the active step instead of
    /// throwing on the lookup.
    /// </summary>
    private static GuideBase? FirstStepOf(TestGame game, int guide) =>
        GameConfigManager.instance.GuideConfig.ContainsKey(guide) ? game.Guides.StepsOf(guide)[0] : null;
}
