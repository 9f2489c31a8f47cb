/*
 * Drives the nickname flow against a scripted server and checks the pop-up texts, the stored
 * PLAYER_NAME and the requests that went out. Home starts a game at the home screen with a chosen
 * server answer, Type opens the pop-up and fills its field, and the test itself then calls
 * player_name_input_ok. Requests are recorded in game.Network.Sent, which Registrations narrows to
 * the registration path. An answer only takes effect as frames run, so results are read after Tick
 * or RunSeconds. game_manager.player_name is static and so belongs to no single TestGame, while
 * game.Settings holds the saved copy.
 */
using Zorvane.Platform;

namespace Zorvane.Tests.core;

/// <summary>The nickname pop-up of the home screen, the removal check and the flagged-player pop-up.</summary>
public class nickname_tests
{
    /// <summary>
    /// Starts with no frames run, so that the answer function is in place before the first Tick
    /// lets the game act. Requests made during that first frame are then dropped from the record,
    /// and the tests count only what their own steps send.
    /// </summary>
    private static TestGame Home(Func<WebRequest, string?> answer, string name = "")
    {
        var game = TestGame.Start(s =>
        {
            // With this flag at 1 the game starts at the home screen; without it the start leads
            // into the tutorial.
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            // An empty name leaves the key out altogether instead of saving an empty string, which
            // the tests that check HasKey("PLAYER_NAME") depend on.
            if (name.Length > 0) s.SetString("PLAYER_NAME", name);
        }, frames: 0, online: true);
        game.Network.Answer = answer;
        game.Tick();
        game.Network.Sent.Clear();
        return game;
    }

    private static void Type(TestGame game, string name)
    {
        game.Manager.player_name_pop_open();
        game.Manager.player_name_input_field.Text = name;
    }

    /// <summary>
    /// The query is lazy and reads Sent again on each enumeration, so it reflects the requests
    /// recorded at the moment of the assertion.
    /// </summary>
    private static IEnumerable<WebRequest> Registrations(TestGame game) =>
        game.Network.Sent.Where(r => r.Path == "/db/name_insert.php");

    /// <summary>
    /// "ab c!" breaks two rules, a space and a forbidden sign, and must give the space message, so
    /// the space check takes precedence. An empty name is answered with the same prompt that the
    /// pop-up shows on opening.
    /// </summary>
    [Theory]
    [InlineData("ab c", "space")]
    [InlineData("ab c!", "space")]
    [InlineData("abc!", "wrong")]
    [InlineData("a,b", "wrong")]
    [InlineData("under_score", "wrong")]
    [InlineData("", "insert")]
    public void refused_input_never_reaches_the_server(string name, string message)
    {
        // The server would accept any name here, so a refusal can only come from the check made
        // before sending.
        using var game = Home(_ => "insert_ok");
        Type(game, name);
        game.Manager.player_name_input_ok();
        game.Tick();

        var expected = message switch
        {
            "space" => text_script.player_name_space,
            "wrong" => text_script.player_name_wrong,
            _ => text_script.player_name_insert,
        };
        // If the language texts were not loaded, an empty expectation would match an empty label
        // and the next check would prove nothing.
        Assert.NotEqual("", expected);
        Assert.Equal(expected, game.Manager.player_name_pop_text_1.Text);
        Assert.Empty(Registrations(game));
    }

    /// <summary>
    /// The last name ends in the full-width "！", which is sent, whereas the ASCII "!" is refused in
    /// the test above. The forbidden signs are thus matched by exact character and not by their
    /// look.
    /// </summary>
    [Theory]
    [InlineData("소녀42")]
    [InlineData("ソフィア")]
    [InlineData("Алиса")]
    [InlineData("소녀！")]
    public void letters_of_any_script_are_sent_with_the_placeholder_id(string name)
    {
        using var game = Home(_ => "");
        Type(game, name);
        game.Manager.player_name_input_ok();

        // No frame has run since the confirmation, so the request must be recorded within
        // player_name_input_ok itself. Assert.Single both checks the count and returns the request
        // whose fields are read next.
        var sent = Assert.Single(Registrations(game));
        Assert.Equal(name, sent.Field("input_nickname"));
        Assert.Equal("google_id", sent.Field("input_google_id"));
        Assert.Equal("google_id", option_script.google_id);
        // The confirm button is already hidden while the answer is still outstanding.
        Assert.False(game.Get("player_name_btn").ActiveSelf);
    }

