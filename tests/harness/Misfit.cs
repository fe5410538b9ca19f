using System.Diagnostics;

namespace Tervalon.Testing;

/// <summary>Something that a player's folder may hold in the place of a file, and that cannot be read as one.</summary>
public enum Misfit
{
    /// <summary>What the file held, or nothing, padded out with blanks to just past the length of any document.</summary>
    HugeFile,

    /// <summary>A link to a device that never ends.</summary>
    EndlessDevice,

    /// <summary>A pipe, which holds up whoever opens it until the other end is opened too.</summary>
    Pipe,

    Folder,
}

public static class Misfits
{
    /// <summary>Replaces whatever is at the path with the misfit.</summary>
    public static void Put(this Misfit misfit, string path)
    {
        var text = misfit == Misfit.HugeFile && File.Exists(path) ? File.ReadAllBytes(path) : [];
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        File.Delete(path);
        switch (misfit)
        {
            case Misfit.HugeFile:
                using (var file = File.Create(path))
                {
                    file.Write(text);
                    file.Write(
                        Enumerable.Repeat((byte)' ', (int)DataFolder.MostBytes + 1 - text.Length).ToArray()
                    );
                }
                break;
            case Misfit.EndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Misfit.Pipe:
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                    if (mkfifo.ExitCode != 0)
                        throw new IOException($"No pipe could be made at {path}.");
                }
                break;
            case Misfit.Folder:
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
        }
    }
}
