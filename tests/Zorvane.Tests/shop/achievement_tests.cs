/*
 * Starts a game from stored settings, opens the achievement list from the home menu and compares
 * labels, buttons, gems and disk with what those settings should give. The claim level in
 * ACHIEVE_n_GET_CHK picks a row's target and reward, and a separate count or clear record supplies
 * the progress, so each test stores both before the game starts. Claims are made by tapping the
 * row's button, then checked in the static fields of game_manager and, in one test, in the data
 * folder. The last test follows the same refresh out to the platform's achievements and
 * leaderboard.
 */
using System.Globalization;
using Zorvane.Platform;
using Zorvane.Tests.input;

namespace Zorvane.Tests.shop;

/// <summary>The achievement list against the real game: progress labels, claim buttons, claims, the badge and the reports.</summary>
public class achievement_tests
{
    /// <summary>A record of n cleared stages spread over the ten clear records, 20 a record, no skill-book rooms.</summary>
    private static void cleared(StoredSettings s, int n)
    {
        // Fills the five normal records before the five hard ones: 64 gives a, b and c 20 each and
        // d the remaining 4, while 200 fills all ten. Anything above 200 is dropped.
        for (int r = 0; r < 10 && n > 0; r++)
        {
            char zone = "abcde"[r % 5];
            int here = Math.Min(20, n);
            string codes = string.Concat(Enumerable.Range(1, here).Select(i => zone + i.ToString("000", CultureInfo.InvariantCulture)));
            // Only the key tells the modes apart: r = 7 writes c001 to c020 under
            // GAME_STAGE_CLEAR_HARD_C. Codes stop at 020, so this helper never stores the 030
            // stage that the zone rows look for.
            s.SetString((r < 5 ? "GAME_STAGE_CLEAR_" : "GAME_STAGE_CLEAR_HARD_") + char.ToUpperInvariant(zone), codes);
            n -= here;
        }
    }

    /// <summary>
    /// The wallet starts at 0 gems unless told otherwise, so a total after a claim is the reward
    /// itself. The given settings are applied last and may override the defaults, such as player
    /// level 1.
    /// </summary>
    private static TestGame Home(Action<StoredSettings> more, int gem = 0) => ShopGame.Home(gem: gem, more: more);

    private static Hands Open(TestGame game)
    {
        var hands = new Hands(game);
        hands.Tap("menu_5");
        Assert.Equal("archieve", game_manager.game_state);
        Assert.True(ShopGame.Shown(game, "contents_archieve"));
        return hands;
    }

    private static string Progress(TestGame game, int n) => ShopGame.Text(game, "achieve_" + n + "_text");
    private static string Reward(TestGame game, int n) => ShopGame.Text(game, "achieve_" + n + "_btn_text");
    private static bool Claimable(TestGame game, int n) => ShopGame.Shown(game, "achieve_" + n + "_btn");