    [Fact]
    public void insert_ok_stores_the_name_shows_it_and_closes_the_pop_up_a_second_later()
    {
        // Only the registration path gets "insert_ok"; other requests receive an empty answer, so
        // they can't influence the result.
        using var game = Home(r => r.Path == "/db/name_insert.php" ? "insert_ok" : "");
        Type(game, "소녀42");
        game.Manager.player_name_input_ok();
        game.Tick(2);

        Assert.Equal(text_script.player_name_ok, game.Manager.player_name_pop_text_1.Text);
        Assert.Equal("소녀42", game_manager.player_name);
        // The name must reach three places: the static field, the saved settings and the label at
        // the top of the home screen.
        Assert.Equal("소녀42", game.Settings.GetString("PLAYER_NAME"));
        Assert.Equal("소녀42", game.Manager.player_name_top_text.Text);
        Assert.True(game.Manager.player_name_ok_bool);
        // The two steps bracket the delay: after 0.9 s the pop-up is still open, after 1.1 s it is
        // closed and player_name_ok_bool is back to false.
        game.RunSeconds(0.9f);
        Assert.True(game.Get("player_name_input_pop").ActiveSelf);
        game.RunSeconds(0.2f);
        Assert.False(game.Get("player_name_input_pop").ActiveSelf);
        Assert.False(game.Manager.player_name_ok_bool);
    }

    [Fact]
    public void the_name_stored_is_the_one_the_server_accepted_even_if_the_field_changed_meanwhile()
    {
        using var game = Home(r => r.Path == "/db/name_insert.php" ? "insert_ok" : "");
        Type(game, "hana");
        game.Manager.player_name_input_ok();
        // The field changes after the request has gone out but before a frame delivers the answer.
        // Reading the field again when the answer arrives would store "other", a name the server
        // never saw.
        game.Manager.player_name_input_field.Text = "other";
        game.Tick(2);
        Assert.Equal("hana", game.Settings.GetString("PLAYER_NAME"));
    }

    /// <summary>
    /// "insert ok" with a space is not "insert_ok", so it counts as an unknown answer, just like an
    /// empty one. A refused name keeps the confirm button so the player can try another; an unknown
    /// answer leaves it hidden.
    /// </summary>
    [Theory]
    [InlineData("", "Network Error !", false)]
    [InlineData("insert ok", "Network Error !", false)]
    [InlineData("name_exist", "same", true)]
    [InlineData("wrong_name", "wrong", true)]
    public void the_answer_decides_the_message_and_the_confirm_button(string answer, string message, bool button)
    {
        using var game = Home(r => r.Path == "/db/name_insert.php" ? answer : "");
        Type(game, "hana");
        game.Manager.player_name_input_ok();
        game.Tick(2);

        // Keywords stand for texts that depend on the language and are looked up only once the
        // game runs. The network message is a fixed literal, so it passes through the default arm
        // unchanged.
        var expected = message switch
        {
            "same" => text_script.player_name_same_name,
            "wrong" => text_script.player_name_wrong,
            _ => message,
        };
        Assert.Equal(expected, game.Manager.player_name_pop_text_1.Text);
        Assert.Equal(button, game.Get("player_name_btn").ActiveSelf);
        Assert.True(game.Get("player_name_input_pop").ActiveSelf);
        // In none of the four cases may a name be saved or the success flag be set, and the pop-up
        // stays open.
        Assert.False(game.Settings.HasKey("PLAYER_NAME"));
        Assert.False(game.Manager.player_name_ok_bool);
    }

    [Fact]
    public void a_registration_without_network_or_with_a_silent_server_ends_with_network_error()
    {
        using var game = Home(_ => "insert_ok");
        // A silent server takes precedence over the scripted "insert_ok", so the wait has to end
        // by timeout.
        game.Network.Silent = true;
        Type(game, "hana");
        game.Manager.player_name_input_ok();
        // The timeout lies between 4.9 s and 5.1 s: no error is shown at the first check, and it
        // is there at the second.
        game.RunSeconds(4.9f);
        Assert.NotEqual("Network Error !", game.Manager.player_name_pop_text_1.Text);
        game.RunSeconds(0.2f);
        Assert.Equal("Network Error !", game.Manager.player_name_pop_text_1.Text);
        Assert.False(game.Get("player_name_btn").ActiveSelf);
        Assert.Equal("", game_manager.player_name);
    }

    [Fact]
    public void confirming_twice_quickly_sends_one_registration()
    {
        using var game = Home(_ => "name_exist");
        Type(game, "hana");
        game.Manager.player_name_input_ok();
        // The second confirmation comes before any frame has run, while the first request is still
        // waiting for its answer.
        game.Manager.player_name_input_ok();
        game.Tick(2);
        Assert.Single(Registrations(game));
    }

