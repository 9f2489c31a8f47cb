/*
 * Lists points in play at which a test leaves the game after an errand, so that what the store
 * kept can be judged. Errands pairs a builder, which starts a game from prepared settings, with an
 * action that plays the errand through the same buttons a player uses. The action asserts on
 * game_manager's static state that the errand really happened, and many then call BuyGemBox to
 * force a write. The helpers below prepare the starting saves; their settings and the numbers in
 * the assertions depend on each other, so change them together.
 */
using Zorvane.Platform;
using Zorvane.Tests.core;
using Zorvane.Tests.drops;
using Zorvane.Tests.monkey;
using Zorvane.Tests.outcome;
using Zorvane.Tests.world_map;
using Zorvane.Tests.input;
using Zorvane.Tests.items;
using Zorvane.Tests.modes;
using Zorvane.Tests.progression;
using Zorvane.Tests.shop;
using Zorvane.Tests.tower;

namespace Zorvane.Tests.comeback;

/// <summary>
/// The errands at home: pets, the bag, the storage, the blacksmith, the medal shop, the tower's points, claims and
/// potions. Most are left once the next thing that writes the store out has run (a gem box opened), since an errand
/// that keeps part of what it moved only in the game's memory loses or doubles it then.
/// </summary>
internal static partial class Moments
{
    /// <summary>
    /// The four codes differ from one another, so an assertion on a bag or storage place shows
    /// which item lies there and not just that something does.
    /// </summary>
    private const string Sword = "weapS103107a", Armour = "armoS102103ab", Belt = "beltS104105abc", Ring = "ringS101102a";

