/*
 * Opens screens filled from the server or the save, gives them very long values and checks that
 * their captions fit. An entry of Pops holds a save, a scripted server, language codes and steps.
 * PopsByLanguage turns the entries into pairs of key and code, and the theory looks the entry up
 * again, starts a game from it and hands its steps to AssertEveryStepFits. The title's nickname
 * pop-up is driven by hand in a second test, where the server's answer changes while the game
 * runs.
 */
using Zorvane.Tests.input;
using static Zorvane.Tests.text.CaptionKit;

namespace Zorvane.Tests.text;

/// <summary>
/// The pop-ups and tables the server fills, opened as a player meets them in each language, with the longest values
/// they can take: a nickname as long and wide as the name rules allow, the largest gem count, the slowest time.
/// </summary>
public class server_caption_tests : IClassFixture<DeviceLanguageReset>
{
    /// <summary>
    /// The widest nickname the pop-up takes: twelve of the widest letter any script offers, none the name rules refuse.
    /// </summary>
    public static readonly string LongestName = new(
        "WMЖЩШЮ가힣あ國Ｗ".OrderByDescending(c => WindowText.Advance(c, 20)).First(), 12);

    /// <summary>The largest count a gift can bring.</summary>
    public static readonly string Most = int.MaxValue.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The longest event text the server offers: 200 characters of Korean words.</summary>
    private static readonly string LongestEvent =
        string.Concat(Enumerable.Repeat("설날 맞이 특별 선물 이벤트! 모든 용사님께 드립니다. ", 20))[..200];

    /// <summary>A day's ranking of twenty places, each the longest name with the slowest time the table reads.</summary>
    private static readonly string Ranking =
        string.Join(",", Enumerable.Range(0, 20).Select(_ => LongestName + ",999.99,10")) + ",";

    /// <summary>
    /// Fifteen comma-separated fields: 7, 8, an empty one, five names, five times 99999, a date
    /// range and a weekday. A comma inside a name would shift the fields after it.
    /// </summary>
    private static readonly string Season =
        "7,8,," + string.Join(",", Enumerable.Repeat(LongestName, 5)) + ",99999,99999,99999,99999,99999,2026/12/24 ~ 2026/12/30,Wed";

    /// <summary>
    /// Codes stands before Steps because a params array has to come last. Save is null when nothing
    /// extra is stored, and Server returns null for paths the entry doesn't script.
    /// </summary>
    private sealed record Pop(string Shows, Action<StoredSettings>? Save, Func<WebRequest, string?> Server, string[] Codes, params Action<TestGame, Hands>[] Steps);

    /// <summary>
    /// Has to stay above Pops: static initialisers run in textual order and Pops copies this
    /// reference while it is built, so further down the entries would get null.
    /// </summary>
    private static readonly string[] Every = Languages.Codes;

    /// <summary>
    /// Builds a step without running it. With no arguments the walk is empty, which makes the
    /// screen as it first stands a step of its own.
    /// </summary>
    private static Action<TestGame, Hands> Taps(params string[] taps) => (game, hands) => Walk(game, hands, taps);

    /// <summary>Types a name into the open nickname pop-up and presses its confirm button.</summary>
    private static Action<TestGame, Hands> Name(string name) => (game, hands) =>
    {
        game.Manager.player_name_input_field.Text = name;
        hands.Tap("player_name_btn");
        game.RunSeconds(0.3f);
    };

    /// <summary>
    /// The network goes down when the step runs, not when the entry is built, so earlier steps
    /// aren't cut off by it. It stays down for steps added after this one.
    /// </summary>
    private static Action<TestGame, Hands> Offline(string tap) => (game, hands) =>
    {
        game.Network.Reachable = false;
        Walk(game, hands, [tap]);
    };

    private static void Named(StoredSettings s) => s.SetString("PLAYER_NAME", LongestName);

