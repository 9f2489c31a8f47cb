/*
 * Checks how the heroine answers the move and dash buttons in a running battle, and what goes
 * along with her: hit area, pet, icon and speech bubble. Each test builds a game that has already
 * handed over control, sets the state it needs, then presses a button or calls the player's
 * handler directly and runs the game by frames or seconds. Much of that state, such as
 * move_string, attack_bool and bg_lock_int, is static, so tests write it directly once the game is
 * built. Distances come from one step a frame at sixty frames a second: 30 frames at speed 7 make
 * 210.
 */
using Zorvane.Tests.core;
using Zorvane.Tests.items;

namespace Zorvane.Tests.battle;

public class player_script_control_tests
{
    private static Button Right(TestGame game) => game.Get("btn_right_obj").Get<Button>();

    private static Button Left(TestGame game) => game.Get("btn_left_obj").Get<Button>();

    /// <summary>
    /// No tick runs between press and release, so a tap takes no game time; the gap between two
    /// taps is exactly what the test ticks afterwards.
    /// </summary>
    private static void Tap(Button b)
    {
        b.Press();
        b.Release();
    }

    [Theory]
    [InlineData(7f, 420f)]
    [InlineData(8.4f, 504f)]
    public void holding_right_walks_the_walking_speed_every_frame_of_a_sixtieth(float speed, float distance)
    {
        using var game = BattleGame.InControl();
        game_manager.player_move_speed = speed;
        Right(game).Press();
        // The walk is already under way when the start is read, so the first frames after the
        // press stay out of the sum. Then 60 steps of 7 give 420, and 60 of 8.4 give 504.
        game.Tick(3);
        float start = BattleGame.X(game);

        var steps = new List<float>();
        for (int i = 0; i < 60; i++)
        {
            float before = BattleGame.X(game);
            game.Tick();
            steps.Add(BattleGame.X(game) - before);
        }

        Assert.Equal(distance, BattleGame.X(game) - start, 2);
        // The total alone would also fit uneven steps, so each frame's step is held to the speed
        // as well.
        Assert.All(steps, s => Assert.Equal(speed, s, 3));
        Assert.Equal("b_run", BattleGame.Body(game).AnimationName);
        Assert.True(game.Get("player_obj").Transform.LocalScale.X > 0);
    }

    [Fact]
    public void holding_left_walks_left_and_turns_her_and_letting_go_stops_her()
    {
        using var game = BattleGame.InControl();
        Left(game).Press();
        game.Tick(3);
        float start = BattleGame.X(game);
        game.Tick(30);
        // 30 frames at the walking speed of 7, to the left. Facing is the sign of the x scale,
        // hence -300 below.
        Assert.Equal(-210, BattleGame.X(game) - start, 2);
        Assert.Equal(-300, game.Get("player_obj").Transform.LocalScale.X);
        Assert.Equal("left", player_script.move_string);
        // A held button shrinks from 3 to 2.7 while its second object grows from 1 to 1.1; both
        // must return on release.
        Assert.Equal(new Vector3(2.7f, 2.7f, 1), game.Get("btn_left_obj").Transform.LocalScale);
        Assert.Equal(new Vector3(1.1f, 1.1f, 1), game.Get("btn_left_obj_2").Transform.LocalScale);

        Left(game).Release();
        // Read after the release but before any tick, so the exact comparison below also rules out
        // one last step in the next frame.
        float stopped = BattleGame.X(game);
        game.Tick(10);

        Assert.Equal(stopped, BattleGame.X(game));
        Assert.Equal("idle", player_script.move_string);
        Assert.Equal("idle", BattleGame.Body(game).AnimationName);
        Assert.Equal(new Vector3(3, 3, 1), game.Get("btn_left_obj").Transform.LocalScale);
        Assert.Equal(new Vector3(1, 1, 1), game.Get("btn_left_obj_2").Transform.LocalScale);
    }

