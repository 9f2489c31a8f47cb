using System.Net.Http;
using System.Text;

namespace Zorvane.Platform;

/// <summary>
/// The real network: HTTP to the game's server. Its address is, in this order, the one given to the
/// constructor, <see cref="ServerAddress"/> (the command line's --server, or the server the window started
/// inside itself), ZORVANE_SERVER, or <see cref="DefaultServer"/>.
/// </summary>
public sealed class HttpNetwork : INetwork
{
    public static string DefaultServer = "http://127.0.0.1:5080";

    /// <summary>The server every new network talks to, when set.</summary>
    public static string? ServerAddress { get; set; }

    private readonly HttpClient client;

    public HttpNetwork(StoredSettings _) : this((string?)null)
    {
    }

    public HttpNetwork(string? server)
    {
        var address = server ?? ServerAddress ?? Environment.GetEnvironmentVariable("ZORVANE_SERVER");
        Server = string.IsNullOrWhiteSpace(address) ? DefaultServer : address;
        // A little past the requests' own time-out, which decides; this only frees the connection.
        client = new HttpClient { Timeout = WebRequest.DefaultTimeout + TimeSpan.FromSeconds(1), MaxResponseContentBufferSize = MaxAnswerBytes };
        Reachable = Environment.GetEnvironmentVariable("ZORVANE_OFFLINE") != "1";
    }

    public string Server { get; }

    public bool Reachable { get; set; }

    public void Send(WebRequest request)
    {
        if (!Uri.TryCreate(Server.TrimEnd('/') + "/", UriKind.Absolute, out var root)
            || !Uri.TryCreate(root, request.Path.TrimStart('/'), out var uri))
        {
            request.Fail("bad address");
            return;
        }
        _ = Run(request, uri);
    }

    /// <summary>
    /// The longest answer read: the longest real one (a ranking of twenty names) is well under a kilobyte, so
    /// anything past this is no answer of the game's server and is dropped unread.
    /// </summary>
    public const int MaxAnswerBytes = 32 * 1024;

    private async Task Run(WebRequest request, Uri uri)
    {
        // The whole exchange, the body included, ends with the request's time-out.
        using var cancel = new CancellationTokenSource(request.Timeout + TimeSpan.FromSeconds(1));
        try
        {
            using var message = new HttpRequestMessage(request.Method == "GET" ? HttpMethod.Get : HttpMethod.Post, uri);
            if (request.Method != "GET") message.Content = new FormUrlEncodedContent(request.Form);
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel.Token)
                .ConfigureAwait(false);
            var text = await ReadCapped(response.Content, cancel.Token).ConfigureAwait(false);
            if (text is null)
            {
                Log.Write($"network: the answer to {request.Path} is longer than {MaxAnswerBytes} bytes; it is dropped");
                request.Fail("answer too long");
            }
            else if (response.IsSuccessStatusCode) request.Complete(text);
            else request.Fail($"HTTP {(int)response.StatusCode}");
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or InvalidOperationException
                                      or IOException or DecoderFallbackException)
        {
            request.Fail(e.Message);
        }
    }

    /// <summary>The body as UTF-8 text, or null when it is longer than <see cref="MaxAnswerBytes"/>.</summary>
    private static async Task<string?> ReadCapped(HttpContent content, CancellationToken ct)
    {
        if (content.Headers.ContentLength > MaxAnswerBytes) return null;
        await using var stream = await content.ReadAsStreamAsync(ct).ConfigureAwait(false);
        var buffer = new byte[MaxAnswerBytes + 1];
        int filled = 0;
        while (filled < buffer.Length)
        {
            int n = await stream.ReadAsync(buffer.AsMemory(filled), ct).ConfigureAwait(false);
            if (n == 0) return Encoding.UTF8.GetString(buffer, 0, filled);
            filled += n;
        }
        return null;
    }
}
