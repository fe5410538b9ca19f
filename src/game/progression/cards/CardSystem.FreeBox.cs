using static System.FormattableString;

namespace Tervalon.Game;

// The countdown to the next free card box, and the boxes' daily reset.
public static partial class CardSystem
{
    public const int FreeBoxId = 4;

    /// <summary>What the countdown reads while a free box is waiting to be taken.</summary>
    public const string FreeBoxReady = "00:00";

    private static readonly HostLocal<bool> IsCounting = new();
    private static readonly HostLocal<float> PartSecond = new();
    private static readonly HostLocal<string> PublishedTime = new(() => "0");

    /// <summary>The countdown as it was last announced.</summary>
    public static string BoxFreeTime
    {
        get => PublishedTime.Value;
        set => PublishedTime.Value = value;
    }

    private static CardBoxData FreeBox => GameDataManager.instance.GetData().CardBoxSaveDic[FreeBoxId];

    public static void StartTimer() => IsCounting.Value = true;

    public static void StopTimer() => IsCounting.Value = false;

    /// <summary>Counts this frame's time towards the free box, at most one second of it.</summary>
    public static void SaveTimeSinceStart()
    {
        if (!IsCounting.Value || (PartSecond.Value += Clock.Delta) <= 1)
            return;
        PartSecond.Value--;
        FreeBox.curTimer++;
        SetBoxFreeTime();
    }

    public static void SetBoxFreeTime()
    {
        var time = FreeBoxCanGet(isInit: false);
        if (time != BoxFreeTime)
            EventManager.OnCardRedPointShow.BroadCastEvent(BoxFreeTime = time);
    }

    /// <summary>
    /// The time left, <see cref="FreeBoxReady"/>, or the empty text when the day's free boxes are all taken.
    /// </summary>
    /// <param name="isInit">
    /// Only looks, leaving the countdown running even if there is nothing to count.
    /// </param>
    public static string FreeBoxCanGet(bool isInit)
    {
        var waits = GameConfigManager.instance.CardBoxConfigDic.GetValueOrDefault(FreeBoxId)?.time ?? [];
        var isOneLeft = FreeBox.curTimerIndex < waits.Length;
        if (isOneLeft && waits[FreeBox.curTimerIndex] - FreeBox.curTimer is > 0 and var remaining)
            return FormatTime(remaining);
        if (!isInit)
            StopTimer();
        return isOneLeft ? FreeBoxReady : "";
    }

    public static string FormatTime(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        return time.Hours > 0 ? Invariant($@"{time:hh\:mm\:ss}") : Invariant($@"{time:mm\:ss}");
    }

    /// <summary>
    /// On a new day by the server's date, lets every box be opened afresh. Videos already watched still
    /// count.
    /// </summary>
    public static void RefreshBoxGetCounts()
    {
        var save = GameDataManager.instance.GetData();
        if (save.lastOpenCardDate == "")
            save.lastOpenCardDate = TimeUtil.ServerDate;
        if (!TimeUtil.HasServerTime || TimeUtil.IsServerDate(save.lastOpenCardDate))
            return;

        foreach (var box in save.CardBoxSaveDic.Values)
            (box.curTimer, box.curTimerIndex) = (0, 0);
        save.lastOpenCardDate = TimeUtil.ServerDate;
        GameDataManager.instance.SaveGame();
    }
}
