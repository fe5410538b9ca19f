/*
 * Counts the doubled time down second by second and passes it to the popup and the event
 * listeners. ReadTime loads the stored seconds into curTime, and OnFrame then lowers them through
 * the store. ShowTime and Announce only format curTime, so it must be refreshed before they run.
 */
namespace UI.PopUp;

// The time that is left, on the popup and for the main screen.
public sealed partial class DoubleIncome
{
    private float dt;
    private int curTime;

    public required Label leftTimeText { get; init; }
    public required ProgressBar leftTimeProgressor { get; init; }

    /// <summary>The time in its two largest units, with the units' words small.</summary>
    public static string ShortText(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        // For example, 125 seconds shows 02 minutes and 05 seconds, while 3725 shows 01 hours and
        // 02 minutes and drops the last 5 seconds.
        return seconds switch
        {
            <= 0 => "",
            < 60 => $"{seconds}{Unit("text_12")}",
            < 3600 => $"{time.Minutes:D2}{Unit("text_11")}{time.Seconds:D2}{Unit("text_12")}",
            _ => $"{time.Hours:D2}{Unit("text_10")}{time.Minutes:D2}{Unit("text_11")}",
        };

        static string Unit(string key) => $"<Size=16>{Text(key)}</Size>";
    }

    protected override void OnFrame()
    {
        if (curTime <= 0 || (dt += Clock.Delta) < 1)
            return;

        dt = 0;
        curTime = Store.ReduceDoubleIncomeTime(1);
        ShowTime();
        Announce();
        // Comes once per countdown, because the guard at the top returns on later frames while
        // curTime is zero.
        if (curTime <= 0)
            EventManager.OnEarnChanged.BroadCastEvent();
    }

    private void ReadTime()
    {
        curTime = Store.GetDoubleIncomeTime();
        ShowTime();
        EventManager.OnEarnChanged.BroadCastEvent();
    }

    private void ShowTime()
    {
        leftTimeProgressor.Value = (float)curTime / Config.MAX_DOUBLE_INCOME_TIME;
        leftTimeText.Text = curTime > 0 ? TimeUtil.TimeFormatToMinSeconds(curTime, isWord: true) : "0";
    }

    private void Announce() => EventManager.OnShowDoubleIncomeTime.BroadCastEvent(ShortText(curTime));
}
