namespace Tervalon.Playtest;

/// <summary>Each step of the opening guides as the player meets it, the finger come to rest on its target.</summary>
public sealed class GuideShots() : ShotSet("guides")
{
    public override void Take(Studio studio)
    {
        var game = studio.Boot();
        game.RunUntil(() => GuideManager.IsStart && game.Guides.ActiveStep is not null);
        var count = 0;
        game.FollowGuides(step =>
        {
            game.Run(step is TouchGuide ? 1.2f : 2.5f);
            studio.Save($"{game.Store.GetGuideStepId()}-{++count:00}-{step.GetType().Name}");
        });
    }
}
