/*
 * Checks the recorded sounds themselves, without playing them. The theories take a clip from the
 * bank or the catalogue and hand it to AssertClean with the loudness range for its kind; that
 * decodes the clip and tests length, peak, loudness and loop seam for each channel.
 */
using static Brim.Manager.AudioManager;

namespace Tervalon.Game.Tests;

public sealed class SoundtrackTests
{
    private const int Window = AudioClip.SampleRate / 5;

    /// <summary>
    /// An empty bank stands in for a missing one, so each case fails at its own Single instead of
    /// in the type's initializer.
    /// </summary>
    private static readonly Bank Sounds = GameContent.Catalogue.Find<Bank>(BankPath) ?? new([], []);

    public static TheoryData<SoundName> Effects => [.. Enum.GetValues<SoundName>()];

    public static TheoryData<MusicName> Pieces => [.. Enum.GetValues<MusicName>()];

    [Theory]
    [MemberData(nameof(Effects))]
    public Task An_effect_is_clean_and_as_loud_as_the_others(SoundName name) =>
        AssertClean(Sounds.SoundList.Single(sound => sound.Name == name).Clip, quietest: -18, loudest: -12);

    [Theory]
    [MemberData(nameof(Pieces))]
    public Task A_piece_is_clean_and_as_loud_as_the_others(MusicName name)
    {
        var clip = Sounds.MusicList.Single(music => music.Name == name).Clip;
        // The two named pieces may be shorter than 45 seconds.
        Assert.True(clip.Seconds >= 45 || name is MusicName.ShengLi or MusicName.ShiBai);
        return AssertClean(clip, quietest: -25, loudest: -20);
    }

    [Theory]
    [InlineData("click")]
    [InlineData("xiaohao")]
    public Task An_interface_sound_is_clean(string name)
    {
        var clip = GameContent.Catalogue.Find<AudioClip>(InterfaceSounds.PathOf("General", name));
        Assert.NotNull(clip);
        return AssertClean(clip, quietest: -33, loudest: -20);
    }

    private static async Task AssertClean(AudioClip clip, double quietest, double loudest)
    {
        foreach (var channel in await clip.LoadAsync())
        {
            Assert.Equal(clip.Seconds, (float)channel.Length / AudioClip.SampleRate, 0.001f);
            // The lower bound of 1 rejects silence. The cast to int comes first because Math.Abs
            // throws on the lowest short.
            Assert.InRange(channel.Max(sample => Math.Abs((int)sample)), 1, short.MaxValue * 0.95);
            Assert.InRange(LoudestDecibels(channel), quietest, loudest);

            // The step from the last sample round to the first is like those just before and after it.
            var steepest = Math.Max(SteepestStep(channel[^200..]), SteepestStep(channel[..200]));
            // If the steepest step nearby is 200, a jump of up to 300 passes.
            Assert.InRange(Math.Abs(channel[0] - channel[^1]), 0, steepest * 1.5);
        }
    }

    private static int SteepestStep(short[] samples) =>
        samples.Zip(samples.Skip(1), (first, second) => Math.Abs(first - second)).Max();

    /// <summary>
    /// Slides a window of a fifth of a second along the channel, adding the square of the newest
    /// sample and subtracting the one that drops out, and keeps the largest sum. The result is
    /// relative to full scale: a steady level of half of short.MaxValue gives about -6. The sum is
    /// always divided by the full window, so a shorter clip counts as if padded with silence.
    /// </summary>
    private static double LoudestDecibels(short[] channel)
    {
        var (sum, most) = (0d, 0d);
        for (var i = 0; i < channel.Length; i++)
        {
            sum += channel[i] * channel[i] - (i < Window ? 0 : channel[i - Window] * channel[i - Window]);
            most = Math.Max(most, sum);
        }
        return 20 * Math.Log10(Math.Sqrt(most / Window) / short.MaxValue);
    }
}
