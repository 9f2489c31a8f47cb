/*
 * Builds the table of points at which a running game is abandoned, with the progress allowed to
 * come back after each. A Moment joins a start that seeds a game, a step that plays it to the
 * point, a step that completes the doing, and Kept flags for a closed window and for a killed
 * process. Table pairs the moments' names with the ways of leaving, and Named turns a name back
 * into its moment. The helpers drive buttons and test kits, then wait on game_manager's and
 * player_script's static state, which belongs to the process and not to the game passed in.
 */
using Zorvane.Autoplay;
using Zorvane.Scenes;
using Zorvane.Tests.core;
using Zorvane.Tests.ending;
using Zorvane.Tests.input;
using Zorvane.Tests.items;
using Zorvane.Tests.modes;
using Zorvane.Tests.monkey;
using Zorvane.Tests.progression;
using Zorvane.Tests.shop;
using Zorvane.Tests.tower;
using Zorvane.Tests.tutorial;
using Zorvane.Tests.world_map;

namespace Zorvane.Tests.comeback;

/// <summary>The moments a player may leave the game at, each played the way she plays it.</summary>
internal static partial class Moments
{
    /// <summary>
    /// For a doing that must be kept whole or not at all: the progress from its start or from its
    /// end is accepted, but nothing halfway, such as a price paid with no item.
    /// </summary>
    private const Kept Atomic = Kept.Before | Kept.After;
    /// <summary>
    /// For leaving in a way that saves, where exactly what the game held at that instant has to
    /// return.
    /// </summary>
    private const Kept AsLeft = Kept.AtLeaving;
    /// <summary>
    /// For a kill where the doing may or may not have reached the disk. Either the start or the
    /// state at leaving is accepted, but no mixture of the two.
    /// </summary>
    private const Kept LastFlush = Kept.Before | Kept.AtLeaving;
    /// <summary>
    /// The loosest rule, used for kills during longer play, where parts of the progress may have
    /// been flushed on the way and others not. Each value is judged separately between start and
    /// leaving.
    /// </summary>
    private const Kept Lost = Kept.Between;

    /// <summary>
    /// Built once, when the class is first used. The entries hold delegates, so filling the array
    /// starts no game; a game begins only when a test calls a moment's Start.
    /// </summary>
    public static readonly Moment[] All = [.. Earlier(), .. Errands()];