    /// <summary>
    /// The list is built at once, but its builders are only delegates, so no game starts until a
    /// moment's builder is called. The step after the action is empty except for the blinking
    /// option and the booster roulette, which still have something to run to its end. Of the two
    /// closing expectations, moments that go through InBattle end with Lost, the blinking option
    /// with Atomic, the roulette with Kept.After twice, and the others with LastFlush. A new moment
    /// has to pick by whether anything writes the store out before it is left.
    /// </summary>
    private static IEnumerable<Moment> Errands() =>
    [
        new("after a pet's level-up, once a gem box has opened", () => PetGame.Home(["1f01a"], eqip: 1, exp: [99999], food: 5,
                more: Wallet), g => { var h = PetGame.Open(g); h.Tap("slot_1_obj"); h.Tap("pet_lv_up_btn"); BuyGemBox(g); },
            _ => { }, AsLeft, LastFlush),
        new("after a pet is sold for gold, once a gem box has opened", () => PetGame.Home(["1a01b", "2c01h"], eqip: 1, more: Wallet),
            g => { PetGame.Sell(g, PetGame.Open(g), 2); Assert.Equal("", game_manager.pet_slot_string(2)); BuyGemBox(g); },
            _ => { }, AsLeft, LastFlush),
        new("after a bulk pet sale, once a gem box has opened", () => PetGame.Home(["3a01ba", "5a01baba", "1a01b", "5b01aabc"], eqip: 3,
                more: Wallet), g =>
            {
                var h = PetGame.Open(g);
                h.Tap("pet_all_sell_btn");
                h.Tap("pet_all_sell_ok_btn");
                // Place 1 starts with 3a01ba, so finding it empty proves that the sale went
                // through before the gem box writes the store.
                Assert.Equal("", game_manager.pet_slot_string(1));
                BuyGemBox(g);
            }, _ => { }, AsLeft, LastFlush),
        new("after a pet is locked, the pets sorted and one equipped, once a gem box has opened",
            () => PetGame.Home(["1m04i", "", "5g02dabc", "3j01ca"], eqip: 1, exp: [40, 0, 70, 900], more: Wallet), g =>
            {
                var h = PetGame.Open(g);
                // The pet in place 4 is 3j01ca, and it is followed through all three steps: locked
                // here, moved by the sort, then equipped.
                h.Tap("slot_4_obj");
                h.Tap("pop_pet_lock_no_obj");
                // The pet's pop-up is closed first, since the sort button belongs to the list
                // behind it.
                h.Tap("pet_pop_close_btn");
                h.Tap("pet_sort_btn");
                // The sort changes the places: 3j01ca was in place 4 with an empty place 2 before
                // it, and is now found in place 2. Tapping place 4 here would miss it.
                h.Tap("slot_2_obj");
                h.Tap("pet_select_btn");
                // Proves the lock, sort and choice in one check, because place 1 was the equipped
                // one at the start and held 1m04i.
                Assert.Equal("3j01ca", game_manager.pet_now_string);
                BuyGemBox(g);
            }, _ => { }, AsLeft, LastFlush),
        new("after a bulk sale in the bag, once a gem box has opened", () => Bagged(Sword, "ringS102110ga", Armour, "helmS101101"), g =>
            {
                InvenGame.Open(g);
                InvenGame.Click(g, "inven_all_sell_btn");
                InvenGame.Click(g, "item_sell_icon_3");
                InvenGame.Click(g, "item_sell_pop_ok_btn");
                // Place 3 held Armour, the third item given to Bagged, so an empty string means it
                // was sold.
                Assert.Equal("", game_manager.inven_string(3));
                BuyGemBox(g);
            }, _ => { }, AsLeft, LastFlush),
        new("after a bulk dismantling at the blacksmith, once a gem box has opened", () => SmithGame.Smith(gold: 1000, gems: 5000,
                prefill: Hearts, bag: ["armoS105110abc", "beltS101102abc", "ringS103104abcd", "weapL101101abc"]), g =>
            {
                InvenGame.Click(g, "inven_all_broken_btn");
                InvenGame.Click(g, "item_broken_icon_4");
                InvenGame.Click(g, "item_broken_icon_5");
                InvenGame.Click(g, "item_broken_pop_ok_btn");
                // The builder passes no stones of its own here, and the one stone of kind 5 shows
                // that the dismantling paid out.
                Assert.Equal(1, game_manager.stone_total(5));
                BuyGemBox(g);
            }, _ => { }, AsLeft, LastFlush),
        new("after an item is dismantled in the bag, once a gem box has opened", () => Bagged(Sword, Armour, Belt), g =>
            {
                InvenGame.Open(g);
                InvenGame.TapSlot(g, 1);
                InvenGame.Click(g, "view_pop_broken_btn");
                // The view's button only asks; this second click confirms, and without it the
                // sword would still be in place 1.
                InvenGame.Click(g, "item_broken_small_pop");
                Assert.Equal("", game_manager.inven_string(1));
                BuyGemBox(g);
            }, _ => { }, AsLeft, LastFlush),
        new("after items are discarded in a battle", () => Bagged(Sword, Armour, Belt, Ring), g =>
            {
                // The bag is opened from within the battle, and no gem box follows, so what is
                // thrown away here is expected to be Lost from the store.
                InBattle(g);
                InvenGame.Click(g, "top_inven_btn");
                InvenGame.Click(g, "inven_item_all_remove_btn");
                InvenGame.Click(g, "item_remove_icon_4");
                InvenGame.Click(g, "item_remove_all_pop_ok_btn");
                // The bulk discard is done by now, and Armour in place 2 has outlived it, so a
                // single discard can be tried on it as well.
                InvenGame.TapSlot(g, 2);
                InvenGame.Click(g, "inven_item_remove_btn");
                InvenGame.Click(g, "item_remove_small_pop");
                Assert.Equal("", game_manager.inven_string(2));
            }, _ => { }, AsLeft, Lost),
        new("after the storage takes, moves and gives back items, once a gem box has opened", Keeper, g =>
            {
                InvenGame.Click(g, "storage_main_btn");
                // The bag's sword into place 1, which gives the belt it held to the bag.
                InvenGame.TapSlot(g, 1);
                InvenGame.Click(g, "storage_item_1");
                // The ring moves from place 2 to place 5.
                InvenGame.Click(g, "storage_item_2");
                // Clicking place 2 both picks the ring and shows its view. Closing the view keeps
                // the ring picked, which is why the next click on place 5 moves it.
                InvenGame.Click(g, "item_view_pop_close_btn");
                InvenGame.Click(g, "storage_item_5");
                // The armour comes out into the bag.
                InvenGame.Click(g, "storage_item_3");
                InvenGame.Click(g, "btn_storage_out");
                // Reads all the storage steps at once: place 1 has the sword instead of the belt,
                // 2 was emptied by the ring's move, 3 by the armour's leaving, 4 was never used,
                // and 5 has the ring.
                Assert.Equal(new[] { Sword, "", "", "", Ring }, Enumerable.Range(1, 5).Select(game_manager.storage_string));
                BuyGemBox(g);
            }, _ => { }, AsLeft, LastFlush),
        new("after storage places are bought, once a gem box has opened", Keeper, g =>
            {
                InvenGame.Click(g, "storage_main_btn");
                InvenGame.Click(g, "storage_expand_btn_1");
                InvenGame.Click(g, "storage_expand_buy_btn");
                // Keeper starts with 18 places, so one purchase adds 6.
                Assert.Equal(24, game_manager.storage_max_int);
                BuyGemBox(g);
            }, _ => { }, AsLeft, LastFlush),
        new("while a blacksmith's star flashes", () => Smithy([99, 99, 99, 99, 99]), g => { Upgrade(g); g.Tick(5); },
            _ => { }, AsLeft, LastFlush),
        new("after a star paid with gems, once a gem box has opened", () => Smithy([0, 0, 0, 0, 0]), g =>
            {
                SmithGame.UpgradeSlot(g, 1);
                // With no stones of any kind in stock, the star has to be paid with gems, which
                // takes the gem pop-up and then its own confirming button.
                InvenGame.Click(g, "upgrade_gem_pop_btn");
                InvenGame.Click(g, "upgrade_gem_btn");
                // A star adds one letter to the item's code: weapN105101ab, which the level
                // moments compare with, has 13 characters, and 14 is one more.
                Assert.Equal(14, game_manager.inven_string(1).Length);
                BuyGemBox(g);
            }, _ => { }, AsLeft, LastFlush),
        new("after a blacksmith's level, once a gem box has opened", () => Smithy([99, 99, 99, 99, 99]), g =>
            {
                SmithGame.UpgradeSlot(g, 1);
                InvenGame.Click(g, "upgrade_pop_btn_ok_lv");
                // Checks only that the code changed, not what it became, so this holds whichever
                // result the level gives.
                Assert.NotEqual("weapN105101ab", game_manager.inven_string(1));
                BuyGemBox(g);
            }, _ => { }, AsLeft, LastFlush),
        new("while a blacksmith's level flashes", () => Smithy([99, 99, 99, 99, 99]), g =>
            {
                SmithGame.UpgradeSlot(g, 1);
                InvenGame.Click(g, "upgrade_pop_btn_ok_lv");
                Assert.NotEqual("weapN105101ab", game_manager.inven_string(1));
                // Five frames are few enough to leave the game while the flash is still on; no gem
                // box is opened, unlike in the moment above.
                g.Tick(5);
            }, _ => { }, AsLeft, LastFlush),
        new("between the option change's two presses", OptionChanger, g =>
            {
                InvenGame.TapSlot(g, 1);
                InvenGame.Click(g, "option_change_btn_inven");
                InvenGame.Click(g, "option_select_frame_obj_1");
                InvenGame.Click(g, "option_change_btn");
                // The first press must leave the item untouched. The change comes with the second
                // press, so this guards the point between the two.
                Assert.Equal("weapS105112ab", game_manager.inven_string(1));
            }, _ => { }, AsLeft, LastFlush),
        new("while a changed option blinks, before it is written out", OptionChanger, g =>
            {
                InvenGame.TapSlot(g, 1);
                InvenGame.Click(g, "option_change_btn_inven");
                InvenGame.Click(g, "option_select_frame_obj_1");
                InvenGame.Click(g, "option_change_btn");
                // The second press makes the change, as the next assertion shows, though the
                // result itself is not fixed.
                InvenGame.Click(g, "option_change_btn");
                Assert.NotEqual("weapS105112ab", game_manager.inven_string(1));
                // Two frames keep the game inside the blink. The step after the action then runs
                // one more second, in which the new option gets written out.
                g.Tick(2);
            }, g => g.RunSeconds(1), AsLeft, Atomic),
        new("after stones are crafted twice, once a gem box has opened", () => Smithy([0, 20, 0, 0, 0]), g =>
            {
                CraftStones(g);
                // The second call expects a total of 2, since the stone from the first is still
                // there.
                CraftStones(g, expected: 2);
                BuyGemBox(g);
            }, _ => { }, AsLeft, LastFlush),
        new("after a legendary item is crafted, once a gem box has opened", Crafter, g =>
            {
                InvenGame.Click(g, "blacksmith_legend_make_btn");
                InvenGame.Click(g, "make_kind_btn_weap");
                InvenGame.Click(g, "item_legend_make_btn_1");
                BuyGemBox(g);
            }, _ => { }, AsLeft, LastFlush),
        new("right after a medal perk is bought", () => MedalGame.Home(500, more: Hearts),
            g =>
            {
                var h = MedalGame.Select(g, MedalItemTable.CookingPot);
                h.Tap("medal_view_buy_btn");
                // The first press asks and the second buys; with one press the perk would be
                // missing from the string checked below.
                h.Tap("medal_view_buy_btn");
                Assert.Contains(MedalItemTable.CookingPot, game_manager.medal_item_get_string);
            }, _ => { }, AsLeft, LastFlush),
        new("right after the challenger points are rolled and reset", () => TowerKit.Open(s =>
            {
                s.SetInt("CHALLENGER_LV", 9);
                s.SetInt("CHALLENGER_POINT", 8);
                s.SetInt("GEM_TOTAL", 800);
            }).Game, g =>
            {
                InvenGame.Click(g, "tower_point_btn");
                InvenGame.Click(g, "tower_point_1_btn");
                // The roll takes time, so the game runs on before the next button is pressed; the
                // longer run below serves the roll of the remaining points.
                g.RunSeconds(1);
                InvenGame.Click(g, "tower_point_all_btn");
                g.RunSeconds(1.5f);
                // One point is rolled alone, 8 to 7, and the other button uses up the 7 left. The
                // reset is only tried once none remain.
                Assert.Equal(0, game_manager.challenger_point);
                InvenGame.Click(g, "tower_point_reset_btn");
                InvenGame.Click(g, "tower_point_reset_ok_btn");
                // Of 800 gems 300 are left, so the rolls and the reset together cost 500.
                Assert.Equal(300, game_manager.gem_total);
            }, _ => { }, AsLeft, LastFlush),
        new("after a challenger point is rolled, once a gem box has opened", () => TowerKit.Open(s =>
            {
                s.SetInt("CHALLENGER_LV", 9);
                s.SetInt("CHALLENGER_POINT", 8);
                // More gems than in the moment above, because a gem box has to be paid for after
                // the roll.
                s.SetInt("GEM_TOTAL", 5000);
                Hearts(s);
            }).Game, g =>
            {
                InvenGame.Click(g, "tower_point_btn");
                InvenGame.Click(g, "tower_point_1_btn");
                g.RunSeconds(1);
                Assert.Equal(7, game_manager.challenger_point);
                BuyGemBox(g);
            }, _ => { }, AsLeft, LastFlush),
        new("after a potion is bought for gold and one for gems, once a gem box has opened", () => ShopGame.Home(gold: 5000, gem: 5000,
                more: Hearts), g =>
            {
                var h = ShopGame.Open(g);
                h.Tap("shop_potion_btn");
                h.Tap("potion_1_gold_btn");
                h.Tap("potion_1_gem_btn");
                h.Tap("potion_3_gem_btn");
                // One bought with gold and one with gems make 2. The third purchase is of potion 3
                // and doesn't count here.
                Assert.Equal(2, game_manager.potion_total(1));
                h.Tap("shop_potion_pop_close_btn");
                BuyGemBox(g);
            }, _ => { }, AsLeft, LastFlush),
        new("after five stones are bought with medals by the piece", () => MedalGame.Home(500, more: Hearts), g =>
            {
                var h = MedalGame.Select(g, MedalItemTable.Stone2);
                h.Tap("medal_view_buy_btn");
                // The first press on buy opens the choice of how many, which starts at 1. Four
                // presses on plus make it 1 + 4 = 5, and the next press on buy pays for them.
                for (int i = 0; i < 4; i++) h.Tap("medal_stone_plus_btn");
                h.Tap("medal_view_buy_btn");
                Assert.Equal(5, game_manager.stone_legend_2_total);
            }, _ => { }, AsLeft, LastFlush),
        new("after stones are crafted with the plus held, once a gem box has opened", () => Smithy([0, 40, 0, 0, 0]), g =>
            {
                InvenGame.Click(g, "stone_make_btn");
                var plus = g.Get("stone_make_plus_3").Get<Button>();
                // Press and Release are called separately because a click would let go at once,
                // and the repeat needs the button held while time passes.
                plus.Press();
                g.RunSeconds(1);
                plus.Release();
                // One frame lets the game notice the release before the stones are confirmed.
                g.Tick();
                InvenGame.Click(g, "stone_make_pop_ok_btn");
                // How many stones a second of holding gives is left open; more than one is enough
                // to show that the hold repeated.
                Assert.True(game_manager.stone_total(3) > 1, "holding the plus made one stone only");
                BuyGemBox(g);
            }, _ => { }, AsLeft, LastFlush),
        new("right after an achievement is claimed", () => ShopGame.Home(gem: 5, more: s =>
            {
                Hearts(s);
                s.SetInt("ACHIEVE_7_GET_CHK", 2);
                s.SetInt("ACHIEVE_DUNGEON_TOTAL", 8);
            }), g =>
            {
                var h = new Hands(g);
                h.Tap("menu_5");
                h.Tap("achieve_7_btn");
                // The claim moves the counter on by one, from the 2 saved above to 3.
                Assert.Equal(3, game_manager.achieve_7_get_chk);
            }, _ => { }, AsLeft, LastFlush),
        new("right after the day's bonus is claimed", () => Online(s =>
            {
                Hearts(s);
                // The saved number 4 goes with the button day_4_btn tapped below, so change both
                // together. The server's answer is the same day that Online saves, so no new day
                // begins.
                s.SetInt("DAY_BONUS_GET_NUMBER", 4);
                s.SetInt("GEM_TOTAL", 50);
            }, r => r.Path == "/datetime.php" ? "2024/01/01, 22:15:00,Mon" : ""), g =>
            {
                var h = new Hands(g);
                h.Tap("day_bonus_btn");
                h.Tap("day_4_btn");
                Assert.Equal(1, game_manager.day_bonus_get_chk);
            }, _ => { }, AsLeft, LastFlush),
        new("right after an event's gift is claimed", () => Online(s =>
            {
                Hearts(s);
                // The server offers its gifts to Korean-language players.
                s.SetString("LANGUAGE_STRING", "KOREA");
                s.SetString("PLAYER_NAME", "mira");
                // The server offers gift 4, which differs from the 3 saved here. Claiming stores
                // the offered number, which is what the last assertion reads.
                s.SetString("EVENT_NUMBER_STRING", "3");
            }, r => r.Path switch
            {
                "/db/zorvane_event.php" => r.Field("event_insert") == "1" ? "ok" : "4,Spring gift,legend",
                "/datetime.php" => "2024/01/01, 22:15:00,Mon",
                _ => "",
            }), g =>
            {
                // The offer has to have come up during Online's start, before the action touches
                // anything; otherwise there would be nothing to claim.
                Assert.True(g.Get("event_pop_obj").ActiveSelf, "no gift is offered");
                new Hands(g).Tap("event_ok_btn");
                Assert.Equal("4", game_manager.event_number_string);
            }, _ => { }, AsLeft, LastFlush),
        new("right after the time-attack ranking's award is taken", () => DungeonKit.Home(new DungeonServer { Today = DungeonKit.Full("award") },
                s => s.SetInt("GEM_TOTAL", 100)), g =>
            {
                var h = new Hands(g);
                DungeonKit.OpenRanking(g, h);
                h.Tap("rank_award_btn");
                // From 100 gems to 2100, so the award is 2000.
                Assert.Equal(2100, game_manager.gem_total);
            }, _ => { }, AsLeft, LastFlush),
        new("right after the tower portal's jump is paid", Portal, g =>
            {
                InvenGame.Click(g, "tower_potal_pay_btn");
                // Portal saves a cleared floor of 41, and paying moves it to 50.
                Assert.Equal(50, game_manager.tower_clear_floor);
            }, _ => { }, AsLeft, LastFlush),
        new("while the booster roulette turns", () => FlowGame.Home(s =>
            {
                Hearts(s);
                s.SetInt("AD_REMOVE_CHK", 1);
                s.SetString("LANGUAGE_STRING", "ENGLISH");
            }), g =>
            {
                new Hands(g).Tap("map_btn");
                var map = MapGame.Map(g);
                map.map_pop_open("a001");
                g.RunSeconds(0.2f);
                MapGame.Click(g, "ad_btn_obj");
                // No video is queued for this moment, and the wheel is already turning when the
                // click returns.
                Assert.True(map.rolling_start_bool);
                // Ten frames leave the wheel in mid-turn. The step after the action waits for it
                // to stop, so the moment covers a turn that is cut short and one that ends.
                g.Tick(10);
            }, g => TickUntil(g, () => !MapGame.Map(g).rolling_start_bool, "the booster", 900), Kept.After, Kept.After),
        new("in a battle after a potion is drunk", () => FlowGame.Home(s =>
            {
                MonkeySaves.Returning(s);
                // The codes are indexed from 0 while potions are numbered from 1, so index 1 goes
                // with POTION_2_TOTAL and potion_total(2).
                s.SetString("PLAYER_EQIP_POTION_STRING", ItemCodeTable.PotionCodes[1]);
                s.SetInt("POTION_2_TOTAL", 3);
            }), g =>
            {
                InBattle(g);
                game_manager.player_hp_now = 100;
                g.Manager.player_obj_player_script.potion_click();
                // One of the 3 saved potions is gone, so the drink was taken.
                Assert.Equal(2, game_manager.potion_total(2));
                g.Tick(10);
            }, _ => { }, AsLeft, Lost),
        new("in a battle after an item is picked up", Returning, g =>
            {
                InBattle(g);
                // A ring, gold and a key lie where she touches them.
                var d = DropKit.Drops(g);
                DropKit.Lay(g, 1, "ringN101150");
                DropKit.Lay(g, 2, "gold");
                DropKit.Lay(g, 3, "key_01");
                // The pick-up is called directly for each of the three drops, so the moment
                // doesn't depend on her walking over them.
                for (int n = 1; n <= 3; n++) d.item_get("item_" + n);
                g.RunSeconds(1);
                // The ring may land in any free place, so places 1 to 30 are searched instead of
                // one.
                Assert.Contains("ringN101150", Enumerable.Range(1, 30).Select(game_manager.inven_string));
            }, _ => { }, AsLeft, Lost),
        new("in a battle right after the revive for the video", Returning, g =>
            {
                InBattle(g);
                OutcomeKit.Fall(g);
                // The outcome of the video is set before the click, because the click is what asks
                // for it.
                g.Engine.Ads.Next = NextVideo.Rewarded;
                g.Get("revive_btn").Get<Button>().Click();
                TickUntil(g, () => game_manager.player_revive_chk_int == 1, "the revive", 600);
                g.Tick(10);
            }, _ => { }, AsLeft, Lost),
    ];

