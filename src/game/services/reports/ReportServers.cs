namespace Managers;

/// <summary>The two servers that the game talks to. Unless the host provides others, both are local.</summary>
public sealed class ReportServers
{
    public ReportServers()
        : this(Local(), Local()) { }

    public ReportServers(WebEndpoint reports, WebEndpoint adValues)
    {
        (Reports, AdValues) = (reports, adValues);
        // An offer waits for these answers.
        adValues.Timeout = TimeSpan.FromSeconds(Config.Timeout);
    }

    public static ReportServers Current => Host.Current.Get<ReportServers>();

    public WebEndpoint Reports { get; }

    public WebEndpoint AdValues { get; }

    public static WebEndpoint Local() => WebEndpoint.InProcess(new LocalReportServer());
}
