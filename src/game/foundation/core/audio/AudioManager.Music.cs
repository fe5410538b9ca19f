/*
 * Plays background music through one audio source found below the main camera. PlayMusic looks up
 * the clip, then switches at once or runs CrossFade as a routine on that source. The dictionary
 * must be filled first, since a missing name throws.
 */
namespace Brim.Manager;

public sealed partial class AudioManager
{
    private const float FadeStep = 0.02f;
    private const float FadeInterval = 0.1f;

    private Dictionary<MusicName, AudioClip> _musicDic = [];
    private AudioSource? _musicSource;
    private Routine? _crossFade;

    /// <summary>The music last asked for.</summary>
    public MusicName CurMusicName { get; private set; }

    /// <summary>
    /// Searched for again once the cached source is no longer alive; while none is found, PlayMusic
    /// does nothing.
    /// </summary>
    private AudioSource? MusicSource =>
        _musicSource is { IsAlive: true }
            ? _musicSource
            : _musicSource = Camera.Main?.Node.FindBelow<AudioSource>();

    /// <summary>Changes the music. A cross-fade takes ten seconds, and keeps looping or not as before.</summary>
    public void PlayMusic(MusicName name, bool isFade, bool isLoop)
    {
        var clip = _musicDic[name];
        if (MusicSource is not { } source || (source.IsPlaying && source.Clip == clip))
            return;
        // The clock asks again on every frame of the fade.
        if (isFade && name == CurMusicName && _crossFade is { IsRunning: true })
            return;

        CurMusicName = name;
        // Two fades at once would both move the volume; the new one carries on from the level
        // reached.
        _crossFade?.Stop();
        if (isFade)
            _crossFade = source.Run(CrossFade(source, clip));
        else
        {
            (source.Clip, source.Loops, source.Volume) = (clip, isLoop, 1);
            source.Play();
        }
    }

    /// <summary>Plays the music of the game hour.</summary>
    public void PlayNormalBackgroundMusic() =>
        PlayMusic(MusicOfHour(TimeManager.GetInstance().GetCurrentHour()), isFade: false, isLoop: true);

    /// <summary>
    /// Hours 21 to 3 give HeiYe, 4 to 11 BaiTian, 12 to 20 ZhongWu; 22 also exceeds 11, so the
    /// night arm comes first.
    /// </summary>
    public static MusicName MusicOfHour(int hour) =>
        hour switch
        {
            < 4 or > 20 => MusicName.HeiYe,
            > 11 => MusicName.ZhongWu,
            _ => MusicName.BaiTian,
        };

    /// <summary>
    /// From full volume, 1 / 0.02 = 50 steps of 0.1 seconds reach silence, where the clip changes.
    /// </summary>
    private static IEnumerator<Wait> CrossFade(AudioSource source, AudioClip clip)
    {
        while (source.Volume > 0)
        {
            source.Volume = Math.Max(0, source.Volume - FadeStep);
            yield return Wait.Seconds(FadeInterval);
        }
        source.Clip = clip;
        source.Play();
        while (source.Volume < 1)
        {
            source.Volume = Math.Min(1, source.Volume + FadeStep);
            yield return Wait.Seconds(FadeInterval);
        }
    }
}
