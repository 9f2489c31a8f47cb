using System.Net.Http;

namespace Zorvane.Platform;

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