    /// <summary>
    /// Each entry reads in this order: name, start, the way to the moment, the way to the end, then
    /// what may return after closing and after a kill. The finishing step matters wherever After is
    /// accepted, because that progress is taken from a second game played to its end. An empty
    /// finish suits moments whose flags do not include After. A new entry therefore needs a real
    /// finish as soon as it accepts After.
    /// </summary>
    private static IEnumerable<Moment> Earlier() =>
    [
        new("at home", Returning, _ => { }, _ => { }, AsLeft, LastFlush),
        new("during the fade into a battle", Returning, g => { ToBattleButton(g); g.Tick(15); }, UntilBattle, AsLeft, Lost),
        new("in a battle after a level-up", Returning, g => { InBattle(g); g.Manager.player_exp_set(5000); g.Tick(); },
            WinAndGoHome, AsLeft, Lost),
        new("with the battle's leave question open", Returning, g => { InBattle(g); FlowGame.PressBack(g); }, _ => { },
            AsLeft, Lost),
        new("while the clear rewards are paid", Returning, g => { InBattle(g); Win(g); g.RunSeconds(1.2f); },
            WinAndGoHome, Kept.After, Kept.Before | Kept.After),
        new("while a gold box opens, its item shown", () => ShopGame.Home(gold: 50000, more: Hearts),
            g => { BuyInShop(g, 1); TickUntil(g, () => ShopGame.Shown(g, "shop_buy_pop_item"), "the item"); },
            ShopGame.WaitOpened, Atomic, Atomic),
        new("while a gem egg opens, its pet shown", () => ShopGame.Home(gem: 1800, more: Hearts),
            g => { BuyInShop(g, 4); TickUntil(g, () => ShopGame.Shown(g, "shop_buy_pop_pet"), "the pet"); },
            ShopGame.WaitOpened, Atomic, Atomic),
        new("while the five-box bundle opens, three boxes open", Bundle,
            g => { OpenBundle(g); TickUntil(g, () => BoxesOpen(g) == 3, "three boxes"); },
            g => TickUntil(g, () => !ShopGame.Shop(g).box5_open_ing, "the bundle's end"), Atomic, Atomic),
        new("after a blacksmith's star, once a gem box has opened", () => Smithy(new[] { 99, 99, 99, 99, 99 }),
            g => { Upgrade(g); BuyGemBox(g); }, _ => { }, AsLeft, LastFlush),
        new("after crafting stones, once a gem box has opened", () => Smithy(new[] { 0, 10, 0, 0, 0 }),
            g => { CraftStones(g); BuyGemBox(g); }, _ => { }, AsLeft, LastFlush),
        new("in a started once-a-day dungeon battle", DayDungeon, g => { EnterDayDungeon(g); g.RunSeconds(2); },
            g => { WinDayDungeon(g); g.RunSeconds(8); }, AsLeft, Lost),
        new("while a won once-a-day dungeon pays its rewards", DayDungeon, g => { EnterDayDungeon(g); WinDayDungeon(g); g.RunSeconds(1.2f); },
            g => g.RunSeconds(8), Kept.After, Kept.Before | Kept.After),
        new("in the opening tutorial's closing fade", () => TutorialKit.Start(), TutorialToClosingFade,
            g => { g.RunUntil(() => game_manager.tutorial_save_chk == 1, 5, "the flag 1"); g.RunSeconds(2); }, Atomic, Atomic),
        new("killed while the save is being written", Returning, g => { g.Manager.gold_plus(777); HalfWrittenSave(g); },
            _ => { }, AsLeft, Kept.Before),
        new("in a skill-book room, solved, the book falling", () => MapGame.Open(Hearts),
            g => { SolveGemRoom(g); g.RunSeconds(1.5f); }, TakeBook, AsLeft, Lost),
        new("in the first battle after the opening tutorial, its hint shown", FreshFromTutorial,
            g => { ToBattleButton(g); UntilBattle(g); TickUntil(g, () => game_manager.tutorial_save_chk == 2, "the flag 2", 600); },
            _ => { }, AsLeft, Lost),
        new("in a skill-book room, the book taken", () => MapGame.Open(Hearts),
            g => { SolveGemRoom(g); TakeBook(g); }, g => g.RunSeconds(5), AsLeft, Lost),
        new("on the tower's first floor, in battle", Challenger,
            g => Climb(g, () => game_manager.game_state == game_manager.state_battle && player_script.player_control_bool
                && game_manager.stage_select_string == StageTable.TowerKind), g => Climb(g, () => game_manager.tower_clear_floor >= 2),
            AsLeft, Lost),
        new("right after the tower's first floor is won", Challenger, g => Climb(g, () => game_manager.tower_clear_floor >= 2),
            _ => { }, AsLeft, Lost),
        new("in a hunting stage", AllZones, g => { EnterFromMap(g, "a999"); g.RunSeconds(3); }, _ => { }, AsLeft, Lost),
        new("in a world boss fight", AllZones, g => { EnterFromMap(g, "a150"); g.RunSeconds(3); }, _ => { }, AsLeft, Lost),
        new("in the story ending", () => EndingKit.Battle(), g => { EndingKit.Win(g); EndingKit.Home(g); EndingKit.NextUntil(g, 8); },
            _ => { }, AsLeft, Lost),
        new("while the mine is dug", Miner, g => { new Hands(g).Tap("menu_8"); new Hands(g).Tap("mine_start_btn"); g.RunSeconds(25); },
            _ => { }, AsLeft, Lost),
        new("while a gem pack's purchase waits for the store's answer", GemBuyer, BuyGemPackUnanswered, _ => { }, AsLeft, AsLeft),
        new("while the day's roulette spins", Roller, g => { RollGame.Open(g).Tap("roll_start_btn"); g.Tick(20); },
            g => TickUntil(g, () => !RollGame.Roll(g).roll_start_bool, "the wheel's rest", 900), Kept.After, Atomic),
        new("with the bag's sale question open", Returning, g => { InvenGame.Open(g); InvenGame.TapSlot(g, 1); InvenGame.Click(g, "view_pop_sell_btn"); },
            _ => { }, AsLeft, LastFlush),
        new("with the bag opened in a battle", Returning, g => { InBattle(g); InvenGame.Click(g, "top_inven_btn"); g.Tick(30); },
            _ => { }, AsLeft, Lost),
        new("right after a pet's level-up", Feeder, g => { var h = PetGame.Open(g); h.Tap("slot_1_obj"); h.Tap("pet_lv_up_btn"); },
            _ => { }, AsLeft, LastFlush),
        new("right after a legendary item is crafted", Crafter, g =>
            {
                // From the blacksmith's legendary button to the weapon list and its first item.
                // The stones, gems and level it needs come from Crafter, so a change to that seed
                // can stop the craft.
                InvenGame.Click(g, "blacksmith_legend_make_btn");
                InvenGame.Click(g, "make_kind_btn_weap");
                InvenGame.Click(g, "item_legend_make_btn_1");
            }, _ => { }, AsLeft, LastFlush),
        new("right after stones are bought with medals", () => MedalGame.Home(500, more: Hearts),
            g => { var h = MedalGame.Select(g, "stone_1"); h.Tap("medal_view_buy_btn"); h.Tap("medal_view_buy_btn"); },
            _ => { }, AsLeft, LastFlush),
        new("in the time-attack dungeon", DayDungeon, g => { EnterTimeAttack(g); g.RunSeconds(3); }, _ => { }, AsLeft, Lost),
        new("while a won time-attack dungeon pays and sends its time", DayDungeon,
            g => { EnterTimeAttack(g); g.RunSeconds(3); WinDayDungeon(g); g.RunSeconds(1.2f); }, g => g.RunSeconds(8), Kept.After, Atomic),
        new("during the fade home from a won battle", Returning, g => { InBattle(g); WinAndLeave(g); g.Tick(15); },
            g => TickUntil(g, () => game_manager.game_state == game_manager.state_main && !g.Manager.all_black_image_obj.ActiveSelf, "home"),
            AsLeft, Lost),
        new("right after an item's option is changed", () => SmithGame.Smith(gems: 5000, prefill: s =>
            {
                // Seeds both kinds of legendary stone for the option change; the bag given to
                // Smith holds the one weapon whose text is compared at the end.
                Hearts(s);
                s.SetInt("STONE_LEGEND_1_TOTAL", 50);
                s.SetInt("STONE_LEGEND_2_TOTAL", 50);
            }, bag: "weapS105112ab"), g =>
            {
                InvenGame.TapSlot(g, 1);
                InvenGame.Click(g, "option_change_btn_inven");
                InvenGame.Click(g, "option_select_frame_obj_1");
                // The button asks once more.
                InvenGame.Click(g, "option_change_btn");
                InvenGame.Click(g, "option_change_btn");
                // Guards the moment itself: had the clicks changed nothing, start and end would be
                // alike and the check after coming back would pass without testing anything.
                Assert.NotEqual("weapS105112ab", game_manager.inven_string(1));
            }, g => g.RunSeconds(1), AsLeft, Atomic),
        new("while the reward box on the field opens", Returning, g =>
            {
                InBattle(g);
                Win(g);
                // The box appears some time after the win, so its object is awaited before the
                // opening is begun.
                TickUntil(g, () => g.Manager.box_obj.ActiveSelf, "the reward box", 600);
                // Starts the box's opening coroutine directly instead of tapping the box. The
                // three ticks that follow let it begin and stop the moment partway through.
                g.Manager.RunCoroutine(g.Manager.box_item_open());
                g.Tick(3);
            }, _ => { }, AsLeft, Lost),
        new("after a pickaxe repair, once a gem box has opened", () => FlowGame.Home(s =>
            {
                // Stage progress, an equipped pickaxe with energy 40, gold for the repair and gems
                // for the box bought afterwards. The gold figure is repeated in the check on the
                // repair, so change both together.
                Hearts(s);
                s.SetString("GAME_STAGE_CLEAR_A", "a001a002a030");
                s.SetInt("MINE_EQIP_NUM", 1);
                s.SetInt("MINE_ENERGY", 40);
                s.SetInt("GOLD_TOTAL", 90000);
                s.SetInt("GEM_TOTAL", 5000);
            }), g =>
            {
                var h = new Hands(g);
                h.Tap("menu_8");
                h.Tap("mine_start_btn");
                // Waits for her position and not for a fixed time, since the repair is to be asked
                // for only once she has reached the rock.
                TickUntil(g, () => g.Get("player_obj").Transform.LocalPosition.X >= 320, "her walk to the rock", 600);
                g.Tick(10);
                h.Tap("mine_repair_btn");
                h.Tap("mine_repair_pop_btn_ok");
                // The repair must have cost something, or the moment would not contain the change
                // it is named for.
                Assert.True(game_manager.gold_total < 90000, "the repair took no gold");
                h.Tap("mine_end_btn");
                h.Tap("mine_home_pop_btn_ok");
                g.RunSeconds(2);
                BuyGemBox(g);
            }, _ => { }, AsLeft, LastFlush),
        new("in the opening tutorial's fight", () => TutorialKit.Start(),
            g => { g.ToFight(); g.RunSeconds(2); }, _ => { }, Kept.Before, Kept.Before),
    ];

