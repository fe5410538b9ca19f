namespace Tervalon.Platform;

/// <summary>A rule by which a player goes from one clip to another by itself.</summary>
/// <param name="From">The clip that it leaves, or none for any other.</param>
public sealed record Transition(string? From, string To)
{
    /// <summary>The parameter that decides, if one does. True is 1 and false is 0.</summary>
    public string? Parameter { get; init; }

    public float Value { get; init; }

    public static Transition When(string parameter, bool value, string to, string? from = null) =>
        When(parameter, value ? 1 : 0, to, from);

    public static Transition When(string parameter, int value, string to, string? from = null) =>
        new(from, to) { Parameter = parameter, Value = value };
}