    /// <summary>
    /// The later press wins: with both held she goes left, and releasing the older button must not
    /// set her to idle, because the newer one is still down.
    /// </summary>
    [Fact]
    public void letting_go_of_one_button_while_the_other_is_held_keeps_the_walk()
    {
        using var game = BattleGame.InControl();
        Right(game).Press();
        game.Tick(3);
        Left(game).Press();
        game.Tick(3);

        Right(game).Release();
        game.Tick(3);

        Assert.Equal("left", player_script.move_string);
        Assert.Equal("b_run", BattleGame.Body(game).AnimationName);
        Assert.True(player_script.move_speed < 0);
    }

    /// <summary>
    /// The second press comes 12 frames, 0.2 s, after the first. With the wing item a number is
    /// drawn and only 0 turns the run into flying at 13; 1 and 2 give the plain run at 11, as does
    /// having no wing.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "run", 11f)]
    [InlineData(true, 0, "fly", 13f)]
    [InlineData(true, 1, "run", 11f)]
    [InlineData(true, 2, "run", 11f)]
    public void a_second_press_within_four_tenths_starts_the_fast_run(bool wing, int roll, string run, float speed)
    {
        using var game = BattleGame.InControl();
        medal_script.medal_item_w001_bool = wing;
        var random = ScriptedRandom.Install(roll);
        Tap(Right(game));
        game.Tick(12);

        // Held rather than tapped, because a release would stop her before the speed is read. The
        // animation is checked before any tick: the press itself has to start it.
        Right(game).Press();
        Assert.Equal(run, BattleGame.Body(game).AnimationName);
        game.Tick(2);

        Assert.Equal(speed, player_script.move_speed);
        // Without the wing nothing may be drawn at all; with it there is exactly one draw, with
        // the bounds 0 and 3.
        Assert.Equal(wing ? new[] { (0, 3) } : Array.Empty<(int, int)>(), random.Draws.ToArray());
        Assert.Equal(wing ? roll : 0, BattleGame.Player(game).wing_act_ran);
        Assert.Equal(run == "fly", game.Get("fly_effect").ActiveSelf);
    }

    /// <summary>
    /// The gap has a lower and an upper bound. At 0 frames no time has been counted yet; 27 frames
    /// are 0.45 s, past the 0.4 s window though the readiness has not lapsed; 40 frames are 0.67 s,
    /// after it has lapsed.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(27)]
    [InlineData(40)]
    public void a_second_press_at_once_or_after_four_tenths_gives_no_fast_run(int frames)
    {
        using var game = BattleGame.InControl();
        Tap(Right(game));
        game.Tick(frames);

        Right(game).Press();

        Assert.Equal("b_run", BattleGame.Body(game).AnimationName);
    }

    [Fact]
    public void the_double_tap_lapses_half_a_second_after_the_first_press()
    {
        using var game = BattleGame.InControl();
        var player = BattleGame.Player(game);
        Tap(Right(game));
        game.Tick(12);
        Assert.True(player.dash_r_ready_bool);
        // 12 frames are 0.2 s; the range leaves room for the count to start a little after the
        // press.
        Assert.InRange(player.dash_r_count, 0.15f, 0.21f);

        // Makes 32 frames, 0.53 s since the press, just past the half second at which the flag
        // drops and the count returns to 0.
        game.Tick(20);

        Assert.False(player.dash_r_ready_bool);
        Assert.False(player.dash_l_ready_bool);
        Assert.Equal(0, player.dash_r_count);
    }

    /// <summary>
    /// Only one side is ready at a time. A tap on the left takes the readiness from the right, and
    /// a second left press 6 frames (0.1 s) later already counts as a double tap.
    /// </summary>
    [Fact]
    public void pressing_the_other_button_moves_the_readiness_to_it()
    {
        using var game = BattleGame.InControl();
        var player = BattleGame.Player(game);
        Tap(Right(game));
        game.Tick(6);
        Tap(Left(game));
        game.Tick(6);

        Assert.False(player.dash_r_ready_bool);
        Assert.True(player.dash_l_ready_bool);
        Left(game).Press();
        Assert.Equal("run", BattleGame.Body(game).AnimationName);
    }

