/*
 * Checks what a press of a skill button does: when it is accepted, how long the action holds her,
 * and what it does to the damage factor, push collider, dash target, camera and hit points.
 * SkillKit.Battle starts a fight with the given skills in the slots, the test arranges static
 * flags or scene objects, and SkillKit.Press pushes a slot. Effects of the press itself are
 * asserted before any further tick, and timed ones by running frames. The flags are static, so
 * they are set after the battle has been made.
 */
using Zorvane.Tests.battle;

namespace Zorvane.Tests.skills;

public class skill_button_tests
{
    // slot's skill, cooldown before the press, baby lost, an action running, control, wheel, timed skills running,
    // animation -> the skill whose action started (0 none), the slot cooling after, the bubble, a use counted.
    [Theory]
    [InlineData(1, false, false, false, true, false, false, "idle", 1, true, "", true)]
    [InlineData(2, false, false, false, true, false, false, "b_run", 2, true, "", true)]
    [InlineData(1, true, false, false, true, false, false, "idle", 0, true, "skill_no", false)]
    [InlineData(1, true, false, true, true, false, false, "idle", 0, true, "", false)]
    [InlineData(1, true, true, false, true, false, false, "idle", 0, true, "baby_lost", false)]
    [InlineData(0, false, false, false, true, false, false, "idle", 0, false, "", true)]
    [InlineData(9, false, false, false, true, false, true, "idle", 0, false, "", true)]
    [InlineData(7, false, false, false, true, false, true, "idle", 0, false, "", true)]
    [InlineData(9, false, false, false, true, false, false, "idle", 9, false, "", true)]
    [InlineData(3, false, false, false, true, false, false, "idle", 3, false, "", true)]
    [InlineData(1, false, false, false, true, false, false, "skill_5", 0, false, "", false)]
    [InlineData(1, false, false, false, true, false, false, "stun_1", 0, false, "", false)]
    [InlineData(1, false, true, false, true, false, false, "idle", 0, false, "baby_lost", false)]
    [InlineData(1, false, false, false, false, false, false, "idle", 0, false, "", false)]
    [InlineData(1, false, false, false, true, true, false, "idle", 0, false, "", false)]
    [InlineData(1, false, false, true, true, false, false, "idle", 0, false, "", false)]
    [InlineData(4, false, true, false, true, false, false, "idle", 4, true, "baby_lost", true)]
    [InlineData(4, false, false, false, true, false, false, "skill_5", 4, true, "", true)]
    [InlineData(4, true, false, false, true, false, false, "idle", 0, true, "skill_no", false)]
    [InlineData(4, false, false, false, true, false, false, "stun_1", 0, false, "", false)]
    [InlineData(4, false, false, false, false, false, false, "idle", 0, false, "", false)]
    public void a_press_starts_the_slots_skill_only_when_she_may_act(int skill, bool cooling, bool baby_lost, bool acting,
        bool control, bool wheel, bool timed_running, string animation, int action, bool cooling_after, string bubble,
        bool counted)
    {
        using var game = SkillKit.Battle(skill);
        // Starting the cooldown directly, without a press, leaves no action or bubble behind that
        // could be taken for the tested press.
        if (cooling) SkillKit.Skills(game).skill_1_coll_time_start();
        player_script.baby_lost_bool = baby_lost;
        player_script.skill_act_bool = acting;
        player_script.player_control_bool = control;
        player_script.skill_wind_act_bool = wheel;
        // Both timed flags go up together, so one column serves the rows of skill 7 and skill 9.
        player_script.skill_7_act_bool = player_script.skill_9_act_bool = timed_running;
        SkillKit.Player(game).player_SkeletonAnimation.SetAnimation(0, animation, false);
        // Taken after the set-up, so only the tested press can change the difference.
        int uses = game_manager.achieve_skill_act_total;
        // The bubbles are counted from the log, so lines written during the set-up must go first.
        Log.Clear();

        SkillKit.Press(game, 1);

        Assert.Equal(action, player_script.skill_act_number);
        Assert.Equal(cooling_after, skill_script.skill_1_coll_bool);
        Assert.Equal(bubble == "skill_no" ? 1 : 0, BattleGame.Count("player text: skill_no"));
        Assert.Equal(bubble == "baby_lost" ? 1 : 0, BattleGame.Count("player text: baby_lost"));
        // An accepted press counts as a use even where no action starts: the rows with an empty
        // slot, or with a timed skill still running, expect action 0 and one more use.
        Assert.Equal(uses + (counted ? 1 : 0), game_manager.achieve_skill_act_total);
    }

