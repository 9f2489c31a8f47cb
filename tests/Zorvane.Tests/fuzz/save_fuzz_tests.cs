namespace Zorvane.Tests.fuzz;

public class save_fuzz_tests
{
    // A fixed seed, so that a failing case replays: its number and damage are in the message.
    private const int Seed = 20;
    private const int Cases = 300;

    [Fact]
    public void damaged_real_saves_never_stop_the_start_or_the_quit_save()
    {
        var saves = SaveFuzzCase.RealSaves();
        var results = new List<SaveFuzzResult>();
        for (int i = 0; i < Cases; i++)
        {
            var good = saves[i % saves.Length];
            var (bytes, what) = SaveMutator.Mutate(good, Seed, i);
            results.Add(SaveFuzzCase.Run(i, good, bytes, what));
        }
        var failed = results.Where(r => r.Outcome == SaveFuzzOutcome.Failed).Take(5).ToList();
        Assert.True(failed.Count == 0, string.Join("\n", failed.Select(f => $"case {f.Case} ({f.Mutation}): {f.Failure}")));
        // The damage reached both ways out: some saves were set aside for the backup, some were mended.
        Assert.Contains(results, r => r.Outcome == SaveFuzzOutcome.BackupUsed);
        Assert.Contains(results, r => r.Outcome == SaveFuzzOutcome.Mended);
    }
}
