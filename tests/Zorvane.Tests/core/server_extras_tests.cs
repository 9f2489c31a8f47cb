/*
 * Plays features that depend on server answers, mostly by tapping buttons through Hands, and
 * checks the screen, the requests sent and what reached the disk. Home starts a returning player
 * with a table of answers by path and waits until the home screen takes presses; Korean and
 * Restorer build on it for the gift and the restore. OnDisk reads the save folder afresh, which
 * matters because a server may hand a gift out only once. The time-attack test starts in a battle
 * from OutcomeKit instead.
 */
using Zorvane.Platform;
using Zorvane.Tests.input;
using Zorvane.Tests.outcome;

namespace Zorvane.Tests.core;

/// <summary>The version check, the event gift, the support restore and the time-attack's best time, against a fake server.</summary>
public class server_extras_tests
{
    private const string monday = "2024/01/01, 22:15:00,Mon";

    /// <summary>A returning player at home, online, whose server answers each path through the table given.</summary>
    private static TestGame Home(Dictionary<string, string?> answers, Action<StoredSettings>? prefill = null, bool online = true)
    {
        var game = TestGame.Start(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            // The stored day and date match the monday answer, so no new day is found and no bonus
            // pop-up opens over the home screen.
            s.SetString("DAILY_STRING_SAVE", "Mon");
            s.SetString("DAILY_DATE_SAVE", "2024/01/01");
            prefill?.Invoke(s);
        }, frames: 0, online: online);
        // A path missing from the table answers with empty text, while one listed with null passes
        // the null on, so both kinds of failure can be played.
        game.Network.Answer = r => answers.TryGetValue(r.Path, out var a) ? a : "";
        game.Tick();
        // The first fade-in is over and the home screen takes presses.
        game.RunSeconds(2.5f);
        return game;
    }

    /// <summary>
    /// Opens a second settings object over the same folder, so it shows what was written out and
    /// not what the running game only holds in memory.
    /// </summary>
    private static StoredSettings OnDisk(TestGame game) => new(game.DataFolder);

    /// <summary>
    /// The line falls between 117 and 118: an equal version shows nothing. Text that is no number
    /// counts as no update.
    /// </summary>
    [Theory]
    [InlineData("120", true)]
    [InlineData("118", true)]
    [InlineData("117", false)]
    [InlineData("116", false)]
    [InlineData("abc", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void a_newer_version_on_the_server_shows_the_update_pop_up(string? answer, bool shown)
    {
        using var game = Home(new() { ["/db/zorvane_v_chk.php"] = answer, ["/datetime.php"] = monday });
        Assert.Single(game.Network.Sent, r => r.Path == "/db/zorvane_v_chk.php" && r.Method == "GET");
        Assert.Equal(shown, game.Get("game_v_pop").ActiveSelf);
        Assert.Equal("main", game_manager.game_state);
        // The rest taps buttons of the pop-up, which is there only in the rows that show it.
        if (!shown) return;

        var hands = new Hands(game);
        hands.Tap("update_btn");
        Assert.Contains(Log.Lines, l => l == "store page: " + game_manager.store_page_address);
        hands.Tap("game_v_close_btn");
        Assert.False(game.Get("game_v_pop").ActiveSelf);
    }

    // A Korean player "달빛" who claimed event 3 before.
    private static TestGame Korean(string? offer, string language = "KOREA", string name = "달빛") =>
        Home(new() { ["/db/zorvane_event.php"] = offer, ["/datetime.php"] = monday }, s =>
        {
            s.SetString("LANGUAGE_STRING", language);
            s.SetString("PLAYER_NAME", name);
            s.SetString("EVENT_NUMBER_STRING", "3");
        });

    /// <summary>
    /// One icon for each kind of gift; only_mark expects the named one alone to be lit.
    /// </summary>
    private static readonly string[] marks = { "event_gem", "event_box", "event_pet", "event_legend" };

    private static void only_mark(TestGame game, string? mark)
    {
        // With null no name matches, so all four have to be off.
        foreach (var m in marks) Assert.Equal(m == mark, game.Get(m).ActiveSelf);
    }

    [Fact]
    public void a_gift_closed_unclaimed_is_offered_again_and_its_claim_is_stored_with_the_stones_and_reported()
    {
        var game = Korean("4,Spring gift,legend");
        // An event_insert of 0 asks for the offer. The claim goes to the same path with 1, so the
        // two are told apart by that field.
        var ask = Assert.Single(game.Network.Sent, r => r.Path == "/db/zorvane_event.php");
        Assert.Equal(("달빛", "google_id", "0"), (ask.Field("nickname"), ask.Field("google_id"), ask.Field("event_insert")));
        Assert.NotNull(ask.Field("language"));
        Assert.True(game.Get("event_pop_obj").ActiveSelf);
        Assert.Equal("Spring gift", game.Get("event_text").Get<Label>().Text);
        only_mark(game, "event_legend");

        var hands = new Hands(game);
        hands.Tap("event_close_btn");
        Assert.False(game.Get("event_pop_obj").ActiveSelf);
        game.Engine.Pause(true);
        // Closing is not claiming: the stored number is still 3, which is why offer 4 comes up
        // again after the restart.
        Assert.Equal("3", OnDisk(game).GetString("EVENT_NUMBER_STRING"));

        using (var again = game.Restart(frames: 0, online: true))
        {
            // The fake server tells the ask from the claim by event_insert, so the claim is not
            // answered with a second offer.
            again.Network.Answer = r => r.Path == "/db/zorvane_event.php" ? (r.Field("event_insert") == "1" ? "ok" : "4,Spring gift,legend") : "";
            again.Tick();
            again.RunSeconds(2.5f);
            Assert.True(again.Get("event_pop_obj").ActiveSelf);
            // Read before the claim, because the legend gift is checked as a gain of 10 and 5 on
            // whatever the player held.
            int legend_1 = game_manager.stone_legend_1_total, legend_2 = game_manager.stone_legend_2_total;

            new Hands(again).Tap("event_ok_btn");
            again.RunSeconds(0.2f);

            Assert.False(again.Get("event_pop_obj").ActiveSelf);
            var disk = OnDisk(again);
            Assert.Equal("4", disk.GetString("EVENT_NUMBER_STRING"));
            Assert.Equal(legend_1 + 10, disk.GetInt("STONE_LEGEND_1_TOTAL"));
            Assert.Equal(legend_2 + 5, disk.GetInt("STONE_LEGEND_2_TOTAL"));
            var claim = Assert.Single(again.Network.Sent, r => r.Path == "/db/zorvane_event.php" && r.Field("event_insert") == "1");
            Assert.Equal("달빛", claim.Field("nickname"));
        }
    }

    [Fact]
    public void a_gem_gift_shows_its_amount_and_its_claim_adds_the_gems_once()
    {
        // The third field carries kind and amount in one: gem1200 lights the gem icon and is worth
        // 1200.
        using var game = Korean("5,Festival,gem1200");
        only_mark(game, "event_gem");
        Assert.Equal("+1200", game.Get("gem_text").Get<Label>().Text);
        int gems = game_manager.gem_total;

        var hands = new Hands(game);
        hands.Tap("event_ok_btn");
        Assert.Equal(gems + 1200, game_manager.gem_total);
        Assert.Equal(gems + 1200, OnDisk(game).GetInt("GEM_TOTAL"));
        // The button went with its pop-up: a second claim has nothing to press.
        game.Manager.event_pop_click();
        Assert.Equal(gems + 1200, game_manager.gem_total);
    }

    /// <summary>
    /// The added number is compared with the whole stored total, which works because the player
    /// starts with no free tickets: a box gift gives 2, a pet gift 1.
    /// </summary>
    [Theory]
    [InlineData("6,Box day,box", "event_box", "FREE_ITEM_BOX_2_TOTAL", 2)]
    [InlineData("7,Pet day,pet", "event_pet", "FREE_PET_2_TOTAL", 1)]
    public void a_ticket_gift_adds_its_free_tickets(string offer, string mark, string key, int added)
    {
        using var game = Korean(offer);
        only_mark(game, mark);
        new Hands(game).Tap("event_ok_btn");
        Assert.Equal(added, OnDisk(game).GetInt(key));
        Assert.True(game.Get("shop_free_icon").ActiveSelf);
    }

    /// <summary>
    /// Besides refusals and claimed ids, the rows hold an amount that is no number, one below zero,
    /// a missing third field and an unknown kind. Each must leave the stored event number alone, or
    /// a later real offer could be lost.
    /// </summary>
    [Theory]
    [InlineData("9,Dinosaur day,pet")]  // "no" inside a word is a refusal
    [InlineData("no_event")]
    [InlineData("3,Old gift,legend")]   // the id already claimed
    [InlineData("5,Festival,gemmany")]
    [InlineData("5,Festival,gem-50")]
    [InlineData("5,Festival")]
    [InlineData("5,Festival,hat")]
    [InlineData("<html>500</html>")]
    [InlineData("")]
    [InlineData(null)]
    public void an_answer_that_offers_nothing_shows_nothing(string? answer)
    {
        using var game = Korean(answer);
        Assert.False(game.Get("event_pop_obj").ActiveSelf);
        only_mark(game, null);
        Assert.Equal("3", OnDisk(game).GetString("EVENT_NUMBER_STRING"));
    }

    [Theory]
    [InlineData("ENGLISH", "달빛")]
    [InlineData("KOREA", "")]
    public void without_korean_or_without_a_nickname_no_event_is_asked(string language, string name)
    {
        // The offer itself is good, and each row breaks just one condition, so the missing request
        // is down to that condition.
        using var game = Korean("4,Spring gift,legend", language, name);
        Assert.DoesNotContain(game.Network.Sent, r => r.Path == "/db/zorvane_event.php");
        Assert.False(game.Get("event_pop_obj").ActiveSelf);
    }

    // A player "hana" at home with three gems spent down to 100 and one honour season joined, her bag of 20 slots
    // holding as many weapons as asked.
    private static TestGame Restorer(Func<WebRequest, string?> restore, int bagged = 0)
    {
        var game = Home(new() { ["/datetime.php"] = monday }, s =>
        {
            s.SetString("PLAYER_NAME", "hana");
            s.SetInt("GEM_TOTAL", 100);
            s.SetInt("MEDAL_JOIN_NOW_INT", 5);
            // Fills slots from 1 upwards, so 18 leaves two of the 20 free.
            for (int i = 1; i <= bagged; i++) s.SetString($"INVEN_{i}_STRING", "weapL101101");
        });
        // Keeps the handler Home installed, so paths other than the restore are answered as
        // before.
        var time = game.Network.Answer!;
        game.Network.Answer = r => r.Path == "/db/restore.php" ? restore(r) : time(r);
        return game;
    }

    /// <summary>
    /// The game asks on each tenth press, so callers pass 10 for one ask and 9 to stop just short
    /// of it.
    /// </summary>
    private static void Press(Hands hands, int times)
    {
        for (int i = 0; i < times; i++) hands.Tap("restore_btn");
    }

    // The asks only, not the word that a restore was paid.
    private static int Restores(TestGame game) =>
        game.Network.Sent.Count(r => r.Path == "/db/restore.php" && r.Field("restore_paid") is null);

    /// <summary>
    /// These are the requests that carry restore_paid, the id of a grant the game has already paid
    /// out.
    /// </summary>
    private static List<WebRequest> PaidWords(TestGame game) =>
        game.Network.Sent.Where(r => r.Path == "/db/restore.php" && r.Field("restore_paid") is not null).ToList();

    // A server that hands the restore out until it hears it was paid, and hears so only when told to.
    private static Func<WebRequest, string?> Confirming(string grant, Func<bool> hears) => r =>
        r.Field("restore_paid") is null ? grant : hears() ? "restore_paid" : null;

    [Fact]
    public void a_restore_whose_word_of_payment_never_arrives_is_answered_again_and_paid_once()
    {
        // A grant has nine fields: id, gems, a flag that must be 0 for it to be due, two items,
        // medals, a pet, ad removal and cloud load. This one gives 250 gems, one ring and 30
        // medals.
        const string grant = "restore7,250,0,ringN103105ab,,30,,0,0";
        bool hears = false;
        var game = Restorer(Confirming(grant, () => hears));
        int medals = game_manager.medal_total;
        Press(new Hands(game), 10);
        game.RunSeconds(0.2f);
        var ask = game.Network.Sent.First(r => r.Path == "/db/restore.php");
        Assert.Equal("1", ask.Field("restore_confirm"));
        var word = Assert.Single(PaidWords(game));
        Assert.Equal(("hana", "restore7"), (word.Field("nickname"), word.Field("restore_paid")));
        // The word went out but got no confirmation, so the game has to keep its mark and the
        // server still offers the grant.
        Assert.Equal("", word.Text);

        // The game is killed before the server hears: the grant and the mark that it was paid are on disk together.
        using var after = game.Crash(frames: 90);
        after.Network.Reachable = true;
        hears = true;
        after.Network.Answer = Confirming(grant, () => hears);
        // 100 gems and the 250 granted make 350, and they survived the kill.
        Assert.Equal((350, medals + 30), (game_manager.gem_total, game_manager.medal_total));
        Assert.Equal("restore7", after.Settings.GetString("RESTORE_PAID"));

        // The server hands out restore7 again. The game knows the id from its mark, so it only
        // repeats the word of payment; paying again would give 600 gems and a second ring.
        Press(new Hands(after), 10);
        after.RunSeconds(0.2f);
        Assert.Equal(1, Restores(after));
        Assert.Equal((350, medals + 30), (game_manager.gem_total, game_manager.medal_total));
        Assert.Single(Enumerable.Range(1, 30).Select(game_manager.inven_string), c => c == "ringN103105ab");
        Assert.Equal("restore_paid", Assert.Single(PaidWords(after)).Text);
        // Once the server confirms, the mark has done its work and is emptied.
        Assert.Equal("", after.Settings.GetString("RESTORE_PAID"));
    }

    [Fact]
    public void every_tenth_press_asks_once_and_none_while_an_answer_is_awaited()
    {
        using var game = Restorer(_ => "no_restore");
        // Silence holds the first ask open, so the presses that follow fall into the wait.
        game.Network.Silent = true;
        var hands = new Hands(game);

        Press(hands, 9);
        Assert.Equal(0, Restores(game));
        Press(hands, 1);
        var sent = Assert.Single(game.Network.Sent, r => r.Path == "/db/restore.php");
        Assert.Equal(("hana", "google_id"), (sent.Field("nickname"), sent.Field("google_id")));
        Press(hands, 9);
        Assert.Equal(1, Restores(game));
        // This is the twentieth press and would ask again, but the first answer is still awaited,
        // so the count stays at 1.
        Press(hands, 1);
        Assert.Equal(1, Restores(game));

        // Its time-out ends the wait; the next ten presses ask again.
        game.Network.Silent = false;
        // Six seconds carry the open request past its time-out of about five.
        game.RunSeconds(6);
        Press(hands, 10);
        Assert.Equal(2, Restores(game));
    }

    [Theory]
    [InlineData("0", false)]
    [InlineData("1", true)]
    public void a_due_restore_grants_each_field_and_a_last_field_other_than_0_starts_the_cloud_load(string cloud, bool load)
    {
        // A medal field of -1 is not a sum: it takes one off the joined seasons, 5 to 4, and
        // leaves the medal total as it was.
        using var game = Restorer(_ => "id7,250,0,ringN103105ab,,-1,2c05h,1," + cloud);
        int medals = game_manager.medal_total;
        Press(new Hands(game), 10);
        game.RunSeconds(0.2f);

        Assert.Equal(350, game_manager.gem_total);
        // The slot is not part of the rule, so the ring is looked for over a range wider than the
        // bag of 20.
        Assert.Contains("ringN103105ab", Enumerable.Range(1, 30).Select(game_manager.inven_string));
        Assert.Equal(4, game_manager.medal_join_now_int);
        Assert.Equal(medals, game_manager.medal_total);
        Assert.Contains("2c05h", Enumerable.Range(1, 10).Select(game_manager.pet_slot_string));
        Assert.Equal(1, game_manager.ad_remove_chk);
        // The server hands it out once: all of it is on disk in the step the answer came, as a killed game keeps it.
        var disk = OnDisk(game);
        Assert.Equal((350, 1, 4), (disk.GetInt("GEM_TOTAL"), disk.GetInt("AD_REMOVE_CHK"), disk.GetInt("MEDAL_JOIN_NOW_INT")));
        Assert.Contains("ringN103105ab", Enumerable.Range(1, 30).Select(n => disk.GetString($"INVEN_{n}_STRING")));
        Assert.Contains("2c05h", Enumerable.Range(1, 10).Select(n => disk.GetString($"PET_SLOT_{n}_STRING")));
        // The cloud load notes itself as it starts.
        Assert.Equal(load ? 1 : 0, Log.Lines.Count(l => l == "game_load"));
    }

    [Theory]
    [InlineData(18, true)]
    [InlineData(19, false)]
    [InlineData(20, false)]
    public void a_restore_is_asked_for_only_with_room_in_the_bag_for_its_two_items(int bagged, bool asked)
    {
        // The room is checked before asking, when the game cannot know how many items will come.
        // One free slot, as with 19, is therefore not enough.
        using var game = Restorer(_ => "id9,0,0,ringN103105ab,ringN103105ab,,,0,0", bagged);
        Press(new Hands(game), 10);
        game.RunSeconds(0.2f);

        Assert.Equal(asked ? 1 : 0, Restores(game));
        var bag = Enumerable.Range(1, 30).Select(game_manager.inven_string).ToArray();
        Assert.Equal(asked ? 2 : 0, bag.Count(c => c == "ringN103105ab"));
        if (asked) return;
        // Left on the server for later, with the reason in the heroine's bubble.
        Assert.True(game.Get("player_text_obj").ActiveSelf);
        Assert.Equal("No empty space in the bag.", game.Get("player_text").Get<Label>().Text);
    }

    [Fact]
    public void medals_from_zero_up_are_added_and_stored()
    {
        // The counterpart to -1: 30 is added to the medal total, the joined seasons stay at 5, and
        // a 0 in the eighth field leaves the ads on.
        using var game = Restorer(_ => "id8,0,0,,,30,,0,0");
        int medals = game_manager.medal_total;
        Press(new Hands(game), 10);
        game.RunSeconds(0.2f);
        Assert.Equal(medals + 30, OnDisk(game).GetInt("MEDAL_TOTAL"));
        Assert.Equal(5, game_manager.medal_join_now_int);
        Assert.Equal(0, game_manager.ad_remove_chk);
    }

    /// <summary>
    /// Most rows carry a good ring beside the one wrong field, so a grant paid out field by field
    /// would show up as a ring in the bag. All fields have to be checked before the first is paid.
    /// </summary>
    [Theory]
    [InlineData("id7,250,1,ringN103105ab,,-1,2c05h,1,1")]   // not due
    [InlineData("id7,100,0,ringN103105ab,,x5,,0,0")]        // medals no number: nothing, not even the gems before it
    [InlineData("id7,1x0,0,ringN103105ab,,,,1,0")]
    [InlineData("id7,-5000,0,ringN103105ab,,,,1,0")]        // gems below zero
    [InlineData("id7,-1,0,ringN103105ab,,,,1,0")]           // one gem below zero is as wrong
    [InlineData("id7,100,0,ringN103105ab,,,zz,1,0")]        // no pet code
    [InlineData("id7,100,0,ringN103105ab,,,2c05c,1,0")]     // an otter's own skill is h
    [InlineData("id7,100,0,ring,,,,1,0")]                   // no item code
    [InlineData("id7,100,0,ringN103105ab,,,,1")]            // eight fields
    [InlineData("id7,100,0,ringN103105ab,,,,1,0,9")]
    [InlineData("no_restore")]
    [InlineData("")]
    [InlineData(null)]
    public void an_answer_with_any_wrong_field_grants_nothing_at_all(string? answer)
    {
        using var game = Restorer(_ => answer);
        // Taken before the presses, so the bag can be compared slot by slot.
        var before = Enumerable.Range(1, 30).Select(game_manager.inven_string).ToArray();
        Press(new Hands(game), 10);
        game.RunSeconds(0.2f);

        Assert.Equal(100, game_manager.gem_total);
        Assert.Equal(before, Enumerable.Range(1, 30).Select(game_manager.inven_string));
        Assert.Equal(5, game_manager.medal_join_now_int);
        Assert.DoesNotContain("2c05h", Enumerable.Range(1, 10).Select(game_manager.pet_slot_string));
        Assert.Equal(0, game_manager.ad_remove_chk);
        Assert.DoesNotContain("game_load", Log.Lines);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void a_better_time_attack_time_is_stored_and_reported_for_the_server_day_only_when_the_time_is_known(bool answered)
    {
        using var game = OutcomeKit.Battle(s =>
        {
            // Sun in store against the server's Mon would be a new day. A reset here would move
            // the bonus from 3 to 4, which makes it easy to notice.
            s.SetString("DAILY_STRING_SAVE", "Sun");
            s.SetInt("DAY_BONUS_GET_NUMBER", 3);
            s.SetFloat("DUNGEON_RANK_MY_SCORE", 80.25f);
            s.SetString("PLAYER_NAME", "hana");
        }, kind: "dungeon_rank", code: "");
        game_manager.stage_select_string = "dungeon_rank";
        game_manager.dungeon_rank_my_score = 80.25f;
        game.Network.Reachable = true;
        game.Network.Answer = r => r.Path == "/datetime.php" && answered ? monday : null;
        // Marks where the list stands before the win, so that requests made while starting up are
        // left out of the checks.
        int sent = game.Network.Sent.Count;

        OutcomeKit.Win(game, 87, 10);

        var requests = game.Network.Sent.Skip(sent).ToArray();
        // The time is asked first because both the record and its report wait for that answer.
        Assert.Equal(("GET", "/datetime.php"), (requests[0].Method, requests[0].Path));
        var report = requests.Where(r => r.Path == "/db/new_ranking_send.php").ToArray();
        // The server day comes in, but the daily reset is not this check's.
        Assert.Equal(3, game_manager.day_bonus_get_number);
        Assert.Equal("Sun", game.Settings.GetString("DAILY_STRING_SAVE"));
        // A higher score is the better one here: 87.5 beats 80.25. Without a known time even the
        // better score is not kept, and the old one stays in the settings.
        Assert.Equal(answered ? 87.5f : 80.25f, game.Settings.GetFloat("DUNGEON_RANK_MY_SCORE"));
        Assert.Equal(answered ? 1 : 0, report.Length);
        // The score is sent with two decimals, and the day is the one just answered, not the Sun
        // still in the settings.
        if (answered) Assert.Equal(("87.50", "Mon"), (report[0].Field("score"), report[0].Field("day_string")));
        Assert.Equal(answered, game.Get("new_rec_obj").ActiveSelf);
    }
}
