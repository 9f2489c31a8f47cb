/*
 * Opens each screen by real taps from a prepared home and then tries to reach what lies behind it.
 * Open builds the game and performs the opening taps; the tests ask hands.Router.Look which
 * buttons a pointer can reach, send taps, and compare game_manager.game_state and the shown object
 * with the expected ones. Root tells which screen a button belongs to, and Buttons lists the home
 * buttons to try.
 */
using Zorvane.Platform;
using Zorvane.Tests.core;
using Zorvane.Tests.monkey;
using Zorvane.Tests.tower;

namespace Zorvane.Tests.input;

/// <summary>
/// A screen the home menu opens stands in front of the home screen: taps where the home buttons lie reach none of
/// them, and the screen and the flow state stay as they were; the top bar stays in reach.
/// </summary>
public class screen_cover_tests
{
    // The screen, the taps that open it, the object shown while it is in front and the flow state it holds.
    public static TheoryData<string, string[], string, string> screens => new()
    {
        { "bag", ["menu_1"], "canvas_inven", "inven" },
        { "skills", ["menu_2"], "contents_skill", "skill" },
        { "pets", ["menu_3"], "contents_pet", "pet" },
        { "shop", ["menu_4"], "contents_shop", "shop" },
        { "achievements", ["menu_5"], "contents_archieve", "archieve" },
        { "artifacts", ["menu_6"], "canvas_artifact", "artifact" },
        { "medal shop", ["menu_7"], "canvas_medal_pop", "canvas_medal" },
        { "ranking", ["menu_9"], "canvas_dungeon", "dungeon" },
        { "dungeons", ["dungeon_day_btn"], "canvas_dungeon_day", "dungeon" },
        { "options", ["option_btn"], "canvas_option", "option" },
        { "map", ["map_btn"], "canvas_map", "map" },
        { "storage", ["storage_main_btn"], "storage_bg_obj", "inven" },
        { "blacksmith", ["blacksmith_main_btn"], "bg_black_smith", "inven" },
        { "tower", ["map_btn", "tower_entrance"], "canvas_tower", "tower" },
        { "mine", ["menu_8", "mine_start_btn"], "mine_ui_obj", "mine" },
    };

    [Theory]
    [MemberData(nameof(screens))]
    public void taps_where_the_home_buttons_lie_leave_the_open_screen_in_front(string what, string[] opening, string shown, string state)
    {
        using var game = Open(opening);
        var hands = new Hands(game);
        Assert.True(game.Get(shown).ActiveInHierarchy, what + " is not shown");
        Assert.Equal(state, game_manager.game_state);

        // Two objects count as the same screen when their topmost ancestors are the same, so the
        // root is kept for comparison with whatever button is hit below.
        var screen = Root(game.Get(shown));
        foreach (var home in Buttons(game.Get("canvas_main").Transform))
        {
            // The router is asked anew for each button, because the tap on the previous one has
            // run frames since.
            Assert.False(hands.Router.Look(game.Scene).TryPointOn(home, out _), home.Name + " is in reach over the " + what);
            var p = home.Transform.Position;
            var at = new Vector2(p.X, p.Y);
            // Where the screen's own button lies over the home button, the tap is the screen's.
            if (hands.Router.Look(game.Scene).ButtonAt(at) is { } own && Root(own.GameObject) == screen) continue;
            // What remains is a point with no button in front, or with one under another root.
            // Down and Up in one frame make a complete tap, and it must change nothing.
            hands.Frame(InputEvent.Down(at), InputEvent.Up(at));
            game.Tick(10);
            Assert.True(game_manager.game_state == state, $"a tap on {home.Name} over the {what} left \"{game_manager.game_state}\"");
            Assert.True(game.Get(shown).ActiveInHierarchy, $"a tap on {home.Name} hid the {what}");
        }
    }

    [Theory]
    [InlineData("options")]
    [InlineData("shop")]
    public void the_top_bar_stays_in_reach_over_a_screen_and_its_gems_lead_to_the_shop(string what)
    {
        // Only "shop" leads to menu_4; any other value opens the options, so a new row needs a
        // case of its own here.
        using var game = Open([what == "shop" ? "menu_4" : "option_btn"]);
        var hands = new Hands(game);
        hands.Tap("top_gem_btn");
        game.Tick(10);
        // Starting from the options the gem button must switch screens; starting from the shop it
        // must leave the shop open.
        Assert.Equal("shop", game_manager.game_state);
        Assert.True(game.Get("contents_shop").ActiveInHierarchy);
        Assert.False(game.Get("canvas_option").ActiveInHierarchy);

        // The screen's own close button is in reach, and with the screen gone the home buttons answer again.
        hands.Tap("contents_shop_close_btn");
        game.Tick(10);
        Assert.Equal("main", game_manager.game_state);
        hands.Tap("option_btn");
        game.Tick(10);
        Assert.Equal("option", game_manager.game_state);
    }

