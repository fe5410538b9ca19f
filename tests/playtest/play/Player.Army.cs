namespace Tervalon.Playtest;

// The campaign: merit raises the heroes and troops, and the player goes to war when its line-up is worth the enemy's.
public sealed partial class Player
{
    private const int MostRaisesATurn = 6;

    private DateTimeOffset _nextWar;

    public int Battles { get; private set; }

    /// <summary>Each battle fought, and each line-up that was not worth the enemy's: when, what each side was worth and how it ended.</summary>
    public List<string> WarLog { get; } = [];

    public int Wins { get; private set; }

    /// <summary>The real seconds of the longest battle, from the order to fight to its result.</summary>
    public double LongestBattleSeconds { get; private set; }

    private static LeveDesignManager Campaign => LeveDesignManager.instance;

    private float Merit => game.Store.GetMapData().merit;

    /// <summary>The first level not yet won, or none once the campaign is over.</summary>
    private static int? NextLevel =>
        Campaign.GetAllState().Where(pair => !pair.Value.isFinished).Select(pair => (int?)pair.Key).Min();

    private void GoToWar()
    {
        if (Now < _nextWar || LevelDesign.instance.isCding || NextLevel is not { } level)
            return;

        OpenLevel(level);
        game.Press("BtnGoWar", "OneKeyButton");
        var deployment = game.Shown<Popup>(UIConst.Popup_LevelDesign).Node.AllBelow<GoWar>()[0];
        var (ours, theirs) = (Figure(deployment.our_WarVaule), Figure(deployment.em_WarVaule));
        var when = $"level {level} at {(Now - _firstTurn).TotalMinutes:0.0} min, {ours} against {theirs}";
        if (ours < theirs)
        {
            // One line for a run of hold-backs at the same level: its first.
            if (
                WarLog is not [.., var last]
                || !last.StartsWith($"level {level} ")
                || !last.EndsWith("held back")
            )
                WarLog.Add($"{when}: held back");
            _nextWar = Now + Patience;
            PutAwayPopups();
            return;
        }

        var start = Now;
        game.Tap("FightButton");
        game.RunUntil(BattleManager.ActionStatus.Settle);
        LongestBattleSeconds = Math.Max(LongestBattleSeconds, (Now - start).TotalSeconds);
        Battles++;
        WarLog.Add($"{when}: {(game.Battle.IsWin ? "won" : "lost")} in {(Now - start).TotalSeconds:0} s");
        if (game.Battle.IsWin)
            Wins++;
        else
            _nextWar = Now + Patience;
        game.AwaitPanes();
        game.Tap("OkButton");
        game.Run(2);
        PutAwayPopups();
    }

    /// <summary>Sweeps the last level won, when the task asks for a sweep.</summary>
    private void Sweep()
    {
        var asksForSweep =
            CurrentTask.Find() is { IsClaimable: false, Row.taskType: (int)TaskType.RaidsCount };
        var won = Campaign
            .GetAllState()
            .Where(pair => pair.Value.isFinished)
            .Select(pair => (int?)pair.Key)
            .Max();
        if (!asksForSweep || LevelDesign.instance.isCding || won is not { } level)
            return;

        OpenLevel(level);
        game.Tap("BtnWar");
        game.Tap("Success2/Frame/Paper/Row/OkButton");
        game.Run(2);
        PutAwayPopups();
    }

    private void OpenLevel(int level)
    {
        game.Tap("Btn_Campaign");
        game.AwaitPanes();
        while (!game.WidgetsAt($"Level_{level}").Any())
            game.Tap("LeftButton");
        game.Press($"Level_{level}");
    }

    /// <summary>The number that a label shows, such as the 1234 of "Our strength 1234".</summary>
    private static long Figure(Label label) =>
        long.TryParse(string.Concat(label.Text.Where(char.IsAsciiDigit)), out var figure) ? figure : 0;

    /// <summary>Spends the merit on the troops' grades and the heroes' levels and stars, whatever is ready.</summary>
    private void Raise()
    {
        if (Merit <= 0)
            return;
        if (RaiseTroops())
            PutAwayPopups();
        if (Merit > 0)
            RaiseHeroes();
    }

    private bool RaiseTroops()
    {
        game.Tap("Btn_Troops");
        game.AwaitPanes();
        for (var raises = 0; raises < MostRaisesATurn; raises++)
        {
            var ready = game.WidgetsAt("UnLock/Order/UpgradeButton")
                .OfType<Button>()
                .FirstOrDefault(button => button.Interactable && ScreenAudit.Reach(button) is not null);
            if (ready is null)
                break;
            game.Tap(ready);
            game.AwaitPanes();
        }
        PutAwayPopups();
        return true;
    }

    private void RaiseHeroes()
    {
        game.Tap("Btn_Hero");
        game.AwaitPanes();
        for (var hero = 0; hero < HeroDataManager.instance.GetOwnHero(); hero++)
        {
            for (var raises = 0; raises < MostRaisesATurn && IsReady("LevelButton"); raises++)
                game.Tap("LevelButton");
            if (IsReady("StarButton"))
            {
                game.Tap("StarButton");
                if (IsReady("RaiseButton"))
                    game.Tap("RaiseButton");
                game.Tap("StarWnd/Bg/Header/CloseButton");
            }
            if (!IsReady("RightButton"))
                break;
            game.Tap("RightButton");
        }
        PutAwayPopups();
    }

    private bool IsReady(string control) =>
        game.WidgetsAt(control)
            .OfType<Button>()
            .Any(button => button.Interactable && ScreenAudit.Reach(button) is not null);
}
