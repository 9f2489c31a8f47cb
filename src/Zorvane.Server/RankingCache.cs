using System.Collections.Concurrent;
using Zorvane.Server.Storage;

namespace Zorvane.Server;

/// <summary>
/// The top twenty of a ranking day, kept for a second: every game reloads the ranking screen often, and a
/// score sent to this instance makes it read the day afresh. Scores sent to another instance of a shared
/// database show here within the second.
/// </summary>
internal sealed class RankingCache
{
    public const int Places = 20;
    private const long KeepMilliseconds = 1000;

    private readonly IGameStore store;
    private readonly ConcurrentDictionary<string, (long until, int version, IReadOnlyList<RankingEntry> top)> days = new();
    private readonly ConcurrentDictionary<string, int> versions = new();

    public RankingCache(IGameStore store) => this.store = store;

    public async Task<IReadOnlyList<RankingEntry>> TopAsync(string day, CancellationToken ct)
    {
        long now = Environment.TickCount64;
        int version = versions.GetValueOrDefault(day);
        if (days.TryGetValue(day, out var kept) && kept.until > now && kept.version == version) return kept.top;
        var top = await store.TopScoresAsync(day, Places, ct);
        // A score that arrived while this was read leaves the read unkept.
        if (versions.GetValueOrDefault(day) == version) days[day] = (now + KeepMilliseconds, version, top);
        return top;
    }

    public void Forget(string day) => versions.AddOrUpdate(day, 1, (_, v) => v + 1);
}