    // At home on a server day already reset, with the server answering.
    private static TestGame Online(Action<StoredSettings> prefill, Func<WebRequest, string?> answer)
    {
        // The game starts with no frames run, so that the answers can be set before its first
        // request. The prefill comes last among the settings and so can override the ones above
        // it, as the event's moment does with the language.
        var game = TestGame.Start(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            s.SetString("LANGUAGE_STRING", "ENGLISH");
            s.SetString("DAILY_STRING_SAVE", "Mon");
            s.SetString("DAILY_DATE_SAVE", "2024/01/01");
            prefill(s);
        }, frames: 0, online: true);
        game.Network.Answer = answer;
        game.Tick();
        // Gives the game time to ask the server and act on the answers, such as showing the
        // event's gift, before the action begins.
        game.RunSeconds(2.5f);
        return game;
    }

    // A season player who has won tower floor 40 of her 41, the portal's pop-up open with 100 gems to pay it.
    private static TestGame Portal()
    {
        var kit = TowerKit.Open(s =>
        {
            Hearts(s);
            s.SetInt("MEDAL_JOIN_NOW_INT", 7);
            s.SetInt("TOWER_CLEAR_FLOOR", 41);
            s.SetInt("GEM_TOTAL", 100);
        });
        kit.ScrollTo(1);
        kit.Click("tower_floor_enter_btn");
        kit.Click("tower_pop_battle_btn");
        // The win below needs a running battle, and entering one takes some frames.
        TickUntil(kit.Game, () => game_manager.game_state == game_manager.state_battle, "the tower battle");
        kit.Win(40);
        // Opens the pop-up directly, so that the moment begins with the payment still to be made.
        kit.Game.Manager.tower_potal_pop_open();
        return kit.Game;
    }

    /// <summary>
    /// Covers the gem box that follows an errand as well as the errand itself, so lowering the gems
    /// can break moments that never mention a price.
    /// </summary>
    private static void Wallet(StoredSettings s)
    {
        Hearts(s);
        s.SetInt("GEM_TOTAL", 5000);
        s.SetInt("GOLD_TOTAL", 1000);
    }

    private static TestGame Bagged(params string[] bag) => InvenGame.Home(s =>
    {
        Wallet(s);
        s.SetInt("INVEN_MAX_INT", 20);
        // The saved places count from 1 and the array from 0, so the first item goes to
        // INVEN_1_STRING. Pass no more than the 20 items the bag is set to hold.
        for (int n = 1; n <= bag.Length; n++) s.SetString("INVEN_" + n + "_STRING", bag[n - 1]);
    });

    // A bag with a sword, and a storage of 18 places holding a belt, a ring and an armour.
    private static TestGame Keeper() => InvenGame.Home(s =>
    {
        Wallet(s);
        s.SetInt("INVEN_MAX_INT", 20);
        s.SetInt("STORAGE_MAX_INT", 18);
        s.SetString("INVEN_1_STRING", Sword);
        s.SetString("STORAGE_1_STRING", Belt);
        s.SetString("STORAGE_2_STRING", Ring);
        s.SetString("STORAGE_3_STRING", Armour);
    });

    /// <summary>
    /// A single item in place 1, with gems and both legend stones in plenty, so that neither press
    /// of the option change is refused for want of payment. The moments compare with this very
    /// code, so it must change in all of them at once.
    /// </summary>
    private static TestGame OptionChanger() => SmithGame.Smith(gems: 5000, prefill: s =>
    {
        Hearts(s);
        s.SetInt("STONE_LEGEND_1_TOTAL", 50);
        s.SetInt("STONE_LEGEND_2_TOTAL", 50);
    }, bag: "weapS105112ab");
}
