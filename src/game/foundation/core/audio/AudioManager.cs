namespace Brim.Manager;

/// <summary>Plays one piece of music at a time, and any number of sound effects from a pool of sources.</summary>
public sealed partial class AudioManager : MonoSingleton<AudioManager>
{
    /// <summary>The resource path of the <see cref="Bank"/>.</summary>
    public const string BankPath = "Sounds/Bank";

    public const string SoundSetting = "isSoundOn";

    private const float OffDecibels = -100;
    private const float EffectDecibels = -15;

    private static readonly HostLocal<bool> Ready = new();

    public static bool IsInit => Ready.Value;

    private static AudioMixer Mixer => AudioMixer.Current;

    public void SetMusicSetting(bool isOn) => Mixer[AudioGroup.Music] = isOn ? 0 : OffDecibels;

    public void SetSoundSetting(bool isOn)
    {
        Mixer[AudioGroup.Sound] = isOn ? EffectDecibels : OffDecibels;
        Mixer[AudioGroup.UISound] = isOn ? 0 : OffDecibels;
    }

    protected override void Init()
    {
        var bank = Resources.Require<Bank>(BankPath);
        _musicDic = bank.MusicList.ToDictionary(music => music.Name, music => music.Clip);
        _soundDic = bank.SoundList.ToDictionary(sound => sound.Name);
        Ready.Value = true;
    }

    /// <summary>All the music and all the effects.</summary>
    public sealed record Bank(IReadOnlyList<MusicDomain> MusicList, IReadOnlyList<SoundDomain> SoundList);

    /// <summary>A piece of music.</summary>
    public sealed record MusicDomain(MusicName Name, AudioClip Clip);

    /// <summary>A sound effect, and how far it carries.</summary>
    /// <param name="OnlyOneDistance">The same sound does not start again this near to where it is playing.</param>
    public sealed record SoundDomain(
        SoundName Name,
        AudioClip Clip,
        float MaxDistance,
        float OnlyOneDistance
    );
}
