using System.Diagnostics;
using Zorvane.Desktop;
using Zorvane.Platform;

namespace Zorvane.Tests.platform;

/// <summary>Two copies of the game on one data folder: the second is refused while the first runs, never after.</summary>
public class data_folder_lock_tests
{
    private static string NewFolder() => Path.Combine(Path.GetTempPath(), "zorvane-lock-" + Guid.NewGuid().ToString("N"));

    /// <summary>Another process holding the folder's lock, as a running copy of the game does.</summary>
    private static Process HoldInAnotherProcess(string folder)
    {
        Directory.CreateDirectory(folder);
        // One process that opens the file, locks it and sleeps on with it: killing it is killing the holder.
        var holder = Process.Start(new ProcessStartInfo("bash",
            ["-c", "exec 9>>\"$0\" && flock --exclusive 9 && exec sleep 60", Path.Combine(folder, DataFolderLock.FileName)])
        {
            RedirectStandardOutput = true,
        })!;
        // The lock is taken once the holder's command runs.
        var until = DateTime.UtcNow.AddSeconds(20);
        while (DateTime.UtcNow < until)
        {
            using (var probe = DataFolderLock.Take(folder, out var refused)) if (probe is null) return holder;
            Thread.Sleep(20);
        }
        holder.Kill();
        throw new InvalidOperationException("the holder never took the lock");
    }

    [Fact]
    public void a_second_window_on_a_folder_in_use_says_so_and_ends_before_opening_and_a_killed_copy_leaves_no_stale_hold()
    {
        var folder = NewFolder();
        var holder = HoldInAnotherProcess(folder);
        var error = Console.Error;
        var said = new StringWriter();
        try
        {
            Console.SetError(said);
            int exit = WindowProgram.Main(["--data-dir", folder, "--frames", "1"]);
            Console.SetError(error);
            Assert.Equal(1, exit);
            Assert.Contains("another copy of the game is already playing from " + folder, said.ToString());
            Assert.DoesNotContain("display", said.ToString());
            // Nothing of the refused copy reached the folder: no store, no server database.
            Assert.Equal([DataFolderLock.FileName], Directory.GetFiles(folder).Select(Path.GetFileName));

            // The first copy killed mid-play: its hold goes with it.
            holder.Kill();
            holder.WaitForExit();
            using var next = DataFolderLock.Take(folder, out var refused);
            Assert.NotNull(next);
            Assert.Null(refused);
        }
        finally
        {
            Console.SetError(error);
            if (!holder.HasExited) holder.Kill();
            holder.Dispose();
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void the_hold_is_one_at_a_time_in_one_process_too_and_free_again_once_let_go()
    {
        var folder = NewFolder();
        try
        {
            var first = DataFolderLock.Take(folder, out _);
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.Take(folder, out var refused));
            Assert.Contains("--data-dir", refused);
            first.Dispose();
            using var again = DataFolderLock.Take(folder, out refused);
            Assert.NotNull(again);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void a_folder_where_no_lock_file_can_be_made_is_not_refused()
    {
        // A file where the folder should be: nothing can be made in it, and the store says so itself.
        var blocked = Path.Combine(Path.GetTempPath(), "zorvane-lock-file-" + Guid.NewGuid().ToString("N"));
        File.WriteAllText(blocked, "not a folder");
        try
        {
            using var held = DataFolderLock.Take(blocked, out var refused);
            Assert.NotNull(held);
            Assert.Null(refused);
        }
        finally
        {
            File.Delete(blocked);
        }
    }
}