    [Theory]
    [InlineData("attack_button")]
    [InlineData("arrow_stage")]
    [InlineData("limit")]
    [InlineData("skill")]
    public void the_double_tap_gives_no_fast_run_while_something_holds_her(string what)
    {
        using var game = BattleGame.InControl();
        Tap(Right(game));
        // The gap is the same 0.2 s that starts the fast run in the test above, so a refusal can
        // only come from the state set next.
        game.Tick(12);
        if (what == "attack_button") BattleGame.Player(game).player_attack_btn_press_bool = true;
        if (what == "arrow_stage") bg_script.dungeon_day_arrow_bool = true;
        // 2 marks the limit on the right, the side she is about to run to.
        if (what == "limit") player_script.bg_lock_int = 2;
        if (what == "skill") player_script.skill_wind_act_bool = true;

        Right(game).Press();

        Assert.NotEqual("run", BattleGame.Body(game).AnimationName);
    }

    [Theory]
    [InlineData(false, 0, "groggy")]
    [InlineData(true, 0, "groggy")]
    [InlineData(true, 0, "stun_1")]
    [InlineData(true, -5, "idle")]
    public void the_move_buttons_do_nothing_without_control_hit_points_or_while_down(bool control, int hp, string animation)
    {
        using var game = BattleGame.InControl();
        player_script.player_control_bool = control;
        // A row's 0 means leave her hit points alone, not zero hit points; only the last row, with
        // -5, changes them.
        if (hp != 0) game_manager.player_hp_now = hp;
        BattleGame.Body(game).SetAnimation(0, animation, true);

        // The handler is called directly and nothing ticks afterwards, so the animation compared
        // below can only have been changed by the handler itself.
        BattleGame.Player(game).player_right_down();

        Assert.NotEqual("right", player_script.move_string);
        Assert.Equal(animation, BattleGame.Body(game).AnimationName);
    }

    /// <summary>
    /// player_right_enter does not ask for player_control_bool as player_right_down does: the
    /// direction, the animation and the shrunken button are all set at once, before any tick.
    /// </summary>
    [Fact]
    public void a_finger_sliding_on_takes_the_direction_without_control()
    {
        using var game = BattleGame.InControl();
        player_script.player_control_bool = false;

        BattleGame.Player(game).player_right_enter();

        Assert.Equal("right", player_script.move_string);
        Assert.Equal("b_run", BattleGame.Body(game).AnimationName);
        Assert.Equal(new Vector3(2.7f, 2.7f, 1), game.Get("btn_right_obj").Transform.LocalScale);
    }

    /// <summary>
    /// The press is made while the arrow flag is up. Her speed must be 0 as well as her x
    /// unchanged, so that no movement is left waiting for when the flag falls.
    /// </summary>
    [Fact]
    public void on_an_arrow_stage_she_never_walks()
    {
        using var game = BattleGame.InControl();
        bg_script.dungeon_day_arrow_bool = true;
        float start = BattleGame.X(game);
        Right(game).Press();

        game.Tick(30);

        Assert.Equal(start, BattleGame.X(game));
        Assert.Equal(0, player_script.move_speed);
    }

    [Fact]
    public void while_an_attack_runs_a_held_direction_drifts_a_tenth_of_the_speed_a_frame()
    {
        using var game = BattleGame.InControl();
        Right(game).Press();
        game.Tick(3);
        player_script.attack_bool = true;
        BattleGame.Body(game).SetAnimation(0, "attack_1", false);
        float start = BattleGame.X(game);

        // 10 steps of 0.7, a tenth of the walking speed 7, make 7. The 10 frames last 0.17 s, so
        // the attack is still running throughout.
        game.Tick(10);

        Assert.Equal(7f, BattleGame.X(game) - start, 3);
    }

