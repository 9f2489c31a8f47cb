/*
 * Follows a single purchase from the tap to the moment the pop-up can be used again. The product
 * shrinks and shakes, the result appears and is stored in the bag or pet slot, it grows and
 * shrinks back, the payment is taken, and about a second later the buttons return. While this
 * runs, game_state is "shop_buy_ing" and the static box_open_ing_chk_bool is true, which blocks
 * the ways of closing. Tests either step frames themselves to see the order, or call WaitOpened
 * and look at the outcome.
 */
using Zorvane.Tests.core;
using Zorvane.Tests.input;
using static Zorvane.Tests.shop.ShopGame;

namespace Zorvane.Tests.shop;

/// <summary>One opening, frame by frame: the shrink and shake, the reveal, the pop, the payment and the buy-again state.</summary>
public class box_open_tests
{
    [Fact]
    public void an_opening_runs_its_steps_in_order_and_pays_after_the_reveal()
    {
        using var game = Home(1, gold: 5000);
        var hands = Pop(game, 1);
        var icon = game.Get("shop_pop_icon_obj").Transform;
        var frame = game.Get("buy_pop_frame_obj").Transform;
        // Read before the tap, because the shake starts moving the icon with the opening.
        float start_x = icon.LocalPosition.X;
        hands.Tap("pop_buy_btn");
        Assert.Equal("shop_buy_ing", game_manager.game_state);
        Assert.False(Shown(game, "pop_buy_btn"));
        Assert.False(Shown(game, "pop_close_btn"));

        // Starts at 1 because the tap has already run the opening's first frame; 41 more ticks
        // bring the count to 42.
        int shrink = 1;
        var xs = new List<float> { icon.LocalPosition.X };
        while (Shown(game, "shop_pop_icon_obj"))
        {
            // Checked before each tick: no gold may leave while the product is still shrinking.
            Assert.Equal(5000, game_manager.gold_total);
            game.Tick();
            xs.Add(icon.LocalPosition.X);
            shrink++;
            Assert.True(shrink < 100, "the product never gave way to the result");
        }
        // 0.005 a frame from 1.2 to below 1.0 is 41 frames in 32-bit floats; the reveal comes in the next.
        Assert.Equal(42, shrink);
        // The shake's steps moved it and brought it back where it began.
        Assert.Contains(xs, x => x != start_x);
        // An exact comparison: the steps of the shake have to cancel out completely, with no
        // remainder left in the position.
        Assert.Equal(start_x, icon.LocalPosition.X);
        Assert.True(Shown(game, "buy_pop_frame_obj") && Shown(game, "buy_pop_icon_obj") && Shown(game, "star_obj"));
        Assert.True(Shown(game, "shop_buy_pop_item"));
        // An item's frame stands 55 to the left, while a hatched pet's stands at 0.
        Assert.Equal(-55, frame.LocalPosition.X);
        // The item is in the bag while the gold is still whole, so giving comes before paying.
        Assert.NotEqual("", game_manager.inven_string(1));
        Assert.Equal(5000, game_manager.gold_total);

        // The reveal set the result to scale 1 and grew it once in the same frame.
        var scales = new List<float> { 1f, frame.LocalScale.X };
        // The drop in gold ends the loop, so the last scale recorded belongs to the frame that
        // paid.
        while (game_manager.gold_total == 5000)
        {
            game.Tick();
            scales.Add(frame.LocalScale.X);
            Assert.True(scales.Count < 40, "the opening never paid");
        }
        // Pairs each scale with the one after it and counts the rises, then the falls; equal
        // neighbours count as neither. Eight rises take 1.0 to about 1.32, and six falls bring it
        // back to about 1.2.
        int grow = scales.Zip(scales.Skip(1)).Count(p => p.Second > p.First);
        int shrink_back = scales.Zip(scales.Skip(1)).Count(p => p.Second < p.First);
        // In 32-bit floats the eighth step reaches 1.3199997 and the sixth step back 1.1999998, below 1.2.
        Assert.Equal((8, 6), (grow, shrink_back));
        Assert.InRange(frame.LocalScale.X, 1.17f, 1.2f);
        Assert.Equal(5000 - 2300, game_manager.gold_total);
        Assert.Equal("shop_buy_ing", game_manager.game_state);

        // Still busy after 0.95 seconds and ready after 1.05, which pins the pause after the
        // payment to about one second.
        game.RunSeconds(0.95f);
        Assert.Equal("shop_buy_ing", game_manager.game_state);
        game.RunSeconds(0.1f);
        Assert.Equal("shop_buy_pop", game_manager.game_state);
        Assert.Equal("Would you like to purchase one more?", Text(game, "one_more_text"));
        Assert.True(Shown(game, "pop_buy_btn") && Shown(game, "pop_close_btn") && Shown(game, "inven_quick_btn"));
        Assert.False(shop_script.box_open_ing_chk_bool);
    }

    [Fact]
    public void the_shake_steps_add_up_to_nothing()
    {
        Assert.Equal(14, shop_script.box_shake_steps.Length);
        // The steps are offsets, so any other sum would leave the icon beside its starting place
        // after a full shake.
        Assert.Equal(0, shop_script.box_shake_steps.Sum());
    }

