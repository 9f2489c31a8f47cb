/*
 * Drives the shop's pickaxe pop-up through taps and checks the labels, the wallet, the stored keys
 * and the report sent for spent gems. Miner starts an online game with a chosen level, energy and
 * gem count, and Pop opens the shop and then the pop-up, handing back the hands that tapped. The
 * results are read from static fields of game_manager, which belong to the game started last.
 * Tests that end in Crash read the restarted game's settings, so they see only what had been saved
 * before.
 */
using Zorvane.Tests.core;
using Zorvane.Tests.input;
using static Zorvane.Tests.shop.ShopGame;

namespace Zorvane.Tests.shop;

/// <summary>The pickaxe's five levels: the display, the pop-up, the purchase with its report and the upgrade effect.</summary>
public class pickaxe_tests
{
    private static TestGame Miner(int lv, int energy, int gem)
    {
        var game = Home(gem: gem, more: s =>
        {
            s.SetString("PLAYER_NAME", "mira");
            s.SetInt("MINE_EQIP_NUM", lv);
            s.SetInt("MINE_ENERGY", energy);
        }, online: true);
        // Set once Home has returned, so it serves the requests that the test itself causes, such
        // as the gem report.
        game.Network.Answer = _ => "ok";
        return game;
    }

    private static Hands Pop(TestGame game)
    {
        var hands = Open(game);
        hands.Tap("shop_mine_btn");
        // Checking the state here makes a pop-up that did not open fail at once. Level five keeps
        // it shut, so that test uses Open instead of Pop.
        Assert.Equal("shop_mine_pop", game_manager.game_state);
        return hands;
    }

