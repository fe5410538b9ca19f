using System.Runtime.InteropServices;

namespace Tervalon.Platform;

/// <summary>
/// The current host's random source. What is only drawn must not use it: a game plays out the same with and
/// without a window.
/// </summary>
public static class Dice
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => Host.Current.Random;

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Source.Next(choices.Count)];

    public static void Shuffle<T>(List<T> list) => Source.Shuffle(CollectionsMarshal.AsSpan(list));
}
