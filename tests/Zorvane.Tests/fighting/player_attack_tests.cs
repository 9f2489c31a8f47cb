/*
 * Drives the heroine's attack button, dash and combo display and checks the strikes that result.
 * Taps go through FightKit.Tap, and the time between them decides the outcome: too early is
 * dropped, in time continues the chain, too late starts it over. The arena's attack speed of 0.27
 * seconds and the half-second limit explain most of the waits. Combo, strike kind and run state
 * are static on player_script, so tests set them just before the press that reads them.
 */
using Zorvane.Platform;
using static Zorvane.Tests.fighting.FightKit;

namespace Zorvane.Tests.fighting;

public class player_attack_tests
{
    /// <summary>
    /// Six strikes, followed by the first one again to show that the chain wraps.
    /// </summary>
    private static readonly string[] plain_chain = ["attack_2", "attack_1", "attack_5", "attack_1", "attack_4", "attack_5", "attack_2"];

    /// <summary>
    /// The camera rests at -35, so any other height means that it is shaking.
    /// </summary>
    private static float CameraY(TestGame game) => game.Get("camera_main").Transform.LocalPosition.Y;

    [Fact]
    public void presses_without_a_combo_run_the_six_strike_chain_and_start_over()
    {
        using var game = Arena();
        var seen = new List<string>();
        foreach (var _ in plain_chain)
        {
            Tap(game);
            seen.Add(Animation(game));
            Assert.Equal(0, player_script.monster_down_attack);
            // Longer than the 0.27 seconds between strikes and shorter than the half second that
            // resets the chain.
            game.RunSeconds(0.3f);
        }
        Assert.Equal(plain_chain, seen);
    }

    [Fact]
    public void with_a_running_combo_the_seventh_to_ninth_strikes_end_in_the_shaking_upper_attack()
    {
        using var game = Arena();
        var seen = new List<string>();
        bool shook_before_the_upper = false;
        for (int i = 0; i < 9; i++)
        {
            // No monster is being hit here, so the combo is kept alive by hand before each tap.
            // Without it the chain would wrap after the sixth strike.
            player_script.player_combo = 1;
            player_script.combo_act_count = 0;
            Tap(game);
            seen.Add(Animation(game));
            // After the ninth tap no time passes, so the strike kind and the camera are read
            // exactly as the upper attack leaves them.
            if (i < 8)
            {
                game.Tick(2);
                shook_before_the_upper |= CameraY(game) != -35;
                game.RunSeconds(0.27f);
            }
        }
        Assert.Equal(["attack_2", "attack_1", "attack_5", "attack_1", "attack_4", "attack_5", "attack_1", "attack_4", "attack_3"], seen);
        Assert.Equal(10, player_script.monster_down_attack);
        Assert.False(shook_before_the_upper);
        game.Tick(2);
        Assert.NotEqual(-35, CameraY(game));
    }

    [Fact]
    public void a_pause_of_more_than_half_a_second_starts_the_chain_over()
    {
        using var game = Arena();
        Tap(game);
        game.RunSeconds(0.3f);
        Tap(game);
        Assert.Equal("attack_1", Animation(game));
        game.RunSeconds(0.6f);
        Tap(game);
        Assert.Equal("attack_2", Animation(game));
    }

    [Fact]
    public void a_press_too_soon_after_a_strike_is_dropped()
    {
        using var game = Arena();
        Tap(game);
        // Still inside the 0.27 seconds, so the strike counter stays at 1.
        game.RunSeconds(0.1f);
        Tap(game);
        Assert.Equal("attack_2", Animation(game));
        Assert.Equal(1, Player(game).attack_ani_number);
    }

    /// <summary>
    /// Jumps straight to the ninth strike. The counter at 8 stands for eight strikes made, and a
    /// combo above 0 is needed to get past the sixth.
    /// </summary>
    private static void UpperAttack(TestGame game)
    {
        var p = Player(game);
        p.player_SkeletonAnimation.SetAnimation(0, "idle", true);
        p.attack_ani_number = 8;
        player_script.player_combo = 1;
        Tap(game);
        Assert.Equal("attack_3", Animation(game));
    }

