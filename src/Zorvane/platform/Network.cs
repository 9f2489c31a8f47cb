using System.Net.Http;

namespace Zorvane.Platform;

/// <summary>
/// One exchange with the game's web server: a GET or a form POST whose answer is plain text. A request
/// that has no answer within its time-out fails, so a missing or slow server never holds up a sequence.
/// </summary>
public sealed class WebRequest : IYieldInstruction
{
    private volatile bool done;
    private int settled;
    private readonly float startedAt;

    private WebRequest(string method, string path, IReadOnlyList<KeyValuePair<string, string>>? form)
    {
        Method = method;
        Path = path;
        Form = form ?? Array.Empty<KeyValuePair<string, string>>();
        Timeout = DefaultTimeout;
        startedAt = Time.RealtimeSinceStartup;
    }

    /// <summary>How long a request waits for its answer before it fails as timed out.</summary>
    public static TimeSpan DefaultTimeout { get; set; } = TimeSpan.FromSeconds(5);

    /// <summary>This request's time-out, counted in the game's real time from its start.</summary>
    public TimeSpan Timeout { get; }

    public string Method { get; }

    /// <summary>The script path on the server, such as "/datetime.php".</summary>
    public string Path { get; }

    public IReadOnlyList<KeyValuePair<string, string>> Form { get; }

    public bool IsDone => done;

    /// <summary>The answer's text; empty when the request failed.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Why the request failed, or null.</summary>
    public string? Error { get; private set; }

    bool IYieldInstruction.KeepWaiting
    {
        get
        {
            if (!done && Time.RealtimeSinceStartup - startedAt >= (float)Timeout.TotalSeconds) Fail("timed out");
            return !done;
        }
    }

    public static WebRequest Get(string path) => Start(new WebRequest("GET", path, null));

    public static WebRequest Post(string path, IReadOnlyList<KeyValuePair<string, string>> form) =>
        Start(new WebRequest("POST", path, form));

    /// <summary>The value of a form field, or null.</summary>
    public string? Field(string name)
    {
        foreach (var kv in Form) if (kv.Key == name) return kv.Value;
        return null;
    }

    private static WebRequest Start(WebRequest r)
    {
        Engine.Current.Network.Send(r);
        return r;
    }

    /// <summary>Called by the network with the answer; any thread. The first of an answer and a failure counts.</summary>
    public void Complete(string text)
    {
        if (Interlocked.Exchange(ref settled, 1) != 0) return;
        Text = text ?? "";
        Error = null;
        done = true;
    }

    public void Fail(string error)
    {
        if (Interlocked.Exchange(ref settled, 1) != 0) return;
        Text = "";
        Error = error;
        done = true;
    }
}

/// <summary>The game's way to its web server.</summary>
public interface INetwork
{
    /// <summary>Whether any network is reachable at all.</summary>
    bool Reachable { get; }

    /// <summary>Starts the request; it completes later, never inside a frame's wait.</summary>
    void Send(WebRequest request);
}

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

/// <summary>A network for tests: answers come from a handler, and every request is kept.</summary>
public sealed class FakeNetwork : INetwork
{
    public bool Reachable { get; set; }

    /// <summary>Gives the answer text for a request, or null to fail it.</summary>
    public Func<WebRequest, string?>? Answer { get; set; }

    public List<WebRequest> Sent { get; } = new();

    /// <summary>A server that takes requests and never answers: each one ends by its time-out.</summary>
    public bool Silent { get; set; }

    public void Send(WebRequest request)
    {
        Sent.Add(request);
        if (Silent && Reachable) return;
        var text = Reachable ? Answer?.Invoke(request) : null;
        if (text is null) request.Fail("unreachable");
        else request.Complete(text);
    }
}