    [Fact]
    public void an_attack_ends_after_half_a_second_and_opens_the_hit_area_only_between_a_tenth_and_fifteen_hundredths()
    {
        using var game = BattleGame.InControl();
        var player = BattleGame.Player(game);
        var hit = game.Get("hit_area").Get<BoxCollider2D>();
        player_script.attack_bool = true;
        player.attack_ani_number = 3;
        BattleGame.Body(game).SetAnimation(0, "attack_2", false);

        var open = new List<float>();
        // The cap of 40 frames, 0.67 s, ends the loop even if the attack never does; the assertion
        // after it then fails instead of the test hanging.
        for (int i = 0; i < 40 && player_script.attack_bool; i++)
        {
            // Taken before the tick, so the hit area's state after a frame is compared with the
            // attack time that frame started from.
            float before = player.attack_ani_end_chk;
            game.Tick();
            if (hit.Enabled) open.Add(before);
        }

        Assert.False(player_script.attack_bool);
        Assert.Equal(0, player.attack_ani_number);
        Assert.Equal(0, player.attack_ani_end_chk);
        Assert.Equal("idle", BattleGame.Body(game).AnimationName);
        // Assert.All passes on an empty list, so without this line a hit area that never opened
        // would go unnoticed.
        Assert.NotEmpty(open);
        Assert.All(open, t => Assert.InRange(t, 0.1f, 0.15f));
    }

    [Theory]
    [InlineData("idle", true, 450f)]
    [InlineData("right", true, 450f)]
    [InlineData("left", false, -450f)]
    public void a_dash_targets_450_ahead_lasts_four_tenths_and_starts_the_cooldown(string held, bool right, float offset)
    {
        using var game = BattleGame.InControl();
        var player = BattleGame.Player(game);
        // Sets the direction without holding a button. With "idle" the dash goes the way she
        // faces, which is right here; "left" turns her, as the sign of the scale shows.
        player_script.move_string = held;
        float start = BattleGame.X(game);
        // The result is dropped on purpose: reading the sounds empties the list, so the exact
        // comparison below sees only what the dash plays.
        FlowGame.Sounds(game);

        game.Get("dash_btn").Get<Button>().Press();

        Assert.Equal(start + offset, player.dash_target_x);
        Assert.True(player_script.dash_start_bool);
        Assert.True(skill_script.dash_coll_bool);
        Assert.Equal(2, game_manager.dash_colltime);
        Assert.Equal("dash", BattleGame.Body(game).AnimationName);
        Assert.Equal(right, game.Get("player_obj").Transform.LocalScale.X > 0);
        // Her voice speaks on six of the 29 draws.
        var voiced = sound_script.sound_singleton.sound_ran <= 6 ? new[] { "dash", "voice" } : new[] { "dash" };
        Assert.Equal(voiced, FlowGame.Sounds(game).Select(s => s.StartsWith("voice", StringComparison.Ordinal) ? "voice" : s));

        // The two runs stand on either side of the 0.4 s a dash lasts: 0.38 s is still inside it,
        // 0.42 s is past it.
        game.RunSeconds(0.38f);
        Assert.True(player_script.dash_start_bool);
        game.RunSeconds(0.04f);
        Assert.False(player_script.dash_start_bool);
        float travelled = BattleGame.X(game) - start;
        // The target 450 away is a bound, not a promise: the time may run out first, so any
        // distance from 350 up is accepted.
        Assert.InRange(Math.Abs(travelled), 350, 450);
        Assert.Equal(Math.Sign(offset), Math.Sign(travelled));
        // The animation after a dash follows move_string: a direction goes on walking, "idle"
        // comes to rest.
        Assert.Equal(held == "idle" ? "idle" : "b_run", BattleGame.Body(game).AnimationName);
        Assert.True(skill_script.dash_coll_bool);

        // Brings the time since the press to 2.12 s, past the 2 s cooldown and its last 0.1 s
        // step; the countdown text is emptied along with the flag.
        game.RunSeconds(1.7f);
        Assert.False(skill_script.dash_coll_bool);
        Assert.Equal("", game.Get("dash_coll_text").Get<Label>().Text);
    }

