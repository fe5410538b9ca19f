namespace Tervalon.Game;

/// <summary>The door to the host app, which knows the channel, the device's identifiers and the debug flag.</summary>
public static class NativeBridgeManager
{
    public const string ClassName = "com.brimsoft.NativeBridge";

    private static readonly HostLocal<IJavaObject?> sNativeBridge = new();

    private static readonly IReadOnlyDictionary<int, string> adParam = new Dictionary<int, string>
    {
        [(int)AdType.Right_AD_Money_2] = "60,10,5,0.1,0.5",
        [(int)AdType.LackMoney] = "60,10,3,0.08,0.45",
        [(int)AdType.Right_AD_Money_1] = "60,10,5,0.1,0.5",
    };

    private static IJavaObject? Bridge =>
        sNativeBridge.Value ??= (IJavaObject?)
            (JavaBridge.Current.FindClass(ClassName) ?? DesktopApp.BridgeClass()).Call("getInstance");

    public static string? getChannel() => Ask("getChannel");

    public static string? getUserId() => Ask("getUserId");

    public static string? GetUserId() => getUserId();

    /// <summary>The advertising identifier.</summary>
    public static string? GetGAID() => Ask("getGAID");

    public static string? GetDeviceID() => Ask("getDeviceID");

    public static string? GetImei() => Ask("getImei");

    public static string? GetTimeZone() => Ask("GetTimeZone");

    public static string? GetOaid() => Ask("getOaid");

    public static string? GetAndroidID() => Ask("getAndroidID");

    public static string? GetPositionID() => Ask("getPositionID");

    public static string? GetSign() => Ask("GetSign");

    public static string? GetUrl() => Ask("GetUrl");

    public static bool IsDebug() => Bridge?.Call("IsDebug") is true;

    public static void SendUmengEvent(string eventName) => Bridge?.Call("sendUmengEvent", eventName);

    /// <summary>The parameter text of an ad slot. Only the three money offers have one.</summary>
    public static string GetAdParam(int type) => adParam[type];

    /// <summary>Does nothing: there is no store page to rate the game on.</summary>
    public static void OpenRating() { }

    private static string? Ask(string method) => (string?)Bridge?.Call(method);
}
