/*
 * Drives the loading screen from first frame to unload. OnCreate fits the canvas, OnFirstFrame
 * sends the reports and starts OnProgress, and that routine does the waiting. It first follows a
 * held scene load, then releases it and follows the managers, with SceneShare splitting the bar
 * between the two phases. The scene is unloaded only after both Global.IsLoadDone and
 * Spawner.IsInit hold.
 */
namespace Tervalon.Game;

/// <summary>
/// Runs the loading scene: shows the logo and tips, sends the start reports, loads the campus behind itself
/// and leaves once the campus is ready.
/// </summary>
public sealed class LoadCtrl : Component
{
    public const int SceneIndex = 0;

    private const float WideScreenMatch = 0.7f;
    private const float LastGlideSeconds = 0.5f;

    /// <summary>
    /// How much of the bar stands for loading the scene; the rest stands for its managers starting.
    /// </summary>
    private const float SceneShare = 0.5f;

    public required Node logo_cn { get; init; }
    public required Node logo_en { get; init; }
    public required Label TipText { get; init; }
    public required Label version { get; init; }
    public required ProgressBar LoadBar { get; init; }

    private static Wait Poll => Wait.Seconds(0.1f);

    private static Wait Breath => Wait.Seconds(1);

    protected override void OnCreate()
    {
        if (Screen.Aspect > Canvas.Reference.X / Canvas.Reference.Y)
            Node.Get<Canvas>().Match = WideScreenMatch;
        NetworkManager.GetInstance().PostOnlineKV();
    }

    protected override void OnFirstFrame()
    {
        logo_cn.Active = TextManager.instance.language == TextManager.Chinese;
        // The complement of the line above, so any language other than Chinese shows this logo.
        logo_en.Active = !logo_cn.Active;
        Log.Info("loading PostStart");
        // RunDailyResets is handed over as a callback, so the resets run only when GetServerTime
        // invokes it.
        NetworkManager.GetInstance().GetServerTime(RunDailyResets);
        Log.Info("loading Start");
        NetworkManager.GetInstance().PostStart();
        Run(OnProgress());
        version.Text = $"v{Device.AppVersion}";
        // Passing this component as owner lets it run the tip rotation, which has no end of its
        // own when there are several tips.
        LoadingTips.LoadTips(this, TipText);
        InitSDK();
    }

    private static void InitSDK() => AdSdk.Start();

    private static void RunDailyResets()
    {
        CardSystem.RefreshBoxGetCounts();
        AdsManager.ClearAdCounts();
    }

    private IEnumerator<Wait> OnProgress()
    {
        yield return Breath;
        // The load starts held and is released further down, after the bar has stood at half for
        // one Breath.
        var load = Scenes.Load((int)Global.curMapID, isHeld: true);
        Log.Info("loading OnProgress Start");
        while (load.Progress < SceneShare)
        {
            // A load.Progress of 0.4 shows as 0.2; once it reaches 0.5 the loop ends and the bar
            // is set to 0.5.
            LoadBar.Value = load.Progress * SceneShare;
            Log.Debug($"loading OnProgress {load.Progress}");
            yield return Poll;
        }
        Log.Info("loading OnProgress LoadDone");
        LoadBar.Value = SceneShare;
        yield return Breath;

        load.IsHeld = false;
        // Either condition alone keeps the wait going, so the bar can stop moving while the
        // spawner is still not ready.
        while (!Global.IsLoadDone || !Spawner.IsInit)
        {
            var managers = Global.LoadProgress(1 - SceneShare);
            LoadBar.Value = SceneShare + managers;
            Log.Debug($"loading Global.IsLoadDone {managers}");
            yield return Poll;
        }
        Log.Info("loading Global.IsLoadDone End");
        (LoadBar.Value, LoadBar.Duration) = (1, LastGlideSeconds);
        CardSystem.StartTimer();
        yield return Breath;

        Log.Info("loading Destroy");
        Scenes.Unload(SceneIndex);
        Log.Info("loading OnProgress End");
    }
}
