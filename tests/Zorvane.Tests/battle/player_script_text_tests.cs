/*
 * Checks the speech bubble over the heroine: which line it shows, for how long, with which sound
 * and where. Each test calls one of the player's text methods and then reads the bubble's active
 * flag, its label and the sounds played. Hints and refusals follow different rules: a hint
 * replaces the line of a shown bubble, while a refusal leaves a shown bubble alone. In both cases
 * the time already running is kept, so the tests measure from the call that first showed the
 * bubble.
 */
using Zorvane.Tests.core;

namespace Zorvane.Tests.battle;

public class player_script_text_tests
{
    private static GameObject Bubble(TestGame game) => game.Get("player_text_obj");

    private static string Line(TestGame game) => game.Get("player_text").Get<Label>().Text;

    [Fact]
    public void a_hint_pops_shows_its_line_for_3_s_with_the_score_sound()
    {
        using var game = BattleGame.InControl();
        var bubble = Bubble(game);

        BattleGame.Player(game).arrow_first_text_view();

        Assert.True(bubble.ActiveSelf);
        Assert.Equal("Attack while checking the remaining arrows!", Line(game));
        Assert.Contains("score_up", FlowGame.Sounds(game));
        // 6 frames, 0.1 s, fall in the middle of the pop, where the bubble is larger than its
        // normal size; by 0.4 s it is back at exactly 1.
        game.Tick(6);
        Assert.True(bubble.Transform.LocalScale.X > 1.05f);
        game.RunSeconds(0.3f);
        Assert.Equal(1, bubble.Transform.LocalScale.X, 4);
        // Adds up to 2.95 s since the call, just short of the 3 s; the next 0.1 s crosses it.
        game.RunSeconds(2.55f);
        Assert.True(bubble.ActiveSelf);
        game.RunSeconds(0.1f);
        Assert.False(bubble.ActiveSelf);
    }

    [Fact]
    public void a_second_hint_while_one_is_shown_replaces_the_line_but_not_the_timer()
    {
        using var game = BattleGame.InControl();
        var player = BattleGame.Player(game);
        player.dungeon_first_text_view();
        game.RunSeconds(1);

        player.stone_roll_text_view();

        Assert.Equal("Rocks can be destroyed!", Line(game));
        // 3.05 s after the first hint but only 2.05 s after the second. Had the second restarted
        // the timer, the bubble would stay until 4 s.
        game.RunSeconds(2.05f);
        Assert.False(Bubble(game).ActiveSelf);
        Assert.Equal("Rocks can be destroyed!", Line(game));
    }

    /// <summary>
    /// Hit points of 0 stop only the showing: the label is still written, so its text alone does
    /// not prove that a line was seen.
    /// </summary>
    [Fact]
    public void at_0_hit_points_the_line_is_written_but_the_bubble_stays_hidden()
    {
        using var game = BattleGame.InControl();
        game_manager.player_hp_now = 0;

        BattleGame.Player(game).potion_no_text_view();

        Assert.Equal("I think I need a health potion...", Line(game));
        Assert.False(Bubble(game).ActiveSelf);
    }

    [Fact]
    public void the_reward_box_hint_always_shows_even_over_a_shown_bubble_and_at_0_hit_points()
    {
        using var game = BattleGame.InControl();
        var player = BattleGame.Player(game);
        player.world_boss_text_view();
        game.RunSeconds(2);
        game_manager.player_hp_now = 0;

        player.clear_box_text_view();
        // 3.05 s after the first hint: the reward box line came over a shown bubble and did not
        // lengthen its time. The bubble has to be gone here, or the next call could not prove that
        // it shows at 0 hit points.
        game.RunSeconds(1.05f);
        Assert.False(Bubble(game).ActiveSelf);

        player.clear_box_text_view();
        Assert.True(Bubble(game).ActiveSelf);
        Assert.Equal("Attack the box to open it!", Line(game));
    }

    [Theory]
    [InlineData("baby_lost", "Save my baby first!", 1.5f)]
    [InlineData("skill_no", "I can't do it yet!", 1f)]
    [InlineData("inven_no", "No empty space in the bag.", 1f)]
    public void a_refusal_pops_with_the_warning_sound_for_its_time(string which, string line, float seconds)
    {
        using var game = BattleGame.InControl();
        var player = BattleGame.Player(game);
        Action refuse = which switch
        {
            "baby_lost" => player.baby_lost_text_view,
            "skill_no" => player.skill_no_text_view,
            _ => player.inven_no_text_view,
        };
        // The two refusals with several lines draw theirs: the first is asked for.
        if (which != "inven_no") Zorvane.Tests.items.ScriptedRandom.Install(1);

        refuse();

        Assert.True(Bubble(game).ActiveSelf);
        Assert.Equal(line, Line(game));
        // An exact list: a refusal plays the warning once and nothing else.
        Assert.Equal(new[] { "baby_warning" }, FlowGame.Sounds(game));
        // Checked 0.05 s before and 0.05 s after the row's time.
        game.RunSeconds(seconds - 0.05f);
        Assert.True(Bubble(game).ActiveSelf);
        game.RunSeconds(0.1f);
        Assert.False(Bubble(game).ActiveSelf);
    }

