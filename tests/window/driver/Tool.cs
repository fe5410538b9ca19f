using System.Diagnostics;

namespace Tervalon.Window.Tests;

/// <summary>Starts the programs that the window tests work with.</summary>
public static class Tool
{
    /// <summary>
    /// How long anything may take before a test gives up. It is there to end a hang, not to measure.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static ProcessStartInfo Describe(
        string program,
        string? display,
        params IEnumerable<string> arguments
    )
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_VIDEO_DRIVER"] = display is null ? null : "x11";
        start.Environment["WAYLAND_DISPLAY"] = start.Environment["XDG_RUNTIME_DIR"] = null;
        return start;
    }

    public static Process Start(ProcessStartInfo start) =>
        Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} did not start.");

    /// <summary>Runs a program that must succeed, and returns what it printed.</summary>
    public static string Run(string program, string? display, params IEnumerable<string> arguments)
    {
        using var process = Start(Describe(program, display, arguments));
        Assert.True(process.WaitForExit(Patience), $"{program} hangs.");
        Assert.True(process.ExitCode == 0, $"{program} failed: {process.StandardError.ReadToEnd()}");
        return process.StandardOutput.ReadToEnd().Trim();
    }

    public static void Signal(Process process, string signal) =>
        Run("sh", display: null, "-c", $"kill -{signal} {process.Id}");

    public static bool IsInstalled(string program) =>
        $"{Environment.GetEnvironmentVariable("PATH")}"
            .Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}
