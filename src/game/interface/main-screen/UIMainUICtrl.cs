/*
 * Keeps the main screen in step with the game. OnCreate subscribes to the events and hides the
 * icons and offers, and OnFirstFrame broadcasts the first refreshes, which need those
 * subscriptions. After that, OnFrame polls the clock and runs the advertisement timers, while the
 * rest changes through event handlers that switch nodes on and off or rewrite labels. The last
 * hour and minute drawn are remembered, so that the clock is redrawn only when it moves.
 */
namespace Tervalon.Game;

/// <summary>The main screen over the campus: the clock, the head counts, the task, the notices and the menus.</summary>
public sealed partial class UIMainUICtrl : UIViewCtrlBase
{
    private readonly Dictionary<TimeManager.ScheduleType, Node> _scheduleIconDic = [];
    /// <summary>
    /// No clock reads -1, so the first call of ShowTime draws both the text and the icons.
    /// </summary>
    private int _showHour = -1;
    private int _showMinute = -1;

    public required Label TimeText { get; init; }

    /// <summary>Holds an icon for each activity, named after its <see cref="TimeManager.ScheduleType"/>.</summary>
    public required Node WorkIcon { get; init; }

    public required Label CurStudentText { get; init; }

    /// <summary>The population: the graduates (bi ye) who are ready to serve.</summary>
    public required Label BiYeNumText { get; init; }

    public required Label DoubleIncomeTime { get; init; }

    public required Node NightToDayImg { get; init; }

    public required Node DebugBtn { get; init; }

    /// <summary>Leads to the graduation.</summary>
    public required Node BiYeBtn { get; init; }

    /// <summary>Leads to the dropouts.</summary>
    public required Node TuiXueBtn { get; init; }

    public required TaskBar TaskBar { get; init; }

    protected override void OnCreate()
    {
        Subscribe();
        foreach (var icon in WorkIcon.Descendants())
        {
            // Nodes whose names are no ScheduleType are passed over, and so is the type's default
            // value. The icons that are kept start hidden, and ShowTime shows them.
            if (Enum.TryParse(icon.Name, out TimeManager.ScheduleType type) && type != default)
                (_scheduleIconDic[type] = icon).Active = false;
        }
        // The offers and the entries on the left start hidden, until their events bring them up.
        foreach (var waiting in adsBtnContent.Children.Concat(LeftGOs))
            waiting.Active = false;
        DebugBtn.Active = Global.IsDebug;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The card button is not among the top bar's landings, so its counter is entered here.
        EffectManager.GetInstance().Counters[EffectManager.ParticleName.UICard] = CardButton.Get<Widget>();
        // The tasks are brought up to date before the event makes the task bar draw them.
        TaskManager.instance.FreshTasks();
        EventManager.OnRefreshTaskUI.BroadCastEvent();
        // This reaches OnShowNewBuildingRedPoint, so the mark is worked out once without waiting
        // for the money to change.
        EventManager.OnShowBuildingRedPoint.BroadCastEvent();
    }

    protected override void OnFrame()
    {
        ShowTime(TimeManager.GetInstance());
        RunAdTimers();
    }

