using System.Net.Http;

namespace Zorvane.Platform;

/// <summary>The game's way to its web server.</summary>
public interface INetwork
{
    /// <summary>Whether any network is reachable at all.</summary>
    bool Reachable { get; }

    /// <summary>Starts the request; it completes later, never inside a frame's wait.</summary>
    void Send(WebRequest request);
}
