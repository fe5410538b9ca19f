/*
 * Builds a trial world directly under the host, with no game booted, and photographs it close up,
 * at three times of day and behind a popup. Sheets of the single models follow.
 */
namespace Tervalon.Playtest;

/// <summary>
/// The trial scene, which shows a change to the renderer apart from any change to the game.
/// </summary>
public sealed class TrialShots() : ShotSet("trial")
{
    public override void Take(Studio studio)
    {
        studio.Host.Root.AddChild(TrialWorld.Build(plots: 3, figures: 40));
        studio.Host.Run(seconds: 5);
        studio.Aim(new(-12, 0, 4), zoom: 20);
        studio.Save("close");
        studio.Aim(Vector3.Zero, zoom: 50);
        foreach (var (name, night) in new[] { ("day", 0), ("dusk", 0.55f), ("night", 1) })
        {
            studio.SetNight(night);
            studio.Save(name);
        }

        // The loop ends at night, so daylight is put back before the popup and the sheets.
        studio.SetNight(0);
        studio.Host.Root.AddChild(TrialScreen.Build());
        studio.Host.Run(seconds: 1);
        studio.Save("popup");

        Model[] models = [TrialModels.Room, TrialModels.Tree, TrialModels.Fountain, TrialModels.Figure];
        studio.Sheet("models", models.Select(model => Exhibit.Of(model.Create().Name, model)), columns: 4);
        studio.Sheet("portraits", models.SelectMany(Portraits), columns: 8);
    }

    /// <summary>
    /// Each model gives a painted and a clay picture, so the four models fill one row of eight.
    /// </summary>
    private static Picture[] Portraits(Model model) =>
        [
            new ModelPicture("painted", new(200), model.Create),
            new ModelPicture("clay", new(200), model.Create) { IsClay = true },
        ];
}
