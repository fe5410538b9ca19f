namespace Brim.Manager;

// Leaving and coming back: what is stored on pause and quit, and what the time away is worth.
public sealed partial class TimeManager
{
    private const string OnlineTimeKey = "OnlineTime";
    private const int NewGameHour = 9;
    private const float TutorialPollSeconds = 0.5f;

    private static readonly TimeSpan ShortestAbsence = TimeSpan.FromMinutes(5);
    private static readonly HostLocal<bool> CheckedOffline = new();

    /// <summary>
    /// Kept in double precision: after some days a float no longer grows by a frame's time.
    /// </summary>
    private double _onlineTime;

    /// <summary>
    /// The last absence has been counted; cleared by a pause that stores a new leaving time.
    /// </summary>
    private bool _isAddHour = true;

    public enum TimeType
    {
        Hour,
        Minute,
        Second,
    }

    public static bool IsCheckedOffline
    {
        get => CheckedOffline.Value;
        private set => CheckedOffline.Value = value;
    }

    /// <param name="isInit">
    /// Only show the hour of coming back; the full check follows when the campus is up.
    /// </param>
    public void StartCheckOffline(bool isInit)
    {
        if (_curMapID != Global.curMapID)
            ReadSchedules();
        if (isInit)
        {
            SetHourImmediate(HourAfter(GetOfflineTimeToInt(TimeType.Second, doubleIncomeUse: false)));
            updateBusinessDic();
            AudioManager.GetInstance().PlayNormalBackgroundMusic();
        }
        else
        {
            Run(CheckOffline());
        }
        IsInit = true;
    }

    /// <summary>The whole units of time away. Under five minutes counts as none.</summary>
    /// <param name="doubleIncomeUse">Give the seconds instead, however few.</param>
    public int GetOfflineTimeToInt(TimeType unit, bool doubleIncomeUse)
    {
        var away = TimeAway();
        if (doubleIncomeUse || away >= ShortestAbsence)
            return Whole(away, doubleIncomeUse ? TimeType.Second : unit);
        Log.Debug($"离线时间少于5分钟，离线了{away.TotalSeconds}秒");
        return 0;
    }

    /// <summary>The whole units of time away, however few: for cool-downs.</summary>
    public int GetOfflineCdTimeToInt(TimeType unit, bool doubleIncomeUse) =>
        Whole(TimeAway(), doubleIncomeUse ? TimeType.Second : unit);

    public void ResetDoubleIncomeTime() =>
        GameDataManager.instance.ReduceDoubleIncomeTime(
            GetOfflineTimeToInt(TimeType.Second, doubleIncomeUse: true)
        );

    /// <summary>Stores the view, the online time and the moment of leaving, and saves the game.</summary>
    public void SaveTimeData()
    {
        if (EffectManager.HasInstance())
            EffectManager.GetInstance().RunDelayedActions();
        if (GameManager.HasInstance())
            StoredView.Save(GameManager.Instance.MainCamera);
        Settings.SetFloat(OnlineTimeKey, OnlineTime);
        GameDataManager.instance.SetOfflineTime(LeavingTime.Write(Clock.UtcNow));
        GameDataManager.instance.SaveGame();
        UserBehavior.instance.SendData();
    }

    /// <summary>Stops the clock for a change of scene.</summary>
    public void ResetManager()
    {
        StopRoutines();
        IsCheckStudentProperty = false;
        SaveTimeData();
        IsInit = false;
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused && IsCheckedOffline)
        {
            _isAddHour = false;
            SaveTimeData();
            NetworkManager.GetInstance().PostGame(isFirstSend: false, isEnd: true);
            return;
        }

        if (!_isAddHour)
        {
            _isAddHour = true;
            Run(CheckOffline());
        }
        if (!isPaused)
            UserBehavior.instance.SendData();
    }

    protected override void OnQuit()
    {
        SaveTimeData();
        UserBehavior.instance.SendData();
    }

    private static TimeSpan TimeAway()
    {
        var leavingTime = GameDataManager.instance.GetOfflineTime();
        if (leavingTime.Length == 0)
            Log.Debug("第一次登陆，没有保存离线时间");
        return LeavingTime.Since(leavingTime, Clock.UtcNow);
    }

    private static int Whole(TimeSpan span, TimeType unit) =>
        (int)(
            unit switch
            {
                TimeType.Hour => span.TotalHours,
                TimeType.Second => span.TotalSeconds,
                _ => span.TotalMinutes,
            }
        );

    private static int HourAfter(int secondsAway)
    {
        var hourOfLeaving = Math.Max(0, GameDataManager.instance.GetOfflineHour(Global.curMapID));
        return (hourOfLeaving + secondsAway / (int)GetRealTimeByGameHour(1)) % HoursPerDay;
    }

    private IEnumerator<Wait> CheckOffline()
    {
        while (!GuideManager.IsStart)
            yield return Wait.Seconds(TutorialPollSeconds);

        var secondsAway = GetOfflineTimeToInt(TimeType.Second, doubleIncomeUse: false);
        Hour = HourAfter(secondsAway);
        Log.Info($"{Hour} + 离线时间为:{secondsAway}");
        if (GuideManager.IsAtFirstStep)
            Hour = NewGameHour;
        updateBusinessDic();
        if (secondsAway != 0 && !GuideManager.IsRunning)
            EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_OfflineProfit);

        IsCheckedOffline = true;
        CheckDoor();
        if (!IsPreparingForBattle)
            AudioManager.GetInstance().PlayNormalBackgroundMusic();
        ResetDoubleIncomeTime();
        GameDataManager.instance.CountedOfflineTime();
        EventManager.OnCheckBusiness.BroadCastEvent();
    }
}
