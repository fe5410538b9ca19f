using System.Globalization;
using System.Text.Json.Nodes;

namespace Tervalon.Testing;

/// <summary>Keeps the reports that the current host sends from now on. The local server still answers them.</summary>
public sealed class ReportRecorder : DelegatingHandler
{
    private const int WatchAd = (int)UserBehavior.UserBehaviorType.WatchAd;

    private readonly List<(string? Path, JsonNode Body)> _reports = [];

    public ReportRecorder()
        : base(new LocalReportServer()) =>
        Host.Current.Provide(new ReportServers(WebEndpoint.InProcess(this), ReportServers.Local()));

    /// <summary>The bodies posted to one of the <see cref="ReportPaths"/>, oldest first.</summary>
    public IReadOnlyList<JsonNode> this[string path] =>
        [.. _reports.Where(report => report.Path == path).Select(report => report.Body)];

    /// <summary>The slots of the watched videos in the behaviour log, whether still queued or posted.</summary>
    public List<int> WatchedSlots() =>
        [
            .. this[ReportPaths.Behaviour]
                .Append(JsonNode.Parse(Settings.GetString("PlayerBehavior")))
                .SelectMany(Records)
                .Where(record => (int?)record["behaviorType"] == WatchAd)
                .Select(record => int.Parse((string?)record["dataStr"] ?? "", CultureInfo.InvariantCulture)),
        ];

    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        if (
            request.Content?.ReadAsStream(cancellationToken) is { } stream
            && JsonNode.Parse(stream) is { } body
        )
            _reports.Add((request.RequestUri?.AbsolutePath, body));
        return base.SendAsync(request, cancellationToken);
    }

    private static IEnumerable<JsonObject> Records(JsonNode? node) =>
        node switch
        {
            JsonObject record when record.ContainsKey("behaviorType") => [record],
            JsonObject parent => parent.Select(pair => pair.Value).SelectMany(Records),
            JsonArray list => list.SelectMany(Records),
            _ => [],
        };
}
