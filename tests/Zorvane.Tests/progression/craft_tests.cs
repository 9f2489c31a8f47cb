/*
 * Drives the legendary crafting window from the opening button to the stored result. Each test
 * enters through Crafting, which fills the store, walks from the home screen into the blacksmith
 * and opens the window. A press on a recipe button can be stopped by a full bag, a missing kind or
 * a short price, and the tests for these keep the other two conditions satisfied so that just one
 * can stop it. Totals, bag codes and the chosen kind are read from static members, while labels,
 * frames and pop-ups are read from the running game.
 */
using Zorvane.Tests.core;
using static Zorvane.Tests.items.InvenGame;
using static Zorvane.Tests.progression.SmithGame;

namespace Zorvane.Tests.progression;

/// <summary>The blacksmith's legendary crafting window: its checks in order, the two recipes, the item and its effect.</summary>
public class craft_tests
{
    /// <summary>
    /// Smith runs the prefill after it has stored the bag and the wallet, so the legendary stones
    /// are added to a store that is otherwise ready. The sounds of the way in are read off before
    /// returning, so that a later check hears what the test itself caused.
    /// </summary>
    private static TestGame Crafting(int legend_1, int legend_2, int gems, params string[] bag)
    {
        var game = Smith(gems: gems, prefill: s =>
        {
            s.SetInt("STONE_LEGEND_1_TOTAL", legend_1);
            s.SetInt("STONE_LEGEND_2_TOTAL", legend_2);
            s.SetInt("PLAYER_LV", 70);
        }, bag: bag);
        Click(game, "blacksmith_legend_make_btn");
        FlowGame.Sounds(game);
        return game;
    }

    /// <summary>
    /// One frame for each kind a recipe can make; the tests walk this list to prove that the frames
    /// not chosen stay hidden.
    /// </summary>
    private static readonly string[] Frames = { "make_frame_helm", "make_frame_weap", "make_frame_armo", "make_frame_neck",
        "make_frame_belt", "make_frame_ring" };

    /// <summary>
    /// Closing keeps the chosen kind and the next opening clears it: "belt" is still there after
    /// the close button and becomes "" when the window is opened again.
    /// </summary>
    [Fact]
    public void the_window_opens_with_no_kind_and_the_stone_counts_and_a_kind_button_shows_only_its_frame()
    {
        using var game = Crafting(12, 3, 700);
        Assert.Equal("item_make_pop", game_manager.game_state);
        Assert.True(Shown(game, "item_legend_make_pop"));
        Assert.Equal(("12", "3"), (Text(game, "item_legend_make_pop_stone_1_text"), Text(game, "item_legend_make_pop_stone_2_text")));
        Assert.All(Frames, f => Assert.False(Shown(game, f)));
        Click(game, "make_kind_btn_belt");
        Assert.Equal("belt", inven_script.make_frame_string);
        Assert.All(Frames, f => Assert.Equal(f == "make_frame_belt", Shown(game, f)));

        Click(game, "item_legend_make_pop_close_btn");
        Assert.Equal("inven", game_manager.game_state);
        Assert.Equal("belt", inven_script.make_frame_string);
        Click(game, "blacksmith_legend_make_btn");
        Assert.Equal("", inven_script.make_frame_string);
    }

    /// <summary>
    /// A kind is chosen and 50 stones with 5000 gems cover either recipe, so the twenty filled
    /// slots are the sole reason for the stop. The missing warning sound shows that no other check
    /// has spoken up.
    /// </summary>
    [Fact]
    public void a_full_bag_shows_only_its_notice_before_every_other_check()
    {
        var bag = Enumerable.Range(1, 20).Select(_ => "weapS105112").ToArray();
        using var game = Crafting(50, 50, 5000, bag);
        Click(game, "make_kind_btn_weap");
        Click(game, "item_legend_make_btn_2");
        Assert.True(Shown(game, "inven_full_info_obj"));
        Assert.DoesNotContain("baby_warning", FlowGame.Sounds(game));
        Assert.Equal((50, 5000), (game_manager.stone_legend_2_total, game_manager.gem_total));
        Assert.True(Shown(game, "item_legend_make_pop"));
    }

    /// <summary>
    /// The blink is sampled once per tick and noted just when it changes, so shown, hidden, shown,
    /// hidden means two blinks whatever their length in frames.
    /// </summary>
    [Fact]
    public void without_a_kind_the_six_frames_blink_twice_and_nothing_is_spent()
    {
        using var game = Crafting(50, 50, 5000);
        Click(game, "item_legend_make_btn_1");
        Assert.Contains("baby_warning", FlowGame.Sounds(game));
        var blinks = new List<bool> { Shown(game, "make_frame_ring") };
        for (int f = 0; f < 40; f++)
        {
            // A kind chosen during the blink is cleared by it.
            if (f == 3) Inven(game).make_frame_click("neck");
            game.Tick();
            if (Shown(game, "make_frame_ring") != blinks[^1]) blinks.Add(Shown(game, "make_frame_ring"));
        }
        Assert.Equal(new[] { true, false, true, false }, blinks);
        Assert.All(Frames, f => Assert.False(Shown(game, f)));
        Assert.Equal("", inven_script.make_frame_string);
        Assert.Equal((50, 5000), (game_manager.stone_legend_1_total, game_manager.gem_total));
    }

