/*
 * Tests the five-box bundle, in which six boxes open over about four seconds for the price of
 * five. Bundle prepares the level, gems and bag, OpenPop walks to the pop-up, and the tests then
 * tap or step frames while reading the static gem count, the bag strings and the scene. The
 * refusal tests check that neither gems, bag nor cloud lock change. The mark tests skip the
 * purchase and set the static item values that power_chk works from.
 */
using Zorvane.Tests.core;
using Zorvane.Tests.input;
using static Zorvane.Tests.shop.ShopGame;

namespace Zorvane.Tests.shop;

/// <summary>The five-box bundle: the check before it, the six boxes opening one after another, their payment and their marks.</summary>
public class box5_tests
{
    /// <summary>A named player online at a level, with gems and the bag holding that many weapons.</summary>
    private static TestGame Bundle(int lv, int gem, int held)
    {
        // The level decides the price. Weapons fill slots 1 to held without gaps, so the free
        // slots follow directly after them. The name, the online flag and the "ok" answer let the
        // gem report be sent and answered.
        var game = Home(lv, gem: gem, more: s =>
        {
            s.SetString("PLAYER_NAME", "mira");
            for (int n = 1; n <= held; n++) s.SetString("INVEN_" + n + "_STRING", Weapon);
        }, online: true);
        game.Network.Answer = _ => "ok";
        return game;
    }

    private static Hands OpenPop(TestGame game)
    {
        var hands = Open(game);
        hands.Tap("shop_box5_pop_open_btn");
        Assert.Equal("shop_box5_pop", game_manager.game_state);
        return hands;
    }

    /// <summary>
    /// Counts filled slots up to 30 although the bag is full at 20 in these tests, so an item
    /// written past slot 20 would be noticed.
    /// </summary>
    private static int Held() => Enumerable.Range(1, 30).Count(n => game_manager.inven_string(n).Length != 0);

    [Fact]
    public void six_boxes_open_in_turn_taking_one_box_price_each_for_five_then_one_report_of_the_whole_price()
    {
        // At level 20 one box costs 445, so the bundle costs 5 * 445 = 2225 and leaves 75 of 2300.
        // Fourteen weapons leave exactly the six slots needed.
        using var game = Bundle(20, 2300, 14);
        var hands = OpenPop(game);
        Assert.Equal("2225", Text(game, "shop_box5_pop_btn_gem"));
        hands.Tap("shop_box5_btn");
        Assert.Equal(1, option_script.cloud_lock_chk);
        Assert.Equal(1, game.Settings.GetInt("CLOUD_LOCK_CHK"));
        var shop = Shop(game);

        // The gems as each box has just opened, and what the player's hands achieve meanwhile.
        var gems = new List<int>();
        int frames = 0, opened = 0;
        // Steps one frame at a time so that the gem count is caught in the frame a box opens. The
        // limit of 400 keeps a stuck opening from hanging the run.
        while (shop.box5_open_ing && frames < 400)
        {
            game.Tick();
            frames++;
            // A box counts as open once its closed picture is hidden.
            int now = Enumerable.Range(1, 6).Count(n => !Shown(game, "shop_box5_box_" + n));
            // Adds one entry per change, so two boxes opening in the same frame would leave the
            // list short and fail the comparison below.
            if (now > opened)
            {
                opened = now;
                gems.Add(game_manager.gem_total);
                // Nothing is reported until the bonus box has opened.
                if (now < 6) Assert.Empty(Sent(game, "/db/new_gem_use_insert.php"));
            }
            // One second in, with the opening still running, the close button, the back key and a
            // tap on an item must all be ignored.
            if (frames == 60)
            {
                hands.Tap("shop_box5_pop_close_btn");
                FlowGame.PressBack(game);
                hands.Tap("box5_item_1_obj");
                Assert.Equal("shop_box5_pop", game_manager.game_state);
                Assert.True(Shown(game, "shop_box5_pop"));
                Assert.False(Shown(game, "box5_item_1_option_obj"));
            }
        }
        // Each of the first five boxes takes 445: 2300 - 445 = 1855, then 1410, 965, 520 and 75.
        // The sixth is the bonus and leaves 75 unchanged.
        Assert.Equal(new[] { 1855, 1410, 965, 520, 75, 75 }, gems);
        // That is 240 to 264 frames at 60 a second; a loop stopped by its limit of 400 would give
        // 6.7 and fail here.
        Assert.InRange(frames / 60f, 4.0f, 4.4f);
        var sent = Assert.Single(Sent(game, "/db/new_gem_use_insert.php"));
        Assert.Equal(("-2225", "75"), (sent.Field("use_gem"), sent.Field("total_gem")));
        Assert.Equal(75, game.Settings.GetInt("GEM_TOTAL"));

        Assert.Equal(20, Held());
        // The new items take slots 15 to 20, right behind the fourteen already held.
        var codes = Enumerable.Range(15, 6).Select(game_manager.inven_string).ToList();
        Assert.All(codes, c => Assert.InRange(c.Length, 14, 16));
        Assert.True(Shown(game, "shop_box5_inven_btn"));
        Assert.True(Shown(game, "shop_box5_re_btn"));
        Assert.False(Shown(game, "shop_box5_btn"));
        Assert.All(Enumerable.Range(1, 6), n => Assert.True(Shown(game, "box5_item_" + n + "_obj")));
    }