    /// <summary>
    /// At the right limit a dash to the right takes her own x as its target. It still runs its time
    /// and starts the cooldown, so a dash against the edge is spent.
    /// </summary>
    [Fact]
    public void a_dash_against_the_touched_limit_stays_in_place_but_still_runs()
    {
        using var game = BattleGame.InControl();
        player_script.bg_lock_int = 2;
        player_script.move_string = "right";
        float start = BattleGame.X(game);

        BattleGame.Player(game).dash_btn_click();
        game.RunSeconds(0.3f);

        Assert.Equal(start, BattleGame.Player(game).dash_target_x);
        Assert.Equal(start, BattleGame.X(game), 3);
        Assert.True(player_script.dash_start_bool);
        Assert.True(skill_script.dash_coll_bool);
    }

    [Fact]
    public void a_dash_during_the_cooldown_only_shows_the_not_ready_bubble()
    {
        using var game = BattleGame.InControl();
        var player = BattleGame.Player(game);
        player.dash_btn_click();
        // After 0.5 s the dash is over but the 2 s cooldown is not, so the second click is refused
        // by the cooldown and not by a dash in progress.
        game.RunSeconds(0.5f);
        float x = BattleGame.X(game), target = player.dash_target_x;
        FlowGame.Sounds(game);

        player.dash_btn_click();
        game.RunSeconds(0.2f);

        Assert.False(player_script.dash_start_bool);
        Assert.Equal(target, player.dash_target_x);
        Assert.Equal(x, BattleGame.X(game));
        Assert.True(game.Get("player_text_obj").ActiveSelf);
        // The line is drawn at random, so the expected text is looked up from the draw. The draw
        // counts from 1 and the table from 0, hence pick - 1.
        int pick = text_script.text_script_singlton.text_ran_int;
        Assert.Equal(BubbleTextTable.SkillNo[pick - 1][Languages.English], game.Get("player_text").Get<Label>().Text);
        Assert.Contains("baby_warning", FlowGame.Sounds(game));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void the_booster_four_halves_the_dash_cooldown(int booster)
    {
        using var game = BattleGame.InControl();
        game_manager.ad_buff_num = booster;

        BattleGame.Player(game).dash_btn_click();

        Assert.Equal(booster == 4 ? 1 : 2, game_manager.dash_colltime);
        // The countdown steps by 0.1 s, so the flag may stay up one step past the cooldown.
        game.RunSeconds(1.12f);
        Assert.Equal(booster != 4, skill_script.dash_coll_bool);
    }

    /// <summary>
    /// The right button stays held throughout. remem_run_ani has to be down again afterwards, or a
    /// later dash out of a plain walk could find it still set.
    /// </summary>
    [Fact]
    public void a_dash_out_of_the_fast_run_resumes_the_fast_run()
    {
        using var game = BattleGame.InControl();
        Tap(Right(game));
        game.Tick(12);
        Right(game).Press();
        Assert.Equal("run", BattleGame.Body(game).AnimationName);

        BattleGame.Player(game).dash_btn_click();
        game.RunSeconds(0.45f);

        Assert.Equal("run", BattleGame.Body(game).AnimationName);
        Assert.False(BattleGame.Player(game).remem_run_ani);
    }

    [Fact]
    public void facing_the_legendary_door_holds_her_70_in_front_of_it_and_turning_frees_her()
    {
        using var game = BattleGame.InControl();
        var player = BattleGame.Player(game);
        float door = BattleGame.X(game) + 100;
        var d = game.Get("door_legend_obj").Transform;
        d.LocalPosition = new Vector3(door, d.LocalPosition.Y, d.LocalPosition.Z);
        player.door_lock_chk = 1;
        Right(game).Press();

        // 30 frames at 7 would carry her 210, well past the door 100 ahead; she must stop after
        // 30, at door - 70.
        game.Tick(30);
        Assert.Equal(door - 70, BattleGame.X(game));

        Right(game).Release();
        Left(game).Press();
        // 10 frames at 7 are 70, from door - 70 to about door - 140, so door - 100 is passed only
        // if the hold lets go at once.
        game.Tick(10);
        Assert.True(BattleGame.X(game) < door - 100);
    }

    [Fact]
    public void the_pet_trails_130_behind_and_turns_only_once_it_no_longer_walks_against_her()
    {
        using var game = BattleGame.InControl();
        game_manager.pet_now_string = "1a01";
        var pet = game.Get("pet_obj").Transform;
        var hero = game.Get("player_obj").Transform;
        // She stands at 0 facing left, so behind her is +130, while the pet starts at -130 facing
        // right. It has to walk past her to reach its place, and keeps facing right on the way.
        hero.LocalPosition = new Vector3(0, -100, 0);
        hero.LocalScale = new Vector3(-300, 300, 300);
        pet.LocalPosition = new Vector3(-130, -65, 2.4f);
        pet.LocalScale = new Vector3(300, 300, 300);

        game.Tick(3);
        Assert.Equal(300, pet.LocalScale.X);
        Assert.True(BattleGame.Player(game).pet_speed > 0.2f);
        Assert.True(pet.LocalPosition.X > -130);
        // Long enough for the pet to cross about 260 and settle; only then does it face left like
        // her.
        game.RunSeconds(8);

        Assert.Equal(-300, pet.LocalScale.X);
        Assert.InRange(pet.LocalPosition.X, 110, 135);
        Assert.Equal("idle", game.Get("pet_obj").Get<SkeletonAnimation>().AnimationName);
    }

    [Theory]
    [InlineData("e_mark", 250, "e_mark", "bubble_on")]
    [InlineData("q_mark", 250, "q_mark", "bubble_on")]
    [InlineData("lv_up", 350, "levelup", "levelup")]
    public void the_icon_over_her_takes_her_x_its_size_skin_and_animation(string icon, float scale, string skin, string animation)
    {
        using var game = BattleGame.InControl();
        FlowGame.Sounds(game);
        var obj = game.Get("player_icon");
        float y = obj.Transform.LocalPosition.Y;

        BattleGame.Player(game).player_icon_play(icon);

        var s = obj.Get<SkeletonAnimation>();
        Assert.True(obj.ActiveSelf);
        Assert.Equal(new Vector3(BattleGame.X(game), y, obj.Transform.LocalPosition.Z), obj.Transform.LocalPosition);
        Assert.Equal(new Vector3(scale, scale, scale), obj.Transform.LocalScale);
        Assert.Equal(skin, s.Skin);
        Assert.Equal(animation, s.AnimationName);
        Assert.Equal(icon == "lv_up", FlowGame.Sounds(game).Contains("skill_act"));
        if (icon != "lv_up")
        {
            // Only the skeleton is advanced here, not the game: to the end of bubble_on and about
            // half a second beyond, by which time bubble_off must have followed.
            s.Advance(s.GetCurrent(0)!.Duration + 0.55f);
            Assert.Equal("bubble_off", s.AnimationName);
        }

        // The icon is not just placed once: it has to keep her x while she walks.
        Right(game).Press();
        game.Tick(20);
        Assert.Equal(BattleGame.X(game), obj.Transform.LocalPosition.X, 3);
    }

    /// <summary>
    /// The bubble copies her x before she moves in the same frame, so while she walks it trails by
    /// one step: 7 at walking speed. No line has to be asked for; its object is moved anyway.
    /// </summary>
    [Fact]
    public void the_bubble_takes_her_x_each_frame_before_she_steps()
    {
        using var game = BattleGame.InControl();
        Right(game).Press();
        game.Tick(20);
        float before = BattleGame.X(game);

        game.Tick();

        Assert.Equal(before, game.Get("player_text_obj").Transform.LocalPosition.X, 3);
        Assert.Equal(before + 7, BattleGame.X(game), 3);
    }
}
