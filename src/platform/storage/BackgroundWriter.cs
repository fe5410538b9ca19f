using System.Collections.Concurrent;

namespace Tervalon.Platform;

/// <summary>
/// Carries documents to their folder on another thread, so that no frame waits for the disk. Only the newest
/// text of each is written, and one that fails is tried again with the next write of any.
/// </summary>
internal sealed class BackgroundWriter(DataFolder folder)
{
    private readonly ConcurrentDictionary<string, string?> _pending = [];
    private readonly ConcurrentDictionary<(string Name, DocumentCopy Copy), DateTime> _inTheWay = [];
    private readonly ConcurrentQueue<Exception> _failures = [];
    private readonly Lock _writing = new();
    private bool _isFailing;

    /// <summary>Queues a text to be written, or null to delete the document.</summary>
    public void Enqueue(string name, string? text)
    {
        _pending[name] = text;
        Task.Run(Flush);
    }

    /// <summary>
    /// Sets a copy aside now. If it cannot be moved, its document is not written until it can.
    /// </summary>
    public void SetAside(string name, DocumentCopy copy, DateTime time)
    {
        try
        {
            folder.SetAside(name, copy, time);
        }
        catch (Exception failure) when (DataFolder.IsRefusal(failure))
        {
            _inTheWay[(name, copy)] = time;
        }
    }

    /// <summary>Returns once everything queued has been written, or has failed once more.</summary>
    public void Flush()
    {
        lock (_writing)
        {
            var failure = WritePending();
            if (failure is not null && !_isFailing)
                _failures.Enqueue(failure);
            _isFailing = failure is not null;
        }
    }

    /// <summary>Makes a last attempt, after which nothing touches the folder.</summary>
    public void Close()
    {
        lock (_writing)
        {
            WritePending();
            _pending.Clear();
        }
    }

    /// <summary>The failure that began a spell of failing writes, once for each spell.</summary>
    public Exception? TakeFailure() => _failures.TryDequeue(out var failure) ? failure : null;

    private Exception? WritePending()
    {
        Exception? first = null;
        foreach (var entry in _pending)
        {
            try
            {
                Write(entry.Key, entry.Value);
                // Removing by key and value leaves a text that was queued in the meantime.
                _pending.TryRemove(entry);
            }
            catch (Exception failure) when (DataFolder.IsRefusal(failure))
            {
                first ??= failure;
            }
        }
        return first;
    }

    private void Write(string name, string? text)
    {
        foreach (var (blocked, time) in _inTheWay.Where(entry => entry.Key.Name == name))
        {
            folder.SetAside(name, blocked.Copy, time);
            _inTheWay.TryRemove(blocked, out _);
        }

        if (text is null)
            folder.Delete(name);
        else
            folder.Write(name, text);
    }
}