    [Fact]
    public void one_gem_short_flashes_the_price_with_the_warning_and_spends_nothing()
    {
        // The price at level 20 is 2225, so 2224 tests the edge. The bag is empty and cannot be
        // the reason for the refusal.
        using var game = Bundle(20, 2224, 0);
        var hands = OpenPop(game);
        FlowGame.Sounds(game);
        hands.Tap("shop_box5_btn");
        Assert.Contains("baby_warning", FlowGame.Sounds(game));
        var runs = shop_buy_check_tests.Runs(game, "shop_box5_pop_btn_gem", 40);
        // Two red flashes, ending on white so that the label is left in its normal colour.
        Assert.Equal(new[] { game_manager.color_red, game_manager.color_white, game_manager.color_red, game_manager.color_white },
            runs.Select(r => r.colour));
        Assert.Equal(2224, game_manager.gem_total);
        Assert.Equal(0, option_script.cloud_lock_chk);
        Assert.False(Shop(game).box5_open_ing);
        Assert.Equal(0, Held());
    }

    [Fact]
    public void five_free_slots_show_the_full_notice_and_spend_nothing()
    {
        // Fifteen of twenty slots are taken, one free slot too few for six items. The gems are
        // ample, so the bag alone causes the refusal.
        using var game = Bundle(20, 5000, 15);
        var hands = OpenPop(game);
        hands.Tap("shop_box5_btn");
        Assert.True(Shown(game, "inven_full_obj"));
        // Gives a purchase that started in spite of the notice time to show itself.
        game.RunSeconds(1);
        Assert.Equal(5000, game_manager.gem_total);
        Assert.Equal(15, Held());
        Assert.Equal(0, option_script.cloud_lock_chk);
        // Closing the pop-up must take the notice with it, or it would stay over the shop.
        hands.Tap("shop_box5_pop_close_btn");
        Assert.Equal("shop", game_manager.game_state);
        Assert.False(Shown(game, "inven_full_obj"));
        Assert.False(Shown(game, "shop_box5_pop"));
    }

    [Fact]
    public void exactly_the_price_and_six_slots_fill_the_bag_and_leave_no_gems_and_the_inventory_button_leads_to_the_bag()
    {
        // At level 1 the bundle costs 1750, five boxes at 350. Both limits are met exactly: 1750 -
        // 1750 = 0 gems and 14 + 6 = 20 slots.
        using var game = Bundle(1, 1750, 14);
        var hands = OpenPop(game);
        hands.Tap("shop_box5_btn");
        // Longer than the 4.4 seconds allowed for a whole opening above.
        game.RunSeconds(4.5f);
        Assert.Equal(0, game_manager.gem_total);
        Assert.Equal(20, Held());
        hands.Tap("shop_box5_inven_btn");
        Assert.Equal("inven", game_manager.game_state);
        Assert.False(Shop(game).canvas_shop.ActiveSelf);
    }

