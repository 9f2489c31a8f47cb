/*
 * Covers the end of the tutorial and the first battle after it. The stored flag ties the tests
 * together: it is 0 during the tutorial, becomes 1 when the end sequence or the leave pop-up
 * finishes it, and 2 when the first battle begins. The first tests play through to step 24 or
 * leave from the fight, while the hint tests start from the home screen with the flag already at
 * 1. The flag is looked up both in game_manager and in the stored settings, because the next start
 * depends on the stored one.
 */
using Zorvane.Platform;
using Zorvane.Tests.battle;

namespace Zorvane.Tests.tutorial;

public class tutorial_end_tests
{
    /// <summary>
    /// Kills all seven monsters and presses on to step 24. The slot is written at step 23, so it
    /// replaces whatever the earlier steps left there and is what the end sequence finds.
    /// </summary>
    private static void ToStep24(TestGame game, string slot_1 = "")
    {
        game.ToFight();
        foreach (var m in game.Monsters()) m.monster_hp_down(1000);
        game.NextUntilStep(23);
        game_manager.inven_1_string = slot_1;
        game.NextUntilStep(24);
    }

    /// <summary>
    /// The two weapon codes differ in one letter, N against L, so the second case can tell a slot
    /// left alone from one that was overwritten.
    /// </summary>
    [Theory]
    [InlineData("", "weapL101101")]
    [InlineData("weapN101101", "weapN101101")]
    public void at_full_black_the_flag_is_1_and_the_first_weapon_comes_only_into_an_empty_first_slot(string slot_1, string after)
    {
        using var game = TutorialKit.Start();
        ToStep24(game, slot_1);
        float from = game.HerX();
        // Waiting for the flag stops the test at full black, where the weapon, the removed
        // tutorial object and the home state must all be in place already.
        game.RunUntil(() => game_manager.tutorial_save_chk == 1, 5, "the flag 1");

        Assert.Equal(1, game.Settings.GetInt("TUTORIAL_SAVE_CHK"));
        Assert.Equal(after, game_manager.inven_1_string);
        Assert.Null(game.Find("tutorial_obj"));
        Assert.True(game.Get("tuto_inven_weap_obj").ActiveSelf);
        Assert.True(game.Get("top_pause_btn").ActiveSelf);
        Assert.Equal("main", game_manager.game_state);
        Assert.True(from < 4500);

        // Her run of step 24 ended with the flag; the home screen placed her.
        float home = game.HerX();
        // A second of unchanged position shows that the run of step 24 was stopped and does not go
        // on moving her on the home screen.
        game.RunSeconds(1);
        Assert.Equal(home, game.HerX());
        game.RunUntil(() => !game.Get("all_black_image").ActiveSelf, 3, "the fade out");
        Assert.True(game.Get("canvas_main").ActiveInHierarchy);
    }

    [Fact]
    public void step_24_runs_her_right_while_the_end_sequence_waits_2_s_before_the_fade()
    {
        using var game = TutorialKit.Start();
        ToStep24(game);
        float from = game.HerX();
        // The checks sit on both sides of the 2 second wait: at 1.9 seconds nothing is black yet,
        // at 2.1 seconds the black image is up.
        game.RunSeconds(1.9f);

        Assert.True(game.HerX() > from + 400);
        Assert.Equal("run", game.Get("player_obj").Get<SkeletonAnimation>().AnimationName);
        Assert.False(game.Get("all_black_image").ActiveSelf);
        Assert.False(game.Get("tuto_baby_info_obj").ActiveSelf);
        game.RunSeconds(0.2f);
        Assert.True(game.Get("all_black_image").ActiveSelf);
        // The fade has only begun, so the flag must still be 0; it changes at full black.
        Assert.Equal(0, game_manager.tutorial_save_chk);
    }

    [Fact]
    public void confirming_the_battle_leave_pop_up_in_the_fight_ends_the_tutorial_with_the_flag_1()
    {
        using var game = TutorialKit.Start();
        game.ToFight();
        game.Get("battle_out_btn").Get<Button>().Click();
        // The leave pop-up stops game time. Confirming it has to set the scale back to 1, which is
        // checked at the end, or the game would stay frozen on the home screen.
        Assert.Equal(0f, Time.TimeScale);
        game.Get("battle_out_pop_ok").Get<Button>().Click();
        game.RunUntil(() => game_manager.tutorial_save_chk == 1, 3, "the flag 1");
        game.RunSeconds(2);

        Assert.Equal(1, game.Settings.GetInt("TUTORIAL_SAVE_CHK"));
        // The step is still 7, so leaving skips the remaining steps and yet gives the same flag,
        // weapon and home screen as the full ending.
        Assert.Equal(7, game.Tutorial().tutorial_step);
        Assert.Null(game.Find("tutorial_obj"));
        Assert.Equal("main", game_manager.game_state);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal("weapL101101", game_manager.inven_1_string);
    }

