using Zorvane.Tests.core;
using Zorvane.Tests.input;
using Zorvane.Tests.items;
using Zorvane.Tests.modes;
using Zorvane.Tests.monkey;
using Zorvane.Tests.progression;
using Zorvane.Tests.shop;
using Zorvane.Tests.tutorial;

namespace Zorvane.Tests.comeback;

/// <summary>The moments a player may leave the game at, each played the way she plays it.</summary>
internal static class Moments
{
    private const Kept Atomic = Kept.Before | Kept.After;
    private const Kept AsLeft = Kept.AtLeaving;
    private const Kept LastFlush = Kept.Before | Kept.AtLeaving;

    public static readonly Moment[] All =
    {
        new("at home", Returning, _ => { }, _ => { }, AsLeft, LastFlush),
        new("during the fade into a battle", Returning, g => { ToBattleButton(g); g.Tick(15); }, UntilBattle, AsLeft, LastFlush),
        new("in a battle after a level-up", Returning, g => { InBattle(g); g.Manager.player_exp_set(5000); g.Tick(); },
            WinAndGoHome, AsLeft, LastFlush),
        new("with the battle's leave question open", Returning, g => { InBattle(g); FlowGame.PressBack(g); }, _ => { },
            AsLeft, LastFlush),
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
            g => { WinDayDungeon(g); g.RunSeconds(8); }, AsLeft, LastFlush),
        new("while a won once-a-day dungeon pays its rewards", DayDungeon, g => { EnterDayDungeon(g); WinDayDungeon(g); g.RunSeconds(1.2f); },
            g => g.RunSeconds(8), Kept.After, Kept.Before | Kept.After),
        new("in the opening tutorial's fight", () => TutorialKit.Start(),
            g => { g.ToFight(); g.RunSeconds(2); }, _ => { }, Kept.Before, Kept.Before),
    };

    public static IEnumerable<object[]> Table() =>
        All.SelectMany(m => new[] { new object[] { m.Name, Leaving.Closed }, new object[] { m.Name, Leaving.Killed } });

    public static Moment Named(string name) => All.Single(m => m.Name == name);

    private static TestGame Returning() => FlowGame.Home(s =>
    {
        MonkeySaves.Returning(s);
        s.SetString("LANGUAGE_STRING", "ENGLISH");
    });

    private static void Hearts(StoredSettings s) => s.SetInt("HEART_NOW", 5);

    private static TestGame Bundle() => ShopGame.Home(20, gem: 2300, more: s =>
    {
        Hearts(s);
        for (int n = 1; n <= 14; n++) s.SetString("INVEN_" + n + "_STRING", ShopGame.Weapon);
    });

    private static TestGame Smithy(int[] stones) => SmithGame.Smith(stones, gold: 90000, gems: 5000,
        prefill: s => { Hearts(s); s.SetInt("PLAYER_LV", 20); }, bag: "weapN105101ab");

    // The bag's first item, its upgrade button and the star's confirm.
    private static void Upgrade(TestGame game)
    {
        SmithGame.UpgradeSlot(game, 1);
        InvenGame.Click(game, "upgrade_pop_btn_ok");
        Assert.Equal(14, game_manager.inven_string(1).Length);
    }

    // Five of grade 2 made into one of grade 3, confirmed.
    private static void CraftStones(TestGame game)
    {
        InvenGame.Click(game, "stone_make_btn");
        var plus = game.Get("stone_make_plus_3").Get<Button>();
        plus.Press();
        plus.Release();
        game.Tick();
        InvenGame.Click(game, "stone_make_pop_ok_btn");
        Assert.Equal(1, game_manager.stone_total(3));
    }

    // Back home with the back key, then a gem box bought and opened to its end.
    private static void BuyGemBox(TestGame game)
    {
        for (int i = 0; i < 6 && game_manager.game_state != game_manager.state_main; i++)
        {
            FlowGame.PressBack(game);
            game.RunSeconds(0.25f);
        }
        Assert.Equal(game_manager.state_main, game_manager.game_state);
        BuyInShop(game, 2);
        ShopGame.WaitOpened(game);
    }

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
        var monsters = game.Manager.monster_set_monster_manager;
        monsters.monster_all_reset();
        game_manager.monster_kill_chk = 100;
        monsters.wave_chk();
    }

    private static void ToBattleButton(TestGame game)
    {
        var hands = new Hands(game);
        hands.Tap("map_btn");
        game.Manager.map_manager_map_script.map_pop_open("a004");
        hands.Tap("map_pop_battle_btn");
    }

    private static void UntilBattle(TestGame game) =>
        TickUntil(game, () => game_manager.game_state == game_manager.state_battle, "the battle");

    /// <summary>Through the map's battle button into a004, until she has control.</summary>
    private static void InBattle(TestGame game)
    {
        ToBattleButton(game);
        UntilBattle(game);
        TickUntil(game, () => player_script.player_control_bool, "her control", 600);
    }

    private static void Win(TestGame game)
    {
        game_manager.battle_time_float = 200.5f;
        game_manager.battle_time_int = 200;
        game.Manager.player_obj_player_script.player_battle_win();
    }

    private static void WinAndGoHome(TestGame game)
    {
        if (!game.Get("clear_home_btn").ActiveInHierarchy)
        {
            Win(game);
            TickUntil(game, () => game.Get("clear_home_btn").ActiveInHierarchy, "the home button", 900);
        }
        game.RunSeconds(2);
        game.Get("clear_home_btn").Get<Button>().Click();
        TickUntil(game, () => game_manager.game_state == game_manager.state_main && !game.Manager.all_black_image_obj.ActiveSelf,
            "home", 300);
    }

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

    private static int BoxesOpen(TestGame game) => Enumerable.Range(1, 6).Count(n => !ShopGame.Shown(game, "shop_box5_box_" + n));

    private static void TickUntil(TestGame game, Func<bool> done, string what, int frames = 400)
    {
        for (int i = 0; i < frames && !done(); i++) game.Tick();
        Assert.True(done(), what + " never came");
    }
}