    /// <summary>
    /// The first three rows fix the rule as strictly greater: 101 beats 100, 100 and 99 do not. In
    /// the two ring codes that end in "helm", the 6 is held against the helm's power, so it wins at
    /// 5 and loses when the ring has 5 and the helm 1000. A code without a kind word gets no mark,
    /// even against a power of 0.
    /// </summary>
    public static TheoryData<string, string, int, int, bool> Marks => new()
    {
        // code, equipped kind whose power is set, its power, the new item's power, marked
        { "weapS114114abc", "weap", 100, 101, true },
        { "weapS114114abc", "weap", 100, 100, false },
        { "weapS114114abc", "weap", 100, 99, false },
        { "armoS114114abc", "armo", 5, 6, true },
        { "helmS114114abc", "helm", 5, 6, true },
        { "ringS114114abc", "ring", 5, 6, true },
        { "neckS114114abc", "neck", 5, 6, true },
        { "beltS114114abc", "belt", 5, 6, true },
        // A code holding two kind words is judged by the first of the list: "helm" before "ring".
        { "ringS114114helm", "helm", 5, 6, true },
        { "ringS114114helm", "ring", 5, 6, false },
        { "xxxxS114114abc", "weap", 0, 6, false },
    };

    [Theory]
    [MemberData(nameof(Marks))]
    public void the_up_mark_shows_when_the_new_item_beats_the_equipped_one_of_its_kind(string code, string kind, int equipped, int power,
        bool marked)
    {
        using var game = Bundle(1, 0, 0);
        OpenPop(game);
        var shop = Shop(game);
        (item_script.weap_power, item_script.armo_power, item_script.helm_power) = (1000, 1000, 1000);
        (item_script.ring_power, item_script.neck_power, item_script.belt_power) = (1000, 1000, 1000);
        // Builds the static field's name from the kind, "helm" giving helm_power, so renaming
        // those fields breaks this at run time. The other kinds stay at 1000, so a comparison with
        // the wrong one gives no mark.
        typeof(item_script).GetField(kind + "_power")!.SetValue(null, equipped);
        item_drop_script.item_what = code;
        item_script.select_item_power = power;
        // Takes the box number as its argument; the item's code and power must already be in the
        // static fields set above.
        shop.power_chk(3);
        Assert.Equal(marked, game.Get("box5_item_3_up_icon").ActiveSelf);
        Assert.All(new[] { 1, 2, 4, 5, 6 }, n => Assert.False(game.Get("box5_item_" + n + "_up_icon").ActiveSelf));
        // Box numbers run from 1 to 6; one on either side must pass without an exception.
        shop.up_icon_show(7);
        shop.up_icon_show(0);
    }

    [Fact]
    public void a_tap_opens_a_slot_option_view_a_second_closes_it_and_at_most_one_is_open()
    {
        using var game = Bundle(1, 5000, 0);
        var hands = OpenPop(game);
        hands.Tap("shop_box5_btn");
        game.RunSeconds(4.5f);
        // A local function, so the six flags are read afresh at each call.
        bool[] views() => Enumerable.Range(1, 6).Select(n => Shown(game, "box5_item_" + n + "_option_obj")).ToArray();
        hands.Tap("box5_item_2_obj");
        Assert.Equal(new[] { false, true, false, false, false, false }, views());
        Assert.NotEqual("", Text(game, "box5_item_2_option_text"));
        // Slot 2 is still open here: opening 5 must close it.
        Shop(game).box5_item_option_click(5);
        Assert.Equal(new[] { false, false, false, false, true, false }, views());
        Shop(game).box5_item_option_click(5);
        Assert.All(views(), Assert.False);
        // There is no ninth slot, so nothing may open.
        Shop(game).box5_item_option_click(9);
        Assert.All(views(), Assert.False);
        // Again puts the pop-up back to six closed boxes.
        hands.Tap("shop_box5_re_btn");
        Assert.All(Enumerable.Range(1, 6), n => Assert.True(Shown(game, "shop_box5_box_" + n)));
        Assert.True(Shown(game, "shop_box5_btn"));
    }
}
