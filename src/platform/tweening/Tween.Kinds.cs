/*
 * Supplies the concrete tweens: a value change, an empty gap and a group of steps. The base
 * constructor sets each one running, and Seek calls Begin once, then Apply with the eased
 * progress. A group takes its steps off the running list and seeks them from its own progress.
 */
namespace Tervalon.Platform;

public abstract partial class Tween
{
    private const Ease DefaultEase = Ease.OutQuad;

    /// <summary>Takes a number from one value to another.</summary>
    public static Tween Number(Node? owner, float from, float to, float seconds, Action<float> write) =>
        Of(owner, () => from, to, seconds, float.Lerp, write);

    /// <summary>Takes any value from what it is when the tween begins to a target.</summary>
    public static Tween Of<T>(
        Node? owner,
        Func<T> read,
        T target,
        float seconds,
        Func<T, T, float, T> blend,
        Action<T> write
    ) => new Change<T>(owner, read, target, seconds, blend, write);

    /// <summary>Nothing, for a while: a gap in a sequence.</summary>
    public static Tween Pause(float seconds) => new Gap(seconds);

    /// <summary>A call at its place in a sequence.</summary>
    public static Tween Call(Action call) => Pause(0).Then(call);

    /// <summary>Takes over some new tweens and runs them one after the other.</summary>
    public static Tween Sequence(Node? owner, params Tween[] steps) => new Group(owner, steps);

    private sealed class Change<T>(
        Node? owner,
        Func<T> read,
        T target,
        float seconds,
        Func<T, T, float, T> blend,
        Action<T> write
    ) : Tween(owner, seconds, DefaultEase)
    {
        private readonly T _target = target;
        private T _start = target;

        /// <summary>
        /// Rewind does not make it begin again, so later rounds start from this same value.
        /// </summary>
        private protected override void Begin() => _start = read();

        private protected override void Apply(float progress) =>
            write(progress == 1 ? _target : blend(_start, _target, progress));
    }

    private sealed class Gap(float seconds) : Tween(null, seconds, Ease.Linear)
    {
        private protected override void Apply(float progress) { }
    }

    private sealed class Group : Tween
    {
        private readonly Tween[] _steps;
        private float _progress;

        /// <summary>
        /// The length is summed here, so a step's delay and rounds must be set before it is passed
        /// in.
        /// </summary>
        public Group(Node? owner, Tween[] steps)
            : base(owner, steps.Sum(step => step.Span), Ease.Linear)
        {
            _steps = steps;
            // Otherwise Tweens would advance the steps as well as the group.
            foreach (var step in steps)
                Host.Current.Get<Tweens>().Running.Remove(step);
        }

        internal override void Rewind()
        {
            base.Rewind();
            foreach (var step in _steps)
                step.Rewind();
        }

        private protected override void Apply(float progress)
        {
            // Progress falls when a new round starts. Steps left over from the old round first run
            // to their ends, with their calls, and only then are all rewound, since Seek ignores
            // an ended step.
            if (progress < _progress)
            {
                SeekSteps(float.MaxValue);
                Array.ForEach(_steps, step => step.Rewind());
            }
            _progress = progress;
            SeekSteps(progress >= 1 ? float.MaxValue : progress * Seconds);
        }

        /// <summary>
        /// With two steps of 1 second, time 1.5 ends the first and puts the second at 0.5. At time
        /// 0.5 the second gets -0.5 and does not begin.
        /// </summary>
        private void SeekSteps(float time)
        {
            foreach (var step in _steps)
            {
                step.Seek(time);
                time -= step.Span;
            }
        }
    }
}
