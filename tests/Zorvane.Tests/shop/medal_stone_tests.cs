/*
 * Exchanges medals for legendary stones through the quantity pop-up and checks the amounts, the
 * button timing and the reports. The first buy tap opens the pop-up at one stone, plus and minus
 * change the quantity and its cost, and the second buy tap exchanges. What was spent is tallied
 * per stone kind as a negative number and is reported only when the medal shop closes, so the
 * tallies must start from zero at each opening.
 */
using Zorvane.Platform;
using static Zorvane.Tests.shop.MedalGame;

namespace Zorvane.Tests.shop;

/// <summary>The legendary stone exchanges: the quantity pop-up, its hold-to-repeat buttons and the close-time reports.</summary>
public class medal_stone_tests
{
    [Fact]
    public void four_ancient_stones_cost_twelve_medals_and_are_stored()
    {
        // Worked through: 4 stones at 3 medals cost 12, so 20 medals become 8 and the 3 stones
        // already held become 7.
        using var game = Home(20, more: s => s.SetInt("STONE_LEGEND_2_TOTAL", 3));
        var hands = Select(game, "stone_2");
        hands.Tap("medal_view_buy_btn");
        Assert.Equal("1", Text(game, "medal_stone_change_text"));
        for (int i = 0; i < 3; i++) hands.Tap("medal_stone_plus_btn");
        Assert.Equal("4", Text(game, "medal_stone_change_text"));
        Assert.Equal("12", Text(game, "medal_view_cost_text"));

        hands.Tap("medal_view_buy_btn");
        Assert.Equal(8, game_manager.medal_total);
        Assert.Equal(7, game_manager.stone_legend_2_total);
        Assert.Equal(7, game.Settings.GetInt("STONE_LEGEND_2_TOTAL"));
        Assert.Equal(8, OnDisk(game).GetInt("MEDAL_TOTAL"));
        Assert.Equal(-12, Medal(game).stone_change_total_2);
        Assert.False(Shown(game, "medal_stone_pop"));
        // Selected again: one stone's price, the new number held in the description, disarmed.
        Assert.Equal("3", Text(game, "medal_view_cost_text"));
        Assert.Contains("7", Text(game, "medal_view_item_info_text"));
        Assert.Equal(0, Medal(game).buy_chk_int);
        Assert.True(Shown(game, "medal_view_buy_btn_set"));
        Assert.Equal("", game_manager.medal_item_get_string);
        game.RunSeconds(1.5f);
        Assert.Empty(Sent(game));
    }

    [Fact]
    public void the_quantity_stays_within_nought_and_ninety_nine_and_nought_stones_spend_nothing()
    {
        using var game = Home(500);
        var hands = Select(game, "stone_1");
        hands.Tap("medal_view_buy_btn");
        // Three taps down from 1 must stop at 0 and not reach -2, or the cost would turn negative
        // and add medals.
        for (int i = 0; i < 3; i++) hands.Tap("medal_stone_minus_btn");
        Assert.Equal(0, Medal(game).medal_stone_change_int);
        Assert.Equal("0", Text(game, "medal_view_cost_text"));
        hands.Tap("medal_view_buy_btn");
        Assert.Equal(500, game_manager.medal_total);
        Assert.Equal(0, game_manager.stone_legend_1_total);
        // An exchange of no stones still marks that an exchange took place, although nothing was
        // spent.
        Assert.True(Medal(game).stone_change_bool);

        hands.Tap("medal_view_buy_btn");
        // From 1, 105 taps would reach 106, so the upper limit of 99 is passed and must hold.
        for (int i = 0; i < 105; i++) hands.Tap("medal_stone_plus_btn");
        Assert.Equal("99", Text(game, "medal_stone_change_text"));
        Assert.Equal(99, Medal(game).select_medal_cost);
    }