    [Fact]
    public void the_push_with_its_rune_and_the_equipment_bonus_sets_two_and_a_half_kept_until_the_next_attack()
    {
        using var game = SkillKit.Battle(2, codes: "s021");
        // The bonus has to be in place before the press, because the factor is already 2.5
        // straight after it.
        inven_script.skill_2_plus = 0.5f;

        SkillKit.Press(game, 1);
        Assert.Equal(2.5f, game_manager.damage_plus);
        game.RunSeconds(1);
        Assert.Equal(0, player_script.skill_act_number);
        // The action is over after a second but the factor stays, so the end of the skill must not
        // reset it; the next attack does.
        Assert.Equal(2.5f, game_manager.damage_plus);

        fighting.FightKit.Tap(game);
        Assert.Equal(1f, game_manager.damage_plus);
    }

    [Theory]
    [InlineData(1, 0.4f)]
    [InlineData(2, 0.4f)]
    [InlineData(5, 1.1f)]
    [InlineData(6, 2.2f)]
    [InlineData(8, 0.8f)]
    public void a_one_shot_action_holds_her_for_its_time(int skill, float seconds)
    {
        using var game = SkillKit.Battle(skill);
        SkillKit.Press(game, 1);
        Assert.True(player_script.skill_act_bool);
        Assert.Equal(skill, player_script.skill_act_number);

        float held = SkillKit.While(game, () => player_script.skill_act_bool);

        // The bounds allow about one frame less and two frames more than the nominal time, as the
        // flag is seen only once a frame: 0.4 seconds passes from 0.38 to 0.44.
        Assert.InRange(held, seconds - 0.02f, seconds + 0.04f);
        Assert.Equal(0, player_script.skill_act_number);
        // Her rest is queued after the skill's own animation.
        game.RunSeconds(2);
        Assert.Equal("idle", SkillKit.Animation(game));
    }

    [Fact]
    public void the_ground_smash_knocked_down_before_its_blast_has_none()
    {
        using var game = SkillKit.Battle(5);
        var push = SkillKit.Player(game).skill_push_col_BoxCollider2D;
        SkillKit.Press(game, 1);
        // Half of the 0.6 seconds before the blast, so the knock-down falls inside the wind-up.
        game.RunSeconds(0.3f);
        // Only the animation is changed, so the smash has to notice the knock-down from what she
        // is playing.
        SkillKit.Player(game).player_SkeletonAnimation.SetAnimation(0, "groggy", false);
        bool pushed = false;
        // One more second goes past both the blast at 0.6 and the normal end at 1.1 seconds. The
        // collider is looked at on each frame because it may be out only briefly.
        for (int i = 0; i < 60; i++)
        {
            game.Tick();
            pushed |= push.Enabled;
        }

        Assert.False(pushed);
        Assert.False(player_script.skill_act_bool);
        Assert.Equal(0, player_script.skill_act_number);
        // The cancelled skill must not put its own rest animation over the knock-down.
        Assert.Equal("groggy", SkillKit.Animation(game));
        Assert.DoesNotContain("bomb_2", core.FlowGame.Sounds(game));
    }

    [Fact]
    public void the_ground_smash_standing_blasts_with_its_push_after_0_6_seconds()
    {
        using var game = SkillKit.Battle(5, codes: "s054");
        var push = SkillKit.Player(game).skill_push_col_BoxCollider2D;
        SkillKit.Press(game, 1);
        // Measures the wait from the press to the first frame with the collider out; its width is
        // read in that same frame.
        float before = SkillKit.While(game, () => !push.Enabled);

        Assert.InRange(before, 0.59f, 0.64f);
        Assert.Equal(2.5f, push.Size.X);
    }

