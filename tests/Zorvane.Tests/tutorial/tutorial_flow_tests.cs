/*
 * Runs the scripted tutorial in a real game instance, checking it step by step, from the heroine's
 * walk-in to the change of carriages after the fight. A test starts its own game, mostly through
 * TutorialKit, and moves it on with helpers such as NextUntilStep, ToAmbush and ToFight, which
 * tick frames until a step is reached. It then reads scene objects by name and static state such
 * as game_manager.game_state and Time.TimeScale. Scene names, step numbers and coordinates are
 * therefore part of what is pinned here. The game is disposed at the end of the test by its using
 * declaration.
 */
using Zorvane.Platform;

namespace Zorvane.Tests.tutorial;

public class tutorial_flow_tests
{
    /// <summary>
    /// Entries are clip names such as "score_up". Callers compare a count taken before an action
    /// with one taken after it, so sounds from earlier steps don't matter.
    /// </summary>
    private static List<string> Sounds(TestGame game) => game.Get("sound_manager").Get<AudioSource>().History;

    /// <summary>
    /// Both 1 and 2 in the save count as finished. The flag is put into the settings by the start
    /// callback, and two more seconds are run so that a tutorial starting late would still be
    /// caught.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void a_finished_tutorial_leaves_no_tutorial_object_and_starts_at_home(int flag)
    {
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", flag), frames: 5);
        game.RunSeconds(2);

        Assert.Null(game.Find("tutorial_obj"));
        Assert.Null(game.Find("monster_1_tuto"));
        Assert.Equal(0, game.Tutorial().tutorial_step);
        Assert.True(game.Get("canvas_main_ui").ActiveInHierarchy);
        Assert.Equal("main", game_manager.game_state);
        Assert.False(game.Get("player_text_obj_tuto").ActiveInHierarchy);
    }

    /// <summary>
    /// The distance from -700 to -95 is 605, which at 5 a move makes 121 moves.
    /// </summary>
    [Fact]
    public void the_heroine_walks_in_from_minus_700_and_stops_at_minus_95_after_121_moves()
    {
        using var game = TutorialKit.Start();
        var xs = new List<float> { game.HerX() };
        // The cap of 400 samples makes a walk that never ends fail on the checks below instead of
        // hanging the run.
        while (game.Tutorial().tutorial_step == 0 && xs.Count < 400)
        {
            game.Tick();
            xs.Add(game.HerX());
        }

        Assert.Equal(-695f, xs[0]);
        Assert.Equal(-95f, xs[^1]);
        // The first move is made in the start frame, from -700.
        var steps = xs.Zip(xs.Skip(1), (a, b) => b - a).ToList();
        // The first sample is already -695, so the list holds only 120 differences of 5; the 1
        // added is the move made before sampling began.
        Assert.Equal(121, 1 + steps.Count(d => d == 5));
        // A difference of 0 is a frame without a move. Anything else would mean a skipped, doubled
        // or backward move.
        Assert.All(steps, d => Assert.True(d is 0 or 5));
        Assert.Equal("idle", game.Get("player_obj").Get<SkeletonAnimation>().AnimationName);
        Assert.Equal(0f, SkeletonSlots.SlotAlpha(game.Get("player_obj").Get<SkeletonAnimation>(), "baby_0"));
        Assert.False(game.Get("top_inven_btn").ActiveSelf);
    }

