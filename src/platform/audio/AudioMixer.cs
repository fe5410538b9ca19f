using System.Runtime.InteropServices;

namespace Tervalon.Platform;

/// <summary>
/// Mixes whatever is playing into stereo. The host's thread sets each voice's gain once a frame, and the
/// sound device's thread pulls the samples. Until a device is opened, nothing is synthesised or mixed.
/// </summary>
public sealed class AudioMixer : IFrameSystem
{
    /// <summary>The level up to which the mix is left as it is; louder peaks are rounded off.</summary>
    private const float Knee = 0.7f;

    private readonly Lock _gate = new();
    private readonly List<Playing> _playing = [];
    private readonly float[] _decibels = new float[Enum.GetValues<AudioGroup>().Length];
    private bool _hasOutput;

    public static AudioMixer Current => Host.Current.Get<AudioMixer>();

    /// <summary>A factor on everything, from 0 to 1.</summary>
    public float MasterVolume { get; set; } = 1;

    FramePhase IFrameSystem.Phase => FramePhase.End;

    /// <summary>A group's volume in decibels; 0 leaves it as it is.</summary>
    public float this[AudioGroup group]
    {
        get => _decibels[(int)group];
        set => _decibels[(int)group] = value;
    }

    /// <summary>Says that a device will be calling <see cref="Mix"/>, for what is played from now on.</summary>
    public void OpenOutput() => _hasOutput = true;

    /// <summary>Plays a clip to its end, from no place.</summary>
    public void PlayOnce(AudioClip clip, AudioGroup group) => Begin(clip, group, source: null);

    /// <summary>Overwrites the span with the next samples, left and right in turn. Safe from any thread.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        lock (_gate)
        {
            foreach (var playing in _playing)
                playing.Voice.AddTo(MemoryMarshal.Cast<float, Vector2>(samples));
        }
        foreach (ref var sample in samples)
            sample = Limit(sample);
    }

    internal void Begin(AudioClip clip, AudioGroup group, AudioSource? source)
    {
        if (!_hasOutput)
            return;
        lock (_gate)
            _playing.Add(new Playing(new Voice(clip, loops: source is { Loops: true }), group, source));
    }

    internal void End(AudioSource source)
    {
        lock (_gate)
        {
            foreach (var playing in _playing)
            {
                if (playing.Source == source)
                    playing.Voice.Release();
            }
        }
    }

    void IFrameSystem.Step()
    {
        if (_playing.Count == 0)
            return;
        Listener? listener = Camera.Main is { } camera ? new Listener(camera) : null;
        lock (_gate)
        {
            _playing.RemoveAll(static playing => playing.Voice.IsOver);
            foreach (var (voice, group, source) in _playing)
            {
                var gain = MasterVolume * MathF.Pow(10, this[group] / 20) * (source?.Volume ?? 1);
                var ears = source is { IsPositional: true } ? listener?.Hears(source) : Vector2.One;
                voice.Aim(gain * (ears ?? Vector2.Zero));
            }
        }
    }

    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0
            ? sample
            : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    private readonly record struct Playing(Voice Voice, AudioGroup Group, AudioSource? Source);
}
