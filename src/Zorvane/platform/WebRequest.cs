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
