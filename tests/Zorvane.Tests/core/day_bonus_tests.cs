/*
 * Drives the daily calendar through its icon, day buttons and close button, then checks labels,
 * static state and stored settings. Each test begins with Home, which seeds the stored day and
 * claim and pins the server's date, so a test picks only the day, the claim, the network and
 * whether a reset is due. Day, Button and Reward read one calendar cell, while OnDisk reads what
 * has been stored. Two tests also call the claim method directly, to try claims that do not come
 * from a tap.
 */
using Zorvane.Tests.input;

namespace Zorvane.Tests.core;

/// <summary>The daily bonus calendar: its days, marks and blink, the claim with its reward, and the offline paths.</summary>
public class day_bonus_tests
{
    /// <summary>
    /// The server's answer as date, time and weekday. It lies 1 hour 45 minutes before midnight, so
    /// after the few seconds Home plays, the countdown reads 1 hour 44 minutes.
    /// </summary>
    private const string monday = "2024/01/01, 22:15:00,Mon";

    /// <summary>
    /// An English player at home on calendar day <paramref name="day"/>, on a server day already reset, or with
    /// <paramref name="due"/> on the day after the last reset, which the play's start resets.
    /// </summary>
    private static TestGame Home(int day, int claimed = 0, bool online = true, bool due = false)
    {
        // Starting with frames 0 leaves the first frame to the Tick below, so the server's answer
        // is in place before the game can ask for the date.
        var game = TestGame.Start(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            s.SetString("LANGUAGE_STRING", "ENGLISH");
            // The weekday and date agree with the server's Monday, or with due lie one day behind
            // it, which makes the start see a new day.
            s.SetString("DAILY_STRING_SAVE", due ? "Sun" : "Mon");
            s.SetString("DAILY_DATE_SAVE", due ? "2023/12/31" : "2024/01/01");
            s.SetInt("DAY_BONUS_GET_NUMBER", day);
            s.SetInt("DAY_BONUS_GET_CHK", claimed);
            // A known balance, so gem rewards can be checked as exact totals: 50 becomes 450 on
            // day 2 and 1050 on day 8.
            s.SetInt("GEM_TOTAL", 50);
        }, frames: 0, online: online);
        game.Network.Answer = r => r.Path == "/datetime.php" ? monday : "";
        game.Tick();
        game.RunSeconds(2.5f);
        return game;
    }

    private static Label Day(TestGame game, int d) => game.Get("day_" + d + "_text").Get<Label>();

    /// <summary>
    /// Reads the whole hierarchy, so it is also false while the calendar is closed; a check for no
    /// button means something only once the calendar is open.
    /// </summary>
    private static bool Button(TestGame game, int d) => game.Get("day_" + d + "_btn").ActiveInHierarchy;

    /// <summary>The reward text of a day in the current language, as the language switch wrote it.</summary>
    private static string Reward(int d) =>
        (string)typeof(text_script).GetField("day_" + d + "_string")!.GetValue(text_script.text_script_singlton)!;

    /// <summary>
    /// Opens separate settings on the data folder, so a value still held only in the running game's
    /// memory does not count as stored.
    /// </summary>
    private static StoredSettings OnDisk(TestGame game) => new(game.DataFolder);

    [Fact]
    public void day_4_unclaimed_shows_three_days_received_and_today_blinking_with_its_button()
    {
        using var game = Home(4);
        var hands = new Hands(game);
        hands.Tap("day_bonus_btn");

        Assert.Equal("day_bonus_pop", game_manager.game_state);
        Assert.True(game.Get("day_bonus_pop").ActiveSelf);
        for (int d = 1; d <= 10; d++)
        {
            Assert.Equal(d <= 3 ? "GET !" : Reward(d), Day(game, d).Text);
            Assert.Equal(d == 4, Button(game, d));
            // Day 4 is left out because its colour alternates; the blink is checked on its own
            // below.
            if (d != 4) Assert.Equal(d <= 3 ? game_manager.color_yellow : game_manager.color_white, Day(game, d).Color);
        }
        Assert.Equal("Time remaining to reset : 1hour : 44min ", game.Get("day_reset_time_text").Get<Label>().Text);
        Assert.True(game.Get("day_free_icon").ActiveSelf);

        // Today's label: yellow, white 0.3 s later, yellow again, and white once the calendar is closed.
        var today = Day(game, 4);
        Assert.Equal(game_manager.color_yellow, today.Color);
        game.RunSeconds(0.3f);
        Assert.Equal(game_manager.color_white, today.Color);
        game.RunSeconds(0.3f);
        Assert.Equal(game_manager.color_yellow, today.Color);
        hands.Tap("day_bonus_pop_close_btn");
        Assert.Equal("main", game_manager.game_state);
        Assert.False(game.Get("day_bonus_pop").ActiveSelf);
        // A blink still running would be yellow again about 0.6 s after a yellow phase began, so
        // white at this point shows that closing stopped it.
        game.RunSeconds(0.7f);
        Assert.Equal(game_manager.color_white, today.Color);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void the_calendar_a_new_day_opens_at_the_start_waits_over_the_home_menu_and_its_close_button_closes_it(bool claim)
    {
        // Day 3 is stored as claimed and a reset is due, so the start moves on to day 4 with the
        // claim open again: (3, 1) becomes (4, 0).
        using var game = Home(3, claimed: 1, due: true);
        var hands = new Hands(game);
        Assert.Equal((4, 0), (game_manager.day_bonus_get_number, game_manager.day_bonus_get_chk));
        Assert.Equal("day_bonus_pop", game_manager.game_state);
        Assert.True(game.Get("day_bonus_pop").ActiveSelf);
        Assert.True(hands.Router.Look(game.Scene).IsCovered(game.Get("option_btn")), "the home menu is in reach behind the calendar");
        if (claim) hands.Tap("day_4_btn");

        hands.Tap("day_bonus_pop_close_btn");
        Assert.Equal("main", game_manager.game_state);
        Assert.False(game.Get("day_bonus_pop").ActiveSelf);
        // Time passes so that a calendar opened a second time by the start sequence would be
        // caught.
        game.RunSeconds(3);
        Assert.False(game.Get("day_bonus_pop").ActiveSelf);
        hands.Tap("option_btn");
        Assert.Equal("option", game_manager.game_state);
        // Closing alone must not use up the day: the claim stays 0 unless the day's button was
        // tapped.
        Assert.Equal(claim ? 1 : 0, game_manager.day_bonus_get_chk);
    }

    [Fact]
    public void claiming_day_4_flushes_the_stones_with_the_claim_and_no_full_save()
    {
        using var game = Home(4);
        var hands = new Hands(game);
        hands.Tap("day_bonus_btn");
        int stones = game_manager.stone_legend_1_total;
        // Emptied just before the tap, so the log holds only what the claim itself writes.
        game.Settings.WriteLog.Clear();

        hands.Tap("day_4_btn");

        var disk = OnDisk(game);
        Assert.Equal(stones + 2, disk.GetInt("STONE_LEGEND_1_TOTAL"));
        Assert.Equal(1, disk.GetInt("DAY_BONUS_GET_CHK"));
        // GAME_CLOSE_TIME stands for the full save here: its absence from the log shows that the
        // claim stored its own values without one.
        Assert.DoesNotContain("GAME_CLOSE_TIME", game.Settings.WriteLog);
        Assert.True(game.Get("day_tile_4").Get<ParticleSystem>().IsPlaying);
        for (int d = 1; d <= 10; d++)
        {
            // Compares two truths, so it fails both when a day up to 4 lacks the mark and when a
            // later day carries it.
            Assert.Equal(d <= 4, Day(game, d).Text == "GET !");
            Assert.False(Button(game, d));
        }
        Assert.Equal(game_manager.color_yellow, Day(game, 4).Color);
        Assert.False(game.Get("day_free_icon").ActiveSelf);

        // The day's claim is used: the calendar opened again shows no button, and a stray claim grants nothing.
        hands.Tap("day_bonus_pop_close_btn");
        hands.Tap("day_bonus_btn");
        Assert.All(Enumerable.Range(1, 10), d => Assert.False(Button(game, d)));
        // Called directly because no button is left to tap; the claim method itself has to refuse
        // a second claim.
        game.Manager.day_bonus_btn_click("day_4");
        Assert.Equal(stones + 2, game_manager.stone_legend_1_total);
    }

    [Theory]
    [InlineData(1, "FREE_ITEM_BOX_1_TOTAL", 2)]
    [InlineData(2, "GEM_TOTAL", 400)]
    [InlineData(3, "FREE_ITEM_BOX_2_TOTAL", 1)]
    [InlineData(4, "STONE_LEGEND_1_TOTAL", 2)]
    [InlineData(5, "PET_FOOD_TOTAL", 10)]
    [InlineData(6, "STONE_LEGEND_2_TOTAL", 1)]
    [InlineData(7, "FREE_PET_1_TOTAL", 1)]
    [InlineData(8, "GEM_TOTAL", 1000)]
    [InlineData(9, "FREE_ITEM_BOX_2_TOTAL", 2)]
    [InlineData(10, "FREE_PET_2_TOTAL", 1)]
    public void each_day_grants_its_reward_and_stores_it_with_the_claim_before_any_crash(int day, string key, int amount)
    {
        // Not in a using, because Crash below ends this run and hands back the next one.
        var game = Home(day);
        var hands = new Hands(game);
        hands.Tap("day_bonus_btn");
        // Gems start from the 50 that Home seeds; the other rewards start from whatever the store
        // holds before the claim.
        int before = key == "GEM_TOTAL" ? 50 : OnDisk(game).GetInt(key);

        hands.Tap("day_" + day + "_btn");

        // The process ends without a regular quit, so reward and claim survive only if the tap
        // stored both at once. A claim stored without its reward would lose the gift, and a reward
        // without its claim could be taken twice.
        using var next = game.Crash();
        Assert.Equal(before + amount, next.Settings.GetInt(key));
        Assert.Equal(1, next.Settings.GetInt("DAY_BONUS_GET_CHK"));
    }

    [Fact]
    public void day_8_adds_1000_gems_and_day_10_claimed_shows_every_day_received()
    {
        // The first game is disposed at the end of this block, before the second starts, since
        // both use the same static state.
        using (var game = Home(8))
        {
            var hands = new Hands(game);
            hands.Tap("day_bonus_btn");
            hands.Tap("day_8_btn");
            Assert.Equal(1050, game_manager.gem_total);
            Assert.Equal("1050", game.Get("gem_total_text").Get<Label>().Text);
        }
        using var done = Home(10, claimed: 1);
        new Hands(done).Tap("day_bonus_btn");
        Assert.All(Enumerable.Range(1, 10), d =>
        {
            Assert.Equal("GET !", Day(done, d).Text);
            Assert.Equal(game_manager.color_yellow, Day(done, d).Color);
            Assert.False(Button(done, d));
        });
    }

    [Fact]
    public void day_0_shows_no_button_and_marks_nothing()
    {
        // No day is at or below 0, so nothing counts as received and no day is today.
        using var game = Home(0);
        new Hands(game).Tap("day_bonus_btn");
        Assert.True(game.Get("day_bonus_pop").ActiveSelf);
        Assert.All(Enumerable.Range(1, 10), d =>
        {
            Assert.False(Button(game, d));
            Assert.NotEqual("GET !", Day(game, d).Text);
        });
    }

    [Fact]
    public void a_run_begun_offline_shows_the_labels_without_buttons_or_marks_and_offline_the_icon_shows_the_network_error()
    {
        using var game = Home(4, online: false);
        var hands = new Hands(game);
        hands.Tap("day_bonus_btn");
        Assert.True(game.Get("canvas_network_error_pop").ActiveSelf);
        Assert.False(game.Get("day_bonus_pop").ActiveSelf);
        hands.Tap("network_error_btn");

        // The network came back, but the run began without it.
        game.Network.Reachable = true;
        hands.Tap("day_bonus_btn");
        Assert.True(game.Get("day_bonus_pop").ActiveSelf);
        for (int d = 1; d <= 10; d++)
        {
            // The label is compared with the language table, and the next check rules out a match
            // of two empty texts.
            Assert.Equal(Reward(d), Day(game, d).Text);
            Assert.NotEqual("", Day(game, d).Text);
            Assert.False(Button(game, d));
        }
        // Two literal texts confirm that the table itself was filled in English, which comparing
        // labels with Reward cannot show.
        Assert.Equal(("400 gems", "1000 gems"), (Day(game, 2).Text, Day(game, 8).Text));
    }

    [Fact]
    public void a_claim_without_network_does_nothing_and_a_claim_of_no_day_uses_the_day_up_and_grants_nothing()
    {
        using var game = Home(2);
        new Hands(game).Tap("day_bonus_btn");
        // The network goes only after the calendar has opened, so it is the claim that meets the
        // missing connection, not the icon.
        game.Network.Reachable = false;
        game.Manager.day_bonus_btn_click("day_2");
        Assert.Equal((0, 50), (game_manager.day_bonus_get_chk, game_manager.gem_total));

        game.Network.Reachable = true;
        // There are ten days, so day_11 matches no reward: the claim is stored as 1 while the gems
        // stay at 50.
        game.Manager.day_bonus_btn_click("day_11");
        Assert.Equal((1, 50), (OnDisk(game).GetInt("DAY_BONUS_GET_CHK"), game_manager.gem_total));
    }
}
