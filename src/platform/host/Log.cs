using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using Serilog;
using Serilog.Events;

namespace Tervalon.Platform;

/// <summary>The current host's log. The player never sees it.</summary>
public static class Log
{
    private const string Verbatim = "{Text:l}";
    private const int LongestQuote = 300;

    private static ILogger Logger => Host.CurrentOrNone?.Options.Logger ?? Serilog.Core.Logger.None;

    public static void Debug(string text) => Logger.Debug(Verbatim, text);

    /// <summary>A line for developers. Unless such lines are wanted, its text is not even put together.</summary>
    public static void Debug(ref DebugLine line)
    {
        if (line.IsWanted)
            Debug(line.Finish());
    }

    public static void Info(string text) => Logger.Information(Verbatim, text);

    public static void Warning(string text) => Logger.Warning(Verbatim, text);

    public static void Error(string text) => Logger.Error(Verbatim, text);

    public static void Error(Exception failure) => Error(failure.Message, failure);

    public static void Error(string text, Exception failure) => Logger.Error(failure, Verbatim, text);

    /// <summary>
    /// Text from outside, such as a server's answer, as a line may hold it: printable characters only, a space
    /// for each other blank and "?" for anything else, cut short after a few hundred.
    /// </summary>
    public static string Quote(string text)
    {
        var quote = new StringBuilder();
        foreach (var rune in text.EnumerateRunes())
        {
            if (quote.Length >= LongestQuote)
                return quote.Append('…').ToString();
            quote.Append(
                IsPrintable(rune) ? rune.ToString()
                : Rune.IsWhiteSpace(rune) ? " "
                : "?"
            );
        }
        return quote.ToString();
    }

    /// <summary>Makes a call whose failure is logged and goes no further.</summary>
    public static void Guard(Action? call) => Guard(static call => call?.Invoke(), call);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> call, T argument)
    {
        try
        {
            call(argument);
        }
        catch (Exception failure)
        {
            Error(failure);
        }
    }

    private static bool IsPrintable(Rune rune) =>
        Rune.GetUnicodeCategory(rune)
            is not (
                UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.Surrogate
                or UnicodeCategory.PrivateUse
                or UnicodeCategory.OtherNotAssigned
            );

    /// <summary>The interpolated text of a developer's line.</summary>
    [InterpolatedStringHandler]
    public ref struct DebugLine
    {
        private DefaultInterpolatedStringHandler _text;

        public DebugLine(int literalLength, int formattedCount, out bool isWanted)
        {
            IsWanted = isWanted = Logger.IsEnabled(LogEventLevel.Debug);
            if (isWanted)
                _text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);
        }

        internal bool IsWanted { get; }

        public void AppendLiteral(string value) => _text.AppendLiteral(value);

        public void AppendFormatted<T>(T value, string? format = null) =>
            _text.AppendFormatted(value, format);

        internal string Finish() => _text.ToStringAndClear();
    }
}
