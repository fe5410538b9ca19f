/*
 * Builds a new option on every call, so a command must keep the instance it adds in order to read
 * the value back, and turns a language code into device facts.
 */
using System.CommandLine;

namespace Tervalon.Desktop;

/// <summary>The command-line options that the game shares with its tools.</summary>
public static class CommonOptions
{
    public const string English = "en";
    public const string Chinese = "cn";

    public static Option<string> Language() =>
        new Option<string>("--lang") { Description = "The language of the texts." }.AcceptOnlyFromAmong(
            English,
            Chinese
        );

    public static Option<PixelSize> Size() =>
        new("--size")
        {
            Description = "The size of the window.",
            HelpName = "WxH",
            DefaultValueFactory = _ => PixelSize.DefaultWindow,
            CustomParser = result =>
            {
                var size = PixelSize.Parse(result.Tokens[0].Value);
                if (size is null)
                    result.AddError(
                        $"--size takes a size such as {PixelSize.DefaultWindow}, from {PixelSize.SmallestWindow} up."
                    );
                // A null size has already added its error, so 0x0 only fills the return value:
                // "100x800" ends here, as 100 is under the smallest side.
                return size ?? default;
            },
        };

    /// <summary>
    /// Whatever is not "cn", null included, gives English.
    /// </summary>
    public static DeviceFacts DeviceSpeaking(string? language) =>
        new() { Language = language == Chinese ? "Chinese" : "English" };
}
