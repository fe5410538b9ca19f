using System.Runtime.Versioning;

namespace Tervalon.Window.Tests;

/// <summary>The real executable on a data folder that the player may read but not write.</summary>
[SupportedOSPlatform("linux")]
public sealed class LockedFolderWindowTests
{
    private const string CampusIsUp = "离线时间为";

    /// <summary>The one who owns no files, for when the test runs as the super-user, whom no mode stops.</summary>
    private const int Nobody = 65534;

    /// <summary>Long enough to load, reach the campus and pass an hourly save.</summary>
    private static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(40);

    [Fact]
    public void It_plays_on_a_folder_it_cannot_write_leaves_every_file_as_it_was_and_saves_once_it_can()
    {
        using var desk = new Desk();
        using (var first = desk.StartGame("--size", "900x600"))
        {
            first.AwaitLog(CampusIsUp);
            desk.FindWindow().Close();
            Assert.Equal((0, ""), first.AwaitExit());
        }
        var before = Snapshot(desk.DataDirectory);

        Lock(desk);
        using (var locked = desk.StartGame("--size", "900x600"))
        {
            var window = desk.FindWindow();
            Thread.Sleep(PlayTime);
            window.Click(new(450, 300));
            window.Close();
            Assert.Equal((0, ""), locked.AwaitExit());
        }
        Assert.Equal(before, Snapshot(desk.DataDirectory));

        Unlock(desk);
        using var freed = desk.StartGame("--size", "900x600");
        freed.AwaitLog(CampusIsUp);
        desk.FindWindow().Close();
        Assert.Equal((0, ""), freed.AwaitExit());
        Assert.NotEqual(
            before[GameDataManager.Key + ".json"],
            Snapshot(desk.DataDirectory)[GameDataManager.Key + ".json"]
        );
        Assert.Empty(Directory.GetFiles(desk.DataDirectory, "*.damaged-*"));
    }

    private static void Lock(Desk desk)
    {
        const UnixFileMode ReadOnly =
            UnixFileMode.UserRead
            | UnixFileMode.UserExecute
            | UnixFileMode.GroupRead
            | UnixFileMode.GroupExecute
            | UnixFileMode.OtherRead
            | UnixFileMode.OtherExecute;
        File.SetUnixFileMode(desk.DataDirectory, ReadOnly);
        // Only another user can meet the refusal; it must still be able to reach the folder.
        if (Environment.IsPrivilegedProcess)
        {
            File.SetUnixFileMode(Path.GetDirectoryName(desk.DataDirectory)!, ReadOnly);
            desk.User = Nobody;
            desk.Environment["HOME"] = Path.GetTempPath();
        }
    }

    private static void Unlock(Desk desk)
    {
        desk.User = null;
        File.SetUnixFileMode(
            desk.DataDirectory,
            File.GetUnixFileMode(desk.DataDirectory) | UnixFileMode.UserWrite
        );
    }

    /// <summary>
    /// The stored documents and their backups, by name, with what they hold. The log is left out: a file may be
    /// writable in a folder that is not.
    /// </summary>
    private static Dictionary<string, string> Snapshot(string folder) =>
        Directory.GetFiles(folder, "*.json*").ToDictionary(file => Path.GetFileName(file), File.ReadAllText);
}
