namespace Tervalon.Platform;

/// <summary>The facts of the machine that the current host runs on.</summary>
public static class Device
{
    public static string Language => Facts.Language;

    public static bool SpeaksChinese => Language.StartsWith("Chinese", StringComparison.Ordinal);

    public static string Model => Facts.Model;

    public static string OperatingSystem => Facts.OperatingSystem;

    public static string AppVersion => Facts.AppVersion;

    private static DeviceFacts Facts => Host.Current.Get<DeviceFacts>();
}
