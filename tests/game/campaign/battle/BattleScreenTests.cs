/*
 * Audits the layout of the battle view and of the result, for a win and for a loss. The test is
 * inherited by one nested class per language, which passes its language on to the booted game.
 */
using static Brim.Manager.BattleManager;

namespace Tervalon.Game.Tests;

public abstract class BattleScreenTests(string language) : BattleTest(language)
{
    [Fact]
    public void The_battle_screens_fit_every_window()
    {
        foreach (var isWin in new[] { true, false })
        {
            Game.StartEvenBattle(LeveDesignManager.LastLevel);
            Game.RunUntil(() => Game.WidgetsAt("SkipButton").Any());
            Assert.Empty(ScreenAudit.Faults(Game.Shown<View>(ViewName)));

            // One target is left on the winning side, so that the fight is decided at once.
            Units(isMe: isWin).Where(unit => unit.IsTarget).Skip(1).ToList().ForEach(Kill);
            Units(isMe: !isWin).FindAll(unit => unit.IsTarget).ForEach(Kill);
            Game.RunUntil(ActionStatus.Settle);
            Game.AwaitPanes();
            Assert.Empty(ScreenAudit.Faults(Game.Shown<Popup>(UIConst.Popup_BattleSettleDialog)));
            Game.Tap("OkButton");
        }
    }

    public sealed class InEnglish() : BattleScreenTests("English");

    public sealed class InChinese() : BattleScreenTests("Chinese");
}
