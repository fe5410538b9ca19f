/*
 * Filters one channel sample by sample, adding decaying echoes to the dry sound. Each sample
 * enters six feedback delays at once, and their sum passes through two diffusers in turn. The
 * delays keep their contents between calls, so each ear needs its own Hall, and Score can prime
 * one with a piece's ending.
 */
using NWaves.Filters.Base;

namespace Tervalon.Content;

/// <summary>
/// A reverberation: damped echoes side by side, then two diffusers. Halls of slightly different sizes
/// for the two ears give a sense of width.
/// </summary>
internal sealed class Hall(float amount, float size = 1) : IOnlineFilter
{
    private const float Feedback = 0.8f;
    private const float Damping = 0.4f;
    private const float Diffusion = 0.5f;

    private readonly Delay[] _echoes = Delays(size, 0.0297f, 0.0331f, 0.0371f, 0.0411f, 0.0437f, 0.0479f);
    private readonly Delay[] _diffusers = Delays(size, 0.0051f, 0.0126f);

    public float Process(float sample)
    {
        var wet = 0f;
        foreach (var echo in _echoes)
        {
            wet += echo.Oldest;
            // Blends 0.6 of the oldest sample with 0.4 of the one before it, so high tones fade
            // sooner: a steady 1 comes back as 0.8, a wave flipping between 1 and -1 as 0.16.
            echo.Push(sample + float.Lerp(echo.Oldest, echo.Previous, Damping) * Feedback);
        }
        foreach (var diffuser in _diffusers)
        {
            // An all-pass step: it smears the echoes in time without favouring any frequency. Both
            // sums need the oldest sample, so Push, which overwrites it, comes last.
            var stored = wet + diffuser.Oldest * Diffusion;
            wet = diffuser.Oldest - stored * Diffusion;
            diffuser.Push(stored);
        }
        return sample + wet * amount / _echoes.Length;
    }

    public void Reset()
    {
        foreach (var delay in _echoes.Concat(_diffusers))
            delay.Clear();
    }

    private static Delay[] Delays(float size, params float[] seconds) =>
        [.. seconds.Select(length => new Delay(Wave.SampleCount(length * size)))];

    private sealed class Delay(int length)
    {
        private readonly float[] _line = new float[length];
        private int _position;

        public float Oldest => _line[_position];

        /// <summary>The sample that left the line last.</summary>
        public float Previous { get; private set; }

        public void Push(float sample)
        {
            Previous = Oldest;
            _line[_position] = sample;
            if (++_position == _line.Length)
                _position = 0;
        }

        public void Clear()
        {
            // The position may stay where it is, since a line of zeros reads the same from
            // anywhere.
            Array.Clear(_line);
            Previous = 0;
        }
    }
}