    [Fact]
    public void the_first_line_is_typed_by_the_labels_own_start_and_later_lines_by_a_restart()
    {
        using var game = TutorialKit.Start();
        game.RunUntil(() => game.Tutorial().tutorial_step == 1, 5, "step 1");
        var label = game.Get("player_text_tuto").Get<Label>();
        var typed = new List<string>();
        // Sampling goes on for 180 frames, about three seconds, so that both half-typed texts and
        // the finished line are among the samples.
        for (int i = 0; i < 180; i++)
        {
            game.Tick();
            typed.Add(label.Text);
        }

        const string first = "The Girl and the Little Life ... ";
        Assert.Equal(first, typed[^1]);
        // The full line at the end doesn't prove typing, since a label set in one go would pass
        // too. At least one text strictly between empty and full is needed.
        Assert.Contains(typed, t => t.Length > 0 && t.Length < first.Length);
        Assert.Equal(-95f, game.Get("player_text_obj_tuto").Transform.LocalPosition.X);
        Assert.True(game.NextButton().GameObject.ActiveInHierarchy);

        game.PressNext();
        Assert.False(game.Get("player_text_obj_tuto").ActiveSelf);
        game.RunSeconds(0.55f);
        // The label's text is passed as the expected start, so this asks whether what is shown so
        // far is a prefix of the new line. How far the typing has got is left open.
        Assert.StartsWith(label.Text, "Is there a peaceful world? ... ", StringComparison.Ordinal);
        game.RunSeconds(2);
        Assert.Equal("Is there a peaceful world? ... ", label.Text);
    }

    /// <summary>
    /// The step is written straight into the script while a next button is up, which reaches these
    /// steps without playing up to them.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(24)]
    public void the_next_button_at_a_step_that_waits_for_something_else_only_sounds_and_hides_the_labels(int step)
    {
        using var game = TutorialKit.Start();
        game.RunUntil(() => game.NextButton().GameObject.ActiveInHierarchy, 10, "the first next button");
        // Shown by hand, because the check that the press hides this label would otherwise pass on
        // a label that was never up.
        game.Get("monster_text_obj_tuto").SetActive(true);
        var tutorial = game.Tutorial();
        tutorial.tutorial_step = step;
        int sounds = Sounds(game).Count(c => c == "score_up");

        game.NextButton().Click();
        // Three seconds leave room for a delayed step change or a change of time scale to show
        // itself before the state is checked.
        game.RunSeconds(3);

        Assert.Equal(sounds + 1, Sounds(game).Count(c => c == "score_up"));
        Assert.False(game.Get("player_text_obj_tuto").ActiveSelf);
        Assert.False(game.Get("monster_text_obj_tuto").ActiveSelf);
        Assert.False(game.NextButton().GameObject.ActiveSelf);
        Assert.Equal(step, tutorial.tutorial_step);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal("main", game_manager.game_state);
    }

    [Fact]
    public void the_trigger_box_ends_the_move_lesson_once_and_the_sixth_step_leads_into_the_still_lesson()
    {
        using var game = TutorialKit.Start();
        game.NextUntilStep(4);
        game.RunSeconds(0.6f);
        Assert.Equal("battle", game_manager.game_state);
        Assert.True(player_script.player_control_bool);
        Assert.True(game.Get("info_text_1_obj").ActiveInHierarchy);
        Assert.Equal("Press the left and right buttons to move.\nTap twice quickly to move faster.",
            game.Get("info_text_1").Get<Label>().Text);
        Assert.False(game.Get("act_btn_set").ActiveSelf);
        Assert.True(game.Get("btn_right_obj").ActiveInHierarchy);

        game.ToAmbush();
        var box = game.Get("tuto_obj").Get<BoxCollider2D>();
        // With its collider off, the box can't fire again when she crosses the same spot later,
        // which is what makes the lesson end only once.
        Assert.False(box.Enabled);
        Assert.False(player_script.player_control_bool);
        Assert.False(game.Get("canvas_battle_ui").ActiveSelf);
        Assert.Equal("e_mark", game.Get("player_icon").Get<SkeletonAnimation>().Skin);

        game.NextUntilStep(6);
        game.PressNext();
        Assert.Equal(7, game.Tutorial().tutorial_step);
        // Time stands still from here until the lesson button is pressed; the next test covers
        // that press, which sets the scale back to 1.
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(game.Get("battle_info_obj").ActiveInHierarchy);
        Assert.True(game.Get("battle_btn_noclick_obj").ActiveInHierarchy);
        Assert.True(game.Get("battle_out_btn").ActiveInHierarchy);
        Assert.True(game.Get("act_btn_set").ActiveInHierarchy);
        Assert.False(game.Get("top_pause_btn").ActiveSelf);
        Assert.Equal("Tap the evade button to avoid enemy attacks.", game.Get("info_text_2").Get<Label>().Text);

        // Nothing timed moves while the lesson panel is up.
        var monster = game.Get("monster_3_tuto").Transform.LocalPosition;
        // Frames still tick at a time scale of 0, so a monster or step that ignored the scale
        // would show up as a change here.
        game.RunSeconds(3);
        Assert.Equal(monster, game.Get("monster_3_tuto").Transform.LocalPosition);
        Assert.Equal(7, game.Tutorial().tutorial_step);
    }

