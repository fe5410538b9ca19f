namespace Tervalon.Game.Tests;

/// <summary>For screens that need the real campus behind them, with figures that the test chooses.</summary>
public abstract class CampusScreenTest : IDisposable
{
    private TestGame? _game;

    protected static GameConfigManager Tables => GameConfigManager.instance;

    /// <summary>The campus just after the tutorial, unless the test has booted another.</summary>
    protected TestGame Game => _game ??= Boot();

    protected float Money
    {
        get => Game.Money;
        set => Game.Store.AddMoney(value - Game.Money);
    }

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected TestGame Boot(Action<SaveData>? save = null, string language = "English") =>
        _game = TestGame.Boot(Saves.AfterTutorial + save, money: 5000, language: language);

    protected string Reads(string path) => Game.Shown<Label>(path).Text;

    protected bool Shows(string path) => Game.WidgetsAt(path).Any();

    protected Popup Open(string popup)
    {
        var game = Game;
        EventManager.OnPopUI.BroadCastEvent(popup);
        game.AwaitPanes();
        return game.Shown<Popup>(popup);
    }

    /// <summary>Replaces the campus's tasks by one, which pays 70 money unless told otherwise.</summary>
    protected void SetTask(
        TaskType type,
        string target,
        RewardType award = RewardType.money,
        float amount = 70
    )
    {
        Game.Store.GetMapData().tasks.Clear();
        Tables.TaskConfig.Clear();
        Tables.TaskConfig[1] = new()
        {
            id = 1,
            taskType = (int)type,
            des = "text_13001",
            minDes = "text_13000",
            targetData = target,
            awardType = (int)award,
            awardValue = amount,
        };
        TaskManager.instance.ResetTask(isFirst: false);
    }

    /// <summary>Clicks a button, and again a moment later.</summary>
    protected void DoubleClick(string path)
    {
        Game.AwaitPanes();
        var point = Game.Shown<Button>(path).ScreenCentre;
        Game.TapAt(point);
        Game.Run(seconds: 0.1f);
        Game.TapAt(point);
    }
}
