using System.Text.RegularExpressions;

namespace Tervalon.Game.Tests;

/// <summary>The game's source code and design tables, for the passes that look at what they name.</summary>
internal static class ProjectFiles
{
    private static readonly string Root = FindRoot(AppContext.BaseDirectory);

    public static IEnumerable<string> Sources => Under("src", "*.cs");

    public static IEnumerable<string> Tables => Under("data/Config", "*.json");

    /// <summary>What the pattern's first group matches in these files, and where.</summary>
    public static IEnumerable<(string Value, string Place)> Search(
        this IEnumerable<string> files,
        string pattern
    ) =>
        from file in files
        from line in File.ReadLines(file).Index()
        from match in Regex.Matches(line.Item, pattern)
        select (match.Groups[1].Value, $"{Path.GetRelativePath(Root, file)}:{line.Index + 1}");

    private static IEnumerable<string> Under(string folder, string pattern) =>
        Directory.EnumerateFiles(Path.Combine(Root, folder), pattern, SearchOption.AllDirectories).Order();

    private static string FindRoot(string? folder) =>
        folder is null ? throw new DirectoryNotFoundException("The tests are not inside the repository.")
        : File.Exists(Path.Combine(folder, "Tervalon.slnx")) ? folder
        : FindRoot(Path.GetDirectoryName(folder));
}
