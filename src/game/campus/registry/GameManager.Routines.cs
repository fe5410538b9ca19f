namespace Brim.Manager;

// The timed routines that the campus starts with.
public sealed partial class GameManager
{
    private const float SettleSeconds = 0.2f;
    private const float HeartbeatSeconds = 20;
    private const float LoginOfferDelay = 2;

    private static Wait OneSecond => Wait.Seconds(1);

    /// <summary>The game has loaded and no tutorial has the player's attention.</summary>
    private static bool IsPlayerFree => Global.IsLoadDone && GuideManager.IsStart && !GuideManager.IsRunning;

    /// <summary>
    /// Builds the interface, one piece a frame, has the clock count the time away, and declares the campus
    /// ready.
    /// </summary>
    private static IEnumerator<Wait> InitCanvas()
    {
        if (Canvas.Master is null)
        {
            // Kept, as the guide's canvas is, so that a change of scene leaves the interface standing.
            Scenes.Keep(CreateInterfacePart("MasterCanvas"));
            yield return Wait.Frame;
            Scenes.Keep(CreateInterfacePart("GuideCanvas"));
            yield return Wait.Frame;
            GuideManager.GetInstance();
            PopUpManager.GetInstance();
        }

        TimeManager.GetInstance().StartCheckOffline(isInit: false);
        yield return Wait.Seconds(SettleSeconds);
        TaskManager.instance.ResetTask(isFirst: false);
        EventManager.OnResetUI.BroadCastEvent();
        WorkManager.CheckWorker();
        IsInit = true;
    }

    private static Node CreateInterfacePart(string name)
    {
        var part = Resources.Require<Template>($"UI/{name}").Spawn();
        part.Name = name;
        return part;
    }

    private static IEnumerator<Wait> GameHeart()
    {
        for (var isFirstSend = true; ; isFirstSend = false)
        {
            NetworkManager.GetInstance().PostGame(isFirstSend, isEnd: false);
            NetworkManager.GetInstance().GetServerTime();
            yield return Wait.RealSeconds(HeartbeatSeconds);
        }
    }

    /// <summary>
    /// A new player's first login reward. Later days' are offered with the offline earnings.
    /// </summary>
    private static IEnumerator<Wait> FirstOpenSevenLoginUI()
    {
        while (!IsPlayerFree)
            yield return OneSecond;
        yield return Wait.Seconds(LoginOfferDelay);

        var save = GameDataManager.instance.GetData();
        if (save.lastLoginDate.Length > 0 || !TimeUtil.HasServerTime)
            yield break;
        save.lastLoginDate = TimeUtil.ServerDate;
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_SevenLogin);
    }
}
