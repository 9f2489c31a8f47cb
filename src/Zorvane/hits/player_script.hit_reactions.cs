namespace Zorvane;

/// <summary>
/// The heroine's reactions to a hit: the hurt and block pushes, the knock-down with its recovery, the immunity blink,
/// the three-second move lock of two bosses and the body-collider delay after a revival.
/// </summary>
public partial class player_script
{
    /// <summary>True during the 0.2 s of a damage or block reaction; an arrow shot is refused meanwhile.</summary>
    public bool player_damage_corou_bool;

    /// <summary>Passes of the immunity blink done.</summary>
    public int player_super_int;

    private bool skill_busy => skill_wind_act_bool || skill_act_bool || animation == "skill_6";

    private bool reaction_stays_still => animation is "groggy" or "attack_3" || arrow_stage || run_dash_attack_bool;

    private bool moving => move_string is "right" or "left";

    /// <summary>The hurt reaction of a hit that leaves hit points above 0.</summary>
    public void player_damage_ani()
    {
        sound.hit_play();
        remem_run_ani = false;
        if (skill_busy) return;
        combo_act_count = 10;
        move_speed = 0;
        RunCoroutine(player_damage_corou());
        RunCoroutine(bg_white_act());
        effect_manager_effect_script.player_damage_start();
        if (!reaction_stays_still)
        {
            remem_run_ani = animation == "run";
            if (animation is not ("stun_1" or "run_dash_attack" or "combo_1")) set_animation("damage", false);
            sound.player_pain_play();
        }
        if (!medal_script.medal_item_a001_bool) baby_drop_chk(1);
    }

    // Kept hurt reactions; a hit during the last one's 0.2 s starts another beside it.
    private readonly Steps<player_script>?[] damage_reactions = new Steps<player_script>?[6];

    /// <summary>The 0.2 s push backwards of a hurt reaction, then the run, the stand or the held attack again.</summary>
    public IEnumerator player_damage_corou() => Steps<player_script>.Start(damage_reactions, this, static (o, s) =>
    {
        if (s.At == 0)
        {
            o.push_back();
            o.player_damage_corou_bool = true;
            return WaitCache.Seconds(0.2f);
        }
        o.reaction_end(o.remem_run_ani ? o.run_wing_action ??= o.run_wing_chk : o.b_run_action ??= o.queue_b_run);
        return StepsEnd.Value;
    });

    // The two ways the run resumes after a hit, made once.
    private Action? run_wing_action, b_run_action;

    /// <summary>The block reaction: a flash and, unless she stays still, the block push.</summary>
    public void player_defend_ani()
    {
        if (skill_busy) return;
        RunCoroutine(bg_white_act());
        if (reaction_stays_still) return;
        if (animation == "run") remem_run_ani = true;
        if (animation != "stun_1") RunCoroutine(player_defend_ani_corou());
    }

    /// <summary>The 0.2 s block push, then the run (the fast one when she was in it), the stand or the held attack.</summary>
    public IEnumerator player_defend_ani_corou() => Steps<player_script>.Start(defend_reactions, this, static (o, s) =>
    {
        if (s.At == 0)
        {
            o.push_back();
            o.set_animation("defense", false);
            move_speed = 0;
            o.player_damage_corou_bool = true;
            return WaitCache.Seconds(0.2f);
        }
        o.reaction_end(o.remem_run_ani ? o.run_again_action ??= o.queue_run : o.b_run_action ??= o.queue_b_run);
        return StepsEnd.Value;
    });

    private readonly Steps<player_script>?[] defend_reactions = new Steps<player_script>?[3];

    // The block's way back into the run, made once.
    private Action? run_again_action;

    private void queue_run() => player_SkeletonAnimation.AddAnimation(0, "run", true, 0);

    // She is pushed 20 units backwards, unless held by a scroll limit or in a stance that keeps its place.
    private void push_back()
    {
        if (bg_lock_int != 0 || animation is "stun_1" or "run_dash_attack") return;
        float x = x_of(player_obj);
        player_damage_push_target_x = player_obj.Transform.LocalScale.X < 0 ? x + 20 : x - 20;
    }

    private void reaction_end(Action resume_run)
    {
        attack_bool = false;
        attack_ani_end_chk = 0;
        player_damage_corou_bool = false;
        if (game_manager.player_hp_now > 0 && !skill_wind_act_bool && !arrow_stage && animation is not ("stun_1" or "run_dash_attack"))
        {
            if (moving) resume_run();
            else player_SkeletonAnimation.AddAnimation(0, "idle", true, 0);
        }
        if (player_attack_btn_press_bool && animation != "run_dash_attack") player_attack();
    }

    private void queue_b_run() => player_SkeletonAnimation.AddAnimation(0, "b_run", true, 0);

    private void queue_run_or_idle() => player_SkeletonAnimation.AddAnimation(0, moving ? "b_run" : "idle", true, 0);

    /// <summary>The knock-down: the fall, its sounds, the recovery and a certain baby drop.</summary>
    public void player_groggy()
    {
        hit_area_BoxCollider2D.Enabled = false;
        RunCoroutine(bg_white_act());
        sound.kill_play();
        sound.voice_death_play();
        move_speed = 0;
        player_attack_btn_press_bool = false;
        set_animation("groggy", false);
        RunCoroutine(player_groggy_dir_chk());
        baby_drop_chk(2);
    }

