using System.Runtime.InteropServices;

namespace Tervalon.Platform;

/// <summary>What is known of the machine and the program. Provide one to the host to say otherwise.</summary>
public sealed record DeviceFacts
{
    /// <summary>The English name of the player's language, such as "English" or "Chinese".</summary>
    public string Language { get; init; } = "English";

    public string Model { get; init; } = $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    public string AppVersion { get; init; } =
        $"{typeof(DeviceFacts).Assembly.GetName().Version?.ToString(3)}";
}