    /// <summary>
    /// Label, stored state, row number, expected progress, and the reward text, or null where no
    /// button may show. The three zone d rows all read "3 / 4", so only the button tells a normal
    /// d030 from a hard one. Artifact 20's nine leave row 11 at 2, and 130 of 100 shows that
    /// progress is not capped at the target.
    /// </summary>
    public static TheoryData<string, Action<StoredSettings>, int, string, string?> Rows => new()
    {
        { "level 11 at claim level 4", s => { s.SetInt("ACHIEVE_2_GET_CHK", 4); s.SetInt("PLAYER_LV", 11); }, 2, "11 / 12", null },
        { "level 12 at claim level 4", s => { s.SetInt("ACHIEVE_2_GET_CHK", 4); s.SetInt("PLAYER_LV", 12); }, 2, "12 / 12", "+100" },
        { "200 stages at claim level 19", s => { s.SetInt("ACHIEVE_1_GET_CHK", 19); cleared(s, 200); }, 1, "200 / 200", "+400" },
        { "9 stages at claim level 1", s => { s.SetInt("ACHIEVE_1_GET_CHK", 1); cleared(s, 9); }, 1, "9 / 10", null },
        { "zone d unfinished", s => { s.SetInt("ACHIEVE_3_GET_CHK", 3); s.SetString("GAME_STAGE_CLEAR_D", "d001d029"); }, 3, "3 / 4", null },
        { "d030 only in hard mode", s => { s.SetInt("ACHIEVE_3_GET_CHK", 3); s.SetString("GAME_STAGE_CLEAR_HARD_D", "d030"); }, 3, "3 / 4", null },
        { "d030 cleared", s => { s.SetInt("ACHIEVE_3_GET_CHK", 3); s.SetString("GAME_STAGE_CLEAR_D", "d001d030"); }, 3, "3 / 4", "+800" },
        { "artifacts 5 at 2 and 20 at 9", s => { s.SetInt("ACHIEVE_11_GET_CHK", 1); s.SetInt("ARTIFACT_5_TOTAL", 2); s.SetInt("ARTIFACT_20_TOTAL", 9); },
            11, "2 / 3", null },
        { "130 monsters at claim level 0", s => s.SetInt("ACHIEVE_MONSTER_KILL_TOTAL", 130), 4, "130 / 100", "+20" },
        { "the last revive level claimed", s => s.SetInt("ACHIEVE_12_GET_CHK", 16), 12, "MAX", null },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void each_row_shows_its_progress_and_a_claim_button_only_at_its_target(string _, Action<StoredSettings> state, int n,
        string progress, string? reward)
    {
        using var game = Home(state);
        Open(game);
        Assert.Equal(progress, Progress(game, n));
        Assert.Equal(reward is not null, Claimable(game, n));
        if (reward is not null) Assert.Equal(reward, Reward(game, n));
        // The badge on the home menu shows exactly while some claim button does.
        bool any = Enumerable.Range(1, 12).Any(i => Claimable(game, i));
        // Asks all twelve rows rather than the one under test, because the same stored state may
        // bring another row to its target.
        Assert.Equal(any, ShopGame.Shown(game, "achieve_main_free_obj"));
    }

    /// <summary>
    /// At claim level 2 the target is 7 and the reward 60. Claiming with 8 counted turns 5 gems
    /// into 65 and sets the counter to 0, so the surplus one is not carried over to the next target
    /// of 9.
    /// </summary>
    [Fact]
    public void a_claim_pays_restarts_its_counter_and_stores_the_keys_on_disk()
    {
        using var game = Home(s => { s.SetInt("ACHIEVE_7_GET_CHK", 2); s.SetInt("ACHIEVE_DUNGEON_TOTAL", 8); }, gem: 5);
        // The refreshes of play's start have priced it before the window ever opens.
        Assert.Equal("+60", Reward(game, 7));
        Assert.True(ShopGame.Shown(game, "achieve_main_free_obj"));
        var hands = Open(game);
        Assert.Equal("8 / 7", Progress(game, 7));
        Assert.Equal("+60", Reward(game, 7));
        Assert.True(ShopGame.Shown(game, "achieve_main_free_obj"));

        hands.Tap("achieve_7_btn");

        Assert.Equal(65, game_manager.gem_total);
        Assert.Equal(0, game_manager.achieve_dungeon_total);
        Assert.Equal(3, game_manager.achieve_7_get_chk);
        Assert.Equal("0 / 9", Progress(game, 7));
        Assert.False(Claimable(game, 7));
        Assert.False(ShopGame.Shown(game, "achieve_main_free_obj"));
        Assert.True(game.Get("achieve_shine_7").Get<ParticleSystem>().IsPlaying);
        // A new StoredSettings on the same folder reads what was written, not what the running
        // game holds in memory.
        var disk = new StoredSettings(game.DataFolder);
        Assert.Equal(3, disk.GetInt("ACHIEVE_7_GET_CHK"));
        // The default of -1 separates a stored 0 from a key that is missing.
        Assert.Equal(0, disk.GetInt("ACHIEVE_DUNGEON_TOTAL", -1));
        Assert.Equal(65, disk.GetInt("GEM_TOTAL"));
    }

    [Fact]
    public void the_last_level_claimed_shows_max_for_good()
    {
        using var game = Home(s => { s.SetInt("ACHIEVE_1_GET_CHK", 19); cleared(s, 200); });
        var hands = Open(game);
        hands.Tap("achieve_1_btn");
        Assert.Equal(400, game_manager.gem_total);
        Assert.Equal("MAX", Progress(game, 1));
        Assert.False(Claimable(game, 1));
        // Refreshes once more without a claim: the 200 stages are still on record and must not
        // bring the button back.
        game.Manager.archieve_manager_archieve_script.achieve_set();
        Assert.Equal("MAX", Progress(game, 1));
        Assert.False(Claimable(game, 1));
        // A claim of a number no button has only refreshes and stores.
        game.Manager.archieve_manager_archieve_script.achieve_btn_click(13);
        Assert.Equal(400, game_manager.gem_total);
    }

    /// <summary>
    /// The d030 code alone meets claim level 3, with no other stage or zone recorded. After the 800
    /// gems the row moves on to "4 / 5", whose zone is not cleared, so the button goes.
    /// </summary>
    [Fact]
    public void a_zone_claim_pays_its_fixed_reward()
    {
        using var game = Home(s => { s.SetInt("ACHIEVE_3_GET_CHK", 3); s.SetString("GAME_STAGE_CLEAR_D", "d030"); });
        var hands = Open(game);
        hands.Tap("achieve_3_btn");
        Assert.Equal(800, game_manager.gem_total);
        Assert.Equal("4 / 5", Progress(game, 3));
        Assert.False(Claimable(game, 3));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void signed_in_a_refresh_reports_each_threshold_reached_and_the_count(bool signed_in)
    {
        try
        {
            using var game = Home(s => cleared(s, 64));
            // Signed in to the platform's services either way: only the game's own sign-in flag lets it report.
            GameServices.Authenticate(_ => { });
            // Has to be set before the list opens, since the refresh made on opening is what
            // reports.
            option_script.google_login_chk = signed_in ? 1 : 0;
            Open(game);
            if (!signed_in)
            {
                Assert.Empty(GameServices.Achievements);
                Assert.Equal(0, GameServices.LeaderboardScore);
                return;
            }
            // Both sides are sorted because the order of reporting is not under test. Ordinal
            // order puts stages_5 between stages_40 and stages_50, so the numeric list could not
            // be compared as written.
            var expected = new[] { 5, 10, 20, 30, 40, 50, 60 }.Select(n => "zorvane.stages_" + n).Order(StringComparer.Ordinal);
            Assert.Equal(expected, GameServices.Achievements.Order(StringComparer.Ordinal));
            Assert.Equal(64, GameServices.LeaderboardScore);
        }
        finally
        {
            // The services are static; without this the sign-in and the reported scores would leak
            // into later tests, also when an assertion fails or the signed-out case returns early.
            GameServices.Reset();
        }
    }
}
