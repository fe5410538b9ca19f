using System.Globalization;
using System.Text;

namespace Tervalon.Platform;

/// <summary>
/// The player's folder, with one JSON file to a document. One running game holds it at a time.
/// </summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>The size above which a file is taken for no document: far above what any save grows to.</summary>
    public const long MostBytes = 16 << 20;

    private const string LockFile = ".lock";

    private readonly string _path;
    private readonly FileStream? _lock;

    /// <exception cref="DataFolderInUseException">Another running game holds the folder, or may.</exception>
    public DataFolder(string path)
    {
        _path = Path.GetFullPath(path);
        _lock = TakeLock();
    }

    /// <summary>The text of one copy, or null when there is no such file.</summary>
    /// <exception cref="IOException">Something other than a file of a document's size is in its place.</exception>
    public string? Read(string name, DocumentCopy copy)
    {
        var file = FileOf(name, copy);
        if (!Path.Exists(file))
            return null;
        if (RegularFile.Length(file) is not { } length || length > MostBytes)
            throw new IOException($"It is not a file of at most {MostBytes} bytes.");
        return File.ReadAllText(file);
    }

    /// <summary>Whether a folder stands in a copy's place, which no write can replace.</summary>
    public bool IsBlocked(string name, DocumentCopy copy) => Directory.Exists(FileOf(name, copy));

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
        if (Path.Exists(file))
            MoveAside(file, FileOf(name, DocumentCopy.Current), time);
    }

    /// <summary>
    /// The path of a file of the game's own that is no document, such as its log, once anything but a regular file
    /// has been set aside from it; null while something still stands there.
    /// </summary>
    public string? MakeWay(string fileName, DateTime time)
    {
        var file = Path.Combine(_path, fileName);
        if (!Path.Exists(file) || RegularFile.Length(file) is not null)
            return file;
        try
        {
            MoveAside(file, file, time);
            return file;
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            return null;
        }
    }

    public void Dispose() => _lock?.Dispose();

    /// <summary>Whether the failure is the file system refusing something, rather than a bug.</summary>
    internal static bool IsRefusal(Exception failure) =>
        failure is IOException or UnauthorizedAccessException;

    private static void MoveAside(string file, string namedAfter, DateTime time)
    {
        var stamp = time.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var stem = $"{namedAfter}.damaged-{stamp}";
        var target = stem;
        for (var attempt = 2; Path.Exists(target); attempt++)
            target = $"{stem}-{attempt}";
        // It moves whatever is there, a folder or a pipe as well as a file.
        Directory.Move(file, target);
    }

    private string FileOf(string name, DocumentCopy copy) =>
        Path.Combine(_path, name + (copy == DocumentCopy.Backup ? ".json.bak" : ".json"));

    /// <summary>The system lets go of the lock however the process ends, so none is ever stale.</summary>
    private FileStream? TakeLock()
    {
        var file = Path.Combine(_path, LockFile);
        try
        {
            Directory.CreateDirectory(_path);
            // Opening a pipe would wait for a writer, and a folder cannot be opened.
            if (Path.Exists(file) && RegularFile.Length(file) is null)
                throw new IOException($"{file} is not a file.");
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (RegularFile.Length(file) is not null)
        {
            throw new DataFolderInUseException(
                $"The data folder {_path} is in use by another running copy.",
                failure
            );
        }
        catch (Exception failure) when (IsRefusal(failure) && Path.Exists(file))
        {
            // Without the lock nothing would keep a second copy out.
            throw new DataFolderInUseException(
                $"The data folder {_path} cannot be locked. {failure.Message}",
                failure
            );
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            // A folder that cannot be written has nothing to protect. The first save reports it.
            return null;
        }
    }
}
