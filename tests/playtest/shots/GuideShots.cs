/*
 * Boots three campuses, each arranged so that a guide comes due, and has Follow save one picture
 * per step. Follow first waits for an active step, since the trigger may take a while to be
 * noticed.
 */
namespace Tervalon.Playtest;

/// <summary>Each step of the guides as the player meets it, the finger come to rest on its target.</summary>
public sealed class GuideShots() : ShotSet("guides")
{
    public override void Take(Studio studio)
    {
        var game = studio.Boot();
        game.RunUntil(() => game.Guides.StepsOf(1)[0].IsActive);
        Follow(studio, game);

        game = studio.Boot(Saves.AfterTutorial + Awaiting(400) + Saves.AtHour(7));
        game.JumpTo(8);
        Follow(studio, game);

        game = studio.Boot(Saves.AfterTutorial + Awaiting(600) + Saves.AtHour(0));
        game.RunTo(0, 30);
        Follow(studio, game);

        game = studio.Boot(
            Saves.AfterTutorial + Awaiting(100) + (save => save.maps[0].taskCompletedIds.Add(33)),
            money: 4990
        );
        // Money goes from 4990 to 5000 while the game is live, so the sum is reached by earning
        // it.
        game.Store.AddMoney(10);
        Follow(studio, game);
    }

    private static void Follow(Studio studio, TestGame game)
    {
        game.RunUntil(() => game.Guides.ActiveStep is not null);
        var count = 0;
        game.FollowGuides(step =>
        {
            // The longer wait is for steps that are not a TouchGuide.
            game.Run(step is TouchGuide ? 1.2f : 2.5f);
            studio.Save($"{game.Store.GetGuideStepId()}-{++count:00}-{step.GetType().Name}");
        });
    }

    /// <summary>
    /// Taking the id out of the completed list makes a finished save owe that guide again.
    /// </summary>
    private static Action<SaveData> Awaiting(int guide) => save => save.completeGuideIds.Remove(guide);
}