    [Fact]
    public void a_press_within_the_upper_attacks_end_delay_lunges_200_with_the_run_attack_flag_for_a_fifth_of_a_second()
    {
        using var game = Arena();
        var p = Player(game);
        UpperAttack(game);
        // Past the attack speed, so the press is accepted, but still within the upper attack's end
        // delay, which is over by 0.45 seconds.
        game.RunSeconds(0.3f);
        float x = HeroineX(game);
        // A run attack out of the fast run sets this flag; the lunge must leave it as it was.
        bool quick = p.quick_act_command;
        Tap(game);

        Assert.Equal("run_attack", Animation(game));
        Assert.Equal(x + 200, p.run_attack_target_x);
        Assert.True(player_script.run_attack_bool);
        Assert.Equal(quick, p.quick_act_command);
        game.RunSeconds(0.15f);
        Assert.True(player_script.run_attack_bool);
        game.RunSeconds(0.1f);
        Assert.False(player_script.run_attack_bool);
        game.RunSeconds(1);
        // The slide eases toward the target while the run attack plays.
        Assert.InRange(HeroineX(game), x + 150, x + 200);
    }

    [Fact]
    public void a_press_after_the_end_delay_but_within_half_a_second_continues_the_chain()
    {
        using var game = Arena();
        UpperAttack(game);
        // After the end delay but before the half-second reset, so the answer is attack_1 and not
        // the attack_2 of a new chain.
        game.RunSeconds(0.45f);
        Tap(game);
        Assert.Equal("attack_1", Animation(game));
    }

    [Fact]
    public void a_held_button_gets_the_run_attack_from_the_end_delay()
    {
        using var game = Arena();
        UpperAttack(game);
        // A press without a release, so the button still counts as held when the end delay runs
        // out.
        Player(game).player_attack_btn_press();
        game.RunSeconds(0.45f);
        Assert.Equal("run_attack", Animation(game));
    }

    [Fact]
    public void a_run_attack_against_the_scroll_limit_strikes_in_place()
    {
        using var game = Arena();
        var p = Player(game);
        // With this lock the run attack's target is her own position, so she strikes without
        // sliding.
        player_script.bg_lock_int = 2;
        p.player_SkeletonAnimation.SetAnimation(0, "run", true);
        float x = HeroineX(game);
        Tap(game);
        Assert.Equal("run_attack", Animation(game));
        Assert.Equal(x, p.run_attack_target_x);
        Assert.True(p.quick_act_command);
    }

    [Fact]
    public void the_dash_attack_opens_its_window_five_times_and_lasts_one_and_sixty_five_hundredths_of_a_second()
    {
        using var game = Arena();
        var p = Player(game);
        // The run animation has to be playing before the dash. The same dash and tap from a
        // standstill give the upper attack instead.
        p.player_SkeletonAnimation.SetAnimation(0, "run", true);
        p.dash_btn_click();
        Tap(game);
        Assert.Equal("run_dash_attack", Animation(game));
        Assert.True(player_script.run_dash_attack_bool);

        var windows = new List<(float at, int value)>();
        float t = 0, dash_end = -1, sequence_end = -1;
        bool open = false;
        while (t < 2.2f)
        {
            game.Tick();
            t += Time.FrameSeconds;
            bool now = p.hit_area_BoxCollider2D.Enabled;
            // The strike kind is read in the very frame the hit area opens, so it must already be
            // set by then. The five windows carry 1, 10, 1, 0 and 2.
            if (now && !open) windows.Add((t, player_script.monster_down_attack));
            open = now;
            // The -1 keeps only the first frame in which each flag is down. The dash flag drops
            // about a tenth of a second before the whole sequence ends.
            if (dash_end < 0 && !player_script.run_dash_attack_bool) dash_end = t;
            if (sequence_end < 0 && !p.attack_end_delay_chk_bool) sequence_end = t;
        }

        float[] at = [0.1f, 0.4f, 0.7f, 1.0f, 1.25f];
        Assert.Equal([1, 10, 1, 0, 2], windows.Select(w => w.value));
        // A window may open up to 0.07 seconds late, which allows for frame steps, but never
        // early.
        for (int i = 0; i < at.Length; i++) Assert.InRange(windows[i].at, at[i], at[i] + 0.07f);
        Assert.InRange(dash_end, 1.53f, 1.6f);
        Assert.InRange(sequence_end, 1.63f, 1.7f);
        Assert.Equal(0, player_script.monster_down_attack);
    }

    [Fact]
    public void attacking_in_a_dash_from_a_standstill_is_the_upper_attack()
    {
        using var game = Arena();
        Player(game).dash_btn_click();
        Tap(game);
        Assert.Equal("attack_3", Animation(game));
        Assert.Equal(10, player_script.monster_down_attack);
        Assert.False(player_script.run_dash_attack_bool);
    }