    /// <summary>
    /// One row for each pair of moment and way of leaving, so a moment gives three rows. A row
    /// carries the name instead of the Moment, which keeps it plain text for the test runner; Named
    /// finds the moment again.
    /// </summary>
    public static IEnumerable<object[]> Table() =>
        All.SelectMany(m => Enum.GetValues<Leaving>().Select(how => new object[] { m.Name, how }));

    /// <summary>
    /// Single throws both when no moment has the name and when two share it, so names must be
    /// unique across the whole array.
    /// </summary>
    public static Moment Named(string name) => All.Single(m => m.Name == name);

    internal static TestGame Returning() => FlowGame.Home(s =>
    {
        // The common save is applied first and the language after it, so the English setting wins
        // over anything the save wrote.
        MonkeySaves.Returning(s);
        s.SetString("LANGUAGE_STRING", "ENGLISH");
    });

    private static void Hearts(StoredSettings s) => s.SetInt("HEART_NOW", 5);

    // Home for the first time after the opening tutorial: its first battle is still to come.
    private static TestGame FreshFromTutorial() => FlowGame.Home(s =>
    {
        MonkeySaves.Returning(s);
        s.SetString("LANGUAGE_STRING", "ENGLISH");
        // Written last to override the flag of the returning player's save. At 1 the tutorial is
        // over but its follow-up is due; the moment that uses this start waits for the flag to
        // become 2.
        s.SetInt("TUTORIAL_SAVE_CHK", 1);
    });