    [Fact]
    public void holding_plus_steps_at_once_then_at_six_tenths_then_every_tenth_until_released()
    {
        using var game = Home(500);
        var hands = Select(game, "stone_1");
        hands.Tap("medal_view_buy_btn");
        var medal = Medal(game);
        var at = hands.PointOn("medal_stone_plus_btn");

        // The press itself counts as a step, so the quantity goes from 1 to 2 in this frame.
        hands.Frame(InputEvent.Down(at));
        Assert.Equal(2, medal.medal_stone_change_int);
        var seen = new List<(int frame, int quantity)>();
        for (int f = 1; f <= 62; f++)
        {
            game.Tick();
            // Notes the frame at which the quantity changes, compared with the last value noted,
            // or with 2 before the first change.
            if (medal.medal_stone_change_int != (seen.Count == 0 ? 2 : seen[^1].quantity)) seen.Add((f, medal.medal_stone_change_int));
        }
        Assert.Equal(Enumerable.Range(3, 5), seen.Select(s => s.quantity));
        // At 60 frames a second, 0.6 s is 36 frames and 0.1 s is 6. Steps near frames 36, 42, 48,
        // 54 and 60 give the five values 3 to 7 within 62 frames, with one frame of slack either
        // way.
        Assert.InRange(seen[0].frame, 35, 37);
        for (int i = 1; i < seen.Count; i++) Assert.InRange(seen[i].frame - seen[i - 1].frame, 5, 7);

        hands.Frame(InputEvent.Up(at));
        int held = medal.medal_stone_change_int;
        // A full second is longer than both the first wait and the repeat, so a button still held
        // would show.
        game.RunSeconds(1f);
        Assert.Equal(held, medal.medal_stone_change_int);
        Assert.Equal(TextNumbers.Int(held), Text(game, "medal_view_cost_text"));
    }

    /// <summary>
    /// Needs the medal shop open and a quantity of at least 1. The pop-up starts at 1, so plus is
    /// tapped one time fewer than the quantity.
    /// </summary>
    private static void Exchange(TestGame game, input.Hands hands, string code, int quantity)
    {
        hands.Tap("medal_item_" + MedalItemTable.Find(code)!.Number + "_btn");
        hands.Tap("medal_view_buy_btn");
        for (int i = 1; i < quantity; i++) hands.Tap("medal_stone_plus_btn");
        hands.Tap("medal_view_buy_btn");
    }

    [Theory]
    [InlineData("KOREA", 2)]
    [InlineData("ENGLISH", 0)]
    public void closing_after_two_kinds_of_exchange_reports_each_kind_in_korean_only(string language, int reports)
    {
        using var game = Home(100, language: language);
        var hands = Open(game);
        Exchange(game, hands, "stone_1", 7);
        Exchange(game, hands, "stone_2", 2);
        hands.Tap("medal_item_1_btn");
        // 7 stones at 1 medal and 2 at 3 cost 13, leaving 87 of 100.
        Assert.Equal((7, 2, 87), (game_manager.stone_legend_1_total, game_manager.stone_legend_2_total, game_manager.medal_total));
        game.RunSeconds(1.5f);
        Assert.Empty(Sent(game));

        hands.Tap("canvas_medal_pop_close_btn");
        Assert.False(Shown(game, "canvas_medal_pop"));
        game.RunSeconds(2.5f);
        var sent = Sent(game);
        Assert.Equal(reports, sent.Count);
        if (reports == 0) return;
        Assert.Equal(new[] { "stone_1:-7", "stone_2:-6" }, sent.Select(r => r.Field("medal_code") + ":" + r.Field("use_medal")));
        // Both reports carry the total at closing. The balance just after the first exchange, 93,
        // is not sent.
        Assert.All(sent, r => Assert.Equal("87", r.Field("total_medal")));
    }

    [Fact]
    public void a_second_opening_starts_its_tallies_afresh()
    {
        using var game = Home(100, language: "KOREA");
        var hands = Open(game);
        Exchange(game, hands, "stone_1", 3);
        hands.Tap("canvas_medal_pop_close_btn");
        game.RunSeconds(1.5f);
        Open(game);
        Assert.Equal((0, 0, false), (Medal(game).stone_change_total_1, Medal(game).stone_change_total_2, Medal(game).stone_change_bool));
        hands.Tap("canvas_medal_pop_close_btn");
        game.RunSeconds(1.5f);
        // Still the single report from the first closing: the second opening made no exchange, so
        // closing it sends nothing more.
        Assert.Single(Sent(game));
    }
}
