namespace Tervalon.Platform;

/// <summary>
/// A sound of known length whose samples are made only when somebody first wants to hear them, and then
/// off the main thread. A clip can be shared by every host of the process.
/// </summary>
/// <param name="synthesise">Makes one channel, or a left and a right one, of samples from -1 to 1.</param>
public sealed class AudioClip(float seconds, Func<float[][]> synthesise)
{
    public const int SampleRate = 32000;

    private readonly Lazy<Task<short[][]>> _channels = new(() =>
        Task.Run(() => Array.ConvertAll(synthesise(), Quantise))
    );

    public float Seconds => seconds;

    /// <summary>The samples of each channel. The first call sets the synthesis going.</summary>
    public Task<short[][]> LoadAsync() => _channels.Value;

    private static short[] Quantise(float[] channel) =>
        Array.ConvertAll(channel, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
}
