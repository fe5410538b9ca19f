using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tervalon.Platform.Tests;

/// <summary>
/// A process that does nothing but save: this test program, started with a folder to write to.
/// </summary>
internal static class EndlessWriter
{
    public const string Key = "Game";

    private const string FolderVariable = "TERVALON_ENDLESS_WRITER_FOLDER";

    /// <summary>Long and of differing lengths, so that a torn write cannot pass for either.</summary>
    public static string[] Texts => [new('a', 300_000), new('b', 200_000)];

    /// <summary>Returns once the process has written for the first time.</summary>
    public static Process Start(string folder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(EndlessWriter).Assembly.Location])
        {
            Environment = { [FolderVariable] = folder },
            RedirectStandardOutput = true,
        };
        var process =
            Process.Start(start) ?? throw new InvalidOperationException("The writer did not start.");
        Assert.Equal(Key, process.StandardOutput.ReadLine());
        return process;
    }

    [ModuleInitializer]
    internal static void RunIfAsked()
    {
        if (Environment.GetEnvironmentVariable(FolderVariable) is not { } path)
            return;

        using var folder = new DataFolder(path);
        var texts = Texts;
        folder.Write(Key, texts[0]);
        Console.WriteLine(Key);
        for (var turn = 1; ; turn++)
            folder.Write(Key, texts[turn % texts.Length]);
    }
}
