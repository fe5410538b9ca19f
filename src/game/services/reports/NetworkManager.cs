using System.Globalization;
using BehaviourLog = Constant.Utils.UserBehavior;

namespace Managers;

/// <summary>The client of the report server. Each request is sent once; a failure is only logged.</summary>
public sealed partial class NetworkManager : MonoSingleton<NetworkManager>
{
    private const string UserIdSetting = "appInfo_uid";
    private const string LevelEventKey = "school_level";

    /// <summary>The facts that an ad-value query may be asked to send.</summary>
    public AdReward adRewardLocal { get; } = new();

    /// <summary>Whether the server has been asked the time and has not yet answered.</summary>
    public bool IsGettingNetWork { get; private set; }

    public bool IsPostingUserBehavior { get; private set; }

    /// <summary>Sets <see cref="TimeUtil.ServerTime"/>. A call made while another waits is dropped.</summary>
    public void GetServerTime(Action? cb = null, Action? error = null)
    {
        if (IsGettingNetWork)
            return;
        IsGettingNetWork = true;
        Get(
            ReportPaths.ServerTime,
            answer =>
            {
                IsGettingNetWork = false;
                if (!answer.IsOk)
                    error?.Invoke();
                else if (TakeServerTime(answer.Text))
                    cb?.Invoke();
            }
        );
    }

    /// <summary>Asks for the online parameters, which settle whether the player counts as new or old.</summary>
    public void PostOnlineKV() =>
        Post(
            ReportPaths.OnlineParameters,
            new OnlineReport(new AppInfo()),
            answer =>
            {
                if (
                    answer.IsOk && ReportJson.Read(answer.Text, ReportJson.Default.OnlineAnswer) is { } online
                )
                    BehaviourLog.ApplySwitch(online.keyValue.userBehaviorSwitch == 1);
            }
        );

    public void PostStart() => Post(ReportPaths.Start, AppInfo.Whole());

    public void PostGame(bool isFirstSend, bool isEnd) =>
        Post(
            ReportPaths.Heartbeat,
            new GameInfo(AppInfo.Whole(), new(), "", isFirstSend, isEnd, (int)Global.curMapID)
        );

    /// <summary>Reports a video's outcome; the faked videos of debug mode are not reported.</summary>
    public void PostAD(int loc, int type, int opt, int errorCode, int plf, string codeId)
    {
        if (!Config.DEBUG)
            Post(ReportPaths.Ad, new AdInfo(loc, type, opt, errorCode, plf, codeId));
    }

    public void PostUserBehavior(List<UserBehaviorData> list, Action successCallback)
    {
        IsPostingUserBehavior = true;
        Post(
            ReportPaths.Behaviour,
            new UserBehavior(new(), list),
            answer =>
            {
                IsPostingUserBehavior = false;
                if (answer.IsOk)
                    successCallback();
            }
        );
    }

    /// <summary>Sends nothing: an offer is worth what the game itself worked out.</summary>
    public void PostGetGameData(int loc, float value, IDataListener listener) => listener.getData(value);

    /// <summary>The cost report. Nothing in play sends it.</summary>
    public void PostData(int type, int opt) =>
        Post(ReportPaths.Cost, new CostInfo(type, opt, (int)Global.curMapID));

    /// <summary>The report of a raised level. Nothing in play sends it.</summary>
    public void PostCustomEvent(LevelData levelData)
    {
        var time = Clock.Now.ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture);
        Post(ReportPaths.CustomEvent, new CustomEvent(time, LevelEventKey, ReportJson.Write(levelData)));
    }

    /// <summary>Asks for the ad parameters, and takes nothing from them. Nothing in play sends it.</summary>
    public void PostAdConfig() =>
        Get(
            $"{ReportPaths.AdConfig}?pkg={Config.Pkg}&chn=ANDROID&ver=all",
            answer =>
            {
                if (answer.IsOk)
                    ReportJson.Read(answer.Text, ReportJson.Default.AdConfig);
            }
        );

    protected override void Init()
    {
        Config.Channel = NativeBridgeManager.getChannel() ?? Config.Channel;
        Config.UID = Device.Id;
        Settings.SetString(UserIdSetting, Config.UID);
    }

    private static bool TakeServerTime(string text)
    {
        if (text == "" || ReportJson.Read(text, ReportJson.Default.TimeAnswer) is not { data.time: var time })
            return false;
        try
        {
            TimeUtil.ServerTime = TimeUtil.LongTimeStampToDateTime(time);
            return true;
        }
        catch (ArgumentOutOfRangeException)
        {
            Log.Warning($"Ignored the impossible server time {time}");
            return false;
        }
    }

    private static void Get(string path, Action<WebAnswer> then) =>
        ReportServers.Current.Reports.Get(path, Logged(path, then));

    private static void Post(string path, object record, Action<WebAnswer>? then = null) =>
        ReportServers.Current.Reports.PostJson(path, ReportJson.Write(record), Logged(path, then));

    private static Action<WebAnswer> Logged(string path, Action<WebAnswer>? then) =>
        answer =>
        {
            if (answer.Error is { } error)
                Log.Warning($"{path} failed: {error}");
            else
                Log.Debug($"{path} answered {Log.Quote(answer.Text)}");
            then?.Invoke(answer);
        };
}
