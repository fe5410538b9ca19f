/*
 * Drives SaveStore through saving, loading, damage, failed writes and locking, and compares the
 * result with the files in the host's data folder. Most cases start from SaveTwice, which leaves
 * "[2]" as the document and "[1]" as its ".bak" backup. RestartHost then makes the next Load read
 * from disk, so files are tampered with after it and before that Load. Problems surface through
 * TakeNotice, which hands over a notice once.
 */
using System.Text.Json.Nodes;

namespace Tervalon.Platform.Tests;

public sealed class SaveStoreTests : IDisposable
{
    private const string Key = "Game";

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_last_of_many_saves_is_on_disk_when_the_host_has_quit()
    {
        for (var i = 1; i <= 200; i++)
            SaveStore.Save(Key, $"[{i}]");
        // Load gives the newest text whether or not it has reached the disk; the file itself is
        // read after Quit, which has to finish the writing.
        Assert.Equal("[200]", Load());

        _host.Host.Quit();

        Assert.Equal("[200]", File.ReadAllText(_host.FileOf(Key)));
    }

    [Fact]
    public void A_deleted_document_does_not_come_back_from_its_backup()
    {
        SaveTwice();
        SaveStore.Delete(Key);
        Assert.Null(Load());

        _host.RestartHost();

        // Were the backup left behind by the deletion, this load would restore "[1]" and raise a
        // notice.
        Assert.Null(Load());
        Assert.Null(SaveStore.TakeNotice());
    }

    [Fact]
    public void A_damaged_file_is_set_aside_and_its_backup_takes_its_place()
    {
        SaveTwice();
        _host.RestartHost();
        // Cut off in the middle, this is not valid JSON, so the parser throws and the text counts
        // as damaged.
        _host.Plant(Key, "[2");

        Assert.Equal("[1]", Load());
        Assert.Equal(StorageNotice.RestoredFromBackup, SaveStore.TakeNotice());
        Assert.Equal("[1]", _host.Stored(Key));
        Assert.Equal(["[2"], _host.SetAside());
    }

    [Fact]
    public void A_damaged_file_and_a_damaged_backup_are_both_kept()
    {
        _host.Plant(Key, "rubbish");
        // Valid JSON, but it parses to a null node, so Load's callback returns null. That counts
        // as damage just as the exception for "rubbish" does.
        File.WriteAllText(_host.FileOf(Key) + ".bak", "null");

        Assert.Null(Load());
        SaveTwice();

        Assert.Equal(StorageNotice.StartedAfresh, SaveStore.TakeNotice());
        Assert.Equal(["rubbish", "null"], _host.SetAside());
    }

    /// <summary>
    /// Pairs every kind of misfit with both places it can stand in, the document and its backup.
    /// </summary>
    public static TheoryData<Misfit, DocumentCopy> Misfits =>
        [
            .. Enum.GetValues<Misfit>()
                .SelectMany(misfit => Enum.GetValues<DocumentCopy>().Select(copy => (misfit, copy))),
        ];

    /// <summary>A misfit backup is read when the document in front of it is damaged.</summary>
    [Theory]
    [MemberData(nameof(Misfits))]
    public void Anything_but_a_file_of_a_documents_length_is_set_aside_unread(
        Misfit misfit,
        DocumentCopy copy
    )
    {
        SaveTwice();
        _host.RestartHost();
        if (copy == DocumentCopy.Backup)
            _host.Plant(Key, "[2");
        misfit.Put(_host.FileOf(Key) + (copy == DocumentCopy.Backup ? ".bak" : ""));

        // A misfit document falls back on the "[1]" in the backup. A misfit backup stands behind a
        // damaged "[2", so nothing is left to load.
        var restored = copy == DocumentCopy.Current;
        Assert.Equal(restored ? "[1]" : null, Load());
        Assert.Equal(
            restored ? StorageNotice.RestoredFromBackup : StorageNotice.StartedAfresh,
            SaveStore.TakeNotice()
        );
        SaveStore.Save(Key, "[3]");
        Assert.Equal("[3]", _host.Stored(Key));
        // Counts entries rather than files, since a misfit may be a folder. With a misfit backup
        // the damaged document is set aside as well, which makes two.
        Assert.Equal(
            restored ? 1 : 2,
            Directory.GetFileSystemEntries(_host.DataDirectory, "*.damaged-*").Length
        );
    }

