/*
 * Drives the AudioManager singleton inside a test host and checks which music and effects come
 * out. Each test gets its own instance from xUnit, so the constructor sets up a camera node with
 * the music source and Dispose tears the host down. Music is judged by the clip and volume on that
 * source, effects by the source that PlayAt gets back.
 */
using static Brim.Manager.AudioManager;

namespace Tervalon.Game.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly TestHost _test = new(GameContent.Catalogue);
    private readonly AudioSource _music;

    public AudioManagerTests() => _music = _test.Add(new Camera()).Node.Add(new AudioSource());

    private static AudioManager Audio => AudioManager.GetInstance();

    /// <summary>
    /// Works back from the clip on the music source to its name; Single throws if the bank has no
    /// entry, or several, for that clip.
    /// </summary>
    private MusicName Heard =>
        Resources.Require<Bank>(BankPath).MusicList.Single(music => music.Clip == _music.Clip).Name;

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The hours sit on both sides of each change: 3 to 4, 11 to 12 and 20 to 21.
    /// </summary>
    [Fact]
    public void Each_part_of_the_day_has_its_music() =>
        Assert.Equal(
            "HeiYe BaiTian BaiTian ZhongWu ZhongWu HeiYe",
            string.Join(' ', new[] { 3, 4, 11, 12, 20, 21 }.Select(MusicOfHour))
        );

    [Fact]
    public void A_cross_fade_asked_for_on_every_frame_still_takes_five_seconds_each_way()
    {
        Audio.PlayMusic(MusicName.HeiYe, isFade: false, isLoop: true);
        // Asks again while the fade is under way, so a request that restarted it would keep the
        // volume from ever reaching the halfway marks below.
        Audio.Repeat(0, 0, () => Audio.PlayMusic(MusicName.BaiTian, isFade: true, isLoop: false));

        // At 2.5 seconds the old piece is half faded out, at 7.5 the new one is half faded in, and
        // at 12.5 the fade is over.
        _test.Run(2.5f);
        Assert.Equal(MusicName.HeiYe, Heard);
        Assert.Equal(0.5f, _music.Volume, 0.1f);
        _test.Run(5);
        Assert.Equal(MusicName.BaiTian, Heard);
        Assert.Equal(0.5f, _music.Volume, 0.2f);
        _test.Run(5);
        Assert.Equal((1, true), (_music.Volume, _music.Loops));
    }

    [Fact]
    public void Music_that_cuts_in_ends_a_cross_fade()
    {
        Audio.PlayMusic(MusicName.HeiYe, isFade: false, isLoop: true);
        Audio.PlayMusic(MusicName.BaiTian, isFade: true, isLoop: true);
        _test.Run(3);

        Audio.PlayMusic(MusicName.BeiZhan, isFade: false, isLoop: true);
        // Goes past the fifth second, when the abandoned fade would have changed the clip.
        _test.Run(5);

        Assert.Equal((MusicName.BeiZhan, 1), (Heard, _music.Volume));
    }

    [Fact]
    public void The_same_sound_does_not_start_twice_in_one_place()
    {
        Assert.NotNull(PlayAt(SoundName.XiZao, x: 0));
        Assert.Null(PlayAt(SoundName.XiZao, x: 3));
        Assert.NotNull(PlayAt(SoundName.XiZao, x: 50));
        Assert.NotNull(PlayAt(SoundName.MaTong, x: 3));
        // This sound is exempt from the distance rule.
        Assert.NotNull(PlayAt(SoundName.LingQuJiangLi, x: 0));
        Assert.NotNull(PlayAt(SoundName.LingQuJiangLi, x: 0));
    }

    [Fact]
    public void A_source_returns_to_the_pool_when_it_ends_or_is_stopped_and_only_once()
    {
        var ended = PlayAt(SoundName.QuanJi, x: 0);
        var looped = PlayAt(SoundName.XiZao, x: 0, isLoop: true);
        _test.Run(10);
        Assert.True(looped?.IsPlaying);
        Assert.Same(ended, PlayAt(SoundName.QuanJi, x: 0));

        Audio.StopSound(ended);
        // A second stop must not pool the source twice, or the last PlayAt could receive the one
        // PreLoadSound already took.
        Audio.StopSound(ended);
        Assert.Same(ended, Audio.PreLoadSound(SoundName.MaTong, _test.Root, false, false));
        _test.Run(2);
        Assert.NotSame(ended, PlayAt(SoundName.QuanJi, x: 0));
    }

    [Fact]
    public void With_sound_switched_off_effects_still_play_unheard()
    {
        Settings.SetInt("isSoundOn", 0);

        Assert.True(PlayAt(SoundName.QuanJi, x: 0)?.IsPlaying);
        Assert.Equal(
            (-100, -100),
            (AudioMixer.Current[AudioGroup.Sound], AudioMixer.Current[AudioGroup.UISound])
        );
    }

    /// <summary>
    /// Makes a new node for each call, so only the position can tell two places apart. Null means
    /// that the sound was refused.
    /// </summary>
    private AudioSource? PlayAt(SoundName name, float x, bool isLoop = false) =>
        Audio.PlaySound(
            name,
            _test.Root.AddChild("Place", new Vector3(x, 0, 0)),
            isLoop,
            isTriggerDistance: true
        );
}
