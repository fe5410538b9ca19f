/*
 * Draws sheets of the troop and hero pictures, then plays battles for the shots the studio wants.
 * Both sheets get their pictures through one lookup that fails on a missing path. The field and
 * result runs each boot a game of their own, so neither depends on the other, and each steps its
 * game to a chosen moment before saving.
 */
namespace Tervalon.Playtest;

/// <summary>The units and their pictures, and a battle of all six kinds from its opening to each result.</summary>
public sealed class BattleShots() : ShotSet("battle")
{
    private const int GrandBattle = 22;

    public override void Take(Studio studio)
    {
        // The slice drops the first and last values of the enum. Each type left gives its grades
        // in order from 1, so with BattleUnits.Grades columns a row of the sheet holds one type.
        var troops = Enum.GetValues<CombatUnitType>()[1..^1]
            .SelectMany(type =>
                Enumerable.Range(1, BattleUnits.Grades).Select(grade => CampaignPictures.Troop(type, grade))
            );
        studio.Sheet("troops", Pictures(studio, troops), columns: BattleUnits.Grades);

        Func<int, string>[] views =
        [
            CampaignPictures.Hero,
            id => $"{CardSystem.CARD_ICON_PATH}/{id}",
            CampaignPictures.HeroHead,
            CampaignPictures.Skill,
        ];
        // The views are the outer loop and the heroes the inner one, so each row is one view and
        // each column one hero.
        studio.Sheet(
            "heroes",
            Pictures(studio, views.SelectMany(view => Heroes.All.Select(hero => view(hero.Id)))),
            columns: Heroes.All.Count
        );

        if (studio.Wants("field"))
            Fight(studio);
        if (studio.Wants("result"))
            Results(studio);
    }

    private static List<Picture> Pictures(Studio studio, IEnumerable<string> paths)
    {
        studio.Host.Host.MakeCurrent();
        return [.. paths.Select(path => Picture.Find(path) ?? throw new FileNotFoundException(path))];
    }

    private static TestGame Boot(Studio studio) =>
        studio.Use(() => TestGame.Boot(Saves.AfterTutorial, language: studio.Device.Language));

    private static void Fight(Studio studio)
    {
        var game = Boot(studio);
        game.StartEvenBattle(GrandBattle);
        game.Run(3);
        studio.Save("field-1-entering");
        game.RunUntil(BattleManager.ActionStatus.Attack);
        studio.Save("field-2-ready");
        game.Run(3.9f);
        studio.Save("field-3-bombing");
        // Waits on the enemy's health, not on a fixed time, so the shot comes once less than half
        // of it is left.
        game.RunUntil(
            () => game.Battle.EnemyBattleData.HP < game.Battle.EnemyBattleData.maxHP / 2,
            withinSeconds: 90
        );
        game.Run(0.3f);
        studio.Save("field-4-wrecks");
    }

    private static void Results(Studio studio)
    {
        var game = Boot(studio);
        Result("win", () => game.StartEvenBattle(GrandBattle));
        Result("clean-win", () => game.StartBattle(2, [new(109, 30)], []));
        Result("defeat", () => game.StartBattle(GrandBattle, [new(101, 1)], [new(1, 1, 5)]));

        // The last tap dismisses the result, because the next call starts its battle in the same
        // game.
        void Result(string name, Action start)
        {
            start();
            game.RunUntil(BattleManager.ActionStatus.Attack);
            game.Run(1.1f);
            game.Tap("SkipButton");
            game.Run(1);
            studio.Save($"result-{name}");
            game.Tap("OkButton");
            game.Run(1);
        }
    }
}
