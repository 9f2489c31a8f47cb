/*
 * Checks what a first start, a returning start, a pause or focus change and a full reset do to the
 * static game_manager fields, the settings store and the scene objects. TestGame.Start takes a
 * callback that seeds the store before the game boots, and the seeded TUTORIAL_SAVE_CHK decides
 * between the tutorial and the home screen. After that a test sets static fields directly, fires
 * an engine event or calls the manager, and lets simulated time pass with RunSeconds. Memory and
 * store are compared separately, because a value changed in memory reaches the store only on a
 * save.
 */
using Zorvane.Platform;

namespace Zorvane.Tests.core;

public class play_start_tests
{
    /// <summary>
    /// On a first start these keys exist with empty values. The list serves twice below, for the
    /// expected key set and for the check of the values.
    /// </summary>
    private static readonly string[] equipment_skin_keys =
    {
        "PLAYER_WEAP_EQIP_STRING", "PLAYER_ARMO_EQIP_STRING", "PLAYER_HELM_EQIP_STRING", "PLAYER_BELT_EQIP_STRING",
        "PLAYER_RING_EQIP_STRING", "PLAYER_NECK_EQIP_STRING", "PLAYER_EQIP_POTION_STRING",
    };

    [Fact]
    public void fresh_install_enters_the_tutorial_and_stores_only_the_gem_total()
    {
        using var game = TestGame.Start();

        Assert.Equal(1, game_manager.player_lv);
        Assert.Equal(1, game_manager.challenger_lv);
        Assert.Equal(20, game_manager.inven_max_int);
        Assert.Equal(1, game_manager.mine_eqip_num);
        Assert.Equal(100, game_manager.mine_energy);
        Assert.Equal(5, game_manager.heart_now);
        Assert.Equal("main", game_manager.game_state);
        Assert.Equal(117, game.Manager.game_v_now);

        Assert.Contains("!! tutorial !!", Log.Lines);
        Assert.False(game.Get("canvas_main_ui").ActiveSelf);
        Assert.False(game.Get("main_bg_obj").ActiveSelf);
        Assert.False(game.Get("heart_time_set").ActiveSelf);
        Assert.Equal(0f, game.Get("player_obj").Get<SkeletonAnimation>().SlotAlpha("baby_0")); // she carries no baby yet
        Assert.DoesNotContain(game.Network.Sent, r => r.Path == "/datetime.php");

        // Before the tutorial's fade arrives home, the store holds the gem total, what the heroine's
        // equipment refresh writes (all empty on a fresh install) and the language chosen at start.
        var expected = new HashSet<string>(equipment_skin_keys) { "GEM_TOTAL", "LANGUAGE_STRING" };
        // Both sides are sorted because neither collection promises an order. The comparison
        // covers the whole key set, so an additional key written during a first start makes this
        // test fail.
        Assert.Equal(expected.OrderBy(k => k), game.Settings.Keys.OrderBy(k => k));
        Assert.Equal(0, game.Settings.GetInt("GEM_TOTAL"));
        Assert.All(equipment_skin_keys, k => Assert.Equal("", game.Settings.GetString(k)));
    }

    [Fact]
    public void the_tutorial_stand_in_arrives_home_with_the_first_weapon()
    {
        using var game = TestGame.Start();
        // Left through the battle-leave pop-up before any monster fell, so no weapon was dropped on the way.
        tutorial.TutorialKit.ToFight(game);
        game.Get("battle_out_btn").Get<Button>().Click();
        game.Get("battle_out_pop_ok").Get<Button>().Click();
        // Leaves time for the fade and the change to the home screen to finish before the result
        // is read.
        game.RunSeconds(3);

        Assert.Equal(1, game.Settings.GetInt("TUTORIAL_SAVE_CHK"));
        Assert.Equal(1, game_manager.tutorial_save_chk);
        Assert.Equal("weapL101101", game_manager.inven_1_string);
        // The weapon must be in the store as well as in memory, otherwise it would be lost on the
        // next start.
        Assert.Equal("weapL101101", game.Settings.GetString("INVEN_1_STRING"));
        Assert.True(game.Get("canvas_main_ui").ActiveInHierarchy);
        Assert.True(game.Get("heart_time_set").ActiveInHierarchy);
        // The tutorial object is destroyed, not just hidden, so the lookup itself has to come back
        // empty.
        Assert.Null(game.Find("tutorial_obj"));
        Assert.False(game.Get("all_black_image").ActiveSelf);
        Assert.Equal("main", game_manager.game_state);
    }