    [Fact]
    public void the_back_key_and_the_close_paths_do_nothing_while_it_opens()
    {
        using var game = Home(1, gem: 2000);
        var hands = Pop(game, 4);
        hands.Tap("pop_buy_btn");
        // Ten frames are well short of the 42 up to the reveal, so the product is still shaking.
        game.Tick(10);
        // Tries three ways out: the back key, the manager's close and the shop's own close.
        FlowGame.PressBack(game);
        game.Manager.canvas_shop_buy_pop_close();
        Shop(game).shop_buy_pop_close();
        // The pop-up's cover keeps presses from the screen's close button and the top bar's shortcut.
        foreach (var under in new[] { "contents_shop_close_btn", "top_gem_btn", "menu_4" })
            Assert.False(hands.Router.Look(game.Scene).TryPointOn(game.Get(under), out _), under + " can be pressed");
        Assert.True(shop_script.box_open_ing_chk_bool);
        Assert.True(Shown(game, "shop_buy_pop"));
        WaitOpened(game);
        Assert.Equal("shop_buy_pop", game_manager.game_state);
        Assert.True(Shown(game, "shop_buy_pop"));
        Assert.NotEqual("", game_manager.pet_slot_string(1));
        // 2000 - 1500: the attempts to close neither cancelled the payment nor doubled it.
        Assert.Equal(500, game_manager.gem_total);

        // Once open again it closes as usual.
        hands.Tap("pop_close_btn");
        Assert.Equal("shop", game_manager.game_state);
        Assert.False(Shown(game, "shop_buy_pop"));
    }

    [Fact]
    public void the_last_ticket_shows_the_price_again_before_the_buy_state_returns()
    {
        // The four entries are the tickets for products 1 to 4 in order, so this one is for the
        // gem egg.
        using var game = Home(1, tickets: [0, 0, 0, 1]);
        var hands = Pop(game, 4);
        Assert.Equal("FREE 1", Text(game, "shop_pop_cost_text"));
        hands.Tap("pop_buy_btn");
        while (game_manager.free_pet_2_total == 1) game.Tick();
        // The loop stops in the frame that used the ticket. The price must be back in the pop-up
        // and on the shelf by then, not a second later when the buttons return.
        Assert.Equal("shop_buy_ing", game_manager.game_state);
        Assert.Equal("1500", Text(game, "shop_pop_cost_text"));
        Assert.Equal("1500", Text(game, "shop_product_4_cost_text"));
        Assert.False(Shown(game, "shop_free_icon"));
        WaitOpened(game);
        Assert.Equal("1500", Text(game, "shop_pop_cost_text"));
    }

    [Fact]
    public void buy_again_opens_the_same_product_once_more()
    {
        // Enough for two boxes at 2300, with 400 left over.
        using var game = Home(1, gold: 5000);
        var hands = Pop(game, 1);
        hands.Tap("pop_buy_btn");
        WaitOpened(game);
        // The button is tapped without choosing a product again, so the pop-up must still know
        // which one it sold.
        hands.Tap("pop_buy_btn");
        WaitOpened(game);
        Assert.NotEqual("", game_manager.inven_string(2));
        Assert.Equal(5000 - 2 * 2300, game_manager.gold_total);
        // Counts log lines that begin with one of the six kind words: one line per box opened.
        Assert.Equal(2, Log.Lines.Count(l => l.StartsWith("weap") || l.StartsWith("armo") || l.StartsWith("helm")
            || l.StartsWith("belt") || l.StartsWith("ring") || l.StartsWith("neck")));
    }

    [Fact]
    public void a_player_buys_a_box_and_finds_its_item_in_the_bag()
    {
        using var game = Home(1, gold: 3000);
        var hands = Pop(game, 1);
        hands.Tap("pop_buy_btn");
        WaitOpened(game);
        string code = game_manager.inven_string(1);
        // Taking the smaller of the length and 11 makes this a test for at least 11 characters.
        Assert.Equal(11, Math.Min(code.Length, 11));
        hands.Tap("inven_quick_btn");
        Assert.Equal("inven", game_manager.game_state);
        Assert.False(Shown(game, "shop_buy_pop"));
        Assert.True(game.Get("inven_item_1").Transform.LocalPosition.Y > -500);
        hands.Tap("inven_item_1");
        // Opened once, the item is no longer new; the rest of its code is what the box gave.
        Assert.Equal(game_manager.inven_string(1), game.Manager.inven_manager_inven_script.select_item_string);
        // Leaves out the fifth character, the one that looking at the item changes, and compares
        // the rest: "weapS114114abc" becomes "weap114114abc".
        Assert.Equal(code.Remove(4, 1), game_manager.inven_string(1).Remove(4, 1));
    }

    [Fact]
    public void a_hatched_pet_is_shown_and_waits_in_the_pet_window()
    {
        using var game = Home(1, gold: 30000);
        var hands = Pop(game, 3);
        hands.Tap("pop_buy_btn");
        WaitOpened(game);
        string code = game_manager.pet_slot_string(1);
        // Null means the code is well formed. This comes first because the lines below index into
        // it and unwrap its kind.
        Assert.Null(PetCode.Problem(code));
        Assert.True(Shown(game, "shop_buy_pop_pet"));
        Assert.Equal(0, game.Get("buy_pop_frame_obj").Transform.LocalPosition.X);
        // The second character of the code leads to the kind and its icon; the first names both
        // the frame and the star picture.
        Assert.Equal("pet_icon_" + PetCode.KindOf(code[1])!.Value.IconIndex, game.Get("buy_pop_icon_obj").Get<Image>().Sprite?.Name);
        Assert.Equal("pet_frame_" + code[0], game.Get("buy_pop_frame_obj").Get<Image>().Sprite?.Name);
        Assert.Equal("item_star_" + code[0], game.Get("star_obj").Get<Image>().Sprite?.Name);
        Assert.Equal(text_script.pet_name_string, Text(game, "shop_pop_text"));
        hands.Tap("pet_quick_btn");
        Assert.Equal("pet", game_manager.game_state);
        Assert.True(Shown(game, "new_pet_1_obj"));
    }
}