    private static TestGame Bundle() => ShopGame.Home(20, gem: 2300, more: s =>
    {
        Hearts(s);
        // Puts a weapon into slots 1 to 14, from INVEN_1_STRING to INVEN_14_STRING, so the
        // bundle's items arrive in a bag that is already partly filled.
        for (int n = 1; n <= 14; n++) s.SetString("INVEN_" + n + "_STRING", ShopGame.Weapon);
    });

    private static void TutorialToClosingFade(TestGame game)
    {
        game.ToFight();
        // Damage of 1000 each ends the tutorial's fight without playing it out, after which the
        // dialogue can be advanced to step 24.
        foreach (var m in game.Monsters()) m.monster_hp_down(1000);
        game.NextUntilStep(24);
        game.Tick(5);
        // The flag must still be 0 here. If the tutorial had already been marked as done, the
        // moment would lie after the closing fade's save and no longer inside it.
        Assert.Equal(0, game_manager.tutorial_save_chk);
    }

    // A killed save leaves the temporary file half written beside the last whole one.
    private static void HalfWrittenSave(TestGame game)
    {
        // Only the .tmp file beside the store is written, holding the first half of the current
        // bytes; 1001 bytes would give 500. The main file keeps its last flushed content, which is
        // why a kill at this moment must bring back the start without the 777 gold.
        var main = Path.Combine(game.DataFolder, StoredSettings.FileName);
        var bytes = File.ReadAllBytes(main);
        File.WriteAllBytes(main + ".tmp", bytes[..(bytes.Length / 2)]);
    }