    [Fact]
    public void A_folder_in_the_place_of_an_unread_backup_is_set_aside_so_that_saving_goes_on()
    {
        SaveTwice();
        _host.RestartHost();
        Misfit.Folder.Put(_host.FileOf(Key) + ".bak");

        Assert.Equal("[2]", Load());
        // Loading the sound document did not touch the backup. This save has to move "[2]" into
        // the backup's place, and there it meets the folder.
        SaveStore.Save(Key, "[3]");

        Assert.Equal("[3]", _host.Stored(Key));
        Assert.Equal("[2]", File.ReadAllText(_host.FileOf(Key) + ".bak"));
        Assert.Null(SaveStore.TakeNotice());
        Assert.Single(Directory.GetDirectories(_host.DataDirectory, "*.damaged-*"));
    }

    /// <summary>What the game goes on with after such a failure is not what the disk holds.</summary>
    [Theory]
    [InlineData(typeof(OutOfMemoryException))]
    [InlineData(typeof(InvalidOperationException))]
    public void A_document_whose_load_failed_is_never_saved_over(Type failure)
    {
        SaveTwice();
        _host.RestartHost();

        // These exceptions say nothing about the file being damaged, unlike a parse error, so the
        // store must neither restore the backup nor set the document aside.
        Assert.Throws(
            failure,
            () => SaveStore.Load<string>(Key, _ => throw (Exception)Activator.CreateInstance(failure)!)
        );
        SaveStore.Save(Key, "{}");
        SaveStore.Delete(Key);
        _host.RestartHost();

        // Neither the save nor the deletion after the failed load has changed the document or its
        // backup.
        Assert.Equal(("[2]", "[1]"), (_host.Stored(Key), File.ReadAllText(_host.FileOf(Key) + ".bak")));
    }

    [Fact]
    public void A_failing_write_is_reported_once_leaves_the_old_file_and_is_tried_again()
    {
        SaveTwice();
        // A folder on the path of the temporary file makes the writes of this document fail until
        // it is deleted.
        var obstacle = Directory.CreateDirectory(_host.FileOf(Key) + ".tmp");

        foreach (var text in new[] { "[3]", "[4]" })
        {
            SaveStore.Save(Key, text);
            Assert.Equal("[2]", _host.Stored(Key));
        }
        // Two writes failed, yet there is one logged error and one notice.
        Assert.Single(_host.Log.TakeErrors());
        Assert.Equal(StorageNotice.WriteFailed, SaveStore.TakeNotice());
        Assert.Null(SaveStore.TakeNotice());

        obstacle.Delete();
        // Key is not saved again here: saving another document is enough to get the pending "[4]"
        // written.
        SaveStore.Save("Other", "[]");
        Assert.Equal("[4]", _host.Stored(Key));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_still_lets_the_game_run()
    {
        _host.Plant("obstacle", "");
        // The path runs through a plain file, so the folder cannot be created.
        _host.Host.Provide(new Storage(new DataFolder(Path.Combine(_host.FileOf("obstacle"), "below"))));
        _host.Log.ExpectError("Saving failed");

        Assert.Null(Load());
        SaveTwice();

        // Comes from memory, since nothing could be written.
        Assert.Equal("[2]", Load());
        Assert.Equal(StorageNotice.WriteFailed, SaveStore.TakeNotice());
    }

    [Fact]
    public void A_second_game_cannot_open_the_folder_until_the_first_has_closed()
    {
        // The host takes hold of its folder on first use, so without this load there would be no
        // lock to run into. After the restart nothing has used the folder yet, and it can be
        // opened.
        Load();
        Assert.Throws<DataFolderInUseException>(() => new DataFolder(_host.DataDirectory));

        _host.RestartHost();

        new DataFolder(_host.DataDirectory).Dispose();
    }

    [Theory]
    [InlineData(Misfit.Pipe)]
    [InlineData(Misfit.Folder)]
    public void A_lock_that_is_not_a_file_keeps_every_copy_out(Misfit misfit)
    {
        misfit.Put(Path.Combine(_host.DataDirectory, ".lock"));

        var refusal = Assert.Throws<DataFolderInUseException>(() => new DataFolder(_host.DataDirectory));
        Assert.Contains("cannot be locked", refusal.Message);
    }

    /// <summary>
    /// Returns the raw text, so tests can compare it with what was saved. Malformed JSON throws and
    /// a JSON null gives null, the two ways in which a document can be found damaged.
    /// </summary>
    private static string? Load() => SaveStore.Load(Key, text => JsonNode.Parse(text) is null ? null : text);

    private static void SaveTwice()
    {
        SaveStore.Save(Key, "[1]");
        // Without this flush the second save could replace "[1]" before it was written, and there
        // would be no backup.
        SaveStore.Flush();
        SaveStore.Save(Key, "[2]");
        SaveStore.Flush();
    }
}
