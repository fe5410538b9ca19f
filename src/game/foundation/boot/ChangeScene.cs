namespace Tervalon.Game;

/// <summary>
/// The screen that carries the player between the campus and the battle scene, which it loads in place of
/// every open scene. It hides itself once the scene on the other side is ready.
/// </summary>
public sealed class ChangeScene : Component
{
    public const int BattleSceneIndex = 2;

    private const float LoadedProgress = 0.9f;
    private const float ManagersShare = 0.5f;
    private const int BattleHour = 12;

    private int _levelID;
    private bool _isGoToBattle;

    /// <summary>The text key of the caption that says a scene is changing.</summary>
    public required string changingStr { get; init; }

    public required Label ChangingText { get; init; }

    public required Label DoingText { get; init; }

    public required Label MapName { get; init; }

    public required Label TipText { get; init; }

    private static Wait Poll => Wait.Seconds(0.1f);

    private static Wait Breath => Wait.Seconds(1);

    public void SetLevelID(int levelID, bool isGoToBattle) =>
        (_levelID, _isGoToBattle) = (levelID, isGoToBattle);

    protected override void OnCreate()
    {
        var popup = Node.Get<Popup>();
        popup.ShowStarted.Add(OnShowStart);
        popup.ShowFinished.Add(OnShowFinish);
        // The tips would turn on behind the hidden screen.
        popup.HideFinished.Add(StopRoutines);
    }

    private void OnShowStart()
    {
        DoingText.Say(_isGoToBattle ? "text_33000" : "text_33001");
        MapName.Node.Active = _isGoToBattle;
        if (_isGoToBattle)
            MapName.Text = Global.FormatTextFromTextID("text_33002", _levelID);
    }

    private void OnShowFinish()
    {
        ChangingText.Say(changingStr);
        Run(ChangingScene());
        LoadingTips.LoadTips(this, TipText);
    }

    private IEnumerator<Wait> ChangingScene()
    {
        yield return Breath;
        if ((_isGoToBattle ? LeaveCampus() : ComeBack()) is { } load)
        {
            while (load.Progress < LoadedProgress)
                yield return Poll;
            yield return Breath;
            load.IsHeld = false;
            // Until the new scene is in, the old scene's managers would answer for it.
            while (!load.IsDone)
                yield return Wait.Frame;
        }

        if (_isGoToBattle)
        {
            while (!BattleManager.HasInstance())
                yield return Breath;
            while (!BattleManager.Instance.IsStaticUnitCreated())
                yield return Breath;
        }
        else
        {
            while (!Global.IsLoadDone || !Spawner.IsInit)
            {
                Log.Debug($"loading Global.IsLoadDone {Global.LoadProgress(ManagersShare)}");
                yield return Poll;
            }
            yield return Breath;
        }
        Node.Get<Popup>().Hide();
    }

    /// <summary>Stops the campus, whose scene is about to go, and turns the interface to the battle.</summary>
    private static SceneLoad LeaveCampus()
    {
        var load = Scenes.Load(BattleSceneIndex, isHeld: true, replacesOthers: true);
        GameManager.Instance.StopRoutines();
        Spawner.IsInit = GameManager.IsInit = false;
        var clock = TimeManager.GetInstance();
        clock.ResetManager();
        clock.SetHourImmediate(BattleHour);
        clock.SetTimePause(true);
        EventManager.OnResetUI.BroadCastEvent();
        View.Find(BattleManager.ViewName)?.Show();
        EventManager.OnShowMainUI.BroadCastEvent(false);
        return load;
    }

    /// <summary>Turns the interface back to the campus, and loads it unless the player never left it.</summary>
    private static SceneLoad? ComeBack()
    {
        var campus = (int)Global.curMapID;
        var load = Scenes.IsOpen(campus) ? null : Scenes.Load(campus, isHeld: true, replacesOthers: true);
        View.Find(BattleManager.ViewName)?.Hide();
        EventManager.OnShowMainUI.BroadCastEvent(true);
        TimeManager.GetInstance().SetTimePause(false);
        return load;
    }
}
