using System.Collections.Concurrent;
using Zorvane.Server.Storage;

namespace Zorvane.Server;

/// <summary>
/// The top twenty of a ranking day, kept for a second: every game reloads the ranking screen often. A score sent
/// to this instance that changes the kept twenty makes it read the day afresh; one that cannot (below a full
/// twenty, under a name not among them) leaves it kept. Scores sent to another instance of a shared database show
/// here within the second.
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

    /// <summary>A score was stored under that name key: the kept day is read afresh only when the score can change it.</summary>
    public void Stored(RankingEntry e, string nameKey)
    {
        // A kept day that no score has touched since its reading is the day's top as it stands; the scores kept
        // only grow, so one that does not beat its last place, under a name not in it, changes nothing.
        int version = versions.GetValueOrDefault(e.Day);
        if (days.TryGetValue(e.Day, out var kept) && kept.version == version && !CanEnter(kept.top, e, nameKey)) return;
        Forget(e.Day);
    }

    private static bool CanEnter(IReadOnlyList<RankingEntry> top, RankingEntry e, string nameKey)
    {
        if (top.Count < Places || e.Score > top[^1].Score) return true;
        foreach (var t in top) if (NameRules.Key(t.Nickname) == nameKey) return true;
        return false;
    }
}
