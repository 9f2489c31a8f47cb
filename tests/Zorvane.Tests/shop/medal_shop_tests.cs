/*
 * Buys perks and stones in the medal shop by tapping and checks the medals, the stored lists, the
 * warnings and the server report. A purchase takes two taps: the first sets buy_chk_int to 1 and
 * shows a prompt, the second spends the medals, saves and starts a report. Reports leave one after
 * another as time runs, with db_send_bool back to false once they are done. Tests therefore run
 * the game on for a second or more before counting what was sent.
 */
using Zorvane.Tests.core;
using static Zorvane.Tests.shop.MedalGame;

namespace Zorvane.Tests.shop;

/// <summary>The medal shop's two-tap purchase, its failures and the report a perk sends.</summary>
public class medal_shop_tests
{
    [Fact]
    public void the_mole_bought_with_exactly_its_price_is_owned_stored_shown_and_reported_once()
    {
        // Exactly the mole's price, so this is the boundary where the balance equals the cost and
        // the purchase must still pass.
        using var game = Home(100);
        var hands = Select(game, "a002");
        string description = Text(game, "medal_view_item_info_text");

        hands.Tap("medal_view_buy_btn");
        // The first tap only arms the purchase: the description gives way to the prompt and the
        // 100 medals stay.
        Assert.Equal(1, Medal(game).buy_chk_int);
        Assert.Equal(text_script.medal_onemore_tab_string, Text(game, "medal_view_item_info_text"));
        Assert.NotEqual(description, Text(game, "medal_view_item_info_text"));
        Assert.Equal(100, game_manager.medal_total);

        FlowGame.Sounds(game);
        hands.Tap("medal_view_buy_btn");
        Assert.Contains("alarm", FlowGame.Sounds(game));
        Assert.Equal(0, game_manager.medal_total);
        Assert.Equal("0", Text(game, "medal_total_text"));
        Assert.Equal("a002", game_manager.medal_item_get_string);
        // The mole has no switch: owning it is enough for its flag, so the list of switched-on
        // perks stays empty.
        Assert.Equal("", game_manager.medal_item_use_string);
        var disk = OnDisk(game);
        Assert.Equal("a002", disk.GetString("MEDAL_ITEM_GET_STRING"));
        // The fallback of -1 tells a saved 0 apart from a key that was never written.
        Assert.Equal(0, disk.GetInt("MEDAL_TOTAL", -1));
        Assert.Equal("medal_frame_get", game.Get("medal_item_4_btn").Get<Image>().Sprite!.Name);
        Assert.False(Shown(game, "medal_4_cost_obj"));
        Assert.False(Shown(game, "medal_view_buy_btn_set"));
        Assert.True(Shown(game, "pet_mole"));
        Assert.True(medal_script.medal_item_a002_bool);
        Assert.Equal(0, Medal(game).buy_chk_int);

        game.RunSeconds(1.5f);
        var sent = Assert.Single(Sent(game));
        Assert.Equal("POST", sent.Method);
        // The names are compared in sequence, so adding, dropping or reordering a form field fails
        // here.
        Assert.Equal(new[] { "nickname", "google_id", "use_medal", "total_medal", "medal_code", "player_lv", "player_atk", "language" },
            sent.Form.Select(f => f.Key));
        // The spending is sent as a negative number and the total is the one after it: 100 - 100 =
        // 0.
        Assert.Equal(("mira", "g-1", "-100", "0", "a002"),
            (sent.Field("nickname"), sent.Field("google_id"), sent.Field("use_medal"), sent.Field("total_medal"), sent.Field("medal_code")));
        Assert.False(Medal(game).db_send_bool);
    }

    [Fact]
    public void without_a_network_the_buy_button_does_nothing_at_all()
    {
        using var game = Home(500, online: false);
        var hands = Select(game, "a001");
        string description = Text(game, "medal_view_item_info_text");
        FlowGame.Sounds(game);

        hands.Tap("medal_view_buy_btn");
        hands.Tap("medal_view_buy_btn");

        Assert.Empty(FlowGame.Sounds(game));
        // Still 0 after two taps, so the button did not even arm. An armed purchase would go
        // through on the next single tap.
        Assert.Equal(0, Medal(game).buy_chk_int);
        Assert.Equal(description, Text(game, "medal_view_item_info_text"));
        Assert.Equal(500, game_manager.medal_total);
        Assert.Equal("", game_manager.medal_item_get_string);
        Assert.Empty(Sent(game));
    }

