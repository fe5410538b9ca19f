/*
 * Listens on the loopback address and answers each request with whatever Reply holds at that
 * moment, keeping what it received in Requests. The constructor starts AcceptAsync in the
 * background, which hands every client to ServeAsync; that wraps the stream in TLS if there is a
 * certificate, reads one request, queues it and replies. Connections are served side by side,
 * hence the concurrent queue. Dispose ends the accept loop and any reply left hanging.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json.Nodes;

namespace Tervalon.Game.Tests;

/// <summary>A real HTTP server on this machine, plain enough to misbehave in every way.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, port: 0);
    private readonly CancellationTokenSource _closing = new();
    private readonly X509Certificate2? _certificate;

    /// <param name="certificate">Makes it an HTTPS server that shows this certificate.</param>
    public LoopbackServer(X509Certificate2? certificate = null)
    {
        _certificate = certificate;
        _listener.Start();
        // Port 0 lets the system pick a free port, and LocalEndpoint knows it only after Start, so
        // the address cannot be built earlier.
        Address = new Uri($"{(certificate is null ? "http" : "https")}://{_listener.LocalEndpoint}/api/");
        Task.Run(AcceptAsync);
    }

    public Uri Address { get; }

    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>What is written back, status line and all; null to leave the client hanging.</summary>
    public string? Reply { get; set; } = Http("{}");

    public static string Http(string body, int status = 200) =>
        $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    private async Task AcceptAsync()
    {
        // The loop has no exit of its own; cancelling the token makes the accept throw. Serving is
        // not awaited, so a client left hanging does not hold up the next.
        while (true)
            _ = ServeAsync(await _listener.AcceptTcpClientAsync(_closing.Token));
    }

    private async Task ServeAsync(TcpClient client)
    {
        using var connection = client;
        var stream = await SecureAsync(client.GetStream());
        // Latin-1 turns each byte into one character, so the byte count in Content-Length is also
        // the number of characters to read.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var line = await reader.ReadLineAsync() ?? "";
        var headers = new Dictionary<string, string>();
        // The blank line after the headers does not split into two parts and ends the loop, as
        // does the end of the stream.
        while ((await reader.ReadLineAsync())?.Split(": ") is [var name, var value])
            headers[name] = value;
        var body = new char[
            int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)
        ];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);

        // Reply is read before the request is queued, so a test that sees the request and then
        // changes Reply cannot alter this answer.
        var reply = Reply;
        Requests.Enqueue(
            new(line.Replace(" HTTP/1.1", ""), headers.GetValueOrDefault("Content-Type"), new(body))
        );
        if (reply is null)
            await Task.Delay(Timeout.Infinite, _closing.Token);
        else
            await stream.WriteAsync(Encoding.UTF8.GetBytes(reply));
    }

    /// <summary>The stream that the request comes in on. A client that turns the certificate down ends it here.</summary>
    private async Task<Stream> SecureAsync(NetworkStream stream)
    {
        if (_certificate is null)
            return stream;
        var secure = new SslStream(stream);
        await secure.AuthenticateAsServerAsync(_certificate);
        return secure;
    }

    public sealed record Request(string Line, string? ContentType, string Body)
    {
        /// <summary>
        /// A body of the JSON literal null gives an empty object, while an empty body throws.
        /// </summary>
        public JsonNode Json => JsonNode.Parse(Body) ?? new JsonObject();
    }
}
