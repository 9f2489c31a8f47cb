/*
 * Runs in one of three modes picked from the command line: replay of a single case, a worker over
 * a range of cases, or the parent that starts the workers. The parent splits the case numbers into
 * ranges, one thread per range, and each thread launches this same program with --worker. Workers
 * report over standard output with a "begin" line before each case and a tab-separated "end" line
 * after it, so a "begin" left without its "end" names the case that killed the process. The
 * threads share one tally under a lock, and the exit code is 0 only when every case was accounted
 * for and none failed.
 */
using System.Diagnostics;
using System.Globalization;
using Zorvane.Platform;
using Zorvane.Tests.fuzz;

// Puts many damaged real saves to the game's start and quit save and counts what became of them.
//   dotnet run -c Release --project bench/Zorvane.SaveFuzz [-- --cases 20000 --seed 20 --workers 8]
// The cases run in worker processes, so that one that overflows the stack (which no catch can stop)
// is counted as a failure with its number and the run goes on after it. --case N replays one case here.
var opts = Options.Parse(args);
if (opts.Only is { } only)
{
    // The save and its damage depend on the seed and the case number, so a replay needs the same
    // --seed as the run that reported the case.
    var saves = SaveFuzzCase.RealSaves();
    var (bytes, what) = SaveMutator.Mutate(saves[only % saves.Length], opts.Seed, only);
    Console.WriteLine($"case {only}: {what}");
    var r = SaveFuzzCase.Run(only, saves[only % saves.Length], bytes, what);
    Console.WriteLine($"case {only}: {r.Outcome} {r.Failure}");
    return r.Outcome == SaveFuzzOutcome.Failed ? 1 : 0;
}
// Must be tested before the parent is started: a worker that fell through would launch workers of
// its own.
if (opts.Worker is { } range) return Worker.Run(opts.Seed, range.from, range.to);
return Parent.Run(opts);

/// <summary>
/// Worker and Only stay null in a plain run; when both are given, Only wins.
/// </summary>
internal sealed record Options(int Cases, int Seed, int Workers, (int from, int to)? Worker, int? Only)
{
    public static Options Parse(string[] args)
    {
        // Half the processors, kept within 1 to 8: 4 processors give 2 workers, 32 give 8.
        int cases = 20000, seed = 20, workers = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);
        (int, int)? worker = null;
        int? only = null;
        for (int i = 0; i < args.Length; i++)
        {
            // Moves the loop's own index onto the value, so the loop then steps past it; a missing
            // or non-numeric value throws.
            int Next() => int.Parse(args[++i], CultureInfo.InvariantCulture);
            switch (args[i])
            {
                case "--cases": cases = Next(); break;
                case "--seed": seed = Next(); break;
                case "--workers": workers = Math.Max(1, Next()); break;
                // Tuple elements are evaluated left to right, so the first number is the start and
                // the second the end, which is exclusive.
                case "--worker": worker = (Next(), Next()); break;
                case "--case": only = Next(); break;
                default: throw new ArgumentException("unknown option " + args[i]);
            }
        }
        return new Options(cases, seed, workers, worker, only);
    }
}

internal static class Worker
{
    public static int Run(int seed, int from, int to)
    {
        Console.Error.Flush();
        // The game's own notices about damaged files would drown the results.
        Console.SetError(TextWriter.Null);
        var saves = SaveFuzzCase.RealSaves();
        for (int i = from; i < to; i++)
        {
            Console.Out.WriteLine("begin " + i.ToString(CultureInfo.InvariantCulture));
            // The line has to be in the pipe before the case runs, because a stack overflow ends
            // the process with no chance to write anything more.
            Console.Out.Flush();
            var good = saves[i % saves.Length];
            var (bytes, what) = SaveMutator.Mutate(good, seed, i);
            var r = SaveFuzzCase.Run(i, good, bytes, what);
            // Tabs separate the fields and a newline ends the record, so neither may remain in the
            // failure text.
            var failure = (r.Failure ?? "").Replace('\n', ' ').Replace('\t', ' ');
            Console.Out.WriteLine($"end\t{i}\t{r.Outcome}\t{what.Replace('\t', ' ')}\t{failure}");
            Console.Out.Flush();
        }
        return 0;
    }
}

