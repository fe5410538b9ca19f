using System.Diagnostics;

namespace Tervalon.Window.Tests;

/// <summary>
/// An X server of a test's own, with no window manager. Where there is no Xvfb, the test is skipped.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    public VirtualDisplay()
    {
        Assert.SkipUnless(Tool.IsInstalled("Xvfb") && Tool.IsInstalled("xdotool"), "Needs Xvfb and xdotool.");
        _server = Tool.Start(
            Tool.Describe(
                "Xvfb",
                display: null,
                "-displayfd",
                "1",
                "-screen",
                "0",
                "1920x1200x24",
                "-noreset"
            )
        );
        _server.BeginErrorReadLine();
        Name =
            $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    public string Name { get; }

    public void Dispose()
    {
        Tool.Signal(_server, "TERM");
        _server.WaitForExit();
        _server.Dispose();
    }
}
