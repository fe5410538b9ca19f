/*
 * Lays out three sheets of campus fixtures, each built from its template as an exhibit. Vehicles
 * are listed by hand, event figures and rubbish come from the content catalogue by path, and
 * effects are set running first. The Prepare step of an exhibit brings a moving thing to the
 * moment worth showing.
 */
namespace Tervalon.Playtest;

/// <summary>What comes and goes on the campus: vehicles, particle effects, event figures and rubbish.</summary>
public sealed class CampusFixtureShots() : ShotSet("fixtures")
{
    public override void Take(Studio studio)
    {
        studio.Sheet(
            "vehicles",
            [
                new Exhibit("Student bus", Buses.ForStudents.Build),
                new Exhibit("Soldier bus", Buses.ForSoldiers.Build),
                .. Enumerable.Range(1, 4).Select(level => FiringTank(level)),
            ],
            columns: 3
        );
        studio.Sheet(
            "events",
            new[] { "SERole/", "RubbishObjs/" }
                .SelectMany(GameContent.Catalogue.Paths<Template>)
                .Select(Exhibit.OfTemplate),
            columns: 6
        );
        studio.Sheet(
            "effects",
            [
                Playing(studio, "Puff", WorldEffects.Puff),
                Playing(studio, "Level-up", WorldEffects.LevelUpSmoke),
                Playing(studio, "Volleyball", WorldEffects.Volleyball),
                Playing(studio, "Basketball", WorldEffects.Basketball),
                Playing(studio, "Coins", WorldEffects.Coins),
                Playing(studio, "Medals", WorldEffects.Medals),
                Playing(studio, "Coin heap", WorldEffects.CoinBurst),
            ],
            columns: 4,
            zoom: 9
        );
    }

    /// <summary>
    /// Even levels start the animation at 0.53 and odd ones at 0, so tanks 2 and 4 are shown
    /// further into it than tanks 1 and 3.
    /// </summary>
    private static Exhibit FiringTank(int level) =>
        new($"Tank {level}", () => GarageTank.Template.Build().Child($"Tank_{level}"))
        {
            Prepare = tank => tank.Get<AnimationPlayer>().Play("kaipao", from: level % 2 == 0 ? 0.53f : 0),
        };

    /// <summary>
    /// Prepare ignores the built object and runs the whole host for 0.3 seconds, which gives the
    /// effect time to get under way.
    /// </summary>
    private static Exhibit Playing(Studio studio, string name, Template effect) =>
        new(name, effect.Build) { Prepare = _ => studio.Host.Run(0.3f) };
}
