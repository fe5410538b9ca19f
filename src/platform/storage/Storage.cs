using System.Text.Json;

namespace Tervalon.Platform;

/// <summary>
/// A host's stored documents and settings, which the game reaches through <see cref="SaveStore"/> and
/// <see cref="Settings"/>. Unless the host is provided with one, it opens the data folder on first use.
/// </summary>
public sealed class Storage(DataFolder folder) : IFrameSystem, IDisposable
{
    private const string SettingsName = "settings";

    private readonly BackgroundWriter _writer = new(folder);
    private readonly Queue<StorageNotice> _notices = [];

    /// <summary>
    /// What this run has saved, or deleted (null). The disk may not have caught up with it.
    /// </summary>
    private readonly Dictionary<string, string?> _latest = [];

    /// <summary>
    /// The documents whose load failed: what the game holds of them is not what the disk does, and must not
    /// take its place.
    /// </summary>
    private readonly HashSet<string> _unloaded = [];

    private SettingValues? _settings;

    public Storage()
        : this(new DataFolder(Host.Current.Options.DataDirectory)) { }

    FramePhase IFrameSystem.Phase => FramePhase.End;

    internal SettingValues Settings => _settings ??= Load(SettingsName, SettingValues.Parse) ?? new();

    public void Dispose()
    {
        _writer.Close();
        folder.Dispose();
    }

    void IFrameSystem.Step()
    {
        SaveSettings();
        if (Host.Current.HasQuit)
            _writer.Flush();
        ReportFailure();
    }

    internal T? Load<T>(string key, Func<string, T?> parse)
        where T : class
    {
        if (_latest.TryGetValue(key, out var latest))
            return latest is null ? null : parse(latest);

        var isDamaged = false;
        T? document;
        try
        {
            document = ReadEither(key, parse, ref isDamaged);
        }
        catch
        {
            _unloaded.Add(key);
            throw;
        }
        _unloaded.Remove(key);
        if (isDamaged)
            Notify(document is null ? StorageNotice.StartedAfresh : StorageNotice.RestoredFromBackup);
        return document;
    }

    /// <summary>Queues a text for the disk, or null to delete the document.</summary>
    internal void Store(string key, string? text)
    {
        if (_unloaded.Contains(key))
            return;
        _latest[key] = text;
        _writer.Enqueue(key, text);
    }

    internal StorageNotice? TakeNotice() => _notices.TryDequeue(out var notice) ? notice : null;

    internal void Flush()
    {
        SaveSettings();
        _writer.Flush();
        ReportFailure();
    }

    private T? ReadEither<T>(string key, Func<string, T?> parse, ref bool isDamaged)
        where T : class
    {
        if (Read(key, DocumentCopy.Current, parse, ref isDamaged) is not { } document)
            return Read(key, DocumentCopy.Backup, parse, ref isDamaged);
        // Each write keeps the document before it in the backup's place, which a folder there would stop.
        if (folder.IsBlocked(key, DocumentCopy.Backup))
        {
            Log.Warning($"{key} ({DocumentCopy.Backup}) is a folder and is set aside.");
            _writer.SetAside(key, DocumentCopy.Backup, Clock.Now);
        }
        return document;
    }

    private T? Read<T>(string key, DocumentCopy copy, Func<string, T?> parse, ref bool isDamaged)
        where T : class
    {
        var reason = "It is not a document of that kind.";
        try
        {
            if (folder.Read(key, copy) is not { } text)
                return null;
            if (parse(text) is { } document)
            {
                if (copy == DocumentCopy.Backup)
                    Store(key, text);
                return document;
            }
        }
        catch (Exception failure) when (failure is JsonException || DataFolder.IsRefusal(failure))
        {
            reason = failure.Message;
        }

        Log.Warning($"{key} ({copy}) cannot be used and is set aside. {reason}");
        _writer.SetAside(key, copy, Clock.Now);
        isDamaged = true;
        return null;
    }

    private void SaveSettings()
    {
        if (_settings?.TakeChanges() is { } text)
            Store(SettingsName, text);
    }

    private void ReportFailure()
    {
        if (_writer.TakeFailure() is not { } failure)
            return;

        Log.Error($"Saving failed and will be tried again. {failure.Message}");
        Notify(StorageNotice.WriteFailed);
    }

    private void Notify(StorageNotice notice)
    {
        if (!_notices.Contains(notice))
            _notices.Enqueue(notice);
    }
}
