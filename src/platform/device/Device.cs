namespace Tervalon.Platform;

/// <summary>The facts of the machine that the current host runs on.</summary>
public static class Device
{
    private const string IdSetting = "DeviceId";

    public static string Language => Facts.Language;

    public static bool SpeaksChinese => Language.StartsWith("Chinese", StringComparison.OrdinalIgnoreCase);

    public static string Model => Facts.Model;

    public static string OperatingSystem => Facts.OperatingSystem;

    public static string AppVersion => Facts.AppVersion;

    /// <summary>A random identifier, made once for each data folder. It says nothing about the hardware.</summary>
    public static string Id
    {
        get
        {
            if (Settings.GetString(IdSetting) == "")
                Settings.SetString(IdSetting, Guid.NewGuid().ToString("N"));
            return Settings.GetString(IdSetting);
        }
    }

    private static DeviceFacts Facts => Host.Current.Get<DeviceFacts>();
}
