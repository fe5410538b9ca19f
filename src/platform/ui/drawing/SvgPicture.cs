/*
 * Reads SVG files through a cache and takes each drawing's size from its XML. Measure runs as the
 * constructor's argument to the base class, so a source it cannot size throws during construction
 * and Read caches nothing.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;

namespace Tervalon.Platform;

/// <summary>
/// A vector drawing. Its native size is the <c>width</c> and <c>height</c> of its root, or else its view box.
/// </summary>
public sealed class SvgPicture(string name, string source) : Picture(name, Measure(source))
{
    private static readonly ConcurrentDictionary<string, SvgPicture?> Files = [];

    public string Source { get; } = source;

    /// <summary>
    /// A missing file is cached as null too, so one created later is not noticed.
    /// </summary>
    internal static SvgPicture? Read(string path) =>
        Files.GetOrAdd(
            Resources.FilePath(path, ".svg"),
            static (file, path) =>
                File.Exists(file) ? new(Path.GetFileName(path), File.ReadAllText(file)) : null,
            path
        );

    private static Vector2 Measure(string source)
    {
        var root = XElement.Parse(source);
        if (root.Attribute("width") is { } width && root.Attribute("height") is { } height)
            return new((float)width, (float)height);
        // Needs exactly four parts split by single spaces: "0 0 24 32" gives 24 by 32.
        if (root.Attribute("viewBox")?.Value.Split(' ') is [_, _, var across, var up])
            return new(
                float.Parse(across, CultureInfo.InvariantCulture),
                float.Parse(up, CultureInfo.InvariantCulture)
            );
        throw new FormatException("The drawing has neither a size nor a view box.");
    }
}
