using System.Collections.Concurrent;

namespace Tervalon.Platform;

/// <summary>
/// Everything that can be loaded by path, and the scenes by number. It is filled once and then shared by all
/// hosts, so a resource is made on first use, once for the process, and must never change.
/// </summary>
/// <param name="fallback">Serves the paths at which this one has nothing.</param>
public sealed class Catalogue(Catalogue? fallback = null)
{
    private readonly ConcurrentDictionary<(Type Kind, string Path), Lazy<object?>> _entries = new();
    private readonly List<(Type Kind, string Prefix, Func<string, object?> Make)> _folders = [];
    private readonly Dictionary<int, Func<Node>> _scenes = [];

    public void Add<T>(string path, Func<T> make)
        where T : class
    {
        if (!_entries.TryAdd((typeof(T), path), new Lazy<object?>(make)))
            throw new ArgumentException($"There is already a {typeof(T).Name} at {path}.", nameof(path));
    }

    public void AddTemplate(string path, Func<Node> build) => Add(path, () => new Template(build));

    /// <summary>Serves the paths that begin with <paramref name="prefix"/>, each from the rest of its path.</summary>
    public void AddFolder<T>(string prefix, Func<string, T?> make)
        where T : class => _folders.Add((typeof(T), prefix, make));

    /// <summary>Adds a scene. The node that <paramref name="build"/> returns becomes its root.</summary>
    public void AddScene(int index, Func<Node> build) => _scenes.Add(index, build);

    public T? Find<T>(string path)
        where T : class =>
        (T?)_entries.GetOrAdd((typeof(T), path), static (key, self) => self.FromFolders(key), this).Value
        ?? fallback?.Find<T>(path);

    /// <summary>The paths at which there is known to be a <typeparamref name="T"/>, in order.</summary>
    public IEnumerable<string> Paths<T>(string prefix = "") =>
        _entries
            .Where(entry =>
                entry.Key.Kind == typeof(T) && entry.Key.Path.StartsWith(prefix, StringComparison.Ordinal)
            )
            .Where(entry => entry.Value is not { IsValueCreated: true, Value: null })
            .Select(entry => entry.Key.Path)
            .Order(StringComparer.Ordinal);

    /// <summary>Builds a scene's tree, which stands apart until it is opened.</summary>
    public Node BuildScene(int index) =>
        _scenes.TryGetValue(index, out var build)
            ? build()
            : throw new ArgumentOutOfRangeException(nameof(index), index, "There is no such scene.");

    private Lazy<object?> FromFolders((Type Kind, string Path) key) =>
        new(() =>
            _folders
                .Where(folder =>
                    folder.Kind == key.Kind && key.Path.StartsWith(folder.Prefix, StringComparison.Ordinal)
                )
                .Select(folder => folder.Make(key.Path[folder.Prefix.Length..]))
                .FirstOrDefault(made => made is not null)
        );
}
