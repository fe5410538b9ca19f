using System.Runtime.CompilerServices;

namespace Tervalon.Testing;

/// <summary>
/// The whole game with its real content and no window, booted through the loading scene to the campus.
/// </summary>
public sealed partial class TestGame : TestHost
{
    /// <summary>A long frame, for living through game hours quickly.</summary>
    public const float QuickFrame = 0.1f;

    private const int MinutesPerDay = 24 * 60;

    private readonly string _language;

    private TestGame(Func<HostOptions, HostOptions>? adjust, string language)
        : base(GameContent.Catalogue, adjust) => _language = language;

    public GameManager Campus => GameManager.Instance;
    public TimeManager Time => TimeManager.GetInstance();
    public GameDataManager Store => GameDataManager.instance;
    public Camera Camera => Campus.MainCamera;
    public float Money => Store.GetMoney();
    public int Hour => Time.GetCurrentHour();

    /// <param name="save">
    /// One of <see cref="Saves"/>, or any other change to the initial save. None for a new game.
    /// </param>
    /// <param name="money">The money in hand, in place of the save's.</param>
    /// <param name="adjust">Changes the host's options: its seed, its window's size.</param>
    /// <param name="language">The device's: "English" or "Chinese".</param>
    /// <param name="files">Texts to find in the data folder, by file name, such as another run left there.</param>
    public static TestGame Boot(
        Action<SaveData>? save = null,
        float? money = null,
        Func<HostOptions, HostOptions>? adjust = null,
        string language = "English",
        IReadOnlyDictionary<string, string>? files = null
    )
    {
        var game = new TestGame(adjust, language);
        foreach (var (name, text) in files ?? new Dictionary<string, string>())
            File.WriteAllText(Path.Combine(game.DataDirectory, name), text);
        if (save is not null || money is not null)
        {
            var document = DesignTable.Document<SaveData>(GameDataManager.TemplateFile);
            save?.Invoke(document);
            document.money = money ?? document.money;
            SaveStore.Save(GameDataManager.Key, GameJson.Write(document));
        }
        game.Load();
        return game;
    }

    /// <summary>Quits, stays away for a while, and boots again on the same files.</summary>
    /// <param name="whileAway">Done to the files between quitting and booting, as another program might.</param>
    public void Restart(TimeSpan away = default, Action? whileAway = null)
    {
        RestartHost(away);
        whileAway?.Invoke();
        Load();
    }

    /// <summary>Kills the game, stays away for a while, and boots again on what it had saved.</summary>
    public void RestartAfterKill(TimeSpan away = default)
    {
        KillHost(away);
        Load();
    }

    /// <summary>Minimises the window for a while.</summary>
    public void PauseFor(TimeSpan away)
    {
        Host.Pause();
        Calendar.Advance(away);
        Host.Resume();
        Step();
    }

    public void RunHours(float gameHours) => Run(TimeManager.GetRealTimeByGameHour(gameHours), QuickFrame);

    /// <summary>Lives on until the clock next shows this time.</summary>
    public void RunTo(int hour, int minute = 0) =>
        RunHoursUntil(() => (Hour, Time.GetCurrentMinute()) == (hour, minute), withinHours: 25);

    /// <summary>Lives on in long frames until something holds, and fails after so many game hours.</summary>
    public void RunHoursUntil(
        Func<bool> condition,
        float withinHours,
        [CallerArgumentExpression(nameof(condition))] string awaited = ""
    ) => RunUntil(condition, TimeManager.GetRealTimeByGameHour(withinHours), QuickFrame, awaited);

    /// <summary>Sets the clock to a minute before an hour, and lives through the turn of that hour.</summary>
    public void JumpTo(int hour)
    {
        var (hourBefore, minute) = Math.DivRem((hour * 60 - 1 + MinutesPerDay) % MinutesPerDay, 60);
        Time.SetHourAndMinute(hourBefore, minute);
        RunTo(hour);
    }

    private void Load()
    {
        Host.Provide(new DeviceFacts { Language = _language });
        Scenes.Open(LoadCtrl.SceneIndex);
        RunUntil(() => !Scenes.IsOpen(LoadCtrl.SceneIndex), frameSeconds: 1 / 30f);
    }
}