    /// <summary>Control comes back 1.1 s after a knock-down that leaves hit points, with the immunity running.</summary>
    public IEnumerator player_groggy_dir_chk() => Steps<player_script>.Start(ref groggy_recovery, this, static (o, s) =>
    {
        switch (s.At)
        {
            case 0:
                player_control_bool = false;
                move_speed = 0;
                move_string = "idle";
                if (game_manager.player_hp_now > 0) o.RunCoroutine(o.player_super_2sec());
                return WaitCache.Seconds(1);
            case 1:
                return WaitCache.Seconds(0.1f);
            case 2 when game_manager.player_hp_now > 0:
                player_control_bool = true;
                o.set_animation("idle", true);
                return WaitCache.Seconds(0.1f);
        }
        move_speed = 0;
        if (game_manager.player_hp_now > 0 && o.animation != "groggy")
        {
            o.player_SkeletonAnimation.ClearTracks();
            o.queue_run_or_idle();
            move_speed = game_manager.player_move_speed;
            if (o.player_attack_btn_press_bool) o.player_attack();
        }
        return StepsEnd.Value;
    });

    /// <summary>Immunity for 3 s in a battle: 1 s still, then two passes of blinking; leaving the battle ends it early.</summary>
    public IEnumerator player_super_2sec() => Steps<player_script>.Start(ref immunity, this, static (o, s) =>
    {
        if (s.At == 0)
        {
            o.player_super_int = 0;
            player_super_bool = true;
            return WaitCache.Seconds(1);
        }
        if (s.At == 1) player_control_bool = true;
        // Arg is the last change of alpha made in this pass of ten.
        while (true)
        {
            int change = (int)s.Arg + 1;
            if (change <= 10)
            {
                o.skeleton_alpha(change % 2 == 1 ? 0.2f : 1);
                if (change == 5 && game_manager.game_state != game_manager.state_battle) break;
                s.Arg = change;
                return WaitCache.Seconds(0.1f);
            }
            s.Arg = 0;
            o.player_super_int += 1;
            if (o.player_super_int >= 2 || game_manager.game_state != game_manager.state_battle) break;
        }
        o.player_super_int = 0;
        player_super_bool = false;
        o.skeleton_alpha(1);
        return StepsEnd.Value;
    });

    // The kept recovery and immunity of a knock-down.
    private Steps<player_script>? groggy_recovery, immunity;

    private void skeleton_alpha(float a)
    {
        var c = player_SkeletonAnimation.Color;
        player_SkeletonAnimation.Color = new Color(c.R, c.G, c.B, a);
    }

    /// <summary>The medusa ("medusa") or arachne ("arachne") lock: 3 s encased in "stun_1", control kept but refused.</summary>
    public IEnumerator player_move_lock_corou(string boss_name)
    {
        var run = Steps<player_script>.Start(ref move_lock, this, static (o, s) =>
        {
            // Flag: the medusa's stone, else the arachne's web.
            bool medusa = s.Flag;
            switch (s.At)
            {
                case 0:
                    if (game_manager.player_hp_now <= 0 || dash_start_bool || game_manager.game_state != game_manager.state_battle
                        || !player_control_bool)
                        return StepsEnd.Value;
                    move_string = "";
                    move_speed = 0;
                    o.player_attack_btn_press_bool = false;
                    o.hit_area_BoxCollider2D.Enabled = false;
                    o.player_SkeletonAnimation.SetAttachment("stiffen", medusa ? "img/stiffen" : "img/web");
                    o.lock_particle(medusa);
                    o.set_animation("stun_1", false);
                    sound.stone_heavy_play();
                    return WaitCache.Seconds(3);
                case 1:
                    move_string = "idle";
                    move_speed = 0;
                    o.lock_particle(medusa);
                    sound.stone_heavy_play();
                    if (game_manager.player_hp_now <= 0 || o.animation == "groggy") return StepsEnd.Value;
                    return WaitCache.Seconds(0.1f);
                default:
                    move_speed = game_manager.player_move_speed;
                    o.queue_run_or_idle();
                    if (o.player_attack_btn_press_bool) o.player_attack();
                    return StepsEnd.Value;
            }
        });
        run.Flag = boss_name == "medusa";
        return run;
    }

    private Steps<player_script>? move_lock;

    private void lock_particle(bool medusa)
    {
        if (medusa) effect_manager_effect_script.player_rock_start();
        else effect_manager_effect_script.player_rock_start_arachne();
    }

    /// <summary>After a revival her body meets nothing for 1 s; then she runs or stands again.</summary>
    public IEnumerator revive_player_col_delay_corou()
    {
        player_area_BoxCollider2D.Enabled = false;
        player_control_bool = true;
        yield return WaitCache.Seconds(1);
        player_control_bool = true;
        player_area_BoxCollider2D.Enabled = true;
        if (game_manager.player_hp_now > 0 && !skill_wind_act_bool)
        {
            queue_run_or_idle();
            if (player_attack_btn_press_bool) player_attack();
        }
    }
}
