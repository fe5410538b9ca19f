namespace Brim.Manager;

/// <summary>
/// The tutorial runner. It builds every guide's steps once from the guide table, runs the guide that the save
/// is at one step at a time, hands the player's taps and gestures to the active step, chains a finished guide
/// to the next id, and starts the guides that the game asks for. It lives as long as the game.
/// </summary>
public sealed partial class GuideManager : MonoSingleton<GuideManager>
{
    /// <summary>The saved id that a stopped guide leaves behind. No guide has it.</summary>
    public const int NoGuide = 999;

    private const float LoadPollSeconds = 0.1f;

    private static readonly HostLocal<bool> Started = new();
    private static readonly HostLocal<bool> Running = new();

    private readonly Dictionary<int, List<GuideBase>> _guideDic = [];
    private int _stepIdx;
    private Routine? _stepRoutine;

    /// <summary>The runner has settled whether a guide runs.</summary>
    public static bool IsStart
    {
        get => Started.Value;
        private set => Started.Value = value;
    }

    /// <summary>A guide has the player's attention; taps on the campus and offers are held back.</summary>
    public static bool IsRunning
    {
        get => Running.Value;
        private set => Running.Value = value;
    }

    /// <summary>The game is new: the first guide has not been finished, and no bus comes.</summary>
    public static bool IsAtFirstStep => GameDataManager.instance.GetGuideStepId() == (int)GuideId.BaoDao;

    /// <summary>The line on show asked the game to hold still.</summary>
    public bool IsPause { get; set; }

    /// <summary>The step that has the player's attention, if a guide runs.</summary>
    public GuideBase? ActiveStep =>
        IsRunning && Steps is { } steps && _stepIdx < steps.Count ? steps[_stepIdx] : null;

    private static GameDataManager Store => GameDataManager.instance;

    /// <summary>The steps of a guide that the table holds, as they were built.</summary>
    public IReadOnlyList<GuideBase> StepsOf(int guideId) => _guideDic.GetValueOrDefault(guideId) ?? [];

    private List<GuideBase>? Steps => _guideDic.GetValueOrDefault(Store.GetGuideStepId());

    protected override void Init()
    {
        IsStart = false;
        FindCanvasParts();
        foreach (var guide in GameConfigManager.instance.GuideConfig.Values)
        {
            _guideDic[guide.id] =
            [
                .. guide
                    .steps.Select(step => GuideFactroy.instance.CreateGuide(step.guideType, step.data))
                    .OfType<GuideBase>(),
            ];
        }
        TouchInput.Current.TappedAnywhere += OnTap;
        TouchInput.Current.Gestured += OnGesture;

        IsRunning = _guideDic.ContainsKey(Store.GetGuideStepId());
        ShowCanvas(IsRunning);
        IsStart = true;
    }

    protected override void OnFirstFrame()
    {
        if (Steps is not null)
            Run(runGuide());
        else
            (IsStart, IsRunning) = (true, ShowCanvas(false));
    }

    /// <summary>Starts the active step of the saved guide.</summary>
    public void startUp()
    {
        IsRunning = true;
        if (Steps is not { Count: > 0 } steps)
            GoIdle();
        else if (_stepIdx < steps.Count)
            Begin(steps[_stepIdx]);
        IsStart = true;
    }

    /// <summary>Finishes the active step and starts the next, flowing into the next guide at the end of one.</summary>
    public void nextStep()
    {
        var id = Store.GetGuideStepId();
        if (Steps is not { } steps)
        {
            GoIdle();
            return;
        }

        End(steps);
        if (++_stepIdx < steps.Count)
        {
            Begin(steps[_stepIdx]);
            return;
        }

        var completed = Store.GetData().completeGuideIds;
        if (!completed.Contains(id))
            completed.Add(id);
        _stepIdx = 0;
        Store.SetGuideStepId(id + 1);
        if (Steps is [var first, ..])
            Begin(first);
        else
            GoIdle();
    }

    /// <summary>Abandons a running guide without counting it as completed.</summary>
    public void StopGuide(int guideType)
    {
        if (!IsRunning || Store.GetGuideStepId() != guideType)
            return;
        if (Steps is { } steps)
            End(steps);
        _stepIdx = 0;
        Store.SetGuideStepId(NoGuide);
        GoIdle();
    }

    /// <remarks>The guide waits for the loading screen to go too, so that its first line is not typed behind it.</remarks>
    private IEnumerator<Wait> runGuide()
    {
        while (!Global.IsLoadDone || Scenes.IsOpen(LoadCtrl.SceneIndex))
            yield return Wait.Seconds(LoadPollSeconds);
        startUp();
    }

    private void Begin(GuideBase step)
    {
        Log.Info($"Guide {Store.GetGuideStepId()}, step {_stepIdx + 1}: {step.GetType().Name}");
        _stepRoutine?.Stop();
        _stepRoutine = Run(step.StartUp());
    }

    /// <remarks>The step's routine ends with it, so nothing that it was waiting for can act later.</remarks>
    private void End(List<GuideBase> steps)
    {
        _stepRoutine?.Stop();
        _stepRoutine = null;
        if (_stepIdx < steps.Count)
            steps[_stepIdx].Finish();
    }

    private void GoIdle()
    {
        _stepRoutine?.Stop();
        _stepRoutine = null;
        IsRunning = ShowCanvas(false);
    }

    private void OnTap(Finger finger)
    {
        if (ActiveStep is { IsActive: true } step)
            step.Input(finger.Position);
    }

    private void OnGesture(Gesture fingers)
    {
        if (ActiveStep is { IsActive: true } step)
            step.OnGesture(fingers);
    }
}
