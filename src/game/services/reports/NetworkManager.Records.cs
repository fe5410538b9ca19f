using System.Text.Json.Serialization;

namespace Managers;

// What the game sends. Member names are the JSON keys; a record fills in the facts it can find out itself.
public sealed partial class NetworkManager
{
    /// <summary>Who is reporting: product, channel, version and user.</summary>
    public record UserBehaviorAppInfo
    {
        [JsonPropertyOrder(-2)]
        public string pkg { get; } = Config.Pkg;

        [JsonPropertyOrder(-2)]
        public string? chn { get; } = Config.Channel;

        [JsonPropertyOrder(-2)]
        public string ver { get; } = Device.AppVersion;

        [JsonPropertyOrder(-2)]
        public string? uid { get; } = Config.UID;
    }

    /// <summary>Who is reporting, and on which device and operating system.</summary>
    public abstract record DeviceReport : UserBehaviorAppInfo
    {
        [JsonPropertyOrder(-1)]
        public string dev { get; } = Device.Model;

        [JsonPropertyOrder(-1)]
        public string os { get; } = Device.OperatingSystem;
    }

    /// <summary>All that is known of the app and the device.</summary>
    public sealed record AppInfo : DeviceReport
    {
        public string? deviceId { get; } = NativeBridgeManager.GetDeviceID();
        public string? imei { get; } = NativeBridgeManager.GetImei();
        public string? androidId { get; } = NativeBridgeManager.GetAndroidID();
        public int sceneId { get; } = (int)Global.curMapID;
        public string? oaid { get; } = NativeBridgeManager.GetOaid();
        public string? sig { get; } = NativeBridgeManager.GetSign();
        public string? timeZone { get; private init; }
        public string? lang { get; private init; }
        public string? gaid { get; private init; }

        /// <summary>With the three facts that the request for online parameters leaves out.</summary>
        public static AppInfo Whole() =>
            new()
            {
                timeZone = NativeBridgeManager.GetTimeZone(),
                lang = Device.Language,
                gaid = NativeBridgeManager.GetGAID(),
            };
    }

    /// <summary>The request for the online parameters.</summary>
    public sealed record OnlineReport(AppInfo appInfo);

    /// <summary>Figures that the server expects and this game does not keep.</summary>
    public sealed record UserInfo(
        int activeDate = 0,
        int shareNum = 0,
        int shareCount = 0,
        int pass = 0,
        int level = 0,
        int guide = 0
    );

    /// <summary>The heartbeat.</summary>
    public sealed record GameInfo(
        AppInfo appInfo,
        UserInfo userInfo,
        string dataInfo,
        bool isFirstSend,
        bool isEnd,
        int sceneId
    );

    /// <summary>The outcome of one rewarded video.</summary>
    public sealed record AdInfo(
        [property: JsonPropertyOrder(-3)] int loc,
        [property: JsonPropertyOrder(-3)] int type,
        [property: JsonPropertyOrder(-3)] int opt,
        [property: JsonPropertyOrder(-3)] int errorCode,
        int plf,
        string codeId
    ) : DeviceReport
    {
        public int sceneId { get; } = (int)Global.curMapID;
        public string? sig { get; } = NativeBridgeManager.GetSign();
        public string? url { get; } = NativeBridgeManager.GetUrl();
        public string? timeZone { get; } = NativeBridgeManager.GetTimeZone();
        public string lang { get; } = Device.Language;
        public string? gaid { get; } = NativeBridgeManager.GetGAID();
    }

    /// <summary>One thing the player did: when (in Unix milliseconds), and after how many seconds of play.</summary>
    public sealed record UserBehaviorData(long timestamp, int onlineTime, int behaviorType, string dataStr);

    /// <summary>A batch of the behaviour log.</summary>
    public sealed record UserBehavior(UserBehaviorAppInfo appInfo, List<UserBehaviorData> behaviorInfo);

    /// <summary>A purchase.</summary>
    public sealed record CostInfo(int type, int opt, int sceneId) : DeviceReport;

    /// <summary>An event of any kind, as a key and a value.</summary>
    public sealed record CustomEvent(string reportTime, string key, string value) : DeviceReport;

    /// <summary>What was bought or raised: a building (level type 2), a room (3) or an item (4).</summary>
    public sealed record LevelData(int buildingId, int roomId, int itemId, int levelType, int level)
    {
        [JsonPropertyOrder(-1)]
        public int mapId { get; } = (int)Global.curMapID;
    }
}
