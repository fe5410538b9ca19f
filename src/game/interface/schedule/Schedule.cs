/*
 * Builds a sorted list of business windows from the activity config and keeps a header in step
 * with the game clock while the popup is visible. ResetUI, run on creation and on each OnResetUI
 * event, rebuilds _domains and matches the rows in _items to it one for one. OnShow starts the
 * KeepHeaderCurrent routine, which looks for the main window that is open now and passes it to
 * ShowHeader. List rows and header share the same layout, so Fill serves both.
 */
using static Brim.Manager.TimeManager;

namespace UI.PopUp;

/// <summary>The timetable: every business window of the day in order, under the main activity that is on now.</summary>
public sealed class Schedule : UIFEventAutoRelease
{
    private const float RefreshSeconds = 0.5f;
    private const int HoursPerDay = 24;
    /// <summary>
    /// A float, so that dividing whole minutes by it keeps the fraction.
    /// </summary>
    private const float MinutesPerHour = 60;

    private readonly List<Node> _items = [];
    private List<ItemDomain> _domains = [];
    /// <summary>
    /// The window the header was last drawn for; null until the first one, so that one is drawn in
    /// full.
    /// </summary>
    private ItemDomain? _current;
    private Routine? _header;

    public required Label TitleText { get; init; }
    public required Label TimeText { get; init; }

    /// <summary>How far the current activity has run.</summary>
    public required ProgressBar TimeProgressor { get; init; }

    /// <summary>A row like the others, for the current activity.</summary>
    public required Node CurTargetScheduleItem { get; init; }

    public required ScrollList ScrollView { get; init; }
    public required Template ScheduleItemTemplate { get; init; }

    private Popup _popup => field ??= Node.Get<Popup>();

    public void OnShow()
    {
        ScrollView.Position = 1;
        // Stops the routine of an earlier showing, which may still be waiting out its interval;
        // two would otherwise run side by side.
        _header?.Stop();
        _header = Run(KeepHeaderCurrent());
    }

    public void Close() => _popup.Hide();

    protected override void OnCreate()
    {
        AutoRelease(EventManager.OnResetUI.Subscribe(ResetUI));
        ResetUI();
    }

    private static void Fill(Node row, ItemDomain window)
    {
        var (from, to) = window.timeline;
        row.Child("Image").Get<Image>().Load($"Image/ScheduleIcon/{(int)window.id}");
        row.Child("Words/Text").Get<Label>().Text = TextManager.instance.GetString(window.name);
        row.Child("Words/des").Get<Label>().Text = TextManager.instance.GetString(window.des);
        row.Child("time_bg/Text").Get<Label>().Text =
            $"{TimeUtil.TimeOfDay(from)} - {TimeUtil.TimeOfDay(to)}";
    }

    private void ResetUI()
    {
        // An activity with several windows gets an entry for each. Sorting by start, then end,
        // puts a window that runs past midnight at its starting hour, late in the list.
        _domains =
        [
            .. from activity in GameConfigManager.instance.ActivitySchedule.Values
            from window in activity.businessTime.Select(Timeline.Parse)
            orderby window.startTime, window.endTime
            select new ItemDomain((ScheduleType)activity.id, activity.name, activity.des, window),
        ];
        // Existing rows are reused: going from 12 windows to 9 removes 3 rows from index 9, and
        // going the other way spawns 3. The counts must agree before the Zip below, which stops at
        // the shorter list.
        if (_items.Count > _domains.Count)
            Global.Remove(_items, _domains.Count, _items.Count - _domains.Count);
        while (_items.Count < _domains.Count)
            _items.Add(ScheduleItemTemplate.Spawn(ScrollView.Content.Node));
        foreach (var (row, window) in _items.Zip(_domains))
            Fill(row, window);
    }

    private IEnumerator<Wait> KeepHeaderCurrent()
    {
        var clock = TimeManager.GetInstance();
        // The routine ends by itself once the popup is hidden, so OnShow has to start it again.
        while (_popup.IsVisible)
        {
            // If no main window is open, the header keeps what it last showed. If several are, the
            // one that starts earliest in the day wins.
            if (_domains.Find(window => window.IsMain && clock.IsBusiness(window.timeline)) is { } now)
                ShowHeader(now, clock.GetCurrentHour(), clock.GetCurrentMinute());
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    private void ShowHeader(ItemDomain window, int hour, int minute)
    {
        var (start, end) = window.timeline;
        // A window whose end is not after its start runs past midnight: 22 to 6 lasts 6 - 22 + 24
        // = 8 hours.
        var length = start < end ? end - start : end - start + HoursPerDay;
        // Wraps in the same way: at 1:30 in a window from 22 to 6, (1 - 22 + 24) % 24 + 0.5 = 3.5
        // hours have passed, so the bar stands at 3.5 / 8, about 0.44.
        var passed = (hour - start + HoursPerDay) % HoursPerDay + minute / MinutesPerHour;
        TimeText.Text = TimeUtil.TimeOfDay(hour, minute);
        TimeProgressor.Value = passed / length;

        // By window rather than by activity, or lunch would be headed with the hours of breakfast.
        if (window == _current)
            return;
        // Reached only when the window changes, so texts and pictures are not loaded again at
        // every refresh; the time and the bar above are set each time.
        _current = window;
        TitleText.Text = TextManager.instance.GetString(window.name);
        TimeProgressor.Node.Child("Activity/Text").Get<Label>().Text = TitleText.Text;
        TimeProgressor
            .Node.Child("Activity/Image")
            .Get<Image>()
            .Load($"Image/CurScheduleIcon/{(int)window.id}");
        Fill(CurTargetScheduleItem, window);
    }

    /// <summary>One business window of an activity.</summary>
    private sealed record ItemDomain(ScheduleType id, string name, string des, Timeline timeline)
    {
        /// <summary>The activities that everybody takes part in, which between them fill the day.</summary>
        public bool IsMain =>
            id
                is ScheduleType.XiShu
                    or ScheduleType.ShuiJiao
                    or ScheduleType.ChiFan
                    or ScheduleType.ShangKe
                    or ScheduleType.ZiYouHuoDong;
    }
}
