namespace Zorvane.Platform;

/// <summary>
/// The running game's hold on its data folder. Two copies on one folder would each save what they hold over the
/// other's progress, so a second copy is refused while the first runs. The hold is the operating system's lock on a
/// small file: it goes with the process, however that ends, so a killed game leaves nothing stale behind.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "zorvane.lock";

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>
    /// Holds <paramref name="folder"/> for this process. Null, with the message to show, when another copy holds it.
    /// A folder where no lock file can be made is not refused: the store then says itself that it cannot keep progress.
    /// </summary>
    public static DataFolderLock? Take(string folder, out string? refused)
    {
        refused = null;
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (HeldByAnother(e))
        {
            refused = $"another copy of the game is already playing from {folder}; close it first, or give this one "
                + "its own folder (--data-dir DIR), since two copies would save over each other's progress";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Write("data folder: no lock could be taken in " + folder + " (" + e.Message + ")");
            return new DataFolderLock(null);
        }
    }

    // A file held by another opener: a sharing violation on Windows, the lock's "would block" on Linux and macOS.
    internal static bool HeldByAnother(IOException e) => e.HResult is unchecked((int)0x80070020) or 11 or 35;

    public void Dispose() => file?.Dispose();
}