    [Fact]
    public void returning_player_goes_home_and_asks_the_server_time_when_online()
    {
        // The network is on here because the server time is only asked for when online; the
        // offline test below lists the requests that remain without it.
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1), online: true);

        Assert.DoesNotContain("!! tutorial !!", Log.Lines);
        Assert.True(game.Get("canvas_main_ui").ActiveSelf);
        Assert.True(game.Get("main_baby_icon").ActiveSelf);
        Assert.Null(game.Find("tutorial_obj"));
        Assert.Contains(game.Network.Sent, r => r.Path == "/datetime.php");
        Assert.Equal("idle_baby", game.Get("player_obj").Get<SkeletonAnimation>().AnimationName);
    }

    [Fact]
    public void without_network_only_the_flagged_player_and_version_checks_go_out()
    {
        using var game = TestGame.Start(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            s.SetString("LANGUAGE_STRING", "KOREA");
        });
        var paths = game.Network.Sent.Select(r => r.Path).ToList();
        // The comparison covers order and number too: the flagged-player check comes first, the
        // version check second, and nothing else follows.
        Assert.Equal(new[] { "/db/chk_hack_player.php", "/db/zorvane_v_chk.php" }, paths);
    }

    /// <summary>
    /// Stage 30 of a zone opens the next chapter: "a030" gives chapter2, while "a029" stays at
    /// chapter1. The furthest zone wins even when earlier ones are empty, so "d030" alone gives
    /// chapter5. Zone e has no chapter after it, so "e030" gives chapter5 as well.
    /// </summary>
    [Theory]
    [InlineData("", "", "", "d030", "", "chapter5")]
    [InlineData("a030", "", "", "", "", "chapter2")]
    [InlineData("", "", "", "", "", "chapter1")]
    [InlineData("a030", "b030", "", "", "", "chapter3")]
    [InlineData("a030", "b030", "c030", "", "", "chapter4")]
    [InlineData("", "", "", "", "e030", "chapter5")]
    [InlineData("a029", "", "", "", "", "chapter1")]
    public void home_scenery_wears_the_furthest_opened_zone(string a, string b, string c, string d, string e, string skin)
    {
        using var game = TestGame.Start(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            s.SetString("GAME_STAGE_CLEAR_A", a);
            s.SetString("GAME_STAGE_CLEAR_B", b);
            s.SetString("GAME_STAGE_CLEAR_C", c);
            s.SetString("GAME_STAGE_CLEAR_D", d);
            s.SetString("GAME_STAGE_CLEAR_E", e);
        });
        Assert.Equal(skin, game.Get("main_bg").Get<SkeletonAnimation>().Skin);
    }

    [Fact]
    public void first_fade_in_holds_half_a_second_then_clears_by_small_steps()
    {
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1));
        var cover = game.Get("all_black_image");
        Assert.True(cover.ActiveSelf);
        Assert.Equal(1f, cover.Get<Image>().Color.A);
        // The samples fall at 0.45 s, 0.75 s and 2.25 s after the start: still fully black, partly
        // clear, and switched off.
        game.RunSeconds(0.45f);
        Assert.Equal(1f, cover.Get<Image>().Color.A);
        game.RunSeconds(0.3f);
        Assert.InRange(cover.Get<Image>().Color.A, 0.01f, 0.99f);
        game.RunSeconds(1.5f);
        Assert.False(cover.ActiveSelf);
    }

    [Fact]
    public void pausing_saves_and_resuming_does_not_load()
    {
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1));
        game_manager.gold_total = 777;
        game.Engine.Pause(true);
        Assert.Equal(777, game.Settings.GetInt("GOLD_TOTAL"));

        // The new value differs from the saved one, so a load on resume would show as 777 in
        // memory and a save as 778 in the store. Neither happens; only the loss of focus below
        // writes 778.
        game_manager.gold_total = 778;
        game.Engine.Pause(false);
        Assert.Equal(778, game_manager.gold_total);
        Assert.Equal(777, game.Settings.GetInt("GOLD_TOTAL"));

        game.Engine.Focus(false);
        Assert.Equal(778, game.Settings.GetInt("GOLD_TOTAL"));
    }

    /// <summary>
    /// The daily boss with its clock at 250 is left. The daily arrow dungeon at 300 counts as not
    /// yet started and stays, and dungeon_rank stays even at 250 because its kind is not affected.
    /// </summary>
    [Theory]
    [InlineData("dungeon_day_boss", 250, true)]
    [InlineData("dungeon_day_arrow", 300, false)]
    [InlineData("dungeon_rank", 250, false)]
    public void focus_regained_leaves_a_started_once_a_day_dungeon(string kind, int clock, bool leaves)
    {
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1));
        // The opening fade must be over first, since the last check takes an active black cover as
        // the sign that the dungeon is being left.
        game.RunSeconds(2);
        game_manager.game_state = "battle";
        game_manager.stage_select_string = kind;
        game_manager.battle_time_int = clock;

        game.Engine.Focus(true);

        Assert.Equal(leaves ? "main" : "battle", game_manager.game_state);
        Assert.Equal(leaves, game.Get("all_black_image").ActiveSelf);
    }

    [Fact]
    public void full_reset_empties_the_store_and_reaches_the_title_before_full_black()
    {
        using var game = TestGame.Start(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            s.SetInt("GOLD_TOTAL", 500);
        });
        game.RunSeconds(2);
        game.Manager.game_reset_no_tuto();

        // The reset wipes the store but keeps the tutorial flag, so the next start goes home
        // instead of into the tutorial. The seeded GOLD_TOTAL must be gone.
        Assert.Equal(new[] { "TUTORIAL_SAVE_CHK" }, game.Settings.Keys.ToArray());
        Assert.Equal(1, game.Settings.GetInt("TUTORIAL_SAVE_CHK"));
        // Kept to compare by reference, which shows whether a new scene was loaded or the same one
        // is still running.
        var oldScene = game.Scene;

        // At 0.45 s the old scene is still there under a cover that is dark but not opaque; by
        // 0.55 s the scene has changed.
        game.RunSeconds(0.45f);
        Assert.Same(oldScene, game.Scene);
        float alpha = game.Get("all_black_image").Get<Image>().Color.A;
        Assert.InRange(alpha, 0.5f, 0.99f);

        game.RunSeconds(0.1f);
        Assert.NotSame(oldScene, game.Scene);
    }

    [Fact]
    public void tutorial_object_is_destroyed_once_and_again_is_harmless()
    {
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1));
        // A returning player has no tutorial object from the start, so both calls below meet an
        // object that is already gone and must not throw.
        Assert.Null(game.Find("tutorial_obj"));
        game.Manager.tuto_destroy();
        game.Manager.tuto_destroy();
        Assert.Null(game.Manager.tutorial_obj);
    }

    /// <summary>
    /// With health left the mark appears, and the hint joins it only early in the game: three
    /// cleared stages in zone a are enough to silence it. At zero health neither is shown.
    /// </summary>
    [Theory]
    [InlineData(100, "", true, true)]
    [InlineData(100, "a001a002a003", true, false)]
    [InlineData(0, "", false, false)]
    public void rock_warning_shows_the_mark_and_the_early_hint(int hp, string zone_a, bool mark, bool hint)
    {
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1));
        // Drops the lines logged during the start, so that the hint is found only if this call
        // wrote it.
        Log.Clear();
        game_manager.player_hp_now = hp;
        game_manager.game_stage_clear_a = zone_a;
        // Hidden beforehand, so an active icon afterwards is the work of the call under test.
        game.Get("player_icon").SetActive(false);

        game.Manager.player_e_mark_play_rock_roll();

        Assert.Equal(mark, game.Get("player_icon").ActiveSelf);
        Assert.Equal(hint, Log.Lines.Contains("player text: stone_roll"));
    }
}
