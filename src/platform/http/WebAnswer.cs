using System.Net;

namespace Tervalon.Platform;

/// <summary>How a request ended: with the server's status and text, or with an error on the way.</summary>
public sealed record WebAnswer(HttpStatusCode? Status, string Text, string? TransportError = null)
{
    public bool IsOk => Status == HttpStatusCode.OK;

    /// <summary>What went wrong, on the way or at the server; null when nothing did.</summary>
    public string? Error =>
        TransportError ?? (Status >= HttpStatusCode.BadRequest ? $"HTTP status {(int)Status}" : null);
}