internal static class Parent
{
    public static int Run(Options o)
    {
        var sw = Stopwatch.StartNew();
        var counts = new Dictionary<SaveFuzzOutcome, int>();
        var failures = new List<string>();
        int deaths = 0;
        var gate = new object();
        // The saves are remade here only to name the damage of a case whose worker died.
        var saves = new Lazy<byte[][]>(() => { Console.SetError(TextWriter.Null); return SaveFuzzCase.RealSaves(); });
        // Rounded up so that no case is left over: 10 cases on 4 workers give 3 each, as 0-3, 3-6,
        // 6-9 and 9-10.
        int per = (o.Cases + o.Workers - 1) / o.Workers;
        var threads = Enumerable.Range(0, o.Workers).Select(w => new Thread(() =>
        {
            // With few cases a late range can start past the end (5 cases on 4 workers: from 6, to
            // 5); the loop then does not run.
            int from = w * per, to = Math.Min(o.Cases, from + per);
            while (from < to)
            {
                int next = RunWorker(o.Seed, from, to, (i, outcome, what, failure) =>
                {
                    // The callback runs on the thread reading its worker's output, so several of
                    // them can reach the shared tally at once.
                    lock (gate)
                    {
                        counts[outcome] = counts.GetValueOrDefault(outcome) + 1;
                        if (outcome == SaveFuzzOutcome.Failed) failures.Add($"case {i} ({what}): {failure}");
                    }
                }, out int died, out int exit);
                if (died < 0) break;
                lock (gate)
                {
                    deaths++;
                    // A death also counts as a failed case, which keeps the sum of the counts
                    // equal to the cases handled.
                    counts[SaveFuzzOutcome.Failed] = counts.GetValueOrDefault(SaveFuzzOutcome.Failed) + 1;
                    var good = saves.Value[died % saves.Value.Length];
                    failures.Add($"case {died} ({SaveMutator.Mutate(good, o.Seed, died).what}): the process died with exit code {exit} (a stack overflow ends it so)");
                }
                // A new worker takes up the rest of the range: a death in case 120 of 0-2500
                // restarts at 121.
                from = died + 1;
            }
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());

        // Compared with the requested number below, so cases that were never reported fail the run
        // even when no failure was recorded.
        int done = counts.Values.Sum();
        int failed = counts.GetValueOrDefault(SaveFuzzOutcome.Failed);
        foreach (var f in failures.Take(20)) Console.WriteLine("FAILED " + f);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"save fuzz: {done} mutated saves (seed {o.Seed}) in {sw.Elapsed.TotalSeconds:F0} s: "
            + $"{counts.GetValueOrDefault(SaveFuzzOutcome.Loaded)} loaded as they were, "
            + $"{counts.GetValueOrDefault(SaveFuzzOutcome.Mended)} loaded and mended with a log line, "
            + $"{counts.GetValueOrDefault(SaveFuzzOutcome.BackupUsed)} reported as damaged with the backup used; "
            + $"{failed} failed, of which {deaths} died (stack overflow)"));
        bool ok = failed == 0 && done == o.Cases;
        Console.WriteLine(ok
            ? $"save fuzz: none of {done} let an exception escape the start or the quit save, none overflowed the stack"
            : "save fuzz: FAILED");
        return ok ? 0 : 1;
    }

    /// <summary>Runs cases from..to in one worker; returns the case it died in, or -1 when it finished.</summary>
    private static int RunWorker(int seed, int from, int to, Action<int, SaveFuzzOutcome, string, string> result,
        out int died, out int exit)
    {
        var self = Environment.ProcessPath!;
        var psi = new ProcessStartInfo(self) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // Under the dotnet host the process path is the host itself, which needs the assembly as
        // its first argument; a native executable does not.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") psi.ArgumentList.Add(typeof(Worker).Assembly.Location);
        foreach (var a in new[] { "--seed", seed.ToString(CultureInfo.InvariantCulture), "--worker",
                     from.ToString(CultureInfo.InvariantCulture), to.ToString(CultureInfo.InvariantCulture) })
            psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        p.ErrorDataReceived += (_, _) => { };
        // Standard error is drained and dropped, since a worker would block once that pipe filled
        // up.
        p.BeginErrorReadLine();
        int begun = -1;
        string? line;
        while ((line = p.StandardOutput.ReadLine()) is not null)
        {
            if (line.StartsWith("begin ", StringComparison.Ordinal)) begun = int.Parse(line[6..], CultureInfo.InvariantCulture);
            else if (line.StartsWith("end\t", StringComparison.Ordinal))
            {
                // At most five parts, so the last field keeps whatever follows the fourth tab.
                var f = line.Split('\t', 5);
                result(int.Parse(f[1], CultureInfo.InvariantCulture), Enum.Parse<SaveFuzzOutcome>(f[2]), f[3], f.Length > 4 ? f[4] : "");
                begun = -1;
            }
        }
        // The output can end shortly before the process does, and the exit code can be read only
        // after the exit.
        p.WaitForExit();
        exit = p.ExitCode;
        // With no case begun, a failed exit is charged to the first of the range, so the caller
        // still moves forward instead of starting the same range again.
        died = exit == 0 ? -1 : Math.Max(begun, from);
        return died;
    }
}