    [Fact]
    public void the_first_battle_afterwards_stores_the_flag_2_shows_the_hint_for_5_s_and_starts_the_clock_one_tick_later()
    {
        using var game = TutorialKit.Start();
        ToStep24(game);
        game.RunUntil(() => game_manager.tutorial_save_chk == 1, 5, "the flag 1");
        // The battle is entered only after the fade has cleared, so the black image of the
        // tutorial's end does not overlap it.
        game.RunUntil(() => !game.Get("all_black_image").ActiveSelf, 3, "the fade out");
        var hint = game.Get("tuto_inven_top_battle_obj");

        BattleGame.Enter(game);
        game.RunUntil(() => game_manager.tutorial_save_chk == 2, 3, "the flag 2");
        // The log may already hold such lines, so the count is taken here and compared with one
        // more. On this frame the flag is stored and the hint is shown, but control is still off;
        // clock and control both come with the next tick.
        int started = Log.Lines.Count(l => l == "battle_time_start");
        Assert.Equal(2, game.Settings.GetInt("TUTORIAL_SAVE_CHK"));
        Assert.True(hint.ActiveInHierarchy);
        Assert.False(player_script.player_control_bool);

        game.Tick();
        Assert.Equal(started + 1, Log.Lines.Count(l => l == "battle_time_start"));
        Assert.True(player_script.player_control_bool);

        // 4.8 seconds lies just inside the 5 seconds of the hint, and 0.3 more passes its end.
        game.RunSeconds(4.8f);
        Assert.True(hint.ActiveSelf);
        game.RunSeconds(0.3f);
        Assert.False(hint.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Zorvane.Tests.text.TextTestKit.AllCodes), MemberType = typeof(Zorvane.Tests.text.TextTestKit))]
    public void the_first_battles_hint_says_where_found_items_are_equipped_and_leaves_the_kill_counter_clear(string code)
    {
        // Starting at home with the flag at 1 avoids playing the tutorial once for every language.
        using var game = BattleGame.Home(s => s.SetString("LANGUAGE_STRING", code), tutorial: 1);
        BattleGame.Enter(game);
        var hint = game.Get("tuto_inven_top_battle_obj");
        var kills = game.Get("kill_chk_obj");
        // Both objects must be active before they are measured, since the overlap check compares
        // them as they stand together on screen.
        game.RunUntil(() => hint.ActiveInHierarchy && kills.ActiveInHierarchy, 5, "the hint beside the kill counter");

        // The expected line is read from the label table for the same language. Single makes the
        // test fail if the row is missing or doubled, or if the cell has more than one line.
        var row = LabelTextTable.Rows.Single(r => r.Target == "totp_top_inven_text");
        string line = row.Cell(Languages.IndexOf(code))!.Single().Text;
        var label = hint.GetComponentInChildren<Label>()!;
        Assert.Equal(line, label.Text);
        Assert.True(label.IsActiveAndEnabled);

        var counter = ScreenBox.Of(kills);
        var bubble = ScreenBox.Of(hint);
        bool overlap = bubble.Overlaps(counter);
        Assert.False(overlap, $"the hint {bubble} covers the kill counter {counter}");
    }

    [Fact]
    public void the_hints_close_button_hides_it_at_once()
    {
        using var game = BattleGame.Home(tutorial: 1);
        BattleGame.Enter(game);
        var hint = game.Get("tuto_inven_top_battle_obj");
        game.RunUntil(() => hint.ActiveSelf, 3, "the hint");
        // No tick follows the click, so the button itself must hide the hint, without waiting for
        // the 5 seconds to run out.
        hint.Get<Button>().Click();

        Assert.False(hint.ActiveSelf);
        Assert.Equal(2, game_manager.tutorial_save_chk);
    }

    [Fact]
    public void leaving_the_game_before_the_end_plays_the_tutorial_again_from_the_start()
    {
        using var first = TutorialKit.Start();
        first.ToFight();
        foreach (var m in first.Monsters()) m.monster_hp_down(1000);
        // Step 15 is past the fight but before the end sequence, so the flag has not been stored
        // and the restarted game must begin at step 1 with her back at -95.
        first.NextUntilStep(15);
        using var second = first.Restart();

        Assert.Equal(0, game_manager.tutorial_save_chk);
        Assert.NotNull(second.Find("tutorial_obj"));
        second.RunUntil(() => second.Tutorial().tutorial_step == 1, 5, "step 1 again");
        Assert.Equal(-95f, second.HerX());
    }
}
