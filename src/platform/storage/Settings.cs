namespace Tervalon.Platform;

/// <summary>
/// The current host's small stored values. A change is saved at the end of its frame, and a value that is
/// absent or of another type reads as the fallback.
/// </summary>
public static class Settings
{
    private static SettingValues Values => Host.Current.Get<Storage>().Settings;

    public static bool Has(string key) => Values[key] is not null;

    public static int GetInt(string key, int fallback = 0) => Values[key] as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Values[key] switch
        {
            float number => number,
            int whole => whole,
            _ => fallback,
        };

    public static string GetString(string key, string fallback = "") => Values[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Values[key] = value;

    /// <summary>JSON cannot hold a number that is not finite, so setting one deletes the key.</summary>
    public static void SetFloat(string key, float value) =>
        Values[key] = float.IsFinite(value) ? value : null;

    public static void SetString(string key, string value) => Values[key] = value;
}
