namespace Tervalon.Platform;

/// <summary>Plays the interface's own sounds, which are resources named by a group and a name.</summary>
public static class InterfaceSounds
{
    public const string GeneralGroup = "General";
    public const string ClickName = "click";

    public static string PathOf(string group, string name) => $"Sounds/{group}/{name}";

    public static void Click() => Play(GeneralGroup, ClickName);

    /// <summary>Plays a sound, if the catalogue has it.</summary>
    public static void Play(string group, string name)
    {
        if (Resources.Load<AudioClip>(PathOf(group, name)) is { } clip)
            AudioMixer.Current.PlayOnce(clip, AudioGroup.UISound);
    }
}
