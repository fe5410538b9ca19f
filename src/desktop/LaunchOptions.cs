/*
 * Turns the command line into one record and hands it to a callback. Command creates the options,
 * adds them to a root command and reads each value through the instance it added. Custom parsers
 * report bad input as errors on the parse result, and the callback runs only when that result is
 * invoked, which Launcher does after finding no errors.
 */
using System.CommandLine;

namespace Tervalon.Desktop;

/// <summary>What the player asked for on the command line.</summary>
/// <param name="Language">None to follow the system.</param>
internal sealed record LaunchOptions(
    string DataDirectory,
    string? Language,
    PixelSize Size,
    bool IsDebug,
    Uri? ReportUrl,
    Uri? AdValueUrl
)
{
    /// <summary>A command that reads the options and hands them to <paramref name="run"/>.</summary>
    public static RootCommand Command(Action<LaunchOptions> run)
    {
        var folder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "The folder of the saved game, the settings and the log.",
            HelpName = "DIR",
        };
        var (language, size) = (CommonOptions.Language(), CommonOptions.Size());
        var debug = new Option<bool>("--debug")
        {
            Description = "Offers the developer panel and logs in detail.",
        };
        var reports = Address(
            "--report-url",
            "A server to send reports to. Without it nothing leaves this machine."
        );
        var adValues = Address("--ad-value-url", "A server that gives the value of an advertisement.");

        var command = new RootCommand("Run an army academy.")
        {
            folder,
            language,
            size,
            debug,
            reports,
            adValues,
        };
        command.SetAction(given =>
            run(
                new(
                    given.GetValue(folder)?.FullName ?? DefaultDataDirectory(),
                    given.GetValue(language),
                    given.GetValue(size),
                    given.GetValue(debug),
                    given.GetValue(reports),
                    given.GetValue(adValues)
                )
            )
        );
        return command;
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet. The default would give an
    /// empty string then, and Path.Combine would return a relative path of the product's name
    /// alone.
    /// </summary>
    private static string DefaultDataDirectory() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            Product.Name
        );

    private static Option<Uri> Address(string name, string description) =>
        new(name)
        {
            Description = description,
            HelpName = "URL",
            CustomParser = result =>
            {
                // A bare word such as "reports" is not absolute, so TryCreate fails and the short
                // circuit keeps IsAllowed from being asked about null. The name in the message
                // tells which of the two address options was wrong.
                if (
                    !Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var address)
                    || !WebEndpoint.IsAllowed(address)
                )
                    result.AddError($"{name} takes an HTTPS address, or an HTTP one on this machine.");
                return address;
            },
        };
}