    private static readonly Dictionary<string, Pop> Pops = new()
    {
        // The top bar and the bag write the nickname.
        ["home"] = new("player_name_text", s =>
        {
            Named(s);
            s.SetInt("GOLD_TOTAL", int.MaxValue);
            s.SetInt("GEM_TOTAL", int.MaxValue);
        }, _ => null, Every, Taps(), Taps("menu_1")),
        ["version"] = new("game_v_pop", null, r => r.Path == "/db/zorvane_v_chk.php" ? "999" : null, Every, Taps()),
        // The gift is asked for a Korean player only.
        ["event gift"] = new("event_gem", s => { Named(s); s.SetString("EVENT_NUMBER_STRING", "3"); },
            r => r.Path == "/db/zorvane_event.php" ? "4," + LongestEvent + ",gem999999999" : null, ["KOREA"], Taps()),
        ["restore"] = new("canvas_main", Named, r => r.Path == "/db/restore.php" ? "id7," + Most + ",0,,,-1,,0,1" : null, Every,
            Taps(Enumerable.Repeat("restore_btn", 10).Append("~1").ToArray())),
        ["day bonus"] = new("day_bonus_pop", s => s.SetString("DAILY_STRING_SAVE", "Sun"), _ => null, Every, Taps(), Taps("day_1_btn")),
        ["nickname"] = new("player_name_input_pop", s => s.SetString("PLAYER_NAME", ""), r => r.Path == "/db/name_insert.php" ? "name_exist" : null, Every,
            (game, _) =>
            {
                // Opens the pop-up by a direct call as the first step. Four tries follow: a name
                // with a space, one with an exclamation mark, the longest name, for which
                // name_exist is scripted, and an empty one.
                game.Manager.player_name_pop_open();
                game.RunSeconds(0.3f);
            },
            Name("ab c"), Name("abc!"), Name(LongestName), Name("")),
        ["nickname taken"] = new("player_name_input_pop", s => s.SetString("PLAYER_NAME", ""), r => r.Path == "/db/name_insert.php" ? "wrong_name" : null, Every,
            (game, _) => game.Manager.player_name_pop_open(), Name(LongestName)),
        ["nickname lost"] = new("player_name_input_pop", s => s.SetString("PLAYER_NAME", ""), r => r.Path == "/db/name_insert.php" ? "" : null, Every,
            (game, _) => game.Manager.player_name_pop_open(), Name(LongestName)),
        ["nickname accepted"] = new("player_name_input_pop", s => s.SetString("PLAYER_NAME", ""), r => r.Path == "/db/name_insert.php" ? "insert_ok" : null, Every,
            (game, _) => game.Manager.player_name_pop_open(),
            (game, hands) =>
            {
                // The same moves as Name, but with 0.1 seconds instead of 0.3, so the step ends
                // sooner after the press.
                game.Manager.player_name_input_field.Text = LongestName;
                hands.Tap("player_name_btn");
                game.RunSeconds(0.1f);
            }),
        // The ranking screen asks whether the nickname was removed.
        ["nickname removed"] = new("player_name_input_pop", Named, r => r.Path == "/db/chk_ben_name.php" ? "name_delete" : null, Every,
            Taps("menu_9", "~1")),
        ["flagged"] = new("hack_player_pop", Named, r => r.Path == "/db/chk_hack_player.php" ? "name_hack" : null, Every, Taps("~1")),
        ["tower offline"] = new("tower_network_error_pop_obj", Named, _ => null, Every, Taps("map_btn"), Offline("tower_entrance")),
        ["ranking offline"] = new("canvas_network_error_pop", Named, _ => null, Every, Offline("menu_9")),
        ["ranking"] = new("canvas_dungeon", s =>
        {
            Named(s);
            // The same time as in the rows of Ranking, so the player's own score is as long as
            // theirs.
            s.SetFloat("DUNGEON_RANK_MY_SCORE", 999.99f);
        }, r => r.Path is "/db/new_ranking.php" or "/db/new_ranking_old.php" ? Ranking : null, Every,
            Taps("menu_9", "~0.5"), Taps("old_rank_view_btn", "~0.5")),
        ["hall of fame"] = new("honor_box", s => { Named(s); s.SetInt("MEDAL_JOIN_NOW_INT", 7); },
            r => r.Path == "/db/zorvane_tower_honor.php" ? Season : null, Every, Taps("map_btn", "tower_entrance", "~0.5")),
    };

    /// <summary>
    /// The event gift gives one row, KOREA; an entry with Every gives one per code. Only strings
    /// are passed, since xUnit can't serialise the delegates in Pop to list the cases one by one.
    /// </summary>
    public static IEnumerable<object[]> PopsByLanguage() =>
        from pop in Pops from code in pop.Value.Codes select new object[] { pop.Key, code };

    [Theory]
    [MemberData(nameof(PopsByLanguage))]
    public void every_caption_of_a_server_pop_up_fits_with_the_longest_values(string pop, string code)
    {
        var walk = Pops[pop];
        // A new game for each case, because steps change its state, as Offline does with the
        // network, and that must not reach the next language.
        using var game = Player(code, walk.Save, walk.Server);
        AssertEveryStepFits(game, walk.Shows, walk.Steps);
    }

    [Theory]
    [InlineData("Korean")]
    [InlineData("English")]
    [InlineData("Japanese")]
    [InlineData("ChineseSimplified")]
    [InlineData("ChineseTraditional")]
    [InlineData("Russian")]
    public void the_titles_nickname_pop_up_fits_each_refusal_and_the_longest_name(string device)
    {
        Application.SystemLanguage = device;
        // The server lambda captures the variable, not its value, so assigning it in the loop
        // changes the reply of the game already running.
        string answer = "name_exist";
        using var game = TestGame.StartAtTitle(r => r.Path == "/db/name_insert.php" ? answer : r.Path == "/datetime.php" ? Monday : "");
        var title = game.Scene.FindComponent<title_script>()!;
        // Stops as soon as the start button shows; the 600 ticks are a cap, so a title that never
        // shows it can't hang the test.
        for (int i = 0; i < 600 && !title.start_btn.ActiveSelf; i++) game.Tick();
        var hands = new Hands(game);
        hands.TapCentre("start_btn");
        game.RunSeconds(0.5f);
        if (title.canvas_policy.ActiveSelf)
        {
            hands.Tap("policy_close_btn");
            game.RunSeconds(0.5f);
        }
        var faults = new List<string>();
        foreach (var (name, server) in new[] { ("ab c", ""), ("abc!", ""), (LongestName, "name_exist"), (LongestName, "wrong_name"), (LongestName, "") })
        {
            answer = server;
            game.Get("player_name_input_field").Get<InputField>().Text = name;
            hands.Tap("player_name_btn");
            game.RunSeconds(0.3f);
            // Guards the fit check below: a closed pop-up or a blank message has nothing to
            // overflow and could pass unnoticed.
            Assert.True(title.player_name_input_pop.ActiveSelf, "the pop-up closed after " + name);
            Assert.NotEqual("", title.player_name_pop_text_1.Text);
            faults.AddRange(Faults(game.Scene).Select(f => $"{name} ({server}): {f}"));
        }
        // A fault starts with its name and reply, so Distinct drops repeats within one try but
        // keeps the same overflow under name_exist and wrong_name.
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }
}