    /// <summary>
    /// The right-hand number is the level's full energy, doubling from 100 at level one to 1600 at
    /// level five. The next label is full on both sides because a purchase refills the energy. The
    /// price is 500 times the current level, so level 3 costs 1500.
    /// </summary>
    public static TheoryData<int, int, string, string, string> Levels => new()
    {
        // level, energy, current label, next label, price
        { 1, 37, "37/100", "200/200", "500" },
        { 2, 0, "0/200", "400/400", "1000" },
        { 3, 5, "5/400", "800/800", "1500" },
        { 4, 800, "800/800", "1600/1600", "2000" },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void each_level_shows_its_energy_beside_the_next_level_and_the_price_on_both_labels(int lv, int energy, string now, string next,
        string price)
    {
        // No gems are given: the labels must be right even when the upgrade can't be paid for.
        using var game = Miner(lv, energy, 0);
        Pop(game);
        Assert.True(Shown(game, "mine_icon_set_now"));
        Assert.False(Shown(game, "mine_icon_set_final"));
        Assert.Equal((now, next), (Text(game, "mine_pop_now_engery"), Text(game, "mine_pop_next_engery")));
        Assert.Equal((price, price), (Text(game, "shop_mine_btn_cost_text"), Text(game, "shop_mine_pop_btn_cost_text")));
        Assert.Equal("shop_pickaxe_" + lv, game.Get("shop_mine_pop_now_icon_Image").Get<Image>().Sprite!.Name);
        Assert.Equal("shop_pickaxe_" + (lv + 1), game.Get("shop_mine_pop_next_icon_Image").Get<Image>().Sprite!.Name);
    }

    [Fact]
    public void buying_level_four_refills_the_energy_reports_writes_and_flushes_and_shows_the_new_pickaxe_alone_for_a_moment()
    {
        using var game = Miner(3, 5, 1500);
        var hands = Pop(game);
        hands.Tap("shop_mine_pop_btn");
        // Level three's price of 1500 empties the wallet, and the energy jumps from 5 to the new
        // full 800 instead of keeping what was left.
        Assert.Equal((4, 800, 0), (game_manager.mine_eqip_num, game_manager.mine_energy, game_manager.gem_total));
        // Single fails on no report as well as on two, and hands back the one request. The spent
        // gems are sent as a negative number, the total as the balance after the purchase.
        var sent = Assert.Single(Sent(game, "/db/new_gem_use_insert.php"));
        Assert.Equal(("-1500", "0"), (sent.Field("use_gem"), sent.Field("total_gem")));

        Assert.False(Shown(game, "mine_icon_set_now"));
        Assert.True(Shown(game, "mine_icon_set_final"));
        Assert.Equal("800/800", Text(game, "mine_pop_final_engery"));
        Assert.Equal("shop_pickaxe_4", game.Get("shop_mine_pop_final_icon_Image").Get<Image>().Sprite!.Name);
        Assert.False(Shown(game, "shop_mine_pop_btn"));
        // Counts the frames for which the single pickaxe stays. The limit of 200 keeps the loop
        // from hanging if it never goes, and 1.05 to 1.2 s is 63 to 72 frames.
        int alone = 0;
        while (Shown(game, "mine_icon_set_final") && alone < 200)
        {
            game.Tick();
            alone++;
        }
        Assert.InRange(alone / 60f, 1.05f, 1.2f);
        // The pair is back one level further on: four beside five, with level four's price of
        // 2000.
        Assert.Equal(("800/800", "1600/1600"), (Text(game, "mine_pop_now_engery"), Text(game, "mine_pop_next_engery")));
        Assert.Equal("2000", Text(game, "shop_mine_pop_btn_cost_text"));
        Assert.Equal("2000", Text(game, "shop_mine_btn_cost_text"));
        Assert.True(Shown(game, "shop_mine_pop_btn"));
        Assert.Equal(0f, game.Get("shop_mine_hit_effect").Get<Image>().Color.A);

        // Written and flushed: a crash now keeps the new level and its energy.
        using var again = game.Crash();
        Assert.Equal((4, 800), (again.Settings.GetInt("MINE_EQIP_NUM"), again.Settings.GetInt("MINE_ENERGY")));
        Assert.Equal((4, 800), (game_manager.mine_eqip_num, game_manager.mine_energy));
    }

    [Fact]
    public void the_last_level_leaves_the_single_pickaxe_at_max()
    {
        using var game = Miner(4, 3, 2000);
        var hands = Pop(game);
        hands.Tap("shop_mine_pop_btn");
        // Longer than the 1.2 s the single pickaxe may stay after a normal purchase, so seeing it
        // now means it has stayed for good.
        game.RunSeconds(1.5f);
        Assert.Equal((5, 1600), (game_manager.mine_eqip_num, game_manager.mine_energy));
        Assert.True(Shown(game, "mine_icon_set_final"));
        Assert.False(Shown(game, "mine_icon_set_now"));
        Assert.Equal(("1600/1600", "MAX", "MAX"),
            (Text(game, "mine_pop_final_engery"), Text(game, "shop_mine_pop_btn_cost_text"), Text(game, "shop_mine_btn_cost_text")));
    }

    [Fact]
    public void at_level_five_the_pop_up_stays_shut_and_a_press_only_writes_and_flushes_the_two_keys()
    {
        // 5000 gems would cover any price in Levels, so only the level can be what stops the
        // purchase.
        using var game = Miner(5, 1200, 5000);
        var hands = Open(game);
        Assert.Equal("MAX", Text(game, "shop_mine_btn_cost_text"));
        Assert.Equal("1600/1600", Text(game, "mine_pop_final_engery"));
        hands.Tap("shop_mine_btn");
        Assert.Equal("shop", game_manager.game_state);
        Assert.False(Shown(game, "shop_mine_buy_pop"));

        // Changed in memory only, so finding 900 after the crash proves that the press wrote it.
        // The handler is called directly because its button sits in the pop-up that stays shut.
        game_manager.mine_energy = 900;
        Shop(game).shop_mine_buy_click();
        Assert.Equal((5, 900, 5000), (game_manager.mine_eqip_num, game_manager.mine_energy, game_manager.gem_total));
        Assert.Empty(Sent(game, "/db/new_gem_use_insert.php"));
        using var again = game.Crash();
        Assert.Equal((5, 900), (again.Settings.GetInt("MINE_EQIP_NUM"), again.Settings.GetInt("MINE_ENERGY")));
    }

    [Fact]
    public void short_gems_flash_the_pop_up_price_change_nothing_and_still_flush_the_keys()
    {
        // One gem short of level two's price of 1000.
        using var game = Miner(2, 150, 999);
        var hands = Pop(game);
        // Lowered from 150 after the pop-up has opened, so the stored 120 must come from the
        // refused press and not from the opening.
        game_manager.mine_energy = 120;
        hands.Tap("shop_mine_pop_btn");
        Assert.Equal(game_manager.color_red, Colour(game, "shop_mine_pop_btn_cost_text"));
        Assert.Equal((2, 120, 999), (game_manager.mine_eqip_num, game_manager.mine_energy, game_manager.gem_total));
        Assert.Empty(Sent(game, "/db/new_gem_use_insert.php"));
        using var again = game.Crash();
        Assert.Equal(120, again.Settings.GetInt("MINE_ENERGY"));
    }

    [Fact]
    public void exactly_five_hundred_gems_buy_the_first_level_and_the_pop_up_closes_to_the_shop()
    {
        using var game = Miner(1, 37, 500);
        var hands = Pop(game);
        hands.Tap("shop_mine_pop_btn");
        Assert.Equal((2, 200, 0), (game_manager.mine_eqip_num, game_manager.mine_energy, game_manager.gem_total));
        // Lets the upgrade effect run out before the back key is pressed.
        game.RunSeconds(1.5f);
        FlowGame.PressBack(game);
        Assert.Equal("shop", game_manager.game_state);
        Assert.False(Shown(game, "shop_mine_buy_pop"));
    }
}
