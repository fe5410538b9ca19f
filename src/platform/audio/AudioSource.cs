namespace Tervalon.Platform;

/// <summary>Plays a clip from its node. It starts and ends on the host's time, with or without a sound device.</summary>
public sealed class AudioSource : Component
{
    private float _endsAt = float.NegativeInfinity;

    public AudioClip? Clip { get; set; }

    public AudioGroup Group { get; init; }

    /// <summary>Whether the next <see cref="Play"/> repeats the clip until it is stopped.</summary>
    public bool Loops { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Whether it comes from its place, and fades with distance, or is heard alike everywhere.</summary>
    public bool IsPositional { get; set; }

    /// <summary>The distance at which a positional source can no longer be heard.</summary>
    public float MaxDistance { get; set; } = 100;

    public bool IsPlaying => Clock.RealTime < _endsAt;

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsLive)
            return;
        _endsAt = Loops ? float.PositiveInfinity : Clock.RealTime + Clip.Seconds;
        AudioMixer.Current.Begin(Clip, Group, this);
    }

    public void Stop()
    {
        _endsAt = float.NegativeInfinity;
        AudioMixer.Current.End(this);
    }

    protected override void OnDeactivate() => Stop();
}
