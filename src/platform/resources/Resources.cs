namespace Tervalon.Platform;

/// <summary>The current host's read-only resources, by path.</summary>
public static class Resources
{
    public static T? Load<T>(string path)
        where T : class => Host.Current.Options.Catalogue.Find<T>(path);

    /// <summary>A resource that the game cannot do without.</summary>
    public static T Require<T>(string path)
        where T : class =>
        Load<T>(path) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} at {path}.");

    /// <summary>Where the file of a resource lies, whether or not it is there.</summary>
    public static string FilePath(string path, string extension) =>
        Path.Combine(Host.Current.Options.AssetDirectory, path + extension);

    /// <summary>The text of a JSON resource such as "Config/roomConfig", if there is one.</summary>
    public static string? Text(string path)
    {
        var file = FilePath(path, ".json");
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }
}