    [Fact]
    public void opening_shows_the_prompt_and_the_rules_and_closes_the_options_screen()
    {
        using var game = Home(_ => "");
        // Switched on by hand, so that the check below sees opening the pop-up close it.
        game.Get("canvas_option").SetActive(true);
        game.Manager.player_name_pop_open();
        Assert.Equal(text_script.player_name_insert, game.Manager.player_name_pop_text_1.Text);
        Assert.Equal(text_script.player_name_info, game.Manager.player_name_pop_text_2.Text);
        Assert.NotEqual("", game.Manager.player_name_pop_text_1.Text);
        Assert.True(game.Get("player_name_input_pop").ActiveSelf);
        Assert.True(game.Get("player_name_btn").ActiveSelf);
        Assert.False(game.Get("canvas_option").ActiveSelf);

        // Declining for now closes the pop-up without a request or an answer being needed.
        game.Manager.player_name_next_time();
        Assert.False(game.Get("player_name_input_pop").ActiveSelf);
    }

    [Fact]
    public void name_delete_drops_the_name_closes_the_dungeon_and_asks_again()
    {
        using var game = Home(r => r.Path == "/db/chk_ben_name.php" ? "name_delete" : "", name: "hana");
        // The dungeon screen is forced open to show that a removed name also sends the player out
        // of it.
        game.Get("canvas_dungeon").SetActive(true);
        game.Manager.chk_nick_name_delete();
        game.Tick(2);

        var sent = Assert.Single(game.Network.Sent, r => r.Path == "/db/chk_ben_name.php");
        Assert.Equal("hana", sent.Field("input_nickname"));
        Assert.Equal("", game_manager.player_name);
        Assert.False(game.Settings.HasKey("PLAYER_NAME"));
        // Removal has to clear the same three places that a registration fills, then reopen the
        // pop-up with its own message in place of the usual prompt.
        Assert.Equal("", game.Manager.player_name_top_text.Text);
        Assert.True(game.Get("player_name_input_pop").ActiveSelf);
        Assert.True(game.Get("player_name_btn").ActiveSelf);
        Assert.Equal(text_script.player_name_delete_re_info, game.Manager.player_name_pop_text_1.Text);
        Assert.Equal(text_script.player_name_info, game.Manager.player_name_pop_text_2.Text);
        Assert.False(game.Get("canvas_dungeon").ActiveSelf);
    }

    /// <summary>
    /// "name_delete\n" must not remove the name, so the answer is compared whole and untrimmed. An
    /// empty answer, as from a failed request, also keeps the name.
    /// </summary>
    [Theory]
    [InlineData("name_ok")]
    [InlineData("")]
    [InlineData("name_delete\n")]
    public void any_other_removal_answer_changes_nothing(string answer)
    {
        using var game = Home(r => r.Path == "/db/chk_ben_name.php" ? answer : "", name: "hana");
        game.Manager.chk_nick_name_delete();
        game.Tick(2);
        Assert.Equal("hana", game_manager.player_name);
        Assert.Equal("hana", game.Settings.GetString("PLAYER_NAME"));
        Assert.False(game.Get("player_name_input_pop").ActiveSelf);
    }

    [Fact]
    public void the_removal_check_needs_a_name_and_a_network()
    {
        // No name is saved here, so there is nothing to ask the server about, even though it would
        // answer with a removal.
        using var game = Home(_ => "name_delete");
        game.Manager.chk_nick_name_delete();
        Assert.Empty(game.Network.Sent);

        // This second game starts while the first still exists. The static player_name now holds
        // the "hana" loaded by this one, and the last line reads that value.
        using var offline = Home(_ => "name_delete", name: "hana");
        offline.Network.Reachable = false;
        offline.Manager.chk_nick_name_delete();
        Assert.Empty(offline.Network.Sent);
        Assert.Equal("hana", game_manager.player_name);
    }

    [Fact]
    public void the_flagged_player_pop_up_stays_once_shown()
    {
        using var game = Home(_ => "name_hack");
        game.Manager.hack_pop_open();
        game.RunSeconds(2);
        // canvas_all_close shuts the ordinary screens and returns home, but it must leave this
        // pop-up standing.
        game.Manager.canvas_all_close();
        game.Tick(2);
        Assert.True(game.Get("hack_player_pop").ActiveSelf);
        Assert.NotEqual("", game.Get("hack_info_text").Get<Label>().Text);
    }
}
