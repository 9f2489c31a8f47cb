using System.Globalization;
using Zorvane.Platform;
using Zorvane.Tests.input;

namespace Zorvane.Tests.core;

/// <summary>
/// The machine's clock set back and forth while playing and between sessions: the game's own server tells the time
/// of the same clock, so the daily reset, the roulette and the stamina follow it, and neither grant endlessly nor
/// lock the player out.
/// </summary>
public class machine_clock_tests
{
    private static readonly DateTime monday = new(2024, 1, 1, 22, 15, 0);

    /// <summary>A player at home whose Monday is reset and claimed (calendar day 4), her server on the game's clock.</summary>
    private static TestGame Home()
    {
        var game = TestGame.Start(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            s.SetString("LANGUAGE_STRING", "ENGLISH");
            s.SetString("DAILY_STRING_SAVE", "Mon");
            s.SetString(game_manager.daily_date_key, "2024/01/01");
            s.SetInt("DAY_BONUS_GET_NUMBER", 4);
            s.SetInt("DAY_BONUS_GET_CHK", 1);
            s.SetInt("DAY_ROLL_CHK", 1);
            s.SetInt("GEM_TOTAL", 50);
        }, frames: 0, online: true, now: monday);
        game.Network.Answer = r => r.Path == "/datetime.php"
            ? game.Clock.Now.ToString("yyyy/MM/dd, HH:mm:ss,ddd", CultureInfo.InvariantCulture) : "";
        game.Tick();
        // The start's fade from black goes first.
        game.RunSeconds(2.5f);
        return game;
    }

    /// <summary>The clock set to <paramref name="at"/>, the calendar opened, today's claim taken if it offers one.</summary>
    private static bool ClaimOn(TestGame game, Hands hands, DateTime at)
    {
        game.Clock.Now = at;
        hands.Tap("day_bonus_btn");
        game.RunSeconds(1);
        int day = game_manager.day_bonus_get_number;
        bool offered = game.Get("day_" + day + "_btn").ActiveInHierarchy;
        if (offered) hands.Tap("day_" + day + "_btn");
        hands.Tap("day_bonus_pop_close_btn");
        return offered;
    }

    [Fact]
    public void setting_the_clock_back_and_forth_grants_each_server_day_once_and_the_next_day_again()
    {
        using var game = Home();
        var hands = new Hands(game);

        var steps = new (DateTime at, bool offered)[]
        {
            (monday.AddDays(1), true),     // forward to Tuesday: a new day
            (monday, false),               // back to Monday: already had
            (monday.AddDays(1), false),    // forward again: Tuesday was had
            (monday.AddDays(-1), false),   // back to Sunday: before the last reset
            (monday.AddYears(-1), false),  // back a year
            (monday.AddDays(2), true),     // Wednesday: the next day comes as ever
            (monday.AddDays(1), false),
            (monday.AddDays(2), false),
        };
        foreach (var (at, offered) in steps)
            Assert.True(ClaimOn(game, hands, at) == offered, $"on {at:yyyy/MM/dd} the calendar {(offered ? "offered nothing" : "offered a claim")}");

        Assert.Equal(6, game_manager.day_bonus_get_number);
        var disk = new StoredSettings(game.DataFolder);
        Assert.Equal(6, disk.GetInt("DAY_BONUS_GET_NUMBER"));
        Assert.Equal("2024/01/03", disk.GetString(game_manager.daily_date_key));
        Assert.Equal("Wed", disk.GetString("DAILY_STRING_SAVE"));
        Assert.Equal(2, Log.Lines.Count(l => l.StartsWith("!!!!!!NEW DAY", StringComparison.Ordinal)));
    }

    [Fact]
    public void a_clock_moved_back_between_sessions_resets_nothing_then_the_day_after_the_last_reset_does()
    {
        using var game = Home();
        game.Clock.Now = monday.AddDays(-3);
        using var back = game.Restart(frames: 0, online: true);
        back.Network.Answer = r => r.Path == "/datetime.php"
            ? back.Clock.Now.ToString("yyyy/MM/dd, HH:mm:ss,ddd", CultureInfo.InvariantCulture) : "";
        back.Tick();
        back.RunSeconds(1);
        Assert.Equal((4, 1, 1), (game_manager.day_bonus_get_number, game_manager.day_bonus_get_chk, game_manager.day_roll_chk));
        Assert.Contains(Log.Lines, l => l.Contains("the clock moved back", StringComparison.Ordinal));

        back.Clock.Now = monday.AddDays(1);
        back.Manager.StartCoroutine(back.Manager.GetInternetTime());
        back.RunSeconds(1);
        Assert.Equal((5, 0, 0), (game_manager.day_bonus_get_number, game_manager.day_bonus_get_chk, game_manager.day_roll_chk));
    }
}
