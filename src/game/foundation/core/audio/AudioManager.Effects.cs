namespace Brim.Manager;

public sealed partial class AudioManager
{
    private const float ReturnInterval = 0.5f;

    private readonly Queue<AudioSource> _soundPool = [];

    /// <summary>The sources that are out of the pool: prepared, playing, or ended and not yet returned.</summary>
    private readonly Dictionary<SoundName, List<AudioSource>> _soundSources = [];
    private Dictionary<SoundName, SoundDomain> _soundDic = [];

    /// <inheritdoc cref="PreLoadSound"/>
    public AudioSource? PlaySound(
        SoundName name,
        Node target,
        bool isLoop = false,
        bool isTriggerDistance = false
    )
    {
        var source = PreLoadSound(name, target, isLoop, isTriggerDistance);
        PlaySound(source);
        return source;
    }

    /// <returns>The sound's source, or null when the same sound is already held too close by.</returns>
    /// <param name="isTriggerDistance">Whether it fades with the target's distance from the middle of the view.</param>
    public AudioSource? PreLoadSound(SoundName name, Node target, bool isLoop, bool isTriggerDistance)
    {
        var sound = _soundDic[name];
        if (!_soundSources.TryGetValue(name, out var held))
            _soundSources[name] = held = [];
        foreach (var other in held)
        {
            if (Global.GetDistanceOnYPlane(other.Node.Position, target.Position) < sound.OnlyOneDistance)
                return null;
        }

        var source = _soundPool.TryDequeue(out var idle) ? idle : NewSource();
        held.Add(source);
        (source.Clip, source.MaxDistance) = (sound.Clip, sound.MaxDistance);
        (source.Loops, source.IsPositional) = (isLoop, isTriggerDistance);
        source.Node.Position = target.Position;
        return source;
    }

    /// <summary>Plays a prepared source. Unless it loops, it returns to the pool when it has ended.</summary>
    public void PlaySound(AudioSource? source)
    {
        SetSoundSetting(Settings.GetInt(SoundSetting, 1) == 1);
        if (source is null)
            return;
        source.Play();
        if (!source.Loops)
            source.Run(ReturnWhenOver(source));
    }

    /// <summary>Stops a source and returns it to the pool.</summary>
    public void StopSound(AudioSource? source)
    {
        if (source is null)
            return;
        source.Stop();
        // Left waiting, its return routine would take the source away from its next user.
        source.StopRoutines();
        foreach (var held in _soundSources.Values)
        {
            if (held.Remove(source))
                _soundPool.Enqueue(source);
        }
    }

    private AudioSource NewSource() =>
        Node.AddChild($"soundSource_{Node.Children.Count}").Add(new AudioSource { Group = AudioGroup.Sound });

    private IEnumerator<Wait> ReturnWhenOver(AudioSource source)
    {
        while (source.IsPlaying)
            yield return Wait.Seconds(ReturnInterval);
        StopSound(source);
    }
}
