/*
 * Checks what an opening costs by buying through the pop-up and comparing the static counts, the
 * stored settings and the requests the fake network received. Named gives the player a name, a
 * connection and an "ok" answer, so that a gem report can go out; a test that expects none
 * therefore shows that the purchase itself sent nothing. Most checks follow WaitOpened, as the
 * payment comes only after the reveal.
 */
using static Zorvane.Tests.shop.ShopGame;

namespace Zorvane.Tests.shop;

/// <summary>What an opening takes: a ticket when one is held, otherwise the price, stored and (for gems) locked and reported.</summary>
public class box_payment_tests
{
    private static TestGame Named(int lv = 1, int gold = 0, int gem = 0, int[]? tickets = null)
    {
        var game = Home(lv, gold, gem, tickets, s => s.SetString("PLAYER_NAME", "mira"), online: true);
        game.Network.Answer = _ => "ok";
        return game;
    }

    [Fact]
    public void a_gem_egg_takes_its_gems_locks_the_cloud_load_and_reports_once()
    {
        // The egg costs 1500, so 300 of the 1800 gems must remain.
        using var game = Named(gem: 1800);
        var hands = Pop(game, 4);
        hands.Tap("pop_buy_btn");
        WaitOpened(game);
        Assert.Equal(300, game_manager.gem_total);
        Assert.Equal(300, game.Settings.GetInt("GEM_TOTAL"));
        // The lock is checked in memory and in the store, because it has to outlast the running
        // game.
        Assert.Equal(1, option_script.cloud_lock_chk);
        Assert.Equal(1, game.Settings.GetInt("CLOUD_LOCK_CHK"));
        // Single fails on no report as well as on a second one.
        var sent = Assert.Single(Sent(game, "/db/new_gem_use_insert.php"));
        Assert.Equal("POST", sent.Method);
        // Compares the order of the fields too, so adding or moving one in the report breaks this
        // line.
        Assert.Equal(new[] { "nickname", "google_id", "use_gem", "total_gem", "player_lv", "player_atk", "language" },
            sent.Form.Select(f => f.Key));
        Assert.Equal(("mira", "-1500", "300", "1"), (sent.Field("nickname"), sent.Field("use_gem"), sent.Field("total_gem"), sent.Field("player_lv")));
    }

    [Fact]
    public void a_gem_box_reports_the_gem_box_price_of_the_level()
    {
        // The price follows the level: 445 at level 20, which leaves 1000 - 445 = 555.
        using var game = Named(lv: 20, gem: 1000);
        var hands = Pop(game, 2);
        hands.Tap("pop_buy_btn");
        WaitOpened(game);
        Assert.Equal(555, game_manager.gem_total);
        var sent = Assert.Single(Sent(game, "/db/new_gem_use_insert.php"));
        Assert.Equal(("-445", "555"), (sent.Field("use_gem"), sent.Field("total_gem")));
    }

    [Fact]
    public void a_ticket_is_used_before_enough_gold_and_the_four_tickets_are_stored()
    {
        // The gold would cover the box many times over, so an unchanged 50000 proves that the
        // ticket went first.
        using var game = Named(gold: 50000, tickets: [1, 0, 0, 0]);
        // Counts the save has not written yet: storing the four shows in the store.
        (game_manager.free_item_box_2_total, game_manager.free_pet_1_total, game_manager.free_pet_2_total) = (2, 3, 4);
        var hands = Pop(game, 1);
        hands.Tap("pop_buy_btn");
        WaitOpened(game);
        Assert.Equal(50000, game_manager.gold_total);
        Assert.Equal(0, game_manager.free_item_box_1_total);
        // The used ticket falls from 1 to 0; the 2, 3 and 4 set in memory must reach the store
        // unchanged with it.
        Assert.Equal(new[] { 0, 2, 3, 4 }, new[] { "FREE_ITEM_BOX_1_TOTAL", "FREE_ITEM_BOX_2_TOTAL", "FREE_PET_1_TOTAL", "FREE_PET_2_TOTAL" }
            .Select(k => game.Settings.GetInt(k)));
        Assert.Empty(Sent(game, "/db/new_gem_use_insert.php"));
        Assert.Equal(0, option_script.cloud_lock_chk);
        Assert.NotEqual("", game_manager.inven_string(1));
    }

    [Fact]
    public void a_gem_ticket_spends_no_gems_and_sends_nothing()
    {
        using var game = Named(gem: 5000, tickets: [0, 0, 0, 1]);
        var hands = Pop(game, 4);
        hands.Tap("pop_buy_btn");
        WaitOpened(game);
        Assert.Equal(5000, game_manager.gem_total);
        Assert.Empty(Sent(game, "/db/new_gem_use_insert.php"));
        Assert.Equal(0, game.Settings.GetInt("CLOUD_LOCK_CHK"));
    }

    [Theory]
    [InlineData(1, 2300)]
    [InlineData(3, 30000)]
    public void a_gold_product_stores_the_gold_at_once(int product, int price)
    {
        using var game = Named(gold: 40000);
        var hands = Pop(game, product);
        hands.Tap("pop_buy_btn");
        while (game_manager.gold_total == 40000) game.Tick();
        // Read in the frame the gold drops, with the opening still running, so the store may not
        // wait for the pop-up to finish.
        Assert.Equal(40000 - price, game.Settings.GetInt("GOLD_TOTAL"));
        Assert.True(shop_script.box_open_ing_chk_bool);
        Assert.Empty(Sent(game, "/db/new_gem_use_insert.php"));
    }

    [Fact]
    public void a_crash_after_an_opening_keeps_both_the_item_and_the_payment()
    {
        // Not in a using, because Crash ends this game and the one it returns is disposed instead.
        var game = Named(gold: 10000);
        var hands = Pop(game, 1);
        hands.Tap("pop_buy_btn");
        WaitOpened(game);
        // Copied now, since the restarted game loads its own values into the same static fields.
        string code = game_manager.inven_string(1);
        using var after = game.Crash();
        // These values come from the reloaded save: had just one of the two been stored, the
        // player would have lost the item or got it for nothing.
        Assert.Equal(10000 - 2300, game_manager.gold_total);
        Assert.Equal(code, game_manager.inven_string(1));
    }
}
