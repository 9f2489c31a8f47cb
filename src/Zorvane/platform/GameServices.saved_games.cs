using System.Text;

namespace Zorvane.Platform;

/// <summary>
/// The game services' saved games, leaderboard and achievements, as the local stand-in keeps them: each saved game
/// is one file in the data folder (its metadata, then its bytes), written through a temporary file and a rename so
/// a cut write leaves the last one whole. Opens, reads and commits answer a frame later, only while signed in;
/// tests can make each of them fail or hold their answers.
/// </summary>
public static partial class GameServices
{
    private const string SavedGameMagic = "ZSG1";

    /// <summary>Whether opening a saved game succeeds.</summary>
    public static bool OpenWorks { get; set; } = true;

    /// <summary>Whether reading an opened game's bytes succeeds.</summary>
    public static bool ReadWorks { get; set; } = true;

    /// <summary>Whether committing bytes to an opened game succeeds.</summary>
    public static bool CommitWorks { get; set; } = true;

    /// <summary>While set, no request is answered; its answer comes once this is cleared.</summary>
    public static bool HoldAnswers { get; set; }

    /// <summary>Frames from a request to its answer.</summary>
    public static int AnswerFrames { get; set; } = 1;

    /// <summary>The leaderboard's best score reported in this process.</summary>
    public static long LeaderboardScore { get; private set; }

    /// <summary>The achievements unlocked in this process, by identifier.</summary>
    public static IReadOnlyCollection<string> Achievements => achievements;

    private static readonly HashSet<string> achievements = new(StringComparer.Ordinal);

    /// <summary>The built-in screen on show, or null.</summary>
    public static GameServicesScreen? ShownScreen { get; private set; }

    /// <summary>The saved-game file of that name in the data folder.</summary>
    public static string SavedGamePath(string name) =>
        Path.Combine(Engine.Current.Options.DataFolder, "savedgame-" + name + ".dat");

    /// <summary>Back to working saved games with nothing on show, as at the start of a process.</summary>
    public static void ResetSavedGames()
    {
        OpenWorks = ReadWorks = CommitWorks = true;
        HoldAnswers = false;
        AnswerFrames = 1;
        LeaderboardScore = 0;
        achievements.Clear();
        ShownScreen = null;
    }

    /// <summary>Opens the saved game of that name, made empty when there is none yet.</summary>
    public static SavedGameRequest Open(string name) => new(AnswerFrames, r =>
    {
        if (!SignedIn || !OpenWorks) return false;
        var game = ReadFile(name);
        if (game is null) return false;
        r.Game = game;
        return true;
    });

    /// <summary>Reads an opened game's bytes.</summary>
    public static SavedGameRequest Read(SavedGame game) => new(AnswerFrames, r =>
    {
        if (!SignedIn || !ReadWorks) return false;
        r.Game = game;
        r.Data = game.Data;
        return true;
    });

    /// <summary>
    /// Commits bytes and new metadata to an opened game. When the one kept meanwhile has the longer played time it
    /// stays, as the services' conflict resolution keeps the longest.
    /// </summary>
    public static SavedGameRequest Commit(SavedGame game, byte[] data, string description, TimeSpan played_time) =>
        new(AnswerFrames, r =>
        {
            if (!SignedIn || !CommitWorks) return false;
            var kept = ReadFile(game.Name);
            if (kept is null) return false;
            var next = new SavedGame(game.Name, data, description, played_time);
            if (kept.Data.Length > 0 && kept.PlayedTime > played_time) next = kept;
            else if (!WriteFile(next)) return false;
            r.Game = next;
            return true;
        });