    // Draws 2, 3, 0 and 3 out of the digits left give the gem room's target 3517.
    private static void SolveGemRoom(TestGame game)
    {
        // The last number of each triple is the draw, taken as an index into the digits still
        // left. From 1 to 7, index 2 takes 3; from 1, 2, 4, 5, 6, 7 index 3 takes 5; then index 0
        // takes 1; and from 2, 4, 6, 7 index 3 takes 7. The strikes below must follow that same
        // order.
        PuzzleKit.Enter(game, "s093", (0, 7, 2), (0, 6, 3), (0, 5, 0), (0, 4, 3));
        PuzzleKit.StrikeAll(game, 3, 5, 1, 7);
    }

    private static void TakeBook(TestGame game)
    {
        // The book needs time to fall before she is placed at its spot, and the half second after
        // that lets the pick-up happen. The assertion makes sure the skill was really gained.
        game.RunSeconds(4.2f);
        PuzzleKit.StandAtX(game, 0);
        game.RunSeconds(0.5f);
        Assert.Contains("s093", game_manager.skill_9_string);
    }

    private static TestGame Challenger()
    {
        var game = FlowGame.Home(s =>
        {
            Hearts(s);
            s.SetInt("PLAYER_LV", 40);
            s.SetInt("GEM_TOTAL", 100);
            s.SetInt("POINT_HP", 400);
            s.SetInt("POINT_ATK", 300);
            s.SetInt("POINT_DEF", 300);
            s.SetString("GAME_STAGE_CLEAR_A", "a001a002a030");
        }, online: true);
        // Fixed replies for the clock and for the tower's season, with "ok" for any other path, so
        // the climb depends neither on a real server nor on the day the test is run.
        game.Network.Answer = r => r.Path switch
        {
            "/datetime.php" => "2026/03/12, 10:00:00,Wed",
            "/db/zorvane_tower_honor.php" => TowerKit.Season,
            _ => "ok",
        };
        return game;
    }

    // The scripted player climbs through the game's own input until the condition holds.
    private static void Climb(TestGame game, Func<bool> until)
    {
        // The goal of 3 lies beyond the second floor, the furthest that the moments here wait for,
        // so the caller's condition ends the climb and not the player's own target.
        var player = new ScriptedPlayer { TowerUntil = 3 };
        var router = KeyBindings.NewRouter();
        var events = new List<InputEvent>();
        // At most 18000 frames, five minutes of play at 60 frames a second. The condition is
        // tested before each frame, so nothing further is played once it holds.
        for (int frame = 0; frame < 60 * 60 * 5 && !until(); frame++)
        {
            // A player that has given up ends the test at once with its own failure, instead of
            // using up the remaining frames and reporting only that the climb did not arrive.
            Assert.Null(player.Failure);
            // The list is reused from frame to frame; without clearing it, earlier key events
            // would be dispatched again.
            events.Clear();
            player.Step(game.Engine, router, events);
            // The player decides, the router delivers, and only then does the game tick, so each
            // input is seen in the frame it was chosen for.
            router.Dispatch(game.Scene, events);
            game.Tick();
        }
        Assert.True(until(), "the climb never came there");
        // The loop can stop while the player is holding a key. Letting go here keeps that input
        // from running on into whatever the test does next.
        router.ReleaseAll();
    }

