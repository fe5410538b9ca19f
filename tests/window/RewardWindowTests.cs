namespace Tervalon.Window.Tests;

/// <summary>Card boxes and the campaign, played with the mouse in the real window, with no server set.</summary>
public sealed class RewardWindowTests
{
    /// <summary>Long enough for a box to rattle open and lay its cards down.</summary>
    private const float Opening = 3;

    /// <summary>Long enough for every card to turn and the first result to show.</summary>
    private const float Turning = 2.5f;

    [Fact]
    public void The_free_box_a_bought_box_and_a_box_of_videos_are_opened_and_their_cards_kept()
    {
        using var desk = new Desk();
        var script = new ClickScript();
        using (var rehearsal = Rehearse(desk, Saves.AfterTutorial + (save => save.diamond = 100)))
        {
            script.Click(rehearsal, "CardButton").Click(rehearsal, "GetCards");
            Open(script.Click(rehearsal, "Box4/Content/Row/UIButton_Ad", Opening));
            Open(script.Click(rehearsal, "Box1/Content/Row/UIButton_Cost", Opening));
            script.ClickAndWatch(rehearsal, "Box1/Content/Row/UIButton_Ad", thenSeconds: 1);
            Open(script.Click(rehearsal, "Box1/Content/Row/UIButton_Ad", Opening));
            script.Click(rehearsal, "CardBox/Container/Header/CloseButton");

            void Open(ClickScript opened) =>
                opened
                    .Click(rehearsal, "OpenAll", Turning)
                    .Click(rehearsal, "Skip")
                    .Click(rehearsal, "DrawCards/Container/Row/CloseButton");
        }

        var save = Play(desk, script);

        var levels = save.CardSaveDic.Values.Sum(card => card.curLv);
        Assert.Equal(70, save.diamond);
        Assert.InRange(levels, 4, 13);
        Assert.Equal((1, 0), (save.CardBoxSaveDic[4].curTimerIndex, save.CardBoxSaveDic[1].curAdCount));
    }

    [Fact]
    public void A_hero_deployed_by_hand_wins_the_first_level_and_its_merit_is_kept()
    {
        using var desk = new Desk();
        var script = new ClickScript();
        int merit;
        using (var rehearsal = Rehearse(desk, Saves.AfterTutorial))
        {
            merit = LeveDesignManager.instance.FirstPassRewards(1)[RewardType.merit];
            script
                .Click(rehearsal, "Btn_Campaign")
                .Click(rehearsal, "Level_1", 0.5f)
                .Click(rehearsal, "BtnGoWar", 0.5f)
                .Click(rehearsal, "Own/Heroes/Slot_1", 0.5f)
                .Click(rehearsal, $"Cards/{HeroDataManager.StarterHero}", 0.5f)
                .Click(rehearsal, "FightButton")
                .WaitUntil(
                    rehearsal,
                    () => BattleManager.Instance.State == BattleManager.ActionStatus.Settle,
                    withinSeconds: 90
                )
                .Click(rehearsal, "OkButton", 2);
        }

        var save = Play(desk, script);

        Assert.Equal(merit, save.maps[0].merit);
        var campaign = GameJson.Parse<SaveLevelData>(File.ReadAllText(FileIn(desk, LeveDesignManager.Key)));
        Assert.True(campaign?.SavelDataDic[1].isFinished);
    }

    /// <summary>Leaves a save in the desk's folder, and boots a game on it to rehearse in.</summary>
    private static TestGame Rehearse(Desk desk, Action<SaveData> save)
    {
        var game = TestGame.Boot(save);
        Directory.CreateDirectory(desk.DataDirectory);
        File.WriteAllText(FileIn(desk, GameDataManager.Key), game.Stored(GameDataManager.Key));
        return game;
    }

    /// <summary>Starts the game, plays the clicks, closes the window, and reads the save that it left.</summary>
    private static SaveData Play(Desk desk, ClickScript script)
    {
        using var game = desk.StartGame("--lang", CommonOptions.English, "--size", "1280x800");
        game.AwaitCampus();
        var window = desk.FindWindow();
        script.Play(game, window);
        window.Close();

        Assert.Equal((0, ""), game.AwaitExit());
        return Assert.IsType<SaveData>(
            GameJson.Parse<SaveData>(File.ReadAllText(FileIn(desk, GameDataManager.Key)))
        );
    }

    private static string FileIn(Desk desk, string key) => Path.Combine(desk.DataDirectory, key + ".json");
}
