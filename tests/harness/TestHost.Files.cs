namespace Tervalon.Testing;

// The files in the host's data folder.
public partial class TestHost
{
    public string FileOf(string key) => Path.Combine(DataDirectory, key + ".json");

    /// <summary>What is on disk under a key, once all that was saved has got there.</summary>
    public string Stored(string key)
    {
        SaveStore.Flush();
        return File.ReadAllText(FileOf(key));
    }

    /// <summary>Puts a file in place for a store that has not been loaded yet.</summary>
    public void Plant(string key, string text) => File.WriteAllText(FileOf(key), text);

    /// <summary>The texts of the damaged files that were set aside.</summary>
    public string[] SetAside() =>
        [
            .. Directory
                .GetFiles(DataDirectory, "*.damaged-*")
                .Order(StringComparer.Ordinal)
                .Select(File.ReadAllText),
        ];
}
