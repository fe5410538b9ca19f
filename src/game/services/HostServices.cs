namespace Tervalon.Game;

/// <summary>How a run is connected to the world outside. With nothing set, nothing leaves the machine.</summary>
public sealed class HostServices
{
    public Uri? ReportUrl { get; init; }

    public Uri? AdValueUrl { get; init; }

    /// <summary>The ad SDK's application key, a secret.</summary>
    public string? AdKey { private get; init; }

    /// <summary>Call before the first scene is loaded.</summary>
    public void Install(Host host)
    {
        host.Provide(new AdSdk { ApplicationKey = AdKey ?? "" });
        host.Provide(new ReportServers(Endpoint(ReportUrl), Endpoint(AdValueUrl)));
    }

    private static WebEndpoint Endpoint(Uri? address) =>
        address is null ? ReportServers.Local() : WebEndpoint.Remote(address);
}