    /// <summary>
    /// The wallets give away the prices: recipe 2 turns 12 stones and 700 gems into 2 and 200, so
    /// it costs 10 and 500, while recipe 1 costs 10 and 200. With eleven characters before the
    /// option letters, lengths 16 and 15 mean five and four options.
    /// </summary>
    [Theory]
    [InlineData(2, "neck", 12, 700, 2, 200, 16)]
    [InlineData(1, "ring", 10, 200, 0, 0, 15)]
    public void a_recipe_pays_and_puts_its_item_into_the_first_empty_slot_with_the_effect_there(int recipe, string kind, int stones,
        int gems, int stones_left, int gems_left, int length)
    {
        // Slot 2 is left empty between two filled ones, so the item must land in the gap and not
        // behind the last item.
        using var game = Crafting(recipe == 1 ? stones : 0, recipe == 2 ? stones : 0, gems, "weapS105112", "", "armoS105112");
        Click(game, "make_kind_btn_" + kind);
        // Counted just before the press, so that uploads made on the way in don't disturb the
        // comparison at the end.
        int uploads = game.Network.Sent.Count;
        Click(game, "item_legend_make_btn_" + recipe);

        string made = game_manager.inven_string(2);
        Assert.Equal(length, made.Length);
        Assert.StartsWith(kind + "N", made);
        Assert.InRange(ItemCode.TierCode(made), 114, 117);
        Assert.True(ItemCode.IsValid(made));
        Assert.Equal(made, game.Settings.GetString("INVEN_2_STRING"));
        Assert.Equal(stones_left, recipe == 1 ? game_manager.stone_legend_1_total : game_manager.stone_legend_2_total);
        Assert.Equal(stones_left, game.Settings.GetInt(recipe == 1 ? "STONE_LEGEND_1_TOTAL" : "STONE_LEGEND_2_TOTAL"));
        Assert.Equal(gems_left, game_manager.gem_total);
        Assert.Equal(gems_left, game.Settings.GetInt("GEM_TOTAL"));
        Assert.Equal(stones_left.ToString(), Text(game, "blacksmith_stone_legend_" + recipe + "_text"));

        var inven = Inven(game);
        Assert.Equal(1, (recipe == 1 ? inven.legend_1_ParticleSystem : inven.legend_2_ParticleSystem).PlayCount);
        // Positions count from 0 and slots from 1, so index 1 is slot 2, where the item went. Both
        // effects are moved there, though just the one of the used recipe plays.
        Assert.Equal(inven.item_pos[1], game.Get("legend_1_ParticleSystem_obj").Transform.LocalPosition);
        Assert.Equal(inven.item_pos[1], game.Get("legend_2_ParticleSystem_obj").Transform.LocalPosition);
        Assert.False(Shown(game, "item_legend_make_pop"));
        Assert.Equal("inven", game_manager.game_state);
        // Crafting reports no gem use to the server.
        Assert.Equal(uploads, game.Network.Sent.Count);
    }

    /// <summary>
    /// Each row is one below a price: 199 of 200 gems, 9 of 10 stones, then 9 stones and 499 of 500
    /// gems together. A double shortage flashes both labels but still sounds a single warning.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 199, false, true)]
    [InlineData(1, 9, 200, true, false)]
    [InlineData(2, 9, 499, true, true)]
    public void a_shortage_flashes_what_is_short_and_spends_nothing(int recipe, int stones, int gems, bool stone_flash, bool gem_flash)
    {
        using var game = Crafting(recipe == 1 ? stones : 0, recipe == 2 ? stones : 0, gems);
        Click(game, "make_kind_btn_helm");
        game.Get("item_legend_make_btn_" + recipe).Get<Button>().Click();
        // A short run catches the labels while they are red; the full second further down lets the
        // flash end in white.
        game.RunSeconds(0.05f);
        Assert.Equal(new[] { "baby_warning" }, FlowGame.Sounds(game).Where(s => s == "baby_warning"));
        Assert.Equal(stone_flash, ColorOf(game, "item_legend_make_pop_stone_" + recipe + "_text") == game_manager.color_red);
        Assert.Equal(gem_flash, ColorOf(game, "make_legend_gem_" + recipe + "_text") == game_manager.color_red);
        game.RunSeconds(1f);
        Assert.Equal(game_manager.color_white, ColorOf(game, "make_legend_gem_" + recipe + "_text"));
        Assert.Equal(gems, game_manager.gem_total);
        Assert.Equal(stones, recipe == 1 ? game_manager.stone_legend_1_total : game_manager.stone_legend_2_total);
        Assert.Equal(0, Filled());
        Assert.True(Shown(game, "item_legend_make_pop"));
    }

    /// <summary>
    /// Calls the manager's close method directly, with no button in between, and expects the same
    /// end state as the close button gives.
    /// </summary>
    [Fact]
    public void the_back_key_closes_the_window()
    {
        using var game = Crafting(0, 0, 0);
        game.Manager.inven_item_make_pop_close();
        Assert.False(Shown(game, "item_legend_make_pop"));
        Assert.Equal("inven", game_manager.game_state);
    }

    /// <summary>
    /// The bag is closed with a pop-up still open, first the crafting window and then the upgrade
    /// pop-up, and neither may be showing when the blacksmith is entered again.
    /// </summary>
    [Fact]
    public void a_window_left_open_when_the_bag_closes_is_gone_at_the_next_opening()
    {
        using var game = Crafting(0, 0, 0, "weapS105112a");
        Inven(game).canvas_inven_close();
        Click(game, "blacksmith_main_btn");
        Assert.False(Shown(game, "item_legend_make_pop"));
        UpgradeSlot(game, 1);
        Inven(game).canvas_inven_close();
        Click(game, "blacksmith_main_btn");
        Assert.False(Shown(game, "upgrade_pop"));
    }
}
