/*
 * Checks the AudioMixer by reading the samples it produces. Play puts a source into the test's
 * host and starts it; Listen steps a frame, mixes a stretch of sound and returns its last left and
 * right samples. Tests that listen must call OpenOutput first, whereas the first test leaves it
 * out to see how sources behave without a device. Each test gets its own host, which Dispose ends.
 */
namespace Tervalon.Platform.Tests;

public sealed class AudioMixerTests : IDisposable
{
    private const float Level = 0.5f;

    /// <summary>
    /// One second of a constant level on one channel, so any sample read while it plays shows the
    /// gain directly, whatever the moment. It is loaded once and shared by the tests.
    /// </summary>
    private static readonly AudioClip Hum = Loaded(
        new AudioClip(
            1,
            () =>
                [
                    [.. Enumerable.Repeat(Level, AudioClip.SampleRate)],
                ]
        )
    );

    private readonly TestHost _test = new();

    private static AudioMixer Mixer => AudioMixer.Current;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Without_a_device_sources_keep_real_time_and_nothing_is_synthesised()
    {
        var isSynthesised = false;
        var clip = new AudioClip(
            1,
            () =>
            {
                isSynthesised = true;
                return
                [
                    [0],
                ];
            }
        );
        var once = Play(new AudioSource { Clip = clip });
        var looped = Play(new AudioSource { Clip = clip, Loops = true });
        // At this scale a source that followed game time would end after 0.2 s. Both checks around
        // 1 s hold only if sources ignore the scale and take their length from the clip's first
        // argument, since the samples are not made.
        Clock.Scale = 5;

        _test.Run(0.95f);
        Assert.True(once.IsPlaying);
        _test.Run(0.1f);

        Assert.Equal((false, true, false), (once.IsPlaying, looped.IsPlaying, isSynthesised));
    }

    /// <summary>
    /// Decibels become a factor of 10^(dB/20), so -20 gives a tenth, and -100 is silence within the
    /// tolerance. Master and source at 0.5 each give a quarter. Music stays at -100 throughout to
    /// show that a source heeds its own group alone.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, Level)]
    [InlineData(-20, 1, 1, Level / 10)]
    [InlineData(0, 0.5f, 0.5f, Level / 4)]
    [InlineData(-100, 1, 1, 0)]
    [InlineData(0, 0, 1, 0)]
    public void The_volumes_of_group_master_and_source_multiply(
        float decibels,
        float master,
        float volume,
        float expected
    )
    {
        Mixer.OpenOutput();
        (Mixer[AudioGroup.Sound], Mixer[AudioGroup.Music], Mixer.MasterVolume) = (decibels, -100, master);
        Play(
            new AudioSource
            {
                Clip = Hum,
                Group = AudioGroup.Sound,
                Volume = volume,
            }
        );

        Assert.Equal(expected, Listen(0.1f).X, 0.001f);
    }

    [Fact]
    public void A_clip_ends_by_itself_and_a_loop_when_its_node_goes()
    {
        Mixer.OpenOutput();
        Mixer.PlayOnce(Hum, AudioGroup.UISound);
        var looped = Play(
            new AudioSource
            {
                Clip = Hum,
                Loops = true,
                Volume = 0.2f,
            }
        );

        // At 0.9 s both sound: 0.5 + 0.5 × 0.2 = 0.6. Two seconds later only the loop is left, at
        // 0.1.
        Assert.Equal(Level * 1.2f, Listen(0.9f).X, 0.001f);
        Assert.Equal(Level * 0.2f, Listen(2).X, 0.001f);
        looped.Node.Destroy();
        Assert.Equal(0, Listen(0.05f).X, 0.001f);
    }

    [Fact]
    public void A_positional_source_is_heard_from_its_side_and_fades_with_distance_and_zoom()
    {
        Mixer.OpenOutput();
        var camera = _test.Add(new Camera { Size = 20 });
        camera.Node.Position = new Vector3(0, 185, -120);
        camera.Node.LookAt(Vector3.Zero);
        var source = Play(
            new AudioSource
            {
                Clip = Hum,
                Loops = true,
                IsPositional = true,
                MaxDistance = 60,
            }
        );

        // The three readings must be taken before the zoom changes, as they are compared with one
        // made after it. The last lies just past MaxDistance, 61 against 60.
        var (centre, right, beyond) = (HeardAt(0), HeardAt(25), HeardAt(61));
        camera.Size = 100;

        Assert.InRange(centre.X, Level / 2, Level);
        // To the right the left ear gets less than the right, and even the right ear gets less
        // than it did at the centre.
        Assert.True(right.X < right.Y && right.Y < centre.Y);
        Assert.Equal(0, beyond.Length(), 0.001f);
        Assert.InRange(HeardAt(0).X, 0.01f, centre.X / 2);

        Vector2 HeardAt(float x)
        {
            source.Node.Position = new Vector3(x, 0, 0);
            return Listen(0.1f);
        }
    }

    [Fact]
    public void A_crowd_of_sources_does_not_clip()
    {
        Mixer.OpenOutput();
        for (var i = 0; i < 20; i++)
            Mixer.PlayOnce(Hum, AudioGroup.Sound);

        // Twenty hums add up to 10, far above full scale, so the mixer has to hold the sum down
        // without making it quiet.
        Assert.InRange(Listen(0.1f).X, 0.9f, 1);
    }

    private static AudioClip Loaded(AudioClip clip)
    {
        clip.LoadAsync().Wait();
        return clip;
    }

    private AudioSource Play(AudioSource source)
    {
        _test.Add(source).Play();
        return source;
    }

    /// <summary>The last pair of samples of so many seconds.</summary>
    private Vector2 Listen(float seconds)
    {
        // The frame comes before the mixing so that nodes moved or destroyed since the last
        // reading can take effect in the samples.
        _test.Step();
        var samples = new float[2 * (int)(seconds * AudioClip.SampleRate)];
        Mixer.Mix(samples);
        return new Vector2(samples[^2], samples[^1]);
    }
}
