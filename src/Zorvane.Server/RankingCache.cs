using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using Zorvane.Server.Storage;

namespace Zorvane.Server;

/// <summary>
/// The top twenty of a ranking day, kept for a second: every game reloads the ranking screen often. A score sent
/// to this instance that changes the kept twenty makes it read the day afresh; one that cannot (below a full
/// twenty, under a name not among them) leaves it kept. Scores sent to another instance of a shared database show
/// here within the second. The day is kept as the twenty places of its answer, written once per reading.
/// </summary>
internal sealed class RankingCache
{
    public const int Places = 20;
    private const long KeepMilliseconds = 1000;

    private readonly IGameStore store;
    private readonly ConcurrentDictionary<string, Kept> days = new();
    private readonly ConcurrentDictionary<string, int> versions = new();

    /// <summary>A day as read: its places, the name key of each, and the answer's sixty fields of them.</summary>
    private sealed record Kept(long Until, int Version, IReadOnlyList<RankingEntry> Top, string[] Keys, string Text);

    public RankingCache(IGameStore store) => this.store = store;

    /// <summary>The twenty places of the day as the ranking answer gives them: name, score and level each, empty when unfilled.</summary>
    public async Task<string> TextAsync(string day, CancellationToken ct) => (await DayAsync(day, ct)).Text;

    /// <summary>Whether the name under that key holds one of the day's twenty places.</summary>
    public async Task<bool> PlacedAsync(string day, string nameKey, CancellationToken ct) =>
        Array.IndexOf((await DayAsync(day, ct)).Keys, nameKey) >= 0;

    private async Task<Kept> DayAsync(string day, CancellationToken ct)
    {
        long now = Environment.TickCount64;
        int version = versions.GetValueOrDefault(day);
        if (days.TryGetValue(day, out var kept) && kept.Until > now && kept.Version == version) return kept;
        var top = await store.TopScoresAsync(day, Places, ct);
        var read = new Kept(now + KeepMilliseconds, version, top, top.Select(e => NameRules.Key(e.Nickname)).ToArray(), Text(top));
        // A score that arrived while this was read leaves the read unkept.
        if (versions.GetValueOrDefault(day) == version) days[day] = read;
        return read;
    }

    private static string Text(IReadOnlyList<RankingEntry> top)
    {
        var sb = new StringBuilder();
        for (int i = 0; i < Places; i++)
        {
            if (i > 0) sb.Append(',');
            if (i < top.Count)
            {
                var e = top[i];
                sb.Append(e.Nickname).Append(',').Append(e.Score.ToString("0.00", CultureInfo.InvariantCulture)).Append(',')
                    .Append(e.PlayerLv.ToString(CultureInfo.InvariantCulture));
            }
            else sb.Append(",,");
        }
        return sb.ToString();
    }

    public void Forget(string day) => versions.AddOrUpdate(day, 1, (_, v) => v + 1);

    /// <summary>A score was stored under that name key: the kept day is read afresh only when the score can change it.</summary>
    public void Stored(RankingEntry e, string nameKey)
    {
        // A kept day that no score has touched since its reading is the day's top as it stands; the scores kept
        // only grow, so one that does not beat its last place, under a name not in it, changes nothing.
        int version = versions.GetValueOrDefault(e.Day);
        if (days.TryGetValue(e.Day, out var kept) && kept.Version == version && !CanEnter(kept, e, nameKey)) return;
        Forget(e.Day);
    }

    private static bool CanEnter(Kept kept, RankingEntry e, string nameKey) =>
        kept.Top.Count < Places || e.Score > kept.Top[^1].Score || Array.IndexOf(kept.Keys, nameKey) >= 0;
}