    [Fact]
    public void too_few_medals_warn_and_flash_the_total_and_an_armed_exchange_stays_armed_for_a_smaller_quantity()
    {
        using var game = Home(5);
        var hands = Select(game, "stone_1");
        hands.Tap("medal_view_buy_btn");
        Assert.True(Shown(game, "medal_stone_pop"));
        // The quantity opens at 1, so nine taps make 10 stones at one medal each, twice what the
        // player holds.
        for (int i = 0; i < 9; i++) hands.Tap("medal_stone_plus_btn");
        Assert.Equal(10, Medal(game).select_medal_cost);
        FlowGame.Sounds(game);

        hands.Tap("medal_view_buy_btn");
        Assert.Contains("baby_warning", FlowGame.Sounds(game));
        var total = game.Get("medal_total_text").Get<Label>();
        Assert.Equal(game_manager.color_red, total.Color);
        // The total flashes twice: red at once, white by 0.12 s, red by 0.22 s and white again by
        // 0.32 s.
        game.RunSeconds(0.12f);
        Assert.Equal(game_manager.color_white, total.Color);
        game.RunSeconds(0.1f);
        Assert.Equal(game_manager.color_red, total.Color);
        game.RunSeconds(0.1f);
        Assert.Equal(game_manager.color_white, total.Color);
        Assert.Equal(1, Medal(game).buy_chk_int);
        Assert.Equal(5, game_manager.medal_total);

        for (int i = 0; i < 5; i++) hands.Tap("medal_stone_minus_btn");
        // One tap is enough because the failed attempt left the exchange armed. The quantity is
        // down from 10 to 5, which the 5 medals just cover.
        hands.Tap("medal_view_buy_btn");
        Assert.Equal(0, game_manager.medal_total);
        Assert.Equal(5, game_manager.stone_legend_1_total);
    }

    [Fact]
    public void the_alpaca_without_a_storage_is_a_first_tap_every_time()
    {
        // 300 medals cover every price in the shop, so the missing storage is what stops the
        // purchase. It never arms, and each further tap gets the same prompt and warning.
        using var game = Home(300, storage: 0);
        var hands = Select(game, "m001");
        for (int i = 0; i < 3; i++)
        {
            game.RunSeconds(1.1f);
            FlowGame.Sounds(game);
            hands.Tap("medal_view_buy_btn");
            Assert.Equal(0, Medal(game).buy_chk_int);
            Assert.Equal(text_script.medal_onemore_tab_string, Text(game, "medal_view_item_info_text"));
            Assert.Contains("baby_warning", FlowGame.Sounds(game));
        }
        Assert.Equal(300, game_manager.medal_total);
        Assert.Equal("", game_manager.medal_item_get_string);
    }

    /// <summary>
    /// The answer is compared whole: "bad_player" with a trailing space must not open the pop-up.
    /// Whatever comes back, the sending flag has to clear.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("b")]
    [InlineData("<html>500</html>")]
    [InlineData("bad_player ")]
    [InlineData("bad_player")]
    public void only_the_exact_flagged_answer_opens_the_flagged_player_pop_up(string answer)
    {
        using var game = Home(150);
        // Only the report's path gets the scripted answer; other requests get null.
        game.Network.Answer = r => r.Path == Report ? answer : null;
        var hands = Select(game, "w001");
        hands.Tap("medal_view_buy_btn");
        hands.Tap("medal_view_buy_btn");
        game.RunSeconds(1.5f);

        Assert.Single(Sent(game));
        Assert.Equal(answer == "bad_player", Shown(game, "hack_player_pop"));
        Assert.False(Medal(game).db_send_bool);
    }

    [Fact]
    public void an_empty_sign_in_name_is_sent_as_it_is_and_a_second_report_waits_its_turn()
    {
        using var game = Home(300);
        option_script.google_id = "";
        var hands = Select(game, "a001");
        hands.Tap("medal_view_buy_btn");
        hands.Tap("medal_view_buy_btn");
        hands.Tap("medal_item_3_btn");
        hands.Tap("medal_view_buy_btn");
        hands.Tap("medal_view_buy_btn");
        // Two perks are bought but one report has left so far; the second is held until the first
        // is finished.
        Assert.Single(Sent(game));

        game.RunSeconds(2.5f);
        var sent = Sent(game);
        Assert.Equal(new[] { "a001", "m002" }, sent.Select(r => r.Field("medal_code")));
        Assert.Equal(new[] { "-150", "-50" }, sent.Select(r => r.Field("use_medal")));
        // Each report carries the total after its own purchase: 300 - 150 = 150, then 150 - 50 =
        // 100.
        Assert.Equal(new[] { "150", "100" }, sent.Select(r => r.Field("total_medal")));
        Assert.All(sent, r => Assert.Equal("", r.Field("google_id")));
        Assert.Equal("", option_script.google_id);
    }

    [Fact]
    public void a_player_with_neither_nickname_nor_sign_in_name_buys_without_a_report()
    {
        using var game = Home(150);
        game_manager.player_name = "";
        // An empty nickname together with the placeholder sign-in name leaves nobody to report
        // for. The purchase itself must still count.
        option_script.google_id = ServerForm.Placeholder;
        var hands = Select(game, "a001");
        hands.Tap("medal_view_buy_btn");
        hands.Tap("medal_view_buy_btn");
        game.RunSeconds(1.5f);
        Assert.Equal("a001", game_manager.medal_item_get_string);
        Assert.Empty(Sent(game));
        Assert.False(Medal(game).db_send_bool);
    }
}