    private static TestGame AllZones() => FlowGame.Home(s =>
    {
        s.SetInt("TUTORIAL_SAVE_CHK", 2);
        Hearts(s);
        s.SetInt("PLAYER_LV", 50);
        for (int zone = 1; zone <= 5; zone++)
        {
            // The two tables count differently. StageClear is indexed from 0, so zone 1 is entry
            // 0, while HuntingKey is indexed by the zone itself and yields a key number counted
            // from 1, hence the subtraction on its result. The stored text is every stage code of
            // the zone written end to end.
            s.SetString(SaveKeyTable.StageClear[zone - 1],
                string.Concat(Enumerable.Range(1, StageTable.StagesPerZone).Select(n => StageTable.StageCode(zone, n))));
            s.SetInt(SaveKeyTable.Key[StageTable.HuntingKey[zone] - 1], 2);
        }
    });

    // The map, the zone, the stage's pop-up and its battle button, until she has control.
    private static void EnterFromMap(TestGame game, string code)
    {
        var hands = new Hands(game);
        hands.Tap("map_btn");
        game.RunSeconds(0.2f);
        // The stage's zone is chosen first, and the pop-up is then opened by calling the map
        // script with the code instead of searching for the stage's own button.
        MapGame.Click(game, "zone_" + StageCode.Zone(code) + "_btn");
        MapGame.Map(game).map_pop_open(code);
        // Hunting stages are entered through a button of their own; with the ordinary one the
        // pop-up would not lead into them.
        MapGame.Click(game, StageCode.IsHunting(code) ? "map_pop_rabbit_battle_btn" : "map_pop_battle_btn");
        UntilBattle(game);
        // The battle state begins before she can be moved, so both are awaited. Time counted by a
        // moment after this call is time in which she can act.
        TickUntil(game, () => player_script.player_control_bool, "her control", 600);
    }

    private static TestGame Miner() => FlowGame.Home(s =>
    {
        MonkeySaves.Returning(s);
        // These values replace those of the returning player's save, so they must come after it.
        s.SetString("GAME_STAGE_CLEAR_A", "a001a002a030");
        s.SetInt("MINE_EQIP_NUM", 3);
        s.SetInt("MINE_ENERGY", 100);
    });

    private static TestGame GemBuyer()
    {
        // Popup also returns a second value, which is not needed because the purchase step makes
        // its own Hands.
        var (game, _) = GemGame.Popup(gem: 120, more: Hearts);
        return game;
    }

    // The store is paid and tells the game, but the process is taken as stopped before the store hears back.
    private static void BuyGemPackUnanswered(TestGame game)
    {
        var hands = new Hands(game);
        // Has to be set before the purchase begins, as it decides how the store treats the next
        // one.
        game.Engine.Store.Next = NextPurchase.StopBeforeAnswer;
        GemGame.Choose(game, hands, 3, "gem5000");
        GemGame.Buy(hands);
        // The 5000 gems are added to the seeded 120 although the store has had no answer. This is
        // what makes the moment strict: even after a kill the paid gems must be there, so Before
        // is not accepted.
        Assert.Equal(5120, game_manager.gem_total);
    }

    private static TestGame Roller() => RollGame.Home(more: Hearts);

    private static TestGame Feeder() => PetGame.Home(["1f01a"], eqip: 1, exp: [99999], food: 5, more: Hearts);