    /// <summary>
    /// Every subscription goes through AutoRelease; a new one should too, so that it is let go
    /// along with the others.
    /// </summary>
    private void Subscribe()
    {
        AutoRelease(EventManager.OnStudentInfoChange.Subscribe(OnStudentInfoChange));
        // The drawer's events carry arguments that matter only to the drawer. Here they just hide
        // the right side, and OnHideBagUI brings it back.
        AutoRelease(EventManager.OnShowBagUI.Subscribe((_, _, _, _, _) => ShowRightSide(false)));
        AutoRelease(EventManager.OnShowTaskBagUI.Subscribe((_, _, _, _) => ShowRightSide(false)));
        AutoRelease(EventManager.OnHideBagUI.Subscribe(() => ShowRightSide(true)));
        AutoRelease(EventManager.OnShowEarnUI.Subscribe(OnShowEarnUI));
        AutoRelease(EventManager.OnAdsArrive.Subscribe(OnAdsArrive));
        AutoRelease(EventManager.OnAdsClose.Subscribe(OnAdsClose));
        AutoRelease(EventManager.OnNightToDay.Subscribe(OnShowNightToDay));
        AutoRelease(EventManager.OnRefreshTaskUI.Subscribe(TaskBar.Refresh));
        AutoRelease(EventManager.OnShowBuildingRedPoint.Subscribe(OnShowNewBuildingRedPoint));
        AutoRelease(EventManager.OnShowPropertyRedPoint.Subscribe(OnShowPropertyRedPoint));
        AutoRelease(EventManager.OnCardRedPointShow.Subscribe(OnCardRedPointShow));
        AutoRelease(EventManager.OnResetUI.Subscribe(ResetUI));
        AutoRelease(EventManager.OnLeftUIShow.Subscribe(OnLeftUIShow));
        AutoRelease(EventManager.OnLeftUIHide.Subscribe(OnLeftUIHide));
        AutoRelease(EventManager.OnShowDoubleIncomeTime.Subscribe(OnUpdateDoubleTime));
        AutoRelease(EventManager.OnShowMainUI.Subscribe(OnShowMain));
        AutoRelease(EventManager.OnStudentBiYe.Subscribe(OnStudentBiYe));
        AutoRelease(EventManager.OnStudentTuiXue.Subscribe(OnStudentTuiXue));
        AutoRelease(EventManager.OnShowTuiXueAD.Subscribe(OnShowTuiXueAD));
    }

    private void ShowTime(TimeManager clock)
    {
        var (hour, minute) = (clock.GetCurrentHour(), clock.GetCurrentMinute());
        // Within the same game minute there is nothing to redraw, though OnFrame calls this each
        // frame.
        if ((hour, minute) == (_showHour, _showMinute))
            return;

        TimeText.Text = TimeUtil.TimeOfDay(hour, minute);
        // Icons are looked at only when the hour changes: from 10:58 to 10:59 only the text is
        // rewritten, from 10:59 to 11:00 the icons are switched as well. The remembered time must
        // be stored after this test, or the hour would never seem to change.
        if (hour != _showHour)
        {
            foreach (var (type, icon) in _scheduleIconDic)
                icon.Active = clock.IsBusinessSchedule(type);
        }
        (_showHour, _showMinute) = (hour, minute);
    }

    private void OnStudentInfoChange()
    {
        // With no game manager the labels keep their text.
        if (GameManager.GetInstance() is not { } campus)
            return;
        // The label reads as registered students over bed places, such as 12/20.
        var beds = campus.GetItemPointAmount(ItemID.Chuang, RoleID.XueSheng);
        CurStudentText.Text = Global.StringBuilder(campus.GetRegRoleAmount(RoleID.XueSheng), "/", beds);
        BiYeNumText.Text = Global.StringBuilder(GameDataManager.instance.GetPopulation());
    }

    /// <summary>The menu and the offers make way for the room drawer.</summary>
    private void ShowRightSide(bool isShown)
    {
        Node.Child("RightTop").Active = adsBtnContent.Active = isShown;
        // The drawer has a task bar of its own.
        TaskBar.leftTaskButton.IsHidden = !isShown;
    }

    private void OnShowNightToDay(bool isShow) => NightToDayImg.Active = isShow;

    private void OnStudentBiYe(bool isShow) => BiYeBtn.Active = isShow;

    private void OnStudentTuiXue(bool isShow) => TuiXueBtn.Active = isShow;

    /// <summary>
    /// An empty time hides the whole node, not just the text.
    /// </summary>
    private void OnUpdateDoubleTime(string time) =>
        (DoubleIncomeTime.Text, DoubleIncomeTime.Node.Active) = (time, time.Length > 0);

    /// <summary>
    /// Hides the ways to graduation and dropouts until their events come again, and counts heads
    /// anew.
    /// </summary>
    private void ResetUI()
    {
        OnStudentBiYe(false);
        OnStudentTuiXue(false);
        OnStudentInfoChange();
    }
}
