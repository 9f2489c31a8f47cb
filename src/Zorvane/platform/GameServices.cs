namespace Zorvane.Platform;

/// <summary>
/// The phone platform's game services, as a local stand-in: signing in always finds the one local profile
/// kept in the data folder (made on first use, with a display name of its own), unless sign-in is switched
/// off, which tests use for the failure path.
/// </summary>
public static partial class GameServices
{
    public const string ProfileFile = "profile.txt";

    /// <summary>Whether sign-in attempts succeed.</summary>
    public static bool SignInWorks { get; set; } = true;

    public static bool SignedIn { get; private set; }

    /// <summary>The signed-in player's display name; empty while signed out.</summary>
    public static string DisplayName { get; private set; } = "";

    /// <summary>Signs the local player in and reports the outcome to the callback.</summary>
    public static void Authenticate(Action<bool> done)
    {
        string name = "";
        bool ok = SignInWorks && TryReadProfile(out name);
        SignedIn = ok;
        DisplayName = ok ? name : "";
        Log.Write(ok ? "game services: signed in as " + DisplayName : "game services: sign-in failed");
        done(ok);
    }

    public static void SignOut()
    {
        SignedIn = false;
        DisplayName = "";
    }

    /// <summary>Back to signed out and working, as at the start of a process.</summary>
    public static void Reset()
    {
        SignOut();
        SignInWorks = true;
        ResetSavedGames();
    }

    private static bool TryReadProfile(out string name)
    {
        name = "";
        var folder = Engine.Current.Options.DataFolder;
        var path = Path.Combine(folder, ProfileFile);
        try
        {
            if (File.Exists(path)) name = File.ReadAllText(path).Trim();
            if (name.Length == 0 || name.Length > 64)
            {
                // The display name doubles as the server's sign-in id, so it must differ between players.
                name = "player-" + Guid.NewGuid().ToString("N")[..12];
                Directory.CreateDirectory(folder);
                File.WriteAllText(path, name);
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Notice("game services: the local profile in " + folder + " could not be read: " + e.Message);
            return false;
        }
    }
}