    [Fact]
    public void a_refusal_while_the_bubble_is_shown_changes_nothing()
    {
        using var game = BattleGame.InControl();
        var player = BattleGame.Player(game);
        player.baby_lost_text_view();
        game.RunSeconds(1);
        // Empties the sound list, so the first refusal's warning does not count against the two
        // that follow.
        FlowGame.Sounds(game);
        string shown = Line(game);

        player.skill_no_text_view();
        player.baby_lost_text_view();

        Assert.Equal(shown, Line(game));
        Assert.Empty(FlowGame.Sounds(game));
        // 1.55 s since the first refusal, whose time is 1.5 s: neither of the later calls may have
        // lengthened it.
        game.RunSeconds(0.55f);
        Assert.False(Bubble(game).ActiveSelf);
    }

    /// <summary>
    /// The line is asked for every 0.1 s over 5 s. It is shown for only 1 s, so in the second after
    /// that the bubble is hidden and the calls are still turned down.
    /// </summary>
    [Fact]
    public void the_bag_full_line_shows_at_most_once_in_any_2_s()
    {
        using var game = BattleGame.InControl();
        var player = BattleGame.Player(game);

        var shown = new List<int>();
        for (int tenth = 0; tenth < 50; tenth++)
        {
            bool before = Bubble(game).ActiveSelf;
            player.inven_no_text_view();
            // Counts only a change from hidden to shown; a bubble still up from an earlier call is
            // not a new showing.
            if (!before && Bubble(game).ActiveSelf) shown.Add(tenth);
            game.RunSeconds(0.1f);
        }

        Assert.Equal(new[] { 0, 20, 40 }, shown);
    }

    [Fact]
    public void hiding_the_bubble_is_at_once()
    {
        using var game = BattleGame.InControl();
        var player = BattleGame.Player(game);
        player.arrow_first_text_view();

        player.player_text_obj_hide();

        Assert.False(Bubble(game).ActiveSelf);
    }

    [Fact]
    public void the_puzzle_hints_come_with_the_8th_number_and_the_11th_shape_attempt_counted_together()
    {
        using var game = BattleGame.InControl();
        var player = BattleGame.Player(game);

        var shown = new List<(int attempt, string line)>();
        for (int attempt = 1; attempt <= 32; attempt++)
        {
            // Attempts 1 to 9 are of the number kind and the rest of the shape kind, yet the shape
            // hint comes at attempt 11, the second of its own kind: both kinds share one count.
            player.puzzle_text_view(attempt <= 9 ? 1 : 2);
            if (Bubble(game).ActiveSelf) shown.Add((attempt, Line(game)));
            // Longer than the 3 s a hint is shown, so a bubble seen after the next attempt belongs
            // to that attempt.
            game.RunSeconds(3.1f);
        }

        Assert.Equal(new[]
        {
            (8, "If sum the numbers.. 9,9,9,9..?"),
            (11, "Let's add a line that looks like a red flag."),
            (32, "Let's add a line that looks like a red flag."),
        }, shown);
        // The count does not grow without end: at attempt 32, 21 calls after it first stood at 11,
        // it is 11 again, which is why the shape hint returns there.
        Assert.Equal(11, player_script.hint_num);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("btn_left_obj", 1)]
    [InlineData("btn_right_obj", 2)]
    public void her_bubble_stands_over_her_and_is_moved_in_only_where_it_would_leave_the_view(string walk, int limit)
    {
        using var game = BattleGame.InControl();
        if (walk.Length > 0)
        {
            var move = game.Get(walk).Get<Button>();
            move.Press();
            // Walks until the limit on that side is reached, 1 on the left and 2 on the right. The
            // cap of 1200 frames ends a walk that never gets there, and the assertion below
            // reports it.
            for (int i = 0; i < 1200 && player_script.bg_lock_int != limit; i++) game.Tick();
            move.Release();
            Assert.Equal(limit, player_script.bg_lock_int);
        }
        game.RunSeconds(0.5f);

        BattleGame.Player(game).potion_no_text_view();
        float moved = 0;
        for (int i = 0; i < 30; i++)
        {
            game.Tick();
            var bubble = ScreenBox.Of(Bubble(game));
            Assert.True(ScreenBox.Frame16By9.Contains(bubble), $"{bubble} leaves the frame");
            float shift = Bubble(game).Transform.LocalPosition.X - BattleGame.X(game);
            // At the left limit the bubble may only be pushed right and at the right limit only
            // left. Elsewhere the shift must be exactly 0, which can be asked because she stands
            // still; while she walks the bubble trails by a step.
            Assert.True(limit == 1 ? shift >= 0 : limit == 2 ? shift <= 0 : shift == 0, $"moved {shift} the wrong way");
            // Keeps the largest shift, since the size changes during the pop and the push with it.
            moved = Math.Max(moved, MathF.Abs(shift));
        }
        // At the limit the swelling pop would reach past the edge of the view.
        Assert.Equal(limit != 0, moved > 1);
    }
}
