/*
 * Exports the game's sounds to a folder and prints a tab-separated table of their levels. Clips
 * gathers the music, effects and interface sounds under prefixed names; each clip is then loaded
 * as one array of 16-bit samples per channel, written by WriteWave and measured. The level and
 * clipping helpers work on a single channel, and the table row combines their results.
 */
using System.CommandLine;
using System.Globalization;
using static Brim.Manager.AudioManager;

namespace Tervalon.Editor;

/// <summary>
/// Writes every synthesised sound out as a WAV file, to be heard or drawn as a spectrogram by other tools,
/// and lists how loud each one is and whether any of it clipped.
/// </summary>
public static class SoundCommands
{
    public static Command Export()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the WAV files go." };
        return Workbench.Command(
            new("sounds", "Writes every effect and piece of music as a WAV file, and lists their levels.")
            {
                folder,
            },
            (bench, line) =>
            {
                var target = line.GetRequiredValue(folder);
                target.Create();
                bench.Output.WriteLine("name\tseconds\tpeak dBFS\tloudest 0.2 s dBFS\tclipped samples");
                foreach (var (name, clip) in Clips())
                {
                    var channels = clip.LoadAsync().Result;
                    WriteWave(Path.Combine(target.FullName, $"{name}.wav"), channels);
                    // The two levels are those of the loudest channel, while clipped samples are
                    // added up over the channels. The invariant culture keeps the decimal point
                    // the same on every machine.
                    bench.Output.WriteLine(
                        string.Create(
                            CultureInfo.InvariantCulture,
                            $"{name}\t{clip.Seconds:0.00}\t{channels.Max(PeakDecibels):0.0}\t"
                                + $"{channels.Max(LoudestDecibels):0.0}\t{channels.Sum(ClippedCount)}"
                        )
                    );
                }
            }
        );
    }

    private static IEnumerable<(string Name, AudioClip Clip)> Clips()
    {
        var bank = Resources.Require<Bank>(BankPath);
        foreach (var music in bank.MusicList)
            yield return ($"music-{music.Name}", music.Clip);
        foreach (var sound in bank.SoundList)
            yield return ($"effect-{sound.Name}", sound.Clip);
        foreach (var name in new[] { InterfaceSounds.ClickName, "xiaohao" })
            yield return (
                $"interface-{name}",
                Resources.Require<AudioClip>(InterfaceSounds.PathOf(InterfaceSounds.GeneralGroup, name))
            );
    }

    /// <summary>
    /// Full scale, 32767, gives 0 dB. The floor of 1e-9 keeps the logarithm finite for silence,
    /// which comes out near -270 dB.
    /// </summary>
    private static double Decibels(double level) => 20 * Math.Log10(Math.Max(level, 1e-9) / short.MaxValue);

    /// <summary>
    /// Widening to int matters: Math.Abs on a short throws for -32768, which has no positive
    /// counterpart in 16 bits.
    /// </summary>
    private static double PeakDecibels(short[] channel) =>
        Decibels(channel.Max(sample => Math.Abs((int)sample)));

    /// <summary>
    /// Slides a window of a fifth of a second along the channel, adding the square of the sample
    /// that enters and subtracting that of the one that leaves, so the cost does not grow with the
    /// window. The sum is always divided by the full window, so a shorter clip counts as if padded
    /// with silence: a steady tone filling half of it reads about 3 dB lower.
    /// </summary>
    private static double LoudestDecibels(short[] channel)
    {
        var window = AudioClip.SampleRate / 5;
        var (sum, most) = (0d, 0d);
        for (var i = 0; i < channel.Length; i++)
        {
            sum += (double)channel[i] * channel[i];
            if (i >= window)
                sum -= (double)channel[i - window] * channel[i - window];
            most = Math.Max(most, sum);
        }
        return Decibels(Math.Sqrt(most / window));
    }

    /// <summary>The samples that stand at full scale, where the wave was cut off.</summary>
    private static int ClippedCount(short[] channel) =>
        channel.Count(sample => sample is short.MaxValue or short.MinValue or -short.MaxValue);

    /// <summary>A plain 16-bit PCM file, the channels interleaved.</summary>
    private static void WriteWave(string path, short[][] channels)
    {
        // The casts set the field widths, as BinaryWriter writes an int as four bytes and a short
        // as two, low byte first. The 36 counts the header bytes that follow the size field. For
        // 1000 stereo frames, blockAlign is 4, the data size 4000 and the RIFF size 4036. The
        // first channel sets the length, so the others need at least as many samples.
        const int bytesPerSample = 2;
        var frames = channels[0].Length;
        var blockAlign = channels.Length * bytesPerSample;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(36 + frames * blockAlign);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels.Length);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * blockAlign);
        writer.Write((short)blockAlign);
        writer.Write((short)(8 * bytesPerSample));
        writer.Write("data"u8);
        writer.Write(frames * blockAlign);
        for (var frame = 0; frame < frames; frame++)
            foreach (var channel in channels)
                writer.Write(channel[frame]);
    }
}
