/*
 * Photographs the campus in four states, booting a fresh game for each one the studio wants. A
 * tour hides the interface, then aims the studio's camera at a fixed list of views and, in two of
 * the states, at one plot of each planned building too. The state's name begins each shot's name
 * and also decides whether the tour runs.
 */
namespace Tervalon.Playtest;

/// <summary>The campus without its interface: whole, and building by building, as each comes and finished.</summary>
public sealed class CampusShots() : ShotSet("campus")
{
    private const int Noon = 12;
    private const int Midnight = 0;

    private static readonly (string Name, Vector3 Point, float Zoom)[] Views =
    [
        ("opening", new(25, 0, -80), 48),
        ("gate", new(25, 0, -128), 26),
        ("parade", new(135, 0, -95), 34),
        ("middle", SitePlan.Campus.Centre, 100),
        ("shore", new(-130, 0, 180), 70),
        ("airfield", new(150, 0, 200), 70),
        ("whole", SitePlan.Campus.Centre, 250),
    ];

    public override void Take(Studio studio)
    {
        Tour(studio, "start", Saves.AfterTutorial + Saves.AtHour(Noon));
        Tour(studio, "new", Saves.AfterTutorial + Saves.AtHour(Noon) + EveryBuilding, visitsBuildings: true);
        Tour(studio, "finished", Saves.Finished + Saves.AtHour(Noon), visitsBuildings: true);
        Tour(studio, "night", Saves.Finished + Saves.AtHour(Midnight));
    }

    /// <summary>
    /// Touches only the first map, and is added last so that it works on the save the earlier steps
    /// have filled.
    /// </summary>
    private static void EveryBuilding(SaveData save) =>
        save.maps[0].buildings.ForEach(each => each.isBuilt = 1);

    private static void Tour(Studio studio, string state, Action<SaveData> save, bool visitsBuildings = false)
    {
        // Checked before the boot, so an unwanted state costs nothing.
        if (!studio.Wants(state))
            return;
        studio.Use(() => TestGame.Boot(save, language: studio.Device.Language)).Run(1);
        Canvas.Master?.Node.Active = false;

        // Uses the first plot of each plan, aimed 3 units above its centre. The zoom grows with
        // the plot: 20 by 30 gives 50 * 0.28 + 3 = 17.
        var buildings =
            from plan in CampusPlan.Plans
            let plot = SitePlan.PlotsOf(plan.Id)[0]
            select ($"{plan.Id}", plot.Centre + Vector3.UnitY * 3, (plot.Width + plot.Depth) * 0.28f + 3);
        foreach (var (name, point, zoom) in visitsBuildings ? Views.Concat(buildings) : Views)
        {
            studio.Aim(point, zoom);
            studio.Save($"{state}-{name}");
        }
    }
}
