namespace Zorvane.Server.Storage;

/// <summary>
/// Everything the server keeps. One implementation per database; every operation is safe to run from
/// several server instances on the same database at once.
/// </summary>
public interface IGameStore : IAsyncDisposable
{
    /// <summary>Which database this is, for the operator's messages: never a password.</summary>
    string Description { get; }

    /// <summary>Whether a failure means the database cannot be reached for now (and may come back).</summary>
    bool IsUnreachable(Exception e);

    /// <summary>Asks the database, on a connection of its own, for an answer; throws when there is none.</summary>
    Task CheckAsync(CancellationToken ct = default);

    /// <summary>
    /// While set, every operation fails at once with <see cref="DatabaseUnreachableException"/> rather than wait
    /// for a database that was found unreachable; the server sets it until the database answers again.
    /// </summary>
    bool HeldUnreachable { get; set; }

    /// <summary>Drops the connections kept for reuse, which an outage may have cut.</summary>
    void ForgetConnections();

    /// <summary>Creates the tables that are missing.</summary>
    Task InitializeAsync(CancellationToken ct = default);

    /// <summary>The record of a nickname, found by its comparison key.</summary>
    Task<NameRecord?> FindNameAsync(string nameKey, CancellationToken ct = default);

    /// <summary>Registers a free nickname; false when the key is already taken.</summary>
    Task<bool> TryAddNameAsync(string nameKey, string nickname, string googleId, DateTimeOffset at, CancellationToken ct = default);

    /// <summary>
    /// Registers a free nickname with its comparison form <paramref name="look"/>, unless a name of that form other than
    /// this one is held by another id (by anyone, for the <paramref name="placeholder"/> id). The test and the writes are
    /// one step for every instance sharing the database, so two look-alike names asked for at once are not both taken.
    /// </summary>
    Task<NameClaim> ClaimNameAsync(string nameKey, string nickname, string look, string googleId, string placeholder,
        DateTimeOffset at, CancellationToken ct = default);

    /// <summary>Keeps the comparison form of a registered name.</summary>
    Task SetLookAsync(string nameKey, string look, CancellationToken ct = default);

    /// <summary>
    /// Brings the stored names to the comparison: computes the form of every name that has none, and of every
    /// name when the forms were computed with another <paramref name="version"/>. Returns how many were computed.
    /// </summary>
    Task<int> RefreshLooksAsync(Func<string, string> look, string version, CancellationToken ct = default);

    /// <summary>Binds a nickname registered with the placeholder id to a real id; false when it was not on the placeholder.</summary>
    Task<bool> BindPlaceholderAsync(string nameKey, string placeholder, string googleId, CancellationToken ct = default);

    /// <summary>Sets the removed or flagged mark (null leaves it); false when the nickname is unknown.</summary>
    Task<bool> MarkNameAsync(string nameKey, bool? removed, bool? flagged, CancellationToken ct = default);

    Task<string?> GetSettingAsync(string key, CancellationToken ct = default);

    /// <summary>Writes a setting; null deletes it.</summary>
    Task SetSettingAsync(string key, string? value, CancellationToken ct = default);

    Task<bool> HasClaimedEventAsync(string nameKey, string eventId, CancellationToken ct = default);

    /// <summary>Records a claimed event gift; false when it was claimed before.</summary>
    Task<bool> AddEventClaimAsync(string nameKey, string eventId, DateTimeOffset at, CancellationToken ct = default);

    Task AddReportAsync(ReportRecord report, CancellationToken ct = default);

    Task<long> AddRestoreAsync(RestoreGrant grant, CancellationToken ct = default);

    /// <summary>Takes the oldest grant not yet delivered to the nickname and marks it delivered.</summary>
    Task<RestoreGrant?> TakeRestoreAsync(string nameKey, DateTimeOffset at, CancellationToken ct = default);

    /// <summary>The oldest grant not yet delivered to the nickname, left undelivered until the game says it has paid it.</summary>
    Task<RestoreGrant?> PeekRestoreAsync(string nameKey, CancellationToken ct = default);

    /// <summary>Marks the nickname's grant delivered; false when it is not theirs or was delivered before.</summary>
    Task<bool> MarkRestorePaidAsync(string nameKey, long id, DateTimeOffset at, CancellationToken ct = default);

    /// <summary>Keeps the score when it beats the nickname's best of that day; false when it did not, and nothing changed.</summary>
    Task<bool> SubmitScoreAsync(string nameKey, RankingEntry entry, CancellationToken ct = default);

    /// <summary>The best scores of a day, best first; equal scores in the order they were reached.</summary>
    Task<IReadOnlyList<RankingEntry>> TopScoresAsync(string day, int count, CancellationToken ct = default);

    Task SaveTowerRecordAsync(string nameKey, TowerRecord record, CancellationToken ct = default);

    /// <summary>The highest climbs of one honour season, highest first.</summary>
    Task<IReadOnlyList<TowerRecord>> TopTowerAsync(long season, int count, CancellationToken ct = default);

    /// <summary>How many reports of a kind a nickname sent (the operator's view and the tests').</summary>
    Task<long> CountReportsAsync(string kind, string nickname, CancellationToken ct = default);
}
