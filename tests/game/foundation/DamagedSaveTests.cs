using System.Collections.Concurrent;

namespace Tervalon.Game.Tests;

public sealed class DamagedSaveTests
{
    private const string SettingsKey = "settings";

    private static readonly string[] StoredKeys =
    [
        GameDataManager.Key,
        LeveDesignManager.Key,
        HeroDataManager.Key,
        TroopsDataManager.Key,
        SettingsKey,
    ];

    private const int UsualDamages = 24;

    /// <summary>How many damaged campuses are played; <c>TERVALON_DAMAGES</c> asks for more.</summary>
    private static int Damages =>
        int.TryParse(Environment.GetEnvironmentVariable("TERVALON_DAMAGES"), out var damages)
            ? damages
            : UsualDamages;

    /// <summary>
    /// Each trial damages one of the files of a campus in full swing, boots on them, lives through a game
    /// hour and presses every button of the main screen, with nothing logged as an error.
    /// </summary>
    [Fact]
    public void A_campus_on_damaged_files_boots_plays_and_answers_every_button()
    {
        var sound = PlayedFiles();
        var failures = new ConcurrentBag<string>();
        Parallel.For(
            0,
            Damages,
            // Within the suite, one thread keeps to its share of the machine; a long run may take half of it.
            new ParallelOptions
            {
                MaxDegreeOfParallelism =
                    Damages > UsualDamages ? Math.Max(2, Environment.ProcessorCount / 2) : 1,
            },
            trial =>
            {
                var random = new Random(trial);
                var key = StoredKeys[trial % StoredKeys.Length];
                var files = sound.ToDictionary(file => $"{file.Key}.json", file => file.Value);
                var damaged = files[$"{key}.json"] = JsonDamage.Inflict(sound[key], random);
                // Every save but the first leaves a backup of the one before.
                if (trial % 2 == 1)
                    files[$"{key}.json.bak"] = sound[key];
                if (Record.Exception(() => PlayOn(files, damaged)) is { } failure)
                    failures.Add($"Trial {trial}, {key}: {failure}\n{damaged}");
            }
        );
        Assert.True(
            failures.IsEmpty,
            string.Join("\n\n", failures.Take(3)) + $"\n\n{failures.Count} failed."
        );
    }

    private static void PlayOn(Dictionary<string, string> files, string damaged)
    {
        using var game = TestGame.Boot(files: files);
        game.RunHours(1);
        // A save that has lost the player's progress through the opening starts it again.
        game.FollowGuides();
        PressEveryButton(game);
        game.RestartHost();

        Assert.All(StoredKeys, key => Assert.True(File.Exists(game.FileOf(key)), $"{key} is gone."));
        Assert.All(game.SetAside(), text => Assert.Equal(damaged, text));
    }

    /// <summary>Presses each button that the main screen shows, and puts away whatever it brings up.</summary>
    private static void PressEveryButton(TestGame game)
    {
        PutAwayPopups(game);
        var buttons = ScreenAudit.Showing(game.Shown<View>("Main").Node).OfType<Button>().ToList();
        Assert.NotEmpty(buttons);
        Assert.All(buttons, button => Assert.NotNull(ScreenAudit.Reach(button)));
        foreach (var button in buttons)
        {
            game.AwaitPanes();
            // A button may go away once used, as a spent offer does.
            if (ScreenAudit.Reach(button) is not { } point)
                continue;
            game.TapAt(point);
            game.Run(0.5f);
            if (game.IsVideoPlaying)
                game.CloseVideo();
            PutAwayPopups(game);
        }
    }

    private static void PutAwayPopups(TestGame game)
    {
        game.AwaitPanes();
        foreach (var popup in Interface.Current.Panes.OfType<Popup>().ToList())
            popup.Hide(instantly: true);
    }

    /// <summary>The five files of a finished campus that has been lived in for a while.</summary>
    private static Dictionary<string, string> PlayedFiles()
    {
        using var game = TestGame.Boot(Saves.FullHouse + Saves.AtHour(9));
        game.RunHours(2);
        _ = (LeveDesignManager.instance, HeroDataManager.instance, TroopsDataManager.instance);
        game.RestartHost();
        return StoredKeys.ToDictionary(key => key, game.Stored);
    }

    [Theory]
    [InlineData(GameDataManager.Key, 300, "")]
    [InlineData(LeveDesignManager.Key, 60, "")]
    [InlineData(HeroDataManager.Key, 60, "")]
    [InlineData(TroopsDataManager.Key, 60, "")]
    [InlineData(GameDataManager.Key, 100, "de-DE")]
    [InlineData(GameDataManager.Key, 100, "tr-TR")]
    [InlineData(LeveDesignManager.Key, 30, "tr-TR")]
    [InlineData(HeroDataManager.Key, 30, "tr-TR")]
    [InlineData(TroopsDataManager.Key, 30, "de-DE")]
    public void Any_damage_is_repaired_or_set_aside(string key, int trials, string culture)
    {
        using var scope = new CultureScope(culture);
        using var academy = new SmallAcademy();
        academy.RestartWith(Play);
        UseEveryStore();
        var sound = academy.Stored(key);
        var random = new Random(1);
        for (var trial = 0; trial < trials; trial++)
        {
            academy.RestartHost();
            var damaged = JsonDamage.Inflict(sound, random);
            academy.Plant(key, damaged);

            var failure = Record.Exception(UseEveryStore);

            Assert.True(failure is null, $"{failure}\n{damaged}");
            if (SaveStore.TakeNotice() is not null)
                Assert.Contains(damaged, academy.SetAside());
        }
    }

    private static void Play(MapData map)
    {
        var save = GameDataManager.instance;
        save.UpdateStudentData(SmallAcademy.Bunk, [10, 20, 30, 40, 50], sex: 1);
        save.GetData().CardSaveDic[1] = new CardData { curLv = 1 };
        save.GetData().AdDataDic[1] = new AdData();
        map.buildings[1].isBuilt = 1;
        map.buildings[1].workers = [7, 9];
        map.tasks.Add(new TaskData { id = 1, value = 1 });
        map.rubbishPointsDic["Dormitory0"] = [new RubbishData { pointId = "0_1" }];
    }

    private static void UseEveryStore()
    {
        var save = GameDataManager.instance;
        var (map, levels, heroes, troops) = (
            save.GetMapData(),
            LeveDesignManager.instance,
            HeroDataManager.instance,
            TroopsDataManager.instance
        );
        Assert.True(float.IsFinite(save.GetMoney() * 100));
        Assert.All(
            [
                save.GetDiamond(),
                map.merit,
                map.population,
                save.GetSumCost(),
                levels.KeepHoursMony,
                map.buildings.Sum(save.GetBuildEarnMulCardCoefficient),
            ],
            amount => Assert.InRange(amount, 0, int.MaxValue)
        );
        Assert.InRange(save.GetStarByMap(Global.curMapID), 0, Config.MAP_MAX_STAR_NUM);
        Assert.All(map.students, student => Assert.Equal(5, student.property.Count));
        Assert.Equal(3, levels.GetAllState().Count);
        Assert.True(levels.GetLevelState(1).isSelect);
        Assert.InRange(heroes.GetCurSortBattleDatas()[0].strength(), 1, 100_000);
        Assert.All(troops.OneKeyBattle(100), type => Assert.InRange(type.curNum, 0, 10));
    }
}
