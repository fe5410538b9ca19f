/*
 * Checks what the result of a battle costs and pays. The constructor sets a known population,
 * Fight brings the first level to its result with fixed losses, and the tests then press a button,
 * watch or close a video, or restart. The wounded are charged when the result appears, before any
 * button, and a video watched to its end gives them back. The sweep test opens the same dialog
 * without a fight.
 */
using static Brim.Manager.BattleManager;

namespace Tervalon.Game.Tests;

public sealed class BattleResultTests : BattleTest
{
    private const float Population = 20;

    /// <summary>Three soldiers and a tank.</summary>
    private const float Losses = 6;

    /// <summary>
    /// Runs after the base class has booted the game, and adds the difference so that the
    /// population is exactly 20.
    /// </summary>
    public BattleResultTests() => Game.Store.AddPopulation(Population - Game.Store.GetPopulation());

    private static LeveDesignManager Campaign => LeveDesignManager.instance;

    private float Merit => Game.Store.GetMapData().merit;

    /// <summary>
    /// Also finds the dialog once it has closed, so a test can ask for IsOpen. It throws if there
    /// is no such popup.
    /// </summary>
    private static Popup Dialog =>
        PopUpManager.GetInstance().GetUIPopup(UIConst.Popup_BattleSettleDialog)
        ?? throw new InvalidOperationException("No result.");

    [Theory]
    [InlineData(false, Population - Losses)]
    [InlineData(true, Population)]
    public void A_win_charges_the_wounded_pays_once_and_a_video_brings_them_back(
        bool watches,
        float population
    )
    {
        var merit = Merit;
        Fight(isWin: true);
        Assert.Equal(Population - Losses, Game.Store.GetPopulation());
        Assert.Equal("3", Game.Shown<Label>("Loss_1/num").Text);

        Game.Tap(watches ? "AdButton" : "OkButton");
        if (watches)
            Game.WatchVideo();
        // A second confirmation, this time claiming a video, must neither pay again nor return the
        // wounded: without a video the population stays at 20 - 6 = 14.
        Dialog.Node.Get<BattleSettleDialog>().OkCallBack(isAd: true);

        Assert.Equal(
            (population, merit + Campaign.FirstPassRewards(1)[RewardType.merit]),
            (Game.Store.GetPopulation(), Merit)
        );
        Assert.Equal((true, false), (Campaign.GetLevelState(2).isSelect, Game.Campus.IsBattle));
    }

    [Fact]
    public void A_video_after_a_loss_brings_the_wounded_back_and_pays_nothing_else()
    {
        var merit = Merit;
        Fight(isWin: false);
        Assert.Equal(Population - Losses, Game.Store.GetPopulation());

        Game.Tap("AdButton");
        Game.WatchVideo();
        Game.Run(1);

        Assert.Equal((Population, merit), (Game.Store.GetPopulation(), Merit));
        Assert.Equal(
            (false, false, false),
            (Dialog.IsOpen, Campaign.GetLevelState(1).isFinished, Game.Campus.IsBattle)
        );
    }

    [Fact]
    public void A_video_closed_early_leaves_the_result_open()
    {
        Fight(isWin: true);

        Game.Tap("AdButton");
        Game.Run(1);
        Game.CloseVideo();
        Game.Run(1);

        Assert.Equal((true, Population - Losses), (Dialog.IsOpen, Game.Store.GetPopulation()));
    }

    [Fact]
    public void Quitting_while_the_result_is_shown_keeps_the_win()
    {
        var merit = Merit;
        Fight(isWin: true);

        // No button was pressed, so the win, the merit and the charge must all have been saved by
        // the time the result was shown.
        Game.Restart();

        Assert.True(Campaign.GetLevelState(1).isFinished);
        Assert.Equal(
            (Population - Losses, merit + Campaign.FirstPassRewards(1)[RewardType.merit]),
            (Game.Store.GetPopulation(), Merit)
        );
    }

    [Fact]
    public void A_loss_pays_nothing_and_opens_no_level()
    {
        var merit = Merit;
        Fight(isWin: false);

        Game.Tap("OkButton");

        Assert.Equal(
            (merit, false, false),
            (Merit, Campaign.GetLevelState(2).isSelect, Game.Campus.IsBattle)
        );
    }

    [Fact]
    public void A_sweep_pays_the_repeat_rewards_and_costs_nobody()
    {
        var merit = Merit;
        (Campaign.CurLevelId, Campaign.CurisLevelAgain) = (1, true);
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_BattleSettleDialog);

        Game.Tap("Success2/Frame/Paper/Row/OkButton");

        Assert.Equal(
            (Population, merit + Campaign.AgainPassRewards(1)[RewardType.merit]),
            (Game.Store.GetPopulation(), Merit)
        );
    }

    /// <summary>Fights the first level to a result in which all of the player's troops have fallen.</summary>
    private void Fight(bool isWin)
    {
        Game.StartBattle(1, Recruit, [new(Soldier, 1, 3), new(Tank, 1, 1)]);
        Game.RunUntil(ActionStatus.Attack);
        // For a win the hero is spared so that the player's side still stands when the enemy
        // falls. For a loss the hero dies as well.
        Units(isMe: true).FindAll(unit => !isWin || unit.type != CombatUnitType.Hero).ForEach(Kill);
        if (isWin)
            Units(isMe: false).ForEach(Kill);
        Game.RunUntil(ActionStatus.Settle);
        // The dialog's buttons can be tapped only after its opening has finished.
        Game.AwaitPanes();
    }
}
