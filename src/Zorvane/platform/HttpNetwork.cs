using System.Net.Http;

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
        client = new HttpClient { Timeout = WebRequest.DefaultTimeout + TimeSpan.FromSeconds(1) };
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

    private async Task Run(WebRequest request, Uri uri)
    {
        try
        {
            using var response = request.Method == "GET"
                ? await client.GetAsync(uri).ConfigureAwait(false)
                : await client.PostAsync(uri, new FormUrlEncodedContent(request.Form)).ConfigureAwait(false);
            var text = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
            if (response.IsSuccessStatusCode) request.Complete(text);
            else request.Fail($"HTTP {(int)response.StatusCode}");
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            request.Fail(e.Message);
        }
    }
}