    private static TestGame Crafter() => SmithGame.Smith(gems: 5000, prefill: s =>
    {
        Hearts(s);
        s.SetInt("STONE_LEGEND_1_TOTAL", 50);
        s.SetInt("STONE_LEGEND_2_TOTAL", 50);
        s.SetInt("PLAYER_LV", 30);
    });

    // The home menu's dungeon button, the time-attack dungeon's card and its entry pop-up's battle button.
    private static void EnterTimeAttack(TestGame game)
    {
        var hands = new Hands(game);
        DungeonKit.OpenRanking(game, hands);
        hands.Tap("dungeon_rank_btn");
        hands.Tap("dungeon_pop_battle_btn");
        // Returns only when she can move, so the three seconds the moments add afterwards are
        // spent in the fight and not in its opening fade.
        TickUntil(game, () => player_script.player_control_bool, "her control", 600);
    }

    // The stage won, its rewards paid and the result screen's home button pressed.
    private static void WinAndLeave(TestGame game)
    {
        Win(game);
        TickUntil(game, () => game.Get("clear_home_btn").ActiveInHierarchy, "the home button", 900);
        game.RunSeconds(2);
        // Returns straight after the click without waiting for home. The caller's 15 ticks
        // therefore fall inside the fade, which WinAndGoHome would have played to its end.
        game.Get("clear_home_btn").Get<Button>().Click();
    }

    /// <summary>
    /// The array gives the stones by grade, lowest first, so { 0, 10, 0, 0, 0 } is ten stones of
    /// grade 2. The single weapon goes into the bag's first slot, where Upgrade looks for it.
    /// </summary>
    private static TestGame Smithy(int[] stones) => SmithGame.Smith(stones, gold: 90000, gems: 5000,
        prefill: s => { Hearts(s); s.SetInt("PLAYER_LV", 20); }, bag: "weapN105101ab");

    // The bag's first item, its upgrade button and the star's confirm.
    private static void Upgrade(TestGame game)
    {
        SmithGame.UpgradeSlot(game, 1);
        InvenGame.Click(game, "upgrade_pop_btn_ok");
        // The seeded weapon's text has 13 characters and a star adds one, so 14 shows that the
        // upgrade succeeded and not merely that the button was pressed.
        Assert.Equal(14, game_manager.inven_string(1).Length);
    }

    // Five of grade 2 made into one of grade 3, confirmed.
    private static void CraftStones(TestGame game, int expected = 1)
    {
        InvenGame.Click(game, "stone_make_btn");
        var plus = game.Get("stone_make_plus_3").Get<Button>();
        // Pressed and released with no tick between, so the button is not held across a frame and
        // the amount goes up by a single step.
        plus.Press();
        plus.Release();
        game.Tick();
        InvenGame.Click(game, "stone_make_pop_ok_btn");
        Assert.Equal(expected, game_manager.stone_total(3));
    }

    // Back home with the back key, then a gem box bought and opened to its end.
    private static void BuyGemBox(TestGame game)
    {
        // Steps back through at most six screens, stopping as soon as home is reached. The pause
        // between presses lets one screen close before the next press, and the check below reports
        // a screen that would not close.
        for (int i = 0; i < 6 && game_manager.game_state != game_manager.state_main; i++)
        {
            FlowGame.PressBack(game);
            game.RunSeconds(0.25f);
        }
        Assert.Equal(game_manager.state_main, game_manager.game_state);
        BuyInShop(game, 2);
        // The box is played to its end, so the earlier smithing or repair is followed by a
        // complete purchase before the game is left.
        ShopGame.WaitOpened(game);
    }

    /// <summary>
    /// Each game gets its own DungeonServer, so a day's entry used up in one game is not carried
    /// into the next.
    /// </summary>
    private static TestGame DayDungeon() => DungeonKit.Home(new DungeonServer());

    private static void EnterDayDungeon(TestGame game)
    {
        var hands = new Hands(game);
        hands.Tap("dungeon_day_btn");
        hands.Tap("dungeon_day_arrow_btn");
        hands.Tap("dungeon_pop_battle_btn");
        TickUntil(game, () => player_script.player_control_bool, "her control", 600);
    }

