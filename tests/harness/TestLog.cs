using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Tervalon.Testing;

/// <summary>Keeps what a host logs, and turns an error that nobody expected into a failure.</summary>
public sealed class TestLog : ILogEventSink
{
    private readonly Lock _gate = new();
    private readonly List<string> _lines = [];
    private readonly List<string> _errors = [];
    private readonly List<string> _expected = [];

    public TestLog() =>
        Logger = new LoggerConfiguration().MinimumLevel.ControlledBy(Level).WriteTo.Sink(this).CreateLogger();

    public ILogger Logger { get; }

    /// <summary>
    /// The least level kept. Lowered to <see cref="LogEventLevel.Debug"/>, it keeps the developers' lines too.
    /// </summary>
    public LoggingLevelSwitch Level { get; } = new();

    /// <summary>Whether an unexpected error fails at the end of its frame. A long play only counts them.</summary>
    public bool FailsOnErrors { get; set; } = true;

    /// <summary>Every line so far, but for the developers' own unless <see cref="Level"/> asks for them.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_gate)
                return [.. _lines];
        }
    }

    /// <summary>Lets errors that hold <paramref name="text"/> pass. At least one must then be logged.</summary>
    public void ExpectError(string text) => _expected.Add(text);

    /// <summary>The unexpected errors since the last call, which then no longer fail anything.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        lock (_gate)
        {
            string[] errors = [.. _errors];
            _errors.Clear();
            return errors;
        }
    }

    public void ThrowOnErrors()
    {
        if (FailsOnErrors && _errors.Count > 0)
            throw new InvalidOperationException(
                $"Errors were logged:\n{string.Join('\n', TakeErrors().Take(5))}"
            );
    }

    public void ThrowOnMissingErrors()
    {
        if (_expected.Find(text => !Lines.Any(line => line.Contains(text))) is { } missing)
            throw new InvalidOperationException($"No error was logged that holds \"{missing}\".");
    }

    void ILogEventSink.Emit(LogEvent logEvent)
    {
        var line = $"{logEvent.RenderMessage()} {logEvent.Exception}".TrimEnd();
        lock (_gate)
        {
            _lines.Add(line);
            if (logEvent.Level >= LogEventLevel.Error && !_expected.Exists(line.Contains))
                _errors.Add(line);
        }
    }
}
