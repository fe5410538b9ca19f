/*
 * Kills a separate writing process a hundred times over one shared data folder and checks what
 * each kill leaves behind.
 */
namespace Tervalon.Platform.Tests;

public sealed class KilledWriterTests
{
    [Fact]
    public void A_writer_killed_at_any_moment_leaves_whole_files_and_no_lock()
    {
        using var host = new TestHost();
        var random = new Random(1);
        for (var kill = 0; kill < 100; kill++)
        {
            using var writer = EndlessWriter.Start(host.DataDirectory);
            // Recorded here but asserted after the kill, because an assertion failing at this
            // point would leave the endless writer running.
            var whileRunning = Record.Exception(() => new DataFolder(host.DataDirectory).Dispose());
            Thread.Sleep(random.Next(20));
            writer.Kill();
            writer.WaitForExit();

            Assert.IsType<DataFolderInUseException>(whileRunning);
            using var folder = new DataFolder(host.DataDirectory);
            Assert.Contains(folder.Read(EndlessWriter.Key, DocumentCopy.Current), EndlessWriter.Texts);
            // There is no backup until a second write has replaced the first.
            if (folder.Read(EndlessWriter.Key, DocumentCopy.Backup) is { } backup)
                Assert.Contains(backup, EndlessWriter.Texts);
        }
    }
}
