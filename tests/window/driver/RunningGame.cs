using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Tervalon.Window.Tests;

/// <summary>
/// A real executable in a process of its own, watched through its files. An error in its log fails the test.
/// </summary>
public sealed class RunningGame : IDisposable
{
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(30);

    private readonly Process _process;
    private readonly Task<string> _errors;
    private readonly string _logFile;
    private int _linesRead;

    public RunningGame(ProcessStartInfo start, string dataDirectory)
    {
        _logFile = Path.Combine(dataDirectory, "game.log");
        _linesRead = Log.Length;
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(dataDirectory);
        _process = Tool.Start(start);
        _process.BeginOutputReadLine();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>The process's id.</summary>
    public int Id => _process.Id;

    /// <summary>The log's finished lines; none while something other than a file stands in its place.</summary>
    public string[] Log =>
        RegularFile.Length(_logFile) is null ? [] : File.ReadAllText(_logFile).Split('\n')[..^1];

    /// <summary>Waits for a matching line after the one that was last waited for.</summary>
    public Match AwaitLog(string pattern)
    {
        var match = Match.Empty;
        Await(IsLogged, $"a line like \"{pattern}\"");
        return match;

        bool IsLogged()
        {
            for (var log = Log; _linesRead < log.Length && !match.Success; _linesRead++)
                match = Regex.Match(log[_linesRead], pattern);
            return match.Success;
        }
    }

    /// <summary>Waits until the loading scene has gone, and the campus takes clicks.</summary>
    public void AwaitCampus() => AwaitLog("loading Destroy");

    public void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(Poll))
        {
            if (_process.HasExited && !condition())
                Assert.Fail($"The game ended with {_process.ExitCode} before {awaited}: {_errors.Result}");
            if (clock.Elapsed > Tool.Patience)
                Assert.Fail($"Waited in vain for {awaited}. The log:\n{string.Join('\n', Log)}");
        }
    }

    public void Signal(string signal) => Tool.Signal(_process, signal);

    public (int Code, string Errors) AwaitExit()
    {
        Assert.True(_process.WaitForExit(Tool.Patience), "The game did not end.");
        return (_process.ExitCode, _errors.Result);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        Assert.DoesNotContain(Log, line => line.Contains("[ERR]"));
    }
}
