namespace Brim.Manager;

/// <summary>
/// The game clock. Half a second is a game minute; each new hour opens and closes the rooms, wears the
/// students down, books the earnings and saves the game.
/// </summary>
public sealed partial class TimeManager : MonoSingleton<TimeManager>
{
    private const int HoursPerDay = 24;
    private const int MinutesPerHour = 60;
    private const int MorningHour = 6;
    private const int BarracksTutorialHour = 8;
    private const int EarlyOnlineSeconds = 300;
    private const int EarlyReportSeconds = 30;
    private const int LaterReportSeconds = 300;

    private static readonly HostLocal<bool> Ready = new();

    private float _timer;
    private int _hour;
    private int _minute;
    private bool _isPause;

    public static bool IsInit
    {
        get => Ready.Value;
        private set => Ready.Value = value;
    }

    /// <summary>The hourly pass over the students is running, and their list must not change.</summary>
    public bool IsCheckStudentProperty { get; private set; }

    /// <summary>The seconds until the lack-of-money offer may be made again.</summary>
    public float LackMoneyTimer { get; set; }

    /// <summary>The seconds that the game has run in the foreground, over all its runs.</summary>
    public float OnlineTime => (float)_onlineTime;

    private int Hour
    {
        get => _hour;
        set
        {
            _hour = value;
            GameDataManager.instance.SetOfflineHour(Global.curMapID, value);
        }
    }

    protected override void Init()
    {
        _onlineTime = Settings.GetFloat(OnlineTimeKey, 0);
        StartCheckOffline(isInit: true);
    }

    protected override void OnFrame()
    {
        CountOnlineTime();
        if (!Global.IsLoadDone || GameManager.Instance.IsBattle)
            return;

        LackMoneyTimer = LackMoneyTimer > 0 ? LackMoneyTimer - Clock.Delta : 0;
        _timer += Clock.Delta;
        if (_timer >= Config.REALSECOND_GAMEMINUTE)
        {
            _timer -= Config.REALSECOND_GAMEMINUTE;
            if (!_isPause)
                PassMinute();
        }
        LeadIntoDayPartMusic();
        CardSystem.SaveTimeSinceStart();
    }

    public static float GetRealTimeByGameHour(float hours) =>
        hours * MinutesPerHour * Config.REALSECOND_GAMEMINUTE;

    public int GetCurrentHour() => _hour;

    public int GetCurrentMinute() => _minute;

    public void SetHourAndMinute(int hour, int minute)
    {
        (Hour, _minute) = (hour, minute);
        updateBusinessDic();
        AudioManager.GetInstance().PlayNormalBackgroundMusic();
    }

    /// <summary>Shows an hour without saving it or refreshing anything.</summary>
    public void SetHourImmediate(int hour) => _hour = hour;

    public void SetTimePause(bool isPause) => _isPause = isPause;

    /// <summary>The developer's hour skip. It stops at midnight, and does not save.</summary>
    public void DebugAddHour(int hours)
    {
        MoveHourOn(hours);
        foreach (var person in GameManager.Instance.People(RoleID.XueSheng))
            WearDown(person);
        BeginHour();
    }

    private void CountOnlineTime()
    {
        _onlineTime += Clock.Delta;
        var seconds = (long)Math.Round(_onlineTime);
        var period = _onlineTime < EarlyOnlineSeconds ? EarlyReportSeconds : LaterReportSeconds;
        if (seconds > 0 && seconds % period == 0)
            UserBehavior.instance.SendData();
    }

    private void PassMinute()
    {
        if (++_minute == MinutesPerHour)
        {
            MoveHourOn(1);
            Run(CheckStudentProperty());
            BeginHour();
            GameDataManager.instance.SaveGame();
        }

        switch (_hour, _minute)
        {
            case (>= MorningHour, _):
                WithdrawNightSkip();
                break;
            case (5, 51):
                InterfaceSounds.Play("General", "xiaohao");
                break;
            case (<= 4, 30):
                GuideManager.GetInstance().TriggerGuideInGame(GuideManager.GuideId.SkipDay, force: false);
                EventManager.OnNightToDay.BroadCastEvent(true);
                break;
        }
    }

    private void MoveHourOn(int hours)
    {
        _minute = 0;
        var isNewDay = _hour + hours >= HoursPerDay;
        Hour = isNewDay ? 0 : _hour + hours;
        if (isNewDay)
            Spawner.Instance.ResetAfterDayIdx();
        updateBusinessDic();
    }

    private void BeginHour()
    {
        EventManager.OnCheckBusiness.BroadCastEvent();
        CheckEarn();
        CheckDoor();
        Log.Debug($"当前时间 hour:{_hour}");

        const GuideManager.GuideId barracks = GuideManager.GuideId.JunYing;
        var isToldOfBarracks = GameDataManager.instance.GetData().completeGuideIds.Contains((int)barracks);
        if (_hour == BarracksTutorialHour && !GuideManager.IsRunning && !isToldOfBarracks)
            GuideManager.GetInstance().TriggerGuideInGame(barracks, force: false);
    }

    private static void WithdrawNightSkip()
    {
        const int tutorial = (int)GuideManager.GuideId.SkipDay;
        if (GuideManager.IsRunning && GameDataManager.instance.GetGuideStepId() == tutorial)
            GuideManager.GetInstance().StopGuide(tutorial);
        EventManager.OnNightToDay.BroadCastEvent(false);
    }

    /// <summary>One student a frame, so that a full campus does not stall the turn of the hour.</summary>
    private IEnumerator<Wait> CheckStudentProperty()
    {
        if (!GameManager.Instance.RoleDic.TryGetValue(RoleID.XueSheng, out var students))
            yield break;

        IsCheckStudentProperty = true;
        for (var i = 0; i < students.Count; i++)
        {
            if (WearDown(students[i]))
                yield return Wait.Frame;
        }
        IsCheckStudentProperty = false;
        EventManager.OnShowPropertyRedPoint.BroadCastEvent();
    }

    /// <summary>An hour passes for a registered student. False for anybody else.</summary>
    private static bool WearDown(Role person)
    {
        if (person is not Student { IsRegistered: true } student)
            return false;
        student.PropertyReduceByHour();
        student.CheckEventPriority();
        return true;
    }

    /// <summary>The next part of the day's music fades in ten minutes early.</summary>
    private void LeadIntoDayPartMusic()
    {
        AudioManager.MusicName? music = (_hour, _minute) switch
        {
            (4, >= 50) => AudioManager.MusicName.BaiTian,
            (11, >= 50) => AudioManager.MusicName.ZhongWu,
            (18, >= 50) => AudioManager.MusicName.HeiYe,
            _ => null,
        };
        if (music is { } next && !IsPreparingForBattle)
            AudioManager.GetInstance().PlayMusic(next, isFade: true, isLoop: true);
    }

    private static bool IsPreparingForBattle =>
        AudioManager.GetInstance().CurMusicName == AudioManager.MusicName.BeiZhan;
}
