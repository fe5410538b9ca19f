using System.Net.Mime;
using System.Text;

namespace Tervalon.Platform;

/// <summary>
/// A server to send requests to. Sending never makes a frame wait, and every request gets exactly one
/// answer, on the host's thread in a later frame.
/// </summary>
public sealed class WebEndpoint
{
    private const int LongestAnswerBytes = 1 << 20;

    private readonly HttpClient _client;
    private readonly string _address;
    private readonly bool _isRemote;

    private WebEndpoint(HttpMessageHandler handler, string address, bool isRemote)
    {
        _client = new HttpClient(handler) { MaxResponseContentBufferSize = LongestAnswerBytes };
        _address = address.TrimEnd('/');
        _isRemote = isRemote;
    }

    /// <summary>How long a request may go unanswered before that counts as a transport error.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>Whether an address is safe to send to: HTTPS, or plain HTTP that stays on this machine.</summary>
    public static bool IsAllowed(Uri address) =>
        address.IsAbsoluteUri
        && (
            address.Scheme == Uri.UriSchemeHttps
            || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback)
        );

    public static WebEndpoint Remote(Uri address)
    {
        if (!IsAllowed(address))
            throw new ArgumentException("Only HTTPS, or HTTP to this machine, is allowed.", nameof(address));
        // A redirection or a proxy could lead to where the check above would not have let us go.
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback };
        return new WebEndpoint(handler, address.GetLeftPart(UriPartial.Path), isRemote: true);
    }

    /// <summary>A handler called on the host's thread. If it answers at once, runs are repeatable.</summary>
    public static WebEndpoint InProcess(HttpMessageHandler handler) =>
        new(handler, "http://localhost", isRemote: false);

    public void Get(string path, Action<WebAnswer> onAnswer) =>
        Send(new HttpRequestMessage(HttpMethod.Get, _address + path), onAnswer);

    public void PostJson(string path, string json, Action<WebAnswer> onAnswer)
    {
        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
        body.Headers.ContentType = new(MediaTypeNames.Application.Json);
        Send(new HttpRequestMessage(HttpMethod.Post, _address + path) { Content = body }, onAnswer);
    }

    private void Send(HttpRequestMessage request, Action<WebAnswer> onAnswer)
    {
        var host = Host.Current;
        _ = _isRemote ? Task.Run(DeliverAsync) : DeliverAsync();

        async Task DeliverAsync()
        {
            var answer = await ExchangeAsync(request).ConfigureAwait(false);
            host.Post(() => onAnswer(answer));
        }
    }

    private async Task<WebAnswer> ExchangeAsync(HttpRequestMessage request)
    {
        using var patience = new CancellationTokenSource(Timeout);
        try
        {
            using var response = await _client.SendAsync(request, patience.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            return new WebAnswer(response.StatusCode, Encoding.UTF8.GetString(body));
        }
        catch (Exception error)
        {
            return new WebAnswer(
                null,
                "",
                patience.IsCancellationRequested ? "No answer in time" : error.Message
            );
        }
        finally
        {
            request.Dispose();
        }
    }
}
