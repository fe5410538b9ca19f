namespace Tervalon.Playtest;

/// <summary>Which pictures were asked for, and how.</summary>
/// <param name="Prefix">What the names of the wanted pictures begin with.</param>
public sealed record ShotOrder(DirectoryInfo Folder, PixelSize Size, string? Language, string Prefix)
{
    /// <summary>Whether a wanted picture's name can begin with <paramref name="start"/>.</summary>
    public bool Touches(string start) =>
        start.StartsWith(Prefix, StringComparison.Ordinal)
        || Prefix.StartsWith(start, StringComparison.Ordinal);
}
