using System.Net;
using System.Text.Json.Nodes;

namespace Tervalon.Game;

/// <summary>Stands in for the report server: it tells the host's own time and drops every report.</summary>
public sealed class LocalReportServer : HttpMessageHandler
{
    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        JsonObject answer = request.RequestUri?.AbsolutePath switch
        {
            ReportPaths.ServerTime => new()
            {
                ["data"] = new JsonObject { ["time"] = Clock.UnixMilliseconds },
            },
            ReportPaths.OnlineParameters => new()
            {
                ["keyValue"] = new JsonObject { ["userBehaviorSwitch"] = "1" },
            },
            // There is nobody here to work out a value, and the status code of the business says so.
            ReportPaths.AdCoolDown or ReportPaths.AdReward => new() { ["busCode"] = 1 },
            _ => [],
        };
        return Task.FromResult(
            new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(answer.ToJsonString()) }
        );
    }
}
