namespace Tervalon.Platform;

/// <summary>One playing of a clip, as the sound device's thread sees it. The mixer's lock guards it.</summary>
internal sealed class Voice(AudioClip clip, bool loops)
{
    /// <summary>The share of the way to a new gain that one sample covers; a jump would click.</summary>
    private const float Glide = 1 / 50f;
    private const float Inaudible = 0.0001f;

    private readonly Task<short[][]> _samples = clip.LoadAsync();
    private Vector2 _gain;
    private Vector2 _target;
    private int _position;
    private bool _isAimed;
    private bool _isReleased;

    public bool IsOver { get; private set; }

    private bool IsSilent => (_gain + _target).Length() < Inaudible;

    /// <summary>Sets the gain for the left and the right ear. The voice waits for the first one.</summary>
    public void Aim(Vector2 gain)
    {
        if (!_isReleased)
            (_target, _isAimed) = (gain, true);
    }

    /// <summary>Fades out within a few milliseconds, and ends.</summary>
    public void Release() => (_target, _isReleased) = (Vector2.Zero, true);

    public void AddTo(Span<Vector2> frames)
    {
        IsOver |= _samples.IsFaulted || (_isReleased && IsSilent);
        if (IsOver || !_isAimed || !_samples.IsCompleted)
            return;
        var (left, right) = (_samples.Result[0], _samples.Result[^1]);
        if (IsSilent)
        {
            _gain = _target;
            Advance(frames.Length, left.Length);
            return;
        }
        for (var i = 0; i < frames.Length && !IsOver; i++)
        {
            _gain = Vector2.Lerp(_gain, _target, Glide);
            frames[i] += new Vector2(left[_position], right[_position]) * _gain / short.MaxValue;
            Advance(1, left.Length);
        }
    }

    private void Advance(int frames, int length)
    {
        _position += frames;
        if (_position >= length)
            (_position, IsOver) = (_position % length, !loops);
    }
}