    [Fact]
    public void the_lesson_button_lets_time_run_and_starts_the_seven_monsters()
    {
        using var game = TutorialKit.Start();
        game.ToFight();

        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal("battle", game_manager.game_state);
        Assert.True(player_script.player_control_bool);
        Assert.False(game.Get("battle_info_obj").ActiveSelf);
        Assert.False(game.Get("battle_btn_noclick_obj").ActiveSelf);

        // Each loop draws and walks: within a few seconds every monster has left its place.
        var start = game.Monsters().Select(m => m.Transform.LocalPosition.X).ToList();
        var moved = new bool[7];
        // The limit is 1200 frames, about 20 seconds; the loop ends sooner once all seven flags
        // are set.
        for (int i = 0; i < 60 * 20 && moved.Contains(false); i++)
        {
            game.Tick();
            var now = game.Monsters().Select(m => m.Transform.LocalPosition.X).ToList();
            // The flag is latched with |=, so a monster that walks off and comes back to its
            // starting place still counts as moved.
            for (int m = 0; m < 7; m++) moved[m] |= now[m] != start[m];
        }
        Assert.All(moved, Assert.True);
    }

    // The fight won at once, she stands wherever the test puts her when step 8's line is up.
    private static TestGame AfterTheFight(float her_x)
    {
        var game = TutorialKit.Start();
        game.ToFight();
        // The damage goes straight to the monsters, so the tests built on this don't depend on how
        // a fight goes.
        foreach (var m in game.Monsters()) m.monster_hp_down(1000);
        // Both conditions are needed: the step number alone doesn't show that the button can be
        // pressed, and callers press it next.
        game.RunUntil(() => game.Tutorial().tutorial_step == 8 && game.NextButton().GameObject.ActiveInHierarchy, 10, "step 8");
        var her = game.Get("player_obj").Transform;
        her.LocalPosition = new Vector3(her_x, her.LocalPosition.Y, her.LocalPosition.Z);
        // The running game is handed to the caller, who has to dispose it.
        return game;
    }

    /// <summary>
    /// The cases start her left of the stopping range, right of it and inside it.
    /// </summary>
    [Theory]
    [InlineData(1500f, 300f)]
    [InlineData(2702f, -300f)]
    [InlineData(2082f, -300f)]
    public void the_walk_to_the_wreck_stops_between_2080_and_2085_from_either_side_and_turns_her_to_it(float from, float facing_on_the_way)
    {
        using var game = AfterTheFight(from);
        var her = game.Get("player_obj");
        game.PressNext();
        game.RunSeconds(0.5f);
        var faced = new List<float>();
        var xs = new List<float>();
        // The label was hidden by the press, so its return marks the end of the walk. Sampling is
        // capped at 600 frames.
        while (game.Get("player_text_obj_tuto").ActiveSelf == false && xs.Count < 600)
        {
            game.Tick();
            xs.Add(game.HerX());
            faced.Add(her.Transform.LocalScale.X);
        }

        Assert.Equal(9, game.Tutorial().tutorial_step);
        Assert.InRange(game.HerX(), 2080f, 2085f);
        // The bounds catch an overshoot as well as a wrong turn: from 1500 she must stay within
        // 1500 to 2085, from 2702 within 2080 to 2702.
        Assert.All(xs, x => Assert.InRange(x, MathF.Min(from, 2080f), MathF.Max(from, 2085f)));
        // From 2082 she is already in the range and has no way to go, so only her final facing is
        // checked.
        if (from is < 2080f or > 2085f) Assert.Equal(facing_on_the_way, faced[0]);
        Assert.Equal(-300f, her.Transform.LocalScale.X);
        Assert.Equal("idle", her.Get<SkeletonAnimation>().AnimationName);
    }

