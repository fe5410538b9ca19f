using System.Globalization;
using System.Text;

namespace Tervalon.Platform;

/// <summary>
/// The player's folder, with one JSON file to a document. One running game holds it at a time.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string LockFile = ".lock";

    private readonly string _path;
    private readonly FileStream? _lock;

    /// <exception cref="DataFolderInUseException">Another running game holds the folder.</exception>
    public DataFolder(string path)
    {
        _path = Path.GetFullPath(path);
        _lock = TakeLock();
    }

    /// <summary>The text of one copy, or null when there is no such file.</summary>
    public string? Read(string name, DocumentCopy copy)
    {
        var file = FileOf(name, copy);
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    /// <summary>Replaces the document, whole or not at all, and keeps what it held as the backup.</summary>
    public void Write(string name, string text)
    {
        var file = FileOf(name, DocumentCopy.Current);
        var temporary = file + ".tmp";
        Directory.CreateDirectory(_path);
        using (var stream = File.Create(temporary))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(file))
            File.Replace(temporary, file, FileOf(name, DocumentCopy.Backup));
        else
            File.Move(temporary, file);
    }

    public void Delete(string name)
    {
        // The backup goes first: left alone by a crash, it would bring back an older state.
        File.Delete(FileOf(name, DocumentCopy.Backup));
        File.Delete(FileOf(name, DocumentCopy.Current));
    }

    /// <summary>Moves a copy that cannot be used to a name that no write will reach.</summary>
    public void SetAside(string name, DocumentCopy copy, DateTime time)
    {
        var file = FileOf(name, copy);
        if (!File.Exists(file))
            return;

        var stamp = time.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var stem = $"{FileOf(name, DocumentCopy.Current)}.damaged-{stamp}";
        var target = stem;
        for (var attempt = 2; Path.Exists(target); attempt++)
            target = $"{stem}-{attempt}";
        File.Move(file, target);
    }

    public void Dispose() => _lock?.Dispose();

    /// <summary>Whether the failure is the file system refusing something, rather than a bug.</summary>
    internal static bool IsRefusal(Exception failure) =>
        failure is IOException or UnauthorizedAccessException;

    private string FileOf(string name, DocumentCopy copy) =>
        Path.Combine(_path, name + (copy == DocumentCopy.Backup ? ".json.bak" : ".json"));

    /// <summary>The system lets go of the lock however the process ends, so none is ever stale.</summary>
    private FileStream? TakeLock()
    {
        var file = Path.Combine(_path, LockFile);
        try
        {
            Directory.CreateDirectory(_path);
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(file))
        {
            throw new DataFolderInUseException(_path, failure);
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            // A folder that cannot be written has nothing to protect. The first save reports it.
            return null;
        }
    }
}
