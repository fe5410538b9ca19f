using System.Globalization;

namespace UI.PopUp;

// The rest that follows every win. It counts on while the map is hidden, and while the game is closed.
public sealed partial class LevelDesign
{
    public const int CoolDownSeconds = 300;

    private const string TimeKey = "curCdtime";
    private const string FillKey = "curFillAmount";

    private int curTime = CoolDownSeconds;
    private float nextTime = 1;

    /// <summary>The overlay that shows while the cool-down runs.</summary>
    public required Node Blue { get; init; }

    /// <summary>The filling of the overlay's bar.</summary>
    public required Image _Blue { get; init; }

    /// <summary>The time left, in minutes and seconds.</summary>
    public required Label _CD { get; init; }

    public bool isCding { get; private set; }

    /// <summary>The seconds that have passed.</summary>
    private float fillamout => CoolDownSeconds - curTime;

    public void CloseTimeDown()
    {
        SetTimeDown(isRunning: false, CoolDownSeconds);
        StoreTimeDown();
    }

    protected override void OnFrame()
    {
        if (!isCding)
            return;

        for (nextTime -= Clock.Delta; nextTime <= 0; nextTime++)
        {
            curTime--;
            ShowTimeDown();
        }
        if (curTime <= 0)
            CloseTimeDown();
    }

    private void StartTimeDown()
    {
        if (!isCding)
            SetTimeDown(isRunning: true, CoolDownSeconds);
        // Quitting closes an open result, and that can come after the leaving time has been stored.
        StoreTimeDown();
    }

    private void SetTimeDown(bool isRunning, int secondsLeft)
    {
        (isCding, Blue.Active, curTime, nextTime) = (isRunning, isRunning, secondsLeft, 1);
        ShowTimeDown();
    }

    private void ShowTimeDown()
    {
        _CD.Text = $"{curTime / 60:D2}:{curTime % 60:D2}";
        _Blue.Fill = fillamout / CoolDownSeconds;
    }

    /// <summary>Stored with every leaving time, for the time left counts on from that moment.</summary>
    private void StoreTimeDown()
    {
        // The full time stands for no cool-down, so one in its first second is stored a second short.
        var left = isCding ? Math.Min(curTime, CoolDownSeconds - 1) : CoolDownSeconds;
        Settings.SetString(TimeKey, Global.StringBuilder(left));
        Settings.SetFloat(FillKey, CoolDownSeconds - left);
    }

    private void RestoreTimeDown()
    {
        var isReadable = int.TryParse(
            Settings.GetString(TimeKey),
            CultureInfo.InvariantCulture,
            out var left
        );
        if (!isReadable || left is <= 0 or >= CoolDownSeconds)
            return;

        var away = TimeManager
            .GetInstance()
            .GetOfflineCdTimeToInt(TimeManager.TimeType.Second, doubleIncomeUse: false);
        SetTimeDown(isRunning: true, left - Math.Clamp(away, 0, left));
    }
}