    /// <summary>
    /// Covers steps 10 to 17 in one run, since the later checks need the state the earlier steps
    /// leave, such as the baby in her arms.
    /// </summary>
    [Fact]
    public void she_runs_back_to_the_baby_lifts_it_and_the_wreck_gives_way_to_the_second_carriage_in_101_steps()
    {
        using var game = AfterTheFight(1500f);
        var her = game.Get("player_obj");
        var skeleton = her.Get<SkeletonAnimation>();
        game.NextUntilStep(10);
        game.PressNext();
        game.RunUntil(() => game.Get("player_text_obj_tuto").ActiveSelf, 10, "step 11's line");

        Assert.Equal(11, game.Tutorial().tutorial_step);
        Assert.Equal("", game_manager.game_state);
        Assert.InRange(game.HerX(), 1625f, 1629.99f);
        Assert.Equal(300f, her.Transform.LocalScale.X);
        Assert.Equal("idle_baby", skeleton.AnimationName);
        Assert.Equal(0f, skeleton.SlotAlpha("weapon"));
        Assert.Equal(0f, skeleton.SlotAlpha("img/wshadow"));

        game.NextUntilStep(16);
        game.RunUntil(() => game.Get("player_text_obj_tuto").ActiveSelf, 10, "step 16's line");
        // This slot had alpha 0 at the walk-in; it turns visible only once she has lifted the
        // baby.
        Assert.Equal(1f, skeleton.SlotAlpha("baby_0"));
        Assert.Equal("idle", skeleton.AnimationName);

        var wreck = game.Get("carriage_spine").Get<SkeletonAnimation>();
        var second = game.Get("carriage_2_spine").Get<SkeletonAnimation>();
        Assert.Equal(0f, second.Color.A);
        game.RunUntil(() => game.NextButton().GameObject.ActiveInHierarchy, 10, "step 16's next button");
        // One step of 0.01 a frame: in single precision the sum first reaches 1 at the 101st step, so the second
        // carriage shows 101 alphas below 1 (0 the first) before the wreck goes.
        game.NextButton().Click();
        // Alpha 0 is put in before the first tick. A set is used so that frames which repeat an
        // alpha aren't counted twice.
        var shown = new HashSet<float> { second.Color.A };
        // The loop ends whether the wreck is switched off or removed from the scene, as a null
        // from Find fails the pattern too.
        for (int frames = 0; game.Find("carriage_obj") is { ActiveSelf: true } && frames < 300; frames++)
        {
            // The two carriages cross-fade, so their alphas add up to 1, for example 0.25 and
            // 0.75. Four decimals absorb the rounding of the sums.
            Assert.Equal(1f, wreck.Color.A + second.Color.A, 4);
            game.Tick();
            if (second.Color.A < 1f) shown.Add(second.Color.A);
        }

        Assert.Equal(17, game.Tutorial().tutorial_step);
        Assert.Equal(101, shown.Count);
        // The running sum may end slightly above 1, hence the >=, while the colours must end at
        // exactly 0 and 1.
        Assert.True(game.Tutorial().alpha_float >= 1f);
        Assert.Equal(0f, wreck.Color.A);
        Assert.Equal(1f, second.Color.A);
    }
}