    /// <summary>Deletes the saved game of that name.</summary>
    public static void Delete(string name)
    {
        try { File.Delete(SavedGamePath(name)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Notice("game services: the saved game " + name + " could not be deleted: " + e.Message);
        }
        if (ShownScreen?.Kind == GameServicesScreenKind.SavedGames) ShowSavedGames(ShownScreen.Title, ShownScreen.MaxEntries);
    }

    /// <summary>Reports a leaderboard score; the best one is kept.</summary>
    public static void ReportScore(long score)
    {
        if (!SignedIn) return;
        LeaderboardScore = Math.Max(LeaderboardScore, score);
    }

    /// <summary>Unlocks an achievement.</summary>
    public static void Unlock(string achievement)
    {
        if (SignedIn) achievements.Add(achievement);
    }

    public static void ShowLeaderboard()
    {
        if (!SignedIn) return;
        ShownScreen = new GameServicesScreen(GameServicesScreenKind.Leaderboard, "Leaderboard", 1,
            [DisplayName + "  " + LeaderboardScore.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
    }

    public static void ShowAchievements()
    {
        if (!SignedIn) return;
        var lines = achievements.Order(StringComparer.Ordinal).ToArray();
        ShownScreen = new GameServicesScreen(GameServicesScreenKind.Achievements, "Achievements", lines.Length,
            lines.Length == 0 ? ["No achievement unlocked yet"] : lines);
    }

    /// <summary>The saved-game screen: each saved game with its description and played time, at most that many.</summary>
    public static void ShowSavedGames(string title, int max_entries)
    {
        if (!SignedIn) return;
        var lines = new List<string>();
        var names = new List<string>();
        try
        {
            foreach (var path in Directory.EnumerateFiles(Engine.Current.Options.DataFolder, "savedgame-*.dat").Order(StringComparer.Ordinal))
            {
                if (lines.Count >= max_entries) break;
                var name = Path.GetFileNameWithoutExtension(path)["savedgame-".Length..];
                if (ReadFile(name) is not { Data.Length: > 0 } game) continue;
                names.Add(name);
                lines.Add(name + "  " + game.Description + "  " + ((int)game.PlayedTime.TotalMinutes).ToString(System.Globalization.CultureInfo.InvariantCulture) + " min");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        ShownScreen = new GameServicesScreen(GameServicesScreenKind.SavedGames, title, max_entries, lines.ToArray(), names.ToArray());
    }

    public static void CloseScreen() => ShownScreen = null;

    // Null when the file cannot be read; an absent file is an empty game, and so is a damaged one, once set aside.
    private static SavedGame? ReadFile(string name)
    {
        var path = SavedGamePath(name);
        try
        {
            if (!File.Exists(path)) return new SavedGame(name, [], "", TimeSpan.Zero);
            using var stream = File.OpenRead(path);
            using var r = new BinaryReader(stream, new UTF8Encoding(false, true));
            if (r.ReadString() != SavedGameMagic) throw new InvalidDataException("not a saved game");
            long minutes = r.ReadInt64();
            var description = r.ReadString();
            int length = r.ReadInt32();
            // A played time beyond what a TimeSpan holds is as damaged as a negative one.
            if (minutes < 0 || minutes > (long)TimeSpan.MaxValue.TotalMinutes || length < 0 || length > stream.Length - stream.Position)
                throw new InvalidDataException("damaged");
            var data = r.ReadBytes(length);
            return new SavedGame(name, data, description, TimeSpan.FromMinutes(minutes));
        }
        // Damaged rather than out of reach (a damaged length before a text reads as a FormatException): its bytes go
        // aside and the saved game starts empty, so that the next save can be kept again.
        catch (Exception e) when (e is EndOfStreamException or InvalidDataException or DecoderFallbackException or FormatException)
        {
            var aside = path + DamagedSuffix;
            try
            {
                File.Move(path, aside, overwrite: true);
            }
            catch (Exception m) when (m is IOException or UnauthorizedAccessException)
            {
                Log.Notice("game services: the saved game " + name + " is damaged (" + e.Message + ") and could not be set aside: " + m.Message);
                return null;
            }
            Log.Notice("game services: the saved game " + name + " is damaged (" + e.Message + "); it was kept as "
                + Path.GetFileName(aside) + " and the saved game starts empty");
            return new SavedGame(name, [], "", TimeSpan.Zero);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Notice("game services: the saved game " + name + " could not be read: " + e.Message);
            return null;
        }
    }

    /// <summary>Added to a damaged saved game's file name when it is set aside; the saved-game screen does not list it.</summary>
    public const string DamagedSuffix = ".damaged";

    private static bool WriteFile(SavedGame game)
    {
        var path = SavedGamePath(game.Name);
        var temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = File.Create(temp))
            using (var w = new BinaryWriter(stream, new UTF8Encoding(false, true)))
            {
                w.Write(SavedGameMagic);
                w.Write((long)game.PlayedTime.TotalMinutes);
                w.Write(game.Description);
                w.Write(game.Data.Length);
                w.Write(game.Data);
                w.Flush();
                stream.Flush(true);
            }
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Notice("game services: the saved game " + game.Name + " could not be written: " + e.Message);
            return false;
        }
    }
}