    [Fact]
    public void the_shops_purchase_pop_up_and_a_box_opening_stand_over_every_button_of_the_shop()
    {
        using var game = Open(["menu_4"]);
        var hands = new Hands(game);
        hands.Tap("shop_product_1_btn");
        game.Tick(10);
        Assert.Equal("shop_buy_pop", game_manager.game_state);
        string[] shop_buttons = ["shop_gem_btn", "contents_shop_close_btn", "btn_quick_inven", "shop_product_2_btn", "option_btn"];
        foreach (var behind in shop_buttons)
        {
            // Reach is checked in two ways: the router must find no free point on the button, and
            // a tap on its centre must change nothing.
            Assert.False(hands.Router.Look(game.Scene).TryPointOn(game.Get(behind), out _), behind + " is in reach over the purchase");
            hands.TapCentre(behind);
            game.Tick(10);
            Assert.Equal("shop_buy_pop", game_manager.game_state);
        }

        hands.Tap("pop_buy_btn");
        game.Tick(5);
        Assert.Equal("shop_buy_ing", game_manager.game_state);
        foreach (var behind in shop_buttons)
        {
            hands.TapCentre(behind);
            // Kept to two frames per tap because the opening is still running: 5 + 5 × 2 = 15
            // ticked frames must fit within it.
            game.Tick(2);
            Assert.Equal("shop_buy_ing", game_manager.game_state);
        }
        game.RunSeconds(3);
        // When the opening ends, the flow goes back to the purchase pop-up and not straight to the
        // shop.
        Assert.Equal("shop_buy_pop", game_manager.game_state);
        Assert.True(game.Get("contents_shop").ActiveInHierarchy);
        Assert.True(game.Get("shop_buy_pop").ActiveInHierarchy);
        Assert.False(game.Get("gem_buy_pop").ActiveInHierarchy);
    }

    /// <summary>
    /// Starts home with a prepared save and taps the named buttons in order. Each tap is followed
    /// by a second of game time, so that a later button, such as tower_entrance after map_btn, is
    /// there to be tapped. The caller owns the returned game and must dispose of it.
    /// </summary>
    private static TestGame Open(string[] opening)
    {
        // Today's daily reward is taken, so that its pop-up does not come over the screen when the server answers.
        var game = FlowGame.Home(s =>
        {
            MonkeySaves.ZoneThree(s);
            // This weekday and the date below must agree with the /datetime.php answer; change
            // them together, or the reward no longer counts as taken today.
            s.SetString("DAILY_STRING_SAVE", "Wed");
            s.SetString(game_manager.daily_date_key, "2026/03/12");
            s.SetInt("DAY_BONUS_GET_CHK", 1);
        }, online: true);
        // Set before the first tap, so requests made by the opened screens get these answers; any
        // other path gets an empty reply.
        game.Network.Answer = r => r.Path switch
        {
            "/datetime.php" => "2026/03/12, 10:00:00,Wed",
            "/db/zorvane_tower_honor.php" => TowerKit.Season,
            _ => "",
        };
        var hands = new Hands(game);
        foreach (var tap in opening)
        {
            hands.Tap(tap);
            game.RunSeconds(1);
        }
        return game;
    }

    /// <summary>
    /// Climbs the parents to the top; an object without a parent is its own root.
    /// </summary>
    private static GameObject Root(GameObject o)
    {
        var t = o.Transform;
        while (t.Parent is not null) t = t.Parent;
        return t.GameObject;
    }

    /// <summary>
    /// Walks the tree depth first, starting with t itself, and yields only buttons active in the
    /// hierarchy. It runs lazily, so each button's activity is read when the loop gets to it, after
    /// the taps on the earlier ones.
    /// </summary>
    private static IEnumerable<GameObject> Buttons(Transform t)
    {
        if (t.GameObject.GetComponent<Button>() is not null && t.GameObject.ActiveInHierarchy) yield return t.GameObject;
        foreach (var c in t.Children)
            foreach (var b in Buttons(c)) yield return b;
    }
}
