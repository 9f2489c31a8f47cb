using System.Globalization;
using Zorvane.Platform;
using Zorvane.Tests.core;
using Zorvane.Tests.input;

namespace Zorvane.Tests.modes;

/// <summary>
/// A game server for the dungeon screens: it tells a fixed server time and answers the two rankings and the report
/// with what the test gives it; an answer left null fails its request.
/// </summary>
internal sealed class DungeonServer
{
    public DateTime Now = TestGame.DefaultNow;
    public string? Today = "", Old = "", Report = "ok";

    /// <summary>Keeps each reported time as today's first place, as the real server ranks a better time.</summary>
    public bool Ranks { get; set; }

    public string Time => Now.ToString("yyyy/MM/dd, HH:mm:ss,ddd", CultureInfo.InvariantCulture);

    public string Weekday => Now.ToString("ddd", CultureInfo.InvariantCulture);

    public string? Answer(WebRequest r)
    {
        switch (r.Path)
        {
            case "/datetime.php": return Time;
            case "/db/new_ranking.php": return Today;
            case "/db/new_ranking_old.php": return Old;
            case "/db/chk_ben_name.php": return "name_ok";
            case "/db/new_ranking_send.php":
                if (Ranks) Today = DungeonKit.Answer((r.Field("nickname")!, r.Field("score")!)) + ",";
                return Report;
            default: return "";
        }
    }
}

/// <summary>A returning level-10 player on the home screen, the dungeon server answering, and the screens' labels.</summary>
internal static class DungeonKit
{
    public static TestGame Home(DungeonServer server, Action<StoredSettings>? prefill = null, bool online = true, int level = 10,
        string name = "hana")
    {
        var game = FlowGame.Home(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 2);
            s.SetInt("PLAYER_LV", level);
            s.SetInt("HEART_NOW", 5);
            s.SetString("PLAYER_NAME", name);
            // The server's day is the day of the last reset: no daily reset gets in the way.
            s.SetString("DAILY_STRING_SAVE", server.Weekday);
            s.SetString(game_manager.daily_date_key, server.Now.ToString("yyyy'/'MM'/'dd", CultureInfo.InvariantCulture));
            prefill?.Invoke(s);
        }, online);
        game.Network.Answer = server.Answer;
        game_manager.daily_string = server.Weekday;
        text_script.language_string = "ENGLISH";
        return game;
    }

    public static dungeon_script Dungeon(TestGame game) => game.Manager.dungeon_manager_dungeon_script;

    public static string Text(TestGame game, string label) => game.Get(label).Get<Label>().Text;

    public static bool Shown(TestGame game, string name) => game.Get(name).ActiveSelf;

    /// <summary>Taps the home menu's ranking button and lets the requests answer.</summary>
    public static void OpenRanking(TestGame game, Hands hands)
    {
        hands.Tap("menu_9");
        game.RunSeconds(0.2f);
    }

    public static int Sent(TestGame game, string path) => game.Network.Sent.Count(r => r.Path == path);

    public static string[] Names(TestGame game) => Enumerable.Range(1, 20).Select(p => Text(game, "rank_" + p + "_name")).ToArray();

    public static string[] Times(TestGame game) => Enumerable.Range(1, 20).Select(p => Text(game, "rank_" + p + "_time")).ToArray();

    public static string[] ShownMarks(TestGame game) =>
        dungeon_script.Weekdays.Where(d => Shown(game, "icon_" + d.ToLowerInvariant())).ToArray();

    /// <summary>A ranking answer of these places (name and time) filled up to twenty, as the server writes it.</summary>
    public static string Answer(params (string name, string time)[] places) =>
        string.Join(",", Enumerable.Range(0, 20).Select(i => i < places.Length ? places[i].name + "," + places[i].time + ",10" : ",,"));

    /// <summary>A full twenty-place answer, place p named "p{p}" with 200 − p seconds, then the award field.</summary>
    public static string Full(string award = "") =>
        Answer(Enumerable.Range(1, 20).Select(p => ("p" + p, (200 - p).ToString(CultureInfo.InvariantCulture) + ".25")).ToArray())
        + "," + award;
}