    [Fact]
    public void a_tap_during_a_run_attack_from_the_fast_run_is_combo_1_and_a_dash_is_combo_2()
    {
        using var game = Arena();
        var p = Player(game);
        p.player_SkeletonAnimation.SetAnimation(0, "run", true);
        Tap(game);
        Assert.True(p.quick_act_command);
        game.Tick();
        Tap(game);
        Assert.Equal("combo_1", Animation(game));
        Assert.True(player_script.combo_1_act_bool);
        Assert.True(p.combo_1_BoxCollider2D.Enabled);
        game.RunSeconds(0.5f);
        Assert.False(player_script.combo_1_act_bool);
        Assert.False(p.combo_1_BoxCollider2D.Enabled);
        Assert.False(p.quick_act_command);

        // Lets the first combo finish completely before a new fast run is set up.
        game.RunSeconds(1);
        p.player_SkeletonAnimation.SetAnimation(0, "run", true);
        Tap(game);
        game.Tick();
        p.dash_btn_click();
        Assert.Equal("combo_2", Animation(game));
        Assert.True(p.combo_2_BoxCollider2D.Enabled);
        game.RunSeconds(0.35f);
        Assert.False(p.combo_2_BoxCollider2D.Enabled);
    }

    [Fact]
    public void the_baby_on_the_field_turns_a_press_into_the_bubble()
    {
        using var game = Arena();
        player_script.baby_lost_bool = true;
        Log.Clear();
        Tap(game);
        Assert.NotEqual("attack_2", Animation(game));
        Assert.False(player_script.attack_bool);
        Assert.True(Player(game).player_text_obj.ActiveSelf);
    }

    [Fact]
    public void the_combo_count_shows_while_hits_come_and_lapses_after_1_2_seconds()
    {
        using var game = Arena();
        var p = Player(game);
        player_script.player_combo = 7;
        player_script.combo_act_count = 0;
        // Gives the display a few frames to pick up the new count.
        game.Tick(6);
        Assert.True(p.combo_set_obj.ActiveSelf);
        Assert.Equal("7", p.combo_text_num.Text);
        game.RunSeconds(1.3f);
        Assert.False(p.combo_set_obj.ActiveSelf);
        Assert.Equal(0, player_script.player_combo);
    }

    [Fact]
    public void the_next_battles_first_combo_shows_its_count_even_when_the_last_one_ended_on_the_same_number()
    {
        using var game = Arena();
        var p = Player(game);
        player_script.player_combo = 1;
        player_script.combo_act_count = 0;
        game.Tick(6);
        Assert.Equal("1", p.combo_text_num.Text);
        game.RunSeconds(1.3f);

        // Preparing the next battle must empty the label, so that a combo of 1 is written again
        // although 1 was also the last number shown.
        p.player_battle_ready();
        game.Tick(2);
        Assert.Equal("", p.combo_text_num.Text);
        player_script.player_combo = 1;
        player_script.combo_act_count = 0;
        game.Tick(6);
        Assert.True(p.combo_set_obj.ActiveSelf);
        Assert.Equal("1", p.combo_text_num.Text);
    }

    /// <summary>
    /// The scale_x values hold for facing right, where player_dir_pos_x is -30: attack_1 keeps that
    /// sign and attack_2 reverses it.
    /// </summary>
    [Theory]
    [InlineData("attack_1", 200, -30, 15, 0f)]
    [InlineData("attack_2", 280, 30, 15, 0f)]
    [InlineData("attack_3", 350, 33, 30, 0.2f)]
    [InlineData("attack_run_dash", 350, 30, 30, 0.2f)]
    [InlineData("attack_4", 280, 39, 10, 0f)]
    [InlineData("attack_5", 430, -30, 20, 0f)]
    [InlineData("attack_jump_roll_1", 430, -30, 25, 0f)]
    [InlineData("attack_jump_roll_2", 400, -33, 30, 0f)]
    public void each_strike_plays_its_slash_turned_by_her_facing(string name, float rotation, float scale_x, float scale_y, float delay)
    {
        using var game = Arena();
        var p = Player(game);
        p.slash_effect_start(name);
        var s = p.slash_1_ParticleSystem;
        Assert.True(s.IsPlaying);
        Assert.Equal(rotation, s.StartRotation);
        Assert.Equal(scale_x, s.Transform.LocalScale.X, 3);
        Assert.Equal(scale_y, s.Transform.LocalScale.Y);
        Assert.Equal(delay, s.StartDelay);
        Assert.Equal(-30, p.player_dir_pos_x);
    }

    [Fact]
    public void a_strike_without_a_slash_row_plays_no_slash()
    {
        using var game = Arena();
        var p = Player(game);
        p.slash_effect_start("run_attack");
        Assert.False(p.slash_1_ParticleSystem.IsPlaying);
    }
}
