namespace Tervalon.Platform;

/// <summary>Throws out particles at its node, in the world or on the interface. They move along with the node.</summary>
public sealed class ParticleEmitter(ParticleLook look) : Component
{
    private float _startedAt = float.PositiveInfinity;
    private float _stoppedAt = float.PositiveInfinity;
    private uint _seed;

    public ParticleLook Look => look;

    /// <summary>Whether it starts afresh each time it is shown.</summary>
    public bool PlaysWhenShown { get; init; } = true;

    /// <summary>Whether it is drawn with the interface instead of with the world.</summary>
    public bool IsOnInterface { get; init; }

    /// <summary>A node that every particle flies to by the end of its life.</summary>
    public Node? Target { get; set; }

    /// <summary>Whether it has been started and has particles still to show.</summary>
    public bool IsPlaying => IsLive && float.IsFinite(_startedAt) && Clock.Time < LastBirth + look.Lifetime;

    /// <summary>Its particles as they are now.</summary>
    public Flock Particles => new(this);

    private float LastBirth => look.Loops ? _stoppedAt : MathF.Min(_stoppedAt, _startedAt + look.Duration);

    /// <summary>Starts from the beginning, with none of its earlier particles.</summary>
    public void Play()
    {
        (_startedAt, _stoppedAt) = (Clock.Time + look.StartDelay, float.PositiveInfinity);
        _seed = Host.Current.Get<Emitters>().NextSeed();
    }

    /// <summary>Throws out no more. Those in the air live on.</summary>
    public void Stop() => _stoppedAt = MathF.Min(_stoppedAt, Clock.Time);

    protected override void OnActivate()
    {
        if (!IsOnInterface)
            Host.Current.Get<Emitters>().InWorld.Add(this);
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDeactivate()
    {
        Host.Current.Get<Emitters>().InWorld.Remove(this);
        _startedAt = float.PositiveInfinity;
    }

    /// <summary>A pass over an emitter's living particles.</summary>
    public struct Flock
    {
        private readonly ParticleEmitter _emitter;
        private readonly Vector3? _target;
        private readonly float _time;
        private readonly int _end;
        private int _next;

        internal Flock(ParticleEmitter emitter)
        {
            _emitter = emitter;
            _time = Clock.Time - emitter._startedAt;
            if (!emitter.IsPlaying || _time < 0)
                return;

            var look = emitter.Look;
            _target = emitter.Target is { } target ? emitter.Node.ToLocal(target.Position) : null;
            _next = look.Loops ? Math.Max(0, (int)((_time - look.Lifetime) / look.Duration)) * look.Count : 0;
            _end = (look.Loops ? (int)(_time / look.Duration) + 1 : 1) * look.Count;
        }

        public Particle Current { get; private set; }

        public readonly Flock GetEnumerator() => this;

        public bool MoveNext()
        {
            var look = _emitter.Look;
            while (_next < _end)
            {
                var (round, index) = Math.DivRem(_next++, look.Count);
                var birth = (round + look.Stagger * index / look.Count) * look.Duration;
                var age = _time - birth;
                if (age < 0 || age >= look.Lifetime || _emitter._startedAt + birth > _emitter._stoppedAt)
                    continue;

                Current = Particle.Of(look, _emitter._seed + (uint)_next * 7919, age, _target);
                return true;
            }
            return false;
        }
    }
}
