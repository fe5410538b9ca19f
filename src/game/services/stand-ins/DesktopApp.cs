/*
 * Builds the Java class through which the native bridge is reached: its getInstance hands out one
 * bridge object, whose methods are answered by C# delegates.
 */
namespace Tervalon.Game;

/// <summary>Stands in for the phone's host app. It gives away no hardware or advertising identifier.</summary>
public static class DesktopApp
{
    private const string Channel = "desktop";

    public static JavaObject BridgeClass()
    {
        var bridge = new JavaObject(NativeBridgeManager.ClassName)
            .Answers("getChannel", () => Channel)
            .Answers("getUserId", () => Device.Id)
            .Answers("getDeviceID", () => Device.Id)
            .Answers("GetTimeZone", () => Clock.TimeZone.Id)
            .Answers("IsDebug", () => Host.Current.Options.IsDebug)
            .Does("sendUmengEvent", arguments => Log.Debug($"Analytics event {arguments[0]}"));
        string[] unknown =
        [
            "getGAID",
            "getImei",
            "getOaid",
            "getAndroidID",
            "getPositionID",
            "GetSign",
            "GetUrl",
        ];
        // Each of these names is answered with an empty text, so a caller gets a string and not a
        // null.
        foreach (var method in unknown)
            bridge.Answers(method, () => "");
        return new JavaObject(NativeBridgeManager.ClassName).Answers("getInstance", () => bridge);
    }
}