    // The last wave's kills: the dungeon is won.
    private static void WinDayDungeon(TestGame game)
    {
        // The wave is ended without a fight: the monsters are cleared, the kill count is raised to
        // 100, and the wave check is called by hand to draw the conclusion. The count is set after
        // the reset so that the reset cannot undo it.
        var monsters = game.Manager.monster_set_monster_manager;
        monsters.monster_all_reset();
        game_manager.monster_kill_chk = 100;
        monsters.wave_chk();
    }

    private static void ToBattleButton(TestGame game)
    {
        var hands = new Hands(game);
        hands.Tap("map_btn");
        // Opens stage a004 through the map script, so the helper does not depend on where that
        // stage's button is on the map. It stops at the tap on the battle button, which leaves the
        // fade ahead for callers that want it.
        game.Manager.map_manager_map_script.map_pop_open("a004");
        hands.Tap("map_pop_battle_btn");
    }

    private static void UntilBattle(TestGame game) =>
        TickUntil(game, () => game_manager.game_state == game_manager.state_battle, "the battle");

    /// <summary>Through the map's battle button into a004, until she has control.</summary>
    internal static void InBattle(TestGame game)
    {
        ToBattleButton(game);
        UntilBattle(game);
        TickUntil(game, () => player_script.player_control_bool, "her control", 600);
    }

    private static void Win(TestGame game)
    {
        // The battle clock is kept both as a fraction and as a whole number; both are set to the
        // same second before the win is declared, so its outcome does not depend on how long the
        // test has played.
        game_manager.battle_time_float = 200.5f;
        game_manager.battle_time_int = 200;
        game.Manager.player_obj_player_script.player_battle_win();
    }

    private static void WinAndGoHome(TestGame game)
    {
        // Skips the win when the result buttons are already up, so the same finish serves moments
        // left in mid-battle and moments where the rewards are being paid.
        if (!game.Manager.clear_btn_set.ActiveSelf) Win(game);
        TickUntil(game, () => game.Get("clear_home_btn").ActiveInHierarchy, "the home button", 900);
        game.RunSeconds(2);
        game.Get("clear_home_btn").Get<Button>().Click();
        // The state alone is not enough, since the black cover can still be up when it changes.
        // Waiting for both means the fade home has finished.
        TickUntil(game, () => game_manager.game_state == game_manager.state_main && !game.Manager.all_black_image_obj.ActiveSelf,
            "home", 300);
    }

    /// <summary>
    /// Only presses buy. The opening runs on afterwards, so a caller can stop in the middle of it
    /// or wait with ShopGame.WaitOpened.
    /// </summary>
    private static void BuyInShop(TestGame game, int product)
    {
        var hands = ShopGame.Pop(game, product);
        hands.Tap("pop_buy_btn");
    }

    private static void OpenBundle(TestGame game)
    {
        var hands = ShopGame.Open(game);
        hands.Tap("shop_box5_pop_open_btn");
        hands.Tap("shop_box5_btn");
    }

    /// <summary>
    /// A box counts as open once its object is no longer shown: with boxes 1 to 3 gone and 4 to 6
    /// visible the result is 3. With none shown the result is 6, so a caller has to wait for the
    /// exact number and not for at least that many.
    /// </summary>
    private static int BoxesOpen(TestGame game) => Enumerable.Range(1, 6).Count(n => !ShopGame.Shown(game, "shop_box5_box_" + n));

    private static void TickUntil(TestGame game, Func<bool> done, string what, int frames = 400)
    {
        // The condition is tested before every tick, so one that already holds costs no frame. The
        // check after the loop tests it again, which lets a condition met on the very last tick
        // pass.
        for (int i = 0; i < frames && !done(); i++) game.Tick();
        Assert.True(done(), what + " never came");
    }
}
