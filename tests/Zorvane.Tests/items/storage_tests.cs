/*
 * Runs the storage screen through real taps and checks the bag and storage codes in game_manager,
 * their saved copies in the settings, and the pop-ups, buttons and positions on screen. Owner
 * builds a home-screen game with a chosen capacity and gems, OpenStorage enters the screen, and
 * TapSlot and TapStorage then act on the bag and the storage. What a storage tap does depends on
 * earlier taps, because the screen keeps a chosen bag item or a remembered stored one between
 * them, so the order of taps matters in these tests. Places and Expected turn short texts such as
 * "4=code" into seeds and expected results for the table of taps.
 */
using Zorvane.Tests.core;
using static Zorvane.Tests.items.InvenGame;

namespace Zorvane.Tests.items;

/// <summary>The storage beside the bag: storing, exchanging, moving, taking out, its drawing and its expansion.</summary>
public class storage_tests
{
    /// <summary>
    /// Locking an item changes the fifth letter of its code from S to L, so a locked Sword is
    /// expected as weapL103107a.
    /// </summary>
    private const string Sword = "weapS103107a", Armour = "armoS102103ab", Belt = "beltS104105abc", Ring = "ringS101102a";

    /// <summary>
    /// The bag capacity is fixed at 20, so twenty seeded slots make a full bag. The prefill runs
    /// last and can therefore override the values set here. A capacity of 0 stands for a storage
    /// that is not owned.
    /// </summary>
    private static TestGame Owner(int capacity = 18, int gems = 0, Action<StoredSettings>? prefill = null) => Home(s =>
    {
        s.SetInt("STORAGE_MAX_INT", capacity);
        s.SetInt("INVEN_MAX_INT", 20);
        s.SetInt("GEM_TOTAL", gems);
        prefill?.Invoke(s);
    });

    private static void OpenStorage(TestGame game)
    {
        Click(game, "storage_main_btn");
        // The returned sounds are dropped on purpose: the call clears what has played so far, so a
        // later check sees just the sounds of the taps under test.
        FlowGame.Sounds(game);
    }

    private static void TapStorage(TestGame game, int n) => Click(game, "storage_item_" + n);

    /// <summary>
    /// Empty slots are left out and the codes sorted by ordinal order, so two results compare by
    /// content, whatever slots the items sit in. Duplicates stay in, which lets a copied item show
    /// up.
    /// </summary>
    private static string[] Bagged() =>
        Enumerable.Range(1, 30).Select(game_manager.inven_string).Where(c => c.Length > 0).Order(StringComparer.Ordinal).ToArray();

    /// <summary>
    /// Unlike Bagged this keeps the order and the empty places: place n is at index n - 1, and all
    /// 30 are read even when the capacity is 18.
    /// </summary>
    private static string[] Stored() => Enumerable.Range(1, 30).Select(game_manager.storage_string).ToArray();

    [Fact]
    public void an_item_is_stored_from_a_full_bag_and_both_are_saved()
    {
        using var game = Owner(prefill: s =>
        {
            // The one Belt among nineteen Swords makes it certain which slot's item reached the
            // storage.
            for (int n = 1; n <= 20; n++) s.SetString("INVEN_" + n + "_STRING", n == 7 ? Belt : Sword);
        });
        OpenStorage(game);
        Assert.Equal("inven", game_manager.game_state);
        Assert.Equal("Storage", Text(game, "inven_title_text"));

        TapSlot(game, 7);
        TapStorage(game, 3);

        Assert.Equal(Belt, game_manager.storage_string(3));
        Assert.Equal("", game_manager.inven_string(7));
        Assert.Equal(19, inven_script.inven_get_number);
        Assert.False(Shown(game, "item_view_pop"));
        Assert.Equal(Belt, game.Settings.GetString("STORAGE_3_STRING"));
        Assert.Equal("", game.Settings.GetString("INVEN_7_STRING"));
        Assert.Contains("item_epip", FlowGame.Sounds(game));
        // storage_item_pos counts from 0, so index 2 is place 3. A filled place is drawn at its
        // own position, while an empty one lies at least 1000 lower.
        Assert.Equal(inven(game).storage_item_pos[2], game.Get("storage_item_3").Transform.LocalPosition);
    }

