namespace Tervalon.Platform;

/// <summary>The current host's saved documents, each a JSON text under a key.</summary>
public static class SaveStore
{
    private static Storage Storage => Host.Current.Get<Storage>();

    /// <summary>
    /// The stored document, or null when there is none. A text that <paramref name="parse"/> refuses, with
    /// null or a <see cref="System.Text.Json.JsonException"/>, is set aside and its backup tried instead.
    /// </summary>
    public static T? Load<T>(string key, Func<string, T?> parse)
        where T : class => Storage.Load(key, parse);

    /// <summary>
    /// Stores a text without waiting for the disk. It is there by the time the host has quit.
    /// </summary>
    public static void Save(string key, string text) => Storage.Store(key, text);

    public static void Delete(string key) => Storage.Store(key, null);

    /// <summary>Waits until all documents and settings saved so far are on disk, or have failed.</summary>
    public static void Flush() => Storage.Flush();

    /// <summary>The oldest notice that the player has not been told of yet.</summary>
    public static StorageNotice? TakeNotice() => Storage.TakeNotice();
}
