using Microsoft.Data.Sqlite;
using Zorvane.Server;
using Zorvane.Server.Storage;

namespace Zorvane.Tests.server;

/// <summary>
/// The SQLite store takes its writes in turn: many callers at once are all answered and all stored, and a write
/// given up while it waits for its turn is answered as given up only when it was left out.
/// </summary>
public sealed class server_write_turn_tests : IAsyncLifetime
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "zorvane-write-turn-" + Guid.NewGuid().ToString("N"));
    private SqliteGameStore store = null!;

    private string Db => Path.Combine(folder, "server.db");

    public async Task InitializeAsync()
    {
        Directory.CreateDirectory(folder);
        store = new SqliteGameStore(Db);
        await store.InitializeAsync();
    }

    public async Task DisposeAsync()
    {
        await store.DisposeAsync();
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    private static RankingEntry Score(string name, double score) =>
        new("2024-01-01", name, score, 20, 500, 100, "English", DateTimeOffset.UnixEpoch);

    [Fact]
    public async Task sixty_four_callers_sending_forty_scores_each_are_all_answered_each_told_whether_it_was_kept()
    {
        var callers = Enumerable.Range(0, 64).Select(c => Task.Run(async () =>
        {
            var name = "racer" + c;
            double best = 0;
            for (int i = 0; i < 40; i++)
            {
                // Up and down, so that the best is not simply the last: c + 100 at the twentieth score.
                double score = i <= 20 ? c + 80 + i : c + 100 - (i - 20);
                // Kept only when it beats the name's best so far; one that does not changes nothing and says so.
                Assert.Equal(score > best, await store.SubmitScoreAsync(name, Score(name, score)));
                best = Math.Max(best, score);
                // An answered score is there for the very next reading.
                Assert.Contains(("racer" + c, best), (await store.TopScoresAsync("2024-01-01", 100)).Select(e => (e.Nickname, e.Score)));
            }
        }));
        await Task.WhenAll(callers).WaitAsync(TimeSpan.FromSeconds(60));

        var top = await store.TopScoresAsync("2024-01-01", 100);
        Assert.Equal(Enumerable.Range(0, 64).Reverse().Select(c => ("racer" + c, c + 100.0)), top.Select(e => (e.Nickname, e.Score)));
        // The writer is free again: one more write alone is taken at once.
        await store.SubmitScoreAsync("late", Score("late", 299)).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal("late", (await store.TopScoresAsync("2024-01-01", 1))[0].Nickname);
    }

    [Fact]
    public async Task a_score_given_up_while_another_program_holds_the_database_is_stored_exactly_when_it_is_answered_stored()
    {
        // Another program (an operator's command, say) holds the database's write lock.
        await using var other = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Db }.ToString());
        await other.OpenAsync();
        await using (var begin = new SqliteCommand("BEGIN IMMEDIATE", other)) await begin.ExecuteNonQueryAsync();

        // The first score takes its turn and waits on the lock; the second waits behind it and is given up.
        var first = Task.Run(() => store.SubmitScoreAsync("first", Score("first", 150)));
        await Task.Delay(300);
        using var giveUp = new CancellationTokenSource();
        var second = Task.Run(() => store.SubmitScoreAsync("second", Score("second", 160), giveUp.Token));
        await Task.Delay(300);
        giveUp.Cancel();
        bool answeredStored;
        try
        {
            await second.WaitAsync(TimeSpan.FromSeconds(5));
            answeredStored = true;
        }
        catch (OperationCanceledException)
        {
            answeredStored = false;
        }
        Assert.False(first.IsCompleted);

        await using (var commit = new SqliteCommand("COMMIT", other)) await commit.ExecuteNonQueryAsync();
        await first.WaitAsync(TimeSpan.FromSeconds(30));
        await store.SubmitScoreAsync("third", Score("third", 140)).WaitAsync(TimeSpan.FromSeconds(10));

        var names = (await store.TopScoresAsync("2024-01-01", 10)).Select(e => e.Nickname).ToList();
        Assert.Equal(answeredStored ? new[] { "second", "first", "third" } : new[] { "first", "third" }, names);
    }
}