    [Fact]
    public void storing_onto_a_filled_place_exchanges_and_the_returning_item_takes_the_bag_s_earliest_gap()
    {
        // Slot 1 is left empty so that the earliest gap differs from slot 3, which the Belt
        // leaves. The returning Armour must land in slot 1, not in the place of the item it was
        // exchanged for.
        using var game = Owner(prefill: s =>
        {
            s.SetString("INVEN_2_STRING", Sword);
            s.SetString("INVEN_3_STRING", Belt);
            s.SetString("STORAGE_5_STRING", Armour);
        });
        OpenStorage(game);

        TapSlot(game, 3);
        TapStorage(game, 5);

        Assert.Equal(Belt, game_manager.storage_string(5));
        Assert.Equal(Armour, game_manager.inven_string(1));
        Assert.Equal(Sword, game_manager.inven_string(2));
        Assert.Equal("", game_manager.inven_string(3));
        Assert.Equal(Armour, game.Settings.GetString("INVEN_1_STRING"));
        Assert.Equal(Belt, game.Settings.GetString("STORAGE_5_STRING"));
    }

    [Fact]
    public void a_potion_s_pop_up_then_a_storage_tap_closes_the_pop_up_and_stores_nothing()
    {
        using var game = Owner(prefill: s =>
        {
            s.SetString("INVEN_1_STRING", "potiL101101potion150");
            s.SetInt("POTION_1_TOTAL", 3);
        });
        OpenStorage(game);
        TapSlot(game, 1);
        Assert.True(Shown(game, "item_view_pop"));

        // The potion is chosen and place 1 is empty, which for equipment would store it; a potion
        // must be refused. The choice is dropped as well, so a further tap has nothing left to
        // store.
        TapStorage(game, 1);

        Assert.False(Shown(game, "item_view_pop"));
        Assert.All(Stored(), code => Assert.Equal("", code));
        Assert.Equal("potiL101101potion150", game_manager.inven_string(1));
        // The state stays inven_view although the pop-up is closed.
        Assert.Equal("inven_view", game_manager.game_state);
        Assert.Equal("", inven(game).select_item_string);
    }

