namespace Brim.Manager;

/// <summary>The tutorial runner: it knows which guide the save is at, and starts the guides that the game asks for.</summary>
public sealed partial class GuideManager : MonoSingleton<GuideManager>
{
    /// <summary>The saved id that a stopped guide leaves behind. No guide has it.</summary>
    private const int NoGuide = 999;

    private static readonly HostLocal<bool> Started = new();
    private static readonly HostLocal<bool> Running = new();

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

    protected override void Init()
    {
        startUp();
        IsStart = true;
    }

    /// <summary>Abandons a running guide without counting it as completed.</summary>
    public void StopGuide(int guideType)
    {
        if (!IsRunning || GameDataManager.instance.GetGuideStepId() != guideType)
            return;
        GameDataManager.instance.SetGuideStepId(NoGuide);
        IsRunning = false;
    }

    /// <summary>Asks for a guide. The request is dropped if it is completed or another is running.</summary>
    public void TriggerGuideInGame(GuideId guideType, bool force)
    {
        var store = GameDataManager.instance;
        if (IsRunning || store.GetData().completeGuideIds.Contains((int)guideType))
            return;
        if (!GameConfigManager.instance.GuideConfig.ContainsKey((int)guideType))
            return;
        store.SetGuideStepId((int)guideType);
        startUp();
    }

    private static void startUp() =>
        IsRunning = GameConfigManager.instance.GuideConfig.ContainsKey(
            GameDataManager.instance.GetGuideStepId()
        );
}