    [Theory]
    [InlineData(true, "", 0, 700)]
    [InlineData(true, "s083", 0, 1000)]
    [InlineData(true, "s083", 2, 0)]
    [InlineData(true, "", 1, 700)]
    [InlineData(false, "", 0, -700)]
    [InlineData(false, "", 1, 0)]
    public void the_dash_strike_heads_700_ahead_1000_with_its_rune_and_nowhere_against_the_limit_ahead(bool right, string rune,
        int bg_lock, float ahead)
    {
        using var game = SkillKit.Battle(8, codes: rune);
        var body = game.Get("player_obj");
        var s = body.Transform.LocalScale;
        // The sign of the horizontal scale is the way she faces, so only that part is replaced and
        // the other two are kept.
        body.Transform.LocalScale = new Vector3(right ? 300 : -300, s.Y, s.Z);
        // The rows show that 2 stops a dash to the right and 1 a dash to the left; 1 while facing
        // right still gives the full 700.
        player_script.bg_lock_int = bg_lock;
        float x = BattleGame.X(game);

        SkillKit.Press(game, 1);

        // The target is fixed during the press, so it can be compared exactly with the position
        // read just before, without a tolerance for movement.
        Assert.Equal(x + ahead, SkillKit.Player(game).skill_8_target_x);
        // The dash counts as started even when the limit leaves it no distance to go.
        Assert.True(player_script.skill_8_act_bool);
    }

    [Fact]
    public void a_skill_zooms_the_camera_to_260_then_back_by_4_a_frame_and_dims_the_view()
    {
        using var game = SkillKit.Battle(1);
        var camera = game.Get("camera_main").Get<Camera>();
        var black = game.Get("bg_black_skill").Get<SpriteRenderer>();
        SkillKit.Press(game, 1);
        // The zoom and the dimming are there at once, without a frame in between.
        Assert.Equal(260, camera.OrthographicSize);
        Assert.Equal(0.8f, black.Color.A, 4);

        var sizes = new List<float>();
        var alphas = new List<float>();
        // Eighty frames cover the hold of about 12 and the fade of 27, and leave a rest in which
        // both values must stand still.
        for (int i = 0; i < 80; i++)
        {
            game.Tick();
            sizes.Add(camera.OrthographicSize);
            alphas.Add(black.Color.A);
        }

        int grow = sizes.FindIndex(v => v > 260);
        Assert.InRange(grow * Time.FrameSeconds, 0.18f, 0.22f);
        // The view widens by 4 a frame: the first changed frame shows 264 and the nineteenth 264 +
        // 4 * 18 = 336. The next reaches 340 and stays there.
        for (int i = grow; i < grow + 19; i++) Assert.Equal(264 + 4 * (i - grow), sizes[i]);
        Assert.All(sizes.Skip(grow + 19), v => Assert.Equal(340, v));
        int fall = alphas.FindIndex(a => a < 0.8f);
        // The zoom back and the fade of the dimming have to begin in the same frame.
        Assert.Equal(grow, fall);
        Assert.Equal(0.77f, alphas[fall], 4);
        Assert.Equal(0.74f, alphas[fall + 1], 4);
        int gone = alphas.FindIndex(a => a <= 0);
        // The dimming loses 0.03 a frame from 0.8. After 26 steps 0.02 is left, and the 27th, at
        // index fall + 26, takes it to zero or just below.
        Assert.Equal(fall + 26, gone);
        // Compared with the value reached and not with 0, since the last step may end slightly
        // under it.
        Assert.All(alphas.Skip(gone), a => Assert.Equal(alphas[gone], a));
    }

    [Fact]
    public void the_heal_heals_while_she_keeps_moving_and_its_rune_pushes()
    {
        using var game = SkillKit.Battle(4, codes: "s043");
        // Low hit points leave the heal room to show.
        game_manager.player_hp_now = 10;
        SkillKit.Press(game, 1);

        Assert.True(game_manager.player_hp_now > 10);
        Assert.False(player_script.skill_act_bool);
        Assert.True(SkillKit.Player(game).skill_push_col_BoxCollider2D.Enabled);
        // The heal does not hold her, yet its number stays up while the rune's push is out, and
        // both are gone 0.45 seconds later.
        Assert.Equal(4, player_script.skill_act_number);
        game.RunSeconds(0.45f);
        Assert.False(SkillKit.Player(game).skill_push_col_BoxCollider2D.Enabled);
        Assert.Equal(0, player_script.skill_act_number);
    }
}