    /// <summary>
    /// Taps walked in order: "i3" the bag's slot 3, "s5" storage place 5, "x" the item pop-up's close, "lock" its
    /// lock, "out" its take-out. The storage and the bag are then compared place by place ("5=code", "" for none).
    /// </summary>
    public static TheoryData<string, string, string, string, string> Taps => new()
    {
        // A remembered stored item moves to an empty place even after its pop-up closed.
        { "1=" + Sword, "", "s1 x s4", "4=" + Sword, "" },
        // A filled place tapped while one is shown shows the new one; the next empty tap moves that one.
        { "1=" + Sword + " 2=" + Armour, "", "s1 s2", "1=" + Sword + " 2=" + Armour, "" },
        { "1=" + Sword + " 2=" + Armour, "", "s1 s2 s6", "1=" + Sword + " 6=" + Armour, "" },
        // A bag item chosen, its pop-up closed: the storage tap drops the choice.
        { "", "1=" + Belt, "i1 x s3", "", "1=" + Belt },
        // ... and a filled place then shows its item unremembered, so the next empty tap moves nothing.
        { "2=" + Sword, "1=" + Belt, "i1 x s2 s4", "2=" + Sword, "1=" + Belt },
        // A locked stored item moved or taken out stays locked.
        { "1=" + Sword, "", "s1 lock s6", "6=weapL103107a", "" },
        { "1=" + Sword, "", "s1 lock out", "", "1=weapL103107a" },
        // An empty place with nothing chosen or remembered moves nothing.
        { "1=" + Sword, "", "s3", "1=" + Sword, "" },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void storage_taps_store_move_show_or_drop_by_what_is_chosen(string stored, string bag, string taps, string storedAfter,
        string bagAfter)
    {
        using var game = Owner(prefill: s =>
        {
            // An empty text gives no pairs, so nothing is seeded for that side.
            foreach (var (n, code) in Places(stored)) s.SetString("STORAGE_" + n + "_STRING", code);
            foreach (var (n, code) in Places(bag)) s.SetString("INVEN_" + n + "_STRING", code);
        });
        OpenStorage(game);
        foreach (var tap in taps.Split(' '))
        {
            switch (tap)
            {
                case "x": Click(game, "item_view_pop_close_btn"); break;
                case "lock": Click(game, "inven_view_lock"); break;
                case "out": Click(game, "btn_storage_out"); break;
                default:
                    // The fixed words are matched first because this branch takes the first letter
                    // as the target and parses the rest as a number: "s5" becomes storage place 5,
                    // while "out" would fail to parse.
                    int n = int.Parse(tap[1..], System.Globalization.CultureInfo.InvariantCulture);
                    if (tap[0] == 's') TapStorage(game, n);
                    else TapSlot(game, n);
                    break;
            }
        }
        // All 30 places on both sides are compared, so an item that was copied instead of moved
        // fails the test even if it turns up where it was expected.
        Assert.Equal(Expected(storedAfter), Stored());
        Assert.Equal(Expected(bagAfter), Enumerable.Range(1, 30).Select(game_manager.inven_string).ToArray());
    }

    [Fact]
    public void a_shown_place_tapped_again_shows_it_in_the_pop_up_with_the_take_out_and_no_selling()
    {
        using var game = Owner(prefill: s => s.SetString("STORAGE_2_STRING", Armour));
        OpenStorage(game);
        TapStorage(game, 2);

        Assert.True(Shown(game, "item_view_pop"));
        Assert.True(Shown(game, "btn_storage_out"));
        Assert.False(Shown(game, "view_pop_sell_btn"));
        Assert.False(Shown(game, "eqip_view_pop"));
        Assert.Equal("inven_view", game_manager.game_state);
        // A stored item is not kept as a bag selection, so the slot number stays 0. Its place and
        // code are held in separate fields, and these are what a following move, lock or take-out
        // has to go by.
        Assert.Equal(0, inven(game).select_item_view_num);
        Assert.Equal(Armour, inven(game).storage_lock_select_string);
        Assert.Equal(2, inven(game).remem_storage_int);
    }

    [Fact]
    public void taking_out_into_a_full_bag_shows_the_notice_moves_nothing_and_forgets_the_item()
    {
        using var game = Owner(prefill: s =>
        {
            for (int n = 1; n <= 20; n++) s.SetString("INVEN_" + n + "_STRING", Sword);
            s.SetString("STORAGE_4_STRING", Armour);
        });
        OpenStorage(game);
        TapStorage(game, 4);
        Click(game, "btn_storage_out");

        Assert.True(Shown(game, "inven_full_info_obj"));
        Assert.True(Shown(game, "item_view_pop"));
        Assert.Equal(Armour, game_manager.storage_string(4));
        Assert.Equal(Armour, game.Settings.GetString("STORAGE_4_STRING"));
        Assert.Equal(20, Filled());

        // Place 9 is empty, and a remembered item would move there, as the "s1 s2 s6" row of Taps
        // shows. That Armour stays in place 4 proves the failed take-out forgot it, even though
        // its pop-up is still open.
        TapStorage(game, 9);
        Assert.Equal(Armour, game_manager.storage_string(4));
        Assert.Equal("", game_manager.storage_string(9));
    }

    [Fact]
    public void taking_out_puts_the_item_in_the_bag_s_first_empty_slot_and_saves_both()
    {
        // Sword holds slot 1, so slot 2 is the first gap. Ring in place 8 shows that emptying
        // place 4 neither shifts nor clears the other stored items.
        using var game = Owner(prefill: s =>
        {
            s.SetString("INVEN_1_STRING", Sword);
            s.SetString("STORAGE_4_STRING", Armour);
            s.SetString("STORAGE_8_STRING", Ring);
        });
        OpenStorage(game);
        TapStorage(game, 4);
        Click(game, "btn_storage_out");

        Assert.Equal(Armour, game_manager.inven_string(2));
        Assert.Equal("", game_manager.storage_string(4));
        Assert.Equal(Ring, game_manager.storage_string(8));
        Assert.False(Shown(game, "item_view_pop"));
        Assert.Equal(Armour, game.Settings.GetString("INVEN_2_STRING"));
        Assert.Equal("", game.Settings.GetString("STORAGE_4_STRING"));
        Assert.Equal(Ring, game.Settings.GetString("STORAGE_8_STRING"));
    }

    [Fact]
    public void a_move_inside_the_storage_is_not_saved_until_the_next_storage_save()
    {
        using var game = Owner(prefill: s => s.SetString("STORAGE_1_STRING", Sword));
        OpenStorage(game);
        TapStorage(game, 1);
        TapStorage(game, 2);
        Assert.Equal(Sword, game_manager.storage_string(2));
        // The move exists in memory alone at this point: the live place 2 holds the Sword while
        // the settings still name place 1.
        Assert.Equal(Sword, game.Settings.GetString("STORAGE_1_STRING"));

        // The restart loads the storage from the settings again, so the Sword is back in place 1.
        // The item is neither lost nor doubled, since both places are unsaved together.
        using var after = game.Crash();
        Assert.Equal(Sword, game_manager.storage_string(1));
        Assert.Equal("", game_manager.storage_string(2));
    }

    [Fact]
    public void the_arrow_is_opaque_only_over_a_stronger_item_and_empty_places_lie_1000_down()
    {
        // The three stored weapons are weaker than, equal to and stronger than the worn Sword. An
        // equal one gets no arrow, so the comparison must be strict.
        using var game = Owner(prefill: s =>
        {
            s.SetString("STORAGE_1_STRING", "weapS101101a");
            s.SetString("STORAGE_2_STRING", Sword);
            s.SetString("STORAGE_3_STRING", "weapS110120abc");
        });
        Wear(game, Sword);
        OpenStorage(game);

        Assert.Equal(0f, game.Get("storage_item_up_Image_1").Get<Image>().Color.A);
        Assert.Equal(0f, game.Get("storage_item_up_Image_2").Get<Image>().Color.A);
        Assert.Equal(1f, game.Get("storage_item_up_Image_3").Get<Image>().Color.A);
        Assert.Equal("item_frame_4", Sprite(game, "storage_item_3_frame"));

        // Index 3 is place 4, the first empty one. Just its height changes; the horizontal
        // position stays that of the place.
        var place = inven(game).storage_item_pos[3];
        Assert.True(Y(game, "storage_item_4") <= place.Y - 1000);
        Assert.Equal(place.X, X(game, "storage_item_4"));
    }

    /// <summary>
    /// Each row is one stage of the expansion: at 18 both steps are still for sale, at 24 the
    /// second one, at 30 none.
    /// </summary>
    [Theory]
    [InlineData(18, true, true)]
    [InlineData(24, false, true)]
    [InlineData(30, false, false)]
    public void the_expansion_buttons_show_by_the_capacity(int capacity, bool first, bool second)
    {
        using var game = Owner(capacity);
        OpenStorage(game);
        Assert.True(Shown(game, "storage_bg_obj"));
        Assert.Equal(first, Shown(game, "storage_expand_btn_1"));
        Assert.Equal(second, Shown(game, "storage_expand_btn_2"));
    }

    [Fact]
    public void a_tap_on_a_place_above_the_capacity_does_nothing()
    {
        using var game = Owner(18, prefill: s =>
        {
            s.SetString("STORAGE_1_STRING", Sword);
            s.SetString("INVEN_1_STRING", Belt);
        });
        OpenStorage(game);
        // Place 19 is the first above the capacity of 18. It is tapped once with a stored item
        // remembered and, further down, once with a bag item chosen, because those two cases take
        // different routes to a move.
        TapStorage(game, 1);
        TapStorage(game, 19);
        Assert.Equal(Sword, game_manager.storage_string(1));
        Assert.Equal("", game_manager.storage_string(19));
        Assert.DoesNotContain("item_epip", FlowGame.Sounds(game));

        TapSlot(game, 1);
        TapStorage(game, 19);
        Assert.Equal(Belt, game_manager.inven_string(1));
        Assert.Equal("", game_manager.storage_string(19));
    }

    [Fact]
    public void the_bag_opened_after_the_storage_shows_nothing_of_it()
    {
        using var game = Owner(18, prefill: s => s.SetString("STORAGE_1_STRING", Sword));
        OpenStorage(game);
        // The purchase pop-up is left open when the screen is closed, and place 1 holds an item,
        // so there is something of each kind that could remain on the plain bag screen.
        Click(game, "storage_expand_btn_1");
        Click(game, "canvas_inven_close_btn");
        Open(game);
        Assert.False(Shown(game, "storage_expand_buy_pop_obj"));
        Assert.False(Shown(game, "storage_bg_obj"));
        Assert.False(Shown(game, "storage_expand_btn_1"));
        Assert.False(Shown(game, "storage_expand_btn_2"));
        Assert.True(Y(game, "storage_item_1") <= inven(game).storage_item_pos[0].Y - 1000);
    }

    [Fact]
    public void too_few_gems_flash_the_price_with_the_warning_and_spend_nothing()
    {
        using var game = Owner(18, 500);
        OpenStorage(game);
        Click(game, "storage_expand_btn_1");
        Assert.True(Shown(game, "storage_expand_buy_pop_obj"));
        // Clears the sounds of opening the pop-up, so the warning found below must come from the
        // refused purchase.
        FlowGame.Sounds(game);

        var price = game.Get("storage_buy_cost_text").Get<Label>();
        game.Get("storage_expand_buy_btn").Get<Button>().Click();
        Assert.Equal(game_manager.color_red, price.Color);
        Assert.Contains("baby_warning", FlowGame.Sounds(game));
        var seen = new List<Color> { price.Color };
        // Colours are noted when they change, which gives the sequence without its timing. The
        // three changes come at most about 7 frames apart, 21 in all, so 24 frames see the whole
        // flash.
        for (int f = 0; f < 24; f++)
        {
            game.Tick();
            if (price.Color != seen[^1]) seen.Add(price.Color);
        }
        Assert.Equal(new[] { game_manager.color_red, game_manager.color_white, game_manager.color_red, game_manager.color_white }, seen);
        Assert.Equal(500, game_manager.gem_total);
        Assert.Equal(18, game_manager.storage_max_int);
        Assert.True(Shown(game, "storage_expand_buy_pop_obj"));
        Assert.Equal(18, game.Settings.GetInt("STORAGE_MAX_INT"));
    }

    [Fact]
    public void the_flash_steps_are_a_tenth_of_a_second_apart()
    {
        using var game = Owner(18, 500);
        OpenStorage(game);
        Click(game, "storage_expand_btn_2");
        var price = game.Get("storage_buy_cost_text").Get<Label>();
        game.Get("storage_expand_buy_btn").Get<Button>().Click();
        // A tenth of a second is about six frames, so the price is still red after 5 and must be
        // white after 7. Checking on either side leaves room for rounding in the frame time.
        game.Tick(5);
        Assert.Equal(game_manager.color_red, price.Color);
        game.Tick(2);
        Assert.Equal(game_manager.color_white, price.Color);
    }

    [Fact]
    public void at_24_with_1500_gems_the_storage_becomes_30_and_no_button_is_left()
    {
        // An expansion costs 1000 gems and adds 6 places: 1500 - 1000 leaves 500, and 24 + 6 gives
        // 30, the largest size on sale.
        using var game = Owner(24, 1500);
        OpenStorage(game);
        Click(game, "storage_expand_btn_2");
        Click(game, "storage_expand_buy_btn");

        Assert.Equal(30, game_manager.storage_max_int);
        Assert.Equal(500, game_manager.gem_total);
        Assert.False(Shown(game, "storage_expand_btn_1"));
        Assert.False(Shown(game, "storage_expand_btn_2"));
        Assert.False(Shown(game, "storage_expand_buy_pop_obj"));
        Assert.Equal(30, game.Settings.GetInt("STORAGE_MAX_INT"));
        Assert.Equal(500, game.Settings.GetInt("GEM_TOTAL"));
        Assert.Contains("alarm", FlowGame.Sounds(game));
    }

    /// <summary>
    /// The capacity decides which step is sold, not the button pressed: both lead from 18 to 24 for
    /// 1000 gems, which takes the total to exactly 0. Having just the price is enough to buy.
    /// </summary>
    [Theory]
    [InlineData("storage_expand_btn_1")]
    [InlineData("storage_expand_btn_2")]
    public void at_18_either_button_sells_19_to_24_first(string button)
    {
        using var game = Owner(18, 1000);
        OpenStorage(game);
        Click(game, button);
        Click(game, "storage_expand_buy_btn");

        Assert.Equal(24, game_manager.storage_max_int);
        Assert.Equal(0, game_manager.gem_total);
        Assert.False(Shown(game, "storage_expand_btn_1"));
        Assert.True(Shown(game, "storage_expand_btn_2"));
        Assert.Equal(24, game.Settings.GetInt("STORAGE_MAX_INT"));
    }

    [Fact]
    public void the_home_screen_s_storage_button_shows_only_while_the_storage_is_owned()
    {
        // The block ends the first game before the second is built, since game_manager keeps its
        // state in static members that both would use.
        using (var none = Owner(0)) Assert.False(Shown(none, "storage_main_btn"));
        using var owned = Owner(18);
        Assert.True(Shown(owned, "storage_main_btn"));
    }

    private static inven_script inven(TestGame game) => Inven(game);

    /// <summary>
    /// Turns "1=a 6=b" into the pairs (1, a) and (6, b). Dropping empty entries matters for "",
    /// which would otherwise leave one blank piece whose number cannot be parsed.
    /// </summary>
    private static IEnumerable<(int n, string code)> Places(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(p => p.Split('='))
            .Select(p => (int.Parse(p[0], System.Globalization.CultureInfo.InvariantCulture), p[1]));

    /// <summary>
    /// Starts from 30 empty places and fills in the named ones, place n at index n - 1, to match
    /// the shape of Stored. A number outside 1 to 30 would throw.
    /// </summary>
    private static string[] Expected(string text)
    {
        var all = Enumerable.Repeat("", 30).ToArray();
        foreach (var (n, code) in Places(text)) all[n - 1] = code;
        return all;
    }

    // The sort moves codes under an open item pop-up; what the pop-up then does must follow its item to its new
    // slot, or the storage receives a copy and the bag keeps the item.
    [Theory]
    [InlineData("store")]
    [InlineData("sell")]
    public void an_item_pop_up_open_through_a_sort_acts_on_its_item_where_the_sort_moved_it(string act)
    {
        using var game = Owner(prefill: s =>
        {
            s.SetInt("GOLD_TOTAL", 1000);
            s.SetString("INVEN_2_STRING", Sword);
            s.SetString("INVEN_5_STRING", Ring);
            s.SetString("INVEN_9_STRING", Belt);
            s.SetString("STORAGE_4_STRING", Armour);
        });
        // Selling is done on the bag screen, storing on the storage screen.
        if (act == "store") OpenStorage(game);
        else Open(game);
        // The pop-up has to be open before the sort. Belt then moves from slot 9 to slot 1, so a
        // pop-up still going by slot 9 would act on an empty slot.
        TapSlot(game, 9);
        Click(game, "inven_sort_btn");
        Assert.Equal(Belt, game_manager.inven_string(1));
        Assert.Equal("", game_manager.inven_string(9));

        if (act == "store")
        {
            // Place 4 already holds Armour, so storing is an exchange. Armour comes into the bag
            // and Belt must be gone from it; a Belt left behind would make a fourth entry.
            TapStorage(game, 4);
            Assert.Equal(Belt, game_manager.storage_string(4));
            Assert.Equal(new[] { Armour, Ring, Sword }, Bagged());
        }
        else
        {
            Click(game, "view_pop_sell_btn");
            Click(game, "item_sell_small_pop");
            Assert.Equal(new[] { Ring, Sword }, Bagged());
            // The exact price is left to the selling tests; here it is enough that the sale paid
            // something for the moved item.
            Assert.True(game_manager.gold_total > 1000);
        }
    }
}
